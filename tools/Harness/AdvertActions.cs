namespace Korva.Harness;

/// <summary>Plays the stand-in adverts as a viewer would: watching one to its end, or closing it early.</summary>
public static class AdvertActions
{
    public static bool AdvertShows => Scene.Find(StandInAdvert.ObjectName) is not null;

    /// <summary>Waits out the advert that is showing.</summary>
    public static void WatchAdvert(this GameRun run)
    {
        if (!AdvertShows)
            throw new ScenarioException("No advert is showing.");
        run.Until(() => !AdvertShows, StandInAdvert.LengthSeconds + 2);
        run.Frames(2);
    }

    /// <summary>Closes the advert that is showing by its close button, a second in.</summary>
    public static void CloseAdvert(this GameRun run)
    {
        if (!AdvertShows)
            throw new ScenarioException("No advert is showing.");
        run.Seconds(1);
        run.Tap(StandInAdvert.ObjectName + "/btn_close");
        run.Frames(2);
        if (AdvertShows)
            throw new ScenarioException("The advert did not close.");
    }
}
