/*
 * Builds the props that motions carry, each meshed once when the static fields are initialised.
 * Held ties a mesh to the hand joint, so it follows the right arm and Stance.Aim, and its origin
 * is the grip. Loose ties one to a joint of its own, which a motion must place with Stance.Loose;
 * the book and the ball are therefore drawn about their own middles. Parts of a tool overlap a
 * little, so that no gap shows between them.
 */
using static Korva.Content.Paints;

namespace Korva.Content;

/// <summary>Things to work with, drawn about the grip and pointing along +z. They are oversized, so that they show at play size.</summary>
public static class HandTools
{
    /// <summary>
    /// LeisureMotions reads this too, to rest the ball on the floor and on the head, so the drawing
    /// and the bounces change together.
    /// </summary>
    public const float BallRadius = 0.24f;

    /// <summary>
    /// Paints.Iron is written in full because plain Iron would mean the prop of that name in this
    /// class.
    /// </summary>
    public static readonly Prop Hammer = Held(s => Handle(s, 0.46f).Box(new(0, 0, 0.48f), new(0.17f, 0.36f, 0.17f), Paints.Iron, 0.03f));

    public static readonly Prop Mallet = Held(s => Handle(s, 0.46f).Rod(new(0, -0.19f, 0.5f), new(0, 0.19f, 0.5f), 0.14f, Pine));

    public static readonly Prop Saw = Held(s =>
    {
        s.Box(new(0, 0, 0.04f), new(0.09f, 0.28f, 0.24f), Red, 0.03f);
        // The turn lays the outline's x axis along +z, so the blade runs from 0.14, just inside
        // the handle, to 0.85.
        using (s.At(default, yaw: -90))
            s.Cutout(default, 0.03f, Chrome, new(0.14f, 0.13f), new(0.85f, 0), new(0.85f, -0.13f), new(0.14f, -0.17f));
    });

    /// <summary>
    /// Set 0.14 towards the figure's middle, as the Plane motion pushes with both arms.
    /// </summary>
    public static readonly Prop Plane = Held(s => s
        .Box(new(-0.14f, -0.1f, 0.14f), new(0.22f, 0.14f, 0.56f), Walnut, 0.03f).Beam(new(-0.14f, -0.05f, 0.26f), new(-0.14f, 0.14f, 0.14f), 0.15f, 0.04f, Chrome));

    public static readonly Prop Brush = Held(s => s
        .Box(new(-0.06f, -0.08f, 0.1f), new(0.36f, 0.09f, 0.22f), Oak).Box(new(-0.06f, -0.17f, 0.1f), new(0.32f, 0.1f, 0.18f), Yellow));

    public static readonly Prop Sponge = Held(s => s.Box(new(0, 0.08f, 0.08f), new(0.28f, 0.17f, 0.24f), Yellow, 0.05f));

    public static readonly Prop Needle = Held(s => s
        .Rod(default, new(-0.1f, 0.1f, 0.36f), 0.025f, Chrome, 4).Rod(default, new(-0.35f, -0.3f, 0.2f), 0.018f, Red, 3));

    /// <summary>
    /// Each blade runs from x −0.05 to 0.13, so it crosses its mirror image where x is 0, about
    /// 0.22 in front of the grip.
    /// </summary>
    public static readonly Prop Scissors = Held(s => s.Mirrored(side => side
        .Beam(new(-0.05f, 0, 0.08f), new(0.13f, 0, 0.58f), 0.07f, 0.025f, Chrome).Ring(new(-0.09f, 0, 0.02f), 0.08f, 0.03f, Red, 6, 3)));

    public static readonly Prop Iron = Held(s => s
        .Prism(new(0, -0.22f, 0), 0.14f, Teal, new(-0.15f, -0.16f), new(0.15f, -0.16f), new(0.13f, 0.14f), new(0, 0.36f), new(-0.13f, 0.14f))
        .Box(new(0, -0.03f, 0.04f), new(0.08f, 0.1f, 0.32f), Ink));

    /// <summary>
    /// Half of the head is drawn and mirrored; its inner edge at x 0.06 leaves a mouth 0.12 wide
    /// and 0.15 deep.
    /// </summary>
    public static readonly Prop Wrench = Held(s => s.Box(new(0, 0, 0.18f), new(0.1f, 0.06f, 0.52f), Red).Mirrored(side =>
        side.Prism(new(0, -0.04f, 0.4f), 0.08f, Chrome, new(0, 0), new(0.16f, 0.06f), new(0.14f, 0.28f), new(0.06f, 0.28f), new(0.06f, 0.13f), new(0, 0.13f))));

    public static readonly Prop Torch = Held(s =>
    {
        s.Rod(new(0, 0, -0.1f), new(0, 0, 0.2f), 0.07f, Red).Pipe(0.035f, Brass, new(0, 0, 0.2f), new(0, 0, 0.36f), new(0, -0.08f, 0.45f));
        using (s.Glowing())
            s.Ball(new(0, -0.13f, 0.51f), 0.1f, 0x9FE8FF, 5);
    });

    public static readonly Prop SprayGun = Held(s => s
        .Rod(new(0, 0.1f, -0.05f), new(0, 0.1f, 0.38f), 0.06f, Chrome).Cone(new(0, 0.14f, 0.16f), 0.06f, 0.22f, Red, 0.12f, 6));

    public static readonly Prop Drill = Held(s => s
        .Box(new(0, 0.14f, 0.12f), new(0.17f, 0.19f, 0.42f), Yellow, 0.04f).Rod(new(0, 0.14f, 0.3f), new(0, 0.14f, 0.6f), 0.03f, Chrome, 4));

    public static readonly Prop Shovel = Held(s => s
        .Rod(new(0, 0, -0.3f), new(-0.1f, 0, 0.62f), 0.04f, Oak, 5)
        .Prism(new(-0.11f, -0.03f, 0.58f), 0.05f, Steel, new(-0.18f, 0), new(0.18f, 0), new(0.17f, 0.28f), new(0, 0.42f), new(-0.17f, 0.28f)));

    public static readonly Prop Trowel = Held(s => Handle(s, 0.2f)
        .Prism(new(0, -0.05f, 0.16f), 0.03f, Chrome, new(0, 0), new(0.15f, 0.1f), new(0, 0.44f), new(-0.15f, 0.1f)));

    public static readonly Prop File = Held(s => Handle(s, 0.16f).Box(new(0, 0, 0.4f), new(0.11f, 0.04f, 0.52f), Steel));

    public static readonly Prop Flask = Held(s =>
    {
        // The neck starts at 0.1, below the cone's top at 0.12, and has the same radius of 0.06
        // there.
        s.Cylinder(new(0, 0.1f, 0.12f), 0.06f, 0.2f, Glass, 6);
        using (s.Glowing(0.5f))
            s.Cone(new(0, -0.14f, 0.12f), 0.19f, 0.26f, 0x7BE85A, 0.06f, 7);
    });

    public static readonly Prop Spoon = Held(s => s
        .Rod(default, new(0, 0, 0.32f), 0.03f, Chrome, 4).Ball(new(0, 0, 0.37f), new Vector3(0.09f, 0.04f, 0.12f), Chrome, 6));

    /// <summary>
    /// The profile runs out along the underside, up to the rim and back over the inside, whose
    /// floor lies at −0.04 + 0.03 = −0.01. The egg's discs, at 0.01 and 0.02, clear it and each
    /// other.
    /// </summary>
    public static readonly Prop Pan = Held(s => Handle(s, 0.3f)
        .Lathe(new(0, -0.04f, 0.54f), [new(0, 0), new(0.24f, 0), new(0.3f, 0.09f), new(0.23f, 0.03f), new(0, 0.03f)], Ink)
        .Disc(new(0, 0.01f, 0.54f), 0.18f, White, 7).Disc(new(0, 0.02f, 0.54f), 0.08f, Yellow, 6));

    public static readonly Prop Stamp = Held(s => s
        .Cylinder(new(0, -0.14f, 0.05f), 0.06f, 0.32f, Walnut, 5).Box(new(0, -0.18f, 0.05f), new(0.28f, 0.1f, 0.22f), Red));

    public static readonly Prop Pencil = Held(s => s.Rod(new(-0.04f, -0.18f, 0.16f), new(0.06f, 0.3f, 0), 0.035f, Yellow, 5));

    public static readonly Prop Baton = Held(s => s.Rod(new(0, 0, -0.12f), new(0, 0, 0.6f), 0.055f, Ink));

    public static readonly Prop Book = Loose(s => s.Mirrored(side =>
    {
        using (side.At(default, roll: 14))
            side.Box(new(0.18f, 0, 0), new(0.36f, 0.04f, 0.46f), Blue).Box(new(0.16f, 0.04f, 0), new(0.32f, 0.05f, 0.4f), White);
    }));

    public static readonly Prop Ball = Loose(s =>
    {
        s.Ball(default, BallRadius, 0xD9601F, 10);
        foreach (float roll in (float[])[0, 90])
        {
            // The seam stands 0.004 proud of the ball, or it would be lost in the surface; the two
            // rolls give rings at right angles.
            using (s.At(default, roll: roll))
                s.Lathe(default, [new(BallRadius + 0.004f, -0.014f), new(BallRadius + 0.004f, 0.014f)], Ink);
        }
    });

    /// <summary>A new tool for the right hand; keep it in a static field.</summary>
    public static Prop Held(Action<Shape> draw) => new(Shape.Mesh(draw), Joint.Hand);

    /// <summary>A new prop that its motion places with <see cref="Stance.Loose"/>.</summary>
    public static Prop Loose(Action<Shape> draw) => new(Shape.Mesh(draw), Joint.Loose);

    /// <summary>
    /// The wood also reaches 0.12 behind the grip, so a length of 0.46 draws 0.58. It returns the
    /// shape so that the tool's head can be chained on.
    /// </summary>
    private static Shape Handle(Shape shape, float length) => shape.Rod(new(0, 0, -0.12f), new(0, 0, length), 0.045f, Oak, 5);
}
