namespace Korva.Content;

/// <summary>
/// Marks the hair and hats that close over the whole crown from <see cref="Anatomy.CrownHidden"/> up, so that the head
/// under them is built without it: triangles that no camera sees still cost the software renderer as much as any.
/// </summary>
public static class CrownCover
{
    /// <summary>The feature, marked as one that covers the crown.</summary>
    public static Action<Shape> Of(Action<Shape> draw) => new Covering(draw).Draw;

    public static bool Covers(Action<Shape> feature) => feature.Target is Covering;

    /// <summary>A feature known by its type, so that a look can tell it from the others.</summary>
    private sealed class Covering(Action<Shape> draw)
    {
        public void Draw(Shape shape) => draw(shape);
    }
}
