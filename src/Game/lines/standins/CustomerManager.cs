namespace Korva.Game;

/// <summary>Stand-in until the simulation lands: the job chooser.</summary>
public sealed class CustomerManager : Behaviour
{
    public static CustomerManager? instance => Singles.Find<CustomerManager>();

    public void CheckCustomerPlayNext(Prisoner prisoner) { }
}
