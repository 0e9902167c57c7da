namespace Korva.Harness;

/// <summary>
/// Plays the forced tutorial from the first start by taps alone: on what a shown hand points at, and on the warden's
/// continue button. An eager player taps continue as soon as it shows; a patient one only where nothing would go on
/// by itself. A step that offers nothing to tap and does not move on is a dead end.
/// </summary>
public sealed class GuidePlay(GameRun run, bool eager = true, Random? noise = null)
{
    /// <summary>How long a patient player waits for a step to go on by itself before pressing continue.</summary>
    public const double PatienceSeconds = 13;

    /// <summary>How long a step may offer nothing to tap before it counts as a dead end; the prisoner's walks take a while.</summary>
    public const double DeadEndSeconds = 90;

    /// <summary>The whole tutorial, walks and all, takes a few minutes of play at most.</summary>
    public const double LongestSeconds = 900;

    private const int FramesBetweenLooks = 6;

    /// <summary>A new overlay has opened, by its name; a window takes its picture here.</summary>
    public event Action<string>? StepShown;

    /// <summary>Says what was tapped, for a log.</summary>
    public event Action<string>? Tapped;

    /// <summary>
    /// Closes a panel that covers what a hand points at, as a player would who had a panel open when a hint came up.
    /// </summary>
    public bool ClearsTheWay { get; set; }

    /// <summary>The overlays in the order in which they were met.</summary>
    public List<string> Steps { get; } = [];

    public static bool IsComplete => GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.UserGuideComplete) == 1 && GuideManage.Instance.FristGuide == "1";

    /// <summary>From the boot screen through the agreement into the prison.</summary>
    public void Start()
    {
        run.Launch();
        run.Frames(3);
        if (run.Shows("securityprotocoltPanel/Tips/Button"))
            run.Tap("securityprotocoltPanel/Tips/Button");
        run.Until(() => run.Runtime.Scene.Name == SceneNames.Main, 60, "the prison opens");
        run.Frames(2);
    }

    /// <summary>Plays on until the tutorial is complete, or until a step is stuck, or until a given step has opened.</summary>
    public void PlayTo(string? stopAt = null)
    {
        double started = run.Runtime.Clock.Real, stuckSince = started, continueSince = double.NaN;
        string? current = null;
        while (!(IsComplete && Current() is null))
        {
            run.CheckLog();
            if (run.Runtime.Clock.Real - started > LongestSeconds)
                throw new ScenarioException($"Still not through after {LongestSeconds} s, at {current}: {string.Join(" > ", Steps)}.");
            SceneObject? overlay = Current();
            string? name = overlay?.Tag;
            if (name != current)
            {
                current = name;
                stuckSince = run.Runtime.Clock.Real;
                continueSince = double.NaN;
                if (name is not null)
                {
                    Steps.Add(name);
                    StepShown?.Invoke(name);
                    if (name == stopAt)
                        return;
                }
            }

            if (noise is not null)
                Fidget(noise);
            if (overlay is not null && Act(overlay, ref continueSince))
                stuckSince = run.Runtime.Clock.Real;
            else if (run.Runtime.Clock.Real - stuckSince > DeadEndSeconds)
                throw new ScenarioException($"A dead end at {name ?? "no overlay"} after {string.Join(" > ", Steps)}.");
            run.Frames(FramesBetweenLooks);
        }
    }

    /// <summary>The top-most tutorial overlay now open, if any.</summary>
    public static SceneObject? Current() =>
        new[] { UIManager.SystemTag, UIManager.MidTag }
            .Select(Scene.FindTagged)
            .SelectMany(layer => layer is null ? [] : layer.Children.Reverse())
            .FirstOrDefault(panel => panel is { IsActive: true, IsDoomed: false } && panel.Get<GuideStep>() is not null);

    /// <summary>The window pixel that a shown hand of the overlay points at, if a hand is shown.</summary>
    public static Vector2? HandPoint(SceneObject overlay)
    {
        SceneObject? hand = overlay.Branch().FirstOrDefault(part =>
            part is { IsActive: true, IsDoomed: false } && part.Get<Picture>() is { Sprite: { } sprite } && sprite.EndsWith("/hand", StringComparison.Ordinal)
            && part.Parent is { } holder && (holder.Get<Button>() is not null || holder.Get<GuideAim>() is not null));
        return hand?.Parent is { } aimed ? UiCanvas.ToPixel(aimed.Rect.OnCanvas.Centre) : null;
    }

    private bool Act(SceneObject overlay, ref double continueSince)
    {
        if (HandPoint(overlay) is { } point && InWindow(point))
        {
            // A hand that has just come up is still on its way; let it settle for a moment.
            run.Frames(FramesBetweenLooks);
            if (noise is not null && CloseStrayPanel())
                return true;
            if (ClearsTheWay && PanelOver(point) is { } inTheWay && CloseStrayPanel(inTheWay))
                return true;
            if (HandPoint(overlay) is { } settled && Vector2.Distance(settled, point) < 4)
            {
                Tapped?.Invoke($"{overlay.Tag}: hand at {settled}");
                run.TapAt(settled);
                return true;
            }

            return false;
        }

        SceneObject? next = overlay.Branch().FirstOrDefault(part => part.Name == "go_btn_continue" && part is { IsActive: true, IsDoomed: false });
        if (next is null)
        {
            continueSince = double.NaN;
            return noise is not null && CloseStrayPanel();
        }

        if (double.IsNaN(continueSince))
            continueSince = run.Runtime.Clock.Real;
        if (!eager && run.Runtime.Clock.Real - continueSince < PatienceSeconds)
            return false;
        if (!next.CanBeTapped())
            return false;
        Tapped?.Invoke($"{overlay.Tag}: continue");
        run.Tap(next);
        continueSince = double.NaN;
        return true;
    }

    /// <summary>A restless player taps and drags anywhere now and then, and closes a panel that gets in the way.</summary>
    private void Fidget(Random random)
    {
        Vector2 size = run.Runtime.ScreenSize;
        Vector2 Anywhere() => new((float)random.NextDouble() * size.X, (float)random.NextDouble() * size.Y);
        double roll = random.NextDouble();
        if (roll < 0.25)
            run.TapAt(Anywhere());
        else if (roll < 0.35)
            run.Drag(Anywhere(), Anywhere());
    }

    /// <summary>Closes a panel of the middle layer that the player opened by chance, when nothing of the tutorial can be tapped.</summary>
    private bool CloseStrayPanel(SceneObject? stray = null)
    {
        stray ??= Scene.FindTagged(UIManager.MidTag)?.Children.LastOrDefault(panel => panel is { IsActive: true, IsDoomed: false } && panel.Get<GuideStep>() is null);
        SceneObject? close = stray?.Branch().FirstOrDefault(part => part.Name == "btn_close" && part.IsActive);
        if (close is null || !close.CanBeTapped())
            return false;
        Tapped?.Invoke($"{stray!.Name}: close");
        run.Tap(close);
        return true;
    }

    /// <summary>The panel of the middle layer, not a step of the guide, that takes a tap at a pixel, if one does.</summary>
    private static SceneObject? PanelOver(Vector2 pixel)
    {
        SceneObject? middle = Scene.FindTagged(UIManager.MidTag);
        SceneObject? panel = HitTest.Top(pixel);
        while (panel is not null && panel.Parent != middle)
            panel = panel.Parent;
        return panel is not null && panel.Get<GuideStep>() is null ? panel : null;
    }

    private bool InWindow(Vector2 pixel) => pixel == Vector2.Clamp(pixel, Vector2.Zero, run.Runtime.ScreenSize);
}
