/*
 * Builds the first overlays of the tutorial: a welcome speech, then a pair each for the gate and
 * the cloakroom. The first of a pair cuts a hole over something in the world and shows a speech
 * beside it; the second lays relays and a spot mask over an upgrade panel's buttons. Every method
 * creates its pieces first, passes them to the behaviour it adds to the root, and then connects
 * clicks where the overlay has buttons of its own to answer.
 */
namespace Korva.Content;

/// <summary>The overlays of the tutorial's opening: the welcome, the gate and the cloakroom.</summary>
internal static class OpeningGuides
{
    public static void Panel1(SceneObject root)
    {
        GuideParts.Root(root, nameof(GuidePanel1));
        // A light dimming at 0.25 alpha, kept as a separate box, so that the step needs no
        // reference to it. Taps are meant for the touch area added next.
        root.AddBox("dim").Add(new Plate { Colour = Theme.Dim.WithAlpha(0.25f) });
        Button touch = GuideParts.AddTouch(root);
        GuideSpeech speech = GuideParts.AddSpeech(root);
        GuidePanel1 step = root.Add(new GuidePanel1
        {
            go_btn_continue = speech.Continue,
            Txt_jieshao = speech.Text,
            content = speech.Group,
            txt_warden = speech.Title,
        });
        // A tap on the touch area and a press of the continue button reach different methods, so
        // the step can tell them apart.
        touch.Clicked += step.OnScreenTouched;
        speech.ContinueButton.Clicked += step.OnButtonContinueClicked;
    }

    /// <summary>
    /// The hole lies over the first desk. No click handler is connected in this method; the step
    /// gets the hole's target and mask and works from those.
    /// </summary>
    public static void GateUpgrade1(SceneObject root)
    {
        GuideParts.Root(root, nameof(GuideGateUpgrade1));
        (SceneObject mask, SceneObject target, SceneObject hand) = GuideParts.AddHole(root, GuideParts.AtFirstDesk());
        GuideSpeech speech = GuideParts.AddSpeech(root);
        // Takes the finished speech, so it must follow AddSpeech. It is used in both overlays that
        // pair a speech with a hole, where no continue handler is connected.
        GuideParts.WaitForTap(speech);
        root.Add(new GuideGateUpgrade1 { tr_hand = hand, Txt_jieshao = speech.Text, Target = target, mask = mask, txt_warden = speech.Title });
    }

    /// <summary>
    /// Guides the player through the gate's upgrade panel: upgrade, close, or leave by the skip
    /// button, each with its own handler.
    /// </summary>
    public static void GateUpgrade2(SceneObject root)
    {
        GuideParts.Root(root, nameof(GuideGateUpgrade2));
        GuideRelayParts upgrade = GuideParts.AddRelay(root, "hi_btn_sj", "tr_hand_sj");
        GuideRelayParts close = GuideParts.AddRelay(root, "hi_btn_close", "tr_hand_close");
        // The mask component itself is kept, because this step takes it as imageMask; CeilUpgrade2
        // makes the same mask and drops the result.
        HollowOutMask sheet = GuideParts.AddSpotMask(root, upgrade.Button.Object, close.Button.Object);
        // Only the skip button goes under content. Relays and mask are children of the root, so
        // hiding content removes the skip button and leaves the guided buttons working.
        SceneObject content = root.AddChild("content");
        content.Rect.Fill();
        // Anchored to the button's left edge and moved 70 further left. As a child of the button
        // it follows wherever the relay is placed.
        Picture badge = upgrade.Button.Object.AddIcon(Icons.LevelUp, 90, "img_build").At(Anchor.Left, -70, 0);
        Button skip = content.AddButton("btn_skip", "Guide_skip", Theme.Slate, Icons.ArrowNext).At(Anchor.Bottom, 0, 120);
        skip.Object.Sized(380, 112);
        GuideGateUpgrade2 step = root.Add(new GuideGateUpgrade2
        {
            hi_btn_sj = upgrade.Button,
            hi_btn_close = close.Button,
            tr_hand_sj = upgrade.Hand,
            tr_hand_close = close.Hand,
            content = content,
            imageMask = sheet,
            builds = [Icons.LevelUp, Icons.LevelUp, Icons.LevelUp],
            img_build = badge,
        });
        upgrade.Button.Clicked += step.OnSjButtonClicked;
        close.Button.Clicked += step.OnCloseButtonClosed;
        skip.Clicked += step.OnButtonSkipClicked;
    }

    /// <summary>
    /// The cloakroom's counterpart of GateUpgrade1, aimed at the first wardrobe. The hole's mask is
    /// discarded, since this step takes only the target and the hand.
    /// </summary>
    public static void CeilUpgrade1(SceneObject root)
    {
        GuideParts.Root(root, nameof(GuideCeilUpgrade1));
        (_, SceneObject target, SceneObject hand) = GuideParts.AddHole(root, GuideParts.AtFirstWardrobe());
        GuideSpeech speech = GuideParts.AddSpeech(root);
        GuideParts.WaitForTap(speech);
        root.Add(new GuideCeilUpgrade1 { tr_hand = hand, Txt_jieshao = speech.Text, Target = target, txt_warden = speech.Title });
    }

    /// <summary>
    /// Same build as GateUpgrade2 but without the content group and skip button, so the two ways on
    /// are the upgrade and the close button.
    /// </summary>
    public static void CeilUpgrade2(SceneObject root)
    {
        GuideParts.Root(root, nameof(GuideCeilUpgrade2));
        GuideRelayParts upgrade = GuideParts.AddRelay(root, "hi_btn_sj", "tr_hand_sj");
        GuideRelayParts close = GuideParts.AddRelay(root, "hi_btn_close", "tr_hand_close");
        GuideParts.AddSpotMask(root, upgrade.Button.Object, close.Button.Object);
        Picture badge = upgrade.Button.Object.AddIcon(Icons.LevelUp, 90, "img_build").At(Anchor.Left, -70, 0);
        GuideCeilUpgrade2 step = root.Add(new GuideCeilUpgrade2
        {
            hi_btn_sj = upgrade.Button,
            hi_btn_close = close.Button,
            tr_hand_sj = upgrade.Hand,
            tr_hand_close = close.Hand,
            builds = [Icons.LevelUp, Icons.LevelUp, Icons.LevelUp],
            img_build = badge,
        });
        upgrade.Button.Clicked += step.OnSjButtonClicked;
        close.Button.Clicked += step.OnCloseButtonClosed;
    }
}
