/*
 * Holds six skin colours in shared fields, from lightest to darkest.
 */
namespace Korva.Content;

/// <summary>Skin tones.</summary>
public static class Skins
{
    public static readonly Colour Pale = 0xFFDCC2, Fair = 0xFBCBA4, Tan = 0xE8AE7E, Olive = 0xD49C68, Brown = 0xB0754A, Deep = 0x96603C;
}
