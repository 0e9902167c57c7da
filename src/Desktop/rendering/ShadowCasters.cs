using System.Runtime.InteropServices;

namespace Korva.Desktop;

/// <summary>
/// What throws a shadow in one picture, split into what has stood still for a while and what moves, so that the
/// shadows of the still part can be kept from frame to frame.
/// </summary>
internal sealed class ShadowCasters
{
    /// <summary>
    /// Frames that a thing must keep its place before its shadow is kept: a short while for what has never been seen
    /// to move, and much longer for what has, since people and machines that pause soon move again.
    /// </summary>
    private const int SettleFrames = 30, ResettleFrames = 600;

    /// <summary>How often the memory of things no longer seen is swept, in frames.</summary>
    private const int SweepFrames = 120;

    private readonly Dictionary<MeshView, Seen> seen = [];
    private readonly List<MeshView> gone = [];
    private HashCode still;
    private int frame;

    public Batches Still { get; } = new();
    public Batches Moving { get; } = new();

    /// <summary>Changes whenever anything among the still casters does: one is added, gone, or moved.</summary>
    public int StillSignature { get; private set; }

    public void Clear()
    {
        Still.Clear();
        Moving.Clear();
        still = default;
        frame++;
    }

    public void Add(MeshView view, GpuMesh gpu, in Matrix4x4 world, Colour tint)
    {
        ref Seen entry = ref CollectionsMarshal.GetValueRefOrAddDefault(seen, view, out bool known);
        bool moved = known && entry.World != world;
        entry.Moved |= moved;
        entry.Quiet = known && !moved ? Math.Min(entry.Quiet + 1, ResettleFrames) : 0;
        (entry.World, entry.Frame) = (world, frame);
        if (entry.Quiet >= (entry.Moved ? ResettleFrames : SettleFrames))
        {
            Still.Add(gpu, world, tint);
            still.Add(gpu);
            still.Add(world);
        }
        else
        {
            Moving.Add(gpu, world, tint);
        }
    }

    /// <summary>Ends the gathering of a picture's casters.</summary>
    public void End()
    {
        still.Add(Still.Copies);
        StillSignature = still.ToHashCode();
        if (frame % SweepFrames != 0)
            return;
        foreach ((MeshView view, Seen entry) in seen)
        {
            if (frame - entry.Frame > SweepFrames)
                gone.Add(view);
        }

        foreach (MeshView view in gone)
            seen.Remove(view);
        gone.Clear();
    }

    private struct Seen
    {
        public Matrix4x4 World;
        public int Quiet, Frame;
        public bool Moved;
    }
}
