namespace Korva.Game;

/// <summary>The main-scene controller's part in the car path's cells: the count of those held, and a refill after a restart.</summary>
public sealed partial class GameCtrl
{
    /// <summary>Places that a restart leaves free in the cells, for the prisoners who arrive meanwhile.</summary>
    private const int RestartCellMargin = 3;

    /// <summary>A restart puts fewer prisoners than this back in the cells.</summary>
    private const int RestartCellMost = 10;

    /// <summary>Where prisoners put back in the cells after a restart appear.</summary>
    public IReadOnlyList<Point> toCellWhenRestart { get; init; } = [];

    /// <summary>Counts one more prisoner into the car path's cells.</summary>
    public void PMgrChange()
    {
        if (PrisonerMgr.Instance is not { } dispatcher)
            return;
        dispatcher.CurrNum++;
        dispatcher.UpdateDisplay();
    }

    /// <summary>
    /// Puts a few prisoners of the car path back to sleep after a restart, as many as the cells built so far allow and
    /// leaving room for newcomers; each is counted in the cells.
    /// </summary>
    public void ProcessRestartCell()
    {
        if (PrisonerMgr.Instance is not { } dispatcher || CellMgr.Instance is null || toCellWhenRestart.Count == 0)
            return;
        int room = PrisonerMgr.Capacity - dispatcher.CurrNum - RestartCellMargin;
        if (room <= 0)
            return;
        int most = Math.Min(Math.Min(GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.CellBuildCount), room), RestartCellMost);
        if (most < 1)
            return;
        int count = most > 1 ? Rng.Whole(1, most) : 1;
        for (int i = 0; i < count; i++)
        {
            Prisoner p = dispatcher.CreatePrisonerByPosition(Rng.Pick(toCellWhenRestart));
            p.isCarPrisoner = true;
            dispatcher.inPrison.Add(p);
            p.Object.LookAt(p.Position - Vector3.UnitZ);
            EventCenter.Broadcast(EventDefine.ArrangePrisonToCell, p);
            PMgrChange();
        }
    }
}
