namespace Korva.Game;

// The count of the cells and their wait queue, the booking, leaving the cells and the release.
public sealed partial class PrisonerMgr
{
    /// <summary>A booked prisoner takes a place in the cells, or joins the queue for one.</summary>
    public void GateFinishedProcess(Prisoner p)
    {
        p.ChangeBathrobe();
        if (waitPrisoners.Count == 0)
        {
            if (CurrNum < Capacity)
            {
                CountIn();
                if (GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.Guide_first_wait_forCell) != 0)
                    ArrangeSpecOrNor(p);
                else
                    p.setNextPoint(waitPointForCell);
                return;
            }

            waitPrisoners.Add(p);
            p.setNextPoint(waitPointForCell);
            return;
        }

        Vector3 last = waitPrisoners[^1].GetAssignPosition();
        waitPrisoners.Add(p);
        if (waitPrisoners.Count >= limitCarCount)
            CarMgr.Instance?.SetCellFlag(false);
        p.setNextPosition(new Vector3(last.X, p.Position.Y, last.Z + 1), "-z");
    }

    /// <summary>Admits the head of the cell queue, and moves the rest up one place.</summary>
    public void UpdateWaitPrisoner()
    {
        if (waitPrisoners.Count == 0)
            return;
        Prisoner head = waitPrisoners[0];
        waitPrisoners.RemoveAt(0);
        if (waitPrisoners.Count < limitCarCount)
            CarMgr.Instance?.SetCellFlag(true);
        CountIn();
        ArrangeSpecOrNor(head);
        for (int i = 0; i < waitPrisoners.Count; i++)
        {
            if (i == 0)
                waitPrisoners[i].setNextPoint(waitPointForCell);
            else
                waitPrisoners[i].setNextPosition(waitPointForCell.Position + new Vector3(0, 0, i), "-z");
        }
    }

    /// <summary>Up from the bunk: into own clothes, and off to a release desk.</summary>
    public void AfterCellReset(Prisoner p)
    {
        p.PlayPSStart();
        if (GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.Guide_first_release) == 0)
            p.SetPrisonerColl(true);
        p.SetClothesToInit();
        EventCenter.Broadcast(EventDefine.ArrangePrisonToRelease, p);
    }

    /// <summary>Stamped: the place in the cells comes free and the prisoner walks out.</summary>
    public void AfterRelease(Prisoner p)
    {
        CurrNum--;
        ComparePLAndPrison();
        ShowFree();
        EventCenter.Broadcast(EventDefine.CellPrisonerCountChange, CurrNum);
        inPrison.Remove(p);
        p.setNextPoint(releasedPoint);
        UpdateWaitPrisoner();
        p.SetPrisonerColl(true);
    }

    /// <summary>Tells the office whether there are more than twice as many work places as prisoners.</summary>
    public void ComparePLAndPrison()
    {
        int places = basePLMgrs.Sum(m => m.GetWorkCount()) + baseSPLMgrs.Sum(m => m.GetWorkCount());
        EventCenter.Broadcast(2 * CurrNum < places ? EventDefine.PLTotalDoubleThanPrisoner : EventDefine.PLTotalNotDoubleThanPrisoner);
    }

    private void CountIn()
    {
        CurrNum++;
        ComparePLAndPrison();
        ShowFree();
        EventCenter.Broadcast(EventDefine.CellPrisonerCountChange, CurrNum);
    }
}
