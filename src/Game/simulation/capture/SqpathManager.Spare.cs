namespace Korva.Game;

/// <summary>The capture manager's members that the capture itself doesn't use.</summary>
public sealed partial class SqpathManager
{
    /// <summary>The same count as <see cref="SuperCount"/>.</summary>
    public int SuperCount1
    {
        get => superCount;
        set => superCount = value;
    }

    /// <summary>Lowers the difficulty counter by a fixed scale and saves it.</summary>
    public void RefreshNvar() => SetNvar(nVar switch
    {
        > 0 => Math.Min(nVar - 6, MaxNvar),
        >= -5 => nVar - 3,
        >= -8 => nVar - 2,
        >= -10 => Math.Min(nVar - 1, MaxNvar),
        _ => nVar,
    });
}
