namespace Korva.Game;

/// <summary>
/// The typed event bus. Listeners run at once, in the order of subscription, and an error in one reaches the sender.
/// A behaviour subscribes with <see cref="Listening"/>, which ends the subscription for it.
/// </summary>
public static class EventCenter
{
    /// <summary>All subscriptions of this run; a number that keeps growing is a leak.</summary>
    public static int ListenerCount => Table.ListenerCount;

    /// <summary>Subscriptions left behind by behaviours that have ended; anything but none is a leak.</summary>
    public static int EndedListenerCount => Table.EndedListenerCount;

    private static EventTable Table => EventTable.Current;

    public static void AddListener(EventDefine id, CallBack listener) => Table.Add(id, listener);
    public static void AddListener<T>(EventDefine id, CallBack<T> listener) => Table.Add(id, listener);
    public static void AddListener<T, X>(EventDefine id, CallBack<T, X> listener) => Table.Add(id, listener);
    public static void AddListener<T, X, Y>(EventDefine id, CallBack<T, X, Y> listener) => Table.Add(id, listener);
    public static void AddListener<T, X, Y, Z>(EventDefine id, CallBack<T, X, Y, Z> listener) => Table.Add(id, listener);
    public static void AddListener<T, X, Y, Z, W>(EventDefine id, CallBack<T, X, Y, Z, W> listener) => Table.Add(id, listener);

    public static void RemoveListener(EventDefine id, CallBack listener) => Table.Remove(id, listener);
    public static void RemoveListener<T>(EventDefine id, CallBack<T> listener) => Table.Remove(id, listener);
    public static void RemoveListener<T, X>(EventDefine id, CallBack<T, X> listener) => Table.Remove(id, listener);
    public static void RemoveListener<T, X, Y>(EventDefine id, CallBack<T, X, Y> listener) => Table.Remove(id, listener);
    public static void RemoveListener<T, X, Y, Z>(EventDefine id, CallBack<T, X, Y, Z> listener) => Table.Remove(id, listener);
    public static void RemoveListener<T, X, Y, Z, W>(EventDefine id, CallBack<T, X, Y, Z, W> listener) => Table.Remove(id, listener);

    public static void Broadcast(EventDefine id) => Table.Chain<CallBack>(id)?.Invoke();

    public static void Broadcast<T>(EventDefine id, T first) => Table.Chain<CallBack<T>>(id)?.Invoke(first);

    public static void Broadcast<T, X>(EventDefine id, T first, X second) => Table.Chain<CallBack<T, X>>(id)?.Invoke(first, second);

    public static void Broadcast<T, X, Y>(EventDefine id, T first, X second, Y third) =>
        Table.Chain<CallBack<T, X, Y>>(id)?.Invoke(first, second, third);

    public static void Broadcast<T, X, Y, Z>(EventDefine id, T first, X second, Y third, Z fourth) =>
        Table.Chain<CallBack<T, X, Y, Z>>(id)?.Invoke(first, second, third, fourth);

    public static void Broadcast<T, X, Y, Z, W>(EventDefine id, T first, X second, Y third, Z fourth, W fifth) =>
        Table.Chain<CallBack<T, X, Y, Z, W>>(id)?.Invoke(first, second, third, fourth, fifth);
}
