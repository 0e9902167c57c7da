/*
 * Spends diamonds on the officer in curretId. A purchase or an upgrade makes its checks, takes the
 * price, changes specialPGPanelModel, saves it and only then has SqpathManager update the squad;
 * ShowTitle comes last because its total is read from there. BuyRefesh and UpgradeRefesh redraw
 * the card, and the latter also applies the gains.
 */
namespace Korva.Game;

/// <summary>Buying an officer and raising its level; the file is written once the change is made.</summary>
public sealed partial class SpecialPG
{
    public void OnBuyBtnClick()
    {
        AudioMgr.getInstance().PlaySound("btnClicked");
        int cost = specialPolice?.Buy ?? 0;
        if (GameDataMgr.Instance.GetPlayerDiamonds() < cost)
        {
            UIEffect.Instance.ShowGreenTip(Localization.Get(NoDiamondsTip) ?? NoDiamondsTip);
            return;
        }

        // Officers are bought in order: 3 needs 2 in buyList, while 1 has none before it.
        if (curretId != 1 && !specialPGPanelModel.buyList.Contains(curretId - 1))
        {
            UIEffect.Instance.ShowGreenTip(Localization.Get(PreviousFirstTip) ?? PreviousFirstTip);
            return;
        }

        // An owned officer returns before the payment, so a repeated press costs nothing.
        if (specialPGPanelModel.buyList.Contains(curretId))
            return;
        GameDataMgr.Instance.AddPlayerDiamonds(-cost);
        specialPGPanelModel.buyList.Add(curretId);
        SavaSpecialPGPanelData();
        BuyRefesh(curretId);
        SqpathManager.Instance.LoadHero(curretId);
        ShowTitle();
    }

    public void BuyRefesh(int id)
    {
        UpgradeInfo.Show();
        BuyInfo.Hide();
        FillCard(id, personal: true);
        if (specialPGPanelModel.Officer(id) is { } m)
            ShowLevelRows(id, m);
        UpgradeBtn.Object.Show();
    }

    public void OnUpgradeBtnClick()
    {
        AudioMgr.getInstance().PlaySound("btnClicked");
        if (specialPGPanelModel.Officer(curretId) is not { } m || levelController[curretId, m.level] is not { } row)
            return;
        // The price belongs to the level before the raise, so the row is read before UpgradeRefesh
        // moves m.level on.
        if (GameDataMgr.Instance.GetPlayerDiamonds() < row.Price)
        {
            UIManager.Instance.ShowPanel("GuideLookAd");
            return;
        }

        GameDataMgr.Instance.AddPlayerDiamonds(-row.Price);
        UpgradeRefesh(curretId);
        SavaSpecialPGPanelData();
        SqpathManager.Instance.RefreshHeroLevel();
        ShowTitle();
    }

    /// <summary>Adds the gains of the officer's level; from the last level the gains come once more and the level stays.</summary>
    public void UpgradeRefesh(int id)
    {
        if (specialPGPanelModel.Officer(id) is not { } m)
            return;
        Log.Info("当前等级：" + m.level);
        levelUP = levelController[id, m.level];
        m.endurance += levelUP?.Endurance ?? 0;
        m.chase += levelUP?.Pursuit ?? 0;
        m.fight += levelUP?.Fight ?? 0;
        // The gains are already added here. At 98 with fight 40 and a row giving 5, fight becomes
        // 45 and the level 99; a purchase made at 99 stops here and shows the maximum card.
        if (m.level >= MaxLevel)
        {
            ShowMaximum(m);
            return;
        }

        m.level++;
        ShowLevelRows(id, m);
    }

    public void OnCloseButtonClicked()
    {
        AudioMgr.getInstance().PlaySound("btnClicked");
        SavaSpecialPGPanelData();
        Object.Destroy();
    }
}
