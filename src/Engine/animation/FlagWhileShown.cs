namespace Korva.Engine;

/// <summary>Keeps an animator's flag up for as long as this object is shown, so that a figure acts out an effect.</summary>
public sealed class FlagWhileShown(Animator animator, string flag) : Behaviour
{
    protected override void OnEnable() => animator.SetFlag(flag, true);

    protected override void OnDisable() => animator.SetFlag(flag, false);
}
