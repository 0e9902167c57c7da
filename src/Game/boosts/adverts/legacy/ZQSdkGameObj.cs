using System.Globalization;

namespace Korva.Game;

/// <summary>The older binding's object in the prison, to which its host sent "type,text" answers.</summary>
public sealed class ZQSdkGameObj : Behaviour, IHostMessageReceiver
{
    public const string ObjectName = "ZQSdkGameObj";

    /// <summary>Finds the object or makes it, once for the run.</summary>
    public static void Ensure()
    {
        SceneObject holder = Scene.Find(ObjectName) ?? new SceneObject(ObjectName);
        if (holder.Get<ZQSdkGameObj>() is null)
            holder.Add<ZQSdkGameObj>();
        holder.Persistent = true;
    }

    /// <summary>Passes an answer on to the receiver, when there is one; text without a number in front is dropped.</summary>
    public void ShowRewarded(string msg)
    {
        string[] pieces = msg.Split(',');
        if (pieces.Length < 2 || !int.TryParse(pieces[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int type))
            return;
        MetaBridgeReceiver.Instance?.Deal2MetaCallbackAndroid(type, pieces[1]);
    }

    public void ShowQuitAdve(string args)
    {
    }

    public bool OnHostMessage(string method, string arg)
    {
        if (method != nameof(ShowRewarded))
            return false;
        ShowRewarded(arg);
        return true;
    }
}
