namespace Korva.Game;

/// <summary>The strengths of both sides and the drawing of a duel's outcome.</summary>
public sealed partial class SqpathManager
{
    /// <summary>An officers' sum of exactly this counts as <see cref="EarlyLuckyFight"/> while the counter is low.</summary>
    private const int LuckyFight = 75, EarlyLuckyFight = 118, LuckyNvarLimit = 3;

    private const float SureWin = 1.5f, FairRatio = 0.7f;
    private const int LongShotChance = 25;

    /// <summary>The prisoner's fight value when no officer is present to measure it against.</summary>
    public const int LoneFightVar = 50;

    public int prSum { get; private set; }
    public int spSum { get; private set; }
    public int totalSpSum { get; private set; }
    public int totalPriSum { get; private set; }

    /// <summary>Drain time of the winner's bar, and of the loser's, in seconds.</summary>
    public float stopTimeForWin { get; private set; }

    public float stopTimeForLos { get; private set; }

    public int GetAllHeroFight() => specLst.Sum(hero => hero.GetFightVar());

    /// <summary>The escaped prisoner's fight value for the spawn counts 1 to 3.</summary>
    public int Less3Var()
    {
        float r = Rng.Between(1.5f, 1.8f);
        int value = (int)(GetAllHeroFight() / r);
        Log.Info("战力数据" + value);
        return value;
    }

    /// <summary>The escaped prisoner's fight value from the fourth spawn on; the divisor falls as the counter rises.</summary>
    public int More3Var()
    {
        int sum = GetAllHeroFight();
        Log.Info("战力数据" + sum);
        return superCount == 4 ? (int)(sum / 1.1f) : (int)(sum / (1.1 - (0.05 * nVar)));
    }

    /// <summary>The officers' strength; draws <see cref="CurFightEnd"/> and sets the drain times. Gives the prisoner's value too.</summary>
    public int GetFigerEnd(out int prisonerFight)
    {
        int raw = GetAllHeroFight();
        int h = DuelStrength(raw, nVar);
        Log.Info(h + "囚犯数值");
        int p = GetNowSuperPri()?.GetFigVar() ?? 0;
        float x = (float)h / p;
        Log.Info(x + "比值");
        int chance = WinChance(x);
        CurFightEnd = chance >= 100 || DoRandom([chance, 100 - chance], 100) == 0 ? FigherEnd.HeroWin : FigherEnd.HeroLose;
        stopTimeForWin = DrainTime(Math.Max(raw, p));
        prisonerFight = p;
        return h;
    }

    /// <summary>The officers' strength in a duel: a squad of exactly 75 gets a lucky boost while the difficulty is low.</summary>
    public static int DuelStrength(int sum, int difficulty) => sum == LuckyFight && difficulty <= LuckyNvarLimit ? EarlyLuckyFight : sum;

    /// <summary>
    /// The officers' chance of winning in percent for a ratio of their strength to the prisoner's. Both sides at 0 give
    /// no ratio, which counts as a win, as a prisoner without strength cannot hold out.
    /// </summary>
    public static int WinChance(float x)
    {
        if (float.IsNaN(x) || x >= SureWin)
            return 100;
        if (x > 1)
            return (int)((double)(((x - 1) * 2 * 0.1f) + 0.9f) * 100);
        if ((double)x > FairRatio)
            return (int)((double)(((x - FairRatio) / 0.3f * 0.65f) + 0.25f) * 100);
        return LongShotChance;
    }

    /// <summary>Seconds the winner's bar takes to empty, from the larger strength; the loser's bar takes three less.</summary>
    public static float DrainTime(int larger) => larger switch
    {
        < 100 => 10,
        < 1000 => 20,
        < 10000 => 30,
        _ => 35,
    };

    /// <summary>An index drawn with the probability of its weight over the total.</summary>
    public static int DoRandom(IReadOnlyList<int> weights, int total)
    {
        int a = Rng.Whole(1, total + 1);
        return PickWeighted(weights, a);
    }

    /// <summary>The first index whose running sum is above the draw; a draw at the total falls through to index 0.</summary>
    public static int PickWeighted(IReadOnlyList<int> weights, int draw)
    {
        int sum = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (draw < sum)
                return i;
        }

        return 0;
    }

    public void GetDecayPro() => stopTimeForWin = DrainTime(Math.Max(GetAllHeroFight(), GetNowSuperPri()?.GetFigVar() ?? 0));

    public void EvaluationSpecialPG() { }
}
