/*
 * Builds the task card with its bar switch and an empty scroll list, then gives TaskPanel the
 * list's content object and a template for rows. Row runs when that template is instantiated, not
 * while the card is built, and ends by giving its widgets to a TaskItemGrid of its own. State such
 * as progress, award and which button applies is left to that grid.
 */
namespace Korva.Content;

/// <summary>The task list: the switch of the task bar, then a row for each current task.</summary>
internal static class TaskLayout
{
    /// <summary>Room for the three current tasks, however their texts wrap; a longer list scrolls.</summary>
    private const float ListHeight = 840;

    public static void Build(SceneObject root)
    {
        Card card = root.AddCard("TaskPanel_title", Icons.Tasks);
        SceneObject switchRow = card.Body.AddRowCard("switchRow");
        switchRow.AddIcon(Icons.Tasks, 64);
        switchRow.AddCaption("TaskPanel_showBar", Theme.Body).Growing();
        SwitchButton barSwitch = switchRow.AddSwitch("switch");
        ScrollList scroll = card.Body.AddScroll(ListHeight);
        scroll.Object.Rect.Width = Theme.CardWidth - (2 * Cards.Margin);
        // The same limit serves as the scroll's first height and as the most that ListFit may give
        // it, so the two must change together.
        scroll.Object.Add(new ListFit { List = scroll, MostHeight = ListHeight });
        TaskPanel panel = root.Add(new TaskPanel
        {
            TaskItemGrid = new Template("UI/TaskPanel/TaskItemGrid", Row),
            scrollContent = scroll.Content.Object,
            barSwitch = barSwitch,
        });
        card.Close.Clicked += panel.OnCloseButtonClicked;
    }

    /// <summary>
    /// Builds one row: medal, then texts with the progress bar, then the award above the buttons.
    /// The order of the calls is the order from left to right.
    /// </summary>
    private static void Row(SceneObject root)
    {
        // This puts the background plate on the root, which Require<Plate> looks up at the end, so
        // it must come first. The row starts in the lit style, and the grid gets the plain one to
        // switch to.
        root.AsRowCard(Theme.RowLit);
        Picture icon = root.AddMedal(Icons.Tasks, 130, Theme.Sky);
        SceneObject texts = root.AddColumn("texts", 6);
        Label title = texts.AddText("txt_title", Theme.Heading with { Size = 40 });
        Label description = texts.AddText("txt_description", Theme.Body with { Size = 34 });
        Slider bar = texts.AddBar("slider", Theme.Green, 48);
        bar.Object.Sized(0, 48);
        // The count is a child of the bar, so it is written over the bar and moves with it.
        Label count = bar.Object.AddText("txt_curNum", Theme.Outlined with { Size = 34 });

        SceneObject side = root.AddColumn("side", 10, Anchor.Centre);
        // Without growth and with a fixed width of 250, this column leaves the remaining width to
        // the texts, and the awards line up from row to row.
        side.Rect.Grow = 0;
        side.Rect.Width = 250;
        Label award = side.AddAmount("txt_award", Icons.Diamond, Theme.Value with { Size = 44 });
        // Both buttons have the box's full size and the same centre, so either fills the same
        // spot. Neither is hidden here; the grid holds both and decides which is seen.
        SceneObject buttons = side.AddBox("buttons", 250, 120);
        Button claim = buttons.AddButton("go_btn_linqu", "TaskPanel_claim", Theme.Green, Icons.Gift).Sized(250, 120).At(Anchor.Centre);
        claim.Object.AddSparkle("fx");
        Button go = buttons.AddButton("go_btngo", "TaskPanel_go", Theme.Blue, Icons.ArrowNext).Sized(250, 120).At(Anchor.Centre);
        go.Object.AddSparkle("fx");

        root.Add(new TaskItemGrid
        {
            icon = icon,
            slider = bar,
            txt_curNum = count,
            txt_award = award,
            go_btn_linqu = claim,
            go_btngo = go,
            txt_title = title,
            txt_description = description,
            spr_icon_complete = Icons.Trophy,
            spr_icon_incomplete = Icons.Tasks,
            img_di = root.Require<Plate>(),
            spr_di_se = Theme.Row,
            go_lq_circle_light = claim.Object.Child("fx").Require<Burst>(),
            go_pline_circle_light = go.Object.Child("fx").Require<Burst>(),
        });
    }
}
