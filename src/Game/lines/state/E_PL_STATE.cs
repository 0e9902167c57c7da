namespace Korva.Game;

/// <summary>Whether a line can be built, or why not.</summary>
public enum E_PL_STATE
{
    E_CAN_BE_BUILD,
    E_ALREADY_BUILD,
    E_MONEY_SHORT,

    /// <summary>The renovation level is too low.</summary>
    E_NEED_CONSTRUCT,

    /// <summary>The line before it has not been built.</summary>
    E_LAPL_NOT_BUILD,
}
