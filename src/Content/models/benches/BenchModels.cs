namespace Korva.Content;

/// <summary>
/// The looks of the regular lines' benches, one family of code per trade with a table of what each of its ten tiers
/// changes, and the ten rooms of the laboratory. The line rules add the behaviour and find the parts by their names.
/// </summary>
public static class BenchModels
{
    public const int Tiers = 10;

    /// <summary>
    /// The heights at which the lines stand their benches' pivots: the main rows a little above the floor, the
    /// laboratory's below it. The looks make up the difference, so that every bench stands on the floor.
    /// </summary>
    private const float PivotHeight = 0.15f, LabPivotHeight = 0;

    /// <summary>The lines that have benches of their own, by line number.</summary>
    public static readonly IReadOnlyList<int> Lines = [0, 1, 3, 4, 6, 7, 9];

    /// <summary>Adds the looks of one tier of a line's bench under its root, drawn in the bench's own frame.</summary>
    public static void Build(SceneObject root, int line, int tier)
    {
        var bench = new Bench(root, Math.Clamp(tier, 1, Tiers), line == 9 ? Bench.SmallFootprint : Bench.Footprint, Lift(line));
        Action<Bench> trade = line switch
        {
            0 => LaundryBench.Build,
            1 => WoodworkBench.Build,
            3 => TailoringBench.Build,
            4 => GarageBench.Build,
            6 => BrickworksBench.Build,
            7 => SmithyBench.Build,
            9 => LabBench.Build,

            // The older managers of lines 2 and 5 share the building materials' look.
            _ => BrickworksBench.Build,
        };
        trade(bench);
    }

    /// <summary>How far a line's looks are raised above its benches' pivots to stand on the floor.</summary>
    internal static float Lift(int line) => Plot.FloorHeight - (line == 9 ? LabPivotHeight : PivotHeight);

    /// <summary>Adds one tier of the laboratory's room under a root that stands at the world's origin.</summary>
    public static void BuildRoom(SceneObject root, int tier) => LabRoom.Build(root, Math.Clamp(tier, 1, Tiers));
}
