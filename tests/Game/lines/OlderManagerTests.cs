/*
 * Covers two managers, ProLine3Mgr and ProLine6Mgr, which the test puts into the opened scene
 * itself. Place builds the objects such a manager refers to and attaches it, then the test fills
 * both with benches and checks places, model, title and how a waiting prisoner is treated.
 */
namespace Korva.Tests;

public sealed class OlderManagerTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The waiting point and title are set in the initializer, so the manager already holds them
    /// when it is added to its holder.
    /// </summary>
    private static T Place<T>() where T : RegularLineMgr, new()
    {
        var holder = new SceneObject(typeof(T).Name);
        SceneObject title = holder.AddChild("proLineName").Hide();
        title.Add(new WorldLabel());
        Point wait = holder.AddChild("waitPoint", new Vector3(-5, 0.1f, -60)).Add(new Point());
        return holder.Add(new T { waitPoint = wait, proLineName = title });
    }

    [Fact]
    public void TheOlderManagersLayTheirOwnStepsKeepAPlainTitleAndLeaveThePrisonersUnmarked()
    {
        run.OpenLines(1);
        ProLine3Mgr second = Place<ProLine3Mgr>();
        ProLine6Mgr fifth = Place<ProLine6Mgr>();
        run.Frames(1);
        // Ten requests go to each manager, but only nine places exist, so the tenth must be
        // refused.
        for (int i = 0; i < 10; i++)
        {
            second.CreateProLine(true);
            fifth.CreateProLine(true);
        }

        (float X, float Z)[] column =
            [(-1.05f, -62.33f), (-1.05f, -66.8f), (-1.05f, -71.27f), (-7.39f, -75.27f), (-1.05f, -79.74f), (-1.05f, -84.21f), (-7.39f, -88.21f), (-1.05f, -92.68f), (-1.05f, -97.15f)];
        (float X, float Z)[] zigzag =
            [(-27, 25.5f), (-31.5f, 25.5f), (-36, 25.5f), (-27, 29.2f), (-31.5f, 29.2f), (-36, 29.2f), (-27, 32.9f), (-31.5f, 32.9f), (-36, 32.9f)];
        foreach ((RegularLineMgr manager, (float X, float Z)[] places) in new[] { ((RegularLineMgr)second, column), (fifth, zigzag) })
        {
            Assert.Equal(places.Length, manager.proLinesList.Count);
            foreach (((float x, float z), ProLine bench) in places.Zip(manager.proLinesList))
                Assert.Equal((x, z), (MathF.Round(bench.Position.X, 2), MathF.Round(bench.Position.Z, 2)));
            Assert.All(manager.proLinesList, bench => Assert.Equal("Prefabs/Building/ProLine1/guke_caier_lv1", bench.Name));
            Assert.Equal(0, FuncUtil.GetPLIdByPLName(manager.proLinesList[0].Name));
        }

        Assert.Equal(Localization.Get("ProLine1Mgr_3Dname3"), second.proLineName!.Get<WorldLabel>()!.Text);
        Assert.Equal(Localization.Get("ProLine1Mgr_3Dname6"), fifth.proLineName!.Get<WorldLabel>()!.Text);

        // With every bench ordered, the prisoner sent next finds none free and has to join the
        // queue.
        foreach (ProLine bench in second.proLinesList)
            bench.isOrder = true;
        Prisoner waiting = LinePrison.SendTo(second);
        Assert.Same(waiting, Assert.Single(second.waitPrisoners));
        // The prisoner waits in this manager's queue without being tied to it, and showing
        // impatience leaves the count at 0, where the laundry's would rise.
        Assert.NotSame(second, waiting.bplm);
        second.ShowGuKeQiPao(waiting);
        Assert.Equal(0, second.nun_InLine);
    }
}
