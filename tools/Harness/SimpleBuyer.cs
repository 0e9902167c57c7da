namespace Korva.Harness;

/// <summary>
/// A plain player with nothing given: after the tutorial it buys, by taps, whatever useful thing is cheapest as soon as
/// the money covers it, and renovates, paying, once it can. It watches no advert and follows the hints as they come.
/// It chases every escaped prisoner. It notes the seconds of play at which the second line, the first renovation and
/// the fifth line stand, and counts the cars, escapes and captures.
/// </summary>
public sealed partial class SimpleBuyer(GameRun run)
{
    /// <summary>Seconds of play between looks at the money.</summary>
    private const double LookSeconds = 2;

    /// <summary>Purchases made one after another before the player looks at the prison again.</summary>
    private const int MostBuysAtOnce = 20;

    /// <summary>Hints answered one after another before the player gets on.</summary>
    private const int MostHintsAtOnce = 6;

    /// <summary>Purchases in a row that a hint got in the way of before the player gives up.</summary>
    private const int MostFailures = 10;

    private readonly GuidePlay guide = new(run) { ClearsTheWay = true };

    /// <summary>What was reached, with the seconds of play since the first start.</summary>
    public List<(string What, double Seconds)> Reached { get; } = [];

    /// <summary>Says what was bought, for a log.</summary>
    public event Action<string>? Bought;

    private double Now => run.Runtime.Clock.Real;

    /// <summary>Plays from a new game until the fifth line stands, or stops after so many seconds of play; says whether it stands.</summary>
    public bool Play(double limitSeconds)
    {
        guide.Start();
        WatchCaptures();
        guide.PlayTo();
        Reached.Add(("tutorial done", Now));
        int failures = 0;
        while (!Has("fifth line"))
        {
            if (Now > limitSeconds)
                return false;
            Settle();
            for (int buy = 0; buy < MostBuysAtOnce && Cheapest() is { } offer && GameDataMgr.Instance.CanAfford(offer.Price); buy++)
            {
                Bought?.Invoke($"{Now,8:0} s: {offer.What} for {offer.Price:0.###e0}");
                BigInteger before = GameDataMgr.Instance.GetPlayerDollars();
                try
                {
                    offer.Buy();
                    failures = 0;
                }
                catch (ScenarioException error) when (!error.Message.Contains("logged", StringComparison.Ordinal) && ++failures < MostFailures)
                {
                    // A hint that came up in the middle of a purchase: it is answered, and the money looked at again.
                    Settle();
                    break;
                }

                if (Singles.Find<GameDataMgr>() is { } data && data.GetPlayerDollars() >= before && offer.What != "renovation")
                    refused.Add(offer.What);
                Settle();
                Note();
            }

            run.Seconds(LookSeconds);
            refused.Clear();
            Note();
        }

        return true;
    }

    private bool Has(string what) => Reached.Exists(r => r.What == what);

    private void Note()
    {
        if (PLDataMgr.Instance.BuiltLineCount >= 2 && !Has("second line"))
            Reached.Add(("second line", Now));
        if (GameDataMgr.Instance.GetJailConstructLv() >= 1 && !Has("first renovation"))
            Reached.Add(("first renovation", Now));
        if (PLDataMgr.Instance.BuiltLineCount >= 5 && !Has("fifth line"))
            Reached.Add(("fifth line", Now));
    }

    /// <summary>Follows the hints, and waits out a renovation, then lets a moment pass.</summary>
    private void Settle()
    {
        if (GuidePlay.Current() is not null)
            guide.PlayTo();
        for (int hint = 0; hint < MostHintsAtOnce && LoneHints.Answer(run) is not null; hint++)
        {
        }

        AnswerCapture();
        if (run.Shows("RegretPanel/btn_close"))
            run.Tap("RegretPanel/btn_close");

        // Between purchases no panel of the player's own is open: any left is one that a hint opened.
        foreach (SceneObject left in Scene.FindTagged(UIManager.MidTag)?.Children.Where(panel => panel is { IsActive: true, IsDoomed: false }
            && panel.Get<GuideStep>() is null).Reverse().ToList() ?? [])
        {
            if (left.Branch().FirstOrDefault(part => part.Name == "btn_close" && part.IsActive) is { } close && close.CanBeTapped())
                run.Tap(close);
        }

        run.Frames(2);
    }
}
