namespace Korva.Content;

/// <summary>
/// The boot screen over the diorama: the title, the rotating tip and the bar, and a notice for a broken start. The
/// controller and its agreement lie over everything else, the reconnect panel included, since giving the agreement
/// for the first time starts the game whether the clock has been checked or not.
/// </summary>
internal static class BootScreen
{
    private const string Logo = "Sprites/Title/logo";
    private const float LogoWidth = 860, LogoHeight = LogoWidth * 3 / 8;
    private const float BarWidth = 820, BarHeight = 58;

    /// <summary>Builds the screen, then whatever lies between it and the agreement, then the controller with the agreement.</summary>
    public static LoadingScene Build(SceneObject canvas, Action<SceneObject> between)
    {
        SceneObject root = canvas.AddBox("Screen");

        SceneObject title = root.AddBox("Title", LogoWidth + 80, LogoHeight + 140).At(Anchor.Top, 0, -150);
        title.AddBox("glow", LogoWidth + 40, LogoHeight + 60).At(Anchor.Centre, 0, 12)
            .Backed(new PlateStyle(Colour.White.WithAlpha(0.55f), Theme.Round), blocksPointer: false);
        Picture logo = title.AddIcon(Logo, LogoWidth, "idle_icon").Sized(LogoWidth, LogoHeight).At(Anchor.Centre, 0, 20);
        title.AddBadge("tagline", "LoadingSecne_Tagline", Theme.Navy, Icons.Shield).At(Anchor.Bottom, 0, -6);

        SceneObject foot = root.AddColumn("Foot", 26, Anchor.Centre, new Margins(0, 0, 0, 0));
        foot.Rect.Place(Anchor.Bottom, new Vector2(0, 150), new Vector2(BarWidth + 100, 0), Anchor.Bottom);
        SceneObject tipPlate = foot.AddBox("TipPlate", BarWidth + 100, 150).Backed(Theme.Glass, blocksPointer: false);
        Label tip = tipPlate.AddText("Tip", Theme.Outlined with { Size = 40 }).Filling(new Margins(34, 14, 34, 14));
        Slider bar = foot.AddBar("Slider", Theme.Green, BarHeight).Sized(BarWidth, BarHeight);

        SceneObject failure = root.AddBox("Failure", Theme.CardWidth, 560).At(Anchor.Centre).Backed(Theme.Card).Hide();
        failure.AddIcon(Icons.Alarm, 140).At(Anchor.Top, 0, -40);
        Label failureText = failure.AddText("Text", Theme.Body).Filling(new Margins(50, 50, 50, 200));

        between(canvas);
        SceneObject controller = canvas.AddBox("LoadingScene");
        SceneObject agreement = controller.AddChild(LoadingScene.AgreementName);
        AgreementLayout.Build(agreement);
        agreement.Hide();

        return controller.Add(new LoadingScene
        {
            tipText = tip,
            slider = bar,
            idle_icon = logo,
            spr_idles = [Logo, Logo, Logo],
            failurePanel = failure,
            failureText = failureText,
        });
    }
}
