/*
 * Builds the model of a practice-gear smithy in one of ten tiers. Build picks a worker motion and
 * a builder from Tiers, lays the mat, runs the builder, then adds the worker, a burst of stars and
 * the solid extent. Builders draw still scenery in one go and make moving pieces as Parts, which
 * they shuttle, spin, rock or judder, before adding a particle stream. The helpers at the end draw
 * anvils, shields, helmets, racks and a dummy from a given point. No state is kept between calls,
 * but tools and the pieces they strike are lined up by hand-worked heights.
 */
using static Korva.Content.Paints;

namespace Korva.Content;

/// <summary>
/// The practice-gear smithy: wooden swords, padded batons, bright shields and helmets, from a whittling bench to a robot
/// forge. Everything made here is for the training yard, so it is round, padded and gaily painted.
/// </summary>
internal static class SmithyBench
{
    private static readonly Colour Flags = 0xF3D9A4, FlagsEdge = 0xD08A3C, Straw = 0xF2CD6B, Padding = 0x4F8FE8, Ember = 0xFF7A2A;
    /// <summary>
    /// Six entries are the least that works: ShieldPainting reads up to index 5. Helmets and
    /// SwordRack index it by their counter, so neither can be asked for more than six pieces.
    /// </summary>
    private static readonly Colour[] Crests = [Red, Blue, Yellow, Green, Purple, Orange];

    /// <summary>
    /// A row's place is its tier, from lowest to highest, and its motion has to suit what the
    /// builder puts in front of the worker. Several rows share a motion, so the builder, not the
    /// motion, tells tiers apart.
    /// </summary>
    private static readonly (Motion Motion, Action<Bench> Build)[] Tiers =
    [
        (WorkMotions.File, Whittling),
        (WorkMotions.Hammer, Anvil),
        (WorkMotions.Spray, ShieldPainting),
        (WorkMotions.File, Grinder),
        (WorkMotions.PullLever, HelmetPress),
        (WorkMotions.Hammer, Forge),
        (WorkMotions.Feed, PowerHammer),
        (WorkMotions.Weld, ArmourStand),
        (WorkMotions.PressButtons, StampingLine),
        (WorkMotions.PressButtons, RobotForge),
    ];

    /// <summary>
    /// No position is passed to Crew, so the worker's place is the same for all ten builders; a
    /// machine has to be laid out round that place, not the other way about.
    /// </summary>
    public static void Build(Bench bench)
    {
        (Motion motion, Action<Bench> build) = bench.Pick(Tiers);
        bench.Draw(s => s.Mat(new(0, 0, -0.3f), new(4.4f, 3), Flags, FlagsEdge));
        build(bench);
        bench.Crew(motion).Burst(new(0, 1.2f, -0.4f), ParticleKit.Stars with { Count = 6 }).Solid(2.2f, 1.2f);
    }

    private static void Whittling(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Table(new(0, 0, -0.4f), new(1.5f, 0.7f), 0.75f, Oak, Walnut);
            SwordRack(s, new(1.5f, 0, 0.2f), 4);
            Dummy(s, new(-1.5f, 0, 0.4f));
            // The centre is as high as the shield's radius, 0.42, so its rim comes down to about
            // the floor while it leans.
            using (s.At(new(0.4f, 0.42f, 0.05f), pitch: -15))
                Shield(s, default, Blue, 0, 0.42f);
            s.Crate(new(-1.3f, 0, -0.7f), new(0.6f, 0.4f, 0.45f), Pine);
        });
        // The blade and guard are one part, so they rock as a single piece about the part's
        // origin. At 0.8, with a thickness of 0.06, the sword clears the table top at 0.75 by 0.02
        // and does not cut into it.
        SceneObject sword = bench.Part("Sword", new(0.1f, 0.8f, -0.45f), s => s.Box(new(0.1f, 0, 0), new(0.9f, 0.06f, 0.12f), Pine).Box(new(-0.4f, 0, 0), new(0.06f, 0.06f, 0.3f), Red));
        bench.Rock(sword, Vector3.UnitY, 10, 0.9f);
        bench.WorkPart("Chips", new(0.2f, 0.84f, -0.5f), s =>
        {
            // The remainder switches between 0 and 1, so the chips alternate between two depths
            // 0.05 apart and do not form a straight row.
            for (int i = 0; i < 4; i++)
                s.Box(new(-0.3f + (0.2f * i), 0, 0.05f * (i % 2)), new(0.06f, 0.02f, 0.04f), 0xFFE3AE);
        });
        bench.Stream(new(0.2f, 0.85f, -0.5f), ParticleKit.Sawdust with { Count = 6, Velocity = new(0, 1.2f, 0) });
    }

    private static void Anvil(Bench bench)
    {
        bench.Draw(s =>
        {
            AnvilShape(s, new(0, 0, -0.45f));
            s.Cylinder(new(-1.2f, 0, 0.1f), 0.4f, 0.55f, Iron, 10).Cylinder(new(-1.2f, 0.55f, 0.1f), 0.36f, 0.05f, Ink, 10);
            using (s.Glowing(0.9f))
                s.Cone(new(-1.2f, 0.58f, 0.1f), 0.3f, 0.15f, Ember, 0.1f, 8);
            s.Mirrored(side => side.Beam(new(-0.9f, 0, 0.1f), new(-1.15f, 0.6f, 0.1f), 0.05f, 0.05f, Iron));
            // Batons lie 0.18 apart with a radius of 0.06, leaving gaps of 0.06 between them; even
            // ones are blue and odd ones red.
            for (int baton = 0; baton < 4; baton++)
                s.Rod(new(1.2f + (0.18f * baton), 0.05f, -0.2f), new(1.2f + (0.18f * baton), 0.05f, 0.6f), 0.06f, baton % 2 == 0 ? Padding : Red, 6);
            s.Crate(new(1.4f, 0, 0.8f), new(0.7f, 0.4f, 0.4f), Pine);
        });
        // AnvilShape's working face is 0.71 above its foot. A baton of radius 0.05 centred at 0.76
        // therefore rests exactly on it, and a change to the anvil's height has to be carried over
        // here.
        SceneObject baton = bench.WorkPart("Baton", new(0, 0.76f, -0.5f), s =>
        {
            using (s.Glowing(0.7f))
                s.Rod(new(-0.35f, 0, 0), new(0.35f, 0, 0), 0.05f, Ember, 6);
        });
        bench.Judder(baton, 0.3f, 0.65f);
        bench.Stream(new(0, 0.8f, -0.5f), ParticleKit.Sparks).Effect("Coals", new(-1.2f, 0.7f, 0.1f), ParticleKit.Smoke with { Count = 3, EndSize = 0.5f });
    }

    private static void ShieldPainting(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Mirrored(side => side.Beam(new(0.4f, 0, -0.3f), new(0.15f, 1.5f, -0.45f), 0.06f, 0.06f, Oak));
            s.Box(new(0, 0.55f, -0.4f), new(0.9f, 0.06f, 0.12f), Oak);
            s.Table(new(-1.4f, 0, -0.2f), new(0.9f, 0.8f), 0.7f, Pine, Oak);
            for (int pot = 0; pot < 3; pot++)
                s.Cylinder(new(-1.65f + (0.25f * pot), 0.7f, -0.2f), 0.09f, 0.16f, Crests[pot], 8);
            // The three shields step 0.35 across and 0.35 in depth, which leaves them overlapping
            // in a staggered row. Their crests are entries 3 to 5, after the paint pots have used
            // 0 to 2.
            for (int shield = 0; shield < 3; shield++)
                Shield(s, new(1.2f + (0.35f * shield), 0.45f, 0.3f - (0.35f * shield)), Crests[shield + 3], -90, 0.4f);
        });
        bench.Part("Shield", new(0, 1.0f, -0.42f), s => Shield(s, default, Red, 0, 0.45f));
        // The shield's star lies about 0.05 to 0.07 in front of its centre, and the stripe, 0.06
        // in front and 0.02 thick, covers that same depth. Placed any nearer it would vanish into
        // the shield.
        SceneObject stripe = bench.WorkPart("Paint", new(0.2f, 1.0f, -0.36f), s => s.Box(default, new(0.12f, 0.7f, 0.02f), Yellow));
        bench.Judder(stripe, 0.3f, 1.8f);
        bench.Stream(new(0, 1.0f, -0.6f), ParticleKit.Fumes with { Colours = [Yellow, 0xFFE88A, White], Velocity = new(0, 0.3f, 0.3f), Count = 6 });
    }

    private static void Grinder(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Cone(new(0, 0, -0.4f), 0.3f, 0.8f, Teal, 0.14f, 8).Block(new(0, 0.8f, -0.4f), new(0.35f, 0.25f, 0.3f), Teal, 0.05f);
            s.Rod(new(-0.35f, 0.92f, -0.4f), new(0.35f, 0.92f, -0.4f), 0.04f, Chrome, 5);
            s.Mirrored(side => side.Box(new(0.3f, 1.05f, -0.4f), new(0.12f, 0.2f, 0.34f), Steel));
            Helmets(s, new(1.5f, 0, 0.2f), 3);
            s.Table(new(-1.4f, 0, 0), new(0.9f, 1.0f), 0.7f, Pine, Oak);
            Helmet(s, new(-1.4f, 0.7f, -0.2f), Blue, 0.25f);
            Shield(s, new(-1.4f, 0.75f, 0.25f), Green, 0, 0.35f, lying: true);
        });
        // Both wheels share the axle's height of 0.92 and differ only in side and colour. The
        // foreach variable is new on each pass, so each lambda keeps its own x for choosing
        // between stone and cream.
        foreach (float x in (ReadOnlySpan<float>)[-0.3f, 0.3f])
        {
            SceneObject wheel = bench.Part("Wheel", new(x, 0.92f, -0.4f), s =>
            {
                // A cylinder grows upwards from its foot, so starting at −0.05 centres its 0.1
                // thickness on the origin. The roll then lays its axis along x, the axis of the
                // spin; without the centring the wheel would sit to one side of its place on the
                // axle.
                using (s.At(default, roll: 90))
                    s.Cylinder(new(0, -0.05f, 0), 0.2f, 0.1f, x < 0 ? Stone : Cream, 12);
            });
            bench.Spin(wheel, Vector3.UnitX, 3);
        }

        bench.Stream(new(-0.3f, 0.85f, -0.6f), ParticleKit.Sparks with { Velocity = new(0, 1, -1.5f) });
    }

    private static void HelmetPress(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(0, 0, -0.25f), new(0.9f, 0.7f, 0.7f), Red, 0.05f);
            s.Block(new(0, 0.7f, 0.0f), new(0.3f, 1.4f, 0.2f), Red, 0.04f).Box(new(0, 2.0f, -0.2f), new(0.4f, 0.2f, 0.6f), Red, 0.04f);
            s.Lathe(new(0, 0.7f, -0.3f), [new(0, 0), new(0.28f, 0), new(0.26f, 0.12f), new(0.14f, 0.24f), new(0, 0.26f)], Steel, 10);
            Helmets(s, new(1.45f, 0, -0.1f), 4);
            Helmets(s, new(-1.45f, 0, 0.5f), 2);
        });
        // The die's underside is the part's origin, at 1.55, and the stroke of 0.45 brings it down
        // to 1.1. The helmet below, with its foot at 0.72 and radius 0.26, reaches about 1.02 at
        // the crest, so the die stops 0.08 short of it.
        SceneObject die = bench.Part("Die", new(0, 1.55f, -0.3f), s => s.Cylinder(default, 0.3f, 0.3f, Iron, 10, 0.04f).Rod(new(0, 0.3f, 0), new(0, 0.45f, 0), 0.08f, Chrome, 6));
        bench.Shuttle(die, new(0, -0.45f, 0), 1.4f, sharp: true);
        bench.Part("Lever", new(0.25f, 1.95f, -0.2f), s => s.Rod(default, new(0.3f, -0.1f, -0.7f), 0.04f, Chrome, 5).Ball(new(0.3f, -0.1f, -0.72f), 0.07f, Yellow, 6));
        bench.WorkPart("Helmet", new(0, 0.72f, -0.3f), s => Helmet(s, default, Yellow, 0.26f));
        // Build uses the same stars for its burst; here they serve as a stream, so Loops is set
        // and the count is lowered to three.
        bench.Stream(new(0, 1.0f, -0.55f), ParticleKit.Stars with { Loops = true, Count = 3, Outward = 1, Velocity = new(0, 1.5f, 0), Gravity = 1 });
    }

    private static void Forge(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(1.2f, 0, 0.2f), new(1.3f, 0.8f, 1.0f), Brick, 0.06f);
            // The hood spans 1.3 to 1.9, starting where the posts end at 0.8 + 0.5 and ending
            // where the chimney begins. The chimney's top is at 2.8, and the smoke starts 0.05
            // above that.
            s.Taper(new(1.2f, 1.3f, 0.3f), new(1.0f, 0.8f), new(0.35f, 0.3f), 0.6f, Iron).Cylinder(new(1.2f, 1.9f, 0.3f), 0.15f, 0.9f, Iron, 8);
            s.Mirrored(side => side.Block(new(0.7f, 0.8f, 0.6f), new(0.1f, 0.5f, 0.1f), Iron));
            using (s.Glowing(0.95f))
                s.Box(new(1.2f, 0.82f, 0.2f), new(0.9f, 0.06f, 0.6f), Ember);
            AnvilShape(s, new(-0.1f, 0, -0.45f));
            SwordRack(s, new(-1.6f, 0, 0.4f), 3);
        });
        // The nozzle runs from 0.25 to 0.5 in front of the part's origin at z −0.55, so it starts
        // at the hearth's face at −0.3 and goes on into the brick. Moving the bellows or the
        // hearth alone would pull it out.
        SceneObject bellows = bench.Part("Bellows", new(1.2f, 0.4f, -0.55f), s =>
        {
            s.Prism(new(0, 0, 0), 0.25f, Walnut, new(-0.3f, -0.2f), new(0.3f, -0.2f), new(0.12f, 0.25f), new(-0.12f, 0.25f));
            s.Rod(new(0, 0.12f, 0.25f), new(0, 0.12f, 0.5f), 0.04f, Brass, 5);
        });
        bench.Judder(bellows, 0.3f, 0.65f);
        bench.WorkPart("Bar", new(-0.1f, 0.78f, -0.5f), s =>
        {
            using (s.Glowing(0.8f))
                s.Box(default, new(0.6f, 0.06f, 0.12f), Ember);
        });
        bench.Stream(new(-0.1f, 0.82f, -0.5f), ParticleKit.Sparks).Effect("Chimney", new(1.2f, 2.85f, 0.3f), ParticleKit.Smoke with { Count = 4 });
    }

    private static void PowerHammer(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(0, 0, 0.1f), new(1.0f, 0.35f, 1.0f), Iron, 0.04f);
            s.Block(new(0, 0.35f, 0.35f), new(0.6f, 2.1f, 0.4f), Green, 0.06f);
            s.Box(new(0, 2.2f, 0.05f), new(0.6f, 0.45f, 0.9f), Green, 0.06f);
            s.Block(new(0, 0.35f, -0.3f), new(0.4f, 0.35f, 0.4f), Iron, 0.03f);
            s.Rod(new(0.32f, 2.2f, 0.4f), new(0.5f, 2.2f, 0.4f), 0.3f, Steel, 10);
            Helmets(s, new(1.5f, 0, -0.3f), 3);
            Shield(s, new(-1.5f, 0.5f, 0.3f), Blue, -90, 0.45f);
            Shield(s, new(-1.5f, 0.5f, -0.3f), Yellow, -90, 0.45f);
        });
        // The box is centred 0.3 up and is 0.6 tall, so the ram's underside is the part's origin.
        // Its stroke takes that from 1.3 to 0.8, and the glowing plate's top is at 0.74 + 0.05 =
        // 0.79, so the blow ends 0.01 above the metal. Change any of these and the ram either
        // stops short or passes through.
        SceneObject ram = bench.Part("Ram", new(0, 1.3f, -0.3f), s => s.Box(new(0, 0.3f, 0), new(0.35f, 0.6f, 0.35f), Iron, 0.04f).Rod(new(0, 0.6f, 0), new(0, 0.75f, 0), 0.1f, Chrome, 6));
        bench.Shuttle(ram, new(0, -0.5f, 0), 0.5f, sharp: true);
        SceneObject flywheel = bench.Part("Flywheel", new(0.55f, 2.2f, 0.4f), s =>
        {
            // Ring and spoke are drawn flat and stood up together by the roll, which puts the
            // wheel's axis along x for the spin. The single spoke breaks up the round shape, so
            // that the turning can be seen.
            using (s.At(default, roll: 90))
                s.Ring(default, 0.3f, 0.05f, Red, 10, 4).Beam(new(-0.3f, 0, 0), new(0.3f, 0, 0), 0.05f, 0.05f, Red);
        });
        bench.Spin(flywheel, Vector3.UnitX, 2);
        bench.WorkPart("Plate", new(0, 0.74f, -0.3f), s =>
        {
            using (s.Glowing(0.8f))
                s.Cylinder(default, 0.2f, 0.05f, Ember, 10);
        });
        bench.Stream(new(0, 0.8f, -0.3f), ParticleKit.Sparks);
    }

    private static void ArmourStand(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Cylinder(new(0, 0, -0.4f), 0.3f, 0.08f, Iron, 10).Rod(new(0, 0, -0.4f), new(0, 0.9f, -0.4f), 0.05f, Iron, 6);
            s.Lathe(new(0, 0.8f, -0.4f), [new(0.2f, 0), new(0.32f, 0.25f), new(0.36f, 0.6f), new(0.12f, 0.75f), new(0, 0.75f)], Chrome, 10);
            s.Mirrored(side => side.Ball(new(0.38f, 1.45f, -0.4f), new Vector3(0.16f, 0.12f, 0.16f), Chrome, 7));
            // The breastplate's top is at 0.8 + 0.75 = 1.55, and the helmet's foot is 0.05 above
            // it. The dark eye slit drawn next is 0.24 in front of the helmet's centre, which is
            // the helmet's radius, so the two must be resized together.
            Helmet(s, new(0, 1.6f, -0.4f), Chrome, 0.24f);
            s.Box(new(0, 1.72f, -0.64f), new(0.3f, 0.05f, 0.02f), Ink);
            s.Block(new(1.5f, 0, -0.1f), new(0.55f, 0.8f, 0.55f), Teal, 0.05f).Pipe(0.03f, Ink, new(1.5f, 0.8f, -0.1f), new(1.0f, 1.0f, -0.6f), new(0.4f, 0.4f, -0.9f));
            s.Cylinder(new(1.5f, 0, 0.7f), 0.16f, 1.2f, Green, 8, 0.06f);
            Shield(s, new(-1.5f, 0.5f, 0.3f), Red, -90, 0.45f);
            Helmets(s, new(-1.5f, 0, -0.5f), 2);
        });
        // The arc's glow and the sparks are separate things given the same point, so moving the
        // weld means changing both positions.
        SceneObject glow = bench.WorkPart("Arc", new(0.25f, 1.2f, -0.65f), s =>
        {
            using (s.Glowing())
                s.Ball(default, 0.12f, 0xBFF4FF, 6);
        });
        bench.Judder(glow, 0.5f, 0.07f);
        bench.Stream(new(0.25f, 1.2f, -0.65f), ParticleKit.Sparks);
    }

    private static void StampingLine(Bench bench)
    {
        bench.Draw(s =>
        {
            // The belt is 0.08 thick and centred at 0.6: the legs end at its underside, 0.56, and
            // the helmets stand on its top, 0.64.
            s.Box(new(0, 0.6f, -0.1f), new(4.0f, 0.08f, 0.55f), Rubber).Mirrored(side => side.Block(new(1.8f, 0, -0.1f), new(0.1f, 0.56f, 0.45f), Iron));
            s.Block(new(0, 0, -0.1f), new(0.12f, 0.56f, 0.45f), Iron);
            s.Mirrored(side => side.Block(new(0.55f, 0, 0.05f), new(0.2f, 2.3f, 0.9f), Navy, 0.05f));
            s.Box(new(0, 2.35f, 0.05f), new(1.3f, 0.3f, 0.9f), Navy, 0.05f).Stripes(new(0, 2.35f, 0.51f), 1.3f, 0.14f, 0.02f);
            // The panel is set 0.01 beyond the cabinet's +z face at −0.6, and towardsFront turns
            // it to face that way. Panels on a −z face leave the argument out.
            s.Block(new(-1.75f, 0, -0.8f), new(0.5f, 1.05f, 0.4f), Iron, 0.05f).Controls(new(-1.75f, 0.85f, -0.59f), new(0.4f, 0.3f), towardsFront: true);
            Helmets(s, new(1.7f, 0, 0.75f), 3);
        });
        // A stroke of 0.75 brings the ram's underside from 1.6 to 0.85. A helmet of radius 0.2
        // standing on the belt at 0.64 has its dome's top at 0.64 + 0.21 = 0.85, so the ram comes
        // down just to the dome.
        SceneObject ram = bench.Part("Ram", new(0, 1.6f, -0.1f), s => s.Cylinder(default, 0.3f, 0.4f, Chrome, 10, 0.04f).Rod(new(0, 0.4f, 0), new(0, 0.75f, 0), 0.1f, Chrome, 6));
        bench.Shuttle(ram, new(0, -0.75f, 0), 1.0f, sharp: true);
        // The helmets are 0.9 apart and the belt's shuttle is 0.9 long, so a full move puts each
        // one where its neighbour began; they start at −1.8, −0.9, 0 and 0.9, which leaves one
        // under the ram at 0 at either end. Keep spacing and travel equal, and the tempo of 1 the
        // same as the ram's.
        SceneObject belt = bench.Part("Belt", new(-1.8f, 0.64f, -0.1f), s =>
        {
            for (int i = 0; i < 4; i++)
                Helmet(s, new(0.9f * i, 0, 0), Crests[i], 0.2f);
        });
        bench.Shuttle(belt, new(0.9f, 0, 0), 1.0f, sharp: true);
        bench.Stream(new(0, 0.8f, -0.3f), ParticleKit.Stars with { Loops = true, Count = 3, Outward = 1, Velocity = new(0, 1.5f, 0), Gravity = 1 });
    }

    private static void RobotForge(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(1.45f, 0, 0.3f), new(1.2f, 1.4f, 1.1f), Chrome, 0.1f);
            // The cabinet's side is at 1.45 − 0.6 = 0.85. The glowing decal is turned to face
            // sideways and placed at 0.84, since lying in the same plane as the side would make it
            // flicker.
            using (s.At(new(0.84f, 0.7f, 0.3f), yaw: -90))
            using (s.Glowing(0.95f))
                s.Decal(default, 0.7f, 0.6f, Ember);
            s.Cylinder(new(1.7f, 1.4f, 0.5f), 0.15f, 1.3f, Chrome, 8).Ring(new(1.7f, 2.6f, 0.5f), 0.17f, 0.04f, Teal, 8, 3);
            s.Block(new(-1.7f, 0, 0.3f), new(0.9f, 0.12f, 0.8f), Navy);
            s.Block(new(-1.7f, 0.12f, 0.0f), new(0.9f, 1.8f, 0.15f), Navy, 0.04f);
            // The shelves are 0.75 apart, and the row number also picks the colours: shields take
            // crests 0 and 1, helmets 2 and 3.
            for (int row = 0; row < 2; row++)
            {
                s.Box(new(-1.7f, 0.45f + (0.75f * row), 0.25f), new(0.85f, 0.05f, 0.35f), Chrome);
                Shield(s, new(-1.95f, 0.8f + (0.75f * row), 0.1f), Crests[row], 0, 0.28f);
                Helmet(s, new(-1.5f, 0.48f + (0.75f * row), 0.25f), Crests[row + 2], 0.2f);
            }

            s.Block(new(-0.1f, 0, 0.2f), new(0.8f, 0.7f, 0.6f), Iron, 0.05f);
            s.Block(new(-0.4f, 0, -0.85f), new(0.5f, 1.0f, 0.4f), Navy, 0.05f).Controls(new(-0.4f, 0.85f, -0.64f), new(0.4f, 0.3f), towardsFront: true);
        });
        SceneObject arm = bench.Part("Robot", new(0.5f, 0, -0.5f), s =>
        {
            s.Cylinder(default, 0.25f, 0.3f, Orange, 10).Beam(new(0, 0.25f, 0), new(0, 1.4f, 0.2f), 0.2f, 0.2f, Orange, 0.04f);
            s.Ball(new(0, 1.4f, 0.2f), 0.16f, Ink, 8).Beam(new(0, 1.4f, 0.2f), new(0, 1.0f, 0.75f), 0.15f, 0.15f, Orange, 0.03f);
            s.Box(new(0, 0.9f, 0.78f), new(0.08f, 0.2f, 0.2f), Ink);
        });
        // The piece lies 0.6 across and 0.7 in depth from the robot's base, an angle of about 40
        // degrees, which is why the arm rests at that turn and rocks from there. Moving the base
        // or the piece means working the angle out again.
        arm.Turned(-40);
        bench.Rock(arm, Vector3.UnitY, 35, 2.2f);
        SceneObject piece = bench.WorkPart("Shield", new(-0.1f, 0.72f, 0.2f), s =>
        {
            using (s.Glowing(0.5f))
                Shield(s, default, Ember, 0, 0.3f, lying: true);
        });
        bench.Judder(piece, 0.3f, 0.55f);
        bench.Stream(new(-0.1f, 0.8f, 0.2f), ParticleKit.Sparks).Effect("Vent", new(1.7f, 2.75f, 0.5f), ParticleKit.Steam with { Count = 4 });
    }

    /// <summary>
    /// Stump, waist and face are stacked from the foot: 0.35, then 0.2 more, then a face from 0.55
    /// to 0.71. Callers place hot work by that 0.71 themselves, as nothing is returned.
    /// </summary>
    private static void AnvilShape(Shape s, Vector3 foot)
    {
        s.Cylinder(foot, 0.25f, 0.35f, Walnut, 8);
        s.Taper(foot + new Vector3(0, 0.35f, 0), new(0.3f, 0.22f), new(0.2f, 0.16f), 0.2f, Iron);
        s.Box(foot + new Vector3(0.05f, 0.63f, 0), new(0.6f, 0.16f, 0.26f), Iron, 0.03f);
        s.Cone(foot + new Vector3(-0.25f, 0.63f, 0), 0.12f, 0.3f, Iron, 0, 5);
    }

    /// <summary>A round shield with a star, facing +z after the turn; or lying face up.</summary>
    private static void Shield(Shape s, Vector3 centre, Colour crest, float yaw, float radius, bool lying = false)
    {
        using (s.At(centre, yaw: yaw, pitch: lying ? -90 : 0))
        {
            // The layers step forward so that none shares a plane with the next: the white disc
            // ends at 0.02, the crest at 0.04, and the star is at 0.05. A crest of 0.8 of the
            // radius leaves a white rim, 0.09 wide on a shield of 0.45.
            s.Rod(new(0, 0, -0.04f), new(0, 0, 0.02f), radius, White, 12).Rod(new(0, 0, 0.01f), new(0, 0, 0.04f), radius * 0.8f, crest, 12);
            s.Cutout(new(0, 0, 0.05f), 0.02f, Yellow, Shape.Star(5, radius * 0.5f, radius * 0.22f));
        }
    }

    /// <summary>A padded practice helmet with a crest.</summary>
    private static void Helmet(Shape s, Vector3 foot, Colour colour, float radius)
    {
        s.Dome(foot, new Vector3(radius, radius * 1.05f, radius), colour, 10).Ring(foot, radius, radius * 0.12f, Padding, 10, 3);
        // The comb spans 0.75 to 1.15 of the radius in height and the dome ends at 1.05, so it is
        // sunk well into the shell and stands a tenth of the radius above it. Its sizes scale with
        // the radius, so it fits any helmet.
        s.Box(foot + new Vector3(0, radius * 0.95f, 0), new(radius * 0.15f, radius * 0.4f, radius * 1.3f), Red, 0.02f);
    }

    /// <summary>
    /// Stacks helmets on a low pallet. They rise by 0.22 while a helmet of radius 0.25 is about
    /// 0.29 tall with its comb, so each one overlaps the one below and they look nested. A count of
    /// zero leaves the bare pallet.
    /// </summary>
    private static void Helmets(Shape s, Vector3 foot, int count)
    {
        s.Block(foot, new(0.6f, 0.12f, 0.6f), Oak);
        for (int i = 0; i < count; i++)
            Helmet(s, foot + new Vector3(0, 0.12f + (0.22f * i), 0), Crests[i], 0.25f);
    }

    private static void SwordRack(Shape s, Vector3 foot, int swords)
    {
        s.Block(foot, new(0.25f, 0.15f, 1.0f), Walnut).Box(foot + new Vector3(0, 0.8f, 0), new(0.12f, 0.08f, 1.0f), Walnut);
        s.Mirrored(side => side.Block(foot + new Vector3(0, 0, 0.45f), new(0.08f, 0.85f, 0.08f), Walnut));
        for (int i = 0; i < swords; i++)
        {
            // Spreads the swords evenly from −0.35 to 0.35: four stand at about −0.35, −0.12, 0.12
            // and 0.35. With one sword the divisor would be zero and the position not a number, so
            // Max makes it 1 and the sword stands at −0.35.
            Vector3 at = foot + new Vector3(0, 0.15f, -0.35f + (0.7f * i / Math.Max(1, swords - 1)));
            // The swords stand point down: guard and padded grip are at the upper end, and the
            // grip runs from 0.78 to 0.98, past the blade's end at 0.9, so it encloses that end.
            s.Block(at, new(0.06f, 0.9f, 0.12f), Pine).Box(at + new Vector3(0, 0.75f, 0), new(0.08f, 0.05f, 0.3f), Crests[i]).Block(at + new Vector3(0, 0.78f, 0), new(0.07f, 0.2f, 0.07f), Padding);
        }
    }

    /// <summary>A straw practice dummy with a target on its chest.</summary>
    private static void Dummy(Shape s, Vector3 foot)
    {
        s.Rod(foot, foot + new Vector3(0, 1.5f, 0), 0.05f, Walnut, 5).Beam(foot + new Vector3(-0.4f, 1.05f, 0), foot + new Vector3(0.4f, 1.05f, 0), 0.08f, 0.08f, Walnut);
        s.Ball(foot + new Vector3(0, 0.95f, 0), new Vector3(0.28f, 0.38f, 0.24f), Straw, 8).Ball(foot + new Vector3(0, 1.45f, 0), 0.2f, Straw, 8);
        // The straw body is 0.24 deep from its centre, so the target at 0.25 sits just clear of
        // its surface, on the +z side.
        s.Porthole(foot + new Vector3(0, 0.98f, 0.25f), 0.15f, Red, towardsFront: true);
    }
}
