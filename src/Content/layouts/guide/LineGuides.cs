/*
 * Builds the two overlays that teach the first production line, each with several stages kept
 * under their own full-size child of the root. Build has a speech stage, an icon to tap and a
 * build list with a build and a close button; Upgrade has a hole over the line's area, a speech
 * stage and a panel stage with an upgrade and a close button. The stages are all created up front
 * and passed to one behaviour, which also gets the click handlers. Sheets that block the pointer
 * sit on the root, outside the stages, so switching a stage leaves them alone.
 */
namespace Korva.Content;

/// <summary>The overlays of the first line: build it from the build list, then raise it from its own panel.</summary>
internal static class LineGuides
{
    public static void Build(SceneObject root)
    {
        GuideParts.Root(root, nameof(GuidePLineBuild));

        // The step waits a while with neither text nor sheet up (the prisoner's walk, the first cycle); a clear shield
        // keeps the head-up display from opening panels beneath it then, which the next step's hole would lie over.
        root.AddBox("shield").Add(new Plate { Colour = Colour.White.WithAlpha(0), BlocksPointer = true });
        // The dim sheet is a separate object from the clear shield and is the one handed to the
        // step as its mask. The step can therefore take the dimming away while the shield goes on
        // blocking the pointer.
        SceneObject sheet = root.AddBox("mask").Add(new Plate { Colour = Theme.Dim, BlocksPointer = true }).Object;
        SceneObject wenan = root.AddChild("go_wenan");
        wenan.Rect.Fill();
        // Touch area and speech both live under go_wenan, so hiding that object takes away the tap
        // target along with the words.
        Button touch = GuideParts.AddTouch(wenan);
        GuideSpeech speech = GuideParts.AddSpeech(wenan);

        SceneObject clickIcon = root.AddChild("go_clickicon");
        clickIcon.Rect.Fill();
        GuideRelayParts icon = GuideParts.AddRelay(clickIcon, "tr_img_icon", "tr_hand");
        // Sibling index 0 makes the picture the first child of the button, ahead of whatever the
        // relay has already put there.
        icon.Button.Object.AddIcon(Icons.Build, 130, "look").At(Anchor.Centre).Object.SiblingIndex = 0;
        GuideParts.AddSpotMask(clickIcon, icon.Button.Object);

        SceneObject build = root.AddChild("go_jianzao");
        build.Rect.Fill();
        GuideRelayParts buildRelay = GuideParts.AddRelay(build, "hi_btn_jz", "tr_hand_jz");
        GuideRelayParts close = GuideParts.AddRelay(build, "hi_btn_close", "tr_hand_close");
        // One mask serves both buttons of this stage, so both relays must exist before it is made.
        GuideParts.AddSpotMask(build, buildRelay.Button.Object, close.Button.Object);
        Label free = GuideParts.AddBadgeText(buildRelay.Button.Object, "txt_forFree");

        // The references are set as the behaviour is created, and the handlers below are its
        // methods, so the subscriptions can't move above this statement.
        GuidePLineBuild step = root.Add(new GuidePLineBuild
        {
            mask = sheet,
            go_wenan = wenan,
            Txt_jieshao = speech.Text,
            go_btn_continue = speech.Continue,
            txt_warden = speech.Title,
            go_clickicon = clickIcon,
            tr_img_icon = icon.Button,
            tr_hand = icon.Hand,
            go_jianzao = build,
            hi_btn_jz = buildRelay.Button,
            hi_btn_close = close.Button,
            tr_hand_jz = buildRelay.Hand,
            tr_hand_close = close.Hand,
            txt_forFree = free,
        });
        touch.Clicked += step.OnScreenTouched;
        speech.ContinueButton.Clicked += step.OnButtonContinueClicked;
        icon.Button.Clicked += step.OnChanxianButtonClicked;
        buildRelay.Button.Clicked += step.OnJzButtonClicked;
        close.Button.Clicked += step.OnCloseButtonClosed;
    }

    /// <summary>
    /// Unlike Build, this overlay starts from the line in the world instead of an icon, and its
    /// upgrade button answers both a click and a long press.
    /// </summary>
    public static void Upgrade(SceneObject root)
    {
        GuideParts.Root(root, nameof(GuidePLineUpgrade));
        // At 0.3 alpha the sheet leaves the world visible, yet it blocks the pointer just like a
        // darker one would. It goes to the step as maskSheet, apart from the stages below.
        SceneObject sheet = root.AddBox("mask").Add(new Plate { Colour = Theme.Dim.WithAlpha(0.3f), BlocksPointer = true }).Object;
        SceneObject clickArea = root.AddChild("go_clickArea");
        clickArea.Rect.Fill();
        (_, SceneObject target, SceneObject hand) = GuideParts.AddHole(clickArea, new GuideAim { SubjectName = "Area_pl1" });

        SceneObject wenan = root.AddChild("go_wenan");
        wenan.Rect.Fill();
        Button touch = GuideParts.AddTouch(wenan);
        GuideSpeech speech = GuideParts.AddSpeech(wenan);

        SceneObject upgrade = root.AddChild("go_shenji");
        upgrade.Rect.Fill();
        // The upgrade button carries the same object name as the build button in Build,
        // "hi_btn_jz", and fills the field of that name; only its hand is named differently.
        GuideRelayParts upgradeRelay = GuideParts.AddRelay(upgrade, "hi_btn_jz", "tr_hand_sj");
        GuideRelayParts close = GuideParts.AddRelay(upgrade, "hi_btn_close", "tr_hand_close");
        GuideParts.AddSpotMask(upgrade, upgradeRelay.Button.Object, close.Button.Object);
        // The press and click events of this button come from the added ButtonExtension. The
        // relay's own Clicked event is left unconnected here, because a second subscription could
        // run the upgrade step twice for one tap.
        var hold = upgradeRelay.Button.Object.Add(new ButtonExtension());
        Label cost = GuideParts.AddBadgeText(upgradeRelay.Button.Object, "txt_forCost");
        // Left of the button and of its hand, since the button stands at the panel's right edge and the words pulse
        // larger; on a dark pill of their own, since they lie over the panel's next row.
        SceneObject pill = upgradeRelay.Button.Object.AddBox("txt_longpressTip", 440, 64).At(Anchor.Bottom, -290, -76)
            .Backed(Theme.Face(Theme.Navy, 32), blocksPointer: false);
        // The style is applied to a new label, which is then added to the pill itself, so hiding
        // the label's object hides the dark backing with it.
        Label longPress = pill.Add((Theme.Outlined with { Size = 34 }).ApplyTo(new Label()));

        GuidePLineUpgrade step = root.Add(new GuidePLineUpgrade
        {
            go_wenan = wenan,
            txt_jieshao = speech.Text,
            go_btn_continue = speech.Continue,
            txt_warden = speech.Title,
            go_clickArea = clickArea,
            Target = target,
            tr_hand = hand,
            go_shenji = upgrade,
            hi_btn_jz = upgradeRelay.Button,
            hi_btn_close = close.Button,
            tr_hand_sj = upgradeRelay.Hand,
            tr_hand_close = close.Hand,
            maskSheet = sheet,
            txt_forCost = cost,
            txt_longpressTip = longPress,
        });
        touch.Clicked += step.OnScreenTouched;
        speech.ContinueButton.Clicked += step.OnButtonContinueClicked;
        // Click and press go to two different methods of the step, which keeps a single upgrade
        // and the held-down one apart.
        hold.onClick += step.OnSjButtonClicked;
        hold.onPress += step.Btn_St_SJ_Invoke_Press;
        close.Button.Clicked += step.OnCloseButtonClosed;
    }
}
