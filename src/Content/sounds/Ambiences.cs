/*
 * Records the loop of each line from noises and struck timbres laid on a Tape at times in seconds.
 * SoundPack walks the table, makes a looping tape of the entry's length, passes it to the entry's
 * method, and finishes it with the entry's peak and room. An entry's position is its line number
 * and becomes part of the resource path, so reordering entries gives lines each other's sound.
 * Several patterns are timed to fill their loop exactly; a changed length needs those periods
 * changed too.
 */
using static Korva.Content.Instruments;
using static Korva.Content.Noises;

namespace Korva.Content;

/// <summary>What each line's trade sounds like from the corridor. The loops differ in length, so neighbours never fall into step.</summary>
internal static class Ambiences
{
    /// <summary>By line number.</summary>
    public static readonly (float Seconds, float Peak, float Room, Action<Tape> Record)[] All =
    [
        (7.2f, 0.12f, 0.3f, Laundry),
        (8.3f, 0.14f, 0.3f, Woodwork),
        (6.7f, 0.1f, 0.9f, Bathhouse),
        (7.7f, 0.12f, 0.2f, Tailoring),
        (8.9f, 0.13f, 0.4f, Garage),
        (11f, 0.09f, 1f, Church),
        (7.5f, 0.13f, 0.3f, Brickworks),
        (8.1f, 0.14f, 0.5f, Forge),
        (10f, 0.09f, 0.5f, Library),
        (6.9f, 0.1f, 0.4f, Laboratory),
        (9.3f, 0.17f, 0.6f, Basketball),
    ];

    private static void Laundry(Tape tape)
    {
        tape.Bed(140, 3, 0.25f);
        // Four turns of 1.8 s make the whole 7.2 s, so the drum keeps its rhythm across the seam.
        // The answering swell starts half a turn later, on the other side.
        tape.Repeat(0, 1.8f, 4, Swell(1.1f, 350, 1000, 1.5f).Rattle(11, 0.4f), 0.7f, -0.3f);
        tape.Repeat(0.9f, 1.8f, 4, Swell(1f, 850, 320, 1.5f).Rattle(8, 0.4f), 0.55f, 0.3f);
        Bubbles(tape, 22, 350, 800, 0.3f);
    }

    private static void Woodwork(Tape tape)
    {
        // Each return stroke starts 0.36 s after its push, just as the push of 0.38 s dies away.
        // The sawing is over before the knocks at 5 s.
        tape.Repeat(0.2f, 0.7f, 6, Swell(0.38f, 900, 1500, 2).Rattle(62, 0.8f), 0.7f, -0.3f);
        tape.Repeat(0.56f, 0.7f, 6, Swell(0.3f, 1200, 750, 2).Rattle(48, 0.8f), 0.4f, -0.3f);
        tape.Repeat(5, 0.34f, 4, Wood.Play(310), 0.8f, 0.4f);
        tape.Repeat(6.7f, 0.7f, 2, Swell(0.5f, 1500, 2400, 1.5f), 0.25f, 0.2f);
    }

    private static void Bathhouse(Tape tape)
    {
        // Steady beds and scattered bubbles only, with no beat that would give the loop's length
        // away.
        tape.Bed(2600, 0.8f, 0.2f);
        tape.Bed(700, 1, 0.12f);
        Bubbles(tape, 16, 600, 1300, 0.4f);
    }

    private static void Tailoring(Tape tape)
    {
        // Each pair is a start and a number of stitches; the needle's knock, its tick and the
        // motor's hum all follow from it.
        foreach ((float at, int stitches) in (ReadOnlySpan<(float, int)>)[(0.2f, 18), (2.5f, 9), (5.2f, 21)])
        {
            tape.Repeat(at, 0.085f, stitches, Wood.Play(540), 0.4f, -0.2f);
            tape.Repeat(at + 0.04f, 0.085f, stitches, Burst(0.03f, 2200, 2), 0.35f, -0.2f);
            // At 0.09 s a stitch against a spacing of 0.085 s, the hum outlasts the last stitch:
            // 18 stitches end within 1.52 s, the hum at 1.62 s.
            tape.Add(at, Swell(stitches * 0.09f, 190, 230, 8), 0.3f, -0.2f);
        }

        // The snips at 3.9, 4.22 and 4.54 s fall in the pause between the second and third seams.
        tape.Repeat(3.9f, 0.32f, 3, Swell(0.11f, 2400, 4200, 4), 0.35f, 0.4f);
    }

    private static void Garage(Tape tape)
    {
        // The period is derived from the length, so that 98 whole pulses fill the loop: 8.9 s
        // gives about 0.091 s each, with no stumble at the seam.
        tape.Repeat(0, tape.Seconds / 98, 98, Glide(0.11f, 130, 80), 0.25f, 0.2f);
        for (int pull = 0; pull < 4; pull++)
            tape.Repeat(0.8f + (pull * 0.6f), 0.04f, 7, Burst(0.025f, 2100, 4), 0.7f, -0.35f);
        tape.Repeat(4.6f, 0.4f, 2, Iron.Play(392), 0.3f, 0.4f);
        tape.Add(6.5f, Swell(0.9f, 600, 1100, 9).Rattle(34, 0.9f), 0.5f, -0.1f);
    }

    private static void Church(Tape tape)
    {
        // Open fifths on the music's keynote, which suit whatever it is playing.
        foreach ((float at, string note) in (ReadOnlySpan<(float, string)>)[(0, "F3"), (0.3f, "C4"), (5.5f, "C4"), (5.8f, "F4")])
            tape.Add(at, Organ.Play(note, 5), 0.2f, tape.Vary(-0.4f, 0.4f));
        // Rings over the first organ pair; the second pair enters at 5.5 s, half of the 11 s loop.
        tape.Add(2, Bell.Play("F4"), 0.5f, 0.2f);
    }

    private static void Brickworks(Tape tape)
    {
        tape.Bed(170, 2, 0.3f);
        // Five turns of 1.5 s fill the 7.5 s loop, as do the three rounds of 2.5 s below. In each
        // round a scrape leads to a knock 0.7 s later and a softer one 0.18 s after that.
        tape.Repeat(0, 1.5f, 5, Swell(1.3f, 600, 900).Rattle(19, 0.8f), 0.35f, -0.3f);
        tape.Repeat(1.1f, 2.5f, 3, Swell(0.4f, 2400, 1500, 3), 0.3f, 0.35f);
        tape.Repeat(1.8f, 2.5f, 3, Wood.Play(720), 0.6f, 0.35f);
        tape.Repeat(1.98f, 2.5f, 3, Wood.Play(760), 0.35f, 0.35f);
    }

    private static void Forge(Tape tape)
    {
        tape.Bed(220, 1, 0.15f);
        tape.Repeat(0.3f, 0.8f, 4, Iron.Play("C5"), 0.5f, -0.25f);
        // The rebound: higher, much softer and 0.26 s behind each blow. The last comes at 2.96 s,
        // clear of the hiss at 3.9 s.
        tape.Repeat(0.56f, 0.8f, 4, Iron.Play("F5"), 0.15f, -0.25f);
        tape.Add(3.9f, Burst(1.5f, 3200, attack: 0.08f), 0.4f, 0.1f);
        tape.Repeat(5.3f, 1.3f, 2, Swell(1.1f, 280, 600), 0.5f, 0.35f);
    }

    private static void Library(Tape tape)
    {
        // The clock's two knocks are a second apart, and five pairs of 2 s fill the 10 s loop, so
        // it ticks on evenly through the seam.
        tape.Repeat(0, 2, 5, Wood.Play(880), 0.3f, 0.4f);
        tape.Repeat(1, 2, 5, Wood.Play(660), 0.3f, 0.4f);
        tape.Repeat(1.3f, 5.2f, 2, Swell(0.4f, 1400, 3200).Rattle(23, 0.5f), 0.4f, -0.3f);
        tape.Repeat(1.66f, 5.2f, 2, Burst(0.1f, 1100, attack: 0.01f), 0.4f, -0.3f);
        tape.Repeat(3.4f, 0.19f, 6, Swell(0.14f, 2800, 3400, 3), 0.12f, 0.1f);
        tape.Add(8.5f, Glide(0.14f, 190, 110), 0.6f, -0.1f);
    }

    private static void Laboratory(Tape tape)
    {
        tape.Bed(175, 12, 0.15f);
        Bubbles(tape, 60, 260, 700, 0.5f);
        tape.Repeat(1.7f, 0.16f, 2, Coin.Play("A6"), 0.2f, 0.4f);
        tape.Add(4.3f, Swell(1.4f, 2500, 4000, 1.5f), 0.14f, -0.3f);
    }

    private static void Basketball(Tape tape)
    {
        // The bounces stop at 3.68 s and resume at 5.9 s, which leaves room for the shot at 4.8
        // and 5 s.
        foreach ((float at, float period, int bounces) in (ReadOnlySpan<(float, float, int)>)[(0, 0.46f, 9), (5.9f, 0.52f, 6)])
        {
            tape.Repeat(at, period, bounces, Glide(0.16f, 230, 105), 0.9f, -0.15f);
            tape.Repeat(at, period, bounces, Burst(0.05f, 900, 2), 0.35f, -0.15f);
        }

        foreach (float at in (ReadOnlySpan<float>)[1.2f, 2.6f, 2.8f, 7.3f])
            tape.Add(at, Swell(0.11f, 1700, 2500, 30), 0.25f, tape.Vary(-0.5f, 0.5f));
        tape.Add(4.8f, Iron.Play(196), 0.2f, 0.3f);
        tape.Add(5, Swell(0.35f, 3000, 1600), 0.3f, 0.3f);
    }

    /// <summary>
    /// Scatters short rising blips over the whole tape, each with its own start, loudness and side.
    /// The pitch is drawn once and used twice, so that a blip always ends at 1.7 times its start:
    /// 600 Hz rises to 1020.
    /// </summary>
    private static void Bubbles(Tape tape, int count, float lowHertz, float highHertz, float level)
    {
        for (int i = 0; i < count; i++)
        {
            float hertz = tape.Vary(lowHertz, highHertz);
            tape.Add(tape.Vary(0, tape.Seconds), Glide(0.08f, hertz, hertz * 1.7f), level * tape.Vary(0.3f, 1), tape.Vary(-0.5f, 0.5f));
        }
    }
}
