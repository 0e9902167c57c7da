/*
 * Defines everyday motions as functions of the phase, which Stance.Loop and Stance.Once wrap into
 * a Motion. Each call in a chain adds to the joints, so a pose is a fixed base plus swings, and
 * two calls for one arm sum up. Waves and bounces take whole counts and During falls back to 0 at
 * its edges, so a loop ends in the pose it starts from; keep that, or the figure jumps at each
 * repeat. Seated wraps a finished motion and replaces its legs.
 */
using static Korva.Content.Stance;

namespace Korva.Content;

/// <summary>What people do away from work. The gestures are broad, because a figure is small on the screen.</summary>
public static class Motions
{
    /// <summary>
    /// The head looks 32 degrees one way, then the other. Bounce(14) runs through the whole cycle,
    /// but During lets it through only from 0.7 to 0.98, which gives about four taps of the right
    /// foot.
    /// </summary>
    public static readonly Motion Idle = Loop("Idle", 6, s => s
        .Squash(0.018f * s.Wave(3)).Arms(3 * s.Wave(3, 0.2f), 9).Lean(0, 0, 2 * s.Wave())
        .Head(-5, (32 * s.During(0.15f, 0.36f)) - (32 * s.During(0.4f, 0.6f)), 4 * s.Wave(1, 0.1f))
        .Legs(0, 16 * s.During(0.7f, 0.98f, 0.03f) * s.Bounce(14), apart: 2));

    /// <summary>
    /// Each arm swings against the leg on its side. The hop is 0 at phase 0.25, where the legs are
    /// widest, and 0.07 at phase 0.5, as they pass.
    /// </summary>
    public static readonly Motion Walk = Loop("Walk", 0.66f, s => s
        .Legs(38 * s.Wave(), -38 * s.Wave()).Left(-42 * s.Wave(), 11).Right(42 * s.Wave(), 11)
        .Hop(0.07f * (1 - s.Bounce(2))).Lean(4, -7 * s.Wave(), 2.5f * s.Wave(1, 0.25f)).Head(-8 + (2 * s.Wave(2)), 5 * s.Wave()))
        with
    { Pace = 2.2f };

    /// <summary>
    /// Unlike in Walk, the hop peaks where the legs are widest, so the figure leaves the ground in
    /// mid-stride.
    /// </summary>
    public static readonly Motion Run = Loop("Run", 0.46f, s => s
        .Legs(58 * s.Wave(), -58 * s.Wave()).Left(15 - (70 * s.Wave()), 16).Right(15 + (70 * s.Wave()), 16)
        .Hop(0.13f * s.Bounce(2)).Lean(17, -11 * s.Wave()).Head(-18, 8 * s.Wave()))
        with
    { Pace = 4.5f };

    /// <summary>A crouch and a twirl, which the puff of the change covers.</summary>
    public static readonly Motion ChangeCloth = Once("ChangeCloth", 1.2f, s => s
        .Squash((0.2f * s.During(0, 0.32f, 0.16f)) - (0.1f * s.During(0.28f, 0.8f, 0.15f)))
        .Whole(new(0, 0.45f * s.During(0.26f, 0.98f, 0.3f), 0), new(0, 720 * s.Ramp(0.24f, 1), 0))
        .Arms(0, 9 + (115 * s.During(0.2f, 1, 0.2f))).Legs(0, 0, 14 * s.During(0.3f, 0.95f, 0.2f)));

    /// <summary>Ponders, presses a button, and stoops for the snack.</summary>
    public static readonly Motion Vend = Loop("Vend", 3.5f, s => s
        .Arms(0, 9).Head(-12 * s.During(0, 0.55f), 16 * s.Wave(4) * s.During(0, 0.3f))
        .Right((105 + (9 * s.Wave(10))) * s.During(0.25f, 0.56f), 0, 0.25f * s.During(0.25f, 0.56f))
        .Lean(34 * s.During(0.55f, 0.8f)).Left(70 * s.During(0.55f, 0.8f))
        .Left(0, 125 * s.During(0.78f, 1)).Hop(0.2f * s.During(0.8f, 0.98f, 0.09f)));

    /// <summary>
    /// Idle must stay above this field, because static fields are initialised in the order they are
    /// written. Seated drops Idle's foot taps, and the arms here add to Idle's own: 9 − 8 leaves
    /// them 1 degree outward.
    /// </summary>
    public static readonly Motion Sit = Idle.Seated().And(s => s.Arms(32, -8)) with { Name = "Sit" };

    /// <summary>On its back on the ground, centred on its place with the head towards −z.</summary>
    public static readonly Motion Sleep = Loop("Sleep", 3.2f, s => s
        .Whole(new(0, 0.26f, 0.95f), new(-90, 0, 0)).Lean(2 + (2 * s.Wave())).Arms(14 + (4 * s.Wave()), 14).Head(14, 22).Legs(0, 0, 5));

    /// <summary>
    /// Right keeps the hand level whatever the arm does, so Aim alone sets the spoon's slope: 20
    /// degrees down with the arm at 68, and 50 up with it at 120.
    /// </summary>
    public static readonly Motion Eat = Loop("Eat", 1.4f, s => s
        .Right(68 + (52 * s.During(0.2f, 0.8f, 0.25f)), -24).Aim(20 - (70 * s.During(0.2f, 0.8f, 0.25f))).Left(66, -6)
        .Lean(7).Head(4 * s.Wave(4)), HandTools.Spoon).Seated();

    /// <summary>Sits holding a sore head, and offers an arm.</summary>
    public static readonly Motion Treated = Loop("Treated", 3, s => s
        .Left(140, 14, 0.15f).Right(30 + (55 * s.During(0.4f, 0.95f, 0.15f)), 14)
        .Head(4, 0, 10 * s.Wave(2)).Lean(5, 0, 4 * s.Wave(2, 0.15f))).Seated();

    /// <summary>
    /// One bounce drives it all: at phase 0 the figure is squashed by 0.1 on the ground, and at
    /// 0.25 it is 0.32 up and drawn out by 0.07.
    /// </summary>
    public static readonly Motion Cheer = Loop("Cheer", 1.1f, s => s
        .Hop(0.32f * s.Bounce(2)).Squash(0.1f - (0.17f * s.Bounce(2))).Arms(15, 105 + (30 * s.Bounce(2)), 0.25f)
        .Legs(0, 0, 15 * s.Bounce(2)).Head(-14, 0, 7 * s.Wave()));

    /// <summary>
    /// Cutting off the negative half of the swing lifts one leg at a time: the left at phase 0.125,
    /// the right at 0.375.
    /// </summary>
    public static readonly Motion Angry = Loop("Angry", 0.9f, s => s
        .Legs(38 * Math.Max(0, s.Wave(2)), 38 * Math.Max(0, -s.Wave(2))).Hop(0.05f * s.Bounce(4))
        .Left(-10, 28).Right(135 + (22 * s.Wave(3)), 28, 0.15f).Lean(7).Head(-4, 13 * s.Wave(2)));

    public static readonly Motion Wave = Loop("Wave", 1, s => s
        .Right(15, 122 + (22 * s.Wave(2)), 0.25f).Left(0, 10).Lean(0, 0, 6).Head(-8, 0, 6 + (3 * s.Wave(2))));

    /// <summary>Talks with both hands.</summary>
    public static readonly Motion Talk = Loop("Talk", 2.4f, s => s
        .Right(55 + (25 * s.Wave(3)), 20 + (15 * s.Wave(2))).Left(25 + (30 * s.During(0.4f, 0.9f, 0.2f)), 18)
        .Head(-6 + (5 * s.Wave(5)), 10 * s.Wave()).Lean(0, 7 * s.Wave()));

    /// <summary>Hands behind the back, rocking on the heels and looking round.</summary>
    public static readonly Motion Watch = Loop("Watch", 7, s => s
        .Arms(-28, -6).Whole(turn: new(2 * s.Wave(3), 0, 0)).Lean(-3, 12 * s.Wave()).Head(-4, 34 * s.Wave()).Legs(0, 0, 6));

    public static readonly Motion Struggle = Loop("Struggle", 0.9f, s => s
        .Left(70 + (60 * s.Wave(3)), 35).Right(70 - (60 * s.Wave(3)), 35).Legs(30 * s.Wave(3), -30 * s.Wave(3))
        .Lean(4, 24 * s.Wave(2), 8 * s.Wave()).Head(-8, -20 * s.Wave(2)).Hop(0.1f * s.Bounce(3)));

    /// <summary>
    /// The arms open from −14 to 24 degrees over four fifths of the cycle, then snap shut in the
    /// last 0.14 seconds.
    /// </summary>
    public static readonly Motion Grab = Loop("Grab", 0.7f, s => s
        .Arms(100, 38 * s.Blow() - 14, 0.25f).Lean(22 - (20 * s.Blow())).Legs(22, -20).Head(-12).Hop(0.08f * s.Blow()));

    public static readonly Motion Surrender = Loop("Surrender", 1.2f, s => s.Arms(20, 128 + (4 * s.Wave(6)), 0.2f).Head(10, 6 * s.Wave(2)).Squash(0.04f));

    /// <summary>Knocked on to its seat, with a swimming head.</summary>
    public static readonly Motion Dizzy = Loop("Dizzy", 1.3f, s => s
        .Hop(-0.4f).Legs(86, 86, 18).Arms(-22, 26).Lean(-8 + (7 * s.Wave()), 0, 7 * s.Wave(1, 0.25f))
        .Head(12 * s.Wave(1, 0.1f), 0, 12 * s.Wave(1, 0.35f)));
}
