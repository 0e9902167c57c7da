/*
 * Builds the overlays of the later tutorial hints on a root object passed in by the caller. The
 * methods share one order: GuideParts.Root with the behaviour's name, then the visible pieces,
 * then the behaviour holding references to those pieces, and last the click handlers where there
 * are some. The behaviour must come after the pieces it points at and before the handlers, since
 * these are its own methods. Hints without a speech box get their words from Caption instead.
 */
namespace Korva.Content;

/// <summary>The overlays of the four progress hints: activities, a second line, the renovation and the permanent effects.</summary>
internal static class HintGuides
{
    public static void JailActivity1(SceneObject root)
    {
        GuideParts.Root(root, nameof(GuideJailActivity1));
        GuideRelayParts icon = GuideParts.AddRelay(root, "tr_img_icon", "tr_hand");
        // The mask is given the relay's button object, so the relay has to be built first.
        GuideParts.AddSpotMask(root, icon.Button.Object);
        Caption(root, "GuideHint_activity");
        GuideJailActivity1 step = root.Add(new GuideJailActivity1 { tr_img_icon = icon.Button, tr_hand = icon.Hand });
        icon.Button.Clicked += step.OnyinxiaoButtonClicked;
    }

    public static void Line2Build1(SceneObject root)
    {
        GuideParts.Root(root, nameof(GuidePLine2Build1));
        Button touch = GuideParts.AddTouch(root);
        GuideSpeech speech = GuideParts.AddSpeech(root);
        GuidePLine2Build1 step = root.Add(new GuidePLine2Build1 { go_btn_continue = speech.Continue, txt_jieshao = speech.Text, txt_warden = speech.Title });
        touch.Clicked += step.OnScreenTouched;
        speech.ContinueButton.Clicked += step.OnButtonContinueClicked;
    }

    /// <summary>
    /// Relay, mask and caption all hang under go_clickicon rather than the root, so the step can
    /// switch the whole pointing stage with that one reference while the root and the behaviour on
    /// it stay as they are.
    /// </summary>
    public static void Line2Build2(SceneObject root)
    {
        GuideParts.Root(root, nameof(GuidePLine2Build2));
        SceneObject clickIcon = root.AddChild("go_clickicon");
        clickIcon.Rect.Fill();
        GuideRelayParts icon = GuideParts.AddRelay(clickIcon, "tr_img_icon", "tr_hand");
        HollowOutMask mask = GuideParts.AddSpotMask(clickIcon, icon.Button.Object);
        Caption(clickIcon, "GuideHint_secondLine");
        // Found by name once the relay and mask are in place. This method adds no child called
        // "spot" itself, so the name is tied to what the helpers above create, and the lookup must
        // stay below them.
        SceneObject target = clickIcon.Child("spot");
        GuidePLine2Build2 step = root.Add(new GuidePLine2Build2
        {
            Target = target,
            mask = mask.Object,
            go_clickicon = clickIcon,
            tr_img_icon = icon.Button,
            tr_hand = icon.Hand,
        });
        icon.Button.Clicked += step.OnChanxianButtonClicked;
    }

    /// <summary>
    /// Holds two stages in one overlay: the speech, which goes on by a tap on the touch area or by
    /// the continue button, and the icon relay, which has a handler of its own. The step receives
    /// the parts of both.
    /// </summary>
    public static void Renovate1(SceneObject root)
    {
        GuideParts.Root(root, nameof(GuideRenovate1));
        Button touch = GuideParts.AddTouch(root);
        GuideSpeech speech = GuideParts.AddSpeech(root);
        GuideRelayParts icon = GuideParts.AddRelay(root, "tr_img_icon", "tr_hand");
        icon.Button.Object.AddRedDot();
        GuideRenovate1 step = root.Add(new GuideRenovate1
        {
            go_btn_continue = speech.Continue,
            Txt_jieshao = speech.Text,
            tr_img_icon = icon.Button,
            tr_hand = icon.Hand,
            txt_warden = speech.Title,
        });
        touch.Clicked += step.OnScreenTouched;
        speech.ContinueButton.Clicked += step.OnButtonContinueClicked;
        icon.Button.Clicked += step.OnRenovateIconClicked;
    }

    /// <summary>
    /// There is no touch area here, unlike Renovate1, so the speech is answered through its
    /// continue button only. The speech group is passed as content, which lets the step treat the
    /// words apart from the renovation button and its cost.
    /// </summary>
    public static void Renovate2(SceneObject root)
    {
        GuideParts.Root(root, nameof(GuideRenovate2));
        GuideRelayParts renovate = GuideParts.AddRelay(root, "hi_btn_jz", "tr_hand_jz");
        GuideSpeech speech = GuideParts.AddSpeech(root);
        Label cost = GuideParts.AddBadgeText(renovate.Button.Object, "txt_cost");
        GuideRenovate2 step = root.Add(new GuideRenovate2
        {
            hi_btn_jz = renovate.Button,
            tr_hand_jz = renovate.Hand,
            txt_cost = cost,
            content = speech.Group,
            go_btn_continue = speech.Continue,
            Txt_jieshao = speech.Text,
            txt_warden = speech.Title,
        });
        speech.ContinueButton.Clicked += step.OnButtonContinueClicked;
        renovate.Button.Clicked += step.OnJzButtonClicked;
    }

    /// <summary>
    /// Connects no click handler: the step gets just the hand, the target and the mask of a hole
    /// aimed at the subject "Area_pl1".
    /// </summary>
    public static void Permanent1(SceneObject root)
    {
        GuideParts.Root(root, nameof(GuidePermanent1));
        (SceneObject mask, SceneObject target, SceneObject hand) = GuideParts.AddHole(root, new GuideAim { SubjectName = "Area_pl1" });
        Caption(root, "GuideHint_permanent");
        root.Add(new GuidePermanent1 { tr_hand = hand, Target = target, mask = mask });
    }

    public static void Permanent2(SceneObject root)
    {
        GuideParts.Root(root, nameof(GuidePermanent2));
        GuideRelayParts icon = GuideParts.AddRelay(root, "tr_img_icon", "tr_hand");
        GuideParts.AddSpotMask(root, icon.Button.Object);
        // The empty key makes Caption return a plain text label without a fixed caption key. The
        // step receives it as txt_permanent, so the words can be set there.
        Label text = Caption(root, "");
        GuidePermanent2 step = root.Add(new GuidePermanent2 { tr_img_icon = icon.Button, tr_hand = icon.Hand, txt_permanent = text });
        icon.Button.Clicked += step.OnYongjiuButtonClicked;
    }

    /// <summary>A line of outlined words high over the world, for the hints that only point.</summary>
    private static Label Caption(SceneObject parent, string key)
    {
        // A non-empty key, such as "GuideHint_activity", gives a caption for that key; an empty
        // one gives a text object named "txt_caption". Both use the same outlined style at size
        // 52, and the size and position below apply to either.
        Label label = key.Length > 0 ? parent.AddCaption(key, Theme.Outlined with { Size = 52 }) : parent.AddText("txt_caption", Theme.Outlined with { Size = 52 });
        // Clear of the head-up display's column of round icons down the left edge.
        label.Object.Sized(740, 220).At(Anchor.Centre, 40, 520);
        return label;
    }
}
