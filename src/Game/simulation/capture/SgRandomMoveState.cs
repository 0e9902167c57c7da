namespace Korva.Game;

/// <summary>Roaming the yard from goal to goal.</summary>
public sealed class SgRandomMoveState : SguiltyState
{
    protected override void OnStart(SpecPrisoner prisoner) => prisoner.StartRandomMove();

    protected override void OnUpdata(SpecPrisoner prisoner) { }

    protected override void OnExit(SpecPrisoner prisoner) => prisoner.StopRandomMove();
}
