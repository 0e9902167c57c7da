namespace Korva.Game;

/// <summary>Walking the yard from goal to goal.</summary>
public sealed class SHPatrolState : SHeroState
{
    protected override void OnStart(SpecPG hero) => hero.StartRandomMove();

    protected override void OnUpdata(SpecPG hero) { }

    protected override void OnExit(SpecPG hero) => hero.StopRandomMove();
}
