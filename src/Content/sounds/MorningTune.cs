/*
 * Holds the title tune as text, one string for each voice, and lays it on a tape through Score.
 * SoundPack reads Seconds to size the looping tape and then calls Record; both rest on Bars, so
 * the music fits its tape.
 */
namespace Korva.Content;

/// <summary>The title screen's tune: the prison wakes up. A thumb piano over a soft pad, in F.</summary>
internal static class MorningTune
{
    private const int Bars = 12;

    /// <summary>
    /// Twelve bars split by strokes; the eleventh holds two chords. The melody below must keep the
    /// same count to stay over its harmony.
    /// </summary>
    private const string Chords = "F | C | Dm | Bb | F | Am | Bb | C | Dm | Bb | Gm C7 | F";

    private const string Melody = """
        A4 - C5 - F5 - - G5  | E5 - - C5 G4 - - .  | A4 - D5 - F5 - - A5  | G5 - F5 - D5 - - .
        C5 - F5 - A5 - - G5  | E5 - - C5 A4 - C5 - | D5 - F5 - Bb5 - A5 - | G5 - - - . E5 F5 G5
        A5 - - F5 D5 - F5 -  | G5 - - F5 D5 - Bb4 - | D5 - G5 - E5 - C5 E5 | F5 - - - - - . .
        """;

    private const string SecondVoice = "A4 - - - - - - - | C5 - - - - - - . | D5 - - - - - - - | E5 - - - - - - .";

    public static float Seconds => Score.SecondsOf(Bars, beatsPerMinute: 100);

    public static void Record(Tape tape)
    {
        var score = new Score(tape, Bars);
        score.Melody(new(Instruments.ThumbPiano, 0.5f, 0.1f), 0, Melody);
        // Bars count from 0: these four fill bars 4 to 7, the middle third.
        score.Melody(new(Instruments.Flute, 0.1f, -0.35f), 4, SecondVoice);
        // Answers in the last bar, while the melody holds its final F5, and leads back to the
        // start.
        score.Melody(new(Instruments.Chime, 0.1f, 0.5f), 11, ". . . . C6 A5 F5 C5");
        score.Accompany(new(Instruments.Pad, 0.04f, 0.3f), 0, Chords, "* - - - * - - -", "F3");
        score.Accompany(new(Instruments.Ukulele, 0.13f, -0.45f), 0, Chords, ". 5 3 5 . 5 3 1", "A3");
        score.Accompany(new(Instruments.Bass, 0.36f), 0, Chords, "1 - - 5 1 - - .", "E2");
        score.Drum(Instruments.Kick(), 0.28f, 0, .., "X . . . x . . .");
        score.Drum(Instruments.Shaker(), 0.1f, 0.4f, .., "x x X x x x X x");
        score.Drum(Instruments.Wood.Play("C5"), 0.12f, -0.3f, 4.., ". . X . . . X . | . . X . . x . X");
    }
}
