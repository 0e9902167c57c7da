namespace Korva.Content;

/// <summary>The prison. Its objects are created in the order in which they are listed here.</summary>
internal sealed class MainScene : IContentPack
{
    public void AddTo(ResourceStore store) => store.AddScene(SceneNames.Main, Build);

    private static void Build()
    {
        // The saved state comes first: everything else reads it, and the line state must hear of an upgrade before the line does.
        GameSDKInit.Ensure();
        ZQSdkGameObj.Ensure();
        new SceneObject("GameDataMgr").Add<GameDataMgr>();
        new SceneObject("PLDataMgr").Add<PLDataMgr>();
        new SceneObject("PoolMgr").Add<PoolMgr>();
        new SceneObject("UIResMgr").Add(new UIResMgr { linesIcons = PanelParts.LineIcons, lineSkins = TierPictures.Paths });
        UIManager panels = InterfaceRoot.Add();
        SiteObjects site = Site.Build();
        LineScene.AddTo(site);
        SpecialScene.AddTo(site);
        MainPanel hud = MainHud.AddTo(panels.Object);
        TaskBarLayout.Fill(hud.TaskBarGo);
        CaptureScene.AddTo(panels, hud);
        new SceneObject("OfficeMgr").Add<OfficeMgr>();
        CarPath.Build(Facilities.Build(AddPlayCamera(), site));
    }

    private static Camera AddPlayCamera()
    {
        var holder = new SceneObject("Main Camera")
        {
            Tag = Camera.MainTag,
            Position = new(-72.95f, 71.04f, 48),
            Rotation = Angles.Euler(36, -230, 0),
        };
        return holder.Add(new Camera { Size = 22 });
    }
}
