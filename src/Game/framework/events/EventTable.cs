namespace Korva.Game;

/// <summary>A run's listener chains. A chain is never changed in place, so a broadcast reaches those who listened when it began.</summary>
internal sealed class EventTable
{
    private readonly Delegate?[] chains = new Delegate?[Enum.GetValues<EventDefine>().Length];

    public static EventTable Current => Runtime.Current.Service<EventTable>();

    public int ListenerCount => chains.Sum(chain => chain?.GetInvocationList().Length ?? 0);

    /// <summary>Listeners of behaviours that have ended: each one keeps a dead object alive and still hears broadcasts.</summary>
    public int EndedListenerCount => chains.Sum(chain => chain?.GetInvocationList().Count(call => call.Target is Behaviour { IsDestroyed: true }) ?? 0);

    public void Add(EventDefine id, Delegate listener)
    {
        Delegate? chain = chains[(int)id];
        if (chain is not null && chain.GetType() != listener.GetType())
        {
            throw new InvalidOperationException(
                $"尝试为事件{id}添加不同类型的委托，当前事件所对应的委托是{chain.GetType()}，要添加的委托类型为{listener.GetType()}");
        }

        chains[(int)id] = Delegate.Combine(chain, listener);
    }

    public void Remove(EventDefine id, Delegate listener)
    {
        Delegate chain = chains[(int)id] ?? throw new InvalidOperationException($"移除监听错误：没有事件码{id}");
        if (chain.GetType() != listener.GetType())
        {
            throw new InvalidOperationException(
                $"移除监听错误：尝试为事件{id}移除不同类型的委托，当前委托类型为{chain.GetType()}，要移除的委托类型为{listener.GetType()}");
        }

        RemoveIfPresent(id, listener);
    }

    public void RemoveIfPresent(EventDefine id, Delegate listener)
    {
        if (chains[(int)id]?.GetType() == listener.GetType())
            chains[(int)id] = Delegate.Remove(chains[(int)id], listener);
    }

    /// <summary>The chain to call, or null when nobody listens.</summary>
    public TChain? Chain<TChain>(EventDefine id) where TChain : Delegate => chains[(int)id] switch
    {
        null => null,
        TChain chain => chain,
        _ => throw new InvalidOperationException($"广播事件错误：事件{id}对应委托具有不同的类型"),
    };
}
