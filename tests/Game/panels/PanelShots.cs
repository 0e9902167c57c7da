/*
 * Renders the management panels and four views of the line panels to PNG files, without asserting
 * anything about the pictures. PaintEveryPanel walks the combinations of language, number size and
 * window size, and Paint starts a separate game for each. That makes 3 x 2 x 2 = 12 games with 9 +
 * 4 pictures each, 156 files in a full run. Within a game the state and the language are set
 * before the first panel opens, and each panel is removed before the next.
 */
using SkiaSharp;

namespace Korva.Tests;

/// <summary>
/// Paints every management panel to PNG files, in three languages, with small and huge numbers, in a tall and a wide
/// window, for a person to look at. It runs only when KORVA_PANEL_SHOTS names a folder to write to.
/// </summary>
public sealed class PanelShots
{
    /// <summary>
    /// Tab -1 stands for a panel opened without a tab, and Paint leaves it out of the file name:
    /// ("JailCenter", 1) gives JailCenter1-en-..., while GatePanel gives GatePanel-en-....
    /// </summary>
    private static readonly (string Name, int Tab)[] Panels =
    [
        ("JailCenter", 0), ("JailCenter", 1), ("JailCenter", 2), ("GatePanel", -1), ("CeilPanel", -1), ("TaskPanel", -1),
        ("Setup", -1), ("MedicalRoomPanel", -1), ("canteenPanel", -1),
    ];

    [Fact]
    public void PaintEveryPanel()
    {
        // The pattern rejects both an unset and an empty variable, so in an ordinary test run the
        // method returns here and passes.
        if (Environment.GetEnvironmentVariable("KORVA_PANEL_SHOTS") is not { Length: > 0 } folder)
            return;
        Directory.CreateDirectory(folder);
        // The number is cast to E_LANGUAGE_UDEFINE in SetupPanelLanguage, so each pair must name
        // the same language in both forms.
        foreach ((string language, int index) in new[] { ("en", 0), ("ch", 1), ("TW", 2) })
        {
            foreach (bool huge in new[] { false, true })
            {
                foreach (Vector2 screen in new[] { new Vector2(540, 1080), new Vector2(1280, 720) })
                    Paint(folder, language, index, huge, screen);
            }
        }
    }

    private static void Paint(string folder, string language, int index, bool huge, Vector2 screen)
    {
        using var run = new GameRun(configure: options => options with { ScreenSize = screen });
        run.OpenForPanels(huge ? BigInteger.Pow(10, 45) : 120, lines: huge ? 11 : 3, diamonds: huge ? 9999 : 3);
        if (huge)
            MakeHuge();
        SetupPanelLanguage(index, language);
        using var painter = new Korva.Desktop.CanvasPainter();
        foreach ((string name, int tab) in Panels)
        {
            SceneObject panel = run.Open(name, tab);
            Save(run, painter, Path.Combine(folder, $"{name}{(tab >= 0 ? tab : "")}-{language}-{(huge ? "huge" : "small")}-{screen.X}x{screen.Y}.png"));
            panel.Destroy();
            // Gives the destroyed panel two frames to go, so that it is not in the next picture.
            run.Frames(2);
        }

        // The line panels: a regular line on both tabs, and a special line.
        foreach ((int line, bool permanent) in new[] { (0, false), (0, true), (2, false), (2, true) })
        {
            LinePanel panel = UIManager.Instance.ShowProductLineDetailPanel(line)!.Require<LinePanel>();
            if (permanent)
                panel.OnYJTabButtonClicked();
            string name = (line == 2 ? "PLinePanelSE" : "PLinePanel") + (permanent ? "1" : "0");
            Save(run, painter, Path.Combine(folder, $"{name}-{language}-{(huge ? "huge" : "small")}-{screen.X}x{screen.Y}.png"));
            panel.ClosePanel();
            run.Frames(2);
        }
    }

    private static void Save(GameRun run, Korva.Desktop.CanvasPainter painter, string file)
    {
        // Game time has to advance before painting, so that the picture shows the panel 0.6 s
        // after opening and not its first frame.
        run.Seconds(0.6);
        painter.Paint();
        using SKData png = painter.Bitmap.Encode(SKEncodedImageFormat.Png, 90);
        using FileStream stream = File.Create(file);
        png.SaveTo(stream);
    }

    private static void SetupPanelLanguage(int index, string code)
    {
        Localization.SwitchLanguage(code);
        UIManager.Instance.language = (E_LANGUAGE_UDEFINE)index;
        // Sent last, because listeners that reread the language must find both settings already
        // changed.
        EventCenter.Broadcast(EventDefine.LanguageSettingChange);
    }

    private static void MakeHuge()
    {
        GameDataMgr state = GameDataMgr.Instance;
        for (int level = 0; level < 9; level++)
            state.UpgradeJailLv();
        for (int level = 0; level < 30; level++)
            state.JailCeilUpgrade();
        while (state.GetNumOfGates() < 5)
            state.BuildANewGate(true);
        for (int line = 0; line < 11; line++)
        {
            ProductLineItem item = PLDataMgr.Instance.GetProductLineItem(line)!;
            (item.LineLv, item.NumOfLine) = (1900 - (line * 150), ProductLineConfig.GetLimitNumOfLine(line));
        }

        // The levels were written straight into the items, so the profits must be worked out again
        // before a panel shows them.
        PLDataMgr.Instance.refreshProfitForAllLines();
        state.DoAJailActivity(2);
    }
}
