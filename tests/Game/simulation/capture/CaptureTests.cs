using System.Globalization;

namespace Korva.Tests;

/// <summary>Escapes, the officer shop, chases and duels, played by taps on the real main scene.</summary>
public sealed class CaptureTests
{
    private static SqpathManager Capture => SqpathManager.Instance;

    /// <summary>A prison with four lines, so that three regular ones count, and diamonds to spend.</summary>
    private static void Open(GameRun run, bool guided = false)
    {
        // A guided player has never seen an escape, so the fugitive's icons are not yet on the display.
        run.OpenForPanels(100, lines: 4, diamonds: 2000, player: guided ? FirstEscapeToCome : null);

        // A player who has already seen the crowded-queue hints, which minutes of play in this small prison would bring.
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.HasShowGateCrowedGuide, 1);
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.HasShowCeilCrowedGuide, 1);
        Assert.True(PLDataMgr.Instance.BuiltLineCount >= SpecPrisonerSchedule.LinesForFirstEscape);
    }

    private static void FirstEscapeToCome(Preferences prefs)
    {
        prefs.SetInt(GameGamePlayerPrefsKey.SpecPrisonerGuide, 0);
        prefs.Remove(GameGamePlayerPrefsKey.SpePrisonerEventHappended);
    }

    /// <summary>Seconds of play a car may take, once an escape is due, to come and let the fugitive out with its last prisoner.</summary>
    private const double CarWait = 480;

    private static SpecPrisoner AwaitRoaming(GameRun run)
    {
        run.Until(() => Capture.GetNowSuperPri() is { } p && p.GetCurState() == SuperPrisoState.RandomMovement, CarWait);
        run.Frames(2);
        return Capture.GetNowSuperPri()!;
    }

    private static void Buy(GameRun run, int id)
    {
        run.Tap("SpecialPG/officer" + id);
        run.Frames(2);
        run.Tap("SpecialPG/BuyBtn");
        run.Frames(2);
    }

    /// <summary>Sounds the alarm, buys one officer at the shop it leads to, and wins the chase.</summary>
    private static void WinWithOneOfficer(GameRun run)
    {
        run.Tap("jingbao");
        run.Frames(3);
        Buy(run, 1);
        CloseShop(run);
        Assert.True(ChaseToResult(run).Won);
    }

    private static void CloseShop(GameRun run)
    {
        run.Tap("SpecialPG/btn_close");
        run.Frames(3);
    }

    private static void Chase(GameRun run)
    {
        run.Tap("jingbao");
        run.Frames(3);
        run.Tap("SpecialPrisoners/chaseBtn");
        run.Frames(2);
        Assert.True(Capture.IsInCatch);
    }

    /// <summary>
    /// Given the money, the player raises the cells and adds gates, as a long game would have them by now, so that the
    /// cars that bring the fugitives are not held up for long by full queues.
    /// </summary>
    internal static void MakeRoom(GameRun run)
    {
        BigInteger money = PanelPrison.Money;
        GameDataMgr.Instance.SetPlayerDollars(BigInteger.Pow(10, 30));
        run.Tap("bot/BomIcons/CeilIcon");
        run.Frames(3);
        for (int i = 0; i < CellLevels; i++)
        {
            run.Tap("CeilPanel/go_btnsj");
            run.Frames(2);
        }

        run.Tap("CeilPanel/btn_close");
        run.Frames(3);
        GameDataMgr.Instance.SetPlayerDollars(money);
    }

    /// <summary>Cell levels the player buys before playing on; from this one the cells hold 66.</summary>
    private const int CellLevels = 10;

    private static int Squad(int id) => Capture.specLst.Count(hero => hero.Exists() && hero.heroID == id);

    [Fact]
    public void TheFirstEscapeIsGuidedToAFreeOfficerWhoWinsThePlainReward()
    {
        using var run = new GameRun();
        Open(run, guided: true);
        Assert.False(run.Shows("top/LeftIcons/jinbao"));
        Assert.False(run.Shows("top/LeftIcons/yujin"));
        SpecPrisoner prisoner = AwaitRoaming(run);
        Assert.Equal(SqpathManager.LoneFightVar, prisoner.GetFigVar());
        Assert.True(run.Widget("jingbao").IsShown);
        Assert.True(run.Shows("top/LeftIcons/jinbao"));

        // The guide flies the camera to the fugitive, then points at the officer shop.
        run.Until(() => run.Shows("GuideSpecPG1/content"), 5);
        run.Seconds(1.2);
        Vector3 looked = Camera.Main!.Object.Position + new Vector3(74.9f, -71, -62.8f);
        Assert.InRange(Vector2.Distance(new(looked.X, looked.Z), new(prisoner.Position.X, prisoner.Position.Z)), 0, 3);
        run.Tap("GuideSpecPG1/go_btn_continue");
        run.Frames(2);
        run.Tap("top/LeftIcons/yujin");
        run.Frames(3);

        // Officer 1 is shown first, and costs nothing.
        run.Until(() => run.Shows("GuideSpecPG2/content"), 2);
        run.Tap("SpecialPG/BuyBtn");
        run.Frames(2);
        Assert.Equal(2000, GameDataMgr.Instance.GetPlayerDiamonds());
        Assert.Equal(1, Squad(1));
        Assert.Equal("75", run.TextOf("SpecialPG/titleFigherVar/value"));
        Assert.Equal("178cm", run.TextOf("SpecialPG/height/value"));
        CloseShop(run);
        Assert.Contains(1, SpecialPGPanelModel.Load().buyList);

        run.Until(() => run.Shows("GuideSpecPR1/go_btn_continue"), 3);
        run.Tap("GuideSpecPR1/go_btn_continue");
        run.Frames(2);
        run.Tap("top/LeftIcons/jinbao");
        run.Frames(3);
        Assert.EndsWith("cm", run.TextOf("SpecialPrisoners/height/value"));
        run.Tap("SpecialPrisoners/chaseBtn");
        run.Frames(3);
        Assert.Equal(1, GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.SpecPrisonerGuide));
        Assert.False(run.Shows("GuideSpecPR2"));
        Assert.True(Capture.IsInCatch);
        Assert.False(run.Shows("jingbao"));

        run.Until(() => run.Shows("SuccessfulCapture/btn_get"), 40);
        Assert.Null(Capture.GetNowSuperPri());
        Assert.Equal(2, Capture.GetNvar());
        BigInteger reward = Capture.moneyNow;
        Assert.True(reward > 0);
        BigInteger before = PanelPrison.Money;
        run.Tap("SuccessfulCapture/btn_get");
        run.Frames(2);
        Assert.Equal(before + reward, PanelPrison.Money);
        Assert.False(Capture.IsInCatch);
        run.Seconds(1.5);
        Assert.Equal(SuperHeroState.Patrol, Capture.specLst[0].GetCurState());

        // The next escape waits ten minutes of play.
        run.Seconds(60);
        Assert.Null(Capture.GetNowSuperPri());
    }

    /// <summary>
    /// Chases the roaming fugitive by taps and plays the duel out. Gives whether the officers won, with the strengths
    /// that the card and the bars showed and the seconds that the bars ran.
    /// </summary>
    private static (bool Won, int Prisoner, int Officers, double Seconds) ChaseToResult(GameRun run)
    {
        run.Tap("jingbao");
        run.Frames(3);
        int prisoner = Number(run.TextOf("SpecialPrisoners/fightValue/value"));
        run.Tap("SpecialPrisoners/chaseBtn");
        run.Frames(2);
        Assert.True(Capture.IsInCatch);
        run.Until(() => run.Shows("SliderSpecText"), 60);

        // The camera has flown over the duel.
        Vector3 looked = Camera.Main!.Object.Position + new Vector3(74.9f, -71, -62.8f), held = Capture.GetNowSuperPri()!.Position;
        Assert.InRange(Vector2.Distance(new(looked.X, looked.Z), new(held.X, held.Z)), 0, 1);
        int officers = Number(run.TextOf("SliderSpecText"));
        Assert.Equal(prisoner, Number(run.TextOf("SliderPrisText")));
        (string Spec, string Pris) last = ("", "");
        double seconds = run.Until(() =>
        {
            bool shown = run.Shows("SliderSpecText");
            if (shown)
                last = (run.TextOf("SliderSpecText"), run.TextOf("SliderPrisText"));
            return !shown;
        }, 60);

        // The result pops up once the burst where the duel ended has been seen.
        run.Until(() => run.Shows("SuccessfulCapture/btn_get") || run.Shows("FailCapture/btn_upgrade"), 2);
        bool won = run.Shows("SuccessfulCapture/btn_get");

        // The loser's bar runs out first; the winner still has some left.
        (string loser, string winner) = won ? (last.Pris, last.Spec) : (last.Spec, last.Pris);
        Assert.Equal("0", loser);
        Assert.NotEqual("0", winner);
        return (won, prisoner, officers, seconds);
    }

    /// <summary>The first whole number of a text, such as a bar's "75" or "75/75".</summary>
    private static int Number(string text) => int.Parse(text.Split('/')[0], CultureInfo.InvariantCulture);

    /// <summary>The winner's bar drains in this many seconds, from the larger strength; the loser's in three less.</summary>
    private static double DrainSeconds(int larger) => larger < 100 ? 10 : larger < 1000 ? 20 : larger < 10000 ? 30 : 35;

    [Fact]
    public void AFivefoldRewardThenEscapesUntilADuelIsLostAndAnUpgradeThatShiftsTheOdds()
    {
        using var run = new GameRun();
        Open(run);
        AwaitRoaming(run);

        MakeRoom(run);

        // With nobody to send after it, the alarm leads to the shop.
        WinWithOneOfficer(run);
        BigInteger reward = Capture.moneyNow;

        // The lines pay all the while, so what a tap pays is read from the single changes of the money.
        var gains = new List<BigInteger>();
        BigInteger money = PanelPrison.Money;
        EventCenter.AddListener<BigInteger>(EventDefine.PlayerDollarsChange, now => (gains, money) = ([.. gains, now - money], now));

        // An advert closed early pays nothing and leaves the pop-up open.
        run.Tap("SuccessfulCapture/btn_ads");
        run.Frames(2);
        run.CloseAdvert();
        Assert.True(run.Shows("SuccessfulCapture/btn_ads"));
        Assert.DoesNotContain(5 * reward, gains);
        run.Tap("SuccessfulCapture/btn_ads");
        run.Frames(2);
        run.WatchAdvert();
        Assert.Contains(5 * reward, gains);
        Assert.False(run.Shows("SuccessfulCapture/btn_ads"));

        // Play on: each escape comes ten minutes of play after the last capture, with the next car. The first three
        // fugitives are weaker than the squad; from the fourth on they grow with the difficulty and a duel can be lost.
        const int Officer = 75;
        (bool Won, int Prisoner, int Officers, double Seconds) duel = (true, 0, 0, 0);
        int escape = 1;
        while (duel.Won)
        {
            Assert.True(escape < 16, "fifteen duels in a row were won");
            double due = Capture.nextEscapeAt;
            run.Until(() => Capture.GetNowSuperPri() is not null, SpecPrisonerSchedule.EscapePause + CarWait);
            // Due ten minutes after the last duel, it comes with a car that parks in time, or else at the car park;
            // a car's own prisoners get out before it.
            Assert.InRange(Time.Now, due, due + SpecPrisonerSchedule.CarWait + (Car.BoostedLoad * 1.5));
            AwaitRoaming(run);
            escape++;
            int difficulty = Capture.GetNvar();
            duel = ChaseToResult(run);
            // A squad of exactly 75 counts as 118 while the difficulty is low; the drain time goes by the 75.
            Assert.Equal(difficulty <= 3 ? 118 : Officer, duel.Officers);
            Assert.InRange(duel.Seconds, 0.75 * (DrainSeconds(Math.Max(Officer, duel.Prisoner)) - 3), DrainSeconds(Math.Max(Officer, duel.Prisoner)) - 3 + 0.1);
            if (escape < 4)
                Assert.InRange(duel.Prisoner, (int)(Officer / 1.8f), (int)(Officer / 1.5f));
            else if (escape == 4)
                Assert.Equal((int)(Officer / 1.1f), duel.Prisoner);
            else
                Assert.Equal((int)(Officer / (1.1 - (0.05 * difficulty))), duel.Prisoner);
            Assert.Equal(duel.Won ? Math.Min(difficulty + 1, 6) : difficulty, Capture.GetNvar());
            if (duel.Won)
            {
                run.Tap("SuccessfulCapture/btn_get");
                run.Frames(2);
            }
        }

        Assert.True(escape > 3);
        Assert.Null(Capture.GetNowSuperPri());
        run.Tap("FailCapture/btn_upgrade");
        run.Frames(3);

        // The shop's upgrade is the officer's strength from now on.
        int diamonds = GameDataMgr.Instance.GetPlayerDiamonds();
        run.Tap("SpecialPG/UpgradeBtn");
        run.Frames(2);
        LevelUP first = LevelUPController.Instance[1, 1]!, second = LevelUPController.Instance[1, 2]!;
        Assert.Equal(diamonds - first.Price, GameDataMgr.Instance.GetPlayerDiamonds());
        Assert.Equal((Officer + first.Fight).ToString(CultureInfo.InvariantCulture), run.TextOf("SpecialPG/titleFigherVar/value"));
        SpecialPGModel saved = SpecialPGPanelModel.Load().Officer(1)!;
        Assert.Equal((2, Officer + first.Fight), (saved.level, saved.fight));
        CloseShop(run);

        // A fugitive's strength is set when it breaks out: an upgrade bought while it roams tips the duel.
        run.Until(() => Capture.GetNowSuperPri() is not null, SpecPrisonerSchedule.EscapePause + CarWait);
        AwaitRoaming(run);
        run.Tap("top/LeftIcons/yujin");
        run.Frames(3);
        run.Tap("SpecialPG/UpgradeBtn");
        run.Frames(2);
        CloseShop(run);
        int stronger = Officer + first.Fight + second.Fight;
        duel = ChaseToResult(run);
        Assert.Equal(stronger, duel.Officers);
        Assert.True(SqpathManager.WinChance((float)stronger / duel.Prisoner) > SqpathManager.WinChance((float)(Officer + first.Fight) / duel.Prisoner));
    }

    [Fact]
    public void ARewardLeftUntakenIsStillOwedAfterARestartAndPaidOnce()
    {
        using var run = new GameRun();
        Open(run);
        AwaitRoaming(run);
        WinWithOneOfficer(run);
        BigInteger reward = Capture.moneyNow;
        string shown = run.TextOf("SuccessfulCapture/Reward");

        // Quitting with the pop-up still open: the next start shows it again, with the same reward.
        run.Restart().Launch(SceneNames.Main);
        run.Frames(3);
        Assert.Equal(shown, run.TextOf("SuccessfulCapture/Reward"));
        var gains = new List<BigInteger>();
        BigInteger money = PanelPrison.Money;
        EventCenter.AddListener<BigInteger>(EventDefine.PlayerDollarsChange, now => (gains, money) = ([.. gains, now - money], now));
        run.Tap("SuccessfulCapture/btn_get");
        run.Frames(2);
        Assert.Contains(reward, gains);
        Assert.False(run.Shows("SuccessfulCapture/btn_get"));

        // Taken, it is owed no more.
        run.Restart().Launch(SceneNames.Main);
        run.Frames(3);
        Assert.False(run.Shows("SuccessfulCapture/btn_get"));
    }

    [Fact]
    public void TheSquadSurvivesARestartAndARenovationInTheMiddleOfAChase()
    {
        using var run = new GameRun();
        Open(run);

        // A prison at the renovation level that its fourth line needs, so that the next renovation is open to it.
        int level = PLDataMgr.constructConditionForBuildLine[3];
        GameDataMgr.Instance.data.jailItem.jailConstructLv = level;
        AwaitRoaming(run);
        run.Tap("jingbao");
        run.Frames(3);
        Buy(run, 1);
        Buy(run, 2);
        Assert.Equal(2000 - SpecialPoliceController.Instance[2]!.Buy, GameDataMgr.Instance.GetPlayerDiamonds());
        CloseShop(run);

        run.Restart().Launch(SceneNames.Main);
        run.Frames(3);
        Assert.Equal((1, 1), (Squad(1), Squad(2)));
        Assert.Equal([1, 2], SpecialPGPanelModel.Load().buyList);

        // A renovation while the officers are running leaves nothing acting on the old scene's characters.
        SpecPrisoner first = AwaitRoaming(run);
        Chase(run);
        run.Seconds(0.5);
        Renovate(run, level);
        Assert.False(first.Exists());
        Assert.False(Capture.IsInCatch);
        Assert.False(Capture.isShowPro);
        Assert.Equal(0, Capture.captureTimerCount);
        Assert.Equal((1, 1), (Squad(1), Squad(2)));
        Assert.Equal(2, Capture.SpecCount);

        // The next fugitive can be caught as usual.
        run.Until(() => PanelPrison.OpenPanel(RegretPanel.PanelName) is not null, 10);
        run.Frames(3);
        run.Tap("RegretPanel/btn_close");
        run.Frames(3);

        // A renovation starts the lines again; once three or more stand again, built from the list, a fugitive breaks out.
        Assert.Null(Capture.GetNowSuperPri());
        GameDataMgr.Instance.SetPlayerDollars(BigInteger.Pow(10, 60));
        run.Tap("bot/BomIcons/PLBuildIcon");
        run.Frames(3);
        foreach (int line in (int[])[1, 2, 3])
        {
            run.Tap("JailCenter/line" + line + "/btn_jz");
            run.Seconds(0.5);
        }

        run.Tap("JailCenter/btn_close");
        run.Frames(3);
        Assert.Equal(4, PLDataMgr.Instance.BuiltLineCount);
        MakeRoom(run);
        AwaitRoaming(run);
        Chase(run);
        run.Until(() => run.Shows("SuccessfulCapture/btn_get") || run.Shows("FailCapture/btn_upgrade"), 60);
        Assert.False(Capture.IsInCatch);
    }

    /// <summary>Pays for the renovation after this level, as the player does from the display, and waits for the prison to load again.</summary>
    private static void Renovate(GameRun run, int level)
    {
        double price = JailConfig.reConstructConfig[level + 1].reConstructCost;
        GameDataMgr.Instance.SetPlayerDollars(PanelFx.ToMoney(price) + 5000);
        run.Tap("bot/BomIcons/RenovateIcon");
        run.Frames(3);
        run.Tap("RebuildPanel/go_RightButton");
        run.Frames(3);
        run.Tap("RebuildPanel/page" + (level + 1) + "/go_btn_jz");
        GameDataMgr old = GameDataMgr.Instance;
        run.Until(() => Singles.Find<GameDataMgr>() is { } now && now != old, 8);
        run.Frames(3);
    }

    [Fact]
    public void AnEscapeWaitingForItsCarAtARenovationWaitsForThreeLinesAgain()
    {
        using var run = new GameRun();
        Open(run);
        int level = PLDataMgr.constructConditionForBuildLine[3];
        GameDataMgr.Instance.data.jailItem.jailConstructLv = level;

        // The first escape is due at once, and waits for the car that is on its way; the player renovates meanwhile.
        run.Frames(3);
        Assert.True(Capture.wantSpecPrisoner);
        Assert.Null(Capture.GetNowSuperPri());

        Renovate(run, level);
        // The renovated prison has too few lines for an escape, so none breaks out at its car park.
        Assert.True(PLDataMgr.Instance.BuiltLineCount < SpecPrisonerSchedule.LinesForFirstEscape);
        run.Seconds(30);
        Assert.Null(Capture.GetNowSuperPri());
    }
}
