/*
 * Checks TimerSys, which runs callbacks after a delay, and TimeRealSev, which also reports the
 * time left. The tests add timers, move the run forward by seconds or frames and then compare
 * counts and times. Timers can fire only when a frame runs, so the checks allow up to one frame of
 * lateness.
 */
namespace Korva.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private static TimerSys Timers => TimerSys.Instance;

    private double NowMs => run.Runtime.Clock.Real * 1000;

    [Fact]
    public void AOneShotRunsInTheFirstFrameAtOrAfterItsTimeAndIsThenGone()
    {
        // Starting late shows that the delay counts from the moment of adding and not from the
        // start of the run.
        run.Seconds(10);
        double added = NowMs;
        List<double> runs = [];
        int id = Timers.AddTimer(() => runs.Add(NowMs), 2000);

        run.Seconds(3);

        double ran = Assert.Single(runs);
        Assert.InRange(ran - added, 2000, 2000 + (GameRun.FrameSeconds * 1000));
        Assert.Equal(0, Timers.TimerCount);
        Assert.False(Timers.RemoveTimer(id));
    }

    [Fact]
    public void ACountedTimerRunsThatOftenAndARepeatingOneMakesUpMissedRunsOneAFrame()
    {
        List<double> counted = [];
        List<long> forever = [];
        Timers.AddTimer(() => counted.Add(NowMs), 100, TimeUnit.MilliSecond, 3);
        // A count of 0 repeats until removed, unlike the 3 above, which ends by itself.
        int id = Timers.AddTimer(() => forever.Add(run.Runtime.Clock.Frame), 0.1f, TimeUnit.Second, 0);
        run.Seconds(1);

        Assert.Equal(3, counted.Count);
        // Run number index + 1 is due at 100, 200 and 300 ms, so lateness must not add up from one
        // run to the next. The 1e-6 only absorbs rounding.
        foreach ((int index, double ran) in counted.Index())
            Assert.InRange(ran, 100 * (index + 1) - 1e-6, (100 * (index + 1)) + (GameRun.FrameSeconds * 1000));
        Assert.InRange(forever.Count, 9, 10);

        // Half a second away: five runs are owed, and come one in each of the next five frames.
        run.LoseFocus(0.5);
        forever.Clear();
        run.Frames(5);
        Assert.Equal(5, forever.Count);
        // The entries are frame numbers, so having no duplicates proves that no frame ran two of
        // the owed calls.
        Assert.Equal(forever.Distinct(), forever);
        Assert.True(Timers.RemoveTimer(id));
    }

    [Fact]
    public void IdsCountUpAndATimerCanBeRemovedOrReplacedBeforeItRuns()
    {
        int calls = 0, replaced = 0;
        int[] ids = [Timers.AddTimer(() => calls++, 10), Timers.AddTimer(() => calls++, 10), Timers.AddTimer(() => calls++, 10)];
        Assert.Equal([1, 2, 3], ids);

        Assert.True(Timers.RemoveTimer(1));
        Assert.True(Timers.ReplaceTimerEvent(2, () => replaced++, 10));
        Assert.False(Timers.ReplaceTimerEvent(9, () => replaced++, 10));
        Assert.False(Timers.RemoveTimer(9));
        run.Seconds(0.5);

        // Timer 1 was removed and timer 2 now raises replaced, so only timer 3 adds to calls. The
        // failed replacement of id 9 must not have added a timer.
        Assert.Equal((1, 1), (calls, replaced));
        Assert.Equal(90_000, Timers.GetTimeUnit(1.5f, TimeUnit.Minute));
        Assert.Equal(86_400_000, Timers.GetTimeUnit(1, TimeUnit.Day));
        // An unknown unit leaves the number as it is, so 7 stays 7 milliseconds.
        Assert.Equal(7, Timers.GetTimeUnit(7, (TimeUnit)9));
    }

    [Fact]
    public void AFailingCallbackIsLoggedEachTimeAndTheTimerGoesOn()
    {
        int runs = 0;
        Timers.AddTimer(() => throw new InvalidOperationException($"broken {++runs}"), 200, TimeUnit.MilliSecond, 0);
        // Adds a timer from inside a callback, which must not upset the pass over the timers. Its
        // 100 plus the failing timer's two runs, at 200 and 400 ms, make 102.
        Timers.AddTimer(() => Timers.AddTimer(() => runs += 100, 0), 100);

        run.Seconds(0.45);
        Assert.Equal(102, runs);
        run.ExpectError("运行回调错误");
        Assert.Empty(run.Host.Errors);
    }

    [Fact]
    public void ACountdownReportsTheTimeLeftAndIsReplacedByANewOne()
    {
        TimeRealSev countdowns = TimeRealSev.Instance;
        run.Seconds(1);
        int first = countdowns.AddTimer(out ReTimer hour, null, 1, TimeUnit.Hour);
        Assert.Equal(3_600_000, hour.leftTime);

        run.Frames();
        // One frame of about 33.3 ms has passed, leaving about 3,599,966.7; the range leaves room
        // for float rounding.
        Assert.InRange(hour.leftTime, 3_599_966, 3_599_967.5f);

        float left = hour.leftTime;
        Assert.True(countdowns.RemoveTimer(hour.timerId));
        // Extending a countdown means removing it and adding a new one with the remaining time
        // plus the extra, so the id changes.
        int second = countdowns.AddTimer(out ReTimer longer, null, left + 1000);
        Assert.NotEqual(first, second);

        bool ended = false;
        countdowns.AddTimer(out ReTimer shortOne, () => ended = true, 100);
        run.Seconds(0.2);
        Assert.True(ended);
        // The time left stops at 0 although the clock ran 100 ms past the end.
        Assert.Equal(0, shortOne.leftTime);
        Assert.Equal(1, countdowns.TimerCount);
        Assert.InRange(longer.leftTime, left, left + 1000);
    }
}
