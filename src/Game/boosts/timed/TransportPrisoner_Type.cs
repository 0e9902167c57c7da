namespace Korva.Game;

/// <summary>The state of a boost button's timer: idle, offering, granted, running, over.</summary>
public enum TransportPrisoner_Type
{
    start = 0,
    start_now = 1,
    stay = 2,
    stay_now = 3,
    end = 4,
}
