namespace Korva.Cli;

/// <summary>One picture of the gallery: a template as it is built, or one of the views that content asks for.</summary>
internal sealed record GalleryItem(string Path, GalleryView? View)
{
    public string Name => View is { Caption.Length: > 0 } ? $"{Path} ({View.Caption})" : Path;

    /// <summary>A name that is safe as a file name.</summary>
    public string FileName => string.Concat(Name.Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.' ? c : '_'));

    public float Seconds => View?.Seconds ?? 0.6f;

    /// <summary>Every template once, except where a view with an empty caption stands in for it, then every captioned view.</summary>
    public static IEnumerable<GalleryItem> All(ResourceStore store)
    {
        GalleryView[] views = [.. store.PathsOf<GalleryView>().Select(store.Require<GalleryView>)];
        Dictionary<string, GalleryView> plain = views.Where(view => view.Caption.Length == 0).GroupBy(view => view.TemplatePath)
            .ToDictionary(group => group.Key, group => group.First());
        IEnumerable<GalleryItem> templates = store.PathsOf<Template>().Order(StringComparer.Ordinal)
            .Select(path => new GalleryItem(path, plain.GetValueOrDefault(path)));
        IEnumerable<GalleryItem> captioned = views.Where(view => view.Caption.Length > 0)
            .OrderBy(view => view.TemplatePath, StringComparer.Ordinal).Select(view => new GalleryItem(view.TemplatePath, view));
        return templates.Concat(captioned);
    }
}
