namespace Korva.Game;

/// <summary>The end of a duel, and what is undone when a capture is cut short by the scene ending under it.</summary>
public sealed partial class SqpathManager
{
    private void EndDuel()
    {
        duel = null;
        if (proPanel.Exists())
            proPanel.Object.Hide();
        curCatcher?.quan?.Show();
        List<SpecPG> squad = [.. specLst.Where(hero => hero.Exists())];
        SpecPrisoner? prisoner = GetNowSuperPri();
        if (CurFightEnd == FigherEnd.HeroLose)
        {
            foreach (SpecPG hero in squad)
            {
                hero.SetLookPosin();
                hero.SetActNoAction(SpecPG.ActIdle);
                hero.SetActNoAction(SpecPG.ActLost);
            }

            CaptureTimer(LoseRest, () => BackToPatrol(idle: true));
            EndEffect(prisoner);
            RemovePrisoner(prisoner);
            CaptureTimer(ResultDelay, () => UIManager.Instance.ShowPanel(FailPanelName));
        }
        else
        {
            foreach (SpecPG hero in squad)
            {
                hero.SetActNoAction(SpecPG.ActIdle);
                hero.SetLookPosin();
            }

            CaptureTimer(WinRest, () => BackToPatrol(idle: false));
            EndEffect(prisoner);
            OweReward();
            CaptureTimer(ResultDelay, ShowRewardPanel);
            RemovePrisoner(prisoner);
            SetNvar(nVar + 1);
        }

        CurFightEnd = FigherEnd.None;
        IsInCatch = false;
        CaptureEnded?.Invoke();
    }

    /// <summary>Raised when a capture has ended, won or lost; the scene counts the time to the next escape from it.</summary>
    public event Action? CaptureEnded;

    private void BackToPatrol(bool idle)
    {
        foreach (SpecPG hero in specLst.Where(hero => hero.Exists()).ToList())
        {
            if (idle)
                hero.SetActNoAction(SpecPG.ActIdle);
            hero.ChangeState(SuperHeroState.Patrol);
        }
    }

    private void RemovePrisoner(SpecPrisoner? prisoner)
    {
        if (!prisoner.Exists())
            return;
        prisoner.SetNeshAgent(false);
        prisoner.ChangeState(SuperPrisoState.None);
        nowSuperPri = null;
        prisoner.Object.Destroy();
    }

    /// <summary>
    /// The scene under a capture has gone (a renovation rebuilds it): its timers, the duel and the flags go with it, so
    /// that nothing acts on the destroyed characters and the next escape can be caught.
    /// </summary>
    public void AbortCapture()
    {
        foreach (int id in captureTimers)
            TimerSys.Instance.RemoveTimer(id);
        captureTimers.Clear();
        if (duel is { IsRunning: true })
            duel.Stop();
        duel = null;
        Object.StopTweens();
        isShowPro = false;
        IsInCatch = false;
        CurFightEnd = FigherEnd.None;
        curCatcher = null;
        (specBar, prisBar) = (1, 1);
    }

    /// <summary>The burst of stars and smoke where the duel ended.</summary>
    private void EndEffect(SpecPrisoner? prisoner)
    {
        if (!prisoner.Exists())
            return;
        prisoner.Object.SetParent(null, keepWorldPose: true);
        prisoner.SetActNoAction(SpecPrisoner.ActIdle);
        if (Runtime.Resources.Find<Template>(upEffect) is not { } template)
            return;
        SceneObject effect = template.Instantiate();
        effect.Position = prisoner.Position;
        foreach (Particles burst in effect.AllBelow<Particles>())
        {
            burst.Stop();
            burst.Play();
        }

        TimerSys.Instance.AddTimer(() =>
        {
            if (effect.Exists())
                effect.Destroy();
        }, EffectTime);
    }
}
