/*
 * Lays each patrol out as a closed ring of linked points and puts a guard on its first point, with
 * that point as target. The salesman instead gets a navigation agent and a single end point, and
 * PolicemanMgr goes on a root of its own.
 */
namespace Korva.Content;

/// <summary>The guards on their rounds and the salesman who walks in from the road, for atmosphere.</summary>
internal static class Walkers
{
    public static void Build()
    {
        var holder = new SceneObject("Walkers");
        for (int loop = 0; loop < SitePlan.Patrols.Count; loop++)
        {
            Point[] round = Chain(holder.AddChild($"Patrol{loop}"), SitePlan.Patrols[loop]);
            // Chain leaves the last point unlinked; this closes the loop, so A, B, C leads back to
            // A. A patrol without places would throw here.
            round[^1].nextPoint = round[0];
            SceneObject guard = holder.AddChild($"Guard{loop}", round[0].Position);
            Staff.Guard.AddPatrolling(guard);
            guard.Add(new PrisonGuard1 { targetPoint = round[0] });
        }

        SceneObject salesman = holder.AddChild("Salesman", SitePlan.SalesmanStart);
        Animator animator = Staff.Salesman.AddTo(salesman, Staff.SalesmanStates);
        Point end = holder.AddChild("SalesmanEnd", SitePlan.SalesmanEnd).Add(new Point { pointType = POINT_TYPE.END });
        salesman.Add(new Salesman { agent = salesman.Add(new NavAgent { Speed = 1.6f, TurnRate = 0 }), animator = animator, EndPoint = end });

        new SceneObject("PolicemanMgr").Add<PolicemanMgr>();
    }

    private static Point[] Chain(SceneObject holder, IReadOnlyList<Vector3> places)
    {
        Point[] points = [.. places.Select((at, i) => holder.AddChild($"P{i}", at).Add(new Point { pointType = POINT_TYPE.NORMAL }))];
        // Stops one short of the end, so a single place gets no link.
        for (int i = 0; i + 1 < points.Length; i++)
            points[i].nextPoint = points[i + 1];
        return points;
    }
}
