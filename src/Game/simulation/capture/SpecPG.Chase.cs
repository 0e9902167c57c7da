/*
 * Carries out what the officer's states ask for: patrol, seizure run and guard run. Patrol is a
 * routine of the Roamer, while both runs are movers given to ArriverSys, whose callback continues
 * the action on arrival. After a seizure, two capture timers in turn lead to the duel, and each
 * checks again that officer and prisoner exist, since either may be gone after the wait.
 */
namespace Korva.Game;

/// <summary>An officer's patrol, its run to seize the prisoner and its run to a guard spot.</summary>
public sealed partial class SpecPG
{
    public void StartRandomMove()
    {
        agent.Speed = PatrolSpeed;
        // Sets the rectangle and asks for a fresh goal before the routine starts, so its first
        // draw already uses this range.
        InitRandomRange();
        moveR = StartRoutine(roamer.RandomMove());
    }

    /// <summary>Officers patrol the front of the yard whatever the lines built.</summary>
    public void InitRandomRange()
    {
        isInTrouble = true;
        roamer.DrawAnew();
        roamer.SetRange(SqpathManager.Instance.GetPosRange(1));
        SetIdle();
    }

    public void GetRandom() => roamer.GetRandom();

    public void StopRandomMove()
    {
        moveR?.Stop();
        moveR = null;
        isInTrouble = false;
        agent.Paused = true;
        // Runs inside the exit of patrol. On a change to Run2Catch, CurStateEnum is already
        // Run2Catch; this call sets it to None, and the outer ChangeState then still starts the
        // run. None therefore stays recorded during the chase.
        ChangeState(SuperHeroState.None);
        agent.Halt();
    }

    public void StartRun2Catch()
    {
        SqpathManager manager = SqpathManager.Instance;
        manager.SetCatcher(this);
        // Kept in the field because Seize reads it on arrival; without a prisoner no mover is
        // added.
        superSg = manager.GetNowSuperPri();
        if (superSg is null)
            return;
        curMover = ArriverSys.Instance.AddMover(Object, superSg.catchPos, Seize, RunSpeed, CatchReach);
    }

    /// <summary>The officer holds the prisoner, lifts it, and then the duel begins.</summary>
    private void Seize()
    {
        SqpathManager manager = SqpathManager.Instance;
        if (!superSg.Exists())
            return;
        SpecPrisoner prisoner = superSg;
        manager.IsInCatch = true;
        quan.Hide();
        prisoner.quan.Hide();
        prisoner.SetNeshAgent(true);
        prisoner.ChangeState(SuperPrisoState.None);
        Object.Rotation = Angles.Facing(prisoner.catchPos.Forward);
        prisoner.Position = catchPos.Position;
        manager.WatchChase(Position);
        // The inner timer starts only when this one fires, so the duel begins 1000 + 500 = 1500 ms
        // after the seizure.
        manager.CaptureTimer(HoldDelay, () =>
        {
            if (!prisoner.Exists() || !this.Exists())
                return;
            prisoner.Object.SetParent(catchPos, keepWorldPose: true);
            prisoner.CloseMoveUI();
            SetActNoAction(ActCatch);
            prisoner.SetActNoAction(SpecPrisoner.ActCatched);
            prisoner.Position = Position;
            manager.CaptureTimer(TakeDelay, () =>
            {
                if (!prisoner.Exists() || !this.Exists())
                    return;
                SetActNoAction(ActTake);
                prisoner.SetActNoAction(SpecPrisoner.ActStruggle);
                manager.StartShowFigher();
            });
        });
    }

    public void StartRun2Target()
    {
        if (SqpathManager.Instance.GetNowSuperPri() is not { } prisoner)
            return;
        // Worked out once at the start, so the officer runs to fixed coordinates even if the
        // prisoner's look point moves.
        Vector3 spot = GetLookCacthPos(prisoner.look);
        curMover = ArriverSys.Instance.AddMover(Object, spot.X, spot.Y, spot.Z, () =>
        {
            if (prisoner.Exists())
                Object.Rotation = Angles.Facing((Position - prisoner.look.Position) with { Y = 0 });
            SetActNoAction(ActWave);
        }, RunSpeed, GuardReach);
    }

    /// <summary>The next free guard spot about the prisoner's look point; the marker is kept there to count the spots taken.</summary>
    public Vector3 GetLookCacthPos(SceneObject lookPoint)
    {
        Vector3 forward = Vector3.Normalize(lookPoint.Forward);
        lookpos.SetParent(lookPoint, keepWorldPose: true);
        // Being last among the children makes the index depend on the markers already there. Index
        // 0 gives 60 degrees, 1 gives 120 and 5 gives 360; index 6 would share the first spot.
        // SetLookPosin takes the marker away again.
        lookpos.SiblingIndex = lookPoint.Children.Count - 1;
        int k = lookpos.SiblingIndex;
        return lookPoint.Position + Vector3.Transform(forward, Angles.Yaw((k * GuardStep) + GuardStep));
    }

    /// <summary>
    /// Also runs before a guard run that follows patrol, through the nested change to None, so it
    /// must work without a mover of that run.
    /// </summary>
    public void StopRun2Target()
    {
        ReMoveMover();
        SetActNoAction(ActIdle);
    }
}
