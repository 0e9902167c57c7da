/*
 * Builds the church from three kinds of model: a pew for one station, an end piece for the row,
 * and the chancel behind it. Pew takes its tier from the Station and registers the idle look, the
 * working look, effects, sitter and solid there, while PewLook supplies the geometry. PewEnd and
 * Room draw under a plain SceneObject and clamp the tier they are given before choosing colours.
 * Room finishes by handing its moving, hidden and shown pieces to a SpecProLineRoom, so those
 * pieces have to be built first.
 */
using static Korva.Content.Paints;

namespace Korva.Content;

/// <summary>
/// The church: a row of pews about the line's anchor, facing the altar at the back (−z), with a pew end at each end of
/// the row; the room round the altar grows from a table with two candles to a golden chancel under a rose window.
/// </summary>
internal static class Church
{
    /// <summary>The anchor of the row of pews; the altar stands behind it.</summary>
    public static readonly Vector3 Anchor = new(19.75f, Plot.FloorHeight, -64);

    /// <summary>
    /// Lies 8 behind the anchor at y 0, whereas Anchor already carries the floor height. Room
    /// therefore adds Plot.FloorHeight to what stands on the floor, while Pew counts its heights
    /// from 0.
    /// </summary>
    public static readonly Vector3 Focus = new(19.75f, 0, -72);

    /// <summary>
    /// Half the width one pew may take. PewLook derives the seat from it, Pew its solid, and PewEnd
    /// the place where the end pieces begin, so a change here moves them together.
    /// </summary>
    private const float PewHalf = 1.22f;

    /// <summary>
    /// Each pew is turned a little on its spot, so that the row becomes a saw-tooth of single pews whose ends the camera
    /// sees, and not one straight rail; degrees.
    /// </summary>
    private const float Slant = 28;

    /// <summary>
    /// PewEnd indexes this with the tier clamped to 1–6, less one, so it must keep six entries.
    /// </summary>
    private static readonly Colour[] Woods = [Pine, Oak, Oak, Walnut, White, Walnut];
    /// <summary>
    /// The first entry equals the first wood on purpose of the test in PewLook: a pew whose cushion
    /// matches its wood gets no cushion block.
    /// </summary>
    private static readonly Colour[] Cushions = [Pine, Oak, Red, 0x7A4FB8, 0x4C7BD9, 0x8E3FB0];
    private static readonly Motion[] Moves =
    [
        LeisureMotions.Pray.Seated(), LeisureMotions.Pray.Seated(), LeisureMotions.Sing.Seated(),
        LeisureMotions.Sing.Seated(), LeisureMotions.Clap.Seated(), LeisureMotions.Sing.Seated(),
    ];

    /// <summary>
    /// Registers one pew on its station; closeUp changes who sits there, not how the pew looks.
    /// </summary>
    public static void Pew(Station station, bool closeUp)
    {
        Colour wood = station.Pick(Woods), cushion = station.Pick(Cushions);
        bool gilded = station.Tier >= 5;
        station.Draw(s =>
        {
            // The slant applies to what is drawn inside this scope, so the working look below has
            // to open the same turn again to stay on the pew.
            using (s.At(Vector3.Zero, yaw: Slant))
                PewLook(s, wood, cushion, gilded);
        });
        station.DrawWorking(s =>
        {
            using (s.At(Vector3.Zero, yaw: Slant))
            using (s.Glowing(0.3f))
                s.Box(new(0, 0.55f, -0.05f), new(0.3f, 0.02f, 0.2f), Cream);
        });
        station.Effect("Notes", new(0, 1.9f, -0.2f), ParticleKit.Notes with { Count = 4, Area = new(1, 0.2f, 0.2f) })
            .Burst(new(0, 1.6f, 0), ParticleKit.Glitter with { Count = 10, Life = 1 });
        // The sitter is placed outside the drawing scopes, so its points are turned by hand
        // through the same angle. The look-at point 4 ahead ends up about 3.53 ahead and 1.88 to
        // the side, square to the slanted pew.
        Quaternion slant = Angles.Euler(0, Slant, 0);
        Vector3 sitter = Vector3.Transform(new(0, 0, -0.05f), slant), lookAt = Vector3.Transform(new(0, 0, -4), slant);
        // Both branches use the same seat, heading and look-at point. Crew also needs a motion, an
        // outfit (the choir's from tier 3) and a point 1.05 on the pew's +z side.
        if (closeUp)
            station.Spot(sitter, 180 + Slant, lookAt);
        else
            station.Crew(sitter, 180 + Slant, station.Pick(Moves), station.Tier >= 3 ? Outfits.Choir : Outfits.Uniform, Vector3.Transform(new(0, 0, 1.05f), slant), lookAt);
        station.Solid(new(0, 0, -0.15f), new(2 * PewHalf, 1.1f, 1.6f));
    }

    /// <summary>
    /// One pew facing −z: shorter than the step between stations, with a carved end at each side and a low back, so
    /// that a row of them seen from behind reads as pews with aisles between and not as one long fence.
    /// </summary>
    private static void PewLook(Shape s, Colour wood, Colour cushion, bool gilded)
    {
        // 1.22 − 0.17 = 1.05, so the boards are 2.1 wide and the carved ends, 0.05 further out,
        // still fit inside PewHalf.
        const float Seat = PewHalf - 0.17f;
        // Blocks are placed by their underside: the seat starts at 0.4 and is 0.08 thick, which is
        // why the cushion starts at 0.48 and the books on it at 0.54.
        s.Block(new(0, 0.4f, -0.05f), new(2 * Seat, 0.08f, 0.55f), wood, 0.03f);
        if (cushion != wood)
            s.Block(new(0, 0.48f, -0.05f), new((2 * Seat) - 0.1f, 0.06f, 0.5f), cushion, 0.03f);
        s.Block(new(0, 0.45f, 0.25f), new(2 * Seat, 0.42f, 0.07f), wood, 0.02f);
        s.Box(new(0, 0.9f, 0.25f), new(2 * Seat, 0.06f, 0.12f), gilded ? Brass : wood.Darker(0.15f), 0.02f);
        // Two raised panels on the rear face of the back, the side that shows from behind the row:
        // the back ends at z 0.285, and the panels are centred 0.01 beyond that.
        foreach (float x in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            s.Box(new(x, 0.68f, 0.295f), new(0.8f, 0.3f, 0.02f), wood.Lighter(0.12f), 0.01f);
        foreach (float x in (ReadOnlySpan<float>)[-Seat - 0.05f, Seat + 0.05f])
        {
            // The outline is given in x and y, and the quarter turn lays its x along the pew's
            // depth. The end rises from 0.7 at the front to 1.08 at the back, where the gilded
            // knob sits at z 0.3.
            using (s.At(new(x, 0, 0), yaw: 90))
                s.Cutout(Vector3.Zero, 0.1f, wood.Darker(0.1f), new(0.36f, 0), new(0.36f, 0.7f), new(0.2f, 0.78f), new(-0.12f, 1.0f), new(-0.32f, 1.08f), new(-0.32f, 0));
            if (gilded)
                s.Ball(new(x, 1.12f, 0.3f), 0.07f, Brass, 6);
        }

        s.Block(new(0, 0, 0), new(0.08f, 0.4f, 0.5f), wood.Darker(0.1f));
        // The books lie at −0.55 and 0.6, which leaves the middle of the seat free for the sitter
        // at x 0.
        foreach (float x in (ReadOnlySpan<float>)[-0.55f, 0.6f])
            s.Block(new(x, 0.54f, -0.1f), new(0.3f, 0.06f, 0.22f), x < 0 ? Navy : Red, 0.02f);
        s.Block(new(0, 0.12f, -0.6f), new(2 * Seat, 0.1f, 0.22f), cushion.Darker(0.1f), 0.03f);
        // A shelf behind the back, topping out at 0.5 + 0.08 = 0.58, the height at which the three
        // books below stand.
        s.Block(new(0, 0.5f, 0.33f), new(2 * Seat, 0.08f, 0.16f), wood.Darker(0.2f));
        for (int book = 0; book < 3; book++)
            s.Block(new(-0.7f + (0.7f * book), 0.58f, 0.33f), new(0.22f, 0.2f, 0.1f), book % 2 == 0 ? Red : Navy, 0.02f);
    }

    /// <summary>A pew end: a carved panel at one end of the row, and a candle stand beyond it; <paramref name="side"/> is −1 or 1.</summary>
    public static void PewEnd(SceneObject root, int tier, float side)
    {
        // Clamping keeps the index inside the table for a tier below 1 or above 6; tier 4, for
        // example, reads index 3, Walnut.
        Colour wood = Woods[Math.Clamp(tier, 1, 6) - 1];
        root.Draw(s =>
        {
            using (s.At(new(side * (PewHalf + 0.06f), Plot.FloorHeight, 0)))
            {
                s.Cutout(new(0, 0, -0.05f), 0.1f, wood.Darker(0.1f), new(0, -0.7f), new(1.2f, -0.7f), new(1.25f, -0.4f), new(1.15f, 0.4f), new(0, 0.4f));
                if (tier >= 4)
                    s.Ball(new(0, 1.3f, 0.35f), 0.1f, Brass, 6);
            }

            using (s.At(new(side * (PewHalf + 0.55f), Plot.FloorHeight, 0.1f)))
            {
                // The parts stack upwards: the rod ends at 1.2, the candle fills 1.2 to 1.42, and
                // the flame starts at 1.44. This flame belongs to the fixed drawing, so a service
                // does not switch it as it does the altar's.
                s.Cylinder(Vector3.Zero, 0.2f, 0.06f, Brass, 8).Rod(Vector3.Zero, new(0, 1.2f, 0), 0.04f, Brass);
                s.Cylinder(new(0, 1.2f, 0), 0.06f, 0.22f, Cream, 6);
                using (s.Glowing())
                    s.Cone(new(0, 1.44f, 0), 0.045f, 0.12f, Orange, 0, 5);
            }
        });
        // Centred at 1.62 and 0.8 wide, the obstacle spans 1.22 to 2.02: it begins where the pew's
        // half width ends and takes in the candle stand at 1.77.
        root.Add(new Obstacle(new(side * (PewHalf + 0.4f), 0.6f, 0), new(0.8f, 1.2f, 0.7f)));
    }

    /// <summary>The chancel round the altar, drawn about <see cref="Focus"/>, and what lights up during a service.</summary>
    public static SpecProLineRoom Room(SceneObject root, int tier)
    {
        int t = Math.Clamp(tier, 1, 6);
        // The cloth goes from White to Purple at tier 3 and Brass at tier 5; the carpet turns Red
        // at tier 4.
        Colour cloth = t >= 5 ? Brass : t >= 3 ? Purple : White, carpet = t >= 4 ? Red : 0xC9B6E8;
        root.Draw(s =>
        {
            // The aisle's carpet runs from the altar under the row of pews, which ties them to the chancel.
            s.Tile(new(0, Plot.FloorHeight + 0.02f, 4.9f), 2, 8.8f, carpet);
            // The dais widens from 8 at tier 1 to 13 at tier 6. Its height of 0.25 is repeated in
            // the origins of the altar, lectern and organ, which stand on top of it.
            s.Block(new(0, Plot.FloorHeight, -1), new(7 + t, 0.25f, 3.2f), t >= 5 ? White : Stone, 0.05f);
        }, castsShadow: false);
        root.Draw(s =>
        {
            using (s.At(new(0, Plot.FloorHeight + 0.25f, -1.2f)))
            {
                s.Block(Vector3.Zero, new(2.6f, 1.0f, 1.0f), t >= 5 ? Brass : Oak, 0.05f).Block(new(0, 0.6f, 0.02f), new(2.7f, 0.42f, 1.05f), cloth, 0.02f);
                s.Box(new(0, 0.62f, 0.52f), new(0.5f, 0.35f, 0.03f), t >= 3 ? Yellow : Purple);
                foreach (float x in (ReadOnlySpan<float>)[-1.5f, 1.5f])
                    s.Lathe(new(x, 0, 0.4f), [new(0.3f, 0), new(0.15f, 0.5f), new(0.25f, 0.85f), new(0, 0.85f)], Pink.Lighter(0.3f), 8).Ball(new(x, 1.05f, 0.4f), 0.3f, t >= 2 ? Pink : Leaf, 6);
            }

            using (s.At(new(2.6f, Plot.FloorHeight + 0.25f, 0.2f), yaw: -30))
            {
                s.Rod(Vector3.Zero, new(0, 1.1f, 0), 0.07f, Walnut).Prism(new(0, 1.1f, 0), 0.08f, Walnut, new(-0.35f, -0.25f), new(0.35f, -0.25f), new(0.35f, 0.25f), new(-0.35f, 0.25f));
                s.Box(new(0, 1.22f, 0.05f), new(0.5f, 0.04f, 0.36f), Cream);
            }

            // From here the furnishings add up: a tier keeps what lower tiers gained, with the
            // window from 3, the organ from 4 and the columns from 5.
            if (t >= 3)
                Window(s, new(0, Plot.FloorHeight, -2.8f), t);
            if (t >= 4)
            {
                using (s.At(new(-3.4f, Plot.FloorHeight + 0.25f, -2.2f)))
                {
                    s.Block(Vector3.Zero, new(1.6f, 0.9f, 0.7f), Walnut, 0.04f);
                    // The pipe heights follow part of a sine wave: 0.8 for the first, about 1.38
                    // for the two tallest, the fourth and fifth, and about 1.06 for the last.
                    for (int pipe = 0; pipe < 7; pipe++)
                        s.Cylinder(new(-0.6f + (0.2f * pipe), 0.9f, -0.1f), 0.07f, 0.8f + (0.3f * MathF.Sin(pipe * 0.45f) * 2), Brass, 6);
                }
            }

            if (t >= 5)
            {
                foreach (float x in (ReadOnlySpan<float>)[-4.5f, 4.5f])
                    s.Cylinder(new(x, Plot.FloorHeight, -1.5f), 0.3f, 3.2f, White, 10, 0.05f).Block(new(x, Plot.FloorHeight + 3.2f, -1.5f), new(0.8f, 0.2f, 0.8f), Brass, 0.04f);
            }
        });

        // Candles: the wicks idle, the flames during a service.
        Vector3[] candles = [new(-0.9f, 1.55f, -0.9f), new(0.9f, 1.55f, -0.9f), new(-0.45f, 1.55f, -0.9f), new(0.45f, 1.55f, -0.9f), new(0, 1.55f, -0.95f), new(-1.2f, 1.55f, -1.3f)];
        // One candle more than the tier, up to the six listed: two at tier 1, six at tiers 5 and
        // 6. The order of the list decides which come first, beginning with the outer pair.
        int lit = Math.Min(candles.Length, 1 + t);
        root.Draw(s =>
        {
            // The listed points are the candle tops, so the wax starts 0.3 lower. Wax, wicks and
            // flames must take the same count, or a flame would hang without its candle.
            foreach (Vector3 at in candles.Take(lit))
                s.Cylinder(at - new Vector3(0, 0.3f, 0), 0.06f, 0.3f, Cream, 6);
        });
        SceneObject wicks = root.Piece("Wicks", Vector3.Zero, s =>
        {
            foreach (Vector3 at in candles.Take(lit))
                s.Rod(at, at + new Vector3(0, 0.05f, 0), 0.01f, Ink);
        });
        SceneObject flames = root.Piece("Flames", Vector3.Zero, s =>
        {
            using (s.Glowing())
            {
                foreach (Vector3 at in candles.Take(lit))
                    s.Cone(at, 0.05f, 0.14f, Orange, 0, 5).Ball(at + new Vector3(0, 0.04f, 0), 0.04f, Yellow, 5);
            }
        }, castsShadow: false);
        SceneObject rays = root.Piece("Rays", new(0, Plot.FloorHeight, -1), s =>
        {
            using (s.Glowing(0.8f))
            {
                foreach (float x in (ReadOnlySpan<float>)[-1.2f, 0, 1.2f])
                    s.Tile(new(x * 1.4f, 0.3f, 1.5f + MathF.Abs(x)), 0.5f, 2.8f, Lamplight);
            }
        }, castsShadow: false);
        SceneObject bell = root.Piece("Bell", new(-2.6f, 3.4f, -1.6f), s => Emblems.Bell(s, Brass));
        // A full sine wave per loop: the bell is at 28° at phase 0.25, −28° at 0.75 and upright at
        // both ends, so the loop restarts without a jump.
        var swing = bell.Add(new ClipPlayer(new Clip("ring", 1.6f, phase => bell.LocalRotation = Angles.Euler(0, 0, 28 * MathF.Sin(phase * MathF.Tau)), Loops: true)));
        root.Draw(s => s.Beam(new(-3.3f, 3.75f, -1.6f), new(-1.9f, 3.75f, -1.6f), 0.12f, 0.12f, Walnut).Rod(new(-3.3f, Plot.FloorHeight, -1.6f), new(-3.3f, 3.75f, -1.6f), 0.08f, Walnut));
        SceneObject effects = root.AddChild("Hymn");
        effects.Emitting("Notes", new(0, 2.2f, -1), ParticleKit.Notes with { Count = 6, Area = new(2, 0.3f, 0.5f) });
        effects.Emitting("Glow", new(0, 1.8f, -1), ParticleKit.Glitter with { Count = 8, Area = new(1.5f, 0.6f, 0.5f) });
        root.Add(new Obstacle(new(0, 0.6f, -1.2f), new(3.4f, 1.2f, 1.4f)));
        // Sorts the pieces by role: the wicks are hidden while flames and rays show. A new piece
        // that should change with the service has to be listed here as well as built.
        return root.Add(new SpecProLineRoom { roomAnims = [swing], roomHides = [wicks], roomWorks = [flames, rays], workEffs = [effects] });
    }

    private static void Window(Shape s, Vector3 foot, int tier)
    {
        Colour[] panes = [Red, Blue, Yellow, Green, Purple, Orange];
        // The wall grows by 0.3 a tier and the rose's centre by half that, so the rose stays 0.5
        // above the wall's middle: at tier 3 the wall is 4.5 high and the centre at 2.75.
        s.Block(foot, new(3.4f, 3.6f + (0.3f * tier), 0.2f), Stone, 0.05f);
        // The pitch turns the cylinders' upright axis towards the viewer, so x and z below span
        // the window's plane. The 0.11 puts the rose just clear of the wall's face at 0.1.
        using (s.At(foot + new Vector3(0, 2.3f + (0.15f * tier), 0.11f), pitch: 90))
        {
            s.Cylinder(Vector3.Zero, 1.25f, 0.04f, Iron, 16);
            using (s.Glowing(0.5f))
            {
                // Eight panes 45° apart; six colours wrap round, so the last two are Red and Blue
                // again. They reach out to 0.72 + 0.36 = 1.08, inside the iron disc's 1.25.
                for (int i = 0; i < 8; i++)
                {
                    (float sin, float cos) = MathF.SinCos(i * MathF.Tau / 8);
                    s.Cylinder(new(0.72f * sin, 0.03f, 0.72f * cos), 0.36f, 0.03f, panes[i % panes.Length], 8);
                }

                s.Cylinder(new(0, 0.03f, 0), 0.32f, 0.03f, White, 10);
            }
        }
    }
}
