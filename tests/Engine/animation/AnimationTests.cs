/*
 * Checks animators, clip players, timelines and particles, which follow game time and write a pose
 * only when Pose is called. Tests let the run pass some seconds, pose for the current time if they
 * need the visible result, and compare it with values worked out from the lengths and speeds.
 */
namespace Korva.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly SceneObject model = new("Model");

    public void Dispose() => run.Dispose();

    [Fact]
    public void AnAnimatorFollowsItsParametersWithoutBeingDrawn()
    {
        Animator animator = AddAnimator();
        // The state was declared with "IsWalk", so this also shows that parameter names ignore
        // case.
        animator.SetFlag("isWalk", true);
        Assert.Equal("Walk", animator.StateName);

        animator.Fire("Greet");
        animator.SetNumber("Act", 2);
        run.Seconds(1);
        // All three conditions hold now, and the first state in the list wins. One second of its
        // two is half.
        Assert.Equal("Wave", animator.StateName);
        Assert.Equal(0.5f, animator.Progress, 0.01f);

        animator.Speed = 2;
        // At double speed the second half of the wave takes 0.5 seconds, and the other 0.5 plays
        // the whole one-second sit.
        run.Seconds(1);
        Assert.Equal("Sit", animator.StateName);
        Assert.Equal(1, animator.Progress, 0.01f);

        animator.SetNumber("Act", -1);
        animator.SetFlag("IsWalk", false);
        Assert.Equal("Idle", animator.StateName);
        // An unknown clip and a missing animator both give a length of 0.
        Assert.Equal([2, 0, 0], [animator.GetClipLength("Wave"), animator.GetClipLength("Fly"), AnimatorExt.GetClipLength(null, "Wave")]);
    }

    [Fact]
    public void AChangeOfStateFadesFromTheOldPose()
    {
        Animator animator = AddAnimator();
        animator.SetNumber("Act", 2);

        run.Frames(2);
        animator.Pose(Time.Now);
        // Two frames in, the height lies between the old pose at 0 and the new one at 3.
        Assert.InRange(model.LocalPosition.Y, 0.5f, 2.5f);

        run.Seconds(0.5);
        animator.Pose(Time.Now);
        Assert.Equal(3, model.LocalPosition.Y);
    }

    [Fact]
    public void AClipReportsItsEndOnceAndOnlyIfItGetsThere()
    {
        float shown = -1;
        int ends = 0;
        ClipPlayer player = model.Add(new ClipPlayer(new Clip("appear", 1, phase => shown = phase)));
        Assert.False(player.Play("vanish"));

        player.Play("appear", () => ends += 10);
        run.Seconds(0.5);
        // Playing again drops the first callback. Had it run, the count would show its 10.
        player.Play("appear", () => ends++);
        run.Seconds(0.9);
        Assert.True(player.IsPlaying && ends == 0);
        run.Seconds(2);
        player.Pose(Time.Now);
        Assert.Equal((false, 1, 1f), (player.IsPlaying, ends, shown));

        player.Play(done: () => ends++);
        // Rewinding gives up the play just started: its callback must not come, and the clip shows
        // its beginning.
        player.Rewind();
        run.Seconds(2);
        player.Pose(Time.Now);
        Assert.Equal((1, 0f), (ends, shown));
    }

    [Fact]
    public void ATimelineChangesSpeedWithoutAJump()
    {
        Timeline timeline = model.Add(new Timeline());
        timeline.Play();
        run.Seconds(1);
        timeline.Speed = 3;
        run.Seconds(1);
        // 1 second at speed 1 and 1 at speed 3 make 4. Applying the new speed to the time already
        // past would give 6.
        Assert.Equal(4, timeline.SecondsAt(Time.Now), 0.01f);
    }

    [Theory]
    [InlineData(true, 10, 5)]
    [InlineData(false, 0, 0)]
    public void ParticlesDieOutAfterABurstOrAStop(bool loops, int later, int halfALifeAfterTheStop)
    {
        Particles particles = model.Add(new Particles(new ParticleStyle(new Mesh(() => new([], [])), Colour.White) { Count = 10, Loops = loops }));
        int InTheAirAfter(double seconds)
        {
            run.Seconds(seconds);
            // Posing adds to a shared collection, so it is emptied first to count this pose alone.
            Specks.Current.Clear();
            particles.Pose(Time.Now);
            return Specks.Current.All.Length;
        }

        Assert.Equal(0, InTheAirAfter(1));
        particles.Play();
        Assert.Equal(10, InTheAirAfter(0.95));
        Assert.Equal(later, InTheAirAfter(2));
        particles.Stop();
        // Stopping ends the supply, but specks in the air live on: of the looping ten, 5 remain
        // after half a second and none after 1.1.
        Assert.Equal(halfALifeAfterTheStop, InTheAirAfter(0.5));
        Assert.Equal(0, InTheAirAfter(0.6));
    }

    private Animator AddAnimator()
    {
        // Each motion sets only the height of the first joint, so the model's height tells which
        // pose shows.
        static Motion At(string name, float height, float length = 1) => new(name, length, (_, joints) => joints[0].Move.Y = height);

        // Order is priority: the first state whose condition holds is taken, and the last has none
        // and serves as the fallback.
        return model.Add(new Animator(new Rig(model),
        [
            AnimatorState.On("Greet", At("Wave", 1, length: 2)),
            AnimatorState.WhileEqual("Act", 2, At("Sit", 3)),
            AnimatorState.While("IsWalk", At("Walk", 2)),
            new(At("Idle", 0)),
        ]));
    }
}
