namespace Korva.Game;

// The stations that a special line's manager keeps, and the arrival slot that a station calls.
public abstract partial class BaseSPLMgr
{
    /// <summary>The stations found under the manager in the scene.</summary>
    public SpecProLine[] sProLines { get; protected set; } = [];

    /// <summary>The manager's stations, in the order they were built.</summary>
    public List<SpecProLine> sProLinesList { get; } = [];

    /// <summary>The main scene's controller.</summary>
    public GameCtrl? gameCtrl { get; set; }

    /// <summary>Stations whose prisoner has arrived in the current filling; read by tests and the panels.</summary>
    public int ArrivedCount => arriveCustomer;

    /// <summary>A station's prisoner has arrived: counted, and the batch may start within this call.</summary>
    public virtual void CheckAllCustomerArrive(SpecProLine station) { }
}
