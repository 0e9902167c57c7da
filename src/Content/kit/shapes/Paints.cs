/*
 * Holds the shared colours that drawings pass to Shape, which stores them in each vertex, so a
 * change here reaches everything drawn with that paint.
 */
namespace Korva.Content;

/// <summary>The paint box of the diorama, so that things made of the same stuff match.</summary>
public static class Paints
{
    /// <summary>
    /// Each number converts implicitly to a Colour, with red in the highest byte.
    /// </summary>
    public static readonly Colour White = 0xFAF8F2, Cream = 0xFFF0D2, Ink = 0x2B3040, Rubber = 0x3A3F4B;
    public static readonly Colour Pine = 0xEBC288, Oak = 0xC98F55, Walnut = 0x8C5A38, Cardboard = 0xD9A86A;
    public static readonly Colour Chrome = 0xE3ECF4, Steel = 0xA9B7C6, Iron = 0x66748A, Brass = 0xE9B949, Copper = 0xD9814E;
    public static readonly Colour Concrete = 0xCFCBC2, Stone = 0xA9A8A6, Brick = 0xD0694B, Sand = 0xEED9A0, Asphalt = 0x687083;
    public static readonly Colour Grass = 0x8CCB5E, Leaf = 0x55B050, Water = 0x5BC4F0, Glass = 0xB5E6F7;
    public static readonly Colour Red = 0xEC5448, Orange = 0xFF8A2A, Yellow = 0xFFCE3C, Green = 0x4CC35A, Teal = 0x2FBDB0;
    /// <summary>
    /// Lamplight is only a colour; shining comes from Shape.Glowing.
    /// </summary>
    public static readonly Colour Blue = 0x3D97E8, Navy = 0x2C4478, Purple = 0x9368DB, Pink = 0xF78FB3, Lamplight = 0xFFEBA8;
}
