namespace Korva.Content;

/// <summary>The task bar under the top row: the current task and a way to it. Hidden until the rules show it.</summary>
internal static class HudTaskBar
{
    public static SceneObject Add(SceneObject top)
    {
        SceneObject bar = top.AddBox("TaskBarGo", 620, 104).At(Anchor.Top, 0, -250, Anchor.Top);
        SceneObject bg = bar.AddBox("bg").Backed(Theme.Row);
        bg.Add(new RowLayout { Gap = 14, Align = Anchor.Left, Padding = new Margins(14, 8, 18, 10) });
        bg.AddIcon(Icons.Tasks, 76);
        bg.AddText("value", Theme.Body with { Size = 34 }).Growing();
        bg.AddIcon(Icons.ArrowNext, 64, "go");
        return bar.Hide();
    }
}
