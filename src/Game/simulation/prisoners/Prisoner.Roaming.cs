/*
 * Moves a waiting prisoner between random spots of the rectangle last set by the Go2Wait methods.
 * The waiting-step handlers reset both flags and then start the routine, which picks a spot, walks
 * there, pauses and picks again until StopRoaming ends it.
 */
namespace Korva.Game;

/// <summary>Wandering about a waiting area while nothing is free.</summary>
public sealed partial class Prisoner
{
    private const int ShortestPause = 2, LongestPause = 5;

    private Routine? roaming;

    /// <summary>
    /// True asks the routine for a new spot; isRandMove then stays true until that spot is reached
    /// or proves unreachable.
    /// </summary>
    public bool isRandPos { get; private set; }
    public bool isRandMove { get; private set; }

    /// <summary>Corners of the roam rectangle; x and z are used.</summary>
    public Vector3 idlePos1 { get; private set; }

    public Vector3 idlePos2 { get; private set; }
    public Vector3 randomMovePos { get; private set; }

    private void StartRoaming()
    {
        // Two routines at once would overwrite each other's flags and spot.
        roaming?.Stop();
        roaming = StartRoutine(Roam());
    }

    private void StopRoaming()
    {
        roaming?.Stop();
        roaming = null;
    }

    private IEnumerator<Wait> Roam()
    {
        while (true)
        {
            if (isRandPos)
            {
                randomMovePos = new Vector3(Rng.Between(idlePos1.X, idlePos2.X), Position.Y, Rng.Between(idlePos1.Z, idlePos2.Z));
                (isRandPos, isRandMove) = (false, true);
            }

            if (isRandMove)
            {
                animator.SetFlag(WalkFlag, true);
                bool hasPath = agent.WalkTo(randomMovePos);
                // Height is levelled out, so only the distance across the floor counts. Without a
                // path, the next physics step draws another spot, with no pause.
                if (Vector3.Distance(Position, randomMovePos with { Y = Position.Y }) < distance)
                {
                    animator.SetFlag(WalkFlag, false);
                    yield return Wait.Seconds(Rng.Whole(ShortestPause, LongestPause + 1));
                    (isRandPos, isRandMove) = (true, false);
                }
                else if (!hasPath)
                {
                    (isRandPos, isRandMove) = (true, false);
                }
            }

            // Without this wait the endless loop would never hand back control.
            yield return Wait.PhysicsStep;
        }
    }
}
