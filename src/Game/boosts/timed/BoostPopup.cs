namespace Korva.Game;

/// <summary>A pop-up that explains a boost and offers it for an advert; closing it refuses the boost.</summary>
public abstract class BoostPopup : Behaviour
{
    private const float TipY = 450;

    public required Button btn_ads { get; init; }
    public required Button btn_turnoff { get; init; }
    public required SceneObject panel { get; init; }
    public required Visual Mask { get; init; }

    public abstract function_Type Kind { get; }

    /// <summary>The tag of the text that announces the running boost, and the key of that text.</summary>
    public abstract (string Tag, string Key) TurnedOnText { get; }

    public abstract string TipKey { get; }

    protected bool rewarded;

    public void OnAdsButtonClicked()
    {
        AudioMgr.getInstance().PlaySound("adsClicked");
        GameSDKInit.intance?.ShowAndrioRewardAD(OnBtn_adsButtonClicked, "", 99);
    }

    /// <summary>The reward; an advert that is not earned leaves the pop-up as it was.</summary>
    public abstract void OnBtn_adsButtonClicked(bool isTrue, bool Click);

    public void OnBtn_turnoffButtonClicked()
    {
        if (rewarded)
            return;
        PanelFx.Click();
        BoostKinds.Refuse(Kind);
        Object.Destroy();
    }

    public void showTip() => UIEffect.Instance.ShowTip(Localization.Get(TipKey), true, 0, TipY);

    protected override void OnFirstFrame()
    {
        if (Scene.FindTagged(TurnedOnText.Tag)?.Get<Label>() is { } label)
            label.Text = Localization.Get(TurnedOnText.Key);
    }
}
