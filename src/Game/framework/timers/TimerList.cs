/*
 * Holds timers in the order they were added and runs the due ones each time its owner calls
 * RunDue. Due times are absolute milliseconds on the real-time clock, and periods are converted to
 * milliseconds on entry. Callers know a timer by its id, but a pass compares the objects
 * themselves, so a replacement counts as a new timer under the old id.
 */
namespace Korva.Game;

/// <summary>The works of both timer services. A timer runs at most once a frame, and makes up for missed runs one by one.</summary>
internal sealed class TimerList<TTimer> where TTimer : Timer, new()
{
    private readonly List<TTimer> timers = [];
    /// <summary>
    /// Kept between passes to avoid allocating a list each frame; empty outside RunDue.
    /// </summary>
    private readonly List<TTimer> thisPass = [];
    private int lastId;

    public int Count => timers.Count;

    private static double Now => Time.Real * 1000;

    /// <summary>
    /// The switch binds before the multiplication: 1.5 minutes is 1.5 * 60,000 = 90,000.
    /// </summary>
    public static float ToMilliseconds(float value, TimeUnit unit) => value * unit switch
    {
        TimeUnit.Second => 1000,
        TimeUnit.Minute => 60_000,
        TimeUnit.Hour => 3_600_000,
        TimeUnit.Day => 86_400_000,
        _ => 1,
    };

    public TTimer Add(Action? callback, float period, TimeUnit unit, int count)
    {
        TTimer timer = Make(NextId(), callback, period, unit, count);
        timer.NoteTimeLeft(timer.pingTime);
        timers.Add(timer);
        return timer;
    }

    public bool Remove(int id)
    {
        int index = IndexOf(id);
        if (index >= 0)
            timers.RemoveAt(index);
        return index >= 0;
    }

    public bool Replace(int id, Action? callback, float period, TimeUnit unit, int count)
    {
        int index = IndexOf(id);
        if (index >= 0)
            timers[index] = Make(id, callback, period, unit, count);
        return index >= 0;
    }

    public void RunDue()
    {
        // Over a copy: a timer that a callback adds waits for the next frame, and one that it removes is passed over.
        thisPass.AddRange(timers);
        double now = Now;
        foreach (TTimer timer in thisPass)
        {
            timer.NoteTimeLeft((float)Math.Max(timer.totalTime - now, 0));
            // The second test skips a timer that an earlier callback in this pass removed or
            // replaced.
            if (timer.totalTime <= now && timers.Contains(timer))
                Run(timer);
        }

        thisPass.Clear();
    }

    private static TTimer Make(int id, Action? callback, float period, TimeUnit unit, int count)
    {
        float milliseconds = ToMilliseconds(period, unit);
        return new TTimer { timerId = id, callEevent = callback, count = count, pingTime = milliseconds, totalTime = Now + milliseconds };
    }

    private void Run(TTimer timer)
    {
        try
        {
            timer.callEevent?.Invoke();
        }
        catch (Exception error)
        {
            // Caught here so that the remaining timers still run and this one is still counted
            // down or rescheduled.
            Log.Error($"运行回调错误{error}");
        }

        if (timer.count == 1)
        {
            // Removes by object, so a replacement that the callback set under the same id
            // survives.
            timers.Remove(timer);
            return;
        }

        if (timer.count > 1)
            timer.count--;
        // Counts from the due time, not from now: with a period of 1000, a run due at 1000 but
        // made at 3500 is next due at 2000, so the following frame runs it again.
        timer.totalTime += timer.pingTime;
    }

    private int NextId()
    {
        // Ids start at 1 and wrap to 0 before int.MaxValue, skipping those still in use.
        do
            lastId = (lastId + 1) % int.MaxValue;
        while (IndexOf(lastId) >= 0);
        return lastId;
    }

    private int IndexOf(int id) => timers.FindIndex(timer => timer.timerId == id);
}
