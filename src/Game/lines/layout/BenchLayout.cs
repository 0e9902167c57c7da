namespace Korva.Game;

/// <summary>Where a line's benches stand: each is placed from the one made before it, in world coordinates.</summary>
public abstract class BenchLayout
{
    /// <summary>The yaw of every bench in degrees; null keeps the model's own rotation.</summary>
    public float? Yaw { get; init; }

    public abstract Vector3 First { get; }

    /// <summary>Where the next bench goes while <paramref name="standing"/> benches stand, the last of them at <paramref name="previous"/>.</summary>
    public abstract Vector3 Next(int standing, Vector3 previous);

    /// <summary>All nine places, as they come when benches are made one by one.</summary>
    public IReadOnlyList<Vector3> Places(int count = 9)
    {
        var places = new List<Vector3>(count);
        for (int i = 0; i < count; i++)
            places.Add(i == 0 ? First : Next(i, places[i - 1]));
        return places;
    }
}
