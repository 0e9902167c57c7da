namespace Korva.Game;

/// <summary>A table controller, loaded by the time it has been constructed. A run shares one, and a user may make its own.</summary>
public abstract class ControllerBase<T> where T : ControllerBase<T>, new()
{
    protected ControllerBase() => Init();

    public static T Instance => Runtime.Current.Service<T>();

    /// <summary>Runs after the field initialisers of the derived class, but before its constructor's body.</summary>
    public virtual void Init() { }
}
