namespace Korva.Game;

/// <summary>Recorded while a chase or a guard run works.</summary>
public sealed class SHNoneState : SHeroState
{
    protected override void OnStart(SpecPG hero) => hero.SetIsWantUpdata(false);

    protected override void OnUpdata(SpecPG hero) { }

    protected override void OnExit(SpecPG hero) { }
}
