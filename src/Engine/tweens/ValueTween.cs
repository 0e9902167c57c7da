namespace Korva.Engine;

/// <summary>
/// Eases one value. When it first moves it calls <c>begin</c>, which notes where the value stands and returns the
/// setter for each share of the way. Rounds and restarts keep that start, unless the tween is relative.
/// </summary>
public sealed class ValueTween(SceneObject owner, float seconds, Func<Action<float>> begin) : Tween(owner)
{
    private Func<float, float> ease = Ease.Out;
    private Action<float>? apply;

    public override float Duration => seconds;

    /// <summary>A relative tween takes its start afresh at every restart.</summary>
    public bool IsRelative { get; init; }

    public ValueTween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    internal override void Seek(float time)
    {
        apply ??= begin();
        apply(time >= seconds ? 1 : ease(time / seconds));
    }

    internal override void Rewind(bool restarting)
    {
        if (restarting && IsRelative)
            apply = null;
    }
}
