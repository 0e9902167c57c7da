namespace Korva.Game;

/// <summary>One tab of a row of them. The panel calls <see cref="Select"/> when it turns to the tab's page.</summary>
public sealed class TabButton : Button
{
    /// <summary>The look of the open tab.</summary>
    public required SceneObject Mark { get; init; }

    public bool IsSelected => Mark.IsShown;

    public void Select()
    {
        foreach (SceneObject sibling in Object.Parent!.Children)
            sibling.Get<TabButton>()?.Mark.Show(sibling == Object);
    }
}
