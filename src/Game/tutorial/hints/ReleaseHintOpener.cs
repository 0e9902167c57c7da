namespace Korva.Game;

/// <summary>Opens the first-release hint on the prisoner that the release zone reports.</summary>
public sealed class ReleaseHintOpener : Behaviour
{
    public const string HintPath = "Guide/GuideReleasePrison";

    protected override void OnFirstFrame() => this.Listen<SceneObject>(EventDefine.GuideFirstRelease, Open);

    private static void Open(SceneObject prisoner) =>
        UIManager.Instance.ShowPanelSync(HintPath).Require<GuideReleasePrison>().Init(prisoner);
}
