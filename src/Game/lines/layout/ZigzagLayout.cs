namespace Korva.Game;

/// <summary>The older layout of three-wide rows that each start a fixed step across and along from the end of the last.</summary>
public sealed class ZigzagLayout(Vector3 first, float rowStep, Vector2 turnStep) : BenchLayout
{
    public override Vector3 First => first;

    public override Vector3 Next(int standing, Vector3 previous) => standing % RowsLayout.RowLength == 0
        ? new Vector3(previous.X + turnStep.X, first.Y, previous.Z + turnStep.Y)
        : previous with { X = previous.X + rowStep };
}
