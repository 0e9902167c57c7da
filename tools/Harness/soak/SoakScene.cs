namespace Korva.Harness;

/// <summary>What a soak looks at in the open scene: the buttons in reach, the open panels, and how much is alive.</summary>
public static class SoakScene
{
    /// <summary>The active widgets that take presses themselves and that a tap on their middle would reach now.</summary>
    public static List<SceneObject> Buttons(GameRun run) =>
        [.. run.Runtime.Scene.Roots.SelectMany(root => root.Branch())
            .Where(found => found is { IsActive: true, IsDoomed: false, RectIfAny: not null }
                && Pointers.ListenerAt(found, PointerInterest.Presses) == found && found.CanBeTapped())];

    /// <summary>The panels open on the main scene's panel layers; none on a scene without them.</summary>
    public static List<SceneObject> OpenPanels()
    {
        if (Scene.Current.Name != SceneNames.Main || Singles.Find<UIManager>() is not { IsDestroyed: false } ui)
            return [];
        return [.. ((SceneObject[])[ui.mid, ui.top, ui.system]).SelectMany(layer => layer.Children).Where(panel => panel is { IsActive: true, IsDoomed: false })];
    }
}
