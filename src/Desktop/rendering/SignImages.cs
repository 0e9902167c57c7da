using Raylib_cs;
using SkiaSharp;

namespace Korva.Desktop;

/// <summary>
/// The images of the signs in the world on the card, kept in one atlas texture so that the signs go out in few draw
/// calls; one too large for the atlas, or one that finds it full, has a texture of its own. One unused for a while is
/// let go, and its room in the atlas is handed out again.
/// </summary>
internal sealed unsafe class SignImages(CanvasPainter painter) : IDisposable
{
    /// <summary>The frames an image is kept unused.</summary>
    public const int FramesKept = 90;

    private readonly SignPainting painting = new(painter);
    private readonly SignAtlas atlas = new();
    private readonly AtlasTexture texture = new(SignAtlas.Side);
    private readonly Dictionary<SignKey, Entry> kept = [];
    private readonly List<SignKey> stale = [];
    private long frame;

    /// <summary>Writes the images placed in the atlas since the last time into it, just before the signs are drawn.</summary>
    public void Send() => texture.Send();

    public void BeginFrame()
    {
        frame++;
        LetGo(static (entry, now) => now - entry.Frame > FramesKept);
    }

    /// <summary>The label painted with its letters <paramref name="pixelHeight"/> high; empty text gives none.</summary>
    public SignImage? Of(WorldLabel label, float pixelHeight, float pixelWidth)
    {
        var key = new SignKey(label.Text, null, (int)MathF.Round(pixelHeight), float.IsFinite(pixelWidth) ? (int)pixelWidth : 0, 0,
            label.Colour, label.Outline, label.Plate);
        return Find(key) ?? Keep(key, painting.Label(label, key.Height, key.Width));
    }

    /// <summary>The picture at a size in pixels, filled to its share.</summary>
    public SignImage? Of(WorldPicture picture, int width, int height)
    {
        var key = new SignKey(picture.Path, picture.Sweep, Height: height, Width: width,
            Fill: (int)MathF.Round(Math.Clamp(picture.Fill, 0, 1) * 255), default, default, default);
        return Find(key) ?? Keep(key, painting.Picture(picture, width, height, key.Fill));
    }

    public void Dispose()
    {
        foreach (Entry entry in kept.Values)
            Let(entry);
        kept.Clear();
        texture.Dispose();
        painting.Clear();
    }

    private SignImage? Find(SignKey key)
    {
        if (!kept.TryGetValue(key, out Entry? entry))
            return null;
        entry.Frame = frame;
        return entry.Image;
    }

    private SignImage? Keep(SignKey key, SKImage? image)
    {
        if (image is null)
            return null;
        // Room is made only for an image that the atlas could hold: one too large for it has its own texture anyway.
        AtlasSlot? slot = atlas.Reserve(image.Width, image.Height)
            ?? (atlas.Holds(image.Width, image.Height) && LetUnused() ? atlas.Reserve(image.Width, image.Height) : null);
        SignImage placed;
        if (slot is null)
        {
            using (image)
                placed = OwnTexture(image);
        }
        else
        {
            placed = texture.Put(slot, image);
        }

        kept[key] = new Entry(placed, slot, frame);
        return placed;
    }

    /// <summary>
    /// Lets go at once of the images in the atlas that were not used in this frame or the last, for one that finds it
    /// full: while the camera zooms, or gauges fill, every frame brings new images faster than they expire. True if
    /// any went.
    /// </summary>
    private bool LetUnused() => LetGo(static (entry, now) => entry.Slot is not null && entry.Frame < now - 1);

    /// <summary>Lets go of the images that <paramref name="goes"/> picks out, given each and the frame; true if any went.</summary>
    private bool LetGo(Func<Entry, long, bool> goes)
    {
        foreach ((SignKey key, Entry entry) in kept)
        {
            if (goes(entry, frame))
                stale.Add(key);
        }

        foreach (SignKey key in stale)
        {
            Let(kept[key]);
            kept.Remove(key);
        }

        bool any = stale.Count > 0;
        stale.Clear();
        return any;
    }

    private void Let(Entry entry)
    {
        if (entry.Slot is { } slot)
            atlas.Free(slot);
        else
            Rlgl.UnloadTexture(entry.Image.Texture);
    }

    /// <summary>A texture of the image's own, for one that the atlas has no room for.</summary>
    private static SignImage OwnTexture(SKImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = new byte[info.BytesSize];
        fixed (byte* start = bytes)
        {
            image.ReadPixels(info, (nint)start, info.RowBytes, 0, 0);
            uint id = Rlgl.LoadTexture(start, info.Width, info.Height, PixelFormat.UncompressedR8G8B8A8, 1);
            return new SignImage(id, info.Width, info.Height, Vector2.Zero, Vector2.One);
        }
    }

    /// <summary>All that a sign's image depends on; its tint and fading are applied as it is drawn.</summary>
    private readonly record struct SignKey(string Text, PictureSweep? Sweep, int Height, int Width, int Fill, Colour Ink, Colour Outline, Colour Plate);

    private sealed class Entry(SignImage image, AtlasSlot? slot, long frame)
    {
        public SignImage Image { get; } = image;

        public AtlasSlot? Slot { get; } = slot;

        public long Frame { get; set; } = frame;
    }
}
