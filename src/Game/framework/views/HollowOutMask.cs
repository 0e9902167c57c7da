namespace Korva.Game;

/// <summary>The dark sheet of a tutorial overlay: it swallows every tap but those in the hole over its target.</summary>
public sealed class HollowOutMask : Cutout, IHitFilter
{
    private UiRect? _target;

    public HollowOutMask(UiRect? target = null) => _target = target;

    public void SetTarget(UiRect? target)
    {
        _target = target;
        FollowTarget();
    }

    public bool Catches(Vector2 pixel) => _target is not { Object.IsDestroyed: false } || !_target.ContainsPixel(pixel);

    protected override void OnLateFrame() => FollowTarget();

    private void FollowTarget() => Hole = _target is { Object.IsDestroyed: false } ? _target.SeenFrom(Rect) : default;
}
