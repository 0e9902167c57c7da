namespace Korva.Content;

/// <summary>A body's girth, as a multiple of the average, and the height of its hips in units.</summary>
public sealed record Physique(float Girth, float Hips)
{
    public static readonly Physique Average = new(1, 0.54f), Slim = new(0.86f, 0.62f), Slight = new(0.88f, 0.52f);
    public static readonly Physique Stocky = new(1.2f, 0.44f), Burly = new(1.4f, 0.58f);
}
