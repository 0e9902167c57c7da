/*
 * Runs the timed activities of the prison centre. acId is the running activity, below 0 when there
 * is none, and selectacId the one whose figures are shown; RefreshActivityData brings both in line
 * with GameDataMgr and redraws the icons. The start button waits StartDelay, then DoStartAActivity
 * checks, charges and starts the choice. CountdownTick writes the time left and, when it runs out,
 * finishes the activity and refreshes again.
 */
namespace Korva.Game;

// The timed activities: choosing one, starting it, and the countdown while it runs.
public sealed partial class JaCenter
{
    public const int ActivityCount = 4;

    public void RefreshActivityData()
    {
        GameDataMgr data = GameDataMgr.Instance;
        acId = data.GetJailActivityId();
        if (acId < 0)
        {
            leftTimeGO.Hide();
        }
        else
        {
            // A running activity takes over the selection, so its own figures are the ones shown.
            selectacId = acId;
            leftTimeGO.Show();
            if (data.GetJailActivityLeftTime() > 0)
                StartCountdown();
            // The banner's text is written only when it comes up, not at each refresh.
            if (!Image_jihuo.IsShown)
            {
                Image_jihuo.Show();
                Image_jihuo.Child("Text").Require<Label>().Text = data.GetJailActivityName(acId) + Localization.Text("BuildPanel_name17");
            }
        }

        // With nothing chosen yet the first activity is taken, so the loop below has one to
        // select.
        if (selectacId < 0)
            selectacId = 0;
        for (int id = 0; id < ActivityCount; id++)
        {
            if (id == selectacId)
                SelectActivity(id);
            else
                DSelectActivity(id);
        }
    }

    public void SelectActivity(int id)
    {
        GameDataMgr data = GameDataMgr.Instance;
        selectacId = id;
        Mark(id, true);
        txt_acName.Text = data.GetJailActivityName(id);
        txt_acPromt.Text = "+" + data.GetJailActivityPromt(id) + "%";
        txt_totalTime.Text = data.GetJailActivityTime(id) + Localization.Text("BuildPanel_name15");
        // The start button and its price matter only while nothing runs, so acId must be current
        // before this is called.
        doActivityButton.Object.Show(acId < 0);
        if (acId < 0)
        {
            txt_acCost.Text = PanelFx.MoneyText(data.GetJailActivityCost(id));
            CheckActiveCostButtonState();
        }

        // The time left takes the place of the total time for the running activity; the two labels
        // are never both shown by this.
        bool running = id == acId;
        leftTimeGO.Show(running);
        txt_totalTime.Object.Show(!running);
    }

    public void DSelectActivity(int id) => Mark(id, false);

    public void OnClickIcon(int id)
    {
        // While an activity runs the selection is fixed to it.
        if (acId >= 0)
            return;
        PanelFx.Click();
        for (int other = 0; other < ActivityCount; other++)
        {
            if (other != id)
                DSelectActivity(other);
        }

        SelectActivity(id);
    }

    public void CheckActiveCostButtonState()
    {
        if (selectacId >= 0 && acId < 0)
            PanelFx.GateByMoney(doActivityButton, GameDataMgr.Instance.GetJailActivityCost(selectacId));
    }

    public void OnDoActivityButtonClicked()
    {
        // Between the click and the delayed start, frozen turns further clicks away, so one wait
        // cannot lead to two starts.
        if (frozen)
            return;
        frozen = true;
        PanelFx.Click();
        if (selectacId < 0)
        {
            frozen = false;
            return;
        }

        PanelFx.PlaySjEffect(go_huodong_sj_circle_light);
        After(StartDelay, DoStartAActivity);
    }

    /// <summary>Charges and starts the chosen activity, unless one started meanwhile or the money ran short.</summary>
    public void DoStartAActivity()
    {
        // Released before the checks, so the button works again whichever way this ends.
        frozen = false;
        GameDataMgr data = GameDataMgr.Instance;
        // Both conditions are asked again because the game went on during the delay. The refresh
        // then shows what is true now.
        if (data.GetJailActivityId() >= 0 || !data.CanAfford(data.GetJailActivityCost(selectacId)))
        {
            RefreshActivityData();
            return;
        }

        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.HasShowGuideActivity, 1);
        // The price and the start both read selectacId here, after the delay, so the activity paid
        // for is the one started.
        data.AddPlayerDollars(-PanelFx.ToMoney(data.GetJailActivityCost(selectacId)));
        UIEffect.Instance.ShowTip(data.GetJailActivityName(selectacId) + Localization.Text("BuildPanel_name14"));
        data.DoAJailActivity(selectacId);
        // Must follow DoAJailActivity: the refresh reads the new id back and starts the countdown
        // from it.
        RefreshActivityData();
        PanelFx.Replay(go_fx_ui_SJ_circle_prison);
    }

    private void Mark(int id, bool selected)
    {
        // An id with no icon in the list is passed over.
        if (id < acIcons.Count)
            acIcons[id].Object.FindChild("selected")?.Show(selected);
    }

    /// <summary>Delayed calls go on while the tab is hidden behind another, so the countdown is never stale.</summary>
    private void StartCountdown()
    {
        // An earlier repeat is cancelled first, so refreshing during an activity does not leave
        // two running. The direct call then fills the label at once instead of after one
        // CountdownStep.
        CancelCalls(CountdownTick);
        refreshAcTime = true;
        CountdownTick();
        Repeat(CountdownStep, CountdownStep, CountdownTick);
    }

    private void CountdownTick()
    {
        if (acId < 0)
        {
            StopCountdown();
            return;
        }

        long left = GameDataMgr.Instance.GetJailActivityLeftTime();
        if (left > 0)
        {
            txt_leftTime.Text = HoursMinutesSeconds(left);
            return;
        }

        StopCountdown();
        acId = -1;
        // The activity has to be finished before the refresh, which reads the id from GameDataMgr
        // again; while it still counted as running, acId would be set back and the banner shown.
        GameDataMgr.Instance.FinishAJailActivity();
        RefreshActivityData();
        Image_jihuo.Hide();
    }

    private void StopCountdown()
    {
        CancelCalls(CountdownTick);
        refreshAcTime = false;
    }

    /// <summary>"01:02:03", "02:03", or "00:03" under a minute.</summary>
    private static string HoursMinutesSeconds(long seconds) => DateTimeUtil.sec_to_hms(seconds);
}
