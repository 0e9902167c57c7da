namespace Korva.Engine;

/// <summary>Finds the labels whose text does not fit, or fits only when too small to read.</summary>
public static class LabelAudit
{
    /// <summary>In canvas units.</summary>
    public const float LeastLegibleSize = 26;

    /// <summary>One line for each such label that is shown on or under an object; without a font, by the estimate.</summary>
    public static List<string> Faults(SceneObject root, ILetterWidths? widths = null)
    {
        Layout.Settle();
        var flow = new TextFlow();
        List<string> faults = [];
        foreach (Label label in root.AllBelow<Label>().Where(label => label.IsRunning && label.StoredText.Length > 0))
        {
            flow.Flow(label, label.Rect.Area, widths ?? EstimatedLetters.Shared);
            int size = (int)(label.FontSize * flow.Scale);
            if (flow.Overflows || (flow.Scale < 1 && size < LeastLegibleSize))
                faults.Add($"{label.Object.Path} {(flow.Overflows ? "overflows" : $"shrinks to {size}")}: \"{label.PlainText}\"");
        }

        return faults;
    }
}
