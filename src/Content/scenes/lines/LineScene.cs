namespace Korva.Content;

/// <summary>
/// The managers of the regular lines in the main scene, each on its room with its waiting point, title, boost
/// arrows, build icon, ambience and the tagged area that a tap reaches. Lines 2 and 5 are special lines and have none.
/// </summary>
internal static class LineScene
{
    private const float AreaHeight = 0.3f;
    private const float TitleSize = 1.15f, TitleWidth = 14;

    private static readonly Colour TitleInk = 0x1B2947;

    /// <summary>Makes the managers, by line number; they must come after the line state, which hears a level-up before they do.</summary>
    public static BaseMgr?[] AddTo()
    {
        var managers = new BaseMgr?[GameCtrl.MaxProLineCount];
        managers[0] = Add<ProLine1Mgr>(0);
        managers[1] = Add<ProLine2Mgr>(1);
        managers[3] = Add<ProLine4Mgr>(3);
        managers[4] = Add<ProLine5Mgr>(4);
        managers[6] = Add<ProLine7Mgr>(6);
        managers[7] = Add<ProLine8Mgr>(7);
        managers[9] = Add<ProLine10Mgr>(9);
        return managers;
    }

    private static T Add<T>(int line) where T : RegularLineMgr, new()
    {
        LinePlan plan = SitePlan.Lines[line];
        var holder = new SceneObject(typeof(T).Name);
        var manager = new T();
        LineTraits traits = manager.Traits;

        SceneObject waiting = holder.AddChild("waitPoint", plan.WaitPoint);
        Point waitPoint = waiting.Add(new Point { pointType = POINT_TYPE.NORMAL, ownGameObj = holder });

        SceneObject title = holder.AddChild("proLineName", plan.Title).Hide();
        title.Add(new WorldLabel { Height = TitleSize, MaxWidth = TitleWidth, Colour = Colour.White, Outline = TitleInk, Order = 2 });

        Plot room = plan.Room;
        SceneObject boost = Markers.Boost(holder, room.Centre, new Vector2(room.Width, room.Depth) * 0.8f);
        SceneObject icon = Markers.BuildIcon(holder, traits.Layout.First with { Y = Plot.FloorHeight });
        holder.AddChild("area", room.Centre).Tagged(traits.AreaTag).Add(new HitBox(default, new Vector3(room.Width, AreaHeight, room.Depth)));
        if (line != 9)
            holder.AddChild("ambience", room.Centre).Add(SoundPack.LineAmbience(line));

        (Vector3 near, Vector3 far) = plan.Waiting.Corners;
        manager.waitPoint = waitPoint;
        manager.proLineName = title;
        manager.GameSpeedUpEffect = boost;
        manager.buildIcon = icon;
        manager.idlePos1 = near;
        manager.idlePos2 = far;
        return holder.Add(manager);
    }
}
