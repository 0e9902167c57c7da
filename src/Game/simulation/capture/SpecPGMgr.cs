namespace Korva.Game;

/// <summary>An empty holder of the officers, kept for the scene that names it.</summary>
public sealed class SpecPGMgr : Behaviour
{
    protected override void OnCreate() => Singles.Set(this);
}
