namespace Korva.Game;

/// <summary>
/// The cloakroom: as many wardrobes as half the prison's capacity, on a fixed grid. It sends booked prisoners to a
/// free locker, keeps a queue of at most 14 for one, and sends away those who find the queue full.
/// </summary>
public sealed class CloakRoomMgr : Behaviour
{
    public const string WardrobePath = "Prefabs/Building/Wardrobe";

    /// <summary>The queue holds at most this many.</summary>
    public const int LongestQueue = 14;

    private const int ColumnLength = 16, SecondWingFrom = 48;

    /// <summary>Each wardrobe of a column stands this far behind the one before it.</summary>
    private const float RowStep = -0.856f;

    /// <summary>Where each column of sixteen starts.</summary>
    private static readonly Vector3[] Columns =
    [
        new(41.271f, 0, -34.32f), new(36.18f, 0, -34.32f), new(31.54f, 0, -34.32f),
        new(41.271f, 0, -51.44f), new(36.18f, 0, -51.44f), new(31.54f, 0, -51.44f),
    ];

    private static readonly Vector3 OpenedWall = new(34.3f, 0, -66.2f);

    public static CloakRoomMgr instance => Singles.Get<CloakRoomMgr>();

    public List<CloakRoom> cloakRoomList { get; } = [];
    public Queue<Prisoner> prisonersQue { get; } = new();

    /// <summary>The queue's gathering spot, and the far corner of the rectangle where it roams.</summary>
    public Vector3 idlePos1 { get; init; }

    public Vector3 idlePos2 { get; init; }

    /// <summary>The wall moved, the extension shown and the red wall hidden when the second wing opens.</summary>
    public SceneObject? Wall { get; init; }

    public SceneObject? KuoJian { get; init; }
    public SceneObject? redWall { get; init; }

    /// <summary>A booked prisoner asks for a locker; nobody overtakes the queue.</summary>
    public void Customer2ChangeCloth(Prisoner p)
    {
        if (prisonersQue.Count == 0 && FindFreeWardrobe() is { } free)
            p.Go2ChangeCloth(free, isGoHome: false);
        else
            AddCustomer2Queue(p);
    }

    public void AddCustomer2Queue(Prisoner p)
    {
        if (prisonersQue.Count + 1 <= LongestQueue)
        {
            prisonersQue.Enqueue(p);
            p.Go2WaitChangeCloth(idlePos1, idlePos1, idlePos2);
        }
        else
        {
            p.Go2HomeCloakRoomFull(idlePos1);
        }
    }

    public void NextCustomer2ChangeCloth(CloakRoom room)
    {
        if (room.IsFree() && prisonersQue.TryDequeue(out Prisoner? head))
            head.Go2ChangeCloth(room, isGoHome: false);
    }

    public CloakRoom? FindFreeWardrobe() => cloakRoomList.Find(room => room.IsFree());

    public void CreateCloakRoom()
    {
        int n = cloakRoomList.Count;
        if (n / ColumnLength >= Columns.Length)
            return;
        if (n == SecondWingFrom)
            ExtensionCloakRoom();
        Vector3 place = n % ColumnLength == 0 ? Columns[n / ColumnLength] : cloakRoomList[^1].Position + new Vector3(0, 0, RowStep);
        SceneObject model = PoolMgr.Instance.Spawn(WardrobePath, parent: Object);
        model.Position = place with { Y = 0 };
        model.Rotation = Object.Rotation;
        CloakRoom room = model.Require<CloakRoom>();
        room.Placed();
        cloakRoomList.Add(room);
        Log.Info($"衣柜数量{cloakRoomList.Count}******************************");
        NextCustomer2ChangeCloth(room);
        NextCustomer2ChangeCloth(room);
    }

    public void ExtensionCloakRoom()
    {
        Wall?.Position = OpenedWall;
        KuoJian?.Show();
        redWall?.Hide();
    }

    /// <summary>The payload is the number of wardrobes to add.</summary>
    public void OnJailCeilUpgrade(int cellLv)
    {
        for (int i = 0; i < cellLv; i++)
            CreateCloakRoom();
    }

    public void OnClickCellArea() => UIManager.Instance.ShowPanel("CeilPanel", E_UI_Layer.Mid);

    public int GetCellLevel() => GameDataMgr.Instance.GetLvOfCeil();

    public int GetQueueCount() => prisonersQue.Count;

    protected override void OnCreate()
    {
        Singles.Set(this);
        this.Listen<int>(EventDefine.JailCeilUpgrade, OnJailCeilUpgrade);
    }
}
