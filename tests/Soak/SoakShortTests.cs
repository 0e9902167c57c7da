namespace Korva.Tests;

/// <summary>A short form of the soak: random play on a few seeds must log no error, strand no prisoner and leave no panel that taps can't close.</summary>
public sealed class SoakShortTests
{
    private const int Actions = 300;

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void RandomPlayStaysSound(int seed, bool newGame) => new SoakSession(seed, newGame).Play(Actions);
}
