namespace Korva.Game;

/// <summary>The permanent-effect hint's first overlay: the camera flies to line 0 and a hole and hand lie over it.</summary>
public sealed class GuidePermanent1 : GuideStep
{
    public const float FlightSeconds = 0.5f, HoleSize = 400;
    public static readonly Vector3 CameraPoint = new(-84.4f, 71, 14.8f);

    public required SceneObject tr_hand { get; init; }
    public required SceneObject Target { get; init; }
    public required SceneObject mask { get; init; }

    public void killAllTweens() => StopHand(tr_hand);

    protected override void OnFirstFrame()
    {
        Data.bInNonForceGuideStage = true;
        tr_hand.Hide();
        SetHole(Target, 0, 0);
        FlyCamera(CameraPoint, FlightSeconds, () =>
        {
            SetHole(Target, HoleSize, HoleSize);
            PunchHand(tr_hand);
        });
    }

    protected override void OnDestroy()
    {
        Data.bInNonForceGuideStage = false;
        StopHand(tr_hand);
    }
}
