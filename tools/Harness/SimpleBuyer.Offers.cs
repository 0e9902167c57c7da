/*
 * Reads the game's present state into priced offers, each holding the taps that would carry it
 * out. Offers lists them afresh on each call, Cheapest picks one, and Play checks the money before
 * running its Buy. Play puts a purchase that left the money no lower into the refused set, which
 * hides it from Cheapest until Play clears the set after its pause. The taps start at the
 * display's bottom icons, so a panel covering those makes a purchase fail with a
 * ScenarioException.
 */
namespace Korva.Harness;

// What the plain player can buy, at what price, and the taps that buy it.
public sealed partial class SimpleBuyer
{
    private const string HudIcons = "Canvas/Panel/bot/BomIcons/";

    /// <summary>
    /// What is also a key: the refused set and the test for "renovation" match on its exact text,
    /// so it must be unique and stay the same between calls.
    /// </summary>
    private sealed record Offer(string What, double Price, Action Buy);

    /// <summary>Purchases that went through without the money changing, left alone until the next look.</summary>
    private readonly HashSet<string> refused = [];

    /// <summary>The renovation once it is affordable; otherwise the cheapest offer, whether or not the money covers it.</summary>
    private Offer? Cheapest()
    {
        // Kept as a list because it is searched twice. If nothing is left, MinBy gives null and
        // Play stops buying until its next look.
        List<Offer> offers = [.. Offers().Where(offer => offer.Price > 0 && !refused.Contains(offer.What))];
        return offers.Find(offer => offer.What == "renovation" && GameDataMgr.Instance.CanAfford(offer.Price)) ?? offers.MinBy(offer => offer.Price);
    }

    private IEnumerable<Offer> Offers()
    {
        GameDataMgr data = GameDataMgr.Instance;
        PLDataMgr lines = PLDataMgr.Instance;
        int level = data.GetJailConstructLv();
        if (level < JailConfig.MaxConstructLv)
            yield return new("renovation", JailConfig.reConstructConfig[level + 1].reConstructCost, () => Renovate(level + 1));

        for (int line = 0; line < lines.BuiltLineCount; line++)
        {
            (int lv, int benches, int speed, int n) = (lines.GetLvOfLine(line), lines.GetNumOfLine(line), lines.GetTimeLvOfLine(line), line);
            if (lv < PLDataMgr.maxLineLv)
                yield return new($"line {line} level", ProductLineConfig.GetCostForUpgradeLineLvOfLine(line, lv + 1), () => OnLine(n, "go_lv_BtnSJ"));
            // A bench needs room under both limits, the line's own and the one for its current
            // level.
            if (benches < ProductLineConfig.GetLimitNumOfLine(line) && benches < ProductLineConfig.GetLimitNumOfCurLineLv(line, lv))
                yield return new($"line {line} bench", ProductLineConfig.GetCostForAddNumOfLine(line, benches + 1), () => OnLine(n, "go_sl_BtnJZ"));
            if (speed < PLDataMgr.maxTimeLv)
                yield return new($"line {line} speed", ProductLineConfig.GetCostForUpgradeTimeLvOfLine(line, speed + 1), () => OnLine(n, "go_st_BtnSJ"));
        }

        int next = lines.BuiltLineCount;
        // A line short only of money is still offered, so that its price competes and the player
        // can save for it.
        if (next < ProductLineConfig.LineCount && (lines.IsProductLineCanBeBuilt(next, out E_PL_STATE state) || state == E_PL_STATE.E_MONEY_SHORT))
            yield return new($"line {next}", ProductLineConfig.lines[next].unlockCoin, () => Open("PLBuildIcon", "JailCenter", $"line{next}/btn_jz"));

        int gates = data.GetNumOfGates();
        for (int gate = 0; gate < gates; gate++)
        {
            int g = gate;
            // Gate costs are indexed by the present level, while line costs take the level aimed
            // at: from level 2, a gate reads entry 2 and a line asks for 3.
            if (data.GetLvOfGate(gate) < GameDataMgr.maxGateLv)
                yield return new($"gate {gate} level", GateConfig.gates[gate].upgradeGateCost[data.GetLvOfGate(gate)], () => Open("GateIcon", "GatePanel", $"gate{g}/go_BtnSJ"));
        }

        if (gates < GatePanel.maxGateNum)
            yield return new($"gate {gates}", GateConfig.gates[gates].buildCost, () => Open("GateIcon", "GatePanel", $"gate{gates}/go_jz_Btn"));
        if (data.GetLvOfCeil() < GameDataMgr.maxCeilLv)
            yield return new("cell level", JailCellConfig.upgradeCost[data.GetLvOfCeil()], () => Open("CeilIcon", "CeilPanel", "go_btnsj"));
        if (data.GetLvOfJail() < GameDataMgr.maxJailLv)
            yield return new("security level", data.GetJailUpgradeCost(), () => Open("YinXiaoIcon", "JailCenter", "upgradeButton"));
    }

    /// <summary>Opens a panel from the display, taps one of its buttons, and closes it again.</summary>
    private void Open(string icon, string panel, string? button)
    {
        run.Tap(HudIcons + icon);
        run.Frames(3);
        if (button is not null)
        {
            run.Tap($"{panel}/{button}");
            run.Seconds(0.6);
        }

        // Checked first, because a tap on a button that isn't shown would wait for it and then
        // fail.
        if (run.Shows(panel + "/btn_close"))
            run.Tap(panel + "/btn_close");
        run.Frames(3);
    }

    private void OnLine(int line, string button)
    {
        string panel = ProductLineConfig.IsSpecialLine(line) ? PLPanelMgr.SpecialPanel : PLPanelMgr.RegularPanel;
        run.Tap(HudIcons + "PLBuildIcon");
        run.Tap($"JailCenter/line{line}/btn_go");
        // The level button serves as the sign that the panel is open, whichever button is tapped
        // next.
        run.Until(() => run.Shows(panel + "/go_lv_BtnSJ"), 5, "the line's panel opens");
        run.Tap($"{panel}/{button}");
        run.Frames(3);
        run.Tap(panel + "/panel/btn_close");
        run.Frames(3);
    }

    /// <summary>The paid renovation: the prison starts afresh at the next level, with more income a bench.</summary>
    private void Renovate(int level)
    {
        // Kept to recognise the new game data: without the comparison, the wait below could end on
        // the old prison.
        GameDataMgr before = GameDataMgr.Instance;
        run.Tap(HudIcons + "RenovateIcon");
        run.Frames(3);
        run.Tap("RebuildPanel/go_RightButton");
        run.Frames(3);
        run.Tap($"RebuildPanel/page{level}/go_btn_jz");
        run.Until(() => Singles.Find<GameDataMgr>() is { } now && now != before && MainPanel.Instance is not null, 30, "the renovated prison opens");
        run.Seconds(3);
    }
}
