/*
 * Builds the frame of a horizontal pager but not its pages or their dots. RebuildPanel receives
 * templates for both, while the layout supplies the strip, the dot row and the arrows. The strip
 * and the dot row are shared: PageView and RebuildPanel hold the same two objects, so a change
 * made through one is seen by the other.
 */
namespace Korva.Content;

/// <summary>The renovation panel: a pager of levels with arrows at its sides and a dot for each page under it.</summary>
internal static class RenovationLayout
{
    public const float PagerWidth = Theme.CardWidth - (2 * Cards.Margin), PagerHeight = 1240;

    /// <summary>As the pager lays out its pages: narrower than itself, so that the neighbours peek in.</summary>
    public const float PageWidth = PagerWidth - 320;

    public static void Build(SceneObject root)
    {
        Card card = root.AddCard("RenovatePanel_title", Icons.Renovation);
        card.Body.AddCaption("RenovatePanel_text", Theme.Body);

        SceneObject pager = card.Body.AddBox("pageView", PagerWidth, PagerHeight);
        pager.Add(new Clipper { Radius = 28 });
        SceneObject content = pager.AddChild("Content");
        content.Rect.Place(Anchor.Left, Vector2.Zero, new Vector2(0, PagerHeight), pivot: Anchor.Left);
        // The side padding is half of the 320 that PageWidth leaves free, so the first and last
        // pages can rest centred. With 160 free on each side of a centred page and a gap of 80, a
        // neighbour shows 80 units. Change the three numbers together.
        content.Add(new RowLayout { Gap = 80, Padding = new Margins(160, 0, 160, 0) });
        SceneObject dots = card.Body.AddRow("toggleList", gap: 18);
        dots.AddPageDot();

        Button left = pager.AddIconButton("go_LeftButton", Icons.ArrowLeft, Theme.Blue, 96).At(Anchor.Left, 14, 0);
        Button right = pager.AddIconButton("go_RightButton", Icons.ArrowRight, Theme.Blue, 96).At(Anchor.Right, -14, 0);
        pager.Add(new ScrollList { Content = content.Rect, Horizontal = true });
        PageView pages = pager.Add(new PageView { content = content.Rect, toggleList = dots, sensitivity = 4 });

        SceneObject maskHolder = root.AddBox("mask").Filling();
        // The cover starts fully transparent as well as hidden. The panel gets only this plate, so
        // showing the cover takes both unhiding its object and raising its alpha.
        Plate mask = maskHolder.Add(new Plate { Colour = Colour.White.WithAlpha(0) });
        maskHolder.Hide();

        RebuildPanel panel = root.Add(new RebuildPanel
        {
            toggleList = dots,
            tr_dot = new Template("UI/RebuildPanel/dot", dot => RenovationPage.Dot(dot)),
            rebuildItemGrid = new Template("UI/RebuildPanel/RebuildItemGrid", RenovationPage.Build),
            scorllContent = content,
            go_LeftButton = left,
            go_RightButton = right,
            pageView = pages,
            mask = mask,
        });
        card.Close.Clicked += panel.OnCloseButtonClicked;
    }
}
