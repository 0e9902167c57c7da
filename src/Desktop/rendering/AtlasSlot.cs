namespace Korva.Desktop;

/// <summary>
/// Where one image stands in the sign atlas: its own top left and size in the atlas's pixels, and the stretch of its
/// row that it holds, its gutter included.
/// </summary>
internal sealed record AtlasSlot(AtlasShelf Shelf, int Left, int Span, int X, int Y, int Width, int Height);
