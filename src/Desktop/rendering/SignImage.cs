namespace Korva.Desktop;

/// <summary>
/// A sign's image on the card: the texture that holds it, its size in pixels, and its top left and bottom right
/// corners in that texture, from 0 to 1.
/// </summary>
internal readonly record struct SignImage(uint Texture, int Width, int Height, Vector2 From, Vector2 To);
