namespace Korva.Harness;

/// <summary>
/// A careless player: random taps, drags, holds, wheel turns, absences and restarts, drawn from one seed so that a run
/// which failed can be played again exactly.
/// </summary>
public sealed class SoakMonkey
{
    /// <summary>Out of a hundred actions: taps on buttons, taps anywhere, holds, drags, wheel turns, absences; the rest restart.</summary>
    private const int ButtonTaps = 45, AnyTaps = 20, Holds = 12, Drags = 12, Wheels = 6, Absences = 4;

    /// <summary>The longest hold, pause between actions and absence, in seconds.</summary>
    private const double LongestHold = 3, LongestPause = 2, LongestAbsence = 3 * 3600, LongestAway = 2 * 86400;

    private readonly GameRun run;
    private readonly Random random;
    private readonly string scene;

    /// <param name="scene">The scene that a restart opens.</param>
    public SoakMonkey(GameRun run, int seed, string scene)
    {
        this.run = run;
        random = new Random(seed);
        this.scene = scene;
    }

    public int Restarts { get; private set; }

    /// <summary>Raised after a restart has opened the scene, before play resumes.</summary>
    public event Action? Restarted;

    /// <summary>Does one thing, and lets up to a couple of seconds pass after it.</summary>
    public void Act()
    {
        int roll = random.Next(100);
        Vector2 screen = run.Runtime.ScreenSize;
        if ((roll -= ButtonTaps) < 0)
            TapButton();
        else if ((roll -= AnyTaps) < 0)
            run.TapAt(AnyPixel(screen));
        else if ((roll -= Holds) < 0)
            run.HoldAt(Button() ?? AnyPixel(screen), random.NextDouble() * LongestHold);
        else if ((roll -= Drags) < 0)
            run.Drag(AnyPixel(screen), AnyPixel(screen), 1 + random.Next(12));
        else if ((roll -= Wheels) < 0)
            run.TurnWheel(AnyPixel(screen), (float)((random.NextDouble() * 6) - 3));
        else if ((roll -= Absences) < 0)
            run.LoseFocus(random.NextDouble() * LongestAbsence);
        else
            Restart();

        run.Seconds(random.NextDouble() * LongestPause);
    }

    private void TapButton()
    {
        if (Button() is { } pixel)
            run.TapAt(pixel);
    }

    /// <summary>The middle of a button that a tap would reach now, if any is in view.</summary>
    private Vector2? Button()
    {
        List<SceneObject> buttons = SoakScene.Buttons(run);
        return buttons.Count == 0 ? null : buttons[random.Next(buttons.Count)].Pixel();
    }

    private Vector2 AnyPixel(Vector2 screen) => new((float)random.NextDouble() * screen.X, (float)random.NextDouble() * screen.Y);

    private void Restart()
    {
        run.Restart(random.NextDouble() < 0.5 ? 0 : random.NextDouble() * LongestAway);
        run.Runtime.MakeCurrent();
        run.Launch(scene);
        run.Frames(2);
        Restarts++;
        Restarted?.Invoke();
    }
}
