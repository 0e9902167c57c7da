namespace Korva.Game;

/// <summary>A panel that is opened on one of its tabs.</summary>
public abstract class BasePanel : Behaviour
{
    /// <summary>What the opener wants done once, when the player does the awaited thing or the panel closes.</summary>
    public Action? callback { get; set; }

    /// <summary>Runs when the panel has been placed on its layer.</summary>
    public virtual void OnShowMe(int tabId) { }

    /// <summary>The counterpart of <see cref="OnShowMe"/> for a panel that is hidden rather than closed; none needs it yet.</summary>
    public virtual void OnHideMe() { }

    protected void RunCallback()
    {
        Action? once = callback;
        callback = null;
        once?.Invoke();
    }
}
