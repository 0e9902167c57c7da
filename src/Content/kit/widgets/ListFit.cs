namespace Korva.Content;

/// <summary>
/// Keeps a scrolling list no taller than its rows, up to its full height in canvas units, so that a short list leaves
/// no empty well in its card and a long one still scrolls.
/// </summary>
internal sealed class ListFit : Behaviour
{
    private const float Slack = 0.5f;

    public required ScrollList List { get; init; }

    public required float MostHeight { get; init; }

    protected override void OnFrame()
    {
        float wanted = MathF.Min(MostHeight, List.Content.Size.Y);
        if (MathF.Abs(List.Object.Rect.Height - wanted) > Slack)
            List.Object.Rect.Height = wanted;
    }
}
