namespace Korva.Content;

/// <summary>Makes each line's area: its tap target and the looks that its manager, or the site, switches.</summary>
internal static class LineAreas
{
    private static readonly int[] Special = [2, 5, 8, 10];

    /// <summary>The lines whose managers keep no field for their built look, so that the site switches it.</summary>
    private static readonly int[] SelfSwitched = [0, 2, 5, 8, 9, 10];

    public static string TapTag(int line) =>
        Array.IndexOf(Special, line) is var special and >= 0 ? $"SPL{special + 1}" : $"PL{line + 1}";

    public static LineScenery Build(SceneObject parent, LinePlan plan)
    {
        int line = plan.Line;
        SceneObject area = parent.AddChild($"Area_pl{line + 1}");
        area.Tag = TapTag(line);
        area.Add(new HitBox(plan.Room.Centre with { Y = 0.05f }, new Vector3(plan.Room.Width, 0.1f, plan.Room.Depth)));

        Trade trade = Trade.Lines[line];
        var scenery = new LineScenery(line, area) { BoxFrame = TradeRoom.Build(area, plan, trade).Hide() };
        if (line is 1 or 4 or 7)
            scenery.Fence = Placeholder.Build(area, "Fence", plan.Room, trade, hut: false).Hide();
        if (line is 2 or 5 or 8 or 9 or 10)
            scenery.Hovel = Placeholder.Build(area, "Hovel", plan.Room, trade, hut: true).Show(line == 2);
        if (line is 3 or 6 or 7)
            scenery.Tree = Grove(area, line switch { 3 => 2, 6 => 3, _ => 4 });

        if (Array.IndexOf(SelfSwitched, line) >= 0)
        {
            // Line 0 is built in every prison but the tutorial's very first; until then it shows a plot of its own.
            SceneObject? unbuilt = line == 0 ? Placeholder.Build(area, "Unbuilt", plan.Room, trade, hut: false).Hide() : null;
            area.Add(new BuiltLook { Line = line, Built = scenery.BoxFrame, Unbuilt = unbuilt, Hovel = scenery.Hovel });
        }

        return scenery;
    }

    /// <summary>The woods on a row that is still outside the prison, kept off the annex, which stands from the start.</summary>
    private static SceneObject Grove(SceneObject area, int row)
    {
        float front = SitePlan.Row1Back - ((row - 2) * SitePlan.RowDepth), back = row == 4 ? SitePlan.Row4Back : front - SitePlan.RowDepth;
        Plot plot = new(SitePlan.WestEdge, SitePlan.CloakroomWest, back, front - 0.6f);
        Plot annex = new(SitePlan.CorridorEast - 1, SitePlan.EastEdge, -115, SitePlan.BackLane.Front + 1);
        return area.AddChild("Tree").Draw(s => s.Grove(plot.Inset(0.4f), 3.6f, row * 11, point => !annex.Contains(point.X, point.Z)));
    }
}
