namespace Korva.Game;

/// <summary>A pop-up that tells about a room of the prison; a tap anywhere closes it.</summary>
public abstract class InfoPanel : Behaviour
{
    public required Button touch { get; init; }

    public void SetLanguageDefault() { }

    public void OnScreenTouched()
    {
        PanelFx.Click();
        Object.Destroy();
    }

    protected override void OnCreate() => touch.Clicked += OnScreenTouched;
}
