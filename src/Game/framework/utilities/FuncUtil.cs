namespace Korva.Game;

/// <summary>Helpers that the simulation and the lines share.</summary>
public static class FuncUtil
{
    private const int NoTool = 999;

    private static readonly string[] LineOwners = [.. Enumerable.Range(1, 7).Select(n => $"ProLine{n}Mgr")];
    private static readonly string[] StationOwners = [.. Enumerable.Range(1, 4).Select(n => $"SpecProLine{n}Mgr")];

    /// <summary>The first <paramref name="count"/> of the numbers below <paramref name="total"/> in a random order.</summary>
    public static int[] GetRandomSequence(int total, int count)
    {
        Span<int> left = stackalloc int[total];
        for (int i = 0; i < total; i++)
            left[i] = i;

        int[] order = new int[count];
        for (int i = 0; i < count; i++)
        {
            int drawn = Rng.Whole(0, total - i);
            order[i] = left[drawn];
            left[drawn] = left[total - i - 1];
        }

        return order;
    }

    /// <summary>The first active object of that name, depth first from <paramref name="check"/> itself.</summary>
    public static SceneObject? GetTransform(SceneObject check, string name) =>
        check.Branch().FirstOrDefault(candidate => (candidate == check || candidate.IsActive) && candidate.Name == name);

    /// <summary>The animator flag of a prisoner who works with the model at a path.</summary>
    public static string GetActionNameByPLName(string plname) => WorkModels.Actions.GetValueOrDefault(plname, "isWalk");

    /// <summary>The line of the bench or station model at a path; 0 for any other path.</summary>
    public static int GetPLIdByPLName(string plname) => WorkModels.Lines.GetValueOrDefault(plname);

    public static int GetToolIndexByPLName(string plname) => NoTool;

    /// <summary>Plays a clip once through the audio of the manager that owns the waypoint's kind, when sounds are on.</summary>
    public static void PlayMusic(Point point, string name)
    {
        if (!AudioMgr.getInstance().IsSoundOn)
            return;
        if (point.pointType == POINT_TYPE.GATE)
        {
            Singles.Find<GateMgr>()?.PlayMusic(ResMgr.getInstance().Load<SoundClip>(AudioMgr.SoundFolder + name));
            return;
        }

        string owner = GetWorkTypeByPointType(point);
        if (owner.Length > 0 && OwnerOf(point, owner) is { } manager)
            manager.PlayMusic(ResMgr.getInstance().Load<SoundClip>(AudioMgr.SoundFolder + name));
    }

    /// <summary>The name of the line manager class that owns a waypoint's kind; "" for kinds that no such manager owns.</summary>
    public static string GetWorkTypeByPointType(Point point) => point.pointType switch
    {
        >= POINT_TYPE.PROLINE1 and <= POINT_TYPE.PROLINE7 => LineOwners[point.pointType - POINT_TYPE.PROLINE1],
        >= POINT_TYPE.SPECPROLINE1 and <= POINT_TYPE.SPECPROLINE4 => StationOwners[point.pointType - POINT_TYPE.SPECPROLINE1],
        _ => "",
    };

    /// <summary>Makes an ambient sound follow the sound switch.</summary>
    public static void SetSoundSwitch(SoundSource? source, bool flag)
    {
        if (!source.Exists())
            return;

        if (!flag)
            source.Pause();
        else if (!source.IsPlaying)
            source.Play();
    }

    /// <summary>The manager above the waypoint if it is of that class, or else the scene's manager of that class.</summary>
    private static BaseMgr? OwnerOf(Point point, string owner)
    {
        if (point.Object.FirstAbove<BaseMgr>() is { } above && above.GetType().Name == owner)
            return above;
        return GameCtrl.Instance?.baseMgrs.FirstOrDefault(manager => manager.Exists() && manager.GetType().Name == owner);
    }
}
