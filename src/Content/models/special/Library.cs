/*
 * Builds the library: a reading place for a station and the room with the round table that the
 * places surround. Place draws furniture by tier, adds a working light and a floating book, and
 * seats or stands a reader to suit. Room draws the fixed furniture first, then the lamp and the
 * circling books as separate pieces, because a SpecProLineRoom has to show, hide and animate them.
 * Both take their book colours from Covers.
 */
using static Korva.Content.Paints;

namespace Korva.Content;

/// <summary>
/// The library: six reading places in a half ring round a big table. A place faces its local −x, where the rules
/// turn it towards the table; its reader goes from a book stand to an armchair, a writing desk and a computer.
/// </summary>
internal static class Library
{
    /// <summary>The rules stand the places 0.03 under the floor.</summary>
    public const float PlaceLift = Plot.FloorHeight - 0.07f;

    /// <summary>The middle of the table that the six places face.</summary>
    public static readonly Vector3 Focus = new(17.4f, 0, -88.35f);

    /// <summary>
    /// Room's table piles wrap with a literal 8 while the other uses go by Covers.Length, so the
    /// list must not drop below eight entries.
    /// </summary>
    private static readonly Colour[] Covers = [Red, Blue, Green, Yellow, Purple, Orange, Teal, Pink];

    /// <summary>
    /// The order follows the furniture in Place: standing at the book stand twice, seated in the
    /// armchair twice, then writing at the desk and typing at the computer. Change the two
    /// together.
    /// </summary>
    private static readonly Motion[] Moves =
    [
        LeisureMotions.Read, LeisureMotions.Read, LeisureMotions.Read.Seated(), LeisureMotions.Read.Seated(),
        WorkMotions.Write.Seated(), WorkMotions.Type.Seated(),
    ];

    public static void Place(Station station, bool closeUp)
    {
        int tier = station.Tier;
        station.Draw(s =>
        {
            // The furniture is laid out facing +z, and this turn points it to −x. The book,
            // effects, reader and solid further down lie outside the turn and use the station's
            // own axes, with the table towards −x.
            using (s.At(Vector3.Zero, yaw: -90))
            {
                s.Mat(new(0, 0, 0), new(1.6f, 1.6f), 0xE6D3B0, Navy.Lighter(0.4f));
                if (tier <= 2)
                {
                    s.Rod(new(0, 0, 0.75f), new(0, 1.05f, 0.75f), 0.06f, Walnut).Cylinder(new(0, 0, 0.75f), 0.25f, 0.05f, Walnut, 8);
                    // Tilts the top towards the reader; it is the stand's one visible difference
                    // between tiers 1 and 2, Oak and then Walnut.
                    using (s.At(new(0, 1.05f, 0.7f), pitch: -30))
                        s.Box(Vector3.Zero, new(0.6f, 0.04f, 0.45f), tier == 1 ? Oak : Walnut, 0.02f);
                    s.Pile(new(0.6f, 0, 0.4f), new(0.35f, 0.3f), 0.1f, Covers[0], Covers[1], Covers[2]);
                }
                else
                {
                    // Reached from tier 3 up, so the default stands for tier 6.
                    Colour seat = tier switch { 3 => Red, 4 => Green, 5 => Oak, _ => Navy };
                    s.Block(new(0, 0, -0.05f), new(0.75f, 0.42f, 0.7f), seat, 0.08f).Block(new(0, 0.42f, -0.35f), new(0.75f, 0.6f, 0.14f), seat, 0.05f);
                    // The armrests belong to the armchairs of tiers 3 and 4; from tier 5 a desk
                    // stands in front and the seat goes without them.
                    if (tier <= 4)
                        s.Mirrored(side => side.Block(new(0.42f, 0, -0.05f), new(0.14f, 0.62f, 0.7f), seat.Darker(0.1f), 0.05f));
                    if (tier >= 5)
                    {
                        s.Table(new(0, 0, 0.75f), new(1.1f, 0.55f), 0.72f, Walnut, Walnut);
                        // Both sets stand on the desk top at 0.72: ink and paper at tier 5, a
                        // screen with a keyboard before it at tier 6.
                        if (tier == 5)
                            s.Cylinder(new(0.4f, 0.72f, 0.8f), 0.06f, 0.14f, Ink, 6).Box(new(-0.1f, 0.74f, 0.75f), new(0.5f, 0.02f, 0.35f), Cream);
                        else
                            s.Block(new(0, 0.72f, 0.9f), new(0.55f, 0.4f, 0.06f), Ink, 0.02f).Block(new(0, 0.72f, 0.65f), new(0.5f, 0.03f, 0.2f), Iron, 0.01f);
                    }
                    else
                    {
                        s.Cylinder(new(0.55f, 0, 0.45f), 0.22f, 0.5f, Walnut, 8).Pile(new(0.55f, 0.5f, 0.45f), new(0.25f, 0.2f), 0.07f, Covers[3], Covers[4]);
                    }
                }
            }
        });
        station.DrawWorking(s =>
        {
            using (s.At(Vector3.Zero, yaw: -90))
            using (s.Glowing(0.7f))
            {
                // The lit picture sits at z 0.86, just before the screen's face at 0.9 − 0.03 =
                // 0.87. Lower tiers have no screen and get a glowing ball instead.
                if (tier == 6)
                    s.Decal(new(0, 0.94f, 0.86f), 0.48f, 0.3f, 0x9FE3FF);
                else
                    s.Ball(new(0.45f, 1.3f, 0.45f), 0.12f, Lamplight, 6);
            }
        });
        // One cover is drawn and mirrored: it spans x 0.01 to 0.25, so the two halves leave a gap
        // of 0.02 as the spine. Tier 1 picks the second colour, Blue.
        SceneObject book = station.Part(station.Extras, "FlyingBook", new(-0.2f, 1.9f, 0), s => s.Mirrored(side => side.Box(new(0.13f, 0, 0), new(0.24f, 0.03f, 0.32f), Covers[tier % Covers.Length], 0.01f)));
        station.Bob(book, new(0, 0.35f, 0), 1.6f).Spin(book, Vector3.UnitY, 0.3f);
        station.Effect("Motes", new(0, 1.4f, 0), ParticleKit.Glitter with { Count = 5, Area = new(0.5f, 0.4f, 0.5f) })
            .Burst(new(0, 1.5f, 0), ParticleKit.Stars with { Count = 8, Life = 1 });
        Vector3 reader = new(0, 0, 0);
        // The reader has the same place and heading either way; Crew adds the motion, the outfit
        // and a point 1.15 behind the reader, away from the table.
        if (closeUp)
            station.Spot(reader, -90, new(-4, 0, 0));
        else
            station.Crew(reader, -90, station.Pick(Moves), Outfits.Uniform, new(1.15f, 0, 0), new(-4, 0, 0));
        // Shifted towards −x, where the stand or desk is, so that it covers the furniture as well
        // as the reader.
        station.Solid(new(-0.35f, 0, 0), new(1.0f, 1.2f, 1.0f));
    }

    /// <summary>The reading room round its table, drawn about <see cref="Focus"/>.</summary>
    public static SpecProLineRoom Room(SceneObject root, int tier)
    {
        int t = Math.Clamp(tier, 1, 6);
        // The rug's radius runs from 2.5 at tier 1 to 3.5 at tier 6. It lies 0.02 above the floor
        // and casts no shadow.
        root.Draw(s => s.Disc(new(0, Plot.FloorHeight + 0.02f, 0), 2.3f + (0.2f * t), t >= 4 ? 0xB9443F : 0xD8C59E, 20), castsShadow: false);
        root.Draw(s =>
        {
            // From 1.4 at tier 1 to 1.9 at tier 6. The obstacle at the end repeats this formula
            // doubled, so both have to change together.
            float radius = 1.3f + (0.1f * t);
            s.Cylinder(new(0, Plot.FloorHeight, 0), 0.25f, 0.72f, Walnut, 8).Cylinder(new(0, Plot.FloorHeight + 0.72f, 0), radius, 0.08f, t >= 5 ? Walnut : Oak, 18, 0.03f);
            // Three piles at tier 1, eight at tier 6. Steps of 2.4 radians, about 137.5°, keep
            // neighbours in the count far apart, and the radius alternates between 0.4 and 0.9:
            // pile 0 lies at (0, 0.4), pile 1 near (0.61, −0.66).
            for (int pile = 0; pile < 2 + t; pile++)
            {
                (float sin, float cos) = MathF.SinCos(pile * 2.4f);
                float r = 0.4f + (0.5f * (pile % 2));
                // The offsets 3 and 5 give a pile three different colours; pile 0 gets Red, Yellow
                // and Orange.
                s.Pile(new(r * sin, Plot.FloorHeight + 0.8f, r * cos), new(0.3f, 0.22f), 0.07f, Covers[pile % 8], Covers[(pile + 3) % 8], Covers[(pile + 5) % 8]);
            }

            if (t >= 3)
            {
                using (s.At(new(0.9f, Plot.FloorHeight + 0.8f, -0.5f)))
                    MoreTradeProps.Globe(s);
            }

            // Off to one side, so that it never stands behind the reader whom the line preview shows.
            if (t >= 2)
            {
                using (s.At(new(3.6f, Plot.FloorHeight, 2.2f), yaw: -90))
                    MoreTradeProps.Bookcase(s);
            }

            if (t >= 4)
            {
                // One case on either side, turned by 0° or 180° so that both face the middle of
                // the room.
                foreach (float z in (ReadOnlySpan<float>)[-3.6f, 3.6f])
                {
                    using (s.At(new(2.4f, Plot.FloorHeight, z), yaw: z < 0 ? 0 : 180))
                        MoreTradeProps.Bookcase(s);
                }
            }
        });
        root.Piece("Lamp", new(0, Plot.FloorHeight + 0.8f, 0), s => s.Rod(Vector3.Zero, new(0, 0.5f, 0), 0.03f, Brass).Cone(new(0, 0.45f, 0), 0.22f, 0.22f, Green, 0.08f, 8));
        // Same place and radius as the unlit ball below. One is listed under roomWorks and the
        // other under roomHides, so they trade places instead of overlapping.
        SceneObject glow = root.Piece("LampGlow", new(0, Plot.FloorHeight + 1.25f, 0), s =>
        {
            using (s.Glowing())
                s.Ball(Vector3.Zero, 0.12f, Lamplight, 6);
        }, castsShadow: false);
        SceneObject shade = root.Piece("LampOff", new(0, Plot.FloorHeight + 1.25f, 0), s => s.Ball(Vector3.Zero, 0.12f, Cream.Darker(0.2f), 6));
        SceneObject orbit = root.AddChild("Orbit", new(0, Plot.FloorHeight + 2.4f, 0));
        // Four books at tier 1 and nine at tier 6, evenly spaced on a circle of 1.3. The ninth
        // wraps round to the first colour, and odd ones ride 0.2 higher.
        for (int i = 0; i < 3 + t; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / (3 + t));
            Colour cover = Covers[i % Covers.Length];
            orbit.Piece($"Book{i}", new(1.3f * sin, 0.2f * (i % 2), 1.3f * cos), s => s.Mirrored(side => side.Box(new(0.13f, 0, 0), new(0.24f, 0.03f, 0.32f), cover, 0.01f))).Turned(i * 40, 0, 20);
        }

        // Clip "1": the books circle slowly; "2", from the higher levels, they circle fast and rise and fall.
        var clips = orbit.Add(new ClipPlayer(
            new Clip("1", 8, phase => orbit.LocalRotation = Angles.Euler(0, phase * 360, 0), Loops: true),
            new Clip("2", 4, phase =>
            {
                // Two whole turns per loop, so the end meets the start; with half the length of
                // clip "1", that is four times its speed.
                orbit.LocalRotation = Angles.Euler(0, phase * 720, 0);
                // Two waves per loop about the orbit's resting height of 2.4 above the floor: 0.3
                // up at phase 0.125, 0.3 down at 0.375, and level again at the loop's end.
                orbit.LocalPosition = new Vector3(0, Plot.FloorHeight + 2.4f + (0.3f * MathF.Sin(phase * MathF.Tau * 2)), 0);
            }, Loops: true)));
        SceneObject motes = root.AddChild("Motes");
        motes.Emitting("Glitter", new(0, 1.6f, 0), ParticleKit.Glitter with { Count = 10, Area = new(2.5f, 0.8f, 2.5f) });
        root.Add(new Obstacle(new(0, 0.6f, 0), new(2 * (1.3f + (0.1f * t)), 1.2f, 2 * (1.3f + (0.1f * t)))));
        // The orbit is listed among the shown pieces and its player among the animations, because
        // the circling books belong to the working look.
        return root.Add(new SpecProLineRoom { roomAnims = [clips], roomHides = [shade], roomWorks = [glow, orbit], workEffs = [motes] });
    }
}
