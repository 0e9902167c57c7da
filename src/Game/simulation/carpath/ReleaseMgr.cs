/*
 * Assigns rested prisoners to release desks when ArrangePrisonToRelease is broadcast, and starts
 * the stamping once they report arrival. The desks share the work: this class fills their queues
 * and reserves free ones, while each ReleaseOffice clears its own reservation and calls its next
 * waiter.
 */
namespace Korva.Game;

/// <summary>The release desks: a rested prisoner goes to a free desk, or else joins the shortest queue.</summary>
public sealed class ReleaseMgr : Behaviour
{
    public static ReleaseMgr? Instance => Singles.Find<ReleaseMgr>();

    /// <summary>The desks, in child order.</summary>
    public IReadOnlyList<ReleaseOffice> ros => [.. Object.AllBelow<ReleaseOffice>()];

    public int GetSeatCount() => ros.Count;

    public void ArrangeWork(Prisoner p)
    {
        IReadOnlyList<ReleaseOffice> desks = ros;
        if (desks.Count == 0)
            return;
        if (desks.FirstOrDefault(desk => desk.waitPrisoners.Count == 0 && !desk.isOrder) is { } free)
        {
            // Reserved before the walk begins, so that the next prisoner is not sent to the same
            // desk.
            free.isOrder = true;
            p.setNextPoint(free.workPoint);
            return;
        }

        // A stable sort: ties keep the desks' order.
        ReleaseOffice shortest = desks.OrderBy(desk => desk.waitPrisoners.Count).First();
        if (shortest.waitPrisoners.Count == 0)
        {
            shortest.waitPrisoners.Add(p);
            p.setNextPoint(shortest.waitPoint);
            return;
        }

        // Queues behind the last waiter's assigned place: with waitPoint at Z 5, the second stands
        // at 4 and the third at 3, the spacing CheckWaitPrisoners keeps.
        Vector3 last = shortest.waitPrisoners[^1].GetAssignPosition();
        shortest.waitPrisoners.Add(p);
        p.setNextPosition(new Vector3(last.X, p.Position.Y, last.Z - 1), "+z");
    }

    public void setWorkShow(Prisoner p) => ros.FirstOrDefault(desk => desk.Object == p.ArriveSavePoint?.ownGameObj)?.ShowImage(p);

    protected override void OnCreate() => Singles.Set(this);

    protected override void OnFirstFrame()
    {
        this.Listen<Prisoner>(EventDefine.ArrangePrisonToRelease, ArrangeWork);
        this.Listen<Prisoner>(EventDefine.ArriveTheRelease, setWorkShow);
    }
}
