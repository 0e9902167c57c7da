/*
 * Gives TimedPlace what sets a treatment apart: its duration, flag, finish report and count.
 */
namespace Korva.Game;

/// <summary>A bed of the infirmary: a treatment of 6 to 10 seconds.</summary>
public sealed class InfirmaryBed : TimedPlace
{
    public override float TimeMin { get; set; } = 6;
    public override float TimeMax { get; set; } = 10;

    protected override string ActionFlag => "isCure";
    protected override float ReportDelay => 4.5f;
    protected override EventDefine FinishEvent => EventDefine.InfirmaryFinishedSendToPM;
    protected override string ActionType => PrisonerMgr.InfirmaryAction;

    /// <summary>
    /// PrisonerMgr compares this count with cureCtrl, so at the default of 2 the second treatment
    /// leaves the prisoner tired and bound for a cell.
    /// </summary>
    protected override void Count(Prisoner p) => p.cureTime++;

    protected override void Turn(Prisoner p)
    {
        p.Object.LookAt((workPoint.Position + new Vector3(0, 0, 10)) with { Y = p.Position.Y });
        p.Object.LocalRotation = Angles.Euler(0, -10, 0);
    }
}
