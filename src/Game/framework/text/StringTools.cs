/*
 * Wraps regular expressions and plain string calls in stateless helpers for matching, splitting,
 * file extensions, version numbers and character codes. GetFirstMatch does the work of both
 * extension helpers, and the variants ending in 2 only turn an array into a list. Patterns are
 * regular expressions, so a literal dot must be escaped, while SplitStr takes a plain character.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Korva.Game;

/// <summary>Small text helpers. Those that search give null for an empty input and for no match.</summary>
public static class StringTools
{
    public static string? GetFirstMatch(string? text, string? pattern) =>
        text is { Length: > 0 } && pattern is { Length: > 0 } && Regex.Match(text, pattern).Value is { Length: > 0 } match ? match : null;

    /// <summary>
    /// Tests the number of matches, not their length, so a pattern that can match nothing yields
    /// empty strings here where GetFirstMatch gives null.
    /// </summary>
    public static string[]? GetAllMatchs(string? text, string? pattern) =>
        text is { Length: > 0 } && pattern is { Length: > 0 } && Regex.Matches(text, pattern) is { Count: > 0 } matches
            ? [.. matches.Select(match => match.Value)]
            : null;

    public static List<string>? GetAllMatchs2(string? text, string? pattern) => GetAllMatchs(text, pattern)?.ToList();

    /// <summary>Fills in "{0}", "{1}" and so on; unlike <see cref="string.Format(string, object[])"/> it leaves other braces alone.</summary>
    public static string Format(string text, params object[] arguments)
    {
        // The smaller count wins: "{0}/{1}" with only 3 becomes "3/{1}", and surplus arguments are
        // ignored.
        int count = Math.Min(Regex.Count(text, @"\{[0-9]+\}"), arguments.Length);
        for (int i = 0; i < count; i++)
            text = text.Replace($"{{{i}}}", Convert.ToString(arguments[i], CultureInfo.InvariantCulture));
        return text;
    }

    public static string[]? Split(string? text, string? pattern) =>
        text is { Length: > 0 } && pattern is { Length: > 0 } ? Regex.Split(text, pattern) : null;

    public static List<string>? Split2(string? text, string? pattern) => Split(text, pattern)?.ToList();

    public static string[]? SplitStr(string? text, char separator) => text is { Length: > 0 } ? text.Split(separator) : null;

    public static string RemoveReturn(string text) => text.Replace("\r", "").Replace("\n", "");

    /// <summary>
    /// An empty replacement also gives null, but a pattern without a match returns the text
    /// unchanged.
    /// </summary>
    public static string? Replace(string? text, string? pattern, string? replacement) =>
        text is { Length: > 0 } && pattern is { Length: > 0 } && replacement is { Length: > 0 }
            ? Regex.Replace(text, pattern, replacement)
            : null;

    /// <summary>Whether a dotted version number is ahead of the local one.</summary>
    public static bool isNeedUpdata(string remoteVersion, string? localVersion)
    {
        if (string.IsNullOrEmpty(localVersion))
            return true;

        string[] remote = remoteVersion.Split('.'), local = localVersion.Split('.');
        // The first differing part decides, compared as numbers: "1.10" is ahead of "1.9" because
        // 10 > 9. Equal versions leave the default 0, hence false.
        return Enumerable.Range(0, Math.Max(remote.Length, local.Length))
            .Select(i => GetValue(remote, i).CompareTo(GetValue(local, i)))
            .FirstOrDefault(order => order != 0) > 0;
    }

    /// <summary>
    /// Missing parts count as 0, so "1.2" equals "1.2.0"; a part that is not a whole number throws.
    /// </summary>
    public static int GetValue(string[] numbers, int index) =>
        index < numbers.Length ? int.Parse(numbers[index], CultureInfo.InvariantCulture) : 0;

    public static string? GetExName(string? text) => GetFirstMatch(text, @"(?<=\.)[^\.]+$");

    /// <summary>
    /// The greedy match stops before the last dot: "a.tar.gz" gives "a.tar", and a name without a
    /// dot comes back whole.
    /// </summary>
    public static string RemoveExName(string text) => GetFirstMatch(text, @".+(?=\.)") ?? text;

    /// <summary>The UTF-16 bytes as one number, lowest first: for one character, its code unit.</summary>
    public static int String2Unicode(string text) =>
        Enumerable.Reverse(Encoding.Unicode.GetBytes(text)).Aggregate(0, (sum, next) => (sum << 8) + next);

    public static int[] String2Unicodes(string text) => [.. text.Select(character => (int)character)];

    /// <summary>
    /// Accepts "-5" and "3." but not ".5", "+5" or "1e3".
    /// </summary>
    public static bool IsNumber(string text) => Regex.IsMatch(text, @"^\-?[0-9]+(\.[0-9]*)?$");

    public static string ChangePathFormat(string path) => path.Replace('\\', '/');
}
