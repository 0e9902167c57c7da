/*
 * Switches off the prisoner's wanted updates on entry; updating and leaving this state do nothing.
 */
namespace Korva.Game;

/// <summary>Standing where it is put.</summary>
public sealed class SgNoneState : SguiltyState
{
    protected override void OnStart(SpecPrisoner prisoner) => prisoner.SetIsWantUpdata(false);

    protected override void OnUpdata(SpecPrisoner prisoner) { }

    protected override void OnExit(SpecPrisoner prisoner) { }
}
