namespace Korva.Game;

/// <summary>Where the labels that show a text by its key wait for a change of language.</summary>
public static class LocalizationManager
{
    public static Action? OnLocalize
    {
        get => Runtime.Current.Service<Listeners>().Chain;
        set => Runtime.Current.Service<Listeners>().Chain = value;
    }

    private sealed class Listeners
    {
        public Action? Chain { get; set; }
    }
}
