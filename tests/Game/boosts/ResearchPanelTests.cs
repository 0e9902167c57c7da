/*
 * Works the research panel through its slider, its buttons and direct calls to its handlers, and
 * checks the diamonds that go in and come out. An investment is stored, so its claim is tested
 * across a restart longer than the research. Frames are played after each change to let the panel
 * refresh.
 */
namespace Korva.Tests;

/// <summary>The research panel: what a position of the slider invests and returns, and a claim that pays once.</summary>
public sealed class ResearchPanelTests
{
    [Theory]
    [InlineData(0.05f, 5, 6)]
    [InlineData(0.07f, 7, 8)]
    [InlineData(0.999f, 100, 120)]
    public void SliderChoosesTheInvestmentAndItsReturn(float share, int invested, int returned)
    {
        using var run = new GameRun();
        run.OpenForPanels(100, diamonds: 200);
        PrisonResearch research = run.Open(PrisonResearch.PanelName).Require<PrisonResearch>();
        // The share is taken of 100, not of the 200 diamonds held, and the return is six fifths
        // with the fraction dropped: 0.07 invests 7, and 8.4 becomes 8.
        research.moneyPlans[0].Value = share;
        run.Frames(12);
        Assert.Equal((invested, returned), (research.putintoMoneyBigInteger, research.earnMoneyBigInteger));
        run.Tap("PrisonResearch/btnPutIn");
        run.Frames(12);
        Assert.Equal(200 - invested, GameDataMgr.Instance.GetPlayerDiamonds());
        Assert.Matches(@"^\d+T\d+T\d+T\d+T\d+T\d+$", GamePlayerPrefs.GetString(GameGamePlayerPrefsKey.realityTime));
    }

    [Fact]
    public void TooFewDiamondsInvestNothingAndTheClaimPaysOnce()
    {
        using var run = new GameRun();
        run.OpenForPanels(100, diamonds: 4);
        PrisonResearch research = run.Open(PrisonResearch.PanelName).Require<PrisonResearch>();
        run.Frames(12);
        // Called directly, so the handler itself must refuse: 4 diamonds do not cover the smallest
        // investment of 5.
        research.OnStartButton();
        run.Frames(12);
        Assert.Equal((4, PrisonResearch_Type.start_Type), (GameDataMgr.Instance.GetPlayerDiamonds(), research.prisonResearch_Type));

        GameDataMgr.Instance.SetPlayerDiamonds(50);
        run.Frames(12);
        run.Tap("PrisonResearch/btnPutIn");
        run.Frames(2);
        research.Object.Destroy();
        // Thirteen hours outlast the twelve of the research, so the claim is ready.
        run.Restart(13 * 3600);
        run.Launch(SceneNames.Main);
        run.Frames(3);
        run.Tap("WecPanel/btn_take");
        research = run.Open(PrisonResearch.PanelName).Require<PrisonResearch>();
        run.Frames(12);
        Assert.True(run.Shows("PrisonResearch/btn_claim"));
        research.OnMoneyButton();
        research.OnMoneyButton();
        // Three claims in a row pay once: 50 less 5 is 45, plus the return of 6.
        research.RewardManage(true, false);
        Assert.Equal(45 + 6, GameDataMgr.Instance.GetPlayerDiamonds());
        run.Frames(12);
        Assert.True(run.Shows("PrisonResearch/btnPutIn"));
    }
}
