namespace Korva.Engine;

/// <summary>Between world points and their places on the ground, which are (x, z).</summary>
public static class GroundPlane
{
    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 place, float y) => new(place.X, y, place.Y);

    /// <summary>Turns an object about the upright axis to face a point.</summary>
    public static void Face(this SceneObject turned, Vector3 point) => turned.LookAt(point with { Y = turned.Position.Y });
}
