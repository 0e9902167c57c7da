using System.Diagnostics;
using System.Globalization;
using Korva.Desktop;

namespace Korva.Cli;

/// <summary>
/// The frames that the player waits on in the largest prison's window: each panel opening and the frames after it,
/// the benches of every line remade, and frames with a line's panel open and with its level button held down. Times
/// are milliseconds from the step before a frame to its picture; the frames with a panel open or the button held are
/// timed as a series and not counted among the waits.
/// </summary>
internal sealed class BenchStalls(GameRun run, BenchWindow window)
{
    /// <summary>Frames drawn after an opening or a rebuild that still count towards it: panels pop in, and previews start.</summary>
    private const int SettleFrames = 10;

    /// <summary>The line whose panel is opened for the frames with a panel open and a button held.</summary>
    private const int ShownLine = 0;

    /// <summary>The highest model tier's first level, whose benches are remade whenever a line reaches it.</summary>
    private const int TopTier = 499;

    /// <summary>How many of the longest waits are kept, to say what to look at first.</summary>
    private const int Kept = 5;

    private readonly List<(double Ms, string What)> longest = [];

    /// <summary>The longest waits seen, longest first, each with what was being done then.</summary>
    public IReadOnlyList<(double Ms, string What)> Longest => longest;

    /// <summary>Opens each panel that the head-up display opens, draws it, and closes it again.</summary>
    public void OpenEveryPanel()
    {
        (string Name, Action Open)[] openers =
        [
            ("the gates", () => UIManager.Instance.ShowGatePanel()),
            ("the cells", () => UIManager.Instance.ShowJailCeilPanel()),
            ("the build list", () => UIManager.Instance.ShowProductLineMgrPanel()),
            ("security", () => UIManager.Instance.ShowJiJianPanel()),
            ("income", UIManager.Instance.ShowYinShouPanel),
            ("the canteen", UIManager.Instance.ShowJailCanteenPanel),
            ("the infirmary", UIManager.Instance.ShowMedicalRoomPanel),
        ];
        foreach ((string name, Action open) in openers)
        {
            SceneObject[] before = Panels();
            Note($"opening {name}", open);
            foreach (SceneObject panel in Panels().Except(before))
                panel.Destroy();
            Note($"closing {name}", () => { });
        }

        for (int line = 0; line < GameCtrl.MaxProLineCount; line++)
        {
            int shown = line;
            Note($"opening line {line + 1}'s panel", () => PLPanelMgr.getInstance().CreatePLPanel(shown));
            PLPanelMgr.getInstance().DestroyAll();
            Note($"closing line {line + 1}'s panel", () => { });
        }
    }

    /// <summary>Remakes the benches or stations of every line at the top tier, as reaching it does.</summary>
    public void RebuildEveryLine()
    {
        for (int line = 0; line < GameCtrl.MaxProLineCount; line++)
        {
            int remade = line;
            Note($"remaking line {line + 1}", () =>
            {
                PLDataMgr.Instance.GetPLData().m_productLineDic[remade.ToString(CultureInfo.InvariantCulture)].LineLv = TopTier - 1;
                EventCenter.Broadcast(EventDefine.PLLineLvUp, remade, TopTier);
            });
        }
    }

    /// <summary>Times frames with a line's panel open, then with its level button held, which buys a level again and again.</summary>
    public (double[] PanelOpen, double[] ButtonHeld) PanelAndHeldButton(int frames)
    {
        PLPanelMgr.getInstance().CreatePLPanel(ShownLine);
        for (int frame = 0; frame < SettleFrames; frame++)
            Frame();
        double[] open = Times("with line 1's panel open", frames);

        LinePanel panel = PLPanelMgr.getInstance().Cached(ShownLine) ?? throw new ScenarioException("Line 1's panel did not open.");
        Vector2 button = panel.go_lv_BtnSJ.Object.Pixel();
        run.Runtime.Input.ReportPress(button);
        double[] held = Times("holding line 1's level button", frames);
        run.Runtime.Input.ReportRelease(button);
        Frame();
        panel.ClosePanel();
        Frame();
        return (open, held);
    }

    private double[] Times(string what, int frames)
    {
        double[] times = new double[frames];
        for (int index = 0; index < frames; index++)
            times[index] = Note(what, () => { }, settle: 0);
        Array.Sort(times);
        return times;
    }

    /// <summary>Does something between frames, then draws frames; gives the longest of them.</summary>
    private double Note(string what, Action act, int settle = SettleFrames)
    {
        var watch = Stopwatch.StartNew();
        act();
        Frame();
        double slowest = watch.Elapsed.TotalMilliseconds;
        for (int frame = 0; frame < settle; frame++)
        {
            watch.Restart();
            Frame();
            slowest = Math.Max(slowest, watch.Elapsed.TotalMilliseconds);
        }

        if (!what.StartsWith("with ", StringComparison.Ordinal) && !what.StartsWith("holding ", StringComparison.Ordinal))
            Keep(slowest, what);
        return slowest;
    }

    private void Keep(double ms, string what)
    {
        longest.Add((ms, what));
        longest.Sort((a, b) => b.Ms.CompareTo(a.Ms));
        if (longest.Count > Kept)
            longest.RemoveAt(Kept);
    }

    private void Frame()
    {
        run.Frames(1);
        window.Draw(run.Runtime);
    }

    private static SceneObject[] Panels()
    {
        UIManager ui = UIManager.Instance;
        return [.. new[] { ui.bot, ui.mid, ui.top, ui.system }.SelectMany(layer => layer.Children)];
    }
}
