namespace Korva.Game;

/// <summary>The step of a walk-in prisoner. The values are fixed.</summary>
public enum CustomerState
{
    NONE = 0,
    IDLE = 1,
    PLAY = 2,
    WAITPLAY = 3,
    SPECIALPLAY = 4,
    WAITSPECIALPALY = 5,
    WAITGATE = 6,
    WAITCHANGECLOTH = 7,
    HANDLEGATE = 8,
    CHANGECLOTH = 9,
    GOHOME = 10,
    PLAYVM = 11,
    PLAYNOTHING = 12,
    GOHOME2 = 13,
}
