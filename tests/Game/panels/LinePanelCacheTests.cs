namespace Korva.Tests;

/// <summary>How the line panels are made, cached, stepped through and closed, and the tab of permanent effects.</summary>
public sealed class LinePanelCacheTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private static Dictionary<int, SceneObject> Cache => PLPanelMgr.getInstance().plPanelDic;

    [Fact]
    public void NeighboursWaitHiddenAndAnArrowBringsOneUpWithTheLinesCurrentValues()
    {
        run.OpenForPanels(BigInteger.Pow(10, 30), lines: 6);
        SceneObject third = UIManager.Instance.ShowProductLineDetailPanel(3)!;
        run.Frames(2);
        Assert.Equal([2, 3, 4], Cache.Keys.Order());
        Assert.False(Cache[2].IsShown);
        Assert.False(Cache[4].IsShown);
        Assert.True(third.Require<PLinePanel>().go_bot_LeftArrow.Object.IsShown);

        // A second opening shows the one already made and gives none.
        Assert.Null(UIManager.Instance.ShowProductLineDetailPanel(3));

        // The bathhouse goes up two levels behind its hidden panel; the arrow shows it as it is now.
        EventCenter.Broadcast(EventDefine.PLLineLvUp, 2, 1);
        EventCenter.Broadcast(EventDefine.PLLineLvUp, 2, 2);
        run.Tap(third.Require<PLinePanel>().go_bot_LeftArrow.Object);
        Assert.False(third.IsShown);
        PLinePanelSE bath = Cache[2].Require<PLinePanelSE>();
        Assert.True(bath.Object.IsShown);
        Assert.Equal((2, Localization.Format("ProductLine_publicTips_2", 3)), (bath.lineLv, bath.txt_start_GQ.Text));
        Assert.Equal(Localization.Text("ProductLine_publicTips_4"), bath.txt_st_tip.Text);
        Assert.True(Cache.ContainsKey(1));

        // The bar of a special line never shows emptier than a twentieth.
        Assert.True(bath.slider_lv.Value >= 0.05f);

        // Closing from any of them closes them all.
        run.Tap(bath.Object.Path + "/panel/btn_close");
        run.Frames(2);
        Assert.Empty(Cache);
        Assert.True(third.IsDestroyed);
        run.CheckLog();
    }

    [Fact]
    public void ASpecialLinePanelsNoteFollowsALanguageChosenInTheSettings()
    {
        run.OpenForPanels(1000, lines: 3);
        PLinePanelSE bath = UIManager.Instance.ShowProductLineDetailPanel(2)!.Require<PLinePanelSE>();
        run.Frames(2);
        string english = bath.txt_st_tip.Text;

        // The settings open over the panel, as from the display's button, and Chinese is picked from their list.
        MainPanel.Instance!.OnSettingButtonClicked();
        run.Tap("Setup/go_Dropdown");
        run.Tap("Dropdown List/Item 1");
        Assert.Equal(E_LANGUAGE_UDEFINE.CHINESE, UIManager.Instance.language);

        Assert.NotEqual(english, bath.txt_st_tip.Text);
        Assert.Equal(Localization.Text("ProductLine_publicTips_4"), bath.txt_st_tip.Text);
        run.CheckLog();
    }

    [Fact]
    public void PanelsThatASceneLoadDestroyedDoNotBlockOpeningThemAgain()
    {
        run.OpenForPanels(1000, lines: 2);
        Assert.NotNull(UIManager.Instance.ShowProductLineDetailPanel(0));
        PLDataMgr.Instance.SavePldataFile();
        GameDataMgr.Instance.SaveGamedataFile();
        Scene.Load(SceneNames.Main);
        run.Frames(3);

        SceneObject again = UIManager.Instance.ShowProductLineDetailPanel(0)!;
        Assert.NotNull(again);
        run.Frames(2);
        Assert.True(again.IsActive);
        Assert.Equal([0, 1], Cache.Keys.Order());
        run.CheckLog();
    }

    [Fact]
    public void BothPermanentEffectsAreBoughtWithDiamondsOnTheSecondTab()
    {
        run.OpenForPanels(1000, lines: 1);
        PLinePanel panel = UIManager.Instance.ShowProductLineDetailPanel(0)!.Require<PLinePanel>();
        run.Tap(panel.tabButtons[1].Object);
        PLYongJiuPanel tab = panel.go_yjTab.Require<PLYongJiuPanel>();
        Assert.True(tab.Object.IsActive);
        Assert.False(panel.go_ptTab.IsShown);
        Assert.Equal("0%>>2%", tab.txt_zy_ts.Text);
        Assert.Equal("0%>>50%", tab.txt_zj_ts.Text);

        // One diamond short: grey; a reward while the tab is open makes it usable at once.
        int price = ProductLineConfig.GetCostForPermernentEffect(0, ProductLineConfig.IncomeEffect, 0);
        int cut = ProductLineConfig.GetCostForPermernentEffect(0, ProductLineConfig.TimeCutEffect, 0);
        GameDataMgr.Instance.SetPlayerDiamonds(price - 1);
        Assert.False(tab.go_zy_sjBtn.Interactable);
        run.Tap(tab.go_zy_sjBtn.Object);
        Assert.Equal(-1, PLDataMgr.Instance.GetLvOfEffect(0, ProductLineConfig.IncomeEffect));
        GameDataMgr.Instance.AddPlayerDiamonds(1 + cut);
        Assert.True(tab.go_zy_sjBtn.Interactable);

        double before = PLDataMgr.Instance.GetOneLineProfitForAWhile(60, 0, false);
        run.Tap(tab.go_zy_sjBtn.Object);
        Assert.Equal((0, cut), (PLDataMgr.Instance.GetLvOfEffect(0, ProductLineConfig.IncomeEffect), GameDataMgr.Instance.GetPlayerDiamonds()));
        Assert.Equal("2%>>4%", tab.txt_zy_ts.Text);
        Assert.True(PLDataMgr.Instance.GetOneLineProfitForAWhile(60, 0, false) > before);

        float cycle = ProductLineConfig.GetBaseTimeAccordingTimeLv(0, 0);
        run.Tap(tab.go_zj_sjBtn.Object);
        Assert.Equal((0, 0), (PLDataMgr.Instance.GetLvOfEffect(0, ProductLineConfig.TimeCutEffect), GameDataMgr.Instance.GetPlayerDiamonds()));
        Assert.False(tab.go_zj_sjBtn.Object.IsShown);
        Assert.True(tab.go_zj_sjCom.IsShown);

        // Back on the regular tab the cycle shows the cut.
        run.Tap(panel.tabButtons[0].Object);
        Assert.True(panel.go_ptTab.IsShown);
        Assert.StartsWith((cycle * PLDataMgr.Instance.GetPLProduceTimeCutRatio(0)).ToString(System.Globalization.CultureInfo.InvariantCulture), panel.txt_st_time.Text);
        Assert.True(PLDataMgr.Instance.GetPLProduceTimeCutRatio(0) < 1);
        run.CheckLog();
    }

    [Fact]
    public void FastTapsAndHoldsNeverBuyMoreThanTheMoneyPaysFor()
    {
        run.OpenForPanels(0, lines: 1);
        PLinePanel panel = UIManager.Instance.ShowProductLineDetailPanel(0)!.Require<PLinePanel>();
        run.Frames(2);

        // Money for exactly one bench, and two taps in a row.
        double bench = ProductLineConfig.GetCostForAddNumOfLine(0, 2);
        GameDataMgr.Instance.SetPlayerDollars(new BigInteger(bench));
        run.Tap(panel.go_sl_BtnJZ.Object);
        Assert.False(run.Shows("GuideJailAllowance"));
        run.Tap(panel.go_sl_BtnJZ.Object);

        // The first tap buys and offers nothing; the second, short of money, offers the allowance instead.
        Assert.True(run.Shows("GuideJailAllowance"));
        run.Tap("GuideJailAllowance/btn_close");
        run.Frames(2);
        Assert.Equal((2, BigInteger.Zero), (PLDataMgr.Instance.GetNumOfLine(0), PanelPrison.Money));

        // Money for exactly five held levels: five, and nothing left; a close at once after keeps it so.
        BigInteger five = 0;
        for (int lv = 1; lv <= 5; lv++)
            five += new BigInteger(ProductLineConfig.GetCostForUpgradeLineLvOfLine(0, lv));
        GameDataMgr.Instance.SetPlayerDollars(five);
        run.Hold(panel.go_lv_BtnSJ.Object, 3);
        run.Tap(panel.Object.Path + "/panel/btn_close");
        Assert.Equal((5, BigInteger.Zero), (PLDataMgr.Instance.GetLvOfLine(0), PanelPrison.Money));
        run.CheckLog();
    }
}
