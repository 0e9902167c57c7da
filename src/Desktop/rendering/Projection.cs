namespace Korva.Desktop;

/// <summary>From a camera's space to clip space, matching the engine's own sums of where a point is on the screen.</summary>
internal static class Projection
{
    public static Matrix4x4 Of(Camera camera, Vector2 pixels)
    {
        float aspect = pixels.X / Math.Max(pixels.Y, 1);
        (float near, float far) = (camera.Near, camera.Far);
        if (camera.Orthographic)
            return Orthographic(-camera.Size * aspect, camera.Size * aspect, -camera.Size, camera.Size, near, far);

        float focal = 1 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        return new Matrix4x4(
            focal / aspect, 0, 0, 0,
            0, focal, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    /// <summary>A box of the camera's space, with z ahead, squeezed into the clip cube.</summary>
    public static Matrix4x4 Orthographic(float left, float right, float bottom, float top, float near, float far) =>
        new(
            2 / (right - left), 0, 0, 0,
            0, 2 / (top - bottom), 0, 0,
            0, 0, 2 / (far - near), 0,
            -(right + left) / (right - left), -(top + bottom) / (top - bottom), -(far + near) / (far - near), 1);
}
