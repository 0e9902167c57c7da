namespace Korva.Game;

/// <summary>What a renovation hands over to the rebuilt main scene; the manager outlives it.</summary>
public sealed partial class SqpathManager
{
    /// <summary>A renovation has happened in this run.</summary>
    public bool isJz { get; set; }

    /// <summary>False while the offer to win back <see cref="playerMoney"/> is due.</summary>
    public bool isOnAdsPlayJz { get; set; } = true;

    /// <summary>The money just before the last paid renovation.</summary>
    public BigInteger playerMoney { get; private set; }

    public void SetSaveMoney(BigInteger money)
    {
        playerMoney = money;
        isOnAdsPlayJz = false;
    }
}
