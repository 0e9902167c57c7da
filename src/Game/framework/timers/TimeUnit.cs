namespace Korva.Game;

/// <summary>The unit in which a timer's period is given.</summary>
public enum TimeUnit { MilliSecond, Second, Minute, Hour, Day }
