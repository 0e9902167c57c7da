namespace Korva.Tests;

/// <summary>The prison opened for the special lines' scenarios, with changed prisoners handed straight to a line.</summary>
internal static class SpecialPrison
{
    /// <summary>Where the handed prisoners start: the main corridor, from which every special room is a short walk.</summary>
    private static readonly Dictionary<int, Vector3> Starts = new()
    {
        [2] = new(9, 0.1f, -47.5f),
        [5] = new(9, 0.1f, -68),
        [8] = new(9, 0.1f, -88.5f),
        [10] = new(-5, 0.1f, -99),
    };

    /// <summary>Opens a prison with every line up to <paramref name="line"/> built, one bench each, and the line with so many stations.</summary>
    public static SpecialLineMgr OpenWith(this GameRun run, int line, int stations)
    {
        run.OpenLines([.. Enumerable.Range(0, line + 1).Select(n => n == line ? stations : 1)]);
        Prison.StopArrivals();
        SpecialLineMgr manager = Manager(line);
        Assert.Equal(stations, manager.GetWorkCount());
        return manager;
    }

    public static SpecialLineMgr Manager(int line) => line switch
    {
        2 => SpecProLine1Mgr.Instance!,
        5 => SpecProLine2Mgr.Instance!,
        8 => SpecProLine3Mgr.Instance!,
        _ => SpecProLine4Mgr.Instance!,
    };

    /// <summary>A changed prisoner with a locker, handed to the line as the job chooser would.</summary>
    public static Prisoner SendTo(SpecialLineMgr line)
    {
        CustomerManager arrivals = CustomerManager.instance!;
        CloakRoom wardrobe = CloakRoomMgr.instance.FindFreeWardrobe()!;
        int build = arrivals.prisonersList.Count % arrivals.modelPath.Count;
        SceneObject model = PoolMgr.Instance.Spawn(arrivals.modelPath[build], parent: arrivals.Object);
        Prisoner p = model.Require<Prisoner>();
        p.agent.PlaceAt(Starts[line.lineNum]);
        (p.ModelName, p.birthPos, p.anim_Name) = (model.Name, arrivals.createPoints[0].Position, $"guke{build + 1}");
        arrivals.prisonersList.Add(p);
        wardrobe.SaveCustomerCloth(p);
        p.TakeRoom(wardrobe);
        p.ChangeBathrobe();
        line.AddProLine(p);
        return p;
    }

    /// <summary>Fills every free station of the line.</summary>
    public static List<Prisoner> Fill(SpecialLineMgr line) =>
        [.. Enumerable.Range(0, line.sProLinesList.Count(station => !station.isOrder)).Select(_ => SendTo(line))];

    /// <summary>Plays on through the cool-down, so that the line takes prisoners.</summary>
    public static void CoolDown(this GameRun run, SpecialLineMgr line) =>
        run.Until(() => !line.isCooling, PLDataMgr.Instance.GetCoolTimeOfLine(line.lineNum) + 5);
}
