namespace Korva.Game;

/// <summary>
/// The base of the regular lines' managers: their benches, the queue that waits for them, and the shared handlers of
/// the line events. The job chooser talks to every regular line through it.
/// </summary>
public abstract partial class BasePLMgr : LineMgrBase
{
    /// <summary>The regular managers that count towards <see cref="GetTotalCount"/>: those of lines 0 to 6.</summary>
    private static readonly Func<BasePLMgr?>[] CountedManagers =
    [
        () => ProLine1Mgr.Instance, () => ProLine2Mgr.Instance, () => ProLine3Mgr.Instance, () => ProLine4Mgr.Instance,
        () => ProLine5Mgr.Instance, () => ProLine6Mgr.Instance, () => ProLine7Mgr.Instance,
    ];

    /// <summary>Seconds of the cycle last taken for an arrival.</summary>
    public float workingTime { get; set; }

    /// <summary>The benches found under the manager by the arrival listener.</summary>
    public ProLine[] proLines { get; protected set; } = [];

    /// <summary>The benches, in the order in which they were made.</summary>
    public List<ProLine> proLinesList { get; } = [];

    /// <summary>Where waiting prisoners gather.</summary>
    public Point waitPoint { get; set; } = null!;

    /// <summary>The long-queue signal is raised.</summary>
    public bool WaitCountFlag { get; private set; }

    protected int waitMax { get; set; }

    /// <summary>Prisoners who have reached the waiting point, less one for every finished cycle.</summary>
    public int nun_InLine { get; set; }

    /// <summary>How many of the managers of lines 0 to 6 have a bench; an absent manager counts as none.</summary>
    public static int GetTotalCount() => CountedManagers.Count(manager => manager() is { } found && found.GetWorkCount() > 0);

    public virtual bool IsFreeWorkLine() => proLinesList.Exists(bench => !bench.isOrder);

    public virtual int GetWaitPrisonerCount() => 0;

    /// <summary>The hand-over of a prisoner who came by car: taken as one sent by the job chooser.</summary>
    public virtual void ArrangeWork(Prisoner prisoner) => AddProLine(prisoner);

    /// <summary>A waiting prisoner has reached the waiting point.</summary>
    public virtual void ShowGuKeQiPao(Prisoner prisoner) { }


    /// <summary>The arrival listener: starts the bench whose work point the prisoner stands at.</summary>
    public void setWorkShow(Prisoner prisoner)
    {
        proLines = [.. Object.AllBelow<ProLine>()];
        ProLine? bench = Array.Find(proLines, candidate => candidate.Object == prisoner.ArriveSavePoint?.ownGameObj);
        workingTime = PLDataMgr.Instance.GetProduceTimeOfLine(lineNum, true);
        bench?.ShowImage(prisoner);
    }

    public void CheckPLWaitCount(bool increase)
    {
        if (increase && !WaitCountFlag)
        {
            WaitCountFlag = true;
            EventCenter.Broadcast(EventDefine.ProLineWaitCountGT10);
        }
        else if (!increase && WaitCountFlag)
        {
            WaitCountFlag = false;
            EventCenter.Broadcast(EventDefine.ProLineWaitCountEQ10);
        }
    }
}
