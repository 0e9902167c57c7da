namespace Korva.Engine;

/// <summary>A view of the world along its object's +z. Screen points are pixels from the bottom left, with the depth as z.</summary>
public sealed class Camera : Listed<Camera>
{
    public const string MainTag = "MainCamera";

    /// <summary>The camera whose picture fills the window.</summary>
    public static Camera? Main => Scene.FindTagged(MainTag)?.Get<Camera>();

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The upright angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 400;
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>When set, the camera draws into a picture of this many pixels for the 2D layer to show, not into the window.</summary>
    public Vector2? PictureSize { get; set; }

    /// <summary>When set, the camera sees only this branch of the scene, and no other camera sees it.</summary>
    public SceneObject? Stage { get; set; }

    public Vector2 PixelSize => PictureSize ?? Runtime.ScreenSize;

    /// <summary>From the world to the camera's space: x right, y up, z ahead.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));

    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point, View);
        return new Vector3((PixelSize / 2) + (new Vector2(seen.X, seen.Y) / UnitsPerPixel(seen.Z)), seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Position + Vector3.Transform(new Vector3((pixel - (PixelSize / 2)) * UnitsPerPixel(depth), depth), Object.Rotation);

    public Ray RayThrough(Vector2 pixel)
    {
        Vector3 start = ScreenToWorld(pixel, Near);
        return new Ray(start, Orthographic ? Object.Forward : Vector3.Normalize(start - Position));
    }

    /// <summary>The width of a pixel in world units, at a depth.</summary>
    public float UnitsPerPixel(float depth) =>
        2 * (Orthographic ? Size : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2))) / PixelSize.Y;
}
