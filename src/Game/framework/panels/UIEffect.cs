namespace Korva.Game;

/// <summary>Short feedback that is not a panel: two rising tips, and the bursts that celebrate a payout.</summary>
public sealed class UIEffect : Behaviour
{
    public const string SparkleName = "fx_ui_xiaoxitishi";

    private const float RiseSeconds = 1;
    private const float TipRise = 100, TipRestSeconds = 1;
    private const float GreenTipRise = 200, GreenTipRestSeconds = 3;

    private Tween? quence, greenquence;
    private Vector3 greentipOrgPos;

    public static UIEffect Instance => Singles.Get<UIEffect>();

    public required Burst go_bomb_dollar_glow { get; init; }
    public required Burst go_bomb_diamond_glow { get; init; }
    public required SceneObject Tip { get; init; }
    public required Label txt_tip { get; init; }
    public required SceneObject GreenTip { get; init; }

    /// <summary>Shows a line for two seconds, so far from the middle of the screen. It takes the place of the one before.</summary>
    public void ShowTip(string? txt, bool effect = true, float posx = 0, float posy = 0)
    {
        Tip.Show();
        txt_tip.Text = txt;
        Tip.LocalPosition = new Vector3(posx, posy, 0);
        Tip.Child(SparkleName).Hide().Show(effect);
        quence?.Stop();
        quence = Rise(Tip, TipRise, TipRestSeconds, Vector3.Zero);
    }

    /// <summary>Shows a notice for four seconds. It takes the place of the one before.</summary>
    public void ShowGreenTip(string? txt)
    {
        GreenTip.Show().LocalPosition = greentipOrgPos;
        GreenTip.Child("Text").Require<Label>().Text = txt;
        greenquence?.Stop();
        greenquence = Rise(GreenTip, GreenTipRise, GreenTipRestSeconds, greentipOrgPos);
    }

    public void PlayBombDollarsEffect() => Celebrate(go_bomb_dollar_glow);

    public void PlayBombDiamondEffect() => Celebrate(go_bomb_diamond_glow);

    protected override void OnCreate()
    {
        Singles.Set(this);
        greentipOrgPos = GreenTip.LocalPosition;
    }

    private static void Celebrate(Burst burst)
    {
        AudioMgr.getInstance().PlaySound("baoQian");
        burst.Play();
    }

    private static Sequence Rise(SceneObject tip, float height, float restSeconds, Vector3 home) => new Sequence(tip)
        .Then(tip.MoveLocalBy(Vector3.UnitY * height, RiseSeconds))
        .Pause(restSeconds)
        .Call(() => tip.Hide().LocalPosition = home);
}
