/*
 * Splits a command line into words, found by position, and options, found by name without the
 * dashes. The constructor rejects unknown options and missing values, while numbers are parsed
 * only when a command asks for them. What is absent reads as null except through RequiredWord, and
 * bad input throws UsageException, which Main turns into a usage message.
 */
using System.Globalization;

namespace Korva.Cli;

/// <summary>A command's arguments: plain words, and options written "--name value".</summary>
internal sealed class Arguments
{
    private readonly List<string> words = [];
    private readonly Dictionary<string, string> options = [];

    /// <summary>Only the options that <paramref name="usage"/> mentions are accepted.</summary>
    public Arguments(string[] given, string usage)
    {
        for (int i = 0; i < given.Length; i++)
        {
            // The space after the name stops "--si" from passing as "--size". An option takes the
            // next argument whatever it looks like, so "-70,48" works as a value, and a repeated
            // option keeps its last value.
            if (!given[i].StartsWith("--", StringComparison.Ordinal))
                words.Add(given[i]);
            else if (!usage.Contains(given[i] + " ", StringComparison.Ordinal))
                throw new UsageException($"There is no option {given[i]}.");
            else if (i + 1 == given.Length)
                throw new UsageException($"{given[i]} needs a value.");
            else
                options[given[i][2..]] = given[++i];
        }
    }

    public string? Word(int index) => words.ElementAtOrDefault(index);

    public string RequiredWord(int index) => Word(index) ?? throw new UsageException("An argument is missing.");

    public string? Text(string option) => options.GetValueOrDefault(option);

    public float? Number(string option) => Text(option) is { } text ? Parse(text) : null;

    /// <summary>Two numbers written "540x1080" or "-70,48".</summary>
    public Vector2? Pair(string option) => Text(option)?.Split('x', ',') switch
    {
        null => null,
        [var first, var second] => new Vector2(Parse(first), Parse(second)),
        _ => throw new UsageException($"--{option} needs two numbers."),
    };

    private static float Parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : throw new UsageException($"{text} is not a number.");
}
