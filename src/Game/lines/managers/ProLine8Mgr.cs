namespace Korva.Game;

/// <summary>
/// The manager of line 7, the weaponry. It subscribes on its first frame and has no chime of its own; from renovation
/// level 4 its first bench also opens the fourth row.
/// </summary>
public sealed class ProLine8Mgr : RegularLineMgr
{
    private const int FourthRowLevel = 4;

    private static readonly LineTraits Line7 = new(7, 8, "ProLine1Mgr_3Dname6", new RowsLayout(new(-22.65f, 0.15f, -82), -6.47f, -4.89f),
        BenchPaths.Weaponry)
    { SubscribesLate = true };

    public static ProLine8Mgr? Instance => Singles.Find<ProLine8Mgr>();

    public override LineTraits Traits => Line7;

    /// <summary>The placeholder of line 10's special room, which this line's first bench puts up.</summary>
    public SceneObject? specialHovel { get; set; }

    protected override void Register() => Singles.Set(this);

    protected override void FirstBenchWork(bool isCreate)
    {
        if (!isCreate)
            return;
        SetFenceAndBoxFrame(false);
        if (GameDataMgr.Instance.GetJailConstructLv() >= FourthRowLevel)
        {
            GameCtrl.Instance?.ShowLineWall(2);
            ProLine10Mgr.Instance?.hovel?.Show();
            specialHovel?.Show();
            tree?.Hide();
            VendingMachineMgr.Instance?.createVM();
        }

        TakeAmbience();
        StartAmbience();
    }
}
