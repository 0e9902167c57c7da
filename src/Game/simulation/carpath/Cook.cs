namespace Korva.Game;

/// <summary>The canteen's cook, who stirs the pot now and then: a cycle begins 5 to 10 seconds after the last.</summary>
public sealed class Cook : Behaviour
{
    private const float PauseMin = 5, PauseMax = 10, Halfway = 0.5f;

    public required Animator animator { get; init; }

    public bool isStartFlag { get; private set; }

    public void PlayEnd() { }

    protected override void OnFirstFrame() => After(Rng.Between(PauseMin, PauseMax), startAction);

    private void startAction()
    {
        animator.SetFlag("isStart", true);
        animator.SetFlag("reStart", false);
        isStartFlag = true;
    }

    protected override void OnFrame()
    {
        if (!isStartFlag || animator.StateName != "other" || animator.Progress <= Halfway)
            return;
        isStartFlag = false;
        animator.SetFlag("isStart", false);
        animator.SetFlag("reStart", true);
        After(Rng.Between(PauseMin, PauseMax), startAction);
    }
}
