/*
 * Compares a gate row's number with the real queue at each step while prisoners arrive and are
 * called, so a display that lags by a step fails at once.
 */
namespace Korva.Tests;

/// <summary>The gate panel's rows follow the real queues as prisoners join and are called to the desk.</summary>
public sealed class GateQueueRowTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AGateRowShowsTheQueueAsItGrowsAndShrinks()
    {
        run.OpenForPanels(1000, lines: 1);
        SceneObject panel = run.Open("GatePanel");
        GateItemGrid row = panel.AllBelow<GateItemGrid>().First(grid => grid.gateNo == 0);
        Gate gate = GateMgr.Instance.gates[0];
        var seen = new HashSet<int>();
        run.Until(() =>
        {
            Assert.Equal(gate.waitPrisoners.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), row.txt_paiduirenshu.Text);
            seen.Add(gate.waitPrisoners.Count);
            // Ends after three different lengths and a drop below the longest, such as 0, 1, 2,
            // then 1.
            return seen.Count >= 3 && gate.waitPrisoners.Count < seen.Max();
        }, limitSeconds: 240);
        run.CheckLog();
    }
}
