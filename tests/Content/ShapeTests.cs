/*
 * Checks solids drawn with Shape by volume alone: each entry pairs a drawing with the volume it
 * should enclose, and the theory builds its mesh and compares the two.
 */
namespace Korva.Tests;

public class ShapeTests
{
    /// <summary>
    /// Keeps the solids off the origin, because a triangle whose plane passes through it adds
    /// nothing to the volume sum and could go missing unnoticed.
    /// </summary>
    private static readonly Vector3 Away = new(5, 6, 7);

    /// <summary>
    /// The volumes are worked out by hand: the four-sided rod of radius 1 has a cross-section of 2
    /// and a length of √(4 + 1 + 4) = 3, which gives 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<Shape> Draw, double Volume)> Solids = new()
    {
        ["box"] = (s => s.Box(Away, new(1, 2, 3), Paints.Red), 6),
        ["bevelled box"] = (s => s.Box(Away, new(2, 2, 2), Paints.Red, bevel: 0.1f), 7.885),
        ["pyramid"] = (s => s.Taper(Away, new(2, 2), default, 3, Paints.Red), 4),
        ["slanting rod"] = (s => s.Rod(Away, Away + new Vector3(2, -1, 2), 1, Paints.Red, sides: 4), 6),
        ["mirrored cones"] = (s => s.Mirrored(m => m.Cone(Away, 1, 3, Paints.Red, sides: 4, faceted: true)), 4),
        ["ball"] = (s => s.Ball(Away, 1, Paints.Red, sides: 96), 4.18),
        ["concave prism"] = (s => s.Prism(Away, 2, Paints.Red, new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // The signed volume is right only when the solid is closed and every triangle faces outwards.
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        MeshData mesh = Shape.Build(Solids[name].Draw);

        // Each triangle forms a tetrahedron with the origin, signed by its winding.
        double volume = mesh.Indices.Select(i => mesh.Vertices[i].Position).Chunk(3).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6);

        Assert.Equal(Solids[name].Volume, volume, 0.01);
    }
}
