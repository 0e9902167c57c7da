/*
 * Renovates the prison by taps on the rebuild panel and checks what each rebuilt prison keeps,
 * loses and offers. Afford sets the money, OpenNextPage brings up the page, and AwaitReload
 * follows the tap until a new GameDataMgr stands in for the old one. A paid renovation keeps the
 * remaining money aside and later offers it on the regret panel, while one by advert makes no such
 * offer. Leftovers counts listeners, timers and persistent objects, so that anything piling up
 * over the reloads is noticed.
 */
namespace Korva.Tests;

/// <summary>Both kinds of renovation, by taps, from level 0 to 5 through the reload of the prison.</summary>
public sealed class RenovationTests
{
    private const string Page = "RebuildPanel/page";

    /// <summary>Opens the panel from the display and turns to the page on offer.</summary>
    private static void OpenNextPage(GameRun run)
    {
        run.Tap("bot/BomIcons/RenovateIcon");
        run.Frames(3);
        run.Tap("RebuildPanel/go_RightButton");
        run.Frames(3);
    }

    /// <summary>Waits for the rebuilt prison and gives its money on its first frame, before anything has earned.</summary>
    private static BigInteger AwaitReload(GameRun run, int level)
    {
        // The present manager is noted on entry, so this must be called before the reload happens;
        // afterwards it would wait for one that never comes.
        GameDataMgr before = GameDataMgr.Instance;
        run.Until(() => Singles.Find<GameDataMgr>() is { } now && now != before, 8);
        // Read before the frames below, since the new prison's benches could already earn in them.
        BigInteger money = PanelPrison.Money;
        run.Frames(3);
        Assert.Equal(level, GameDataMgr.Instance.GetJailConstructLv());
        Assert.True(Scene.Find("CloakroomWall")!.Child("lv" + level).IsShown);
        return money;
    }

    private static (int Listeners, int Timers, int Persistent) Leftovers(GameRun run) =>
        (EventCenter.ListenerCount, TimerSys.Instance.TimerCount + TimeRealSev.Instance.TimerCount,
            run.Runtime.Scene.Roots.Count(root => root.Persistent));

    private static void Afford(int level)
    {
        // The price sits at the level to be reached: from level 0 it is entry 1. The 5000 on top
        // is what a paid renovation leaves over.
        double price = JailConfig.reConstructConfig[level + 1].reConstructCost;
        GameDataMgr.Instance.SetPlayerDollars(PanelFx.ToMoney(price) + 5000);
    }

    [Fact]
    public void PaidAndAdvertRenovationsClimbToTheTopAndLeaveNothingBehind()
    {
        using var run = new GameRun();
        run.OpenForPanels(100, lines: 2, diamonds: 40);
        for (int level = 0; level < 5; level++)
        {
            Afford(level);
            OpenNextPage(run);
            // Levels 0, 2 and 4 are left by paying and 1 and 3 by advert; the page is numbered one
            // above the current level.
            if (level % 2 == 0)
            {
                run.Tap(Page + (level + 1) + "/go_btn_jz");
                // By now the fade must be showing, found either under its own name or as the first
                // child of the system layer.
                run.Seconds(1.2);
                Assert.NotNull(PanelPrison.OpenPanel("FX/Prefab/UI/fx_ui_zhuanchang_GZ") ?? Scene.FindTagged(UIManager.SystemTag)!.Children.FirstOrDefault());
                // A paid renovation starts the new prison with 999 money and one gate, keeps the
                // 40 diamonds, and holds the leftover 5000 in playerMoney.
                Assert.Equal(999, AwaitReload(run, level + 1));
                Assert.Equal(5000, SqpathManager.Instance.playerMoney);
                Assert.Equal(1, GameDataMgr.Instance.GetNumOfGates());
                Assert.Equal(40, GameDataMgr.Instance.GetPlayerDiamonds());
                run.Until(() => PanelPrison.OpenPanel(RegretPanel.PanelName) is not null, 10);
                run.Frames(3);
                if (level == 0)
                {
                    BigInteger before = PanelPrison.Money;
                    run.Tap("RegretPanel/adBtn");
                    run.CloseAdvert();
                    // Up to 4999 leaves room for income but would still catch the 5000 being paid
                    // for a closed advert.
                    Assert.InRange(PanelPrison.Money, before, before + 4999);
                    before = PanelPrison.Money;
                    run.Tap("RegretPanel/adBtn");
                    run.WatchAdvert();
                    Assert.True(PanelPrison.Money >= before + 5000);
                }
                else
                {
                    BigInteger before = PanelPrison.Money;
                    run.Tap("RegretPanel/btn_close");
                    run.Frames(2);
                    Assert.InRange(PanelPrison.Money, before, before + 4999);
                    Assert.True(SqpathManager.Instance.isOnAdsPlayJz);
                }

                Assert.Null(PanelPrison.OpenPanel(RegretPanel.PanelName));
            }
            else
            {
                int gates = GameDataMgr.Instance.GetNumOfGates();
                run.Tap(Page + (level + 1) + "/seeAds");
                run.CloseAdvert();
                run.Tap(Page + (level + 1) + "/seeAds");
                run.WatchAdvert();
                // The advert route starts with 900 instead of 999, keeps the gates, and shows no
                // regret panel in the seconds that follow.
                Assert.Equal(900, AwaitReload(run, level + 1));
                Assert.Equal(gates, GameDataMgr.Instance.GetNumOfGates());
                run.Seconds(4);
                Assert.Null(PanelPrison.OpenPanel(RegretPanel.PanelName));
            }

            run.Seconds(3);
        }

        // The prison after five renovations holds no more than the same prison loaded afresh from its files.
        (int listeners, int timers, int objects) = Leftovers(run);
        // Both files are saved first, so the fresh load starts from the same state and the two
        // counts can be compared.
        GameDataMgr.Instance.SaveGamedataFile();
        PLDataMgr.Instance.SavePldataFile();
        SceneMgr.getInstance().LoadScene(SceneNames.Main);
        run.Seconds(3);
        Assert.Equal((listeners, timers, objects), Leftovers(run));
        run.Tap("bot/BomIcons/RenovateIcon");
        run.Frames(3);
        // At the top level the panel still has seven pages, but no button to pay for another
        // renovation.
        Assert.Equal(7, Scene.Find("Content")!.Children.Count(page => page.Name.StartsWith("page", StringComparison.Ordinal)));
        Assert.False(run.Shows("go_btn_jz"));
    }

    [Fact]
    public void ClosingDuringTheFadeChargesNothingAndATapTwiceRenovatesOnce()
    {
        using var run = new GameRun();
        run.OpenForPanels(100);
        Afford(0);
        BigInteger before = PanelPrison.Money;
        OpenNextPage(run);
        run.Tap(Page + "1/go_btn_jz");
        run.Tap(Page + "1/go_btn_jz");
        run.Seconds(0.5);
        // The panel is destroyed half a second into the fade, and the six seconds after it give a
        // charge or reload still under way time to show itself.
        PanelPrison.OpenPanel(RebuildPanel.PanelName)!.Destroy();
        run.Seconds(6);
        Assert.Equal(0, GameDataMgr.Instance.GetJailConstructLv());
        Assert.Equal(before, PanelPrison.Money);

        OpenNextPage(run);
        run.Tap(Page + "1/go_btn_jz");
        run.Tap(Page + "1/go_btn_jz");
        // Two taps must lead to level 1; a second renovation from the same taps would show as a
        // higher level.
        AwaitReload(run, 1);
    }

    [Fact]
    public void AdvertClosedEarlyLeavesThePageUsable()
    {
        using var run = new GameRun();
        run.OpenForPanels(100);
        Afford(0);
        OpenNextPage(run);
        run.Tap(Page + "1/seeAds");
        run.CloseAdvert();
        // A closed advert must leave the paying button usable, and the tap after it proves that it
        // still works.
        Assert.True(run.Widget(Page + "1/go_btn_jz").Require<Button>().Interactable);
        run.Tap(Page + "1/go_btn_jz");
        AwaitReload(run, 1);
    }
}
