namespace Korva.Engine;

/// <summary>A box in its object's space that rays hit and a <see cref="TriggerZone"/> notices. Its object's tag says what it is.</summary>
public sealed class HitBox(Vector3 centre, Vector3 size) : Listed<HitBox>
{
    public Bounds Box { get; } = Bounds.Around(centre, Vector3.Abs(size));
    public Bounds WorldBox => Box.Transformed(Object.WorldMatrix);

    /// <summary>The nearest running box along a ray, of those that pass a test.</summary>
    public static HitBox? Cast(Ray ray, Predicate<HitBox>? counts = null)
    {
        HitBox? nearest = null;
        float least = float.MaxValue;
        foreach (HitBox box in Roster<HitBox>.Current.Members)
        {
            if (box.DistanceAlong(ray) is { } distance && distance < least && (counts?.Invoke(box) ?? true))
                (nearest, least) = (box, distance);
        }

        return nearest;
    }

    private float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Object.WorldMatrix, out Matrix4x4 toLocal))
            return null;

        Vector3 origin = Vector3.Transform(ray.Origin, toLocal), direction = Vector3.TransformNormal(ray.Direction, toLocal);
        Vector3 toMin = (Box.Min - origin) / direction, toMax = (Box.Max - origin) / direction;
        Vector3 entries = Vector3.Min(toMin, toMax), exits = Vector3.Max(toMin, toMax);
        float entry = Math.Max(Math.Max(entries.X, entries.Y), Math.Max(entries.Z, 0));
        return entry <= Math.Min(Math.Min(exits.X, exits.Y), exits.Z) ? entry : null;
    }
}
