namespace Korva.Game;

/// <summary>Step 11: a hole over the office; the prison centre, opened there, takes over on its security tab.</summary>
public sealed class GuideSafetyLevel2 : GuideStep
{
    public const float HoleWidth = 400, HoleHeight = 300;

    public required SceneObject Target { get; init; }
    public SceneObject? tr_hand { get; init; }

    protected override void OnFirstFrame()
    {
        SetHole(Target, HoleWidth, HoleHeight);
        PunchHand(tr_hand);
        Data.bInGuideUIStage = false;
    }

    protected override void OnDestroy() => Data.bInGuideUIStage = true;
}
