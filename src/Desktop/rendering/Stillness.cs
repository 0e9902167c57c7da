using System.Runtime.InteropServices;

namespace Korva.Desktop;

/// <summary>
/// Remembers where each mesh stood in the last pictures, to tell what has stood still for a while from what moves.
/// What stands still, and its shadows, can be kept from frame to frame; whatever has once been seen to move counts
/// as moving from then on, since people and machines that pause soon move again, and each change to what stands still
/// costs a whole picture.
/// </summary>
internal sealed class Stillness
{
    /// <summary>Frames that a thing must keep its place, from when it is first seen, to count as still.</summary>
    private const int SettleFrames = 30;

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
        entry.Quiet = known && !moved ? Math.Min(entry.Quiet + 1, SettleFrames) : 0;
        (entry.World, entry.Frame) = (world, frame);
        return !entry.Moved && entry.Quiet >= SettleFrames;
    }

    private struct Seen
    {
        public Matrix4x4 World;
        public int Quiet, Frame;
        public bool Moved;
    }
}
