namespace Korva.Engine;

/// <summary>Makes its object spring into view whenever it is shown. Its true place never moves, so it can be pressed at once.</summary>
public sealed class PopIn : Behaviour
{
    private const float Seconds = 0.22f;

    private Tween? popping;

    /// <summary>The size that it grows from; at 1 it only fades in.</summary>
    public float From { get; init; } = 0.8f;

    protected override void OnEnable()
    {
        Fader fader = Object.Get<Fader>() ?? Object.Add<Fader>();
        void ShowAt(float share)
        {
            fader.Zoom = float.Lerp(From, 1, Ease.Overshoot(share));
            fader.Opacity = MathF.Min(1, 0.2f + (2 * share));
        }

        ShowAt(0);
        popping?.Stop();
        popping = Object.TweenNumber(() => 0, ShowAt, 1, Seconds).Eased(Ease.Linear);
    }
}
