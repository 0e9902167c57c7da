namespace Korva.Game;

/// <summary>Stand-in until the simulation lands: a waypoint.</summary>
public sealed class Point : Behaviour
{
    public POINT_TYPE pointType { get; set; }

    public SceneObject? ownGameObj { get; set; }
}
