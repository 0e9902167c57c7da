namespace Korva.Game;

/// <summary>The kind of a waypoint, which says what arriving there means. The values are stored with the scene and never change.</summary>
public enum POINT_TYPE
{
    START = 0,
    PARKING = 1,
    GOTOPOSITION = 2,
    END = 3,
    NORMAL = 4,
    PROLINE1 = 5,
    PROLINE2 = 6,
    PROLINE3 = 7,
    PROLINE4 = 8,
    PROLINE5 = 9,
    PROLINE6 = 10,
    PROLINE7 = 11,
    PROLINE8 = 12,
    PROLINE9 = 13,
    PROLINE10 = 14,
    SPECPROLINE1 = 15,
    SPECPROLINE2 = 16,
    SPECPROLINE3 = 17,
    SPECPROLINE4 = 18,
    GATE = 19,
    CELL = 20,
    INFIRMARY = 21,
    RESTAURANT = 22,
    VendingMachine = 23,
    RELEASE = 24,
    FIRSTWAITFORCELL = 25,
    SPECPRISONERPOINT = 26,
}
