namespace Korva.Engine;

/// <summary>The look of a <see cref="Burst"/>, in canvas units and seconds.</summary>
/// <param name="Reach">How far the furthest piece flies.</param>
public sealed record BurstStyle(string Sprite, int Count, float Size, float Reach, float Seconds)
{
    public Colour Tint { get; init; } = Colour.White;

    /// <summary>How far a piece has dropped by the end.</summary>
    public float Fall { get; init; }

    /// <summary>The most that a piece turns, in degrees.</summary>
    public float Spin { get; init; }

    /// <summary>Goes on for as long as it is shown, each piece in its own time.</summary>
    public bool Loops { get; init; }

    /// <summary>Starts whenever its object is shown.</summary>
    public bool PlaysWhenShown { get; init; }
}
