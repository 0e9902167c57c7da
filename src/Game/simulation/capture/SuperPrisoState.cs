namespace Korva.Game;

/// <summary>The escaped prisoner's state; only <see cref="None"/> and <see cref="RandomMovement"/> are ever entered.</summary>
public enum SuperPrisoState
{
    None = 0,
    JustMove = 1,
    Fight = 2,
    Damage = 3,
    Run = 4,
    FightResult = 5,
    RandomMovement = 6,
}
