using System.Globalization;

namespace Korva.Game;

// What the lines earned while the player was away.
public sealed partial class PLDataMgr
{
    private const int WelcomeBackFromSeconds = 120;
    private const int LongestCountedSeconds = 7200;

    /// <summary>The game clock at the last save.</summary>
    private long lastFocusTime;

    /// <summary>The part of <see cref="OfferedEarnings"/> that a save has already paid.</summary>
    private BigInteger paidEarly;

    /// <summary>The amount on the welcome-back panel; 0 when nothing is on offer.</summary>
    public double OfferedEarnings { get; private set; }

    /// <summary>The open welcome-back panel, which gathers every absence until it is closed.</summary>
    public WecPanel? wecPanel { get; set; }

    /// <summary>The research panel hidden under the welcome-back panel, shown again when that closes.</summary>
    public SceneObject? GoResearchPanel { get; set; }

    /// <summary>Pays a short absence at once, and puts a longer one on offer.</summary>
    public void InspectOfflineEarnings()
    {
        if (long.TryParse(GamePlayerPrefs.GetString(GameGamePlayerPrefsKey.lastFocusTime), CultureInfo.InvariantCulture, out long stored))
            lastFocusTime = stored;

        long away = TimeNetSev.Instance.GetTimeFrom1971() - lastFocusTime;
        if (lastFocusTime <= 0 || away <= 0 || BuiltLineCount == 0)
            return;

        double profit = GetAllLinesProfitForAWhile(Math.Min(away, LongestCountedSeconds), useMultiply: true);
        if (away < WelcomeBackFromSeconds)
        {
            GameDataMgr.Instance.AddPlayerDollars((BigInteger)profit);
            return;
        }

        OfferedEarnings += profit;
        if (!wecPanel.Exists())
            wecPanel = UIManager.Instance.ShowPanelSync(WecPanel.PanelName).Get<WecPanel>();
        wecPanel?.initPanel(OfferedEarnings);
        if (GoResearchPanel.Exists())
            return;
        GoResearchPanel = Scene.FindTagged(PrisonResearch.PanelTag);
        GoResearchPanel?.Hide();
    }

    /// <summary>Ends the offer: pays what is left of it, or of twice it after an advert.</summary>
    public void ClaimOfferedEarnings(bool doubled)
    {
        BigInteger owed = (BigInteger)(doubled ? OfferedEarnings * 2 : OfferedEarnings) - paidEarly;
        (OfferedEarnings, paidEarly) = (0, 0);
        GameDataMgr.Instance.AddPlayerDollars(owed);
    }

    /// <summary>Pays the plain amount on offer ahead of the claim, so that quitting cannot lose it. False when none is owed.</summary>
    internal bool PayOfferedEarnings()
    {
        BigInteger owed = (BigInteger)OfferedEarnings - paidEarly;
        if (owed <= 0)
            return false;

        paidEarly += owed;
        GameDataMgr.Instance.AddPlayerDollars(owed);
        return true;
    }
}
