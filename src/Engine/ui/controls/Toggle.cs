namespace Korva.Engine;

/// <summary>A switch that shows a mark while it is on.</summary>
public sealed class Toggle : Behaviour, IPointerListener
{
    public event Action<bool>? Changed;

    public SceneObject? Mark { get; init; }
    public bool Interactable { get; set; } = true;

    /// <summary>Switching it on switches off the toggles of its sibling objects, and a click never switches it off.</summary>
    public bool Exclusive { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Show(value);
            if (value && Exclusive)
                SwitchOffSiblings();
            Changed?.Invoke(value);
        }
    }

    public PointerInterest Interest => Interactable ? PointerInterest.Presses : PointerInterest.None;

    public void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Click)
            IsOn = Exclusive || !IsOn;
    }

    protected override void OnCreate() => Mark?.Show(IsOn);

    private void SwitchOffSiblings()
    {
        foreach (SceneObject sibling in Object?.Parent?.Children ?? [])
        {
            if (sibling != Object)
                sibling.Get<Toggle>()?.IsOn = false;
        }
    }
}
