namespace Korva.Desktop;

/// <summary>All that a label's painted image depends on. Its opacity is not part of it, so fading text is not painted again.</summary>
internal readonly record struct TextLook(int Flow, Area Area, int Visible, Colour Ink, Colour Outline, float OutlineWidth, float OutlineDrop)
{
    public static TextLook Of(Label label, Area area) =>
        new(label.FlowVersion, area, label.VisibleCharacters, label.Colour.WithAlpha(1), label.Outline, label.OutlineWidth, label.OutlineDrop);
}
