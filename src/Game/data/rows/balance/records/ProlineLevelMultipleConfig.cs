namespace Korva.Game;

/// <summary>Every line's income factor at a milestone.</summary>
public sealed class ProlineLevelMultipleConfig : PerLineRow<int>
{
    public int Level { get; init; }
}
