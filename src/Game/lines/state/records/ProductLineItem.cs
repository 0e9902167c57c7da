namespace Korva.Game;

/// <summary>A saved line. Its levels count from 0.</summary>
public sealed class ProductLineItem
{
    public int LineNo { get; set; }
    public int LineLv { get; set; }
    public int TimeLv { get; set; }

    /// <summary>The number of benches or stations.</summary>
    public int NumOfLine { get; set; } = 1;

    /// <summary>The whole line's income, as of its last change.</summary>
    public double DollarPerMin { get; set; }

    public bool BSpecial { get; set; }

    // Part of the file, but never changed: the effects outlive the line, in a ProductLinePermanentEffect.
    public int PermanentEffectLv_1 { get; set; } = ProductLinePermanentEffect.NotBought;
    public int PermanentEffectLv_2 { get; set; } = ProductLinePermanentEffect.NotBought;
}
