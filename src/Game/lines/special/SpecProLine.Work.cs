namespace Korva.Game;

// The course of one work: its start with the batch, its end, and the end forced by a rebuild.
public sealed partial class SpecProLine
{
    private const int CardChoices = 6;
    private const float CardShown = 5, CardHidden = 2;

    /// <summary>Starts the work for <paramref name="workingTime"/> seconds; <paramref name="idx"/> names the animation clip, 0 the default.</summary>
    public void AllSpecProLineWork(float workingTime, int idx)
    {
        (tempTime, showTime, isShow) = (0, workingTime, true);
        timer = PoolMgr.Instance.Spawn(GaugePath, null, Object);
        timer.Position = new Vector3(Position.X, timer.Position.Y, Position.Z);
        gaugeFill = timer.FindChild("Canvas/foreground")?.Get<WorldPicture>();
        gaugeFill?.Fill = 0;
        if (savePrisoner.Exists())
        {
            savePrisoner.Object.Hide();
            savePrisoner.PlayActionWithEffect(Name);
        }

        ProLinePlayAction(idx);
        d_model?.Hide();
        w_model?.Show();
    }

    /// <summary>The station's working look: its extras, the double of its prisoner, the timeline, the clip and the cards.</summary>
    public void ProLinePlayAction(int animId)
    {
        models?.Show();
        string looks = savePrisoner?.anim_Name.ToLowerInvariant() ?? "";
        foreach (SceneObject figure in invisibles)
            figure.Show(looks.Length > 0 && figure.Name.ToLowerInvariant().Contains(looks, StringComparison.Ordinal));
        if (pd is { } timeline)
        {
            timeline.Stop();
            if (Boosted)
                timeline.Speed = BoostedStartSpeed;
            timeline.Play();
        }

        if (anim is { HasClip: true })
            anim.Play(animId != 0 ? animId.ToString(System.Globalization.CultureInfo.InvariantCulture) : null);
        if (pkps.Count > 0)
            StartRoutine(Show());
    }

    /// <summary>Ends a running work at once, or sends an assigned prisoner elsewhere, before a rebuild destroys the station.</summary>
    public void StopWorkForUpgrade()
    {
        if (isShow)
        {
            tempTime = 0;
            FinishWork();
        }
        else if (isOrder && savePrisoner.Exists())
        {
            (isOrder, isOwnPrisoner) = (false, false);
            savePrisoner.StopAllAction();
            CustomerManager.instance?.CheckCustomerPlayNext(savePrisoner);
        }
    }

    /// <summary>The card routine: one card for a while, none for a moment, then another until the work ends.</summary>
    public IEnumerator<Wait> Show()
    {
        ShowCard(Rng.Whole(0, CardChoices));
        yield return Wait.Seconds(CardShown);
        ShowAll(pkps, false);
        yield return Wait.Seconds(CardHidden);
        ShowCard(Rng.Whole(0, CardChoices));
    }

    private void ShowCard(int k)
    {
        for (int i = 0; i < pkps.Count; i++)
            pkps[i].Show(i == k);
    }

    private void FinishWork()
    {
        (isShow, isOrder, isOwnPrisoner) = (false, false, false);
        EndOfWork();
        if (FinishEvent(workPoint.pointType) is { } finished)
            EventCenter.Broadcast(finished);
    }

    private void EndOfWork()
    {
        ps?.Play();
        Prisoner? worker = savePrisoner;
        if (worker.Exists())
            worker.Object.Show();
        FuncUtil.PlayMusic(workPoint, FinishSound);
        if (timer is { } gauge)
            PoolMgr.Instance.Unspawn(GaugePath, gauge);
        (timer, gaugeFill) = (null, null);
        if (worker.Exists())
        {
            worker.AddPlayCount();
            CustomerManager.instance?.CheckCustomerPlayNext(worker);
            worker.workTime++;
            worker.lastActionType = FuncUtil.GetWorkTypeByPointType(workPoint);
            worker.StopActionWithEffect(Name, HandBackSeconds, EventDefine.SpecProLineFinishedSendToPM);
        }

        StopAction();
        ShowMoney();
        StopRoutines();
        ShowAll(pkps, false);
    }

    private void StopAction()
    {
        models?.Hide();
        ShowAll(invisibles, false);
        pd?.Stop();
        if (anim is { HasClip: true })
            anim.Stop();
        d_model?.Show();
        w_model?.Hide();
    }

    private void ShowMoney()
    {
        string earned = PLDataMgr.Instance.GetPLRevenuePerRoundString(FuncUtil.GetPLIdByPLName(Name));
        SceneObject popUp = moneyEffect = PoolMgr.Instance.Spawn(MoneyPath, null, Object);
        popUp.Position = new Vector3(Position.X, popUp.Position.Y, Position.Z);
        if (popUp.FirstBelow<WorldLabel>() is { } label)
            label.Text = earned;
        After(MoneySeconds, hide_money);
    }

    /// <summary>Takes the money pop-up away; the manager has paid the batch already.</summary>
    public void hide_money()
    {
        if (moneyEffect is { } popUp)
            PoolMgr.Instance.Unspawn(MoneyPath, popUp);
        moneyEffect = null;
    }
}
