using static Korva.Content.Stance;

namespace Korva.Content;

/// <summary>What prisoners do in the bathhouse, the church, the library and on the court.</summary>
public static class LeisureMotions
{
    private const float BallRadius = HandTools.BallRadius;

    /// <summary>Washes its hair, then under each arm, with a wiggle.</summary>
    public static readonly Motion Shower = Loop("Shower", 3.6f, s => s
        .Left(140 + (12 * s.Wave(10)), 22, 0.3f).Right(140 - (14 * s.Wave(10)), 22, 0.3f)
        .Right(-75 * s.During(0.5f, 1), -68 * s.During(0.5f, 1)).Head(-12, 0, 9 * s.Wave(4))
        .Lean(0, 0, -6 * s.Wave(4)).Whole(turn: new(0, 26 * s.Wave(), 0)).Squash(0.03f * s.Wave(8)), HandTools.Sponge);

    public static readonly Motion Pray = Loop("Pray", 3, s => s
        .Arms(92, -40, 0.1f).Lean(4 + (16 * s.During(0.2f, 0.9f, 0.3f))).Head(-10 + (22 * s.During(0.15f, 0.9f, 0.3f))));

    public static readonly Motion Sing = Loop("Sing", 2, s => s
        .Arms(62, 34 + (26 * s.Wave(2)), 0.1f).Whole(turn: new(0, 0, 6 * s.Wave())).Head(-16 + (4 * s.Wave(4)), 0, 8 * s.Wave(1, 0.1f))
        .Squash(0.035f * s.Wave(2, 0.25f)));

    public static readonly Motion Clap = Loop("Clap", 1.2f, s => s
        .Arms(88, -36 + (58 * s.Bounce(2)), 0.1f).Lean(0, 0, 7 * s.Wave()).Hop(0.07f * s.Bounce(2)).Head(-10, 0, 6 * s.Wave()));

    /// <summary>Follows the lines of an open book, and turns the page.</summary>
    public static readonly Motion Read = Loop("Read", 4, s => s
        .Arms(68, -10, 0.1f).Right(30 * s.During(0.8f, 1, 0.1f), -30 * s.During(0.85f, 1))
        .Head(9, 22 * (0.5f - s.Blow(4))).Loose(new(0, 0.9f + (0.01f * s.Wave(2)), 0.62f), new(-28, 0, 0)), HandTools.Book);

    /// <summary>Runs a finger along a shelf, and reaches up on tiptoe.</summary>
    public static readonly Motion Browse = Loop("Browse", 3.6f, s => s
        .Right(100 + (45 * s.During(0.6f, 0.95f, 0.12f)), 12, 0.25f).Left(-12, 14).Lean(0, 20 * s.Wave(2) * s.During(0, 0.62f))
        .Head(-8 - (16 * s.During(0.6f, 0.95f, 0.12f))).Squash(-0.07f * s.During(0.6f, 0.95f, 0.12f)));

    public static readonly Motion Dribble = Loop("Dribble", 1, s => s
        .Right(48 + (34 * s.Bounce(2)), 16, 0.1f).Left(40, 38).Lean(14, 6 * s.Wave()).Head(-14, -12 * s.Wave()).Legs(14, -12, 10)
        .Squash(0.07f - (0.06f * s.Bounce(2))).Loose(new(0.52f, BallRadius + (0.45f * s.Bounce(2)), 0.62f), new(360 * s.Phase, 0, 0)), HandTools.Ball);

    /// <summary>Keeps the ball up with its head, spinning round under the highest bounce.</summary>
    public static readonly Motion Tricks = Loop("Tricks", 2.4f, s => s
        .Arms(10, 62 + (18 * s.Bounce(4))).Head(-20).Legs(0, 0, 9).Squash(0.09f * s.Bounce(4))
        .Whole(new(0, 0.3f * s.During(0.75f, 1, 0.125f), 0), new(0, 360 * s.Ramp(0.75f, 1), 0))
        .Loose(new(0, 2.05f + BallRadius + ((s.Phase < 0.75f ? 0.6f : 1.1f) * s.Bounce(4)), 0), new(720 * s.Phase, 0, 0)), HandTools.Ball);

    public static readonly Motion Shoot = ShootAt(new(0, 3.1f, 3));

    /// <summary>A jump shot through a hoop at a place measured from the feet; the ball drops in at phase 0.6 and bounces back.</summary>
    public static Motion ShootAt(Vector3 hoop) => Loop("Shoot", 2.4f, s => s
        .Arms(72 + (76 * s.During(0.12f, 0.55f, 0.13f)), -12 + (26 * s.During(0.12f, 0.55f, 0.13f)), 0.25f)
        .Squash(0.16f * s.During(0, 0.2f, 0.1f)).Hop(0.5f * s.During(0.14f, 0.44f, 0.15f)).Head(-20 * s.During(0.1f, 0.7f))
        .Loose(Shot(s.Phase, hoop), new(-720 * s.Phase, 0, 0)), HandTools.Ball);

    private static Vector3 Shot(float phase, Vector3 hoop)
    {
        Vector3 held = new(0, 0.9f, 0.7f), released = new(0, 1.7f, 0.7f), floor = hoop with { Y = BallRadius };
        return phase switch
        {
            < 0.14f => held,
            < 0.24f => Flight(held, released, (phase - 0.14f) / 0.1f, 0),
            < 0.6f => Flight(released, hoop, (phase - 0.24f) / 0.36f, 1.5f),
            < 0.74f => Flight(hoop, floor, (phase - 0.6f) / 0.14f, 0.3f),
            _ => Flight(floor, held, (phase - 0.74f) / 0.26f, 0.9f),
        };
    }

    private static Vector3 Flight(Vector3 from, Vector3 to, float share, float rise) =>
        Vector3.Lerp(from, to, share) + new Vector3(0, 4 * rise * share * (1 - share), 0);
}
