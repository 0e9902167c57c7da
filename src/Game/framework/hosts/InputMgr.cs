namespace Korva.Game;

/// <summary>While switched on, broadcasts the presses and releases of W, A, S and D.</summary>
public sealed class InputMgr : BaseMgr<InputMgr>
{
    private static readonly Key[] Watched = [Key.W, Key.A, Key.S, Key.D];

    private bool isStart;

    public InputMgr() => MonoMgr.getInstance().AddUpdateListener(MyUpdate);

    public void StartOrEndCheck(bool isOpen) => isStart = isOpen;

    private void MyUpdate()
    {
        if (!isStart)
            return;

        foreach (Key key in Watched)
        {
            if (Input.Current.WentDown(key))
                EventCenter.Broadcast(EventDefine.KeyDown, key);
            if (Input.Current.WentUp(key))
                EventCenter.Broadcast(EventDefine.KeyUp, key);
        }
    }
}
