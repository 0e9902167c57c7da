namespace Korva.Game;

/// <summary>
/// The main scene's side of the capture: it brings back the squad after a load, and asks for an escaped prisoner once
/// three lines are built and again ten minutes of play after each capture ends, never while one is loose. The
/// prisoner comes with the next car if one parks within <see cref="CarWait"/>, and otherwise slips out at the car park.
/// </summary>
public sealed class SpecPrisonerSchedule : Behaviour
{
    public const int LinesForFirstEscape = 3;

    /// <summary>Seconds of play between the end of a capture and the next escape.</summary>
    public const float EscapePause = 600;

    /// <summary>
    /// Seconds of play that a due escape waits for a car: a little over the longest that the running car timer takes
    /// to send one (six periods of 30 s at the slowest arrivals) and the drive up the road.
    /// </summary>
    public const float CarWait = 210;

    /// <summary>Where the prisoner is let out when the scene has no car path.</summary>
    public required Vector3 releasePoint { get; init; }

    protected override void OnFirstFrame()
    {
        SqpathManager manager = SqpathManager.Instance;
        // An escape that waited for a car in the last prison is asked for again here, once this one has the lines for it.
        manager.wantSpecPrisoner = false;
        manager.LoadHeroinGame();
        manager.ShowOwedReward();
        manager.CaptureEnded += OnCaptureEnded;
        this.Listen(EventDefine.SpecPrisonerGuide, OpenGuide);
        WhenDestroyed(() => manager.CaptureEnded -= OnCaptureEnded);
    }

    /// <summary>The first escape is explained step by step, until the guide's end is stored.</summary>
    private static void OpenGuide()
    {
        if (GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.SpecPrisonerGuide) != 0 || Runtime.Current.Resources.Find<Template>("UI/Guide/" + nameof(GuideSpecPG1)) is null
            || UIManager.Instance.system.Branch().Any(shown => shown.Get<SpecGuideOverlay>() is not null))
            return;
        UIManager.Instance.ShowPanel("Guide/" + nameof(GuideSpecPG1), E_UI_Layer.System);
    }

    private void OnCaptureEnded() => SqpathManager.Instance.nextEscapeAt = Time.Now + EscapePause;

    protected override void OnFrame()
    {
        SqpathManager manager = SqpathManager.Instance;
        if (manager.GetNowSuperPri() is not null || manager.IsInCatch || Time.Now < manager.nextEscapeAt
            || PLDataMgr.Instance.BuiltLineCount < LinesForFirstEscape)
            return;
        if (!manager.wantSpecPrisoner)
            manager.escapeDeadline = Time.Now + CarWait;
        manager.wantSpecPrisoner = true;

        // The car path lets it out with its next car, or at the car park; without that path it is let out here.
        if (!manager.releasedByCar)
        {
            manager.wantSpecPrisoner = false;
            manager.ReleaseSpecPrisoner(Object, releasePoint, manager.specPrisonerTargets);
        }
    }
}
