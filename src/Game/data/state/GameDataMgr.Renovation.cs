namespace Korva.Game;

// Renovation. Both kinds change the state at once, save it, and rebuild the prison from the save behind a transition.
public sealed partial class GameDataMgr
{
    private const float ReloadDelaySeconds = 4.6f;
    private const int MoneyAfterAdvertRenovation = 900;

    public int GetJailConstructLv() => data.jailItem.jailConstructLv;

    /// <summary>The factor by which the renovations so far multiply every income.</summary>
    public float GetRewardAddtionRatioForConstruct()
    {
        float product = 1;
        foreach (JailReConstructConfig level in JailConfig.reConstructConfig.AsSpan(0, GetJailConstructLv() + 1))
            product *= level.rewardAdditionRatio;
        return product;
    }

    /// <summary>The paid renovation: the prison starts afresh, and the old money is kept aside for an offer after the reload.</summary>
    public void JailConstructUpgrade()
    {
        SqpathManager.Instance.isJz = true;
        int level = ++data.jailItem.jailConstructLv;
        PLDataMgr.Instance.OnJailReConstruct();
        EventCenter.Broadcast(EventDefine.JailReconstruct, level);
        BeginTransition();
        SqpathManager.Instance.SetSaveMoney(playerDollars);
        ReconstructJailResetData();
        SaveAndReload();
    }

    /// <summary>The renovation after an advert: the prison stays, and only the money and the running activity go.</summary>
    public void JailConstructUpgradeOnAdsEnd()
    {
        SqpathManager.Instance.isJz = true;
        SqpathManager.Instance.isOnAdsPlayJz = true;
        GamePlayerPrefs.SetInt(ServicePrefsKey.ReBuild, 1);
        data.jailItem.jailConstructLv++;
        BeginTransition();
        NewReconstructJailResetData();
        SaveAndReload();
    }

    private void BeginTransition()
    {
        PLDataMgr.Instance.PayOfferedEarnings();
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.Reconstruct, 1);
        UIManager.Instance.ShowPanelSync(Zhuangchang_GZ.ResourcePath, E_UI_Layer.System, bAbsolutePath: true);
    }

    private void ReconstructJailResetData()
    {
        data.playerItem = new PlayerItem { playerDiamonds = GetPlayerDiamonds() };
        TakeMoneyFromRecord();
        SetPlayerDiamonds(GetPlayerDiamonds());
        data.jailItem = new JailItem { jailConstructLv = GetJailConstructLv() };
        data.gateDic = [];
        data.ceilLv = 0;
        BuildANewGate(sendMsg: false);
        BuildANewCloakRoom(sendMsg: false);
    }

    private void NewReconstructJailResetData()
    {
        data.jailItem = new JailItem { jailConstructLv = GetJailConstructLv(), jailLv = GetLvOfJail() };
        SetPlayerDiamonds(GetPlayerDiamonds());
        SetMoney(MoneyAfterAdvertRenovation);
    }

    /// <summary>Only the finished state is written, so no file ever holds the new level with the old money.</summary>
    private void SaveAndReload()
    {
        SaveGamedataFile();
        PLDataMgr.Instance.SavePldataFile();
        After(ReloadDelaySeconds, ReloadSceneAsync);
    }

    private void ReloadSceneAsync() => SceneMgr.getInstance().LoadSceneAsync(SceneNames.Main);
}
