/*
 * Lets SgulityStateSys drive each prisoner state through three public calls that forward to hooks
 * the state must override, passing the prisoner in every time.
 */
namespace Korva.Game;

/// <summary>A state of the escaped prisoner's machine.</summary>
public abstract class SguiltyState
{
    public void Start(SpecPrisoner prisoner) => OnStart(prisoner);

    public void Updata(SpecPrisoner prisoner) => OnUpdata(prisoner);

    public void Exit(SpecPrisoner prisoner) => OnExit(prisoner);

    protected abstract void OnStart(SpecPrisoner prisoner);

    protected abstract void OnUpdata(SpecPrisoner prisoner);

    protected abstract void OnExit(SpecPrisoner prisoner);
}
