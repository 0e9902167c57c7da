namespace Korva.Engine;

/// <summary>A box in its object's space that reports objects of one tag whose <see cref="HitBox"/> comes or goes. Rays pass through it.</summary>
public sealed class TriggerZone(Vector3 centre, Vector3 size, string watchedTag) : Behaviour
{
    /// <summary>Farther from the zone than this, an object's box is not worth working out.</summary>
    private const float LargestVisitor = 4;

    private readonly Bounds box = Bounds.Around(centre, size);
    private List<SceneObject> inside = [], before = [];

    public event Action<SceneObject>? Entered;

    /// <summary>Also for a visitor that is hidden or destroyed while inside.</summary>
    public event Action<SceneObject>? Left;

    protected override void OnFrame()
    {
        (inside, before) = (before, inside);
        inside.Clear();
        Bounds zone = box.Transformed(Object.WorldMatrix);
        Bounds near = Bounds.Around(zone.Centre, zone.Size + new Vector3(2 * LargestVisitor));
        foreach (HitBox visitor in Roster<HitBox>.Current.Members)
        {
            if (visitor.Object.Tag == watchedTag && visitor.Position is var at && near.Overlaps(new(at, at)) && zone.Overlaps(visitor.WorldBox))
                inside.Add(visitor.Object);
        }

        Report(before, inside, Left);
        Report(inside, before, Entered);
    }

    private static void Report(List<SceneObject> these, List<SceneObject> except, Action<SceneObject>? report)
    {
        foreach (SceneObject visitor in these)
        {
            if (!except.Contains(visitor))
                report?.Invoke(visitor);
        }
    }
}
