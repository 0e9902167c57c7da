/*
 * Builds the yard on one scene object in three steps: flat painted ground, standing equipment,
 * then obstacles. The ground has its own drawing because it is the part drawn without a shadow.
 * The static positions of the bars, court, pitch, benches and planters feed both the drawings and
 * the obstacles, so changing one moves both. Goal, PullUpBars and FlagPole model their piece about
 * the origin, and Build places it with At.
 */
namespace Korva.Content;

/// <summary>
/// The exercise yard in front of the prison, where officers keep watch and the escaped prisoner is caught: painted
/// ground, a half court, pull-up bars, benches and planters, all clear of the patrols' legs.
/// </summary>
internal static class YardModel
{
    private static readonly Vector3 Bars = new(-42, Plot.FloorHeight, 12), Court = new(-20, Plot.FloorHeight, 31);

    /// <summary>A turf pitch between the patrols' legs, with a goal at each end.</summary>
    private static readonly Plot Pitch = new(-49, -33.5f, 25, 37.5f);
    private static readonly Vector3[] Benches = [new(-41, Plot.FloorHeight, 39.5f), new(-22, Plot.FloorHeight, 17), new(-4, Plot.FloorHeight, 33)];
    private static readonly Vector3[] Planters = [new(-55, Plot.FloorHeight, 30), new(-55, Plot.FloorHeight, 12), new(4, Plot.FloorHeight, 30), new(-24, Plot.FloorHeight, 42.6f)];

    public static void Build(SceneObject holder)
    {
        Plot yard = SitePlan.Yard;
        holder.Draw(s =>
        {
            s.Floor(yard, 0xCFC3AE, 0xC2B6A0, FloorPattern.Slabs, 4);
            // Each side of the track is the inset plot with one edge pulled to 0.9 from the
            // opposite one. The strips overlap at the corners, at one height and in one colour.
            Plot track = yard.Inset(1.2f);
            foreach (Plot edge in new[] { track with { Front = track.Back + 0.9f }, track with { Back = track.Front - 0.9f },
                track with { East = track.West + 0.9f }, track with { West = track.East - 0.9f } })
            {
                s.Tile(new Vector3(edge.X, Plot.FloorHeight + 0.01f, edge.Z), edge.Width, edge.Depth, Paints.Brick.Lighter(0.25f));
            }

            // The flat layers differ in height so that they do not flicker through each other:
            // turf at 0.012, stripes at 0.016, lines at 0.02. A new marking needs its own height
            // wherever it overlaps one of these.
            s.Tile(new Vector3(Pitch.X, Plot.FloorHeight + 0.012f, Pitch.Z), Pitch.Width, Pitch.Depth, Paints.Grass.Darker(0.05f));
            s.Pattern(Pitch, Paints.Grass.Lighter(0.08f), FloorPattern.Stripes, 1.5f, Plot.FloorHeight + 0.016f);
            foreach (Plot line in new[] { Pitch.Inset(0.5f) with { East = Pitch.West + 0.62f }, Pitch.Inset(0.5f) with { West = Pitch.East - 0.62f },
                Pitch.Inset(0.5f) with { Front = Pitch.Back + 0.62f }, Pitch.Inset(0.5f) with { Back = Pitch.Front - 0.62f },
                Pitch.Inset(0.5f) with { West = Pitch.X - 0.06f, East = Pitch.X + 0.06f } })
            {
                s.Tile(new Vector3(line.X, Plot.FloorHeight + 0.02f, line.Z), line.Width, line.Depth, Paints.White);
            }

            s.Tile(Court + new Vector3(0, 0.012f, 0), 12, 9, Paints.Teal.Lighter(0.2f));
            // Reaches 3.2 + 1.3 = 4.5 from the middle, flush with the edge of the court, which is
            // 9 deep.
            s.Tile(Court + new Vector3(0, 0.016f, 3.2f), 4, 2.6f, Paints.Yellow.Lighter(0.2f));
        }, castsShadow: false);
        holder.Draw(s =>
        {
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                // The opposite quarter turns make the goals mirror each other and swing their
                // width from x to z.
                using (s.At(new Vector3(side < 0 ? Pitch.West + 0.6f : Pitch.East - 0.6f, Plot.FloorHeight, Pitch.Z), side < 0 ? 90 : -90))
                    Goal(s);
            }

            // Content.Court names the class, since the field Court hides it here. The hoop stands
            // 5.4 from the middle, 0.9 beyond the court's edge.
            using (s.At(Court + new Vector3(0, 0, 5.4f), 180))
                Content.Court.Hoop(s);
            using (s.At(Bars))
                PullUpBars(s);
            foreach (Vector3 bench in Benches)
            {
                using (s.At(bench))
                    Clutter.Bench(s, Paints.Oak, 2.4f);
            }

            foreach (Vector3 planter in Planters)
            {
                // The slab is 0.5 high and the tree is raised by the same amount, so change both
                // together. The tree's last argument depends on x alone, so the two planters at
                // −55 pass the same value.
                s.Slab(planter, new Vector3(2.4f, 0.5f, 2.4f), Paints.Brick, 0.05f);
                using (s.At(planter + new Vector3(0, 0.5f, 0)))
                    Greenery.RoundTree(s, 0.8f, (planter.X * 0.01f) % 1);
            }

            using (s.At(new Vector3(-56, Plot.FloorHeight, 40)))
                FlagPole(s);
        });

        // Obstacle sizes are written out to match the models, so they must follow a change of
        // shape: 3.2 here covers the bars' reach from −1.6 to 1.6.
        holder.Add(new Obstacle(Bars + new Vector3(0, 1, 0), new Vector3(3.2f, 2, 0.6f)));
        // After its quarter turn a goal's width lies along z, hence 3.4 there for a crossbar 3.3
        // long. The offsets of 0.6 repeat those that place the drawn goals.
        foreach (float x in (ReadOnlySpan<float>)[Pitch.West + 0.6f, Pitch.East - 0.6f])
            holder.Add(new Obstacle(new Vector3(x, 1, Pitch.Z), new Vector3(1.2f, 2, 3.4f)));
        holder.Add(new Obstacle(Court + new Vector3(0, 1, 5.4f), new Vector3(1.4f, 2, 1.4f)));
        foreach (Vector3 bench in Benches)
            holder.Add(new Obstacle(bench + new Vector3(0, 0.4f, 0), new Vector3(2.4f, 0.8f, 0.5f)));
        foreach (Vector3 planter in Planters)
            holder.Add(new Obstacle(planter + new Vector3(0, 0.5f, 0), new Vector3(2.4f, 1, 2.4f)));
        // Repeats the flagpole's position from the drawing above; move both together.
        holder.Add(new Obstacle(new Vector3(-56, 1, 40), new Vector3(0.6f, 2, 0.6f)));
    }

    private static void Goal(Shape s)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            s.Rod(new Vector3(side * 1.6f, 0, 0), new Vector3(side * 1.6f, 1.3f, 0), 0.06f, Paints.White);
            s.Rod(new Vector3(side * 1.6f, 1.3f, 0), new Vector3(side * 1.6f, 0, -0.9f), 0.03f, Paints.Steel);
        }

        s.Rod(new Vector3(-1.65f, 1.3f, 0), new Vector3(1.65f, 1.3f, 0), 0.06f, Paints.White);
        // The net is 0.9 deep on the ground and 0.05 at the top, which is shifted by 0.42: −0.45 +
        // 0.42 = −0.03, just behind the crossbar, so the back slopes like the steel stays.
        s.Taper(new Vector3(0, 0, -0.45f), new Vector2(3.2f, 0.9f), new Vector2(3.2f, 0.05f), 1.25f, Paints.White.WithAlpha(1).Darker(0.1f), new Vector2(0, 0.42f));
    }

    private static void PullUpBars(Shape s)
    {
        foreach (float x in (ReadOnlySpan<float>)[-1.5f, 0, 1.5f])
            s.Rod(new Vector3(x, 0, 0), new Vector3(x, 2.3f, 0), 0.07f, Paints.Blue);
        s.Rod(new Vector3(-1.6f, 2.2f, 0), new Vector3(1.6f, 2.2f, 0), 0.04f, Paints.Chrome);
        // The low bar spans only the first two posts, while the high one spans all three.
        s.Rod(new Vector3(-1.6f, 1.6f, 0), new Vector3(0, 1.6f, 0), 0.04f, Paints.Chrome);
    }

    private static void FlagPole(Shape s)
    {
        s.Cylinder(Vector3.Zero, 0.3f, 0.2f, Paints.Concrete, 8);
        s.Rod(Vector3.Zero, new Vector3(0, 6, 0), 0.06f, Paints.Chrome);
        // The cloth starts at 0.8 − 0.75 = 0.05 from the pole's axis.
        s.Cutout(new Vector3(0.8f, 5.4f, 0), 0.03f, Paints.Blue, new(-0.75f, -0.45f), new(0.75f, -0.35f), new(0.75f, 0.4f), new(-0.75f, 0.45f));
        // The star is as thick as the cloth, so the shift of 0.02 is what lifts it out, on the +z
        // side only.
        s.Cutout(new Vector3(0.8f, 5.4f, 0.02f), 0.03f, Paints.Yellow, Shape.Star(5, 0.28f, 0.12f));
    }
}
