namespace Korva.Game;

/// <summary>On a button that is off, a tap offers the allowance instead: the player who is short of money learns where to get some.</summary>
public sealed class InterFaceClick : Behaviour, IPointerListener
{
    /// <summary>False keeps the offer back, as for a button that is off for another reason than money.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>
    /// The button was off when the press began. A tap that buys turns its button off as it pays, and must not offer the
    /// allowance on top of the purchase.
    /// </summary>
    private bool offAtPress;

    public void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Down)
            offAtPress = Object.Get<Button>() is { Interactable: false };
        else if (pointer.Action == PointerAction.Click && interactable && offAtPress && Object.Get<Button>() is { Interactable: false })
            UIManager.Instance.ShowJailAllowancePanel();
    }
}
