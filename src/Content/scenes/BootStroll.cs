namespace Korva.Content;

/// <summary>Walks a figure round a loop of points on the ground for ever, facing the way it goes. Speed in units a second.</summary>
internal sealed class BootStroll(IReadOnlyList<Vector3> loop, float speed) : Behaviour
{
    private int next = 1;

    protected override void OnFrame()
    {
        Vector3 goal = loop[next], here = Object.Position, way = goal - here;
        float step = speed * Time.Delta, left = way.Length();
        if (left <= step)
        {
            Object.Position = goal;
            next = (next + 1) % loop.Count;
            return;
        }

        Object.Position = here + (way / left * step);
        Object.LocalRotation = Angles.Facing(way with { Y = 0 });
    }
}
