namespace Korva.Game;

/// <summary>The saved money and diamonds.</summary>
public sealed class PlayerItem
{
    /// <summary>The money as decimal digits. It is stale between writes of the file: ask <see cref="GameDataMgr.GetPlayerDollars"/>.</summary>
    public string playerDollars = "999";

    public int playerDiamonds;
}
