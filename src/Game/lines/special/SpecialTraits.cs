namespace Korva.Game;

/// <summary>
/// What sets one special line's manager apart from the other three. <paramref name="ClassNo"/> is the number in the
/// manager's class name, which its area tag, its point kind and its events follow.
/// </summary>
public sealed record SpecialTraits(int Line, int ClassNo, string TitleKey, StationLayout Layout)
{
    /// <summary>The stations' clips are numbered from 1 by their place in the row; line 2 plays the default clip.</summary>
    public bool NumbersClips { get; init; } = true;

    /// <summary>The line starts with a cool-down before its first batch; line 2 takes prisoners at once.</summary>
    public bool CoolsFirst { get; init; } = true;

    /// <summary>Reads the level from the line state at every station built, rather than the level last heard (line 5).</summary>
    public bool ReadsLevelAfresh { get; init; }

    /// <summary>Has two end pieces at the ends of its row (lines 5 and 10).</summary>
    public bool HasEndPieces { get; init; }

    public POINT_TYPE PointType => POINT_TYPE.SPECPROLINE1 + (ClassNo - 1);
    public string AreaTag => $"SPL{ClassNo}";
    public EventDefine ArrangeEvent => Enum.Parse<EventDefine>($"ArrangePrisonToSpecProLine{ClassNo}");
    public EventDefine ArriveEvent => Enum.Parse<EventDefine>($"ArriveTheSpecProLine{ClassNo}");
    public EventDefine FinishEvent => Enum.Parse<EventDefine>($"SpecProLineFinishedSendToSPLM{ClassNo}");
}
