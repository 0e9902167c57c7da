namespace Korva.Harness;

// The hints that a busy prison raises by itself, and the queues behind them.
public sealed partial class ProgressPlay
{
    /// <summary>How long the gate and cell buttons are held to ease a queue.</summary>
    private const double EaseHoldSeconds = 2;

    /// <summary>Cell levels bought at a time to ease a queue.</summary>
    private const int CellLevelsAtOnce = 6;

    /// <summary>Answers a hint that is not a step of the guide, and eases the queue in a panel that it opened.</summary>
    private bool FollowOtherHint()
    {
        if (LoneHints.Answer(run, Say) is not { } opened)
            return false;
        if (opened.Length > 0)
            EaseOpenPanel();
        return true;
    }

    /// <summary>
    /// The queue alarm's pop-up and its boost for an advert, when it offers one; then more gates, gate levels and cell
    /// levels, with money given where it is short.
    /// </summary>
    public void EaseQueues()
    {
        Settle();
        if (run.Shows(Hud + "top/AlarmIcon") && run.Widget(Hud + "top/AlarmIcon").CanBeTapped())
        {
            Press(Hud + "top/AlarmIcon");
            string popup = run.Shows("GuidePrisonQueuedGate/goBtnOk") ? "GuidePrisonQueuedGate" : "GuidePrisonQueuedCeil";
            if (run.Shows(popup + "/goBtnOk"))
            {
                Stage("queue-offer");
                Press(popup + "/goBtnOk");
                Watch(popup);
                run.Seconds(3);
            }

            Close(popup);
        }

        if (GameDataMgr.Instance.GetPlayerDollars() < BigInteger.Pow(10, 12))
            GrantMoney();
        Press(Hud + "bot/BomIcons/GateIcon");
        EaseOpenPanel();
        Press(Hud + "bot/BomIcons/CeilIcon");
        EaseOpenPanel();
    }

    /// <summary>In the gate or cell panel that is open: builds the next gate, holds the level buttons, and closes it.</summary>
    private void EaseOpenPanel()
    {
        run.Frames(3);
        if (run.Shows("GatePanel/btn_close"))
        {
            int gates = GameDataMgr.Instance.GetNumOfGates();
            if (run.Shows($"GatePanel/gate{gates}/go_jz_Btn") && run.Widget($"GatePanel/gate{gates}/go_jz_Btn").Require<Button>().Interactable)
            {
                run.Tap($"GatePanel/gate{gates}/go_jz_Btn");
                run.Seconds(0.5);
            }

            for (int gate = 0; gate < GameDataMgr.Instance.GetNumOfGates(); gate++)
                HoldIfOn($"GatePanel/gate{gate}/go_BtnSJ");
            Close("GatePanel");
            Say($"{GameDataMgr.Instance.GetNumOfGates()} gates, the first at level {GameDataMgr.Instance.GetLvOfGate(0)}");
        }

        if (run.Shows("CeilPanel/btn_close"))
        {
            // The cells' button buys a level a tap.
            for (int level = 0; level < CellLevelsAtOnce && IsOn("CeilPanel/go_btnsj"); level++)
                run.Tap("CeilPanel/go_btnsj");
            Close("CeilPanel");
            Say($"cells at level {GameDataMgr.Instance.GetLvOfCeil()}");
        }
    }

    private bool IsOn(string path) => run.Shows(path) && run.Widget(path).Require<Button>().Interactable;

    private void HoldIfOn(string path)
    {
        if (IsOn(path))
        {
            Say($"hold {path}");
            run.Hold(path, EaseHoldSeconds);
        }
    }
}
