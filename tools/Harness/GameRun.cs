namespace Korva.Harness;

/// <summary>
/// The real game on a temporary folder and a stepped clock, played through the same input as the mouse. Any logged
/// error that is not claimed with <see cref="ExpectError"/> ends the run with a <see cref="ScenarioException"/>.
/// </summary>
public sealed class GameRun : IDisposable
{
    public const double FrameSeconds = 1.0 / 30;

    private static readonly ResourceStore Packaged = Catalogue.Load();

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korva-");
    private RuntimeOptions options;
    private bool running = true;

    /// <summary>Starts a runtime with an empty scene; <see cref="Launch"/> opens one.</summary>
    public GameRun(int seed = 1, Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        options = new RuntimeOptions
        {
            Resources = Packaged,
            DataFolder = Path.Combine(folder.FullName, "Korva"),
            Host = Host,
            StartUtc = new DateTime(2027, 3, 1, 9, 0, 0, DateTimeKind.Utc),
            Seed = seed,
        };
        options = configure?.Invoke(options) ?? options;
        Runtime = new Runtime(options);
    }

    public Runtime Runtime { get; private set; }
    public RecordingHost Host { get; } = new();

    /// <summary>Runs after every frame: where a window draws, or a long run keeps watch.</summary>
    public event Action? FrameEnded;

    /// <summary>A run of a scene built for one test alone, shown at a screen size, launched and stepped once.</summary>
    public static GameRun OfScene(string name, Action build, Vector2 screenSize)
    {
        var store = new ResourceStore();
        store.AddScene(name, build);
        var run = new GameRun(configure: options => options with { Resources = store, ScreenSize = screenSize });
        try
        {
            run.Launch(name);
            run.Frames();
        }
        catch
        {
            // The caller gets no run to dispose of, so its runtime and folder go here.
            run.Dispose();
            throw;
        }

        return run;
    }

    public GameRun Launch(string scene = SceneNames.Boot)
    {
        Runtime.Launch(scene);
        return this;
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Runtime.Step(FrameSeconds);
            FrameEnded?.Invoke();
        }
    }

    public void Seconds(double seconds) => Frames((int)Math.Ceiling((seconds / FrameSeconds) - 1e-6));

    /// <summary>Plays on until something is true, and gives the seconds that it took.</summary>
    public double Until(Func<bool> condition, double limitSeconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        double start = Runtime.Clock.Real;
        while (!condition())
        {
            CheckLog();
            if (Runtime.Clock.Real - start > limitSeconds)
                throw new ScenarioException($"Still not true after {limitSeconds} s: {what}");
            Frames();
        }

        return Runtime.Clock.Real - start;
    }

    /// <summary>Minimises the game for a while and brings it back.</summary>
    public void LoseFocus(double seconds)
    {
        Runtime.SetFocus(false);
        Runtime.Clock.Pass(seconds);
        Runtime.SetFocus(true);
    }

    /// <summary>Closes the game, leaving its files for a <see cref="Restart"/>.</summary>
    public void Quit()
    {
        if (running)
            Runtime.Dispose();
        running = false;
    }

    /// <summary>Quits, lets time pass (or sets the date back), and makes a new runtime on the same folder, not yet launched.</summary>
    public GameRun Restart(double secondsAway = 0)
    {
        Quit();
        options = options with
        {
            StartUtc = Runtime.Clock.UtcNow.AddSeconds(secondsAway),
            Seed = options.Seed + 1,
            ScreenSize = Runtime.ScreenSize,
        };
        Runtime = new Runtime(options);
        running = true;
        return this;
    }

    /// <summary>Claims the logged errors that contain a text; there must be at least one.</summary>
    public void ExpectError(string text)
    {
        if (Host.Errors.RemoveAll(line => line.Contains(text, StringComparison.Ordinal)) == 0)
            throw new ScenarioException($"No error containing \"{text}\" was logged.");
    }

    public void CheckLog()
    {
        if (Host.Errors.Count == 0)
            return;
        string report = $"{Host.Errors.Count} error(s) logged:\n{string.Join('\n', Host.Errors.Distinct().Take(3))}";
        Host.Errors.Clear();
        throw new ScenarioException(report);
    }

    public void Dispose()
    {
        Quit();
        folder.Delete(recursive: true);
        CheckLog();
    }
}
