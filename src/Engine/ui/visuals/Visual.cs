namespace Korva.Engine;

/// <summary>Something drawn in its object's rectangle, under the object's children and later siblings.</summary>
public abstract class Visual : Behaviour
{
    public UiRect Rect => Object.Rect;

    /// <summary>A label's ink; for the others a tint that multiplies their own colours.</summary>
    public Colour Colour { get; set => Change(ref field, value); } = Colour.White;

    public float Alpha { get => Colour.A; set => Colour = Colour.WithAlpha(value); }

    public bool Greyed { get; set => Change(ref field, value); }

    /// <summary>How the part given by <see cref="FillAmount"/> grows.</summary>
    public FillStyle FillStyle { get; set => Change(ref field, value); }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Whether it keeps the pointer from what lies beneath, even when fully transparent. Plates do, pictures and labels don't.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Changes whenever its look does.</summary>
    public int Version { get; private set; }

    protected override void OnEnable() => _ = Object.Rect;

    /// <summary>Stores a value that affects the look; true if it differs from the last.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Version++;
        return true;
    }
}
