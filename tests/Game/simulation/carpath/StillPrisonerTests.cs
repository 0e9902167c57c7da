/*
 * Checks that a prisoner made without navigation keeps its waypoint and its facing for three
 * seconds of play in a prison without arrivals.
 */
namespace Korva.Tests;

/// <summary>The car-path dispatcher's still prisoners, which the previews stand at their places.</summary>
public sealed class StillPrisonerTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AStillPrisonerStaysAtItsWaypointFacingTheOther()
    {
        run.OpenFinished(2, 2);
        Prison.StopArrivals();
        PrisonerMgr dispatcher = PrisonerMgr.Instance!;
        Point at = dispatcher.waitPointForCell, look = dispatcher.releasedPoint;
        Prisoner p = dispatcher.CreatePrisonerNoNMA(at, look);
        run.Seconds(3);

        Assert.Equal(at.Position, p.Position);
        Assert.Same(at, p.ArriveSavePoint);
        Assert.False(p.agent.Enabled);
        // Height is dropped so that only the heading counts; a dot product above 0.99 allows about
        // 8 degrees of error.
        Vector3 toLook = Vector3.Normalize((look.Position - at.Position) with { Y = 0 });
        Assert.True(Vector3.Dot(p.Object.Forward, toLook) > 0.99f);
    }
}
