namespace Korva.Game;

/// <summary>A table controller of which a run has one; its table is loaded before anybody gets to see it.</summary>
public abstract class ControllerBase<T> where T : ControllerBase<T>, new()
{
    public static T Instance => Runtime.Current.Service<Slot>().Controller ??= Create();

    protected virtual void Init() { }

    private static T Create()
    {
        var controller = new T();
        controller.Init();
        return controller;
    }

    private sealed class Slot
    {
        public T? Controller { get; set; }
    }
}
