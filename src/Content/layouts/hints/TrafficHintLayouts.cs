/*
 * Registers the templates of the traffic hints and holds the builders they share. Crowded, Queued
 * and Explanation each serve two templates: the caller's lambda supplies what differs, such as the
 * room, the icon, the text key or the behaviour to create, and the builder makes the common pieces
 * and connects the clicks. Release has one template and is registered directly. The speech box and
 * the warden's row come from the WardenSays extensions, which return the labels the behaviours
 * write to.
 */
namespace Korva.Content;

/// <summary>The hints about the prison's traffic: crowded queues, the queue pop-ups, the frowning prisoner and the first release.</summary>
internal sealed class TrafficHintLayouts : IContentPack
{
    private const string Folder = "UI/Guide/";

    public void AddTo(ResourceStore store)
    {
        // The aim is requested inside the lambda, so AtFirstDesk runs anew for each overlay built,
        // not once at registration. The tag repeats the last part of the path and has to be kept
        // in step with it by hand.
        store.AddTemplate(Folder + "GuideGateCrowed", root => Crowded(root, "GuideGateCrowed", GuideParts.AtFirstDesk(), (hand, text, who) => new GuideGateCrowed { tr_hand = hand, Txt_jieshao = text, txt_warden = who }));
        store.AddTemplate(Folder + "GuideCeilCrowed", root => Crowded(root, "GuideCeilCrowed", GuideParts.AtFirstWardrobe(), (hand, text, who) => new GuideCeilCrowed { tr_hand = hand, Txt_jieshao = text, txt_warden = who }));
        store.AddTemplate(Folder + "GuidePrisonQueuedGate", root => Queued(root, Icons.BoostGate, "Guide_boostGate", parts => new GuidePrisonQueuedGate
        {
            txt_Warden = parts.Name,
            txt_jishao = parts.Text,
            txt_tip = parts.Tip,
            goBtnOk = parts.Button,
        }));
        // This popup also takes the card's body and mask, which is why QueuedParts carries the
        // whole card and not just the labels.
        store.AddTemplate(Folder + "GuidePrisonQueuedCeil", root => Queued(root, Icons.BoostProduction, "Guide_boostProduction", parts => new GuidePrisonQueuedCeil
        {
            txt_Warden = parts.Name,
            txt_jishao = parts.Text,
            txt_tip = parts.Tip,
            goBtnOk = parts.Button,
            content = parts.Card.Body,
            mask = parts.Card.Mask,
        }));
        // The two explanations share one behaviour and differ only in the text key, so a further
        // one needs just another path and key.
        store.AddTemplate(Folder + "GuidePrisonIdle", root => Explanation(root, "GuidePanel1_tips15"));
        store.AddTemplate(Folder + "GuidePrisonQueued", root => Explanation(root, "NewAddTipS_name14"));
        store.AddTemplate(Folder + "GuideReleasePrison", Release);
    }

    /// <summary>No mask: the player taps the crowded room in the world, where the hand points, in any window shape.</summary>
    private static void Crowded(SceneObject root, string tag, GuideAim room, Func<SceneObject, Label, Label, CrowdedHint> make)
    {
        root.Rect.Fill();
        root.Tag = tag;
        (SceneObject _, Label who, Label text) = root.AddSpeech();
        SceneObject aim = root.AddChild("Target");
        // A point of zero size at the centre to begin with; the room's aim is added to it next,
        // and the hand becomes its child, so the hand goes where this object goes.
        aim.Rect.Place(Anchor.Centre, Vector2.Zero, Vector2.Zero);
        aim.Add(room);
        // Text comes before name here, the reverse of the order AddSpeech returns them in. Both
        // are Labels, so the compiler would not notice a swap and the warden's name would land in
        // the speech.
        root.Add(make(GuideParts.AddHand(aim), text, who));
    }

    /// <summary>
    /// Bundles the finished pieces so that each caller can fill the differently named fields of its
    /// own popup.
    /// </summary>
    private sealed record QueuedParts(Card Card, Label Name, Label Text, Label Tip, SceneObject Button);

    /// <summary>
    /// Builds card, warden row, offer and advert button, then lets make turn them into the popup.
    /// The popup must exist before the clicks are connected, because the handlers are methods of
    /// its QueuedPopup base.
    /// </summary>
    private static void Queued(SceneObject root, string icon, string buttonKey, Func<QueuedParts, QueuedPopup> make)
    {
        Card card = root.AddCard("Guide_queueTitle", Icons.Alarm);
        (Label who, Label text) = card.Body.AddWardenRow();
        SceneObject offer = card.Body.AddRowCard("offer");
        offer.AddIcon(icon, 96);
        Label tip = offer.AddText("txt_tip", Theme.Body).Growing();
        Button advert = card.Body.AddAdvertButton("goBtnOk", buttonKey);
        QueuedPopup popup = root.Add(make(new QueuedParts(card, who, text, tip, advert.Object)));
        advert.Clicked += popup.OnAdsButtonClicked;
        card.Close.Clicked += popup.OnCloseButtonClicked;
    }

    private static void Explanation(SceneObject root, string textKey)
    {
        Card card = root.AddCard("Guide_title", Icons.Info);
        (Label who, Label text) = card.Body.AddWardenRow();
        // The key is stored on the behaviour, not resolved here, and the label is passed beside it
        // for the text.
        GuideExplanation explanation = root.Add(new GuideExplanation { txt_Warden = who, txt_jishao = text, textKey = textKey });
        card.Close.Clicked += explanation.onCloseBtnClicked;
    }

    /// <summary>A tap anywhere goes on once the continue button shows; the world stays in view.</summary>
    private static void Release(SceneObject root)
    {
        root.Rect.Fill();
        SceneObject mask = root.AddChild("mask");
        mask.Rect.Fill();
        // The tap area lies under mask together with the speech box, so hiding mask takes the
        // words, the button and the tapping away at once.
        Button touch = mask.AddTapArea();
        touch.Object.Rect.Fill();
        (SceneObject box, Label who, Label text) = mask.AddSpeech();
        Button next = box.AddButton("go_btn_continue", "Guide_continue", Theme.Green, Icons.ArrowNext);
        // Receives the continue button as an object, so the step can show or hide it; the tap
        // handler can then depend on that state.
        GuideReleasePrison hint = root.Add(new GuideReleasePrison { mask = mask, go_btn_continue = next.Object, txt_jieshao = text, txt_warden = who });
        touch.Clicked += hint.OnScreenTouched;
        next.Clicked += hint.OnButtonContinueClicked;
    }
}
