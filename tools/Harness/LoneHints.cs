namespace Korva.Harness;

/// <summary>
/// Answers the hints that a busy prison raises by itself and that are not steps of the guide: a crowded room's hint by
/// a tap on the room it flies to, an explanation by its close button, and the first release by its continue button.
/// Each is waited for while it is still flying or typing, so that nothing else is tapped under it.
/// </summary>
public static class LoneHints
{
    private const string Hud = "Canvas/Panel/bot/BomIcons/";

    /// <summary>The longest a hint takes to fly the camera over and show what to tap.</summary>
    private const double ShowSeconds = 10;

    private static readonly (string Tag, string Icon, string Panel)[] Crowded =
        [("GuideGateCrowed", "GateIcon", "GatePanel"), ("GuideCeilCrowed", "CeilIcon", "CeilPanel")];

    private static readonly string[] Buttons = ["GuidePrisonIdle/btn_close", "GuidePrisonQueued/btn_close", "GuideReleasePrison/go_btn_continue"];

    /// <summary>Answers one such hint if one is open; gives the panel that the answer opened, "" for none, or null if no hint was open.</summary>
    public static string? Answer(GameRun run, Action<string>? say = null)
    {
        foreach ((string tag, string icon, string panel) in Crowded)
        {
            if (Scene.FindTagged(tag) is not { IsActive: true, IsDoomed: false } hint || hint.Get<CrowdedHint>() is not { } crowded)
                continue;

            // The camera flies over the room, which then lies under the fingertip at the middle of the window.
            run.Until(() => crowded.IsDestroyed || crowded.tr_hand.IsShown, ShowSeconds, $"the hand of {tag}");
            say?.Invoke($"{tag}: tap the room");
            run.TapAt(run.Runtime.ScreenSize / 2);
            run.Seconds(1);
            if (!run.Shows(panel + "/btn_close"))
                run.Tap(Hud + icon);
            run.Frames(3);
            return panel;
        }

        if (Scene.FindTagged(UIManager.MidTag)?.FindChild("GuideReleasePrison(Clone)") is { IsActive: true, IsDoomed: false } release)
            run.Until(() => release.IsDestroyed || run.Shows(Buttons[^1]), ShowSeconds, "the release hint's continue");
        foreach (string path in Buttons)
        {
            if (run.Shows(path) && run.Widget(path).CanBeTapped())
            {
                say?.Invoke($"tap {path}");
                run.Tap(path);
                run.Frames(3);
                return "";
            }
        }

        return null;
    }
}
