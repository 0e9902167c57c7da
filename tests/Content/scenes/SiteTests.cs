/*
 * Checks the prison scene's scenery against the site plan: what is shown at the start, where
 * people can walk, where they stand, what a tap hits and how far the land reaches. Each test
 * launches the main scene, switches walls, rooms or the camera by hand or through the managers,
 * and then asks the path finder, the obstacles, the hit boxes or the drawn meshes for the outcome.
 * After a switch a frame is run before anything that depends on it is read.
 */
namespace Korva.Tests;

public sealed class SiteTests : IDisposable
{
    private static readonly Vector3 AtTheGates = new(-2, 0.1f, -10);
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a test may move walls and build
    /// lines in a run of its own.
    /// </summary>
    private readonly GameRun run = new();

    public SiteTests()
    {
        run.Launch(SceneNames.Main);
        run.Frames(2);
    }

    /// <summary>
    /// Looked up at each use, because a renovation loads the scene again and objects fetched
    /// earlier belong to the old one.
    /// </summary>
    private SiteObjects Site => Scene.Find(SiteObjects.ObjectName)!.Require<SiteObjects>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheSceneryIsReadyForTheManagersToSwitch()
    {
        SiteObjects site = Site;
        Assert.Equal(11, site.Lines.Count);
        Assert.All([site.UpgradeModels, site.MoveWalls, site.KtvWalls, site.QpsWalls], levels => Assert.Equal(6, levels.Count));
        Assert.Equal([true, false, false, false, false, false], site.UpgradeModels.Select(model => model.IsActive));
        Assert.All(site.KtvWalls.Concat(site.QpsWalls).Concat(site.LineWalls), wall => Assert.False(wall.IsShown));
        Assert.Equal(3, site.LineWalls.Count);
        // The starting place that the row-opening test relies on when it moves the first wall back
        // by whole row depths.
        Assert.All(site.MoveWalls, wall => Assert.Equal(SitePlan.Row1Back, wall.Position.Z));
        Assert.Equal(SitePlan.CloakroomWall, site.CloakroomWall.Position);
        Assert.Equal([true, false, true], new[] { site.CloakroomWall, site.WingExtension, site.WingRedWall }.Select(look => look.IsShown));

        string[] tags = ["PL1", "PL2", "SPL1", "PL4", "PL5", "SPL2", "PL7", "PL8", "SPL3", "PL10", "SPL4"];
        // The order matters, since lines are picked by index: index 2 carries the tag SPL1
        // although its object is named Area_pl3.
        Assert.Equal(tags, site.Lines.Select(line => line.Area.Tag));
        Assert.Equal(["Area_pl3", "Area_pl6"], new[] { site.Lines[2].Area.Name, site.Lines[5].Area.Name });
        Assert.All(site.Lines, line => Assert.Equal(Vector3.Zero, line.Area.Position));

        // Gives the numbers of the lines that own the piece, shown or hidden; a line without it
        // has null there.
        int[] Having(Func<LineScenery, SceneObject?> look) => [.. site.Lines.Where(line => look(line) is not null).Select(line => line.Line)];
        Assert.Equal([1, 4, 7], Having(line => line.Fence));
        Assert.Equal([3, 6, 7], Having(line => line.Tree));
        Assert.Equal([2, 5, 8, 9, 10], Having(line => line.Hovel));
        Assert.Equal(11, Having(line => line.BoxFrame).Length);
        Assert.True(site.Lines[2].Hovel!.IsShown);
        Assert.False(site.Lines[9].Hovel!.IsShown);
    }

    [Fact]
    public void EveryPlaceOfRowOneIsReachableFromTheGates()
    {
        Vector3[] targets =
        [
            new(31, 0.1f, -23), new(35, 0.1f, -40), SitePlan.Exit, new(24, 0.1f, -8), new(-20, 0.1f, 30),
            SitePlan.Lines[0].WaitPoint, SitePlan.Lines[1].WaitPoint, SitePlan.Lines[2].WaitPoint, new(-7.74f, 0.1f, -41.49f),
            new(-47, 0.1f, -27), new(-30, 0.1f, -27), new(16, 0.1f, -25),
        ];
        Assert.All(targets, target => AssertReachable(target));
    }

    [Fact]
    public void OpeningTheRowsLetsPeopleIntoEveryRoom()
    {
        SiteObjects site = Site;
        // Each pass pushes the back wall one row depth towards −z and shows that row's dividing
        // wall, so after two passes it stands at Row1Back less twice the depth.
        for (int row = 0; row < 2; row++)
        {
            site.MoveWalls[0].Position += new Vector3(0, 0, -SitePlan.RowDepth);
            site.LineWalls[row].Show();
        }

        site.KtvWalls[0].Show();
        site.QpsWalls[0].Show();
        run.Frames(1);
        foreach (int line in (int[])[3, 4, 5, 6, 7, 8])
            AssertReachable(SitePlan.Lines[line].WaitPoint);

        // The rule that opens the last row asks whether the wall has gone past z −90.
        Assert.InRange(site.MoveWalls[0].Position.Z, -100, -90);

        // The last row opens differently: the back wall stays where it is and its parts are hidden
        // instead.
        site.LineWalls[2].Show();
        foreach (SceneObject part in site.MoveWalls[0].Children)
            part.Hide();
        run.Frames(1);
        foreach (int line in (int[])[9, 10])
            AssertReachable(SitePlan.Lines[line].WaitPoint);
        // The spot 1.2 in front of the machine, on its +z side, which the test of standing places
        // also keeps clear.
        AssertReachable(SitePlan.VendingMachines[3] + new Vector3(0, 0, 1.2f));
    }

    [Fact]
    public void TheWallsKeepClearOfWherePeopleStand()
    {
        Vector3[] spots =
        [
            .. SitePlan.Arrivals, .. SitePlan.OfficerPosts, .. SitePlan.Patrols.SelectMany(patrol => patrol),
            .. SitePlan.Lines.Select(line => line.WaitPoint), .. SitePlan.VendingMachines.Select(spot => spot with { Z = spot.Z + 1.2f }),
            new(5, 0.1f, -16), new(-8.5f, 0.1f, -16), new(31, 0.1f, -23), new(29, 0.1f, -34), new(42, 0.1f, -65),
        ];
        // Where the lines stand their benches: first bench, step along the row, step to the next row.
        (float X, float Z, float Step, float NextRow)[] rows =
            [(-0.95f, -44.2f, -6.58f, -5), (-22.46f, -43.8f, -6.27f, -5.05f), (-1.05f, -62.33f, -6.34f, -4.47f),
             (-22.79f, -62.8f, -5.98f, -5.26f), (-1, -82.33f, -6.33f, -4.63f), (-22.65f, -82, -6.47f, -4.89f)];
        // Nine benches a room, three to a row: i % 3 steps along x and i / 3 along z. In the first
        // room i = 4 gives x = −0.95 − 6.58 = −7.53 and z = −44.2 − 5 = −49.2. The last two runs
        // add four places along z and five along x, making 63 in all.
        spots = [.. spots, .. rows.SelectMany(row => Enumerable.Range(0, 9).Select(i => new Vector3(row.X + (i % 3 * row.Step), 0.1f, row.Z + (i / 3 * row.NextRow)))),
            .. Enumerable.Range(0, 4).Select(i => new Vector3(-23.853f, 0.1f, -102.7f - (i * 2.931f))),
            .. Enumerable.Range(0, 5).Select(i => new Vector3(-25.559f - (i * 2.931f), 0.1f, -115.072f))];

        SiteObjects site = Site;
        // Dividing walls and box frames are all shown together, so that the obstacles they bring
        // are tested against every spot at once.
        site.LineWalls[0].Show();
        site.LineWalls[1].Show();
        site.LineWalls[2].Show();
        foreach (LineScenery line in site.Lines)
            line.BoxFrame!.Show();
        run.Frames(1);
        Obstacle[] obstacles = [.. Roster<Obstacle>.Current.Members];
        foreach (Vector3 spot in spots)
            Assert.DoesNotContain(obstacles, obstacle => obstacle.Covers(spot));
        Assert.All(obstacles, obstacle =>
        {
            // The box is kept in its object's own space, so its centre needs the world matrix.
            // Only the centre has to be on walkable ground; the sides may reach past it.
            Vector3 centre = Vector3.Transform(obstacle.Box.Centre, obstacle.Object.WorldMatrix);
            Assert.True(SitePlan.Walkable.Contains(centre.X, centre.Z), obstacle.Object.Path);
        });
    }

    [Fact]
    public void EveryPieceIsDrawnWithinTheLandAndTheRowFloorsExistForEveryLevel()
    {
        SiteObjects site = Site;
        MeshView[] views = [.. site.Object.AllBelow<MeshView>()];
        Bounds land = SitePlan.Land.UpTo(12);
        // Overlapping is enough, so a piece may stick out over the edge of the land. Meshes
        // without triangles are left out, having nothing to draw.
        Assert.All(views.Where(view => view.Mesh.Data.TriangleCount > 0), view => Assert.True(land.Overlaps(view.Mesh.Data.Bounds), view.Object.Path));
        Assert.All(site.Lines, line => Assert.True(line.BoxFrame!.AllBelow<MeshView>().Sum(view => view.Mesh.Data.TriangleCount) > 100));

        for (int level = 1; level <= 6; level++)
        {
            foreach (int row in (int[])[2, 3])
            {
                SceneObject floor = PoolMgr.Instance.Spawn($"Prefabs/Building/Pl_area/FloorLV{level}_{row}", parent: site.Lines[3].Area);
                Bounds bounds = floor.Require<MeshView>().Mesh.Data.Bounds;
                // Row 2 begins at the first row's back edge and row 3 one row depth further on.
                // The mesh's bounds are used untransformed, which works only while its vertices
                // are in world coordinates.
                Assert.Equal(SitePlan.Row1Back - ((row - 2) * SitePlan.RowDepth), bounds.Max.Z, 0.01f);
                Assert.Equal(Plot.FloorHeight, bounds.Max.Y, 0.01f);
            }
        }
    }

    [Fact]
    public void ATapOnARoomFindsItsLineWhereverTheCameraLooks()
    {
        Camera camera = Camera.Main!;
        foreach (LineScenery line in Site.Lines)
        {
            // The play camera stands 74.9 west and 62.8 south of the ground point that it centres.
            Vector3 middle = line.Plan.Room.Centre;
            camera.Object.Position = new Vector3(middle.X - 74.9f, 71.04f, middle.Z + 62.8f);
            // The middle, a point towards +x and one towards −z. A factor of 0.4 stays short of
            // the wall at 0.5: in a room 10 wide the point is 4 from the middle.
            foreach (Vector3 offset in (Vector3[])[default, new(line.Plan.Room.Width * 0.4f, 0, 0), new(0, 0, -line.Plan.Room.Depth * 0.4f)])
            {
                Vector3 pixel = camera.WorldToScreen(middle + offset);
                // The point goes to a pixel and back to a ray, as a tap would. If the ray hits
                // nothing the tag is null and the check fails.
                Assert.Equal(line.Area.Tag, HitBox.Cast(camera.RayThrough(new Vector2(pixel.X, pixel.Y)))?.Object.Tag);
            }
        }
    }

    [Fact]
    public void LooksThatNoManagerSwitchesFollowTheLineAndTheRenovation()
    {
        SceneObject laundry = Site.Lines[0].Area;
        Assert.True(laundry.Child("Unbuilt").IsShown);
        Assert.False(laundry.Child("BoxFrame").IsShown);

        Assert.True(PLDataMgr.Instance.BuildAProductLine(0));
        Assert.False(laundry.Child("Unbuilt").IsShown);
        Assert.True(laundry.Child("BoxFrame").IsShown);

        // Once the bathhouse is built, its placeholder stays away, even if something shows it afterwards.
        GameDataMgr.Instance.AddPlayerDollars(BigInteger.Pow(10, 12));
        Assert.True(PLDataMgr.Instance.BuildAProductLine(1) && PLDataMgr.Instance.BuildAProductLine(2));
        LineScenery bathhouse = Site.Lines[2];
        Assert.False(bathhouse.Hovel!.IsShown);
        bathhouse.Hovel.Show();
        run.Frames(1);
        Assert.False(bathhouse.Hovel.IsShown);
        Assert.True(bathhouse.BoxFrame!.IsShown);

        // A renovation loads the prison again; what follows the level by itself comes back in the new level's materials.
        GameDataMgr.Instance.JailConstructUpgradeOnAdsEnd();
        run.Seconds(5);
        // Fetched after the load has had its five seconds; the laundry and bathhouse above are
        // from before it.
        SceneObject wall = Site.CloakroomWall;
        Assert.Equal(["lv1"], wall.Children.Where(child => child.IsShown).Select(child => child.Name));
        // This wall is shown only after the load, and must still come up with the new level's
        // child alone.
        Site.LineWalls[1].Show();
        Assert.Equal(["lv1"], Site.LineWalls[1].Children.Where(child => child.IsShown).Select(child => child.Name));
    }

    [Fact]
    public void TheLandFillsTheWidestWindowAtEveryEndOfThePan()
    {
        // A very wide window, 3.6 to 1, with the camera at the four extremes of x and z: sixteen
        // corner rays in all.
        run.Runtime.ScreenSize = new Vector2(3600, 1000);
        Camera camera = Camera.Main!;
        camera.Size = 25;
        foreach (float x in (float[])[-130, -20])
        {
            foreach (float z in (float[])[-60, 110])
            {
                camera.Object.Position = new Vector3(x, 71.04f, z);
                foreach (Vector2 corner in (Vector2[])[new(0, 0), new(3600, 0), new(0, 1000), new(3600, 1000)])
                {
                    Ray ray = camera.RayThrough(corner);
                    // Follows the ray down to y = 0. The direction's y is negative, so the minus
                    // sign makes the distance positive: from height 71.04 with a y of −0.6 it is
                    // 118.4.
                    Vector3 ground = ray.Origin - (ray.Direction * (ray.Origin.Y / ray.Direction.Y));
                    Assert.True(SitePlan.Land.Contains(ground.X, ground.Z), $"Bare at {ground} from {camera.Object.Position}");
                }
            }
        }
    }

    private static void AssertReachable(Vector3 target)
    {
        List<Vector3> corners = [];
        // Only whether a path exists counts; the corners that the search fills in are not looked
        // at.
        Assert.True(NavGround.Current.FindPath(AtTheGates, target, corners), $"No way to {target}");
    }
}
