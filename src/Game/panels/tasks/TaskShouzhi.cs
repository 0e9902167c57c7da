namespace Korva.Game;

/// <summary>The finger that a task's go lays over the button to press. It blocks nothing and goes after <see cref="tm"/> seconds.</summary>
public sealed class TaskShouzhi : Behaviour
{
    public const string FingerPath = "Prefabs/Building/TaskShouzhi";

    public float tm { get; set; } = 2;

    /// <summary>The button that it points at; it keeps to it while the panel settles.</summary>
    public SceneObject? target { get; set; }

    private Routine? startTm;

    /// <summary>Lays a finger over a button of an opened panel, or none when the finger can't be made.</summary>
    public static TaskShouzhi? PointAt(SceneObject button)
    {
        Vector2 centre = button.Rect.OnCanvas.Centre;
        if (UIManager.Instance.LoadZhuShouUI(new Vector3(centre, 0)) is not { } finger)
            return null;
        // Over the panels, whichever canvas the finger was hung on.
        finger.SetParent(UIManager.Instance.top);
        TaskShouzhi pointer = finger.Require<TaskShouzhi>();
        pointer.target = button;
        return pointer;
    }

    /// <summary>Removes the finger at once; a finger that is gone already is left alone.</summary>
    public void DesSelf()
    {
        if (IsDestroyed || Object.IsDoomed)
            return;
        startTm?.Stop();
        Object.Destroy();
    }

    protected override void OnFirstFrame() => startTm = StartRoutine(StartTm());

    protected override void OnLateFrame()
    {
        if (target is { IsDestroyed: false })
            Object.Position = new Vector3(target.Rect.OnCanvas.Centre, 0);
    }

    private IEnumerator<Wait> StartTm()
    {
        yield return Wait.Seconds(tm);
        Object.Destroy();
    }
}
