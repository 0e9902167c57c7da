namespace Korva.Game;

/// <summary>Keeps the label of its object on the text of one key, whatever the language setting.</summary>
public abstract class FixedKeyLabel(string key) : Behaviour
{
    public void SetLanguage() => Object.Require<Label>().Text = Localization.Get(key);

    protected override void OnCreate() => this.Listen(EventDefine.LanguageSettingChange, SetLanguage);

    protected override void OnFirstFrame() => SetLanguage();
}
