namespace Korva.Game;

/// <summary>The pop-up of a won capture: take the reward, or five times it after an advert.</summary>
public sealed class SuccessfulCapture : Behaviour
{
    public const string AdvertLabel = "钻石宣传员";
    public const int AdvertKind = 3, AdvertMultiple = 5;

    public string[] adsTips { get; } = ["No ads Temporarily, please try later!", "暂时无广告，请稍后尝试！"];

    public required Label reward_txt { get; init; }
    public required Button btn_get { get; init; }
    public required Button btn_ads { get; init; }

    private Action? getAction;

    /// <summary>The amount that the plain button pays.</summary>
    public BigInteger amount { get; private set; }

    /// <summary>Binds the buttons once, when the pop-up is first made.</summary>
    public void Init()
    {
        btn_ads.Clicked += OnDoubleGetClick;
        btn_get.Clicked += () => getAction?.Invoke();
        getAction = CloseUI;
    }

    public void RefreshUI(BigInteger reward)
    {
        amount = reward;
        reward_txt.Text = BigData.FormatBigInteger(reward, true);
        getAction = () => OnGetBtnClick(amount);
    }

    public void OnGetBtnClick(BigInteger paid)
    {
        AudioMgr.getInstance().PlaySound("btnClicked");
        GameDataMgr.Instance.AddPlayerDollars(paid);
        SqpathManager.Instance.ClearPendingReward();
        SqpathManager.Instance.SetJingbao(false);
        CloseUI();
    }

    public void OnDoubleGetClick()
    {
        AudioMgr.getInstance().PlaySound("adsClicked");
        GameSDKInit.Ensure().ShowAndrioRewardAD(OnAdsWatchedCallback, AdvertLabel, AdvertKind);
    }

    /// <summary>Only a completed advert pays; five times the reward that is owed.</summary>
    public void OnAdsWatchedCallback(bool completed, bool clicked)
    {
        if (!completed || !this.Exists())
            return;
        GameDataMgr.Instance.AddPlayerDollars(amount * AdvertMultiple);
        SqpathManager.Instance.ClearPendingReward();
        SqpathManager.Instance.SetJingbao(false);
        CloseUI();
    }

    public void CloseUI()
    {
        Object.Hide();
        Object.SetParent(UIManager.Instance.bot);
        Object.SiblingIndex = 0;
        UIEffect.Instance.PlayBombDollarsEffect();
    }

    public void showTip() =>
        UIEffect.Instance.ShowTip(adsTips[Localization.language == "ch" || Localization.language == "tw" ? 1 : 0], true, 0, 0);
}
