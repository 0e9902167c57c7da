namespace Korva.Game;

/// <summary>Where the labels that show a text by its key wait for a change of language.</summary>
public static class LocalizationManager
{
    public static Action? OnLocalize
    {
        get => Runtime.Current.Service<Listeners>().Chain;
        set => Runtime.Current.Service<Listeners>().Chain = value;
    }

    /// <summary>Gives a newly made label its starting ink and size.</summary>
    public static void InitValue(LocalizationText label)
    {
        const float grey = 50f / 255;
        label.Colour = new Colour(grey, grey, grey);
        label.Rect.Size = new Vector2(160, 30);
    }

    private sealed class Listeners
    {
        public Action? Chain { get; set; }
    }
}
