namespace Korva.Content;

/// <summary>The task bar of the head-up display: the first task, its diamonds, and a button to claim it or go to it.</summary>
internal static class TaskBarLayout
{
    private const float Width = 900, Height = 120;

    /// <summary>Replaces what the display put in its task bar with the bar's own widgets and rules.</summary>
    public static TaskBar Fill(SceneObject bar)
    {
        foreach (SceneObject child in bar.Children.ToArray())
            child.Destroy();
        bar.Rect.Size = new Vector2(Width, Height);
        SceneObject strip = bar.AddBox("strip").Backed(Theme.Row);
        strip.Add(new RowLayout { Gap = 12, Align = Anchor.Left, Padding = new Margins(16, 8, 12, 12) });
        strip.AddIcon(Icons.Tasks, 80);
        Label text = strip.AddText("txt_des", Theme.Body with { Size = 34 }).Growing();
        Label award = strip.AddAmount("txt_diamond", Icons.Diamond, Theme.Value with { Size = 38 });
        Button claim = strip.AddButton("go_btn_linqu", "TaskBar_claim", Theme.Green, Icons.Gift).Sized(230, 100);
        claim.Object.AddSparkle("fx");
        Button go = strip.AddIconButton("btn_goto", Icons.ArrowNext, Theme.Blue, 92);
        return bar.Add(new TaskBar
        {
            txt_des = text,
            txt_diamond = award,
            go_btn_linqu = claim,
            btn_goto = go,
            go_lq_circle_light = claim.Object.Child("fx").Require<Burst>(),
            claimFace = claim.Object.Require<Plate>(),
        });
    }
}
