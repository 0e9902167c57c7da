namespace Korva.Game;

/// <summary>Two arms of an L: four benches down z from the first, then five along −x from the corner.</summary>
public sealed class CornerLayout(Vector3 first, Vector3 corner, float step) : BenchLayout
{
    private const int FirstArm = 4;

    public override Vector3 First => first;

    public override Vector3 Next(int standing, Vector3 previous) => standing switch
    {
        < FirstArm => previous with { Z = previous.Z - step },
        FirstArm => corner,
        _ => previous with { X = previous.X - step },
    };
}
