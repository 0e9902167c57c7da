using System.Globalization;

namespace Korva.Game;

/// <summary>The game clock, which dates every saved timestamp, and its check against a web server at each start.</summary>
public sealed class TimeNetSev : DDOLSingleton<TimeNetSev>
{
    /// <summary>The largest difference from the server, in seconds, that still counts as agreement.</summary>
    private const long canOffSetTime = 1800;

    private const int SecondsPerHour = 3600;
    private const string DatePattern = "ddd, dd MMM yyyy HH':'mm':'ss ";

    private string urlNetWork = "";
    private ReConnectPanel? recPanel;

    /// <summary>The whole hours of the machine's time zone.</summary>
    private long timeOffSet;

    public bool isSuccessCheckTime { get; private set; }

    /// <summary>Starts the first check. The boot scene's canvas holds the panel that offers another try.</summary>
    public void Init()
    {
        urlNetWork = BuildSettings.Load().TimeServer;
        timeOffSet = Runtime.Clock.Zone.GetUtcOffset(Runtime.Clock.UtcNow).Hours;
        recPanel = Scene.Find("Canvas")?.FindChild(nameof(ReConnectPanel))?.Get<ReConnectPanel>();
        recPanel?.Hide();
        recPanel?.Init();
        isSuccessCheckTime = false;
        StartNetTimeCheck();
    }

    public void StartNetTimeCheck() => StartRoutine(CheckTime());

    /// <summary>The game clock in whole seconds since the start of 1970, whatever the name says.</summary>
    public long GetTimeFrom1971()
    {
        long.TryParse(GamePlayerPrefs.GetString(ServicePrefsKey.TimeSetOff), CultureInfo.InvariantCulture, out long offset);
        return SecondsSinceEpoch(Runtime.Clock.UtcNow) + offset;
    }

    /// <summary>The local date and time, without the server's correction.</summary>
    public DateTime GetNetCurTime() => Runtime.Clock.LocalNow;

    /// <summary>The local time of a date header; the earliest date there is when the header can't be read.</summary>
    public DateTime GMT2Local(string gmt) =>
        ReadDate(gmt) is { } utc ? TimeZoneInfo.ConvertTimeFromUtc(utc, Runtime.Clock.Zone) : DateTime.MinValue;

    /// <summary>Measures and stores the clock's offset. False, with nothing stored, when the header can't be read.</summary>
    public bool DoCheckNowTimeAndNetTime(string str)
    {
        if (ReadDate(str) is not { } utc)
            return false;

        // Only the server's time gets the zone's hours, so the game clock runs in local time; saved timestamps rely on that.
        long netNowTime = SecondsSinceEpoch(utc) + (timeOffSet * SecondsPerHour);
        Log.Info(FormattableString.Invariant($"{netNowTime}     "));
        long difference = netNowTime - SecondsSinceEpoch(Runtime.Clock.UtcNow);
        long realTimeOffSet = Math.Abs(difference) <= canOffSetTime ? 0 : difference;
        GamePlayerPrefs.SetString(ServicePrefsKey.TimeSetOff, realTimeOffSet.ToString(CultureInfo.InvariantCulture));
        return true;
    }

    private static long SecondsSinceEpoch(DateTime utc) => (utc - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    private IEnumerator<Wait> CheckTime()
    {
        Log.Info("时间请求");
        WebReply reply = Web.Current.Get(urlNetWork);
        while (!reply.IsDone)
            yield return Wait.Frame;

        string? date = reply.Header("DATE");
        if (date is not null && DoCheckNowTimeAndNetTime(date))
            isSuccessCheckTime = true;
        else if (!reply.Succeeded)
            Log.Info("断线");
        else
            Log.Info(date is null ? "DATE is null" : $"DATE can't be read: {date}");

        // Accepting the agreement leaves the boot scene without waiting for the answer.
        if (!recPanel.Exists())
            yield break;
        if (isSuccessCheckTime)
            recPanel.Hide();
        else
            recPanel.OfferRetry();
    }

    /// <summary>A header that ends in GMT or in a zone offset, or else any plain local date, as universal time.</summary>
    private DateTime? ReadDate(string text)
    {
        string? zonePattern = null;
        if (text.Contains("+0", StringComparison.Ordinal))
        {
            text = text.Replace("GMT", "", StringComparison.Ordinal);
            Log.Info("111");
            zonePattern = "zzz";
        }

        if (text.Contains("GMT", StringComparison.OrdinalIgnoreCase))
            zonePattern = "'GMT'";

        CultureInfo culture = CultureInfo.InvariantCulture;
        if (zonePattern is not null)
        {
            const DateTimeStyles AsUniversal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
            return DateTime.TryParseExact(text, DatePattern + zonePattern, culture, AsUniversal, out DateTime exact) ? exact : null;
        }

        if (!DateTime.TryParse(text, culture, DateTimeStyles.AdjustToUniversal, out DateTime loose))
            return null;
        return loose.Kind == DateTimeKind.Utc ? loose : loose - Runtime.Clock.Zone.GetUtcOffset(loose);
    }
}
