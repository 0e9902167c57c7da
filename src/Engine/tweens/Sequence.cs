namespace Korva.Engine;

/// <summary>Tweens, pauses and calls laid out in time and played as one, forwards only.</summary>
public sealed class Sequence(SceneObject owner) : Tween(owner)
{
    private readonly List<Step> steps = [];
    private float length, lastStart;

    public override float Duration => length;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(length, tween);

    /// <summary>Adds a tween that starts together with the last one.</summary>
    public Sequence With(Tween tween) => Insert(lastStart, tween);

    /// <summary>Adds a tween at a time from the start. From now on only the sequence plays it, and for one round.</summary>
    public Sequence Insert(float start, Tween tween)
    {
        steps.Add(new Step(start, tween.Stop(), null));
        lastStart = start;
        length = Math.Max(length, start + tween.Duration);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        length += seconds;
        return this;
    }

    public Sequence Call(Action callback)
    {
        steps.Add(new Step(length, null, callback));
        return this;
    }

    internal override void Seek(float time)
    {
        int interruptions = Interruptions;
        for (int i = 0; i < steps.Count && interruptions == Interruptions; i++)
        {
            Step step = steps[i];
            if (step.IsDone || time < step.Start)
                continue;

            float duration = step.Tween?.Duration ?? 0;
            step.IsDone = time >= step.Start + duration;
            if (step.Tween is { Owner.IsDestroyed: false })
                step.Tween.Seek(step.IsDone ? duration : time - step.Start);
            step.Callback?.Invoke();
        }
    }

    internal override void Rewind(bool restarting)
    {
        foreach (Step step in steps)
        {
            step.IsDone = false;
            step.Tween?.Rewind(restarting);
        }
    }

    private sealed record Step(float Start, Tween? Tween, Action? Callback)
    {
        public bool IsDone { get; set; }
    }
}
