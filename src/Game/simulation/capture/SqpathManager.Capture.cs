namespace Korva.Game;

/// <summary>The chase: the nearest officer runs for the prisoner, the others guard it, and a duel decides.</summary>
public sealed partial class SqpathManager
{
    /// <summary>The guards set off this long after the catcher, in milliseconds.</summary>
    public const float GuardDelay = 1000;

    /// <summary>After a win the officers stand this long before patrolling again; after a loss, longer.</summary>
    public const float WinRest = 1000, LoseRest = 5000;

    /// <summary>The loser's bar empties this many seconds before the winner's.</summary>
    public const float LoserLead = 3;

    public const float EffectTime = 1500;

    /// <summary>Seconds the camera takes to fly over the fugitive when a chase starts.</summary>
    public const float ChaseFlight = 1;

    /// <summary>The result pop-up waits for the burst where the duel ended, so that the end is seen, in milliseconds.</summary>
    public const float ResultDelay = EffectTime;

    private readonly List<int> captureTimers = [];
    private Routine? duel;

    /// <summary>The bars' shares, from 1 to 0, while a duel runs.</summary>
    public float specBar { get; private set; } = 1;

    public float prisBar { get; private set; } = 1;

    public bool isShowPro { get; private set; }
    public FightProPanel? proPanel { get; private set; }

    /// <summary>Timers of the capture still to fire.</summary>
    public int captureTimerCount => captureTimers.Count;

    /// <summary>Something of a capture is under way: a chase, a seizure or a duel.</summary>
    private bool IsCapturing => IsInCatch || isShowPro || captureTimers.Count > 0 || duel is { IsRunning: true };

    /// <summary>Starts a capture. Without a roaming prisoner, or without an officer to run for it, nothing changes.</summary>
    public void DoCatch()
    {
        if (GetNowSuperPri() is not { } prisoner || prisoner.GetCurState() != SuperPrisoState.RandomMovement)
            return;
        specLst.RemoveAll(hero => !hero.Exists());
        if (specLst.Count == 0)
            return;
        prisoner.tpMoveUI?.Object.Hide();
        prisoner.chMoveUI?.Object.Show();
        IsInCatch = true;
        SetJingbao(false);
        int nearest = 0;
        for (int i = 1; i < specLst.Count; i++)
        {
            if (Vector3.Distance(specLst[i].Position, prisoner.Position) < Vector3.Distance(specLst[nearest].Position, prisoner.Position))
                nearest = i;
        }

        SpecPG catcher = specLst[nearest];
        catcher.ChangeState(SuperHeroState.Run2Catch);

        WatchChase(prisoner.Position);
        CaptureTimer(GuardDelay, () =>
        {
            foreach (SpecPG hero in specLst.ToList())
                if (hero != catcher && hero.Exists())
                    hero.ChangeState(SuperHeroState.Run2Target);
        });
    }

    /// <summary>
    /// The player has sent the squad, so the camera flies over the chase; it flies again over the seizure, where the
    /// duel is fought, as the fugitive will have run on a little meanwhile.
    /// </summary>
    public void WatchChase(Vector3 at) => HintFlight.Fly(HintFlight.Over(at with { Y = 0 }), ChaseFlight);

    /// <summary>A one-shot timer of the capture, dropped with it if the capture is cut short.</summary>
    public void CaptureTimer(float milliseconds, Action call)
    {
        int id = 0;
        id = TimerSys.Instance.AddTimer(() =>
        {
            captureTimers.Remove(id);
            call();
        }, milliseconds);
        captureTimers.Add(id);
    }

    /// <summary>Called by the seizing officer once it holds the prisoner: the duel begins.</summary>
    public void StartShowFigher() => duel = StartRoutine(DoWinOrLose());

    private IEnumerator<Wait> DoWinOrLose()
    {
        LoadPro();
        (specBar, prisBar) = (1, 1);
        int h = GetFigerEnd(out int p);
        prSum = p;
        spSum = totalSpSum = h;
        totalPriSum = p;
        stopTimeForLos = stopTimeForWin - LoserLead;
        if (proPanel.Exists())
        {
            proPanel.name.Text = GetPrisName();
            proPanel.SliderSpecText.Text = $"{h}/{h}";
            proPanel.SliderPrisText.Text = $"{p}/{p}";
            proPanel.Object.Show();
        }

        isShowPro = true;
        ShowBars();
        Log.Info(stopTimeForLos + " " + stopTimeForWin);
        bool win = CurFightEnd == FigherEnd.HeroWin;
        Object.TweenNumber(() => specBar, v => specBar = v, 0, win ? stopTimeForWin : stopTimeForLos);
        Object.TweenNumber(() => prisBar, v => prisBar = v, 0, win ? stopTimeForLos : stopTimeForWin);
        while (isShowPro)
        {
            DoProWork();
            yield return Wait.Frame;
        }

        EndDuel();
    }

    /// <summary>The bars' work of a frame: the shown numbers follow the bars, and the duel ends when one side has nothing left.</summary>
    public void DoProWork()
    {
        if (!isShowPro)
            return;
        if (spSum < 1 || prSum < 1)
        {
            Log.Info("不显示进度条");
            isShowPro = false;
            return;
        }

        if (CurFightEnd is FigherEnd.HeroWin or FigherEnd.HeroLose)
        {
            spSum = (int)(specBar * totalSpSum);
            prSum = (int)(prisBar * totalPriSum);
            ShowBars();
        }
    }

    private void ShowBars()
    {
        if (!proPanel.Exists())
            return;
        proPanel.SliderSpec.Value = specBar;
        proPanel.SliderPris.Value = prisBar;
        proPanel.SliderSpecText.Text = spSum < 1 ? "0" : spSum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        proPanel.SliderPrisText.Text = prSum < 1 ? "0" : prSum.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
