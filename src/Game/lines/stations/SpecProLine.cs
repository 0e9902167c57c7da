namespace Korva.Game;

/// <summary>One station of a special line; its prisoners work together in a batch.</summary>
public class SpecProLine : Behaviour
{
    /// <summary>The station is reserved.</summary>
    public bool isOrder { get; set; }

    public Prisoner? savePrisoner { get; set; }

    /// <summary>Where the prisoner stands or sits.</summary>
    public Point workPoint { get; set; } = null!;

    /// <summary>The reserved prisoner has arrived; the batch starts once every station is filled.</summary>
    public virtual void PrisonerArrived(Prisoner p) { }
}
