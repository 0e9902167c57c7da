using System.Globalization;

namespace Korva.Game;

/// <summary>
/// The promoter's gift for an advert: ten minutes of income raised by a factor that grows with the lines built, or
/// now and then, once more than four lines stand, a few diamonds. Whatever the answer, the promoter then steps away.
/// </summary>
public sealed class SalePanel : Behaviour
{
    public const string PanelName = "SalePanel";

    private const int AwayAfterAdvert = 60, AwayAfterRefusal = 30, IncomeSeconds = 600;

    /// <summary>Money factor by the number of built lines, from one.</summary>
    public static readonly IReadOnlyList<float> mxishu = [1, 1, 1, 2, 3.2f, 3.6f, 4, 4.4f, 4.8f, 5.2f, 5.6f];

    /// <summary>Diamond factor by the number of built lines, from one.</summary>
    public static readonly IReadOnlyList<float> zxishu = [1.0f, 1.2f, 1.4f, 1.6f, 1.8f, 2.0f, 2.2f, 2.4f, 2.6f, 2.8f, 3.0f];

    public required Label txt_award { get; init; }
    public required Picture img_award { get; init; }
    public required string spr_diamond { get; init; }
    public required Label txt_insts { get; init; }

    /// <summary>1 for a diamond offer, 0 for money.</summary>
    public int type { get; private set; }

    public int awardDiamond { get; private set; }
    public double awardDollar { get; private set; }

    private bool answered;

    /// <summary>The factor's place for so many built lines; with none built, the first.</summary>
    public static int FactorIndex(int builtLines) => Math.Clamp(builtLines - 1, 0, mxishu.Count - 1);

    public void OnAdsButtonClicked()
    {
        AudioMgr.getInstance().PlaySound("adsClicked");
        GameSDKInit.intance?.ShowAndrioRewardAD(OnAdsWatchedCallback, type == 1 ? "钻石宣传员" : "金币宣传员", 2);
    }

    public void OnAdsWatchedCallback(bool complete, bool Click)
    {
        if (answered || IsDestroyed)
            return;
        answered = true;
        if (complete)
        {
            if (type == 1)
            {
                GameDataMgr.Instance.AddPlayerDiamonds(awardDiamond);
                UIEffect.Instance.PlayBombDiamondEffect();
            }
            else
            {
                GameDataMgr.Instance.AddPlayerDollars(PanelFx.ToMoney(awardDollar));
                UIEffect.Instance.PlayBombDollarsEffect();
            }

            MainPanel.Instance?.ResetSaleAdsTime(AwayAfterAdvert);
            EventCenter.Broadcast(EventDefine.AdsWatched);
        }
        else
        {
            MainPanel.Instance?.ResetSaleAdsTime(AwayAfterRefusal);
        }

        Object.Destroy();
    }

    public void OnNoButtonClicked()
    {
        OnPannelClose();
        MainPanel.Instance?.ResetSaleAdsTime(AwayAfterRefusal);
    }

    public void OnCloseButtonClicked() => OnPannelClose();

    public void OnPannelClose()
    {
        PanelFx.Click();
        Object.Destroy();
    }

    protected override void OnFirstFrame()
    {
        txt_insts.Text = string.Format(CultureInfo.InvariantCulture, Localization.Get("SalePanel_name3") ?? "{0}", Rng.Whole(1, 999));
        int built = PLDataMgr.Instance.BuiltLineCount;
        int factor = FactorIndex(built);
        if (built > 4 && Rng.Whole(1, 5) == 4)
        {
            img_award.Sprite = spr_diamond;
            type = 1;
            awardDiamond = (int)(zxishu[factor] * Rng.Whole(5, 16));
            txt_award.Text = awardDiamond.ToString(CultureInfo.InvariantCulture);
            return;
        }

        awardDollar = PLDataMgr.Instance.GetAllLinesProfitForAWhile(IncomeSeconds, true) * mxishu[factor];
        txt_award.Text = PanelFx.MoneyText(awardDollar);
    }
}
