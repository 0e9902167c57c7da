namespace Korva.Game;

/// <summary>
/// The renovation panel: a pager with a page for each level reached, the next level and a locked preview. A
/// renovation fades the panel's mask, then pays and renovates in one step, so the two can never come apart.
/// </summary>
public sealed class RebuildPanel : Behaviour
{
    public const string PanelName = "RebuildPanel";

    /// <summary>The rows of the renovation table: levels 0 to 5 and the preview of what is still to come.</summary>
    public const int RowCount = 7;

    private const float FadeAlpha = 0.5f, FadeSeconds = 0.7f;

    public required SceneObject toggleList { get; init; }
    public required Template tr_dot { get; init; }
    public required Template rebuildItemGrid { get; init; }
    public required SceneObject scorllContent { get; init; }
    public required Button go_LeftButton { get; init; }
    public required Button go_RightButton { get; init; }
    public required PageView pageView { get; init; }

    /// <summary>The sheet that fades in over the panel as the renovation starts.</summary>
    public required Visual mask { get; init; }

    public int buildCount { get; private set; }
    public int curIndex { get; private set; }

    /// <summary>A renovation has been started; the panel takes no further renovation nor a close.</summary>
    public bool IsRenovating { get; private set; }

    public static int PageCount(int level) => level <= 4 ? level + 3 : RowCount;

    public void OnCloseButtonClicked()
    {
        if (IsRenovating)
            return;
        PanelFx.Click();
        Object.Destroy();
    }

    public void OnLeftArrowButtonClicked() => Turn(-1);

    public void OnRightArrowButtonClicked() => Turn(+1);

    public void PageInited() => pageView.pageTo(curIndex);

    public void PageChanged(int index)
    {
        curIndex = index;
        refreshArrows();
    }

    public void refreshArrows()
    {
        go_LeftButton.Object.Show(curIndex > 0);
        go_RightButton.Object.Show(curIndex < buildCount - 1);
    }

    /// <summary>The paid renovation, for a price: the prison starts afresh. False when one is already under way.</summary>
    public bool OnJz(double cost) => Renovate(cost, GameDataMgr.Instance.JailConstructUpgrade);

    /// <summary>The renovation after an advert, for a price: the prison stays.</summary>
    public bool OnJzAdsEnd(double cost) => Renovate(cost, GameDataMgr.Instance.JailConstructUpgradeOnAdsEnd);

    public void SetLanguageDefault()
    {
    }

    protected override void OnCreate()
    {
        pageView.OnPageInited = PageInited;
        pageView.OnPageChanged = PageChanged;
        go_LeftButton.Clicked += OnLeftArrowButtonClicked;
        go_RightButton.Clicked += OnRightArrowButtonClicked;
        int level = GameDataMgr.Instance.GetJailConstructLv();
        buildCount = PageCount(level);
        for (int i = 0; i < buildCount; i++)
        {
            if (i > 0)
                tr_dot.Instantiate(toggleList);
            SceneObject page = rebuildItemGrid.Instantiate(scorllContent);
            page.Name = "page" + i;
            page.LocalScale = Vector3.One;
            page.Require<RebuildItemGrid>().InitItem(i, this);
        }

        curIndex = level;
        refreshArrows();
    }

    protected override void OnDestroy()
    {
        EventCenter.Broadcast(EventDefine.BuideGuideFirst);
        go_LeftButton.Clicked -= OnLeftArrowButtonClicked;
        go_RightButton.Clicked -= OnRightArrowButtonClicked;
        PLDataMgr.Instance.SavePldataFile();
        GameDataMgr.Instance.SaveGamedataFile();
    }

    private void Turn(int step)
    {
        PanelFx.Click();
        curIndex = Math.Clamp(curIndex + step, 0, buildCount - 1);
        pageView.pageTo(curIndex);
        refreshArrows();
    }

    /// <summary>
    /// Charges and renovates together when the fade ends, once. Should the panel go first, neither happens: the money
    /// stays, and the renovation can be started again.
    /// </summary>
    private bool Renovate(double cost, Action upgrade)
    {
        if (IsRenovating || !GameDataMgr.Instance.CanAfford(cost))
            return false;
        IsRenovating = true;
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.HasShowGuideRenovate, 1);
        mask.Object.Show();
        mask.FadeTo(FadeAlpha, FadeSeconds).WhenDone(() =>
        {
            GameDataMgr.Instance.AddPlayerDollars(-PanelFx.ToMoney(cost));
            upgrade();
            Object.Destroy();
        });
        return true;
    }
}
