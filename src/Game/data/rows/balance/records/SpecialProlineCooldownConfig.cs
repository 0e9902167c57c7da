namespace Korva.Game;

/// <summary>The special lines' rest times at a speed level.</summary>
public sealed class SpecialProlineCooldownConfig : DataBase
{
    public int Level { get; init; }
    public float Item_3 { get; init; }
    public float Item_6 { get; init; }
    public float Item_9 { get; init; }
    public float Item_11 { get; init; }
}
