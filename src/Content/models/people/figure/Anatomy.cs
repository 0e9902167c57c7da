namespace Korva.Content;

/// <summary>The measures of a person, in units, and the mesh of each rigid part, drawn about its joint.</summary>
public static class Anatomy
{
    /// <summary>Above the hips.</summary>
    public const float Neck = 0.58f, Shoulders = 0.47f;

    public const float ArmLength = 0.46f;

    /// <summary>How far forward the flat of the face and of the chest are.</summary>
    public const float FaceDepth = 0.4f, ChestDepth = 0.23f;

    public static readonly Vector2 HeadSize = new(0.9f, 2 * FaceDepth), TorsoSize = new(0.64f, 2 * ChestDepth);

    /// <summary>The height above the middle of the head from which hair or a hat that covers the crown hides it.</summary>
    public const float CrownHidden = 0.26f;

    private static readonly Vector3 HeadCentre = new(0, 0.37f, 0.02f);

    internal static Mesh Head(FigureLook look) => new(() => Shape.Build(shape =>
    {
        using (shape.At(HeadCentre))
        {
            ReadOnlySpan<Vector2> crown = look.Features.Any(CrownCover.Covers) ? [new(1, CrownHidden)] : [new(1, 0.24f), new(0.7f, 0.4f)];
            shape.Loft(HeadSize, look.Skin, [new(0.7f, -0.39f), new(1, -0.27f), .. crown]);
            shape.Mirrored(side => side
                .Box(new(0.47f, -0.05f, 0.04f), new(0.1f, 0.17f, 0.12f), look.Skin.Mix(Paints.Red, 0.1f))
                .Spot(new(0.22f, -0.12f, FaceDepth + 0.003f), 0.13f, 0.09f, look.Skin.Mix(Paints.Red, 0.35f), sides: 5));
            using (shape.At(new(0, -0.06f, FaceDepth), pitch: 90))
                shape.Lathe(default, [new(0.075f, 0), new(0, 0.08f)], look.Skin.Mix(Paints.Red, 0.16f), sides: 4);
            foreach (Action<Shape> feature in look.Features)
                feature(shape);
        }
    }).Softened(HeadCentre, 0.45f));

    /// <summary>
    /// A coarse ball filling the box around a part, to throw its shadow: a face's features, a hat's trim and the cut
    /// of a shirt are lost in a shadow a few pixels across, and a head or a torso has more triangles than a limb. The
    /// ball's top stays <paramref name="heightShare"/> of the box's height above its middle: a ball that rose past the
    /// top of the hair would shade it, as a dark patch on the crown.
    /// </summary>
    internal static Mesh ShadowOf(Mesh part, float heightShare = BallShare) => new(() =>
    {
        Bounds box = part.Data.Bounds;
        return Shape.Build(shape => shape.Ball(box.Centre, box.Size * new Vector3(BallShare, heightShare, BallShare), Paints.Ink, sides: 6));
    });

    /// <summary>How far out a part's shadow ball reaches, as a share of the box around the part; and up, for a head.</summary>
    internal const float BallShare = 0.55f, HeadBallHeight = 0.4f;

    /// <summary>A box around a limb, to throw its shadow: a shadow a few pixels wide shows nothing of its roundness.</summary>
    internal static Mesh LimbShadowOf(Mesh limb) => new(() =>
    {
        Bounds box = limb.Data.Bounds;
        return Shape.Build(shape => shape.Box(box.Centre, box.Size, Paints.Ink));
    });

    internal static Mesh Torso(FigureLook look, Clothes clothes) => new(() => Shape.Build(shape =>
    {
        using (shape.At(default, Quaternion.Identity, new(look.Physique.Girth, 1, look.Physique.Girth)))
        {
            shape.Loft(TorsoSize, Over(look, clothes.Trousers), [new(0.84f, -0.1f), new(1, 0.05f)]);
            shape.Loft(TorsoSize, Over(look, clothes.Top), [new(1, 0.05f), new(1, 0.5f), new(0.66f, 0.62f)]);
            foreach (Action<Shape> trim in clothes.Trims)
                trim(shape);
        }
    }).Softened(new(0, 0.2f, 0), 0.35f));

    internal static Mesh Arm(FigureLook look, Clothes clothes, Action<Shape>? carried = null) => Shape.Mesh(shape =>
    {
        float radius = 0.115f * MathF.Sqrt(look.Physique.Girth), cuff = clothes.LongSleeves ? -0.37f : -0.22f, tip = -ArmLength - 0.1f;
        shape.Lathe(default, [new(radius, cuff), new(radius * 1.08f, 0.02f), new(0, 0.1f)], Over(look, clothes.Sleeves ?? clothes.Top), 5);
        shape.Lathe(default, [new(0, tip), new(radius * 1.1f, -ArmLength), new(radius * 0.75f, cuff + 0.02f)], Over(look, clothes.Gloves), 5);
        using (shape.At(new(0, -ArmLength, 0)))
            carried?.Invoke(shape);
    });

    internal static Mesh Leg(FigureLook look, Clothes clothes) => Shape.Mesh(shape =>
    {
        float radius = 0.145f * MathF.Sqrt(look.Physique.Girth), sole = -look.Physique.Hips;
        shape.Lathe(default, [new(radius * 0.88f, sole + 0.1f), new(radius, 0.04f)], Over(look, clothes.Trousers), 6);
        shape.Taper(new(0, sole, 0.05f), new(radius * 1.8f, 0.4f), new(radius * 1.6f, 0.3f), 0.15f, Over(look, clothes.Shoes), new(0, -0.04f));
    });

    private static Colour Over(FigureLook look, Colour cloth) => cloth == Colour.Clear ? look.Skin : cloth;
}
