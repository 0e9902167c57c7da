/*
 * Makes a special line's two cool-down objects, both hidden; SpecialScene stores them on the
 * line's manager as countDown and zhezhao, so showing them is left to the holder of those fields.
 * Gauge nests pictures and label under one node, so that a single timeline can scale them
 * together. Cover looks up its line in a fixed table, then draws the rope run by run and the board
 * into one shape.
 */
using static Korva.Content.Paints;

namespace Korva.Content;

/// <summary>What a special line shows while it cools down: a floating clock with the seconds left, and a rope across its room with a clock board.</summary>
internal static class CoolDown
{
    /// <summary>
    /// PostStep is the gap aimed at; Run stretches or squeezes it so that a post stands at both
    /// ends.
    /// </summary>
    private const float DialSize = 1.6f, RopeHeight = 0.85f, PostStep = 1.6f;

    /// <summary>The rope of each line, as the ends of its straight runs, and where its board stands.</summary>
    private static readonly Dictionary<int, (Vector3[] Rope, Vector3 Board)> Ropes = new()
    {
        [2] = ([new(22.6f, 0, -55.4f), new(22.6f, 0, -39.8f)], new(21.6f, 0, -40.6f)),
        [5] = ([new(12.2f, 0, -62.1f), new(27.4f, 0, -62.1f)], new(11.8f, 0, -60.6f)),
        [8] = ([new(18.6f, 0, -82.4f), new(13.2f, 0, -83.6f), new(11.9f, 0, -88.4f), new(13.2f, 0, -93.1f), new(18.6f, 0, -94.3f)], new(12.2f, 0, -81.2f)),
        [10] = ([new(-16.4f, 0, -105.2f), new(3.0f, 0, -105.2f)], new(-17.2f, 0, -103.6f)),
    };

    public static SceneObject Gauge(SceneObject holder, Vector3 at)
    {
        SceneObject gauge = holder.AddChild("countDown", at).Hide();
        SceneObject back = gauge.AddChild("bg");
        back.Add(new WorldPicture("Sprites/World/gauge_back") { Size = new(DialSize), Order = 2 });
        SceneObject slider = back.AddChild("Slider");
        slider.Add(new WorldPicture("Sprites/World/gauge_fill") { Size = new(DialSize), Sweep = PictureSweep.Radial, Order = 3, Fill = 0 });
        // The label hangs from the slider and the slider from the back, so both follow the back's
        // scale below.
        slider.AddChild("CountDown", new(0, -1.15f, 0)).Add(new WorldLabel { Height = 0.9f, Colour = White, Outline = 0x1B2947, Order = 4 });
        gauge.Add(new Timeline { PlaysWhenShown = true }).Track(seconds => back.LocalScale = new Vector3(Pop.In(seconds)));
        return gauge;
    }

    public static SceneObject Cover(SceneObject holder, int line)
    {
        (Vector3[] rope, Vector3 board) = Ropes[line];
        SceneObject cover = holder.AddChild("zhezhao").Hide();
        cover.Draw(s =>
        {
            for (int run = 1; run < rope.Length; run++)
                Run(s, rope[run - 1], rope[run]);
            using (s.At(board with { Y = Plot.FloorHeight }, yaw: 40))
                Board(s);
        });
        return cover;
    }

    private static void Run(Shape s, Vector3 from, Vector3 to)
    {
        int posts = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / PostStep));
        for (int i = 0; i <= posts; i++)
        {
            Vector3 foot = Vector3.Lerp(from, to, i / (float)posts) with { Y = Plot.FloorHeight };
            s.Cylinder(foot, 0.16f, 0.05f, Brass, 8).Rod(foot, foot + new Vector3(0, RopeHeight + 0.05f, 0), 0.035f, Brass).Ball(foot + new Vector3(0, RopeHeight + 0.1f, 0), 0.07f, Brass, 6);
            if (i == 0)
                continue;
            Vector3 last = Vector3.Lerp(from, to, (i - 1) / (float)posts) with { Y = Plot.FloorHeight + RopeHeight };
            // Both ends hang at the same height, so the middle point, 0.18 lower, makes the rope
            // droop evenly.
            Vector3 here = foot + new Vector3(0, RopeHeight, 0), sag = ((last + here) / 2) - new Vector3(0, 0.18f, 0);
            s.Pipe(0.035f, Red, last, sag, here);
        }
    }

    /// <summary>A board with a clock on it, as the players know it from the gauge.</summary>
    private static void Board(Shape s)
    {
        s.Rod(Vector3.Zero, new(0, 1.5f, 0), 0.05f, Walnut).Block(new(0, 0, 0), new(0.6f, 0.06f, 0.4f), Walnut);
        s.Box(new(0, 1.75f, 0), new(1.0f, 1.0f, 0.08f), Yellow, 0.04f);
        // In the tipped frame, X and Z lie across the dial and Y stacks ring and hands in front of
        // it.
        using (s.At(new(0, 1.75f, 0.05f), pitch: -90))
        {
            s.Cylinder(Vector3.Zero, 0.38f, 0.03f, White, 14).Ring(new(0, 0.03f, 0), 0.38f, 0.03f, Navy, 14, 3);
            s.Box(new(0, 0.05f, 0.12f), new(0.05f, 0.02f, 0.26f), Navy).Box(new(0.09f, 0.05f, 0), new(0.2f, 0.02f, 0.05f), Navy);
        }
    }
}
