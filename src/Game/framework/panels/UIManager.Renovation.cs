namespace Korva.Game;

// The tip that greets the prison after a renovation: its new title and multiplier, then what the level unlocked.
public sealed partial class UIManager
{
    private const float ShakeSeconds = 1, ShakeStrength = 1, HideDelaySeconds = 1;
    private const int ShakeSwings = 10;

    /// <summary>The tip; its child "Tips" is shaken as it appears.</summary>
    public SceneObject? ReConstructTip { get; init; }

    /// <summary>The tip's title line, its multiplier and its list of what was unlocked.</summary>
    public Label? txt_rtip1 { get; init; }

    /// <inheritdoc cref="txt_rtip1"/>
    public Label? txt_rtip2 { get; init; }

    /// <inheritdoc cref="txt_rtip1"/>
    public Label? txt_rtip3 { get; init; }

    public void ShowReconstructAnimationTip()
    {
        SceneObject tip = ReConstructTip ?? throw new InvalidOperationException("The scene has no renovation tip.");
        JailReConstructConfig level = JailConfig.reConstructConfig[GameDataMgr.Instance.GetJailConstructLv()];
        txt_rtip1!.Text = $"<color=#fffffd>{Localization.Get("NewAddTipS_name1")} </color>{Localization.Get(level.title)}"
            + $"\n<color=#fffffd><size=100>{Localization.Get("NewAddTipS_name2")}</size></color>";
        txt_rtip2!.Text = "x" + level.rewardAdditionRatio.ToString(System.Globalization.CultureInfo.InvariantCulture);

        tip.Show();
        tip.Child("Tips").ShakeScale(ShakeStrength, ShakeSeconds, ShakeSwings).WhenDone(() => After(HideDelaySeconds, HideReConstructTip));
    }

    /// <summary>Leaves the list of what the new level unlocked, which the renovation effect fills in one by one.</summary>
    public void HideReConstructTip()
    {
        ReConstructTip?.Hide();
        txt_rtip1?.Object.Hide();
        txt_rtip2?.Object.Hide();
        txt_rtip3?.Object.Show();
        if (txt_rtip3 is not null && ReConstructTip is not null)
            Scene.Find(TwEffectForJz.ObjectName)?.Get<TwEffectForJz>()?.Init(txt_rtip3, ReConstructTip);
    }

    /// <summary>A renovation reloads the scene with the key set, so the tip shows once, even if the game closes during it.</summary>
    protected override void OnFirstFrame()
    {
        if (GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.Reconstruct) == 0)
            return;
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.Reconstruct, 0);
        ShowReconstructAnimationTip();
    }
}
