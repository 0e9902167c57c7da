/*
 * Drives the production line panels inside a running game and compares what they show with the
 * levels, benches and money that PLDataMgr and GameDataMgr hold. The game tests open the prison
 * with OpenForPanels, which builds the first lines and sets the purse, then reach a panel by a tap
 * on the floor or the task bar, or through UIManager. Frames have to run between opening a panel
 * and using it. These tests end with CheckLog, while the price theory calls only static methods of
 * LinePanel.
 */
namespace Korva.Tests;

/// <summary>The line panels, driven by taps: what they charge is what the line gets, and the cache of panels keeps up.</summary>
public sealed class LinePanelTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private const string Regular = "panel/go_ptTab";

    /// <summary>Taps a line's floor in the world, with the camera brought over it first.</summary>
    private void TapLineArea(Vector3 floor)
    {
        // The camera stands at a fixed offset from its target, so the floor at x -29, z -49 puts
        // it at x -103.9, z 13.8. The frames before the tap let the new offset take effect, and
        // those after it let a panel open.
        CameraCtrl.Instance!.CameraOffset = new Vector3(floor.X - 74.9f, 71, floor.Z + 62.8f);
        run.Frames(2);
        run.TapWorld(floor);
        run.Frames(3);
    }

    /// <summary>
    /// The prefix also takes in PLinePanelSE. Hidden and doomed panels are left out, as they can
    /// still hang under the middle layer, and Assert.Single fails on none as well as on two.
    /// </summary>
    private static SceneObject ShownLinePanel() =>
        Assert.Single(Scene.FindTagged(UIManager.MidTag)!.Children, panel => panel.Name.StartsWith("PLinePanel", StringComparison.Ordinal) && panel.IsShown && !panel.IsDoomed);

    [Fact]
    public void ATapOnABuiltLineOpensItsPanelAndOnAnUnbuiltOneTheBuildList()
    {
        run.OpenForPanels(1000, lines: 1);
        TapLineArea(new Vector3(-29, 0.1f, -49));
        Assert.NotNull(PanelPrison.OpenPanel("JailCenter"));
        Assert.Null(PanelPrison.OpenPanel("PLinePanel"));
        PanelPrison.OpenPanel("JailCenter")!.Destroy();
        run.Frames(2);

        TapLineArea(new Vector3(-5, 0.1f, -49));
        SceneObject panel = ShownLinePanel();
        PLinePanel line = panel.Require<PLinePanel>();
        Assert.Equal(("Laundry", "1"), (line.txt_plName.Text, line.txt_curlv.Text));
        run.CheckLog();
    }

    [Fact]
    public void LevelsBenchesAndSpeedAreBoughtByTapAndByHoldAndPaidForExactly()
    {
        run.OpenForPanels(0, lines: 1);
        PLinePanel panel = UIManager.Instance.ShowProductLineDetailPanel(0)!.Require<PLinePanel>();
        run.Frames(3);
        string level = panel.Object.Path + "/" + Regular + "/level/buttons/go_lv_BtnSJ";

        // Without the money the button is grey and a tap buys nothing.
        Assert.False(panel.go_lv_BtnSJ.Interactable);
        run.Tap(level);
        Assert.Equal(0, PLDataMgr.Instance.GetLvOfLine(0));

        // A tap charges the price below 1000 rounded to a whole number, halves to even.
        GameDataMgr.Instance.SetPlayerDollars(1_000_000);
        // The price is asked for by the level being reached, so the step from 0 to 1 is priced at
        // 1.
        double first = ProductLineConfig.GetCostForUpgradeLineLvOfLine(0, 1);
        run.Tap(level);
        Assert.Equal(1, PLDataMgr.Instance.GetLvOfLine(0));
        Assert.Equal(1_000_000 - new BigInteger(Math.Round((float)first, MidpointRounding.ToEven)), PanelPrison.Money);
        Assert.Equal("2", panel.txt_curlv.Text);

        // A hold buys on, each level charged with its fraction cut off, and the state and the panel agree.
        BigInteger before = PanelPrison.Money;
        run.Hold(level, 1.5);
        int held = PLDataMgr.Instance.GetLvOfLine(0) - 1;
        Assert.InRange(held, 3, 46);
        BigInteger paid = 0;
        // Each price is cut before it is added: three levels at 10.6 take 30, not 31. If the hold
        // bought 3, the loop prices levels 2, 3 and 4, and the panel shows "5".
        for (int lv = 2; lv < 2 + held; lv++)
            paid += new BigInteger(ProductLineConfig.GetCostForUpgradeLineLvOfLine(0, lv));
        Assert.Equal(before - paid, PanelPrison.Money);
        Assert.Equal((held + 2).ToString(System.Globalization.CultureInfo.InvariantCulture), panel.txt_curlv.Text);

        // A bench, then speed by tap and by hold.
        int benches = PLDataMgr.Instance.GetNumOfLine(0);
        before = PanelPrison.Money;
        // The price goes by the count after the purchase, while tr_twigs counts from zero: going
        // from 1 bench to 2 pays the price for 2 and shows tr_twigs[1].
        run.Tap(panel.Object.Path + "/" + Regular + "/benches/buttons/go_sl_BtnJZ");
        Assert.Equal(benches + 1, PLDataMgr.Instance.GetNumOfLine(0));
        Assert.Equal(before - new BigInteger(ProductLineConfig.GetCostForAddNumOfLine(0, benches + 1)), PanelPrison.Money);
        Assert.True(panel.tr_twigs[benches].Child("Image").IsShown);

        string speed = panel.Object.Path + "/" + Regular + "/speed/buttons/go_st_BtnSJ";
        run.Tap(speed);
        Assert.Equal(1, PLDataMgr.Instance.GetTimeLvOfLine(0));
        run.Hold(speed, 1.4);
        // The tap's level is included here, so the hold itself bought 4 to 11.
        Assert.InRange(PLDataMgr.Instance.GetTimeLvOfLine(0), 5, 12);
        Assert.Equal(PLDataMgr.Instance.GetTimeLvOfLine(0), panel.timeLv);
        run.CheckLog();
    }

    [Fact]
    public void TheTaskBarsGoOpensTheLineWithAFingerThatALevelBoughtTakesAway()
    {
        run.OpenForPanels(1_000_000, lines: 1);
        run.Tap("Canvas/Panel/top/TaskBarGo/btn_goto");
        run.Frames(3);
        PLinePanel panel = ShownLinePanel().Require<PLinePanel>();
        TaskShouzhi finger = Scene.Find("Canvas")!.AllBelow<TaskShouzhi>().Single();
        Assert.Equal(panel.go_lv_BtnSJ.Object, finger.target);

        run.Tap(panel.go_lv_BtnSJ.Object);
        // Right after the tap the finger may be only marked for removal, so either state passes.
        Assert.True(finger.IsDestroyed || finger.Object.IsDoomed);
        Assert.Null(panel.callback);
        run.CheckLog();
    }

    [Fact]
    public void TheIncomeShownPerMinuteCountsTheProductionBoostsExtraCycles()
    {
        run.OpenForPanels(1000, lines: 1);
        EventCenter.Broadcast(EventDefine.GameSpeedUp);
        PLinePanel panel = UIManager.Instance.ShowProductLineDetailPanel(0)!.Require<PLinePanel>();
        run.Frames(2);

        // The boost halves the cycle, so a minute holds twice the line's cycles; the tab of effects says the same.
        double perMinute = PLDataMgr.Instance.GetProductLineItem(0)!.DollarPerMin;
        // Doubling comes before the cut to a whole number: 10.5 a minute gives 21, not 20.
        string doubled = BigData.FormatBigInteger(new BigInteger(perMinute * 2));
        Assert.Equal(doubled + Localization.Text("Pline_NewTips1"), panel.txt_sySudu.Text);
        Assert.Equal(doubled + Localization.Text("BuildPanel_name13"), panel.go_yjTab.Require<PLYongJiuPanel>().txt_sySudu.Text);
        run.CheckLog();
    }

    /// <summary>
    /// The text and the charge part ways on purpose in these cases: 999.999 is shown as 999.99 but
    /// costs 1000, and the halves 12.5 and 13.5 go to the even 12 and 14.
    /// </summary>
    [Theory]
    [InlineData(12.5, "12.5", 12)]
    [InlineData(13.5, "13.5", 14)]
    [InlineData(12.3456, "12.34", 12)]
    [InlineData(12.7, "12.7", 13)]
    [InlineData(12, "12", 12)]
    [InlineData(999.999, "999.99", 1000)]
    [InlineData(1234.5, "1.234K", 1234)]
    public void APriceBelowAThousandShowsCutAndIsChargedRoundedHalvesToEven(double price, string shown, int charged)
    {
        Assert.Equal(shown, LinePanel.PriceText(price));
        Assert.Equal(charged, (int)LinePanel.Rounded(price));
    }
}
