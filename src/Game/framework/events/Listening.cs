namespace Korva.Game;

/// <summary>
/// Subscriptions that last until their behaviour is destroyed, hidden or not:
/// <c>this.Listen&lt;int&gt;(EventDefine.GateBuild, OnGateBuild)</c>. One may still be removed earlier.
/// </summary>
public static class Listening
{
    public static void Listen(this Behaviour owner, EventDefine id, CallBack listener) => Subscribe(owner, id, listener);

    public static void Listen<T>(this Behaviour owner, EventDefine id, CallBack<T> listener) => Subscribe(owner, id, listener);

    public static void Listen<T, X>(this Behaviour owner, EventDefine id, CallBack<T, X> listener) => Subscribe(owner, id, listener);

    public static void Listen<T, X, Y>(this Behaviour owner, EventDefine id, CallBack<T, X, Y> listener) => Subscribe(owner, id, listener);

    private static void Subscribe(Behaviour owner, EventDefine id, Delegate listener)
    {
        EventTable table = EventTable.Current;
        table.Add(id, listener);
        owner.WhenDestroyed(() => table.RemoveIfPresent(id, listener));
    }
}
