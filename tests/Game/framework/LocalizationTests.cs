/*
 * Checks how the text language is picked, how keys are looked up and how a switch reaches labels
 * on screen. A small table replaces the packaged one in a store that the tests share, while each
 * test gets its own run. The first use of LanguageSeeting.Instance settles the language, so tests
 * set up the host and the stored choice before touching it.
 */
namespace Korva.Tests;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// Holds the odd cases on purpose: blank has a row but empty texts, and twice has two rows, of
    /// which the later one must win.
    /// </summary>
    private const string Table = """
        {"varList":[
        {"key":"hello","ch":"你好","en":"Hello","tw":"妳好"},
        {"key":"blank","ch":"","en":"","tw":""},
        {"key":"twice","ch":"一","en":"first","tw":"一"},
        {"key":"twice","ch":"二","en":"second","tw":"二"}
        ]}
        """;

    private static readonly ResourceStore Store = MakeStore();

    private readonly GameRun run = new(configure: options => options with { Resources = Store });

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(null, "en-US", true, 0, "Hello", "en")]
    [InlineData(null, "zh-CN", true, 1, "你好", "ch")]
    [InlineData(null, "zh-CN", false, 1, "Hello", "en")]
    [InlineData(2, "en-US", true, 2, "妳好", "TW")]
    [InlineData(0, "zh-CN", true, 0, "Hello", "en")]
    public void TheLanguageIsTheChoiceElseTheSystemsAndIsStored(int? chosen, string system, bool chineseFont, int index, string hello, string stored)
    {
        (run.Host.SystemLanguage, run.Host.CanShowChinese) = (system, chineseFont);
        // A null choice leaves the preference unset, which is the only case where the system
        // language decides. With zh-CN and no Chinese font the index stays 1, yet the texts and
        // the stored code fall back to English.
        if (chosen is { } choice)
            GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.AppLanguage, choice);

        Assert.Equal(index, LanguageSeeting.Instance.language);
        Assert.Equal(hello, Localization.Get("hello"));
        Assert.Equal(stored, GamePlayerPrefs.GetString(Localization.PlayerPrefsKey));
    }

    [Fact]
    public void LookupsTellAMissingKeyFromAnEmptyText()
    {
        _ = LanguageSeeting.Instance;
        // An empty key gives an empty text, while null and unknown keys give null, so a caller can
        // tell "no such row" from "blank".
        Assert.Equal("", Localization.Get(""));
        Assert.Null(Localization.Get(null));
        Assert.Null(Localization.Get("nowhere"));
        Assert.Equal("", Localization.Get("blank"));
        Assert.Equal("second", Localization.Get("twice"));
        Localization.SwitchLanguage("ch");
        Assert.Equal("二", Localization.Get("twice"));
    }

    [Fact]
    public void ASwitchRefreshesTheShownLabelsAndAnEmptyCodeChangesNothing()
    {
        _ = LanguageSeeting.Instance;
        var canvas = new SceneObject("Canvas");
        var greeting = canvas.AddChild("greeting").Add(new LocalizationText { KeyString = "hello" });
        var unknown = canvas.AddChild("unknown").Add(new LocalizationText { KeyString = "nowhere", Text = "kept" });
        int refreshes = 0;
        LocalizationManager.OnLocalize += () => refreshes++;

        Localization.SwitchLanguage("ch");
        Assert.Equal(("你好", "kept"), (greeting.PlainText, unknown.PlainText));

        // The empty code keeps "ch" as the current and stored language but still raises
        // OnLocalize, hence two refreshes and not one.
        Localization.SwitchLanguage("");
        Assert.Equal(("ch", 2), (Localization.language, refreshes));
        Assert.Equal("ch", GamePlayerPrefs.GetString(Localization.PlayerPrefsKey));
    }

    private static ResourceStore MakeStore()
    {
        ResourceStore store = Catalogue.Load();
        store.SetText("JsonConfig/std_language", Table);
        return store;
    }
}
