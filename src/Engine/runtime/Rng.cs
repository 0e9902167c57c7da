namespace Korva.Engine;

/// <summary>The current runtime's seeded chance. Drawing never uses it, so a run is the same with and without a window.</summary>
public static class Rng
{
    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="limit"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Whole(int min, int limit) => limit <= min ? min : Runtime.Current.Random.Next(min, limit);

    /// <summary>A number between the two ends, given in either order.</summary>
    public static float Between(float a, float b) => a + ((b - a) * Runtime.Current.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Whole(0, items.Count)];
}
