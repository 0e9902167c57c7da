namespace Korva.Game;

/// <summary>Running to a guard spot beside the prisoner.</summary>
public sealed class SHRun2Target : SHeroState
{
    protected override void OnStart(SpecPG hero) => hero.StartRun2Target();

    protected override void OnUpdata(SpecPG hero) { }

    protected override void OnExit(SpecPG hero) => hero.StopRun2Target();
}
