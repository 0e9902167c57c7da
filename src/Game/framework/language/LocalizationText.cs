namespace Korva.Game;

/// <summary>A label that shows the text of a key and follows changes of language.</summary>
public sealed class LocalizationText : Label
{
    public string KeyString { get; set; } = "";

    /// <summary>When false it is an ordinary label.</summary>
    public bool IsOpenLocalize { get; set; } = true;

    /// <summary>Reading it looks the key up again, so a text written by hand does not last.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public override string Text
    {
        get => IsOpenLocalize ? base.Text = Localization.Text(KeyString) : base.Text;
        set => base.Text = value;
    }

    protected override void OnCreate() => Localize();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsOpenLocalize)
            LocalizationManager.OnLocalize += Localize;

        // The language may have changed while the label was hidden.
        Localize();
    }

    protected override void OnDisable() => LocalizationManager.OnLocalize -= Localize;

    private void Localize()
    {
        if (IsOpenLocalize && Localization.Get(KeyString) is { Length: > 0 } text)
            base.Text = text;
    }
}
