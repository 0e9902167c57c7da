namespace Korva.Harness;

/// <summary>Tries to get back to the bare prison by taps, as a player who wants out would, and says what would not go.</summary>
public static class SoakEscape
{
    /// <summary>
    /// Taps tried in a row without any change on screen before a panel counts as one the player can't leave: enough
    /// to wait out the walk that a tutorial step waits for.
    /// </summary>
    private const int Attempts = 180;

    /// <summary>Taps tried in all; a tutorial played through to its end takes a couple of hundred.</summary>
    private const int MostAttempts = 1200;

    /// <summary>Seconds waited between tries, for fades and timed pop-ups.</summary>
    private const double Wait = 0.5;

    /// <summary>Null once the prison shows with no panel open and a button in reach; otherwise what stayed in the way.</summary>
    public static string? Leave(GameRun run, Random random)
    {
        string? seen = null;
        for (int attempt = 0, still = 0; attempt < MostAttempts && still < Attempts; attempt++)
        {
            List<SceneObject> open = SoakScene.OpenPanels(), buttons = SoakScene.Buttons(run);
            bool inPrison = run.Runtime.Scene.Name == SceneNames.Main;
            if (inPrison && open.Count == 0 && buttons.Count > 0)
                return null;

            // A tutorial leads out only step by step, so only taps that change nothing count towards giving up.
            string now = Screen(run, open, buttons);
            still = now == seen ? still + 1 : 0;
            seen = now;

            // Off the prison (the start screen) or under a panel, a button of the top panel leads on.
            SceneObject? panel = open.Count > 0 ? open[^1] : null;
            List<SceneObject> inside = panel is null ? buttons : buttons.FindAll(button => button.IsWithin(panel));

            // A guide's mask leaves only its highlighted control in reach, and that is often on another panel.
            if (inside.Count == 0)
                inside = buttons;
            SceneObject? close = inside.Find(button => button.Name == "btn_close");

            // A guide's hand shows the way on, often to a thing in the world under its hole; a player taps there first.
            if (attempt % 2 == 0 && Hand(run) is { } hand)
                run.TapAt(hand);
            else if (close is not null)
                run.TapAt(close.Pixel());
            else if (inside.Count > 0 && attempt % 3 != 2)
                run.TapAt(inside[random.Next(inside.Count)].Pixel());
            else
                run.TapAt(new Vector2(run.Runtime.ScreenSize.X / 2, run.Runtime.ScreenSize.Y * 0.03f));
            run.Seconds(Wait);
        }

        List<SceneObject> stayed = SoakScene.OpenPanels();
        if (stayed.Count > 0)
        {
            string reach = string.Join(", ", SoakScene.Buttons(run).Select(button => button.Path).Take(6));
            string hand = Hand(run) is { } point ? $"; the hand points at {point}" : "";
            return $"{string.Join(", ", stayed.Select(panel => panel.Path))} (in reach: {(reach.Length == 0 ? "nothing" : reach)}{hand})";
        }

        return run.Runtime.Scene.Name != SceneNames.Main ? $"the game stays on the {run.Runtime.Scene.Name} scene" : "no button can be reached";
    }

    /// <summary>The window pixel that the hand of the top-most overlay that shows one points at, while it lies in the window.</summary>
    private static Vector2? Hand(GameRun run)
    {
        foreach (SceneObject panel in Enumerable.Reverse(SoakScene.OpenPanels()))
        {
            if (GuidePlay.HandPoint(panel) is { } point)
                return point == Vector2.Clamp(point, Vector2.Zero, run.Runtime.ScreenSize) ? point : null;
        }

        return null;
    }

    /// <summary>What a player would see change: the scene, the open panels, the controls in reach and whether a hand points somewhere.</summary>
    private static string Screen(GameRun run, List<SceneObject> open, List<SceneObject> buttons) =>
        $"{run.Runtime.Scene.Name}|{string.Join(",", open.Select(panel => panel.Path))}|{string.Join(",", buttons.Select(button => button.Path))}|{Hand(run) is null}";
}
