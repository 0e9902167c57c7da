/*
 * Supplies the two templates that RenovationLayout hands to RebuildPanel: a page and its dot in
 * the row below. Build lays out a picture, texts and purchase buttons in one column, then gives
 * them to a RebuildItemGrid, which holds the rules for that page. Page sizes come from
 * RenovationLayout, so the pages keep in step with the pager that shows them.
 */
namespace Korva.Content;

/// <summary>A page of the renovation panel: the prison at that level, what it brings, and the two ways to get there.</summary>
internal static class RenovationPage
{
    /// <summary>The pictures of the levels, and last the preview of those still to come.</summary>
    public static readonly IReadOnlyList<string> Pictures = [.. Enumerable.Range(0, RebuildPanel.RowCount).Select(i => $"Sprites/Renovation/jail{i}")];

    private const float PictureHeight = 400;

    public static void Dot(SceneObject root)
    {
        root.Rect.Size = new Vector2(28, 28);
        root.Backed(new PlateStyle(Theme.Tan, Theme.Round));
        SceneObject mark = root.AddBox("mark").Filling(-4).Backed(new PlateStyle(Theme.Blue, Theme.Round));
        // The toggle only displays the current page: it cannot be pressed, and being exclusive it
        // gives way when another in its group is set.
        root.Add(new Toggle { Mark = mark, Exclusive = true, Interactable = false });
    }

    public static void Build(SceneObject root)
    {
        root.Rect.Size = new Vector2(RenovationLayout.PageWidth, RenovationLayout.PagerHeight);
        SceneObject page = root.AddColumn("page", 14, padding: new Margins(22, 24, 22, 24)).Filling().Backed(Theme.Row);
        // The 44 is the page's left and right padding, 22 each, so the frame spans the column
        // exactly.
        SceneObject frame = page.AddBox("frame", RenovationLayout.PageWidth - 44, PictureHeight).Backed(Theme.Well, blocksPointer: false);
        Picture picture = frame.AddIcon(null, PictureHeight - 20, "jailImage").At(Anchor.Centre);
        // AddIcon takes a single size, so the rect is widened afterwards. It ends 20 less than the
        // frame in both directions, which leaves a rim of 10 all round.
        picture.Object.Rect.Size = new Vector2(RenovationLayout.PageWidth - 64, PictureHeight - 20);
        Burst light = frame.AddSparkle("go_jail_sj_circle_light");
        light.Object.Rect.IgnoresLayout = true;

        Label title = page.AddText("txt_title", Theme.Heading with { Size = 50 });
        Label detail = page.AddText("txt_detail", Theme.Body with { Size = 34 });
        SceneObject gain = page.AddRow("go_shouyi", gap: 12);
        gain.AddIcon(Icons.LevelUp, 64);
        gain.AddCaption("RenovatePanel_income", Theme.Body);
        Label ratio = gain.AddText("txt_shouyi", Theme.Prize with { Size = 60 });

        // The done mark comes back hidden from AddDoneMark, while the two buttons and the tip
        // start visible. All four go to the grid as separate fields, so it can swap them as the
        // level's state changes.
        SceneObject done = page.AddDoneMark("go_complete", "RenovatePanel_done");
        Button paid = page.AddBuyButton("go_btn_jz", width: 480);
        Button advert = page.AddAdvertButton("seeAds", "RenovatePanel_keep");
        advert.Object.Sized(480, 132);
        SceneObject tip = page.AddCaption("RenovatePanel_keepTip", Theme.Note).Object;

        RebuildItemGrid grid = root.Add(new RebuildItemGrid
        {
            txt_shouyi = ratio,
            txt_title = title,
            txt_detail = detail,
            txt_cost = paid.Price(),
            go_complete = done,
            go_btn_jz = paid,
            go_shouyi = gain,
            jailImage = picture,
            jailSprArr = Pictures,
            go_jail_sj_circle_light = light,
            seeAds = advert,
            go_tips = tip,
        });
        paid.Clicked += grid.OnJzButtonClicked;
        // This handler takes an argument, so it needs a lambda, unlike the paid button's.
        advert.Clicked += () => grid.OnJzButtonClickedAds(false);
    }
}
