namespace Korva.Content;

/// <summary>
/// One line's area and the looks that its manager switches. The area stands at the world's origin unturned, so that
/// whatever is made under it keeps world coordinates; the looks are its children.
/// </summary>
public sealed class LineScenery(int line, SceneObject area)
{
    public int Line { get; } = line;

    /// <summary>Named "Area_pl" and the line number plus one, tagged for taps, with a hit box over the room's floor.</summary>
    public SceneObject Area { get; } = area;

    /// <summary>The fenced, crated plot of a line that can be built next (lines 1, 4 and 7).</summary>
    public SceneObject? Fence { get; internal set; }

    /// <summary>The built room: floor pattern, skirting, walls, signs and the clutter of its trade.</summary>
    public SceneObject? BoxFrame { get; internal set; }

    /// <summary>The lawn and trees that stand on a row while it is still outside the prison (lines 3, 6 and 7).</summary>
    public SceneObject? Tree { get; internal set; }

    /// <summary>The placeholder of a plot before its line is built (lines 2, 5, 8, 9 and 10).</summary>
    public SceneObject? Hovel { get; internal set; }

    public LinePlan Plan => SitePlan.Lines[Line];
}
