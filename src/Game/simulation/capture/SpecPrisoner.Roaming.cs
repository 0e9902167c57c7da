namespace Korva.Game;

/// <summary>The escaped prisoner's roaming: goal after goal inside the rectangle of the lines built when it began.</summary>
public sealed partial class SpecPrisoner
{
    public void StartRandomMove()
    {
        stMoveUI?.Object.Hide();
        tpMoveUI?.Object.Show();
        InitRandomRange();
        roam = StartRoutine(roamer.RandomMove());
    }

    public void InitRandomRange()
    {
        isInTrouble = true;
        roamer.DrawAnew();
        agent.Speed = RoamSpeed;
        RefreshRandom();
    }

    /// <summary>Takes the rectangle of the lines built now.</summary>
    public void RefreshRandom() => roamer.SetRange(SqpathManager.Instance.GetPosRange(BasePLMgr.GetTotalCount()));

    public void GetRandom() => roamer.GetRandom();

    public void StopRandomMove()
    {
        roam?.Stop();
        roam = null;
        isInTrouble = false;
        agent.Paused = true;
    }
}
