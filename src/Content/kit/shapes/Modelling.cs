namespace Korva.Content;

/// <summary>
/// Hangs shapes on scene objects. All copies of a template share the meshes, and a drawing runs only when its mesh is
/// first seen, so it must draw and nothing else: make obstacles and children outside it.
/// </summary>
public static class Modelling
{
    /// <summary>Draws on the object itself.</summary>
    public static SceneObject Draw(this SceneObject target, Action<Shape> draw, bool castsShadow = true) =>
        target.Draw(target.Runtime.Service<MeshLibrary>().Share(() => Shape.Build(draw)), castsShadow);

    public static SceneObject Draw(this SceneObject target, Mesh mesh, bool castsShadow = true)
    {
        target.Add(new MeshView(mesh) { CastsShadow = castsShadow });
        return target;
    }

    /// <summary>Adds and returns a child that can be moved, turned or hidden by itself, drawn about its own pivot.</summary>
    public static SceneObject Piece(this SceneObject parent, string name, Vector3 pivot, Action<Shape> draw, bool castsShadow = true) =>
        parent.AddChild(name, pivot).Draw(draw, castsShadow);

    public static SceneObject Turned(this SceneObject target, float yaw, float pitch = 0, float roll = 0)
    {
        target.LocalRotation = Angles.Euler(pitch, yaw, roll);
        return target;
    }
}
