namespace Korva.Game;

/// <summary>
/// The one-time hint that a queue is full: the camera flies over the crowded place, the warden says what to do, and a
/// hand points at the room to tap. The room's panel destroys the hint when it opens.
/// </summary>
public abstract class CrowdedHint : Behaviour
{
    private const float FlightSeconds = 1, HandPause = 1, HandPulse = 1.2f, HandBeat = 0.4f;

    public required SceneObject tr_hand { get; init; }
    public required Label Txt_jieshao { get; init; }
    public required Label txt_warden { get; init; }

    /// <summary>Where the camera flies.</summary>
    protected abstract Vector3 View { get; }

    protected abstract string TextKey { get; }

    public void killAllTweens() => tr_hand.StopTweens();

    protected override void OnFirstFrame()
    {
        txt_warden.Text = Localization.Text("GuidePanel1_tips1");
        tr_hand.Hide();
        HintFlight.Fly(View, FlightSeconds);
        Txt_jieshao.Text = Localization.Get(TextKey);
        After(FlightSeconds + HandPause, ShowHand);
    }

    private void ShowHand()
    {
        tr_hand.Show();
        tr_hand.ScaleTo(Vector3.One * HandPulse, HandBeat).Repeat(backAndForth: true);
    }
}
