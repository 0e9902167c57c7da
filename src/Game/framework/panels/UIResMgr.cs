namespace Korva.Game;

/// <summary>The sprites of the production lines, as resource paths.</summary>
public sealed class UIResMgr : Behaviour
{
    public static UIResMgr Instance => Singles.Get<UIResMgr>();

    /// <summary>One emblem for each line.</summary>
    public required IReadOnlyList<string> linesIcons { get; init; }

    /// <summary>By line, the picture of each of its tiers.</summary>
    public required IReadOnlyList<IReadOnlyList<string>> lineSkins { get; init; }

    public string GetSkinSprite(int lineNo, int id) => lineSkins[lineNo][id];

    public string GetLineIcon(int lineNo) => linesIcons[lineNo];

    protected override void OnCreate() => Singles.Set(this);
}
