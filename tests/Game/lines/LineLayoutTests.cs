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
        for (int i = 1; i < 10; i++)
            EventCenter.Broadcast(EventDefine.PLNumAdd, 1);
        run.Frames(1);

        (float X, float Z)[] expected =
        [
            (-22.46f, -43.8f), (-28.73f, -43.8f), (-35, -43.8f), (-22.46f, -48.85f), (-28.73f, -48.85f), (-35, -48.85f),
            (-22.46f, -53.9f), (-28.73f, -53.9f), (-35, -53.9f),
        ];
        List<ProLine> benches = ProLine2Mgr.Instance!.proLinesList;
        Assert.Equal(expected.Length, benches.Count);
        foreach (((float x, float z), ProLine bench) in expected.Zip(benches))
        {
            Assert.Equal(x, bench.Position.X, 0.01f);
            Assert.Equal(0.15f, bench.Position.Y, 0.01f);
            Assert.Equal(z, bench.Position.Z, 0.01f);
            Assert.Equal("Prefabs/Building/ProLine2/KV_zizhucan_lv1", bench.Name);
        }
    }
}
