namespace Korva.Game;

/// <summary>How a duel between the officers and the escaped prisoner ends.</summary>
public enum FigherEnd
{
    None = 0,
    HeroWin = 1,
    HeroLose = 2,
}
