/*
 * Builds a shower stall on a Station and the bath room on a plain scene object; the two share
 * colours and the Duck model but no changing state. Stall draws a fixed, an idle and a working
 * layer, then adds effects, a bather and an obstacle. Room clamps the tier, picks one of six bath
 * methods and its footprint, and sizes the mat, steam, seat and obstacle from that. The bath
 * methods take y = 0 as the floor, and Room lifts them. Room does not apply Focus itself: its
 * root's place decides where the bath stands.
 */
using static Korva.Content.Paints;

namespace Korva.Content;

/// <summary>
/// The bathhouse: a column of shower stalls along its east wall, the same in every tier, and a room round a bath that
/// grows from a wooden tub to a marble spa. A stall's back is towards +x; its bather faces −x, out into the room.
/// </summary>
internal static class Bathhouse
{
    /// <summary>The rules stand the stalls 0.2 above the floor.</summary>
    public const float StallLift = Plot.FloorHeight - 0.299798f;

    /// <summary>Where the room's bath stands, clear of the stalls, the doorway and the back door.</summary>
    public static readonly Vector3 Focus = new(18, 0, -51.5f);

    private static readonly Colour Tile = 0xDDF3F0, TileEdge = 0x9FD8D0, Curtain = 0x7FD3E8, Towel = 0xFFB8C9, Marble = 0xF4F1EC;

    /// <summary>A shower stall; <paramref name="closeUp"/> leaves out the stand-ins, since the close-up's prisoner stands in the stall.</summary>
    public static void Stall(Station station, bool closeUp)
    {
        station.Draw(s =>
        {
            s.Mat(new(0.1f, 0, 0), new(2.1f, 2.3f), Tile, TileEdge);
            s.Block(new(1.05f, 0, 0), new(0.14f, 2.3f, 2.3f), Tile, 0.03f);
            for (int row = 0; row < 6; row++)
                s.Box(new(0.97f, 0.3f + (0.38f * row), 0), new(0.02f, 0.02f, 2.2f), TileEdge);
            s.Mirrored(side => side.Block(new(0.15f, 0, 1.12f), new(1.9f, 1.5f, 0.08f), Glass, 0.02f));
            // The pipe's end, the shower head, the falling water of the working layer and the
            // Spray emitter line up near x = 0.6, z = 0.6, so they have to be moved together.
            s.Pipe(0.04f, Chrome, new(0.95f, 0.9f, 0.6f), new(0.95f, 2.05f, 0.6f), new(0.65f, 2.05f, 0.6f));
            s.Cone(new(0.6f, 1.88f, 0.6f), 0.16f, 0.16f, Chrome, 0.05f, 8);
            s.Cylinder(new(0.93f, 1.0f, 0.2f), 0.07f, 0.05f, Red, 6).Cylinder(new(0.93f, 1.0f, -0.05f), 0.07f, 0.05f, Blue, 6);
            s.Block(new(0.85f, 1.2f, -0.6f), new(0.18f, 0.05f, 0.45f), Chrome).Block(new(0.85f, 1.25f, -0.7f), new(0.12f, 0.2f, 0.1f), Pink, 0.03f);
            s.Block(new(0.86f, 1.25f, -0.5f), new(0.1f, 0.24f, 0.1f), Yellow, 0.03f);
            s.Disc(new(0.5f, 0.02f, 0.6f), 0.14f, Iron, 8);
            s.Rod(new(-0.85f, 2.1f, -1.1f), new(-0.85f, 2.1f, 1.1f), 0.03f, Chrome);
        });
        station.DrawIdle(s =>
        {
            for (int fold = 0; fold < 5; fold++)
                s.Box(new(-0.85f, 1.2f, -0.95f + (0.12f * fold)), new(0.05f, 1.7f, 0.11f), fold % 2 == 0 ? Curtain : Curtain.Lighter(0.2f));
            s.Box(new(-0.55f, 1.3f, 1.0f), new(0.5f, 0.05f, 0.1f), Chrome).Box(new(-0.55f, 1.05f, 1.03f), new(0.45f, 0.5f, 0.04f), Towel, 0.02f);
        });
        station.DrawWorking(s =>
        {
            // Folds are centred from z = -1.0 to -0.4, one more than in the idle layer, yet the
            // curtain still stops short of the bather at z = 0.4, who stays in view.
            for (int fold = 0; fold < 6; fold++)
                s.Box(new(-0.85f, 1.2f, -1.0f + (0.12f * fold)), new(0.05f, 1.7f, 0.11f), fold % 2 == 0 ? Curtain : Curtain.Lighter(0.2f));
            using (s.Glowing(0.35f))
                s.Cone(new(0.6f, 0.1f, 0.6f), 0.5f, 1.75f, Water.Lighter(0.55f), 0.12f, 10);
        });
        SceneObject duck = station.Part(station.Extras, "Duck", new(0.35f, 0.05f, 0.2f), Duck);
        station.Bob(duck, new(0, 0.08f, 0.25f), 1.2f);
        // Each "with" makes a changed copy of a preset, so these counts and areas hold for the
        // stall alone and the shared ParticleKit values stay as they are.
        station.Effect("Steam", new(0.3f, 1.6f, 0.4f), ParticleKit.Steam with { Count = 8, Area = new(0.5f, 0.3f, 0.6f) })
            .Effect("Spray", new(0.6f, 1.8f, 0.6f), ParticleKit.Water with { Count = 14, Velocity = new(0, -2.2f, 0), Scatter = new(0.4f, 0.2f, 0.4f) })
            .Effect("Suds", new(0.3f, 1.2f, 0.6f), ParticleKit.Bubbles with { Count = 6, Area = new(0.4f, 0.5f, 0.4f) })
            .Burst(new(0, 1.4f, 0), ParticleKit.Bubbles with { Count = 12, Life = 1.2f });
        Vector3 bather = new(0.35f, 0, 0.4f);
        if (closeUp)
            station.Spot(bather, -90, new(-3, 0, 0.4f));
        else
            station.Crew(bather, -90, LeisureMotions.Shower, Outfits.Towel, new(-1.45f, 0, 0), new(-3, 0, 0));
        // Centred on x = 0.15, this covers -0.85 to 1.15, from the curtain rail to the back wall;
        // the points at x = -1.45 and -3 given to Crew lie outside it.
        station.Solid(new(0.15f, 0, 0), new(2.0f, 2.2f, 2.35f));
    }

    /// <summary>The room round the bath, drawn about <see cref="Focus"/>, in six tiers.</summary>
    public static void Room(SceneObject root, int tier, bool withBathers)
    {
        Action<Shape>[] baths = [WoodenTub, TiledBath, Fountain, SaunaAndPool, Jacuzzi, Spa];
        // Entries match the baths above by index, as x by z: a new tier needs both a bath and a
        // size, since the clamp below looks only at the number of baths.
        Vector2[] sizes = [new(3.4f, 3.4f), new(4.6f, 3.6f), new(4.6f, 4.6f), new(6.6f, 4.2f), new(5.2f, 5.2f), new(5.8f, 4.4f)];
        // Tiers count from 1; a tier of 0 becomes 1 and 9 becomes 6, so indexing with t - 1 stays
        // in range.
        int t = Math.Clamp(tier, 1, baths.Length);
        Vector2 size = sizes[t - 1];
        root.Draw(s => s.Mat(new(0, Plot.FloorHeight, 0), size + new Vector2(1.2f), Tile, TileEdge), castsShadow: false);
        root.Draw(s =>
        {
            using (s.At(new(0, Plot.FloorHeight, 0)))
                baths[t - 1](s);
        });
        SceneObject duck = root.Piece("Duck", new(0.6f, Plot.FloorHeight + 0.42f, 0.3f), Duck);
        root.Emitting("Steam", new(0, 0.8f, 0), ParticleKit.Steam with { Count = 4 + (2 * t), Area = new(size.X / 3, 0.2f, size.Y / 3) });
        if (t >= 5)
            root.Emitting("Bubbles", new(0, 0.5f, 0), ParticleKit.Bubbles with { Count = 10, Area = new(size.X / 3, 0, size.Y / 3) });
        root.Add(new Timeline { PlaysWhenShown = true }).Loop(6, phase =>
        {
            (float sin, float cos) = MathF.SinCos(phase * MathF.Tau);
            // One oval serves all six tiers, so its reach of 0.9 by 0.7 has to fit inside the
            // smallest bath, the tub with an inner radius of 1.2 at its floor, and still go round
            // the fountain's column.
            duck.LocalPosition = new Vector3(0.9f * sin, Plot.FloorHeight + 0.42f + (0.03f * MathF.Sin(phase * 40)), 0.7f * cos);
            // At phase 0 the duck is at z = 0.7 and heads for +x; its beak is modelled towards +z,
            // so the extra 90 degrees turns it the way it swims.
            duck.LocalRotation = Angles.Euler(0, (phase * 360) + 90, 0);
        });
        // The seat is 0.9 in from the west edge of the footprint: x = -0.8 in the tub, and -2.4 in
        // tier 4, which is on the tiled bath's step.
        if (withBathers)
            root.Crew(new Vector3(-size.X / 2 + 0.9f, 0, 0.4f), 90, Motions.Sit, Outfits.Towel);
        root.Add(new Obstacle(new Vector3(0, 0.6f, 0), new Vector3(size.X, 1.2f, size.Y)));
    }

    private static void Duck(Shape s) =>
        s.Ball(new(0, 0.08f, 0), new Vector3(0.14f, 0.1f, 0.18f), Yellow, 8).Ball(new(0, 0.2f, 0.1f), 0.08f, Yellow, 8)
            .Cone(new(0, 0.19f, 0.17f), 0.035f, 0.08f, Orange, 0, 5);

    /// <summary>
    /// Callers put the water 0.01 above the block's top, so that the two faces do not share a
    /// plane, and 0.3 in from its edges, which leaves a rim.
    /// </summary>
    private static void Pool(Shape s, Vector3 centre, float width, float depth) =>
        s.Tile(centre, width, depth, Paints.Water);

    private static void WoodenTub(Shape s)
    {
        s.Lathe(Vector3.Zero, [new(1.3f, 0), new(1.45f, 0.8f), new(1.3f, 0.8f), new(1.2f, 0.1f), new(0, 0.1f)], Oak, 14);
        foreach (float y in (ReadOnlySpan<float>)[0.2f, 0.62f])
            s.Ring(new(0, y, 0), 1.38f + (0.1f * y), 0.04f, Iron, 14, 3);
        // At this height the inner wall's radius is 1.2 + 0.1 × 0.58 / 0.7, about 1.283, so 1.28
        // fills the tub without showing through the outside.
        s.Disc(new(0, 0.68f, 0), 1.28f, Paints.Water, 14);
        s.Lathe(new(1.9f, 0, 1.2f), [new(0.25f, 0), new(0.3f, 0.4f), new(0, 0.4f)], Pine, 8).Lathe(new(1.9f, 0.4f, 1.2f), [new(0.2f, 0), new(0.25f, 0.3f), new(0, 0.3f)], Pine, 8);
        s.Block(new(-1.9f, 0, -1), new(0.5f, 0.4f, 0.5f), Pine, 0.03f);
    }

    /// <summary>
    /// Tier 4 draws this bath as well, so a change here shows in two tiers.
    /// </summary>
    private static void TiledBath(Shape s)
    {
        s.Block(new(0, 0, 0), new(4.2f, 0.6f, 3.2f), Tile, 0.06f);
        Pool(s, new(0, 0.61f, 0), 3.6f, 2.6f);
        s.Block(new(-2.3f, 0, 0), new(0.5f, 0.3f, 1.2f), TileEdge, 0.03f);
        s.Pipe(0.05f, Chrome, new(1.7f, 0.6f, -1.3f), new(1.7f, 1.3f, -1.3f), new(1.4f, 1.3f, -1.3f));
        s.Block(new(2.5f, 0, 1.2f), new(0.5f, 0.9f, 0.5f), Towel, 0.05f);
    }

    private static void Fountain(Shape s)
    {
        s.Lathe(Vector3.Zero, [new(2.2f, 0), new(2.25f, 0.55f), new(2.0f, 0.55f), new(1.95f, 0.1f), new(0, 0.1f)], Tile, 18);
        s.Disc(new(0, 0.5f, 0), 2.0f, Paints.Water, 18);
        s.Lathe(new(0, 0.4f, 0), [new(0.3f, 0), new(0.15f, 0.7f), new(0.55f, 0.9f), new(0.5f, 1.0f), new(0, 0.95f)], Marble, 10);
        s.Disc(new(0, 1.3f, 0), 0.48f, Paints.Water, 10);
        Clutter.Plant(s, 0.8f);
    }

    private static void SaunaAndPool(Shape s)
    {
        TiledBath(s);
        // The cabin stands back from the step where the bather sits, so that it never hides him.
        using (s.At(new(-3.4f, 0, -1.75f)))
        {
            s.Block(Vector3.Zero, new(1.9f, 1.9f, 2.1f), Oak, 0.05f);
            s.Prism(new(0, 1.9f, 0), 0.08f, Walnut, new(-1.1f, -1.15f), new(1.1f, -1.15f), new(1.1f, 1.15f), new(-1.1f, 1.15f));
            s.Decal(new(0.96f, 1.0f, 0), 0.02f, 0.01f, Walnut);
            s.Block(new(0.95f, 0, 0.3f), new(0.06f, 1.6f, 0.8f), Walnut, 0.02f).Box(new(0.99f, 1.25f, 0.3f), new(0.03f, 0.3f, 0.5f), Glass);
            s.Cylinder(new(-0.5f, 1.95f, -0.5f), 0.12f, 0.6f, Iron, 6);
        }
    }

    private static void Jacuzzi(Shape s)
    {
        s.Lathe(Vector3.Zero, [new(2.4f, 0), new(2.45f, 0.65f), new(2.1f, 0.65f), new(2.0f, 0.1f), new(0, 0.1f)], Blue.Lighter(0.5f), 18);
        s.Disc(new(0, 0.6f, 0), 2.1f, Paints.Water.Lighter(0.2f), 18);
        using (s.Glowing(0.4f))
        {
            for (int jet = 0; jet < 6; jet++)
            {
                (float sin, float cos) = MathF.SinCos(jet * MathF.Tau / 6);
                // Six jets stand 60 degrees apart, 0.01 above the water at 0.6 so that it does not
                // cover them.
                s.Disc(new(1.6f * sin, 0.61f, 1.6f * cos), 0.15f, 0xC9F5FF, 8);
            }
        }

        using (s.At(new(-2.9f, 0, -1.9f)))
            Clutter.Plant(s, 1.1f);
        using (s.At(new(2.9f, 0, 1.9f)))
            Clutter.Plant(s, 1.1f);
    }

    /// <summary>
    /// Grander rather than wider than the jacuzzi, so that the line preview's fixed camera still takes it in whole; the
    /// plants stand at the two corners that the preview's view does not reach out to.
    /// </summary>
    private static void Spa(Shape s)
    {
        s.Block(Vector3.Zero, new(5.6f, 0.55f, 4.4f), Marble, 0.08f);
        Pool(s, new(0, 0.56f, 0), 5.0f, 3.8f);
        foreach (float x in (ReadOnlySpan<float>)[-2.5f, 2.5f])
        {
            // The column stands on the slab's top at 0.55 and ends at 0.55 + 2.4 = 2.95, where the
            // brass block begins, so the three heights depend on one another.
            s.Cylinder(new(x, 0.55f, -1.9f), 0.22f, 2.4f, Marble, 10, 0.04f).Block(new(x, 2.95f, -1.9f), new(0.6f, 0.18f, 0.6f), Brass, 0.04f);
        }

        s.Block(new(0, 0.55f, -2.0f), new(1.4f, 1.6f, 0.3f), Marble, 0.05f);
        using (s.Glowing(0.3f))
        {
            s.Ball(new(0, 1.7f, -1.8f), new Vector3(0.35f, 0.3f, 0.25f), Brass, 8);
            // Centred at 1.1 and 1.0 tall, the sheet of water falls from 1.6 to 0.6, just above
            // the pool at 0.56, and hangs clear of the marble's face at z = -1.85.
            s.Box(new(0, 1.1f, -1.7f), new(0.4f, 1.0f, 0.05f), Paints.Water.Lighter(0.5f));
        }

        using (s.At(new(-3.1f, 0, 1.7f)))
            Clutter.Plant(s, 1.2f);
        using (s.At(new(3.1f, 0, -1.0f)))
            Clutter.Plant(s, 1.2f);
    }
}
