namespace Korva.Game;

/// <summary>Every line's base income at a level.</summary>
public sealed class ProlineOutputConfig : PerLineRow<double>
{
    public int Level { get; init; }
}
