using System.Globalization;

namespace Korva.Game;

/// <summary>The capture's pop-ups and on-screen pieces: the alarm, the duel bars, the success panel and the reward.</summary>
public sealed partial class SqpathManager
{
    /// <summary>The reward is this share of an hour of the prison's income: two minutes.</summary>
    private const int RewardDivisor = 30;

    private const float RewardWindow = 3600;

    private SuccessfulCapture? fightSussPanel;

    /// <summary>The capture alarm icon of the main scene, set by it.</summary>
    public SceneObject? jingbao { get; set; }

    public string money { get; private set; } = " ";
    public BigInteger moneyNow { get; private set; } = -1;

    /// <summary>
    /// Won and not yet taken: a second win before the first is taken adds to it, and a renovation keeps it. It is kept
    /// with the preferences too, so that quitting before taking it does not lose money already won.
    /// </summary>
    public BigInteger pendingReward
    {
        get;
        private set
        {
            field = value;
            if (value > 0)
                GamePlayerPrefs.SetString(OwedRewardKey, value.ToString(CultureInfo.InvariantCulture));
            else
                GamePlayerPrefs.DeleteKey(OwedRewardKey);
        }
    }

    /// <summary>The success panel pays the reward out; nothing is left owing.</summary>
    public void ClearPendingReward() => pendingReward = 0;

    /// <summary>Takes back a reward won in an earlier run and not taken; anything but a positive whole number is none.</summary>
    private void InitPendingReward() =>
        pendingReward = BigInteger.TryParse(GamePlayerPrefs.GetString(OwedRewardKey), NumberStyles.None, CultureInfo.InvariantCulture, out BigInteger owed) ? owed : 0;

    public void SetJingbao(bool on)
    {
        if (!jingbao.Exists())
        {
            Log.Info("jingbao找不到");
            return;
        }

        jingbao.Show(on);
    }

    /// <summary>
    /// What the fugitive button, the alarm and the label over the prisoner do: the prisoner's card while it roams
    /// and someone can chase it, the officer shop while nobody can, and a tip while nobody is loose.
    /// </summary>
    public void OnClickSuperPris()
    {
        specLst.RemoveAll(hero => !hero.Exists());
        if (GetNowSuperPri() is not { } prisoner)
            UIEffect.Instance.ShowGreenTip(Localization.Text("SpecPrisoner_noneLoose"));
        else if (specLst.Count == 0)
            UIManager.Instance.ShowPanel(ShopPanelName);
        else if (prisoner.GetCurState() == SuperPrisoState.RandomMovement || IsInCatch)
            UIManager.Instance.ShowPanel(PrisonerPanelName);
    }

    public void SpecPrisonerArriveEvt() => GetNowSuperPri()?.SuperPrisonArriveEvent();

    public static string GetIconPath(int id) => id switch
    {
        1 => startIcon,
        2 => TipsIcon,
        3 => catchIcon,
        _ => "",
    };

    /// <summary>Two minutes of the prison's income, kept as the current reward and given as money text.</summary>
    public string GetWinMoneyText()
    {
        moneyNow = (BigInteger)PLDataMgr.Instance.GetAllLinesProfitForAWhile(RewardWindow, useMultiply: true) / RewardDivisor;
        money = BigData.FormatBigInteger(moneyNow, true);
        return money;
    }

    public BigInteger GetWinMoneyBigInter() => moneyNow;

    /// <summary>The duel bars, made over the world on first need in each main scene.</summary>
    public void LoadPro()
    {
        if (proPanel.Exists())
            return;
        proPanel = Runtime.Resources.Find<Template>(proPanelPath)?.Instantiate(UIManager.Instance.bot).Get<FightProPanel>();
        proPanel?.Object.Hide();
    }

    /// <summary>The pop-up of a won capture, made once and shown again on top of the panel layer for later wins.</summary>
    public void ShowSuccPanel()
    {
        OweReward();
        ShowRewardPanel();
    }

    /// <summary>Shows the success panel again over a rebuilt scene while a reward is still owed.</summary>
    public void ShowOwedReward()
    {
        if (pendingReward > 0)
            ShowRewardPanel();
    }

    /// <summary>A won duel's reward is owed from the moment it is won, added to any not yet taken.</summary>
    private void OweReward()
    {
        GetWinMoneyText();
        pendingReward += moneyNow;
    }

    private void ShowRewardPanel()
    {
        SceneObject mid = UIManager.Instance.mid;
        if (!fightSussPanel.Exists())
        {
            if (Runtime.Resources.Find<Template>(figSussPanelPath) is not { } template)
                return;
            fightSussPanel = template.Instantiate(mid).Require<SuccessfulCapture>();
            fightSussPanel.Init();
        }
        else
        {
            fightSussPanel.Object.SetParent(mid);
        }

        fightSussPanel.Object.SiblingIndex = mid.Children.Count - 1;
        fightSussPanel.Object.Show();
        fightSussPanel.RefreshUI(pendingReward);
    }
}
