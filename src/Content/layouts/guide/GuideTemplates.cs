/*
 * Pairs the class name of each tutorial behaviour with the method that builds its overlay, and
 * registers the pairs as templates. AddTo walks the table and hands each builder to the store as a
 * delegate, so nothing is built in this class itself. The name in a pair becomes the last part of
 * the template's path, which ties the path to the class name.
 */
namespace Korva.Content;

/// <summary>The tutorial's overlays, each at "UI/Guide/" and the name of the behaviour that runs it.</summary>
internal sealed class GuideTemplates : IContentPack
{
    /// <summary>
    /// The names come from nameof, so renaming a behaviour moves its template too: GuidePanel1 is
    /// stored under "UI/Guide/GuidePanel1". A new overlay needs a row here to be registered by
    /// AddTo.
    /// </summary>
    private static readonly (string Name, Action<SceneObject> Build)[] Overlays =
    [
        (nameof(GuidePanel1), OpeningGuides.Panel1),
        (nameof(GuideGateUpgrade1), OpeningGuides.GateUpgrade1),
        (nameof(GuideGateUpgrade2), OpeningGuides.GateUpgrade2),
        (nameof(GuideCeilUpgrade1), OpeningGuides.CeilUpgrade1),
        (nameof(GuideCeilUpgrade2), OpeningGuides.CeilUpgrade2),
        (nameof(GuidePLineBuild), LineGuides.Build),
        (nameof(GuidePLineUpgrade), LineGuides.Upgrade),
        (nameof(GuideVendingMachine1), ClosingGuides.Vending1),
        (nameof(GuideVendingMachine2), ClosingGuides.Vending2),
        (nameof(GuideSafetyLevel1), ClosingGuides.Safety1),
        (nameof(GuideSafetyLevel2), ClosingGuides.Safety2),
        (nameof(GuideSafetyLevel3), ClosingGuides.Safety3),
        (nameof(GuideSafetyLevel4), ClosingGuides.Safety4),
        (nameof(GuideJailActivity1), HintGuides.JailActivity1),
        (nameof(GuidePLine2Build1), HintGuides.Line2Build1),
        (nameof(GuidePLine2Build2), HintGuides.Line2Build2),
        (nameof(GuideRenovate1), HintGuides.Renovate1),
        (nameof(GuideRenovate2), HintGuides.Renovate2),
        (nameof(GuidePermanent1), HintGuides.Permanent1),
        (nameof(GuidePermanent2), HintGuides.Permanent2),
    ];

    public void AddTo(ResourceStore store)
    {
        foreach ((string name, Action<SceneObject> build) in Overlays)
            store.AddTemplate("UI/Guide/" + name, build);
    }
}
