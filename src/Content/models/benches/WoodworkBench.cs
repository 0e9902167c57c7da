/*
 * Assembles the woodwork bench for one of ten levels, from a plank on trestles to a sawmill. Build
 * asks the bench for a row of Tiers, which pairs a worker's motion with a builder, then lays the
 * mat, runs the builder and adds the crew. A builder draws what stands still in one bench.Draw
 * call, adds parts for what moves, hands those to Rock, Judder, Spin or Shuttle, and ends with a
 * stream of particles. Sizes in the drawing and offsets in the movements are fitted to each other
 * by hand, so changing a table height or a travel can mean changing its partner too.
 */
using static Korva.Content.Paints;

namespace Korva.Content;

/// <summary>
/// The woodwork shop, from a saw and two trestles to a sawmill that runs by itself. The worker stands behind the work,
/// facing the player, so tall machines keep to +x and −z.
/// </summary>
internal static class WoodworkBench
{
    /// <summary>
    /// Machine is the body colour shared by the table saw, band saw, drill press and planer, so one
    /// change repaints those four. Boards and Sawn alternate in the piles to keep neighbouring
    /// planks apart.
    /// </summary>
    private static readonly Colour Boards = 0xF2D39B, Sawn = 0xF7E3B8, Machine = 0x3FA66B, Bark = 0x7A5234, FloorWood = 0xE9CF9F, FloorEdge = 0xC99A62;

    /// <summary>
    /// Motion and builder are picked together, which keeps the worker's movement matched to the
    /// machine. A motion may serve several rows, as Feed does for four machines, so it is the
    /// builder that tells rows apart. Row order is the order of progress handed to Pick.
    /// </summary>
    private static readonly (Motion Motion, Action<Bench> Build)[] Tiers =
    [
        (WorkMotions.Saw, Trestles),
        (WorkMotions.Plane, Workbench),
        (WorkMotions.Hammer, Joinery),
        (WorkMotions.Feed, Lathe),
        (WorkMotions.Feed, TableSaw),
        (WorkMotions.Feed, BandSaw),
        (WorkMotions.PullLever, DrillPress),
        (WorkMotions.Feed, Planer),
        (WorkMotions.Type, Router),
        (WorkMotions.PressButtons, Sawmill),
    ];

    /// <summary>
    /// The builder gets only the bench; the motion goes to Crew once the builder is done, so no
    /// builder here places the worker. Anything meant for all ten levels belongs in this method.
    /// </summary>
    public static void Build(Bench bench)
    {
        (Motion motion, Action<Bench> build) = bench.Pick(Tiers);
        bench.Draw(s => s.Mat(new(0, 0, -0.3f), new(4.4f, 3), FloorWood, FloorEdge));
        build(bench);
        bench.Crew(motion).Burst(new(0, 1, -0.4f), ParticleKit.Sawdust with { Count = 14 }).Solid(2.2f, 1.2f);
    }

    private static void Trestles(Bench bench)
    {
        bench.Draw(s =>
        {
            foreach (float x in (ReadOnlySpan<float>)[-0.75f, 0.75f])
            {
                s.Box(new(x, 0.68f, -0.45f), new(0.12f, 0.1f, 0.5f), Oak);
                s.Mirrored(side => side.Beam(new(x - 0.05f, 0.66f, -0.45f), new(x - 0.2f, 0, -0.45f), 0.07f, 0.07f, Oak));
                s.Beam(new(x + 0.05f, 0.66f, -0.45f), new(x + 0.2f, 0, -0.45f), 0.07f, 0.07f, Oak);
            }

            s.Box(new(-0.15f, 0.78f, -0.45f), new(1.9f, 0.08f, 0.36f), Boards, 0.01f);
            s.Pile(new(-1.6f, 0, 0.3f), new(0.5f, 1.4f), 0.1f, Boards, Pine, Boards, Pine);
            // Two logs lie side by side at z 0.05 and 0.35, touching because their radius is 0.15.
            // The third rests in the groove between them: its z is 0.05 + 0.6 − 0.45 = 0.2,
            // halfway, and its rise of 0.26 is the height of a triangle with sides of 0.3. A new
            // radius changes these numbers, which are repeated for both ends and the disc.
            for (int log = 0; log < 3; log++)
                s.Rod(new(1.1f, 0.15f + (log == 2 ? 0.26f : 0), 0.05f + (0.3f * log) - (log == 2 ? 0.45f : 0)), new(1.9f, 0.15f + (log == 2 ? 0.26f : 0), 0.05f + (0.3f * log) - (log == 2 ? 0.45f : 0)), 0.15f, Bark, 7)
                    .Disc(new(1.9f, 0.15f + (log == 2 ? 0.26f : 0), 0.05f + (0.3f * log) - (log == 2 ? 0.45f : 0)), 0.01f, Sawn);
            s.Crate(new(0.3f, 0, 0.7f), new(0.7f, 0.45f, 0.5f), Pine);
        });
        // The offcut continues the plank: same height, depth and thickness, and it starts at x
        // 0.75, just inside the plank's end at 0.8, so the two read as one board. It is a separate
        // object so that it can rock while the plank stays still.
        SceneObject offcut = bench.WorkPart("Offcut", new(0.9f, 0.78f, -0.45f), s => s.Box(default, new(0.3f, 0.08f, 0.36f), Boards));
        bench.Rock(offcut, Vector3.UnitZ, 6, 0.7f);
        bench.Stream(new(0.45f, 0.7f, -0.55f), ParticleKit.Sawdust);
    }

    private static void Workbench(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Table(new(0, 0, -0.35f), new(2.2f, 0.8f), 0.82f, Oak, Walnut, 0.14f);
            s.Box(new(0, 0.25f, -0.35f), new(2.0f, 0.06f, 0.6f), Walnut);
            s.Box(new(0.95f, 0.7f, -0.78f), new(0.3f, 0.2f, 0.1f), Iron).Rod(new(0.95f, 0.72f, -0.95f), new(0.95f, 0.72f, -0.82f), 0.03f, Steel, 4);
            s.Box(new(0.1f, 0.87f, -0.4f), new(1.5f, 0.1f, 0.3f), Boards, 0.01f);
            s.Block(new(1.85f, 0, 0.1f), new(0.12f, 1.8f, 1.3f), 0xE9D3AE).Box(new(1.85f, 1.85f, 0.1f), new(0.16f, 0.08f, 1.36f), Walnut);
            // The panel's face is at x 1.79. The yaw of −90 turns a tool drawn facing z so that
            // its thin side lies along x, and at 1.78 its back sinks slightly into the panel
            // instead of floating in front. The next two tools are hung in the same way.
            using (s.At(new(1.78f, 1.3f, -0.2f), yaw: -90))
                s.Box(default, new(0.12f, 0.4f, 0.03f), Red).Box(new(0.2f, -0.05f, 0), new(0.06f, 0.5f, 0.03f), Steel);
            using (s.At(new(1.78f, 1.3f, 0.45f), yaw: -90))
                s.Box(default, new(0.3f, 0.08f, 0.04f), Oak).Box(new(0, 0.12f, 0), new(0.06f, 0.25f, 0.04f), Steel);
            using (s.At(new(1.78f, 0.9f, 0.15f), yaw: -90))
                s.Box(default, new(0.5f, 0.12f, 0.04f), Blue).Box(new(0.3f, 0, 0), new(0.1f, 0.1f, 0.05f), Steel);
            s.Crate(new(-1.5f, 0, 0.6f), new(0.7f, 0.5f, 0.5f), Pine).Pile(new(-1.5f, 0.5f, 0.6f), new(0.5f, 0.35f), 0.08f, Boards, Sawn);
        });
        // The curls sit at 0.93 because the board under them ends at 0.92. One object holds the
        // four rings, so Judder shakes them together.
        SceneObject curls = bench.WorkPart("Shavings", new(0.1f, 0.93f, -0.4f), s =>
        {
            for (int i = 0; i < 4; i++)
                s.Ring(new(-0.5f + (0.3f * i), 0.03f, 0.05f * (i % 2)), 0.07f, 0.025f, Sawn, 6, 3);
        });
        bench.Judder(curls, 0.3f, 0.55f);
        bench.Stream(new(0.1f, 0.95f, -0.45f), ParticleKit.Sawdust with { Count = 8, Velocity = new(0, 1.2f, 0) });
    }

    private static void Joinery(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Table(new(0, 0, -0.4f), new(1.6f, 0.8f), 0.72f, Pine, Oak, 0.1f);
            Chair(s, new(1.4f, 0, 0.1f), Red);
            // The yellow chair is stacked on the red one: 0.5 puts its feet just over the lower
            // seat, whose top is at 0.48.
            Chair(s, new(1.4f, 0.5f, 0.1f), Yellow);
            Chair(s, new(-1.5f, 0, 0.35f), Blue);
            s.Box(new(-0.55f, 0.78f, -0.55f), new(0.22f, 0.12f, 0.16f), Red).Box(new(-0.55f, 0.85f, -0.55f), new(0.16f, 0.02f, 0.12f), Steel);
        });
        // The stool is modelled upside down, with the seat at 0.12 and the legs rising from it to
        // 0.36, and is turned over below.
        SceneObject seat = bench.Part("Stool", new(0.1f, 0.72f, -0.4f), s =>
        {
            s.Box(new(0, 0.12f, 0), new(0.6f, 0.06f, 0.5f), Oak, 0.02f);
            foreach (float x in (ReadOnlySpan<float>)[-0.24f, 0.24f])
                s.Box(new(x, 0.25f, -0.18f), new(0.05f, 0.22f, 0.05f), Oak).Box(new(x, 0.25f, 0.18f), new(0.05f, 0.22f, 0.05f), Oak);
        });
        // Half turns about two axes amount to a half turn about the third, so the stool's up
        // becomes down and its legs point at the table.
        seat.Turned(180, 180);
        // Turned over, the legs reach 0.36 below the object's origin, which Part put at the
        // table's top, 0.72, so without this lift they would go through the table. With it the
        // origin is at 1.22 and the legs end at 0.86.
        seat.LocalPosition += new Vector3(0, 0.5f, 0);
        bench.Judder(seat, 0.04f, 0.65f);
        bench.Stream(new(0.1f, 1.2f, -0.4f), ParticleKit.Sawdust with { Count = 6 });
    }

    private static void Lathe(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Mirrored(side => side.Block(new(0.8f, 0, -0.35f), new(0.14f, 0.9f, 0.6f), Walnut));
            s.Box(new(0, 0.7f, -0.35f), new(1.8f, 0.12f, 0.3f), Oak);
            s.Box(new(-0.75f, 0.9f, -0.35f), new(0.2f, 0.3f, 0.2f), Walnut).Box(new(0.75f, 0.9f, -0.35f), new(0.2f, 0.3f, 0.2f), Walnut);
            s.Box(new(0, 0.8f, -0.62f), new(0.9f, 0.05f, 0.08f), Iron);
            s.Block(new(1.22f, 0, -0.35f), new(0.08f, 0.75f, 0.1f), Walnut).Block(new(1.48f, 0, -0.35f), new(0.08f, 0.75f, 0.1f), Walnut);
            s.Rod(new(1.25f, 0.7f, -0.35f), new(1.45f, 0.7f, -0.35f), 0.05f, Iron, 5);
            s.Pipe(0.012f, Ink, new(0.85f, 0.95f, -0.35f), new(1.25f, 1.25f, -0.35f));
            s.Pile(new(-1.6f, 0, 0.2f), new(0.5f, 1.2f), 0.12f, Boards, Pine, Boards);
            for (int leg = 0; leg < 4; leg++)
                s.Rod(new(1.7f, 0.1f + (0.15f * leg), 0.4f), new(2.0f, 0.1f + (0.15f * leg), 0.4f), 0.05f, Boards, 6);
        });
        SceneObject spindle = bench.Part("Spindle", new(0, 0.95f, -0.35f), s =>
        {
            // Points are radius and position along y, from −0.65 to 0.65, and the radius of 0 at
            // each end closes the shape. The length of 1.3 fits exactly between the two end
            // blocks, whose inner faces are at x ±0.65.
            s.Lathe(default, [new(0, -0.65f), new(0.07f, -0.65f), new(0.1f, -0.4f), new(0.06f, -0.2f), new(0.11f, 0), new(0.06f, 0.25f), new(0.1f, 0.45f), new(0.07f, 0.65f), new(0, 0.65f)], Sawn, 8, faceted: true);
        });
        // The profile runs along y, so this roll lays it along x between the end blocks. Spin
        // still names y, since that is the spindle's own length, and it turns like work in a lathe
        // rather than end over end.
        spindle.Turned(0, 0, 90);
        bench.Spin(spindle, Vector3.UnitY, 2);
        bench.Part("Treadle", new(0, 0.1f, -0.75f), s => s.Box(new(0, 0, 0), new(0.5f, 0.05f, 0.2f), Walnut));
        // The wheel is drawn lying flat, with spokes along x and z, and the roll stands it up so
        // that its axle points along x, matching Spin. At x 1.35 it is midway between its posts at
        // 1.22 and 1.48.
        SceneObject flywheel = bench.Part("Flywheel", new(1.35f, 0.7f, -0.35f), s =>
        {
            using (s.At(default, roll: 90))
                s.Ring(default, 0.5f, 0.06f, Oak, 12, 4).Beam(new(-0.5f, 0, 0), new(0.5f, 0, 0), 0.06f, 0.06f, Oak).Beam(new(0, 0, -0.5f), new(0, 0, 0.5f), 0.06f, 0.06f, Oak);
        });
        bench.Spin(flywheel, Vector3.UnitX, 1);
        bench.Stream(new(0, 0.9f, -0.55f), ParticleKit.Sawdust with { Velocity = new(0, 1.2f, -0.8f) });
    }

    private static void TableSaw(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Taper(new(0, 0, -0.2f), new(1.0f, 0.8f), new(0.9f, 0.7f), 0.78f, Machine);
            s.Slab(new(0, 0.78f, -0.2f), new(1.8f, 0.06f, 1.3f), Steel, 0.02f);
            s.Box(new(0.55f, 0.86f, -0.2f), new(0.06f, 0.12f, 1.3f), Yellow);
            s.Controls(new(0, 0.45f, -0.61f), new(0.4f, 0.2f), screen: false);
            s.Pile(new(-1.5f, 0, 0), new(0.5f, 1.8f), 0.1f, Boards, Pine, Boards, Pine, Boards);
            s.Crate(new(1.5f, 0, 0.4f), new(0.7f, 0.5f, 0.6f), Pine);
            s.Pile(new(1.5f, 0.5f, 0.4f), new(0.3f, 0.5f), 0.08f, Sawn, Sawn, Sawn);
        });
        // The star's outer radius of 0.24 around height 0.72 brings the teeth to 0.96, which is
        // 0.12 above the table's top at 0.84 and 0.06 above the plank. The yaw of 90 turns the
        // outline to face x, the axis it spins about.
        SceneObject blade = bench.Part("Blade", new(0, 0.72f, -0.2f), s =>
        {
            using (s.At(default, yaw: 90))
                s.Cutout(default, 0.03f, Red, Shape.Star(14, 0.24f, 0.2f));
        });
        bench.Spin(blade, Vector3.UnitX, 3);
        // The plank spans x −0.35 to −0.05, so it slides past the blade at x 0 without running
        // through it. Its middle goes from z −0.6 to 0.2.
        SceneObject plank = bench.WorkPart("Plank", new(-0.2f, 0.86f, -0.6f), s => s.Box(default, new(0.3f, 0.08f, 1.0f), Boards));
        bench.Shuttle(plank, new(0, 0, 0.8f), 1.3f, sharp: true);
        bench.Stream(new(0, 0.95f, 0.1f), ParticleKit.Sawdust);
    }

    private static void BandSaw(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(0.6f, 0, 0), new(0.7f, 0.9f, 0.6f), Machine, 0.05f);
            s.Slab(new(0.3f, 0.9f, -0.2f), new(1.1f, 0.06f, 1.0f), Steel, 0.02f);
            s.Block(new(0.95f, 0.9f, 0), new(0.24f, 1.5f, 0.3f), Machine, 0.04f);
            s.Box(new(0.6f, 2.45f, 0), new(0.9f, 0.15f, 0.35f), Machine, 0.05f);
            s.Rod(new(0.45f, 0.96f, -0.2f), new(0.45f, 2.4f, -0.2f), 0.015f, Chrome, 4);
            s.Box(new(0.45f, 1.6f, -0.2f), new(0.12f, 0.5f, 0.12f), Yellow);
            s.Pile(new(-1.45f, 0, 0.1f), new(0.6f, 1.8f), 0.1f, Boards, Pine, Boards, Pine, Boards, Pine);
            s.Pile(new(1.75f, 0, -0.6f), new(0.5f, 0.5f), 0.12f, Sawn, Boards, Sawn);
        });
        // Rings are drawn flat, so the pitch of 90 stands the wheel up to face z, the axis given
        // to Spin. The hub disc is a little smaller than the ring, 0.28 against 0.3, which leaves
        // the rubber rim showing.
        foreach (float y in (ReadOnlySpan<float>)[0.6f, 2.2f])
        {
            SceneObject wheel = bench.Part("Wheel", new(0.7f, y, 0.17f), s =>
            {
                using (s.At(default, pitch: 90))
                    s.Ring(default, 0.3f, 0.05f, Rubber, 12, 4).Disc(default, 0.28f, Chrome, 6);
            });
            bench.Spin(wheel, Vector3.UnitZ, 1.5f);
        }

        SceneObject board = bench.WorkPart("Board", new(0.1f, 1.0f, -0.5f), s => s.Box(default, new(0.5f, 0.1f, 0.7f), Boards));
        // The travel is diagonal: while the board moves 0.5 along z, its right edge goes from x
        // 0.35 to 0.55 and so crosses the blade at 0.45.
        bench.Shuttle(board, new(0.2f, 0, 0.5f), 1.3f);
        bench.Stream(new(0.45f, 1.0f, -0.2f), ParticleKit.Sawdust);
    }

    private static void DrillPress(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(0, 0, 0.1f), new(0.7f, 0.12f, 0.6f), Iron).Rod(new(0, 0, 0.25f), new(0, 1.9f, 0.25f), 0.08f, Chrome, 8);
            s.Box(new(0, 0.85f, -0.1f), new(0.7f, 0.06f, 0.6f), Iron).Box(new(0, 1.75f, 0.1f), new(0.45f, 0.4f, 0.55f), Machine, 0.06f);
            s.Rod(new(0, 2.1f, 0.35f), new(0, 2.1f, 0.1f), 0.2f, Machine, 8);
            s.Table(new(-1.4f, 0, 0.1f), new(1.0f, 1.3f), 0.8f, Pine, Oak).Box(new(-1.4f, 0.85f, 0.1f), new(0.5f, 0.1f, 0.5f), Boards);
            s.Box(new(-1.4f, 0.95f, 0.1f), new(0.4f, 0.1f, 0.4f), Sawn);
            s.Crate(new(1.3f, 0, 0.3f), new(0.8f, 0.55f, 0.7f), Pine).Pile(new(1.3f, 0.55f, 0.3f), new(0.4f, 0.4f), 0.1f, Boards, Sawn);
            s.Box(new(0, 0.92f, -0.1f), new(0.4f, 0.08f, 0.4f), Boards);
        });
        SceneObject chuck = bench.Part("Chuck", new(0, 1.45f, -0.05f), s => s.Cone(new(0, 0, 0), 0.04f, 0.15f, Iron, 0.1f, 6).Rod(new(0, -0.35f, 0), new(0, 0, 0), 0.02f, Chrome, 4));
        // The bit's tip starts at 1.45 − 0.35 = 1.1 and goes down 0.15 to 0.95, just into the
        // board, whose top is at 0.96. Change the stroke along with the bit's length or the
        // board's height. Spin works on the same object, so the bit turns while it sinks.
        bench.Shuttle(chuck, new(0, -0.15f, 0), 1.4f, sharp: true);
        bench.Spin(chuck, Vector3.UnitY, 4);
        bench.Part("Lever", new(0.3f, 1.65f, 0.05f), s => s.Mirrored(side => side.Rod(default, new(0.05f, 0, -0.4f), 0.025f, Chrome, 4).Ball(new(0.05f, 0, -0.42f), 0.05f, Red, 5)));
        bench.Stream(new(0, 1.0f, -0.1f), ParticleKit.Sawdust with { Count = 8 });
    }

    private static void Planer(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(0, 0, -0.1f), new(1.1f, 0.95f, 0.9f), Machine, 0.08f);
            s.Box(new(0, 0.9f, -0.1f), new(3.6f, 0.05f, 0.5f), Steel);
            s.Mirrored(side => side.Block(new(1.6f, 0, -0.1f), new(0.08f, 0.88f, 0.4f), Iron));
            s.Block(new(0, 0.95f, -0.1f), new(1.0f, 0.45f, 0.8f), Machine, 0.06f).Stripes(new(0, 1.02f, -0.51f), 1.0f, 0.1f, 0.02f);
            // The pipe's last point, at height 1.6, is the top of the round collector drawn next,
            // at the same x and z. Move either one and the other has to follow.
            s.Pipe(0.12f, Yellow, new(0, 1.3f, 0.1f), new(0, 2.1f, 0.3f), new(1.4f, 2.1f, 0.5f), new(1.4f, 1.6f, 0.5f));
            s.Lathe(new(1.4f, 0, 0.5f), [new(0, 0), new(0.25f, 0), new(0.38f, 0.9f), new(0.38f, 1.4f), new(0.2f, 1.6f), new(0, 1.6f)], 0xEDE3D0, 9);
            s.Controls(new(-0.4f, 1.1f, -0.52f), new(0.3f, 0.2f), screen: false);
        });
        SceneObject board = bench.WorkPart("Board", new(-1.5f, 0.98f, -0.1f), s => s.Box(default, new(1.4f, 0.1f, 0.4f), Boards));
        // The board is 1.4 long and its middle goes from x −1.5 to 1.5, so it starts at −2.2 to
        // −0.8 and ends at 0.8 to 2.2. Both are clear of the machine, which reaches no further
        // than ±0.55, and in between the board passes through it.
        bench.Shuttle(board, new(3.0f, 0, 0), 2.6f, sharp: true);
        bench.Stream(new(1.4f, 1.65f, 0.5f), ParticleKit.Sawdust with { Velocity = new(0, 1.5f, 0), Count = 8 });
    }

    private static void Router(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Table(new(0.2f, 0, 0.2f), new(3.0f, 1.4f), 0.8f, Iron, Iron, 0.12f);
            s.Box(new(0.2f, 0.84f, 0.2f), new(2.6f, 0.05f, 1.1f), Boards);
            s.Mirrored(side => side.Box(new(1.6f, 0.95f, 0.2f), new(0.06f, 0.1f, 1.3f), Steel));
            s.Table(new(-1.75f, 0, -0.6f), new(0.7f, 0.6f), 0.75f, Steel, Iron).Controls(new(-1.75f, 1.0f, -0.45f), new(0.55f, 0.4f), towardsFront: true);
            s.Box(new(-1.75f, 0.8f, -0.7f), new(0.4f, 0.04f, 0.2f), Ink);
        });
        SceneObject gantry = bench.Part("Gantry", new(0.2f, 0.85f, 0.2f), s =>
        {
            s.Mirrored(side => side.Block(new(1.45f, 0.05f, 0), new(0.12f, 0.8f, 0.2f), Orange, 0.03f));
            s.Box(new(0, 0.95f, 0), new(3.0f, 0.18f, 0.22f), Orange, 0.04f);
        });
        // As a piece of the gantry, the head is placed relative to it and is carried along z while
        // its own Shuttle moves it along x.
        SceneObject head = gantry.Piece("Head", new(0, 0.65f, -0.15f), s => s.Box(default, new(0.3f, 0.45f, 0.2f), White, 0.04f).Rod(new(0, -0.5f, 0), new(0, -0.2f, 0), 0.05f, Chrome, 6));
        bench.Shuttle(gantry, new(0, 0, -0.6f), 3.1f).Shuttle(head, new(-1.4f, 0, 0), 1.3f);
        // This shift and the head's on the next line are half of each travel with the sign
        // reversed: 0.3 against −0.6 and 0.7 against −1.4. Travel measured from there is centred,
        // with the gantry going from z 0.5 to −0.1 about the bed's middle at 0.2, and the head
        // from 0.7 to −0.7 on its bar. Change a travel and its shift together.
        gantry.LocalPosition += new Vector3(0, 0, 0.3f);
        head.LocalPosition += new Vector3(0.7f, 0, 0);
        bench.WorkPart("Sign", new(0.2f, 0.87f, 0.2f), s => s.Box(default, new(1.6f, 0.02f, 0.6f), Sawn).Box(new(-0.3f, 0.01f, 0), new(0.5f, 0.02f, 0.08f), Walnut));
        bench.Stream(new(0.9f, 0.9f, 0.05f), ParticleKit.Sawdust with { Count = 8 });
    }

    private static void Sawmill(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Box(new(0, 0.25f, 0.3f), new(4.4f, 0.1f, 0.3f), Steel).Box(new(0, 0.25f, 0.75f), new(4.4f, 0.1f, 0.3f), Steel);
            s.Block(new(0.6f, 0, 0.55f), new(0.9f, 0.3f, 1.3f), Yellow, 0.04f);
            s.Mirrored(side => side.Block(new(0.35f, 0.3f, 0.55f), new(0.15f, 2.2f, 0.3f), Yellow, 0.03f));
            s.Box(new(0, 2.55f, 0.55f), new(0.9f, 0.2f, 0.4f), Yellow, 0.05f).Stripes(new(0, 2.55f, 0.34f), 0.9f, 0.12f, 0.02f);
            s.Rod(new(0, 0.4f, 0.38f), new(0, 2.45f, 0.38f), 0.02f, Chrome, 4);
            s.Block(new(-1.6f, 0, -0.6f), new(0.6f, 1.0f, 0.4f), Navy, 0.05f).Controls(new(-1.6f, 0.85f, -0.39f), new(0.5f, 0.25f), towardsFront: true);
            // The Glowing block covers just the lamp, so the cabinet beneath keeps its plain
            // paint. The lamp's foot at 1.0 is the cabinet's top.
            using (s.Glowing(0.9f))
                s.Cylinder(new(-1.6f, 1.0f, -0.7f), 0.06f, 0.3f, 0x7BF07A, 6).Ball(new(-1.6f, 1.33f, -0.7f), 0.08f, 0x7BF07A, 6);
            s.Pile(new(1.8f, 0, -0.7f), new(0.8f, 0.5f), 0.1f, Boards, Sawn, Boards, Sawn, Boards);
            s.Pile(new(1.3f, 0, -0.7f), new(0.3f, 0.5f), 0.1f, Sawn, Boards, Sawn);
        });
        SceneObject log = bench.Part("Log", new(-1.45f, 0.55f, 0.55f), s =>
        {
            s.Box(new(0, -0.18f, 0), new(1.2f, 0.06f, 0.7f), Iron).Rod(new(-0.8f, 0, 0), new(0.8f, 0, 0), 0.24f, Bark, 9);
            s.Disc(new(0.81f, 0, 0), 0.01f, Sawn);
            // A disc lies flat, so the roll turns it to face along x and cap the log. It sits at
            // 0.81, just past the log's end at 0.8, and its radius of 0.23 against the log's 0.24
            // leaves a thin rim of bark.
            using (s.At(new(0.81f, 0, 0), roll: -90))
                s.Disc(default, 0.23f, Sawn, 9);
        });
        // The log is 1.6 long and its middle goes from x −1.45 to 0.75. Its leading end starts at
        // −0.65, short of the blade at x 0, and its tail finishes at −0.05, so nearly the whole
        // log passes the blade.
        bench.Shuttle(log, new(2.2f, 0, 0), 3.2f, sharp: true);
        // With a radius of 0.4, centres at 0.9 and 2.1 keep the two wheels 0.4 apart; a larger
        // wheel needs the heights spread as well.
        foreach (float y in (ReadOnlySpan<float>)[0.9f, 2.1f])
        {
            SceneObject wheel = bench.Part("Wheel", new(0, y, 0.72f), s =>
            {
                using (s.At(default, pitch: 90))
                    s.Ring(default, 0.4f, 0.05f, Rubber, 12, 4).Disc(default, 0.38f, Chrome, 6);
            });
            bench.Spin(wheel, Vector3.UnitZ, 2);
        }

        bench.Stream(new(0, 0.7f, 0.35f), ParticleKit.Sawdust with { Count = 16 });
    }

    /// <summary>
    /// The foot is the floor point under the middle of the seat, so a chair can be stacked by
    /// raising it.
    /// </summary>
    private static void Chair(Shape s, Vector3 foot, Colour paint)
    {
        s.Box(foot + new Vector3(0, 0.45f, 0), new(0.45f, 0.06f, 0.45f), paint, 0.02f);
        // Each pair holds x and z, so leg.Y is used as depth, not height. Legs are 0.43 tall and
        // the seat's underside is at 0.42, and that small overlap keeps the joint closed.
        foreach (var leg in (ReadOnlySpan<Vector2>)[new(-0.18f, -0.18f), new(0.18f, -0.18f), new(-0.18f, 0.18f), new(0.18f, 0.18f)])
            s.Block(foot + new Vector3(leg.X, 0, leg.Y), new(0.05f, 0.43f, 0.05f), Oak);
        // The back spans 0.5 to 1.0 in height, starting 0.02 above the seat. At z 0.2 and 0.05
        // thick, its rear face is flush with the seat's edge at 0.225.
        s.Box(foot + new Vector3(0, 0.75f, 0.2f), new(0.45f, 0.5f, 0.05f), paint, 0.02f);
    }
}
