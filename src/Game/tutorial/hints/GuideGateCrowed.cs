namespace Korva.Game;

/// <summary>The crowded-gate hint, over the gates.</summary>
public sealed class GuideGateCrowed : CrowdedHint
{
    public static readonly Vector3 GateView = new(-73.3f, 71, 47);

    protected override Vector3 View => GateView;
    protected override string TextKey => "GuidePanel2_tips16";
}
