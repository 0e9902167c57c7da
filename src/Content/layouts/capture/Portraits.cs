namespace Korva.Content;

/// <summary>The framed portrait of an officer or a fugitive on a card; the rules pick the picture.</summary>
internal static class Portraits
{
    public const float Size = 250;

    public static Picture Frame(SceneObject parent, Colour rim)
    {
        var tile = new PlateStyle(Theme.Sky, 44) { Border = rim, BorderWidth = 8, FaceBottom = Colour.White };
        return parent.AddBox("portrait", Size, Size).Backed(tile, blocksPointer: false).AddIcon(null, Size - 30);
    }
}
