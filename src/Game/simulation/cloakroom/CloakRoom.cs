namespace Korva.Game;

/// <summary>One wardrobe of two lockers, where a prisoner changes into the uniform and back.</summary>
public sealed class CloakRoom : Behaviour
{
    public const int Lockers = 2;

    private const float DoorSeconds = 0.3f, OpenDoorYaw = 45;

    /// <summary>A prisoner changes standing this far in front of the wardrobe, towards −x.</summary>
    private const float ChangeDistance = 2;

    public CloakCell[] cell { get; } = [new(), new()];

    /// <summary>Where a prisoner stands to change, set when the wardrobe is placed.</summary>
    public Vector3 changeClothPos { get; private set; }

    /// <summary>The door of locker i is element i.</summary>
    public required IReadOnlyList<SceneObject> doors { get; init; }

    /// <summary>Fixes the changing place once the wardrobe stands where it belongs.</summary>
    public void Placed() => changeClothPos = new Vector3(Position.X - ChangeDistance, 0.1f, Position.Z);

    /// <summary>The prisoner takes the first free locker; with none free nothing changes.</summary>
    public void SaveCustomerCloth(Prisoner p)
    {
        Log.Info("顾客换完了衣服");
        for (int i = 0; i < Lockers; i++)
        {
            if (cell[i].isHavePlayer)
                continue;
            (cell[i].isHavePlayer, cell[i].prisoner) = (true, p);
            p.cloackNumber = i;
            return;
        }
    }

    /// <summary>Frees the prisoner's locker and lets the next waiter in.</summary>
    public void ClearCustomerCloth(Prisoner p)
    {
        Log.Info($"衣柜下表{p.cloackNumber}");
        if (Holds(p, p.cloackNumber))
            (cell[p.cloackNumber].isHavePlayer, cell[p.cloackNumber].prisoner) = (false, null);
        CloakRoomMgr.instance.NextCustomer2ChangeCloth(this);
    }

    /// <summary>Whether locker i is taken by that prisoner.</summary>
    public bool Holds(Prisoner p, int i) => i is >= 0 and < Lockers && cell[i].isHavePlayer && cell[i].prisoner == p;

    public bool IsFree() => !cell[0].isHavePlayer || !cell[1].isHavePlayer;

    public void OpenCloakDoor(int cloakNum) => TurnDoor(cloakNum, OpenDoorYaw);

    public void CloseCloakDoor(int cloakNum) => TurnDoor(cloakNum, 0);

    private void TurnDoor(int cloakNum, float yaw)
    {
        if (cloakNum >= 0 && cloakNum < doors.Count)
            doors[cloakNum].TurnLocalTo(Angles.Euler(0, yaw, 0), DoorSeconds);
    }
}
