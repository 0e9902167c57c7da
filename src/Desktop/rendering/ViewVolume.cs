/*
 * Takes six inward-facing planes from a clip matrix and tests boxes and spheres against each in
 * turn; what lies outside but not wholly behind any one plane still counts as seen.
 */
namespace Korva.Desktop;

/// <summary>The six planes that bound what a projection shows, for leaving out what lies wholly outside.</summary>
internal struct ViewVolume
{
    private Planes planes;

    /// <summary>From a world-to-clip matrix written for row vectors.</summary>
    public ViewVolume(in Matrix4x4 m)
    {
        // Each vector is a matrix column, whose dot product with (x, y, z, 1) is one clip
        // coordinate.
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        planes[0] = w + x;
        planes[1] = w - x;
        planes[2] = w + y;
        planes[3] = w - y;
        // Depth is bounded by -w and w, like x and y.
        planes[4] = w + z;
        planes[5] = w - z;
    }

    public readonly bool Sees(in Bounds box)
    {
        if (box.IsEmpty)
            return false;
        for (int i = 0; i < 6; i++)
        {
            Vector4 plane = planes[i];
            var normal = new Vector3(plane.X, plane.Y, plane.Z);
            // The corner farthest along the normal: for normal (1, 0, 0), W 5 and x from -9 to -6,
            // it gives -6 + 5 = -1, so the whole box is outside.
            Vector3 farthest = Vector3.ConditionalSelect(Vector3.GreaterThanOrEqual(normal, Vector3.Zero), box.Max, box.Min);
            if (Vector3.Dot(normal, farthest) + plane.W < 0)
                return false;
        }

        return true;
    }

    public readonly bool Sees(Vector3 centre, float radius)
    {
        for (int i = 0; i < 6; i++)
        {
            Vector4 plane = planes[i];
            var normal = new Vector3(plane.X, plane.Y, plane.Z);
            // The planes are not normalised, so the radius is scaled to match.
            if (Vector3.Dot(normal, centre) + plane.W < -radius * normal.Length())
                return false;
        }

        return true;
    }

    [System.Runtime.CompilerServices.InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
