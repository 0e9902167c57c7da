namespace Korva.Tests;

/// <summary>The batch cycle of the four special lines on the real scene: filling, working, one payment, the cool-down.</summary>
public sealed class SpecialBatchTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly List<(int Line, BigInteger Gain)> payouts = [];
    private BigInteger money;
    private BigInteger lastGain;

    public void Dispose() => run.Dispose();

    private SpecialLineMgr Open(int line, int stations)
    {
        SpecialLineMgr manager = run.OpenWith(line, stations);
        money = GameDataMgr.Instance.GetPlayerDollars();
        // The gain is taken from the old balance before the new one replaces it, and the finish
        // handler below pairs it with the line number.
        EventCenter.AddListener<BigInteger>(EventDefine.PlayerDollarsChange, now => (lastGain, money) = (now - money, now));
        EventCenter.AddListener<int>(EventDefine.PLPrisonWorkingDoneOnce, paid => payouts.Add((paid, lastGain)));
        return manager;
    }

    /// <summary>
    /// Each of the four lines is tried with a single station and with six, since waiting for the
    /// others matters only when there is more than one.
    /// </summary>
    public static TheoryData<int, int> LinesAndStations() => new() { { 2, 1 }, { 2, 6 }, { 5, 1 }, { 5, 6 }, { 8, 1 }, { 8, 6 }, { 10, 1 }, { 10, 6 } };

    [Theory]
    [MemberData(nameof(LinesAndStations))]
    public void ALineFillsWorksAsOnePaysOnceForEveryStationAndCoolsDown(int line, int stations)
    {
        SpecialLineMgr manager = Open(line, stations);

        // Only the bathhouse takes prisoners as soon as it is built; the others cool down first, gauge and cover shown.
        Assert.Equal(line != 2, manager.isCooling);
        if (line != 2)
        {
            run.Frames(2);
            Assert.True(manager.countDown!.IsShown && manager.zhezhao!.IsShown);
            run.CoolDown(manager);
            Assert.False(manager.countDown.IsShown || manager.zhezhao.IsShown);
        }

        List<Prisoner> crowd = SpecialPrison.Fill(manager);
        Assert.Equal(stations, crowd.Count);
        // Every station is ordered while the prisoners are still on their way, so the line already
        // has no room.
        Assert.False(manager.CheckFreeLine());
        if (stations > 1)
        {
            // The second condition ends the wait if the batch starts too early, so that the next
            // check reports it instead of the wait running on.
            run.Until(() => manager.ArrivedCount == stations - 1 || manager.isWorking, 60);
            Assert.False(manager.isWorking);
        }

        run.Until(() => manager.isWorking, 60);
        float batch = PLDataMgr.Instance.GetProduceTimeOfLine(line, true);
        foreach (SpecProLine station in manager.sProLinesList)
        {
            Assert.True(station.isShow);
            // All stations get the same batch time, which lets them end together and be paid as
            // one.
            Assert.Equal(batch, station.showTime, 0.001f);
            Assert.False(station.savePrisoner!.Object.IsShown);
            SceneObject stand = Assert.Single(station.invisibles, figure => figure.IsShown);
            Assert.Contains(station.savePrisoner.anim_Name, stand.Name, StringComparison.OrdinalIgnoreCase);
            Assert.True(station.w_model!.IsShown && !station.d_model!.IsShown);
        }

        int[] jobs = [.. crowd.Select(p => p.playCount)];
        run.Until(() => payouts.Count > 0, batch + 3);
        // A couple of frames after the payment let the rest of the batch's end, such as releasing
        // the crowd, take place.
        run.Frames(2);
        double perRound = PLDataMgr.Instance.GetPLRevenuePerRound(line);
        // A round worth less than 1 could be cut to 0 by the cast, and the payment check below
        // would then prove little.
        Assert.True(perRound >= 1);
        // The single entry stands for all stations, and the fraction is dropped after multiplying:
        // 2.5 a round for 6 stations pays 15, not 12.
        Assert.Equal([(line, (BigInteger)(perRound * stations))], payouts);
        Assert.True(manager.isCooling && !manager.isWorking);
        Assert.True(manager.countDown!.IsShown);
        Assert.All(crowd.Index(), item => Assert.Equal(jobs[item.Index] + 1, item.Item.playCount));
        Assert.All(crowd, p => Assert.True(p.Object.IsShown));
        // Every mark of the last batch must be cleared, or the station could not be ordered again
        // after the cool-down.
        Assert.All(manager.sProLinesList, station => Assert.False(station.isOrder || station.isShow || station.isOwnPrisoner));
        Assert.All(manager.sProLinesList, station => Assert.DoesNotContain(station.invisibles, figure => figure.IsShown));

        // The next filling waits for the cool-down.
        run.CoolDown(manager);
        // The cool-down itself pays nothing; it only makes the stations free again.
        Assert.Single(payouts);
        Assert.True(manager.CheckFreeLine());
    }

    [Fact]
    public void TheCoolDownCountsWholeSecondsAndTheRoomsShowTheirWorkingLook()
    {
        SpecialLineMgr church = Open(5, 3);
        run.CoolDown(church);
        SpecialPrison.Fill(church);
        run.Until(() => church.isWorking, 60);
        SpecProLineRoom room = SpecProLine2Mgr.Instance!.room!;
        Assert.All(room.roomWorks, part => Assert.True(part.IsShown));
        Assert.All(room.roomHides, part => Assert.False(part.IsShown));
        Assert.All(room.roomAnims, clip => Assert.True(clip.IsPlaying));

        run.Until(() => church.isCooling, PLDataMgr.Instance.GetProduceTimeOfLine(5, true) + 3);
        WorldLabel text = church.countDown!.Child("bg/Slider/CountDown").Require<WorldLabel>();
        float coolDown = PLDataMgr.Instance.GetCoolTimeOfLine(5);
        // The cast drops the fraction, so a cool-down of 30 seconds reads 30S at first and 29S one
        // frame later.
        Assert.Equal($"{(int)coolDown}S", text.Text);
        run.Frames(1);
        Assert.Equal($"{(int)(coolDown - (float)GameRun.FrameSeconds)}S", text.Text);
        Assert.All(room.roomWorks, part => Assert.False(part.IsShown));
        Assert.All(room.roomAnims, clip => Assert.False(clip.IsPlaying));
    }

    [Fact]
    public void AFillingThatStandsStillLetsItsPrisonersGoRatherThanKeepThemForEver()
    {
        // Three stations with one prisoner make a filling that cannot complete.
        SpecialLineMgr library = Open(8, 3);
        run.CoolDown(library);
        Prisoner early = SpecialPrison.SendTo(library);
        run.Until(() => library.ArrivedCount == 1, 60);
        int jobs = early.playCount;

        // Halfway through the patience the place must still be held, so the release further down
        // comes from the limit running out.
        run.Seconds(SpecialLineMgr.FillingPatience / 2);
        Assert.True(library.sProLinesList[0].isOrder);
        run.Until(() => !library.sProLinesList[0].isOrder, SpecialLineMgr.FillingPatience);
        Assert.Equal(0, library.ArrivedCount);
        // Being let go counts as a job for the prisoner, as a finished batch would, but the line
        // is not paid.
        Assert.Equal(jobs + 1, early.playCount);
        // NONE is the state of one standing at a station, so any other state shows that the
        // prisoner has moved on.
        Assert.NotEqual(CustomerState.NONE, early.currentState);
        Assert.True(library.CheckFreeLine());
        Assert.Empty(payouts);
    }

    [Fact]
    public void ABoostHalvesWhatIsLeftOfABatchAndOfACoolDown()
    {
        SpecialLineMgr bath = Open(2, 1);
        SpecialPrison.Fill(bath);
        run.Until(() => bath.isWorking, 60);
        SpecProLine stall = bath.sProLinesList[0];
        float normal = stall.showTime;
        // The boost comes about halfway so that halving the remainder differs from halving the
        // whole: 10 of 20 seconds done gives 15, not 10.
        run.Until(() => stall.tempTime >= normal / 2, normal);
        float at = stall.tempTime;
        EventCenter.Broadcast(EventDefine.GameSpeedUp);
        Assert.Equal(at + ((normal - at) / 2), stall.showTime, 0.001f);
        Assert.True(bath.GameSpeedUpEffect!.IsShown);
        EventCenter.Broadcast(EventDefine.GameSpeedNor);
        Assert.Equal(at + ((normal - at) / 2), stall.showTime, 0.001f);

        // The cool-down is read afresh every frame, so a boost shortens the one that runs at once.
        run.Until(() => bath.isCooling, normal);
        run.Frames(3);
        WorldLabel text = bath.countDown!.Child("bg/Slider/CountDown").Require<WorldLabel>();
        float full = PLDataMgr.Instance.GetCoolTimeOfLine(2);
        EventCenter.Broadcast(EventDefine.GameSpeedUp);
        run.Frames(1);
        // Unlike the batch, the whole cool-down is halved and the time already passed still counts
        // in full. With 0.1 of 40 seconds gone, 19.9 are left and the label reads 19S.
        Assert.Equal(full / 2, bath.coolingTime, 0.001f);
        Assert.Equal($"{(int)(bath.coolingTime - bath.tempTime)}S", text.Text);
    }

    [Fact]
    public void TheCourtShowsOneFanForEachPlayer()
    {
        SpecialLineMgr court = Open(10, 3);
        run.CoolDown(court);
        SpecialPrison.Fill(court);
        run.Until(() => court.isWorking, 60);
        VipRoom room = SpecProLine4Mgr.Instance!.room!;
        // Three players switch on the first three of the six fans in order, and the rest stay
        // hidden.
        Assert.Equal([true, true, true, false, false, false], room.roomAnims.Select(fan => fan.Object.IsShown));
        run.Until(() => court.isCooling, PLDataMgr.Instance.GetProduceTimeOfLine(10, true) + 3);
        Assert.All(room.roomAnims, fan => Assert.False(fan.Object.IsShown));
    }
}
