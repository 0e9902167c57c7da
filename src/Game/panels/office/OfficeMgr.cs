namespace Korva.Game;

/// <summary>
/// The office's own choice of the prison centre's tab: the revenue while the lines have room to spare, the build list
/// otherwise. A tap on the office in the world goes through the camera, which opens the security tab without it; no
/// control of the scene is bound to this.
/// </summary>
public sealed class OfficeMgr : Behaviour
{
    public static OfficeMgr? Instance => Singles.Find<OfficeMgr>();

    public bool isSelling { get; private set; }
    public bool isBuilding { get; private set; }

    public void OnClickOfficeArea()
    {
        if (isSelling && !isBuilding)
        {
            if (MainPanel.Instance is { } hud)
                hud.TagHongDian(hud.PLBuildIcon, false);
            UIManager.Instance.ShowYinShouPanel();
        }
        else
        {
            UIManager.Instance.ShowProductLineMgrPanel();
        }
    }

    protected override void OnCreate() => Singles.Set(this);

    protected override void OnFirstFrame()
    {
        this.Listen(EventDefine.PLTotalDoubleThanPrisoner, () => isSelling = true);
        this.Listen(EventDefine.PLTotalNotDoubleThanPrisoner, () => isSelling = false);
        this.Listen(EventDefine.ProLineWaitCountGT10, () => isBuilding = true);
        this.Listen(EventDefine.ProLineWaitCountEQ10, () => isBuilding = false);
    }
}
