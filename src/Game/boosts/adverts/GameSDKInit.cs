using System.Globalization;

namespace Korva.Game;

/// <summary>
/// The advert bridge: the one road to the host activity's rewarded adverts. A requester hands it a reward, which runs
/// when the host says an advert has been earned. It lives on an object of the boot scene that outlives every load.
/// </summary>
public sealed class GameSDKInit : Behaviour, IHostMessageReceiver
{
    /// <summary>The object that the host addresses its answers to.</summary>
    public const string ObjectName = "GameSDKInit";

    public const string LoadMethod = "LoadADShows", ShowMethod = "gtADShows", CopyMethod = "OnClickCopy";
    public const string AnswerMessage = "AdsCallback", TipMessage = "SendADTips";

    /// <summary>The answer's text when the viewer clicked the advert.</summary>
    private const string ClickedAnswer = "10";

    private const float TipY = 450;

    /// <summary>How the last start is stamped: the seconds are written twice, after the point too, as the key has always held them.</summary>
    private const string EnterStampFormat = "yyyy-MM-dd HH:mm:ss.s";

    /// <summary>The current bridge; a later one takes over.</summary>
    public static GameSDKInit? intance => Singles.Find<GameSDKInit>();

    /// <summary>Placement label of the latest request.</summary>
    public static string ADTypes => Runtime.Current.Service<AdvertPlacement>().Label;

    /// <summary>The reward of the latest request, kept after it has run.</summary>
    public VideoWatchedCallBack? adCloseCallBack { get; private set; }

    /// <summary>Placement code of the latest request.</summary>
    public int ADints { get; private set; }

    /// <summary>The host activity, or none where the game runs without one.</summary>
    public IHostActivity? jo { get; private set; }

    /// <summary>Makes the bridge where no boot scene came first, as when a test opens the prison directly.</summary>
    public static GameSDKInit Ensure() => intance.Exists() ? intance : Create();

    public static GameSDKInit Create() => new SceneObject(ObjectName).Add(new GameSDKInit());

    /// <summary>Asks the host for a rewarded advert; the reward, if any, comes through the callback.</summary>
    public void ShowAndrioRewardAD(VideoWatchedCallBack callback, string ADType, int ADint)
    {
        adCloseCallBack = callback;
        Runtime.Service<AdvertPlacement>().Label = ADType;
        ADints = ADint;
        Call(ShowMethod);
    }

    public void LoadAndrioRewardAD() => Call(LoadMethod);

    /// <summary>The host's answer: an advert was earned. The reward stays stored, so a second answer pays again.</summary>
    public void AdsCallback(string type)
    {
        bool click = type == ClickedAnswer;
        Call(LoadMethod);
        if (adCloseCallBack is null)
        {
            Log.Error("adCloseCallBack状态是：");
            return;
        }

        adCloseCallBack(true, click);
    }

    public void SendADTips() => Singles.Find<UIEffect>()?.ShowTip(Localization.Get("GuidePanel1_tips18"), true, 0, TipY);

    public void Init()
    {
    }

    public void LogAction(string action)
    {
    }

    public bool OnHostMessage(string method, string arg)
    {
        switch (method)
        {
            case AnswerMessage:
                AdsCallback(arg);
                return true;
            case TipMessage:
                SendADTips();
                return true;
            default:
                return false;
        }
    }

    protected override void OnCreate()
    {
        Singles.Set(this);
        Log.Info("日志开启===================");
        jo = Runtime.Host as IHostActivity;
    }

    protected override void OnFirstFrame()
    {
        Call(LoadMethod);
        Object.Persistent = true;
        if (!GamePlayerPrefs.HasKey(GameGamePlayerPrefsKey.PlayerFristPlaying))
            GamePlayerPrefs.SetString(GameGamePlayerPrefsKey.PlayerFristPlaying, "false");
        GamePlayerPrefs.SetString(
            GameGamePlayerPrefsKey.Playerlast_enter,
            Runtime.Clock.LocalNow.ToString(EnterStampFormat, CultureInfo.InvariantCulture));
        Call(LoadMethod);
    }

    private void Call(string method) => jo?.CallMethod(method, []);
}
