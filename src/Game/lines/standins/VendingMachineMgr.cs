namespace Korva.Game;

/// <summary>Stand-in until the simulation lands: the vending machines.</summary>
public sealed class VendingMachineMgr : Behaviour
{
    public static VendingMachineMgr? Instance => Singles.Find<VendingMachineMgr>();

    public void createVM() { }
}
