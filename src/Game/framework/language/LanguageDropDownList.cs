namespace Korva.Game;

/// <summary>Rides on the unfolded language list of the settings, so that the settings' arrow shows whether the list is open.</summary>
public sealed class LanguageDropDownList : Behaviour
{
    protected override void OnFirstFrame()
    {
        if (Object.Name == DropDown.ListName)
            SetupPanel.Instance?.OnDropUnfold();
    }

    protected override void OnDestroy() => SetupPanel.Instance?.OnDropfolded();
}
