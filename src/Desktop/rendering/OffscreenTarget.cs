using Raylib_cs;
using SkiaSharp;

namespace Korva.Desktop;

/// <summary>A picture drawn away from the window, with four samples a pixel like the window's, read back as an image.</summary>
internal sealed unsafe class OffscreenTarget : IDisposable
{
    /// <summary>Samples a pixel, as the window's own picture has.</summary>
    public const int Samples = 4;

    private readonly uint framebuffer, colour, depth;
    private readonly RenderTexture2D resolved;

    public OffscreenTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        framebuffer = Rlgl.LoadFramebuffer();
        colour = Gl.NewRenderbuffer(Samples, Gl.Rgba8, width, height);
        depth = Gl.NewRenderbuffer(Samples, Gl.Depth24, width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.AttachRenderbuffer(Gl.ColourAttachment0, colour);
        Gl.AttachRenderbuffer(Gl.DepthAttachment, depth);
        bool complete = Rlgl.FramebufferComplete(framebuffer);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        if (!complete)
            throw new InvalidOperationException("The graphics driver cannot draw pictures away from the window.");
        resolved = Raylib.LoadRenderTexture(width, height);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Makes this the target of drawing, with the window's own projection for 2D drawing.</summary>
    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, Width, Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    /// <summary>Merges the samples into the window's own picture, which must be as large, and draws there from then on.</summary>
    public void EndIntoWindow()
    {
        Rlgl.DrawRenderBatchActive();
        Gl.Resolve(framebuffer, 0, Width, Height);
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Ends the drawing and gives the picture, top row first.</summary>
    public SKBitmap End()
    {
        Rlgl.DrawRenderBatchActive();
        Gl.Resolve(framebuffer, resolved.Id, Width, Height);
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        byte* pixels = (byte*)Rlgl.ReadTexturePixels(resolved.Texture.Id, Width, Height, PixelFormat.UncompressedR8G8B8A8);
        int row = Width * 4;
        byte* target = (byte*)bitmap.GetPixels();
        for (int y = 0; y < Height; y++)
            Buffer.MemoryCopy(pixels + ((Height - 1 - y) * row), target + (y * bitmap.RowBytes), row, row);
        Raylib.MemFree(pixels);
        Rlgl.DisableFramebuffer();
        return bitmap;
    }

    public void Dispose()
    {
        Gl.DeleteRenderbuffer(colour);
        Gl.DeleteRenderbuffer(depth);
        Rlgl.UnloadFramebuffer(framebuffer);
        Raylib.UnloadRenderTexture(resolved);
    }
}
