/*
 * Checks the vending machines: the money bag a use leaves behind, what it pays, and where the
 * machines stand. The first test takes one prisoner through two uses of the same machine,
 * collecting the bag during the second; the second test asks for more machines than there are
 * places.
 */
namespace Korva.Tests;

public sealed class VendingTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AUseLeavesABagUnlessOneWaitsAndTheBagPaysSecondsOfIncome()
    {
        run.OpenFinished(1);
        Prison.StopArrivals();
        VendingMachine vm = Assert.Single(VendingMachineMgr.Instance.vmsList);
        Assert.Equal(new Vector3(5.64f, 0, -55.816f), vm.Position);

        Prisoner p = Prison.Newcomer(vm.workPoint.Position, announce: false);
        // These steps replace reception and changing: the prisoner gets a locker and its room,
        // then goes directly to the machine.
        CloakRoom room = CloakRoomMgr.instance.cloakRoomList[0];
        room.SaveCustomerCloth(p);
        p.TakeRoom(room);
        VendingMachineMgr.Instance.AddLine(p);
        Assert.True(vm.isOrder);

        // The first use leaves a bag; with two jobs a stay and one line, the second job is the same machine again.
        run.Until(() => p.playCount == 1, limitSeconds: 6);
        Assert.True(vm.isEffect);
        // The second use has to begin while the first bag still lies there; only then is the bag
        // collected.
        run.Until(() => vm.isShow, limitSeconds: 2);
        BigInteger before = GameDataMgr.Instance.GetPlayerDollars();
        vm.OnClick();
        Assert.False(vm.isEffect);
        BigInteger paid = GameDataMgr.Instance.GetPlayerDollars() - before;
        // The bag is worth a random number of seconds of income, so the payment must match one of
        // the sixteen values for 5 to 20 seconds, without the multiplier.
        Assert.Contains(paid, Enumerable.Range(5, 16).Select(t => new BigInteger(PLDataMgr.Instance.GetAllLinesProfitForAWhile(t, useMultiply: false))));
        Assert.True(paid > 0);

        run.Until(() => p.playCount == 2, limitSeconds: 5);
        run.Seconds(4);
        // The second use began with a bag waiting, so it leaves none, even though that bag was
        // taken before the use ended.
        Assert.False(vm.isEffect);
        vm.OnClick();
        Assert.Equal(before + paid, GameDataMgr.Instance.GetPlayerDollars());
    }

    [Fact]
    public void MachinesStandAtTheirFourPlacesAndAFifthIsNeverAdded()
    {
        run.OpenFinished(1);
        // One machine already stands after OpenFinished(1), so these five calls ask for six in
        // all.
        for (int i = 0; i < 5; i++)
            VendingMachineMgr.Instance.createVM();

        Assert.Equal(
            [new(5.64f, 0, -55.816f), new(5.64f, 0, -76.174f), new(5.64f, 0, -97.45f), new(-18.746f, 0, -98.185f)],
            VendingMachineMgr.Instance.vmsList.Select(vm => vm.Position));
        Assert.Equal(["vm_1", "vm_2", "vm_3", "vm_4"], VendingMachineMgr.Instance.vmsList.Select(vm => vm.Name));
    }
}
