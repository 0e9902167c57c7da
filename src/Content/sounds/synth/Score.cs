namespace Korva.Content;

/// <summary>
/// Plays written parts onto a tape. A bar is eight quavers with spaces between them and "|" after it;
/// "-" holds the note before and "." is a rest. <paramref name="swing"/> delays every second quaver by that share of one.
/// </summary>
internal sealed class Score(Tape tape, int bars, float swing = 0)
{
    private const int StepsPerBar = 8;
    private const float StrumSeconds = 0.012f, Legato = 0.92f, OffbeatLevel = 0.85f;

    private readonly Dictionary<(Timbre, int Note, float Held), float[]> played = [];

    /// <summary>An instrument with its strength and its place between left (-1) and right (1).</summary>
    public sealed record Player(Timbre Timbre, float Level, float Pan = 0);

    public static float SecondsOf(int bars, float beatsPerMinute) => bars * 4 * 60 / beatsPerMinute;

    /// <summary>A line of named notes, such as "C5 . A4 C5 F5 - . E5".</summary>
    public void Melody(Player player, int fromBar, string notes)
    {
        string[] steps = Steps(notes);
        foreach ((int step, int length) in Notes(steps))
            Sound(player, Pitch.Number(steps[step]), (fromBar * StepsPerBar) + step, length);
    }

    /// <summary>
    /// A pattern repeated over chords, one or two to a bar. In it "1", "3" and "5" are tones of the chord and "*" strums
    /// them all, each taken from the octave above <paramref name="lowest"/>.
    /// </summary>
    public void Accompany(Player player, int fromBar, string chords, string pattern, string lowest)
    {
        string[][] harmony = Bars(chords);
        string[] figure = Steps(pattern);
        string[] steps = [.. Enumerable.Range(0, harmony.Length * StepsPerBar).Select(step => figure[step % figure.Length])];
        foreach ((int step, int length) in Notes(steps))
        {
            string[] inBar = harmony[step / StepsPerBar];
            int[] tones = Pitch.Chord(inBar[step % StepsPerBar * inBar.Length / StepsPerBar], lowest);
            int[] struck = steps[step] == "*" ? [.. tones.Order()] : [tones[(steps[step][0] - '1') / 2]];
            for (int i = 0; i < struck.Length; i++)
                Sound(player, struck[i], (fromBar * StepsPerBar) + step, length, late: i * StrumSeconds);
        }
    }

    /// <summary>A pattern repeated over some bars, in which "X" is a hit and "x" a soft one.</summary>
    public void Drum(float[] hit, float level, float pan, Range inBars, string pattern)
    {
        string[] figure = Steps(pattern);
        (int first, int count) = inBars.GetOffsetAndLength(bars);
        for (int step = 0; step < count * StepsPerBar; step++)
        {
            if (figure[step % figure.Length] is not "." and var mark)
                tape.Add(TimeOf((first * StepsPerBar) + step), hit, level * (mark == "X" ? 1 : 0.5f) * tape.Vary(0.85f, 1), pan);
        }
    }

    private static string[][] Bars(string text) =>
    [
        .. text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];

    private static string[] Steps(string text) =>
    [
        .. Bars(text).SelectMany(bar =>
            bar.Length == StepsPerBar ? bar : throw new FormatException($"The bar \"{string.Join(' ', bar)}\" is not eight quavers long.")),
    ];

    private static IEnumerable<(int Step, int Length)> Notes(string[] steps) =>
        Enumerable.Range(0, steps.Length)
            .Where(step => steps[step] is not ("." or "-"))
            .Select(step => (step, 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count()));

    private float TimeOf(int step) => (step + (step % 2 * swing)) * tape.Seconds / (bars * StepsPerBar);

    private void Sound(Player player, int note, int step, int length, float late = 0)
    {
        float held = MathF.Round((TimeOf(step + length) - TimeOf(step)) * Legato, 2);
        if (!played.TryGetValue((player.Timbre, note, held), out float[]? sound))
            played[(player.Timbre, note, held)] = sound = player.Timbre.Play(Pitch.Hertz(note), held);
        tape.Add(TimeOf(step) + late, sound, player.Level * (step % 2 == 0 ? 1 : OffbeatLevel) * tape.Vary(0.88f, 1), player.Pan);
    }
}
