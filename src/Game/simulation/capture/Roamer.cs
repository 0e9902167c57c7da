namespace Korva.Game;

/// <summary>
/// Walks a character of the capture goal after goal inside a rectangle of the yard: a new goal is drawn at the next
/// physics step once the character is within reach of the last one, or when no path leads there. Distances in world units.
/// </summary>
public sealed class Roamer(NavAgent agent, SceneObject body, float goalReached)
{
    public float x1 { get; private set; }
    public float x2 { get; private set; }
    public float z1 { get; private set; }
    public float z2 { get; private set; }
    public Vector3 randomMovePos { get; private set; }
    public bool isRandPos { get; private set; }
    public bool isRandMove { get; private set; }

    /// <summary>Roams this rectangle from the next goal on.</summary>
    public void SetRange(SqRandomPos range) => (x1, x2, z1, z2) = (range.x1, range.x2, range.z1, range.z2);

    /// <summary>The next physics step of <see cref="RandomMove"/> draws a fresh goal.</summary>
    public void DrawAnew() => (isRandPos, isRandMove) = (true, false);

    public void GetRandom()
    {
        randomMovePos = new Vector3(Rng.Between(x1, x2), body.Position.Y, Rng.Between(z1, z2));
        (isRandPos, isRandMove) = (false, true);
    }

    /// <summary>The roaming routine, run by the character until its roaming stops.</summary>
    public IEnumerator<Wait> RandomMove()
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
                if (!found || !agent.HasPath || Vector3.Distance(body.Position, randomMovePos) < goalReached)
                    DrawAnew();
            }

            yield return Wait.PhysicsStep;
        }
    }
}
