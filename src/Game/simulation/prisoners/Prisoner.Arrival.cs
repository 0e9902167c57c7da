namespace Korva.Game;

/// <summary>What the prisoner does when it reaches the target of its step.</summary>
public sealed partial class Prisoner
{
    public const string WalkFlag = "IsWalk", ChangeClothTrigger = "IsChangeCloth", ChangeClothClip = "ChangeCloth";

    /// <summary>The tutorial's stand-still flag, which the two first-run branches clear by this name.</summary>
    private const string GuideWalkFlag = "isWalk";

    /// <summary>A bench starts its cycle this long after its prisoner arrived.</summary>
    private const float ShowLineDelay = 0.5f;

    private void HandleHaveFun()
    {
        if (!IsNearTarget())
            return;
        currentState = CustomerState.NONE;
        ProLine? line = currentLine;
        if (!line.Exists())
            return;
        ps_start.Play();
        if (NeedsGuide && isFrist)
            EventCenter.Broadcast(EventDefine.CanCreator);
        After(ShowLineDelay, () => ShowLine(line));
        Log.Info("顾客玩娱乐项目");
    }

    /// <summary>
    /// Starts the bench's cycle, unless the bench has gone or is no longer this prisoner's in the meantime: it may be
    /// rebuilt, or given to another, in the half second after the arrival.
    /// </summary>
    private void ShowLine(ProLine line)
    {
        if (line.Exists() && line == currentLine && line.savePrisoner == this && currentState == CustomerState.NONE)
            line.ShowImage(this);
    }

    private void HandleWaitHaveFun()
    {
        (isRandPos, isRandMove) = (true, false);
        if (!IsNearTarget())
            return;
        bplm?.ShowGuKeQiPao(this);
        Log.Info("HandleWaitHaveFun");
        animator.SetFlag(WalkFlag, true);
        currentState = CustomerState.NONE;
        if (GuideManage.Instance.NeedGuide && GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.FirstPrisonerArrivePosition) == 0)
        {
            Log.Info("FirstPrisonerArrivePosition");
            CameraCtrl.Instance?.StopFollow();
            GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.FirstPrisonerArrivePosition, 1);
            animator.SetFlag(GuideWalkFlag, false);
            animator.SetFlag(WalkFlag, false);
            EventCenter.Broadcast(EventDefine.FirstPrisonerArrivePosition);
        }
        else
        {
            StartRoaming();
        }
    }

    private void HandleWaitHaveSFun()
    {
        if (!IsNearTarget())
            return;
        currentState = CustomerState.NONE;
        currentSpecLine?.PrisonerArrived(this);
        Log.Info("等待顾客到齐一起玩");
    }

    private void HandleGate()
    {
        if (!IsNearTarget())
            return;
        animator.SetFlag(WalkFlag, false);
        currentState = CustomerState.NONE;
        currentGate!.ShowImage(this);
        Log.Info("办理登记");
    }

    private void HandleWaitGate()
    {
        if (!IsNearTarget())
            return;
        currentState = CustomerState.NONE;
        animator.SetFlag(WalkFlag, false);
        Face(targetPosition);
        Log.Info("顾客在接待处闲逛");
    }

    private void HandleGoHome()
    {
        if (!IsNearTarget())
            return;
        currentState = CustomerState.NONE;
        DestorySelf();
        Log.Info("顾客回家了");
    }

    private void HandleGoHome2()
    {
        if (!IsNearTarget())
            return;
        Walk(CustomerState.GOHOME, birthPos);
    }

    private void HandlePlayVM()
    {
        if (!IsNearTarget())
            return;
        isPlayVM = true;
        currentState = CustomerState.NONE;
        animator.SetFlag(WalkFlag, false);
        currentVM!.ShowImage(this);
    }

    private void HandleGoHomePlayNothing()
    {
        if (!IsNearTarget())
            return;
        Go2ChangeCloth(currentRoom!, isGoHome: true);
    }

    private static bool NeedsGuide => GuideManage.Instance.NeedGuide && GuideManage.Instance.FristGuide != "1";

    private void Face(Vector3 point) => Object.LookAt(point with { Y = Position.Y });
}
