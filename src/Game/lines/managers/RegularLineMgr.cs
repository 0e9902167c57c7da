namespace Korva.Game;

/// <summary>
/// The common manager of a regular line: it sends prisoners to free benches or queues them, gives a finished bench to
/// the head of the queue, keeps the floating title with the queue's count, shows angry bubbles, plays the line's
/// ambience, and makes, places and remakes the benches. What differs between lines is in <see cref="Traits"/> and in
/// the work that each line's first bench does.
/// </summary>
public abstract partial class RegularLineMgr : BasePLMgr
{
    public const int MaxBenches = 9;

    public abstract LineTraits Traits { get; }

    /// <summary>Prisoners waiting for a bench, first come first served, also those still walking to the waiting point.</summary>
    public Queue<Prisoner> waitPrisoners { get; } = new();

    /// <summary>Where the next bench can be bought.</summary>
    public SceneObject? buildIcon { get; set; }

    /// <summary>The floating title; shown with the first bench.</summary>
    public SceneObject? proLineName { get; set; }

    public SceneObject? GameSpeedUpEffect { get; set; }

    /// <summary>The line's ambience, and where its one-shot sounds play.</summary>
    public SoundSource? audioSource { get; set; }

    /// <summary>Corners of the rectangle in which waiting prisoners wander.</summary>
    public Vector3 idlePos1 { get; set; }

    public Vector3 idlePos2 { get; set; }

    public bool CanShowQiPao { get; private set; } = true;

    public SceneObject? fence { get; set; }
    public SceneObject? boxFrame { get; set; }
    public SceneObject? tree { get; set; }

    public override void Init()
    {
        lineNum = Traits.Line;
        lineLevel = PLDataMgr.Instance.GetLvOfLine(lineNum);
        maxLineNum = MaxBenches;
    }

    public override int GetWorkCount() => proLinesList.Count;

    public override int GetWaitPrisonerCount() => waitPrisoners.Count;

    public override void AddProLine(Prisoner prisoner)
    {
        if (proLinesList.Find(bench => !bench.isOrder) is { } free)
        {
            Reserve(free, prisoner);
            if (!Traits.Older)
                prisoner.bplm = this;
        }
        else
        {
            AddToQueue(prisoner);
        }
    }

    public void AddToQueue(Prisoner prisoner)
    {
        if (!Traits.Older)
            prisoner.bplm = this;
        waitPrisoners.Enqueue(prisoner);
        prisoner.Go2WaitHaveFun(waitPoint.Position, idlePos1, idlePos2);
    }

    /// <summary>A bench has finished: the head of the queue goes to it, and the count on the title drops by one.</summary>
    public void FinishedWork(ProLine bench)
    {
        if (waitPrisoners.TryDequeue(out Prisoner? next))
        {
            Reserve(bench, next);
            if (!Traits.Older)
                next.HideShengQi();
        }

        if (Traits.Older)
        {
            nun_InLine = Math.Max(0, nun_InLine);
            return;
        }

        nun_InLine--;
        ChangeLanguage();
    }

    public override void ShowGuKeQiPao(Prisoner prisoner)
    {
        if (Traits.Older)
            return;
        nun_InLine++;
        ChangeLanguage();
    }

    /// <summary>Writes the title, hidden or not, in the current language.</summary>
    public void ChangeLanguage()
    {
        nun_InLine = Math.Max(0, nun_InLine);
        if (proLineName?.Get<WorldLabel>() is not { } title)
            return;
        string? name = Localization.Get(Traits.TitleKey);
        title.Text = Traits.Older ? name ?? "" : ShowQueueNum(name, nun_InLine);
    }

    private static void Reserve(ProLine bench, Prisoner prisoner)
    {
        bench.savePrisoner = prisoner;
        bench.isOrder = true;
        prisoner.Go2HaveFun(bench);
    }
}
