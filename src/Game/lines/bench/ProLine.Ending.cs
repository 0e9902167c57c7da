namespace Korva.Game;

// How a cycle ends: normally, or cut short because the bench is about to be remade.
public sealed partial class ProLine
{
    /// <summary>Hands the prisoner on, shows what the cycle earned and has it paid a second later.</summary>
    public void AfterFinishWork()
    {
        ps?.Play();
        FuncUtil.PlayMusic(workPoint, FinishSound);
        Prisoner? worker = savePrisoner;
        if (worker.Exists())
            worker.Object.Show();

        if (timer is { } gauge)
        {
            gauge.Position = Vector3.Zero;
            PoolMgr.Instance.Unspawn(GaugePath, gauge);
        }

        if (worker.Exists())
        {
            worker.AddPlayCount();
            worker.PlayPSStart();
            CustomerManager.instance?.CheckCustomerPlayNext(worker);
        }

        ProLineStopAction();
        string earned = PLDataMgr.Instance.GetPLRevenuePerRoundString(FuncUtil.GetPLIdByPLName(Name));
        SceneObject popUp = moneyEffect = PoolMgr.Instance.Spawn(MoneyPath, null, Object);
        popUp.Position = new Vector3(Position.X, popUp.Position.Y, Position.Z);
        if (popUp.FirstBelow<WorldLabel>() is { } label)
            label.Text = earned;
        After(PaySeconds, hide_money);
    }

    /// <summary>Ends whatever the bench is doing, just before a rebuild destroys it; the cut cycle is not paid.</summary>
    public void StopWorkForUpgrade()
    {
        if (isShow)
        {
            (tempTime, isShow, isOrder) = (0, false, false);
            AfterFinishWork();
        }
        else if (isOrder && savePrisoner.Exists())
        {
            savePrisoner.StopAllAction();
            CustomerManager.instance?.CheckCustomerPlayNext(savePrisoner);
        }

        ProLineStopAction();
    }

    /// <summary>Takes the pop-up away and has the cycle paid.</summary>
    public void hide_money()
    {
        if (moneyEffect is { } popUp)
            PoolMgr.Instance.Unspawn(MoneyPath, popUp);
        moneyEffect = null;
        EventCenter.Broadcast(EventDefine.PLPrisonWorkingDoneOnce, FuncUtil.GetPLIdByPLName(Name));
    }

    /// <summary>Halves what is left of a running cycle and plays the working look twice as fast.</summary>
    public void GameSpeedUp()
    {
        upSpeedFlag = true;
        pd?.Speed = 2;
        if (isShow)
            showTime = tempTime + ((showTime - tempTime) / 2);
    }

    /// <summary>A cycle already shortened stays short; the next ones take the normal length.</summary>
    public void GameSpeedNor()
    {
        upSpeedFlag = false;
        pd?.Speed = 1;
    }
}
