/*
 * Builds the model of the tailor's bench at one of ten levels, out of fixed shapes, moving parts
 * and particles. Build is the way in: it lets the bench pick a row of Tiers, draws the floor mat,
 * runs the row's builder and then adds the crew with the row's motion. A builder draws its still
 * furniture through bench.Draw and makes separate objects for what moves, because Rock, Spin and
 * Shuttle act on an object. The helpers at the end draw shared pieces relative to a given point.
 * Nothing here writes to the static fields, so builds share only colours and tables.
 */
using static Korva.Content.Paints;

namespace Korva.Content;

/// <summary>
/// The tailor's shop, from a needle and a table to a laser cutter. The worker stands behind the work, facing the player;
/// finished clothes hang or stand on dress forms where they can be seen.
/// </summary>
internal static class TailoringBench
{
    private static readonly Colour Carpet = 0xF6D3DF, CarpetEdge = 0xE38FAE, Gold = 0xF2C14E, Form = 0xF3E2C7;
    /// <summary>
    /// Shared palette, read by position. Several loops index it without wrapping, the highest index
    /// being 5 in Embroidery (head + 2) and Loom (roll + 3), so it needs at least six entries.
    /// MachineHead takes entry 0 for its spool. Reordering the list recolours rolls, spools and
    /// shirts across the benches.
    /// </summary>
    private static readonly Colour[] Cloths = [Red, Blue, Yellow, Pink, Teal, Purple, Green];

    /// <summary>
    /// Each row ties a builder to the motion its worker performs, so a new machine needs both in
    /// one row. The rows run from the simplest bench to the most advanced, and Pick receives the
    /// whole table, so moving a row changes its place in that progression.
    /// </summary>
    private static readonly (Motion Motion, Action<Bench> Build)[] Tiers =
    [
        (WorkMotions.Sew, HandSewing),
        (WorkMotions.Cut, CuttingTable),
        (WorkMotions.Feed, Treadle),
        (WorkMotions.Sew, DressForms),
        (WorkMotions.PullLever, Press),
        (WorkMotions.Feed, Overlocker),
        (WorkMotions.PressButtons, Embroidery),
        (WorkMotions.Feed, Loom),
        (WorkMotions.Feed, SewingLine),
        (WorkMotions.Type, LaserCutter),
    ];

    /// <summary>
    /// What the ten levels have in common lives here, and a builder supplies only its own
    /// furniture, parts and stream. The motion from the picked row isn't passed to the builder; it
    /// goes to Crew afterwards.
    /// </summary>
    public static void Build(Bench bench)
    {
        (Motion motion, Action<Bench> build) = bench.Pick(Tiers);
        bench.Draw(s => s.Mat(new(0, 0, -0.3f), new(4.4f, 3), Carpet, CarpetEdge));
        build(bench);
        bench.Crew(motion).Burst(new(0, 1.2f, -0.4f), ParticleKit.Glitter with { Count = 8 }).Solid(2.2f, 1.2f);
    }

    private static void HandSewing(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Table(new(0, 0, -0.4f), new(1.4f, 0.8f), 0.75f, Pine, Oak);
            s.Ball(new(-0.45f, 0.82f, -0.45f), new Vector3(0.1f, 0.07f, 0.1f), Red, 6);
            // The spools stand at x 0.35, 0.5 and 0.65, with their feet at 0.75, the height given
            // to the table. The + 1 starts the colours at blue, so no spool repeats the red of the
            // ball on the same table.
            for (int spool = 0; spool < 3; spool++)
                s.Cylinder(new(0.35f + (0.15f * spool), 0.75f, -0.2f), 0.05f, 0.12f, Cloths[spool + 1], 6);
            s.Basket(new(-1.3f, 0, 0.2f), 0.42f, Pink, Yellow, Teal, Blue);
            s.Pile(new(-1.3f, 0, -0.8f), new(0.6f, 0.5f), 0.1f, Blue, Red, Yellow, Pink);
            // Rail lays its clothes along x, so the quarter turn makes them run along z at the
            // side of the mat. The foot is default because the placement already carries the
            // position.
            using (s.At(new(1.9f, 0, -0.2f), yaw: 90))
                Rail(s, default, 2.4f, 4);
        });
        // The cloth is an object of its own because Rock needs something it can turn without
        // turning the table. Its shapes are given around the object's own origin, which is also
        // the point it turns about.
        SceneObject cloth = bench.WorkPart("Cloth", new(-0.05f, 0.78f, -0.5f), s => s.Box(default, new(0.6f, 0.03f, 0.4f), Teal).Box(new(0, 0.01f, 0), new(0.4f, 0.03f, 0.04f), White));
        bench.Rock(cloth, Vector3.UnitY, 6, 1.1f);
        bench.Stream(new(0, 0.9f, -0.5f), ParticleKit.Glitter with { Count = 3, Area = new(0.2f, 0.1f, 0.2f) });
    }

    private static void CuttingTable(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Table(new(0, 0, -0.35f), new(2.4f, 1.0f), 0.8f, Oak, Walnut);
            s.Box(new(0.1f, 0.82f, -0.35f), new(1.9f, 0.03f, 0.8f), Blue);
            // Dots step 0.3 along x from −0.7 to 0.8, and dot % 2 moves the odd ones by 0.2 in z,
            // giving a zigzag. Their middle at 0.84 lifts their top to 0.85, over the cloth's top
            // at 0.835; at the cloth's own height they would be buried in it.
            for (int dot = 0; dot < 6; dot++)
                s.Box(new(-0.7f + (0.3f * dot), 0.84f, -0.35f + (0.2f * (dot % 2))), new(0.08f, 0.02f, 0.08f), White);
            s.Rod(new(-1.0f, 0.92f, -0.35f), new(-1.0f, 0.92f, 0.0f), 0.12f, Blue, 8);
            s.Box(new(0.9f, 0.84f, -0.75f), new(0.5f, 0.02f, 0.06f), Yellow);
            s.Mirrored(side => side.Block(new(1.9f, 0, 0.6f), new(0.08f, 1.4f, 0.08f), Walnut));
            // Rolls sit at heights 0.3, 0.6, 0.9 and 1.2. A radius of 0.13 makes each 0.26 thick,
            // so the 0.3 step leaves a gap of 0.04; thicker rolls need a larger step, and then
            // taller posts than 1.4.
            for (int roll = 0; roll < 4; roll++)
                s.Rod(new(1.6f, 0.3f + (0.3f * roll), 0.5f), new(2.2f, 0.3f + (0.3f * roll), 0.5f), 0.13f, Cloths[roll], 8);
            s.Beam(new(1.6f, 0, 0.6f), new(1.6f, 1.4f, 0.6f), 0.06f, 0.06f, Walnut).Beam(new(2.2f, 0, 0.6f), new(2.2f, 1.4f, 0.6f), 0.06f, 0.06f, Walnut);
        });
        SceneObject strip = bench.WorkPart("Strip", new(0.4f, 0.85f, -0.45f), s => s.Box(default, new(0.8f, 0.03f, 0.25f), Pink));
        bench.Shuttle(strip, new(0.4f, 0.04f, 0), 1.8f);
        bench.Stream(new(0.3f, 0.9f, -0.5f), ParticleKit.Sawdust with { Colours = [Pink, Blue, White], Count = 6, Velocity = new(0, 1, 0) });
    }

    private static void Treadle(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Box(new(0, 0.78f, -0.4f), new(1.3f, 0.07f, 0.6f), Walnut, 0.02f);
            s.Mirrored(side => side.Cutout(new(0.55f, 0, -0.4f), 0.05f, Ink, new(-0.05f, 0), new(0.05f, 0), new(0.05f, 0.75f), new(-0.05f, 0.75f)));
            using (s.At(new(0, 0, -0.4f), yaw: 90))
                s.Mirrored(side => side.Cutout(new(0, 0, 0.55f), 0.04f, Ink, new(-0.28f, 0), new(0.28f, 0), new(0.04f, 0.75f), new(-0.04f, 0.75f)));
            s.Box(new(0, 0.1f, -0.55f), new(0.8f, 0.05f, 0.3f), Ink);
            MachineHead(s, new(0, 0.82f, -0.35f), Ink, Gold);
            s.Cone(new(1.35f, 0, 0.3f), 0.25f, 1.05f, Form, 0.14f, 8).Ball(new(1.35f, 1.1f, 0.3f), new Vector3(0.24f, 0.28f, 0.18f), Form, 8);
            s.Rod(new(1.35f, 1.35f, 0.3f), new(1.35f, 1.5f, 0.3f), 0.04f, Walnut, 5);
            // The red skirt has to stay wider than the form inside it. It narrows from 0.28 to
            // 0.2, while the form is about 0.19 at the skirt's hem and 0.14 at its own top, so the
            // form doesn't show through the sides.
            s.Cone(new(1.35f, 0.55f, 0.3f), 0.28f, 0.6f, Red, 0.2f, 8);
            s.Basket(new(-1.3f, 0, 0.1f), 0.42f, Teal, Yellow, White);
        });
        SceneObject wheel = bench.Part("Handwheel", new(0.42f, 1.12f, -0.35f), s =>
        {
            // A cylinder stands along y, so the roll of 90 lays its axis along x, the axis Spin
            // turns it about. Starting at −0.03 with a height of 0.06 keeps the wheel centred on
            // the object's origin.
            using (s.At(default, roll: 90))
                s.Cylinder(new(0, -0.03f, 0), 0.14f, 0.06f, Chrome, 10);
        });
        bench.Spin(wheel, Vector3.UnitX, 1.5f);
        // Needle and cloth have to follow the machine by hand. Its needle end is 0.3 to the −x
        // side of the foot, hence x −0.3, and 0.95 is 0.13 above the foot at 0.82. DressForms
        // keeps the same 0.13, with its foot at 0.78 and needle at 0.91.
        Needle(bench, new(-0.3f, 0.95f, -0.35f));
        Cloth(bench, new(-0.3f, 0.83f, -0.5f), Purple);
        bench.Stream(new(-0.3f, 0.9f, -0.5f), ParticleKit.Sawdust with { Colours = [Purple, White], Count = 4, Velocity = new(-0.5f, 1, 0) });
    }

    private static void DressForms(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Table(new(0, 0, -0.4f), new(1.4f, 0.7f), 0.78f, White, Steel);
            MachineHead(s, new(0, 0.78f, -0.35f), White, Pink);
            DressForm(s, new(1.5f, 0, 0.2f), Yellow);
            DressForm(s, new(-1.5f, 0, 0.45f), Teal);
            s.Pile(new(-1.5f, 0, -0.6f), new(0.5f, 0.4f), 0.1f, Pink, Purple, Pink);
        });
        SceneObject wheel = bench.Part("Handwheel", new(0.42f, 1.12f, -0.35f), s =>
        {
            using (s.At(default, roll: 90))
                s.Cylinder(new(0, -0.03f, 0), 0.13f, 0.06f, Pink, 10);
        });
        bench.Spin(wheel, Vector3.UnitX, 2.5f);
        Needle(bench, new(-0.3f, 0.91f, -0.35f));
        Cloth(bench, new(-0.3f, 0.8f, -0.5f), Yellow);
        bench.Stream(new(-0.3f, 0.9f, -0.5f), ParticleKit.Glitter with { Count = 3, Area = new(0.2f, 0.1f, 0.2f) });
    }

    private static void Press(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(0, 0, 0), new(1.2f, 0.75f, 0.8f), Steel, 0.06f);
            s.Prism(new(0, 0.75f, -0.2f), 0.1f, 0xE6EEF3, new(-0.65f, -0.22f), new(0.5f, -0.22f), new(0.68f, 0), new(0.5f, 0.22f), new(-0.65f, 0.22f));
            s.Block(new(0, 0.75f, 0.3f), new(0.3f, 0.55f, 0.2f), Steel, 0.04f);
            using (s.At(new(1.9f, 0, -0.2f), yaw: 90))
                Rail(s, default, 2.6f, 5);
            s.Block(new(-1.55f, 0, -0.4f), new(0.6f, 0.8f, 0.6f), Blue, 0.05f).Pile(new(-1.55f, 0.8f, -0.4f), new(0.45f, 0.4f), 0.09f, White, Blue, White);
        });
        // The origin is the hinge, near the top of the column, and the plate is set 0.45 in front
        // of it. Rock turns the object about that origin, so the plate swings at its free edge;
        // centred on the origin it would only tilt about its own middle.
        SceneObject head = bench.Part("Head", new(0, 1.25f, 0.3f), s =>
        {
            s.Box(new(0, 0, -0.45f), new(1.25f, 0.14f, 0.5f), 0x9AD2F0, 0.04f).Box(new(0, -0.08f, -0.45f), new(1.2f, 0.04f, 0.46f), Chrome);
            s.Rod(new(-0.5f, 0.1f, -0.7f), new(0.5f, 0.1f, -0.7f), 0.035f, Red, 5);
        });
        bench.Rock(head, Vector3.UnitX, 12, 1.4f, 0.25f);
        bench.Stream(new(0, 1.2f, -0.2f), ParticleKit.Steam with { Area = new(0.5f, 0, 0.2f) });
    }

    private static void Overlocker(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Table(new(0, 0, -0.4f), new(1.6f, 0.8f), 0.78f, Teal, Steel);
            s.Block(new(0, 0.78f, -0.3f), new(0.55f, 0.4f, 0.4f), White, 0.06f).Box(new(0, 0.95f, -0.51f), new(0.4f, 0.15f, 0.03f), Teal);
            s.Box(new(0, 1.3f, -0.3f), new(0.6f, 0.03f, 0.2f), Steel).Rod(new(0, 1.18f, -0.3f), new(0, 1.3f, -0.3f), 0.02f, Steel, 4);
            for (int cone = 0; cone < 4; cone++)
                s.Cone(new(-0.22f + (0.15f * cone), 1.18f, -0.3f), 0.06f, 0.2f, Cloths[cone], 0.03f, 6);
            s.Block(new(1.5f, 0, 0.3f), new(0.5f, 0.1f, 0.5f), Walnut).Rod(new(1.5f, 0, 0.3f), new(1.5f, 1.9f, 0.3f), 0.03f, Walnut);
            // The thread stand tapers upward: discs at heights 0.4, 0.82, 1.24 and 1.66 with radii
            // 0.35, 0.3, 0.25 and 0.2. Cones are 0.26 tall and start 0.02 above their disc, so
            // they end 0.14 below the next one.
            for (int tier = 0; tier < 4; tier++)
            {
                s.Disc(new(1.5f, 0.4f + (0.42f * tier), 0.3f), 0.35f - (0.05f * tier), Walnut, 10);
                // The tiers carry 5, 4, 3 and 2 cones, spaced equally round a full turn. On the
                // top tier the two sit at 0 and half a turn, 0.12 either side of the pole in z.
                // The ring shrinks by 0.04 a tier but the disc by 0.05, so the margin outside the
                // cones falls from 0.04 to 0.01, and one more tier would use it up.
                for (int cone = 0; cone < 5 - tier; cone++)
                {
                    (float sin, float cos) = MathF.SinCos(cone * MathF.Tau / (5 - tier));
                    s.Cone(new(1.5f + (sin * (0.24f - (0.04f * tier))), 0.42f + (0.42f * tier), 0.3f + (cos * (0.24f - (0.04f * tier)))), 0.07f, 0.26f, Cloths[(cone + tier) % Cloths.Length], 0.03f, 6);
                }
            }

            s.Basket(new(-1.4f, 0, 0.2f), 0.42f, Pink, Red, Yellow);
        });
        Needle(bench, new(-0.1f, 0.95f, -0.5f));
        Cloth(bench, new(-0.1f, 0.82f, -0.6f), Red);
        bench.Stream(new(-0.2f, 0.9f, -0.6f), ParticleKit.Sawdust with { Colours = [Red, White], Count = 5, Velocity = new(-0.6f, 1, 0) });
    }

    private static void Embroidery(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(0, 0, 0.15f), new(3.6f, 0.6f, 0.9f), 0x2F6FB8, 0.06f);
            s.Slab(new(0, 0.6f, 0.15f), new(3.6f, 0.06f, 0.95f), Steel, 0.02f);
            s.Block(new(0, 1.05f, -0.3f), new(3.6f, 0.35f, 0.25f), 0x2F6FB8, 0.05f);
            s.Mirrored(side => side.Block(new(1.7f, 0.6f, -0.3f), new(0.16f, 0.5f, 0.22f), 0x2F6FB8, 0.03f));
            // Heads stand 0.9 apart, at x −1.35, −0.45, 0.45 and 1.35. The needle loop after the
            // drawing repeats this count and formula, so change both or the needles leave their
            // heads.
            for (int head = 0; head < 4; head++)
            {
                float x = -1.35f + (0.9f * head);
                s.Block(new(x, 0.95f, -0.05f), new(0.26f, 0.3f, 0.45f), White, 0.05f);
                for (int cone = 0; cone < 3; cone++)
                    s.Cone(new(x - 0.15f + (0.15f * cone), 1.4f, -0.3f), 0.06f, 0.22f, Cloths[(head + cone) % Cloths.Length], 0.02f, 6);
                s.Ring(new(x, 0.68f, 0.25f), 0.24f, 0.03f, Walnut, 10, 3).Disc(new(x, 0.68f, 0.25f), 0.22f, White, 10);
                using (s.At(new(x, 0.69f, 0.25f), yaw: 15 * head))
                    s.Cutout(default, 0, Cloths[head + 2], Shape.Star(5, 0.14f, 0.07f));
            }

            s.Controls(new(-1.95f, 0.9f, 0.0f), new(0.3f, 0.3f), towardsFront: true);
        });
        for (int head = 0; head < 4; head++)
        {
            SceneObject needle = bench.Part("Needle", new(-1.35f + (0.9f * head), 0.85f, 0.1f), s => s.Rod(new(0, -0.08f, 0), new(0, 0.05f, 0), 0.02f, Chrome, 4));
            // The tip starts at 0.77 and goes down 0.06 to 0.71, stopping short of the hoop's
            // cloth at 0.68. Each needle gets a shift of its own: 0, 0.25, 0.5 and 0.75.
            bench.Shuttle(needle, new(0, -0.06f, 0), 0.25f, shift: head * 0.25f);
        }

        bench.Stream(new(0, 0.8f, 0.25f), ParticleKit.Glitter with { Area = new(1.5f, 0.1f, 0.2f) });
    }

    private static void Loom(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Mirrored(side => side.Block(new(1.0f, 0, -0.1f), new(0.12f, 1.9f, 0.12f), Walnut).Block(new(1.0f, 0, 0.6f), new(0.12f, 1.9f, 0.12f), Walnut));
            s.Mirrored(side => side.Box(new(1.0f, 1.9f, 0.25f), new(0.12f, 0.12f, 0.82f), Walnut));
            s.Rod(new(-0.95f, 0.75f, -0.3f), new(0.95f, 0.75f, -0.3f), 0.09f, Oak, 8).Rod(new(-0.95f, 0.7f, 0.6f), new(0.95f, 0.7f, 0.6f), 0.12f, Oak, 8);
            // Fourteen threads run from x −0.85 to 0.84, and with seven colours each colour is
            // used exactly twice. Their ends at 0.82 and 0.8 lie 0.02 below the tops of the two
            // rollers (0.75 + 0.09 and 0.7 + 0.12), so no gap shows where thread meets wood.
            for (int thread = 0; thread < 14; thread++)
            {
                float x = -0.85f + (thread * 0.13f);
                s.Beam(new(x, 0.82f, -0.3f), new(x, 0.8f, 0.6f), 0.02f, 0.01f, Cloths[thread % Cloths.Length]);
            }

            s.Box(new(0, 0.85f, -0.12f), new(1.8f, 0.02f, 0.28f), Red);
            // Stripes are centred on the cloth's top surface, 0.86, so half their thickness stands
            // out. At z −0.22, −0.12 and −0.02 they stay within the cloth, which spans −0.26 to
            // 0.02.
            for (int stripe = 0; stripe < 3; stripe++)
                s.Box(new(0, 0.86f, -0.22f + (0.1f * stripe)), new(1.8f, 0.02f, 0.03f), Yellow);
            s.Box(new(0, 1.7f, 0.25f), new(1.9f, 0.08f, 0.08f), Walnut);
            for (int roll = 0; roll < 3; roll++)
                s.Rod(new(-1.9f, 0.15f + (0.25f * roll), 0.1f + (0.1f * roll)), new(-1.3f, 0.15f + (0.25f * roll), 0.1f + (0.1f * roll)), 0.12f, Cloths[roll + 3], 8);
            s.Basket(new(1.65f, 0, -0.5f), 0.38f, Blue, White, Yellow);
        });
        // The origin is at the height of the loom's crossbar, 1.7, and the arms hang down from it,
        // so Rock swings the beater like a pendulum. Its lower bar, 0.85 down, comes to the level
        // of the cloth.
        SceneObject beater = bench.Part("Beater", new(0, 1.7f, 0.15f), s => s.Mirrored(side => side.Box(new(0.9f, -0.4f, 0), new(0.06f, 0.8f, 0.06f), Oak)).Box(new(0, -0.85f, 0), new(1.8f, 0.1f, 0.08f), Oak));
        bench.Rock(beater, Vector3.UnitX, 10, 1.3f);
        SceneObject shuttle = bench.WorkPart("Shuttle", new(-0.8f, 0.9f, 0.05f), s => s.Ball(default, new Vector3(0.16f, 0.05f, 0.05f), Oak, 6));
        // The travel of 1.6 takes the shuttle from x −0.8 to 0.8, so its middle stays between the
        // posts at ±1.
        bench.Shuttle(shuttle, new(1.6f, 0, 0), 1.3f);
        bench.Stream(new(0, 0.95f, -0.2f), ParticleKit.Dust with { Colours = [0xFFF0F6, White], Count = 4 });
    }

    private static void SewingLine(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Table(new(0, 0, -0.35f), new(3.4f, 0.9f), 0.8f, White, Steel);
            // The cast is needed because a bare collection expression gives foreach no type to
            // work with. The loop after the drawing uses the same two positions to set needle and
            // cloth 0.3 to the −x side of each machine, so both lists must agree.
            foreach (float x in (ReadOnlySpan<float>)[-0.9f, 0.9f])
                MachineHead(s, new(x, 0.8f, -0.4f), 0x3D7BD9, Yellow);
            s.Box(new(0, 0.83f, 0.0f), new(3.4f, 0.05f, 0.25f), Rubber);
            Rail(s, new(0, 0, 0.9f), 4.2f, 7);
        });
        foreach (float x in (ReadOnlySpan<float>)[-0.9f, 0.9f])
        {
            Needle(bench, new(x - 0.3f, 0.95f, -0.4f));
            Cloth(bench, new(x - 0.3f, 0.83f, -0.55f), x < 0 ? Teal : Pink);
        }

        SceneObject belt = bench.Part("Belt", new(-1.6f, 0.86f, 0), s =>
        {
            // Shirts lie 1.1 apart and the belt moves by 1.1, so at the end of a pass the first
            // shirt is where the second began, and the last has gone from x 0.6 to 1.7, the end of
            // the 3.4 table. Change spacing and travel together.
            for (int shirt = 0; shirt < 3; shirt++)
                s.Box(new(1.1f * shirt, 0.02f, 0), new(0.4f, 0.03f, 0.2f), Cloths[shirt + 1]);
        });
        bench.Shuttle(belt, new(1.1f, 0, 0), 1.2f, sharp: true);
        bench.Stream(new(0, 1.0f, -0.5f), ParticleKit.Glitter with { Count = 4, Area = new(1.2f, 0.1f, 0.2f) });
    }

    private static void LaserCutter(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Table(new(0.3f, 0, 0.15f), new(3.4f, 1.5f), 0.75f, Iron, Iron, 0.12f);
            s.Box(new(0.3f, 0.78f, 0.15f), new(3.2f, 0.03f, 1.3f), Purple);
            // Shirt outlines stand upright, as Rail uses them, so the pitch of 90 lays them flat.
            // Yaw grows by 30 a piece, from 0 to 90, and odd pieces move 0.25 in z. At 0.81 they
            // lie just over the purple sheet, whose top is 0.795.
            for (int piece = 0; piece < 4; piece++)
            {
                using (s.At(new(-0.7f + (0.75f * piece), 0.81f, 0.15f + (0.25f * (piece % 2))), pitch: 90, yaw: 30 * piece))
                    s.Cutout(default, 0.01f, Cloths[piece + 1], Shirt(0.45f));
            }

            s.Mirrored(side => side.Box(new(1.95f, 0.9f, 0.15f), new(0.06f, 0.12f, 1.5f), Steel));
            s.Mirrored(side => side.Block(new(1.6f, 0, 1.1f), new(0.08f, 1.2f, 0.08f), Steel));
            for (int roll = 0; roll < 3; roll++)
                s.Rod(new(-1.55f, 0.3f + (0.4f * roll), 1.1f), new(1.55f, 0.3f + (0.4f * roll), 1.1f), 0.14f, Cloths[roll * 2], 10);
            s.Table(new(-1.75f, 0, -0.8f), new(0.7f, 0.6f), 0.75f, Steel, Iron).Controls(new(-1.75f, 1.0f, -0.65f), new(0.55f, 0.4f), towardsFront: true);
            s.Box(new(-1.75f, 0.8f, -0.9f), new(0.4f, 0.04f, 0.2f), Ink);
            DressForm(s, new(1.8f, 0, -0.8f), Purple);
        });
        SceneObject gantry = bench.Part("Gantry", new(0.3f, 0.8f, 0.2f), s =>
        {
            s.Mirrored(side => side.Block(new(1.6f, 0, 0), new(0.12f, 0.75f, 0.2f), White, 0.03f));
            s.Box(new(0, 0.85f, 0), new(3.3f, 0.16f, 0.2f), White, 0.04f);
        });
        // Piece hangs the head on the gantry, so this position is relative to the gantry and the
        // head rides along with it. The head starts at height 0.8 + 0.55 = 1.35, and the beam's
        // lower end, 0.55 down, comes to 0.8, just above the sheet.
        SceneObject head = gantry.Piece("Head", new(-0.6f, 0.55f, -0.15f), s =>
        {
            s.Box(default, new(0.25f, 0.35f, 0.2f), Ink, 0.04f);
            using (s.Glowing())
                s.Rod(new(0, -0.55f, 0), new(0, -0.17f, 0), 0.02f, 0xFF5A8A, 4);
        });
        // Two movements add up: the gantry goes 0.5 along z while the head goes from −0.6 to 0.8
        // along its bar. The times 2.6 and 1.1 differ, so the beam doesn't retrace a single
        // diagonal.
        bench.Shuttle(gantry, new(0, 0, -0.5f), 2.6f).Shuttle(head, new(1.4f, 0, 0), 1.1f);
        bench.Stream(new(-0.3f, 0.85f, 0.0f), ParticleKit.Sparks with { Count = 6, Colours = [0xFF9AB8, White], Velocity = new(0, 1.2f, 0), Scatter = new(0.6f) });
    }

    /// <summary>A sewing machine's arm, with its needle end towards −x.</summary>
    private static void MachineHead(Shape s, Vector3 foot, Colour body, Colour trim)
    {
        // Heights count from foot, so callers pass the table's top. The base ends at 0.06 and the
        // needle block starts at 0.14, which leaves a slot of 0.08 for the cloth. The numbers
        // place a Box by its middle and a Block by its underside, which matters when resizing
        // either.
        s.Box(foot + new Vector3(0, 0.03f, 0), new(0.8f, 0.06f, 0.36f), body, 0.02f);
        s.Block(foot + new Vector3(0.3f, 0.06f, 0), new(0.2f, 0.36f, 0.22f), body, 0.05f);
        s.Box(foot + new Vector3(0, 0.38f, 0), new(0.8f, 0.14f, 0.22f), body, 0.05f);
        s.Block(foot + new Vector3(-0.3f, 0.14f, 0), new(0.12f, 0.22f, 0.16f), body, 0.03f);
        // 0.115 is half the arm's depth of 0.22 plus half the strip's 0.01, so the strips lie on
        // the arm's two faces instead of inside it.
        s.Box(foot + new Vector3(0, 0.38f, -0.115f), new(0.5f, 0.04f, 0.01f), trim).Box(foot + new Vector3(0, 0.38f, 0.115f), new(0.5f, 0.04f, 0.01f), trim);
        s.Cylinder(foot + new Vector3(0.1f, 0.45f, 0), 0.04f, 0.12f, Cloths[0], 6);
    }

    /// <summary>
    /// The given point is the top of the stroke. The tip hangs 0.08 below it and Shuttle adds 0.05,
    /// so a needle at 0.95 reaches down to 0.82, which is the foot of Treadle's machine.
    /// </summary>
    private static void Needle(Bench bench, Vector3 at)
    {
        SceneObject needle = bench.Part("Needle", at, s => s.Rod(new(0, -0.08f, 0), new(0, 0.06f, 0), 0.018f, Chrome, 4));
        bench.Shuttle(needle, new(0, -0.05f, 0), 0.18f);
    }

    /// <summary>
    /// The white line belongs to the same object, so it travels with the cloth. Callers centre the
    /// cloth on the needle's x, and the offset then draws it 0.25 towards −x.
    /// </summary>
    private static void Cloth(Bench bench, Vector3 at, Colour colour)
    {
        SceneObject cloth = bench.WorkPart("Cloth", at, s => s.Box(default, new(0.5f, 0.02f, 0.45f), colour).Box(new(0.05f, 0.01f, 0.12f), new(0.35f, 0.02f, 0.03f), White));
        bench.Shuttle(cloth, new(-0.25f, 0, 0), 1.3f);
    }

    private static void DressForm(Shape s, Vector3 foot, Colour dress)
    {
        s.Cylinder(foot, 0.22f, 0.05f, Walnut, 8).Rod(foot, foot + new Vector3(0, 0.75f, 0), 0.03f, Walnut, 5);
        s.Cone(foot + new Vector3(0, 0.5f, 0), 0.34f, 0.7f, dress, 0.2f, 9);
        s.Ball(foot + new Vector3(0, 1.25f, 0), new Vector3(0.24f, 0.3f, 0.18f), Form, 8).Rod(foot + new Vector3(0, 1.5f, 0), foot + new Vector3(0, 1.62f, 0), 0.04f, Walnut, 5);
        // Profile points are radius and height: the bodice widens from 0.21 to 0.24, and the last
        // point, with radius 0, closes it on top. It starts at 1.05, where the skirt's radius is
        // still 0.23, so its lower edge is hidden and no gap opens at the waist.
        s.Lathe(foot + new Vector3(0, 1.05f, 0), [new(0.21f, 0), new(0.24f, 0.22f), new(0, 0.22f)], dress, 9);
    }

    /// <summary>A rail of clothes on hangers along x.</summary>
    private static void Rail(Shape s, Vector3 foot, float width, int hangers)
    {
        // Keep foot.X at 0, as the calls here do, and shift a rail with s.At instead. The second
        // post is a mirror image across x, whereas the bar is laid out from foot.X, so the two
        // only meet when foot.X is 0.
        s.Mirrored(side => side.Rod(foot + new Vector3(width / 2, 0, 0), foot + new Vector3(width / 2, 1.75f, 0), 0.035f, Chrome, 5));
        s.Rod(foot + new Vector3(-width / 2, 1.72f, 0), foot + new Vector3(width / 2, 1.72f, 0), 0.03f, Chrome, 5);
        for (int i = 0; i < hangers; i++)
        {
            // Each shirt hangs in the middle of an equal share of the width: 2.4 with 4 hangers
            // gives x −0.9, −0.3, 0.3 and 0.9. A shirt is 0.92 × 0.55 = 0.506 wide, so a share
            // below that makes neighbours overlap; the tightest here is 2.6 / 5 = 0.52.
            Vector3 at = foot + new Vector3(((i + 0.5f) * width / hangers) - (width / 2), 1.35f, 0);
            s.Cutout(at, 0.05f, Cloths[i % Cloths.Length], Shirt(0.55f));
        }
    }

    /// <summary>The outline of a T-shirt about its middle, so many units tall.</summary>
    private static Vector2[] Shirt(float height)
    {
        // The points go once round the edge, anticlockwise from the lower left hem, with left and
        // right matching. They span 0.92 in width and −0.5 to 0.45 in height, so a height of 0.55
        // gives a shirt 0.506 wide and about 0.52 tall.
        Vector2[] unit = [new(-0.2f, -0.5f), new(0.2f, -0.5f), new(0.2f, 0.1f), new(0.34f, 0.02f), new(0.46f, 0.24f), new(0.2f, 0.45f), new(0.08f, 0.42f), new(-0.08f, 0.42f), new(-0.2f, 0.45f), new(-0.46f, 0.24f), new(-0.34f, 0.02f), new(-0.2f, 0.1f)];
        return [.. unit.Select(point => point * height)];
    }
}
