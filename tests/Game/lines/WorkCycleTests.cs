namespace Korva.Tests;

public sealed class WorkCycleTests : IDisposable
{
    private readonly GameRun run = new();
    private BigInteger money;
    private BigInteger lastGain;
    private readonly List<(int Line, BigInteger Gain)> payouts = [];

    public void Dispose() => run.Dispose();

    /// <summary>A prison past its tutorial, with line 0 built and the money and payouts watched.</summary>
    private void OpenPrison(params int[] benchesPerLine)
    {
        run.OpenLines(benchesPerLine);
        money = GameDataMgr.Instance.GetPlayerDollars();
        EventCenter.AddListener<BigInteger>(EventDefine.PlayerDollarsChange, now => (lastGain, money) = (now - money, now));
        EventCenter.AddListener<int>(EventDefine.PLPrisonWorkingDoneOnce, line => payouts.Add((line, lastGain)));
    }

    [Fact]
    public void APrisonerWorksACycleAndTheLinePaysItsRate()
    {
        OpenPrison(1);
        ProLine1Mgr laundry = ProLine1Mgr.Instance!;
        ProLine bench = Assert.Single(laundry.proLinesList);
        Prisoner worker = LinePrison.SendTo(laundry);
        Assert.Same(worker, bench.savePrisoner);
        run.Until(() => bench.isShow, 60);
        Assert.False(worker.Object.IsShown);
        SceneObject stand = Assert.Single(bench.invisibles, figure => figure.IsShown);
        Assert.Contains(worker.anim_Name, stand.Name, StringComparison.OrdinalIgnoreCase);
        Assert.Equal(PLDataMgr.Instance.GetProduceTimeOfLine(0, true), bench.showTime, 0.001f);

        int jobsBefore = worker.playCount;
        run.Until(() => payouts.Count > 0, bench.showTime + 3);
        double perMinute = ProductLineConfig.GetBaseRewardOfLine(0, 0) * ProductLineConfig.GetRewardAdditionRatioForLineLv(0, 0)
            * GameDataMgr.Instance.GetRewardAddtionRatioForConstruct();
        var expected = (BigInteger)(perMinute * ProductLineConfig.GetBaseTimeAccordingTimeLv(0, 0) / 60);
        Assert.Equal((0, expected), payouts[0]);
        Assert.True(expected > 0);
        Assert.Equal(jobsBefore + 1, worker.playCount);
        Assert.True(worker.Object.IsShown);
        Assert.DoesNotContain(bench.invisibles, figure => figure.IsShown);
    }
}
