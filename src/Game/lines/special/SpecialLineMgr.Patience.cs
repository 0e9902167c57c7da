namespace Korva.Game;

// How long a filling line keeps its prisoners waiting. A batch starts only when every station is filled; when nobody
// more comes (the prison is full of prisoners who all wait at special lines, or the arrivals stop), the ones waiting
// would stand there for ever and the prison would stop. So a filling that makes no progress for a while lets them go.
public abstract partial class SpecialLineMgr
{
    /// <summary>Seconds without a new prisoner sent or arrived after which a filling line lets its prisoners go.</summary>
    public const float FillingPatience = 40;

    private double lastProgress;

    /// <summary>Notes that the filling moved on: a prisoner was sent, arrived, or a batch began or ended.</summary>
    protected void NoteProgress() => lastProgress = Time.Now;

    /// <summary>Once a filling has stood still too long, every taken station is freed and its prisoner, one job the older, goes on.</summary>
    private void CheckPatience()
    {
        if (isCooling || isWorking || Time.Now - lastProgress < FillingPatience)
            return;
        NoteProgress();
        List<SpecProLine> taken = sProLinesList.FindAll(station => station.isOrder);
        if (taken.Count == 0)
            return;
        arriveCustomer = 0;

        // The wait counts as one of the stay's jobs, or those let go could be sent from one waiting line to the next for ever.
        foreach (SpecProLine station in taken)
        {
            station.savePrisoner?.AddPlayCount();
            station.StopWorkForUpgrade();
        }
    }
}
