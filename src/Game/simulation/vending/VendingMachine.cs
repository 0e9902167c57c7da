namespace Korva.Game;

/// <summary>
/// A vending machine: a 3.5-second job for a prisoner, and a money bag after a use that began while none was waiting.
/// Tapping the bag pays a few seconds of all the lines' income.
/// </summary>
public sealed class VendingMachine : Behaviour
{
    public const string BagPath = "FX/Prefab/CJ/fx_WP_baomeijin_anim", GuidePointerTag = "GuideVendingMachine2";

    private const float BagHeight = 4, GuideDelay = 0.5f, MoneyShownSeconds = 1;

    /// <summary>A bag pays this many whole seconds of income, drawn evenly.</summary>
    private const int LeastSeconds = 5, MostSeconds = 20;

    public bool isShow { get; private set; }

    /// <summary>A money bag is waiting.</summary>
    public bool isEffect { get; private set; }

    /// <summary>The machine is reserved, from the assignment to the end of the use.</summary>
    public bool isOrder { get; set; }

    public float showTime { get; } = 3.5f;
    public float tempTime { get; private set; }
    public Prisoner? savePrisoner { get; private set; }
    public required Point workPoint { get; init; }
    public SceneObject? vm_effect { get; private set; }
    public Particles? ps { get; init; }
    public required SceneObject money_up { get; init; }

    public void ShowImage(Prisoner prisoner)
    {
        tempTime = 0;
        savePrisoner = prisoner;
        isShow = true;
        prisoner.Object.LookAt(Position with { Y = prisoner.Position.Y });
        prisoner.PlayAction(VendingFlag);
        if (!isEffect)
            After(showTime, CreateEffect);
    }

    /// <summary>The prisoner's animator flag while it uses a machine.</summary>
    public const string VendingFlag = "isVending";

    public void WorkAction()
    {
        if (!isShow || tempTime >= showTime)
            return;
        tempTime += Time.Delta;
        if (tempTime < showTime)
            return;
        (isShow, tempTime, isOrder) = (false, 0, false);
        Prisoner user = savePrisoner!;
        savePrisoner = null;
        user.animator.SetFlag(VendingFlag, false);
        user.AddPlayCount();
        CustomerManager.instance.CheckCustomerPlayNext(user);
    }

    public void CreateEffect()
    {
        if (isEffect)
            return;
        vm_effect = PoolMgr.Instance.Spawn(BagPath, parent: Object);
        vm_effect.Position = new Vector3(Position.X, BagHeight, Position.Z);
        AudioMgr.getInstance().PlaySound(Gate.FeeSound);
        isEffect = true;
    }

    /// <summary>The player taps the machine: a waiting bag pays out.</summary>
    public void OnClick()
    {
        if (!isEffect)
            return;
        if (Scene.FindTagged(GuidePointerTag) is { } pointer)
        {
            pointer.Destroy();
            After(GuideDelay, ShowSafetyLevelGuide);
        }

        AudioMgr.getInstance().PlaySound("linQu");
        if (vm_effect is not null)
            PoolMgr.Instance.Unspawn(BagPath, vm_effect);
        (vm_effect, isEffect) = (null, false);
        ps?.Play();
        int seconds = Rng.Whole(LeastSeconds, MostSeconds + 1);
        double value = PLDataMgr.Instance.GetAllLinesProfitForAWhile(seconds, useMultiply: false);
        var money = new BigInteger(value);
        GameDataMgr.Instance.AddPlayerDollars(money);
        money_up.FirstBelow<WorldLabel>()?.Text = BigData.FormatBigInteger(money);
        money_up.Show();
        EventCenter.Broadcast(EventDefine.vendFetched);
        CancelCalls(hide_money);
        After(MoneyShownSeconds, hide_money);
    }

    public void ShowSafetyLevelGuide() => UIManager.Instance.ShowPanel("Guide/GuideSafetyLevel1", E_UI_Layer.System);

    public void hide_money() => money_up.Hide();

    protected override void OnCreate() => money_up.Hide();

    protected override void OnFrame() => WorkAction();
}
