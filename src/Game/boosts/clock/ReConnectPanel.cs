namespace Korva.Game;

/// <summary>Holds the boot while the time server can't be reached, and offers another try.</summary>
public sealed class ReConnectPanel : Behaviour
{
    private const float TestMilliseconds = 100;

    /// <summary>The message with the retry button; hidden during a check, so that checks never overlap.</summary>
    public required SceneObject tips { get; init; }

    public required Button btn { get; init; }

    /// <summary>The spinner and its turning.</summary>
    public required SceneObject img { get; init; }

    public required Tween ani { get; init; }

    public void Init() => btn.Clicked += DoNetWork;

    public void DoNetWork()
    {
        img.Show();
        tips.Hide();
        ani.Restart();
        TimeNetSev.Instance.StartNetTimeCheck();
    }

    public void Test() => TimeRealSev.Instance.AddTimer(() => Log.Info("111"), TestMilliseconds);

    internal void OfferRetry() => SetShown(true);

    internal void Hide() => SetShown(false);

    private void SetShown(bool shown)
    {
        Object.Show(shown);
        tips.Show(shown);
        img.Hide();
    }
}
