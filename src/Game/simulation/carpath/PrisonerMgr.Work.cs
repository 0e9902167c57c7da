namespace Korva.Game;

// Choosing a tired prisoner's cell, or its next activity: work, a meal, a treatment or a vending machine.
public sealed partial class PrisonerMgr
{
    /// <summary>Draws of the next activity before a prisoner whom nothing can take goes to the cells.</summary>
    public const int MaxDraws = 12;

    private const float WorkShare = 0.6f, CanteenShare = 0.8f, InfirmaryShare = 0.9f;

    /// <summary>A finished activity: a job counts towards the prisoner's tiredness, then the next is chosen.</summary>
    public void AfterActivity(Prisoner p)
    {
        if (!p.isCarPrisoner)
            return;
        if (p.lastActionType is not (RestaurantAction or InfirmaryAction or VendingAction or ""))
            p.workTime++;
        LoopWorkOrOther(p);
    }

    public void LoopWorkOrOther(Prisoner p) => LoopWorkOrOther(p, MaxDraws);

    private void LoopWorkOrOther(Prisoner p, int drawsLeft)
    {
        for (; drawsLeft > 0; drawsLeft--)
        {
            if (IsTired(p))
                break;
            float r = Rng.Between(0, 1);
            if (r < WorkShare)
            {
                if (TryWork(p))
                    return;
            }
            else if (r < CanteenShare)
            {
                if (TryPlace(p, RestaurantAction, RestaurantMgr.Instance?.seats.Any(s => !s.isOrder) == true, EventDefine.ArrangePrisonToRestaurant))
                    return;
            }
            else if (r < InfirmaryShare)
            {
                if (TryPlace(p, InfirmaryAction, InfirmaryMgr.Instance?.beds.Any(b => !b.isOrder) == true, EventDefine.ArrangePrisonToInfirmary))
                    return;
            }
            else if (TryPlace(p, VendingAction, VendingMachineMgr.Instance.GetFreeLine() is not null, EventDefine.ArrangePrisonToVendingMachine))
            {
                p.lastActionType = VendingAction;
                return;
            }
        }

        // Tired, or nothing could take the prisoner: it sleeps, and is then released.
        EventCenter.Broadcast(EventDefine.ArrangePrisonToCell, p);
    }

    private bool IsTired(Prisoner p) =>
        p.workTime >= workCtrl || p.eatTime >= eatCtrl || p.cureTime >= cureCtrl || p.shoppingTime >= shoppingCtrl;

    private static bool TryPlace(Prisoner p, string action, bool free, EventDefine arrange)
    {
        if (p.lastActionType == action || !free)
            return false;
        EventCenter.Broadcast(arrange, p);
        return true;
    }

    /// <summary>Work at a special line, else at a regular one; with none free, the next activity is drawn.</summary>
    public void ArrangeSpecOrNor(Prisoner p)
    {
        if (!TryWork(p))
            LoopWorkOrOther(p, MaxDraws);
    }

    private bool TryWork(Prisoner p) => ArrangeSpecWork(p) || ArrangeNormalWork(p);

    public bool ArrangeSpecWork(Prisoner p)
    {
        foreach (BaseSPLMgr manager in baseSPLMgrs)
        {
            if (!manager.Exists() || manager.GetType().Name == p.lastActionType || manager.GetWorkCount() <= 0 || manager.isCooling || manager.isWorking)
                continue;
            if (manager.Object.AllBelow<SpecProLine>().FirstOrDefault(station => !station.isOrder) is not { } free)
                continue;
            free.savePrisoner = p;
            free.isOrder = true;
            p.lastActionType = manager.GetType().Name;
            p.setNextPoint(free.workPoint);
            return true;
        }

        return false;
    }

    /// <summary>A line with a bench and nobody waiting, else the line with the shortest queue that is not the last one.</summary>
    public bool ArrangeNormalWork(Prisoner p)
    {
        foreach (int i in FuncUtil.GetRandomSequence(basePLMgrs.Count, basePLMgrs.Count))
        {
            BasePLMgr manager = basePLMgrs[i];
            if (manager.Exists() && manager.GetType().Name != p.lastActionType && manager.GetWorkCount() > 0 && manager.GetWaitPrisonerCount() == 0)
                return Hand(manager, p);
        }

        SortByQueue();
        BasePLMgr? first = basePLMgrs.FirstOrDefault();
        if (first is null || first.GetWorkCount() <= 0)
            return false;
        if (first.GetType().Name != p.lastActionType)
            return Hand(first, p);
        BasePLMgr? second = basePLMgrs.ElementAtOrDefault(1);
        return second is not null && second.GetWorkCount() > 0 && Hand(second, p);
    }

    private static bool Hand(BasePLMgr manager, Prisoner p)
    {
        p.lastActionType = manager.GetType().Name;
        manager.ArrangeWork(p);
        return true;
    }

    /// <summary>A stable insertion sort by waiting count that never moves a line past one without benches.</summary>
    private void SortByQueue()
    {
        for (int i = 1; i < basePLMgrs.Count; i++)
        {
            for (int j = i; j > 0; j--)
            {
                BasePLMgr a = basePLMgrs[j - 1], b = basePLMgrs[j];
                if (a.GetWorkCount() > 0 && b.GetWorkCount() > 0 && b.GetWaitPrisonerCount() < a.GetWaitPrisonerCount())
                    (basePLMgrs[j - 1], basePLMgrs[j]) = (b, a);
                else
                    break;
            }
        }
    }
}
