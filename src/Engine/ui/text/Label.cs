namespace Korva.Engine;

/// <summary>
/// Text in a rectangle, wrapped and shrunk to fit it. It understands the tags &lt;color=#rrggbb&gt;, &lt;size=40&gt; and
/// &lt;b&gt;. Sizes are in canvas units.
/// </summary>
public class Label : Visual, IArranger
{
    private string text = "";

    /// <summary>Null reads back as empty. Setting it shows all characters again.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public virtual string Text
    {
        get => text;
        set
        {
            VisibleCharacters = int.MaxValue;
            Reflow(ref text, value ?? "");
        }
    }

    public float FontSize { get; set => Reflow(ref field, value); } = 40;

    /// <summary>The size below which the text overflows instead of shrinking further.</summary>
    public float LeastFontSize { get; set => Reflow(ref field, value); } = 18;

    /// <summary>The heavier of the two weights, which the tag &lt;b&gt; gives too.</summary>
    public bool Heavy { get; set => Reflow(ref field, value); }

    /// <summary>Where the text sits in the rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Reflow(ref field, value); } = Anchor.Centre;

    public bool Wraps { get; set => Reflow(ref field, value); } = true;
    public bool ReadsTags { get; set => Reflow(ref field, value); } = true;

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineSpacing { get; set => Reflow(ref field, value); } = 1.2f;

    /// <summary>Makes the rectangle as wide as the text on one line.</summary>
    public bool FitsWidth { get; set => Reflow(ref field, value); }

    /// <summary>Makes the rectangle as high as the wrapped text.</summary>
    public bool FitsHeight { get; set => Reflow(ref field, value); }

    public Colour Outline { get; set => Change(ref field, value); } = Colour.Black;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    /// <summary>Repeats the outline this far lower, as a hard shadow.</summary>
    public float OutlineDrop { get; set => Change(ref field, value); }

    /// <summary>How many characters are drawn, for typing; the lines stay where the whole text puts them.</summary>
    public int VisibleCharacters { get; set => Change(ref field, value); } = int.MaxValue;

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => ReadsTags ? RichText.Strip(text) : text;

    /// <summary>Changes whenever the letters may have moved, other than by a change of the rectangle.</summary>
    public int FlowVersion { get; private set; }

    internal string StoredText => text;

    // The estimate, not the machine's font, so that rectangles are the same in every run.
    void IArranger.Arrange()
    {
        if (!FitsWidth && !FitsHeight)
            return;

        Vector2 size = Runtime.Service<TextFlow>().Measure(this, FitsWidth ? float.MaxValue : Rect.Width, EstimatedLetters.Shared);
        if (FitsWidth)
            Rect.Width = MathF.Ceiling(size.X);
        if (FitsHeight)
            Rect.Height = MathF.Ceiling(size.Y);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        AskToFit();
    }

    private void Reflow<T>(ref T field, T value)
    {
        if (!Change(ref field, value))
            return;
        FlowVersion++;
        if (IsRunning)
            AskToFit();
    }

    private void AskToFit()
    {
        if (!FitsWidth && !FitsHeight)
            return;
        Rect.Arranger = this;
        Rect.Disturb();
    }
}
