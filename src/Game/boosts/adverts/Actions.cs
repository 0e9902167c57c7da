namespace Korva.Game;

/// <summary>The moments that the tutorial reports to the bridge.</summary>
public enum Actions
{
    ACTIVATE_APP = 0,
    REGISTER = 1,
    START_APP = 2,
}
