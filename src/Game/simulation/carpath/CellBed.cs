namespace Korva.Game;

/// <summary>
/// One bunk of a cell, with a lower and an upper place. Each sleeper, also one who found the bunk full and waits out
/// of sight, has a countdown of its own, of the bunk's sleeping time in seconds, and it alone frees its place.
/// </summary>
public sealed class CellBed : Behaviour
{
    public const int NoPlace = 0, Lower = 1, Upper = 2, Overflow = 3;
    public const string SleepDown = "isSleepDown", SleepUp = "isSleepUp";

    /// <summary>Seconds after getting up before a sleeper walks on: the upper has to climb down.</summary>
    private const float DownReport = 2.5f, UpReport = 3;

    public bool isUpShow { get; private set; }
    public bool IsUpOrder { get; private set; }
    public bool isDownShow { get; private set; }
    public bool IsDownOrder { get; private set; }

    public float sleepTimeMin { get; set; } = 9;
    public float sleepTimeMax { get; set; } = 13;

    /// <summary>The sleeping time of this bunk, drawn when it is made.</summary>
    public float showTime { get; private set; } = 9;

    public required Point workPoint { get; init; }

    /// <summary>Those lying on the bunk or waiting hidden at it, in the order they arrived.</summary>
    public IReadOnlyList<Prisoner> savePrisoner => [.. sleepers.Select(s => s.Prisoner)];

    public bool isHidePrisoner => sleepers.Exists(s => s.Place == Overflow);

    private readonly List<Sleeper> sleepers = [];

    /// <summary>Takes a place for a prisoner, the lower or the upper first at even odds, and sends it here.</summary>
    public bool TryReserve(Prisoner p)
    {
        bool lowerFirst = Rng.Between(0, 1) < 0.5f;
        int place = lowerFirst ? (!IsDownOrder ? Lower : !IsUpOrder ? Upper : NoPlace) : (!IsUpOrder ? Upper : !IsDownOrder ? Lower : NoPlace);
        if (place == NoPlace)
            return false;
        Reserve(place);
        p.OrderCellBedType = place;
        p.setNextPoint(workPoint);
        return true;
    }

    /// <summary>A prisoner has reached the bunk: it lies down in its place, takes one that came free, or waits hidden.</summary>
    public void ShowImage(Prisoner p)
    {
        if (p.ArriveSavePoint != workPoint || sleepers.Exists(s => s.Prisoner == p))
            return;
        p.Object.LookAt((workPoint.Position + Vector3.UnitX) with { Y = p.Position.Y });
        int place = p.OrderCellBedType;
        if (place == Overflow)
        {
            place = !IsDownOrder ? Lower : !IsUpOrder ? Upper : Overflow;
            if (place != Overflow)
                Reserve(place);
            p.OrderCellBedType = place;
        }

        if (place is not (Lower or Upper or Overflow))
            return;
        sleepers.Add(new Sleeper(p, place));
        if (place == Overflow)
        {
            p.Object.Hide();
            return;
        }

        if (place == Lower)
            isDownShow = true;
        else
            isUpShow = true;
        p.SetNMAgent(false);
        p.PlayAction(place == Lower ? SleepDown : SleepUp);
    }

    protected override void OnCreate()
    {
        if (sleepTimeMax < sleepTimeMin)
            sleepTimeMax = sleepTimeMin + 2;
        showTime = Rng.Between(sleepTimeMin, sleepTimeMax);
    }

    protected override void OnFrame()
    {
        if (sleepers.Count == 0)
            return;
        for (int i = 0; i < sleepers.Count; i++)
            sleepers[i].Slept += Time.Delta;
        if (sleepers.Find(s => s.Slept >= showTime) is { } done)
            ProcPrisoner(done);
    }

    /// <summary>A sleeper's time is up: its place comes free and it gets up.</summary>
    private void ProcPrisoner(Sleeper done)
    {
        sleepers.Remove(done);
        Prisoner p = done.Prisoner;
        p.OrderCellBedType = NoPlace;
        switch (done.Place)
        {
            case Lower:
                (isDownShow, IsDownOrder) = (false, false);
                p.StopAction(SleepDown, DownReport, EventDefine.CellFinishedSendToPM);
                break;
            case Upper:
                (isUpShow, IsUpOrder) = (false, false);
                p.StopAction(SleepUp, UpReport, EventDefine.CellFinishedSendToPM);
                break;
            default:
                p.Object.Show();
                EventCenter.Broadcast(EventDefine.CellFinishedSendToPM, p);
                break;
        }
    }

    private void Reserve(int place)
    {
        if (place == Lower)
            IsDownOrder = true;
        else if (place == Upper)
            IsUpOrder = true;
    }

    /// <summary>A prisoner at the bunk, its place and how long it has slept, in seconds.</summary>
    private sealed class Sleeper(Prisoner prisoner, int place)
    {
        public Prisoner Prisoner { get; } = prisoner;
        public int Place { get; } = place;
        public float Slept { get; set; }
    }
}
