/*
 * Holds the shared particle presets and the two extension methods that hang them on a child of a
 * scene object. Some presets are copies of an earlier one made by "with", so a change to Steam,
 * Water, Notes or Coins carries into its copies wherever they don't override it. Static fields are
 * set in the order they are written, so a base must stay above its copies. The meshes come from
 * SpeckShapes, and the two methods differ only in whether showing the object starts the particles.
 */
using static Korva.Content.SpeckShapes;

namespace Korva.Content;

/// <summary>Particle styles, sized for a bench or a person. Vary one with <c>with</c>, or scale and turn its emitter.</summary>
public static class ParticleKit
{
    /// <summary>
    /// Velocity alone lifts a speck about 1.5 units, 0.95 a second over 1.6 seconds. Smoke and
    /// Fumes start from these values.
    /// </summary>
    public static readonly ParticleStyle Steam = new(Blob, Colour.White, 0xEAF3FA)
    { Count = 6, Life = 1.6f, Area = new(0.12f, 0, 0.12f), Velocity = new(0, 0.95f, 0), Sway = 0.18f, StartSize = 0.2f, EndSize = 0.7f };

    /// <summary>
    /// Keeps Steam's speed but lives 2 seconds, so it climbs about 1.9 units.
    /// </summary>
    public static readonly ParticleStyle Smoke = Steam with { Colours = [0x8B93A3, 0xAAB1BD], Life = 2, EndSize = 0.85f };

    public static readonly ParticleStyle Fumes = Steam with { Colours = [0x8DF06A, 0xC7F55E, 0xC08CF5], Sway = 0.28f, StartSize = 0.14f, EndSize = 0.45f };

    /// <summary>
    /// StartSize is not set, so the default of ParticleStyle holds, as it does for Sawdust, Dust
    /// and Water.
    /// </summary>
    public static readonly ParticleStyle Bubbles = new(Blob, Colour.White, 0xBFEBFF, 0xF5D9FF)
    { Count = 9, Life = 1.8f, Area = new(0.4f, 0, 0.3f), Velocity = new(0, 0.7f, 0), Scatter = new(0.2f), Sway = 0.2f, EndSize = 0.28f };

    /// <summary>
    /// Positive gravity pulls down. Before scatter, a spark peaks about 0.3 units up after 0.27
    /// seconds and is almost back at its start when its half second ends.
    /// </summary>
    public static readonly ParticleStyle Sparks = new(Spark, 0xFFF3A8, 0xFFC83C, 0xFF8A2A)
    { Count = 12, Life = 0.5f, Velocity = new(0, 2.4f, 0), Scatter = new(2, 1.2f, 2), Gravity = 9, StartSize = 0.24f, EndSize = 0.1f, Spin = 400 };

    /// <summary>
    /// Leaves upwards but ends about 0.64 below its start (2 × 0.8 up, 0.5 × 7 × 0.8² down), so the
    /// emitter needs room beneath it.
    /// </summary>
    public static readonly ParticleStyle Sawdust = new(Chip, 0xFFE3AE, Paints.Pine, Paints.Oak)
    { Count = 12, Life = 0.8f, Velocity = new(0, 2, 0), Scatter = new(1.2f, 0.6f, 1.2f), Gravity = 7, EndSize = 0.15f, Spin = 360 };

    public static readonly ParticleStyle Dust = new(Blob, 0xE6D9BF, 0xD2C6B0)
    { Count = 6, Life = 1.1f, Velocity = new(0, 0.55f, 0), Scatter = new(0.25f), Outward = 0.9f, Drag = 1.5f, EndSize = 0.55f };

    /// <summary>Falls about two units, as from a shower head.</summary>
    public static readonly ParticleStyle Water = new(Drop, 0x7FD6FF, 0xD5F3FF)
    { Count = 16, Life = 0.55f, Area = new(0.14f, 0, 0.14f), Velocity = new(0, -2, 0), Scatter = new(0.55f, 0.3f, 0.55f), Gravity = 7, EndSize = 0.16f };

    /// <summary>
    /// Water turned upwards with the same gravity: it rises about 0.38 units and is back near its
    /// starting height as its 0.6 seconds run out. Colours, area and end size still come from
    /// Water.
    /// </summary>
    public static readonly ParticleStyle Splash = Water with { Count = 9, Life = 0.6f, Velocity = new(0, 2.3f, 0), Scatter = new(1, 0.4f, 1) };

    /// <summary>
    /// Twinkle is a flat cutout, so without ToCamera it could be seen edge on. Notes and Stars set
    /// it for the same reason.
    /// </summary>
    public static readonly ParticleStyle Glitter = new(Twinkle, Colour.White, 0xFFE76B)
    { Count = 6, Life = 0.9f, Area = new(0.7f, 0.5f, 0.7f), Velocity = new(0, 0.4f, 0), StartSize = 0.5f, EndSize = 0.3f, Facing = ToCamera };

    public static readonly ParticleStyle Notes = new(Note, Paints.Purple, Paints.Pink, Paints.Blue, Paints.Yellow)
    { Count = 3, Life = 2, Area = new(0.3f, 0, 0.3f), Velocity = new(0, 0.8f, 0), Sway = 0.35f, StartSize = 0.45f, EndSize = 0.65f, Facing = ToCamera };

    /// <summary>
    /// The facing and sway come from Notes, and the facing must stay because this mesh is flat too.
    /// Slower but longer lived, a speck climbs 0.45 × 3, or 1.35 units, while growing from 0.2 to
    /// 0.65.
    /// </summary>
    public static readonly ParticleStyle Snores = Notes with { Mesh = Snore, Colours = [Colour.White], Life = 3, Velocity = new(0, 0.45f, 0), StartSize = 0.2f };

    /// <summary>A burst of cloud that hides a person.</summary>
    public static readonly ParticleStyle Puff = new(Blob, Colour.White, 0xEEF2FA)
    {
        Loops = false,
        Count = 11,
        Life = 1.05f,
        Area = new(0, 0.7f, 0),
        Outward = 2.6f,
        Drag = 4.5f,
        Gravity = -0.7f,
        StartSize = 0.85f,
        EndSize = 0.6f,
    };

    /// <summary>A burst for a job well done.</summary>
    public static readonly ParticleStyle Stars = new(Star, 0xFFE76B, 0xFFB627, Colour.White)
    {
        Loops = false,
        Count = 7,
        Life = 0.8f,
        Velocity = new(0, 3.5f, 0),
        Scatter = new(0.8f),
        Outward = 3.4f,
        Drag = 3,
        Gravity = 2,
        StartSize = 0.45f,
        EndSize = 0.3f,
        Facing = ToCamera,
    };

    /// <summary>A burst for a payment.</summary>
    public static readonly ParticleStyle Coins = new(Coin, Colour.White)
    {
        Loops = false,
        Count = 8,
        Life = 0.9f,
        Velocity = new(0, 5.2f, 0),
        Scatter = new(0.4f, 1.2f, 0.4f),
        Outward = 1.3f,
        Gravity = 12,
        StartSize = 0.42f,
        EndSize = 0.42f,
        Spin = 500,
    };

    /// <summary>
    /// Still a single burst with the launch speed and spin of Coins. The mesh has to change along
    /// with the colours: the coin is drawn in its own golds, while the white chip takes the five
    /// given here.
    /// </summary>
    public static readonly ParticleStyle Confetti = Coins with
    {
        Mesh = Chip,
        Colours = [Paints.Red, Paints.Yellow, Paints.Green, Paints.Blue, Paints.Pink],
        Count = 24,
        Life = 1.4f,
        Scatter = new(2),
        Drag = 2,
        Gravity = 3,
        StartSize = 0.26f,
        EndSize = 0.22f,
    };

    /// <summary>Adds a child with particles that wait for <see cref="Particles.Play"/>.</summary>
    public static Particles Emitter(this SceneObject parent, string name, Vector3 at, params ParticleStyle[] styles) =>
        parent.AddChild(name, at).Add(new Particles(styles));

    /// <summary>Adds a child with particles that play whenever it is shown.</summary>
    public static Particles Emitting(this SceneObject parent, string name, Vector3 at, params ParticleStyle[] styles) =>
        parent.AddChild(name, at).Add(new Particles(styles) { PlaysWhenShown = true });
}
