namespace Korva.Harness;

/// <summary>Tries to get back to the bare prison by taps, as a player who wants out would, and says what would not go.</summary>
public static class SoakEscape
{
    /// <summary>
    /// Taps tried that show nothing new before a panel counts as one the player can't leave: enough to wait out the
    /// walk that a tutorial step waits for.
    /// </summary>
    private const int Attempts = 180;

    /// <summary>Taps tried in all; a tutorial played through to its end takes a couple of hundred.</summary>
    private const int MostAttempts = 1200;

    /// <summary>Seconds waited between tries, for fades and timed pop-ups.</summary>
    private const double Wait = 0.5;

    private const int DragFrames = 10;

    /// <summary>Null once the prison shows with no panel open and a button in reach; otherwise what stayed in the way.</summary>
    public static string? Leave(GameRun run, Random random)
    {
        var seen = new HashSet<string>();
        for (int attempt = 0, still = 0; attempt < MostAttempts && still < Attempts; attempt++)
        {
            List<SceneObject> open = SoakScene.OpenPanels(), buttons = SoakScene.Buttons(run);
            bool inPrison = run.Runtime.Scene.Name == SceneNames.Main;
            if (inPrison && open.Count == 0 && buttons.Count > 0)
                return null;

            // A tutorial leads out only step by step, so only taps that show nothing new count towards giving up.
            still = seen.Add(Screen(run, open, buttons)) ? 0 : still + 1;

            // Off the prison (the start screen) or under a panel, a button of the top panel leads on. A guide's mask
            // leaves only its highlighted control in reach, and that is often on another panel.
            SceneObject? panel = open.Count > 0 ? open[^1] : null;
            List<SceneObject> inside = panel is null || IsGuide(panel) ? buttons : buttons.FindAll(button => button.IsWithin(panel));
            if (inside.Count == 0)
                inside = buttons;
            SceneObject? close = inside.Find(button => button.Name == "btn_close");

            // A guide's hand shows the way on, often to a thing in the world under its hole; a player taps there
            // first, and brings it into view first where it lies under the display's edge or off the window.
            if (attempt % 2 != 0 || !FollowHand(run))
                run.TapAt(close is not null ? close.Pixel()
                    : inside.Count > 0 && attempt % 3 != 2 ? inside[random.Next(inside.Count)].Pixel()
                    : new Vector2(run.Runtime.ScreenSize.X / 2, run.Runtime.ScreenSize.Y * 0.03f));
            run.Seconds(Wait);
        }

        List<SceneObject> stayed = SoakScene.OpenPanels();
        if (stayed.Count > 0)
        {
            string reach = string.Join(", ", SoakScene.Buttons(run).Select(button => button.Path).Take(6));
            string hand = Hand(out _) is { } point ? $"; the hand points at {point}" : "";
            return $"{string.Join(", ", stayed.Select(panel => panel.Path))} (in reach: {(reach.Length == 0 ? "nothing" : reach)}{hand})";
        }

        return run.Runtime.Scene.Name != SceneNames.Main ? $"the game stays on the {run.Runtime.Scene.Name} scene" : "no button can be reached";
    }

    /// <summary>Tutorial steps and hints are named after their own kind.</summary>
    private static bool IsGuide(SceneObject panel) => panel.Name.StartsWith("Guide", StringComparison.Ordinal);

    /// <summary>
    /// Taps where a guide's hand points if the tap would reach the guide or the world there; else drags the view to
    /// bring that place to the middle. False when there is no hand, or neither can be done.
    /// </summary>
    private static bool FollowHand(GameRun run)
    {
        if (Hand(out SceneObject? guide) is not { } hand)
            return false;
        Vector2 size = run.Runtime.ScreenSize, middle = size / 2;
        if (hand == Vector2.Clamp(hand, Vector2.Zero, size) && (HitTest.Top(hand) is not { } top || top.IsWithin(guide!)))
            run.TapAt(hand);
        else if (HitTest.Top(middle) is null)
            run.Drag(middle, middle + (middle - hand), DragFrames);
        else
            return false;
        return true;
    }

    /// <summary>The window pixel that the hand of the top-most overlay that shows one points at.</summary>
    private static Vector2? Hand(out SceneObject? guide)
    {
        foreach (SceneObject panel in Enumerable.Reverse(SoakScene.OpenPanels()))
        {
            if (GuidePlay.HandPoint(panel) is { } point)
            {
                guide = panel;
                return point;
            }
        }

        guide = null;
        return null;
    }

    /// <summary>What a player would see change: the scene, the open panels, the controls in reach and whether a hand points somewhere.</summary>
    private static string Screen(GameRun run, List<SceneObject> open, List<SceneObject> buttons) =>
        $"{run.Runtime.Scene.Name}|{string.Join(",", open.Select(panel => panel.Path))}|{string.Join(",", buttons.Select(button => button.Path))}|{Hand(out _) is null}";
}
