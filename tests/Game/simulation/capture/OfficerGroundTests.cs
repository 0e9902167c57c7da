/*
 * Opens a prison with finished lines and measures where the capture's characters may stand or
 * walk. One test asks three officers for their guard spots about a look point and turns each into
 * an angle from its facing. The other compares the roaming rectangles of an officer and a fugitive
 * in the same prison, then follows their goals over 200 steps.
 */
namespace Korva.Tests;

/// <summary>Where the officers and the escaped prisoner go: the guard ring about the prisoner and the rectangles they roam.</summary>
public sealed class OfficerGroundTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private static SqpathManager Capture => SqpathManager.Instance;

    [Fact]
    public void GuardsTakeSpotsSixtyDegreesApartOnAUnitRingAboutTheLookPoint()
    {
        run.OpenFinished(1);
        var look = new SceneObject("Look") { Position = new Vector3(3, 0, 20) };
        // The height is dropped so that the angle is measured on the ground, even if the look
        // point tilts.
        Vector3 facing = Vector3.Normalize(look.Forward with { Y = 0 });
        float[] angles = [.. Enumerable.Range(1, 3).Select(id =>
        {
            Vector3 spot = Capture.LoadHero(id)!.Require<SpecPG>().GetLookCacthPos(look) - look.Position;
            Assert.Equal(1, spot.Length(), 3);
            // Rounding can push the dot product of two unit vectors just past 1, where Acos gives
            // NaN, hence the clamp. Acos yields 0 to 180 degrees without a side, so 60 may lie to
            // the left or the right.
            return MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(spot), facing), -1, 1)) * 180 / MathF.PI;
        })];
        Assert.Equal([60f, 120f, 180f], angles, new ToleranceComparer(0.5f));
    }

    [Fact]
    public void OfficersPatrolTheFrontWhateverIsBuiltWhileTheFugitiveRoamsFurtherWithMoreLines()
    {
        run.OpenFinished(1, 1, 1, 1, 1, 1, 1);
        Assert.Equal(5, BasePLMgr.GetTotalCount());
        SpecPG officer = Capture.LoadHero(1)!.Require<SpecPG>();
        run.Frames(2);
        Assert.Equal((-4f, 11f, 1.7f, 42f), (officer.roamer.x1, officer.roamer.x2, officer.roamer.z1, officer.roamer.z2));

        SpecPrisoner fugitive = Capture.ReleaseSpecPrisoner(Scene.Find("CustomerMgr")!, new Vector3(0, 0.1f, 10), [new Vector3(0, 0.1f, 12)])!;
        fugitive.ChangeState(SuperPrisoState.RandomMovement);
        // With a total count of 5 the fugitive reaches x -37, while the officer above stops at -4.
        Assert.Equal((-37f, 11f, 3f, 42f), (fugitive.roamer.x1, fugitive.roamer.x2, fugitive.roamer.z1, fugitive.roamer.z2));
        for (int step = 0; step < 200; step++)
        {
            run.Frames();
            Assert.InRange(fugitive.roamer.randomMovePos.X, -37f, 11f);
            Assert.InRange(fugitive.roamer.randomMovePos.Z, 3f, 42f);
            Assert.InRange(officer.roamer.randomMovePos.X, -4f, 11f);
            Assert.InRange(officer.roamer.randomMovePos.Z, 1.7f, 42f);
        }
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within a tolerance can be equal without being identical, so they must share one
        /// hash; a constant leaves the decision to Equals.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
