namespace Korva.Content;

/// <summary>Progress bars and rings.</summary>
internal static class Gauges
{
    /// <summary>A bar. A text added to its object lies over it.</summary>
    public static Slider AddBar(this SceneObject parent, string name, Colour? colour = null, float height = 44)
    {
        Colour fill = colour ?? Theme.Green;
        SceneObject track = parent.AddBox(name, 400, height).Backed(new PlateStyle(Theme.Navy, Theme.Round), blocksPointer: false);
        var style = new PlateStyle(fill.Lighter(0.25f), Theme.Round) { FaceBottom = fill, Gloss = 0.25f };
        Plate filling = track.AddBox("fill").Filling(height * 0.13f).Add(new Plate(style) { BlocksPointer = false });
        return track.Add(new Slider { Filling = filling });
    }

    /// <summary>
    /// A ring that the returned visual's <see cref="Visual.FillAmount"/> fills clockwise. A text or an icon added to its
    /// object sits in the middle.
    /// </summary>
    public static Visual AddRing(this SceneObject parent, string name, Colour? colour = null, float size = 150)
    {
        var track = new PlateStyle(Colour.White, Theme.Round) { Border = Theme.Sand, BorderWidth = size * 0.12f };
        SceneObject ring = parent.AddBox(name, size, size).Backed(track);
        PlateStyle filled = track with { Face = Colour.Clear, Border = colour ?? Theme.Green };
        return ring.Add(new Plate(filled) { FillStyle = FillStyle.Clockwise, FillAmount = 0 });
    }
}
