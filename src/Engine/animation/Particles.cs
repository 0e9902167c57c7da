namespace Korva.Engine;

/// <summary>
/// An emitter of one or more styles. Each particle is worked out from the clock and a hash of its number, so there is
/// no state to advance and the game's own chance is never touched.
/// </summary>
public sealed class Particles(params ParticleStyle[] styles) : Poser
{
    private const float GrowShare = 0.12f;
    private const float ShrinkShare = 0.3f;

    private double started = double.NegativeInfinity;
    private double stopped = double.NegativeInfinity;
    private bool playing;

    /// <summary>Starts whenever the object is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    /// <summary>A stream that has not been stopped, or a burst that is still in the air.</summary>
    public bool IsPlaying => playing && styles.Any(style => style.Loops || Time.Now - started < style.Life);

    /// <summary>Starts from the beginning.</summary>
    public void Play() => (playing, started, stopped) = (true, Time.Now, double.PositiveInfinity);

    /// <summary>No more are born; those in the air fly on.</summary>
    public void Stop() => (playing, stopped) = (false, Math.Min(stopped, Time.Now));

    public override void Pose(double now)
    {
        foreach (ParticleStyle style in styles)
        {
            if (now - (style.Loops ? stopped : started) < style.Life)
                Emit(style, now);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenShown)
            Play();
    }

    /// <summary>From −1 to 1, and the same for the same seed, which moves on.</summary>
    private static float Next(ref uint seed)
    {
        seed += 0x9E3779B9;
        uint mixed = (seed ^ (seed >> 16)) * 0x7FEB352D;
        mixed = (mixed ^ (mixed >> 15)) * 0x846CA68B;
        return (int)(mixed ^ (mixed >> 16)) / (float)int.MaxValue;
    }

    private static Vector3 NextVector(ref uint seed) => new(Next(ref seed), Next(ref seed), Next(ref seed));

    private void Emit(ParticleStyle style, double now)
    {
        Specks specks = Specks.Current;
        Matrix4x4 placement = Object.WorldMatrix;
        float scale = Vector3.TransformNormal(Vector3.UnitX, placement).Length();
        for (int i = 0; i < style.Count; i++)
        {
            float share = (float)i / style.Count;
            double lives = ((now - started) / style.Life) - (style.Loops ? share : 0);
            int generation = (int)Math.Floor(lives);
            float phase = (float)(lives - generation), age = phase * style.Life;
            if (generation < 0 || now - age > stopped)
                continue;

            uint seed = (uint)((i * 7919) + (generation * 104729) + (long)(started * 1000));
            (float sin, float cos) = MathF.SinCos(MathF.Tau * share);
            Vector3 velocity = style.Velocity + (style.Scatter * NextVector(ref seed)) + (new Vector3(sin, 0, cos) * style.Outward);
            float travel = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
            (sin, cos) = MathF.SinCos((age * 4) + (Next(ref seed) * MathF.PI));
            Vector3 local = (style.Area * NextVector(ref seed)) + (velocity * travel) + (new Vector3(sin, 0, cos) * style.Sway * phase);
            Vector3 place = Vector3.Transform(local, placement) - new Vector3(0, scale * style.Gravity * age * age / 2, 0);

            // They swell into being and shrink away, which reads as a fade and needs no see-through drawing.
            float presence = Math.Min(1, Math.Min(phase / GrowShare, (1 - phase) / ShrinkShare));
            float size = float.Lerp(style.StartSize, style.EndSize, phase) * presence * scale * (1 + (0.25f * Next(ref seed)));
            Quaternion rotation = style.Spin == 0 ? style.Facing : Angles.Euler(NextVector(ref seed) * (180 + (style.Spin * age)));
            specks.Add(style.Mesh, place, new Vector3(size), rotation, style.Colours[(i + generation) % style.Colours.Length]);
        }
    }
}
