namespace Korva.Game;

/// <summary>The behaviour behind <see cref="MonoMgr"/>: calls its listeners every frame, in the order in which they were added.</summary>
public sealed class MonoController : Behaviour
{
    private Action? updateEvent;

    public void AddUpdateListener(Action listener) => updateEvent += listener;

    public void RemoveUpdateListener(Action listener) => updateEvent -= listener;

    protected override void OnFrame() => updateEvent?.Invoke();
}
