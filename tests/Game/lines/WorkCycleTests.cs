/*
 * Follows a regular bench through its work cycle: a prisoner is sent, walks over, disappears into
 * the bench, and comes back out when the line is paid. OpenPrison subscribes to the money and
 * finish events and pairs them in payouts, which the tests then compare. Time passes only through
 * the run, so a test waits with Until and a limit in seconds.
 */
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
        // The right side is worked out before either field is set, so the gain is measured against
        // the old balance. From 100 to 130 it stores 30, then 130.
        EventCenter.AddListener<BigInteger>(EventDefine.PlayerDollarsChange, now => (lastGain, money) = (now - money, now));
        // The finish event carries only the line number. The gain paired with it is the latest
        // change of money, so the payment must be broadcast before the finish.
        EventCenter.AddListener<int>(EventDefine.PLPrisonWorkingDoneOnce, line => payouts.Add((line, lastGain)));
    }

    [Fact]
    public void APrisonerWorksACycleAndTheLinePaysItsRate()
    {
        OpenPrison(1);
        ProLine1Mgr laundry = ProLine1Mgr.Instance!;
        ProLine bench = Assert.Single(laundry.proLinesList);
        Prisoner worker = LinePrison.SendTo(laundry);
        // The bench is taken as soon as the prisoner is sent, well before the walk ends and isShow
        // turns true.
        Assert.Same(worker, bench.savePrisoner);
        run.Until(() => bench.isShow, 60);
        Assert.False(worker.Object.IsShown);
        // While the worker is hidden, exactly one of the bench's figures shows, and its name
        // contains the worker's motion.
        SceneObject stand = Assert.Single(bench.invisibles, figure => figure.IsShown);
        Assert.Contains(worker.anim_Name, stand.Name, StringComparison.OrdinalIgnoreCase);
        Assert.Equal(PLDataMgr.Instance.GetProduceTimeOfLine(0, true), bench.showTime, 0.001f);

        int jobsBefore = worker.playCount;
        run.Until(() => payouts.Count > 0, bench.showTime + 3);
        double perMinute = ProductLineConfig.GetBaseRewardOfLine(0, 0) * ProductLineConfig.GetRewardAdditionRatioForLineLv(0, 0)
            * GameDataMgr.Instance.GetRewardAddtionRatioForConstruct();
        // The rate is per minute and the cycle in seconds, and the cast drops the fraction: 100 a
        // minute for 10 seconds pays 16.
        var expected = (BigInteger)(perMinute * ProductLineConfig.GetBaseTimeAccordingTimeLv(0, 0) / 60);
        Assert.Equal((0, expected), payouts[0]);
        Assert.True(expected > 0);
        Assert.Equal(jobsBefore + 1, worker.playCount);
        Assert.True(worker.Object.IsShown);
        Assert.DoesNotContain(bench.invisibles, figure => figure.IsShown);
    }

    [Fact]
    public void ASpeedUpHalvesWhatIsLeftOfACycleAndItsEndLeavesItShort()
    {
        OpenPrison(1);
        ProLine bench = ProLine1Mgr.Instance!.proLinesList[0];
        LinePrison.SendTo(ProLine1Mgr.Instance);
        run.Until(() => bench.isShow, 60);
        float normal = bench.showTime;
        run.Until(() => bench.tempTime >= 2, 5);
        float at = bench.tempTime;

        EventCenter.Broadcast(EventDefine.GameSpeedUp);
        // Only the remainder is halved. With 2 of 10 seconds done, 8 are left, so the cycle now
        // ends at 2 + 4 = 6.
        Assert.Equal(at + ((normal - at) / 2), bench.showTime, 0.001f);
        EventCenter.Broadcast(EventDefine.GameSpeedNor);
        // The end of the boost does not stretch a cycle that was already shortened.
        Assert.Equal(at + ((normal - at) / 2), bench.showTime, 0.001f);
        double left = run.Until(() => !bench.isShow, normal);
        Assert.InRange(left, ((normal - at) / 2) - 0.1, ((normal - at) / 2) + 0.1);
    }

    [Fact]
    public void DuringTheTutorialACycleIsATwelfthAndTheFirstEverFinishIsAnnouncedOnce()
    {
        OpenPrison(2);
        // Opening the prison leaves the tutorial finished, so the flags are turned back only
        // afterwards and before any prisoner starts a cycle.
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.UserGuideComplete, 0);
        GuideManage.Instance.FristGuide = "";
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.FirstFinishWork, 0);
        int firsts = 0;
        EventCenter.AddListener(EventDefine.FirstFinishWork, () => firsts++);
        List<ProLine> benches = ProLine1Mgr.Instance!.proLinesList;
        LinePrison.SendTo(ProLine1Mgr.Instance);
        LinePrison.SendTo(ProLine1Mgr.Instance);
        foreach (ProLine bench in benches)
        {
            run.Until(() => bench.isShow, 60);
            Assert.Equal(PLDataMgr.Instance.GetProduceTimeOfLine(0, true) / 12, bench.showTime, 0.001f);
        }

        run.Until(() => payouts.Count == 2, 10);
        // Two benches have finished and paid, but the first finish ever may be announced only
        // once.
        Assert.Equal(1, firsts);
    }

    /// <summary>
    /// A null means that the kind has no finish event: the gate is no line, and PROLINE9 has none
    /// either.
    /// </summary>
    [Theory]
    [InlineData(POINT_TYPE.PROLINE1, EventDefine.ProLineFinishedSendToPLM1)]
    [InlineData(POINT_TYPE.PROLINE8, EventDefine.ProLineFinishedSendToPLM8)]
    [InlineData(POINT_TYPE.PROLINE10, EventDefine.ProLineFinishedSendToPLM10)]
    [InlineData(POINT_TYPE.PROLINE9, null)]
    [InlineData(POINT_TYPE.GATE, null)]
    public void ABenchAnnouncesItsFinishToTheManagerThatItsPointNames(POINT_TYPE kind, EventDefine? finished) =>
        Assert.Equal(finished, ProLine.FinishEvent(kind));
}
