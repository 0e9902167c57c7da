namespace Korva.Content;

/// <summary>
/// A person about 2 units tall, standing on its object's origin and facing +z. Keep one in a static field: all its
/// copies share its meshes.
/// </summary>
public sealed class Figure
{
    private const float Reach = 2.5f;

    private readonly Mesh head, headShadow;
    private readonly Mesh[] clothed, shadows;
    private readonly Dictionary<Outfit, Mesh[]> changes;

    public Figure(FigureLook look)
    {
        Look = look;
        head = Anatomy.Head(look);
        headShadow = Anatomy.ShadowOf(head);
        clothed = Tailor(look.Clothes);

        // Every outfit of one figure fills about the same boxes, so one shape throws each part's shadow in all of them.
        shadows = [Anatomy.ShadowOf(clothed[0]), .. clothed[1..].Select(Anatomy.LimbShadowOf)];
        changes = look.Changes.ToDictionary(change => change.Key, change => Tailor(change.Value));
        changes.TryAdd(Outfits.Own, clothed);
    }

    public FigureLook Look { get; }

    /// <summary>Adds the body, an <see cref="Animator"/> and a <see cref="Dresser"/> to an object.</summary>
    public Animator AddTo(SceneObject target, IReadOnlyList<AnimatorState> states)
    {
        (Rig rig, MeshView[] parts) = Assemble(target, clothed);
        target.Add(new Dresser(parts, changes)).Wear(Outfits.Own);
        return target.Add(new Animator(rig, states) { Reach = Reach });
    }

    /// <summary>Adds the body to an object, doing one thing for ever.</summary>
    public MotionPlayer AddTo(SceneObject target, Motion motion, Outfit? outfit = null) =>
        target.Add(new MotionPlayer(Assemble(target, changes.GetValueOrDefault(outfit ?? Outfits.Own, clothed)).Rig, motion) { Reach = Reach });

    /// <summary>Adds and returns a child that stands at a place and does one thing for ever.</summary>
    public SceneObject Place(SceneObject parent, string name, Vector3 at, float yaw, Motion motion, Outfit? outfit = null)
    {
        SceneObject person = parent.AddChild(name, at).Turned(yaw);
        AddTo(person, motion, outfit);
        return person;
    }

    private Mesh[] Tailor(Clothes clothes)
    {
        Mesh arm = Anatomy.Arm(Look, clothes), leg = Anatomy.Leg(Look, clothes);
        return [Anatomy.Torso(Look, clothes), Look.Carried is null ? arm : Anatomy.Arm(Look, clothes, Look.Carried), arm, leg, leg];
    }

    private (Rig Rig, MeshView[] Parts) Assemble(SceneObject target, Mesh[] meshes)
    {
        (float girth, float hips) = Look.Physique;
        float shoulder = (Anatomy.TorsoSize.X / 2 * girth) + 0.06f, hip = 0.15f * girth;
        SceneObject whole = target.AddChild("Figure"), body = whole.AddChild("Body", new(0, hips, 0));
        SceneObject leftArm = body.AddChild("LeftArm", new(-shoulder, Anatomy.Shoulders, 0));
        SceneObject rightArm = body.AddChild("RightArm", new(shoulder, Anatomy.Shoulders, 0));
        SceneObject leftLeg = whole.AddChild("LeftLeg", new(-hip, hips, 0)), rightLeg = whole.AddChild("RightLeg", new(hip, hips, 0));
        SceneObject drawnHead = body.AddChild("Head", new(0, Anatomy.Neck, 0)).Draw(head);
        drawnHead.Get<MeshView>()!.ShadowMesh = headShadow;
        var rig = new Rig(whole, body, drawnHead, leftArm, rightArm, leftLeg, rightLeg,
            rightArm.AddChild("Hand", new(0, -Anatomy.ArmLength, 0)), whole.AddChild("Loose"));

        SceneObject[] dressed = [body, leftArm, rightArm, leftLeg, rightLeg];
        return (rig, [.. dressed.Select((part, i) => part.Add(new MeshView(meshes[i]) { ShadowMesh = shadows[i] }))]);
    }
}
