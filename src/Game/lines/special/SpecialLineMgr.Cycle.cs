using System.Globalization;

namespace Korva.Game;

// The batch cycle: the cool-down, the arrivals, the start of a batch and its payout.
public abstract partial class SpecialLineMgr
{
    private const string SliderPath = "bg/Slider", TextPath = "bg/Slider/CountDown";

    private WorldPicture? slider;
    private WorldLabel? countText;
    private int shownSeconds = int.MinValue;

    /// <summary>One step of the cool-down; once it is over the line is filling.</summary>
    public void FuncCooling()
    {
        if (sProLinesList.Count == 0 || !isCooling)
            return;
        countDown?.Show();
        zhezhao?.Show();
        coolingTime = PLDataMgr.Instance.GetCoolTimeOfLine(lineNum);
        if (tempTime >= coolingTime)
        {
            (isCooling, tempTime) = (false, 0);
            NoteProgress();
            countDown?.Hide();
            zhezhao?.Hide();
            return;
        }

        tempTime += Time.Delta;
        SetGauge(coolingTime > 0 ? tempTime / coolingTime : 1, coolingTime - tempTime);
    }

    /// <summary>Counts an arrival; when every station's prisoner is there, all of them start together.</summary>
    public override void CheckAllCustomerArrive(SpecProLine station)
    {
        if (station.isOrder && station.isOwnPrisoner)
            arriveCustomer++;
        NoteProgress();
        if (arriveCustomer != sProLinesList.Count)
            return;
        StartBatch();
        arriveCustomer = 0;
    }

    /// <summary>The first finish of a batch: the batch is paid once and the cool-down starts.</summary>
    public void SetIsCooling()
    {
        if (isCooling)
            return;
        arriveCustomer = 0;
        coolingTime = PLDataMgr.Instance.GetCoolTimeOfLine(lineNum);
        (isCooling, isWorking) = (true, false);
        countDown?.Show();
        SetGauge(0, coolingTime);
        (readyNum, tempTime) = (0, 0);
        NoteProgress();
        EventCenter.Broadcast(EventDefine.PLPrisonWorkingDoneOnce, lineNum);
        RoomEnds();
    }

    /// <summary>The arrange event: the prisoner goes to a free station picked at random.</summary>
    public void ArrangeSWork(Prisoner prisoner)
    {
        if (isCooling)
            return;
        foreach (int index in FuncUtil.GetRandomSequence(sProLinesList.Count, sProLinesList.Count))
        {
            SpecProLine station = sProLinesList[index];
            if (station.isOrder)
                continue;
            (station.savePrisoner, station.isOrder) = (prisoner, true);
            NoteProgress();
            prisoner.setNextPoint(station.workPoint);
            return;
        }
    }

    /// <summary>The arrive event: the station where the prisoner stands is filled, and the batch may start.</summary>
    public override void ArriveTheSWork(Prisoner prisoner)
    {
        foreach (SpecProLine station in sProLinesList.ToList())
        {
            if (prisoner.ArriveSavePoint?.ownGameObj != station.Object)
                continue;
            station.isOwnPrisoner = true;
            CheckAllCustomerArrive(station);
            readyNum++;
            OnArrived(prisoner, station);
            if (StopsAtFirstArrival)
                break;
        }

        // The count of this path may meet the stations after the arrival itself has started the batch.
        if (readyNum != sProLinesList.Count || isWorking)
            return;
        workingTime = PLDataMgr.Instance.GetProduceTimeOfLine(lineNum, true);
        for (int k = 0; k < sProLinesList.Count; k++)
        {
            BeforeWork(sProLinesList[k]);
            sProLinesList[k].AllSpecProLineWork(workingTime, ClipOf(k));
        }

        isWorking = true;
    }

    /// <summary>Lines 2 and 5 stop at the first station that matches an arrival.</summary>
    protected virtual bool StopsAtFirstArrival => false;

    /// <summary>What a line does for an arrival on the event path.</summary>
    protected virtual void OnArrived(Prisoner prisoner, SpecProLine station) { }

    /// <summary>What a line does to a station's prisoner before the event path starts it.</summary>
    protected virtual void BeforeWork(SpecProLine station) { }

    private void StartBatch()
    {
        workingTime = PLDataMgr.Instance.GetProduceTimeOfLine(lineNum, true);
        for (int k = 0; k < sProLinesList.Count; k++)
            sProLinesList[k].AllSpecProLineWork(workingTime, ClipOf(k));
        isWorking = true;
        RoomStarts();
    }

    private int ClipOf(int k) => Traits.NumbersClips ? k + 1 : 0;

    /// <summary>Sets the slider and, only when the whole seconds change, the text, so that a frame makes no new text.</summary>
    private void SetGauge(float fill, float secondsLeft)
    {
        if (countDown is not { } gauge)
            return;
        slider ??= gauge.FindChild(SliderPath)?.Get<WorldPicture>();
        countText ??= gauge.FindChild(TextPath)?.Get<WorldLabel>();
        slider?.Fill = fill;
        int whole = (int)secondsLeft;
        if (countText is { } text && (whole != shownSeconds || text.Text.Length == 0))
            text.Text = whole.ToString(CultureInfo.InvariantCulture) + "S";
        shownSeconds = whole;
    }
}
