using Raylib_cs;

namespace Korva.Desktop;

/// <summary>
/// A kept picture of what stands still in the main camera's view, with its depths and the sunlight that reached each
/// pixel. While the camera and what stands still keep their places, each frame lays this picture down, darkens it
/// under the shadows of what moves, and draws only what moves over it: most of a prison stands still, and drawing it
/// once instead of every frame is most of the cost of a frame on a machine without a graphics card.
/// </summary>
internal sealed unsafe class StillPicture : IDisposable
{
    private const int DepthFunction = 0x0B74;

    private readonly ShaderProgram cover = new(Shaders.CoverVertex, Shaders.CoverFragment);
    private readonly int coverColour, coverSun, coverDepth, coverShadows, coverClipToLight, coverPixel, coverTexel, coverBias;
    private readonly uint emptyVertices = Rlgl.LoadVertexArray();
    private uint samplesFramebuffer, sunSamples;
    private uint keptFramebuffer, colour, sun, depth;
    private Key kept;

    // The part of the picture being drawn, the whole of it or a part mended.
    private PixelBox drawing;

    public StillPicture()
    {
        (coverColour, coverSun, coverDepth) = (cover.Find("keptColour"), cover.Find("keptSun"), cover.Find("keptDepth"));
        (coverShadows, coverClipToLight, coverPixel) = (cover.Find("movingShadows"), cover.Find("clipToLight"), cover.Find("pixelSize"));
        (coverTexel, coverBias) = (cover.Find("shadowTexel"), cover.Find("shadowBias"));
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Whether the kept picture shows what it would show if drawn now.</summary>
    public bool Shows(in Key key) => Width > 0 && kept == key;

    /// <summary>
    /// Makes the picture the target of drawing, cleared to the sky, for what stands still as <paramref name="key"/>
    /// says. It is drawn in the samples of <paramref name="target"/>, which is laid over afterwards in any case, so
    /// that no second picture of as many samples need be kept; false, drawing nothing, if that target has none to lend.
    /// </summary>
    public bool Begin(in Key key, Colour sky, uint target)
    {
        if (!Borrowed(target, key.Width, key.Height, out uint colourSamples, out uint depthSamples))
            return false;
        if (Width != key.Width || Height != key.Height)
            Make(key.Width, key.Height);
        kept = key;
        Lend(colourSamples, depthSamples);
        Open(new PixelBox(0, 0, Width, Height), sky);
        return true;
    }

    /// <summary>
    /// Makes one part of the kept picture the target of drawing again, cleared to the sky, for what stood in it to be
    /// drawn anew: the rest of the picture stays as it is. False, drawing nothing, if there is nothing to mend or the
    /// target has no samples to lend; then the picture no longer counts as showing anything, to be drawn whole.
    /// </summary>
    public bool BeginMend(PixelBox area, Colour sky, uint target)
    {
        if (area.IsEmpty)
            return false;
        if (Width == 0 || !Borrowed(target, Width, Height, out uint colourSamples, out uint depthSamples))
        {
            kept = default;
            return false;
        }

        Lend(colourSamples, depthSamples);
        Open(area, sky);
        return true;
    }

    /// <summary>Ends the drawing of the picture, or of the part being mended, merging its samples into what is kept.</summary>
    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Gl.Resolve(samplesFramebuffer, keptFramebuffer, drawing, 0, withDepth: true);
        Gl.Resolve(samplesFramebuffer, keptFramebuffer, drawing, 1, withDepth: false);
        Lend(0, 0);
    }

    /// <summary>The samples of <paramref name="target"/> to draw the picture in, if it has them at this size.</summary>
    private static bool Borrowed(uint target, int width, int height, out uint colourSamples, out uint depthSamples)
    {
        colourSamples = Gl.AttachedRenderbuffer(target, Gl.ColourAttachment0, OffscreenTarget.Samples, width, height);
        depthSamples = Gl.AttachedRenderbuffer(target, Gl.DepthAttachment, OffscreenTarget.Samples, width, height);
        return colourSamples != 0 && depthSamples != 0;
    }

    /// <summary>Binds the borrowed samples for drawing, and clears <paramref name="area"/> of them to the sky, no sun and the far depth.</summary>
    private void Open(PixelBox area, Colour sky)
    {
        drawing = area;
        Rlgl.EnableFramebuffer(samplesFramebuffer);
        Gl.DrawBuffers(0, count: 2);
        Rlgl.Viewport(0, 0, Width, Height);
        if (area != new PixelBox(0, 0, Width, Height))
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(area.Left, area.Bottom, area.Width, area.Height);
        }

        Gl.ClearDrawBuffer(0, new Vector4(sky.R, sky.G, sky.B, sky.A));
        Gl.ClearDrawBuffer(1, Vector4.Zero);
        Gl.Clear(Gl.DepthBufferBit);
    }

    /// <summary>Attaches the target's samples that the picture is drawn in, or lets them go.</summary>
    private void Lend(uint colourSamples, uint depthSamples)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, samplesFramebuffer);
        Gl.AttachRenderbuffer(Gl.ColourAttachment0, colourSamples);
        Gl.AttachRenderbuffer(Gl.DepthAttachment, depthSamples);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    /// <summary>
    /// Lays the kept picture over the whole of the target that is bound, depths and all, darkened under the shadows
    /// in <paramref name="movingShadows"/>, a map seen through <paramref name="light"/>; <paramref name="clipToWorld"/>
    /// undoes the view.
    /// </summary>
    public void Lay(in Matrix4x4 clipToWorld, in Matrix4x4 light, uint movingShadows, int shadowTexels, float shadowBias)
    {
        cover.Use();
        cover.Set(coverClipToLight, clipToWorld * light);
        cover.Set(coverPixel, new Vector2(1f / Width, 1f / Height));
        cover.Set(coverTexel, new Vector2(1f / shadowTexels));
        cover.Set(coverBias, shadowBias);
        ReadOnlySpan<uint> textures = [colour, sun, depth, movingShadows];
        ReadOnlySpan<int> places = [coverColour, coverSun, coverDepth, coverShadows];
        for (int unit = 0; unit < textures.Length; unit++)
        {
            Gl.ActiveTexture(unit + 1);
            Gl.BindTexture(Gl.Texture2D, textures[unit]);
            cover.Set(places[unit], unit + 1);
        }

        // Every pixel takes the kept depth, whatever the target held.
        int depthFunction = Gl.GetInteger(DepthFunction);
        Rlgl.EnableDepthTest();
        Gl.DepthFunc(Gl.Always);
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(emptyVertices);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
        Rlgl.EnableColorBlend();
        Gl.DepthFunc(depthFunction);

        for (int unit = textures.Length; unit > 0; unit--)
        {
            Gl.ActiveTexture(unit);
            Gl.BindTexture(Gl.Texture2D, 0);
        }

        Gl.ActiveTexture(0);
    }

    public void Dispose()
    {
        Free();
        cover.Dispose();
        Rlgl.UnloadVertexArray(emptyVertices);
    }

    private void Make(int width, int height)
    {
        Free();
        (Width, Height) = (width, height);
        samplesFramebuffer = Rlgl.LoadFramebuffer();
        sunSamples = Gl.NewRenderbuffer(OffscreenTarget.Samples, Gl.Rgba8, width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, samplesFramebuffer);
        Gl.AttachRenderbuffer(Gl.ColourAttachment1, sunSamples);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);

        keptFramebuffer = Rlgl.LoadFramebuffer();
        colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        sun = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        depth = Gl.NewDepthTexture(width, height);

        Rlgl.FramebufferAttach(keptFramebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(keptFramebuffer, sun, FramebufferAttachType.ColorChannel1, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(keptFramebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(keptFramebuffer);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        if (!complete)
            throw new InvalidOperationException("The graphics driver cannot keep a picture of the world.");
    }

    private void Free()
    {
        if (Width == 0)
            return;

        // Letting go of a framebuffer frees its depths with it; the samples framebuffer holds none between pictures.
        Rlgl.UnloadFramebuffer(samplesFramebuffer);
        Rlgl.UnloadFramebuffer(keptFramebuffer);
        Gl.DeleteRenderbuffer(sunSamples);
        Rlgl.UnloadTexture(colour);
        Rlgl.UnloadTexture(sun);
        (Width, Height, kept) = (0, 0, default);
    }

    /// <summary>What the kept picture was drawn for: the view, the sun's view, the size and the sky.</summary>
    public readonly record struct Key(Matrix4x4 View, Matrix4x4 Light, int Width, int Height, Colour Sky);
}
