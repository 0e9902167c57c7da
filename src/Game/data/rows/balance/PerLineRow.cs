namespace Korva.Game;

/// <summary>A row with one value for each line, counted from 1.</summary>
public abstract class PerLineRow<T> : DataBase where T : struct
{
    public T Item_1 { get; init; }
    public T Item_2 { get; init; }
    public T Item_3 { get; init; }
    public T Item_4 { get; init; }
    public T Item_5 { get; init; }
    public T Item_6 { get; init; }
    public T Item_7 { get; init; }
    public T Item_8 { get; init; }
    public T Item_9 { get; init; }
    public T Item_10 { get; init; }
    public T Item_11 { get; init; }
}
