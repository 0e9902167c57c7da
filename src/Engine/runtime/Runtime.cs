namespace Korva.Engine;

/// <summary>
/// One whole run of a game: its scene, clocks, chance, stores, log and single instances. Nothing outlives it, so
/// several can run side by side, and "quit and start again" is a new runtime on the same folder.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly List<FrameSystem> systems = [];

    public Runtime(RuntimeOptions options)
    {
        current = this;
        Options = options;
        Clock = new Clock(options.StartUtc, options.Zone);
        Random = new Random(options.Seed);
        Input = new Input();
        ScreenSize = options.ScreenSize;
        Scene = new Scene(this);
        Files = new DataFolder(options.DataFolder);
        Preferences = new Preferences(Files);
    }

    /// <summary>The runtime that this thread is running; every static shortcut of the game looks into it.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime runs on this thread.");

    public RuntimeOptions Options { get; }
    public Clock Clock { get; }
    public Input Input { get; }
    public Scene Scene { get; }
    public DataFolder Files { get; }
    public Preferences Preferences { get; }
    public ResourceStore Resources => Options.Resources;
    public IHost Host => Options.Host;

    /// <summary>The size of the window's picture in pixels; the host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>The frames a second that the game asks the host for.</summary>
    public int TargetFrameRate { get; set; } = 30;

    public bool HasFocus { get; private set; }

    internal Random Random { get; }
    internal FrameCalls Calls { get; } = new();
    internal DelayedCalls Delayed { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal Dictionary<Type, Behaviour> Singles { get; } = [];

    /// <summary>Makes this the thread's current runtime again, after another one has been used.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>
    /// This run's one <typeparamref name="T"/>, made on first use: the home of all state that would otherwise be
    /// static. A <see cref="FrameSystem"/> joins the frame from then on.
    /// </summary>
    public T Service<T>() where T : class, new()
    {
        if (services.TryGetValue(typeof(T), out object? known))
            return (T)known;

        var made = new T();
        services.Add(typeof(T), made);
        if (made is FrameSystem system)
            systems.Add(system);
        return made;
    }

    /// <summary>Opens the first scene. The launch counts as a gain of focus.</summary>
    public void Launch(string sceneName)
    {
        current = this;
        Scene.SwitchTo(sceneName);
        SetFocus(true);
    }

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the one before.</summary>
    public void Step(double realSeconds)
    {
        current = this;
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        RunSystems(static system => system.OnInput());
        Calls.RunFirstFrames();
        while (Clock.TakePhysicsStep())
        {
            Calls.RunPhysicsStep();
            RunSystems(static system => system.OnPhysicsStep());
            Routines.ResumeAfterPhysicsStep(Clock);
        }

        Calls.RunFrame();
        Delayed.Run(Clock);
        Routines.Resume(Clock);
        RunSystems(static system => system.OnAdvance());
        Calls.RunLateFrame();
        Scene.EndFrame();
        RunSystems(static system => system.OnLayout());
    }

    /// <summary>Tells every behaviour of a change of focus; gains and losses always alternate.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;

        current = this;
        HasFocus = focused;
        if (!focused)
            Input.CancelTouches();
        Calls.RunFocus(focused);
        if (!focused)
            Preferences.Save();
    }

    /// <summary>Quits: a loss of focus, then the end of every object.</summary>
    public void Dispose()
    {
        current = this;
        SetFocus(false);
        Scene.Quit();

        // A run that never had focus has not been saved by its loss.
        Preferences.Save();
        foreach (IDisposable service in services.Values.OfType<IDisposable>())
            service.Dispose();
        current = null;
    }

    private void RunSystems(Action<FrameSystem> phase)
    {
        // By index: a system may bring another into being.
        for (int i = 0; i < systems.Count; i++)
            Log.Guard(phase, systems[i]);
    }
}
