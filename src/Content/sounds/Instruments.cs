/*
 * Defines the timbres and drum noises that the tunes, the effects and the lines' ambiences share,
 * so a change to one is heard wherever it is played. A timbre is a set of partials, each given as
 * a multiple of the note's pitch, a strength and a fading time; the drums are ready samples made
 * by Noises.
 */
namespace Korva.Content;

/// <summary>The band and the props: wood, plucked strings and small bells, with nothing shrill among them.</summary>
internal static class Instruments
{
    /// <summary>
    /// A fading time so long beside any note here that the partial holds steady until the note
    /// ends.
    /// </summary>
    private const float Held = 100;

    public static readonly Timbre Marimba = new(0.003f, 0.45f, (1, 1, 0.32f), (2, 0.07f, 0.15f), (4, 0.28f, 0.06f), (9.8f, 0.05f, 0.015f));
    public static readonly Timbre ThumbPiano = new(0.003f, 0.8f, (1, 1, 0.6f), (2, 0.16f, 0.3f), (3, 0.06f, 0.15f), (5.9f, 0.1f, 0.03f));
    public static readonly Timbre Chime = new(0.002f, 0.9f, (1, 1, 0.38f), (2.76f, 0.14f, 0.12f), (5.4f, 0.04f, 0.04f));
    /// <summary>
    /// The partial at 1.004 beats slowly against the first: less than once a second at A3, 220 Hz.
    /// </summary>
    public static readonly Timbre Pad = new(0.3f, 0.5f, (1, 1, Held), (1.004f, 0.5f, Held), (2, 0.25f, Held), (2.994f, 0.08f, Held));
    public static readonly Timbre Organ = new(1.2f, 1.5f, (1, 1, Held), (2, 0.6f, Held), (3, 0.25f, Held), (4, 0.2f, Held), (6, 0.05f, Held));

    public static readonly Timbre Flute =
        new(0.045f, 0.12f, (1, 1, 3), (2, 0.2f, 2), (3, 0.09f, 1.5f), (4, 0.02f, 1)) { Vibrato = 0.005f };

    public static readonly Timbre Ukulele = new(
        0.003f, 0.12f, (1, 1, 0.35f), (2, 0.6f, 0.2f), (3, 0.35f, 0.12f), (4, 0.16f, 0.08f), (5, 0.12f, 0.05f), (7, 0.05f, 0.03f));

    // Rich in overtones, so that small speakers can suggest it.
    public static readonly Timbre Bass =
        new(0.007f, 0.09f, (1, 1, 0.55f), (2, 0.6f, 0.3f), (3, 0.3f, 0.16f), (4, 0.14f, 0.09f), (5, 0.06f, 0.05f));

    /// <summary>
    /// The partials are not whole multiples and fade within hundredths of a second, so a note is
    /// heard as a knock.
    /// </summary>
    public static readonly Timbre Wood = new(0.001f, 0.14f, (1, 1, 0.025f), (1.58f, 0.45f, 0.014f), (2.9f, 0.25f, 0.007f));
    public static readonly Timbre Coin = new(0.001f, 0.3f, (1, 1, 0.07f), (2.01f, 0.25f, 0.04f), (2.74f, 0.15f, 0.025f));
    public static readonly Timbre Iron = new(0.001f, 0.7f, (1, 1, 0.16f), (1.51f, 0.5f, 0.1f), (2.37f, 0.4f, 0.07f), (3.9f, 0.2f, 0.03f));
    /// <summary>
    /// Its lowest partial lies an octave under the note asked for and fades last.
    /// </summary>
    public static readonly Timbre Bell = new(0.004f, 3.5f, (0.5f, 0.5f, 2), (1, 1, 1.3f), (1.5f, 0.3f, 0.9f), (2, 0.45f, 0.7f), (2.7f, 0.1f, 0.3f));

    public static float[] Kick() => Noises.Glide(0.2f, 130, 52);

    public static float[] Brush() => Noises.Burst(0.18f, 2400, sharpness: 0.7f, attack: 0.004f);

    public static float[] Shaker() => Noises.Burst(0.08f, 5500, sharpness: 1.5f, attack: 0.014f);
}
