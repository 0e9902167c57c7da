/*
 * Passes each call straight to the preferences current at that moment and keeps no copy, so a
 * change of run needs no reset here. SaveDataMgr saves these preferences after each save file it
 * writes successfully.
 */
namespace Korva.Game;

/// <summary>The game's way into the current run's <see cref="Preferences"/>. Reading never creates a key.</summary>
public static class GamePlayerPrefs
{
    /// <summary>
    /// The caller's fallback goes along with the key, so different callers may use different
    /// defaults.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Preferences.Current.GetInt(key, fallback);

    public static void SetInt(string key, int value) => Preferences.Current.SetInt(key, value);

    public static string GetString(string key, string fallback = "") => Preferences.Current.GetString(key, fallback);

    public static void SetString(string key, string value) => Preferences.Current.SetString(key, value);

    public static float GetFloat(string key) => Preferences.Current.GetFloat(key);

    public static void SetFloat(string key, float value) => Preferences.Current.SetFloat(key, value);

    public static bool HasKey(string key) => Preferences.Current.Has(key);

    public static void DeleteKey(string key) => Preferences.Current.Remove(key);

    public static void DeleteAll() => Preferences.Current.Clear();
}
