/*
 * Builds the basketball court: a player's station, a bench for an end of the row, and the stand
 * with its scoreboard. Player picks props and motion from the station's tier, and the two choices
 * have to agree. TeamBench and Room draw under a given root and clamp the tier for their colours
 * and sizes. Room makes a fan for each possible station, then passes the fans, the two faces of
 * the board and the confetti to a VipRoom, which is why it comes last.
 */
using static Korva.Content.Paints;

namespace Korva.Content;

/// <summary>
/// The basketball court: a row of players about the line's anchor, facing the back of the court (−z), who dribble
/// round cones, juggle the ball and at last shoot at hoops of their own; fans in the stand cheer one for each player.
/// </summary>
internal static class CourtLine
{
    /// <summary>
    /// Carries the floor height, so Player measures from 0; Focus has y 0, and Room adds
    /// Plot.FloorHeight for what stands on the floor.
    /// </summary>
    public static readonly Vector3 Anchor = new(-6.7f, Plot.FloorHeight, -107.5f);

    /// <summary>The middle of the stand and the scoreboard, behind the players.</summary>
    public static readonly Vector3 Focus = new(-6.7f, 0, -112.5f);

    /// <summary>
    /// Distance from the player to the point aimed at. The drawn hoop and its solid have their
    /// origin 0.75 further back, so the three must move together.
    /// </summary>
    private const float HoopAhead = 3;

    /// <summary>
    /// Read by clamped tier for the bench and by station number for the fans' flags, so it needs at
    /// least as many entries as SpecialLineMgr.MaxStations, and no fewer than six.
    /// </summary>
    private static readonly Colour[] Jerseys = [Red, Blue, Green, Yellow, Purple, Orange];

    public static void Player(Station station, bool closeUp)
    {
        int tier = station.Tier;
        station.Draw(s =>
        {
            // Squashing the ring to a hundredth of its height makes a painted line of it, lifted
            // 0.012 to stay clear of the floor.
            using (s.At(new(0, 0.012f, -0.6f), Quaternion.Identity, new Vector3(1, 0.01f, 1)))
                s.Ring(Vector3.Zero, 0.9f, 0.05f, White, 14, 3);
            if (tier <= 2)
            {
                // The cones zigzag away from the player: x −0.5, 0.5, −0.5 at z −1.2, −1.8 and
                // −2.4.
                for (int cone = 0; cone < 3; cone++)
                {
                    using (s.At(new(cone % 2 == 0 ? -0.5f : 0.5f, 0, -1.2f - (0.6f * cone)), scale: 0.6f))
                        Clutter.Cone(s);
                }
            }
            else if (tier >= 5)
            {
                using (s.At(new(0, 0, -HoopAhead - 0.75f)))
                    Court.Hoop(s);
            }
            else
            {
                s.Disc(new(0, 0.015f, 0), 0.7f, tier == 3 ? Yellow : Pink, 12);
            }
        });
        station.DrawWorking(s =>
        {
            // Slightly wider and higher than the coloured disc of tiers 3 and 4 (0.75 against 0.7,
            // 0.02 against 0.015), so the glow covers it.
            using (s.Glowing(0.6f))
                s.Disc(new(0, 0.02f, 0), 0.75f, Lamplight, 12);
        });
        station.Effect("Stars", new(0, 2.6f, -0.5f), ParticleKit.Stars with { Count = 3, Area = new(0.6f, 0.2f, 0.6f) })
            .Burst(new(0, 2, 0), ParticleKit.Confetti with { Count = 16, Life = 1.2f });
        // The limits match the props drawn above: dribbling with the cones, tricks on the disc,
        // shooting at the hoop. The target has +z although the hoop stands at −z, because the
        // player is turned by 180°.
        Motion move = tier switch
        {
            <= 2 => LeisureMotions.Dribble,
            <= 4 => LeisureMotions.Tricks,
            _ => LeisureMotions.ShootAt(new(0, 2.85f, HoopAhead)),
        };
        if (closeUp)
            station.Spot(Vector3.Zero, 180, new(0, 0, -4));
        else
            station.Crew(Vector3.Zero, 180, move, Outfits.Sport, new(0, 0, 1.2f), new(0, 0, -4));
        // Matches the tier at which the hoop is drawn; the cones and discs of lower tiers get no
        // solid.
        if (tier >= 5)
            station.Solid(new(0, 0, -HoopAhead - 0.75f), new(0.8f, 3, 0.8f));
    }

    /// <summary>A team bench at one end of the row, with its towels and bottles; <paramref name="side"/> is −1 or 1.</summary>
    public static void TeamBench(SceneObject root, int tier, float side)
    {
        Colour paint = Jerseys[Math.Clamp(tier, 1, 6) - 1];
        root.Draw(s =>
        {
            // The side sets both place and turn, so the two benches mirror each other. The quarter
            // turn lays the 1.6 length along z, hence an obstacle longer in z than in x.
            using (s.At(new(side * 2.1f, Plot.FloorHeight, 0.6f), yaw: side * 90))
            {
                s.Block(new(0, 0, 0), new(1.6f, 0.45f, 0.5f), paint, 0.05f);
                s.Box(new(-0.4f, 0.48f, 0), new(0.4f, 0.05f, 0.45f), White, 0.02f);
                for (int bottle = 0; bottle < 3; bottle++)
                    s.Cylinder(new(0.2f + (0.2f * bottle), 0.45f, 0), 0.06f, 0.24f, bottle % 2 == 0 ? Teal : Yellow, 6);
                if (tier >= 3)
                    MoreTradeProps.BallRack(s);
            }
        });
        root.Add(new Obstacle(new(side * 2.1f, 0.5f, 0.6f), new(0.8f, 1, 1.8f)));
    }

    /// <summary>The stand and scoreboard, drawn about <see cref="Focus"/>, with a fan for each player and a show on the board.</summary>
    public static VipRoom Room(SceneObject root, int tier)
    {
        int t = Math.Clamp(tier, 1, 6);
        root.Draw(s =>
        {
            using (s.At(new(0, Plot.FloorHeight, -2.2f), scale: 1.2f))
            {
                MoreTradeProps.Bleacher(s);
                if (t >= 3)
                {
                    using (s.At(new(-3.2f, 0, 0)))
                        MoreTradeProps.Bleacher(s);
                    using (s.At(new(3.2f, 0, 0)))
                        MoreTradeProps.Bleacher(s);
                }
            }

            // Two posts carry the board's case, which widens from 3.9 at tier 1 to 5.4 at tier 6.
            s.Rod(new(-1.6f, Plot.FloorHeight, -3.6f), new(-1.6f, 3.4f, -3.6f), 0.08f, Iron).Rod(new(1.6f, Plot.FloorHeight, -3.6f), new(1.6f, 3.4f, -3.6f), 0.08f, Iron);
            s.Block(new(0, 3.2f, -3.6f), new(3.6f + (0.3f * t), 1.4f, 0.3f), Navy, 0.06f);
            if (t >= 5)
            {
                foreach (float x in (ReadOnlySpan<float>)[-5.5f, 5.5f])
                    s.Rod(new(x, Plot.FloorHeight, -3.4f), new(x, 4.6f, -3.4f), 0.1f, Iron).Block(new(x, 4.6f, -3.4f), new(0.9f, 0.5f, 0.4f), Steel, 0.04f);
            }
        });
        // The case's front is at z −3.45; the dark face lies 0.01 before it and the lit one 0.01
        // before that, so no two surfaces coincide and flicker.
        SceneObject boardOff = root.Piece("BoardOff", new(0, 3.9f, -3.44f), s => s.Decal(Vector3.Zero, 3.2f, 1.0f, Ink));
        SceneObject boardOn = root.Piece("BoardOn", new(0, 3.9f, -3.43f), s =>
        {
            using (s.Glowing())
            {
                s.Decal(Vector3.Zero, 3.2f, 1.0f, 0x10233F);
                s.Decal(new(-0.8f, 0, 0.01f), 0.9f, 0.6f, Red).Decal(new(0.8f, 0, 0.01f), 0.9f, 0.6f, Green);
            }
        }, castsShadow: false);
        // A child of the lit board, so it goes with that piece and needs no entry of its own in
        // roomWorks.
        SceneObject score = boardOn.Piece("Score", new(0, -0.35f, 0.02f), s =>
        {
            using (s.Glowing())
                s.Decal(Vector3.Zero, 2.4f, 0.12f, Yellow);
        }, castsShadow: false);
        // The bar grows from 0.3 of its width to full over a loop, then snaps back to 0.3, which
        // gives the flash.
        var board = score.Add(new ClipPlayer(new Clip("flash", 0.8f, phase => score.LocalScale = new Vector3(0.3f + (0.7f * phase), 1, 1), Loops: true)));

        List<ClipPlayer> fans = [];
        for (int i = 0; i < SpecialLineMgr.MaxStations; i++)
        {
            // Fills the stand from the middle outwards, left then right: i / 2 is a whole-number
            // division, so stations 0 to 5 give −0.8, 0.8, −2.4, 2.4, −4 and 4.
            float x = (i % 2 == 0 ? -1 : 1) * (0.8f + (1.6f * (i / 2)));
            Colour jersey = Jerseys[i];
            SceneObject fan = root.AddChild($"Fan{i}", new(x, Plot.FloorHeight + 0.96f, -2.8f));
            Inmates.Builds[i].Place(fan, "Cheer", Vector3.Zero, 0, Motions.Cheer, Outfits.Sport);
            SceneObject flag = fan.Piece("Flag", new(0.45f, 2.2f, 0), s => s.Rod(Vector3.Zero, new(0, 0.8f, 0), 0.02f, Walnut).Box(new(0.25f, 0.65f, 0), new(0.45f, 0.3f, 0.02f), jersey));
            // The flag is declared inside the loop, so each clip swings its own. The list keeps
            // station order, with fan i at index i.
            fans.Add(fan.Add(new ClipPlayer(new Clip("wave", 0.9f, phase => flag.LocalRotation = Angles.Euler(0, 0, 25 * MathF.Sin(phase * MathF.Tau)), Loops: true))));
        }

        SceneObject confetti = root.AddChild("Confetti");
        confetti.Emitting("Burst", new(0, 3, -1), ParticleKit.Confetti with { Count = 20, Area = new(5, 0.5f, 1) });
        // Widens from 5 to 12 at tier 3, the tier at which the two side bleachers appear.
        root.Add(new Obstacle(new(0, 1, -2.6f), new(t >= 3 ? 12 : 5, 2, 2.6f)));
        return root.Add(new VipRoom { roomAnims = fans, roomHides = [boardOff], roomWorks = [boardOn], cgAnim = board, workEffs = [confetti] });
    }
}
