namespace Korva.Engine;

/// <summary>A place in an animation that follows from the clock, so nothing has to advance it frame by frame.</summary>
internal struct Playhead()
{
    private double since;
    private double secondsThen;

    public float Speed { get; private set; } = 1;

    public readonly double Seconds(double now) => secondsThen + ((now - since) * Speed);

    public void Restart(double now) => (since, secondsThen) = (now, 0);

    public void SetSpeed(float speed, double now) => (secondsThen, since, Speed) = (Seconds(now), now, speed);
}
