namespace Korva.Game;

/// <summary>The kinds of advert of the older binding.</summary>
public enum VTYPE
{
    BANNER = 0,
    INTERSTITIAL = 1,
    VIDEO = 2,
}
