namespace Korva.Desktop;

/// <summary>
/// What throws a shadow in one picture, split into what has stood still for a while and what moves, so that the
/// shadows of the still part can be kept from frame to frame.
/// </summary>
internal sealed class ShadowCasters
{
    private HashCode still;

    public Batches Still { get; } = new();
    public Batches Moving { get; } = new();

    /// <summary>Changes whenever anything among the still casters does: one is added, gone, or moved.</summary>
    public int StillSignature { get; private set; }

    public void Clear()
    {
        Still.Clear();
        Moving.Clear();
        still = default;
    }

    public void Add(GpuMesh gpu, in Matrix4x4 world, Colour tint, bool isStill)
    {
        if (!isStill)
        {
            Moving.Add(gpu, world, tint);
            return;
        }

        Still.Add(gpu, world, tint);
        still.Add(gpu);
        still.Add(world);
    }

    /// <summary>Ends the gathering of a picture's casters.</summary>
    public void End()
    {
        still.Add(Still.Copies);
        StillSignature = still.ToHashCode();
    }
}
