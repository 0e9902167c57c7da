namespace Korva.Game;

/// <summary>
/// The older advert binding's operation codes. Codes are a group times 1048576 plus a running number (video is group
/// 2); the initialisation codes stand apart. Nothing reaches the player through it.
/// </summary>
public static class MetaBridge
{
    private const int Group = 1048576;

    public const int ZQ_INIT_PLUGIN = 1118481;
    public const int ZQ_LOAD_ADS = 1118486;
    public const int ZQ_SHOW_INTERSTITIAL = (1 * Group) + 9;
    public const int ZQ_SHOW_VIDEO = (2 * Group) + 2;
    public const int ZQ_GET_TIME = (15 * Group) + 2;

    /// <summary>Answers every call with nothing: there is no plug-in behind it.</summary>
    public static string invokeMeta(int type, string msg) => "";
}
