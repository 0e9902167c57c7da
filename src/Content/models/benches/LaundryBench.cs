/*
 * Builds the model of a laundry bench in one of ten tiers. Build picks a worker motion and a
 * builder method from Tiers, lays the mat, runs the builder, then adds the worker, a bubble burst
 * and the solid extent. A builder puts still scenery into a Draw call, makes moving pieces as
 * Parts with a motion of their own, and ends with a particle stream. Loader, Tumble and
 * ClothesLine draw what several builders share. Positions are plain numbers in the bench's space,
 * so pieces that belong together, such as a porthole and the clothes turning in it, must be kept
 * in step by hand.
 */
using static Korva.Content.Paints;

namespace Korva.Content;

/// <summary>
/// The laundry, from a washboard in a tub to a chrome tunnel washer. Seen from behind the worker, with the machine's
/// face towards the worker (−z).
/// </summary>
internal static class LaundryBench
{
    /// <summary>
    /// The worker stands off to one side and turned in, since the player looks past the worker's back at the machine.
    /// </summary>
    private const float WorkerAlong = -0.75f, WorkerTurn = 25;

    /// <summary>
    /// The tunnel washer's drum: its axis height and radius, kept low enough that the worker's head and shoulders show
    /// over it when the bench is seen from behind the machine.
    /// </summary>
    private const float TunnelAxis = 0.85f, TunnelRadius = 0.48f;

    /// <summary>
    /// The tunnel washer's worker stands towards the drum's other end, so that seen from
    /// behind the machine, as the line panel's preview shows it, it stands clear of the badge in the preview's corner.
    /// </summary>
    private const float TunnelWorkerAlong = 0.45f;

    private static readonly Colour Enamel = 0xF4FBFF, Suds = 0xDDF4FF, Mint = 0x9EE6D0, TileBlue = 0xCFEAF7, TileEdge = 0x8CC7E6;
    /// <summary>
    /// Builders index this directly, up to entry 4 in ClothesLine and Tumble, so fewer than five
    /// colours would throw while a bench is being drawn. Reordering it recolours the washing on
    /// several tiers at once.
    /// </summary>
    private static readonly Colour[] Wash = [Red, Yellow, Blue, Pink, Green, Purple];

    /// <summary>
    /// Each row ties the worker's motion to the machine it is meant for, in order of tier from
    /// lowest to highest. Build takes the top tier to be the tunnel washer, so that row has to stay
    /// last.
    /// </summary>
    private static readonly (Motion Motion, Action<Bench> Build)[] Tiers =
    [
        (WorkMotions.Scrub, Washboard),
        (WorkMotions.Crank, Mangle),
        (WorkMotions.Feed, Wringer),
        (WorkMotions.Lift, TopLoader),
        (WorkMotions.PressButtons, FrontLoader),
        (WorkMotions.Iron, WasherDryer),
        (WorkMotions.PressButtons, Launderette),
        (WorkMotions.PullLever, Extractor),
        (WorkMotions.Feed, Ironer),
        (WorkMotions.PressButtons, TunnelWasher),
    ];

    /// <summary>
    /// The builder makes only the machine and its surroundings; the mat before it and the worker,
    /// burst and solid extent after it are common to the whole set, so a new tier needs a row in
    /// Tiers and a builder, with no change here unless its worker stands elsewhere.
    /// </summary>
    public static void Build(Bench bench)
    {
        (Motion motion, Action<Bench> build) = bench.Pick(Tiers);
        bench.Draw(s => s.Mat(new(0, 0, -0.3f), new(4.4f, 3), TileBlue, TileEdge));
        build(bench);
        // Tiers count from one here: the highest tier number equals BenchModels.Tiers, not one
        // less. It is tested by number and not by builder, so moving the tunnel washer to another
        // row would leave its worker in the wrong place.
        bool tunnel = bench.Tier == BenchModels.Tiers;
        // The turn changes sign along with the side: at −0.75 the worker is turned by 25, and at
        // 0.45 by −25, so in both places the worker faces in towards the machine. The 2.2 given to
        // Solid is half the mat's width of 4.4.
        bench.Crew(motion, tunnel ? TunnelWorkerAlong : WorkerAlong, tunnel ? -WorkerTurn : WorkerTurn).Burst(new(0, 1.3f, 0), ParticleKit.Bubbles with { Count = 10, Life = 1 }).Solid(2.2f, 1.2f);
    }

    private static void Washboard(Bench bench)
    {
        bench.Draw(s =>
        {
            // The profile runs up the outside, over the rim, down the inside and in to the axis,
            // which gives the tub a wall with thickness and a floor at 0.08. The other tubs on
            // these benches are turned the same way.
            s.Lathe(new(0, 0, -0.15f), [new(0.42f, 0), new(0.56f, 0.6f), new(0.5f, 0.6f), new(0.38f, 0.08f), new(0, 0.08f)], Oak, 12);
            s.Ring(new(0, 0.12f, -0.15f), 0.46f, 0.03f, Iron, 12, 3).Ring(new(0, 0.48f, -0.15f), 0.53f, 0.03f, Iron, 12, 3);
            // At a height of 0.5 the tub's wall lies between radius 0.48 inside and 0.54 outside,
            // so a disc of 0.5 ends within the wood and leaves no gap round the water. Changing
            // the tub's profile means working this radius out again.
            s.Disc(new(0, 0.5f, -0.15f), 0.5f, Water, 12);
            using (s.At(new(0, 0.25f, 0.05f), pitch: -18))
            {
                s.Box(new(0, 0.4f, 0), new(0.5f, 0.8f, 0.05f), Pine, 0.02f);
                // The ridges sit at heights 0.2 to 0.6 on a board 0.8 tall. Their centres are at
                // −0.03 and the board's face is at −0.025, so they stand out by 0.02 on the
                // worker's side.
                for (int ridge = 0; ridge < 6; ridge++)
                    s.Box(new(0, 0.2f + (0.08f * ridge), -0.03f), new(0.42f, 0.03f, 0.03f), Steel);
            }

            s.Cylinder(new(-1.05f, 0, -0.2f), 0.28f, 0.45f, Steel, 9, 0.03f).Disc(new(-1.05f, 0.4f, -0.2f), 0.24f, Suds, 9);
            s.Basket(new(1.15f, 0, -0.3f), 0.42f, Red, Blue, Yellow, Pink);
            s.Block(new(0.75f, 0, 0.55f), new(0.36f, 0.4f, 0.36f), Walnut, 0.03f).Block(new(0.75f, 0.4f, 0.55f), new(0.22f, 0.08f, 0.14f), Pink, 0.02f);
            ClothesLine(s, 0.95f);
        });
        SceneObject shirt = bench.Part("Shirt", new(0, 0.62f, -0.2f), s => s.Box(default, new(0.36f, 0.3f, 0.06f), Red, 0.02f));
        // The same −18 pitch as the washboard, so the shirt lies parallel to it. The shuttle below
        // runs 0.04 in depth for 0.14 in height, about 16 degrees from upright, which keeps the
        // shirt close to the board as it is rubbed; change the three together.
        shirt.Turned(0, -18);
        bench.Shuttle(shirt, new(0, 0.14f, 0.04f), 0.6f);
        bench.Stream(new(0, 0.55f, -0.25f), ParticleKit.Splash with { Count = 6, Scatter = new(0.5f, 0.3f, 0.5f) })
            .Effect("Suds", new(0, 0.6f, -0.15f), ParticleKit.Bubbles with { Area = new(0.3f, 0, 0.3f) });
    }

    private static void Mangle(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Mirrored(side => side.Cutout(new(0.42f, 0, -0.3f), 0.08f, Iron, new(-0.06f, 0), new(0.06f, 0), new(0.06f, 1.25f), new(-0.06f, 1.25f)));
            using (s.At(new(0, 0, -0.3f), yaw: 90))
                s.Mirrored(side => side.Cutout(new(0, 0, 0.42f), 0.07f, Iron, new(-0.35f, 0), new(-0.25f, 0), new(0, 0.7f), new(0.25f, 0), new(0.35f, 0), new(0.06f, 0.8f), new(-0.06f, 0.8f)));
            s.Beam(new(-0.46f, 1.28f, -0.3f), new(0.46f, 1.28f, -0.3f), 0.12f, 0.1f, Iron);
            s.Cone(new(0, 1.33f, -0.3f), 0.08f, 0.18f, Brass, 0.03f, 6);
            s.Lathe(new(0, 0, -0.3f), [new(0.3f, 0), new(0.36f, 0.3f), new(0.32f, 0.3f), new(0.27f, 0.04f), new(0, 0.04f)], Steel, 10);
            s.Lathe(new(-1.2f, 0, 0.1f), [new(0.36f, 0), new(0.46f, 0.5f), new(0.41f, 0.5f), new(0.32f, 0.06f), new(0, 0.06f)], Oak, 10);
            s.Disc(new(-1.2f, 0.42f, 0.1f), 0.42f, Water, 10);
            s.Basket(new(1.2f, 0, 0.3f), 0.42f, Blue, Yellow, White, Green);
            ClothesLine(s, 0.95f);
        });
        // The axes are 0.2 apart and both rollers have a radius of 0.1, so they just touch. The
        // lambda may use y freely, since a foreach variable is new on each pass.
        foreach (float y in (ReadOnlySpan<float>)[0.98f, 0.78f])
        {
            SceneObject roller = bench.Part($"Roller{y}", new(0, y, -0.3f), s => s.Rod(new(-0.38f, 0, 0), new(0.38f, 0, 0), 0.1f, Pine, 8).Box(new(0.2f, 0.1f, 0), new(0.05f, 0.02f, 0.02f), Walnut));
            // Rollers that press on each other must turn opposite ways, so the upper one, at 0.98,
            // gets 0.9 and the lower, at 0.78, gets −0.9. The small walnut peg on the surface
            // makes the turning visible.
            bench.Spin(roller, Vector3.UnitX, y > 0.9f ? 0.9f : -0.9f);
        }

        SceneObject wheel = bench.Part("Wheel", new(0.56f, 0.88f, -0.3f), s =>
        {
            // A ring lies flat by default, as the hoops on the tubs do. Rolling it by 90 stands it
            // up with its axis along x, the axis it is spun about below. The spokes are already
            // given in that upright plane, so they stay outside the rolled frame.
            using (s.At(default, roll: 90))
                s.Ring(default, 0.38f, 0.04f, Iron, 12, 4);
            s.Beam(new(0, -0.38f, 0), new(0, 0.38f, 0), 0.05f, 0.04f, Iron).Beam(new(0, 0, -0.38f), new(0, 0, 0.38f), 0.05f, 0.04f, Iron);
            s.Rod(new(0, 0.34f, 0), new(0.2f, 0.34f, 0), 0.04f, Walnut, 5);
        });
        bench.Spin(wheel, Vector3.UnitX, 1);
        // The sheet hangs from 0.65 down to 0.15, with its top just under the lower roller's
        // underside at 0.68. The shuttle lowers it by 0.15 towards the steel tub, as though it
        // were coming out of the rollers.
        SceneObject sheet = bench.WorkPart("Sheet", new(0, 0.6f, -0.3f), s => s.Box(new(0, -0.2f, 0), new(0.6f, 0.5f, 0.03f), White));
        bench.Shuttle(sheet, new(0, -0.15f, 0), 1);
        bench.Stream(new(0, 0.6f, -0.3f), ParticleKit.Water with { Count = 8, Velocity = new(0, -0.5f, 0), Scatter = new(0.3f, 0.1f, 0.1f) });
    }

    private static void Wringer(Bench bench)
    {
        bench.Draw(s =>
        {
            // One leg is drawn three times, a third of a turn apart about the tub's axis. It ends
            // at a height of 0.6, which is the tub's inner floor, so it meets the underside at 0.5
            // without standing up through the suds.
            foreach (float turn in (ReadOnlySpan<float>)[0, 120, 240])
            {
                using (s.At(new(0, 0, -0.1f), yaw: turn))
                    s.Beam(new(0, 0, 0.42f), new(0, 0.6f, 0.3f), 0.07f, 0.07f, Iron);
            }

            s.Lathe(new(0, 0.5f, -0.1f), [new(0, 0), new(0.46f, 0.02f), new(0.56f, 0.62f), new(0.6f, 0.66f), new(0.52f, 0.62f), new(0.42f, 0.1f), new(0, 0.1f)], Mint, 14);
            s.Disc(new(0, 0.98f, -0.1f), 0.5f, Suds, 14);
            s.Box(new(0, 1.25f, 0.38f), new(0.9f, 0.12f, 0.14f), Red, 0.03f).Mirrored(side => side.Box(new(0.42f, 1.05f, 0.38f), new(0.08f, 0.5f, 0.1f), Red, 0.02f));
            // The axes are 0.13 apart with radii of 0.07, so the rollers press together around a
            // height of 0.985. The towel below moves at 0.98 so that it passes between them; raise
            // or lower them together.
            s.Rod(new(-0.4f, 1.05f, 0.38f), new(0.4f, 1.05f, 0.38f), 0.07f, White, 8).Rod(new(-0.4f, 0.92f, 0.38f), new(0.4f, 0.92f, 0.38f), 0.07f, White, 8);
            s.Pipe(0.035f, Red, new(0.45f, 1.0f, 0.38f), new(0.7f, 1.0f, 0.38f), new(0.7f, 1.25f, 0.38f));
            s.Basket(new(-1.15f, 0, -0.35f), 0.42f, Pink, Blue, Yellow);
            s.Pile(new(1.2f, 0, 0), new(0.6f, 0.5f), 0.12f, White, Blue, Yellow, Pink, White);
            ClothesLine(s, 1.0f);
        });
        // The pink-free lump of washing is fixed to the paddle off its axis, so rocking the paddle
        // swings the cloth round with it and no second motion is needed.
        SceneObject paddle = bench.Part("Agitator", new(0, 1.0f, -0.1f), s => s.Rod(new(0, -0.3f, 0), new(0, 0.16f, 0), 0.05f, Steel, 6)
            .Mirrored(side => side.Box(new(0.16f, -0.18f, 0), new(0.3f, 0.2f, 0.04f), Steel)).Ball(new(0.15f, 0.02f, 0.1f), new Vector3(0.16f, 0.06f, 0.13f), Wash[0], 6));
        bench.Rock(paddle, Vector3.UnitY, 70, 0.65f);
        SceneObject sheet = bench.WorkPart("Towel", new(0, 0.98f, 0.3f), s => s.Box(new(0, 0, -0.15f), new(0.5f, 0.03f, 0.35f), Pink));
        bench.Shuttle(sheet, new(0, 0, 0.3f), 1.3f, sharp: true);
        bench.Stream(new(0, 1.05f, -0.1f), ParticleKit.Bubbles with { Area = new(0.35f, 0, 0.35f) });
    }

    private static void TopLoader(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(0, 0, -0.05f), new(1.1f, 0.95f, 1.0f), Enamel, 0.08f);
            // The casing is a closed block with its top at 0.95, so the opening is a dark disc
            // laid 0.01 above it. Sharing one height would make the two surfaces flicker. The
            // clothes sit higher again, at 0.97.
            s.Disc(new(0, 0.96f, -0.1f), 0.38f, Ink, 12);
            s.Block(new(0, 0.95f, 0.45f), new(1.1f, 0.32f, 0.12f), Enamel, 0.04f).Controls(new(0, 1.13f, 0.38f), new(0.8f, 0.2f), screen: false);
            s.Basket(new(-1.2f, 0, -0.45f), 0.42f, Green, Yellow, Blue, Red);
            for (int bottle = 0; bottle < 3; bottle++)
                s.Block(new(1.0f + (0.28f * bottle), 0, 0.25f), new(0.2f, 0.46f, 0.16f), Wash[bottle + 2], 0.05f).Cylinder(new(1.0f + (0.28f * bottle), 0.46f, 0.25f), 0.06f, 0.08f, White, 6);
            s.Pile(new(1.3f, 0, -0.35f), new(0.55f, 0.45f), 0.12f, Blue, White, Pink, Yellow);
            ClothesLine(s, 1.05f);
        });
        // The part's origin is at the front face of the control panel, and the box reaches from
        // 0.01 to 0.89 away from it. Turning the part therefore swings the lid about its rear
        // edge; centring the box on the origin would swing it about its middle.
        bench.Part("Lid", new(0, 0.95f, 0.39f), s => s.Box(new(0, 0, -0.45f), new(1.0f, 0.05f, 0.88f), Enamel, 0.02f)).Turned(0, -100);
        SceneObject drum = bench.Part("Drum", new(0, 0.97f, -0.1f), s =>
        {
            // Four flattened lumps a quarter turn apart, 0.2 from the axis. Being off the axis is
            // what makes the spin below visible.
            for (int i = 0; i < 4; i++)
            {
                (float sin, float cos) = MathF.SinCos(i * MathF.Tau / 4);
                s.Ball(new(sin * 0.2f, 0, cos * 0.2f), new Vector3(0.15f, 0.06f, 0.13f), Wash[i], 6);
            }
        });
        bench.Spin(drum, Vector3.UnitY, 0.8f);
        bench.Stream(new(0, 1.0f, -0.1f), ParticleKit.Bubbles with { Area = new(0.3f, 0, 0.3f) });
    }

    private static void FrontLoader(Bench bench)
    {
        bench.Draw(s =>
        {
            Loader(s, new(0, 0, 0), 1.15f, 1.15f, Enamel, Teal);
            s.Block(new(0.2f, 1.15f, 0.1f), new(0.2f, 0.35f, 0.15f), Blue, 0.05f).Cylinder(new(0.2f, 1.5f, 0.1f), 0.05f, 0.07f, White, 6);
            s.Table(new(1.45f, 0, -0.2f), new(0.8f, 1.1f), 0.8f, Pine, Steel).Pile(new(1.45f, 0.8f, -0.45f), new(0.55f, 0.45f), 0.11f, White, Pink, White, Blue);
            s.Pile(new(1.45f, 0.8f, 0.15f), new(0.55f, 0.45f), 0.11f, Yellow, Green, Yellow);
            s.Basket(new(-1.3f, 0, -0.4f), 0.42f, Red, White, Blue, Yellow);
            ClothesLine(s, 1.05f);
        });
        // Matches the porthole that Loader draws for a foot at the floor and a size of 1.15: its
        // centre is at 1.15 / 2 − 0.02, about 0.555, with z at −0.5, and its size is 1.15 × 0.33,
        // about 0.38, which leaves a rim round clothes of radius 0.36.
        Tumble(bench, new(0, 0.55f, -0.5f), 0.36f, 1.1f);
        bench.Stream(new(0, 0.55f, -0.6f), ParticleKit.Bubbles with { Count = 7, Area = new(0.3f, 0.3f, 0) });
    }

    private static void WasherDryer(Bench bench)
    {
        bench.Draw(s =>
        {
            Loader(s, new(1.35f, 0, 0.35f), 1.05f, 1.05f, Enamel, Teal);
            Loader(s, new(1.35f, 1.05f, 0.35f), 1.05f, 1.0f, Enamel, Orange);
            s.Table(new(-1.4f, 0, 0.2f), new(0.9f, 1.2f), 0.85f, Pine, Steel).Pile(new(-1.4f, 0.85f, 0), new(0.6f, 0.5f), 0.12f, White, Blue, Pink, White, Yellow);
            s.Basket(new(-1.4f, 0, -0.9f), 0.4f, Green, Red, Yellow);
        });
        bench.Part("Board", new(0, 0, -0.45f), s =>
        {
            s.Prism(new(0, 0.82f, 0), 0.05f, 0x9AD2F0, new(-0.7f, -0.18f), new(0.5f, -0.18f), new(0.72f, 0), new(0.5f, 0.18f), new(-0.7f, 0.18f));
            s.Beam(new(-0.4f, 0, -0.15f), new(0.3f, 0.82f, 0.1f), 0.05f, 0.05f, Steel).Beam(new(0.3f, 0, -0.15f), new(-0.4f, 0.82f, 0.1f), 0.05f, 0.05f, Steel);
        });
        // The board is 0.05 thick from 0.82, so its top is at 0.87. The shirt is 0.03 thick and
        // centred at 0.89, which puts its underside at 0.875, just clear of the board while it
        // rocks.
        SceneObject shirt = bench.WorkPart("Shirt", new(-0.1f, 0.89f, -0.45f), s => s.Box(default, new(0.6f, 0.03f, 0.32f), Blue));
        bench.Rock(shirt, Vector3.UnitY, 8, 1.4f);
        Tumble(bench, new(1.35f, 0.52f, -0.18f), 0.32f, 1.1f);
        // The upper machine stands on the lower one, so its porthole is at 1.05 + 0.5 − 0.02 =
        // 1.53. The negative speed turns its load the other way from the one below, and more
        // slowly.
        Tumble(bench, new(1.35f, 1.55f, -0.18f), 0.32f, -0.6f);
        bench.Stream(new(0, 1.0f, -0.45f), ParticleKit.Steam with { Count = 5, StartSize = 0.16f });
    }

    private static void Launderette(Bench bench)
    {
        Colour[] tops = [Teal, Pink, Yellow];
        bench.Draw(s =>
        {
            for (int i = 0; i < 3; i++)
            {
                // Machines 1.15 wide at a spacing of 1.2 leave gaps of 0.05. The same (i − 1) *
                // 1.2 places the coin boxes here and the tumbling clothes further down, so a new
                // spacing has to go into all of them.
                Loader(s, new((i - 1) * 1.2f, 0, 0.2f), 1.15f, 1.2f, Enamel, tops[i]);
                s.Box(new(((i - 1) * 1.2f) + 0.35f, 1.05f, -0.36f), new(0.12f, 0.18f, 0.04f), Brass);
            }

            s.Block(new(-1.6f, 1.2f, 0.35f), new(0.6f, 0.5f, 0.4f), Blue, 0.06f).Block(new(-0.1f, 1.2f, 0.35f), new(0.25f, 0.45f, 0.2f), Pink, 0.05f);
            s.Rod(new(1.75f, 0, -0.9f), new(1.75f, 1.8f, -0.9f), 0.04f, Steel).Rod(new(1.45f, 0.95f, -0.9f), new(2.05f, 0.95f, -0.9f), 0.03f, Steel);
            s.Block(new(1.75f, 0.2f, -0.9f), new(0.6f, 0.55f, 0.45f), 0x6DB3E8, 0.04f).Ball(new(1.75f, 0.8f, -0.9f), new Vector3(0.3f, 0.12f, 0.22f), Pink, 6);
            foreach (float x in (ReadOnlySpan<float>)[1.52f, 1.98f])
                s.Wheel(new(x, 0.08f, -0.9f), 0.08f, 0.05f, Steel);
        });
        // The speeds come out as 0.8, 1.15 and 1.5 turns per second, so the three loads do not
        // turn in step.
        for (int i = 0; i < 3; i++)
            Tumble(bench, new((i - 1) * 1.2f, 0.57f, -0.41f), 0.36f, 0.8f + (0.35f * i));
        bench.Stream(new(0, 0.6f, -0.5f), ParticleKit.Bubbles with { Area = new(1.4f, 0.3f, 0), Count = 12 });
    }

    private static void Extractor(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(0.2f, 0, 0.2f), new(2.0f, 0.25f, 1.4f), Iron, 0.04f).Stripes(new(0.2f, 0.13f, -0.51f), 2.0f, 0.12f, 0.02f);
            s.Pipe(0.09f, Steel, new(0.9f, 1.9f, 0.5f), new(0.9f, 2.5f, 0.5f), new(1.6f, 2.5f, 0.5f), new(1.6f, 0.2f, 0.5f));
            s.Cylinder(new(1.6f, 2.45f, 0.5f), 0.16f, 0.25f, Chrome, 8, 0.04f);
            s.Block(new(-1.25f, 0, 0.1f), new(0.5f, 1.5f, 0.5f), Navy, 0.05f).Controls(new(-1.25f, 1.15f, -0.16f), new(0.4f, 0.5f));
            s.Crate(new(1.65f, 0, -0.6f), new(0.9f, 0.55f, 0.7f), 0x6DB3E8).Pile(new(1.65f, 0.55f, -0.6f), new(0.6f, 0.5f), 0.12f, White, White, White);
        });
        // The cabinet is a part and not drawn with the rest, so that it can shake while its plinth
        // and pipes stay still. Its foot is at 0.25, the top of the plinth, which puts its
        // porthole at 0.25 + 0.85 = 1.1, the height given to Tumble.
        SceneObject cabinet = bench.Part("Cabinet", new(0.2f, 0.25f, 0.2f), s =>
        {
            s.Block(default, new(1.7f, 1.65f, 1.2f), Steel, 0.1f).Porthole(new(0, 0.85f, -0.61f), 0.55f, Chrome);
            s.Box(new(0, 1.58f, -0.6f), new(1.5f, 0.1f, 0.04f), Teal);
            s.Box(new(0.72f, 0.85f, -0.64f), new(0.1f, 0.3f, 0.08f), Ink);
        });
        bench.Judder(cabinet, 0.012f, 0.09f);
        Tumble(bench, new(0.2f, 1.1f, -0.44f), 0.5f, 2.2f);
        SceneObject lever = bench.Part("Lever", new(-0.9f, 0.9f, -0.25f), s => s.Rod(default, new(0, 0.45f, -0.1f), 0.04f, Chrome, 5).Ball(new(0, 0.48f, -0.11f), 0.08f, Red, 6));
        bench.Rock(lever, Vector3.UnitX, 25, 1.4f);
        bench.Stream(new(1.6f, 2.7f, 0.5f), ParticleKit.Steam).Effect("Drip", new(0.2f, 0.3f, -0.55f), ParticleKit.Bubbles with { Count = 6, Area = new(0.6f, 0, 0.1f) });
    }

    private static void Ironer(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Mirrored(side => side.Block(new(1.85f, 0, 0.2f), new(0.4f, 1.45f, 1.2f), Navy, 0.06f));
            s.Box(new(0, 1.38f, 0.3f), new(3.3f, 0.2f, 0.9f), Teal, 0.06f).Box(new(0, 0.3f, 0.3f), new(3.3f, 0.6f, 0.8f), Navy, 0.05f);
            // The feed table's pitch of 14 is repeated in the sheet's turn, so the cloth lies
            // along it. The sheet's shuttle rises 0.1 over a depth of 0.45, about 12.5 degrees,
            // and so nearly follows the slope.
            using (s.At(new(0, 0.82f, -0.45f), pitch: 14))
                s.Box(default, new(3.2f, 0.06f, 0.7f), 0xE6EEF3, 0.02f);
            s.Box(new(0, 0.7f, 0.95f), new(3.2f, 0.05f, 0.5f), Steel);
            s.Pile(new(-0.9f, 0.73f, 0.95f), new(0.9f, 0.4f), 0.07f, White, 0xFFF3F8, White, 0xEAF4FF);
            s.Pile(new(0.9f, 0.73f, 0.95f), new(0.9f, 0.4f), 0.07f, White, White, 0xFFF8E6);
            s.Controls(new(1.85f, 1.15f, -0.41f), new(0.3f, 0.35f));
            for (int vent = 0; vent < 3; vent++)
                s.Cylinder(new((vent - 1) * 1.1f, 1.48f, 0.3f), 0.1f, 0.25f, Chrome, 8);
        });
        SceneObject roller = bench.Part("Roller", new(0, 1.0f, 0.3f), s =>
        {
            s.Rod(new(-1.62f, 0, 0), new(1.62f, 0, 0), 0.36f, Chrome, 14);
            // A plain chrome roller would look still as it spins; the four small plates on its
            // surface, at radius 0.36, show the movement.
            for (int band = 0; band < 4; band++)
                s.Box(new(-1.2f + (0.8f * band), 0.36f, 0), new(0.1f, 0.03f, 0.1f), Steel);
        });
        bench.Spin(roller, Vector3.UnitX, 0.4f);
        SceneObject sheet = bench.WorkPart("Sheet", new(-0.3f, 0.86f, -0.75f), s => s.Box(default, new(1.6f, 0.03f, 0.6f), White));
        sheet.Turned(0, 14);
        bench.Shuttle(sheet, new(0, 0.1f, 0.45f), 1.3f, sharp: true);
        bench.Stream(new(0, 1.8f, 0.3f), ParticleKit.Steam with { Area = new(1.2f, 0, 0.2f), Count = 9 });
    }

    private static void TunnelWasher(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Rod(new(-1.75f, TunnelAxis, 0.3f), new(1.75f, TunnelAxis, 0.3f), TunnelRadius, Chrome, 16);
            // Five collars at a spacing of 0.875 run from −1.75 to 1.75, the two ends of the drum,
            // and mark off four modules. They are 0.05 larger in radius than the drum so that they
            // stand out from it.
            for (int ring = 0; ring < 5; ring++)
                s.Rod(new(-1.75f + (0.875f * ring) - 0.05f, TunnelAxis, 0.3f), new(-1.75f + (0.875f * ring) + 0.05f, TunnelAxis, 0.3f), TunnelRadius + 0.05f, Teal, 16);
            // The drum's underside is at 0.85 − 0.48 = 0.37, and the legs go up to 0.42. The extra
            // 0.05 sinks them into the curve, so their flat tops show no gap; the height follows
            // the drum's constants.
            foreach (float x in (ReadOnlySpan<float>)[-1.5f, -0.5f, 0.5f, 1.5f])
                s.Block(new(x, 0, 0.3f), new(0.14f, TunnelAxis - TunnelRadius + 0.05f, 0.8f), Steel);
            s.Block(new(0, 0, 0.3f), new(3.6f, 0.1f, 1.1f), Iron, 0.03f);
            // Portholes sit midway between collars: −1.31 is half a spacing in from −1.75. The
            // depth comes to −0.19, which is 0.01 in front of the drum's surface. Tumble is called
            // below with the same x formula.
            for (int module = 0; module < 4; module++)
                s.Porthole(new(-1.31f + (0.875f * module), TunnelAxis, 0.29f - TunnelRadius), 0.24f, Chrome);
            s.Taper(new(2.0f, 1.2f, 0.3f), new(0.5f, 0.7f), new(0.6f, 0.95f), 0.7f, Yellow);
            s.Beam(new(2.0f, 0.05f, -1.2f), new(2.0f, 1.25f, 0.2f), 0.55f, 0.08f, Rubber).Block(new(2.0f, 0, -1.2f), new(0.5f, 0.35f, 0.2f), Iron);
            s.Block(new(-2.05f, 0, 0.3f), new(0.45f, 2.3f, 0.8f), Navy, 0.06f).Controls(new(-2.05f, 1.7f, -0.11f), new(0.38f, 0.5f));
            using (s.Glowing(0.9f))
                s.Cylinder(new(-2.05f, 2.3f, 0.3f), 0.12f, 0.25f, 0x7FE0FF, 8, 0.04f);
            foreach (float x in (ReadOnlySpan<float>)[-0.9f, 0.9f])
                s.Cylinder(new(x, TunnelAxis + 0.4f, 0.35f), 0.12f, 0.6f, Chrome, 8, 0.03f).Ring(new(x, TunnelAxis + 1.0f, 0.35f), 0.13f, 0.03f, Teal, 8, 3);
        });
        for (int module = 0; module < 4; module++)
            Tumble(bench, new(-1.31f + (0.875f * module), TunnelAxis, 0.32f - TunnelRadius), 0.2f, 1.2f + (0.2f * module));
        // The load starts near the low end of the belt and its shuttle takes it to a height of 1.1
        // at z 0, where the belt is at about 1.08. Rise and depth, 0.6 and 0.75, are close to the
        // belt's own slope of 1.2 in 1.4.
        SceneObject load = bench.WorkPart("Load", new(2.0f, 0.5f, -0.75f), s => s.Ball(default, new Vector3(0.22f, 0.12f, 0.2f), Pink, 6).Ball(new(0, 0.1f, 0.05f), new Vector3(0.16f, 0.08f, 0.15f), Yellow, 6));
        bench.Shuttle(load, new(0, 0.6f, 0.75f), 1.5f, sharp: true);
        bench.Stream(new(0, TunnelAxis + 1.1f, 0.35f), ParticleKit.Steam with { Area = new(1, 0, 0.1f), Count = 10 });
    }

    /// <summary>A boxy washing machine whose porthole faces −z; <paramref name="foot"/> is the middle of its underside.</summary>
    private static void Loader(Shape s, Vector3 foot, float width, float height, Colour body, Colour trim)
    {
        s.Block(foot, new(width, height, 0.95f), body, 0.08f);
        s.Box(foot + new Vector3(0, height - 0.12f, -0.47f), new(width - 0.16f, 0.12f, 0.04f), trim);
        // The porthole scales with the smaller side, so it fits narrow and low machines alike. Its
        // centre is the foot plus half the height less 0.02, and 0.5 forward, and callers must
        // give Tumble a matching point, as nothing is returned from here.
        s.Porthole(foot + new Vector3(0, (height / 2) - 0.02f, -0.5f), Math.Min(width, height) * 0.33f, Chrome);
        s.Box(foot + new Vector3(width * 0.35f, height - 0.12f, -0.5f), new(0.1f, 0.1f, 0.05f), White);
    }

    /// <summary>Clothes tumbling behind a porthole.</summary>
    private static void Tumble(Bench bench, Vector3 centre, float radius, float turnsPerSecond)
    {
        SceneObject drum = bench.Part("Drum", centre, s =>
        {
            // A dark disc behind the clothes covers the machine's face, as the casings have no
            // hollow to look into. It ends at z 0.02, and the clothes are centred in front of it
            // at 0.
            s.Rod(new(0, 0, 0.06f), new(0, 0, 0.02f), radius * 0.92f, 0x4E5A70, 10);
            for (int i = 0; i < 3; i++)
            {
                (float sin, float cos) = MathF.SinCos(i * MathF.Tau / 3);
                // A lump's centre is 0.45 of the radius out and it reaches at most 0.42 further,
                // 0.87 in total, so it stays within the disc's 0.92 at any angle. The doubled
                // index picks entries 0, 2 and 4.
                s.Ball(new(sin * radius * 0.45f, cos * radius * 0.45f, 0), new Vector3(radius * 0.42f, radius * 0.3f, 0.05f), Wash[i * 2], 6);
            }
        });
        bench.Spin(drum, Vector3.UnitZ, turnsPerSecond);
    }

    /// <summary>A line of washing pegged out along the back of the bench.</summary>
    private static void ClothesLine(Shape s, float z)
    {
        s.Mirrored(side => side.Rod(new(1.9f, 0, z), new(1.9f, 1.75f, z), 0.04f, Oak, 5));
        s.Rod(new(-1.9f, 1.7f, z), new(1.9f, 1.7f, z), 0.015f, White, 3);
        // Five pieces from −1.4 to 1.4, each 0.42 wide with 0.28 between them. Their tops are at
        // 1.45 + 0.24 = 1.69, just touching the line at 1.7, so a new size needs a new height.
        for (int i = 0; i < 5; i++)
            s.Box(new(-1.4f + (0.7f * i), 1.45f, z), new(0.42f, 0.48f, 0.03f), Wash[i], 0.01f);
    }
}
