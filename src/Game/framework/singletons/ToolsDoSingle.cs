namespace Korva.Game;

/// <summary>As <see cref="DDOLSingleton{T}"/>, on the tools' host, and content with a behaviour that is already there.</summary>
public abstract class ToolsDoSingle<T> : Behaviour where T : ToolsDoSingle<T>, new()
{
    private const string HostName = "NewTool";

    public static T Instance =>
        Singles.Find<T>() ?? PersistentHost.Named(HostName).Get<T>() ?? PersistentHost.AddSingle<T>(HostName);
}
