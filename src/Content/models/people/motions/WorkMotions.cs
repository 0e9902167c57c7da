/*
 * Defines the looping motions of the trades, built with Stance.Loop and given a prop from
 * HandTools where the work needs one. Blow drives strikes, with a slow rise over 0.8 of its turn
 * and a fast fall; Wave drives strokes to and fro; During switches the stages of longer jobs on
 * and off. Right and Arms already level the tool, so a later Aim sets its slope from level. Tools
 * are written as HandTools.Saw and so on, because many motions here bear the same names.
 */
using static Korva.Content.Stance;

namespace Korva.Content;

/// <summary>
/// The motions of the trades, each with its usual tool. They suit work that lies <see cref="BenchHeight"/> up and about
/// <see cref="BenchReach"/> in front of the feet; a blow lands as the cycle ends.
/// </summary>
public static class WorkMotions
{
    /// <summary>
    /// The poses hold their own angles and do not read these, so a change here calls for new angles
    /// below.
    /// </summary>
    public const float BenchHeight = 0.75f, BenchReach = 0.75f;

    /// <summary>
    /// The arms swing against each other, so the hands strike in turn; the head rises from 6 down
    /// to 10 up for a look.
    /// </summary>
    public static readonly Motion Type = Loop("Type", 2.4f, s => s
        .Lean(6).Left(74 + (10 * s.Wave(8)), -10).Right(74 - (10 * s.Wave(8)), -10)
        .Head(6 - (16 * s.During(0.6f, 0.95f)), 12 * s.Wave()));

    /// <summary>
    /// The arm climbs from 72 to 142 degrees in 0.64 seconds and drops in 0.16. The squash is
    /// greatest at the strike and gone at the top.
    /// </summary>
    public static readonly Motion Stamp = Loop("Stamp", 0.8f, s => s
        .Right(72 + (70 * s.Blow()), 4, 0.15f).Left(68, -8).Lean(10 - (12 * s.Blow())).Head(2).Squash(0.05f * (1 - s.Blow())), HandTools.Stamp);

    public static readonly Motion Scrub = Loop("Scrub", 0.6f, s => s
        .Lean(17 + (9 * s.Wave())).Arms(80 + (16 * s.Wave(1, 0.08f)), -18, 0.15f).Head(-14).Legs(-8, 8, 5).Squash(0.03f * s.Wave()), HandTools.Brush);

    /// <summary>Turns a handle with the right hand.</summary>
    public static readonly Motion Crank = Loop("Crank", 1, s => s
        .Right(88 + (30 * s.Wave()), 0, 0.2f + (0.25f * s.Wave(1, 0.25f))).Left(60, -5)
        .Lean(10 + (8 * s.Wave(1, 0.25f)), -9 * s.Wave(1, 0.25f)).Head(-8).Legs(12, -12));

    /// <summary>
    /// During fades out by 0.55, so just the first two of the four blows show, landing at 0.25 and
    /// 0.5. The left arm then reaches out, fully so from 0.7 to 0.8.
    /// </summary>
    public static readonly Motion PressButtons = Loop("PressButtons", 2, s => s
        .Right(82 + (24 * s.Blow(4) * s.During(0, 0.55f)), 10 * s.Wave(), 0.2f).Left(40 + (62 * s.During(0.55f, 0.95f, 0.15f)), 6, 0.15f)
        .Lean(6, -10 * s.Wave()).Head(-6, 20 * s.Wave()).Squash(0.015f * s.Wave(4)));

    public static readonly Motion PullLever = Loop("PullLever", 1.4f, s => s
        .Right(65 + (70 * s.Blow()), 6, 0.2f).Left(10, 24).Lean(12 - (18 * s.Blow())).Head(-8 * s.Blow()).Squash(0.06f - (0.08f * s.Blow())));

    /// <summary>
    /// The arm swings from 32 to 92 degrees, yet the blade keeps its slope, as Right turns the hand
    /// back by the same angle.
    /// </summary>
    public static readonly Motion Saw = Loop("Saw", 0.7f, s => s
        .Right(62 + (30 * s.Wave()), -8, 0.12f * s.Wave()).Aim(4).Left(76, -4, 0.1f)
        .Lean(14 + (4 * s.Wave()), -13 * s.Wave()).Head(-8, 10 * s.Wave()).Legs(16, -16), HandTools.Saw);

    /// <summary>
    /// At the top of the blow Aim is −90, so the hammer points straight up; at the strike it is
    /// −10, nearly level.
    /// </summary>
    public static readonly Motion Hammer = Loop("Hammer", 0.65f, s => s
        .Right(76 + (66 * s.Blow()), -8 + (26 * s.Blow()), 0.1f).Aim(-10 - (80 * s.Blow())).Left(70, -12)
        .Lean(12 - (14 * s.Blow()), 9 * s.Blow()).Head(-3).Legs(8, -8, 4).Squash(0.04f - (0.06f * s.Blow())), HandTools.Hammer);

    /// <summary>
    /// Blow runs backwards here: the arms draw in slowly as it rises and shoot forward as it falls.
    /// Aim offsets the lean, 26 − 24 at the push and 4 − 2 when drawn back, so the two sum to 2
    /// degrees throughout.
    /// </summary>
    public static readonly Motion Plane = Loop("Plane", 1.1f, s => s
        .Arms(90 - (26 * s.Blow()), -24, 0.3f - (0.3f * s.Blow())).Lean(26 - (22 * s.Blow())).Aim(-24 + (22 * s.Blow()))
        .Head(-18 + (16 * s.Blow())).Legs(20, -20), HandTools.Plane);

    /// <summary>Draws a needle up and out.</summary>
    public static readonly Motion Sew = Loop("Sew", 1.1f, s => s
        .Right(72 + (42 * s.Bounce()), -20 + (62 * s.Bounce()), 0.15f).Left(70, -20)
        .Lean(7).Head(8 - (12 * s.Bounce()), 14 * s.Bounce()), HandTools.Needle);

    /// <summary>Guides cloth or timber through a machine with both hands.</summary>
    public static readonly Motion Feed = Loop("Feed", 1.3f, s => s
        .Left(80 + (9 * s.Wave()), -12, 0.12f + (0.16f * s.Wave())).Right(80 - (9 * s.Wave()), -12, 0.12f - (0.16f * s.Wave()))
        .Lean(12, 7 * s.Wave()).Head(-4 + (2 * s.Wave(6))).Legs(0, 12 * s.Bounce(4)));

    /// <summary>
    /// The scissors are one fixed mesh, so six quick nods of the hand stand for the snips while the
    /// arm sweeps across once.
    /// </summary>
    public static readonly Motion Cut = Loop("Cut", 1.8f, s => s
        .Right(74 + (6 * s.Wave(6)), -10 + (16 * s.Wave()), 0.15f).Aim(8 * s.Wave(6), 30).Left(72, 12)
        .Lean(11, 9 * s.Wave()).Head(-2, 8 * s.Wave()), HandTools.Scissors);

    /// <summary>
    /// Aim takes back the 10 degrees of the lean, to keep the sole flat.
    /// </summary>
    public static readonly Motion Iron = Loop("Iron", 1.4f, s => s
        .Right(80, -8 + (26 * s.Wave()), 0.25f).Aim(-10).Left(66, 10).Lean(10, 16 * s.Wave()).Head(-4, 6 * s.Wave()), HandTools.Iron);

    public static readonly Motion Wrench = Loop("Wrench", 0.9f, s => s
        .Right(70 + (36 * s.Blow()), -12, 0.15f).Aim(16 - (56 * s.Blow()), 20).Left(78, -10, 0.1f)
        .Lean(15, 0, 9 * s.Blow() - 5).Head(-8, 0, -8).Legs(12, -14, 5), HandTools.Wrench);

    /// <summary>Runs a torch along a seam, shielding the eyes.</summary>
    public static readonly Motion Weld = Loop("Weld", 2.4f, s => s
        .Right(80 + (1.5f * s.Wave(18)), -14 + (12 * s.Wave()), 0.1f).Aim(8).Left(132, -22, 0.25f)
        .Lean(11, 8 * s.Wave()).Head(-2, -10).Legs(14, -14, 6), HandTools.Torch);

    /// <summary>
    /// The body twists once while the arm rises and falls twice, so the nozzle traces a figure of
    /// eight.
    /// </summary>
    public static readonly Motion Spray = Loop("Spray", 1.8f, s => s
        .Right(88 + (10 * s.Wave(2)), 0, 0.15f).Left(-8, 26).Lean(3, 26 * s.Wave()).Head(-4, 6 * s.Wave()).Legs(0, 0, 8), HandTools.SprayGun);

    /// <summary>
    /// The stages overlap: the stoop is deepest from 0.22 to 0.33, the arms are highest from 0.62
    /// to 0.73, and the twist that throws the load peaks from 0.72 to 0.78.
    /// </summary>
    public static readonly Motion Shovel = Loop("Shovel", 1.5f, s => s
        .Arms(42 + (46 * s.During(0.4f, 0.95f, 0.22f)), -20, 0.1f).Aim(8 - (34 * s.During(0.4f, 0.95f, 0.22f)))
        .Lean(4 + (24 * s.During(0, 0.55f, 0.22f)), -48 * s.During(0.5f, 1, 0.22f)).Head(-10).Legs(18, -16, 5), HandTools.Shovel);

    /// <summary>
    /// It turns to its left for a brick, sets it with the left arm, then taps. Four of the eight
    /// blows fall after 0.5, and the last is faint because During is fading.
    /// </summary>
    public static readonly Motion LayBricks = Loop("LayBricks", 2, s => s
        .Lean(12 + (10 * s.During(0, 0.4f, 0.18f)), -42 * s.During(0, 0.45f, 0.2f)).Left(55 + (28 * s.During(0.2f, 0.75f, 0.15f)), -4, 0.15f)
        .Right(74 + (24 * s.Blow(8) * s.During(0.5f, 1)), -8).Head(-6).Legs(0, 0, 7), HandTools.Trowel);

    /// <summary>Takes something from its left and puts it down in front.</summary>
    public static readonly Motion Lift = Loop("Lift", 1.8f, s => s
        .Lean(22 - (24 * s.Bounce(2)), -55 * s.During(0, 1, 0.42f)).Arms(78 + (12 * s.Bounce(2)), -8, 0.15f).Head(-10).Legs(0, 0, 8));

    public static readonly Motion File = Loop("File", 0.45f, s => s
        .Arms(76 + (10 * s.Wave()), -26, 0.1f + (0.16f * s.Wave())).Aim(-8).Lean(13 + (4 * s.Wave())).Head(-5).Legs(14, -14), HandTools.File);

    /// <summary>Tips a flask, then holds it up to the light.</summary>
    public static readonly Motion Pour = Loop("Pour", 3, s => s
        .Right(92 + (26 * s.During(0.55f, 1, 0.15f)), -8 + (26 * s.During(0.55f, 1, 0.15f)), 0.25f)
        .Aim(0, (100 * s.During(0.05f, 0.5f, 0.15f)) + (16 * s.Wave(12) * s.During(0.62f, 0.95f))).Left(66, -14)
        .Lean(8 * s.During(0, 0.55f, 0.15f)).Head(-12 * s.During(0.55f, 1, 0.15f), 22 * s.During(0.55f, 1, 0.15f)), HandTools.Flask);

    /// <summary>Bends to an eyepiece, and comes up to scratch its head.</summary>
    public static readonly Motion Peer = Loop("Peer", 3.2f, s => s
        .Lean(22 * s.During(0, 0.7f, 0.12f)).Head(-4, 0, 10 * s.During(0.68f, 1)).Left(76, -8)
        .Right(78 + (6 * s.Wave(10)) + (70 * s.During(0.68f, 1, 0.1f)), -8 + (30 * s.During(0.68f, 1, 0.1f))));

    /// <summary>
    /// The sideways swing runs a quarter of a cycle behind the forward one, which carries the hand
    /// round in a loop.
    /// </summary>
    public static readonly Motion Stir = Loop("Stir", 0.9f, s => s
        .Right(92 + (6 * s.Wave()), -14 + (16 * s.Wave(1, 0.25f)), 0.15f + (0.15f * s.Wave())).Aim(40).Left(-6, 28)
        .Lean(6, 5 * s.Wave(1, 0.25f), 3 * s.Wave()).Head(0, 0, -3 * s.Wave()), HandTools.Spoon);

    /// <summary>
    /// The egg is part of the pan's mesh and never leaves it. The head is highest from 0.45 to
    /// 0.55, after the pan has tipped, as if following a toss.
    /// </summary>
    public static readonly Motion TossPan = Loop("TossPan", 1, s => s
        .Right(76 + (34 * s.During(0, 0.5f, 0.2f)), -6, 0.15f).Aim(-28 * s.During(0, 0.5f, 0.2f)).Left(10, 34)
        .Head(-24 * s.During(0.1f, 0.9f, 0.35f)).Hop(0.1f * s.During(0.05f, 0.5f, 0.2f)), HandTools.Pan);

    /// <summary>
    /// Ten small strokes ride on two sweeps across the page, and the head turns with the sweeps
    /// before it looks up.
    /// </summary>
    public static readonly Motion Write = Loop("Write", 2.4f, s => s
        .Right(74 + (4 * s.Wave(10)), -14 + (12 * s.Wave(2)), 0.1f).Left(70, -14).Lean(9).Head(8 - (22 * s.During(0.65f, 1)), 6 * s.Wave(2)), HandTools.Pencil);
}
