/*
 * Pins down the income arithmetic of PLDataMgr, along with its build checks, level caps and what
 * survives a renovation. The constructor loads the tables, starts the main scene with ample money
 * and only then adds its listeners, so the launch itself leaves nothing in heard. The tests change
 * the lines by direct calls or by the events the game broadcasts, then compare the figures, and in
 * some cases the messages heard. The expected numbers depend on the packaged tables and change
 * with them.
 */
namespace Korva.Tests;

/// <summary>What the lines earn per minute and per cycle, with the packaged tables.</summary>
public sealed class LineIncomeTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly List<string> heard = [];

    public LineIncomeTests()
    {
        CSVHelper.getInstance();
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.UserGuideComplete, 1);
        run.Launch(SceneNames.Main);
        run.Frames();
        GameDataMgr.Instance.data.jailItem.jailConstructLv = 1;
        // Enough that money never decides a build, except where a test lowers it.
        GameDataMgr.Instance.SetPlayerDollars(BigInteger.Pow(10, 40));
        EventCenter.AddListener<int>(EventDefine.PLMaxProfitLineChange, line => heard.Add($"best {line}"));
        EventCenter.AddListener<int>(EventDefine.PLMinProfitLineChange, line => heard.Add($"worst {line}"));
        EventCenter.AddListener<int>(EventDefine.PLLineBuild, line => heard.Add($"built {line}"));
        EventCenter.AddListener<double>(EventDefine.PlayerDollarsPerMinChange, income => heard.Add($"income {income}"));
    }

    private static PLDataMgr Lines => PLDataMgr.Instance;

    public void Dispose() => run.Dispose();

    [Fact]
    public void AFirstLineIsBothTheBestAndTheWorst()
    {
        Assert.True(Lines.BuildAProductLine(0));
        // The order is part of the check: the build is announced first, then best and worst, and
        // the income last.
        Assert.Equal(["built 0", "best 0", "worst 0", "income 3000"], heard);
        Assert.False(Lines.BuildAProductLine(0));
        Assert.Equal((0, 0), (Lines.GetProfitMaxLineNo(), Lines.GetProfitMinLineNo()));
    }

    [Fact]
    public void TheTimeCutDoublesARegularLinesIncomeButNotWhatACyclePays()
    {
        Lines.BuildAProductLine(0);
        EventCenter.Broadcast(EventDefine.PLNumAdd, 0);
        Assert.Equal(60 * 50 * 2, Lines.GetRewardPerMinOfLine(0));
        double perCycle = Lines.GetPLRevenuePerRound(0);
        // Two benches earn 6000 a minute; a cycle of 12 seconds is a fifth of that, 1200.
        Assert.Equal(60 * 50 * 2 * 12 / 60d, perCycle, 3);

        EventCenter.Broadcast(EventDefine.PLPermanentEffect, 0, 1, 0);
        Assert.Equal((12f, 6f), (Lines.GetProduceTimeOfLine(0, false), Lines.GetProduceTimeOfLine(0, true)));
        // Halving the cycle doubles the rate from 6000 to 12,000, and 12,000 × 6 / 60 is still
        // 1200 per cycle.
        Assert.Equal(12_000, Lines.GetPLData().m_productLineDic["0"].DollarPerMin);
        Assert.Equal(perCycle, Lines.GetPLRevenuePerRound(0));
    }

    [Fact]
    public void ASpecialLinesSpeedCountsItsRestAndABatchPaysEveryStation()
    {
        // Built in ascending order, because a line is refused while the one before it is missing.
        for (int line = 0; line <= 2; line++)
            Lines.BuildAProductLine(line);
        double plain = Lines.GetRewardPerMinOfLine(2);
        Assert.Equal(97 * 50, plain);

        EventCenter.Broadcast(EventDefine.PLPermanentEffect, 2, 1, 0);
        // The effect halves the 40 seconds of work but not the 10 of rest, so a round goes from 50
        // seconds to 30 and income rises by 5/3, not double: 4850 becomes about 8083.
        Assert.Equal(97 * 50 * ((40 + 10f) / (20 + 10f)), Lines.GetRewardPerMinOfLine(2), 2);
        Assert.Equal((20f, 10f), (Lines.GetProduceTimeOfLine(2, true), Lines.GetCoolTimeOfLine(2)));

        for (int station = 2; station <= 4; station++)
            EventCenter.Broadcast(EventDefine.PLNumAdd, 2);
        BigInteger before = GameDataMgr.Instance.GetPlayerDollars();
        EventCenter.Broadcast(EventDefine.PLPrisonWorkingDoneOnce, 2);
        // GetPLRevenuePerRound gives one station's share for a special line, so four stations are
        // paid four times that.
        Assert.Equal((BigInteger)(4 * Lines.GetPLRevenuePerRound(2)), GameDataMgr.Instance.GetPlayerDollars() - before);
    }

    [Fact]
    public void TheSpeedUpHalvesTheCycleButNotItsPayAndTheDoublerDoublesIt()
    {
        Lines.BuildAProductLine(0);
        double perCycle = Lines.GetPLRevenuePerRound(0);
        EventCenter.Broadcast(EventDefine.GameSpeedUp);
        Assert.Equal(6f, Lines.GetProduceTimeOfLine(0, true));
        Assert.Equal(perCycle, Lines.GetPLRevenuePerRound(0));
        Assert.Equal(2 * Lines.GetOneLineProfitForAWhile(60, 0, false), Lines.GetOneLineProfitForAWhile(60, 0, true));

        Lines.AdtMutiply = 2;
        Assert.Equal(2 * perCycle, Lines.GetPLRevenuePerRound(0));
        // The speed-up is still on, yet the result is 6000 and not 12,000: the flag brings in the
        // doubler only.
        Assert.Equal(2 * 3000, Lines.GetAllLinesProfitForAWhile(60, true));
        Assert.Equal(3000, Lines.GetAllLinesProfitForAWhile(60, false));
    }

    [Fact]
    public void BuildChecksComeInTheirOrder()
    {
        GameDataMgr.Instance.data.jailItem.jailConstructLv = 0;
        Lines.BuildAProductLine(0);
        Lines.BuildAProductLine(1);
        Assert.False(Lines.IsProductLineCanBeBuilt(3, out E_PL_STATE state));
        Assert.Equal(E_PL_STATE.E_NEED_CONSTRUCT, state);
        Assert.False(Lines.IsProductLineCanBeBuilt(4, out state));
        Assert.Equal(E_PL_STATE.E_LAPL_NOT_BUILD, state);
        GameDataMgr.Instance.SetPlayerDollars(0);
        Assert.False(Lines.IsProductLineCanBeBuilt(2, out state));
        Assert.Equal(E_PL_STATE.E_MONEY_SHORT, state);
        // Refused although the state reads E_CAN_BE_BUILD: the returned bool decides, and the
        // state explains a refusal only for lines that exist.
        Assert.False(Lines.IsProductLineCanBeBuilt(11, out state));
        Assert.Equal(E_PL_STATE.E_CAN_BE_BUILD, state);
    }

    [Fact]
    public void LevelsStopAtTheTopButTheIncomeIsStillAnnounced()
    {
        Lines.BuildAProductLine(0);
        Lines.GetProductLineItem(0)!.LineLv = PLDataMgr.maxLineLv;
        Lines.GetProductLineItem(0)!.TimeLv = PLDataMgr.maxTimeLv;
        heard.Clear();
        EventCenter.Broadcast(EventDefine.PLLineLvUp, 0, 2000);
        EventCenter.Broadcast(EventDefine.PLTimeLvUp, 0, 100);
        Assert.Equal(PLDataMgr.maxLineLv, Lines.GetLvOfLine(0));
        // Two events were sent, but exactly one income message may follow.
        Assert.Single(heard, line => line.StartsWith("income", StringComparison.Ordinal));
    }

    [Fact]
    public void EffectsOutlastTheRenovationWhichLeavesOnlyAFreshFirstLine()
    {
        for (int line = 0; line <= 2; line++)
            Lines.BuildAProductLine(line);
        for (int station = 0; station < 7; station++)
            EventCenter.Broadcast(EventDefine.PLNumAdd, 2);
        Assert.Equal(6, Lines.GetNumOfLine(2));

        // The level sent is not simply stored: 5 sent twice for effect 1 ends at 0, and 3 then 1
        // for effect 0 ends at 1. Levels count from 0, and -1 means none.
        EventCenter.Broadcast(EventDefine.PLPermanentEffect, 1, 1, 5);
        EventCenter.Broadcast(EventDefine.PLPermanentEffect, 1, 1, 5);
        EventCenter.Broadcast(EventDefine.PLPermanentEffect, 1, 0, 3);
        EventCenter.Broadcast(EventDefine.PLPermanentEffect, 1, 0, 1);
        Assert.Equal((1, 0), (Lines.GetLvOfEffect(1, 0), Lines.GetLvOfEffect(1, 1)));
        Assert.Equal(-1, Lines.GetLvOfEffect(1, 2));

        Lines.GetProductLineItem(0)!.LineLv = 40;
        Lines.OnJailReConstruct();
        Assert.Equal([0], Lines.GetLinesAlreadyBuild()!);
        Assert.Equal((0, 1), (Lines.GetLvOfLine(0), Lines.GetNumOfLine(0)));
        Assert.Equal(0, Lines.GetLvOfEffect(1, 0));
        Assert.Equal(1, Lines.GetPLData().m_parmanentDic["1"].PermanentEffectLv_1);
        Assert.Equal((0, 0), (Lines.GetProfitMaxLineNo(), Lines.GetProfitMinLineNo()));
    }
}
