namespace Korva.Content;

/// <summary>
/// The yard's part in a capture: where officers appear and fugitives run, the labels over the fugitive, the capture
/// alarm, and the head-up display's two capture buttons.
/// </summary>
internal static class CaptureScene
{
    /// <summary>The car park, where a fugitive slips out when no car brings it.</summary>
    private static readonly Vector3 ReleasePoint = new(17, 0.1f, 8);

    /// <summary>Officers start along the front of the yard.</summary>
    private static readonly Vector3[] HeroSpawns = [new(2, 0.1f, 6), new(6, 0.1f, 10), new(-2, 0.1f, 12), new(8, 0.1f, 18), new(0, 0.1f, 24), new(4, 0.1f, 30)];

    /// <summary>The fugitive's first spots, one in each roam rectangle from the front of the yard to its far end.</summary>
    private static readonly Vector3[] Targets = [new(3, 0.1f, 22), new(-14, 0.1f, 26), new(-30, 0.1f, 24), new(-46, 0.1f, 28)];

    private const float LabelWidth = 360, LabelHeight = 110, AlarmCaptionWidth = 240;

    public static void AddTo(UIManager panels, MainPanel hud)
    {
        SqpathManager manager = SqpathManager.Instance;
        manager.yardHeroPoss = HeroSpawns;
        manager.specPrisonerTargets = Targets;
        SceneObject root = new("Capture");
        root.Add(new SpecPrisonerSchedule { releasePoint = ReleasePoint });

        SceneObject layer = panels.bot;
        Label(layer, SpecPrisoner.StartLabel, "Capture_escaping", Theme.Amber);
        Label(layer, SpecPrisoner.RoamLabel, "Capture_loose", Theme.Red).Clicked += manager.OnClickSuperPris;
        Label(layer, SpecPrisoner.ChaseLabel, "Capture_chasing", Theme.Blue);
        manager.jingbao = Alarm(layer);

        hud.yujin.Require<Button>().Clicked += () => UIManager.Instance.ShowPanel(SqpathManager.ShopPanelName);
        hud.jinbao.Require<Button>().Clicked += manager.OnClickSuperPris;
    }

    /// <summary>A tag that hangs over the fugitive's head and follows it about the screen.</summary>
    private static Button Label(SceneObject layer, string name, string captionKey, Colour colour)
    {
        SceneObject label = layer.AddBox(name, LabelWidth, LabelHeight).At(Anchor.Centre, 0, 0, new Vector2(0.5f, 0));
        label.Add(new MoveUI { pos = label.Rect, width = LabelWidth * 2.2f, height = LabelHeight * 2.2f });
        SceneObject face = label.AddRow("face", gap: 8, Anchor.Centre, new Margins(18, 8, 18, 8)).Backed(Theme.Face(colour, LabelHeight / 2)).Filling();
        face.AddIcon(Icons.Fugitive, 70);
        face.AddCaption(captionKey, Theme.Outlined with { Size = 34 });
        label.Hide();
        return label.Add(new Button { Sink = 4 });
    }

    /// <summary>The flashing siren under the top bar while a fugitive is loose and nobody chases it.</summary>
    private static SceneObject Alarm(SceneObject layer)
    {
        SceneObject alarm = layer.AddBox("jingbao", 150, 150).At(Anchor.TopLeft, 220, -400, Anchor.TopLeft).Backed(Theme.Face(Theme.Red, 75));
        alarm.AddIcon(Icons.Alarm, 100).Object.At(Anchor.Centre).Pulsing(1.15f, 0.4f);

        // Captioned like the round buttons beside it, so that it reads as a button and says what it is about.
        alarm.AddCaption("MainPanel_onTheRun", Theme.Outlined with { Size = 32 }).Sized(AlarmCaptionWidth, 50).At(Anchor.Bottom, 0, 6, Anchor.Top);
        alarm.Add(new Button { Sink = 6 }).Clicked += SqpathManager.Instance.OnClickSuperPris;
        return alarm.Hide();
    }
}
