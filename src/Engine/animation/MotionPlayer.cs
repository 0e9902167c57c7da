namespace Korva.Engine;

/// <summary>
/// Plays one motion for ever. Under a playing <see cref="Timeline"/> it keeps that timeline's time and speed, so a
/// figure stays in step with the machine that it works.
/// </summary>
public sealed class MotionPlayer(Rig rig, Motion motion) : Poser
{
    private Timeline? timeline;

    public Motion Motion { get; set; } = motion;

    /// <summary>Cycles by which it runs ahead.</summary>
    public float Stagger { get; set; }

    public override void Pose(double now) =>
        rig.Pose(Motion, Stagger + ((timeline is { IsPlaying: true } ? timeline.SecondsAt(now) : now) / Motion.Length));

    protected override void OnCreate() => timeline = Object.FirstAbove<Timeline>();
}
