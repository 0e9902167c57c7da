namespace Korva.Game;

/// <summary>Searches a branch of the scene.</summary>
public static class ProjectTools
{
    /// <summary>The first object of that name, depth first from <paramref name="p"/> itself, hidden or not.</summary>
    public static SceneObject? FindChildByName(SceneObject? p, string name) =>
        p.Exists() ? p.Branch().FirstOrDefault(candidate => candidate.Name == name) : null;
}
