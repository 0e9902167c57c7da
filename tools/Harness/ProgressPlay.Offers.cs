namespace Korva.Harness;

// The offers of the head-up display: the allowance, the promoter, the doubler and the three timed boosts.
public sealed partial class ProgressPlay
{
    private const string Banner = Hud + "bot/RightBanner/";

    /// <summary>How often the queues are eased before a wait for a boost gives up.</summary>
    private const int MostEasings = 8;

    private static readonly string[] BoostButtons = ["jiasushengchan", "jiasutongdao", "transportPrisoner"];

    /// <summary>The pop-up behind each boost's info mark, opened once its trial is used.</summary>
    private static readonly IReadOnlyDictionary<string, string> BoostPopups = new Dictionary<string, string>
    {
        ["jiasushengchan"] = JiasushengchanScript.PanelName,
        ["jiasutongdao"] = JiasutongdaoPanel.PanelName,
        ["transportPrisoner"] = TransportPrisoner.PanelName,
    };

    /// <summary>
    /// Short of money, a tap on a grey build button offers the allowance. Right after the tutorial the next line is
    /// always out of reach.
    /// </summary>
    public void TakeAllowance()
    {
        Press(Hud + "bot/BomIcons/PLBuildIcon");
        string build = "JailCenter/line1/btn_jz";
        if (run.Widget(build).Require<Button>().Interactable)
            throw new ScenarioException("The second line is affordable already, so there is no allowance to be offered.");
        Press(build);
        Stage("allowance");
        Press("GuideJailAllowance/img_ads");
        Watch("GuideJailAllowance");
        Close("JailCenter");
    }

    /// <summary>The promoter steps up a few seconds into play; its gift is taken for an advert.</summary>
    public void TakePromoter()
    {
        Await(() => run.Shows(Hud + "top/LeftIcons/SaleIcon"), "the promoter comes");
        Press(Hud + "top/LeftIcons/SaleIcon");
        Stage("promoter");
        Press("SalePanel/img_yes");
        Watch("SalePanel");
    }

    /// <summary>The doubler: an advert doubles the income for a while.</summary>
    public void TakeDoubler()
    {
        Press(Hud + "top/LeftIcons/AdtIcon");
        Press("Adsx2Panel/adsBtn");
        Watch("Adsx2Panel");
        Stage("doubler");
        Close("Adsx2Panel");
    }

    /// <summary>Each boost's first press opens its free trial, which is taken.</summary>
    public void TakeBoostTrials()
    {
        foreach (string boost in BoostButtons)
        {
            AwaitBoost(boost);
            Press(Banner + boost);
            string trial = Scene.Find(boost)!.Require<AdsAcceler>().TrialPanelName;
            Stage("trial-" + boost);
            Press(trial + "/btn_Trail");
            OffersTaken.Add(trial);
            run.Seconds(3);
        }

        Stage("boost-trials");
    }

    /// <summary>Once the trials are used, each boost is taken again through its pop-up, for an advert.</summary>
    public void TakeBoostAdverts()
    {
        foreach (string boost in BoostButtons)
        {
            AwaitBoost(boost);
            Press(Banner + boost + "/face/info");
            Stage("offer-" + boost);
            Press(BoostPopups[boost] + "/btn_ads");
            Watch(BoostPopups[boost]);
            run.Seconds(2);
        }

        Stage("boost-adverts");
    }

    /// <summary>
    /// Waits for a boost to be offered. The arrival boost is not offered while prisoners queue, so a queue is eased
    /// first, as often as it builds up.
    /// </summary>
    private void AwaitBoost(string boost)
    {
        for (int eased = 0; !BoostOffered(boost); eased++)
        {
            Await(() => BoostOffered(boost) || QueueAlarm, $"the {boost} boost is offered");
            if (BoostOffered(boost))
                break;
            if (eased == MostEasings)
                throw new ScenarioException($"The queues came back {MostEasings} times while waiting for the {boost} boost.");
            EaseQueues();
            run.Seconds(5);
        }
    }

    private bool QueueAlarm => MainPanel.Instance?.AlarmIcon.IsShown ?? false;

    /// <summary>A boost's button shows, is not counting a boost down, and can be tapped.</summary>
    private bool BoostOffered(string boost) =>
        Scene.Find(boost) is { } button && button.Get<TransportPrisonerTime>() is { IsOffered: true } timer
        && timer.turnoffLater != TransportPrisoner_Type.stay_now && run.Shows(Banner + boost) && run.Widget(Banner + boost).CanBeTapped();
}
