/*
 * Draws the car repair bench for one tier. Build picks the tier's motion and drawing method from a
 * table, lays the floor, runs the method and adds the crew, a burst of stars and the solid area.
 * The tiers put together the helpers at the end, Car, SportsCar, Wheel, Toolbox and Tyres, with
 * pieces of their own. What stands still is drawn straight into the bench, while moving things
 * become parts, drawn around the point they turn about or travel from. Cars lie along x with their
 * front at −x, and the side the tiers work on is at −z.
 */
using static Korva.Content.Paints;

namespace Korva.Content;

/// <summary>
/// The car repair shop, from a soapbox cart on blocks to a robot cell. The car lies along x; the worker stands at its
/// side, which the player sees past the worker's back.
/// </summary>
internal static class GarageBench
{
    /// <summary>The worker stands by the front wheel, which the player sees past, not before the middle of the car.</summary>
    private const float WorkerAlong = 0.75f;

    /// <summary>
    /// Lift also paints the toolbox, the jack, the axle stands and the tyre changer, so a new shade
    /// changes them all. Tyre is for loose tyres in piles and on machines; the wheels of cars take
    /// their rubber from BenchProps.
    /// </summary>
    private static readonly Colour Floor = 0xC9CED6, FloorEdge = 0xFFC531, Tyre = 0x2E323C, Lift = 0xE0433A;

    /// <summary>
    /// Ten entries, one for each tier from the lowest up; their order is the order of the upgrades.
    /// Several tiers share a motion, but each has its own drawing, made so that the motion has
    /// something to work on.
    /// </summary>
    private static readonly (Motion Motion, Action<Bench> Build)[] Tiers =
    [
        (WorkMotions.Wrench, Soapbox),
        (WorkMotions.Wrench, AxleStands),
        (WorkMotions.Wrench, OpenBonnet),
        (WorkMotions.Wrench, TwoPostLift),
        (WorkMotions.Crank, TyreBay),
        (WorkMotions.Spray, PaintBooth),
        (WorkMotions.Weld, WeldingJig),
        (WorkMotions.Type, Diagnostics),
        (WorkMotions.PressButtons, FourPostLift),
        (WorkMotions.PressButtons, RobotCell),
    ];

    public static void Build(Bench bench)
    {
        (Motion motion, Action<Bench> build) = bench.Pick(Tiers);
        bench.Draw(s => s.Mat(new(0, 0, -0.3f), new(4.4f, 3), Floor, FloorEdge));
        build(bench);
        // The crew is moved along the car by WorkerAlong, the same for every tier, so each drawing
        // has to keep its work within reach of that one place.
        bench.Crew(motion, WorkerAlong).Burst(new(0, 1.2f, -0.3f), ParticleKit.Stars with { Count = 6 }).Solid(2.2f, 1.2f);
    }

    private static void Soapbox(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(-0.6f, 0, 0.1f), new(0.3f, 0.3f, 0.9f), Pine).Block(new(0.6f, 0, 0.1f), new(0.3f, 0.3f, 0.9f), Pine);
            s.Box(new(0, 0.45f, 0.1f), new(1.8f, 0.1f, 0.7f), Oak, 0.02f);
            s.Taper(new(0.25f, 0.5f, 0.1f), new(1.1f, 0.65f), new(0.7f, 0.5f), 0.35f, Red);
            s.Box(new(-0.4f, 0.72f, 0.1f), new(0.05f, 0.3f, 0.05f), Iron).Ring(new(-0.4f, 0.88f, 0.1f), 0.16f, 0.03f, Ink, 8, 3);
            foreach (float x in (ReadOnlySpan<float>)[-0.75f, 0.75f])
                Wheel(s, new(x, 0.32f, 0.55f), 0.22f, 0.1f, Yellow);
            // The fourth wheel is missing here on purpose: at x −0.75 on the −z side its place
            // stays empty, and the wheel is added below as a part that can move.
            Wheel(s, new(0.75f, 0.32f, -0.35f), 0.22f, 0.1f, Yellow);
            Toolbox(s, new(-1.6f, 0, -0.5f));
            Tyres(s, new(1.7f, 0, 0.4f), 3);
        });
        // Its centre is at 0.22, its own radius, so the wheel stands on the floor, 0.3 out from
        // its empty place at z −0.35. Wheel lays the axle along z, hence the rocking about z,
        // which rolls it to and fro.
        SceneObject loose = bench.Part("LooseWheel", new(-0.75f, 0.22f, -0.65f), s => Wheel(s, default, 0.22f, 0.1f, Yellow));
        bench.Rock(loose, Vector3.UnitZ, 25, 0.9f);
        bench.Stream(new(-0.6f, 0.4f, -0.6f), ParticleKit.Sparks with { Count = 5, Velocity = new(0, 1.5f, 0) });
    }

    private static void AxleStands(Bench bench)
    {
        bench.Draw(s =>
        {
            foreach (float x in (ReadOnlySpan<float>)[-0.9f, 0.9f])
                s.Cone(new(x, 0, 0.15f), 0.18f, 0.45f, Lift, 0.06f, 4, faceted: true);
            // Raising the foot to 0.45 lifts the whole car, wheels included. The skip of 1 leaves
            // off the −z wheel at the +x end, which is the one drawn loose below.
            Car(s, new(0, 0.45f, 0.15f), 2.6f, 1.3f, Paints.Pink, round: true, skip: 1);
            Toolbox(s, new(-1.75f, 0, -0.55f));
            Tyres(s, new(1.8f, 0, 0.7f), 2);
        });
        // The missing wheel belongs at x 2.6 × 0.32 = 0.83 and z −0.45. This one stands in front
        // of that gap at z −0.75, on the floor, as its height equals its radius of 0.28.
        SceneObject wheel = bench.Part("Wheel", new(0.85f, 0.28f, -0.75f), s => Wheel(s, default, 0.28f, 0.14f, Chrome));
        bench.Rock(wheel, Vector3.UnitZ, 30, 0.9f);
        bench.Stream(new(0.85f, 0.5f, -0.6f), ParticleKit.Sparks with { Count = 5, Velocity = new(0, 1.5f, 0) });
    }

    private static void OpenBonnet(Bench bench)
    {
        bench.Draw(s =>
        {
            // The skip of −1 takes away the −z wheel at the front, near x −0.70, and the jack's
            // arm below reaches in under that corner.
            Car(s, new(0.2f, 0, 0.25f), 2.8f, 1.35f, Blue, round: false, skip: -1);
            s.Block(new(-0.75f, 0.55f, 0.25f), new(0.8f, 0.3f, 0.9f), Iron, 0.04f).Cylinder(new(-0.75f, 0.85f, 0.25f), 0.15f, 0.12f, Red, 8);
            s.Box(new(-1.55f, 0.18f, -0.6f), new(0.8f, 0.1f, 0.3f), Lift).Beam(new(-1.2f, 0.2f, -0.6f), new(-0.6f, 0.3f, -0.1f), 0.08f, 0.08f, Lift);
            Toolbox(s, new(1.8f, 0, -0.7f));
            s.Block(new(-1.85f, 0, 0.6f), new(0.35f, 0.55f, 0.35f), Red, 0.05f).Rod(new(-1.85f, 0.55f, 0.6f), new(-1.85f, 0.7f, 0.6f), 0.04f, Yellow, 5);
        });
        // The panel is drawn from the part's origin towards −x, so the origin is the hinge at the
        // windscreen's end and the roll of −60 swings the free front edge. It is set once and
        // never moved, so the part isn't kept.
        bench.Part("Bonnet", new(-0.35f, 0.8f, 0.25f), s => s.Box(new(-0.45f, 0, 0), new(0.9f, 0.05f, 1.25f), Blue, 0.02f)).Turned(0, 0, -60);
        SceneObject fan = bench.Part("Fan", new(-1.0f, 0.7f, 0.25f), s =>
        {
            // The blades are drawn flat around y; the roll of 90 degrees stands them up to face
            // along x, the axis that Spin is given. Change one without the other and the fan would
            // tumble.
            using (s.At(default, roll: 90))
                s.Mirrored(side => side.Box(new(0.12f, 0, 0), new(0.22f, 0.02f, 0.08f), Steel));
        });
        bench.Spin(fan, Vector3.UnitX, 3);
        bench.Stream(new(-0.75f, 1.0f, 0.0f), ParticleKit.Smoke with { Count = 4, StartSize = 0.15f, EndSize = 0.5f });
    }

    private static void TwoPostLift(Bench bench)
    {
        bench.Draw(s =>
        {
            // The posts are 0.25 deep, so their inner faces lie at z −0.525 and 0.825, the sides
            // of a car 1.35 wide centred on 0.15. A wider car needs the posts moved apart.
            foreach (float z in (ReadOnlySpan<float>)[-0.65f, 0.95f])
                s.Block(new(0, 0, z), new(0.3f, 2.5f, 0.25f), Lift, 0.04f).Block(new(0, 0, z), new(0.5f, 0.08f, 0.45f), Iron);
            s.Box(new(0, 2.45f, 0.15f), new(0.24f, 0.14f, 1.85f), Lift, 0.03f);
            Toolbox(s, new(-1.8f, 0, -0.8f));
            Tyres(s, new(1.8f, 0, -0.8f), 3);
        });
        // The arms are in the same part as the car, so they rise with it.
        SceneObject car = bench.Part("Car", new(0, 0.75f, 0.15f), s =>
        {
            s.Beam(new(-0.7f, -0.08f, -0.8f), new(-0.7f, -0.08f, 0.8f), 0.12f, 0.08f, Iron).Beam(new(0.7f, -0.08f, -0.8f), new(0.7f, -0.08f, 0.8f), 0.12f, 0.08f, Iron);
            Car(s, default, 2.9f, 1.35f, Green, round: true, skip: 0);
        });
        // The car's foot goes from 0.75 to 1.10. Its roof is 1.18 above the foot, so it reaches
        // 2.28 and stays under the crossbeam, whose lower side is at 2.38. Check this sum before
        // changing the travel or the height of Car.
        bench.Shuttle(car, new(0, 0.35f, 0), 2.4f);
        bench.Stream(new(0.6f, 0.8f, -0.45f), ParticleKit.Sparks with { Count = 6 });
    }

    private static void TyreBay(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(0, 0, -0.1f), new(0.9f, 0.75f, 0.8f), Lift, 0.06f).Disc(new(0, 0.76f, -0.1f), 0.4f, Iron, 12);
            s.Block(new(0.35f, 0.75f, 0.15f), new(0.14f, 0.8f, 0.14f), Iron).Beam(new(0.35f, 1.5f, 0.15f), new(0, 1.5f, -0.1f), 0.1f, 0.1f, Iron);
            s.Block(new(1.45f, 0, 0.0f), new(0.7f, 0.8f, 0.6f), Blue, 0.05f).Controls(new(1.45f, 0.65f, -0.32f), new(0.5f, 0.25f));
            s.Rod(new(1.45f, 1.0f, -0.1f), new(1.45f, 1.0f, -0.4f), 0.04f, Chrome, 5);
            Tyres(s, new(-1.55f, 0, 0.2f), 5);
            Tyres(s, new(-1.55f, 0, -0.7f), 2);
        });
        // A ring lies flat by itself, so the tyre on the changer needs no turn and spins about y,
        // under the arm that ends above its centre.
        SceneObject tyre = bench.Part("Tyre", new(0, 0.92f, -0.1f), s => s.Ring(default, 0.33f, 0.13f, Tyre, 14, 6).Disc(new(0, -0.05f, 0), 0.24f, Chrome, 10));
        bench.Spin(tyre, Vector3.UnitY, 0.8f);
        SceneObject balancer = bench.Part("Balance", new(1.45f, 1.0f, -0.5f), s =>
        {
            // Here the wheel has to stand on the end of the shaft, which runs along z. The pitch
            // of 90 degrees turns the flat ring to face z, and the spin is about z to match.
            using (s.At(default, pitch: 90))
                s.Ring(default, 0.3f, 0.12f, Tyre, 14, 6).Disc(default, 0.22f, Chrome, 10);
        });
        bench.Spin(balancer, Vector3.UnitZ, 2);
        bench.Stream(new(0, 1.0f, -0.4f), ParticleKit.Dust with { Count = 4 });
    }

    private static void PaintBooth(Bench bench)
    {
        bench.Draw(s =>
        {
            foreach (float x in (ReadOnlySpan<float>)[-1.9f, 1.9f])
            {
                foreach (float z in (ReadOnlySpan<float>)[-0.6f, 1.1f])
                    s.Block(new(x, 0, z), new(0.12f, 2.4f, 0.12f), White);
                s.Box(new(x, 2.4f, 0.25f), new(0.14f, 0.14f, 1.8f), White);
            }

            s.Box(new(0, 2.4f, 1.1f), new(3.9f, 0.14f, 0.14f), White).Box(new(0, 2.4f, -0.6f), new(3.9f, 0.14f, 0.14f), White);
            using (s.Glowing(0.6f))
                s.Box(new(0, 2.33f, 0.25f), new(3.4f, 0.05f, 1.4f), Lamplight);
            s.Box(new(0, 1.2f, 1.12f), new(3.6f, 2.2f, 0.03f), 0x8FD8D0);
            Car(s, new(0, 0, 0.3f), 3.0f, 1.35f, 0xF7F3EA, round: true, skip: 0);
            s.Box(new(0.4f, 0.55f, -0.37f), new(1.2f, 0.3f, 0.02f), Orange);
            for (int can = 0; can < 3; can++)
                s.Cylinder(new(-1.6f + (0.25f * can), 0, -0.95f), 0.1f, 0.25f, can switch { 0 => Orange, 1 => Blue, _ => Yellow }, 8);
        });
        SceneObject fan = bench.Part("Fan", new(1.2f, 1.7f, 1.08f), s =>
        {
            s.Ring(default, 0.32f, 0.04f, Steel, 12, 3).Mirrored(side => side.Box(new(0.14f, 0, 0), new(0.26f, 0.02f, 0.09f), Steel));
        });
        // This fan is drawn flat and the whole part is turned to stand against the back wall. Its
        // spin therefore stays about its own y, unlike the engine's fan, whose blades are turned
        // inside the part.
        fan.Turned(0, 90);
        bench.Spin(fan, Vector3.UnitY, 2);
        // The car's side is at 0.3 − 0.675 = −0.375. The stripe lies at −0.38, a hair outside the
        // fixed orange band at −0.37, so it shows over both. Moving by 0.5 it covers x from −0.7
        // to 0.6 and joins the band, which runs from −0.2 to 1.0.
        SceneObject stripe = bench.WorkPart("Stripe", new(-0.3f, 0.55f, -0.38f), s => s.Box(default, new(0.8f, 0.3f, 0.02f), Orange));
        bench.Shuttle(stripe, new(0.5f, 0, 0), 1.8f);
        bench.Stream(new(0.2f, 0.7f, -0.45f), ParticleKit.Fumes with { Colours = [Orange, 0xFFB27A, 0xFFD2A8], Velocity = new(0, 0.2f, 0.5f), Count = 8 });
    }

    private static void WeldingJig(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(0, 0, 0.2f), new(3.0f, 0.3f, 1.2f), Iron, 0.04f).Stripes(new(0, 0.15f, -0.41f), 3.0f, 0.1f, 0.02f);
            foreach (float x in (ReadOnlySpan<float>)[-1.1f, 1.1f])
                s.Block(new(x, 0.3f, 0.2f), new(0.2f, 0.35f, 1.0f), Steel);
            // A bare shell, built here because Car would add wheels, glass and lamps. The heights
            // stack up: the jig ends at 0.3, the supports at 0.65, the shell at 1.0, where the
            // cabin starts.
            s.Block(new(0, 0.65f, 0.2f), new(2.7f, 0.35f, 1.25f), 0xA6E3E9, 0.08f);
            s.Taper(new(0.25f, 1.0f, 0.2f), new(1.5f, 1.15f), new(1.0f, 1.0f), 0.45f, 0xA6E3E9);
            // Dark discs that read as empty wheel arches. They end at z −0.44, a little outside
            // the shell's side at −0.425; any further in and the paint would hide them.
            foreach (float x in (ReadOnlySpan<float>)[-0.9f, 0.9f])
                s.Rod(new(x, 0.7f, -0.44f), new(x, 0.7f, -0.38f), 0.28f, Ink, 10);
            s.Block(new(-1.75f, 0, -0.75f), new(0.45f, 0.7f, 0.45f), Teal, 0.05f).Pipe(0.03f, Ink, new(-1.75f, 0.7f, -0.75f), new(-1.3f, 0.9f, -0.9f), new(-0.5f, 0.2f, -1.0f));
            s.Cylinder(new(1.75f, 0, -0.75f), 0.16f, 1.1f, Green, 8, 0.06f).Cylinder(new(1.45f, 0, -0.75f), 0.16f, 1.1f, Steel, 8, 0.06f);
        });
        // The glow and the sparks share one point just outside the shell's side. Move them
        // together, or the light parts from the weld.
        SceneObject light = bench.WorkPart("Glow", new(0.2f, 1.0f, -0.45f), s =>
        {
            using (s.Glowing())
                s.Ball(default, 0.14f, 0xBFF4FF, 6);
        });
        bench.Judder(light, 0.5f, 0.07f);
        bench.Stream(new(0.2f, 1.0f, -0.45f), ParticleKit.Sparks);
    }

    private static void Diagnostics(Bench bench)
    {
        bench.Draw(s =>
        {
            Car(s, new(0.4f, 0, 0.3f), 3.0f, 1.35f, Yellow, round: false, skip: 0);
            s.Box(new(1.55f, 0.55f, 0.3f), new(0.05f, 0.2f, 1.0f), Ink);
            s.Block(new(-0.2f, 0, -0.55f), new(0.7f, 0.7f, 0.5f), Navy, 0.05f);
            // This is the shared wheel from BenchProps, with its axle along x, and not the Wheel
            // of this class, whose axle runs along z.
            foreach (float x in (ReadOnlySpan<float>)[-0.45f, 0.05f])
                s.Wheel(new(x, 0.06f, -0.55f), 0.06f, 0.05f, Steel);
            s.Box(new(-0.2f, 1.15f, -0.45f), new(0.7f, 0.5f, 0.08f), Ink, 0.02f);
            using (s.Glowing(0.9f))
            {
                // The screen is built in thin layers towards −z: the case ends at −0.49, the
                // picture lies at −0.50 and the bar at −0.51. Without these steps they would share
                // a plane and flicker or vanish.
                s.Decal(new(-0.2f, 1.15f, -0.5f), 0.6f, 0.4f, 0x7FE0FF);
                s.Box(new(-0.3f, 1.12f, -0.51f), new(0.25f, 0.04f, 0.01f), Green);
            }

            s.Rod(new(-0.2f, 0.7f, -0.45f), new(-0.2f, 0.9f, -0.45f), 0.04f, Steel, 5);
            s.Pipe(0.025f, Red, new(0.1f, 0.5f, -0.35f), new(0.4f, 0.4f, -0.3f), new(0.7f, 0.5f, -0.38f));
            Tyres(s, new(-1.75f, 0, 0.7f), 3);
        });
        SceneObject beacon = bench.WorkPart("Beacon", new(0.15f, 1.45f, -0.55f), s =>
        {
            using (s.Glowing())
                s.Cylinder(default, 0.06f, 0.12f, Green, 6);
        });
        bench.Judder(beacon, 0.4f, 0.5f);
        bench.Stream(new(-0.2f, 1.5f, -0.5f), ParticleKit.Glitter with { Count = 3, Colours = [0x7FE0FF, White] });
        // The stream already belongs to the screen, so the second glitter, at the car's end, is an
        // effect with a name of its own.
        bench.Effect("Lights", new(1.5f, 0.6f, -0.3f), ParticleKit.Glitter with { Count = 3, Area = new(0.1f, 0.1f, 0.4f) });
    }

    private static void FourPostLift(Bench bench)
    {
        bench.Draw(s =>
        {
            foreach (float x in (ReadOnlySpan<float>)[-1.7f, 1.7f])
            {
                foreach (float z in (ReadOnlySpan<float>)[-0.55f, 1.05f])
                    s.Block(new(x, 0, z), new(0.22f, 1.9f, 0.22f), Navy, 0.03f);
                s.Box(new(x, 1.9f, 0.25f), new(0.3f, 0.15f, 1.85f), Navy, 0.03f);
            }

            s.Controls(new(-1.7f, 1.2f, -0.68f), new(0.2f, 0.3f), screen: false);
            using (s.Glowing(0.8f))
            {
                foreach (float x in (ReadOnlySpan<float>)[-1.7f, 1.7f])
                    s.Box(new(x, 1.75f, -0.68f), new(0.2f, 0.2f, 0.03f), 0x7FE0FF);
            }

            Tyres(s, new(1.8f, 0, -1.1f), 2);
        });
        // Ramps, crossbars and car are one part, so they rise together by 0.45. The part's z of
        // 0.25 is midway between the posts at −0.55 and 1.05, and the car's foot of 0.05 is the
        // top of the ramps.
        SceneObject deck = bench.Part("Deck", new(0, 0.35f, 0.25f), s =>
        {
            s.Box(new(0, 0, -0.45f), new(3.3f, 0.1f, 0.4f), Steel).Box(new(0, 0, 0.45f), new(3.3f, 0.1f, 0.4f), Steel);
            s.Box(new(-1.55f, 0, 0), new(0.14f, 0.12f, 1.5f), Navy).Box(new(1.55f, 0, 0), new(0.14f, 0.12f, 1.5f), Navy);
            SportsCar(s, new(0, 0.05f, 0), Red);
        });
        bench.Shuttle(deck, new(0, 0.45f, 0), 3);
        bench.Stream(new(0, 0.6f, -0.5f), ParticleKit.Glitter with { Area = new(1.2f, 0.3f, 0.1f) });
    }

    private static void RobotCell(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Cylinder(new(0, 0, 0.1f), 1.05f, 0.12f, Chrome, 16, 0.03f);
            using (s.Glowing(0.8f))
                s.Ring(new(0, 0.13f, 0.1f), 1.07f, 0.03f, 0x7FE0FF, 16, 3);
            s.Block(new(-1.6f, 0, -0.7f), new(0.6f, 0.95f, 0.4f), Iron, 0.05f).Controls(new(-1.6f, 0.8f, -0.91f), new(0.5f, 0.3f));
        });
        SceneObject table = bench.Part("Turntable", new(0, 0.12f, 0.1f), s => SportsCar(s, default, 0x2FD3C5));
        bench.Rock(table, Vector3.UnitY, 25, 4);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The two robots stand opposite each other through the turntable's centre: (−1.7, 0.6)
            // and (1.7, −0.4) have their middle at (0, 0.1). If the table moves, both places must
            // follow.
            var at = new Vector3(1.7f * side, 0, side < 0 ? 0.6f : -0.4f);
            bench.Draw(s => s.Cylinder(at, 0.3f, 0.25f, Orange, 10, 0.04f));
            SceneObject arm = bench.Part("Robot", at + new Vector3(0, 0.25f, 0), s =>
            {
                s.Cylinder(default, 0.2f, 0.3f, Orange, 8).Beam(new(0, 0.25f, 0), new(0, 1.3f, 0.2f), 0.2f, 0.2f, Orange, 0.04f);
                s.Ball(new(0, 1.3f, 0.2f), 0.16f, Ink, 8).Beam(new(0, 1.3f, 0.2f), new(0, 1.1f, 0.85f), 0.14f, 0.14f, Orange, 0.03f);
                using (s.Glowing())
                    s.Cone(new(0, 1.05f, 0.88f), 0.08f, 0.12f, 0x7FE0FF, 0.03f, 6);
            });
            // The arm is drawn reaching towards +z. The two yaws are 180 degrees apart, as the
            // places are opposite, and the shift of 0.5 for the second keeps the arms from
            // swinging as one.
            arm.Turned(side < 0 ? 150 : -30);
            bench.Rock(arm, Vector3.UnitY, 30, 2.2f, side < 0 ? 0 : 0.5f);
        }

        bench.Stream(new(0, 0.7f, 0.25f), ParticleKit.Sparks with { Count = 8, Area = new(0.8f, 0.2f, 0.4f) });
    }

    /// <summary>A car along x whose underside is at <paramref name="foot"/>; <paramref name="skip"/> leaves off the near wheel at that end.</summary>
    private static void Car(Shape s, Vector3 foot, float length, float width, Colour paint, bool round, int skip)
    {
        // With a wheel radius of 0.28 the tyres touch the foot's height, the body runs from 0.20
        // to 0.70 above it and the cabin from there to 1.18. Callers rely on this when they set a
        // car on the floor, a lift or stands.
        float wheel = 0.28f, body = 0.5f;
        s.Box(foot + new Vector3(0, wheel + (body / 2) - 0.08f, 0), new(length, body, width), paint, round ? 0.16f : 0.07f);
        s.Taper(foot + new Vector3(0.15f, wheel + body - 0.08f, 0), new(length * 0.55f, width * 0.92f), new(length * 0.38f, width * 0.8f), 0.48f, paint, new(0.08f, 0));
        // The panes are upright while the cabin narrows from 0.92 to 0.80 of the width. Half the
        // mean of these is 0.43, so a pane meets the sloping side at mid-height.
        foreach (float z in (ReadOnlySpan<float>)[-1, 1])
            s.Box(foot + new Vector3(0.15f, wheel + body + 0.16f, z * width * 0.43f), new(length * 0.42f, 0.3f, 0.03f), Glass);
        s.Box(foot + new Vector3(-length * 0.22f, wheel + body + 0.16f, 0), new(0.03f, 0.3f, width * 0.75f), Glass);
        foreach (float z in (ReadOnlySpan<float>)[-1, 1])
        {
            // The pale, glowing lamps go at −x and the red ones at +x; this is what makes −x the
            // front.
            using (s.Glowing(0.7f))
                s.Box(foot + new Vector3(-length / 2, wheel + 0.28f, z * width * 0.32f), new(0.04f, 0.12f, 0.22f), Lamplight);
            s.Box(foot + new Vector3(length / 2, wheel + 0.28f, z * width * 0.32f), new(0.04f, 0.1f, 0.22f), Red);
        }

        foreach (float x in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (float z in (ReadOnlySpan<float>)[-1, 1])
            {
                // A skip of 0 keeps all four wheels; 1 or −1 drops only the one on the −z side at
                // that end. Comparing the float with the whole number is exact, as x takes just
                // the values −1 and 1.
                if (skip != 0 && z < 0 && x == skip)
                    continue;
                // The centre is 0.05 inside the body's side and the tyre 0.16 wide, so it stands
                // out by 0.03 and is seen beside the paint.
                Wheel(s, foot + new Vector3(x * length * 0.32f, wheel, z * ((width / 2) - 0.05f)), wheel, 0.16f, Chrome);
            }
        }
    }

    private static void SportsCar(Shape s, Vector3 foot, Colour paint)
    {
        // Unlike Car, this one has a fixed size, 3.0 by 1.3. It keeps the same rule for the foot,
        // as the wheels' radius and height are both 0.26. The cabin starts at 0.58, sunk 0.02 into
        // the body so that no gap shows.
        s.Box(foot + new Vector3(0, 0.42f, 0), new(3.0f, 0.36f, 1.3f), paint, 0.14f);
        s.Taper(foot + new Vector3(0.25f, 0.58f, 0), new(1.3f, 1.1f), new(0.7f, 0.9f), 0.32f, Ink, new(0.1f, 0));
        s.Box(foot + new Vector3(1.35f, 0.72f, 0), new(0.2f, 0.06f, 1.2f), paint).Mirrored(side => side.Box(foot + new Vector3(1.35f, 0.64f, 0.45f), new(0.06f, 0.14f, 0.06f), Ink));
        foreach (float x in (ReadOnlySpan<float>)[-0.95f, 0.95f])
        {
            foreach (float z in (ReadOnlySpan<float>)[-0.6f, 0.6f])
                Wheel(s, foot + new Vector3(x, 0.26f, z), 0.26f, 0.18f, Chrome);
        }
    }

    /// <summary>A wheel whose axle runs along z.</summary>
    private static void Wheel(Shape s, Vector3 centre, float radius, float width, Colour hub)
    {
        // The shared wheel has its axle along x; the turn brings it to z, across a car. At also
        // moves the origin to the centre, so the wheel is drawn at default, and leaving the using
        // ends the turn for later shapes.
        using (s.At(centre, yaw: 90))
            s.Wheel(default, radius, width, hub);
    }

    private static void Toolbox(Shape s, Vector3 foot)
    {
        s.Block(foot, new(0.6f, 0.85f, 0.45f), Lift, 0.04f);
        // Each drawer gets a handle on both sides, as the box may be seen from either. The box is
        // 0.45 deep, so handles at ±0.23 stick out a little from the faces at ±0.225.
        for (int drawer = 0; drawer < 3; drawer++)
            s.Box(foot + new Vector3(0, 0.2f + (0.22f * drawer), -0.23f), new(0.45f, 0.04f, 0.02f), Chrome).Box(foot + new Vector3(0, 0.2f + (0.22f * drawer), 0.23f), new(0.45f, 0.04f, 0.02f), Chrome);
        s.Box(foot + new Vector3(0, 0.9f, 0), new(0.4f, 0.06f, 0.1f), Red).Box(foot + new Vector3(0.1f, 0.92f, 0.05f), new(0.3f, 0.03f, 0.06f), Chrome);
    }

    private static void Tyres(Shape s, Vector3 foot, int count)
    {
        // Tyres lie flat, bottom first. The first centre is 0.1 up, half a tyre's thickness, so it
        // rests on the foot; the step of 0.21 leaves a thin line between them. Three tyres lie at
        // 0.10, 0.31 and 0.52, and a count of zero draws nothing.
        for (int i = 0; i < count; i++)
            s.Ring(foot + new Vector3(0, 0.1f + (0.21f * i), 0), 0.26f, 0.1f, Tyre, 12, 5);
    }
}
