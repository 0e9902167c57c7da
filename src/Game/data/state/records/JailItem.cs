namespace Korva.Game;

/// <summary>The saved renovation level, security level and running activity.</summary>
public sealed class JailItem
{
    public const int NoActivity = -1;

    public int jailConstructLv;
    public int jailLv;
    public int jailAcId = NoActivity;

    /// <summary>When the activity began, in seconds of the game clock.</summary>
    public int jailAcBeginTime;
}
