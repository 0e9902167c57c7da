namespace Korva.Game;

/// <summary>
/// The older layout that runs the steps the other way: benches go down z at one x, and after the third and sixth the
/// next one steps across and back by a fixed amount from the last.
/// </summary>
public sealed class ColumnsLayout(Vector3 first, float columnStep, Vector2 turnStep) : BenchLayout
{
    public override Vector3 First => first;

    public override Vector3 Next(int standing, Vector3 previous) => standing % RowsLayout.RowLength == 0
        ? new Vector3(previous.X + turnStep.X, first.Y, previous.Z + turnStep.Y)
        : new Vector3(first.X, first.Y, previous.Z + columnStep);
}
