namespace Korva.Harness;

// What the player is given between stages, by the game's own means: the developer's money and time away.
public sealed partial class ProgressPlay
{
    /// <summary>Taps on the hidden button under the money's icon that make the settings offer money.</summary>
    private const int DeveloperTaps = 40;

    /// <summary>
    /// Gives the developer's money: forty taps on the hidden button, then the settings' money button. The taps are
    /// forgotten with the scene, so after a renovation they are made again.
    /// </summary>
    public void GrantMoney()
    {
        Settle();
        if (!(MainPanel.Instance?.isOnView ?? false))
        {
            for (int tap = 0; tap < DeveloperTaps; tap++)
                run.Tap(Hud + "top/TestButton");
        }

        Press(Hud + "top/btn_setting");
        Press("Setup/AddMoneyBtn");
        Close("Setup");
        Say($"granted money, now {GameDataMgr.Instance.GetPlayerDollars()}");
    }

    /// <summary>
    /// Quits and comes back so much later; the welcome back is taken with its advert. The prison must have been saved,
    /// which a loss of focus does.
    /// </summary>
    public void GrantTime(double seconds)
    {
        Settle();
        run.LoseFocus(0);
        run.Restart(seconds).Launch(SceneNames.Main);
        run.Until(() => Singles.Find<GameDataMgr>() is not null && MainPanel.Instance is not null, 30, "the prison opens again");
        run.Seconds(1);
        if (run.Shows("WecPanel/btn_ads"))
        {
            Stage("welcome-back");
            Press("WecPanel/btn_ads");
            Watch("WecPanel");
        }

        Say($"came back after {seconds} s");
    }
}
