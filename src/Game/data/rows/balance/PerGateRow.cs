namespace Korva.Game;

/// <summary>A row with one value for each gate, counted from 1, at one gate level.</summary>
public abstract class PerGateRow<T> : DataBase where T : struct
{
    public int Level { get; init; }
    public T Item_1 { get; init; }
    public T Item_2 { get; init; }
    public T Item_3 { get; init; }
    public T Item_4 { get; init; }
    public T Item_5 { get; init; }
    public T Item_6 { get; init; }

    protected T OfGate(int gate) => gate switch
    {
        1 => Item_1,
        2 => Item_2,
        3 => Item_3,
        4 => Item_4,
        5 => Item_5,
        6 => Item_6,
        _ => default,
    };
}
