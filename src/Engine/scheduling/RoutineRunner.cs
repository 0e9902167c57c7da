/*
 * Start takes a routine's first step at once; after that Resume and ResumeAfterPhysicsStep each
 * advance only the routines whose last wait is of their kind, and Resume alone drops the ended
 * ones.
 */
namespace Korva.Engine;

/// <summary>Resumes a runtime's routines, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Advance(owner.Runtime.Clock);
        return routine;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void ResumeAfterPhysicsStep(Clock clock) => Advance(clock, physics: true);

    public void Resume(Clock clock)
    {
        Advance(clock, physics: false);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Advance(Clock clock, bool physics)
    {
        // A step may start routines, whose first step Start has already taken; the fixed count
        // keeps them from taking a second physics step in this pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].Waiting.IsForPhysicsStep == physics)
                routines[i].Advance(clock);
        }
    }
}
