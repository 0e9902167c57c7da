/*
 * Plays the economy rules of GameDataMgr on a launched main scene. The constructor loads the
 * tables, registers listeners that write each announcement into the shared list heard, and only
 * then launches, so the announcements of the start are caught too. Tests call the data methods and
 * compare both the returned state and the order of the entries. Those interested in later changes
 * alone clear the list first.
 */
namespace Korva.Tests;

/// <summary>The saved state's economy rules, played on the main scene with the packaged tables.</summary>
public sealed class PrisonRulesTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly List<string> heard = [];

    public PrisonRulesTests()
    {
        CSVHelper.getInstance();
        EventCenter.AddListener<BigInteger>(EventDefine.PlayerDollarsChange, money => heard.Add($"money {money}"));
        EventCenter.AddListener<int>(EventDefine.PlayerDiamondsChange, diamonds => heard.Add($"diamonds {diamonds}"));
        EventCenter.AddListener<int>(EventDefine.JailCeilUpgrade, wardrobes => heard.Add($"wardrobes {wardrobes}"));
        EventCenter.AddListener<int>(EventDefine.GateBuild, gate => heard.Add($"gate {gate}"));
        EventCenter.AddListener<int, int>(EventDefine.GateLvUp, (gate, level) => heard.Add($"gate {gate} at {level}"));
        EventCenter.AddListener(EventDefine.PrisonerComeSpeedChange, () => heard.Add("arrivals"));
        run.Launch(SceneNames.Main);
    }

    /// <summary>
    /// Looked up at each use, so no test holds on to an instance across a restart.
    /// </summary>
    private static GameDataMgr Data => GameDataMgr.Instance;

    public void Dispose() => run.Dispose();

    [Fact]
    public void AFirstStartIsANewGame()
    {
        // The diamonds are missing here, because they are announced only with the first frame.
        Assert.Equal(["gate 0", "money 999"], heard);
        run.Frames();
        Assert.Equal("diamonds 0", heard[^1]);
        Assert.Equal((999, 0, 1, 0), ((int)Data.GetPlayerDollars(), Data.GetPlayerDiamonds(), Data.GetNumOfGates(), Data.GetLvOfGate(0)));
        Assert.Null(PLDataMgr.Instance.GetLinesAlreadyBuild());
    }

    [Fact]
    public void MoneyNeverFallsBelowZeroAndEveryChangeIsAnnounced()
    {
        // Lets the late diamond announcement pass before the list is cleared, or it would appear
        // among the expected entries.
        run.Frames();
        heard.Clear();
        Assert.Equal(999, (int)Data.AddPlayerDollars(0));
        Data.SetPlayerDollars(100);
        // 100 - 250 is held at zero. Adding is what applies this limit: setting the diamonds to -5
        // announces -5, and the 2 added afterwards give 0 instead of -3.
        Assert.Equal(0, (int)Data.AddPlayerDollars(-250));
        Data.SetPlayerDiamonds(-5);
        Assert.Equal(0, Data.AddPlayerDiamonds(2));
        Assert.Equal(["money 999", "money 100", "money 0", "diamonds -5", "diamonds 0"], heard);
    }

    [Fact]
    public void AnActivityRaisesArrivalsUntilItRunsOutOnTheGameClock()
    {
        Assert.Equal((6, 90_000d, 30L), (Data.GetPrisonerComeInSpeed(true), Data.GetJailActivityCost(0), Data.GetJailActivityTime(0)));
        Data.DoAJailActivity(0);
        Assert.Equal(7, Data.GetPrisonerComeInSpeed(true));
        Assert.Equal("arrivals", heard[^1]);

        // The activity lasts 30 minutes, or 1800 seconds, so one second is left after 1799.
        run.Runtime.Clock.Pass(1799);
        Assert.Equal((0, 1L), (Data.GetJailActivityId(), Data.GetJailActivityLeftTime()));
        run.Runtime.Clock.Pass(6);
        int events = heard.Count;
        // Six more seconds make 1805, hence -5. This reading has to come first, for it reports the
        // overrun once; afterwards the activity is cleared, with id -1 and no time left.
        Assert.Equal(-5, Data.GetJailActivityLeftTime());
        Assert.Equal((-1, 0L, 6), (Data.GetJailActivityId(), Data.GetJailActivityLeftTime(), Data.GetPrisonerComeInSpeed(true)));
        // The end adds no entry, unlike the start, which announced the changed arrivals.
        Assert.Equal(events, heard.Count);
        Assert.Equal(0, Data.GetJailActivityTime(-1));
    }

    [Fact]
    public void TheActivityStartIsStoredOnTheGameClock()
    {
        // The stored offset is in seconds, here eight hours. It is added to the start time and
        // counts in the remaining time as well, so the full 3600 seconds are still left.
        GamePlayerPrefs.SetString(ServicePrefsKey.TimeSetOff, "28800");
        Data.DoAJailActivity(1);
        long utcSeconds = new DateTimeOffset(run.Runtime.Clock.UtcNow).ToUnixTimeSeconds();
        Assert.Equal(utcSeconds + 28800, Data.data.jailItem.jailAcBeginTime);
        Assert.Equal(3600, Data.GetJailActivityLeftTime());
    }

    [Fact]
    public void CellsAndGatesGrowAndAnnounceWhatTheyAdd()
    {
        heard.Clear();
        Data.JailCeilUpgrade();
        Data.JailCeilUpgrade();
        Data.BuildANewGate(true);
        Data.BuildANewGate(false);
        Data.UpgradeGateLv(2, 0);
        Data.UpgradeGateLv(7, 0);
        // The gate built with false is counted but not announced. Gate 7 does not exist, so
        // raising it changes and announces nothing.
        Assert.Equal(["wardrobes 1", "wardrobes 3", "gate 1", "gate 2 at 1"], heard);
        Assert.Equal((2, 3, 1, 0), (Data.GetLvOfCeil(), Data.GetNumOfGates(), Data.GetLvOfGate(2), Data.GetLvOfGate(7)));

        // The count over the cloakroom shows the new capacity at once, not at the next arrival.
        Assert.EndsWith("/10</color>", CustomerManager.instance.cloakNum!.Text);

        // At the highest level a further upgrade is ignored without an announcement.
        Data.data.ceilLv = GameDataMgr.maxCeilLv;
        heard.Clear();
        Data.JailCeilUpgrade();
        Assert.Empty(heard);
    }

    [Fact]
    public void ANewWardrobeIsBuiltWithoutRaisingTheCells()
    {
        run.Frames();
        int wardrobes = CloakRoomMgr.instance.cloakRoomList.Count;
        heard.Clear();
        Data.BuildANewCloakRoom(true);
        Assert.Equal(wardrobes + 1, CloakRoomMgr.instance.cloakRoomList.Count);
        Assert.Empty(heard);
        Assert.Equal(0, Data.GetLvOfCeil());
    }

    [Fact]
    public void BookingFollowsTheLinesTheRenovationsAndTheGateBoost()
    {
        Data.data.jailItem.jailConstructLv = 1;
        Assert.Equal(500f, Data.GetImprisonmentProfit());
        // Enough money for three lines, since building takes the price from the player.
        Data.SetPlayerDollars(BigInteger.Pow(10, 20));
        PLDataMgr.Instance.BuildAProductLine(0);
        PLDataMgr.Instance.BuildAProductLine(1);
        PLDataMgr.Instance.BuildAProductLine(2);
        Assert.Equal(1500f, Data.GetImprisonmentProfit());

        // The rate is prisoners per minute, so 5.8 gives 60 / 5.8, about 10.3 seconds for one. A
        // gate not yet built gives zero, and the boost event alone brings the time down to 0.2
        // seconds.
        Assert.Equal(60 / 5.8f, Data.GetGateTimeOfOnePrison(0));
        Assert.Equal(0, Data.GetGateTimeOfOnePrison(3));
        EventCenter.Broadcast(EventDefine.GateSpeedUp);
        Assert.Equal(0.2f, Data.GetGateTimeOfOnePrison(0));
    }

    /// <summary>
    /// Level 0 leaves the income as it is; the factors of the later levels are totals, not to be
    /// multiplied with one another.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 50f)]
    [InlineData(2, 5000f)]
    [InlineData(3, 750_000f)]
    [InlineData(5, 3.75e10f)]
    public void RenovationsMultiplyTheIncome(int level, float ratio)
    {
        Data.data.jailItem.jailConstructLv = level;
        Assert.Equal(ratio, Data.GetRewardAddtionRatioForConstruct());
    }

    /// <summary>
    /// The cases fit a scale that is the larger of 1080 / width and 2160 / height, applied only
    /// below one. 1440 by 3120 gives 0.75 and so 1080 by 2340; 3000 by 3000 gives 0.72 and so 2160
    /// by 2160. Zeros mean that the screen is used unscaled.
    /// </summary>
    [Theory]
    [InlineData(1440, 3120, 1080, 2340)]
    [InlineData(1080, 2340, 0, 0)]
    [InlineData(1536, 2048, 0, 0)]
    [InlineData(3000, 3000, 2160, 2160)]
    public void ALargeScreenIsRenderedAtTheDesignSize(int width, int height, int renderWidth, int renderHeight)
    {
        // The constructor has already launched with the default screen, so the size is set between
        // a restart and a second launch.
        run.Restart();
        run.Runtime.ScreenSize = new(width, height);
        run.Launch(SceneNames.Main);
        Assert.Equal((renderWidth, renderHeight), (Data.scaleWidth, Data.scaleHeight));
    }
}
