/*
 * Collects model pictures by the folder part of their template path, then draws each group as
 * pages of captioned tiles. Add must be called for all pictures before Write is enumerated. The
 * bitmaps passed to Add belong to this class from then on, and Write disposes them group by group.
 * Save stands apart from that state and also serves single pictures.
 */
using SkiaSharp;

namespace Korva.Cli;

/// <summary>Lays the models' pictures out on contact sheets, one or more for each folder of templates, each with its name.</summary>
internal sealed class GallerySheets(string folder)
{
    private const int Columns = 4, Rows = 5, CaptionHeight = 44, Gap = 8;

    private readonly SortedDictionary<string, List<(string Name, SKBitmap Picture)>> byGroup = new(StringComparer.Ordinal);

    public void Add(GalleryItem item, SKBitmap picture)
    {
        // Name begins with Path, so the same cut fits both: "Yard/Bench" with caption "old" goes
        // to group "Yard" as "Bench (old)". A path without a slash gives -1, hence group "Other"
        // and the whole name.
        int cut = item.Path.LastIndexOf('/');
        string group = cut > 0 ? item.Path[..cut] : "Other";
        if (!byGroup.TryGetValue(group, out var pictures))
            byGroup[group] = pictures = [];
        pictures.Add((item.Name[(cut + 1)..], picture));
    }

    /// <summary>
    /// The file needs a folder part, which is created if missing; an existing file is overwritten.
    /// </summary>
    public static void Save(SKBitmap picture, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using SKData data = picture.Encode(SKEncodedImageFormat.Png, 100);
        using FileStream stream = File.Create(file);
        data.SaveTo(stream);
    }

    /// <summary>Writes the sheets and gives their files.</summary>
    public IEnumerable<string> Write()
    {
        using var typeface = SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold);
        using var font = new SKFont(typeface, 24);
        using var ink = new SKPaint { Color = new SKColor(0x22, 0x36, 0x5C), IsAntialias = true };
        foreach ((string group, List<(string Name, SKBitmap Picture)> pictures) in byGroup)
        {
            // With 21 pictures, the first page takes 20 and the second takes one.
            for (int first = 0, page = 1; first < pictures.Count; first += Columns * Rows, page++)
            {
                var chunk = pictures.Skip(first).Take(Columns * Rows).ToList();
                int cell = GalleryStage.Tile + Gap;
                // Rounds up, so five pictures make two rows and a short last page is no taller
                // than it needs.
                int rows = (chunk.Count + Columns - 1) / Columns;
                using var sheet = new SKBitmap((Columns * cell) + Gap, (rows * (cell + CaptionHeight)) + Gap);
                using (var canvas = new SKCanvas(sheet))
                {
                    canvas.Clear(new SKColor(0xFF, 0xF6, 0xE3));
                    for (int i = 0; i < chunk.Count; i++)
                    {
                        (float x, float y) = (Gap + (i % Columns * cell), Gap + (i / Columns * (cell + CaptionHeight)));
                        using (SKImage image = SKImage.FromBitmap(chunk[i].Picture))
                            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
                        // The y given is the text's baseline, 30 pixels below the tile and inside
                        // the caption strip.
                        canvas.DrawText(chunk[i].Name, x + 6, y + GalleryStage.Tile + 30, SKTextAlign.Left, font, ink);
                    }
                }

                string safe = string.Concat(group.Select(c => char.IsAsciiLetterOrDigit(c) ? c : '_'));
                string file = Path.Combine(folder, $"{safe}{(page > 1 ? $"_{page}" : "")}.png");
                Save(sheet, file);
                yield return file;
            }

            // Disposed after the group's last page, so Write can be enumerated only once.
            foreach ((_, SKBitmap picture) in pictures)
                picture.Dispose();
        }
    }
}
