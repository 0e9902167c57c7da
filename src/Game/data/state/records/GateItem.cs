namespace Korva.Game;

/// <summary>A saved gate.</summary>
public sealed class GateItem
{
    public int gateId;
    public int gateLv;
}
