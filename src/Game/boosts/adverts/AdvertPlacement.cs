namespace Korva.Game;

/// <summary>The placement label of the latest advert request, kept for the whole run.</summary>
public sealed class AdvertPlacement
{
    public string Label { get; set; } = "";
}
