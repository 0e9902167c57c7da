namespace Korva.Game;

/// <summary>One cell of the block, with one or two bunks.</summary>
public sealed class Cell : Behaviour
{
    public IReadOnlyList<CellBed> cellBeds => [.. Object.AllBelow<CellBed>()];

    /// <summary>Every place of every bunk is reserved.</summary>
    public bool IsCellFull() => cellBeds.All(bed => bed.IsUpOrder && bed.IsDownOrder);

    public int GetCellBedCount() => cellBeds.Count;

    public Vector3 GetFirstBedPosition() => cellBeds[0].Position;
}
