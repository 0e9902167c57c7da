using System.Diagnostics.CodeAnalysis;

namespace Korva.Engine;

/// <summary>Ways to look around from an object.</summary>
public static class SceneSearch
{
    /// <summary>A destroyed object counts as absent.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    /// <inheritdoc cref="Exists(SceneObject)"/>
    public static bool Exists([NotNullWhen(true)] this Behaviour? target) => target is { IsDestroyed: false };

    public static T Require<T>(this SceneObject target) where T : class =>
        target.Get<T>() ?? throw new InvalidOperationException($"{target.Path} has no {typeof(T).Name}.");

    /// <summary>The descendant at a path of child names such as "Canvas/foreground", hidden or not; null if there is none.</summary>
    public static SceneObject? FindChild(this SceneObject root, string path)
    {
        SceneObject? found = root;
        foreach (Range step in path.AsSpan().Split('/'))
            found = found is null ? null : ChildNamed(found, path.AsSpan(step));
        return found;
    }

    /// <summary>As <see cref="FindChild"/>, for a child that must be there.</summary>
    public static SceneObject Child(this SceneObject root, string path) =>
        root.FindChild(path) ?? throw new InvalidOperationException($"{root.Path} has no child {path}.");

    /// <summary>The object and everything under it, depth first, hidden or not.</summary>
    public static IEnumerable<SceneObject> Branch(this SceneObject root)
    {
        var open = new Stack<SceneObject>([root]);
        while (open.TryPop(out SceneObject? next))
        {
            yield return next;
            for (int i = next.Children.Count - 1; i >= 0; i--)
                open.Push(next.Children[i]);
        }
    }

    /// <summary>Every such behaviour on the object or under it, hidden or not.</summary>
    public static IEnumerable<T> AllBelow<T>(this SceneObject root) => root.Branch().SelectMany(o => o.Behaviours).OfType<T>();

    /// <summary>The first such behaviour on the object or under it, hidden or not.</summary>
    public static T? FirstBelow<T>(this SceneObject root) where T : class
    {
        T? found = root.Get<T>();
        for (int i = 0; found is null && i < root.Children.Count; i++)
            found = root.Children[i].FirstBelow<T>();
        return found;
    }

    /// <summary>The nearest such behaviour on the object or above it.</summary>
    public static T? FirstAbove<T>(this SceneObject start) where T : class => start.Get<T>() ?? start.Parent?.FirstAbove<T>();

    public static bool IsWithin(this SceneObject target, SceneObject ancestor) =>
        target == ancestor || (target.Parent?.IsWithin(ancestor) ?? false);

    private static SceneObject? ChildNamed(SceneObject parent, ReadOnlySpan<char> name)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (name.SequenceEqual(parent.Children[i].Name))
                return parent.Children[i];
        }

        return null;
    }
}
