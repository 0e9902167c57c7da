namespace Korva.Engine;

/// <summary>One visual with all that decides its pixels: if two frames give equal items, it need not be painted again.</summary>
public readonly record struct DrawItem(Visual Visual, int Version, Area Area, DrawState State);
