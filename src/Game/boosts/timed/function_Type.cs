namespace Korva.Game;

/// <summary>Which timed boost a button of the display offers.</summary>
public enum function_Type
{
    Null = 0,
    yunshuqiufan = 1,
    jiasushengchan = 2,
    jiasutongdao = 3,
}
