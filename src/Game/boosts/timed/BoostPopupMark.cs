namespace Korva.Game;

/// <summary>
/// The small mark on a boost button that opens the boost's pop-up. It is part of the button: while the boost is granted
/// or runs it takes no press, as the button takes none, since the pop-up offers the boost and closing it refuses one.
/// </summary>
public sealed class BoostPopupMark : Behaviour
{
    public required TransportPrisonerTime timer { get; init; }

    /// <summary>The panel name of the boost's pop-up.</summary>
    public required string popup { get; init; }

    private Button Mark => Object.Require<Button>();

    /// <summary>Whether the boost has been granted and not yet ended.</summary>
    public bool BoostRuns => timer.turnoffLater is TransportPrisoner_Type.stay or TransportPrisoner_Type.stay_now;

    protected override void OnCreate() => Mark.Clicked += Open;

    // After the timer's tick, so that the mark is up to date by the next frame's taps.
    protected override void OnLateFrame() => Mark.Interactable = !BoostRuns;

    private void Open()
    {
        PanelFx.Click();
        UIManager.Instance.ShowPanel(popup, E_UI_Layer.Mid);
    }
}
