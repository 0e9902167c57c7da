namespace Korva.Game;

/// <summary>The escaped prisoner's roaming: goal after goal inside its rectangle.</summary>
public sealed partial class SpecPrisoner
{
    public void StartRandomMove()
    {
        stMoveUI?.Object.Hide();
        tpMoveUI?.Object.Show();
        InitRandomRange();
        roam = StartRoutine(RandomMove());
    }

    public void InitRandomRange()
    {
        (isInTrouble, isRandPos, isRandMove) = (true, true, false);
        agent.Speed = RoamSpeed;
        RefreshRandom();
    }

    /// <summary>Takes the rectangle of the lines built now.</summary>
    public void RefreshRandom()
    {
        SqRandomPos range = SqpathManager.Instance.GetPosRange(BasePLMgr.GetTotalCount());
        (x1, x2, z1, z2) = (range.x1, range.x2, range.z1, range.z2);
    }

    public void GetRandom()
    {
        randomMovePos = new Vector3(Rng.Between(x1, x2), Position.Y, Rng.Between(z1, z2));
        (isRandPos, isRandMove) = (false, true);
    }

    private IEnumerator<Wait> RandomMove()
    {
        yield return Wait.PhysicsStep;
        while (true)
        {
            if (isRandPos)
                GetRandom();
            if (isRandMove)
            {
                agent.Paused = false;
                bool found = agent.WalkTo(randomMovePos);
                if (!found || !agent.HasPath || Vector3.Distance(Position, randomMovePos) < GoalReached)
                    (isRandPos, isRandMove) = (true, false);
            }

            yield return Wait.PhysicsStep;
        }
    }

    public void StopRandomMove()
    {
        roam?.Stop();
        roam = null;
        isInTrouble = false;
        agent.Paused = true;
    }
}
