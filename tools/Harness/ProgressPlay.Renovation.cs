namespace Korva.Harness;

// Renovations, both paid and by advert, and the research that the first renovation opens.
public sealed partial class ProgressPlay
{
    private const string Rebuild = "RebuildPanel";

    /// <summary>Twelve hours of research, and a little more.</summary>
    private const double ResearchAway = (12 * 3600) + 600;

    /// <summary>
    /// Renovates once from the panel's page on offer. A paid renovation starts the prison afresh and is followed by the
    /// offer to buy the old prison back, which is taken; one by advert keeps the prison.
    /// </summary>
    public void Renovate(bool paid)
    {
        int level = GameDataMgr.Instance.GetJailConstructLv();
        if (!GameDataMgr.Instance.CanAfford(JailConfig.reConstructConfig[level + 1].reConstructCost))
            GrantMoney();
        Press(Hud + "bot/BomIcons/RenovateIcon");
        Press(Rebuild + "/go_RightButton");
        Stage($"renovation-{level + 1}-offered");
        Press($"{Rebuild}/page{level + 1}/{(paid ? "go_btn_jz" : "seeAds")}");
        if (!paid)
            Watch("RebuildPanel");
        AwaitReload(level + 1);
        if (paid)
        {
            Await(() => run.Shows("RegretPanel/adBtn"), "the offer to keep the old prison", 15);
            Stage("regret-offer");
            Press("RegretPanel/adBtn");
            Watch("RegretPanel");
        }

        Stage($"renovation-{level + 1}");
    }

    /// <summary>
    /// Invests diamonds in the research, comes back twelve hours later, and takes the return doubled for an advert.
    /// </summary>
    public void DoResearch()
    {
        Press(Hud + "bot/BomIcons/ResearchIcon");
        Press(PrisonResearch.PanelName + "/btnPutIn");
        Await(() => GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.prisonResearchType) != 0, "the research starts", 5);
        Stage("research-started");
        Close(PrisonResearch.PanelName);
        GrantTime(ResearchAway);
        Press(Hud + "bot/BomIcons/ResearchIcon");
        Await(() => run.Shows(PrisonResearch.PanelName + "/btn_ads"), "the research is done", 5);
        Stage("research-done");
        Press(PrisonResearch.PanelName + "/btn_ads");
        Watch(PrisonResearch.PanelName);
        Await(() => GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.prisonResearchType) == 0, "the return is paid", 5);
        Close(PrisonResearch.PanelName);
    }

    /// <summary>Waits for the prison to be built again at the new level.</summary>
    private void AwaitReload(int level)
    {
        Await(() => Singles.Find<GameDataMgr>() is { } data && data.GetJailConstructLv() == level && MainPanel.Instance is not null
            && Scene.Find("CloakroomWall")?.FindChild("lv" + level) is { IsShown: true }, $"the prison at renovation level {level}", 30);
        run.Seconds(2);
    }
}
