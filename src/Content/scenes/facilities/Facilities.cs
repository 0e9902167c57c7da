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

    /// <summary>Makes the facilities; <paramref name="beforeController"/> adds what the controller rebuilds, such as the line managers.</summary>
    public static FacilityObjects Build(Camera camera, Func<BaseMgr?[]>? beforeController = null)
    {
        var reception = new SceneObject("GateMgr");
        SceneObject counterEnd = Scene.Instantiate(ReceptionDesk.EndPath, reception);
        counterEnd.Position = SitePlan.CounterEnd;
        GateMgr gates = reception.Add(new GateMgr { lastTable = counterEnd, audioSource = reception.Add(new SoundSource()) });

        (Vector3 queueSpot, Vector3 queueCorner) = SitePlan.LockerQueue.Corners;
        CloakRoomMgr cloakroom = new SceneObject("CloakRoomMgr").Add(new CloakRoomMgr { idlePos1 = queueSpot, idlePos2 = queueCorner });
        new SceneObject("VendingMachineMgr").Add(new VendingMachineMgr { placedAtStart = 1 });

        BaseMgr?[] lines = beforeController?.Invoke() ?? [];
        GameCtrl controller = new SceneObject("GameCtrl").Add(new GameCtrl());
        for (int line = 0; line < Math.Min(lines.Length, GameCtrl.MaxProLineCount); line++)
            controller.baseMgrs[line] = lines[line];

        CustomerManager arrivals = Arrivals(lines);
        TapAreas.Build();
        Walkers.Build();
        camera.Object.Add(new CameraCtrl { xMin = PanWest, xMax = PanEast, zMin = PanBack, zMax = PanFront });
        return new FacilityObjects(gates, cloakroom, controller, arrivals);
    }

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
