namespace Korva.Game;

/// <summary>The small celebrations of a purchase: a puff of sparkles and a bounce of the button that it sits on.</summary>
public static class PanelFx
{
    private const float BounceScale = 0.5f, BounceSeconds = 0.3f;

    /// <summary>Replays the sparkles from the start and bounces the button that they sit on.</summary>
    public static void PlaySjEffect(Burst? effect)
    {
        if (effect is null || effect.IsDestroyed)
            return;
        effect.Stop();
        effect.Play();
        if (effect.Object.Parent is { } element)
            Bounce(element);
    }

    /// <summary>Replays the sparkles only.</summary>
    public static void Replay(Burst? effect)
    {
        if (effect is null || effect.IsDestroyed)
            return;
        effect.Stop();
        effect.Play();
    }

    public static void Bounce(SceneObject element)
    {
        element.StopTweens();
        element.LocalScale = Vector3.One;
        element.ShakeScale(BounceScale, BounceSeconds, 2).WhenDone(() => element.LocalScale = Vector3.One);
    }

    /// <summary>A money button: usable exactly when the money covers the price, the fraction of the price cut off.</summary>
    public static void GateByMoney(Button button, double price) =>
        button.Interactable = GameDataMgr.Instance.GetPlayerDollars() >= ToMoney(price);

    public static void GateByDiamonds(Button button, int price) =>
        button.Interactable = GameDataMgr.Instance.GetPlayerDiamonds() >= price;

    /// <summary>A price as money, its fraction cut off.</summary>
    public static BigInteger ToMoney(double price) => double.IsFinite(price) ? new BigInteger(Math.Max(price, 0)) : BigInteger.Zero;

    /// <summary>A price written as the money text.</summary>
    public static string MoneyText(double price) => BigData.FormatBigInteger(ToMoney(price));

    public static void Click() => AudioMgr.getInstance().PlaySound("btnClicked");
}
