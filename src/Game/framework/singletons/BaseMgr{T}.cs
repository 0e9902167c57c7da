namespace Korva.Game;

/// <summary>A plain object of which a run has one, made on first use.</summary>
public abstract class BaseMgr<T> where T : BaseMgr<T>, new()
{
    public static T getInstance() => Runtime.Current.Service<T>();
}
