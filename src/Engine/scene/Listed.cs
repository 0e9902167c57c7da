namespace Korva.Engine;

/// <summary>A behaviour that stands on its kind's <see cref="Roster{T}"/> while it runs.</summary>
public abstract class Listed<T> : Behaviour where T : Listed<T>
{
    internal int RosterIndex { get; set; }

    protected override void OnEnable() => Roster<T>.Current.Join((T)this);

    protected override void OnDisable() => Roster<T>.Current.Leave((T)this);
}
