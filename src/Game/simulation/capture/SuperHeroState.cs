namespace Korva.Game;

/// <summary>A special officer's state; <see cref="Wave"/> is never entered.</summary>
public enum SuperHeroState
{
    None = 0,
    Patrol = 1,
    Run2Catch = 2,
    Run2Target = 3,
    Wave = 4,
}
