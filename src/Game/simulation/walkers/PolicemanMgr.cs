/*
 * Answers each CreatePoliceman event by spawning a policeman from the pool on the given waypoint,
 * turned the way it faces, and setting him walking.
 */
namespace Korva.Game;

/// <summary>Places a policeman on a waypoint when told to.</summary>
public sealed class PolicemanMgr : Behaviour
{
    public const string PolicemanPath = "Prefabs/Role/Policeman";

    public static PolicemanMgr? Instance => Singles.Find<PolicemanMgr>();

    public void createPoliceman(Point point)
    {
        SceneObject model = PoolMgr.Instance.Spawn(PolicemanPath, parent: Object);
        (model.Position, model.Rotation) = (point.Position, point.Object.Rotation);
        Policeman policeman = model.Require<Policeman>();
        // He already stands on the given point, so he heads for its successor; without one,
        // WaypointWalker's null check keeps him standing.
        policeman.targetPoint = point.nextPoint;
        policeman.isMoving = true;
    }

    protected override void OnCreate() => Singles.Set(this);

    protected override void OnFirstFrame() => this.Listen<Point>(EventDefine.CreatePoliceman, createPoliceman);
}
