namespace Korva.Content;

/// <summary>
/// The special lines' models at the paths by which their managers, the previews and the close-up take them: stations,
/// rooms and end pieces in six tiers, the close-up's stations and rooms, and the backdrop of the previews. The looks
/// come from the four rooms' builders; this adds the rules' side.
/// </summary>
internal sealed class SpecialTemplates : IContentPack
{
    private const string Folder = "Prefabs/Building/SpecProLine";

    /// <summary>Where a preview's figure sits in front of its room, so that both are in the picture.</summary>
    /// <summary>A court player faces the stand behind him; in the preview he turns to face the camera, three-quarters on.</summary>
    private const float PlayerTurn = 120;

    private static readonly Vector3 ChurchPew = new(0, 0, 3.2f), ReadingPlace = new(3.3f, 0, 0.4f), CourtPlayer = new(0, 0, 3.2f);

    public void AddTo(ResourceStore store)
    {
        store.AddTemplate(SpecialLinePaths.ShowerStall, root => Station(root, 1, 1, Bathhouse.StallLift, Bathhouse.Stall, closeUp: false));
        for (int tier = 1; tier <= SpecialTiers.TierCount; tier++)
        {
            int t = tier;
            string[] line5 = SpecialLinePaths.OfTier(5, t), line8 = SpecialLinePaths.OfTier(8, t), line10 = SpecialLinePaths.OfTier(10, t);
            store.AddTemplate(SpecialLinePaths.OfTier(2, t)[1], root => Bathhouse.Room(At(root, Bathhouse.Focus), t, withBathers: true));
            store.AddTemplate(line5[0], root => Station(root, 2, t, 0, Church.Pew, closeUp: false));
            store.AddTemplate(line5[1], root => Church.Room(At(root, Church.Focus), t));
            store.AddTemplate(line5[2], root => Church.PewEnd(root, t, -1));
            store.AddTemplate(line5[3], root => Church.PewEnd(root, t, 1));
            store.AddTemplate(line8[0], root => Station(root, 3, t, Library.PlaceLift, Library.Place, closeUp: false));
            store.AddTemplate(line8[1], root => Library.Room(At(root, Library.Focus), t));
            store.AddTemplate(line10[0], root => Station(root, 4, t, 0, CourtLine.Player, closeUp: false));
            store.AddTemplate(line10[1], root => CourtLine.Room(At(root, CourtLine.Focus), t));
            store.AddTemplate(line10[2], root => CourtLine.TeamBench(root, t, -1));
            store.AddTemplate(line10[3], root => CourtLine.TeamBench(root, t, 1));
            CloseUp(store, t);
            Previews(store, t);
        }

        store.AddTemplate(ProLineDetailsMgr.BackdropPath, Backdrop.Build);
    }

    private static void CloseUp(ResourceStore store, int t)
    {
        string tier = t.ToString(System.Globalization.CultureInfo.InvariantCulture);
        store.AddTemplate(SpecialLinePaths.CloseUpStation("1", tier), root => Station(root, 1, t, 0, Bathhouse.Stall, closeUp: true));
        store.AddTemplate(SpecialLinePaths.CloseUpStation("2", tier), root => Station(root, 2, t, 0, Church.Pew, closeUp: true));
        store.AddTemplate(SpecialLinePaths.CloseUpStation("3", tier), root => Station(root, 3, t, 0, Library.Place, closeUp: true));
        store.AddTemplate(SpecialLinePaths.CloseUpStation("4", tier), root => Station(root, 4, t, 0, CourtLine.Player, closeUp: true));
        store.AddTemplate(SpecialLinePaths.CloseUpRoom("1", tier), root => Bathhouse.Room(root, t, withBathers: false));
        store.AddTemplate(SpecialLinePaths.CloseUpRoom("2", tier), root => Church.Room(root, t));
        store.AddTemplate(SpecialLinePaths.CloseUpRoom("4", tier), root => CourtLine.Room(root, t));
    }

    /// <summary>The previews of lines 5, 8 and 10: a corner of the room with one station and its figure in front.</summary>
    private static void Previews(ResourceStore store, int t)
    {
        string tier = t.ToString(System.Globalization.CultureInfo.InvariantCulture);
        store.AddTemplate($"{Folder}2/SpecRoom2_Lv{tier}", root => Diorama(root, t, ChurchPew, Church.Pew, room => Church.Room(room, t)));
        store.AddTemplate(SpecialLinePaths.CloseUpRoom("3", tier), root => Diorama(root, t, ReadingPlace, Library.Place, room => Library.Room(room, t)));
        store.AddTemplate($"{Folder}4/guke_caier_lv{tier}", root => Diorama(root, t, CourtPlayer, CourtLine.Player, room => CourtLine.Room(room, t), PlayerTurn));
    }

    /// <summary>A station with its figures, and behind it the room that it stands in; the preview shows the first figure.</summary>
    /// <param name="turn">How far the station turns on its spot, in degrees, so that the preview sees its figure's face.</param>
    private static void Diorama(SceneObject root, int tier, Vector3 stationAt, Action<Station, bool> look, Action<SceneObject> room, float turn = 0)
    {
        room(root.AddChild("Room", -stationAt));
        look(new Station(root.AddChild("Station").Turned(turn), tier, Plot.FloorHeight), false);
    }

    private static SceneObject At(SceneObject root, Vector3 focus)
    {
        root.LocalPosition = focus;
        return root;
    }

    /// <summary>A station of a line in a tier: its looks, then the station behaviour wired to the parts by their names.</summary>
    private static void Station(SceneObject root, int classNo, int tier, float lift, Action<Station, bool> look, bool closeUp)
    {
        var station = new Station(root, tier, lift);
        look(station, closeUp);
        SceneObject spot = root.Child("workPoint");
        var kind = (POINT_TYPE)((int)POINT_TYPE.SPECPROLINE1 + classNo - 1);
        Point point = spot.Add(new Point { pointType = kind, ownGameObj = root });
        Point? lookAt = root.FindChild("lookPoint")?.Add(new Point { pointType = POINT_TYPE.NORMAL, ownGameObj = root });
        root.Add(new SpecProLine
        {
            workPoint = point,
            lookPoint = lookAt,
            invisibles = [.. root.Children.Where(part => part.Name.StartsWith("guke", StringComparison.Ordinal) && part.Name.Contains("_yupao_lv", StringComparison.Ordinal))],
            pd = root.Get<Timeline>(),
            ps = root.FindChild("ps")?.Get<Particles>(),
            models = station.Extras,
            d_model = station.Idle,
            w_model = station.Working,
        });
    }
}
