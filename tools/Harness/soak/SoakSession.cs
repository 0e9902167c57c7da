namespace Korva.Harness;

/// <summary>
/// One seed of random play on a prison, watched after every action: a logged error, a stuck prisoner, a panel that
/// taps can't close, or growth in what is alive ends it with a <see cref="ScenarioException"/> that names the seed.
/// </summary>
public sealed class SoakSession
{
    /// <summary>Actions between tries to leave every panel, and between samples of what is alive.</summary>
    private const int EscapeEvery = 150, SampleEvery = EscapeEvery * 14;

    /// <summary>A clock jump longer than this (an absence, a restart) starts the prisoner watch afresh.</summary>
    private const double Jump = 10;

    private readonly int seed;
    private readonly bool newGame;

    public SoakSession(int seed, bool newGame)
    {
        this.seed = seed;
        this.newGame = newGame;
    }

    public SoakFigures Figures { get; } = new();
    public int Restarts { get; private set; }
    /// <summary>Seconds played, frame by frame; absences are not counted.</summary>
    public double GameSeconds { get; private set; }

    public void Play(int actions)
    {
        using var run = new GameRun(seed);
        if (newGame)
            SoakPrison.OpenNew(run);
        else
            SoakPrison.OpenPrepared(run);

        run.FrameEnded += () => GameSeconds += GameRun.FrameSeconds;
        var monkey = new SoakMonkey(run, seed, newGame ? SceneNames.Boot : SceneNames.Main);
        var prisoners = new SoakPrisoners();
        monkey.Restarted += prisoners.Forget;
        var random = new Random(~seed);
        double last = Time.Now;
        for (int action = 1; action <= actions; action++)
        {
            Watch(run, () => monkey.Act());
            if (Math.Abs(Time.Now - last) > Jump)
                prisoners.Forget();
            last = Time.Now;
            if (prisoners.Check() is { } stuck)
                Fail(action, stuck);
            if (action % EscapeEvery != 0)
                continue;
            if (SoakEscape.Leave(run, random) is { } stayed)
                Fail(action, $"taps can't close {stayed}");

            // Sampled with the panels closed, so that the figures compare like with like.
            if (action % SampleEvery == 0)
                Figures.Sample($"a{action}");
        }

        Restarts = monkey.Restarts;
        if (Figures.Growth(prisonGrows: true) is { } growth)
            Fail(actions, growth);
    }

    private void Watch(GameRun run, Action act)
    {
        try
        {
            act();
            run.CheckLog();
        }
        catch (Exception error) when (error is not ScenarioException { Data.Count: > 0 })
        {
            var named = new ScenarioException($"Seed {seed} ({(newGame ? "new game" : "prepared")}): {error.Message}");
            named.Data["seed"] = seed;
            throw named;
        }
    }

    private void Fail(int action, string what) =>
        throw new ScenarioException($"Seed {seed} ({(newGame ? "new game" : "prepared")}), action {action}: {what}");
}
