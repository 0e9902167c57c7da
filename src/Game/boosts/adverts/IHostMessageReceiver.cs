namespace Korva.Game;

/// <summary>A behaviour that the host activity addresses by method name.</summary>
public interface IHostMessageReceiver
{
    /// <summary>Handles one message; false when the method is not one of its own.</summary>
    bool OnHostMessage(string method, string arg);
}
