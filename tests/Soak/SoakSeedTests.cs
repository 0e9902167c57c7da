namespace Korva.Tests;

/// <summary>Faults that random play found, each cut down to the taps that showed it.</summary>
public sealed class SoakSeedTests
{
    /// <summary>A tap on a prisoner while its bubble shows opened a hint that did not exist, and logged an error.</summary>
    [Fact]
    public void TheIdlePrisonerHintOpensAndTapsCloseIt()
    {
        using var run = new GameRun();
        SoakPrison.OpenPrepared(run);
        UIManager.Instance.ShowPrisonIdlePanel();
        run.Frames(2);
        Assert.True(run.Shows("GuidePrisonIdle"));
        Assert.Null(SoakEscape.Leave(run, new Random(1)));
    }

    /// <summary>
    /// The welcome back opened under the escaped-prisoner guide's sheet, where no tap reached it or the control in the
    /// hole; the guide now steps aside until it is closed. This seed met it at its 7500th action.
    /// </summary>
    [Fact]
    public void TheEscapedPrisonerGuideAlwaysLeavesAWayOn() => new SoakSession(1, newGame: false).Play(7500);

    /// <summary>
    /// New games that random play left without a way on early in the tutorial. Seed 52 opened the task panel from the
    /// head-up display while the first-line step waited, and the next step's hole over the line then lay over that
    /// panel. Seed 60 quit after the first crowd had come, and in the next attempt an arrival took the first prisoner's
    /// moment at the line.
    /// </summary>
    [Theory]
    [InlineData(52, 150)]
    [InlineData(60, 300)]
    public void TheTutorialAlwaysLeavesAWayOn(int seed, int actions) => new SoakSession(seed, newGame: true).Play(actions);
}
