namespace Korva.Game;

/// <summary>Step 9: a hole over the first vending machine; collecting its money bag goes on to the office.</summary>
public sealed class GuideVendingMachine2 : GuideStep
{
    public const float HoleWidth = 200, HoleHeight = 350;

    public required SceneObject Target { get; init; }
    public required SceneObject mask { get; init; }
    public SceneObject? tr_hand { get; init; }

    /// <summary>Bound only where a resource offers a close; this one offers none, since it would end the chain.</summary>
    public void OnCloseButtonClicked()
    {
        Sound();
        Object.Destroy();
    }

    protected override void OnFirstFrame()
    {
        SetHole(Target, HoleWidth, HoleHeight);
        PunchHand(tr_hand);
        Data.bInGuideUIStage = false;
    }

    protected override void OnDestroy()
    {
        Data.bInGuideUIStage = true;
        Target.Hide();
    }
}
