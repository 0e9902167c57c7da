namespace Korva.Content;

/// <summary>The look of a label. Start from one of <see cref="Theme"/> and change what differs with <c>with</c>.</summary>
internal sealed record TextStyle(float Size, Colour Ink, bool Heavy = true)
{
    /// <summary>When set, the letters are outlined in it, to stand on a picture or a coloured face.</summary>
    public Colour? Outline { get; init; }

    public T ApplyTo<T>(T label) where T : Label
    {
        (label.FontSize, label.Colour, label.Heavy) = (Size, Ink, Heavy);
        if (Outline is { } outline)
            (label.Outline, label.OutlineWidth, label.OutlineDrop) = (outline, MathF.Max(3.5f, Size * 0.085f), Size * 0.06f);
        return label;
    }
}
