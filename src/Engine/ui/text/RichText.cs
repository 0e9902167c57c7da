/*
 * Turns tagged text into styled letters in one pass from front to back. Read keeps the current
 * style and a stack of the outer ones: an opening tag, judged by Opened and ColourOf, pushes, and
 * a closing tag pops. Strip runs the same pass and keeps only the characters, so both agree on
 * what counts as a tag.
 */
using System.Globalization;
using System.Text;

namespace Korva.Engine;

/// <summary>Reads the colour, size and bold tags of a text. Anything else in angle brackets is ordinary text.</summary>
public static class RichText
{
    /// <summary>Adds the text's characters to a list, each with the style that its tags give to <paramref name="plain"/>.</summary>
    public static void Read(string text, Letter plain, bool readTags, List<Letter> letters)
    {
        Letter style = plain;
        Stack<Letter>? outer = null;
        for (ReadOnlySpan<char> rest = text; !rest.IsEmpty;)
        {
            int end = readTags && rest[0] == '<' ? rest.IndexOf('>') : -1;
            // Any closing tag undoes the latest open one, whatever its name; with none open the
            // style falls back to plain.
            if (end > 0 && rest[1..end] is "/color" or "/size" or "/b")
            {
                style = outer is { Count: > 0 } ? outer.Pop() : plain;
            }
            else if (end > 0 && Opened(rest[1..end], style) is { } inner)
            {
                (outer ??= []).Push(style);
                style = inner;
            }
            else
            {
                Rune.DecodeFromUtf16(rest, out Rune character, out int length);
                if (character.Value != '\r')
                    letters.Add(style with { Character = character });
                // The shared step below skips end + 1 chars, so a surrogate pair of length 2 sets
                // end to 1.
                end = length - 1;
            }

            rest = rest[(end + 1)..];
        }
    }

    public static string Strip(string text)
    {
        List<Letter> letters = [];
        Read(text, default, readTags: true, letters);
        return string.Concat(letters.Select(letter => letter.Character));
    }

    private static Letter? Opened(ReadOnlySpan<char> tag, Letter style)
    {
        if (tag is "b")
            return style with { Heavy = true };
        if (tag.StartsWith("size=") && float.TryParse(tag[5..], CultureInfo.InvariantCulture, out float size))
            return style with { Size = size };
        if (tag.StartsWith("color=") && ColourOf(tag[6..].Trim('"')) is { } colour)
            return style with { Colour = colour };
        return null;
    }

    private static Colour? ColourOf(ReadOnlySpan<char> name)
    {
        // Eight digits carry alpha in the last byte: #FF000080 gives 0xFF0000 with 128 / 255,
        // about half opaque. Any other count is read whole as the colour.
        if (name is ['#', .. var digits] && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint value))
            return digits.Length == 8 ? ((Colour)(int)(value >> 8)).WithAlpha((value & 255) / 255f) : (Colour)(int)value;

        return name switch
        {
            "white" => Colour.White,
            "black" => Colour.Black,
            "red" => (Colour)0xFF0000,
            "green" => (Colour)0x008000,
            "yellow" => (Colour)0xFFFF00,
            _ => default(Colour?),
        };
    }
}
