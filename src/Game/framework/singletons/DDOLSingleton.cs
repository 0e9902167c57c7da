namespace Korva.Game;

/// <summary>A behaviour of which a run has one, made on first use, that outlives scene switches.</summary>
public abstract class DDOLSingleton<T> : Behaviour where T : DDOLSingleton<T>, new()
{
    public static T Instance => Singles.Find<T>() ?? PersistentHost.AddSingle<T>("DDOLGameObject");
}
