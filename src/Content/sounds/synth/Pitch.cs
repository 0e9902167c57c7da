namespace Korva.Content;

/// <summary>Names of notes and chords. A note's number counts semitones, with 69 for the A of 440 Hz.</summary>
internal static class Pitch
{
    private const string Letters = "C D EF G A B";

    public static float Hertz(int number) => 440 * MathF.Pow(2, (number - 69) / 12f);

    /// <summary>The number of a note such as "C5", "F#4" or "Bb3".</summary>
    public static int Number(string note) => Root(note, out _) + (12 * (note[^1] - '0' + 1));

    /// <summary>The root, third, fifth and any seventh of a chord such as "Bb", "Dm" or "C7", within the octave from a note up.</summary>
    public static int[] Chord(string chord, string lowest)
    {
        int root = Root(chord, out string kind), floor = Number(lowest);
        int[] steps = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            _ => throw new FormatException($"\"{chord}\" is no chord."),
        };
        return [.. steps.Select(step => floor + ((root + step + 12 - (floor % 12)) % 12))];
    }

    private static int Root(string name, out string rest)
    {
        int shift = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(shift == 0 ? 1 : 2)..];
        return Letters.IndexOf(name[0]) is >= 0 and var letter ? letter + shift : throw new FormatException($"\"{name}\" is no note.");
    }
}
