namespace Korva.Game;

/// <summary>The game's two scenes.</summary>
public static class SceneNames
{
    public const string Boot = "Loading";
    public const string Main = "KORVA";
}
