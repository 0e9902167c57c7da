using System.Globalization;

namespace Korva.Tests;

/// <summary>Escapes, the officer shop, chases and duels, played by taps on the real main scene.</summary>
public sealed class CaptureTests
{
    private static SqpathManager Capture => SqpathManager.Instance;

    /// <summary>A prison with four lines, so that three regular ones count, and diamonds to spend.</summary>
    private static void Open(GameRun run, bool guided = false)
    {
        run.OpenForPanels(100, lines: 4, diamonds: 2000);
        if (guided)
            GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.SpecPrisonerGuide, 0);
        Assert.True(BasePLMgr.GetTotalCount() >= SpecPrisonerSchedule.LinesForFirstEscape);
    }

    private static SpecPrisoner AwaitRoaming(GameRun run)
    {
        run.Until(() => Capture.GetNowSuperPri() is { } p && p.GetCurState() == SuperPrisoState.RandomMovement, 60);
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

    private static int Squad(int id) => Capture.specLst.Count(hero => hero.Exists() && hero.heroID == id);

    [Fact]
    public void TheFirstEscapeIsGuidedToAFreeOfficerWhoWinsThePlainReward()
    {
        using var run = new GameRun();
        Open(run, guided: true);
        SpecPrisoner prisoner = AwaitRoaming(run);
        Assert.Equal(SqpathManager.LoneFightVar, prisoner.GetFigVar());
        Assert.True(run.Widget("jingbao").IsShown);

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

    [Fact]
    public void AFivefoldRewardALostDuelAndAnUpgradeThatShiftsTheOdds()
    {
        using var run = new GameRun();
        Open(run);
        AwaitRoaming(run);
        run.Tap("jingbao");
        run.Frames(3);
        Buy(run, 1);
        CloseShop(run);
        Chase(run);
        run.Until(() => run.Shows("SuccessfulCapture/btn_ads"), 40);
        BigInteger reward = Capture.moneyNow, before = PanelPrison.Money;

        // An advert closed early pays nothing and leaves the pop-up open.
        run.Tap("SuccessfulCapture/btn_ads");
        run.Frames(2);
        run.CloseAdvert();
        Assert.True(run.Shows("SuccessfulCapture/btn_ads"));
        Assert.Equal(before, PanelPrison.Money);
        run.Tap("SuccessfulCapture/btn_ads");
        run.Frames(2);
        run.WatchAdvert();
        Assert.Equal(before + (5 * reward), PanelPrison.Money);
        Assert.False(run.Shows("SuccessfulCapture/btn_ads"));

        // Ten minutes of play later another one breaks out; this one is staged far stronger than the squad.
        double due = Capture.nextEscapeAt;
        run.Until(() => Capture.GetNowSuperPri() is not null, SpecPrisonerSchedule.EscapePause + 5);
        Assert.InRange(Time.Now, due, due + 1);
        SpecPrisoner strong = AwaitRoaming(run);
        strong.SetFigVar(100000);
        Chase(run);
        run.Until(() => run.Shows("FailCapture/btn_upgrade"), 60);
        Assert.Null(Capture.GetNowSuperPri());
        Assert.Equal(2, Capture.GetNvar());
        run.Tap("FailCapture/btn_upgrade");
        run.Frames(3);

        // The shop's upgrade is the officer's strength in the next duel.
        int diamonds = GameDataMgr.Instance.GetPlayerDiamonds();
        run.Tap("SpecialPG/UpgradeBtn");
        run.Frames(2);
        LevelUP first = LevelUPController.Instance[1, 1]!;
        Assert.Equal(diamonds - first.Price, GameDataMgr.Instance.GetPlayerDiamonds());
        Assert.Equal(75 + first.Fight, Capture.specLst.Single().GetFightVar());
        Assert.Equal((75 + first.Fight).ToString(CultureInfo.InvariantCulture), run.TextOf("SpecialPG/titleFigherVar/value"));
        SpecialPGModel saved = SpecialPGPanelModel.Load().Officer(1)!;
        Assert.Equal((2, 75 + first.Fight), (saved.level, saved.fight));
        Assert.True(SqpathManager.WinChance((75f + first.Fight) / 90) > SqpathManager.WinChance(75f / 90));
        CloseShop(run);
    }

    [Fact]
    public void TheSquadSurvivesARestartAndARenovationInTheMiddleOfAChase()
    {
        using var run = new GameRun();
        Open(run);
        AwaitRoaming(run);
        run.Tap("jingbao");
        run.Frames(3);
        Buy(run, 1);
        Buy(run, 2);
        Assert.Equal(2000 - SpecialPoliceController.Instance[2]!.Buy, GameDataMgr.Instance.GetPlayerDiamonds());
        CloseShop(run);
        GameDataMgr.Instance.SaveGamedataFile();

        run.Restart().Launch(SceneNames.Main);
        run.Frames(3);
        Assert.Equal((1, 1), (Squad(1), Squad(2)));
        Assert.Equal([1, 2], SpecialPGPanelModel.Load().buyList);

        // A renovation while the officers are running leaves nothing acting on the old scene's characters.
        SpecPrisoner first = AwaitRoaming(run);
        Chase(run);
        run.Seconds(0.5);
        int level = PLDataMgr.constructConditionForBuildLine[3];
        GameDataMgr.Instance.data.jailItem.jailConstructLv = level;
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

        // A renovation starts the lines again; once three stand, a fugitive breaks out again.
        Assert.Null(Capture.GetNowSuperPri());
        GameDataMgr.Instance.SetPlayerDollars(BigInteger.Pow(10, 60));
        for (int line = PLDataMgr.Instance.BuiltLineCount; BasePLMgr.GetTotalCount() < SpecPrisonerSchedule.LinesForFirstEscape; line++)
            Assert.True(PLDataMgr.Instance.BuildAProductLine(line));
        AwaitRoaming(run);
        Chase(run);
        run.Until(() => run.Shows("SuccessfulCapture/btn_get") || run.Shows("FailCapture/btn_upgrade"), 60);
        Assert.False(Capture.IsInCatch);
    }
}
