namespace Korva.Game;

/// <summary>
/// The base of the special lines' managers, whose stations work together in batches after a cool-down. The job chooser
/// asks it whether a line can take a prisoner now.
/// </summary>
public abstract partial class BaseSPLMgr : BaseMgr
{
    /// <summary>The line number: 2, 5, 8 or 10.</summary>
    public int lineNum { get; set; }

    public int lineLevel { get; set; } = -1;

    public int maxLineNum { get; set; }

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

    public virtual int GetWorkCount() => 0;

    public virtual void AddProLine(Prisoner prisoner) { }

    public virtual void ArriveTheSWork(Prisoner prisoner) { }

    public virtual bool CheckFreeLine() => false;

    public virtual void LineLvUpgrade() { }

    public virtual void IsCanAddBuildLine() { }

    public void OnPLlineBuild(int plNum)
    {
        if (plNum == lineNum)
            CreateProLine(true);
    }

    public void OnProductLineLvUpgrade(int plNum, int plLv)
    {
        if (plNum != lineNum)
            return;
        lineLevel = plLv;
        LineLvUpgrade();
        IsCanAddBuildLine();
    }
}
