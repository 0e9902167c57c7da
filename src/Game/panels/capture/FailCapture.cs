namespace Korva.Game;

/// <summary>The pop-up of a lost capture, which leads to the officer shop.</summary>
public sealed class FailCapture : BasePanel
{
    public void OnUpgradeBtn()
    {
        AudioMgr.getInstance().PlaySound("btnClicked");
        UIManager.Instance.ShowPanel(SqpathManager.ShopPanelName);
        Object.Destroy();
    }

    public void OnCloseBtn()
    {
        AudioMgr.getInstance().PlaySound("btnClicked");
        Object.Destroy();
    }
}
