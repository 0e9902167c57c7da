/*
 * Runs each template or view through GalleryStage and routes it by its path. A panel is saved at
 * once, one file per language, while a model's picture is handed to GallerySheets and reaches the
 * disk when Write is enumerated after the loop. An item that fails is reported and counted, and
 * the rest go on.
 */
using Korva.Desktop;
using SkiaSharp;

namespace Korva.Cli;

/// <summary>
/// Pictures of everything that the game can build, drawn by the real renderer: every panel in every language, and
/// contact sheets of every model, found by themselves among the templates.
/// </summary>
internal sealed class GalleryCommand : ICommand
{
    public const string PanelPrefix = "UI/";

    public string Usage => "gallery DIR [FILTER]";
    public string Summary => "Draws every panel in each language and contact sheets of every model into DIR; FILTER keeps the pictures whose name (path and caption) contains it.";

    public int Run(Arguments arguments)
    {
        string folder = Path.GetFullPath(arguments.RequiredWord(0));
        string filter = arguments.Word(1) ?? "";
        ResourceStore store = GalleryStage.Store();
        // The filter is case-sensitive, and an empty one keeps every item. The list is built once
        // here because it is both walked and counted below.
        List<GalleryItem> items = [.. GalleryItem.All(store).Where(item => item.Name.Contains(filter, StringComparison.Ordinal))];

        Photographer photographer;
        try
        {
            // Opened before any drawing, so a failure here ends the command with 1 and no
            // pictures.
            photographer = Photographer.Open();
        }
        catch (InvalidOperationException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        using Photographer taking = photographer;
        int failures = 0;
        var sheets = new GallerySheets(Path.Combine(folder, "models"));
        foreach (GalleryItem item in items)
        {
            try
            {
                if (item.Path.StartsWith(PanelPrefix, StringComparison.Ordinal))
                    DrawPanel(photographer, store, item, Path.Combine(folder, "panels"));
                else
                    sheets.Add(item, GalleryStage.Model(photographer, store, item));
            }
            catch (Exception error) when (error is ScenarioException or InvalidOperationException or KeyNotFoundException)
            {
                failures++;
                Console.Error.WriteLine($"{item.Name}: {error.Message.Split('\n')[0]}");
            }
        }

        // Write is lazy: this loop is what draws and saves the sheets, giving each path once its
        // file is written.
        foreach (string sheet in sheets.Write())
            Console.WriteLine(sheet);
        // Counts gallery items, failed ones included, not files: a panel in three languages is one
        // item.
        Console.WriteLine($"{items.Count} pictures in {folder}, {failures} failed.");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// An exception in one language leaves the loop, so the later languages are not drawn and Run
    /// counts one failure for the panel.
    /// </summary>
    private static void DrawPanel(Photographer photographer, ResourceStore store, GalleryItem item, string folder)
    {
        foreach (string language in Localization.Codes)
        {
            using SKBitmap picture = GalleryStage.Panel(photographer, store, item, language);
            string file = Path.Combine(folder, $"{item.FileName}.{language.ToLowerInvariant()}.png");
            GallerySheets.Save(picture, file);
            Console.WriteLine(file);
        }
    }
}
