/*
 * Covers the gap between tapping build and the build taking place, when another purchase can use
 * up the money. Both tests set a balance that covers either purchase but is one short of both, tap
 * build, and buy the other thing before the pause ends. The build must then check the money again
 * and give up without charging.
 */
namespace Korva.Tests;

/// <summary>Money spent by another tap during a build's short pause: the build is refused and costs nothing.</summary>
public sealed class BuildPauseSpendingTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private static string Row(SceneObject panel, string list, string row) => $"{panel.Path}/{list}/Viewport/Content/{row}";

    [Fact]
    public void AGateLevelBoughtDuringTheBuildsPauseLeavesTooLittleAndNoGateIsBuiltOrCharged()
    {
        run.OpenForPanels(0);
        BigInteger level = PanelFx.ToMoney(GateConfig.gates[0].upgradeGateCost[0]);
        BigInteger gate = PanelFx.ToMoney(GateConfig.gates[1].buildCost);
        // With a gate at 100 and a level at 20 this would be 119: the level leaves 99, one short
        // of the gate.
        GameDataMgr.Instance.SetPlayerDollars(gate + level - 1);
        SceneObject gates = run.Open("GatePanel");
        const string list = "panel/Scroll View";
        string build = Row(gates, list, "gate1") + "/buttons/go_jianzao/go_jz_Btn";
        run.Tap(build);
        run.Tap(Row(gates, list, "gate0") + "/buttons/go_shengji/go_BtnSJ");
        run.Seconds(0.5);
        // The level was bought, the gate count stayed at one, and only the level was charged.
        Assert.Equal((1, 1, gate - 1), (GameDataMgr.Instance.GetLvOfGate(0), GameDataMgr.Instance.GetNumOfGates(), PanelPrison.Money));

        // The row is not left stuck: with the money back it builds, and charges once.
        GameDataMgr.Instance.SetPlayerDollars(gate);
        run.Tap(build);
        run.Seconds(0.5);
        Assert.Equal((2, BigInteger.Zero), (GameDataMgr.Instance.GetNumOfGates(), PanelPrison.Money));
        run.CheckLog();
    }

    [Fact]
    public void ASecurityLevelBoughtDuringALinesBuildPauseLeavesTooLittleAndTheLineIsNotBuiltOrCharged()
    {
        BigInteger line = PanelFx.ToMoney(ProductLineConfig.lines[1].unlockCoin);
        run.OpenForPanels(0);
        BigInteger security = PanelFx.ToMoney(GameDataMgr.Instance.GetJailUpgradeCost());
        GameDataMgr.Instance.SetPlayerDollars(line + security - 1);
        SceneObject centre = run.Open("JailCenter", 0);
        run.Tap(Row(centre, "panel/pages/fa_tab/Scroll View", "line1") + "/buttons/btn_jz");
        // The security button is on another tab, so the tab is switched while the build is still
        // pending.
        centre.Require<JailCenter>().OnJaTabButtonClicked();
        run.Frames(2);
        run.Tap($"{centre.Path}/panel/pages/ja_tab/security/buy/upgradeButton");
        run.Seconds(0.5);
        Assert.Equal(1, GameDataMgr.Instance.GetLvOfJail());
        // Exactly line - 1 remains, so only the security level was paid for.
        Assert.Equal((false, line - 1), (PLDataMgr.Instance.IsProductLineAlreadyBuild(1), PanelPrison.Money));
        run.CheckLog();
    }
}
