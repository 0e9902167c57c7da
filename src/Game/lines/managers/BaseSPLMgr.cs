namespace Korva.Game;

/// <summary>The base of the special line managers, whose stations work together in batches after a cool-down.</summary>
public abstract class BaseSPLMgr : BaseMgr
{
    /// <summary>The line number: 2, 5, 8 or 10.</summary>
    public int lineNum { get; set; }

    /// <summary>The line cools down and takes nobody.</summary>
    public bool isCooling { get; set; }

    /// <summary>A batch runs and the line takes nobody.</summary>
    public bool isWorking { get; set; }

    /// <summary>The number of stations placed.</summary>
    public virtual int GetWorkCount() => 0;

    /// <summary>Sends the prisoner to a free station.</summary>
    public virtual void AddProLine(Prisoner p) { }

    /// <summary>Whether a station is not reserved.</summary>
    public virtual bool CheckFreeLine() => false;
}
