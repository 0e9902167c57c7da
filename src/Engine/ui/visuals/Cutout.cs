namespace Korva.Engine;

/// <summary>A sheet of its colour with a hole in it.</summary>
public class Cutout : Visual
{
    public Cutout() => BlocksPointer = true;

    /// <summary>In the sheet's own space; an empty one leaves the sheet whole.</summary>
    public Area Hole { get; set => Change(ref field, value); }

    public float HoleRadius { get; set => Change(ref field, value); }

    /// <summary>A line around the hole.</summary>
    public Colour Rim { get; set => Change(ref field, value); }

    public float RimWidth { get; set => Change(ref field, value); }
}
