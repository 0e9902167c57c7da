namespace Korva.Game;

/// <summary>One workbench of a regular line, reserved for one prisoner at a time.</summary>
public class ProLine : Behaviour
{
    /// <summary>The bench is reserved or busy.</summary>
    public bool isOrder { get; set; }

    /// <summary>The prisoner the bench is reserved for.</summary>
    public Prisoner? savePrisoner { get; set; }

    /// <summary>Where the prisoner stands to work; its kind names the line.</summary>
    public Point workPoint { get; set; } = null!;

    /// <summary>Starts a work cycle with the reserved prisoner, who has reached the bench.</summary>
    public virtual void ShowImage(Prisoner prisoner) { }
}
