/*
 * Lets SHeroStateSys drive every officer state through the same three calls, with the officer
 * passed in each time instead of stored.
 */
namespace Korva.Game;

/// <summary>A state of the special officer's machine.</summary>
public abstract class SHeroState
{
    public void Start(SpecPG hero) => OnStart(hero);

    public void Updata(SpecPG hero) => OnUpdata(hero);

    public void Exit(SpecPG hero) => OnExit(hero);

    protected abstract void OnStart(SpecPG hero);

    protected abstract void OnUpdata(SpecPG hero);

    protected abstract void OnExit(SpecPG hero);
}
