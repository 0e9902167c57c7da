namespace Korva.Game;

/// <summary>Passes the presses on a tutorial overlay on to one element beneath it, when they are over that element.</summary>
public sealed class EventPermeate : Behaviour, IPointerListener
{
    public SceneObject? target { get; set; }

    public void OnPointer(PointerEvent pointer)
    {
        // The target hears of the pointer leaving wherever that happens, or it would stay pressed.
        if (target.Exists() && target != Object && (pointer.Action == PointerAction.Leave || HitTest.All(pointer.Pixel).Contains(target)))
            Pointers.Send(target, pointer);
    }
}
