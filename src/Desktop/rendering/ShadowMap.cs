using Raylib_cs;

namespace Korva.Desktop;

/// <summary>
/// The depth of the nearest thing along the sun's rays over the part of the world in view, for cast shadows: one map
/// of what stands still, kept from frame to frame, and one of what moves, drawn every frame.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>Texels a side for the window: enough for a soft edge on a person at the play camera's zoom, and cheap to fill on any machine.</summary>
    public const int WindowSize = 1536;

    private readonly uint stillFramebuffer, movingFramebuffer;

    public ShadowMap(int size = WindowSize)
    {
        Size = size;
        (stillFramebuffer, StillDepth) = NewMap();
        (movingFramebuffer, MovingDepth) = NewMap();
    }

    /// <summary>The depths of the still casters.</summary>
    public uint StillDepth { get; }

    /// <summary>The depths of the moving casters alone.</summary>
    public uint MovingDepth { get; }

    /// <summary>Texels a side.</summary>
    public int Size { get; }

    /// <summary>Makes the map of the still casters the target of drawing, and empties it.</summary>
    public void BeginStill() => Begin(stillFramebuffer);

    /// <summary>
    /// Makes a part of the map of the still casters the target of drawing, and empties it, for what casts a shadow
    /// there to be drawn again; the rest stays as it is until the scissor test is turned off.
    /// </summary>
    public void MendStill(PixelBox area)
    {
        Rlgl.EnableFramebuffer(stillFramebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.Left, area.Bottom, area.Width, area.Height);
        Gl.Clear(Gl.DepthBufferBit);
    }

    /// <summary>Makes the map of the moving casters the target of drawing, and empties it.</summary>
    public void BeginMoving() => Begin(movingFramebuffer);

    private void Begin(uint framebuffer)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Gl.Clear(Gl.DepthBufferBit);
    }

    private (uint Framebuffer, uint Depth) NewMap()
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        uint depth = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);

        // Attaching lets go of the framebuffer, and a map without colour must say so or it is incomplete.
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
        bool complete = Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        if (!complete)
            throw new InvalidOperationException("The graphics driver cannot draw shadows.");

        // Compared as it is read and filtered between texels, so that one look gives a soft answer.
        Gl.BindTexture(Gl.Texture2D, depth);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureCompareMode, Gl.CompareRefToTexture);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureCompareFunc, Gl.LessOrEqual);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureMinFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureMagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureWrapS, Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureWrapT, Gl.ClampToEdge);
        Gl.BindTexture(Gl.Texture2D, 0);
        return (framebuffer, depth);
    }

    /// <summary>
    /// The sun's view of everything that can throw a shadow into a camera's view: the ground that the camera sees,
    /// up to the height of the tallest thing, stretched towards the sun. Moved in whole texels, so shadow edges
    /// stand still while the camera pans.
    /// </summary>
    public Matrix4x4 Fit(in Matrix4x4 cameraViewProjection, Vector3 cameraRight)
    {
        // Turned with the camera, so that the ground in view lies square in the map and little of the map is wasted.
        Vector3 forward = -Lighting.ToSun;
        Vector3 across = cameraRight - (Vector3.Dot(cameraRight, forward) * forward);
        Vector3 right = across.LengthSquared() > 1e-6f ? Vector3.Normalize(across) : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        Vector3 up = Vector3.Cross(forward, right);
        var lightView = new Matrix4x4(
            right.X, up.X, forward.X, 0,
            right.Y, up.Y, forward.Y, 0,
            right.Z, up.Z, forward.Z, 0,
            0, 0, 0, 1);

        if (!Matrix4x4.Invert(cameraViewProjection, out Matrix4x4 clipToWorld))
            return lightView;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 4; corner++)
        {
            var clip = new Vector2((corner & 1) * 2 - 1, (corner >> 1) * 2 - 1);
            Vector3 near = Unproject(clipToWorld, new Vector3(clip, -1)), far = Unproject(clipToWorld, new Vector3(clip, 1));
            foreach (float height in (ReadOnlySpan<float>)[0, Lighting.TallestCaster])
            {
                Vector3 point = OnLevel(near, far, height);
                Vector3 seen = Vector3.Transform(point, lightView);
                (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
            }
        }

        // A rectangle, not a square, so that no texel is spent on ground out of view and no caster there is drawn.
        Vector2 texel = Vector2.Max(new Vector2(max.X - min.X, max.Y - min.Y) / Size, new Vector2(1e-4f));
        Vector2 low = new Vector2(MathF.Floor(min.X / texel.X), MathF.Floor(min.Y / texel.Y)) * texel;
        Vector2 high = low + (texel * (Size - 1));
        high = Vector2.Max(high, new Vector2(max.X, max.Y));
        return lightView * Projection.Orthographic(low.X, high.X, low.Y, high.Y, min.Z - Lighting.CasterReach, max.Z + 1);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(stillFramebuffer);
        Rlgl.UnloadTexture(StillDepth);
        Rlgl.UnloadFramebuffer(movingFramebuffer);
        Rlgl.UnloadTexture(MovingDepth);
    }

    private static Vector3 Unproject(in Matrix4x4 clipToWorld, Vector3 clip)
    {
        Vector4 world = Vector4.Transform(new Vector4(clip, 1), clipToWorld);
        return new Vector3(world.X, world.Y, world.Z) / world.W;
    }

    /// <summary>Where the line through two points crosses a height; the far point when it runs level or the crossing is behind.</summary>
    private static Vector3 OnLevel(Vector3 near, Vector3 far, float height)
    {
        float drop = far.Y - near.Y;
        if (MathF.Abs(drop) < 1e-4f)
            return far;
        float along = (height - near.Y) / drop;
        return along is >= 0 and <= 1 ? Vector3.Lerp(near, far, along) : far;
    }
}
