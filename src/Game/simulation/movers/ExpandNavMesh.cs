namespace Korva.Game;

/// <summary>Sends an agent straight to a place, taking it off any move job of <see cref="ArriverSys"/> first.</summary>
public static class ExpandNavMesh
{
    public static void SetDestination(NavAgent agent, SceneObject target)
    {
        ArriverSys.Instance.DeleMover(agent.Object);
        agent.WalkTo(target.Position);
    }

    public static void SetDestination(NavAgent agent, float x, float y, float z, bool isInArrive)
    {
        if (isInArrive)
            ArriverSys.Instance.DeleMover(agent.Object);
        agent.WalkTo(new Vector3(x, y, z));
    }
}
