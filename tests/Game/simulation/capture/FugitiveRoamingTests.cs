namespace Korva.Tests;

/// <summary>Where the fugitive roams and the officers patrol, by the regular lines built when the roaming began.</summary>
public sealed class FugitiveRoamingTests
{
    private static SqpathManager Capture => SqpathManager.Instance;

    private static bool Roaming => Capture.GetNowSuperPri() is { } p && p.GetCurState() == SuperPrisoState.RandomMovement;

    private static bool Inside(Vector3 goal, float x1, float x2, float z1, float z2) => goal.X >= x1 && goal.X <= x2 && goal.Z >= z1 && goal.Z <= z2;

    /// <summary>Plays on for a while and gives the distinct goals that the fugitive and the officers walked to.</summary>
    private static (List<Vector3> Fugitive, List<Vector3> Officers) Goals(GameRun run, double seconds)
    {
        var fugitive = new HashSet<Vector3>();
        var officers = new HashSet<Vector3>();
        void Note()
        {
            if (Capture.GetNowSuperPri() is { roamer.isRandMove: true } p)
                fugitive.Add(p.roamer.randomMovePos);
            foreach (SpecPG hero in Capture.specLst.Where(hero => hero.roamer.isRandMove))
                officers.Add(hero.roamer.randomMovePos);
        }

        run.FrameEnded += Note;
        run.Seconds(seconds);
        run.FrameEnded -= Note;
        return ([.. fugitive], [.. officers]);
    }

    [Fact]
    public void TheFugitiveKeepsTheYardOfItsEscapeAndTheOfficersTheFrontWhateverIsBuilt()
    {
        using var run = new GameRun();
        run.OpenForPanels(100, lines: 4);
        Assert.Equal(3, BasePLMgr.GetTotalCount());
        run.Until(() => Roaming, 600);
        run.Tap("jingbao");
        run.Frames(3);
        run.Tap("SpecialPG/BuyBtn");
        run.Frames(2);
        run.Tap("SpecialPG/btn_close");
        run.Frames(3);

        // Three lines: the fugitive ranges past the front of the yard, to x -21.
        (List<Vector3> fugitive, List<Vector3> officers) = Goals(run, 90);
        Assert.True(fugitive.Count >= 3);
        Assert.All(fugitive, goal => Assert.True(Inside(goal, -21, 11, 3, 42), $"{goal}"));
        Assert.Contains(fugitive, goal => goal.X < -4);

        // Lines built while it roams widen nothing; the officers keep to the front all along.
        GameDataMgr.Instance.SetPlayerDollars(BigInteger.Pow(10, 60));
        for (int line = PLDataMgr.Instance.BuiltLineCount; line < 10; line++)
            Assert.True(PLDataMgr.Instance.BuildAProductLine(line));
        run.Frames(3);
        Assert.InRange(BasePLMgr.GetTotalCount(), 5, 6);
        (List<Vector3> later, List<Vector3> patrol) = Goals(run, 90);
        Assert.All(later, goal => Assert.True(Inside(goal, -21, 11, 3, 42), $"{goal}"));
        Assert.True(officers.Count + patrol.Count >= 3);
        Assert.All(officers.Concat(patrol), goal => Assert.True(Inside(goal, -4, 11, 1.7f, 42), $"{goal}"));

        // The next fugitive, with five or six lines counted, ranges to x -37.
        run.Tap("jingbao");
        run.Frames(3);
        run.Tap("SpecialPrisoners/chaseBtn");
        run.Until(() => run.Shows("SuccessfulCapture/btn_get"), 60);
        run.Tap("SuccessfulCapture/btn_get");
        CaptureTests.MakeRoom(run);
        run.Until(() => Roaming, SpecPrisonerSchedule.EscapePause + 600);
        (List<Vector3> wide, _) = Goals(run, 120);
        Assert.All(wide, goal => Assert.True(Inside(goal, -37, 11, 3, 42), $"{goal}"));
        Assert.Contains(wide, goal => goal.X < -21);
    }
}
