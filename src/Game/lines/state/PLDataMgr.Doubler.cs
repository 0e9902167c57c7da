using System.Globalization;

namespace Korva.Game;

// The income doubler. While the game runs a timer ends it; while the game is closed, the end time that its panel stores does.
public sealed partial class PLDataMgr
{
    private const float LongestDoublerSeconds = 21600;

    private ReTimer? curTimer;

    /// <summary>The factor on all income: 2 while the doubler runs, else 1.</summary>
    public int AdtMutiply { get; set; } = 1;

    /// <summary>Now, on the scale of the doubler's stored end: the game clock less the time zone's offset in 1970.</summary>
    public double GetFutureTimeStamp() =>
        TimeNetSev.Instance.GetTimeFrom1971() - Runtime.Clock.Zone.GetUtcOffset(DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The local time that lies so many seconds after the local start of 1970.</summary>
    public DateTime TimeStampTransformString(double timeStamp) => new DateTime(1970, 1, 1).AddSeconds(timeStamp);

    /// <summary>Switches the doubler on for so many more seconds.</summary>
    public void StartAdt(float countDown)
    {
        AdtMutiply = 2;
        StartCountDown(countDown);
    }

    /// <summary>Adds seconds to the doubler's timer, up to six hours in all.</summary>
    public void StartCountDown(float time)
    {
        AnnounceIncome();
        if (curTimer is not null)
            time += (int)curTimer.leftTime / 1000;
        DropCountDown();
        TimeRealSev.Instance.AddTimer(out curTimer, EndDoubler, Math.Min(time, LongestDoublerSeconds), TimeUnit.Second, 1);
    }

    /// <summary>Resumes the stored doubler, or clears one that ran out while the game was closed.</summary>
    public void InspectStartCountDown_PLine()
    {
        string stored = GamePlayerPrefs.GetString(GameGamePlayerPrefsKey.AdsDoubleTimer);
        if (!double.TryParse(stored, NumberStyles.Float, CultureInfo.InvariantCulture, out double end) || !double.IsFinite(end))
            return;

        double left = end - GetFutureTimeStamp();
        if (left > 0)
        {
            StartAdt((float)Math.Floor(left));
            return;
        }

        GamePlayerPrefs.SetString(GameGamePlayerPrefsKey.AdsDoubleTimer, "");
        EndDoubler();
    }

    /// <summary>Timers only fire in frames, and a doubler that ran out while the game was minimised must not double the time away.</summary>
    private void EndCountDownIfDue()
    {
        if (curTimer is null || curTimer.totalTime > Time.Real * 1000)
            return;
        DropCountDown();
        EndDoubler();
    }

    private void EndDoubler()
    {
        curTimer = null;
        AdtMutiply = 1;
        AnnounceIncome();
    }

    /// <summary>The timer service outlives the scene, so a timer left in it would speak for a manager that is gone.</summary>
    private void DropCountDown()
    {
        if (curTimer is not null)
            TimeRealSev.Instance.RemoveTimer(curTimer.timerId);
        curTimer = null;
    }
}
