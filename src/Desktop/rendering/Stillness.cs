using System.Runtime.InteropServices;

namespace Korva.Desktop;

/// <summary>
/// Remembers where each mesh stood in the last pictures, to tell what has stood still for a while from what moves.
/// The shadows of what stands still can be kept from frame to frame.
/// </summary>
internal sealed class Stillness
{
    /// <summary>
    /// Frames that a thing must keep its place to count as still: a short while for what has never been seen to
    /// move, and much longer for what has, since people and machines that pause soon move again.
    /// </summary>
    private const int SettleFrames = 30, ResettleFrames = 600;

    /// <summary>How often the memory of things no longer seen is swept, in frames.</summary>
    private const int SweepFrames = 120;

    private readonly Dictionary<MeshView, Seen> seen = [];
    private readonly List<MeshView> gone = [];
    private int frame;

    /// <summary>Starts a picture.</summary>
    public void Begin()
    {
        frame++;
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

    /// <summary>Notes where a mesh stands in this picture, and whether it has stood there long enough; once a picture for each.</summary>
    public bool IsStill(MeshView view, in Matrix4x4 world)
    {
        ref Seen entry = ref CollectionsMarshal.GetValueRefOrAddDefault(seen, view, out bool known);
        bool moved = known && entry.World != world;
        entry.Moved |= moved;
        entry.Quiet = known && !moved ? Math.Min(entry.Quiet + 1, ResettleFrames) : 0;
        (entry.World, entry.Frame) = (world, frame);
        return entry.Quiet >= (entry.Moved ? ResettleFrames : SettleFrames);
    }

    private struct Seen
    {
        public Matrix4x4 World;
        public int Quiet, Frame;
        public bool Moved;
    }
}
