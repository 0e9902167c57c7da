namespace Korva.Game;

/// <summary>A zone on the released prisoners' way out: the first to walk through it, with no panel open, starts the release hint.</summary>
public sealed class FirstReleaseCheck : Behaviour
{
    public const string PlayerTag = "Player";

    public required TriggerZone zone { get; init; }

    protected override void OnCreate() => zone.Entered += OnEnter;

    protected override void OnDestroy() => zone.Entered -= OnEnter;

    private void OnEnter(SceneObject visitor)
    {
        if (visitor.Tag != PlayerTag || !IsReleased(visitor) || GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.Guide_first_release) == 1 || GameDataMgr.Instance.IsUIPanelExist())
            return;
        EventCenter.Broadcast(EventDefine.GuideFirstRelease, visitor);
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.Guide_first_release, 1);
    }

    /// <summary>Walk-in prisoners pass this way too, and can be tapped, so only a car prisoner already let go counts.</summary>
    private static bool IsReleased(SceneObject visitor) =>
        visitor.Get<Prisoner>() is { isCarPrisoner: true } p && PrisonerMgr.Instance is { } dispatcher && !dispatcher.inPrison.Contains(p);
}
