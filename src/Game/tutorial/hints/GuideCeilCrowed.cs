namespace Korva.Game;

/// <summary>The crowded-cell hint, over the cloakroom where the queue waits.</summary>
public sealed class GuideCeilCrowed : CrowdedHint
{
    public static readonly Vector3 CloakroomView = new(-46, 71, 31);

    protected override Vector3 View => CloakroomView;
    protected override string TextKey => "GuidePanel2_tips14";
}
