/*
 * Registers one builder per guide step, under a key made of the folder and the step's class name.
 * Each builder calls Build for the parts that the steps share, adds the extras of its own step,
 * and copies the references into a new step component on the root. PG1 and PR1 get a continue
 * button and have taps on the box passed to the step. PG2 and PR2 are placed high and get a row of
 * badge labels instead.
 */
namespace Korva.Content;

/// <summary>The special-prisoner guide's four overlays: a dark sheet with a hole, the warden's box and a bobbing hand.</summary>
internal sealed class SpecGuideLayouts : IContentPack
{
    private const string Folder = "UI/Guide/";

    public void AddTo(ResourceStore store)
    {
        // The key is built with nameof, here "UI/Guide/GuideSpecPG1", so renaming the step class
        // also changes the key the template is registered under.
        store.AddTemplate(Folder + nameof(GuideSpecPG1), root =>
        {
            Parts p = Build(root);
            Button next = Continue(p.Content);
            var step = root.Add(new GuideSpecPG1 { txt_warden = p.Warden, txt_jieshao = p.Text, content = p.Content, mask = p.Mask, tr_hand = p.Hand, go_btn_continue = next });
            // The handler is a method of the step, so it can be attached only after the step has
            // been created and added.
            p.Touch.Clicked += step.OnScreenTouched;
        });
        store.AddTemplate(Folder + nameof(GuideSpecPR1), root =>
        {
            Parts p = Build(root);
            Button next = Continue(p.Content);
            var step = root.Add(new GuideSpecPR1 { txt_warden = p.Warden, txt_jieshao = p.Text, content = p.Content, mask = p.Mask, tr_hand = p.Hand, go_btn_continue = next });
            p.Touch.Clicked += step.OnScreenTouched;
        });
        store.AddTemplate(Folder + nameof(GuideSpecPG2), root =>
        {
            Parts p = Build(root, high: true);
            (Label buy, Label free) = Badges(p.Content);
            // Panel and content are the same object, so moving or hiding one does the same to the
            // other.
            root.Add(new GuideSpecPG2 { txt_warden = p.Warden, txt_jieshao = p.Text, content = p.Content, mask = p.Mask, tr_hand = p.Hand, Panel = p.Content, txt_buy = buy, txt_free = free });
        });
        store.AddTemplate(Folder + nameof(GuideSpecPR2), root =>
        {
            Parts p = Build(root, high: true);
            (Label buy, _) = Badges(p.Content);
            root.Add(new GuideSpecPR2 { txt_warden = p.Warden, txt_jieshao = p.Text, content = p.Content, mask = p.Mask, tr_hand = p.Hand, Panel = p.Content, txt_buy = buy });
        });
    }

    private sealed record Parts(HollowOutMask Mask, SceneObject Content, Label Warden, Label Text, SceneObject Hand, Button Touch);

    private static Parts Build(SceneObject root, bool high = false)
    {
        root.Rect.Fill();
        // Added before the content and the hand, so that both lie over the dark sheet.
        HollowOutMask mask = root.AddBox("mask").Filling().Add(new HollowOutMask { Colour = Theme.Dim.WithAlpha(0.45f), HoleRadius = 40, Rim = Theme.Gold });
        SceneObject content = root.AddColumn("content", 10, padding: new Margins(40, 28, 40, 28)).Backed(Theme.Card);
        // Over a panel the box keeps to the top of the screen, clear of the panel's buttons.
        if (high)
            content.Rect.Place(Anchor.Top, new Vector2(0, -150), new Vector2(960, 0), Anchor.Top);
        else
            content.Rect.Place(Anchor.Bottom, new Vector2(0, 330), new Vector2(960, 0), Anchor.Bottom);
        SceneObject head = content.AddRow("head", gap: 16);
        head.AddMedal(Icons.Officer, 110, Theme.Blue);
        Label warden = head.AddText("txt_warden", Theme.Heading);
        Label text = content.AddText("txt_jieshao", Theme.Body);
        // The button sits on the box itself and not on a child, so the whole box takes the tap.
        Button touch = content.Add(new Button { Sink = 0 });
        SceneObject hand = root.AddIcon(Icons.Hand, 150, "tr_hand").Object;
        hand.Rect.IgnoresLayout = true;
        // The pivot is given in shares from the bottom left: 30% in from the left, on the top
        // edge. The picture therefore hangs below the point where a step places the hand.
        hand.Rect.Pivot = new Vector2(0.3f, 1);
        hand.Pulsing(1.12f, 0.4f);
        return new Parts(mask, content, warden, text, hand, touch);
    }

    private static Button Continue(SceneObject content) => content.AddButton("go_btn_continue", "SpecGuide_continue", Theme.Green);

    private static (Label Buy, Label Free) Badges(SceneObject content)
    {
        SceneObject row = content.AddRow("badges", gap: 20, Anchor.Centre);
        return (row.AddText("txt_buy", Theme.Gain), row.AddText("txt_free", Theme.Warning));
    }
}
