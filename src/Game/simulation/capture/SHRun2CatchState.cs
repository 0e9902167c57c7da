namespace Korva.Game;

/// <summary>Running for the prisoner to seize it.</summary>
public sealed class SHRun2CatchState : SHeroState
{
    protected override void OnStart(SpecPG hero) => hero.StartRun2Catch();

    protected override void OnUpdata(SpecPG hero) { }

    protected override void OnExit(SpecPG hero) { }
}
