namespace Korva.Harness;

// The first escape, played through its guide to a won capture, then the diamond offer of the officer shop.
public sealed partial class ProgressPlay
{
    private const string Side = Hud + "top/LeftIcons/";

    /// <summary>Upgrades of the first officer tried before the shop runs short of diamonds and offers some.</summary>
    private const int MostUpgrades = 30;

    /// <summary>
    /// Waits for the first escape, which three working regular lines bring with a car, follows its guide to the free
    /// officer and the chase, and keeps playing escapes until one is won; the win's reward is taken fivefold for an advert.
    /// </summary>
    public void WinCapture()
    {
        SqpathManager capture = SqpathManager.Instance;
        for (int chase = 1; ; chase++)
        {
            Await(() => capture.GetNowSuperPri() is { } fugitive && fugitive.GetCurState() == SuperPrisoState.RandomMovement, "a prisoner escapes");
            run.Frames(2);
            if (run.Shows("GuideSpecPG1/go_btn_continue") || GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.SpecPrisonerGuide) == 0)
                FollowCaptureGuide();
            else
                Chase();

            Await(() => run.Shows("SuccessfulCapture/btn_ads") || run.Shows("FailCapture/btn_upgrade"), "the duel ends", 120);
            if (run.Shows("SuccessfulCapture/btn_ads"))
                break;
            Say($"chase {chase} was lost");
            Close("FailCapture");
            if (chase == 3)
                throw new ScenarioException("Three chases in a row were lost.");
        }

        Stage("capture-won");
        Press("SuccessfulCapture/btn_ads");
        Watch("SuccessfulCapture");
        TakeDiamondOffer();
    }

    /// <summary>The guide flies to the fugitive, points at the officer shop, then at the fugitive's card and its chase.</summary>
    private void FollowCaptureGuide()
    {
        Await(() => run.Shows("GuideSpecPG1/go_btn_continue"), "the capture guide opens", 10);
        Press("GuideSpecPG1/go_btn_continue");
        Press(Side + "yujin");
        Await(() => run.Shows("GuideSpecPG2/content"), "the shop's guide", 5);
        Stage("officer-shop");
        Press("SpecialPG/BuyBtn");
        Close("SpecialPG");
        Await(() => run.Shows("GuideSpecPR1/go_btn_continue"), "the fugitive's guide", 5);
        Press("GuideSpecPR1/go_btn_continue");
        Press(Side + "jinbao");
        Press("SpecialPrisoners/chaseBtn");
    }

    private void Chase()
    {
        Press(Side + "jinbao");
        Press("SpecialPrisoners/chaseBtn");
    }

    /// <summary>Upgrades the first officer until the diamonds run short, when the shop offers diamonds for an advert.</summary>
    private void TakeDiamondOffer()
    {
        Press(Side + "yujin");
        Press("SpecialPG/officer1");
        for (int upgrade = 0; !run.Shows("GuideLookAd/btn_ads"); upgrade++)
        {
            if (upgrade == MostUpgrades)
                throw new ScenarioException($"After {MostUpgrades} upgrades the shop still had diamonds enough.");
            Press("SpecialPG/UpgradeBtn");
        }

        Stage("diamond-offer");
        Press("GuideLookAd/btn_ads");
        Watch("GuideLookAd");
        Close("SpecialPG");
    }
}
