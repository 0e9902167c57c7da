namespace Korva.Game;

/// <summary>The record of pldata.json. The members' names and order are the file's.</summary>
public sealed class PLData
{
    public const int NoLine = -1;

    /// <summary>The built lines, which are always 0 to some k, under their numbers as text. Null only in a file that lacks it.</summary>
    public Dictionary<string, ProductLineItem> m_productLineDic = null!;

    /// <summary>The permanent effects of every line, built or not.</summary>
    public Dictionary<string, ProductLinePermanentEffect> m_parmanentDic = null!;

    public int profitMaxLineNo = NoLine;
    public int profitMinLineNo = NoLine;
    public double profitMaxPerMin;
    public double profitMinPerMin;

    /// <summary>The shortest base cycle seen, in seconds. No rule reads it.</summary>
    public double profitInterval = 2;
}
