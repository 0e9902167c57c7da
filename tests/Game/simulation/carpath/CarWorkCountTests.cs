namespace Korva.Tests;

/// <summary>Each job of a car prisoner counts once towards its tiredness, at a bench or at a special station.</summary>
public sealed class CarWorkCountTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AJobAtASpecialStationCountsOnce()
    {
        SpecialLineMgr line = run.OpenWith(2, 1);
        run.Frames(2);
        Prisoner p = Prison.Newcomer(new(9, 0.1f, -47.5f), announce: false);
        p.isCarPrisoner = true;
        int finished = 0;
        EventCenter.AddListener<Prisoner>(EventDefine.SpecProLineFinishedSendToPM, done => finished += done == p ? 1 : 0);

        Assert.True(PrisonerMgr.Instance!.ArrangeSpecWork(p));
        Assert.Equal(line.GetType().Name, p.lastActionType);
        run.Until(() => finished == 1, limitSeconds: 120);
        run.Frames(1);
        Assert.Equal(1, p.workTime);
    }
}
