namespace Korva.Content;

/// <summary>
/// A person about 2 units tall, standing on its object's origin and facing +z. Keep one in a static field: all its
/// copies share its meshes.
/// </summary>
public sealed class Figure
{
    private const float Reach = 2.5f;

    private readonly Mesh head, headShadow;
    private readonly Mesh[] clothed;
    private readonly Dictionary<Outfit, Mesh[]> changes;
    private readonly Dictionary<Outfit, Mesh?[]> shadows;
    private readonly Dictionary<Mesh, Mesh> limbShadows = [];

    public Figure(FigureLook look)
    {
        Look = look;
        head = Anatomy.Head(look);
        headShadow = Anatomy.ShadowOf(head, Anatomy.HeadBallHeight);
        clothed = Tailor(look.Clothes);
        changes = look.Changes.ToDictionary(change => change.Key, change => Tailor(change.Value));
        changes.TryAdd(Outfits.Own, clothed);
        shadows = changes.ToDictionary(change => change.Key, change => ShadowsOf(change.Value));
    }

    public FigureLook Look { get; }

    /// <summary>Adds the body, an <see cref="Animator"/> and a <see cref="Dresser"/> to an object.</summary>
    public Animator AddTo(SceneObject target, IReadOnlyList<AnimatorState> states)
    {
        (Rig rig, MeshView[] parts) = Assemble(target, Outfits.Own);
        target.Add(new Dresser(parts, changes, shadows)).Wear(Outfits.Own);
        return target.Add(new Animator(rig, states) { Reach = Reach });
    }

    /// <summary>Adds the body to an object, doing one thing for ever.</summary>
    public MotionPlayer AddTo(SceneObject target, Motion motion, Outfit? outfit = null) =>
        target.Add(new MotionPlayer(Assemble(target, outfit is not null && changes.ContainsKey(outfit) ? outfit : Outfits.Own).Rig, motion) { Reach = Reach });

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

    /// <summary>
    /// The plainer shapes that throw the parts' shadows in one outfit: a ball for the torso, a box for each limb, and
    /// a limb's own mesh where it carries something, whose shape a box would not follow.
    /// </summary>
    private Mesh?[] ShadowsOf(Mesh[] parts) =>
        [Anatomy.ShadowOf(parts[0]), Look.Carried is null ? LimbShadow(parts[1]) : null, LimbShadow(parts[2]), LimbShadow(parts[3]), LimbShadow(parts[4])];

    /// <summary>One box for each limb mesh, which both arms or both legs share.</summary>
    private Mesh LimbShadow(Mesh limb) =>
        limbShadows.TryGetValue(limb, out Mesh? shadow) ? shadow : limbShadows[limb] = Anatomy.LimbShadowOf(limb);

    private (Rig Rig, MeshView[] Parts) Assemble(SceneObject target, Outfit outfit)
    {
        (Mesh[] meshes, Mesh?[] casting) = (changes[outfit], shadows[outfit]);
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
        return (rig, [.. dressed.Select((part, i) => part.Add(new MeshView(meshes[i]) { ShadowMesh = casting[i] }))]);
    }
}
