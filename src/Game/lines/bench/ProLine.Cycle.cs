namespace Korva.Game;

// A work cycle: its start when the prisoner has arrived, and its course frame by frame.
public sealed partial class ProLine
{
    /// <summary>The tutorial's cycles are this many times shorter.</summary>
    private const float TutorialSpeedUp = 12;

    private const float HandBackSeconds = 0.5f;

    /// <summary>The one bench that wears its gauge low and straight.</summary>
    private const string LowGaugeBench = "Prefabs/Building/ProLine1/KV_SPA_lv5";

    /// <summary>The walk of the prisoner who finishes the first cycle of a player's life.</summary>
    private const float FirstRunSpeed = 2, FirstRunAcceleration = 8;

    /// <summary>Starts a cycle for the prisoner it is reserved for, who has just reached the work point.</summary>
    public void ShowImage(Prisoner? prisoner)
    {
        // A prisoner's start comes half a second after it arrives: by then its bench may have been remade or given to
        // somebody else, and a running cycle must not start again.
        if (Object.IsDoomed || !isOrder || isShow || savePrisoner is not { } worker || !worker.Exists() || (prisoner is not null && prisoner != worker))
            return;

        float cycle = PLDataMgr.Instance.GetProduceTimeOfLine(currentLineNum, true);
        ProLinePlayAction();
        if (GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.UserGuideComplete, 0) == 0 && GuideManage.Instance.FristGuide != "1")
            cycle /= TutorialSpeedUp;

        showTime = cycle;
        worker.Object.Hide();
        isShow = true;
        tempTime = 0;
        if (GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.Guide_first_start_work) == 0)
        {
            GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.Guide_first_start_work, 1);
            EventCenter.Broadcast(EventDefine.GuideFirstStartWork);
        }

        timer = PoolMgr.Instance.Spawn(GaugePath, null, Object);
        gaugeFill = timer.FindChild("Canvas/foreground")?.Get<WorldPicture>();
        if (Name.Contains(LowGaugeBench, StringComparison.Ordinal))
            (timer.LocalPosition, timer.LocalRotation) = (Vector3.UnitY, Quaternion.Identity);
        else
            timer.Position = new Vector3(Position.X, timer.Position.Y, Position.Z);
        SetGauge(0);
    }

    /// <summary>Advances a running cycle by the frame's time and ends it when it is done.</summary>
    public void WorkAction()
    {
        if (!isShow || tempTime >= showTime)
            return;

        tempTime += Time.Delta;
        if (tempTime >= showTime)
        {
            (tempTime, isShow, isOrder) = (0, false, false);
            Log.Info("完成工作");

            // The finish event may hand the bench to the next prisoner at once; the one who worked is this one.
            Prisoner? worker = savePrisoner;
            if (worker.Exists())
            {
                worker.StopActionWithEffect(Name, HandBackSeconds, EventDefine.ProLineFinishedSendToPM);
                worker.Object.Show();
            }

            AfterFinishWork();
            if (FinishEvent(workPoint.pointType) is { } finished)
                EventCenter.Broadcast(finished, this);
            if (GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.FirstFinishWork) == 0)
            {
                GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.FirstFinishWork, 1);
                EventCenter.Broadcast(EventDefine.FirstFinishWork);
                worker?.SetAgentSpeen(FirstRunSpeed);
                worker?.SetAgentAcceleration(FirstRunAcceleration);
            }
        }

        SetGauge(showTime > 0 ? tempTime / showTime : 0);
    }

    /// <summary>The finish event of the line whose kind of work point the bench has; none for a kind without a regular manager.</summary>
    public static EventDefine? FinishEvent(POINT_TYPE kind) => kind switch
    {
        >= POINT_TYPE.PROLINE1 and <= POINT_TYPE.PROLINE8 => EventDefine.ProLineFinishedSendToPLM1 + (3 * (kind - POINT_TYPE.PROLINE1)),
        POINT_TYPE.PROLINE10 => EventDefine.ProLineFinishedSendToPLM10,
        _ => null,
    };
}
