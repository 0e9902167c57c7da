namespace Korva.Content;

/// <summary>
/// One more way for the gallery to show a template, such as a bench at work or a panel late in the game. Every template
/// is shown once as it is built; a view with an empty caption takes the place of that one.
/// </summary>
public sealed record GalleryView(string TemplatePath, string Caption = "")
{
    /// <summary>The scene to open first. Without one a model stands alone, and a panel lies over the main scene.</summary>
    public string? Scene { get; init; }

    /// <summary>Runs before the template is built, to prepare the game's state.</summary>
    public Action? Before { get; init; }

    /// <summary>Opens a panel in the game's own way, in place of building its template.</summary>
    public Action? Open { get; init; }

    /// <summary>Runs on the newly built copy.</summary>
    public Action<SceneObject>? After { get; init; }

    /// <summary>How long the game plays before the picture is taken.</summary>
    public float Seconds { get; init; } = 0.6f;

    public void AddTo(ResourceStore store) => store.Add($"Gallery/{TemplatePath}/{Caption}", this);
}
