using Raylib_cs;
using SkiaSharp;

namespace Korva.Desktop;

/// <summary>
/// The 2D layer on the graphics card: only the rectangles that the painter changed are sent again, and only the parts
/// with anything painted on them are laid over the world.
/// </summary>
internal sealed unsafe class OverlayTexture : IDisposable
{
    private readonly OverlayInk ink = new();
    private Texture2D texture;
    private byte[] scratch = [];

    /// <summary>Paints the layer and brings the texture up to date.</summary>
    public void Update(CanvasPainter painter, PassClock? clock)
    {
        painter.Paint();
        clock?.Mark("overlay_paint");
        Send(painter, clock);
    }

    /// <summary>
    /// Sends what the painter changed in its last painting to the texture. The painting draws nothing on the card, so
    /// it can be done on another thread while the world is drawn; the texture is sent once it is done.
    /// </summary>
    public void Send(CanvasPainter painter, PassClock? clock)
    {
        ReadOnlySpan<SKRectI> changed = painter.Changed;
        SKBitmap bitmap = painter.Bitmap;
        if (texture.Width != bitmap.Width || texture.Height != bitmap.Height)
        {
            Replace(bitmap.Width, bitmap.Height);
            ink.Resize(bitmap.Width, bitmap.Height);
        }

        foreach (SKRectI rect in changed)
        {
            if (rect.IsEmpty)
                continue;
            int bytes = rect.Width * rect.Height * 4;
            if (scratch.Length < bytes)
                scratch = new byte[BitOperations.RoundUpToPowerOf2((uint)bytes)];
            painter.CopyRgba(rect, scratch);
            fixed (byte* start = scratch)
                Rlgl.UpdateTexture(texture.Id, rect.Left, rect.Top, rect.Width, rect.Height, PixelFormat.UncompressedR8G8B8A8, start);
            ink.Look(bitmap, rect);
        }

        clock?.Mark("overlay_upload");
    }

    /// <summary>
    /// Lays a layer of the given size with nothing painted on it over the window, as the bench's empty frame: all of
    /// it, as a layer that is painted all over would be.
    /// </summary>
    public void DrawBlank(int width, int height)
    {
        if (texture.Width != width || texture.Height != height)
        {
            Replace(width, height);
            byte[] clear = new byte[width * height * 4];
            fixed (byte* start = clear)
                Rlgl.UpdateTexture(texture.Id, 0, 0, width, height, PixelFormat.UncompressedR8G8B8A8, start);
        }

        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexture(texture, 0, 0, Color.White);
        Raylib.EndBlendMode();
    }

    /// <summary>Lays the painted parts of the layer over the window; its colours are premultiplied by their opacity.</summary>
    public void Draw()
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        IReadOnlyList<Rectangle> runs = ink.Runs();
        for (int i = 0; i < runs.Count; i++)
            Raylib.DrawTextureRec(texture, runs[i], new Vector2(runs[i].X, runs[i].Y), Color.White);
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        if (texture.Id != 0)
            Rlgl.UnloadTexture(texture.Id);
    }

    private void Replace(int width, int height)
    {
        Dispose();
        uint id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }
}
