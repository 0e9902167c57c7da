/*
 * Drives the build list, the gate list, the cell panel and the security page by simulated taps,
 * then compares stored levels and the money left. A purchase from the build list, of a gate or of
 * an activity takes effect only after a short pause, so the tests tap, let game time run with
 * run.Seconds, and assert afterwards. What happens inside that pause is the main subject: a second
 * tap, a closed panel or a drop in money. Balances are set so that one missing or repeated charge
 * shows up as a wrong exact amount.
 */
namespace Korva.Tests;

/// <summary>Buying through the panels by taps alone: money and goods always change hands together.</summary>
public sealed class PanelPurchaseTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so money, lines and gates bought in
    /// one test do not reach the next.
    /// </summary>
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Taps need the full scene path, while the list argument is relative to the panel. For the
    /// list "panel/Scroll View" and the row "gate1" the result is the panel's path plus
    /// "/panel/Scroll View/Viewport/Content/gate1".
    /// </summary>
    private static string Row(SceneObject panel, string list, string row) => $"{panel.Path}/{list}/Viewport/Content/{row}";

    [Fact]
    public void TheBuildListChargesOnlyForABuiltLineAndFollowsTheMoneyBothWays()
    {
        run.OpenForPanels(10_000);
        SceneObject centre = run.Open("JailCenter", 0);
        const string list = "panel/pages/fa_tab/Scroll View";
        string woodwork = Row(centre, list, "line1");
        // FindChild wants a path below the panel, so the slice drops the panel's own path and the
        // slash after it: a path of 10 characters is cut at index 11.
        Button build = centre.FindChild(woodwork[(centre.Path.Length + 1)..] + "/buttons/btn_jz")!.Require<Button>();
        Assert.True(build.Interactable);

        // Money falls below the price after the list was made: the button goes grey, and a tap buys nothing.
        GameDataMgr.Instance.SetPlayerDollars(9_999);
        // No frame runs between the change of money and this check, so the button has to follow
        // the money at once and not on a later update.
        Assert.False(build.Interactable);
        run.Tap(build.Object);
        run.Seconds(0.5);

        // Short of money, a tap on the grey button offers the allowance instead.
        Assert.True(run.Shows("GuideJailAllowance"));
        run.Tap("GuideJailAllowance/btn_close");
        run.Frames(2);
        Assert.False(PLDataMgr.Instance.IsProductLineAlreadyBuild(1));
        Assert.Equal(9_999, PanelPrison.Money);

        GameDataMgr.Instance.SetPlayerDollars(10_000);
        Assert.True(build.Interactable);
        run.Tap(build.Object);
        run.Tap(build.Object);
        run.Seconds(0.5);
        Assert.True(PLDataMgr.Instance.IsProductLineAlreadyBuild(1));
        Assert.Equal(0, PanelPrison.Money);

        // A build that the line state refuses at the last moment costs nothing.
        GameDataMgr.Instance.SetPlayerDollars(BigInteger.Pow(10, 9));
        string bathhouse = Row(centre, list, "line2");
        run.Tap(bathhouse + "/buttons/btn_jz");
        GameDataMgr.Instance.SetPlayerDollars(5);
        run.Seconds(0.5);
        Assert.False(PLDataMgr.Instance.IsProductLineAlreadyBuild(2));
        Assert.Equal(5, PanelPrison.Money);
        run.CheckLog();
    }

    [Fact]
    public void ClosingTheCentreDuringABuildBuildsNothingAndChargesNothing()
    {
        run.OpenForPanels(10_000);
        SceneObject centre = run.Open("JailCenter", 0);
        run.Tap(Row(centre, "panel/pages/fa_tab/Scroll View", "line1") + "/buttons/btn_jz");
        // No game time passes between the two taps, so the panel closes while the build is still
        // pending.
        run.Tap(centre.Path + "/panel/btn_close");
        // Half a second is enough for a build in the other tests, so a build that outlived its
        // panel would have shown by now.
        run.Seconds(1);
        Assert.False(PLDataMgr.Instance.IsProductLineAlreadyBuild(1));
        Assert.Equal(10_000, PanelPrison.Money);
    }

    [Fact]
    public void AGateIsPaidAndGivenTogetherAndItsLevelsBuyByTapAndByHold()
    {
        run.OpenForPanels(10_000);
        SceneObject gates = run.Open("GatePanel");
        const string list = "panel/Scroll View";
        // The list has one row for each gate owned and one more for the gate on offer: 1 + 1 here,
        // 2 + 1 after the purchase.
        Assert.Equal(2, gates.FindChild(list + "/Viewport/Content")!.Children.Count);

        // Closed within the build's pause: neither the gate nor the charge.
        run.Tap(Row(gates, list, "gate1") + "/buttons/go_jianzao/go_jz_Btn");
        run.Tap(gates.Path + "/panel/btn_close");
        run.Seconds(1);
        Assert.Equal((1, 10_000), (GameDataMgr.Instance.GetNumOfGates(), (int)PanelPrison.Money));

        // The earlier panel was closed, so the row paths below must come from the newly opened
        // one.
        gates = run.Open("GatePanel");
        run.Tap(Row(gates, list, "gate1") + "/buttons/go_jianzao/go_jz_Btn");
        run.Seconds(0.5);
        Assert.Equal((2, 0), (GameDataMgr.Instance.GetNumOfGates(), (int)PanelPrison.Money));
        Assert.Equal(3, gates.FindChild(list + "/Viewport/Content")!.Children.Count);

        // A tap buys one level; a hold of about a second buys several, about eight a second after the first 0.4 s.
        GameDataMgr.Instance.SetPlayerDollars(1_000_000);
        string upgrade = Row(gates, list, "gate0") + "/buttons/go_shengji/go_BtnSJ";
        run.Tap(upgrade);
        Assert.Equal(1, GameDataMgr.Instance.GetLvOfGate(0));
        run.Hold(upgrade, 1.05);
        // The single tap brought the gate to level 1, so taking 1 off leaves the levels bought by
        // the hold alone.
        int held = GameDataMgr.Instance.GetLvOfGate(0) - 1;
        // After the first 0.4 s, 0.65 s remain, which at eight a second is about 5 levels. The
        // range leaves room for frame timing at both ends.
        Assert.InRange(held, 4, 7);
        BigInteger paid = 0;
        // The cost at index n is paid to leave level n. The tap paid index 0 and the hold paid 1
        // to held, so the loop includes held: with 5 held levels it adds six costs.
        for (int level = 0; level <= held; level++)
            paid += PanelFx.ToMoney(GateConfig.gates[0].upgradeGateCost[level]);
        Assert.Equal(1_000_000 - paid, PanelPrison.Money);

        // A hold stops buying when the money runs short.
        GameDataMgr.Instance.SetPlayerDollars(PanelFx.ToMoney(GateConfig.gates[0].upgradeGateCost[held + 1]));
        run.Hold(upgrade, 2);
        Assert.Equal(held + 2, GameDataMgr.Instance.GetLvOfGate(0));
        Assert.Equal(0, PanelPrison.Money);
        run.CheckLog();
    }

    [Fact]
    public void CellsSecurityAndAnActivityAreBoughtByTaps()
    {
        run.OpenForPanels(1_000_000);
        SceneObject cells = run.Open("CeilPanel");
        run.Tap(cells.Path + "/panel/level/buy/go_btnsj");
        Assert.Equal((1, 1_000_000 - 50), (GameDataMgr.Instance.GetLvOfCeil(), (int)PanelPrison.Money));
        // The stored level counts from zero and the label from one, so stored level 1 reads as 2.
        Assert.Equal("Level 2/32", cells.FindChild("panel/level/head/texts/txt_ceilLv")!.Require<Label>().Text);
        run.Tap(cells.Path + "/panel/btn_close");

        SceneObject centre = run.Open("JailCenter", 1);
        const string page = "panel/pages/ja_tab";
        run.Tap($"{centre.Path}/{page}/security/buy/upgradeButton");
        Assert.Equal((1, 1_000_000 - 50 - 500), (GameDataMgr.Instance.GetLvOfJail(), (int)PanelPrison.Money));

        // Activity 0 costs 90,000; a second tap within its pause starts nothing more.
        run.Tap($"{centre.Path}/{page}/activities/icons/acIcon1");
        run.Tap($"{centre.Path}/{page}/activities/detail/start/doActivityButton");
        run.Tap($"{centre.Path}/{page}/activities/detail/start/doActivityButton");
        run.Seconds(0.5);
        Assert.Equal(0, GameDataMgr.Instance.GetJailActivityId());
        Assert.Equal(1_000_000 - 50 - 500 - 90_000, (int)PanelPrison.Money);
        // Once the activity runs, the start button is hidden and Image_jihuo is shown in its
        // place, so the two checks belong together.
        Assert.False(centre.FindChild(page + "/activities/detail/start/doActivityButton")!.IsShown);
        Assert.True(centre.FindChild(page + "/activities/detail/start/Image_jihuo")!.IsShown);
        run.CheckLog();
    }
}
