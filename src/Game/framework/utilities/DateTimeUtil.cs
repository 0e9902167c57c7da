namespace Korva.Game;

/// <summary>Time stamps since 1970, and the short text of a duration. Local time is that of the runtime's clock.</summary>
public static class DateTimeUtil
{
    private static TimeZoneInfo Zone => Runtime.Current.Clock.Zone;

    public static long DateTimeToTimeStamp(DateTime time) => SinceEpoch(time).Ticks / TimeSpan.TicksPerSecond;

    public static long DateTimeToLongTimeStamp(DateTime time) => SinceEpoch(time).Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime TimeStampToDateTime(long seconds) => ToLocal(TimeSpan.FromSeconds(seconds));

    public static DateTime LongTimeStampToDateTime(long milliseconds) => ToLocal(TimeSpan.FromMilliseconds(milliseconds));

    /// <summary>"01:05:09", or "05:09" under an hour. Whole days are not shown.</summary>
    public static string sec_to_hms(long duration)
    {
        var span = TimeSpan.FromSeconds(checked((int)duration));
        return span.Hours > 0 ? $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}" : $"{span.Minutes:00}:{span.Seconds:00}";
    }

    private static TimeSpan SinceEpoch(DateTime time) =>
        time - DateTime.UnixEpoch
        - (time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified)));

    private static DateTime ToLocal(TimeSpan sinceEpoch) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch + sinceEpoch, Zone), DateTimeKind.Unspecified);
}
