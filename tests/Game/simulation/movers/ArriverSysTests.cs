/*
 * Exercises the shared mover system with bare agents that the tests place themselves, without
 * opening a prison. A test adds a job for a character, lets the run step, and then reads the
 * agent's position, the job list and the names that the arrival actions wrote into a list.
 * Together the tests fix when a job ends, what replaces or removes it, and how many arrivals one
 * step handles.
 */
namespace Korva.Tests;

/// <summary>Move jobs that walk a character to a place and act once it is closer than the job's distance.</summary>
public sealed class ArriverSysTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly List<string> arrived = [];

    public void Dispose() => run.Dispose();

    private static ArriverSys Movers => ArriverSys.Instance;

    [Fact]
    public void AJobArrivesOnlyWhenCloserThanItsDistanceAndRunsItsActionOnce()
    {
        NavAgent walker = Agent("Walker", new(0, 0, 0));
        Movers.AddMover(walker.Object, 6, 0.1f, 0, () => arrived.Add("there"), 2, 1);
        Assert.Empty(arrived);
        run.Until(() => arrived.Count > 0, 10);
        // The job's distance is 1, so the walker halts just inside that ring and not on the target
        // itself.
        Assert.InRange(Vector3.Distance(walker.Position, new(6, 0.1f, 0)), 0.9f, 1);
        // A further second would show a second run of the action if the finished job were still in
        // the list.
        run.Seconds(1);
        Assert.Equal(["there"], arrived);
        Assert.Empty(Movers.Jobs);
    }

    [Fact]
    public void ASecondJobForACharacterDropsTheFirstWithoutItsAction()
    {
        NavAgent walker = Agent("Walker", new(0, 0, 0));
        Movers.AddMover(walker.Object, 3, 0.1f, 0, () => arrived.Add("first"), 2, 0.5f);
        // The targets lie on opposite sides, and the single remaining job must be the later one.
        Movers.AddMover(walker.Object, -3, 0.1f, 0, () => arrived.Add("second"), 2, 0.5f);
        Assert.Single(Movers.Jobs);
        run.Until(() => arrived.Count > 0, 10);
        Assert.Equal(["second"], arrived);
    }

    [Fact]
    public void AJobWithoutAnActionHaltsItsCharacterAndStays()
    {
        NavAgent walker = Agent("Walker", new(0, 0, 0));
        Movers.AddMover(walker.Object, 1, 0.1f, 0, null, 2, 0.5f);
        run.Seconds(3);
        // Arrival removes a job that has an action; without one the job stays listed until
        // something removes it.
        Assert.Single(Movers.Jobs);
        Assert.True(Vector3.Distance(walker.Position, new(1, 0.1f, 0)) < 0.6f);
    }

    [Fact]
    public void AFollowedTargetIsChasedWhereItGoes()
    {
        NavAgent hunter = Agent("Hunter", new(0, 0, 0));
        var quarry = new SceneObject("Quarry") { Position = new(4, 0.1f, 0) };
        Movers.AddMover(hunter.Object, quarry, () => arrived.Add("caught"), 5, 1);
        run.Frames(5);
        // The quarry jumps about 7 units after the chase has begun, so a hunter still heading for
        // the first place would not catch it.
        quarry.Position = new(0, 0.1f, 6);
        run.Until(() => arrived.Count > 0, 10);
        Assert.True(Vector3.Distance(hunter.Position, quarry.Position) < 1);
    }

    [Fact]
    public void WhenOneArrivesTheNextJobWaitsForTheFollowingStep()
    {
        NavAgent near = Agent("Near", new(0, 0, 0)), next = Agent("Next", new(5, 0, 5));
        // Both characters already stand within the distance of their targets, so only the limit of
        // one arrival in a step can hold the second back.
        Movers.AddMover(near.Object, 0, 0.1f, 0, () => arrived.Add("near"), 2, 1);
        Movers.AddMover(next.Object, 5, 0.1f, 5, () => arrived.Add("next"), 2, 1);
        run.Frames();
        Assert.Equal(["near"], arrived);
        run.Frames();
        Assert.Equal(["near", "next"], arrived);
    }

    [Fact]
    public void RemovingAJobThatIsNotThereChangesNothing()
    {
        NavAgent walker = Agent("Walker", new(0, 0, 0));
        Mover job = Movers.AddMover(walker.Object, 3, 0.1f, 0, null, 2, 0.5f);
        Movers.DeleMover(new SceneObject("Idle"));
        Movers.DeleMover((Mover?)null);
        Assert.Single(Movers.Jobs);
        Movers.DeleMover(job);
        Assert.Empty(Movers.Jobs);
        Movers.AddMover(walker.Object, 3, 0.1f, 0, null, 2, 0.5f);
        // An order given straight to the agent with this flag also drops the character's job, so
        // the old job can't steer it back.
        ExpandNavMesh.SetDestination(walker, -2, 0.1f, 0, isInArrive: true);
        Assert.Empty(Movers.Jobs);
    }

    private static NavAgent Agent(string name, Vector3 at)
    {
        var agent = new SceneObject(name).Add<NavAgent>();
        agent.PlaceAt(at);
        return agent;
    }
}
