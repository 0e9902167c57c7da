namespace Korva.Game;

/// <summary>The steps of the walk-in flow: each sets the step and the target, and walks.</summary>
public sealed partial class Prisoner
{
    /// <summary>Where a prisoner with nothing left to do turns for home.</summary>
    public static readonly Vector3 HomePoint = new(-7.74f, 0.05f, -41.49f);

    public void Go2HandleGate(Gate gate)
    {
        StopRoaming();
        gate.isOrder = true;
        currentGate = gate;
        Walk(CustomerState.HANDLEGATE, gate.workPoint.Position);
    }

    public void Go2WaitGate(Vector3 pos, Vector3 idlePos1, Vector3 idlePos2)
    {
        (this.idlePos1, this.idlePos2) = (idlePos1, idlePos2);
        Go2WaitGate(pos);
    }

    public void Go2WaitGate(Vector3 pos) => Walk(CustomerState.WAITGATE, pos);

    /// <summary>
    /// Sends the prisoner to change at a wardrobe. Coming in it takes a locker there, unless it already holds one, so
    /// that nobody ever holds two; going out it keeps the one it holds.
    /// </summary>
    public void Go2ChangeCloth(CloakRoom room, bool isGoHome)
    {
        StopRoaming();
        canGoHome = isGoHome;
        if (!isGoHome && HoldsLocker && currentRoom != room)
            currentRoom!.ClearCustomerCloth(this);
        if (!isGoHome && !(HoldsLocker && currentRoom == room))
            room.SaveCustomerCloth(this);
        currentRoom = room;
        targetPosition = room.changeClothPos;
        if (GuideWaitsForCell())
            return;
        Walk(CustomerState.CHANGECLOTH, room.changeClothPos);
    }

    public void Go2WaitChangeCloth(Vector3 targetPos, Vector3 idlePos1, Vector3 idlePos2)
    {
        (this.idlePos1, this.idlePos2) = (idlePos1, idlePos2);
        Walk(CustomerState.WAITCHANGECLOTH, targetPos);
    }

    public void Go2HomeCloakRoomFull(Vector3 pos) => Walk(CustomerState.GOHOME2, pos);

    public void Go2HaveFun(ProLine line)
    {
        StopRoaming();
        currentLine = line;
        Walk(CustomerState.PLAY, line.workPoint.Position);
    }

    public void Go2WaitHaveFun(Vector3 targetPos, Vector3 idlePos1, Vector3 idlePos2)
    {
        (this.idlePos1, this.idlePos2) = (idlePos1, idlePos2);
        Walk(CustomerState.WAITPLAY, targetPos);
    }

    public void Go2WaitHaveSFun(SpecProLine line)
    {
        StopRoaming();
        currentSpecLine = line;
        Walk(CustomerState.WAITSPECIALPALY, line.workPoint.Position);
    }

    public void Go2VM(VendingMachine vm)
    {
        currentVM = vm;
        Walk(CustomerState.PLAYVM, vm.workPoint.Position);
    }

    public void Go2HomePlayNothing() => Walk(CustomerState.PLAYNOTHING, HomePoint);

    public void Go2Home() => Walk(CustomerState.GOHOME, birthPos);

    /// <summary>Records the wardrobe whose locker a restored prisoner holds.</summary>
    public void TakeRoom(CloakRoom room) => currentRoom = room;

    /// <summary>A locker of <see cref="currentRoom"/> is recorded as this prisoner's.</summary>
    private bool HoldsLocker => currentRoom is not null && cloackNumber >= 0 && currentRoom.Holds(this, cloackNumber);

    private void Walk(CustomerState step, Vector3 target)
    {
        NoteQueue(step);
        StopAllAction();
        currentState = step;
        targetPosition = target;
        CustomerMove();
    }

    private void CustomerMove()
    {
        if (!agent.Enabled)
            agent.Enabled = true;
        targetPosition = targetPosition with { Y = WalkHeight };
        agent.WalkTo(targetPosition);
    }

    /// <summary>Tells whether the prisoner has arrived, and walks or stands accordingly.</summary>
    private bool IsNearTarget()
    {
        float d = Vector3.Distance(targetPosition, Position);
        animator.SetFlag(WalkFlag, d >= distance);
        return d <= distance;
    }
}
