namespace Korva.Game;

/// <summary>
/// A marker where a character stands, queues, stops or turns; its object's position is the place. It carries no
/// behaviour: its kind tells whoever reads it what arriving there means.
/// </summary>
public sealed class Point : Behaviour
{
    public POINT_TYPE pointType { get; init; }

    /// <summary>The next waypoint of a chain; null at the end and for places that are not part of one.</summary>
    public Point? nextPoint { get; set; }

    /// <summary>The facility object (a bench, a machine, a bed) that the place belongs to.</summary>
    public SceneObject? ownGameObj { get; set; }
}
