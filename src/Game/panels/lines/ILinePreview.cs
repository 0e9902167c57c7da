namespace Korva.Game;

/// <summary>
/// The small 3D picture of a line that the line panels show: a model of the line at its tier, seen by a camera of its
/// own. The scene's preview maker stands on an object tagged <see cref="Tag"/>; without one the panels show the tier's
/// drawing alone.
/// </summary>
public interface ILinePreview
{
    public const string Tag = "ProLineDetailsMgr";

    /// <summary>The camera whose picture the panel shows, once a preview is built.</summary>
    Camera? myCamera { get; }

    /// <summary>Builds the preview of a line at a stored level, replacing any previous one.</summary>
    void CreateDetail(int lineNum, int lineLevel);

    /// <summary>Rebuilds the preview when a level just bought starts a new tier.</summary>
    void UpgradeDetail(int lineNum, int lineLevel);

    void DestoryDetail();

    /// <summary>The scene's preview maker, if it has one.</summary>
    public static ILinePreview? Find() => Scene.FindTagged(Tag)?.Get<ILinePreview>();
}
