namespace Korva.Game;

/// <summary>
/// What sets one regular line's manager apart from the others: its numbers, title, benches and habits.
/// <paramref name="ClassNo"/> is the number in the manager's class name, which its area tag and events follow.
/// </summary>
public sealed record LineTraits(int Line, int ClassNo, string TitleKey, BenchLayout Layout, Func<int, string> BenchPath)
{
    public const float UsualPauseMin = 5, UsualPauseMax = 15;

    /// <summary>The older, plainer form: a title without the queue, no bubbles, and no record on the prisoners it takes.</summary>
    public bool Older { get; init; }

    /// <summary>Seconds of the rest after angry bubbles have shown; null for a line that shows none.</summary>
    public (float Min, float Max)? BubblePause { get; init; } = (UsualPauseMin, UsualPauseMax);

    /// <summary>Reads the level from the line state when it makes a bench, rather than the level last heard.</summary>
    public bool ReadsLevelAfresh { get; init; }

    /// <summary>Subscribes on its first frame rather than when it is created.</summary>
    public bool SubscribesLate { get; init; }

    /// <summary>The tag of the collider of the line's area, by which a tap reaches the manager.</summary>
    public string AreaTag => $"PL{ClassNo}";

    public POINT_TYPE PointType => POINT_TYPE.PROLINE1 + (ClassNo - 1);

    public EventDefine ArrangeEvent => Enum.Parse<EventDefine>($"ArrangePrisonToProLine{ClassNo}");
    public EventDefine ArriveEvent => Enum.Parse<EventDefine>($"ArriveTheProLine{ClassNo}");
    public EventDefine FinishEvent => Enum.Parse<EventDefine>($"ProLineFinishedSendToPLM{ClassNo}");
}
