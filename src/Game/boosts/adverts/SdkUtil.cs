namespace Korva.Game;

/// <summary>Calls methods of the host activity by name, such as the clipboard copy of the settings panel.</summary>
public sealed class SdkUtil
{
    public static SdkUtil getInstance() => Runtime.Current.Service<SdkUtil>();

    /// <summary>A fresh look at the host activity on every call; none where the game runs without one.</summary>
    public static IHostActivity? GetAndroidObj() => Runtime.Current.Host as IHostActivity;

    public void CallMethodNoReturn(string method, params string[] args)
    {
        IHostActivity? activity = GetAndroidObj();
        if (args.Length > 0)
        {
            Log.Info("CallMethodNoReturn,args=" + string.Join(",", args));
            activity?.CallMethod(method, args);
            Log.Info("CallMethodNoReturn end");
            return;
        }

        activity?.CallMethod(method, []);
        Log.Info("CallMethodNoReturn");
    }

    public void Dispose()
    {
    }
}
