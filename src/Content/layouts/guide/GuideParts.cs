namespace Korva.Content;

/// <summary>The warden's speech box of a tutorial overlay: the title, the typed text and the continue button.</summary>
internal sealed record GuideSpeech(SceneObject Group, Label Title, Label Text, SceneObject Continue, Button ContinueButton);

/// <summary>A stand-in button of an overlay, laid over a real one, and its hand.</summary>
internal sealed record GuideRelayParts(Button Button, SceneObject Hand);

/// <summary>The pieces that the tutorial overlays are made of: dark sheets with holes, the warden, hands and stand-in buttons.</summary>
internal static class GuideParts
{
    public const string Warden = "Sprites/Guide/warden";

    private const float BadgeRise = 24, BoxWidth = 1000, BoxHeight = 400, BoxRise = 250, PortraitSize = 300, HandSize = 150;

    /// <summary>The band at the foot of the speech box, from its bottom edge, where the continue button or the tap line sits.</summary>
    private const float TapLineTop = 120, TapLineBottom = 36;

    /// <summary>Where the fingertip is in the hand's picture, as shares of its width and height from the bottom left.</summary>
    private static readonly Vector2 Fingertip = new(0.41f, 0.94f);

    /// <summary>How far in from a stand-in button's edge, and up from its middle, the fingertip touches it.</summary>
    private static readonly Vector2 TouchIn = new(34, -14);
    private static readonly Colour Rim = Theme.Gold;

    /// <summary>Half a wardrobe's height: where its middle is seen.</summary>
    private const float WardrobeMiddle = 1.1f;

    /// <summary>Aims at the first gate's desk, where the tap that opens the gate panel lands.</summary>
    public static GuideAim AtFirstDesk() =>
        new() { Finder = () => Singles.Find<GateMgr>()?.gates.FirstOrDefault()?.Object, SubjectChild = "Area", SubjectName = "ReceptionArea" };

    /// <summary>Aims at the first wardrobe, the one thing of the cloakroom that stands there from the start.</summary>
    public static GuideAim AtFirstWardrobe() =>
        new() { Finder = () => Singles.Find<CloakRoomMgr>()?.cloakRoomList.FirstOrDefault()?.Object, Lift = WardrobeMiddle, SubjectName = "CloakroomArea" };

    /// <summary>Makes the root cover its layer and carry the tag that panels look for.</summary>
    public static void Root(SceneObject root, string tag)
    {
        root.Rect.Fill();
        root.Tag = tag;
    }

    /// <summary>A dark sheet with a hole over a target that follows its subject, and a hand on it.</summary>
    public static (SceneObject Mask, SceneObject Target, SceneObject Hand) AddHole(SceneObject root, GuideAim aim, string maskName = "mask", string handName = "tr_hand")
    {
        SceneObject target = root.AddChild("Target");
        target.Rect.Place(Anchor.Centre, Vector2.Zero, Vector2.Zero);
        target.Add(aim);
        SceneObject mask = AddSheet(root, target.Rect, maskName);
        return (mask, target, AddHand(target, handName));
    }

    /// <summary>A dark sheet under everything else of its parent that dims the screen and swallows every tap but those on the target.</summary>
    public static SceneObject AddSheet(SceneObject parent, UiRect target, string name = "mask")
    {
        SceneObject mask = parent.AddBox(name);
        mask.Add(new HollowOutMask(target) { Colour = Theme.Dim, HoleRadius = 40, Rim = Rim, RimWidth = 8 });
        mask.SiblingIndex = 0;
        return mask;
    }

    /// <summary>A dark sheet whose hole follows whichever of the stand-in buttons is shown.</summary>
    public static HollowOutMask AddSpotMask(SceneObject root, params SceneObject[] relays)
    {
        SceneObject spot = root.AddChild("spot");
        spot.Rect.Place(Anchor.Centre, Vector2.Zero, Vector2.Zero);
        spot.Add(new GuideSpot { Relays = relays });
        SceneObject mask = root.AddBox("imageMask");
        mask.SiblingIndex = 0;
        return mask.Add(new HollowOutMask(spot.Rect) { Colour = Theme.Dim, HoleRadius = 36, Rim = Rim, RimWidth = 8 });
    }

    public static SceneObject AddHand(SceneObject parent, string name = "tr_hand")
    {
        SceneObject hand = parent.AddIcon(Icons.Hand, HandSize, name).At(Anchor.Centre, 50, -70).Object;
        return hand.Hide();
    }

    /// <summary>An unseen button over the whole screen, for "tap anywhere to go on".</summary>
    public static Button AddTouch(SceneObject parent) => parent.AddTapArea("touch");

    /// <summary>The warden and the speech box, low on the screen, over the world.</summary>
    public static GuideSpeech AddSpeech(SceneObject root, string name = "content")
    {
        SceneObject group = root.AddChild(name);
        group.Rect.Place(Anchor.Bottom, new Vector2(0, BoxRise), new Vector2(BoxWidth, BoxHeight));
        SceneObject box = group.AddBox("box").Backed(Theme.Card);
        box.Add<PopIn>();
        Label title = box.AddText("txt_warden", Theme.Heading with { Ink = Theme.Blue }).Aligned(Anchor.TopLeft)
            .Filling(new Margins(PortraitSize - 20, 30, 40, BoxHeight - 100));
        Label text = box.AddText("Txt_jieshao", Theme.Body with { Size = 42 }).Aligned(Anchor.TopLeft)
            .Filling(new Margins(PortraitSize - 20, 100, 40, 140));
        group.AddIcon(Warden, PortraitSize, "warden").At(Anchor.TopLeft, -30, 110);
        Button next = group.AddButton("go_btn_continue", "Guide_continue", Theme.Green, Icons.ArrowNext).At(Anchor.BottomRight, -30, 24);
        next.Object.Sized(360, 112);
        return new GuideSpeech(group, title, text, next.Object, next);
    }

    /// <summary>
    /// For a step that goes on when the player taps what the hand points at: the continue button never shows, so a
    /// short line in its place says where to tap, and the box keeps the height it has on the other steps.
    /// </summary>
    public static void WaitForTap(GuideSpeech speech)
    {
        speech.Continue.Hide();
        speech.Group.Child("box").AddCaption("Guide_tapHand", Theme.Body with { Size = 36, Ink = Theme.Muted }).Aligned(Anchor.Right)
            .Filling(new Margins(PortraitSize - 20, BoxHeight - TapLineTop, 50, TapLineBottom));
    }

    /// <summary>A stand-in button: unseen itself, with a golden ring and a hand, laid over a real button by the rules.</summary>
    public static GuideRelayParts AddRelay(SceneObject root, string name, string handName)
    {
        SceneObject relay = root.AddChild(name);
        relay.Rect.Place(Anchor.Centre, Vector2.Zero, new Vector2(200, 120));
        Button button = relay.Add(new Button { Sink = 0 });
        relay.Add(new Plate(Theme.Row with { Face = Colour.White.WithAlpha(0), Border = Theme.Gold, BorderWidth = 8, Lip = Colour.White.WithAlpha(0), LipHeight = 0 }) { BlocksPointer = true });
        // The fingertip touches the button near its right edge, so that the hand leaves its price and words in view; a
        // close button sits in a card's top right corner, so there it touches the left edge and the hand stays in the window.
        bool closes = name.EndsWith("close", StringComparison.Ordinal);
        SceneObject hand = relay.AddIcon(Icons.Hand, HandSize, handName)
            .At(closes ? Anchor.Left : Anchor.Right, closes ? TouchIn.X : -TouchIn.X, TouchIn.Y, pivot: Fingertip).Object;
        return new GuideRelayParts(button, hand.Hide());
    }

    /// <summary>
    /// A small badge on a stand-in button, such as "Free!" or the price. It sits on the button's top edge like a
    /// sticker, not above it, where it would hide the value of the row above.
    /// </summary>
    public static Label AddBadgeText(SceneObject relay, string name)
    {
        SceneObject badge = relay.AddBox(name + "Badge", 220, 70).At(Anchor.Top, 0, BadgeRise).Backed(Theme.Face(Theme.Red, 30), blocksPointer: false);
        return badge.AddText(name, Theme.On(Theme.Red, 34));
    }
}
