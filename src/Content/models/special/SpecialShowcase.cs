namespace Korva.Content;

/// <summary>
/// For the gallery: every special room in every tier with its six stations, idle and working; the stations and rooms
/// at work by themselves; every line preview and the close-up of each special line as the panels would show them.
/// </summary>
internal sealed class SpecialShowcase : IContentPack
{
    private const float Working = 1.4f;
    private const string PreviewPanel = "UI/Showcase/LinePreview", CloseUpPanel = "UI/Showcase/SpecialCloseUp", InPrison = "UI/Showcase/SpecialInPrison";

    /// <summary>The play camera stands this far from the ground point that it looks at.</summary>
    private static readonly Vector3 CameraFromGround = new(-74.9f, 71, 62.8f);

    private static readonly (int Line, string Name)[] Rooms = [(2, "Bathhouse"), (5, "Church"), (8, "Library"), (10, "Basketball court")];

    /// <summary>A stored level in each of the six tiers.</summary>
    private static readonly int[] TierLevels = [0, 24, 49, 74, 99, 149];

    public void AddTo(ResourceStore store)
    {
        foreach ((int line, string name) in Rooms)
        {
            for (int tier = 1; tier <= SpecialTiers.TierCount; tier++)
            {
                (int shownLine, int shownTier) = (line, tier);
                string path = $"Showcase/Special/{name}/Tier {tier}";
                store.AddTemplate(path, root => Room(root, shownLine, shownTier));
                new GalleryView(path, "working") { After = WorkAll, Seconds = Working }.AddTo(store);
                string station = SpecialLinePaths.OfTier(line, tier)[0];
                if (line != 2 || tier == 1)
                    new GalleryView(station, "working") { After = model => Work(model, shownTier), Seconds = Working }.AddTo(store);
            }
        }

        store.AddTemplate(InPrison, root => root.AddBox("Prison"));
        foreach ((int line, string name) in Rooms)
        {
            int shownLine = line;
            // The managers take the builds once they have had their first frame.
            new GalleryView(InPrison, name) { Open = () => PLDataMgr.Instance.After(0.2f, () => BuildInPrison(shownLine)), Seconds = 3 }.AddTo(store);
        }

        store.AddTemplate(PreviewPanel, root => root.AddBox("Preview"));
        store.AddTemplate(CloseUpPanel, root => root.AddBox("CloseUp"));
        for (int line = 0; line <= 10; line++)
        {
            bool special = ProductLineConfig.IsSpecialLine(line);
            foreach (int level in special ? TierLevels : [0, 499])
            {
                (int shownLine, int shownLevel) = (line, level);
                new GalleryView(PreviewPanel, $"line {line} level {level}")
                {
                    Open = () => ShowPicture(() => ProLineDetailsMgr.Instance!.CreateDetail(shownLine, shownLevel), () => ProLineDetailsMgr.Instance!.myCamera),
                    Seconds = Working,
                }.AddTo(store);
            }

            if (!special)
                continue;
            foreach (int level in (int[])[0, 149])
            {
                (int shownLine, int shownLevel) = (line, level);
                new GalleryView(CloseUpPanel, $"line {line} level {level}")
                {
                    Open = () => ShowPicture(() => SpecProLineDetailsMgr.Instance!.CreateDetail(shownLine, shownLevel), () => SpecProLineDetailsMgr.Instance!.myCamera),
                    Seconds = Working,
                }.AddTo(store);
            }
        }
    }

    /// <summary>Every line up to a special one built, the special one with six stations, and the play camera over its room.</summary>
    private static void BuildInPrison(int line)
    {
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.UserGuideComplete, 1);
        GameDataMgr.Instance.AddPlayerDollars(System.Numerics.BigInteger.Pow(10, 60));
        GameDataMgr.Instance.data.jailItem.jailConstructLv = PLDataMgr.constructConditionForBuildLine.Take(line + 1).Max();
        for (int built = 0; built <= line; built++)
        {
            PLDataMgr.Instance.BuildAProductLine(built);
            for (int more = 1; more < (built == line ? SpecialLineMgr.MaxStations : 1); more++)
                EventCenter.Broadcast(EventDefine.PLNumAdd, built);
        }

        Vector3 ground = SitePlan.Lines[line].Room.Centre with { Y = 0 };
        if (CameraCtrl.Instance is { } camera)
            camera.CameraOffset = ground + CameraFromGround;
        Camera.Main?.Object.Position = ground + CameraFromGround;
    }

    /// <summary>Builds a picture as a panel would, and lays it over the middle of the screen.</summary>
    private static void ShowPicture(Action create, Func<Camera> camera)
    {
        create();
        SceneObject canvas = new SceneObject("GalleryCanvas").Add(new UiCanvas { Order = 100 }).Object;
        Vector2 size = camera().PictureSize ?? new Vector2(720, 540);
        SceneObject frame = canvas.AddChild("Frame");
        frame.Rect.Place(new Vector2(0.5f), Vector2.Zero, (size * 1.4f) + new Vector2(24));
        frame.Add(new Plate(new PlateStyle(0x22365C, 28)));
        SceneObject shown = frame.AddChild("Picture");
        shown.Rect.Fill(new Margins(12));
        shown.Add(new Picture { Camera = camera(), Stretches = true });
    }

    /// <summary>A room with its six stations and end pieces where the line's rules put them, in world units.</summary>
    private static void Room(SceneObject root, int line, int tier)
    {
        string[] paths = SpecialLinePaths.OfTier(line, tier);
        Scene.Instantiate(paths[1], root);
        Vector3 anchor = line == 5 ? Church.Anchor : CourtLine.Anchor;
        for (int k = 0; k < SpecialLineMgr.MaxStations; k++)
        {
            SceneObject station = Scene.Instantiate(paths[0], root);
            switch (line)
            {
                case 2:
                    station.LocalPosition = SpecialLineMgr.ColumnStart + new Vector3(0, 0, SpecialLineMgr.ColumnStep * k);
                    break;
                case 8:
                    station.LocalPosition = SpecialLineMgr.Spots[k].At;
                    station.LocalRotation = Angles.Euler(0, SpecialLineMgr.Spots[k].Yaw, 0);
                    break;
                default:
                    station.LocalPosition = anchor + new Vector3(SpecialLineMgr.RowOffset(k, SpecialLineMgr.MaxStations), 0, 0);
                    break;
            }
        }

        if (paths.Length >= 4)
        {
            Scene.Instantiate(paths[2], root).LocalPosition = anchor + new Vector3(SpecialLineMgr.RowOffset(4, 6), 0, 0);
            Scene.Instantiate(paths[3], root).LocalPosition = anchor + new Vector3(SpecialLineMgr.RowOffset(5, 6), 0, 0);
        }
    }

    private static void WorkAll(SceneObject root)
    {
        int k = 0;
        foreach (SceneObject station in root.Children.Where(child => child.Get<SpecProLine>() is not null))
            Work(station, k++);
        foreach (SceneObject room in root.Branch())
        {
            room.Get<SpecProLineRoom>()?.ShowAnim();
            room.Get<VipRoom>()?.ShowAnim(SpecialLineMgr.MaxStations);
        }
    }

    /// <summary>What a station does when its batch starts, with one of the six builds at work.</summary>
    private static void Work(SceneObject station, int which)
    {
        // The station's own first frame would put the idle look back.
        station.Require<SpecProLine>().Enabled = false;
        station.Child("d_model").Hide();
        station.Child("w_model").Show();
        station.Child("models").Show();
        station.Require<Timeline>().Play();
        station.Child($"guke{(which % 6) + 1}_yupao_lv1").Show();
    }
}
