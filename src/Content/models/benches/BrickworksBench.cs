/*
 * Draws the building materials bench for one tier. Build takes the tier's pair of worker's motion
 * and drawing method from a table, lays the mat, runs the drawing method, then adds the crew, a
 * burst of dust and the solid area that the tiers share. A drawing method puts what stands still
 * into bench.Draw and makes moving pieces parts of their own, which it hands to Shuttle, Spin,
 * Rock or Judder; it also starts one particle stream. A part is drawn around its own origin, so
 * that point is its pivot. Nothing is kept here between calls, as every result goes into the
 * bench.
 */
using static Korva.Content.Paints;

namespace Korva.Content;

/// <summary>
/// The building materials yard, from bricks moulded by hand to a factory that stacks its own. The worker stands
/// behind the work, facing the player; the stacks and machines keep low in front.
/// </summary>
internal static class BrickworksBench
{
    /// <summary>
    /// These names stand beside the general paints from Paints. Clay is the raw material and Brick,
    /// from Paints, the fired one, so the two should stay easy to tell apart where a tier shows
    /// both.
    /// </summary>
    private static readonly Colour Clay = 0xC46A4A, Cement = 0xBFC3C7, Block = 0xD8D4CC, Yard = 0xE8DCC2, YardEdge = 0xB9A27E, Tile = 0x5DB8D6;
    /// <summary>
    /// Length along x, height, depth along z. The wall's steps of 0.34 and 0.14 are worked out by
    /// hand from the first two, so a change here needs new steps there; Bricks follows by itself.
    /// </summary>
    private static readonly Vector3 BrickSize = new(0.32f, 0.13f, 0.16f);

    /// <summary>
    /// One entry for each of the ten tiers, lowest first, so the place in the list decides which
    /// tier gets a look. The motion belongs to its drawing: PullLever needs the press with a lever,
    /// for example, so move the two together.
    /// </summary>
    private static readonly (Motion Motion, Action<Bench> Build)[] Tiers =
    [
        (WorkMotions.Stamp, HandMould),
        (WorkMotions.Shovel, Barrow),
        (WorkMotions.LayBricks, Wall),
        (WorkMotions.Shovel, Mixer),
        (WorkMotions.PullLever, BlockPress),
        (WorkMotions.Shovel, Kiln),
        (WorkMotions.Feed, Extruder),
        (WorkMotions.PressButtons, BlockMachine),
        (WorkMotions.PressButtons, TilePress),
        (WorkMotions.PressButtons, Factory),
    ];

    public static void Build(Bench bench)
    {
        (Motion motion, Action<Bench> build) = bench.Pick(Tiers);
        // Centred 0.3 towards −z, the mat covers x from −2.2 to 2.2 and z from −1.8 to 1.2. The
        // tiers keep what they stand on the ground within that.
        bench.Draw(s => s.Mat(new(0, 0, -0.3f), new(4.4f, 3), Yard, YardEdge));
        build(bench);
        bench.Crew(motion).Burst(new(0, 1, -0.4f), ParticleKit.Dust with { Loops = false, Count = 8 }).Solid(2.2f, 1.2f);
    }

    private static void HandMould(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Table(new(0, 0, -0.45f), new(1.3f, 0.7f), 0.72f, Oak, Walnut);
            s.Ball(new(-0.4f, 0.78f, -0.45f), new Vector3(0.25f, 0.14f, 0.22f), Clay, 7);
            s.Ball(new(-1.4f, 0.1f, -0.3f), new Vector3(0.5f, 0.35f, 0.45f), Clay, 7);
            // A single layer of fresh bricks laid out apart. The gap of 0.12 in place of 0.02
            // makes the steps 0.44 along x and 0.28 along z, and the lighter clay tells them from
            // the fired stack beside them.
            Bricks(s, new(0.2f, 0, 0.55f), 4, 3, 1, Clay.Lighter(0.1f), gap: 0.12f);
            Bricks(s, new(1.5f, 0, -0.2f), 2, 2, 4, Brick);
            s.Cylinder(new(-1.0f, 0, 0.5f), 0.22f, 0.4f, Steel, 8).Disc(new(-1.0f, 0.36f, 0.5f), 0.2f, Water, 8);
        });
        // The part's origin is at 0.72, the height of the table's top, and the frame's walls are
        // 0.14 high with centres at 0.07, so the mould stands on the board. Move both heights
        // together.
        SceneObject mould = bench.Part("Mould", new(0.2f, 0.72f, -0.45f), s =>
        {
            s.Mirrored(side => side.Box(new(0.2f, 0.07f, 0), new(0.04f, 0.14f, 0.28f), Pine)).Mirrored(side => side.Box(new(0, 0.07f, 0.12f), new(0.4f, 0.14f, 0.04f), Pine));
            s.Box(new(0, 0.06f, 0), new(0.36f, 0.1f, 0.2f), Clay);
        });
        bench.Judder(mould, 0.15f, 0.8f);
        bench.Stream(new(0.2f, 0.85f, -0.45f), ParticleKit.Dust with { Colours = [0xD9A58C, 0xE6C2AE] });
    }

    private static void Barrow(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Cone(new(-1.2f, 0, -0.3f), 0.75f, 0.7f, Sand, 0, 9, faceted: true);
            s.Cone(new(-1.55f, 0, 0.55f), 0.45f, 0.45f, Cement, 0, 8, faceted: true);
            Bricks(s, new(1.35f, 0, 0.2f), 3, 2, 5, Brick);
            s.Block(new(1.35f, 0, -0.6f), new(0.45f, 0.6f, 0.3f), 0xEDE3D0, 0.05f).Block(new(1.35f, 0, -0.95f), new(0.45f, 0.6f, 0.3f), 0xEDE3D0, 0.05f);
        });
        // The barrow is drawn lying along x, wheel at +x and handles at −x, and the finished part
        // is turned by 90 degrees below. Changes in here must therefore be made in the frame
        // before the turn.
        SceneObject barrow = bench.Part("Barrow", new(0.1f, 0, -0.3f), s =>
        {
            s.Taper(new(0, 0.35f, 0), new(0.8f, 0.55f), new(1.05f, 0.75f), 0.35f, Green);
            s.Cone(new(0, 0.62f, 0), 0.42f, 0.12f, Sand, 0.2f, 8);
            s.Wheel(new(0.62f, 0.2f, 0), 0.2f, 0.1f, Yellow);
            foreach (float z in (ReadOnlySpan<float>)[-0.22f, 0.22f])
                s.Beam(new(0.62f, 0.2f, z), new(-0.85f, 0.55f, z), 0.05f, 0.05f, Red).Block(new(-0.3f, 0, z), new(0.05f, 0.38f, 0.05f), Red);
        });
        barrow.Turned(90);
        bench.Judder(barrow, 0.04f, 1.5f);
        bench.Stream(new(-0.6f, 0.6f, -0.5f), ParticleKit.Dust);
    }

    private static void Wall(Bench bench)
    {
        bench.Draw(s =>
        {
            for (int row = 0; row < 4; row++)
            {
                // Rows of 7, 6, 5 and 4 bricks make the right end step down like a wall still
                // being built. Odd rows start 0.17 further along, half the step of 0.34, so the
                // joints are staggered: row 0 starts at −1.15, row 1 at −0.98.
                int count = 7 - row;
                for (int i = 0; i < count; i++)
                    s.Box(new(-1.15f + (i * 0.34f) + (row % 2 * 0.17f), 0.07f + (row * 0.14f), -0.45f), BrickSize, row % 2 == 0 ? Brick : Clay, 0.02f);
            }

            s.Lathe(new(1.45f, 0, -0.5f), [new(0.28f, 0), new(0.34f, 0.35f), new(0.3f, 0.35f), new(0.25f, 0.04f), new(0, 0.04f)], Iron, 9).Disc(new(1.45f, 0.3f, -0.5f), 0.3f, Cement, 9);
            Bricks(s, new(1.35f, 0, 0.5f), 3, 2, 4, Brick);
            s.Pipe(0.01f, Red, new(-1.3f, 0.7f, -0.42f), new(0.8f, 0.7f, -0.42f));
            s.Mirrored(side => side.Rod(new(-1.3f, 0, -0.42f), new(-1.3f, 0.8f, -0.42f), 0.02f, Oak, 4));
        });
        // The height is that of a fifth row, 0.07 + 4 × 0.14 = 0.63, which puts the brick's top at
        // 0.695, just under the red string at 0.7. A change to the number of rows or their step
        // must carry both along.
        SceneObject brick = bench.WorkPart("NewBrick", new(0.45f, 0.63f, -0.45f), s => s.Box(default, BrickSize, Brick, 0.02f));
        bench.Shuttle(brick, new(0.3f, 0.35f, -0.2f), 2, sharp: true, shift: 0.5f);
        bench.Stream(new(0.2f, 0.6f, -0.5f), ParticleKit.Dust with { Count = 4 });
    }

    private static void Mixer(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(0, 0, -0.2f), new(0.7f, 0.5f, 0.5f), Iron, 0.04f).Wheel(new(-0.4f, 0.2f, -0.2f), 0.2f, 0.1f, Red);
            s.Beam(new(0.3f, 0.5f, -0.2f), new(0.3f, 1.3f, -0.2f), 0.1f, 0.1f, Iron);
            s.Cone(new(1.35f, 0, -0.4f), 0.6f, 0.6f, Sand, 0, 9, faceted: true);
            // Bags 0.2 high are set 0.22 apart, with centres at 0.12, 0.34 and 0.56, and the
            // middle one is pushed 0.05 along z so that the pile looks stacked by hand.
            for (int bag = 0; bag < 3; bag++)
                s.Box(new(-1.4f, 0.12f + (0.22f * bag), 0.3f + (0.05f * (bag % 2))), new(0.7f, 0.2f, 0.45f), 0xEDE3D0, 0.08f).Box(new(-1.4f, 0.22f + (0.22f * bag), 0.07f), new(0.3f, 0.02f, 0.1f), Blue);
            Bricks(s, new(1.4f, 0, 0.6f), 2, 2, 3, Block);
        });
        SceneObject drum = bench.Part("Drum", new(0, 0.85f, -0.2f), s =>
        {
            // The profile is pairs of radius and height, turned around y. It starts 0.45 below the
            // part's origin, so the drum tilts and spins about a point inside its belly and not
            // about its bottom. The widest band runs from −0.10 to 0.05, where the yellow ring
            // sits.
            s.Lathe(new(0, -0.45f, 0), [new(0, 0), new(0.3f, 0), new(0.45f, 0.35f), new(0.45f, 0.5f), new(0.22f, 0.85f), new(0.18f, 0.82f), new(0, 0.8f)], Orange, 10, faceted: true);
            s.Ring(new(0, 0.05f, 0), 0.46f, 0.04f, Yellow, 10, 3);
        });
        drum.Turned(0, -40);
        // The drum spins about its own y, the axis its profile was turned around. The tilt is on
        // the part itself, so the mouth keeps leaning the same way while the drum goes round.
        bench.Spin(drum, Vector3.UnitY, 0.8f);
        bench.Stream(new(0, 1.35f, -0.5f), ParticleKit.Dust);
    }

    private static void BlockPress(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(0, 0, -0.2f), new(0.9f, 0.7f, 0.7f), Blue, 0.05f);
            s.Mirrored(side => side.Block(new(0.38f, 0.7f, -0.2f), new(0.12f, 0.9f, 0.12f), Iron));
            s.Box(new(0, 1.6f, -0.2f), new(0.9f, 0.12f, 0.2f), Iron);
            s.Box(new(0, 0.75f, -0.2f), new(0.6f, 0.1f, 0.45f), Steel);
            Bricks(s, new(1.45f, 0, 0), 2, 3, 4, Block, size: new(0.4f, 0.2f, 0.2f));
            Bricks(s, new(-1.45f, 0, 0.5f), 2, 2, 2, Block, size: new(0.4f, 0.2f, 0.2f));
            s.Cone(new(-1.45f, 0, -0.5f), 0.5f, 0.5f, Cement, 0, 8, faceted: true);
        });
        SceneObject ram = bench.Part("Ram", new(0, 1.2f, -0.2f), s => s.Box(default, new(0.55f, 0.35f, 0.4f), Yellow, 0.04f).Rod(new(0, 0.17f, 0), new(0, 0.4f, 0), 0.06f, Chrome, 6));
        // The ram and the lever below share the pace 1.4, so that the press seems to be driven by
        // the worker's pull. Change both or they drift apart.
        bench.Shuttle(ram, new(0, -0.25f, 0), 1.4f, sharp: true);
        // The rod starts at the part's origin and reaches 0.8 towards −z. Rocking about x
        // therefore moves the handle up and down while the end at the press stays where it is.
        SceneObject lever = bench.Part("Lever", new(0.5f, 1.4f, -0.2f), s => s.Rod(default, new(0, 0.1f, -0.8f), 0.04f, Red, 5).Ball(new(0, 0.1f, -0.82f), 0.07f, Ink, 6));
        bench.Rock(lever, Vector3.UnitX, 20, 1.4f);
        bench.WorkPart("Fresh", new(0, 0.85f, -0.2f), s => s.Block(default, new(0.4f, 0.2f, 0.2f), Block));
        bench.Stream(new(0, 0.9f, -0.45f), ParticleKit.Dust);
    }

    private static void Kiln(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Cylinder(new(0.2f, 0, 0.1f), 0.95f, 0.5f, Brick, 12).Dome(new(0.2f, 0.5f, 0.1f), new Vector3(0.95f, 0.85f, 0.95f), Brick, 12);
            s.Cylinder(new(0.75f, 1.0f, 0.4f), 0.2f, 1.5f, Clay, 8, 0.04f).Ring(new(0.75f, 2.5f, 0.4f), 0.22f, 0.04f, Iron, 8, 3);
            s.Block(new(0.2f, 0, -0.85f), new(0.7f, 0.1f, 0.2f), Iron);
            using (s.Glowing(0.95f))
                s.Cutout(new(0.2f, 0.42f, -0.83f), 0.02f, Orange, new(-0.26f, -0.32f), new(0.26f, -0.32f), new(0.26f, 0.1f), new(0, 0.32f), new(-0.26f, 0.1f));
            // A second opening on the far side, turned round to face +z. The kiln's centre is at z
            // 0.1 and its radius 0.95, so its walls lie at −0.85 and 1.05; the places of both
            // openings, the fire and the embers come from these and must follow them.
            using (s.At(new(0.2f, 0.42f, 1.03f), yaw: 180))
            using (s.Glowing(0.95f))
                s.Cutout(default, 0.02f, Orange, new(-0.22f, -0.28f), new(0.22f, -0.28f), new(0.22f, 0.08f), new(0, 0.26f), new(-0.22f, 0.08f));
            Bricks(s, new(-1.5f, 0, -0.2f), 2, 2, 4, Brick);
            s.Ball(new(-1.4f, 0.1f, 0.7f), new Vector3(0.4f, 0.25f, 0.35f), Ink, 6);
        });
        bench.Stream(new(0.75f, 2.6f, 0.4f), ParticleKit.Smoke).Effect("Embers", new(0.2f, 0.3f, -0.9f), ParticleKit.Sparks with { Count = 5, Velocity = new(0, 1.2f, -0.5f), Gravity = 2 });
        // The fire lies at z −0.86, 0.03 further out than the orange opening at −0.83, so the
        // yellow flame shows in front of it. It is a part of its own so that it can flicker while
        // the opening stays still.
        SceneObject glow = bench.WorkPart("Fire", new(0.2f, 0.35f, -0.86f), s =>
        {
            using (s.Glowing())
                s.Cutout(default, 0.02f, Yellow, new(-0.18f, -0.25f), new(0.18f, -0.25f), new(0.12f, 0.05f), new(0, 0.2f), new(-0.12f, 0.05f));
        });
        bench.Judder(glow, 0.2f, 0.3f);
    }

    private static void Extruder(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(-1.2f, 0, -0.1f), new(0.9f, 1.0f, 0.8f), Teal, 0.06f).Taper(new(-1.2f, 1.0f, -0.1f), new(0.6f, 0.6f), new(0.9f, 0.9f), 0.6f, Yellow);
            s.Cone(new(-1.2f, 1.45f, -0.1f), 0.35f, 0.2f, Clay, 0.2f, 8);
            s.Rod(new(-0.75f, 0.65f, -0.1f), new(-0.6f, 0.65f, -0.1f), 0.18f, Steel, 8);
            s.Box(new(0.6f, 0.55f, -0.1f), new(2.6f, 0.06f, 0.5f), Iron).Mirrored(side => side.Block(new(1.7f, 0, -0.1f), new(0.08f, 0.52f, 0.4f), Iron));
            for (int roller = 0; roller < 8; roller++)
                s.Rod(new(-0.4f + (0.3f * roller), 0.6f, -0.32f), new(-0.4f + (0.3f * roller), 0.6f, 0.12f), 0.04f, Chrome, 5);
            Bricks(s, new(1.5f, 0, 0.75f), 3, 1, 3, Brick);
        });
        // The clay is drawn from the part's origin towards +x, so it seems to come out of the
        // nozzle. Its underside is at 0.74 − 0.09 = 0.65, just clear of the rollers' tops at 0.64.
        // The travel of 0.8 takes its end from 0.85 to 1.65, past the cutter at 1.05.
        SceneObject column = bench.Part("Column", new(-0.35f, 0.74f, -0.1f), s => s.Box(new(0.6f, 0, 0), new(1.2f, 0.18f, 0.3f), Clay, 0.03f));
        bench.Shuttle(column, new(0.8f, 0, 0), 1.3f, sharp: true);
        SceneObject cutter = bench.Part("Cutter", new(1.05f, 0.9f, -0.1f), s => s.Mirrored(side => side.Box(new(0, 0.2f, 0.3f), new(0.05f, 0.5f, 0.05f), Red)).Box(new(0, 0.45f, 0), new(0.05f, 0.05f, 0.65f), Red).Rod(new(0, -0.05f, -0.3f), new(0, -0.05f, 0.3f), 0.008f, Chrome, 3));
        // The wire hangs at 0.85 and drops to 0.55, from above the clay's top at 0.83 to below its
        // underside at 0.65, so it cuts right through. The pace is the column's, and the shift
        // sets the stroke apart from the push.
        bench.Shuttle(cutter, new(0, -0.3f, 0), 1.3f, sharp: true, shift: 0.6f);
        bench.Stream(new(-1.2f, 1.7f, -0.1f), ParticleKit.Dust with { Colours = [0xD9A58C, 0xE6C2AE] });
    }

    private static void BlockMachine(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Mirrored(side => side.Block(new(0.7f, 0, -0.1f), new(0.15f, 2.2f, 0.8f), Yellow, 0.04f));
            s.Taper(new(0, 1.5f, 0.3f), new(0.7f, 0.5f), new(1.3f, 0.9f), 0.75f, Yellow);
            s.Cone(new(0, 2.2f, 0.3f), 0.5f, 0.1f, Cement, 0.35f, 8);
            s.Block(new(0, 0, -0.1f), new(1.25f, 0.45f, 0.8f), Iron, 0.04f).Stripes(new(0, 0.3f, -0.51f), 1.25f, 0.1f, 0.02f);
            s.Box(new(0, 2.2f, -0.1f), new(1.55f, 0.15f, 0.85f), Yellow, 0.04f);
            s.Block(new(-1.6f, 0, -0.6f), new(0.5f, 1.1f, 0.45f), Navy, 0.05f).Controls(new(-1.6f, 0.85f, -0.37f), new(0.4f, 0.35f), towardsFront: true);
            Bricks(s, new(1.55f, 0, 0.3f), 2, 3, 4, Block, size: new(0.4f, 0.2f, 0.2f));
        });
        SceneObject ram = bench.Part("Ram", new(0, 1.35f, -0.1f), s => s.Box(default, new(1.2f, 0.25f, 0.7f), Iron, 0.04f));
        bench.Shuttle(ram, new(0, -0.6f, 0), 1.2f, sharp: true);
        SceneObject pallet = bench.WorkPart("Pallet", new(-0.6f, 0.45f, -0.1f), s =>
        {
            s.Box(default, new(1.0f, 0.05f, 0.6f), Oak);
            for (int i = 0; i < 3; i++)
                s.Block(new(-0.3f + (0.3f * i), 0.03f, 0), new(0.25f, 0.2f, 0.4f), Block);
        });
        // Travelling 1.2 from −0.6 to 0.6, the pallet passes under the ram at x 0 halfway. Its 2.4
        // is twice the ram's 1.2, which keeps the two in a fixed rhythm; change one with the
        // other.
        bench.Shuttle(pallet, new(1.2f, 0, 0), 2.4f, sharp: true);
        bench.Stream(new(0, 0.5f, -0.5f), ParticleKit.Dust with { Area = new(0.5f, 0, 0.1f) });
    }

    private static void TilePress(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(0, 0, 0), new(1.4f, 0.8f, 1.0f), Purple, 0.06f);
            s.Mirrored(side => side.Block(new(0.6f, 0.8f, 0), new(0.2f, 1.5f, 0.9f), Purple, 0.05f));
            s.Box(new(0, 2.4f, 0), new(1.45f, 0.35f, 1.0f), Purple, 0.06f);
            s.Box(new(0, 0.85f, 0), new(0.9f, 0.1f, 0.8f), Steel);
            s.Mirrored(side => side.Cylinder(new(0.3f, 2.57f, 0), 0.12f, 0.3f, Chrome, 8));
            s.Controls(new(-0.5f, 1.5f, -0.48f), new(0.2f, 0.3f), screen: false);
            // Three piles of eight tiles, each 0.4 high. A step of 0.45 for tiles 0.4 wide leaves
            // 0.05 between the piles.
            for (int stack = 0; stack < 3; stack++)
                s.Pile(new(-1.55f, 0, -0.5f + (0.45f * stack)), new(0.4f, 0.4f), 0.05f, Tile, White, Tile, Yellow, Tile, White, Tile, Pink);
            s.Pile(new(1.5f, 0, 0.3f), new(0.45f, 0.45f), 0.05f, Pink, White, Pink, Yellow, Pink, White, Yellow, Tile, White);
        });
        SceneObject ram = bench.Part("Ram", new(0, 2.0f, 0), s => s.Box(default, new(0.95f, 0.4f, 0.8f), Chrome, 0.04f).Rod(new(0, 0.2f, 0), new(0, 0.5f, 0), 0.15f, Chrome, 8));
        // The drop is measured to the tile: the ram's centre falls from 2.0 to 1.15 and its
        // underside to 0.95, while the tile's top is at 0.94. A longer drop or a thicker tile
        // would push one into the other.
        bench.Shuttle(ram, new(0, -0.85f, 0), 1.0f, sharp: true);
        SceneObject tile = bench.WorkPart("Tile", new(0, 0.92f, -0.2f), s => s.Box(default, new(0.4f, 0.04f, 0.4f), Tile));
        // Crosses the bed from z −0.2 to 0.2 at 2.0, twice the ram's 1.0, so press and tile stay
        // in step.
        bench.Shuttle(tile, new(0, 0, 0.4f), 2.0f, sharp: true);
        bench.Stream(new(0, 1.0f, -0.5f), ParticleKit.Dust with { Colours = [0xE6F4FA, White] });
    }

    private static void Factory(Bench bench)
    {
        bench.Draw(s =>
        {
            s.Block(new(1.35f, 0, 0.2f), new(1.4f, 1.6f, 1.3f), Brick, 0.08f).Box(new(1.35f, 1.62f, 0.2f), new(1.5f, 0.1f, 1.4f), Chrome);
            using (s.Glowing(0.95f))
                s.Cutout(new(0.64f, 0.5f, 0.2f), 0.02f, Orange, new(-0.01f, -0.4f), new(0.01f, -0.4f), new(0.01f, 0.4f), new(-0.01f, 0.4f));
            using (s.At(new(0.64f, 0.45f, 0.2f), yaw: 90))
            using (s.Glowing(0.95f))
                s.Decal(default, 0.8f, 0.5f, Orange);
            s.Cylinder(new(1.7f, 1.7f, 0.5f), 0.16f, 1.1f, Chrome, 8).Ring(new(1.7f, 2.75f, 0.5f), 0.18f, 0.04f, Teal, 8, 3);
            s.Box(new(-0.6f, 0.5f, 0.2f), new(2.5f, 0.08f, 0.5f), Rubber).Mirrored(side => side.Block(new(1.0f, 0, 0.2f), new(0.08f, 0.47f, 0.4f), Iron));
            s.Block(new(-0.6f, 0, 0.2f), new(0.1f, 0.47f, 0.4f), Iron);
            s.Block(new(-1.75f, 0, -0.8f), new(0.5f, 1.05f, 0.4f), Navy, 0.05f).Controls(new(-1.75f, 0.85f, -0.59f), new(0.4f, 0.3f), towardsFront: true);
            s.Cylinder(new(-0.4f, 0, -0.5f), 0.28f, 0.35f, Orange, 10, 0.04f);
            Bricks(s, new(-1.65f, 0, 0.6f), 3, 2, 4, Brick);
        });
        SceneObject belt = bench.Part("Belt", new(-1.6f, 0.54f, 0.2f), s =>
        {
            for (int i = 0; i < 4; i++)
                s.Box(new(0.6f * i, 0.07f, 0), BrickSize, Clay, 0.02f);
        });
        // The travel equals the spacing of the bricks, 0.6, so at its end each brick is where its
        // neighbour started: the first goes from −1.6 to −1.0. The last goes from 0.2 to 0.8, past
        // the wall at 0.65 and into the building.
        bench.Shuttle(belt, new(0.6f, 0, 0), 0.9f, sharp: true);
        // The origin is on top of the fixed orange base, which is 0.35 high. The arm and the brick
        // it holds are drawn in one part, so rocking about y swings them together around the base.
        SceneObject arm = bench.Part("Robot", new(-0.4f, 0.35f, -0.5f), s =>
        {
            s.Cylinder(default, 0.2f, 0.3f, Orange, 8).Beam(new(0, 0.25f, 0), new(0, 1.2f, 0.2f), 0.18f, 0.18f, Orange, 0.04f);
            s.Ball(new(0, 1.2f, 0.2f), 0.15f, Ink, 8).Beam(new(0, 1.2f, 0.2f), new(0, 0.7f, 0.7f), 0.13f, 0.13f, Orange, 0.03f);
            s.Box(new(0, 0.6f, 0.72f), new(0.3f, 0.08f, 0.2f), Ink).Box(new(0, 0.5f, 0.72f), BrickSize, Brick, 0.02f);
        });
        bench.Rock(arm, Vector3.UnitY, 50, 1.8f);
        bench.Stream(new(1.7f, 2.85f, 0.5f), ParticleKit.Steam).Effect("Heat", new(0.6f, 0.5f, 0.2f), ParticleKit.Sparks with { Count = 5, Velocity = new(-1, 1, 0), Gravity = 3 });
    }

    /// <summary>A stack of bricks laid in rows and columns, bottom first.</summary>
    private static void Bricks(Shape s, Vector3 foot, int across, int deep, int high, Colour colour, Vector3? size = null, float gap = 0.02f)
    {
        // Without a size the stack is of ordinary bricks; the presses pass 0.4 by 0.2 by 0.2 for
        // their blocks.
        Vector3 each = size ?? BrickSize;
        for (int y = 0; y < high; y++)
        {
            for (int x = 0; x < across; x++)
            {
                for (int z = 0; z < deep; z++)
                {
                    // Rows are centred on the foot: three bricks 0.32 long with a gap of 0.02 lie
                    // at −0.34, 0 and 0.34, two at −0.17 and 0.17. Dividing by 2f matters, as
                    // whole numbers would push even counts off centre. The gap is left out of the
                    // height, so layers rest on each other, the first centred at 0.065 and the
                    // second at 0.195.
                    Vector3 centre = foot + new Vector3((x - ((across - 1) / 2f)) * (each.X + gap), (each.Y / 2) + (y * each.Y), (z - ((deep - 1) / 2f)) * (each.Z + gap));
                    // Every third brick, counted along x, y and z together, is darker. The pattern
                    // runs diagonally and needs no chance, so a stack looks the same each time it
                    // is built.
                    s.Box(centre, each, (x + y + z) % 3 == 0 ? colour.Darker(0.08f) : colour, 0.015f);
                }
            }
        }
    }
}
