namespace Korva.Content;

/// <summary>
/// Shows the one child, of six, that is made in the current renovation level's materials. For scenery that the game
/// switches as one object whatever the level: the partitions of later rows and the cloakroom's wing.
/// </summary>
public sealed class RenovationLook : Behaviour
{
    protected override void OnCreate() => Refresh();

    protected override void OnFirstFrame() => Refresh();

    private void Refresh()
    {
        int level = Singles.Find<GameDataMgr>()?.GetJailConstructLv() ?? 0;
        level = Math.Clamp(level, 0, Object.Children.Count - 1);
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Show(i == level);
    }

    /// <summary>Makes the holder with one child per level, each drawn and blocked by the builder.</summary>
    internal static SceneObject Make(SceneObject parent, string name, Action<SceneObject, Finish> build)
    {
        SceneObject holder = parent.AddChild(name);
        for (int level = 0; level < Finish.Levels.Count; level++)
            build(holder.AddChild($"lv{level}"), Finish.Levels[level]);
        holder.Add<RenovationLook>();
        return holder;
    }
}
