/*
 * Splits an answer into a code and a text, restores the sound and, for a video or interstitial
 * result, runs the stored callback. Both invokeMetaCallback and Deal2MetaCallbackAndroid end in
 * Deal2MetaCallback, which reads saveSound and empties videoWatchedCallback. CheckHasVideo pauses
 * the music that an answer resumes.
 */
using System.Globalization;

namespace Korva.Game;

/// <summary>The older binding's receiver of advert answers, as "type,text". Nothing ever hands it a reward to run.</summary>
public sealed class MetaBridgeReceiver : Behaviour
{
    public static MetaBridgeReceiver? Instance => Singles.Find<MetaBridgeReceiver>();

    /// <summary>The sound switch to restore after an advert.</summary>
    public bool saveSound { get; set; }

    public VideoWatchedCallBack? videoWatchedCallback { get; private set; }

    public void invokeMetaCallback(string msg)
    {
        // Only the first comma splits: "2097154,true" gives ZQ_SHOW_VIDEO and "true", and later
        // commas stay in the text.
        int comma = msg.IndexOf(',', StringComparison.Ordinal);
        if (comma < 0 || !int.TryParse(msg.AsSpan(0, comma), NumberStyles.Integer, CultureInfo.InvariantCulture, out int type))
            return;
        Deal2MetaCallback(type, msg[(comma + 1)..]);
    }

    public void Deal2MetaCallback(int type, string msg)
    {
        // Comes before the checks, so the music and the switch are restored whatever the code or
        // text.
        AudioMgr.getInstance().RusumeBgMusic();
        AudioMgr.getInstance().IsSoundOn = saveSound;
        if (type is not (MetaBridge.ZQ_SHOW_VIDEO or MetaBridge.ZQ_SHOW_INTERSTITIAL) || msg is not ("true" or "false"))
            return;
        bool watched = msg == "true";
        bool video = type == MetaBridge.ZQ_SHOW_VIDEO;
        Log.Info((video ? "激励视频" : "插屏视频") + (watched ? "播放完毕" : "没有播放完毕"));
        VideoWatchedCallBack? callback = videoWatchedCallback;
        // Emptied before the call, so a second answer, even one from inside the callback, can't
        // run it again.
        videoWatchedCallback = null;
        callback?.Invoke(watched, false);
    }

    public void Deal2MetaCallbackAndroid(int type, string msg)
    {
        Log.Info("Deal2MetaCallbackAndroid " + type.ToString(CultureInfo.InvariantCulture));
        Deal2MetaCallback(type, msg);
    }

    public bool CheckHasVideo(VTYPE type)
    {
        AudioMgr.getInstance().PauseBgMusic();
        return false;
    }

    public void ShowVideo(VTYPE type, VideoWatchedCallBack callback, string param)
    {
    }

    protected override void OnCreate()
    {
        Singles.Set(this);
        Object.Persistent = true;
        Object.Name = nameof(MetaBridge);
        Log.Info("MetaBridgeReceiver ready");
    }
}
