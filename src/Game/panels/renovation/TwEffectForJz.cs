namespace Korva.Game;

/// <summary>After a renovation by advert: what the new level unlocked, shown one line after another under the tip.</summary>
public sealed class TwEffectForJz : Behaviour
{
    /// <summary>The scene object that carries the effect, found by the renovation tip.</summary>
    public const string ObjectName = "UpJzEffect";

    private const float ShakeSeconds = 1, ShakeStrength = 1, HideAfterMs = 1000;
    private const int ShakeSwings = 10;

    public Label? Effect_tt { get; private set; }
    public SceneObject? effObj { get; private set; }
    public Queue<string> que { get; } = new();
    public bool isInit { get; private set; }
    public JailItem? jailItem { get; private set; }
    public bool isInShow { get; private set; }

    /// <summary>The timer that hides the shown line; the timer service outlives the scene.</summary>
    private int hideTimer = -1;

    /// <summary>The items of a level's text: split at "|", empty and blank items left out, the rest as they are.</summary>
    public static List<string> GetStringLst(int level) =>
        [.. (Localization.Get("Tw_TwEffect_level" + level) ?? "").Split('|').Where(item => !string.IsNullOrWhiteSpace(item))];

    public void Init(Label text, SceneObject shown)
    {
        if (!SqpathManager.Instance.isOnAdsPlayJz)
            return;
        (Effect_tt, effObj, jailItem) = (text, shown, GameDataMgr.Instance.data.jailItem);
        foreach (string item in GetStringLst(GameDataMgr.Instance.GetJailConstructLv()))
            que.Enqueue(item);
        isInit = true;
    }

    public void PlayEffect(string text)
    {
        isInShow = true;
        effObj!.Show();
        Effect_tt!.Text = Localization.Get("TwEffect_unlocked") + text;
        Effect_tt.Object.ShakeScale(ShakeStrength, ShakeSeconds, ShakeSwings).WhenDone(() =>
            hideTimer = TimerSys.Instance.AddTimer(Hide, HideAfterMs));
    }

    protected override void OnFrame()
    {
        if (isInit && !isInShow && que.Count > 0)
            PlayEffect(que.Dequeue());
    }

    protected override void OnDestroy() => TimerSys.Instance.RemoveTimer(hideTimer);

    private void Hide()
    {
        hideTimer = -1;
        if (IsDestroyed)
            return;
        effObj?.Hide();
        isInShow = false;
        if (que.Count == 0)
            Object.Destroy();
    }
}
