/*
 * Checks the static helpers that turn a model path, a waypoint kind, a duration or an object's
 * name into what the game needs. The path and duration theories call their helpers directly, while
 * the remaining tests first make the run's runtime current or open a prison in it. xUnit builds a
 * new instance for each case, so each case has a GameRun of its own and Dispose ends it.
 */
namespace Korva.Tests;

public sealed class GameplayUtilityTests : IDisposable
{
    private const string Folder = "Prefabs/Building/";

    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The last row differs from the first only in the capital P of the file name, and that is
    /// enough to lose isSew4_7 and fall to isWalk. A level outside a line's own motions does the
    /// same: proLine1_lv8 washes, proLine1_lv11 walks.
    /// </summary>
    [Theory]
    [InlineData("ProLine3/proLine3_lv2", "isSew4_7")]
    [InlineData("SpecProLine4/SpecPL4_lv3", "isNba_huashi")]
    [InlineData("ProLine1/proLine1_lv8", "isWash8")]
    [InlineData("ProLine7/proLine7_lv4", "isBiota4")]
    [InlineData("ProLine1/proLine1_lv11", "isWalk")]
    [InlineData("ProLine3/ProLine3_lv2", "isWalk")]
    public void AWorkModelsPathNamesItsPrisonersMotion(string path, string flag) =>
        Assert.Equal(flag, FuncUtil.GetActionNameByPLName(Folder + path));

    [Theory]
    [InlineData("SpecProLine2/KV_ZT_lv01", 5)]
    [InlineData("SpecProLine2/KV_ZT_Lv01", 0)]
    [InlineData("ProLine4/KV_paojiao_LV10", 3)]
    [InlineData("ProLine10/guke_yupao_sangna_LV1 - 10", 9)]
    [InlineData("SpecProLine1/KV_ZT_Lv6", 2)]
    [InlineData("SpecProLine4/KV_VIP_shafa04_Lv06", 10)]
    [InlineData("SpecProLine3/KV_QPS_Lv07", 0)]
    public void AModelsPathNamesItsLine(string path, int line) => Assert.Equal(line, FuncUtil.GetPLIdByPLName(Folder + path));

    /// <summary>
    /// Hours appear from 3600 seconds on, and they wrap after a day: 90000 seconds are 25 hours and
    /// read 01:00:00.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(9, "00:09")]
    [InlineData(59, "00:59")]
    [InlineData(60, "01:00")]
    [InlineData(309, "05:09")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(3909, "01:05:09")]
    [InlineData(43200, "12:00:00")]
    [InlineData(90000, "01:00:00")]
    public void ADurationReadsAsMinutesAndSecondsOrHours(long seconds, string text) => Assert.Equal(text, DateTimeUtil.sec_to_hms(seconds));

    [Fact]
    public void ARandomOrderHoldsEveryIndexOnce()
    {
        run.Runtime.MakeCurrent();
        Assert.Equal([0], FuncUtil.GetRandomSequence(1, 1));
        Assert.Empty(FuncUtil.GetRandomSequence(0, 0));
        // Sorting the draw leaves its order free but still demands each index from 0 to 8 exactly
        // once.
        Assert.Equal(Enumerable.Range(0, 9), FuncUtil.GetRandomSequence(9, 9).Order());
    }

    [Fact]
    public void TheWorkTypeAndSoundFollowTheWaypointsKind()
    {
        run.OpenFinished(1);
        (POINT_TYPE Kind, string Owner)[] owners =
        [
            (POINT_TYPE.PROLINE1, "ProLine1Mgr"), (POINT_TYPE.PROLINE7, "ProLine7Mgr"), (POINT_TYPE.PROLINE8, ""), (POINT_TYPE.PROLINE10, ""),
            (POINT_TYPE.SPECPROLINE1, "SpecProLine1Mgr"), (POINT_TYPE.SPECPROLINE4, "SpecProLine4Mgr"), (POINT_TYPE.GATE, ""), (POINT_TYPE.CELL, ""),
        ];
        foreach ((POINT_TYPE kind, string owner) in owners)
            Assert.Equal(owner, FuncUtil.GetWorkTypeByPointType(new SceneObject("p").Add(new Point { pointType = kind })));

        // A gate's chime plays on the gate manager's own source; a kind that no manager owns plays nothing.
        SoundSource gates = GateMgr.Instance.audioSource!;
        var played = new List<SoundSource>();
        run.Runtime.Service<SoundCues>().Played += (source, _) => played.Add(source);
        FuncUtil.PlayMusic(GateMgr.Instance.gates[0].workPoint, Gate.FeeSound);
        FuncUtil.PlayMusic(new SceneObject("q").Add(new Point { pointType = POINT_TYPE.PROLINE8 }), Gate.FeeSound);
        Assert.Equal([gates], played);
    }

    [Fact]
    public void TheFirstMatchIsFoundDepthFirst()
    {
        run.Runtime.MakeCurrent();
        var root = new SceneObject("root");
        // Two objects are called target. The nested one must win although the other is a direct
        // child of the root, which a search level by level would return.
        SceneObject first = root.AddChild("first"), deep = first.AddChild("inner").AddChild("target");
        root.AddChild("target");
        Assert.Same(deep, ProjectTools.FindChildByName(root, "target"));
        Assert.Same(root, ProjectTools.FindChildByName(root, "root"));
        Assert.Null(ProjectTools.FindChildByName(null, "target"));
    }
}
