using Raylib_cs;

namespace Korva.Desktop;

/// <summary>
/// Draws the labels and pictures that hang in the world, facing the camera on whole pixels. Signs that the world may
/// hide are drawn first, against the world's depth; then those over the world. Each group goes by order, then far to near.
/// </summary>
internal sealed class SignRenderer(CanvasPainter painter) : IDisposable
{
    private static readonly Comparison<Placed> Backwards = static (a, b) =>
        a.Sign.Order != b.Sign.Order ? a.Sign.Order.CompareTo(b.Sign.Order) : b.ViewDepth.CompareTo(a.ViewDepth);

    private readonly SignImages images = new(painter);
    private readonly List<Placed> hidden = [], over = [];
    private readonly List<SignQuad> quads = [];

    // Where the signs over the world begin among the quads.
    private int firstOver;

    /// <summary>
    /// Finds the signs that a camera sees, brings their images up to date and works out where each is drawn, for
    /// <see cref="Draw()"/>: it draws nothing, so it can be done while the driver fills in what was drawn before.
    /// </summary>
    public void Place(Camera camera, Vector2 pixels, in Matrix4x4 viewProjection, Func<SceneObject, SceneObject?> stageOf)
    {
        images.BeginFrame();
        hidden.Clear();
        over.Clear();
        foreach (WorldSign sign in Roster<WorldSign>.Current.Members)
        {
            if (stageOf(sign.Object) != camera.Stage)
                continue;
            Vector3 seen = camera.WorldToScreen(sign.Object.Position);
            Vector4 clip = Vector4.Transform(new Vector4(sign.Object.Position, 1), viewProjection);
            if (clip.W <= 0 || MathF.Abs(clip.Z / clip.W) > 1)
                continue;
            (sign.OverWorld ? over : hidden).Add(new Placed(sign, new Vector2(seen.X, seen.Y), seen.Z, clip.Z / clip.W));
        }

        hidden.Sort(Backwards);
        over.Sort(Backwards);
        quads.Clear();
        PlaceAll(camera, pixels, hidden);
        firstOver = quads.Count;
        PlaceAll(camera, pixels, over);
    }

    /// <summary>
    /// Draws the signs last placed, once the camera's world is drawn, depth and all: those that the world may hide
    /// against its depth, then those over it. The images new since they were placed are sent to the atlas first,
    /// when the frame before, which read it, is done.
    /// </summary>
    public void Draw()
    {
        images.Send();
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthMask();
        Rlgl.EnableDepthTest();
        for (int i = 0; i < quads.Count; i++)
        {
            if (i == firstOver)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.DisableDepthTest();
            }

            Quad(quads[i]);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Raylib.EndBlendMode();
    }

    public void Dispose() => images.Dispose();

    private void PlaceAll(Camera camera, Vector2 pixels, List<Placed> signs)
    {
        foreach (Placed placed in signs)
        {
            WorldSign sign = placed.Sign;
            float perUnit = Scale(sign.Object) / camera.UnitsPerPixel(placed.ViewDepth);
            SignImage? found = sign switch
            {
                WorldLabel label => images.Of(label, label.Height * perUnit, label.MaxWidth * perUnit),
                WorldPicture picture => images.Of(picture, (int)MathF.Round(picture.Size.X * perUnit), (int)MathF.Round(picture.Size.Y * perUnit)),
                _ => null,
            };
            if (found is not { } image)
                continue;

            var size = new Vector2(image.Width, image.Height);
            Vector2 corner = placed.Pixel + (sign.Offset * perUnit) - (sign.Pivot * size);
            var topLeft = new Vector2(MathF.Round(corner.X), MathF.Round(pixels.Y - corner.Y - size.Y));
            quads.Add(new SignQuad(image, topLeft, size, sign.Tint, -(placed.ClipDepth + 1) / 2));
        }
    }

    /// <summary>The object's own growth, as the length of its turned x axis.</summary>
    private static float Scale(SceneObject target)
    {
        Matrix4x4 world = target.WorldMatrix;
        return new Vector3(world.M11, world.M12, world.M13).Length();
    }

    /// <summary>
    /// One textured rectangle in the window's pixels from the top left, at a depth of the window's projection. Quads
    /// of one texture one after another go out in one draw call; those in the atlas all share its texture.
    /// </summary>
    private static void Quad(in SignQuad quad)
    {
        (SignImage image, Vector2 topLeft, Vector2 size, Colour tint, float depth) = quad;
        float alpha = Math.Clamp(tint.A, 0, 1);
        (Vector2 from, Vector2 to) = (image.From, image.To);
        Rlgl.SetTexture(image.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(tint.R * alpha, tint.G * alpha, tint.B * alpha, alpha);
        Rlgl.TexCoord2f(from.X, from.Y);
        Rlgl.Vertex3f(topLeft.X, topLeft.Y, depth);
        Rlgl.TexCoord2f(from.X, to.Y);
        Rlgl.Vertex3f(topLeft.X, topLeft.Y + size.Y, depth);
        Rlgl.TexCoord2f(to.X, to.Y);
        Rlgl.Vertex3f(topLeft.X + size.X, topLeft.Y + size.Y, depth);
        Rlgl.TexCoord2f(to.X, from.Y);
        Rlgl.Vertex3f(topLeft.X + size.X, topLeft.Y, depth);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private readonly record struct Placed(WorldSign Sign, Vector2 Pixel, float ViewDepth, float ClipDepth);

    /// <summary>A sign's image and where it is drawn: its top left and size in the window's pixels, and its depth.</summary>
    private readonly record struct SignQuad(SignImage Image, Vector2 TopLeft, Vector2 Size, Colour Tint, float Depth);
}
