namespace Korva.Game;

/// <summary>One reception desk with its queue: it books one prisoner at a time, pays the fee and sends the prisoner on. Times in seconds.</summary>
public sealed class Gate : Behaviour
{
    public const string TimerPath = "Prefabs/Effect/EffectTimer_1", FeeSound = "baoQian";

    /// <summary>The guide prisoner's booking waits for the tutorial.</summary>
    private const float GuideWait = 1e21f;

    private const float GuideResumedSeconds = 0.5f, BoostedEnd = 0.1f, FeeShownSeconds = 1;

    /// <summary>Where the timer stands beside the desk.</summary>
    private static readonly Vector3 TimerOffset = new(-0.32f, 0, -0.41f);

    /// <summary>The gate number, 0 to 5, also the key of its saved record.</summary>
    public int GateNum { get; set; }

    public bool isShow { get; private set; }

    /// <summary>The desk is reserved or busy.</summary>
    public bool isOrder { get; set; }

    public float showTime { get; private set; } = 4;
    public float tempTime { get; private set; }
    public Prisoner? savePrisoner { get; private set; }
    public required Point workPoint { get; init; }
    public List<Prisoner> waitPrisoners { get; } = [];

    /// <summary>The head of the queue; the waiter n places behind stands n units further towards +z.</summary>
    public required Point waitPoint { get; init; }

    public SceneObject? timer { get; private set; }
    public WorldPicture? tmImg { get; private set; }
    public Particles? ps { get; init; }

    /// <summary>The fee shown over the desk.</summary>
    public required SceneObject money_up { get; init; }

    /// <summary>Starts the booking of a prisoner who has reached the desk.</summary>
    public void ShowImage(Prisoner prisoner)
    {
        savePrisoner = prisoner;
        Log.Info("ShowImage in");
        tempTime = 0;
        (isShow, isOrder) = (true, true);
        showTime = GameDataMgr.Instance.GetGateTimeOfOnePrison(GateNum);
        prisoner.Object.LookAt(Position with { Y = prisoner.Position.Y });
        if (GuideManage.Instance.NeedGuide && prisoner.isFrist)
        {
            showTime = GuideWait;
            EventCenter.Broadcast(EventDefine.GuideFirstArriveGate);
        }

        timer = PoolMgr.Instance.Spawn(TimerPath, parent: Object);
        timer.Position = new Vector3(Position.X + TimerOffset.X, 0, Position.Z + TimerOffset.Z);
        tmImg = timer.Child("Canvas/foreground").Require<WorldPicture>();
        tmImg.Fill = 0;
    }

    /// <summary>Calls the head of the queue to the desk, and moves the rest up one place.</summary>
    public void CheckWaitPrisoners()
    {
        isOrder = false;
        if (waitPrisoners.Count == 0)
            return;
        isOrder = true;
        Prisoner head = waitPrisoners[0];
        waitPrisoners.RemoveAt(0);
        AnnounceQueue();
        head.Go2HandleGate(this);
        for (int i = 0; i < waitPrisoners.Count; i++)
            waitPrisoners[i].Go2WaitGate(waitPoint.Position + new Vector3(0, 0, i));
    }

    public void hide_money() => money_up.Hide();

    /// <summary>Tells the gate panel that the queue has grown or shrunk.</summary>
    public void AnnounceQueue() => EventCenter.Broadcast(EventDefine.GateWaitPrisonerCountChange, GateNum, waitPrisoners.Count);

    /// <summary>A booking under way starts over, at the gate's duration, or at a short one while the tutorial runs.</summary>
    public void ResumeShowTime()
    {
        showTime = GuideManage.Instance.FristGuide != "1" ? GuideResumedSeconds : GameDataMgr.Instance.GetGateTimeOfOnePrison(GateNum);
        tempTime = 0;
    }

    /// <summary>The gate boost ends a booking under way almost at once.</summary>
    public void GateSpeedUp()
    {
        if (!isShow)
            return;
        showTime = BoostedEnd;
        tempTime = 0;
    }

    protected override void OnCreate()
    {
        this.Listen(EventDefine.GuideResumeGate, ResumeShowTime);
        this.Listen(EventDefine.GateSpeedUp, GateSpeedUp);
        money_up.Hide();
    }

    protected override void OnFrame() => action();

    /// <summary>Runs the booking.</summary>
    public void action()
    {
        if (!isShow || tempTime >= showTime)
            return;
        tempTime += Time.Delta;
        if (tempTime >= showTime)
            EndBooking();
        tmImg?.Fill = isShow ? tempTime / showTime : 0;
    }

    private void EndBooking()
    {
        (isShow, tempTime) = (false, 0);
        ps?.Play();
        FuncUtil.PlayMusic(workPoint, FeeSound);
        var fee = new BigInteger(GameDataMgr.Instance.GetImprisonmentProfit());
        GameDataMgr.Instance.AddPlayerDollars(fee);
        money_up.FirstBelow<WorldLabel>()?.Text = BigData.FormatBigInteger(fee);
        money_up.Show();
        CancelCalls(hide_money);
        After(FeeShownSeconds, hide_money);
        Prisoner booked = savePrisoner!;
        savePrisoner = null;
        if (booked.isCarPrisoner)
            EventCenter.Broadcast(EventDefine.GateFinishedSendToPM, booked);
        else
            CloakRoomMgr.instance.Customer2ChangeCloth(booked);
        CheckWaitPrisoners();
        if (timer is not null)
        {
            timer.Position = Vector3.Zero;
            PoolMgr.Instance.Unspawn(TimerPath, timer);
            (timer, tmImg) = (null, null);
        }
    }
}
