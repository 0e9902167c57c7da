namespace Korva.Game;

/// <summary>A seat at a canteen table: a meal of 9 to 12 seconds.</summary>
public sealed class RestaurantSeat : TimedPlace
{
    public override float TimeMin { get; set; } = 9;
    public override float TimeMax { get; set; } = 12;

    /// <summary>"+z" or "-z": the side of the table that the diner faces.</summary>
    public string direction { get; init; } = "-z";

    protected override string ActionFlag => "isEat";
    protected override float ReportDelay => 3;
    protected override EventDefine FinishEvent => EventDefine.RestaurantFinishedSendToPM;
    protected override string ActionType => PrisonerMgr.RestaurantAction;

    protected override void Count(Prisoner p) => p.eatTime++;

    protected override void Turn(Prisoner p) =>
        p.Object.LookAt((workPoint.Position + new Vector3(0, 0, direction == "+z" ? 1 : -1)) with { Y = p.Position.Y });
}
