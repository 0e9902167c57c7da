using System.Globalization;

namespace Korva.Game;

/// <summary>The player's texts by key, in the current language.</summary>
public static class Localization
{
    public const string PlayerPrefsKey = "Language";

    private const string English = "en", Simplified = "ch", Traditional = "TW";

    public enum LanguageType { ChineseSimplified, English, TW }

    /// <summary>The language codes, in the order of the settings panel's list.</summary>
    public static IReadOnlyList<string> Codes { get; } = [English, Simplified, Traditional];

    /// <summary>An outside loader that replaces the table; it is handed the operation that adds a (code, key, text).</summary>
    public static Action<Action<string, string, string?>>? LoadFunc
    {
        get => Current.LoadFunc;
        set => Current.LoadFunc = value;
    }

    /// <summary>The current code. It stays English on a machine that cannot show Chinese.</summary>
    public static string language
    {
        get
        {
            if (Current.Code.Length == 0)
            {
                language = GamePlayerPrefs.GetString(PlayerPrefsKey) is { Length: > 0 } stored ? stored : English;
                GamePlayerPrefs.SetString(PlayerPrefsKey, Current.Code);
            }

            return Current.Code;
        }

        set
        {
            if (string.IsNullOrEmpty(value))
                return;
            if (Current.Code.Length == 0)
                LoadLanguageConfig();
            Current.Code = Showable(value);
        }
    }

    /// <summary>The current language's place in <see cref="Codes"/>; English for an unknown code.</summary>
    public static int LanguageIndex => language switch { Simplified => 1, Traditional => 2, _ => 0 };

    private static State Current => Runtime.Current.Service<State>();

    /// <summary>The text of a key: null when the table lacks the key, and empty when it lacks the language.</summary>
    public static string? Get(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return key;
        return Current.Texts.TryGetValue(language, out Dictionary<string, string?>? texts) ? texts.GetValueOrDefault(key) : "";
    }

    /// <summary>As <see cref="Get"/>, with an empty text for a missing key.</summary>
    public static string Text(string key) => Get(key) ?? "";

    /// <summary>The text of a key with its placeholders filled in, whatever the machine's number conventions.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Text(key), arguments);

    /// <summary>Changes and stores the language, and refreshes the labels.</summary>
    public static void SwitchLanguage(string code)
    {
        language = code;
        GamePlayerPrefs.SetString(PlayerPrefsKey, language);
        LocalizationManager.OnLocalize?.Invoke();
    }

    /// <summary>As <see cref="SwitchLanguage"/>, but takes an empty code too, and tells only the callback.</summary>
    public static void CheatSwitchLanguage(string code, Action? callback = null)
    {
        language = code;
        if (code.Length == 0)
            Current.Code = code;
        GamePlayerPrefs.SetString(PlayerPrefsKey, Current.Code);
        callback?.Invoke();
    }

    public static LanguageType GetCurrentLangageType() =>
        language switch { Simplified => LanguageType.ChineseSimplified, Traditional => LanguageType.TW, _ => LanguageType.English };

    private static string Showable(string code)
    {
        if (code is not (Simplified or Traditional) || Runtime.Current.Host.CanShowChinese)
            return code;
        Log.Info("No font for Chinese was found, so the game stays in English. Install one, such as fonts-noto-cjk.");
        return English;
    }

    private static void LoadLanguageConfig()
    {
        if (LoadFunc is { } load)
        {
            load(AddOneLanguageData);
            return;
        }

        if (StaticData.GetConfigData(ConfigType.std_language) is null)
            StaticData.OnInit();
        foreach (std_language_data row in StaticData.GetDataList<std_language_data>(ConfigType.std_language) ?? [])
        {
            AddOneLanguageData(Simplified, row.key, row.ch);
            AddOneLanguageData(English, row.key, row.en);
            AddOneLanguageData(Traditional, row.key, row.tw);
        }
    }

    private static void AddOneLanguageData(string code, string key, string? text)
    {
        if (string.IsNullOrEmpty(code))
            return;
        if (!Current.Texts.TryGetValue(code, out Dictionary<string, string?>? texts))
            Current.Texts[code] = texts = [];
        texts[key] = text;
    }

    private sealed class State
    {
        public Dictionary<string, Dictionary<string, string?>> Texts { get; } = [];
        public string Code { get; set; } = "";
        public Action<Action<string, string, string?>>? LoadFunc { get; set; }
    }
}
