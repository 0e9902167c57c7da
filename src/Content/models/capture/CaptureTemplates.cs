/*
 * Registers a template for each officer and fugitive of CaptureCast, plus the burst that ends a
 * duel. A builder fills the root it is given: a child body gets the figure and its animator, then
 * the root gets a NavAgent, a ground ring, child points and the game component that refers to
 * them. One index picks both the figure and its CaptureStates, so those lists must keep the same
 * order and length.
 */
namespace Korva.Content;

/// <summary>The officers' and the fugitives' models, with the points their rules are wired to, and the burst at a duel's end.</summary>
internal sealed class CaptureTemplates : IContentPack
{
    private static readonly Colour OfficerRing = 0x35A7F0, FugitiveRing = 0xF0564A;

    /// <summary>The held prisoner is lifted this far in front of its officer.</summary>
    private static readonly Vector3 HoldPoint = new(0, 0.15f, 0.85f);

    public void AddTo(ResourceStore store)
    {
        for (int i = 0; i < CaptureCast.Officers.Count; i++)
        {
            // Paths count from 1, lists from 0. The loop has a single i, so a builder run after it
            // would see 6 and index past the end; the copy keeps each builder's own number.
            int index = i;
            store.AddTemplate(SqpathManager.HeroPath + (i + 1), root => Officer(root, index));
        }

        for (int i = 0; i < CaptureCast.Fugitives.Count; i++)
        {
            int index = i;
            store.AddTemplate(SqpathManager.SpecPrisonerPath + (i + 1), root => Fugitive(root, index));
        }

        store.AddTemplate(SqpathManager.upEffect, EndBurst);
    }

    private static void Officer(SceneObject root, int index)
    {
        SceneObject body = root.AddChild("SHero");
        Animator animator = CaptureCast.Officers[index].AddTo(body, CaptureStates.Officer(index));
        // Float division spreads the officers evenly from 0 to 5/6, with index 3 at 0.5; an
        // integer divisor would give 0 for all six.
        animator.Stagger = index / 6f;
        root.Add(new SpecPG
        {
            agent = root.Add(new NavAgent { Speed = 2, Acceleration = 12 }),
            animator = animator,
            catchPos = root.AddChild("Catchpos", HoldPoint),
            quan = Ring(root, OfficerRing),
            lookpos = root.AddChild("Lookpos"),
        });
    }

    private static void Fugitive(SceneObject root, int index)
    {
        SceneObject body = root.AddChild("Prisoner");
        Animator animator = CaptureCast.Fugitives[index].AddTo(body, CaptureStates.Fugitive(index));
        // The initializer is evaluated before the outer Add, so the agent, points and ring exist
        // when SpecPrisoner is attached.
        root.Add(new SpecPrisoner
        {
            agent = root.Add(new NavAgent { Speed = 2, Acceleration = 12 }),
            animator = animator,
            catchPos = root.AddChild("CatchPos", new(0, 0, -0.9f)),
            moveUIpos = root.AddChild("UIpos", new(0, 2.7f, 0)),
            look = root.AddChild("Look", new(0, 0, 0)),
            quan = Ring(root, FugitiveRing),
        });
    }

    /// <summary>The ring on the ground that marks who is who in a chase; it spins slowly.</summary>
    private static SceneObject Ring(SceneObject root, Colour colour)
    {
        SceneObject ring = root.Piece("Quan", new(0, 0.06f, 0), shape => shape
            .Ring(Vector3.Zero, 0.75f, 0.06f, colour, 20, 4)
            .Disc(new(0, -0.02f, 0), 0.7f, colour.WithAlpha(0.35f), 20), castsShadow: false);
        // A whole turn per loop makes the end meet the start without a jump.
        ring.Add(new Timeline { PlaysWhenShown = true }).Loop(4, phase => ring.LocalRotation = Angles.Yaw(phase * 360));
        return ring;
    }

    private static void EndBurst(SceneObject root)
    {
        root.Emitter("smoke_line", new(0, 0.3f, 0), ParticleKit.Dust with { Count = 16, Life = 1 });
        root.Emitter("star", new(0, 1.4f, 0), ParticleKit.Stars);
        root.Emitter("smoke", new(0, 0.8f, 0), ParticleKit.Puff);
        root.LocalScale = new Vector3(1.6f);
    }
}
