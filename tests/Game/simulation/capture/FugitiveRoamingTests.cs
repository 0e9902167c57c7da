namespace Korva.Tests;

/// <summary>The fugitive roams the rectangle of the regular lines built when its roaming began.</summary>
public sealed class FugitiveRoamingTests
{
    private static SqpathManager Capture => SqpathManager.Instance;

    private static bool Roaming => Capture.GetNowSuperPri() is { } p && p.GetCurState() == SuperPrisoState.RandomMovement;

    private static bool Inside(Vector3 goal, float x1, float x2, float z1, float z2) => goal.X >= x1 && goal.X <= x2 && goal.Z >= z1 && goal.Z <= z2;

    /// <summary>Plays on for a while and gives the distinct goals that the fugitive walked to.</summary>
    private static List<Vector3> Goals(GameRun run, double seconds)
    {
        var goals = new HashSet<Vector3>();
        void Note()
        {
            if (Capture.GetNowSuperPri() is { roamer.isRandMove: true } p)
                goals.Add(p.roamer.randomMovePos);
        }

        run.FrameEnded += Note;
        run.Seconds(seconds);
        run.FrameEnded -= Note;
        return [.. goals];
    }

    [Fact]
    public void LinesBuiltWhileTheFugitiveRoamsWidenNothing()
    {
        using var run = new GameRun();
        run.OpenForPanels(100, lines: 4);
        Assert.Equal(3, BasePLMgr.GetTotalCount());
        run.Until(() => Roaming, 600);

        // Three lines: the fugitive ranges past the front of the yard, to x -21.
        List<Vector3> before = Goals(run, 90);
        Assert.True(before.Count >= 3);
        Assert.All(before, goal => Assert.True(Inside(goal, -21, 11, 3, 42), $"{goal}"));
        Assert.Contains(before, goal => goal.X < -4);

        // Lines that would open the third rectangle, built while it roams, leave it the one it began with.
        GameDataMgr.Instance.SetPlayerDollars(BigInteger.Pow(10, 60));
        for (int line = PLDataMgr.Instance.BuiltLineCount; line < 10; line++)
            Assert.True(PLDataMgr.Instance.BuildAProductLine(line));
        run.Frames(3);
        Assert.InRange(BasePLMgr.GetTotalCount(), 5, 6);
        List<Vector3> after = Goals(run, 120);
        Assert.True(after.Count >= 3);
        Assert.All(after, goal => Assert.True(Inside(goal, -21, 11, 3, 42), $"{goal}"));
    }
}
