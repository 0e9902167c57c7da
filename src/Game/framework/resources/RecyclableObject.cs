namespace Korva.Game;

/// <summary>A behaviour that is told when its object leaves its pool and when it goes back.</summary>
public abstract class RecyclableObject : Behaviour
{
    public abstract void OnSpawn();

    public abstract void OnUnspawn();
}
