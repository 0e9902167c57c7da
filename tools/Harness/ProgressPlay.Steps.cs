namespace Korva.Harness;

// The player's small steps that every stage is made of: taps past the hints, waits, adverts and pictures.
public sealed partial class ProgressPlay
{
    /// <summary>A stage pictured on the build list, scrolled to the newest line built, which shows it and those before it as built.</summary>
    private void BuildListStage(string name)
    {
        // A hint may come up and renovate on the way, and the reload closes the list: then it is opened again.
        for (int tries = 0; tries < 3 && !run.Shows(BuildList + "/btn_close"); tries++)
        {
            Press(Hud + "bot/BomIcons/PLBuildIcon");
            run.Reach(run.Widget($"{BuildList}/line{PLDataMgr.Instance.BuiltLineCount - 1}/btn_go"));
            Settle();
        }

        Stage(name);
        Close(BuildList);
    }

    /// <summary>A renovation has started: its panel is fading, or the prison is covered while it is rebuilt.</summary>
    private static bool Renovating =>
        (Scene.FindTagged(UIManager.MidTag)?.Children.Any(panel => panel.Get<RebuildPanel>() is { IsRenovating: true }) ?? false)
        || (Scene.FindTagged(UIManager.SystemTag)?.Children.Any(panel => panel is { IsDoomed: false } && panel.Get<Zhuangchang_GZ>() is not null) ?? false);

    private static IEnumerable<SceneObject> MidPanels() =>
        Scene.FindTagged(UIManager.MidTag)?.Children.Where(panel => panel is { IsActive: true, IsDoomed: false } && panel.Get<GuideStep>() is null) ?? [];

    private void Say(string what) => Did?.Invoke(what);

    /// <summary>
    /// Follows any hint or guide step that has opened, and waits out a renovation that one started, then lets a moment
    /// pass.
    /// </summary>
    private void Settle()
    {
        HashSet<SceneObject> opened = [.. MidPanels()];
        bool followed = false;
        for (int hints = 0; hints < MostHintsAtOnce; hints++, followed = true)
        {
            if (GuidePlay.Current() is not null)
                guide.PlayTo();
            else if (!FollowOtherHint())
                break;
        }

        run.Seconds(followed ? 1 : GameRun.FrameSeconds * 2);
        if (Renovating)
        {
            Say("a renovation is under way");
            run.Until(() => !Renovating && MainPanel.Instance is not null && Singles.Find<GameDataMgr>() is not null, 30, "the renovated prison opens");
            run.Seconds(3);
            return;
        }

        // A hint leads the player into panels; the stage goes on from where it was, so those are closed again.
        foreach (SceneObject left in followed ? MidPanels().Where(panel => !opened.Contains(panel)).Reverse().ToList() : [])
        {
            if (left.Branch().FirstOrDefault(part => part.Name == "btn_close" && part.IsActive) is { } close && close.CanBeTapped())
            {
                Say($"{left.Name}: close after the hint");
                run.Tap(close);
                run.Frames(3);
            }
        }
    }

    /// <summary>Taps a widget once the hints are out of the way.</summary>
    private void Press(string path)
    {
        Settle();
        Say($"tap {path}");
        try
        {
            run.Tap(path);
        }
        catch (ScenarioException) when (GuidePlay.Current() is not null)
        {
            // A step of the guide came up over the widget while the tap waited for it to be still: it goes first.
            Settle();
            Say($"tap {path} after the guide");
            run.Tap(path);
        }

        run.Frames(3);
    }

    private void Close(string panel)
    {
        if (run.Shows(panel + "/btn_close"))
            Press(panel + "/btn_close");
        run.Frames(3);
    }

    /// <summary>Waits on in play, following hints, until something is true.</summary>
    private void Await(Func<bool> condition, string what, double limit = LongWait)
    {
        double start = run.Runtime.Clock.Real;
        while (!condition())
        {
            if (run.Runtime.Clock.Real - start > limit)
                throw new ScenarioException($"Still not so after {limit} s of play: {what}.");
            Settle();
            run.Frames(10);
        }
    }

    /// <summary>Watches the advert that a tap has opened to its end, and notes the offer.</summary>
    private void Watch(string offer)
    {
        run.Frames(2);
        run.WatchAdvert();
        OffersTaken.Add(offer);
        Say($"watched the advert of {offer}");
    }
}
