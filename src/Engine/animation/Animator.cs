namespace Korva.Engine;

/// <summary>
/// Plays the first of its states whose condition holds, with a short cross-fade at each change; the last state should
/// have no condition. Parameter names ignore case, and one that was never set reads 0.
/// </summary>
public sealed class Animator(Rig rig, IReadOnlyList<AnimatorState> states) : Poser
{
    private const float FadeSeconds = 0.16f;
    private const float FastestGait = 2.2f;
    private const float SlowestWalk = 0.2f;

    /// <summary>After a longer gap between two drawings, the way covered says nothing about the speed.</summary>
    private const float LongestGap = 0.5f;

    private readonly Dictionary<string, float> parameters = new(4, StringComparer.OrdinalIgnoreCase);
    private AnimatorState state = states[^1];
    private Playhead head = new();
    private (Motion? Motion, double Cycles, double Since) fading;
    private (Vector3 Place, double Time) lastDrawn;
    private double gaitLead;

    /// <summary>A flag that follows the object's own movement while it is drawn, for walkers whose rules set none.</summary>
    public string? MovingFlag { get; set; }

    /// <summary>Cycles by which looping motions are drawn ahead, so that a crowd doesn't move as one.</summary>
    public float Stagger { get; set; }

    public float Speed
    {
        get => head.Speed;
        set => head.SetSpeed(value, Time.Now);
    }

    /// <summary>The name of the motion being played.</summary>
    public string StateName => Settled(Time.Now).Motion.Name;

    /// <summary>How many times the motion has been played through since it began: 0.5 halfway, above 1 after its end.</summary>
    public float Progress
    {
        get
        {
            Settled(Time.Now);
            return (float)Cycles(Time.Now);
        }
    }

    public bool Flag(string name) => Number(name) != 0;

    public float Number(string name) => parameters.TryGetValue(name, out float value) ? value : 0;

    public void SetFlag(string name, bool value) => SetNumber(name, value ? 1 : 0);

    public void SetNumber(string name, float value)
    {
        if (Number(name) == value)
            return;

        parameters[name] = value;
        if (Settled(Time.Now).Trigger is null && Wanted() is var wanted && !ReferenceEquals(wanted.Motion, state.Motion))
            Enter(wanted, Time.Now);
    }

    public void Fire(string trigger)
    {
        for (int i = 0; i < states.Count; i++)
        {
            if (states[i].Trigger == trigger)
                Enter(states[i], Time.Now);
        }
    }

    /// <summary>The seconds that a motion lasts at speed 1; 0 when there is none of that name.</summary>
    public float LengthOf(string? motionName)
    {
        for (int i = 0; i < states.Count; i++)
        {
            if (states[i].Motion.Name == motionName)
                return states[i].Motion.Length;
        }

        return 0;
    }

    public override void Pose(double now)
    {
        FollowGround(now);
        Motion motion = Settled(now).Motion;
        rig.Pose(motion, DrawnCycles(now), fading.Motion, fading.Cycles, 1 - (float)((now - fading.Since) / FadeSeconds));
    }

    protected override void OnCreate() => head.Restart(Time.Now);

    private double Cycles(double now) => head.Seconds(now) / state.Motion.Length;

    private double DrawnCycles(double now) => Cycles(now) + gaitLead + (state.Motion.Loops ? Stagger : 0);

    /// <summary>The state now, once a triggered motion that has run out has made way.</summary>
    private AnimatorState Settled(double now)
    {
        if (state.Trigger is not null && Cycles(now) >= 1)
            Enter(Wanted(), now - ((head.Seconds(now) - state.Motion.Length) / (Speed > 0 ? Speed : 1)));
        return state;
    }

    private AnimatorState Wanted()
    {
        for (int i = 0; i < states.Count; i++)
        {
            if (states[i].Trigger is null && (states[i].Condition?.Invoke(this) ?? true))
                return states[i];
        }

        return states[^1];
    }

    private void Enter(AnimatorState next, double time)
    {
        fading = (state.Motion, DrawnCycles(time), time);
        state = next;
        gaitLead = 0;
        head.Restart(time);
    }

    private void FollowGround(double now)
    {
        float gap = (float)(now - lastDrawn.Time);
        if (gap <= 0)
            return;

        Vector3 place = Position;
        float groundSpeed = gap < LongestGap ? Vector3.Distance(place, lastDrawn.Place) / gap : 0;
        lastDrawn = (place, now);
        if (MovingFlag is not null)
            SetFlag(MovingFlag, groundSpeed > SlowestWalk);
        if (state.Motion.Pace > 0)
            gaitLead += (Math.Clamp(groundSpeed / state.Motion.Pace, 1, FastestGait) - 1) * gap / state.Motion.Length;
    }
}
