using System.Globalization;

namespace Korva.Harness;

/// <summary>How much is alive in a run: objects, event listeners, timers, managed memory (MB) and listeners of ended behaviours, taken now and then.</summary>
public sealed class SoakFigures
{
    /// <summary>Growth that counts as a leak, between the first sample and the last, as a share of the first, and at least so many.</summary>
    private const double Share = 0.25, Least = 50, LeastMegabytes = 10;

    private const int ObjectFigure = 0, ListenerFigure = 1, MemoryFigure = 3, EndedFigure = 4;

    private static readonly string[] Names = ["objects", "listeners", "timers", "managed_mb", "ended_listeners"];

    private readonly List<(string Name, double[] Values)> samples = [];

    /// <summary>The figures of the current run now, in the order of <see cref="Names"/>.</summary>
    public static double[] Now()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return
        [
            Scene.Current.ObjectCount,
            EventCenter.ListenerCount,
            TimerSys.Instance.TimerCount,
            GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024),
            EventCenter.EndedListenerCount,
        ];
    }

    public void Sample(string name) => samples.Add((name, Now()));

    /// <summary>
    /// Null unless an ended behaviour still listens, or a figure rose at every sample and by more than a little overall;
    /// otherwise what grew. Objects and listeners count only in a prison that is not being built up, where more
    /// prisoners, benches and gates rightly bring more of both.
    /// </summary>
    public string? Growth(bool prisonGrows)
    {
        var grown = new List<string>();
        if (samples.Find(sample => sample.Values[EndedFigure] > 0) is { Name: not null } ended)
            grown.Add($"{ended.Values[EndedFigure]} listeners of ended behaviours at {ended.Name}");
        for (int figure = 0; samples.Count >= 3 && figure < EndedFigure; figure++)
        {
            if (prisonGrows && figure is ObjectFigure or ListenerFigure)
                continue;
            double first = samples[0].Values[figure], last = samples[^1].Values[figure];
            bool rising = samples.Zip(samples.Skip(1)).All(pair => pair.Second.Values[figure] > pair.First.Values[figure]);
            if (rising && last - first > Math.Max(figure == MemoryFigure ? LeastMegabytes : Least, first * Share))
                grown.Add($"{Names[figure]} rose from {first:0.#} to {last:0.#}");
        }

        return grown.Count == 0 ? null : string.Join("; ", grown);
    }

    /// <summary>The samples, as "name: value" lines, the figure named after the sample.</summary>
    public IEnumerable<string> Lines()
    {
        foreach ((string sample, double[] values) in samples)
        {
            for (int figure = 0; figure < values.Length; figure++)
                yield return string.Create(CultureInfo.InvariantCulture, $"{Names[figure]}_{sample}: {values[figure]:0.#}");
        }
    }
}
