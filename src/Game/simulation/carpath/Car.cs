namespace Korva.Game;

/// <summary>A prisoner car: it drives from waypoint to waypoint at a speed in units a second, stops to unload at the parking place, and leaves at the end of its road.</summary>
public sealed class Car : Behaviour
{
    public const string CarPath = "Prefabs/Role/PrisonCar_2";
    public const int NormalLoad = 3, BoostedLoad = 6, GuideLoad = 1;

    /// <summary>A parked car drives on by itself after this long, even if its prisoners are still getting out.</summary>
    private const float ParkedSeconds = 10, EndSeconds = 1;

    public float CarSpeed { get; set; } = 7;
    public Point? targetPoint { get; set; }
    public float distance { get; set; } = 0.2f;
    public bool isMoving { get; set; }
    public int prisonerCount { get; private set; } = NormalLoad;

    public void setNextPoint(Point point) => (targetPoint, isMoving) = (point, true);

    public void SetMoving(bool flag) => isMoving = flag;

    public void SetMovingTrue() => isMoving = true;

    public void SetPrisonCountUp() => prisonerCount = BoostedLoad;

    public void SetPrisonCountNor() => prisonerCount = NormalLoad;

    public void GameSpeedUp() => CarSpeed = 14;

    public void GameSpeedNor() => CarSpeed = 7;

    public void DestorySelf() => PoolMgr.Instance.Unspawn(CarPath, Object);

    protected override void OnCreate()
    {
        this.Listen(EventDefine.PrisonCountRaise, SetPrisonCountUp);
        this.Listen(EventDefine.PrisonCountNor, SetPrisonCountNor);
        this.Listen(EventDefine.GuideResumeCar, SetPrisonCountNor);
    }

    /// <summary>A car from the pool starts anew: its load follows the arrival boost, or is one while the tutorial's car stage runs.</summary>
    protected override void OnEnable()
    {
        prisonerCount = CarMgr.Instance is { prisonCountUpFlag: true } ? BoostedLoad : NormalLoad;
        if (GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.Guide_first_stage) == 0)
            prisonerCount = GuideLoad;
    }

    protected override void OnFrame()
    {
        if (!isMoving || targetPoint is not { } target)
            return;
        Vector3 to = target.Position with { Y = Position.Y };
        Vector3 ahead = to - Position;
        float left = ahead.Length();
        if (left > 1e-4f)
            Object.LookAt(to);
        Position += Vector3.Normalize(ahead) * MathF.Min(left, CarSpeed * Time.Delta);
        if (Vector3.Distance(Position, to) > distance)
            return;
        isMoving = false;
        Arrive(target);
    }

    private void Arrive(Point reached)
    {
        switch (reached.pointType)
        {
            case POINT_TYPE.END:
                targetPoint = null;
                After(EndSeconds, DestorySelf);
                break;
            case POINT_TYPE.PARKING:
                EventCenter.Broadcast(EventDefine.CarArrivePark, prisonerCount, this);
                targetPoint = reached.nextPoint;
                After(ParkedSeconds, SetMovingTrue);
                break;
            default:
                targetPoint = reached.nextPoint;
                isMoving = true;
                break;
        }
    }
}
