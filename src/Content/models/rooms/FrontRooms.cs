namespace Korva.Content;

/// <summary>
/// The furnishings of the rooms that stand from the start: the reception's entrance arch, the office, the lobby's
/// benches, the courtyard's planters and the cloakroom's signs, in a renovation level's materials. The desks, lockers
/// and machines that people use are made elsewhere; this keeps clear of where they stand.
/// </summary>
internal static class FrontRooms
{
    private static readonly Vector3 Desk = new(24, Plot.FloorHeight, -9.6f);
    private static readonly Vector3[] Planters =
        [new(-13, Plot.FloorHeight, -24), new(2.6f, Plot.FloorHeight, -24), new(-13, Plot.FloorHeight, -31.6f), new(2.6f, Plot.FloorHeight, -31.6f)];
    private static readonly Vector3[] LobbyBenches = [new(41.6f, Plot.FloorHeight, -27), new(41.6f, Plot.FloorHeight, -17)];
    private static readonly Vector3[] Cabinets = [new(19.2f, Plot.FloorHeight, -11.4f), new(20.2f, Plot.FloorHeight, -11.4f)];

    /// <summary>The office's sign stands in its low front wall beside the doorway, facing the reception and the camera.</summary>
    private static readonly Vector3 OfficeSign = new(27.4f, Plot.FloorHeight, -2);

    private static readonly Vector3 WaterCooler = new(18.9f, Plot.FloorHeight, -3);

    /// <summary>The foot of the pinboard's stand, by the back wall between the cabinets and the back door.</summary>
    private static readonly Vector3 Pinboard = new(22.4f, Plot.FloorHeight, SitePlan.Office.Back + 0.35f);

    public static void Dress(SceneObject holder, Finish finish, int level)
    {
        // In patches, each where it stands, so that what is off screen is left out.
        holder.AddChild("Reception").Draw(s =>
        {
            Arch(s, finish, level);
            ReceptionDressing.Draw(s, finish);
        });
        holder.AddChild("Office").Draw(s => Office(s, finish));
        holder.AddChild("Annex").Draw(s => AnnexDressing.Draw(s, finish));
        holder.AddChild("Cross").Draw(s =>
        {
            Plot cross = SitePlan.Infirmary;
            s.Tile(new Vector3(cross.X, Plot.FloorHeight + 0.014f, cross.Z), 3, 0.9f, Paints.Red);
            s.Tile(new Vector3(cross.X, Plot.FloorHeight + 0.014f, cross.Z), 0.9f, 3, Paints.Red);
        }, castsShadow: false);
        holder.AddChild("Courtyard").Draw(s =>
        {
            foreach (Vector3 planter in Planters)
            {
                s.Slab(planter, new Vector3(3, 0.55f, 3), finish.Outer, 0.06f);
                s.Tile(planter + new Vector3(0, 0.56f, 0), 2.6f, 2.6f, Paints.Walnut);
                using (s.At(planter + new Vector3(0, 0.55f, 0)))
                    (level < 2 ? (Action<Shape, float, float>)Greenery.Bush : Greenery.RoundTree)(s, 0.9f, planter.X * 0.013f % 1);
            }
        });
        holder.AddChild("Lobby").Draw(s =>
        {
            LobbyDressing.Draw(s, finish);
            foreach (Vector3 bench in LobbyBenches)
            {
                using (s.At(bench, 90))
                    Clutter.Bench(s, finish.Trim, 3);
                using (s.At(bench + new Vector3(0, 0, 2.3f)))
                    Clutter.Plant(s);
            }

            // The cloakroom's signs hang on its tall east wall.
            foreach (float z in (ReadOnlySpan<float>)[-35, -47, -59])
            {
                using (s.At(new Vector3(SitePlan.EastEdge - 0.2f, 1.9f, z), -90))
                {
                    s.Box(Vector3.Zero, new Vector3(1.4f, 1, 0.08f), finish.Trim, 0.03f);
                    using (s.At(new Vector3(0, 0, 0.06f), scale: 0.8f))
                        Emblems.Shirt(s, Paints.Orange);
                }
            }
        });

        foreach (Obstacle obstacle in ReceptionDressing.Obstacles().Concat(LobbyDressing.Obstacles()))
            holder.Add(obstacle);
        holder.Add(new Obstacle(new Vector3(SitePlan.Office.East - 0.5f, 0.8f, SitePlan.Office.Z), new Vector3(0.6f, 1.6f, 1.9f)));
        holder.Add(new Obstacle(Desk + new Vector3(0, 0.4f, 0), new Vector3(2.6f, 0.8f, 1.2f)));
        holder.Add(new Obstacle(WaterCooler + new Vector3(0, 0.7f, 0), new Vector3(0.6f, 1.4f, 0.6f)));
        holder.Add(new Obstacle(Pinboard + new Vector3(0, 1.1f, 0), new Vector3(2, 2.2f, 0.3f)));
        foreach (Vector3 cabinet in Cabinets)
            holder.Add(new Obstacle(cabinet + new Vector3(0, 0.7f, 0), new Vector3(0.9f, 1.4f, 0.6f)));
        foreach (Vector3 planter in Planters)
            holder.Add(new Obstacle(planter + new Vector3(0, 0.3f, 0), new Vector3(3, 0.6f, 3)));
        foreach (Vector3 bench in LobbyBenches)
            holder.Add(new Obstacle(bench + new Vector3(0, 0.4f, 1), new Vector3(0.6f, 0.8f, 5)));
    }

    /// <summary>The arch over the reception's open front, in the level's colours, crowned by a badge.</summary>
    private static void Arch(Shape s, Finish finish, int level)
    {
        const float z = -2, height = 3.6f;
        foreach (float x in (ReadOnlySpan<float>)[-10.4f, 7.4f])
            s.Block(new Vector3(x, 0, z), new Vector3(0.7f, height, 0.7f), finish.Trim, 0.06f);
        s.Box(new Vector3(-1.5f, height, z), new Vector3(18.6f, 0.7f, 0.5f), finish.Wall, 0.08f);
        s.Box(new Vector3(-1.5f, height + 0.38f, z), new Vector3(18.8f, 0.1f, 0.6f), finish.Cap);
        // The prison's name along the top, with its badge at the end.
        using (s.At(new Vector3(-2.5f, height + 0.43f, z)))
            Lettering.Word(s, "KORVA", Paints.Navy, facing: Vector3.UnitZ);
        using (s.At(new Vector3(5.6f, height + 1.25f, z)))
        {
            s.Cutout(Vector3.Zero, 0.2f, finish.Trim, Shape.Star(6 + level, 0.8f, 0.66f));
            s.Cutout(new Vector3(0, 0, 0.12f), 0.05f, Paints.Yellow, Shape.Star(5, 0.48f, 0.21f));
        }
    }

    private static void Office(Shape s, Finish finish)
    {
        Plot office = SitePlan.Office;
        s.Tile(new Vector3(office.X, Plot.FloorHeight + 0.012f, office.Z - 0.5f), 8, 5, Paints.Navy.Lighter(0.3f));
        s.Tile(new Vector3(office.X, Plot.FloorHeight + 0.018f, office.Z - 0.5f), 7.4f, 4.4f, Paints.Navy.Lighter(0.45f));
        using (s.At(Desk))
        {
            s.Block(new Vector3(0, 0.72f, 0), new Vector3(2.6f, 0.1f, 1.2f), finish.Trim, 0.03f);
            foreach (float x in (ReadOnlySpan<float>)[-1.1f, 1.1f])
                s.Block(new Vector3(x, 0, 0), new Vector3(0.3f, 0.72f, 1.1f), finish.Trim.Darker(0.15f));
            s.Block(new Vector3(0.5f, 0.82f, -0.25f), new Vector3(0.8f, 0.55f, 0.06f), Paints.Ink);
            s.Box(new Vector3(0.5f, 1.1f, -0.21f), new Vector3(0.7f, 0.42f, 0.02f), Paints.Water);
            s.Block(new Vector3(-0.6f, 0.82f, 0.1f), new Vector3(0.5f, 0.12f, 0.35f), Paints.White);
            s.Cylinder(new Vector3(-0.1f, 0.82f, 0.2f), 0.07f, 0.14f, Paints.Red, 8);
            s.Block(new Vector3(0, 0, -1), new Vector3(0.7f, 0.5f, 0.7f), Paints.Rubber, 0.05f);
            s.Block(new Vector3(0, 0.5f, -1.3f), new Vector3(0.7f, 0.8f, 0.12f), Paints.Rubber, 0.05f);
        }

        foreach (Vector3 cabinet in Cabinets)
        {
            s.Block(cabinet, new Vector3(0.9f, 1.4f, 0.6f), Paints.Steel, 0.03f);
            for (int i = 0; i < 3; i++)
                s.Box(cabinet + new Vector3(0, 0.3f + (i * 0.42f), 0.31f), new Vector3(0.3f, 0.05f, 0.03f), Paints.Chrome);
        }

        using (s.At(new Vector3(office.East - 1.2f, Plot.FloorHeight, office.Back + 1)))
            Clutter.Plant(s, 1.3f);

        // A police badge on the door sign says what the room is in any language.
        using (s.At(OfficeSign))
        {
            Clutter.Signboard(s, Paints.Navy, badge =>
            {
                badge.Cutout(Vector3.Zero, 0.06f, Paints.Navy, Shape.Star(6, 0.5f, 0.36f));
                badge.Cutout(new Vector3(0, 0, 0.04f), 0.04f, Paints.Yellow, Shape.Star(5, 0.36f, 0.16f));
            }, 1.9f);
        }

        // A pinboard of notices on its stand by the low back wall, clear of its doorway, and a water cooler by the door, so that the floor is not bare.
        using (s.At(Pinboard + new Vector3(0, 1.7f, 0)))
        {
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                s.Rod(new Vector3(side * 0.9f, -1.7f, -0.05f), new Vector3(side * 0.9f, 0, -0.05f), 0.05f, Paints.Iron);
            s.Box(Vector3.Zero, new Vector3(2.2f, 1.2f, 0.08f), Paints.Oak, 0.03f);
            s.Box(new Vector3(0, 0, 0.03f), new Vector3(2.0f, 1.0f, 0.04f), 0xC9935A);
            Colour[] notes = [Paints.Cream, Paints.Yellow, Paints.Pink, Paints.Water, Paints.White];
            for (int note = 0; note < notes.Length; note++)
                s.Box(new Vector3(-0.72f + (0.36f * note), note % 2 == 0 ? 0.18f : -0.16f, 0.06f), new Vector3(0.3f, 0.36f, 0.02f), notes[note]);
        }

        using (s.At(WaterCooler))
        {
            s.Block(Vector3.Zero, new Vector3(0.5f, 0.95f, 0.5f), Paints.White, 0.05f);
            s.Cylinder(new Vector3(0, 0.95f, 0), 0.2f, 0.45f, Paints.Water.Lighter(0.3f), 10);
            s.Box(new Vector3(0, 0.7f, 0.26f), new Vector3(0.12f, 0.08f, 0.04f), Paints.Blue);
        }
        using (s.At(new Vector3(office.East - 0.5f, Plot.FloorHeight, office.Z), -90))
            Clutter.Shelf(s, finish.Trim, 1.8f, 1.6f, Paints.Navy, Paints.Red, Paints.Cream);
    }
}
