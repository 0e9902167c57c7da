namespace Korva.Game;

/// <summary>Delayed and repeating callbacks on real time, looked at once a frame. They outlive scene switches.</summary>
public sealed class TimerSys : ToolsDoSingle<TimerSys>
{
    private readonly TimerList<Timer> timers = new();

    public int TimerCount => timers.Count;

    /// <summary>Asking for the instance is all that it takes to start the service.</summary>
    public void Init() { }

    /// <summary>Runs the callback <paramref name="count"/> times (0: for ever), first after one period. Gives the timer's id.</summary>
    public int AddTimer(Action? callback, float period, TimeUnit unit = TimeUnit.MilliSecond, int count = 1) =>
        timers.Add(callback, period, unit, count).timerId;

    public bool RemoveTimer(int id) => timers.Remove(id);

    public bool ReplaceTimerEvent(int id, Action? callback, float period, TimeUnit unit = TimeUnit.MilliSecond, int count = 1) =>
        timers.Replace(id, callback, period, unit, count);

    /// <summary>A span in milliseconds.</summary>
    public float GetTimeUnit(float value, TimeUnit unit) => TimerList<Timer>.ToMilliseconds(value, unit);

    protected override void OnFrame() => timers.RunDue();
}
