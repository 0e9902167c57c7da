namespace Korva.Tests;

public sealed class WalkInTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void SmokeRun()
    {
        run.OpenFinished(2);
        run.Seconds(200);
        Assert.NotEmpty(CustomerManager.instance.prisonersList);
    }
}
