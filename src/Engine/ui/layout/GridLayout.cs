/*
 * Sizes the whole grid from cell, gap and child count, then places each child by its index.
 */
namespace Korva.Engine;

/// <summary>Children in cells of one size, row by row.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 Cell { get; init; }
    public required int Columns { get; init; }

    protected override void Arrange(List<UiRect> children)
    {
        Vector2 step = Cell + new Vector2(Gap);
        // Rounds rows up: 7 children in 3 columns give (7 + 2) / 3 = 3.
        var count = new Vector2(Columns, (children.Count + Columns - 1) / Columns);
        Vector2 content = Vector2.Max(Vector2.Zero, (count * step) - new Vector2(Gap));
        // Must precede Aligned, which reads the room this may resize.
        FitTo(content);
        for (int i = 0; i < children.Count; i++)
            Put(children[i], Aligned(content) + (new Vector2(i % Columns, i / Columns) * step), Cell);
    }
}
