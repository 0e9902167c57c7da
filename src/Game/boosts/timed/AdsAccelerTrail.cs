/*
 * Spends a boost's free trial: a press saves it as used, clears the panel from view, flies the
 * camera and grants the boost on arrival. The key, camera point and tips come from the boost's
 * button, found in the scene by kind. Without tips the panel is destroyed on arrival, with them
 * two seconds after the press.
 */
namespace Korva.Game;

/// <summary>The one-time free trial of a boost: the boost without an advert, once in the life of a save.</summary>
public abstract class AdsAccelerTrail : Behaviour
{
    private const float SecondTipSeconds = 2;

    public required Button btn_Trail { get; init; }
    public required Picture trail { get; init; }

    /// <summary>The trial's picture by interface language.</summary>
    public required IReadOnlyList<string> sprtrails { get; init; }

    public required SceneObject content { get; init; }
    public required Visual Mask { get; init; }

    public abstract function_Type Kind { get; }

    private bool taken;

    private AdsAcceler? Accelerator => Scene.Find(BoostKinds.ButtonName(Kind))?.Get<AdsAcceler>();

    public void OnTrailButtonClicked()
    {
        if (taken || Accelerator is not { } accelerator)
            return;
        // Set first, so that neither a second press nor a touch outside acts during the flight.
        taken = true;
        PanelFx.Click();
        // Saved before the flight, so the trial is used up even if the arrival never comes.
        GamePlayerPrefs.SetInt(accelerator.PrefKey, 1);
        GameDataMgr.Instance.bInNonForceGuideStage = true;
        content.Hide();
        Mask.Colour = Mask.Colour.WithAlpha(0);
        Vector3 point = accelerator.TrialCamera;
        AdsAcceler.FlyThenGrant(point, () =>
        {
            GameDataMgr.Instance.bInNonForceGuideStage = false;
            BoostKinds.Grant(Kind);
            Accelerator?.RefreshState();
            // With tips the panel is only hidden here: the flight takes one second, and the tip
            // due after two destroys it.
            Object.Hide();
            if (accelerator.TrialTips is null)
                Object.Destroy();
        });
        EventCenter.Broadcast(EventDefine.AdsWatched);
        if (accelerator.TrialTips is not { } tips)
            return;
        UIEffect.Instance.ShowTip(Localization.Get(tips.First));
        string second = Kind == function_Type.jiasutongdao
            ? Localization.Get("AdsPanel_Name6") + Localization.Get(tips.Second)
            : Localization.Get(tips.Second) ?? "";
        After(SecondTipSeconds, () =>
        {
            Object.Destroy();
            UIEffect.Instance.ShowTip(second);
        });
    }

    /// <summary>Touching outside closes the panel; the trial stays on offer.</summary>
    public void OnScreenTouched()
    {
        if (taken)
            return;
        PanelFx.Click();
        Object.Destroy();
    }

    protected override void OnFirstFrame()
    {
        int language = (int)UIManager.Instance.language;
        // Clamped, so with two pictures a language of 5 shows the second; an empty list leaves the
        // picture as set.
        if (sprtrails.Count > 0)
            trail.Sprite = sprtrails[Math.Clamp(language, 0, sprtrails.Count - 1)];
    }
}
