namespace Korva.Game;

/// <summary>Lets code that is not a behaviour take part in every frame and run routines, across scene switches.</summary>
public sealed class MonoMgr : BaseMgr<MonoMgr>
{
    private readonly MonoController controller = PersistentHost.Named("MonoController").Add<MonoController>();

    public void AddUpdateListener(Action listener) => controller.AddUpdateListener(listener);

    public void RemoveUpdateListener(Action listener) => controller.RemoveUpdateListener(listener);

    public Routine StartCoroutine(IEnumerator<Wait> steps) => controller.StartRoutine(steps);

    public void StopCoroutine(Routine? routine) => routine?.Stop();

    public void StopAllCoroutines() => controller.StopRoutines();
}
