namespace Korva.Game;

/// <summary>
/// What the regular and the special lines' managers share: the line they run, its level as last heard, and how they
/// answer a new bench or station and a level change of their own line.
/// </summary>
public abstract class LineMgrBase : BaseMgr
{
    public int lineNum { get; set; }

    /// <summary>The line's stored level as last read or heard; −1 while it is not built.</summary>
    public int lineLevel { get; set; } = -1;

    public int maxLineNum { get; set; }

    public virtual int GetWorkCount() => 0;

    public virtual void AddProLine(Prisoner prisoner) { }

    public virtual void LineLvUpgrade() { }

    public virtual void IsCanAddBuildLine() { }

    /// <summary>A line event for this line: a new line and one more bench each add exactly one bench or station.</summary>
    public void OnPLlineBuild(int plNum)
    {
        if (plNum == lineNum)
            CreateProLine(true);
    }

    public void OnProductLineLvUpgrade(int plNum, int plLv)
    {
        if (plNum != lineNum)
            return;
        lineLevel = plLv;
        LineLvUpgrade();
        IsCanAddBuildLine();
    }
}
