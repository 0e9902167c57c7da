namespace Korva.Tests;

/// <summary>A round of the management panels by taps alone, from the head-up display, that a restart finds again.</summary>
public sealed class PanelPlaythroughTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private const string Hud = "Canvas/Panel/";

    /// <summary>What the player bought, read from the saved state's owners.</summary>
    private static object Snapshot()
    {
        PLDataMgr lines = PLDataMgr.Instance;
        GameDataMgr state = GameDataMgr.Instance;
        var built = Enumerable.Range(0, ProductLineConfig.LineCount).Where(lines.IsProductLineAlreadyBuild)
            .Select(n => (n, lines.GetLvOfLine(n), lines.GetNumOfLine(n), lines.GetTimeLvOfLine(n), lines.GetLvOfEffect(n, 0), lines.GetLvOfEffect(n, 1)));
        var gates = Enumerable.Range(0, state.GetNumOfGates()).Select(state.GetLvOfGate);
        return string.Join(";", [.. built.Select(line => line.ToString()), string.Join(",", gates), state.GetLvOfCeil().ToString(),
            state.GetLvOfJail().ToString(), state.GetJailActivityId().ToString(), string.Join(",", state.data.taskLinquList.Order()),
            state.GetPlayerDiamonds().ToString(), Localization.language]);
    }

    private void Close(string panel) => run.Tap(panel + "/btn_close");

    [Fact]
    public void EveryPurchaseAndClaimByTapsIsThereAfterARestart()
    {
        run.OpenForPanels(BigInteger.Pow(10, 12), lines: 1, diamonds: 500);

        // Build the woodwork shop from the build list, and go to it.
        run.Tap(Hud + "bot/BomIcons/PLBuildIcon");
        run.Tap("JailCenter/line1/btn_jz");
        run.Seconds(0.5);
        Assert.True(PLDataMgr.Instance.IsProductLineAlreadyBuild(1));
        run.Tap("JailCenter/line1/btn_go");
        run.Seconds(0.5);
        Assert.Equal(1, PLPanelMgr.getInstance().Cached(1)!.lineNo);

        // Step to the laundry: levels by tap and by hold, a bench, speed and both permanent effects.
        run.Tap("PLinePanel/go_bot_LeftArrow");
        run.Tap("PLinePanel/go_lv_BtnSJ");
        run.Hold("PLinePanel/go_lv_BtnSJ", 2.5);
        Assert.True(PLDataMgr.Instance.GetLvOfLine(0) >= 24);
        run.Tap("PLinePanel/go_sl_BtnJZ");
        run.Tap("PLinePanel/go_st_BtnSJ");
        run.Hold("PLinePanel/go_st_BtnSJ", 0.8);
        run.Tap("PLinePanel/tab_permanent");
        run.Tap("PLinePanel/go_yjTab/effect1/buy");
        run.Tap("PLinePanel/go_yjTab/effect2/buy");
        run.Tap("PLinePanel/tab_normal");
        Close("PLinePanel/panel");
        Assert.Equal((2, 0, 0), (PLDataMgr.Instance.GetNumOfLine(0), PLDataMgr.Instance.GetLvOfEffect(0, 0), PLDataMgr.Instance.GetLvOfEffect(0, 1)));
        Assert.True(PLDataMgr.Instance.GetTimeLvOfLine(0) >= 3);

        // The laundry's level task from the bar, its bench task from the list.
        run.Tap(Hud + "top/TaskBarGo/go_btn_linqu");
        run.Seconds(0.5);
        run.Tap(Hud + "top/LeftIcons/TaskIcon");
        run.Tap("TaskPanel/task1/go_btn_linqu");
        run.Seconds(0.5);
        Close("TaskPanel/panel");
        Assert.Equal([0, 1], GameDataMgr.Instance.data.taskLinquList.Order());

        // A second gate and a level by tap and by hold; a cell level; a security level and an activity.
        run.Tap(Hud + "bot/BomIcons/GateIcon");
        run.Tap("GatePanel/gate1/go_jz_Btn");
        run.Seconds(0.5);
        run.Tap("GatePanel/gate0/go_BtnSJ");
        run.Hold("GatePanel/gate0/go_BtnSJ", 0.8);
        Close("GatePanel/panel");
        run.Tap(Hud + "bot/BomIcons/CeilIcon");
        run.Tap("CeilPanel/go_btnsj");
        Close("CeilPanel/panel");
        run.Tap(Hud + "bot/BomIcons/YinXiaoIcon");
        run.Tap("JailCenter/upgradeButton");
        run.Tap("JailCenter/acIcon2");
        run.Tap("JailCenter/doActivityButton");
        run.Seconds(0.5);
        Close("JailCenter/panel");
        Assert.Equal((2, 1, 1, 1), (GameDataMgr.Instance.GetNumOfGates(), GameDataMgr.Instance.GetLvOfCeil(),
            GameDataMgr.Instance.GetLvOfJail(), GameDataMgr.Instance.GetJailActivityId()));
        Assert.True(GameDataMgr.Instance.GetLvOfGate(0) >= 3);

        // Chinese, chosen from the settings' drop-down, changes the texts on screen at once.
        string before = run.TextOf(Hud + "bot/BomIcons/PLBuildIcon");
        run.Tap(Hud + "top/btn_setting");
        run.Tap("Setup/go_Dropdown");
        run.Tap("Dropdown List/Item 1");
        Close("Setup/panel");
        Assert.Equal("ch", Localization.language);
        string chinese = run.TextOf(Hud + "bot/BomIcons/PLBuildIcon");
        Assert.NotEqual(before, chinese);

        object bought = Snapshot();
        run.Restart().Launch(SceneNames.Main);
        run.Frames(3);
        Assert.Equal(bought, Snapshot());
        Assert.Equal(chinese, run.TextOf(Hud + "bot/BomIcons/PLBuildIcon"));
        run.CheckLog();
    }
}
