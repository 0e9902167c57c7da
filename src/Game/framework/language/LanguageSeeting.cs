namespace Korva.Game;

/// <summary>Picks the language at the start: the player's choice, else simplified Chinese on a machine set to it.</summary>
public sealed class LanguageSeeting : DDOLSingleton<LanguageSeeting>
{
    private const int SimplifiedChinese = 1;

    /// <summary>An index into <see cref="Localization.Codes"/>; what the scene sets here is the fallback.</summary>
    public int language { get; set; }

    /// <summary>
    /// Places the chooser in the boot scene, where it must come before anything that shows a text, and keeps it for the
    /// whole run. A machine not set to simplified Chinese gets the fallback, when the player has chosen nothing.
    /// </summary>
    public static LanguageSeeting Create(E_LANGUAGE_UDEFINE fallback) =>
        PersistentHost.AddSingle(nameof(LanguageSeeting), new LanguageSeeting { language = (int)fallback });

    protected override void OnCreate()
    {
        StaticData.OnInit();
        if (GamePlayerPrefs.HasKey(GameGamePlayerPrefsKey.AppLanguage))
            language = GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.AppLanguage);
        else if (IsSimplifiedChinese(Runtime.Host.SystemLanguage))
            language = SimplifiedChinese;

        if (Localization.Codes.ElementAtOrDefault(language) is { } code)
            Localization.SwitchLanguage(code);
    }

    private static bool IsSimplifiedChinese(string culture) => culture.Split('-') is ["zh"] or ["zh", "CN" or "SG" or "Hans", ..];
}
