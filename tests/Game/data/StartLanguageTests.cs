/*
 * Starts the game under different system languages, stored choices and fonts, and reads the boot
 * screen's texts to see which language won. The stored choice is a number: 0 for English, 1 for
 * simplified and 2 for traditional Chinese. The first test sets it directly; the second picks it
 * in the settings and starts again, so the choice has to travel through the saved preferences.
 */
namespace Korva.Tests;

/// <summary>The language of the boot screen: the player's stored choice, else the machine's, else English.</summary>
public sealed class StartLanguageTests : IDisposable
{
    private const string Tagline = "Screen/Title/tagline", Accept = "securityprotocoltPanel/Tips/Button";

    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A stored choice beats the system. Without one, zh-CN and zh-Hans-SG give simplified Chinese,
    /// while zh-TW and de-DE fall to English, as does zh-CN when no Chinese font is available.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", null, true, "ch", "放置监狱大亨", "同意并继续")]
    [InlineData("zh-Hans-SG", null, true, "ch", "放置监狱大亨", "同意并继续")]
    [InlineData("en-GB", null, true, "en", "Idle Prison Tycoon", "Agree and continue")]
    [InlineData("de-DE", null, true, "en", "Idle Prison Tycoon", "Agree and continue")]
    [InlineData("zh-TW", null, true, "en", "Idle Prison Tycoon", "Agree and continue")]
    [InlineData("zh-CN", 2, true, "TW", "放置監獄大亨", "同意並繼續")]
    [InlineData("zh-CN", 0, true, "en", "Idle Prison Tycoon", "Agree and continue")]
    [InlineData("en-GB", 1, true, "ch", "放置监狱大亨", "同意并继续")]
    [InlineData("zh-CN", null, false, "en", "Idle Prison Tycoon", "Agree and continue")]
    public void AFirstStartShowsTheChosenOrTheSystemsLanguageAndStoresIt(
        string system, int? chosen, bool chineseFont, string code, string tagline, string accept)
    {
        (run.Host.SystemLanguage, run.Host.CanShowChinese) = (system, chineseFont);
        // With null nothing is stored, which differs from 0, a real choice of English.
        if (chosen is { } index)
            GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.AppLanguage, index);

        run.Launch();
        run.Frames(2);
        Assert.Equal((tagline, accept), (run.TextOf(Tagline), run.TextOf(Accept)));
        // The missing font must be logged in the one case without it and in none of the others.
        Assert.Equal(chineseFont, !run.Host.Lines.Any(line => line.Contains("No font for Chinese", StringComparison.Ordinal)));

        // Reading after a restart shows that the code reached the file and was not just held in
        // memory.
        run.Restart();
        Assert.Equal(code, GamePlayerPrefs.GetString(Localization.PlayerPrefsKey));
    }

    [Theory]
    [InlineData("zh-CN", 0, "Idle Prison Tycoon")]
    [InlineData("en-GB", 2, "放置監獄大亨")]
    [InlineData("en-GB", 1, "放置监狱大亨")]
    public void AChoiceInTheSettingsHoldsAtTheNextStart(string system, int item, string tagline)
    {
        run.Host.SystemLanguage = system;
        // With the tutorial marked as past and this consent stored, the launch reaches the main
        // scene without any taps.
        PastTutorial.Mark(run.Runtime.Preferences);
        GamePlayerPrefs.SetString(ServicePrefsKey.YESgoon, "1");
        run.Launch();
        run.Until(() => run.Runtime.Scene.Name == SceneNames.Main);
        run.Frames(2);
        run.Tap("Canvas/Panel/top/btn_setting");
        run.Tap("Setup/go_Dropdown");
        run.Tap($"Dropdown List/Item {item}");
        run.Frames();

        run.Restart().Launch();
        run.Frames(2);
        Assert.Equal(tagline, run.TextOf(Tagline));
    }
}
