namespace Korva.Content;

/// <summary>
/// The prison's working parts in the main scene: the managers of the gates, cloakroom and vending machines, the
/// spawner, the scene controller, the camera's controls, the tappable areas and the decorative walkers. Their order
/// matters: the gates listen for newcomers before the spawner's first prisoner, and the controller builds the
/// gates before that prisoner looks for one.
/// </summary>
internal static class Facilities
{
    /// <summary>How far the camera may be panned, so that the whole site can be seen.</summary>
    private const float PanWest = -130, PanEast = -20, PanBack = -60, PanFront = 110;

    /// <summary>Newcomers arrive facing the prison, towards −x.</summary>
    private const float ArrivalYaw = -90;

    /// <summary>
    /// Makes the facilities, after the line managers, which the controller and the job chooser are given, and after
    /// the scenery, whose walls the controller and the cloakroom move.
    /// </summary>
    public static FacilityObjects Build(Camera camera, SiteObjects site)
    {
        var reception = new SceneObject("GateMgr");
        SceneObject counterEnd = Scene.Instantiate(ReceptionDesk.EndPath, reception);
        counterEnd.Position = SitePlan.CounterEnd;
        GateMgr gates = reception.Add(new GateMgr { lastTable = counterEnd, audioSource = reception.Add(new SoundSource()) });

        (Vector3 queueSpot, Vector3 queueCorner) = SitePlan.LockerQueue.Corners;
        CloakRoomMgr cloakroom = new SceneObject("CloakRoomMgr").Add(new CloakRoomMgr
        {
            idlePos1 = queueSpot,
            idlePos2 = queueCorner,
            Wall = site.CloakroomWall,
            KuoJian = site.WingExtension,
            redWall = site.WingRedWall,
        });
        new SceneObject("VendingMachineMgr").Add(new VendingMachineMgr { placedAtStart = 1 });

        BaseMgr?[] lines = LineManagers();
        GameCtrl controller = new SceneObject("GameCtrl").Add(new GameCtrl
        {
            moveWalls = site.MoveWalls,
            upgradeModels = site.UpgradeModels,
            KTVWalls = site.KtvWalls,
            QPSWalls = site.QpsWalls,
            walls = site.LineWalls,
        });
        lines.CopyTo(controller.baseMgrs, 0);

        CustomerManager arrivals = Arrivals(lines);
        TapAreas.Build();
        Walkers.Build();
        camera.Object.Add(new CameraCtrl { xMin = PanWest, xMax = PanEast, zMin = PanBack, zMax = PanFront });
        return new FacilityObjects(gates, cloakroom, controller, arrivals);
    }

    /// <summary>The line managers already in the scene, by line number.</summary>
    private static BaseMgr?[] LineManagers()
    {
        var byLine = new BaseMgr?[GameCtrl.MaxProLineCount];
        foreach (BaseMgr manager in Scene.Current.Roots.SelectMany(root => root.Behaviours).OfType<BaseMgr>())
        {
            int? line = manager switch
            {
                RegularLineMgr regular => regular.Traits.Line,
                BaseSPLMgr special => SpecialLines.GetValueOrDefault(manager.GetType().Name, -1),
                _ => null,
            };
            if (line is >= 0 and < GameCtrl.MaxProLineCount)
                byLine[line.Value] = manager;
        }

        return byLine;
    }

    private static readonly Dictionary<string, int> SpecialLines = new()
    {
        ["SpecProLine1Mgr"] = 2,
        ["SpecProLine2Mgr"] = 5,
        ["SpecProLine3Mgr"] = 8,
        ["SpecProLine4Mgr"] = 10,
    };

    /// <summary>The spawner. Its first child is the count over the cloakroom, so that the guide prisoner is its second.</summary>
    private static CustomerManager Arrivals(BaseMgr?[] lines)
    {
        var holder = new SceneObject("CustomerMgr");
        WorldLabel count = holder.AddChild("cloakNum", SitePlan.LockerCount).Add(new WorldLabel { Height = 1.3f, Order = 2 });
        var points = new SceneObject("CreatePoints");
        SceneObject[] spawns = [.. SitePlan.Arrivals.Select((at, i) => points.AddChild($"CreatePoint{i}", at).Turned(ArrivalYaw))];
        CustomerManager arrivals = holder.Add(new CustomerManager { createPoints = spawns, modelPath = PrisonerTemplates.Paths, cloakNum = count });
        arrivals.allPLList.AddRange(lines.OfType<BasePLMgr>());
        arrivals.allSpPLList.AddRange(lines.OfType<BaseSPLMgr>());
        return arrivals;
    }
}
