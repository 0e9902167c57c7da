namespace Korva.Content;

// Square things. A sharp box costs 12 triangles and a bevelled one 44, so leave small parts sharp.
public sealed partial class Shape
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    private static readonly float[] Signs = [-1, 1];

    /// <summary>A box about its centre.</summary>
    public Shape Box(Vector3 centre, Vector3 size, Colour colour, float bevel = 0)
    {
        Vector3 half = Vector3.Abs(size) / 2;
        bevel = Math.Min(bevel, 0.9f * Math.Min(half.X, Math.Min(half.Y, half.Z)));
        Vector3 inner = half - new Vector3(bevel);
        for (int axis = 0; axis < 3; axis++)
        {
            Vector3 u = Axes[(axis + 1) % 3], v = Axes[(axis + 2) % 3];
            foreach (float sign in Signs)
            {
                Vector3 outward = Axes[axis] * sign;
                Patch(centre + (outward * half), u * inner, v * inner, outward, colour);
                if (bevel <= 0)
                    continue;

                foreach (float side in Signs)
                {
                    Vector3 across = u * side, edge = centre + ((outward + across) * inner);
                    Patch(edge + ((outward + across) * bevel / 2), (outward - across) * bevel / 2, v * inner, outward + across, colour);
                }
            }
        }

        for (int corner = 0; bevel > 0 && corner < 8; corner++)
        {
            var outward = new Vector3(Signs[corner & 1], Signs[(corner >> 1) & 1], Signs[corner >> 2]);
            Vector3 tip = centre + (outward * inner), cut = outward * bevel;
            Face(outward, colour, tip + (cut * Vector3.UnitX), tip + (cut * Vector3.UnitY), tip + (cut * Vector3.UnitZ));
        }

        return this;
    }

    /// <summary>A box standing on the middle of its underside.</summary>
    public Shape Block(Vector3 foot, Vector3 size, Colour colour, float bevel = 0) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, colour, bevel);

    /// <summary>A box between two opposite corners.</summary>
    public Shape Span(Vector3 from, Vector3 to, Colour colour, float bevel = 0) => Box((from + to) / 2, to - from, colour, bevel);

    /// <summary>A standing block with only its top edges bevelled and no underside (18 triangles): the cheap way to a soft edge.</summary>
    public Shape Slab(Vector3 foot, Vector3 size, Colour colour, float bevel = 0.06f)
    {
        bevel = Math.Min(bevel, 0.45f * Math.Min(size.X, Math.Min(size.Y * 2, size.Z)));
        Vector2 full = new(size.X, size.Z), top = full - new Vector2(2 * bevel);
        Vector3 shoulder = foot + new Vector3(0, size.Y - bevel, 0), crown = foot + new Vector3(0, size.Y, 0);
        Sides(foot, full, shoulder, full, colour);
        Sides(shoulder, full, crown, top, colour);
        return Tile(crown, top.X, top.Y, colour);
    }

    /// <summary>A block whose top has another width and depth, and may lean: hoppers, roofs, car cabins, ramps.</summary>
    public Shape Taper(Vector3 foot, Vector2 bottom, Vector2 top, float height, Colour colour, Vector2 lean = default)
    {
        Vector3 crown = foot + new Vector3(lean.X, height, lean.Y);
        Sides(foot, bottom, crown, top, colour);
        Patch(foot, Vector3.UnitX * bottom.X / 2, Vector3.UnitZ * bottom.Y / 2, -Vector3.UnitY, colour);
        return Tile(crown, top.X, top.Y, colour);
    }

    /// <summary>A square bar from one point to another.</summary>
    public Shape Beam(Vector3 from, Vector3 to, float width, float height, Colour colour, float bevel = 0)
    {
        using (At((from + to) / 2, Angles.Facing(to - from), Vector3.One))
            return Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)), colour, bevel);
    }

    private void Sides(Vector3 foot, Vector2 bottom, Vector3 crown, Vector2 top, Colour colour)
    {
        Vector3 low = new(bottom.X / 2, 0, bottom.Y / 2), high = new(top.X / 2, 0, top.Y / 2);
        foreach (Vector3 outward in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ])
        {
            Vector3 along = Vector3.Cross(outward, Vector3.UnitY), left = outward - along, right = outward + along;
            Face(outward, colour, foot + (left * low), foot + (right * low), crown + (right * high), crown + (left * high));
        }
    }
}
