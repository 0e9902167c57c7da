/*
 * Covers the life of tweens: running in sequence, restarting, and ending early. Each test starts a
 * run of its own and reads the values after set times. Where the player's count is checked, zero
 * means that no finished or stopped tween is left behind.
 */
namespace Korva.Tests;

public class TweenTests
{
    [Fact]
    public void ASequenceRunsItsStepsInOrderAndARelativeMoveRestartsFromWhereItStands()
    {
        using var run = new GameRun();
        var tip = new SceneObject("tip");
        int calls = 0;
        // One second of moving and one of pausing put the call at 2 seconds. Stop holds it all
        // back until Restart.
        Tween rise = new Sequence(tip).Then(tip.MoveLocalBy(new(0, 100, 0), 1)).Pause(1).Call(() => calls++).Stop();

        foreach (float start in new[] { 0, 450 })
        {
            run.Seconds(1);
            tip.LocalPosition = new(0, start, 0);
            rise.Restart();
            run.Seconds(1.9);
            // After 1.9 seconds the move is over and the call still to come. From 450 the tip must
            // reach 550.
            Assert.Equal((start + 100, 0), (tip.LocalPosition.Y, calls));
            run.Seconds(1);
            // The decrement after the check sets the count back to 0 for the next round.
            Assert.Equal(1, calls--);
        }

        Assert.Equal(0, run.Runtime.Service<TweenPlayer>().Count);
    }

    [Fact]
    public void ATweenCanRestartItselfFromItsFirstValue()
    {
        using var run = new GameRun();
        float alpha = 1;
        int rounds = 0;
        Tween fade = new SceneObject("text").TweenNumber(() => alpha, value => alpha = value, 0, 1).Eased(Ease.Linear);
        // The count goes up before the restart. Rounds end at 1 and 2 seconds, so at 2.5 the value
        // is halfway from 1 to 0.
        fade.WhenDone(() => rounds++).WhenDone(fade.Restart);

        run.Seconds(2.5);

        Assert.Equal(2, rounds);
        Assert.Equal(0.5, alpha, 0.1);
    }

    [Fact]
    public void StoppingOrDestroyingEndsATweenWithoutItsCallbacks()
    {
        using var run = new GameRun();
        SceneObject destroyed = new("a"), stopped = new("b"), stopsItself = new("c");
        destroyed.MoveTo(Vector3.One, 1).WhenDone(() => Assert.Fail("destroyed"));
        stopped.Punch(Vector3.One, 0.4f).Repeat(backAndForth: true);
        // The sequence is stopped from inside its own step, and the step after it must not run.
        new Sequence(stopsItself).Call(stopsItself.StopTweens).Call(() => Assert.Fail("stopped"));
        run.Seconds(0.5);

        destroyed.Destroy();
        stopped.StopTweens();
        run.Seconds(2);

        Assert.Equal(0, run.Runtime.Service<TweenPlayer>().Count);
    }
}
