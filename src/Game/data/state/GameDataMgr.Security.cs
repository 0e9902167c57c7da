namespace Korva.Game;

// The security level, and the timed activities that raise its arrival rate.
public sealed partial class GameDataMgr
{
    public const int maxJailLv = 10;

    private const string ActivityNameKey = "BuildPanel_item2name";

    public int GetLvOfJail() => data.jailItem.jailLv;

    public double GetJailUpgradeCost() => JailConfig.lvConfig[GetLvOfJail()].upgradeLvCost;

    public void UpgradeJailLv()
    {
        data.jailItem.jailLv++;
        EventCenter.Broadcast(EventDefine.JailUpgrade, GetLvOfJail());
        RefreshTaskBadge();
    }

    /// <summary>Prisoners arriving per minute.</summary>
    public int GetPrisonerComeInSpeed(bool considerActivity = true)
    {
        int rate = JailConfig.lvConfig[GetLvOfJail()].prisonerRate;
        int activity = considerActivity ? GetJailActivityId() : JailItem.NoActivity;
        return activity < 0 ? rate : (int)(((GetJailActivityPromt(activity) / 100f) + 1) * rate);
    }

    /// <summary>Starts an activity, in place of any that is running.</summary>
    public void DoAJailActivity(int acid) => SetActivity(acid, (int)TimeNetSev.Instance.GetTimeFrom1971());

    public void FinishAJailActivity() => SetActivity(JailItem.NoActivity, 0);

    /// <summary>The running activity, or −1. One that has run out just stops counting: no event tells of it.</summary>
    public int GetJailActivityId()
    {
        GetJailActivityLeftTime();
        return data.jailItem.jailAcId;
    }

    /// <summary>Seconds left of the running activity; zero or less for the call that finds it over.</summary>
    public long GetJailActivityLeftTime()
    {
        JailItem jail = data.jailItem;
        if (jail.jailAcId < 0)
            return 0;

        long left = jail.jailAcBeginTime + (GetJailActivityTime(jail.jailAcId) * 60) - TimeNetSev.Instance.GetTimeFrom1971();
        if (left <= 0)
            jail.jailAcId = JailItem.NoActivity;
        return left;
    }

    /// <summary>An activity's length in minutes.</summary>
    public long GetJailActivityTime(int acid) => acid < 0 ? 0 : JailConfig.activitiesConfig[acid].totalTime;

    public double GetJailActivityCost(int acid) => JailConfig.activitiesConfig[acid].costPerSec * GetJailActivityTime(acid) * 60;

    public string GetJailActivityName(int acid) => Localization.Text(ActivityNameKey + SaveKey.Of(acid + 1));

    /// <summary>The percentage that an activity adds to the arrival rate.</summary>
    public int GetJailActivityPromt(int acid) => JailConfig.activitiesConfig[acid].promoteRatio;

    private void SetActivity(int acid, int beginTime)
    {
        data.jailItem.jailAcId = acid;
        data.jailItem.jailAcBeginTime = beginTime;
        EventCenter.Broadcast(EventDefine.PrisonerComeSpeedChange);
    }
}
