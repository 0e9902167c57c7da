namespace Korva.Game;

/// <summary>Rows of three: each bench a step along x from the last; after the third and sixth, back to the first x and a row along z.</summary>
public sealed class RowsLayout(Vector3 first, float rowStep, float newRowStep) : BenchLayout
{
    public const int RowLength = 3;

    public override Vector3 First => first;

    public override Vector3 Next(int standing, Vector3 previous) => standing % RowLength == 0
        ? new Vector3(first.X, first.Y, previous.Z + newRowStep)
        : previous with { X = previous.X + rowStep };
}
