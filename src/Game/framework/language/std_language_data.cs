namespace Korva.Game;

/// <summary>One text in simplified Chinese, English and traditional Chinese.</summary>
public sealed record std_language_data(string key, string? ch, string? en, string? tw);
