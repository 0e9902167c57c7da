/*
 * Checks exact positions, asset paths and camera angles for the special lines' rooms and for the
 * two views that show a line's models. The layout tests open a prison with OpenWith, lift the
 * level cap with AllowStations, then buy stations by broadcasting PLNumAdd and read the positions
 * back. AllowStations raises no event, so IsCanAddBuildLine has to be called after it before the
 * icon is read. The preview and close-up tests call CreateDetail repeatedly on one manager, so a
 * call must also clear away what the call before it made.
 */
namespace Korva.Tests;

/// <summary>Where the special lines put their stations, end pieces and build icon, and the line previews and close-up.</summary>
public sealed class SpecialLayoutTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void RowsCentreOnTheAnchorAndTheIconMarksWhereTheNextStationWillStand()
    {
        SpecialLineMgr church = run.OpenWith(5, 4);
        float a = church.one!.LocalPosition.X;
        float[] xs = [.. church.sProLinesList.Select(station => station.Object.LocalPosition.X)];
        // Stations stand 2.64 apart, so four of them lie half a gap (1.32) and one and a half gaps
        // (3.96) either side of the anchor. The list keeps the inner pair first, not left to
        // right.
        Assert.Equal([a - 1.32f, a + 1.32f, a - 3.96f, a + 3.96f], xs, new Near());
        Assert.Equal(a - 3.96f, church.fushou[0]!.LocalPosition.X, 0.001f);
        Assert.Equal(a + 3.96f, church.fushou[1]!.LocalPosition.X, 0.001f);
        // At level 0 no fifth station may be bought; high enough, the icon stands where the fifth will.
        Assert.False(church.buildIcon!.IsShown);
        AllowStations(5);
        church.IsCanAddBuildLine();
        Assert.True(church.buildIcon!.IsShown);
        // Five centred stations reach two whole gaps from the anchor, 2 × 2.64 = 5.28. The four
        // present now end at 3.96, so the icon already uses the spacing of the longer row.
        Assert.Equal(a + 5.28f, church.buildIcon.LocalPosition.X, 0.001f);

        // The icon follows the money: gone when the next station is out of reach, back when it can be bought.
        BigInteger savings = GameDataMgr.Instance.GetPlayerDollars();
        // Nothing calls IsCanAddBuildLine here: the change of money alone has to refresh the icon.
        GameDataMgr.Instance.AddPlayerDollars(-savings);
        Assert.False(church.buildIcon.IsShown);
        GameDataMgr.Instance.AddPlayerDollars(savings);
        Assert.True(church.buildIcon.IsShown);

        EventCenter.Broadcast(EventDefine.PLNumAdd, 5);
        Assert.Equal(a + 5.28f, church.sProLinesList[^1].Object.LocalPosition.X, 0.001f);
        EventCenter.Broadcast(EventDefine.PLNumAdd, 5);
        Assert.Equal(6, church.GetWorkCount());
        Assert.False(church.buildIcon.IsShown);
        // The line already has its six stations, so this purchase must change nothing.
        EventCenter.Broadcast(EventDefine.PLNumAdd, 5);
        Assert.Equal(6, church.GetWorkCount());
    }

    [Fact]
    public void TheBuildIconKeepsBouncingWhileTheMoneyChanges()
    {
        SpecialLineMgr church = run.OpenWith(5, 2);
        AllowStations(5);
        church.IsCanAddBuildLine();
        SceneObject icon = church.buildIcon!;
        Timeline bounce = icon.Require<Timeline>();
        run.Seconds(0.5f);
        float before = bounce.SecondsAt(Time.Now);

        // Every payout in the prison changes the money; an icon that stays offered must not start its bounce again.
        GameDataMgr.Instance.AddPlayerDollars(1);
        Assert.True(icon.IsShown);
        // A restart would put the reading back to the start, below the half second already played.
        // No frame runs between the two readings, so an undisturbed bounce may read exactly the
        // same, hence >= and not >.
        Assert.True(bounce.SecondsAt(Time.Now) >= before, "the icon's bounce started again");
    }

    [Fact]
    public void TheLibraryAndTheBathhouseUseTheirFixedPlaces()
    {
        run.OpenWith(8, 4);
        AllowStations(8);
        SpecProLine3Mgr.Instance!.IsCanAddBuildLine();
        SpecProLine fourth = SpecProLine3Mgr.Instance!.sProLinesList[3];
        Assert.Equal(new Vector3(14.14f, 0.07f, -89.91f), fourth.Object.Position);
        Assert.Equal(-Vector3.UnitZ, fourth.Object.Forward, new NearVector());
        // The height is overwritten before comparing, so only the icon's X and Z are held to the
        // fixed place.
        Assert.Equal(new Vector3(15.13f, 0.07f, -91.94f), SpecProLine3Mgr.Instance.buildIcon!.Position with { Y = 0.07f }, new NearVector());

        SpecProLine1Mgr bath = SpecProLine1Mgr.Instance!;
        Assert.Equal(new Vector3(24.935f, 0.299798f, -41), bath.sProLinesList[0].Object.Position);
        // OpenWith gave every line before the eighth one station, so this purchase makes the
        // bathhouse's second.
        EventCenter.Broadcast(EventDefine.PLNumAdd, 2);
        Assert.Equal(-43.58f, bath.sProLinesList[1].Object.Position.Z, 0.001f);
        Assert.False(SiteHovel(2).IsShown);
    }

    [Fact]
    public void APreviewShowsOneModelOnOneBackdropAndIsRemadeOnlyAtTheStartOfATier()
    {
        run.OpenWith(2, 1);
        ProLineDetailsMgr preview = ProLineDetailsMgr.Instance!;
        preview.CreateDetail(0, 3);
        preview.CreateDetail(0, 3);
        run.Frames(1);
        Assert.Equal("Prefabs/Building/ProLine1/KV_SPA_lv1", preview.proLinePath);
        // Two children are the model and its backdrop. The second identical call must doom the
        // first pair, or four would be counted.
        Assert.Equal(2, preview.Object.Children.Count(child => !child.IsDoomed && child != preview.myCamera.Object));
        Assert.True(preview.myCamera.IsRunning);
        Assert.Equal(16, preview.myCamera.FieldOfView);

        SceneObject first = preview.proLine!;
        // Level 25 lies inside the second tier but does not start it, so the model stays as it
        // was, even though it is still the first tier's. Only level 24, where the tier begins,
        // swaps it; the order of these two calls matters.
        preview.UpgradeDetail(0, 25);
        Assert.Same(first, preview.proLine);
        preview.UpgradeDetail(0, 24);
        Assert.Equal("Prefabs/Building/ProLine1/KV_SPA_lv2", preview.proLinePath);

        preview.CreateDetail(9, 0);
        Assert.Equal(30, preview.myCamera.FieldOfView);
        Assert.Equal(new Vector3(0.4f), preview.proLine!.LocalScale);

        // The special lines have six tiers: a level of a higher band shows the highest there is.
        preview.CreateDetail(5, 499);
        // The comparison is case-sensitive, and the sixth tier's path has a capital in "Lv6" where
        // the second tier's has "lv2".
        Assert.Equal("Prefabs/Building/SpecProLine2/SpecRoom2_Lv6", preview.proLinePath);
        Assert.NotNull(preview.proLine);
        Assert.True(preview.proLine.Branch().Single(part => part.Name == "guke1_yupao_lv1").IsShown);

        preview.DestoryDetail();
        run.Frames(1);
        Assert.DoesNotContain(preview.Object.Children, child => child != preview.myCamera.Object);
        Assert.False(preview.myCamera.IsRunning);
    }

    [Fact]
    public void TheCloseUpShowsSixStationsEachWithAPrisonerAtWork()
    {
        run.OpenWith(2, 1);
        SpecProLineDetailsMgr closeUp = SpecProLineDetailsMgr.Instance!;
        closeUp.CreateDetail(5, 30);
        Assert.Equal("Prefabs/Building/SpecProLine2/SpecPL2_lv2", closeUp.specProLinePath);
        Assert.Equal("Prefabs/Building/SpecProLine2/SpecRoom2_lv2", closeUp.specRoomProLinePath);
        // Get gives null for children without the component, and OfType drops those nulls.
        List<SpecProLine> stations = [.. closeUp.Object.Children.Select(child => child.Get<SpecProLine>()).OfType<SpecProLine>()];
        Assert.Equal(6, stations.Count);
        Assert.Equal(6, stations.Select(station => station.Object.Position).Distinct().Count());
        List<Prisoner> sitters = [.. closeUp.Object.Children.Select(child => child.Get<Prisoner>()).OfType<Prisoner>()];
        Assert.Equal(6, sitters.Count);
        Assert.All(sitters, p => Assert.Contains(stations, station => Vector3.Distance(station.workPoint.Position, p.Object.Position) < 0.01f));
        Assert.Equal(8, closeUp.myCamera.FieldOfView);

        closeUp.CreateDetail(10, 0);
        run.Frames(1);
        stations = [.. closeUp.Object.Children.Where(child => !child.IsDoomed).Select(child => child.Get<SpecProLine>()).OfType<SpecProLine>()];
        Assert.Equal(6, stations.Count);
        Assert.Single(stations.Select(station => station.Object.Position).Distinct());
        Assert.Equal(15, closeUp.myCamera.FieldOfView);
    }

    /// <summary>Raises the stored level, unheard, so that the level no longer caps the stations.</summary>
    private static void AllowStations(int line) => PLDataMgr.Instance.GetProductLineItem(line)!.LineLv = PLDataMgr.maxLineLv - 1;

    private static SceneObject SiteHovel(int line) => Scene.Find("Site")!.Get<SiteObjects>()!.Lines[line].Hovel!;

    private sealed class Near : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 0.001f;

        /// <summary>
        /// Values that count as equal must share a hash code, and two floats within the tolerance
        /// can differ in their bits, so one constant serves for all.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }

    private sealed class NearVector : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 0.001f;

        /// <summary>
        /// Constant for the same reason as in Near: nearby vectors must not be told apart by their
        /// hash.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
