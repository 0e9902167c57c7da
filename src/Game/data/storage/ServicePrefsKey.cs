namespace Korva.Game;

/// <summary>The preferences of the agreement, the arrivals, the captures and the game clock; stored as they are spelt here.</summary>
public static class ServicePrefsKey
{
    public const string YESgoon = nameof(YESgoon);
    public const string canCrator = nameof(canCrator);
    public const string ReBuild = nameof(ReBuild);
    public const string HeroId = nameof(HeroId);
    public const string NF = nameof(NF);
    public const string SC = nameof(SC);
    public const string TimeSetOff = nameof(TimeSetOff);
}
