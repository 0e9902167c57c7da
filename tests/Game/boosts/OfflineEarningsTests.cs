/*
 * Leaves the prison by a restart or a loss of focus, moves the clock, comes back, and compares the
 * money with what the income for that time should be. Prison starts a run with 1000 money and some
 * lines, and Back does a full quit and relaunch. A short absence is paid straight away, a long one
 * waits as an offer on the welcome back panel, and OfferedEarnings holds its plain amount. Money
 * before the claim is read after the return, except where the payment made on leaving is itself
 * under test.
 */
namespace Korva.Tests;

/// <summary>The time away across a real quit and restart: paid at once, offered on the welcome back, or nothing.</summary>
public sealed class OfflineEarningsTests
{
    /// <summary>
    /// One zone at UTC, one ahead and one behind, so a mix-up of local time and UTC would show as
    /// hours gained or lost.
    /// </summary>
    public static TheoryData<string> Zones => ["Etc/UTC", "Asia/Shanghai", "America/New_York"];

    private static GameRun Prison(string zone, int lines = 3)
    {
        var run = new GameRun(configure: options => options with { Zone = TimeZoneInfo.FindSystemTimeZoneById(zone) });
        run.OpenForPanels(1000, lines);
        return run;
    }

    private static void Back(GameRun run, double secondsAway)
    {
        // A negative time sets the clock back; the frames after the launch let the welcome back
        // panel appear.
        run.Restart(secondsAway);
        run.Launch(SceneNames.Main);
        run.Frames(3);
    }

    /// <summary>Whole seconds of the clock may add one second either way to the time away.</summary>
    private static void AssertNear(BigInteger expected, BigInteger actual)
    {
        // The margin is two seconds' income on either side, with one second rounded up first: at
        // 2.5 a second it is 3, so 6 either way.
        var second = (BigInteger)Math.Ceiling(PLDataMgr.Instance.GetAllLinesProfitForAWhile(1, true));
        Assert.InRange(actual, expected - (2 * second), expected + (2 * second));
    }

    [Theory]
    [MemberData(nameof(Zones))]
    public void ShortAbsencePaysSilentlyAndALongOneOffersTwoHours(string zone)
    {
        using GameRun run = Prison(zone);
        Back(run, 90);
        Assert.Null(PanelPrison.OpenPanel(WecPanel.PanelName));
        BigInteger afterShort = PanelPrison.Money;
        AssertNear(1000 + (BigInteger)PLDataMgr.Instance.GetAllLinesProfitForAWhile(90, true), afterShort);

        // Five hours away are offered as two: the panel must show the income of 7200 seconds, and
        // the money stays as it is until the tap.
        Back(run, 5 * 3600);
        BigInteger before = PanelPrison.Money;
        double twoHours = PLDataMgr.Instance.GetAllLinesProfitForAWhile(7200, true);
        Assert.NotNull(PanelPrison.OpenPanel(WecPanel.PanelName));
        Assert.Equal(BigData.FormatBigInteger((BigInteger)twoHours), run.TextOf("WecPanel/txt_income/value"));
        run.Tap("WecPanel/btn_take");
        run.Frames(2);
        Assert.Equal(before + (BigInteger)twoHours, PanelPrison.Money);
        Assert.Null(PanelPrison.OpenPanel(WecPanel.PanelName));
    }

    [Fact]
    public void ClockSetBackPaysNothing()
    {
        using GameRun run = Prison("Etc/UTC");
        BigInteger before = PanelPrison.Money;
        Back(run, -3 * 3600);
        Assert.Null(PanelPrison.OpenPanel(WecPanel.PanelName));
        Assert.Equal(before, PanelPrison.Money);
    }

    [Fact]
    public void WatchedAdvertDoublesAndOneClosedEarlyLeavesTheOffer()
    {
        using GameRun run = Prison("Etc/UTC");
        Back(run, 3 * 3600);
        BigInteger before = PanelPrison.Money;
        double offered = PLDataMgr.Instance.OfferedEarnings;
        run.Tap("WecPanel/btn_ads");
        run.CloseAdvert();
        Assert.Equal(before, PanelPrison.Money);
        run.Tap("WecPanel/btn_ads");
        run.WatchAdvert();
        // Doubling comes before the fraction is cut off: an offer of 10.5 pays 21, not 20.
        Assert.Equal(before + (BigInteger)(offered * 2), PanelPrison.Money);
        Assert.Null(PanelPrison.OpenPanel(WecPanel.PanelName));
    }

    [Fact]
    public void QuittingWithTheOfferOpenPaysThePlainAmountOnce()
    {
        using GameRun run = Prison("Etc/UTC");
        Back(run, 3 * 3600);
        BigInteger before = PanelPrison.Money;
        var offered = (BigInteger)PLDataMgr.Instance.OfferedEarnings;
        // Quitting with the offer open pays it in its plain form, and one second away is too short
        // to bring up a new offer.
        Back(run, 1);
        AssertNear(before + offered, PanelPrison.Money);
        Assert.Null(PanelPrison.OpenPanel(WecPanel.PanelName));
    }

    [Fact]
    public void MinimisingWithTheOfferOpenAddsTheNewAbsenceToIt()
    {
        using GameRun run = Prison("Etc/UTC");
        Back(run, 3 * 3600);
        double first = PLDataMgr.Instance.OfferedEarnings;
        run.LoseFocus(600);
        run.Frames(2);
        // Panels already doomed are left out, so exactly one live welcome back may remain after
        // the second absence.
        Assert.Single(Scene.FindTagged(UIManager.MidTag)!.Children, panel => panel.Name.StartsWith(WecPanel.PanelName, StringComparison.Ordinal) && !panel.IsDoomed);
        Assert.True(PLDataMgr.Instance.OfferedEarnings > first);
    }

    /// <summary>The save on leaving pays the plain amount ahead; the claim afterwards pays only the rest.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClaimAfterASaveWithTheOfferOpenPaysEveryAbsenceOnce(bool doubled)
    {
        using GameRun run = Prison("Etc/UTC");
        Back(run, 3 * 3600);
        BigInteger before = PanelPrison.Money;
        // Losing focus saves the game, which already pays part of the offer, so the baseline has
        // to be read before this.
        run.LoseFocus(600);
        run.Frames(2);
        // Read after the return, so it covers both absences.
        var offered = (BigInteger)PLDataMgr.Instance.OfferedEarnings;
        Assert.True(PanelPrison.Money > before);
        if (doubled)
        {
            run.Tap("WecPanel/btn_ads");
            run.WatchAdvert();
        }
        else
        {
            run.Tap("WecPanel/btn_take");
            run.Frames(2);
        }

        // Measured from before the save: with an offer of 100 of which 60 was paid ahead, the
        // plain claim adds 40 and the doubled one 140.
        AssertNear(before + (doubled ? 2 * offered : offered), PanelPrison.Money);
        Assert.Null(PanelPrison.OpenPanel(WecPanel.PanelName));
    }

    [Fact]
    public void ResearchPanelHidesUnderTheWelcomeBackAndComesBack()
    {
        using GameRun run = Prison("Etc/UTC");
        SceneObject research = run.Open(PrisonResearch.PanelName);
        // Three hours bring up the welcome back, which hides the open research panel and remembers
        // it until the offer is taken.
        run.LoseFocus(3 * 3600);
        run.Frames(2);
        Assert.False(research.IsActive);
        run.Tap("WecPanel/btn_take");
        run.Frames(2);
        Assert.True(research.IsActive);
        Assert.Null(PLDataMgr.Instance.GoResearchPanel);
    }

    [Fact]
    public void DoublerTimerOfAnOldSceneIsGoneAndTheStoredEndCarriesOn()
    {
        using GameRun run = Prison("Etc/UTC");
        run.Open(NewAdsDoubleUI.PanelName);
        run.Tap("Adsx2Panel/adsBtn");
        run.WatchAdvert();
        PLDataMgr old = PLDataMgr.Instance;
        SceneMgr.getInstance().LoadScene(SceneNames.Main);
        run.Frames(3);
        // The scene load makes a new manager, so the multiplier of 2 must come from the stored end
        // time; a count of one shows the old manager's timer did not stay behind.
        Assert.NotSame(old, PLDataMgr.Instance);
        Assert.Equal(2, PLDataMgr.Instance.AdtMutiply);
        Assert.Equal(1, TimeRealSev.Instance.TimerCount);
    }
}
