namespace Korva.Game;

/// <summary>The job chooser, asked after every finished job.</summary>
public sealed partial class CustomerManager
{
    /// <summary>A prisoner who has not used a machine this stay picks one when a draw in [0, 1] reaches this.</summary>
    private const float VendingChance = 0.9f;

    /// <summary>A line is queued for only while at most this many wait there.</summary>
    private const int LongestQueue = 8;

    public void CheckCustomerPlayNext(Prisoner p)
    {
        // A prisoner who came by car is handed on by its dispatcher, which hears of the finished job.
        if (p.isCarPrisoner)
        {
            p.ReportJobEnded();
            return;
        }

        playerCount = CheckPlayCount();
        if (p.playCount == playerCount)
        {
            LetCustomerGoHome(p);
            return;
        }

        if (LineZero() is { } first && first.GetWorkCount() <= 0)
        {
            first.AddProLine(p);
            return;
        }

        if (p.playCount > 0)
        {
            VendingMachine? vm = FindFreeVM();
            if (vm is not null && (playerCount <= 2 || (Rng.Between(0, 1) >= VendingChance && !p.isPlayVM)))
            {
                VendingMachineMgr.Instance.AddLine(p);
                return;
            }
        }

        CustomerFirstPlay(p);
    }

    /// <summary>Jobs per stay: two with fewer than three lines built, three with three, four with more.</summary>
    public int CheckPlayCount()
    {
        int built = PLDataMgr.Instance.GetPLData().m_productLineDic.Count;
        return built < 3 ? 2 : built == 3 ? 3 : 4;
    }

    public void CustomerFirstPlay(Prisoner p)
    {
        if (FindFreeSPL(p) is { } special)
        {
            SendCustomer2SPL(special, p);
            return;
        }

        if ((FindNonePL(p) ?? FindFreePL(p)) is { } regular)
        {
            regular.AddProLine(p);
            return;
        }

        p.Go2HomePlayNothing();
    }

    public BaseSPLMgr? FindFreeSPL(Prisoner p) => PickAny(allSpPLList, line =>
        line.GetWorkCount() >= 1 && !line.isCooling && line.CheckFreeLine() && !line.isWorking && line != LastSpecialLine(p));

    /// <summary>A regular line with a free bench.</summary>
    public BasePLMgr? FindNonePL(Prisoner p) => PickAny(allPLList, line =>
        line.GetWorkCount() >= 1 && line != LastRegularLine(p) && line.IsFreeWorkLine());

    /// <summary>A regular line whose queue is short enough to join.</summary>
    public BasePLMgr? FindFreePL(Prisoner p) => PickAny(allPLList, line =>
        line.GetWorkCount() >= 1 && line.GetWaitPrisonerCount() <= LongestQueue && line != LastRegularLine(p));

    public VendingMachine? FindFreeVM() => VendingMachineMgr.Instance.GetFreeLine();

    /// <summary>Sends the prisoner to change back at its locker and leave.</summary>
    public void LetCustomerGoHome(Prisoner p) => p.Go2ChangeCloth(p.currentRoom!, isGoHome: true);

    public void SendCustomer2SPL(BaseSPLMgr sPL, Prisoner p)
    {
        Log.Info("顾客前往特殊产线");
        sPL.AddProLine(p);
    }

    public void LetCustomer2FreeFunPL(Prisoner p) => CheckCustomerPlayNext(p);

    public void SendCustomer2PL(BasePLMgr pL, Prisoner p) => pL.AddProLine(p);

    public void SendCustomer2VM(VendingMachineMgr vmm, Prisoner p) => vmm.AddLine(p);

    public void LetCustomerGoHomePlayNothing(Prisoner p) => p.Go2HomePlayNothing();

    private static BasePLMgr? LineZero() => GameCtrl.Instance?.baseMgrs.ElementAtOrDefault(0) as BasePLMgr;

    private static BasePLMgr? LastRegularLine(Prisoner p) => p.currentLine.Exists() ? p.currentLine.Object.FirstAbove<BasePLMgr>() : null;

    private static BaseSPLMgr? LastSpecialLine(Prisoner p) =>
        p.currentSpecLine.Exists() ? p.currentSpecLine.Object.FirstAbove<BaseSPLMgr>() : null;

    private static T? PickAny<T>(List<T> managers, Predicate<T> qualifies) where T : BaseMgr
    {
        List<T> found = managers.FindAll(manager => manager.Exists() && qualifies(manager));
        return found.Count == 0 ? null : Rng.Pick(found);
    }
}
