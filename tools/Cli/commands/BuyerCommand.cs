using System.Globalization;

namespace Korva.Cli;

/// <summary>
/// Lets a plain player play a new game without a window, with nothing given and no advert watched, and prints the
/// minutes of play at which the second line, the first renovation and the fifth line stood, then the cars, escapes,
/// captures and the longest wait for an escape.
/// </summary>
internal sealed class BuyerCommand : ICommand
{
    /// <summary>Play after which the player stops, fifth line or not: two days.</summary>
    private const double DefaultLimitHours = 48;

    public string Usage => "buyer [--seed N] [--hours H] [--log yes]";
    public string Summary => "Plays a new game as a player who buys the cheapest thing it can, and prints when it reached its first milestones.";

    public int Run(Arguments arguments)
    {
        int seed = (int)(arguments.Number("seed") ?? 1);
        double limit = (arguments.Number("hours") ?? DefaultLimitHours) * 3600;
        using var run = new GameRun(seed, options => options with { Resources = Catalogue.Load() });
        var buyer = new SimpleBuyer(run);
        if (arguments.Text("log") is not null)
            buyer.Bought += Console.WriteLine;
        try
        {
            if (!buyer.Play(limit))
                Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"The player had not built the fifth line after {limit / 3600:0.#} hours of play."));
        }
        finally
        {
            foreach ((string what, double seconds) in buyer.Reached)
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{what.Replace(' ', '_')}_min: {seconds / 60:0.0}"));
            CaptureCounts captures = buyer.Captures;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"cars: {captures.Cars}\nescapes: {captures.Escapes}\ncaptures: {captures.Won}"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"longest_escape_wait_min: {captures.LongestWaitSeconds / 60:0.0}"));
        }

        return 0;
    }
}
