namespace Korva.Engine;

/// <summary>
/// The particles of the picture being drawn. A <see cref="Poser"/> adds its own each time it poses, and the renderer
/// empties the list before the next picture. Specks cast no shadow.
/// </summary>
public sealed class Specks
{
    private readonly List<Speck> specks = [];

    public static Specks Current => Runtime.Current.Service<Specks>();

    public ReadOnlySpan<Speck> All => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(specks);

    public void Add(Mesh mesh, Vector3 position, Vector3 scale, Quaternion rotation, Colour colour) =>
        specks.Add(new Speck(mesh, position, scale, rotation, colour));

    public void Clear() => specks.Clear();
}
