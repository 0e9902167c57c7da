/*
 * Holds a tune in three parts of eight bars, verse, middle and varied verse, and lays it on a
 * looping tape through Score. SoundPack sizes the tape from Seconds before it calls Record, and
 * both use Bars. Record writes one part after another and the drums last, over the whole; the
 * players are set up once and varied where a part wants them softer.
 */
namespace Korva.Content;

/// <summary>The prison's tune: an easy swing in F. The marimba strolls, the flute takes the middle, and both come home together.</summary>
internal static class YardTune
{
    /// <summary>
    /// Middle and Reprise are the first bars of the second and third parts, counted from 0. Each
    /// part's strings hold eight bars, so these numbers and the strings must change together.
    /// </summary>
    private const int Bars = 24, Middle = 8, Reprise = 16;

    /// <summary>
    /// Serves both verses, so a change here must suit Verse, VerseAgain and CounterMelody alike.
    /// </summary>
    private const string VerseChords = "F | Dm | Gm | C7 | F | A7 | Bb C7 | F";
    private const string MiddleChords = "Bb | C7 | Am | Dm | Gm | F | G7 | C7";

    private const string Verse = """
        C5 . A4 C5 F5 - . E5 | D5 - A4 . F4 A4 D5 .   | Bb4 . G4 Bb4 D5 - . C5   | E5 - C5 . G4 - . .
        C5 . A4 C5 F5 - . G5 | A5 - E5 . C#5 E5 G5 .  | F5 D5 Bb4 D5 E5 - G5 E5  | F5 - - . . . . .
        """;

    private const string MiddleMelody = """
        D5 - - - F5 - D5 -   | E5 - - - - - C5 D5     | E5 - - G5 - - E5 -       | F5 - E5 - D5 - - .
        Bb4 - - - D5 - G5 -  | A5 - - F5 - - C5 -     | B4 - D5 - F5 - - D5      | E5 - - - - - . .
        """;

    /// <summary>
    /// Keeps the opening of each half of the first verse and varies what follows, over the same
    /// chords.
    /// </summary>
    private const string VerseAgain = """
        C5 . A4 C5 F5 - . E5 | D5 F5 A5 F5 D5 - A4 .  | Bb4 . G4 Bb4 D5 - G5 F5  | E5 - C5 . . G4 A4 Bb4
        C5 . A4 C5 F5 - . G5 | A5 - E5 . C#5 E5 A5 G5 | F5 - D5 Bb4 C5 - E5 G5   | F5 - . C5 F4 - . .
        """;

    private const string CounterMelody = """
        A4 - - - - - - -     | F4 - - - - - - .       | G4 - - - Bb4 - - -       | G4 - - - E4 - - .
        F4 - - - A4 - - -    | G4 - - - E4 - - .      | D4 - F4 - G4 - Bb4 -     | A4 - - - - - . .
        """;

    public static float Seconds => Score.SecondsOf(Bars, beatsPerMinute: 116);

    public static void Record(Tape tape)
    {
        var score = new Score(tape, Bars, swing: 0.28f);
        Score.Player marimba = new(Instruments.Marimba, 0.5f, 0.15f), flute = new(Instruments.Flute, 0.22f, -0.15f);
        Score.Player ukulele = new(Instruments.Ukulele, 0.1f, -0.45f), bass = new(Instruments.Bass, 0.4f);
        Score.Player chime = new(Instruments.Chime, 0.11f, 0.5f);

        score.Melody(marimba, 0, Verse);
        // Fills the verse's last bar, entering on the fourth step, where the marimba falls silent.
        score.Melody(chime, 7, ". . . C6 A5 F5 A5 C6");
        score.Accompany(ukulele, 0, VerseChords, ". . * . . . * . | . . * . . * . *", "A3");
        // The four bars of pattern go round twice under the eight chords; the figures pick notes
        // of the current chord.
        score.Accompany(bass, 0, VerseChords, "1 - . . 5 - . . | 1 - . . 5 - 3 . | 1 - . . 1 - 5 . | 1 - . . 5 - 3 5", "E2");

        score.Melody(flute, Middle, MiddleMelody);
        // A pick-up in the middle's last bar, 15: G4, A4 and Bb4 climb to the C5 that opens the
        // next verse.
        score.Melody(marimba, Reprise - 1, ". . . . . G4 A4 Bb4");
        // A softer copy, moved to the right, accompanies the flute; the marimba itself keeps its
        // level for the reprise.
        score.Accompany(marimba with { Level = 0.17f, Pan = 0.45f }, Middle, MiddleChords, ". 1 3 5 . 3 5 .", "C4");
        score.Accompany(new(Instruments.Pad, 0.035f, -0.4f), Middle, MiddleChords, "* - - - - - - -", "F3");
        score.Accompany(bass, Middle, MiddleChords, "1 - 3 - 5 - 3 - | 1 - 5 - 3 - 1 -", "E2");

        score.Melody(marimba, Reprise, VerseAgain);
        // The flute drops to half its level here, as the marimba has the tune again.
        score.Melody(flute with { Level = 0.11f, Pan = -0.3f }, Reprise, CounterMelody);
        score.Accompany(ukulele, Reprise, VerseChords, ". . * . . * * .", "A3");
        score.Accompany(bass, Reprise, VerseChords, "1 - . 1 5 - . . | 1 - . . 5 - 3 . | 1 - . . 1 - 5 . | 1 - . . 5 - 3 5", "E2");

        score.Drum(Instruments.Kick(), 0.32f, 0, .., "X . . . x . . . | X . . . x . . x");
        score.Drum(Instruments.Brush(), 0.17f, -0.1f, .., ". . X . . . X .");
        // Waits four bars, so that the verse's second half sounds fuller than its first.
        score.Drum(Instruments.Shaker(), 0.1f, 0.4f, 4.., "x . X x x . X x");
        score.Drum(Instruments.Wood.Play("F5"), 0.13f, -0.5f, Reprise.., ". . . x . . . . | . . . x . X . .");
        // Only the last bar: three knocks on its final steps lead back into the loop.
        score.Drum(Instruments.Wood.Play("C5"), 0.17f, 0.3f, ^1.., ". . . . . x X X");
    }
}
