/*
 * Furnishes the laboratory around its benches, with the tier choosing colours and adding equipment
 * at set thresholds. Build draws the still things in one callback, floor first, then the back
 * shelves, the west wall and the island; it then adds two obstacles and lets Moving attach bubbles
 * and the helix. The small helpers at the end draw one object each from a foot position, so walls
 * and island can share them. Positions are fixed numbers or offsets from the Floor and Island
 * plots, and Moving repeats the places of the tanks, so a tank and its bubbles must be moved
 * together.
 */
using static Korva.Content.Paints;

namespace Korva.Content;

/// <summary>
/// The laboratory's room in each tier, in world units: its floor, shelves along the walls and the equipment of the
/// middle, more of it and brighter at every tier. It keeps clear of the benches' L along the east and back walls, the
/// aisle in front of them and the waiting corner in the north-west.
/// </summary>
internal static class LabRoom
{
    /// <summary>
    /// These colours must stay above Floors: static fields are initialised in textual order, and
    /// the last row of Floors reads Cyan.
    /// </summary>
    private static readonly Colour Potion = 0x7BE85A, Violet = 0xC08CF5, Cyan = 0x7FE0FF, Leafy = 0x55B050;

    /// <summary>The floor's two tiles and the trim, by tier: lino first, chequers next, glowing white at the top.</summary>
    private static readonly (Colour Tile, Colour Other, Colour Trim)[] Floors =
    [
        (0xC9D6C3, 0xC9D6C3, Walnut), (0xD3E2D0, 0xBFD3BC, Oak), (0xE2EEF0, 0xC8DDE2, Steel), (0xE8F2F7, 0xBFDCEB, Steel),
        (0xF0F4F8, 0xA9D8E6, Teal), (0xF4F6FA, 0x9ED3E8, Teal), (0xF7F8FB, 0xB6C8F0, Blue), (0xFAFBFD, 0xC8B6F0, Purple),
        (0xFCFDFE, 0xA8EEE4, Teal), (0xFFFFFF, 0xB5F1FF, Cyan),
    ];

    private static readonly Plot Floor = new(-42.4f, -20.4f, -118.4f, -99.6f);
    /// <summary>
    /// The island's furniture, whiteboard, obstacle, bubbles and helix are placed from this plot,
    /// so changing it moves them together.
    /// </summary>
    private static readonly Plot Island = new(-35.5f, -28.5f, -111.2f, -104.8f);

    /// <summary>
    /// The tier must be from 1 to 10, because tier - 1 picks one of the ten rows of Floors; any
    /// other value throws before anything is drawn.
    /// </summary>
    public static void Build(SceneObject root, int tier)
    {
        (Colour tile, Colour other, Colour trim) = Floors[tier - 1];
        root.Draw(s =>
        {
            TiledFloor(s, tile, other, trim);
            BackShelves(s, tier);
            WestWall(s, tier);
            IslandTop(s, tier);
        });
        // Covers the whole island plot, 7 by 6.4, at every tier. The table or counter is smaller,
        // but the whiteboard's posts near the back edge also fall inside.
        root.Add(new Obstacle(new(Island.X, 1, Island.Z), new(Island.Width, 2, Island.Depth)));
        // One box for the whole row on the west wall, from z -117.5 to -108.5. It is the same at
        // every tier, even while the later equipment is not yet drawn.
        root.Add(new Obstacle(new(-41.6f, 1, -113), new(1.6f, 2, 9)));
        Moving(root, tier);
    }

    private static void TiledFloor(Shape s, Colour tile, Colour other, Colour trim)
    {
        // The tiles lie 0.006 above the floor height and the trim 0.002 below them, so the
        // surfaces do not share a plane and flicker. The trim reaches 0.15 past the floor on each
        // side.
        const float Size = 1.4f, Y = Plot.FloorHeight + 0.006f;
        s.Tile(new(Floor.X, Y - 0.002f, Floor.Z), Floor.Width + 0.3f, Floor.Depth + 0.3f, trim);
        // The 0.01 of tolerance keeps rounding errors, which build up as x grows, from adding a
        // sliver of a tile at the edge.
        for (float x = Floor.West; x < Floor.East - 0.01f; x += Size)
        {
            for (float z = Floor.Back; z < Floor.Front - 0.01f; z += Size)
            {
                // Rounding gives the true column and row even if a division yields 2.9999, which a
                // bare cast would cut to 2. Column 2 and row 1 add up to 3, which is odd, so that
                // tile takes the other colour. In tier 1 both colours are equal and no pattern
                // shows.
                bool odd = ((int)MathF.Round((x - Floor.West) / Size) + (int)MathF.Round((z - Floor.Back) / Size)) % 2 == 1;
                // The last column and row are cut to fit: 22 units hold 15 full tiles and one of
                // 1.0. The 0.06 taken off below leaves joints in which the trim shows.
                float w = Math.Min(Size, Floor.East - x), d = Math.Min(Size, Floor.Front - z);
                s.Tile(new(x + (w / 2), Y, z + (d / 2)), w - 0.06f, d - 0.06f, odd ? other : tile);
            }
        }
    }

    /// <summary>Shelves of bottles along the back wall behind the benches; fume hoods from tier 3, tanks from tier 6.</summary>
    private static void BackShelves(Shape s, int tier)
    {
        for (int unit = 0; unit < 5; unit++)
        {
            float x = -27 - (2.6f * unit);
            // Hoods take units 1 and 3, the tank takes unit 2, and shelves keep the rest. Unit 2
            // stands at x = -27 - 5.2 = -32.2, which Moving repeats for the tank's bubbles.
            bool hood = tier >= 3 && unit % 2 == 1, tank = tier >= 6 && unit == 2;
            if (tank)
            {
                Tank(s, new(x, 0, -117.6f), tier >= 9 ? Cyan : Potion, 0.6f, 2.4f);
            }
            else if (hood)
            {
                s.Block(new(x, 0, -117.6f), new(1.8f, 0.9f, 0.8f), tier >= 7 ? White : Steel, 0.05f);
                s.Block(new(x, 0.9f, -117.85f), new(1.8f, 1.6f, 0.3f), tier >= 7 ? White : Steel, 0.05f).Box(new(x, 2.6f, -117.6f), new(1.8f, 0.2f, 0.8f), Teal, 0.05f);
                s.Box(new(x, 1.4f, -117.25f), new(1.6f, 0.9f, 0.03f), Glass);
                using (s.Glowing(0.6f))
                    s.Cylinder(new(x - 0.4f, 0.9f, -117.6f), 0.1f, 0.25f, Violet, 8);
            }
            else
            {
                Shelf(s, new(x, 0, -117.8f), tier);
            }
        }
    }

    /// <summary>The west wall, south of the waiting corner: a fridge, then a centrifuge, an incubator and a computer.</summary>
    private static void WestWall(Shape s, int tier)
    {
        // Also the centre of the west wall's obstacle in Build; the two numbers must agree.
        const float X = -41.6f;
        s.Block(new(X, 0, -110), new(1.0f, 2.0f, 1.1f), tier >= 5 ? White : 0xDDE6EA, 0.08f).Box(new(X + 0.5f, 1.3f, -110.45f), new(0.04f, 0.5f, 0.05f), Chrome);
        using (s.Glowing(0.8f))
            s.Box(new(X + 0.51f, 1.75f, -109.8f), new(0.02f, 0.12f, 0.3f), Cyan);
        if (tier >= 2)
            Shelf(s, new(X, 0, -112.2f), tier, turned: true);
        if (tier >= 4)
            s.Cylinder(new(X, 0, -114.2f), 0.5f, 0.9f, Steel, 12, 0.08f).Dome(new(X, 0.9f, -114.2f), new Vector3(0.45f, 0.2f, 0.45f), Glass, 10);
        if (tier >= 8)
        {
            s.Block(new(X, 0, -116.2f), new(0.9f, 2.2f, 1.0f), Ink, 0.05f);
            using (s.Glowing(0.9f))
            {
                // Six strips from 0.3 up to 1.8, even rows cyan and odd rows green. They sit at X
                // + 0.46 because the cabinet, 0.9 deep, has its front at X + 0.45.
                for (int row = 0; row < 6; row++)
                    s.Box(new(X + 0.46f, 0.3f + (0.3f * row), -116.2f), new(0.02f, 0.06f, 0.7f), row % 2 == 0 ? Cyan : Potion);
            }
        }
    }

    /// <summary>The middle of the room, which grows from a table with a plant into a glowing research island.</summary>
    private static void IslandTop(Shape s, int tier)
    {
        // The highest threshold is tested first, so the order matters: the top is pine up to tier
        // 2, pale grey in 3 and 4, and white from 5.
        Colour top = tier >= 5 ? White : tier >= 3 ? 0xE6ECEF : Pine;
        Colour body = tier >= 7 ? Navy : tier >= 3 ? 0x6FC7C0 : Oak;
        float height = 0.85f;
        if (tier <= 2)
            s.Table(new(Island.X, 0, Island.Z), new(Island.Width - 1.5f, Island.Depth - 2.5f), height, top, body);
        else
            s.Block(new(Island.X, 0, Island.Z), new(Island.Width - 0.8f, height, Island.Depth - 1.6f), body, 0.08f).Slab(new(Island.X, height, Island.Z), new(Island.Width - 0.6f, 0.08f, Island.Depth - 1.4f), top);

        // The height on which everything on the island stands: 0.85 on the table, 0.93 on the
        // counter, whose slab lies on top of the body.
        float y = height + (tier <= 2 ? 0 : 0.08f);
        Plant(s, new(Island.X - 1.8f, y, Island.Z + 1.0f), tier);
        s.Cylinder(new(Island.X + 1.6f, y, Island.Z - 0.8f), 0.15f, 0.35f, Glass, 8);
        using (s.Glowing(0.5f))
            s.Cylinder(new(Island.X + 1.6f, y + 0.01f, Island.Z - 0.8f), 0.14f, 0.2f, Violet, 8);
        if (tier >= 2)
        {
            s.Rod(new(Island.X - 1.1f, 0, Island.Back + 0.15f), new(Island.X - 1.1f, 1.0f, Island.Back + 0.15f), 0.04f, Steel, 5);
            s.Rod(new(Island.X + 1.1f, 0, Island.Back + 0.15f), new(Island.X + 1.1f, 1.0f, Island.Back + 0.15f), 0.04f, Steel, 5);
            // The board spans 0.95 to 2.15, so its lower edge overlaps the posts, which end at
            // 1.0.
            s.Box(new(Island.X, 1.55f, Island.Back + 0.15f), new(2.6f, 1.2f, 0.06f), White, 0.02f);
            // Moves the origin to just before the board's face, so the writing is placed from the
            // board's centre. The board's front is at 0.18 from the back edge and the writing at
            // 0.19; the star lies another 0.01 forward.
            using (s.At(new(Island.X, 1.55f, Island.Back + 0.19f)))
            {
                s.Decal(new(-0.6f, 0.25f, 0), 0.9f, 0.05f, Blue).Decal(new(-0.4f, 0.05f, 0), 1.3f, 0.05f, Green).Decal(new(-0.7f, -0.15f, 0), 0.7f, 0.05f, Red);
                s.Cutout(new(0.7f, 0, 0.01f), 0, Purple, Shape.Star(6, 0.3f, 0.12f));
            }
        }

        Microscope(s, new(Island.X - 0.4f, y, Island.Z - 0.9f));
        TubeRack(s, new(Island.X + 0.6f, y, Island.Z - 0.9f));
        if (tier >= 3)
        {
            // The water lies 0.01 above the basin's top, or the steel would hide it.
            s.Block(new(Island.X + 2.1f, y - 0.02f, Island.Z + 0.2f), new(0.7f, 0.04f, 0.5f), Steel).Tile(new(Island.X + 2.1f, y + 0.03f, Island.Z + 0.2f), 0.55f, 0.35f, Water);
            s.Pipe(0.04f, Chrome, new(Island.X + 2.1f, y, Island.Z + 0.5f), new(Island.X + 2.1f, y + 0.45f, Island.Z + 0.5f), new(Island.X + 2.1f, y + 0.45f, Island.Z + 0.25f));
        }

        if (tier >= 4)
            s.Cylinder(new(Island.X - 2.1f, y, Island.Z - 0.5f), 0.28f, 0.3f, White, 10, 0.05f).Dome(new(Island.X - 2.1f, y + 0.3f, Island.Z - 0.5f), new Vector3(0.24f, 0.12f, 0.24f), Glass, 8);

        if (tier >= 6)
        {
            s.Block(new(Island.X - 1.0f, y, Island.Z - 0.6f), new(0.1f, 0.3f, 0.1f), Ink).Box(new(Island.X - 1.0f, y + 0.5f, Island.Z - 0.6f), new(0.7f, 0.45f, 0.05f), Ink, 0.02f);
            using (s.Glowing(0.9f))
            {
                // The screen's front is at -0.575, so the picture at -0.57 and the bar at -0.565
                // each lie a little before what they cover.
                s.Decal(new(Island.X - 1.0f, y + 0.5f, Island.Z - 0.57f), 0.6f, 0.36f, Cyan);
                s.Decal(new(Island.X - 1.1f, y + 0.52f, Island.Z - 0.565f), 0.3f, 0.04f, Potion);
            }
        }

        if (tier >= 5)
        {
            foreach (float dx in (ReadOnlySpan<float>)[-1.0f, 0])
                Terrarium(s, new(Island.X + dx, y, Island.Z + 0.6f), tier);
        }

        // Moving puts bubbles at this same offset from the same tier on.
        if (tier >= 7)
            Tank(s, new(Island.X + 1.5f, y, Island.Z + 0.8f), Potion, 0.35f, 1.4f);
    }

    /// <summary>What moves whatever the benches do: bubbles in the tanks, and from tier 9 a turning helix of light.</summary>
    private static void Moving(SceneObject root, int tier)
    {
        // Starts at 0.4, above the tank's foot of 0.25, and spreads 0.35, less than the tank's
        // radius of 0.6.
        if (tier >= 6)
            root.Emitting("TankBubbles", new(-32.2f, 0.4f, -117.6f), ParticleKit.Bubbles with { Area = new(0.35f, 0, 0.35f), Velocity = new(0, 0.9f, 0), Life = 2.2f });
        // The tank stands on the counter at 0.93 and its liquid begins 0.25 higher, at 1.18, so
        // 1.2 is just inside it.
        if (tier >= 7)
            root.Emitting("IslandBubbles", new(Island.X + 1.5f, 1.2f, Island.Z + 0.8f), ParticleKit.Bubbles with { Count = 5, Area = new(0.2f, 0, 0.2f), Life = 1.3f });
        if (tier < 9)
            return;

        // A piece apart from the room's still drawing, so that the timeline below can turn it
        // alone.
        SceneObject helix = root.Piece("Helix", new(Island.X, 1.0f, Island.Z - 0.6f), s =>
        {
            using (s.Glowing(tier >= 10 ? 1 : 0.7f))
            {
                for (int rung = 0; rung < 12; rung++)
                {
                    // Twelve rungs turn 11 × 0.55 = 6.05 radians, a little less than a full
                    // circle, while climbing to 1.76.
                    float angle = rung * 0.55f, height = rung * 0.16f;
                    (float sin, float cos) = MathF.SinCos(angle);
                    var a = new Vector3(sin * 0.4f, height, cos * 0.4f);
                    // The minus binds before "with", so the second ball is the first one mirrored
                    // through the axis and then put back at the rung's height. Without that, it
                    // would sink as the first one rises.
                    s.Ball(a, 0.08f, Cyan, 5).Ball(-a with { Y = height }, 0.08f, Pink, 5).Beam(a, -a with { Y = height }, 0.03f, 0.03f, White);
                }
            }

            s.Cylinder(new(0, -0.15f, 0), 0.5f, 0.12f, Chrome, 12);
        }, castsShadow: false);
        // The angle is worked out afresh from the elapsed seconds, not added up step by step, so
        // no error gathers over time.
        root.Add(new Timeline { PlaysWhenShown = true, Reach = 4 }).Track(seconds => helix.LocalRotation = Angles.Yaw(seconds * 40));
    }

    /// <summary>
    /// The foot is the point on the surface below; the arm and eyepiece reach from it towards
    /// negative z.
    /// </summary>
    private static void Microscope(Shape s, Vector3 foot)
    {
        s.Block(foot, new(0.3f, 0.06f, 0.25f), Ink).Beam(foot + new Vector3(0, 0.05f, 0.1f), foot + new Vector3(0, 0.42f, 0.05f), 0.08f, 0.08f, Ink);
        s.Rod(foot + new Vector3(0, 0.38f, 0.05f), foot + new Vector3(0, 0.38f, -0.18f), 0.06f, White, 6).Rod(foot + new Vector3(0, 0.38f, -0.18f), foot + new Vector3(0, 0.22f, -0.18f), 0.04f, Ink, 6);
    }

    private static void TubeRack(Shape s, Vector3 foot)
    {
        Colour[] liquids = [Potion, Violet, Pink, Yellow];
        s.Box(foot + new Vector3(0, 0.08f, 0), new(0.55f, 0.04f, 0.2f), Walnut);
        for (int tube = 0; tube < 4; tube++)
        {
            // The tubes stand at -0.2, -0.07, 0.06 and 0.19 from the foot. The loop's four must
            // match the number of liquids.
            Vector3 at = foot + new Vector3(-0.2f + (0.13f * tube), 0, 0);
            s.Cylinder(at, 0.04f, 0.25f, Glass, 6);
            using (s.Glowing(0.5f))
                s.Cylinder(at + new Vector3(0, 0.01f, 0), 0.035f, 0.13f, liquids[tube], 6);
        }
    }

    private static void Shelf(Shape s, Vector3 foot, int tier, bool turned = false)
    {
        Colour wood = tier >= 5 ? White : tier >= 3 ? Steel : Oak;
        Colour[] bottles = [Potion, Violet, Pink, Yellow, Cyan];
        // Everything inside is placed from the shelf's foot, so one yaw turns the whole unit, with
        // its 1.8 of width running along the west wall.
        using (s.At(foot, yaw: turned ? 90 : 0))
        {
            s.Mirrored(side => side.Block(new(0.9f, 0, 0), new(0.08f, 2.0f, 0.5f), wood));
            for (int level = 0; level < 3; level++)
            {
                float y = 0.5f + (0.65f * level);
                s.Box(new(0, y, 0), new(1.8f, 0.06f, 0.5f), wood);
                for (int bottle = 0; bottle < 5; bottle++)
                {
                    // Adding the level shifts the pattern by one bottle per board, so neighbouring
                    // boards differ. Bottle 4 on level 2 gives 6: height 0.18 + 0.06 × 0, and
                    // colour 6 % 5 = 1, violet.
                    using (s.Glowing(tier >= 4 ? 0.5f : 0.2f))
                        s.Cylinder(new(-0.7f + (0.35f * bottle), y + 0.03f, 0.05f), 0.08f, 0.18f + (0.06f * ((bottle + level) % 3)), bottles[(bottle + level) % bottles.Length], 6);
                }
            }
        }
    }

    /// <summary>
    /// The height includes both caps, each 0.25 high, so it must be above 0.5 for any liquid to
    /// remain. At 2.4 the liquid fills 0.25 to 2.15, where the upper cap begins.
    /// </summary>
    private static void Tank(Shape s, Vector3 foot, Colour liquid, float radius, float height)
    {
        s.Cylinder(foot, radius + 0.08f, 0.25f, Chrome, 12);
        using (s.Glowing(0.55f))
            s.Cylinder(foot + new Vector3(0, 0.25f, 0), radius, height - 0.5f, liquid, 12);
        s.Cylinder(foot + new Vector3(0, height - 0.25f, 0), radius + 0.08f, 0.25f, Chrome, 12, 0.05f);
        s.Ring(foot + new Vector3(0, height * 0.5f, 0), radius + 0.02f, 0.03f, Chrome, 12, 3);
    }

    private static void Plant(Shape s, Vector3 foot, int tier)
    {
        s.Cone(foot, 0.18f, 0.28f, tier >= 5 ? White : Brick, 0.24f, 8);
        for (int leaf = 0; leaf < 5; leaf++)
        {
            (float sin, float cos) = MathF.SinCos(leaf * 1.26f);
            // A step of 1.26 radians is about a fifth of a circle, so five leaves ring the pot
            // evenly; odd ones sit 0.05 higher.
            s.Ball(foot + new Vector3(sin * 0.16f, 0.45f + (0.05f * (leaf % 2)), cos * 0.16f), new Vector3(0.14f, 0.22f, 0.14f), Leafy, 5);
        }
    }

    /// <summary>A glass box of growing things under a lamp.</summary>
    private static void Terrarium(Shape s, Vector3 foot, int tier)
    {
        s.Block(foot, new(0.8f, 0.08f, 0.6f), Chrome).Block(foot + new Vector3(0, 0.08f, 0), new(0.76f, 0.12f, 0.56f), Walnut);
        for (int sprout = 0; sprout < 4; sprout++)
            s.Ball(foot + new Vector3(-0.25f + (0.17f * sprout), 0.3f, 0.1f * (sprout % 2)), new Vector3(0.08f, 0.14f, 0.08f), tier >= 8 ? Cyan : Leafy, 5);
        // The glass reaches up to 0.625 above the foot, so the lamp, whose underside is at 0.635,
        // hangs just clear of it.
        s.Box(foot + new Vector3(0, 0.35f, 0), new(0.8f, 0.55f, 0.6f), Glass.WithAlpha(0.35f));
        using (s.Glowing(0.9f))
            s.Box(foot + new Vector3(0, 0.66f, 0), new(0.7f, 0.05f, 0.1f), Lamplight);
    }
}
