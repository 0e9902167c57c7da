namespace Korva.Content;

/// <summary>
/// The stand-in advert: a card over the whole window with a countdown and a close button. Watched to its end it tells
/// the bridge once that the advert was earned; closed early it says nothing.
/// </summary>
public sealed class StandInAdvert : Behaviour
{
    public const string ObjectName = "StandInAdvert";
    public const float LengthSeconds = 5;

    /// <summary>Over every canvas of the game.</summary>
    private const int CanvasOrder = 1000;

    private float left = LengthSeconds;

    public required Label countdown { get; init; }
    public required Slider progress { get; init; }
    public required SceneObject spinner { get; init; }

    /// <summary>Opens a card unless one already plays.</summary>
    public static void Show()
    {
        if (Scene.Find(ObjectName) is not null)
            return;
        var root = new SceneObject(ObjectName) { Persistent = true };
        root.Add(new UiCanvas { Order = CanvasOrder });
        StandInAdvertLayout.Build(root);
    }

    /// <summary>Closed early: no answer.</summary>
    public void Close() => Object.Destroy();

    protected override void OnFrame()
    {
        if (Object.IsDoomed)
            return;
        left -= Time.Delta;
        countdown.Text = Math.Max(0, (int)Math.Ceiling(left)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        progress.Value = Math.Clamp(1 - (left / LengthSeconds), 0, 1);
        spinner.LocalRotation = Angles.Euler(0, 0, -(float)Time.Real * 90);
        if (left > 0)
            return;
        Object.Destroy();
        HostMessages.Send(GameSDKInit.ObjectName, GameSDKInit.AnswerMessage, "1");
    }
}
