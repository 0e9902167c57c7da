namespace Korva.Game;

/// <summary>As <see cref="TimerSys"/>, for countdowns: the caller may keep the timer's record and read the time that is left.</summary>
public sealed class TimeRealSev : DDOLSingleton<TimeRealSev>
{
    private readonly TimerList<ReTimer> timers = new();

    public int TimerCount => timers.Count;

    /// <inheritdoc cref="TimerSys.AddTimer"/>
    public int AddTimer(out ReTimer record, Action? callback, float period, TimeUnit unit = TimeUnit.MilliSecond, int count = 1)
    {
        record = timers.Add(callback, period, unit, count);
        return record.timerId;
    }

    /// <inheritdoc cref="TimerSys.AddTimer"/>
    public int AddTimer(Action? callback, float period, TimeUnit unit = TimeUnit.MilliSecond, int count = 1) =>
        AddTimer(out _, callback, period, unit, count);

    public bool RemoveTimer(int id) => timers.Remove(id);

    public bool ReplaceTimerEvent(int id, Action? callback, float period, TimeUnit unit = TimeUnit.MilliSecond, int count = 1) =>
        timers.Replace(id, callback, period, unit, count);

    /// <inheritdoc cref="TimerSys.GetTimeUnit"/>
    public float GetTimeUnit(float value, TimeUnit unit) => TimerList<ReTimer>.ToMilliseconds(value, unit);

    protected override void OnFrame() => timers.RunDue();
}
