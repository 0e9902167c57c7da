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
}
