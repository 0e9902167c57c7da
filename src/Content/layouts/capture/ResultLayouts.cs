namespace Korva.Content;

/// <summary>The pop-ups after a duel: the reward of a win, and the way to the shop after a loss.</summary>
internal static class ResultLayouts
{
    /// <summary>Wide enough for the way to the shop to read on one line.</summary>
    private const float ShopButtonWidth = 560, ShopButtonHeight = 140;

    public static void Success(SceneObject root)
    {
        Card card = root.AddCard("SuccessfulCapture_title", Icons.Fugitive);
        card.Close.Object.Hide();
        card.Body.AddIcon(Icons.Star, 200).Object.Pulsing();
        card.Body.AddCaption("SuccessfulCapture_text", Theme.Body);
        Label reward = card.Body.AddAmount("Reward", Icons.Coin, Theme.Prize);
        SceneObject buttons = card.Body.AddRow("buttons", gap: 30, Anchor.Centre);
        Button get = buttons.AddButton("btn_get", "SuccessfulCapture_get", Theme.Green, Icons.Coin);
        Button ads = buttons.AddAdvertButton("btn_ads", "SuccessfulCapture_five");
        root.Add(new SuccessfulCapture { reward_txt = reward, btn_get = get, btn_ads = ads });
    }

    public static void Fail(SceneObject root)
    {
        Card card = root.AddCard("FailCapture_title", Icons.Fugitive);
        card.Body.AddIcon(Icons.Officer, 200);
        card.Body.AddCaption("FailCapture_text", Theme.Body);
        SceneObject buttons = card.Body.AddRow("buttons", gap: 30, Anchor.Centre);
        Button upgrade = buttons.AddButton("btn_upgrade", "FailCapture_upgrade", Theme.Blue, Icons.Officer);
        upgrade.Object.Sized(ShopButtonWidth, ShopButtonHeight);
        FailCapture panel = root.Add(new FailCapture());
        upgrade.Clicked += panel.OnUpgradeBtn;
        card.Close.Clicked += panel.OnCloseBtn;
    }
}
