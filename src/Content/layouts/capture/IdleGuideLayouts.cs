/*
 * Registers four guide templates in the resource store, each with a builder that runs on the root
 * of the object being made. StartGame and Talk assemble interface panels, Cones builds scene
 * pieces, and the camera template only adds its component. Each builder creates its parts first
 * and hands them to one component at the end, so a renamed or missing part shows up in that
 * initialiser.
 */
namespace Korva.Content;

/// <summary>
/// The guide pieces that the game keeps ready for a scene to use: the tutorial's farewell, the rating dialog, the
/// camera that follows a character, and the cone markers.
/// </summary>
internal sealed class IdleGuideLayouts : IContentPack
{
    /// <summary>
    /// Three answers of 280 with two gaps of 16 take 872 across, so widening this or adding an
    /// answer needs a check against the card's width.
    /// </summary>
    private const float AnswerWidth = 280;

    public void AddTo(ResourceStore store)
    {
        // The path ends in the component's type name through nameof, so renaming the type also
        // changes the path under which the template is found.
        store.AddTemplate("UI/Guide/" + nameof(GuideStartGame), StartGame);
        store.AddTemplate("UI/Guide/" + nameof(GuideTalkPanel), Talk);
        store.AddTemplate("Prefabs/Guide/" + nameof(GuideStageCtrlCamera), root => root.Add(new GuideStageCtrlCamera()));
        store.AddTemplate("Prefabs/Guide/" + nameof(GuideYuanZhui), Cones);
    }

    private static void StartGame(SceneObject root)
    {
        root.Rect.Fill();
        SceneObject content = root.AddColumn("content", 12, padding: new Margins(40, 28, 40, 28)).Backed(Theme.Card);
        content.Rect.Place(Anchor.Bottom, new Vector2(0, 330), new Vector2(960, 0), Anchor.Bottom);
        Label warden = content.AddText("txt_warden", Theme.Heading);
        Label start = content.AddText("txt_start", Theme.Big);
        Label text = content.AddText("txt_jieshao", Theme.Body);
        Button next = content.AddButton("go_btn_continue", "SpecGuide_continue", Theme.Green);
        // No click is subscribed here; the continue button is only handed over to the component.
        root.Add(new GuideStartGame { go_btn_continue = next, content = content, txt_warden = warden, txt_start = start, txt_jieshao = text });
    }

    /// <summary>
    /// All four views, two with answers and two with a comment, are added to the same card and none
    /// is hidden here. The Ch and En versions use the same caption keys and differ only in object
    /// name, so the panel receives each one separately. Only the card's close button is subscribed
    /// in this method.
    /// </summary>
    private static void Talk(SceneObject root)
    {
        Card card = root.AddCard("GuideTalkPanel_title", Icons.Star);
        (SceneObject startCh, Button oneCh, Button twoCh, Button threeCh) = Answers(card.Body, "startCh");
        (SceneObject startEn, Button oneEn, Button twoEn, Button threeEn) = Answers(card.Body, "startEn");
        (SceneObject inputCh, Button tjCh) = Comment(card.Body, "inputCh");
        (SceneObject inputEn, Button tjEn) = Comment(card.Body, "inputEn");
        SceneObject field = card.Body.AddBox("inputTxt", 0, 120).Backed(Theme.Well);
        Label shown = field.AddText("Text", Theme.Body);
        SceneObject placeholder = field.AddCaption("GuideTalkPanel_hint", Theme.Note).Object;
        // The field needs both objects: the label that displays the typed text and the hint that
        // stands in for it.
        TextField input = field.Add(new TextField { Display = shown, Placeholder = placeholder });
        SceneObject send = card.Body.AddRow("send", gap: 16, Anchor.Centre);
        Button has = send.AddButton("hasTxt", "GuideTalkPanel_send", Theme.Green);
        // Twin of the green send button with the same caption, in slate. Only its object is kept,
        // not its Button, so the panel can show or hide it but is given no click to listen to.
        SceneObject none = send.AddButton("noTxt", "GuideTalkPanel_send", Theme.Slate).Object;
        // The three Ch answers are passed twice, as buttons and as the objects that carry them.
        // Hiding oneTxtCh therefore hides oneBtnCh too.
        GuideTalkPanel panel = root.Add(new GuideTalkPanel
        {
            startCh = startCh,
            startEn = startEn,
            inputCh = inputCh,
            inputEn = inputEn,
            oneBtnCh = oneCh,
            twoBtnCh = twoCh,
            threeBtnCh = threeCh,
            oneBtnEn = oneEn,
            twoBtnEn = twoEn,
            threeBtnEn = threeEn,
            tjBtnCh = tjCh,
            tjBtnEn = tjEn,
            inputTxt = input,
            hasTxt = has,
            noTxt = none,
            oneTxtCh = oneCh.Object,
            twoTxtCh = twoCh.Object,
            threeTxtCh = threeCh.Object,
        });
        card.Close.Clicked += panel.OnClose;
    }

    private static (SceneObject View, Button One, Button Two, Button Three) Answers(SceneObject body, string name)
    {
        SceneObject view = body.AddColumn(name, 12);
        view.AddCaption("GuideTalkPanel_question", Theme.Body);
        SceneObject row = view.AddRow("answers", gap: 16, Anchor.Centre);
        // Tuple elements are evaluated from left to right, which is what puts the answers in the
        // row as one, two, three.
        return (view, Answer(row, "one", "GuideTalkPanel_one", Theme.Blue), Answer(row, "two", "GuideTalkPanel_two", Theme.Slate),
            Answer(row, "three", "GuideTalkPanel_three", Theme.Green));
    }

    /// <summary>Three answers side by side must share the card's width.</summary>
    private static Button Answer(SceneObject row, string name, string captionKey, Colour colour) =>
        row.AddButton(name, captionKey, colour).Sized(AnswerWidth, 120);

    private static (SceneObject View, Button Send) Comment(SceneObject body, string name)
    {
        SceneObject view = body.AddColumn(name, 12);
        view.AddCaption("GuideTalkPanel_comment", Theme.Body);
        return (view, view.AddButton("tjBtn", "GuideTalkPanel_later", Theme.Slate));
    }

    /// <summary>Four bright cones that bob over the places a guide points at; all hidden until asked for.</summary>
    private static void Cones(SceneObject root)
    {
        var cones = new List<SceneObject>();
        // The cones stand 3 apart along X, at 0, 3, 6 and 9, and keep that order in the list given
        // to the component.
        for (int i = 0; i < 4; i++)
        {
            SceneObject cone = root.Piece("yuanzhui" + i, new(i * 3, 3, 0), shape => shape.Cone(new(0, 0.8f, 0), 0.5f, -0.8f, Paints.Orange, 0.05f, 12), castsShadow: false);
            // Height swings by 0.3 around 3: phase 0.25 gives 3.3, phase 0.75 gives 2.7, and phase
            // 1 is back at 3, so the loop repeats without a jump. Only Y is replaced, so a cone
            // moved elsewhere in X and Z bobs where it was put.
            cone.Add(new Timeline { PlaysWhenShown = true }).Loop(1.2f, phase => cone.LocalPosition = cone.LocalPosition with { Y = 3 + (0.3f * MathF.Sin(phase * MathF.Tau)) });
            cones.Add(cone.Hide());
        }

        root.Add(new GuideYuanZhui { yuanzhui = cones });
    }
}
