/*
 * Registers the method that builds each panel under the path by which the panel is opened. The
 * methods are passed, not called, and each takes the root that it is to fill. A path and the name
 * used to open the panel must stay the same text, which is why most are made from the panel's own
 * constant.
 */
namespace Korva.Content;

/// <summary>The panels of the offers, boosts, research and renovation, each at "UI/" and its name.</summary>
internal sealed class BoostPanelTemplates : IContentPack
{
    public void AddTo(ResourceStore store)
    {
        store.AddTemplate("UI/" + WecPanel.PanelName, WelcomeLayout.Build);
        store.AddTemplate("UI/" + NewAdsDoubleUI.PanelName, DoublerLayout.Build);
        store.AddTemplate("UI/" + PrisonResearch.PanelName, ResearchLayout.Build);
        store.AddTemplate("UI/" + RebuildPanel.PanelName, RenovationLayout.Build);
        store.AddTemplate("UI/" + RegretPanel.PanelName, RegretLayout.Build);
        store.AddTemplate(Zhuangchang_GZ.ResourcePath, TransitionLayout.Build);
        store.AddTemplate("UI/" + SalePanel.PanelName, PromoterLayout.Build);
        store.AddTemplate("UI/" + GuideJailAllowance.PanelName, AllowanceLayout.Allowance);
        store.AddTemplate("UI/" + GuideLookAd.PanelName, AllowanceLayout.Diamonds);
        store.AddTemplate("UI/" + JiasushengchanScript.PanelName, BoostPopupLayout.Production);
        store.AddTemplate("UI/" + JiasutongdaoPanel.PanelName, BoostPopupLayout.Gate);
        store.AddTemplate("UI/" + TransportPrisoner.PanelName, BoostPopupLayout.Arrivals);
        // These three paths are plain text and follow no constant, so a change must also be made
        // wherever they are opened.
        store.AddTemplate("UI/AdsAccelerProduceTrail", BoostTrialLayout.Production);
        store.AddTemplate("UI/AdsAccelerGateTrail", BoostTrialLayout.Gate);
        store.AddTemplate("UI/AdsTransportPrisonerTrail", BoostTrialLayout.Arrivals);
        store.AddTemplate("UI/" + nameof(CameraMoveMaskPanel), root =>
        {
            // Unseen: it only keeps taps from the world and the display while the camera flies.
            root.Rect.Fill();
            // A clear plate still catches taps, as BlocksPointer is left alone here; the bars in
            // Gauges turn it off to let them through.
            root.Add(new Plate { Colour = Colour.Clear });
            root.Add(new CameraMoveMaskPanel());
        });
    }
}
