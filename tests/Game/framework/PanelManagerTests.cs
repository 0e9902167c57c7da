/*
 * Checks how UIManager opens panels on its layers, at once or on a later frame, and how it settles
 * the interface language when a scene loads. The shared store adds a test panel, a template
 * outside the UI folder and a small scene with its own UIManager. Each test launches a scene and
 * runs frames before using Panels, because the manager lives in the scene. TabbedPanel records the
 * tabs it was turned to, which lets the tests see what an open did to it.
 */
namespace Korva.Tests;

public sealed class PanelManagerTests : IDisposable
{
    private const string TitledScene = "TitledScene", Transition = "FX/Test/transition";

    private static readonly ResourceStore Store = MakeStore();

    private readonly GameRun run = new(configure: options => options with { Resources = Store });

    public void Dispose() => run.Dispose();

    private static UIManager Panels => UIManager.Instance;

    [Fact]
    public void EveryOpenMakesANewPanelThatFillsItsLayer()
    {
        run.Launch(SceneNames.Main);
        run.Frames();
        SceneObject mid = Scene.FindTagged(UIManager.MidTag)!, system = Scene.FindTagged(UIManager.SystemTag)!;
        Assert.Equal(["Canvas/mid", "Canvas/system"], [mid.Path, system.Path]);

        // The first call names no layer and the second names Mid; both must land under mid, in the
        // order they were opened.
        SceneObject first = Panels.ShowPanelSync("TestPanel"), second = Panels.ShowPanelSync("TestPanel", E_UI_Layer.Mid);
        Assert.Equal("TestPanel(Clone)", first.Name);
        Assert.Equal([first, second], mid.Children);
        Assert.Equal(first.Parent!.Rect.Area, first.Rect.Area);
        // The mark is left on the first panel only. If the two shared state, or the second were
        // the first one reused, the 7 would show up in the second panel's list below.
        first.Require<TabbedPanel>().Tabs.Add(7);
        first.Destroy();
        run.Frames();
        Assert.Equal([second], mid.Children);
        Assert.Empty(second.Require<TabbedPanel>().Tabs);

        // Values outside the enum, here 4 and -1, land on the top layer instead of raising an
        // error.
        foreach ((E_UI_Layer layer, string parent) in new[] { (E_UI_Layer.Bot, "bot"), (E_UI_Layer.Top, "top"), ((E_UI_Layer)4, "top"), ((E_UI_Layer)(-1), "top"), (E_UI_Layer.System, "system") })
            Assert.Equal(parent, Panels.ShowPanelSync("TestPanel", layer).Parent!.Name);

        // Panel names are normally looked up below UI/, as the template for "TestPanel" is stored
        // as "UI/TestPanel". The absolute flag takes the path as given; without it the same path
        // finds no template and throws.
        Assert.Equal("transition(Clone)", Panels.ShowPanelSync(Transition, E_UI_Layer.System, bAbsolutePath: true).Name);
        Assert.Throws<KeyNotFoundException>(() => Panels.ShowPanelSync(Transition, E_UI_Layer.System));
    }

    [Fact]
    public void ATabbedOpenCompletesOnALaterFrameThenTurnsToTheTabAndCallsBack()
    {
        // Past the tutorial, whose first step would stand on the system layer too.
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.UserGuideComplete, 1);
        run.Launch(SceneNames.Main);
        run.Frames();
        List<string> steps = [];
        // Single() fails unless the panel was turned to exactly one tab before the callback ran,
        // so this also checks that order.
        Panels.ShowPanel<TabbedPanel>("TestPanel", 2, panel => steps.Add($"called back on tab {panel.Tabs.Single()}"));
        Panels.ShowPanel<TabbedPanel>("TestPanel", 1);
        Panels.ShowPanel("TestPanel", E_UI_Layer.System);
        steps.Add("returned");
        // The calls above have only queued their work; no panel exists until frames run.
        Assert.Empty(Scene.FindTagged(UIManager.MidTag)!.Children);

        run.Frames(2);
        Assert.Equal(["returned", "called back on tab 2"], steps);
        // Panels appear in the order they were asked for, and each keeps its own tab.
        Assert.Equal([[2], [1]], Scene.FindTagged(UIManager.MidTag)!.Children.Select(panel => panel.Require<TabbedPanel>().Tabs.ToArray()));
        Assert.Single(Scene.FindTagged(UIManager.SystemTag)!.Children);
    }

    [Theory]
    [InlineData(null, "en-GB", E_LANGUAGE_UDEFINE.ENGLISGH)]
    [InlineData(null, "zh-CN", E_LANGUAGE_UDEFINE.CHINESE)]
    [InlineData(0, "zh-CN", E_LANGUAGE_UDEFINE.ENGLISGH)]
    [InlineData(1, "en-GB", E_LANGUAGE_UDEFINE.CHINESE)]
    [InlineData(2, "en-GB", E_LANGUAGE_UDEFINE.CHINESETRADITION)]
    public void TheInterfaceLanguageFollowsTheChoiceAtEveryLoad(int? chosen, string system, E_LANGUAGE_UDEFINE expected)
    {
        run.Host.SystemLanguage = system;
        if (chosen is { } index)
            GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.AppLanguage, index);
        _ = LanguageSeeting.Instance;
        run.Launch(TitledScene);
        run.Frames();

        Assert.Equal(expected, Panels.language);
        // The Chinese title is found only for CHINESE; CHINESETRADITION loses it just as English
        // does.
        Assert.Equal(expected == E_LANGUAGE_UDEFINE.CHINESE, Scene.Find("title_ch") is not null);

        // The settings panel's part of a switch to English, then a reload of the scene.
        Localization.SwitchLanguage("en");
        Panels.language = E_LANGUAGE_UDEFINE.ENGLISGH;
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.AppLanguage, 0);
        // Language and stored choice are set before the broadcast, so its listeners already see
        // the new values.
        EventCenter.Broadcast(EventDefine.LanguageSettingChange);
        Assert.Null(Scene.Find("title_ch"));

        // The stored 0 must outlive the restart and win over the system language, so even the
        // zh-CN cases come back in English.
        run.Restart();
        _ = LanguageSeeting.Instance;
        run.Launch(TitledScene);
        run.Frames();
        Assert.Equal(E_LANGUAGE_UDEFINE.ENGLISGH, Panels.language);
    }

    private static ResourceStore MakeStore()
    {
        ResourceStore store = Catalogue.Load();
        store.AddTemplate("UI/TestPanel", root => root.Add<TabbedPanel>());
        store.AddTemplate(Transition, _ => { });
        store.AddScene(TitledScene, () =>
        {
            var canvas = new SceneObject("Canvas");
            canvas.Add(new UiCanvas());
            SceneObject title = canvas.AddChild("title_ch");
            // The layers are created while the initializer runs, so the manager has them all when
            // it joins the canvas. The null title checks that a gap in the list is tolerated.
            canvas.Add(new UIManager
            {
                bot = canvas.AddChild("bot"),
                mid = canvas.AddChild("mid"),
                top = canvas.AddChild("top"),
                system = canvas.AddChild("system"),
                image_ch_titles = [title, null],
            });
        });
        return store;
    }

    private sealed class TabbedPanel : BasePanel
    {
        public List<int> Tabs { get; } = [];

        public override void OnShowMe(int tabId) => Tabs.Add(tabId);
    }
}
