/*
 * Gives each character a width from a fixed table of groups, with no font involved, and widens
 * heavy text by 4%.
 */
using System.Text;

namespace Korva.Engine;

/// <summary>Slightly generous widths for a bold face, the same on every machine.</summary>
public sealed class EstimatedLetters : ILetterWidths
{
    public static EstimatedLetters Shared { get; } = new();

    /// <summary>
    /// The first matching arm wins, so 'i' gets 0.33 before the general 0.6 is reached; heavy, it
    /// is 0.3432.
    /// </summary>
    public float WidthOf(Rune character, bool heavy) => (heavy ? 1.04f : 1) * character.Value switch
    {
        ' ' or 'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or ';' or '\'' or '!' or '|' => 0.33f,
        'f' or 'r' or 't' or '(' or ')' or '-' or '/' => 0.46f,
        'm' or 'w' or 'M' or 'W' or '%' or '@' => 0.92f,
        (>= 'A' and <= 'Z') or '+' => 0.71f,
        >= '0' and <= '9' => 0.65f,
        < 0x80 => 0.6f,
        < 0x2000 => 0.75f,
        _ => 1,
    };
}
