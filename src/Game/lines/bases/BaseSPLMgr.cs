namespace Korva.Game;

/// <summary>
/// The base of the special lines' managers, whose stations work together in batches after a cool-down. The job chooser
/// asks it whether a line can take a prisoner now.
/// </summary>
public abstract partial class BaseSPLMgr : LineMgrBase
{
    /// <summary>Seconds of the current cool-down.</summary>
    public float coolingTime { get; set; }

    /// <summary>Seconds of the current batch.</summary>
    public float workingTime { get; set; }

    /// <summary>Seconds of the current cool-down or batch done.</summary>
    public float tempTime { get; set; }

    /// <summary>The line is cooling down and takes nobody.</summary>
    public bool isCooling { get; set; }

    /// <summary>A batch is running and the line takes nobody.</summary>
    public bool isWorking { get; set; }

    /// <summary>Stations whose prisoner has arrived.</summary>
    protected int arriveCustomer { get; set; }

    public virtual void ArriveTheSWork(Prisoner prisoner) { }

    public virtual bool CheckFreeLine() => false;
}
