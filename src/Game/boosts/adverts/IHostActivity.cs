namespace Korva.Game;

/// <summary>
/// The platform activity that the game runs in: it shows the rewarded adverts and owns the clipboard. Its answers come
/// back later as messages to the bridge's scene object (<see cref="HostMessages"/>).
/// </summary>
public interface IHostActivity
{
    /// <summary>Calls an activity method without result, by name.</summary>
    void CallMethod(string method, IReadOnlyList<string> args);
}
