namespace Korva.Engine;

/// <summary>A behaviour that lets the pointer through parts of its own object's rectangle.</summary>
public interface IHitFilter
{
    bool Catches(Vector2 pixel);
}
