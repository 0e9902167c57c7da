namespace Korva.Content;

/// <summary>
/// The managers of the regular lines in the main scene, each with its waiting point, title, boost arrows, build icon
/// and ambience, and the site's looks that it switches. Lines 2 and 5 are special lines and have none. A tap reaches
/// a manager through the site's tagged area of its room.
/// </summary>
internal static class LineScene
{
    private const float TitleSize = 1.15f, TitleWidth = 14;

    private static readonly Colour TitleInk = 0x1B2947;

    /// <summary>Makes the managers, by line number; they must come after the line state, which hears a level-up before they do.</summary>
    public static BaseMgr?[] AddTo(SiteObjects site)
    {
        var managers = new BaseMgr?[GameCtrl.MaxProLineCount];
        managers[0] = Add<ProLine1Mgr>(site, 0);
        managers[1] = Add<ProLine2Mgr>(site, 1);
        managers[3] = Add(site, 3, new ProLine4Mgr { specialHovel = site.Lines[5].Hovel });
        managers[4] = Add<ProLine5Mgr>(site, 4);
        managers[6] = Add(site, 6, new ProLine7Mgr { specialHovel = site.Lines[8].Hovel });
        managers[7] = Add(site, 7, new ProLine8Mgr { specialHovel = site.Lines[10].Hovel });
        managers[9] = Add(site, 9, new ProLine10Mgr { hovel = site.Lines[9].Hovel });
        return managers;
    }

    private static T Add<T>(SiteObjects site, int line) where T : RegularLineMgr, new() => Add(site, line, new T());

    private static T Add<T>(SiteObjects site, int line, T manager) where T : RegularLineMgr
    {
        LinePlan plan = SitePlan.Lines[line];
        LineScenery looks = site.Lines[line];
        var holder = new SceneObject(typeof(T).Name);
        LineTraits traits = manager.Traits;

        SceneObject waiting = holder.AddChild("waitPoint", plan.WaitPoint);
        Point waitPoint = waiting.Add(new Point { pointType = POINT_TYPE.NORMAL, ownGameObj = holder });

        SceneObject title = holder.AddChild("proLineName", plan.Title).Hide();
        title.Add(new WorldLabel { Height = TitleSize, MaxWidth = TitleWidth, Colour = Colour.White, Outline = TitleInk, Order = 2 });

        Plot room = plan.Room;
        SceneObject boost = Markers.Boost(holder, room.Centre, new Vector2(room.Width, room.Depth) * 0.8f);
        SceneObject icon = Markers.BuildIcon(holder, traits.Layout.First with { Y = Plot.FloorHeight });
        if (line != 9)
            holder.AddChild("ambience", room.Centre).Add(SoundPack.LineAmbience(line));

        (Vector3 near, Vector3 far) = plan.Waiting.Corners;
        manager.waitPoint = waitPoint;
        manager.proLineName = title;
        manager.GameSpeedUpEffect = boost;
        manager.buildIcon = icon;
        manager.idlePos1 = near;
        manager.idlePos2 = far;

        // Lines 0 and 9 keep no field for their built look: the site switches it by itself.
        if (line is not (0 or 9))
            manager.boxFrame = looks.BoxFrame;
        (manager.fence, manager.tree) = (looks.Fence, looks.Tree);
        return holder.Add(manager);
    }
}
