/*
 * Puts two prisoners into the one cell bed of a newly opened prison and checks how they lie on it.
 * Each gets a place through the arrangement broadcast, the run goes on until both have settled,
 * and the drawn boxes of body and bunk are then compared along x.
 */
namespace Korva.Tests;

public sealed class SleeperPoseTests : IDisposable
{
    private readonly GameRun run = new();

    public SleeperPoseTests()
    {
        run.OpenFinished(1, 1);
        Prison.StopArrivals();
        run.Frames(2);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void BothSleepersLieWithinTheBunkWithTheirHeadsAtThePillowEnd()
    {
        CellBed bed = Assert.Single(CellMgr.Instance!.cells.SelectMany(c => c.cellBeds));
        Prisoner[] sleepers = [ToTheBunk(bed), ToTheBunk(bed)];
        // A sleeper counts as settled once it holds a place and its agent is off; one still
        // walking would be measured beside the bunk.
        run.Until(() => sleepers.All(p => p.OrderCellBedType != CellBed.NoPlace && !p.agent.Enabled), limitSeconds: 15);
        run.Seconds(1);
        // Posing by hand brings the limbs up to the current time before their positions are read.
        foreach (Poser poser in Roster<Poser>.Current.Members)
            poser.Pose(Time.Now);

        Bounds bunk = Drawn(bed.Object);
        Assert.All(sleepers, p =>
        {
            // Lying along the bunk, from the pillow end (−x) to the ladder end, with nothing hanging past either end.
            Bounds body = Drawn(p.Object);
            Assert.InRange(body.Min.X, bunk.Min.X, bunk.Max.X);
            Assert.InRange(body.Max.X, bunk.Min.X, bunk.Max.X);
            Vector3 head = p.Object.Branch().First(o => o.Name == "Head").Position;
            Assert.True(head.X < bunk.Centre.X, $"head at {head.X}, bunk from {bunk.Min.X} to {bunk.Max.X}");
        });
    }

    private static Prisoner ToTheBunk(CellBed bed)
    {
        Prisoner p = Prison.Newcomer(bed.workPoint.Position, announce: false);
        p.isCarPrisoner = true;
        EventCenter.Broadcast(EventDefine.ArrangePrisonToCell, p);
        return p;
    }

    /// <summary>
    /// World-space box around the active meshes below the root; inactive ones would stretch it.
    /// </summary>
    private static Bounds Drawn(SceneObject root) =>
        root.AllBelow<MeshView>().Where(view => view.Object.IsActive)
            .Aggregate(Bounds.Empty, (all, view) => all.With(view.Mesh.Data.Bounds.Transformed(view.Object.WorldMatrix)));
}
