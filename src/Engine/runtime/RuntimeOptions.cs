namespace Korva.Engine;

/// <summary>Everything that a run takes from the outside world when it starts.</summary>
public sealed record RuntimeOptions
{
    public required ResourceStore Resources { get; init; }

    /// <summary>The folder of the saves and the preferences.</summary>
    public required string DataFolder { get; init; }

    public required IHost Host { get; init; }
    public required DateTime StartUtc { get; init; }
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
    public int Seed { get; init; }
    public Vector2 ScreenSize { get; init; } = new(540, 1080);
}
