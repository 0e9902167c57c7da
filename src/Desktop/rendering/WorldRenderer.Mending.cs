using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korva.Desktop;

/// <summary>
/// Mends the kept picture and the still map where something that they hold has moved, changed or gone: a locker's
/// door that opens for the first time, a clerk who leaves the desk. Only the part where it stood, and where its
/// shadow fell, is drawn again, which costs a small share of drawing them whole.
/// </summary>
internal sealed partial class WorldRenderer
{
    /// <summary>Pixels or texels about each part mended, for the edges that the samples and the soft shadows blur.</summary>
    private const int MendMargin = 3;

    /// <summary>Texels of the shadow map that a shadow's soft edge may reach past its caster: two looks half a texel apart, each blending a texel about it.</summary>
    private const float SoftEdgeTexels = 2;

    private readonly List<(GpuMesh Shape, Matrix4x4 World)> lostSolids = [], lostCasters = [];

    // Whether the still map was drawn again after the kept picture, which then no longer shows the map's shadows.
    private bool mapSincePicture = true;

    /// <summary>
    /// Whether the kept picture and still map can be mended in this frame, having let go of what they hold that has
    /// moved, changed or gone: only while the picture was drawn with the map as it is, under the same sun, and no
    /// keeping of what has come to stand still is due, which draws them whole in any case.
    /// </summary>
    private bool TakeLost(in Matrix4x4 light)
    {
        if (mapSincePicture || keptLight != light || (pictureHolds.Whole && mapHolds.Whole)
            || Rekept(newlyStillSolids, pictureTriangles, framesSincePicture) || Rekept(newlyStillCasters, mapTriangles, framesSinceMap))
            return false;
        lostSolids.Clear();
        lostCasters.Clear();
        pictureHolds.TakeLost(lostSolids);
        mapHolds.TakeLost(lostCasters);

        // The map that the picture was drawn with is the map as it is, and is mended with it.
        pictureMapHolds.TakeLost(null);
        return true;
    }

    /// <summary>Draws the still map again where the casters lost stood, then the kept picture where they and their shadows did.</summary>
    private void Mend(in Matrix4x4 viewProjection, in Matrix4x4 light, Vector2 pixels, Colour sky, uint target)
    {
        var texels = new Vector2(shadows.Size);

        // A shadow's soft edge reaches past its caster by up to two texels of the map, which on a wide window are
        // wider than the margin in pixels.
        float texel = 2f / shadows.Size / MathF.Min(new Vector3(light.M11, light.M21, light.M31).Length(), new Vector3(light.M12, light.M22, light.M32).Length());
        var softEdge = new Vector3(SoftEdgeTexels * texel);
        PixelBox mapArea = PixelBox.Empty, pictureArea = PixelBox.Empty;
        foreach ((GpuMesh shape, Matrix4x4 world) in CollectionsMarshal.AsSpan(lostCasters))
        {
            Bounds bounds = shape.Bounds.Transformed(world);
            mapArea = mapArea.With(PixelBox.Of(bounds, light, texels, MendMargin));
            var shaded = new Bounds(bounds.Min - softEdge, bounds.Max + softEdge);
            pictureArea = pictureArea.With(PixelBox.Of(WithShadow(shaded), viewProjection, pixels, MendMargin));
        }

        foreach ((GpuMesh shape, Matrix4x4 world) in CollectionsMarshal.AsSpan(lostSolids))
            pictureArea = pictureArea.With(PixelBox.Of(shape.Bounds.Transformed(world), viewProjection, pixels, MendMargin));

        if (!mapArea.IsEmpty)
            MendStillShadows(light, mapArea, texels);
        if (still!.BeginMend(pictureArea, sky, target))
            MendStillPicture(viewProjection, light, pictureArea, pixels);
    }

    private void MendStillShadows(in Matrix4x4 light, PixelBox area, Vector2 texels)
    {
        BeginShadows(light);
        stillCasters.Clear();
        foreach (ref readonly Copy copy in CollectionsMarshal.AsSpan(casting))
        {
            if (copy.InMap && PixelBox.Of(copy.Gpu.Bounds.Transformed(copy.World), light, texels, MendMargin).Meets(area))
                stillCasters.Add(copy.Gpu, copy.World, copy.Tint);
        }

        shadows.MendStill(area);
        stillCasters.Draw(Clock);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Gl.Disable(Gl.PolygonOffsetFill);
        Clock?.Mark("shadow_mended");
    }

    private void MendStillPicture(in Matrix4x4 viewProjection, in Matrix4x4 light, PixelBox area, Vector2 pixels)
    {
        keptSolid.Clear();
        foreach (ref readonly Copy copy in CollectionsMarshal.AsSpan(solids))
        {
            if (copy.InPicture && PixelBox.Of(copy.Gpu.Bounds.Transformed(copy.World), viewProjection, pixels, MendMargin).Meets(area))
                keptSolid.Add(copy.Gpu, copy.World, copy.Tint, copy.Top);
        }

        Rlgl.DisableColorBlend();
        DrawSolid(keptLit, keptSolid, viewProjection, light);
        Rlgl.EnableColorBlend();
        still!.End();
        Clock?.Mark("picture_mended");
    }
}
