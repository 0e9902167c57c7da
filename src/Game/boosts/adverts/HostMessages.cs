namespace Korva.Game;

/// <summary>How the host activity's messages reach the game: by object name, then method name, on the main loop.</summary>
public static class HostMessages
{
    /// <summary>Delivers a message to the receivers on the active object of that name; false when none took it.</summary>
    public static bool Send(string objectName, string method, string arg = "")
    {
        if (Scene.Find(objectName) is not { } target)
        {
            Log.Info($"No object {objectName} for the message {method}.");
            return false;
        }

        bool taken = false;
        foreach (IHostMessageReceiver receiver in target.Behaviours.OfType<IHostMessageReceiver>().ToArray())
            Log.Guard(() => taken |= receiver.OnHostMessage(method, arg));
        return taken;
    }
}
