/*
 * Plays each advert offer twice over, once closing the advert and once watching it, and measures
 * money and diamonds before and after. Try does the measuring for the plain offers, while the
 * doubler and research tests step through the taps themselves because their state spans several
 * adverts or restarts. Benches go on earning while an advert plays, so money is checked against
 * ranges and diamonds exactly. Promised amounts are read from the open panel before its button is
 * tapped.
 */
namespace Korva.Tests;

/// <summary>The advert offers, by taps: each pays what it promises when its advert is watched, and nothing when it is closed.</summary>
public sealed class AdvertOfferTests
{
    private static int Diamonds => GameDataMgr.Instance.GetPlayerDiamonds();

    /// <summary>Closes one advert, watches the next, and gives the money and diamonds gained by each.</summary>
    private static ((BigInteger Money, int Diamonds) Closed, (BigInteger Money, int Diamonds) Watched) Try(GameRun run, string button)
    {
        (BigInteger money, int diamonds) = (PanelPrison.Money, Diamonds);
        // The same button is tapped again below, so the offer must still be open after the advert
        // was closed early.
        run.Tap(button);
        run.CloseAdvert();
        (BigInteger Money, int Diamonds) closed = (PanelPrison.Money - money, Diamonds - diamonds);
        (money, diamonds) = (PanelPrison.Money, Diamonds);
        // The baselines were taken afresh just above, so income from the first advert's time is
        // not counted in the second result.
        run.Tap(button);
        run.WatchAdvert();
        return (closed, (PanelPrison.Money - money, Diamonds - diamonds));
    }

    /// <summary>Income keeps coming in while an advert plays, in lumps as benches finish; what an offer pays stands well above it.</summary>
    private static BigInteger Earned(double seconds) => (BigInteger)PLDataMgr.Instance.GetAllLinesProfitForAWhile((float)seconds, true);

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void PromoterPaysTheGiftDrawnWhenItOpened(int lines)
    {
        using var run = new GameRun(seed: lines);
        run.OpenForPanels(1000, lines);
        SalePanel sale = run.Open(SalePanel.PanelName).Require<SalePanel>();
        (double money, int diamonds, int type) = (sale.awardDollar, sale.awardDiamond, sale.type);
        // With up to four lines the gift must be money: ten minutes of income times the factor for
        // the line count, so 3 lines use mxishu[2]. With six lines either kind may come, and the
        // checks below follow the drawn type.
        if (lines <= 4)
        {
            Assert.Equal(0, type);
            Assert.Equal(PLDataMgr.Instance.GetAllLinesProfitForAWhile(600, true) * SalePanel.mxishu[lines - 1], money, 3);
        }

        var (closed, watched) = Try(run, "SalePanel/img_yes");
        // Ordinary income is given room up to a quarter of ten minutes' earnings, that is 150
        // seconds' worth, well below the gift.
        Assert.InRange(closed.Money, 0, Earned(600) / 4);
        Assert.Equal(0, closed.Diamonds);
        if (type == 1)
        {
            Assert.Equal(diamonds, watched.Diamonds);
            // The bounds come to 10 and 30 diamonds, both included.
            Assert.InRange(diamonds, (int)(2.0f * 5), (int)(2.0f * 15));
        }
        else
        {
            Assert.InRange(watched.Money, PanelFx.ToMoney(money), PanelFx.ToMoney(money) + (Earned(600) / 4));
        }

        Assert.Null(PanelPrison.OpenPanel(SalePanel.PanelName));
        Assert.False(MainPanel.Instance!.SaleIcon.IsShown);
    }

    [Fact]
    public void AllowanceAndDiamondsPayOnceWithoutADailyLimit()
    {
        using var run = new GameRun();
        run.OpenForPanels(1000, lines: 6);
        // Six rounds in a row must all pay, and the stored count reads 1 after each of them
        // instead of climbing to 6.
        for (int time = 0; time < 6; time++)
        {
            UIManager.Instance.ShowJailAllowancePanel();
            run.Frames(2);
            double award = run.Widget("GuideJailAllowance").Require<GuideJailAllowance>().awardDollar;
            var (closed, watched) = Try(run, "GuideJailAllowance/img_ads");
            // The slack is a quarter of the award: an award of 1000 allows 0 to 250 after a closed
            // advert and 1000 to 1250 after a watched one.
            Assert.InRange(closed.Money, 0, PanelFx.ToMoney(award) / 4);
            Assert.InRange(watched.Money, PanelFx.ToMoney(award), PanelFx.ToMoney(award) * 5 / 4);
            Assert.Equal(1, GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.AllowanceTimes));
        }

        int diamonds = run.Open(GuideLookAd.PanelName).Require<GuideLookAd>().diamond;
        Assert.InRange(diamonds, (int)(2.0f * 5), (int)(2.0f * 15));
        int adverts = 0;
        // The listener is added after the allowance rounds, so it counts this offer alone; the
        // diamond offer must pay without raising AdsWatched.
        EventCenter.AddListener(EventDefine.AdsWatched, () => adverts++);
        var (noDiamonds, gained) = Try(run, "GuideLookAd/btn_ads");
        Assert.Equal(0, noDiamonds.Diamonds);
        Assert.Equal(diamonds, gained.Diamonds);
        Assert.Equal(0, adverts);
        Assert.Null(PanelPrison.OpenPanel(GuideLookAd.PanelName));
    }

    [Fact]
    public void DoublerAddsAnHourAnAdvertUpToSixThenPaysThirtyDiamonds()
    {
        using var run = new GameRun();
        run.OpenForPanels(1000, lines: 2);
        // Taken before any advert, as the undoubled minute that the check after the loop
        // multiplies by two.
        double plain = PLDataMgr.Instance.GetAllLinesProfitForAWhile(60, true);
        run.Tap("top/LeftIcons/AdtIcon");
        run.Frames(3);
        run.Tap("Adsx2Panel/adsBtn");
        run.CloseAdvert();
        Assert.Equal(1, PLDataMgr.Instance.AdtMutiply);
        for (int advert = 1; advert <= 6; advert++)
        {
            run.Tap("Adsx2Panel/adsBtn");
            run.WatchAdvert();
            Assert.Equal(2, PLDataMgr.Instance.AdtMutiply);
            Assert.Equal(Math.Min(advert, 6), GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.AdsDoubleLookAdsNum));
        }

        Assert.Equal(2 * plain, PLDataMgr.Instance.GetAllLinesProfitForAWhile(60, true), 3);
        // Six adverts give six hours, and the time spent watching eats into them, so the countdown
        // may read just under six hours as well as six.
        Assert.Matches("^0[56]:[0-5][0-9]:[0-5][0-9]$", run.TextOf("Adsx2Panel/countTimeText/value"));
        Assert.False(run.Shows("Adsx2Panel/adsBtn"));
        int diamonds = Diamonds;
        // At six adverts this button takes the place of the advert button; collecting pays 30
        // diamonds, sets the count back to 0 and brings the advert button back.
        run.Tap("Adsx2Panel/getBtn");
        run.Frames(2);
        Assert.Equal(diamonds + 30, Diamonds);
        Assert.Equal(0, GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.AdsDoubleLookAdsNum));
        Assert.True(run.Shows("Adsx2Panel/adsBtn"));
    }

    [Theory]
    [InlineData("Etc/UTC")]
    [InlineData("Asia/Shanghai")]
    [InlineData("America/New_York")]
    public void DoublerActivityAndResearchCarryOnAcrossARestart(string zone)
    {
        using var run = new GameRun(configure: options => options with { Zone = TimeZoneInfo.FindSystemTimeZoneById(zone) });
        run.OpenForPanels(1000, lines: 2, diamonds: 50);
        UIManager.Instance.ShowPanelSync(NewAdsDoubleUI.PanelName);
        run.Frames(3);
        run.Tap("Adsx2Panel/adsBtn");
        run.WatchAdvert();
        GameDataMgr.Instance.DoAJailActivity(3);
        SceneObject research = run.Open(PrisonResearch.PanelName);
        run.Frames(12);
        run.Tap("PrisonResearch/btnPutIn");
        run.Frames(12);
        // The untouched slider invests 5 of the 50 diamonds.
        Assert.Equal(45, Diamonds);

        // Half an hour is shorter than the doubler's hour, the activity's 240 minutes and the
        // research's 12 hours, so all three must still be running.
        run.Restart(30 * 60);
        run.Launch(SceneNames.Main);
        run.Frames(3);
        Assert.Equal(2, PLDataMgr.Instance.AdtMutiply);
        Assert.Equal(3, GameDataMgr.Instance.GetJailActivityId());
        // 14400 seconds less 1800 leaves 12600; the range allows three seconds for the frames
        // played and one for whole-second rounding.
        Assert.InRange(GameDataMgr.Instance.GetJailActivityLeftTime(), (240 * 60) - 1800 - 3, (240 * 60) - 1800 + 1);
        // The absence has put the welcome back on screen, and it is dismissed before the research
        // panel is opened.
        run.Tap("WecPanel/btn_take");
        run.Open(PrisonResearch.PanelName);
        run.Frames(12);
        long left = run.Widget("PrisonResearch").Require<PrisonResearch>().curDateTime;
        Assert.InRange(left, 43200 - 1800 - 3, 43200 - 1800 + 1);

        // Together with the first half hour this makes 12.5 hours, past the end of the doubler,
        // the activity and the research alike.
        run.Restart(12 * 3600);
        run.Launch(SceneNames.Main);
        run.Frames(3);
        Assert.Equal(1, PLDataMgr.Instance.AdtMutiply);
        Assert.Equal(-1, GameDataMgr.Instance.GetJailActivityId());
        run.Tap("WecPanel/btn_take");
        run.Open(PrisonResearch.PanelName);
        run.Frames(12);
        run.Tap("PrisonResearch/btn_ads");
        run.CloseAdvert();
        Assert.Equal(45, Diamonds);
        run.Tap("PrisonResearch/btn_ads");
        run.WatchAdvert();
        // An investment of 5 returns 6, and the watched advert doubles that to 12, so the balance
        // goes from 45 to 57.
        Assert.Equal(45 + 12, Diamonds);
        run.Frames(12);
        Assert.False(run.Shows("PrisonResearch/btn_claim"));
        Assert.Equal(0, GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.prisonResearchType));
    }
}
