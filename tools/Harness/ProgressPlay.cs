namespace Korva.Harness;

/// <summary>
/// Plays a new game on from the end of the tutorial by taps alone: every line, every offer, the research, a won
/// capture and five renovations. Money comes only from the game's own developer button and time only from quitting
/// and coming back later; the hints that open on the way are followed as a player would. A stage that can't be
/// finished fails with a <see cref="ScenarioException"/>.
/// </summary>
public sealed partial class ProgressPlay(GameRun run, GuidePlay guide)
{
    private const string Hud = "Canvas/Panel/";

    /// <summary>Game seconds that a stage may wait for the game to offer what it needs.</summary>
    private const double LongWait = 900;

    /// <summary>Hints that may open one after another before the player gets on with a stage.</summary>
    private const int MostHintsAtOnce = 6;

    /// <summary>A stage is over and shows what it did; a window takes its picture here, by the stage's name.</summary>
    public event Action<string>? StageDone;

    /// <summary>Says what was done, for a log.</summary>
    public event Action<string>? Did;

    /// <summary>The stages in the order in which they were done.</summary>
    public List<string> Stages { get; } = [];

    /// <summary>The offers taken, by the panel or button that made them.</summary>
    public List<string> OffersTaken { get; } = [];

    /// <summary>
    /// Everything, in an order that each stage can be reached from the one before. The hints may do some of it on the
    /// way, such as the first renovation, so each step looks at where the prison stands rather than counting on it.
    /// </summary>
    public void PlayAll()
    {
        guide.ClearsTheWay = true;
        TakeAllowance();
        TakePromoter();
        TakeDoubler();
        TakeBoostTrials();
        bool captured = false, researched = false, boosted = false, paidOnce = false;
        while (true)
        {
            int level = GameDataMgr.Instance.GetJailConstructLv();
            BuildLinesUpTo(LinesOpenAt(level));
            BuildListStage($"lines-{PLDataMgr.Instance.BuiltLineCount}");
            if (GameDataMgr.Instance.GetJailConstructLv() != level)
                continue;

            // Three regular lines bring the first escape; the fourth line, the first renovation's, makes the third.
            if (!captured && level >= 1)
            {
                WinCapture();
                captured = true;
            }

            if (level >= 1 && !researched)
            {
                DoResearch();
                researched = true;
            }

            if (level >= 2 && !boosted)
            {
                TakeBoostAdverts();
                boosted = true;
            }

            if (level == JailConfig.MaxConstructLv)
                break;

            // The first renovation of one's own is paid, to see the prison start afresh; the others keep it.
            Renovate(paid: !paidOnce && captured);
            paidOnce |= captured;
        }

        if (!(captured && researched && boosted))
            throw new ScenarioException("The prison reached the top without a capture, the research or the boosts' adverts.");
        BuildListStage("all-lines");
    }

    /// <summary>How many lines can stand at a renovation level: those whose need is met and all before them.</summary>
    public static int LinesOpenAt(int level)
    {
        int open = 0;
        while (open < ProductLineConfig.LineCount && PLDataMgr.constructConditionForBuildLine[open] <= level)
            open++;
        return open;
    }

    private void Stage(string name)
    {
        Settle();
        run.Seconds(1);
        Stages.Add(name);
        Say($"stage {name}: renovation level {GameDataMgr.Instance.GetJailConstructLv()}, {PLDataMgr.Instance.BuiltLineCount} lines, "
            + $"{GameDataMgr.Instance.GetPlayerDiamonds()} diamonds, {run.Runtime.Clock.Real:0} s of play since the last start");
        StageDone?.Invoke(name);
        run.CheckLog();
    }
}
