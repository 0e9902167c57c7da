namespace Korva.Game;

/// <summary>A release desk: it stamps one prisoner at a time, for a second, and calls the next of its queue.</summary>
public sealed class ReleaseOffice : Behaviour
{
    public const string StampFlag = "gaizhang";

    public bool isShow { get; private set; }
    public bool isOrder { get; set; }
    public float showTime { get; set; } = 1;
    public float tempTime { get; private set; }
    public Prisoner? savePrisoner { get; private set; }
    public required Point workPoint { get; init; }

    /// <summary>The queue, first waiter at index 0; it grows towards −z from <see cref="waitPoint"/>.</summary>
    public List<Prisoner> waitPrisoners { get; } = [];

    public required Point waitPoint { get; init; }

    /// <summary>The clerk, who stamps.</summary>
    public Animator? anim { get; init; }

    public void ShowImage(Prisoner p)
    {
        savePrisoner = p;
        if (p.ArriveSavePoint != workPoint)
            return;
        tempTime = 0;
        (isShow, isOrder) = (true, true);
        ReleasePlayAction();
    }

    public void ReleasePlayAction() => anim?.SetFlag(StampFlag, true);

    public void ReleaseStopAction() => anim?.SetFlag(StampFlag, false);

    /// <summary>Sends the head of the queue to the desk, and moves the rest up one place.</summary>
    public void CheckWaitPrisoners()
    {
        if (waitPrisoners.Count == 0 || isOrder)
            return;
        isOrder = true;
        Prisoner head = waitPrisoners[0];
        waitPrisoners.RemoveAt(0);
        head.setNextPoint(workPoint);
        for (int i = 0; i < waitPrisoners.Count; i++)
        {
            if (i == 0)
                waitPrisoners[i].setNextPoint(waitPoint);
            else
                waitPrisoners[i].setNextPosition(new Vector3(waitPoint.Position.X, waitPrisoners[i].Position.Y, waitPoint.Position.Z - i), "+z");
        }
    }

    protected override void OnFrame()
    {
        if (!isShow || tempTime >= showTime)
            return;
        tempTime += Time.Delta;
        if (tempTime < showTime)
            return;
        (tempTime, isShow, isOrder) = (0, false, false);
        ReleaseStopAction();
        Prisoner? stamped = savePrisoner;
        savePrisoner = null;
        if (stamped is not null)
            EventCenter.Broadcast(EventDefine.ReleaseFinishedSendToPM, stamped);
        CheckWaitPrisoners();
    }
}
