namespace Korva.Content;

/// <summary>The visible side of a walking prisoner: the parts that its rules are wired to.</summary>
public sealed record PrisonerFigure(Animator Animator, Dresser Dresser, Particles StartPuff, Particles EndPuff, ClipPlayer Bubble, SceneObject Anger)
{
    internal const string AngryFlag = "isAngry";

    /// <summary>Gives an object the body of a build, from 0 to 5, in its own clothes and with both bubbles hidden.</summary>
    public static PrisonerFigure AddTo(SceneObject root, int build)
    {
        Animator animator = Inmates.Builds[build].AddTo(root, PrisonerStates.All);
        animator.Stagger = (float)build / Inmates.Builds.Count;
        SceneObject anger = Bubbles.Anger(root);
        anger.Add(new FlagWhileShown(animator, AngryFlag));
        return new PrisonerFigure(animator, root.Require<Dresser>(),
            root.Emitter("ps_start", new(0, 0.9f, 0), ParticleKit.Puff),
            root.Emitter("ps_end", new(0, 1.2f, 0), ParticleKit.Stars),
            Bubbles.Emotion(root), anger);
    }
}
