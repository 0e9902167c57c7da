namespace Korva.Game;

/// <summary>Runs routines that outlive the panel or scene that started them.</summary>
public static class ACoroutineManager
{
    private static InnerCoroutine Host =>
        Singles.Find<InnerCoroutine>() ?? PersistentHost.AddSingle<InnerCoroutine>(nameof(ACoroutineManager));

    public static Routine StartCoroutineTask(IEnumerator<Wait> steps) => Host.StartRoutine(steps);

    /// <summary>Runs a routine, and when it has finished hands the callback what it yielded last.</summary>
    public static void StartCoroutineTask(IEnumerator<Wait> steps, Action<Wait> callback) => Host.StartRoutine(RunThen(steps, callback));

    public static void StopCoroutineTask(Routine? routine) => routine?.Stop();

    public static void StopAllCoroutineTask() => Host.StopRoutines();

    private static IEnumerator<Wait> RunThen(IEnumerator<Wait> steps, Action<Wait> callback)
    {
        Routine routine = StartCoroutineTask(steps);
        yield return Wait.For(routine);
        callback(routine.Waiting);
    }

    private sealed class InnerCoroutine : Behaviour;
}
