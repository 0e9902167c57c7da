/*
 * Restores the research when the panel starts, then keeps its stage and the visible page up to
 * date. OnFirstFrame reads the texts, the stage and the seconds left, starts the countdown if the
 * research is waiting, and forces one update. After that OnFrame drives PrisonResearchNowe, which
 * reads curDateTime while the Daojishi routine lowers it once a second. The button handlers share
 * these fields and rely on the figures that the last update worked out.
 */
using System.Globalization;

namespace Korva.Game;

// The research's opening and its stages, brought up to date every tenth frame.
public sealed partial class PrisonResearch
{
    private const float LightsAfterSeconds = 0.4f;

    protected override void OnCreate() => Object.Tag = PanelTag;

    protected override void OnFirstFrame()
    {
        if (GamePlayerPrefs.HasKey(GameGamePlayerPrefsKey.putintoMoneytext))
            ShowAll(putintoMoney, GamePlayerPrefs.GetString(GameGamePlayerPrefsKey.putintoMoneytext));
        if (GamePlayerPrefs.HasKey(GameGamePlayerPrefsKey.earnMoneytext))
            ShowAll(earnMoneys, GamePlayerPrefs.GetString(GameGamePlayerPrefsKey.earnMoneytext));
        prisonResearch_Type = (PrisonResearch_Type)Math.Clamp(GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.prisonResearchType), 0, 2);
        if (GamePlayerPrefs.GetString(GameGamePlayerPrefsKey.realityTime) is { Length: > 0 } start)
        {
            try
            {
                realityTime = AnalysisTime(start);
                // Time with the game closed counts as well: a start 3 hours ago leaves 43200 -
                // 10800 = 32400, and one more than twelve hours ago gives a negative number.
                curDateTime = allDateTime - (long)(TimeNetSev.Instance.GetNetCurTime() - realityTime).TotalSeconds;
            }
            catch (Exception fault) when (fault is FormatException or OverflowException or IndexOutOfRangeException or ArgumentOutOfRangeException)
            {
                // curDateTime is still 0 here, so a waiting research goes on to the claim stage in
                // the forced update below.
                Log.Error("The research's start could not be read: " + start);
            }
        }

        if (prisonResearch_Type == PrisonResearch_Type.stay_Type)
            StartCountdown();
        moneyPlans[0].Min = SliderFrom;
        moneyPlans[0].Max = SliderTo;
        moneyPlans[0].Value = SliderFrom;
        baifenbi.Text = "20%";
        foreach (SceneObject lamp in light)
            lamp.Hide();
        After(LightsAfterSeconds, () =>
        {
            foreach (SceneObject lamp in light)
                lamp.Show();
        });
        PrisonResearchNowe(force: true);
    }

    protected override void OnFrame() => PrisonResearchNowe(force: false);

    protected override void OnDestroy()
    {
        // A stage changed at the end of an update is otherwise stored only by the next update,
        // which a closed panel does not get.
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.prisonResearchType, (int)prisonResearch_Type);
        PLDataMgr.Instance.SavePldataFile();
        GameDataMgr.Instance.SaveGamedataFile();
    }

    /// <summary>The stage update.</summary>
    public void PrisonResearchNowe(bool force = false)
    {
        if (!force && Runtime.Clock.Frame % UpdateEveryFrames != 0)
            return;
        switch (prisonResearch_Type)
        {
            case PrisonResearch_Type.start_Type:
                myMoney = GameDataMgr.Instance.GetPlayerDiamonds();
                // The slider's top of 0.999 gives 99.9, rounded up to 100; its bottom of 0.05
                // gives 5.
                putintoMoneyBigInteger = Math.Clamp((int)Math.Ceiling(moneyPlans[0].Value * 100), LeastInvestment, MostInvestment);
                noMoney = myMoney < putintoMoneyBigInteger;
                // Rounded down: 7 invested gives 8.4, and so 8.
                earnMoneyBigInteger = (int)MathF.Floor(putintoMoneyBigInteger * ReturnFactor);
                earnMoneys[0].Text = earnMoneyBigInteger.ToString(CultureInfo.InvariantCulture);
                putintoMoney[0].Text = putintoMoneyBigInteger.ToString(CultureInfo.InvariantCulture);
                canGetTxt.Text = Localization.Get(noMoney ? "NewAddTipS_name16" : "NewAddTipS_name17");
                btnPutIn.Interactable = !noMoney;
                break;
            case PrisonResearch_Type.stay_Type:
                curTimeText.Text = DateTimeUtil.sec_to_hms(Math.Max(curDateTime, 0));
                // With 10800 seconds left this is 1 - 0.25, shown as 75.00%.
                float done = 1 - ((float)curDateTime / allDateTime);
                moneyPlans[1].Value = done;
                jindubis[0].Text = (done * 100).ToString("0.00", CultureInfo.InvariantCulture) + "%";
                break;
            case PrisonResearch_Type.end_Type:
                jindubis[1].Text = "100%";
                moneyPlans[2].Value = 1;
                GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.prisonResearchType, 2);
                curDateTime = 0;
                break;
        }

        // A page's place in the list is its stage's number, so the list must keep the order of the
        // enum.
        for (int i = 0; i < gameObjects.Count; i++)
            gameObjects[i].Show(i == (int)prisonResearch_Type);
        // Investing is left out because curDateTime is 0 or left over from an earlier run there.
        // The pages were set above, so the new stage shows from the next update on.
        if (prisonResearch_Type != PrisonResearch_Type.start_Type && curDateTime <= 0)
            prisonResearch_Type = PrisonResearch_Type.end_Type;
    }

    /// <summary>The wait counts down on the panel; reopened, the panel works the time left out again from the stored start.</summary>
    private void StartCountdown()
    {
        // Two routines at once would each take off a second, and the wait would pass at double
        // speed.
        refreshSaleAdsTime?.Stop();
        refreshSaleAdsTime = StartRoutine(Daojishi());
    }

    private IEnumerator<Wait> Daojishi()
    {
        while (curDateTime > 0)
        {
            curDateTime--;
            yield return Wait.Seconds(1);
        }
    }

    private static void ShowAll(IReadOnlyList<Label> texts, string shown)
    {
        foreach (Label text in texts)
            text.Text = shown;
    }
}
