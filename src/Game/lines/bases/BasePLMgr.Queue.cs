namespace Korva.Game;

// The queue's label and the pick of waiting prisoners who lose their patience.
public abstract partial class BasePLMgr
{
    public const string QueueNoneKey = "ProLine_queue_none";
    public const string QueueCountKey = "ProLine_queue_count";

    /// <summary>Up to three prisoners from the back of the queue as the label counts it, to show an angry bubble over.</summary>
    public virtual List<Prisoner> GetShowQiPaoGuKes(IEnumerable<Prisoner> queue, int size)
    {
        int count = size switch
        {
            <= 3 => Rng.Whole(0, 2),
            <= 6 => Rng.Whole(1, 3),
            _ => Rng.Whole(1, 4),
        };

        Prisoner[] waiting = [.. queue];
        var picked = new List<Prisoner>(count);
        for (int i = 1; i <= count; i++)
        {
            int j = size - i;
            if (j >= 0 && j < waiting.Length && waiting[j].Exists())
                picked.Add(waiting[j]);
        }

        return picked;
    }

    /// <summary>The line's title with its queue: the count is drawn in its own colour.</summary>
    public virtual string ShowQueueNum(string? name, int count) => count == 0
        ? Localization.Format(QueueNoneKey, name)
        : Localization.Format(QueueCountKey, name, count);
}
