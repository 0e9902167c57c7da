namespace Korva.Game;

/// <summary>Every line's cycle time at a speed level.</summary>
public sealed class ProlineLevelTimeConfig : PerLineRow<float>
{
    public int Level { get; init; }
}
