using static Korva.Content.Paints;

namespace Korva.Content;

/// <summary>Pieces that many benches share: tables, crates, panels, portholes. Sizes are world units.</summary>
public static class BenchProps
{
    private static readonly Colour Hazard = 0xFFC531, ScreenBlue = 0x7FE0FF, LampGreen = 0x7BF07A, LampRed = 0xFF6B5E;

    /// <summary>A table on four legs; <paramref name="top"/> is the height of its top.</summary>
    public static Shape Table(this Shape s, Vector3 centre, Vector2 size, float top, Colour board, Colour legs, float thickness = 0.09f)
    {
        s.Slab(new(centre.X, centre.Y + top - thickness, centre.Z), new(size.X, thickness, size.Y), board, 0.03f);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            Vector3 foot = centre + new Vector3(corner.X * ((size.X / 2) - 0.1f), 0, corner.Y * ((size.Y / 2) - 0.1f));
            s.Block(foot, new(0.09f, top - thickness, 0.09f), legs);
        }

        return s;
    }

    /// <summary>A wooden crate with slats.</summary>
    public static Shape Crate(this Shape s, Vector3 foot, Vector3 size, Colour wood)
    {
        s.Block(foot, size, wood, 0.03f);
        for (int slat = 0; slat < 2; slat++)
        {
            float y = foot.Y + (size.Y * (0.3f + (0.42f * slat)));
            s.Box(new(foot.X, y, foot.Z), new(size.X + 0.03f, 0.06f, size.Z + 0.03f), wood.Darker(0.18f));
        }

        return s;
    }

    /// <summary>A round basket heaped with cloth of the given colours.</summary>
    public static Shape Basket(this Shape s, Vector3 foot, float radius, params Colour[] cloth)
    {
        s.Lathe(foot, [new(radius * 0.8f, 0), new(radius, radius * 0.9f), new(radius * 0.88f, radius * 0.9f), new(radius * 0.7f, 0.05f), new(0, 0.05f)], Pine, 9);
        s.Ring(foot + new Vector3(0, radius * 0.9f, 0), radius * 0.94f, 0.04f, Oak, 9, 3);
        for (int i = 0; i < cloth.Length; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * 2.4f);
            s.Ball(foot + new Vector3(sin * radius * 0.4f, radius * (0.85f + (0.12f * (i % 2))), cos * radius * 0.4f),
                new Vector3(radius * 0.45f, radius * 0.25f, radius * 0.4f), cloth[i], 6);
        }

        return s;
    }

    /// <summary>Folded things in a neat pile, bottom first.</summary>
    public static Shape Pile(this Shape s, Vector3 foot, Vector2 size, float each, params Colour[] layers)
    {
        for (int i = 0; i < layers.Length; i++)
            s.Slab(foot + new Vector3(0.02f * (i % 2), each * i, 0), new(size.X, each, size.Y), layers[i], each * 0.4f);
        return s;
    }

    /// <summary>A round window facing −z, or +z when <paramref name="towardsFront"/>.</summary>
    public static Shape Porthole(this Shape s, Vector3 centre, float radius, Colour rim, bool towardsFront = false)
    {
        using (s.At(centre, pitch: towardsFront ? 90 : -90))
        {
            s.Ring(default, radius, radius * 0.14f, rim, 14, 4);
            using (s.Glowing(0.15f))
                s.Disc(new(0, 0.01f, 0), radius * 0.92f, Glass, 14);
        }

        return s;
    }

    /// <summary>A panel of lit buttons and a small screen, facing −z, or +z when <paramref name="towardsFront"/>.</summary>
    public static Shape Controls(this Shape s, Vector3 centre, Vector2 size, bool towardsFront = false, bool screen = true)
    {
        using (s.At(centre, yaw: towardsFront ? 0 : 180))
        {
            s.Box(default, new(size.X, size.Y, 0.08f), Ink, 0.02f);
            using (s.Glowing(0.9f))
            {
                if (screen)
                    s.Decal(new(-size.X * 0.2f, size.Y * 0.12f, 0.045f), size.X * 0.45f, size.Y * 0.5f, ScreenBlue);
                Colour[] lamps = [LampGreen, Yellow, LampRed];
                for (int i = 0; i < 3; i++)
                    s.Box(new(size.X * (screen ? 0.22f : -0.25f + (0.25f * i)), size.Y * (screen ? 0.25f - (0.2f * i) : 0), 0.05f), new(size.Y * 0.16f), lamps[i]);
            }
        }

        return s;
    }

    /// <summary>Yellow and ink stripes along x, for the edge of a big machine.</summary>
    public static Shape Stripes(this Shape s, Vector3 centre, float width, float height, float depth)
    {
        int count = Math.Max(2, (int)(width / 0.25f));
        for (int i = 0; i < count; i++)
            s.Box(centre + new Vector3(((i + 0.5f) * width / count) - (width / 2), 0, 0), new(width / count, height, depth), i % 2 == 0 ? Hazard : Ink);
        return s;
    }

    /// <summary>A wheel with a tyre, facing along x.</summary>
    public static Shape Wheel(this Shape s, Vector3 centre, float radius, float width, Colour hub)
    {
        s.Rod(centre - new Vector3(width / 2, 0, 0), centre + new Vector3(width / 2, 0, 0), radius, Rubber, 12);
        s.Rod(centre - new Vector3((width / 2) + 0.01f, 0, 0), centre + new Vector3((width / 2) + 0.01f, 0, 0), radius * 0.55f, hub, 8);
        return s;
    }

    /// <summary>A mat that shows the working ground of a bench, with a border.</summary>
    public static Shape Mat(this Shape s, Vector3 centre, Vector2 size, Colour fill, Colour border)
    {
        s.Tile(centre + new Vector3(0, 0.005f, 0), size.X, size.Y, border);
        return s.Tile(centre + new Vector3(0, 0.012f, 0), size.X - 0.16f, size.Y - 0.16f, fill);
    }
}
