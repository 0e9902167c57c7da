namespace Korva.Engine;

/// <summary>Makes its object's rectangle a button. All that is drawn on and under it sinks while pressed and is grey while it is off.</summary>
public class Button : Behaviour, IPointerListener
{
    public Button(Action? onClick = null) => Clicked += onClick;

    public event Action? Clicked;

    /// <summary>A button that is off still keeps the pointer from what lies beneath.</summary>
    public bool Interactable { get; set; } = true;

    public bool GreysWhenOff { get; set; } = true;

    /// <summary>How far it goes down, in canvas units.</summary>
    public float Sink { get; set; } = 6;

    public bool IsPressed { get; private set; }

    internal bool LooksOff => GreysWhenOff && !Interactable;

    /// <summary>Drops everything that listens to <see cref="Clicked"/>.</summary>
    public void ClearClicked() => Clicked = null;

    public void OnPointer(PointerEvent pointer)
    {
        IsPressed = Interactable && pointer.Action == PointerAction.Down;
        if (Interactable && pointer.Action == PointerAction.Click)
            Clicked?.Invoke();
    }

    protected override void OnDisable() => IsPressed = false;
}
