namespace Korva.Game;

/// <summary>
/// The cell block: a row of cells of one or two bunks, each bunk with a lower and an upper place. It gives each tired
/// prisoner a free place at random, and grows by one bunk a cell level, up to eight cells of two.
/// </summary>
public sealed class CellMgr : Behaviour
{
    public const string CellPath = "Prefabs/Building/Cell", BedPath = "Prefabs/Building/CellBed";

    /// <summary>Growth steps of a full block: eight cells of two bunks.</summary>
    public const int MaxSteps = 16;

    /// <summary>Each cell stands this far from the last, towards −x; a cell's second bunk this far behind its first.</summary>
    public const float CellSpacing = -5.65f, BedSpacing = 4.4f;

    private const int CellsBeforeLast = 7;

    public static CellMgr? Instance => Singles.Find<CellMgr>();

    public IReadOnlyList<Cell> cells => [.. Object.Children.Select(child => child.Get<Cell>()).OfType<Cell>()];

    public int CellLevel { get; set; }

    /// <summary>Marks where the next cell will be built.</summary>
    public SceneObject? buildIcon { get; init; }

    /// <summary>Where the first cell stands.</summary>
    public Vector3 firstCell { get; init; }

    /// <summary>Growth steps built so far.</summary>
    public int Steps { get; private set; }

    public int GetCellLevel() => CellLevel = GameDataMgr.Instance.GetLvOfCeil();

    protected override void OnCreate()
    {
        Singles.Set(this);
        CellLevel = GameDataMgr.Instance.GetLvOfCeil();
        this.Listen<Prisoner>(EventDefine.ArrangePrisonToCell, ArrangePrisonToCell);
        this.Listen<Prisoner>(EventDefine.ArriveTheCell, ArriveTheCell);
        this.Listen<int>(EventDefine.JailCeilUpgrade, OnJailCeilUpgrade);

        // The block follows the cell level: the first step is the first cell, and each level up adds one more.
        int steps = Math.Min(CellLevel + 1, MaxSteps);
        while (Steps < steps)
            CreateCell();
    }

    public void OnJailCeilUpgrade(int cellLv)
    {
        if (Steps < MaxSteps && Steps < GameDataMgr.Instance.GetLvOfCeil() + 1)
            CreateCell();
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.CellBuildCount, Steps);
    }

    public void OnClickCellArea() => UIManager.Instance.ShowJailCeilPanel();

    public void ArrangePrisonToCell(Prisoner p)
    {
        p.OrderCellBedType = 0;
        IReadOnlyList<Cell> all = cells;
        if (all.Count == 0)
            return;
        foreach (int i in FuncUtil.GetRandomSequence(all.Count, all.Count))
        {
            if (all[i].IsCellFull())
                continue;
            IReadOnlyList<CellBed> beds = all[i].cellBeds;
            foreach (int j in FuncUtil.GetRandomSequence(beds.Count, beds.Count))
            {
                if (beds[j].TryReserve(p))
                    return;
            }
        }

        p.OrderCellBedType = CellBed.Overflow;
        p.setNextPoint(Rng.Pick(all).cellBeds[0].workPoint);
    }

    public void ArriveTheCell(Prisoner p)
    {
        foreach (Cell cell in cells)
        {
            foreach (CellBed bed in cell.cellBeds)
            {
                if (bed.Object == p.ArriveSavePoint?.ownGameObj)
                    bed.ShowImage(p);
            }
        }
    }

    /// <summary>Grows the block by one bunk: a new cell comes with one, and a cell of one gets its second.</summary>
    public void CreateCell()
    {
        IReadOnlyList<Cell> all = cells;
        if (all.Count == 0)
        {
            SceneObject first = PoolMgr.Instance.Spawn(CellPath, parent: Object);
            first.Position = firstCell;
            first.Rotation = Object.Rotation;
            buildIcon?.Show();
        }
        else
        {
            Cell last = all[^1];
            int beds = last.GetCellBedCount();
            if (beds == 1)
            {
                SceneObject bed = PoolMgr.Instance.Spawn(BedPath, parent: last.Object);
                bed.Name = "cellBed_2";
                bed.Position = last.GetFirstBedPosition() + new Vector3(0, 0, BedSpacing);
                bed.Rotation = last.cellBeds[0].Object.Rotation;
            }
            else if (beds == 2)
            {
                SceneObject cell = PoolMgr.Instance.Spawn(CellPath, parent: Object);
                cell.Position = last.Position + new Vector3(CellSpacing, 0, 0);
                cell.Rotation = Object.Rotation;
                buildIcon?.Position += new Vector3(CellSpacing, 0, 0);
                if (all.Count == CellsBeforeLast)
                    buildIcon?.Hide();
            }
            else
            {
                return;
            }
        }

        Steps++;
        PrisonerMgr.Instance?.UpdateWaits();
    }
}
