namespace Korva.Game;

/// <summary>Tells a button's click from a long press, which repeats while it is held. Times are seconds.</summary>
public sealed class ButtonExtension : Behaviour, IPointerListener
{
    private bool isDown, isPress, isFirstPress;
    private float downTime;

    public event Action? onClick;
    public event Action? onPress;
    public event Action? onPressUp;

    /// <summary>From one repeat of a long press to the next.</summary>
    public float pressDurationTime { get; set; } = 1;

    /// <summary>How long a press must be held before it counts as long.</summary>
    public float longPressDelay { get; set; } = 1;

    public void OnPointer(PointerEvent pointer)
    {
        switch (pointer.Action)
        {
            case PointerAction.Down:
                // A long press that ended with the button hidden must not swallow this click.
                (isFirstPress, isDown, isPress, downTime) = (true, true, false, 0);
                break;
            case PointerAction.Up:
                isFirstPress = isDown = false;
                if (isPress)
                    onPressUp?.Invoke();
                break;
            case PointerAction.Click when !isPress:
                onClick?.Invoke();
                break;
            case PointerAction.Click or PointerAction.Leave:
                isFirstPress = isDown = isPress = false;
                break;
        }
    }

    protected override void OnFrame()
    {
        if (!isDown)
            return;

        downTime += Time.Delta;
        if (isFirstPress && downTime < longPressDelay)
            return;

        isFirstPress = false;
        if (downTime <= pressDurationTime)
            return;

        (isPress, downTime) = (true, 0);
        onPress?.Invoke();
    }

    protected override void OnDisable() => isDown = false;
}
