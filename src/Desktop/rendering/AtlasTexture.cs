using Raylib_cs;
using SkiaSharp;

namespace Korva.Desktop;

/// <summary>
/// The texture on the card that holds the sign atlas's images, premultiplied by their opacity. It is made on first
/// use, so a window with no signs has none. Images are sent to it only just before the signs are drawn: it is
/// placed into while the driver may still fill in the frame before, which reads it, and writing into a texture that
/// is being read makes the driver wait for that frame.
/// </summary>
internal sealed unsafe class AtlasTexture(int size) : IDisposable
{
    private readonly List<(AtlasSlot Slot, SKImage Image)> waiting = [];
    private uint id;
    private byte[] scratch = [];

    /// <summary>Takes an image to be written into its slot by <see cref="Send"/>, and gives where it is to be drawn from.</summary>
    public SignImage Put(AtlasSlot slot, SKImage image)
    {
        if (id == 0)
            id = Rlgl.LoadTexture(null, size, size, PixelFormat.UncompressedR8G8B8A8, 1);
        waiting.Add((slot, image));
        float side = size;
        return new SignImage(id, slot.Width, slot.Height, new Vector2(slot.X, slot.Y) / side,
            new Vector2(slot.X + slot.Width, slot.Y + slot.Height) / side);
    }

    /// <summary>
    /// Writes the images taken since into their slots, in the order they came, each with its slot's whole stretch of
    /// its row about it clear, so that neither the gutter nor the rest of the row ever shows what stood there before.
    /// </summary>
    public void Send()
    {
        foreach ((AtlasSlot slot, SKImage image) in waiting)
        {
            int rowBytes = slot.Span * 4, bytes = rowBytes * slot.Shelf.Height;
            if (scratch.Length < bytes)
                scratch = new byte[BitOperations.RoundUpToPowerOf2((uint)bytes)];
            Array.Clear(scratch, 0, bytes);
            var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            int offset = ((slot.Y - slot.Shelf.Top) * rowBytes) + ((slot.X - slot.Left) * 4);
            fixed (byte* start = scratch)
            {
                image.ReadPixels(info, (nint)(start + offset), rowBytes, 0, 0);
                Rlgl.UpdateTexture(id, slot.Left, slot.Shelf.Top, slot.Span, slot.Shelf.Height, PixelFormat.UncompressedR8G8B8A8, start);
            }

            image.Dispose();
        }

        waiting.Clear();
    }

    public void Dispose()
    {
        foreach ((_, SKImage image) in waiting)
            image.Dispose();
        waiting.Clear();
        if (id != 0)
            Rlgl.UnloadTexture(id);
        id = 0;
    }
}
