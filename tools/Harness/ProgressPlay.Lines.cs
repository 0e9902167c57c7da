namespace Korva.Harness;

// Building lines from the build list and buying what their panels sell.
public sealed partial class ProgressPlay
{
    private const string BuildList = "JailCenter";

    /// <summary>How long the level button is held on a new line: some thirty levels.</summary>
    private const double LevelHoldSeconds = 4;

    /// <summary>
    /// Builds the lines in order until so many stand, each from the build list, and on each new line buys levels,
    /// a bench or station and speed from its own panel. It stops early when a hint renovates on the way.
    /// </summary>
    public void BuildLinesUpTo(int count)
    {
        int level = GameDataMgr.Instance.GetJailConstructLv();
        while (PLDataMgr.Instance.BuiltLineCount < count)
        {
            int line = PLDataMgr.Instance.BuiltLineCount;
            if (!GameDataMgr.Instance.CanAfford(ProductLineConfig.lines[line].unlockCoin))
                GrantMoney();

            // A hint may come up over the list and renovate, which reloads the prison and closes the list: then the
            // lines to build are worked out again from where the prison stands.
            Press(Hud + "bot/BomIcons/PLBuildIcon");
            Settle();
            if (GameDataMgr.Instance.GetJailConstructLv() != level)
                return;

            // A hint may build the line itself on the way: then it is only visited.
            if (!PLDataMgr.Instance.IsProductLineAlreadyBuild(line))
            {
                Press($"{BuildList}/line{line}/btn_jz");
                Await(() => PLDataMgr.Instance.IsProductLineAlreadyBuild(line), $"line {line} is built", 10);
            }

            Press($"{BuildList}/line{line}/btn_go");
            string panel = ProductLineConfig.IsSpecialLine(line) ? PLPanelMgr.SpecialPanel : PLPanelMgr.RegularPanel;
            Await(() => run.Shows(panel + "/go_lv_BtnSJ"), $"the panel of line {line} opens", 10);
            BuyOnLinePanel(line, panel);
            Close(panel + "/panel");
            Close(BuildList + "/panel");
            Say($"built line {line}");
        }
    }

    /// <summary>Levels by holding the button, then a bench or station and a speed level where they are for sale.</summary>
    private void BuyOnLinePanel(int line, string panel)
    {
        Settle();
        run.Hold(panel + "/go_lv_BtnSJ", LevelHoldSeconds);
        foreach (string buy in (string[])["go_sl_BtnJZ", "go_st_BtnSJ"])
        {
            string path = $"{panel}/{buy}";
            if (run.Shows(path) && run.Widget(path).Require<Button>().Interactable)
                Press(path);
        }

        Say($"line {line} at level {PLDataMgr.Instance.GetLvOfLine(line) + 1} with {PLDataMgr.Instance.GetNumOfLine(line)} benches");
    }
}
