namespace Korva.Harness;

/// <summary>Tries to get back to the bare prison by taps, as a player who wants out would, and says what would not go.</summary>
public static class SoakEscape
{
    /// <summary>Taps tried before a panel counts as one the player can't leave.</summary>
    private const int Attempts = 60;

    /// <summary>Seconds waited between tries, for fades and timed pop-ups.</summary>
    private const double Wait = 0.5;

    /// <summary>Null once the prison shows with no panel open and a button in reach; otherwise what stayed in the way.</summary>
    public static string? Leave(GameRun run, Random random)
    {
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            List<SceneObject> open = SoakScene.OpenPanels(), buttons = SoakScene.Buttons(run);
            bool inPrison = run.Runtime.Scene.Name == SceneNames.Main;
            if (inPrison && open.Count == 0 && buttons.Count > 0)
                return null;

            // Off the prison (the start screen) or under a panel, a button of the top panel leads on.
            SceneObject? panel = open.Count > 0 ? open[^1] : null;
            List<SceneObject> inside = panel is null ? buttons : buttons.FindAll(button => button.IsWithin(panel));

            // A guide's mask leaves only its highlighted control in reach, and that is often on another panel.
            if (inside.Count == 0)
                inside = buttons;
            SceneObject? close = inside.Find(button => button.Name == "btn_close");
            if (close is not null)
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
            return $"{string.Join(", ", stayed.Select(panel => panel.Path))} (in reach: {(reach.Length == 0 ? "nothing" : reach)})";
        }

        return run.Runtime.Scene.Name != SceneNames.Main ? $"the game stays on the {run.Runtime.Scene.Name} scene" : "no button can be reached";
    }
}
