namespace Korva.Game;

/// <summary>Placement names of the older binding; nothing reads them.</summary>
public static class ZQAndroidSdkParam
{
    public const string AD_Double = "ad_doublereward";
    public const string AD_SALESMAN = "ad_salesman";
    public const string D_WELCOMBACK = "d_welcomeback";
    public const string AD_ADDPRISONER = "ad_addprisoner";
    public const string D_INSTITUTE = "d_institute";
    public const string AD_MADEFASTER = "ad_madefaster";
}
