/*
 * Runs a boost button through cycle, offer, countdown and hiding. Tick, called about twice a
 * second, moves turnoffLater from state to state, while two routines lower realcirculateTime and
 * realdoubleTime once a second. Tick acts when a counter stands at 0, and -1 means that it is not
 * counting. BoostKinds steps in from outside by setting turnoffLater to stay or end, which the
 * next Tick carries out.
 */
using System.Globalization;

namespace Korva.Game;

/// <summary>
/// The timer on a boost button: the button shows after a cycle of a minute, counts a granted boost down for two
/// minutes, sends the boost's end, and hides for the next cycle. It keeps running while the button is hidden.
/// </summary>
public sealed class TransportPrisonerTime : Behaviour
{
    /// <summary>
    /// Shorter than the second for which a counter stands at 0, so that Tick gets to see it.
    /// </summary>
    private const float TickSeconds = 0.5f;

    public required function_Type TorJ_Type { get; init; }
    public int doubleTime { get; } = 120;
    public int circulateTime { get; set; } = 60;
    public int realdoubleTime { get; private set; } = -1;
    public int realcirculateTime { get; private set; } = -1;
    public TransportPrisoner_Type turnoffLater { get; set; }
    public Routine? circulateTimeEtor { get; private set; }
    public Routine? daojishiIEtor { get; private set; }
    public required SceneObject textDaojishi { get; init; }
    public required Button thisbutton { get; init; }
    public required SceneObject texiao { get; init; }
    public Vector2 orgSizeDelta { get; private set; }
    public float utime { get; private set; }

    /// <summary>Whether the button is offered on the display now.</summary>
    public bool IsOffered => Object.LocalScale != Vector3.Zero;

    protected override void OnFirstFrame()
    {
        (realdoubleTime, realcirculateTime) = (-1, -1);
        texiao.Hide();
        // Read before the folding below, as ShowButton restores the button to this size.
        orgSizeDelta = Object.Rect.Size;

        // Folded to nothing, and shrunk too, so that no part of it shows or takes a tap before its first cycle.
        Object.Rect.Size = Vector2.Zero;
        Object.LocalScale = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        utime += Time.Delta;
        if (utime < TickSeconds)
            return;
        utime = 0;
        Tick();
    }

    private void Tick()
    {
        if (turnoffLater == TransportPrisoner_Type.start)
        {
            turnoffLater = TransportPrisoner_Type.start_now;
            realcirculateTime = circulateTime;
            thisbutton.Interactable = true;
            circulateTimeEtor?.Stop();
            circulateTimeEtor = StartRoutine(Cycle());
        }

        // Comes before the check for 0, so a grant during a running countdown restarts it at 120,
        // even in its last second.
        if (turnoffLater == TransportPrisoner_Type.stay)
        {
            thisbutton.Interactable = false;
            turnoffLater = TransportPrisoner_Type.stay_now;
            realdoubleTime = doubleTime;
            textDaojishi.Show();
            daojishiIEtor?.Stop();
            daojishiIEtor = StartRoutine(Countdown());
        }

        if (realdoubleTime == 0)
        {
            textDaojishi.Hide();
            EventCenter.Broadcast(BoostKinds.EndEvent(TorJ_Type));
            // Handled further down in this same tick; a refusal enters there directly and so sends
            // no end event.
            turnoffLater = TransportPrisoner_Type.end;
        }

        bool alarm = TorJ_Type == function_Type.yunshuqiufan && MainPanel.Instance?.AlarmIcon.IsShown == true;
        if ((realcirculateTime == 0 || turnoffLater == TransportPrisoner_Type.stay_now)
            && !(alarm && turnoffLater == TransportPrisoner_Type.start_now))
            ShowButton(true);
        // At -1 the cycle is over, and the arrival button, until granted, follows the alarm at
        // each tick: hidden while its icon shows, back when it goes.
        if (TorJ_Type == function_Type.yunshuqiufan && turnoffLater == TransportPrisoner_Type.start_now && realcirculateTime == -1)
            ShowButton(!alarm);
        if (turnoffLater == TransportPrisoner_Type.end)
        {
            ShowButton(false);
            turnoffLater = TransportPrisoner_Type.start;
        }
    }

    private void ShowButton(bool shown)
    {
        Object.LocalScale = shown ? Vector3.One : Vector3.Zero;
        Object.Rect.Size = shown ? orgSizeDelta : Vector2.Zero;
        texiao.Show(shown);
    }

    private IEnumerator<Wait> Cycle()
    {
        while (realcirculateTime >= 0)
        {
            realcirculateTime--;
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// The number drops right after it is shown: from 120 the first text is 01:59, and 00:01 is on
    /// display when the value reaches 0 and Tick ends the boost.
    /// </summary>
    private IEnumerator<Wait> Countdown()
    {
        realdoubleTime--;
        yield return Wait.Seconds(1);
        while (realdoubleTime >= 0)
        {
            Label? text = CountdownText();
            text?.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", realdoubleTime / 60, realdoubleTime % 60);
            realdoubleTime--;
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Null where the text is not found; the countdown then goes on without it.
    /// </summary>
    private Label? CountdownText() =>
        (BoostKinds.CountdownTag(TorJ_Type) is { } tag ? Scene.FindTagged(tag) : Object.Branch().FirstOrDefault(part => part.Name == "daojishi"))
            ?.FirstBelow<Label>();
}
