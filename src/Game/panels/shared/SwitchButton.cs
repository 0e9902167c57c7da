namespace Korva.Game;

/// <summary>A button with an on look and an off look. It keeps no setting: the panel tells it which to show.</summary>
public sealed class SwitchButton : Button
{
    public required SceneObject On { get; init; }
    public required SceneObject Off { get; init; }

    public bool IsOn
    {
        get => On.IsShown;
        set
        {
            On.Show(value);
            Off.Show(!value);
        }
    }
}
