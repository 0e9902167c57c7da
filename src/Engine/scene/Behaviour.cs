namespace Korva.Engine;

/// <summary>A piece of logic or data on a <see cref="SceneObject"/>. Only the calls that a class overrides cost anything.</summary>
public abstract class Behaviour
{
    private bool enabled = true;
    private bool created;
    private Action? cleanUps;

    public SceneObject Object { get; internal set; } = null!;
    public Runtime Runtime => Object.Runtime;
    public string Name => Object.Name;

    /// <summary>The world position of the object.</summary>
    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
                Refresh();
        }
    }

    /// <summary>Created, enabled and on an active object: it gets the per-frame calls.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool FirstFrameDue { get; set; }
    internal bool HadFirstFrame { get; set; }

    /// <summary>Removes this behaviour from its object at the end of the frame.</summary>
    public void Remove() => Runtime.Scene.RemoveLater(this);

    /// <summary>Calls back after so many seconds of frame time, even if the object is hidden by then.</summary>
    public void After(float seconds, Action call) => Runtime.Delayed.Add(this, call, seconds, period: 0);

    /// <summary>Calls back after <paramref name="first"/> seconds and then every <paramref name="period"/> seconds.</summary>
    public void Repeat(float first, float period, Action call) => Runtime.Delayed.Add(this, call, first, period);

    /// <summary>Drops this behaviour's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Runtime.Delayed.Cancel(this, call);

    /// <summary>Runs a routine's first step at once. It stops for good when the object is hidden.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Routines.Start(this, steps);

    public void StopRoutines() => Runtime.Routines.StopAll(this);

    /// <summary>Has something undone when this behaviour ends, right after its <see cref="OnDestroy"/>.</summary>
    public void WhenDestroyed(Action cleanUp)
    {
        cleanUps += cleanUp;
        if (IsDestroyed)
            CleanUp();
    }

    /// <summary>Once, when the object is first active, with its whole template built.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before this behaviour's first per-frame call.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a behaviour that has had <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    internal void CallFirstFrame() => OnFirstFrame();

    internal void CallPhysicsStep() => OnPhysicsStep();

    internal void CallFrame() => OnFrame();

    internal void CallLateFrame() => OnLateFrame();

    internal void CallFocus(bool focused) => OnFocus(focused);

    /// <summary>Makes the calls that a change of the enabled or active state calls for.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;

        if (!created && Object.IsActive)
        {
            created = true;
            Runtime.Calls.Join(this);
            Log.Guard(static self => self.OnCreate(), this);
        }

        SetRunning(created && enabled && Object.IsActive);
    }

    /// <summary>The last calls. The behaviour still counts as present, so that those ending with it can reach it.</summary>
    internal void End()
    {
        SetRunning(false);
        if (created)
            Log.Guard(static self => self.OnDestroy(), this);
        CleanUp();
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        IsRunning = false;
        CleanUp();
    }

    private void CleanUp()
    {
        (Action? due, cleanUps) = (cleanUps, null);
        foreach (Action cleanUp in Delegate.EnumerateInvocationList(due))
            Log.Guard(cleanUp);
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            Runtime.Calls.ScheduleFirstFrame(this);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            Log.Guard(static self => self.OnDisable(), this);
        }
    }
}
