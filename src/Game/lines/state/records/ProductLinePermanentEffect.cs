namespace Korva.Game;

/// <summary>The levels of a line's two effects, which are bought with diamonds and outlast renovations.</summary>
public sealed class ProductLinePermanentEffect
{
    public const int NotBought = -1;

    /// <summary>The income bonus.</summary>
    public int PermanentEffectLv_1 { get; set; } = NotBought;

    /// <summary>The time cut, whose only level is 0.</summary>
    public int PermanentEffectLv_2 { get; set; } = NotBought;
}
