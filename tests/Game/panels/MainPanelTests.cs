/*
 * Checks the head-up display of the main scene: its texts, red dots, alarm and sale icons, hidden
 * button and the buttons that open panels. Each test opens the prison with one line built, then
 * changes the money through GameDataMgr, broadcasts an event, calls the display directly or taps
 * it by scene path. It then reads the result from the current MainPanel. Announcements are checked
 * at once, without running frames, while the sale countdown needs seconds of play and an opened
 * panel a few frames.
 */
namespace Korva.Tests;

public sealed class MainPanelTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Read anew at each use, so that after a scene load the tests look at the panel that is
    /// current and not at one from the scene before.
    /// </summary>
    private static MainPanel Hud => MainPanel.Instance!;

    /// <summary>Opens the prison at a renovation level, as a scene loaded after that renovation sees it.</summary>
    private void OpenAtRenovation(int level)
    {
        run.OpenLines(1);
        // The level is written straight into the state, with no purchase, and the scene is loaded
        // afterwards so that its display starts with the level in place. The last assert makes
        // sure that the level outlived the load.
        GameDataMgr.Instance.data.jailItem.jailConstructLv = level;
        run.LoseFocus(1);
        Scene.Load(SceneNames.Main);
        run.Frames(3);
        Assert.Equal(level, GameDataMgr.Instance.GetJailConstructLv());
    }

    /// <summary>
    /// Level 5 is the end of the renovations: entry 6 has a price in the table, yet twice that
    /// price must not raise the dot.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void TheRenovationDotWaitsForTheNextRenovationsPriceAndOnlyForOneThatExists(int level, bool raised)
    {
        OpenAtRenovation(level);
        double price = JailConfig.reConstructConfig[level + 1].reConstructCost;
        // Taking away the whole balance and adding one dollar gives a known start whatever the
        // purse held. The change also makes the display look at the price again.
        GameDataMgr.Instance.AddPlayerDollars(-GameDataMgr.Instance.GetPlayerDollars());
        GameDataMgr.Instance.AddPlayerDollars(1);
        Assert.False(Hud.IsHondDianTaged(Hud.RenovateIcon));

        // Max keeps the sum above zero for a free renovation, and doubling makes up for the cut
        // fraction: a price of 10.9 adds 20.
        GameDataMgr.Instance.AddPlayerDollars(new BigInteger(Math.Max(price, 1)) * 2);
        Assert.Equal(raised, Hud.IsHondDianTaged(Hud.RenovateIcon));

        // Once raised it is not raised again in this scene, whatever the money does.
        Hud.TagHongDian(Hud.RenovateIcon, false);
        GameDataMgr.Instance.AddPlayerDollars(-GameDataMgr.Instance.GetPlayerDollars());
        GameDataMgr.Instance.AddPlayerDollars(new BigInteger(Math.Max(price, 1)) * 4);
        Assert.False(Hud.IsHondDianTaged(Hud.RenovateIcon));
    }

    [Fact]
    public void TheTextsShowWhatTheOwnersAnnounce()
    {
        run.OpenLines(1);
        // Numbers are cut and not rounded: 123,456,789 shows 123.4M where rounding would give
        // 123.5M, and 1234.9 shows 1.234K.
        GameDataMgr.Instance.AddPlayerDollars(-GameDataMgr.Instance.GetPlayerDollars() + 123_456_789);
        EventCenter.Broadcast(EventDefine.PlayerDollarsPerMinChange, 1234.9);
        GameDataMgr.Instance.AddPlayerDiamonds(7 - GameDataMgr.Instance.GetPlayerDiamonds());
        Assert.Equal("123.4M", Hud.txt_dollars.Text);
        Assert.Equal("1.234K/60", Hud.txt_dollarPerMin.Text);
        Assert.Equal("7", Hud.txt_diamonds.Text);
    }

    [Fact]
    public void ACellQueueReplacesAGateQueueButNotTheOtherWayRound()
    {
        run.OpenLines(1);
        (int Flag, int Reason)[] steps = [(1, 1), (1, 1), (2, 2), (1, 2), (2, 2)];
        // The fourth step is the telling one: flag 1 arrives while the reason is 2, and the reason
        // stays 2. The repeats show that the same flag twice changes nothing.
        foreach ((int flag, int reason) in steps)
        {
            EventCenter.Broadcast(EventDefine.PrisonerLineUpThanCount, flag);
            Assert.Equal(reason, Hud.lineUpReason);
            Assert.True(Hud.AlarmIcon.IsShown);
        }

        // One announcement clears the alarm whichever queue raised it.
        EventCenter.Broadcast(EventDefine.PrisonerLineUpNotThanCount);
        Assert.Equal(0, Hud.lineUpReason);
        Assert.False(Hud.AlarmIcon.IsShown);
    }

    [Fact]
    public void ThePromoterComesBackAfterItsCountdownOfPlayAndARestartPutsItOff()
    {
        run.OpenLines(1);
        run.Seconds(11);
        Assert.True(Hud.SaleIcon.IsShown);

        Hud.ResetSaleAdsTime(30);
        Assert.False(Hud.SaleIcon.IsShown);
        run.Seconds(20);
        // The second reset comes 20 seconds into the first countdown. Had the first kept running,
        // the icon would return 10 seconds later, inside the 29 that follow; it is due only after
        // 30 from this reset.
        Hud.ResetSaleAdsTime(30);
        run.Seconds(29);
        Assert.False(Hud.SaleIcon.IsShown);
        run.Seconds(2);
        Assert.True(Hud.SaleIcon.IsShown);

        // With the tutorial marked unfinished, even a countdown of 5 seconds that has long run out
        // must not bring the icon back.
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.UserGuideComplete, 0);
        Hud.ResetSaleAdsTime(5);
        run.Seconds(30);
        Assert.False(Hud.SaleIcon.IsShown);
    }

    [Fact]
    public void FortyTapsOnTheHiddenButtonOfferMoneyInSettings()
    {
        run.OpenLines(1);
        for (int i = 0; i < 39; i++)
            run.Tap("Canvas/Panel/top/TestButton");
        Assert.False(Hud.isOnView);
        run.Tap("Canvas/Panel/top/TestButton");
        Assert.True(Hud.isOnView);
    }

    [Fact]
    public void TheBuildDotShowsOnceTheNextLineIsAffordable()
    {
        run.OpenLines(1);
        double price = ProductLineConfig.lines[1].unlockCoin;
        GameDataMgr.Instance.AddPlayerDollars(-GameDataMgr.Instance.GetPlayerDollars() + (BigInteger)price - 1);
        Assert.False(Hud.IsHondDianTaged(Hud.PLBuildIcon));
        GameDataMgr.Instance.AddPlayerDollars(1);
        Assert.True(Hud.IsHondDianTaged(Hud.PLBuildIcon));

        // Going to the prison centre by its revenue opener takes the dot down too.
        UIManager.Instance.ShowYinShouPanel();
        Assert.False(Hud.IsHondDianTaged(Hud.PLBuildIcon));
    }

    [Fact]
    public void BringingBackTheBottomIconsGivesTheProductionBoostItsLongerCycle()
    {
        run.OpenLines(1);
        TransportPrisonerTime timer = Scene.Find("Canvas")!.FindChild("Panel/bot/RightBanner/jiasushengchan")!.Require<TransportPrisonerTime>();
        SceneObject icons = Hud.CanvasBot.FindChild("BomIcons")!, banner = Hud.CanvasBot.FindChild("RightBanner")!;

        Hud.ShowTopIcons();
        Assert.False(icons.IsShown || banner.IsShown);
        Hud.ShowDownUI();
        Assert.True(icons.IsShown);
        Assert.False(banner.IsShown);
        Assert.Equal(180, timer.circulateTime);

        // Moved off 180 so that the last check proves that ShowOtherIcons sets the cycle itself,
        // and does not just find the value left by ShowDownUI.
        timer.circulateTime = 60;
        Hud.ShowOtherIcons();
        Assert.True(icons.IsShown && banner.IsShown);
        Assert.Equal(180, timer.circulateTime);
    }

    [Theory]
    [InlineData("top/btn_setting", "Setup")]
    [InlineData("top/LeftIcons/TaskIcon", "TaskPanel")]
    [InlineData("bot/BomIcons/PLBuildIcon", "JailCenter")]
    [InlineData("bot/BomIcons/YinXiaoIcon", "JailCenter")]
    [InlineData("bot/BomIcons/YinShouIcon", "JailCenter")]
    [InlineData("bot/BomIcons/GateIcon", "GatePanel")]
    [InlineData("bot/BomIcons/CeilIcon", "CeilPanel")]
    public void AButtonOfTheDisplayOpensItsPanelOverIt(string button, string panel)
    {
        run.OpenLines(1);
        run.Tap("Canvas/Panel/" + button);
        run.Frames(3);
        SceneObject mid = Scene.FindTagged(UIManager.MidTag)!;
        // Only the start of the name is compared, because an opened panel carries "(Clone)" after
        // its template's name.
        Assert.Contains(mid.Children, opened => opened.Name.StartsWith(panel, StringComparison.Ordinal));
        Assert.False(run.Runtime.Resources.Find<Template>("UI/" + panel) is null);
    }
}
