/*
 * Takes the investment, pays the claim and holds the state that the stage update shares with the
 * buttons. OnStartButton charges the amount worked out by the last PrisonResearchNowe, stores the
 * start, the texts, the return and the stage, and starts the countdown. RewardManage ends a
 * finished research, called by the plain claim or as the advert's callback, and pays from the
 * stored return. TimeText and AnalysisTime are a pair: a change to the format of one must be made
 * in the other.
 */
using System.Globalization;

namespace Korva.Game;

/// <summary>
/// The research: diamonds invested for twelve hours come back as 1.2 times as many, or twice that after an advert.
/// Its whole state lives in the preferences, so it carries on while the game is closed.
/// </summary>
public sealed partial class PrisonResearch : Behaviour
{
    public const string PanelName = "PrisonResearch";

    /// <summary>The tag on the panel's root, by which the welcome back finds it and hides it.</summary>
    public const string PanelTag = "PrisonResearchPanel";

    private const int LeastInvestment = 5, MostInvestment = 100, UpdateEveryFrames = 10;
    private const float SliderFrom = 0.05f, SliderTo = 0.999f, ReturnFactor = 1.2f;

    public required IReadOnlyList<Label> putintoMoney { get; init; }
    public required IReadOnlyList<Label> earnMoneys { get; init; }
    public required IReadOnlyList<Slider> moneyPlans { get; init; }
    public required IReadOnlyList<SceneObject> gameObjects { get; init; }
    public required Label baifenbi { get; init; }
    public required Label curTimeText { get; init; }
    public required IReadOnlyList<Label> jindubis { get; init; }
    public required IReadOnlyList<SceneObject> light { get; init; }
    public required Button btnPutIn { get; init; }
    public required Label canGetTxt { get; init; }

    public PrisonResearch_Type prisonResearch_Type { get; private set; }
    public int putintoMoneyBigInteger { get; private set; }
    public int earnMoneyBigInteger { get; private set; }

    /// <summary>Seconds left of the wait.</summary>
    public long curDateTime { get; private set; }

    public DateTime realityTime { get; private set; } = new(1970, 1, 1);
    public long allDateTime { get; } = 43200;
    public Routine? refreshSaleAdsTime { get; private set; }
    public bool noMoney { get; private set; }
    public int myMoney { get; private set; }
    public bool linquclicked { get; private set; }

    /// <summary>Reads the stored start: six numbers joined by "T".</summary>
    public static DateTime AnalysisTime(string text)
    {
        // Fewer than six parts, a part that is not a number, or a value outside the calendar
        // throws; OnFirstFrame catches these kinds of exception, so a new kind must be added
        // there. Parts after the sixth are ignored.
        int[] parts = [.. text.Split('T').Select(part => int.Parse(part, CultureInfo.InvariantCulture))];
        return new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]);
    }

    /// <summary>
    /// Fractions of a second are dropped, so a start read back can be up to a second early.
    /// </summary>
    public static string TimeText(DateTime time) =>
        string.Join("T", new[] { time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second }.Select(n => n.ToString(CultureInfo.InvariantCulture)));

    public void OnStartButton()
    {
        // noMoney and the amounts date from the last update, some frames ago, so the charge
        // matches the figures on the labels and not a slider moved since.
        if (noMoney || prisonResearch_Type != PrisonResearch_Type.start_Type)
            return;
        prisonResearch_Type = PrisonResearch_Type.stay_Type;
        // Must be full before the next update, which turns a waiting research with no seconds left
        // into one ready to claim.
        curDateTime = allDateTime;
        realityTime = TimeNetSev.Instance.GetNetCurTime();
        GameDataMgr.Instance.AddPlayerDiamonds(-putintoMoneyBigInteger);
        GamePlayerPrefs.SetString(GameGamePlayerPrefsKey.realityTime, TimeText(realityTime));
        // Saved before the loops below rewrite the labels with formatted text, so a reopened panel
        // shows the plain digits.
        GamePlayerPrefs.SetString(GameGamePlayerPrefsKey.putintoMoneytext, putintoMoney[0].Text ?? "");
        // Despite its name, this key holds the return and not the sum invested; RewardManage pays
        // from it.
        GamePlayerPrefs.SetString(GameGamePlayerPrefsKey.BigIntegerputintoMoneyBigInteger, earnMoneyBigInteger.ToString(CultureInfo.InvariantCulture));
        GamePlayerPrefs.SetString(GameGamePlayerPrefsKey.earnMoneytext, earnMoneys[0].Text ?? "");
        foreach (Label text in putintoMoney)
            text.Text = BigData.FormatBigInteger(putintoMoneyBigInteger);
        for (int i = 0; i < earnMoneys.Count; i++)
            earnMoneys[i].Text = (i == earnMoneys.Count - 1 ? Localization.Get("PrisonResearchTips1") : "") + BigData.FormatBigInteger(earnMoneyBigInteger);
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.prisonResearchType, (int)prisonResearch_Type);
        StartCountdown();
    }

    public void OnMoneyButton()
    {
        linquclicked = true;
        RewardManage(false, false);
    }

    public void OnAdsButtonClicked()
    {
        AudioMgr.getInstance().PlaySound("adsClicked");
        GameSDKInit.intance?.ShowAndrioRewardAD(RewardManage, "员工培训奖励翻倍", 10);
    }

    /// <summary>The claim, doubled after a watched advert. It pays once: the research is back to investing at once.</summary>
    public void RewardManage(bool yesorno, bool clicked)
    {
        // Turns away an advert's callback that comes after the panel is gone or after the plain
        // claim has paid.
        if (IsDestroyed || prisonResearch_Type != PrisonResearch_Type.end_Type)
            return;
        prisonResearch_Type = PrisonResearch_Type.start_Type;
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.prisonResearchType, 0);
        // earnMoneyBigInteger is worked out only while investing and is 0 in a panel reopened
        // later, so the stored text counts. If it is missing or unreadable, the claim pays 0.
        if (!int.TryParse(GamePlayerPrefs.GetString(GameGamePlayerPrefsKey.BigIntegerputintoMoneyBigInteger), CultureInfo.InvariantCulture, out int amount))
            amount = 0;
        // False pays the plain return, from the claim button and from the advert's callback alike:
        // 50 invested gives 60, and 120 when this is true.
        if (yesorno)
        {
            EventCenter.Broadcast(EventDefine.AdsWatched);
            amount *= 2;
        }

        GameDataMgr.Instance.AddPlayerDiamonds(amount);
        UIEffect.Instance.PlayBombDollarsEffect();
        // Forced, so that the investing page and noMoney follow the new diamond balance at once
        // and not at the next tenth frame.
        PrisonResearchNowe(force: true);
    }

    public void TurnOffButton()
    {
        PanelFx.Click();
        Object.Destroy();
    }

    public void showTip() => UIEffect.Instance.ShowTip(Localization.Get("SalePanel_name2"), true, 0, 450);
}
