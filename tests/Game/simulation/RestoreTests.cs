/*
 * Saves a prison with extra cells and a second gate, restarts the game and checks what is rebuilt
 * from the save. The prisoners it starts with are random in number, so the test checks ranges and
 * then the state of each one.
 */
namespace Korva.Tests;

public sealed class RestoreTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ASavedPrisonIsRebuiltWithAFewPrisonersAlreadyAtWork()
    {
        run.OpenFinished(4, 1);
        Prison.StopArrivals();
        GameDataMgr.Instance.JailCeilUpgrade();
        GameDataMgr.Instance.JailCeilUpgrade();
        GameDataMgr.Instance.BuildANewGate(sendMsg: true);
        run.Frames(2);

        run.Restart();
        run.Launch(SceneNames.Main);
        run.Frames(2);

        Assert.Equal(2, GateMgr.Instance.gates.Count);
        Assert.Equal(5, CloakRoomMgr.instance.cloakRoomList.Count);
        Assert.Equal(4, PLDataMgr.Instance.GetNumOfLine(0));
        List<Prisoner> restored = CustomerManager.instance.prisonersList;
        Assert.InRange(restored.Count(p => p.bplm?.lineNum == 0), 1, 3);
        Assert.InRange(restored.Count, 1, 4);
        Assert.All(restored, p =>
        {
            // A restored prisoner skips reception and changing, so its locker, its bathrobe and a
            // play count of 0 must all have been set for it.
            Assert.True(p.currentRoom!.Holds(p, p.cloackNumber));
            Assert.Equal(p.bathrobe, p.dresser.Worn);
            Assert.Equal(0, p.playCount);
        });
        string count = restored.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal($"<color=#3cff00>{count}</color><color=#e9db00>/10</color>", Scene.Find("CustomerMgr")!.Child("cloakNum").Require<WorldLabel>().Text);

        // A first finished job shows that the restored prisoners really work and do not merely
        // stand in place.
        run.Until(() => restored.Any(p => p.playCount == 1), limitSeconds: 60);
    }
}
