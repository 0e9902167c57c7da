namespace Korva.Game;

/// <summary>
/// A canteen seat or an infirmary bed: it keeps its prisoner busy for a time drawn once per place, in seconds, counts
/// the visit and lets the prisoner report a little later, when it has got up.
/// </summary>
public abstract class TimedPlace : Behaviour
{
    public bool isShow { get; private set; }

    /// <summary>The place is reserved, from the choice until the end of the visit.</summary>
    public bool isOrder { get; set; }

    public float showTime { get; private set; }
    public float tempTime { get; private set; }
    public Prisoner? savePrisoner { get; private set; }
    public required Point workPoint { get; init; }

    /// <summary>What the place shows while it is in use (a meal on the diner's tray), hidden otherwise.</summary>
    public SceneObject? inUse { get; init; }

    public abstract float TimeMin { get; set; }
    public abstract float TimeMax { get; set; }

    /// <summary>The prisoner's animator flag while here.</summary>
    protected abstract string ActionFlag { get; }

    protected abstract float ReportDelay { get; }
    protected abstract EventDefine FinishEvent { get; }
    protected abstract string ActionType { get; }

    protected abstract void Count(Prisoner p);

    /// <summary>Turns the prisoner the way this place faces.</summary>
    protected abstract void Turn(Prisoner p);

    public void ShowImage(Prisoner p)
    {
        savePrisoner = p;
        if (p.ArriveSavePoint != workPoint)
            return;
        isShow = true;
        tempTime = 0;
        inUse?.Show();
        Turn(p);
        p.PlayAction(ActionFlag);
    }

    protected override void OnCreate()
    {
        inUse?.Hide();
        if (TimeMax < TimeMin)
            TimeMax = TimeMin + 2;
        showTime = Rng.Between(TimeMin, TimeMax);
    }

    protected override void OnFrame()
    {
        if (!isShow || tempTime >= showTime)
            return;
        tempTime += Time.Delta;
        if (tempTime < showTime)
            return;
        (tempTime, isShow, isOrder) = (0, false, false);
        inUse?.Hide();
        if (savePrisoner is not { } p)
            return;
        Count(p);
        p.lastActionType = ActionType;
        p.StopAction(ActionFlag, ReportDelay, FinishEvent);
    }
}
