/*
 * Exercises walking, path finding, ray casts and trigger zones on scenes put together from boxes.
 * Each test places obstacles and agents through Wall and Agent, gives orders, then lets the shared
 * run advance frames until a condition holds. Checks hooked to FrameEnded watch the whole walk,
 * where the asserts after it see just the end. Disposing the test ends its run.
 */
namespace Korva.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AnAgentTakesTheShortWayRoundAWallAndLandsExactly()
    {
        Obstacle wall = Wall(new(0, 0, 0), new(10, 2, 0.2f));
        NavAgent agent = Agent(new(1, 0, -6));
        run.FrameEnded += () => Assert.False(wall.Covers(agent.Position));

        // The target's height of 5 is not kept: the agent lands at the ground's own 0.1.
        Assert.True(agent.WalkTo(new(1.37f, 5, 6.11f)));
        double seconds = run.Until(() => !agent.HasPath);

        Assert.Equal(new Vector3(1.37f, 0.1f, 6.11f), agent.Position);
        // Time multiplied by speed is the distance walked. Round the near end at x = 5 it is about
        // 7.2 + 7.1 = 14.3, round the far end about 17.3, so the upper bound rules out the long
        // way.
        Assert.InRange(seconds * agent.Speed, 14.3, 16);
        Assert.True(agent.Object.Forward.Z > 0.7f);
    }

    [Fact]
    public void AnUnreachableTargetGivesNoPathUntilAWallMovesAway()
    {
        // Four walls, each 6 long and 3 from the origin, close a square room, with the agent
        // outside it.
        Wall(new(-3, 0, 0), new(0.2f, 2, 6));
        Wall(new(3, 0, 0), new(0.2f, 2, 6));
        Wall(new(0, 0, 3), new(6, 2, 0.2f));
        Obstacle door = Wall(new(0, 0, -3), new(6, 2, 0.2f));
        NavAgent agent = Agent(new(10, 0, 10));

        Assert.False(agent.WalkTo(new(500, 0, 0)));
        Assert.False(agent.WalkTo(Vector3.Zero));
        run.Seconds(1);
        Assert.Equal(new Vector3(10, 0.1f, 10), agent.Position);

        // The door goes from z = -3 to -5 and leaves gaps beside it. No second WalkTo follows, so
        // the agent must set off by itself for the last target it was refused.
        door.Position += new Vector3(0, 0, -2);
        run.Until(() => agent.Position == new Vector3(0, 0.1f, 0));
    }

    [Fact]
    public void SeveralAgentsSentToOneSpotAllLandOnIt()
    {
        Wall(new(0, 0, 3), new(6, 2, 0.2f));
        Vector3 spot = new(0.4f, 0, 6);
        NavAgent[] agents = [Agent(new(-5, 0, 0)), Agent(new(5, 0, 0)), Agent(new(0, 0, -2))];
        Assert.All(agents, agent => Assert.True(agent.WalkTo(spot)));
        // Repeating an order already being followed must succeed as well.
        Assert.True(agents[0].WalkTo(spot));

        run.Until(() => agents.All(agent => agent.Destination is null));
        Assert.All(agents, agent => Assert.Equal(spot with { Y = NavGround.Height }, agent.Position));
    }

    [Fact]
    public void AnAgentCopesWithThingsBuiltOnItAndInItsWay()
    {
        NavAgent agent = Agent(new(0, 0, -10));
        agent.WalkTo(new(0, 0, 10));
        run.Seconds(1);

        // This box is put right over the agent, which has to get out of it. That is why the check
        // below watches the other obstacle alone.
        Wall(agent.Position, new(2, 2, 2));
        Obstacle ahead = Wall(Vector3.Zero, new(8, 2, 1));
        ahead.Object.Rotation = Angles.Yaw(30);
        run.FrameEnded += () => Assert.False(ahead.Covers(agent.Position));

        run.Until(() => agent.Position == new Vector3(0, 0.1f, 10));
    }

    [Fact]
    public void PathsThroughAClutteredYardAreFoundAndNeverCrossAnything()
    {
        // No piece is large enough to join its neighbours, so everything outside them is reachable.
        Obstacle[] clutter = [.. Enumerable.Range(0, 100).Select(i => Wall(new((i % 10 * 6) - 27, 0, (i / 10 * 6) - 27), new(3.4f, 1, 0.6f)))];
        foreach (Obstacle piece in clutter)
            piece.Object.Rotation = Angles.Yaw(Rng.Between(0, 180));
        List<Vector3> corners = [];

        for (int trip = 0; trip < 40; trip++)
        {
            // Crossings lie on multiples of 6 and pieces on odd multiples of 3, so an end is at
            // least 4.2 from a piece's centre, while a piece reaches 1.73 at most.
            Vector3 at = Crossing(), target = Crossing();
            Assert.True(NavGround.Current.FindPath(at, target, corners));
            foreach (Vector3 corner in corners)
            {
                // Walks the leg in steps of 0.2. A leg without length gives a step that is not a
                // number, but the loop then never starts.
                for (Vector3 step = Vector3.Normalize(corner - at) * 0.2f; Vector3.Distance(at, corner) > 0.2f; at += step)
                    Assert.DoesNotContain(clutter, piece => Vector3.Distance(piece.Position, at) < 2 && piece.Covers(at));
                // Snapping to the corner keeps the remainder of the last step out of the next leg.
                at = corner;
            }
        }

        static Vector3 Crossing() => new(Rng.Whole(-5, 6) * 6, 0.1f, Rng.Whole(-5, 6) * 6);
    }

    [Fact]
    public void ARayHitsTheNearestRunningBoxAndAZoneReportsItsTagOnly()
    {
        // Turned by 90 degrees, the box's length of 8 lies along x from -4 to 4, and so reaches
        // the ray at x = 3.
        var far = new SceneObject("Far") { Position = new(0, 0, 9), Rotation = Angles.Yaw(90) }.Add(new HitBox(Vector3.Zero, new(1, 2, 8)));
        var near = new SceneObject("Near") { Position = new(3, 0, 4), Tag = "Visitor" }.Add(new HitBox(Vector3.Zero, Vector3.One));
        var ray = new Ray(new(3, 0, 0), Vector3.UnitZ);
        // The zone spans z from 2 to 10 and overlaps both boxes, but the far one lacks the tag and
        // must go unreported.
        var zone = new SceneObject("Zone").Add(new TriggerZone(new(3, 0, 6), new(2, 2, 8), "Visitor"));
        List<string> reports = [];
        zone.Entered += visitor => reports.Add($"+{visitor.Name}");
        zone.Left += visitor => reports.Add($"-{visitor.Name}");

        Assert.Same(near, HitBox.Cast(ray));
        run.Frames(2);
        // Disabling the box alone must take it out of ray casts and count as leaving the zone.
        near.Enabled = false;
        run.Frames(2);

        Assert.Same(far, HitBox.Cast(ray));
        Assert.Null(HitBox.Cast(ray with { Direction = -Vector3.UnitZ }));
        Assert.Equal(["+Near", "-Near"], reports);
    }

    private static Obstacle Wall(Vector3 at, Vector3 size) => new SceneObject("Wall") { Position = at }.Add(new Obstacle(Vector3.Zero, size));

    private static NavAgent Agent(Vector3 at)
    {
        var agent = new SceneObject("Walker").Add<NavAgent>();
        agent.PlaceAt(at);
        return agent;
    }
}
