namespace Korva.Game;

/// <summary>The base of the regular line managers: a line's benches and the queue of those who wait for one.</summary>
public abstract class BasePLMgr : BaseMgr
{
    /// <summary>The line number, 0 to 10.</summary>
    public int lineNum { get; set; }

    /// <summary>Where the line's waiting prisoners gather.</summary>
    public Point waitPoint { get; set; } = null!;

    /// <summary>Two corners of the rectangle in which the line's waiting prisoners roam (x and z are used).</summary>
    public Vector3 idlePos1 { get; set; }

    public Vector3 idlePos2 { get; set; }

    /// <summary>The benches, in creation order.</summary>
    public List<ProLine> proLinesList { get; } = [];

    /// <summary>The number of benches placed.</summary>
    public virtual int GetWorkCount() => 0;

    /// <summary>Reserves a free bench for the prisoner, or queues it.</summary>
    public virtual void AddProLine(Prisoner p) { }

    /// <summary>Whether some bench is not reserved.</summary>
    public virtual bool IsFreeWorkLine() => proLinesList.Exists(line => !line.isOrder);

    public virtual int GetWaitPrisonerCount() => 0;

    /// <summary>Counts one more waiter on the line's title.</summary>
    public virtual void ShowGuKeQiPao(Prisoner p) { }

    /// <summary>Hands a prisoner over on the car path; no line acts on it.</summary>
    public virtual void ArrangeWork(Prisoner p) { }
}
