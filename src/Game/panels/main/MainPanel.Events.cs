using System.Globalization;

namespace Korva.Game;

// The start-up, the texts, the renovation dot and the queue alarm.
public sealed partial class MainPanel
{
    private const int FirstSaleSeconds = 10;

    protected override void OnFirstFrame()
    {
        if (GameDataMgr.Instance.IsTaskDone())
        {
            TaskIcon.Hide();
        }
        else
        {
            TagHongDian(TaskIcon, GameDataMgr.Instance.CheckTaskFetchState());
            if (GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.TaskBarSwitch, 1) == 1)
                TaskBarGo.Show();
        }

        // Nothing announces the money that a save starts with, and the display must not read 0 until the first change.
        txt_dollars.Text = BigData.FormatBigInteger(GameDataMgr.Instance.GetPlayerDollars(), true);
        ResetSaleAdsTime(FirstSaleSeconds);
        utime = 0;
        int level = GameDataMgr.Instance.GetJailConstructLv();
        ResearchIcon.Show(level > 0);
        bool researchIsNew = level == 1 && !GamePlayerPrefs.HasKey(GameGamePlayerPrefsKey.yjs_isfirst);
        yjsNewTxt.Show(researchIsNew);
        if (researchIsNew)
            yjNewTxtTween = Pulse(yjsNewTxt);
        if (GamePlayerPrefs.HasKey(GameGamePlayerPrefsKey.SpePrisonerEventHappended))
            ShowSpecialIcons();
        if (GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.SpecPrisonerGuide, 0) == 0)
        {
            yujinNewTxt.Show();
            yujinNewTxtTween = Pulse(yujinNewTxt);
        }

        curCheckRenovateHongDianTag = level + 1;
    }

    private static Tween Pulse(SceneObject label)
    {
        Tween pulse = label.ScaleTo(new Vector3(NewLabelScale), NewLabelSeconds).Eased(Ease.Linear).Repeat(Tween.Forever, backAndForth: true);
        pulse.Play();
        return pulse;
    }

    private void OnPlayerDollarsChange(BigInteger money)
    {
        txt_dollars.Text = BigData.FormatBigInteger(money, true);
        CheckPLHongDianTag();
        CheckRenovateHongDian(money);
    }

    private void OnPlayerDollarsPerMinChange(double perMinute) =>
        txt_dollarPerMin.Text = BigData.FormatBigInteger(new BigInteger(perMinute), true) + "/60";

    private void OnPlayerDiamondsChange(int diamonds) => txt_diamonds.Text = diamonds.ToString(CultureInfo.InvariantCulture);

    /// <summary>Raised at most once per renovation level and loading of the scene; the renovation button takes it down.</summary>
    private void CheckRenovateHongDian(BigInteger money)
    {
        int row = curCheckRenovateHongDianTag;

        // Past the last renovation there is nothing to pay for, so the dot waits for no price.
        if (row == 0 || row > LastRenovationRow || GameDataMgr.Instance.GetJailConstructLv() + 1 < row || !RenovationExists(row))
            return;

        if (money >= new BigInteger(JailConfig.reConstructConfig[row].reConstructCost))
        {
            TagHongDian(RenovateIcon, true);
            curCheckRenovateHongDianTag = row + 1;
        }
        else
        {
            TagHongDian(RenovateIcon, false);
        }
    }

    /// <summary>A row is a renovation that can be bought when it raises the income; the row after the last has no multiplier.</summary>
    private static bool RenovationExists(int row) =>
        row < JailConfig.reConstructConfig.Length && JailConfig.reConstructConfig[row].rewardAdditionRatio > 0;

    private void OnPrisonerLineUp(int flag)
    {
        if (lineUpReason != 0 && !(flag == 2 && lineUpReason != 2))
            return;
        UIManager? panels = Singles.Find<UIManager>();
        if (panels is { NeedLog: true })
            Log.Info(flag == 1 ? "大门开始排队" : "牢房开始排队");
        lineUpReason = flag;
        panels?.lineUp = flag;
        if (!AlarmIcon.IsShown)
            AlarmIcon.Show();
        if (flag == UIManager.GateQueue)
            panels?.CheckShowGateCrowedGuide();
        else
            panels?.CheckShowCeilCrowedGuide();
    }

    private void OnPrisonerLineUpEnd()
    {
        UIManager? panels = Singles.Find<UIManager>();
        if (panels is { NeedLog: true })
            Log.Info(lineUpReason == 1 ? "解除大门排队" : "解除牢房排队");
        lineUpReason = 0;
        panels?.lineUp = 0;
        AlarmIcon.Hide();
    }

    private void OnSpecPrisonerUI()
    {
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.SpePrisonerEventHappended, 1);
        ShowSpecialIcons();
    }

    private void ShowSpecialIcons()
    {
        jinbao.Show();
        yujin.Show();
    }
}
