namespace Korva.Content;

/// <summary>The overlays of the tutorial's end: the vending machine, the office and its security level, the task bar.</summary>
internal static class ClosingGuides
{
    /// <summary>
    /// Words builds the overlay first and then calls this lambda with the finished speech and tap
    /// area, so the step can be filled and wired in one go. A tap anywhere and the continue button
    /// lead to different handlers.
    /// </summary>
    public static void Vending1(SceneObject root) => Words(root, nameof(GuideVendingMachine1), dimmed: false, (speech, touch) =>
    {
        GuideVendingMachine1 step = root.Add(new GuideVendingMachine1 { go_btn_continue = speech.Continue, txt_jieshao = speech.Text, txt_warden = speech.Title });
        touch.Clicked += step.OnScreenTouched;
        speech.ContinueButton.Clicked += step.OnButtonContinueClicked;
    });

    public static void Vending2(SceneObject root)
    {
        GuideParts.Root(root, nameof(GuideVendingMachine2));
        (SceneObject mask, SceneObject target, SceneObject hand) = GuideParts.AddHole(root,
            new GuideAim { Finder = () => VendingMachineMgr.Instance.vmsList.FirstOrDefault()?.Object });
        // The target is an empty point that the aim moves along with the first vending machine;
        // the hole and the hand both follow it. With an empty list the finder returns null.
        root.Add(new GuideVendingMachine2 { Target = target, mask = mask, tr_hand = hand });
    }

    public static void Safety1(SceneObject root) => Words(root, nameof(GuideSafetyLevel1), dimmed: false, (speech, touch) =>
    {
        GuideSafetyLevel1 step = root.Add(new GuideSafetyLevel1 { go_btn_continue = speech.Continue, txt_jieshao = speech.Text, txt_warden = speech.Title });
        touch.Clicked += step.OnScreenTouched;
        speech.ContinueButton.Clicked += step.OnButtonContinueClicked;
    });

    public static void Safety2(SceneObject root)
    {
        // The sheet is made here too, but this step has no field for it, so that part of the
        // result is dropped.
        GuideParts.Root(root, nameof(GuideSafetyLevel2));
        (_, SceneObject target, SceneObject hand) = GuideParts.AddHole(root, new GuideAim { SubjectName = "OfficeArea" });
        root.Add(new GuideSafetyLevel2 { Target = target, tr_hand = hand });
    }

    public static void Safety3(SceneObject root)
    {
        GuideParts.Root(root, nameof(GuideSafetyLevel3));
        GuideRelayParts upgrade = GuideParts.AddRelay(root, "hi_btn_jz", "tr_hand_jz");
        // The ending "close" matters: AddRelay then puts the fingertip at the button's left edge
        // instead of the right.
        GuideRelayParts close = GuideParts.AddRelay(root, "hi_btn_close", "tr_hand_close");
        // One sheet serves both buttons, its hole following the one that is shown. Although added
        // after them, it goes to the bottom of the root and so does not cover them.
        GuideParts.AddSpotMask(root, upgrade.Button.Object, close.Button.Object);
        // The badge is a child of the upgrade button, so it disappears with it.
        Label free = GuideParts.AddBadgeText(upgrade.Button.Object, "txt_forFree");
        GuideSafetyLevel3 step = root.Add(new GuideSafetyLevel3
        {
            hi_btn_jz = upgrade.Button,
            hi_btn_close = close.Button,
            tr_hand_jz = upgrade.Hand,
            tr_hand_close = close.Hand,
            txt_forFree = free,
        });
        upgrade.Button.Clicked += step.OnSjButtonClicked;
        close.Button.Clicked += step.OnCloseButtonClosed;
    }

    public static void Safety4(SceneObject root)
    {
        GuideParts.Root(root, nameof(GuideSafetyLevel4));
        // Covers the whole screen and blocks the pointer, so nothing below the overlay can be
        // pressed while it is shown.
        SceneObject maskBG = root.AddBox("maskBG").Add(new Plate { Colour = Theme.Dim, BlocksPointer = true }).Object;
        SceneObject press = root.AddChild("taskBtn");
        press.Rect.Place(Anchor.Centre, Vector2.Zero, new Vector2(400, 250));
        Button taskBtn = press.Add(new Button { Sink = 0 });
        // Despite its name this is no sheet but an empty rectangle of size zero. The sheet in
        // layer_1 takes its hole from it, so the step can set the hole by placing and sizing this
        // object.
        SceneObject mask = root.AddChild("mask");
        mask.Rect.Place(Anchor.Centre, Vector2.Zero, Vector2.Zero);
        SceneObject finger = GuideParts.AddHand(press, "finger");

        // While the finger shows, a dark sheet with a hole over the task bar leaves only the bar to press. It lies
        // under the press area, so that the finger that hangs over the hole's edge is not dimmed.
        SceneObject layer1 = root.AddChild("layer_1");
        layer1.Rect.Fill();
        // Taking the press area's index pushes that area up by one. On an empty root the order
        // from the bottom becomes maskBG, layer_1, taskBtn, mask, and layer_2 then goes on top of
        // them all.
        layer1.SiblingIndex = press.SiblingIndex;
        GuideParts.AddSheet(layer1, mask.Rect, "sheet");
        GuideSpeech first = GuideParts.AddSpeech(layer1);
        // Hides the continue button of the first speech, so this layer can be left only through
        // the task bar; closeBtn below is therefore the button of the second speech.
        GuideParts.WaitForTap(first);
        Label start1 = StartLine(first);

        SceneObject layer2 = root.AddChild("layer_2");
        layer2.Rect.Fill();
        // Unseen but blocking: during the last speech it keeps taps from the task button, which
        // lies underneath.
        layer2.AddBox("block").Add(new Plate { Colour = Colour.White.WithAlpha(0), BlocksPointer = true });
        GuideSpeech last = GuideParts.AddSpeech(layer2);
        Label start2 = StartLine(last);

        // The fields ending in _1 belong to the first speech in layer_1, and those without a
        // number to the last speech in layer_2.
        root.Add(new GuideSafetyLevel4
        {
            layer_1 = layer1,
            layer_2 = layer2,
            closeBtn = last.ContinueButton,
            finger = finger,
            taskBtn = taskBtn,
            mask = mask,
            maskBG = maskBG,
            txt_warden = last.Title,
            txt_start = start2,
            txt_jieshao = last.Text,
            txt_warden_1 = first.Title,
            txt_start_1 = start1,
            txt_jieshao_1 = first.Text,
        });
    }

    /// <summary>A speech overlay with a tap-anywhere area, for the steps that only talk.</summary>
    private static void Words(SceneObject root, string tag, bool dimmed, Action<GuideSpeech, Button> bind)
    {
        GuideParts.Root(root, tag);
        if (dimmed)
            root.AddBox("dim").Add(new Plate { Colour = Theme.Dim });
        // Added before the speech so that it lies underneath; the other way round it would cover
        // the continue button and take its taps.
        Button touch = GuideParts.AddTouch(root);
        GuideSpeech speech = GuideParts.AddSpeech(root);
        bind(speech, touch);
    }

    /// <summary>The short line over the warden's words that says what comes next.</summary>
    private static Label StartLine(GuideSpeech speech)
    {
        // Added to the group and not to the box inside it, so it stands above the box's top edge
        // and takes no part in the box's pop-in.
        Label line = speech.Group.AddText("txt_start", Theme.Outlined with { Size = 44, Ink = Theme.Gold });
        line.Object.Sized(700, 70).At(Anchor.Top, 120, 70);
        return line;
    }
}
