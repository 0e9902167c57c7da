using System.Text;

namespace Korva.Engine;

/// <summary>Where a line may end: after a space or hyphen, or around a Chinese character, keeping punctuation with its word.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、！？：；）》」』】”’…％,.!?:;)% ";
    private const string NeverLast = "（《「『【“‘(";
    private const int FirstWideCharacter = 0x2E80;

    public static bool Between(Rune before, Rune after)
    {
        if (Among(NeverFirst, after) || Among(NeverLast, before))
            return false;
        return before.Value == ' ' || (before.Value == '-' && Rune.IsLetter(after))
            || before.Value >= FirstWideCharacter || after.Value >= FirstWideCharacter;
    }

    private static bool Among(string characters, Rune character) => character.IsBmp && characters.Contains((char)character.Value);
}
