namespace Korva.Engine;

/// <summary>
/// A behaviour that takes pointer events; its object's rectangle can be hit even if nothing is drawn there. An event
/// rises from the object hit to the nearest one with a listener of its kind, and goes to all such listeners there.
/// </summary>
public interface IPointerListener
{
    PointerInterest Interest => PointerInterest.Presses;

    void OnPointer(PointerEvent pointer);
}
