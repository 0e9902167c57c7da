namespace Korva.Game;

/// <summary>The prisoner at the cloakroom: waiting there, changing at its locker, and the tutorial's first wait.</summary>
public sealed partial class Prisoner
{
    private void HandleChangeCloth()
    {
        if (!IsNearTarget())
            return;
        animator.SetFlag(WalkFlag, false);
        currentState = CustomerState.NONE;
        CloakRoom room = currentRoom!;
        Face(room.Position);
        if (canGoHome)
        {
            room.OpenCloakDoor(cloackNumber);
            Log.Info("床衣服粒子特效播放1");
        }
        else
        {
            room.CloseCloakDoor(cloackNumber);
            Log.Info("穿衣服粒子特效播放2");
        }

        animator.Fire(ChangeClothTrigger);
        float length = animator.LengthOf(ChangeClothClip);
        After(length, canGoHome ? AnimationPlayOverGoHome : AnimationPlayOver);
        After(length / 3, PlayPSStart);
        Log.Info("顾客换衣服");
    }

    private void HandleWaitChangeCloth()
    {
        (isRandPos, isRandMove) = (true, false);
        if (!IsNearTarget())
            return;
        currentState = CustomerState.NONE;
        animator.SetFlag(WalkFlag, false);
        if (NeedsGuide && isFrist)
        {
            UIManager.Instance.ShowPanel("Guide/GuideCeilUpgrade1", E_UI_Layer.Mid);
            CameraCtrl.Instance?.StopFollow();
            if (CameraCtrl.Instance is { } camera)
                UIManager.Instance.cameraOffset = camera.CameraOffset;
        }
        else
        {
            animator.SetFlag(WalkFlag, true);
            StartRoaming();
        }

        Log.Info("顾客等待换衣服");
    }

    /// <summary>The end of the change into the uniform.</summary>
    private void AnimationPlayOver()
    {
        ChangeBathrobe();
        CustomerManager.instance.AddCustomer(this);
    }

    /// <summary>The end of the change back: the locker is freed and the prisoner leaves.</summary>
    private void AnimationPlayOverGoHome()
    {
        SetClothesToInit();
        currentRoom?.ClearCustomerCloth(this);
        CustomerManager.instance.RemoveCustomer(this);
        Walk(CustomerState.GOHOME, birthPos);
    }

    /// <summary>The tutorial's first prisoner sent to change stops and waits to be led.</summary>
    private bool GuideWaitsForCell()
    {
        if (!GuideManage.Instance.NeedGuide || GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.Guide_first_wait_forCell) != 0)
            return false;
        currentState = CustomerState.NONE;
        animator.SetFlag(GuideWalkFlag, false);
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.Guide_first_wait_forCell, 1);
        EventCenter.Broadcast(EventDefine.GuideFirstWaitForCell, this);
        return true;
    }
}
