namespace Korva.Engine;

/// <summary>A value in a range, shown as a bar. It is a plain progress bar unless it is made <see cref="Interactable"/>.</summary>
public sealed class Slider : Behaviour, IPointerListener
{
    private float current;

    public event Action<float>? Changed;

    /// <summary>Stretched over the left share of its parent.</summary>
    public UiRect? Bar { get; init; }

    /// <summary>Drawn filled to the value's share; unlike a <see cref="Bar"/>, it keeps its shape.</summary>
    public Visual? Filling { get; init; }

    /// <summary>Slides along its parent's width.</summary>
    public UiRect? Knob { get; init; }

    public bool Interactable { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;

    /// <summary>Always within the range, so set the range first.</summary>
    public float Value
    {
        get => current;
        set
        {
            float before = current;
            current = float.IsNaN(value) ? Min : MathF.Max(Min, MathF.Min(Max, value));
            ShowValue();
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    /// <summary>How far along the range the value is, from 0 to 1.</summary>
    public float Share => Max > Min ? (current - Min) / (Max - Min) : 0;

    public PointerInterest Interest => Interactable ? PointerInterest.Presses | PointerInterest.Drags : PointerInterest.None;

    public void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action is not (PointerAction.Down or PointerAction.Drag))
            return;
        UiRect track = (Knob?.Object.Parent ?? Object).Rect;
        Value = float.Lerp(Min, Max, (track.FromPixel(pointer.Pixel).X - track.Area.Min.X) / track.Width);
    }

    protected override void OnCreate() => ShowValue();

    private void ShowValue()
    {
        Bar?.AnchorMax = Bar.AnchorMax with { X = Share };
        Filling?.FillAmount = Share;
        Knob?.AnchorMin = Knob.AnchorMin with { X = Share };
        Knob?.AnchorMax = Knob.AnchorMax with { X = Share };
    }
}
