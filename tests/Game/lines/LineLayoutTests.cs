namespace Korva.Tests;

public sealed class LineLayoutTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void LineOneFillsItsNinePlacesAndRefusesATenth()
    {
        run.Launch(SceneNames.Main);
        run.Frames(2);
        GameDataMgr.Instance.AddPlayerDollars(BigInteger.Pow(10, 30));
        Assert.True(PLDataMgr.Instance.BuildAProductLine(0));
        Assert.True(PLDataMgr.Instance.BuildAProductLine(1));
        // Building the line gives the first bench, so these nine requests bring the tries to ten,
        // of which nine may succeed.
        for (int i = 1; i < 10; i++)
            EventCenter.Broadcast(EventDefine.PLNumAdd, 1);
        run.Frames(1);

        (float X, float Z)[] expected =
        [
            (-22.46f, -43.8f), (-28.73f, -43.8f), (-35, -43.8f), (-22.46f, -48.85f), (-28.73f, -48.85f), (-35, -48.85f),
            (-22.46f, -53.9f), (-28.73f, -53.9f), (-35, -53.9f),
        ];
        List<ProLine> benches = ProLine2Mgr.Instance!.proLinesList;
        // Zip stops at the shorter list, so a missing or extra bench would go unnoticed without
        // this count.
        Assert.Equal(expected.Length, benches.Count);
        foreach (((float x, float z), ProLine bench) in expected.Zip(benches))
        {
            Assert.Equal(x, bench.Position.X, 0.01f);
            Assert.Equal(0.15f, bench.Position.Y, 0.01f);
            Assert.Equal(z, bench.Position.Z, 0.01f);
            Assert.Equal("Prefabs/Building/ProLine2/KV_zizhucan_lv1", bench.Name);
        }
    }

    [Fact]
    public void TheLabLaysItsBenchesInAnLTurnedAndOnTheFloor()
    {
        run.Launch(SceneNames.Main);
        run.Frames(2);
        for (int i = 0; i < 9; i++)
            EventCenter.Broadcast(i == 0 ? EventDefine.PLLineBuild : EventDefine.PLNumAdd, 9);

        (float X, float Z)[] expected =
        [
            (-23.853f, -102.7f), (-23.853f, -105.631f), (-23.853f, -108.562f), (-23.853f, -111.493f), (-25.559f, -115.072f),
            (-28.49f, -115.072f), (-31.421f, -115.072f), (-34.352f, -115.072f), (-37.283f, -115.072f),
        ];
        List<ProLine> benches = ProLine10Mgr.Instance!.proLinesList;
        // Four benches run down z at one x, then five run along x, both 2.931 apart. Rounding to
        // three decimals lets the tuples be compared exactly.
        Assert.Equal(expected, benches.Select(bench => (MathF.Round(bench.Position.X, 3), MathF.Round(bench.Position.Z, 3))));
        Assert.All(benches, bench => Assert.Equal(0, bench.Position.Y, 0.001f));
        Assert.All(benches, bench => Assert.Equal(-1, bench.Object.Forward.X, 0.001f));
        Assert.Equal(BenchPaths.LabRoom(1), ProLine10Mgr.Instance.room!.Name);
    }
}
