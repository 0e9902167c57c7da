/*
 * Seeds the saved counter, lets the capture singleton load it with InitNvar and lower it with
 * RefreshNvar, then expects the value in memory and the saved one to agree.
 */
namespace Korva.Tests;

/// <summary>The capture's difficulty counter lowered by its fixed scale, band by band, and saved.</summary>
public sealed class DifficultyScaleTests : IDisposable
{
    private readonly GameRun run = new();

    public DifficultyScaleTests() => run.Launch(SceneNames.Main);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The rows sit in pairs within a band: 6 and 1 drop by 6, -1 and -5 by 3, -6 and -8 by 2, -9
    /// and -10 by 1, while -11 stays put.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(1, -5)]
    [InlineData(-1, -4)]
    [InlineData(-5, -8)]
    [InlineData(-6, -8)]
    [InlineData(-8, -10)]
    [InlineData(-9, -10)]
    [InlineData(-10, -11)]
    [InlineData(-11, -11)]
    public void RefreshLowersTheCounterByItsBand(int before, int after)
    {
        SqpathManager capture = SqpathManager.Instance;
        GamePlayerPrefs.SetInt(SqpathManager.NvarKey, before);
        capture.InitNvar();
        capture.RefreshNvar();
        Assert.Equal((after, after), (capture.GetNvar(), GamePlayerPrefs.GetInt(SqpathManager.NvarKey)));
    }
}
