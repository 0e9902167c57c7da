/*
 * Builds the particle meshes once, when the type is initialised, and shares them between the
 * styles of ParticleKit and the boost arrows of Markers. Each field hands a drawing callback to
 * Lit, which runs it inside a glow scope. Some shapes are solid and can be seen from any side; the
 * flat cutouts are paired with ToCamera by the styles that use them.
 */
namespace Korva.Content;

/// <summary>The meshes of particles, about one unit across; white ones take their style's colours.</summary>
public static class SpeckShapes
{
    /// <summary>Turns a flat shape, drawn facing −z, to the play camera.</summary>
    public static readonly Quaternion ToCamera = Angles.Euler(36, -230, 0);

    public static readonly Mesh Blob = Lit(0.55f, shape => shape.Ball(default, 0.5f, Colour.White, sides: 7));
    public static readonly Mesh Drop = Lit(0.6f, shape => shape.Ball(default, new Vector3(0.35f, 0.9f, 0.35f), Colour.White, sides: 4));
    public static readonly Mesh Chip = Lit(0.3f, shape => shape.Box(default, new(1, 0.2f, 0.6f), Colour.White));
    public static readonly Mesh Spark = Lit(1, shape => shape.Cone(new(0, -0.5f, 0), 0.25f, 1.2f, Colour.White, sides: 3));
    public static readonly Mesh Star = Lit(1, shape => shape.Cutout(default, 0, Colour.White, Shape.Star(5, 0.6f, 0.3f)));
    public static readonly Mesh Twinkle = Lit(1, shape => shape.Cutout(default, 0, Colour.White, Shape.Star(4, 0.6f, 0.17f)));

    /// <summary>
    /// The inner disc is 0.01 longer at either end than the outer one, so its lighter face shows on
    /// both sides of a spinning coin.
    /// </summary>
    public static readonly Mesh Coin = Lit(0.45f, shape => shape
        .Cylinder(new(0, -0.08f, 0), 0.5f, 0.16f, 0xFFB627, sides: 8).Cylinder(new(0, -0.09f, 0), 0.33f, 0.18f, 0xFFE76B, sides: 6));

    /// <summary>
    /// A four-pointed star with equal radii is an eight-sided disc, which makes the head; the
    /// second outline is the stem with its flag.
    /// </summary>
    public static readonly Mesh Note = Lit(1, shape => shape
        .Cutout(new(-0.15f, -0.35f, 0), 0, Colour.White, Shape.Star(4, 0.27f, 0.27f))
        .Cutout(default, 0, Colour.White, new(0, -0.35f), new(0.12f, -0.35f), new(0.12f, 0.3f), new(0.45f, 0.15f), new(0.4f, 0.42f), new(0, 0.6f)));

    public static readonly Mesh Snore = Lit(1, shape => shape.Cutout(default, 0, Colour.White,
        new(-0.4f, 0.5f), new(0.4f, 0.5f), new(0.4f, 0.3f), new(-0.08f, -0.3f), new(0.4f, -0.3f),
        new(0.4f, -0.5f), new(-0.4f, -0.5f), new(-0.4f, -0.3f), new(0.08f, 0.3f), new(-0.4f, 0.3f)));

    /// <summary>
    /// Points towards +y, the way the boost arrows travel.
    /// </summary>
    public static readonly Mesh Chevron = Lit(1, shape => shape.Cutout(default, 0, Colour.White,
        new(0, 0.45f), new(0.5f, 0), new(0.5f, -0.38f), new(0, 0.05f), new(-0.5f, -0.38f), new(-0.5f, 0)));

    /// <summary>
    /// The glow applies only while its scope is open, so the callback must do all its drawing
    /// before it returns.
    /// </summary>
    private static Mesh Lit(float glow, Action<Shape> draw) => Shape.Mesh(shape =>
    {
        using (shape.Glowing(glow))
            draw(shape);
    });
}
