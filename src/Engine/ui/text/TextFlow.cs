using System.Runtime.InteropServices;

namespace Korva.Engine;

/// <summary>Breaks a label's text into lines, shrinks it until it fits, and places its letters. One can be used again and again.</summary>
public sealed class TextFlow
{
    private const float ShrinkStep = 0.96f;
    private const float Slack = 0.5f;

    /// <summary>From the middle of a line down to its baseline, in font sizes: capitals and digits sit centred.</summary>
    private const float BaselineDrop = 0.36f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private bool splitWord;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public int LineCount => lines.Count;

    /// <summary>1 when the text fits at its own size, less when it had to shrink.</summary>
    public float Scale { get; private set; }

    /// <summary>True when it does not fit even at the label's least size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>What the lines cover, in the label's own space.</summary>
    public Area Extent { get; private set; }

    /// <summary>The room that the text takes at its own size.</summary>
    public Vector2 Measure(Label label, float width, ILetterWidths widths)
    {
        Read(label, widths);
        return Break(label, width);
    }

    public void Flow(Label label, Area area, ILetterWidths widths)
    {
        Read(label, widths);
        float least = MathF.Min(1, label.LeastFontSize / label.FontSize);
        Vector2 size;
        for (Scale = 1; ; Scale = MathF.Max(least, Scale * ShrinkStep))
        {
            size = Break(label, area.Width / Scale) * Scale;
            Overflows = letters.Count > 0 && (size.X > area.Width + Slack || size.Y - Leading(label) > area.Height + Slack);
            if (!(Overflows || splitWord) || Scale <= MathF.Max(least, 0.05f))
                break;
        }

        Vector2 corner = area.Min + ((area.Size - size) * label.Align);
        Extent = new Area(corner, corner + size);
        PlaceLetters(label);
    }

    /// <summary>The empty space over the first line and under the last, which may stick out of the rectangle.</summary>
    private float Leading(Label label) => MathF.Max(0, label.LineSpacing - 1) * label.FontSize * Scale;

    private void Read(Label label, ILetterWidths widths)
    {
        letters.Clear();
        RichText.Read(label.StoredText, new Letter(default, label.FontSize, null, label.Heavy), label.ReadsTags, letters);
        foreach (ref Letter letter in CollectionsMarshal.AsSpan(letters))
            letter.Width = letter.Character.Value == '\n' ? 0 : widths.WidthOf(letter.Character, letter.Heavy) * letter.Size;
    }

    private Vector2 Break(Label label, float width)
    {
        lines.Clear();
        splitWord = false;
        Vector2 size = default;
        for (int start = 0; start < letters.Count; start = lines[^1].End)
        {
            Line line = LineOf(start, EndOfLine(start, label.Wraps ? width + Slack : float.MaxValue));
            lines.Add(line);
            size = new Vector2(MathF.Max(size.X, line.Width), size.Y + (line.Size * label.LineSpacing));
        }

        return size;
    }

    private int EndOfLine(int start, float width)
    {
        int lastBreak = start;
        float used = 0;
        for (int i = start; i < letters.Count; i++)
        {
            if (letters[i].Character.Value == '\n')
                return i + 1;
            if (i > start && LineBreaks.Between(letters[i - 1].Character, letters[i].Character))
                lastBreak = i;

            used += letters[i].Width;
            if (used <= width || i == start || letters[i].Character.Value == ' ')
                continue;
            splitWord |= lastBreak == start;
            return lastBreak == start ? i : lastBreak;
        }

        return letters.Count;
    }

    private Line LineOf(int start, int end)
    {
        float pen = 0, width = 0, size = 0;
        foreach (ref readonly Letter letter in Letters[start..end])
        {
            pen += letter.Width;
            size = MathF.Max(size, letter.Size);
            if (letter.Character.Value is not (' ' or '\n'))
                width = pen;
        }

        return new Line(start, end, width, size);
    }

    private void PlaceLetters(Label label)
    {
        float top = Extent.Max.Y;
        foreach (Line line in lines)
        {
            float height = line.Size * label.LineSpacing * Scale;
            float x = Extent.Min.X + ((Extent.Width - (line.Width * Scale)) * label.Align.X);
            float baseline = top - (height / 2) - (line.Size * Scale * BaselineDrop);
            foreach (ref Letter letter in CollectionsMarshal.AsSpan(letters)[line.Start..line.End])
            {
                letter = letter with { Size = letter.Size * Scale, Width = letter.Width * Scale, Place = new Vector2(x, baseline) };
                x += letter.Width;
            }

            top -= height;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
