/*
 * Records one-shot effects by adding notes and noises to a Tape that SoundPack makes, without
 * looping, from the length in the table. The name in the table completes the resource path, so it
 * must match what the players of the sound ask for. Most methods build on Run, which spaces the
 * notes of one timbre; Coins is shared by two entries.
 */
using static Korva.Content.Instruments;

namespace Korva.Content;

/// <summary>The short effects. They are tuned to the music's key, and the ones heard most often are the softest.</summary>
internal static class Effects
{
    /// <summary>
    /// The length must leave room for the last note to ring, as times inside the methods are not
    /// scaled to it.
    /// </summary>
    public static readonly (string Name, float Seconds, float Peak, Action<Tape> Record)[] All =
    [
        ("btnClicked", 0.2f, 0.5f, Button),
        ("buildAreaClick", 0.3f, 0.55f, Building),
        ("adsClicked", 0.6f, 0.55f, tape => Run(tape, 0, 0.08f, Marimba, 1, "C5", "G5", "C6")),
        ("addEquip", 1.0f, 0.7f, Hammering),
        ("promtRegion", 1.1f, 0.6f, LevelUp),
        ("diamondFetch", 1.1f, 0.5f, Diamonds),
        ("baoQian", 0.6f, 0.3f, tape => Coins(tape, 0)),
        ("linQu", 0.75f, 0.55f, MoneyBag),
        ("loadFinished", 1.6f, 0.7f, Fanfare),
    ];

    private static void Button(Tape tape)
    {
        tape.Add(0, Noises.Glide(0.08f, 420, 700));
        tape.Add(0, Wood.Play("C6"), 0.25f);
    }

    private static void Building(Tape tape)
    {
        tape.Add(0, Noises.Glide(0.12f, 220, 350));
        tape.Add(0.06f, Noises.Glide(0.14f, 350, 523), 0.7f);
    }

    /// <summary>
    /// Two knocks, each thickened by a kick at the same moment; the run starts at 0.26 s, about
    /// where a third would fall.
    /// </summary>
    private static void Hammering(Tape tape)
    {
        tape.Repeat(0, 0.12f, 2, Wood.Play("F4"));
        tape.Repeat(0, 0.12f, 2, Kick(), 0.5f);
        Run(tape, 0.26f, 0.05f, Marimba, 0.5f, "F5", "A5", "C6");
    }

    private static void LevelUp(Tape tape)
    {
        tape.Add(0, Noises.Swell(0.45f, 700, 3500, sharpness: 2), 0.2f);
        Run(tape, 0, 0.06f, ThumbPiano, 0.6f, "F4", "A4", "C5", "F5", "A5", "C6");
    }

    private static void Diamonds(Tape tape)
    {
        Run(tape, 0, 0.055f, Chime, 1, "C6", "F6", "G6", "C7");
        Run(tape, 0.28f, 0.08f, Chime, 0.3f, "A6", "F6");
    }

    /// <summary>
    /// Takes its start so that MoneyBag can let the coins fall after the bag's rustle; from 0.09 s
    /// their last note starts at 0.32 s.
    /// </summary>
    private static void Coins(Tape tape, float at)
    {
        Run(tape, at, 0.045f, Coin, 0.6f, "F6", "C6", "G6");
        Run(tape, at + 0.16f, 0.07f, Coin, 0.4f, "D6", "A6");
    }

    private static void MoneyBag(Tape tape)
    {
        tape.Add(0, Noises.Burst(0.12f, 1300, attack: 0.015f), 0.6f);
        tape.Add(0, Noises.Glide(0.14f, 180, 440));
        Coins(tape, 0.09f);
    }

    private static void Fanfare(Tape tape)
    {
        Run(tape, 0, 0.11f, Marimba, 0.7f, "C5", "F5", "A5");
        // A gap of 0.012 s is too short to hear as a run: the four notes strum as one chord, on
        // the beat the bell and bass share.
        Run(tape, 0.36f, 0.012f, ThumbPiano, 0.4f, "F4", "C5", "A5", "C6");
        tape.Add(0.36f, Chime.Play("F6"), 0.2f);
        tape.Add(0.36f, Bass.Play("F2", 0.6f), 0.6f);
    }

    /// <summary>Notes one after the other, wandering from left to right.</summary>
    private static void Run(Tape tape, float at, float gap, Timbre timbre, float level, params string[] notes)
    {
        // The half step centres the notes within the sweep: three land at about -0.17, 0 and 0.17,
        // and a single one in the middle.
        for (int i = 0; i < notes.Length; i++)
            tape.Add(at + (i * gap), timbre.Play(notes[i]), level, float.Lerp(-0.25f, 0.25f, (i + 0.5f) / notes.Length));
    }
}
