using System.Globalization;

namespace Korva.Game;

/// <summary>
/// The income doubler's panel: each advert adds an hour of doubled income, up to six, and lights a dot; six dots give
/// way to a claim of diamonds. It keeps the doubler's end in the preferences, so that the doubler survives a restart.
/// </summary>
public sealed class NewAdsDoubleUI : Behaviour
{
    public const string PanelName = "Adsx2Panel";

    public required Label countTimeText { get; init; }
    public required Button closeBtn { get; init; }
    public required Button getBtn { get; init; }
    public required Button adsBtn { get; init; }
    public required IReadOnlyList<SceneObject> dotList { get; init; }

    public int lookAdsAddBuffTime { get; } = 3600;
    public int lookAdsAddMaxTime { get; } = 21600;
    public int rewardDiamondNum { get; } = 30;
    public int lookAdsMaxNum { get; } = 6;

    /// <summary>The panel's own countdown, which drives the label and the stored end.</summary>
    public ReTimer? curTime { get; private set; }

    /// <summary>The length that the countdown was last set to; its timer reads its time left only from the next frame.</summary>
    private int countDownSeconds;

    public static string GetShowTime(float TimerS)
    {
        int s = (int)TimerS;
        return string.Format(CultureInfo.InvariantCulture, "{0:d2}:{1:d2}:{2:d2}", s / 3600, s % 3600 / 60, s % 60);
    }

    public void AddBtnOnClickEvent()
    {
        closeBtn.Clicked += Close;
        getBtn.Clicked += GetBtnOnClick;
        adsBtn.Clicked += AdsBtnOnClick;
    }

    public void InspectCacheTimer()
    {
        string stored = GamePlayerPrefs.GetString(GameGamePlayerPrefsKey.AdsDoubleTimer);
        if (!double.TryParse(stored, NumberStyles.Float, CultureInfo.InvariantCulture, out double end) || !double.IsFinite(end))
            return;
        double left = end - PLDataMgr.Instance.GetFutureTimeStamp();
        if (left <= 0)
            GamePlayerPrefs.SetString(GameGamePlayerPrefsKey.AdsDoubleTimer, "");
        else
            StartCountDown((int)left);
    }

    public void ChangeUIStatus()
    {
        int seen = GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.AdsDoubleLookAdsNum);
        for (int i = 0; i < dotList.Count; i++)
            dotList[i].Show(i < seen);
        bool claim = seen >= lookAdsMaxNum || GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.AdtlingQu) != 0;
        getBtn.Object.Show(claim);
        adsBtn.Object.Show(!claim);
    }

    /// <summary>Starts or lengthens the countdown; 0 means one advert's worth.</summary>
    public void StartCountDown(int time)
    {
        int total = time == 0 ? lookAdsAddBuffTime : time;
        if (curTime is not null)
            total += (int)curTime.leftTime / 1000;
        DropTimer();
        countDownSeconds = Math.Min(total, lookAdsAddMaxTime);
        TimeRealSev.Instance.AddTimer(out ReTimer timer, () =>
        {
            curTime = null;
            CountDownOver();
        }, countDownSeconds, TimeUnit.Second);
        curTime = timer;
    }

    public void CountDownAddTime()
    {
        StartCountDown(0);
        double end = PLDataMgr.Instance.GetFutureTimeStamp() + countDownSeconds;
        GamePlayerPrefs.SetString(GameGamePlayerPrefsKey.AdsDoubleTimer, end.ToString("R", CultureInfo.InvariantCulture));
    }

    public void CountDownOver()
    {
        countTimeText.Text = "00:00:00";
        GamePlayerPrefs.SetString(GameGamePlayerPrefsKey.AdsDoubleTimer, "");
    }

    public void AdsBtnOnClick()
    {
        AudioMgr.getInstance().PlaySound("adsClicked");
        GameSDKInit.intance?.ShowAndrioRewardAD(OnAdsWatchedCallback, "双倍产出", 4);
    }

    /// <summary>The reward; the flags are not consulted, as the bridge only answers for an earned advert.</summary>
    public void OnAdsWatchedCallback(bool completed, bool Click)
    {
        if (IsDestroyed)
            return;
        CountDownAddTime();
        int seen = GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.AdsDoubleLookAdsNum) + 1;
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.AdsDoubleLookAdsNum, seen);
        if (seen >= lookAdsMaxNum)
            GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.AdtlingQu, 1);
        ChangeUIStatus();
        PLDataMgr.Instance.AdtMutiply = 2;
        PLDataMgr.Instance.StartCountDown(lookAdsAddBuffTime);
        EventCenter.Broadcast(EventDefine.AdsWatched);
    }

    public void GetBtnOnClick()
    {
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.AdtlingQu, 0);
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.AdsDoubleLookAdsNum, 0);
        GameDataMgr.Instance.AddPlayerDiamonds(rewardDiamondNum);
        UIEffect.Instance.PlayBombDiamondEffect();
        ChangeUIStatus();
    }

    public void Close()
    {
        PanelFx.Click();
        Object.Destroy();
    }

    protected override void OnEnable()
    {
        InspectCacheTimer();
        ChangeUIStatus();
    }

    protected override void OnFirstFrame() => AddBtnOnClickEvent();

    protected override void OnFrame()
    {
        if (curTime is { leftTime: > 0 })
            countTimeText.Text = GetShowTime(curTime.leftTime / 1000);
    }

    protected override void OnDestroy() => DropTimer();

    private void DropTimer()
    {
        if (curTime is not null)
            TimeRealSev.Instance.RemoveTimer(curTime.timerId);
        curTime = null;
    }
}
