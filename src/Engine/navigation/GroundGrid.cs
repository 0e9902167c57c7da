/*
 * Rasterises obstacle footprints into a flat array of cells, then answers which cells are free and
 * which can see each other. Each obstacle is grown by the walkers' clearance as it is marked, so a
 * path search can treat a walker as a point. Draw must run before the queries mean anything, since
 * a new grid has neither rim nor obstacles. Two arrays take turns as the current and the previous
 * state, which lets Draw report a change without allocating.
 */
namespace Korva.Engine;

/// <summary>The ground as small square cells, each free or blocked. Points are (x, z); cells are numbered row by row.</summary>
internal sealed class GroundGrid
{
    private const float CellSize = 0.25f;

    /// <summary>How far a walker's centre stays from every obstacle.</summary>
    private const float Clearance = 0.35f;

    private readonly Vector2 origin;
    private bool[] blocked, spare;

    public GroundGrid(Bounds area)
    {
        origin = new Vector2(area.Min.X, area.Min.Z);
        Width = (int)MathF.Ceiling(area.Size.X / CellSize);
        Depth = (int)MathF.Ceiling(area.Size.Z / CellSize);
        blocked = new bool[Width * Depth];
        spare = new bool[Width * Depth];
    }

    public int Width { get; }
    public int Depth { get; }
    /// <summary>
    /// Draw swaps the arrays, so a span taken earlier shows the old state; take it again after each
    /// Draw.
    /// </summary>
    public ReadOnlySpan<bool> Blocked => blocked;

    /// <summary>The cell under a point, or -1 outside the grid.</summary>
    public int CellAt(Vector2 point)
    {
        (int x, int z) = Coordinates(point);
        // Without the test on x, a point past the right edge would count as a cell of the next
        // row.
        return x < 0 || z < 0 || x >= Width || z >= Depth ? -1 : (z * Width) + x;
    }

    public Vector2 CentreOf(int cell) => origin + (new Vector2((cell % Width) + 0.5f, (cell / Width) + 0.5f) * CellSize);

    /// <summary>Marks the obstacles afresh, and tells whether any cell changed.</summary>
    public bool Draw(ReadOnlySpan<Obstacle> obstacles)
    {
        (blocked, spare) = (spare, blocked);
        // After the swap this array still holds the marks of the draw before last.
        Array.Clear(blocked);

        // A blocked rim spares every scan its range checks.
        blocked.AsSpan(0, Width).Fill(true);
        blocked.AsSpan(blocked.Length - Width).Fill(true);
        for (int row = 0; row < blocked.Length; row += Width)
            blocked[row] = blocked[row + Width - 1] = true;

        foreach (Obstacle obstacle in obstacles)
            Draw(obstacle.Box, obstacle.Object.WorldMatrix);
        return !blocked.AsSpan().SequenceEqual(spare);
    }

    /// <summary>The free cell under a point, else the nearest one within reach, else -1.</summary>
    public int NearestFree(Vector2 point, float reach)
    {
        // A point outside the grid gets -1 at once, even with free ground in reach.
        int nearest = CellAt(point);
        if (nearest < 0 || !blocked[nearest])
            return nearest;

        nearest = -1;
        float least = reach * reach;
        foreach (int cell in CellsBetween(point - new Vector2(reach), point + new Vector2(reach)))
        {
            if (!blocked[cell] && Vector2.DistanceSquared(CentreOf(cell), point) is var distance && distance < least)
                (nearest, least) = (cell, distance);
        }

        return nearest;
    }

    /// <summary>Whether every cell that the straight line between two cells touches is free.</summary>
    public bool Sees(int from, int to)
    {
        int dx = (to % Width) - (from % Width), dz = (to / Width) - (from / Width);
        int stepX = Math.Sign(dx), stepZ = Math.Sign(dz) * Width;
        (dx, dz) = (Math.Abs(dx), Math.Abs(dz));
        // The sign of lean tells which cell edge the line crosses next: positive along x, negative
        // along z, zero a corner. For dx = 2, dz = 1 it runs 1, -1, 3, so the steps are x, z, x.
        // The starting cell itself is not tested.
        for (int cell = from, lean = dx - dz; cell != to;)
        {
            // Through an exact corner the line touches both side cells, so either one blocks it.
            if (lean == 0 && (blocked[cell + stepX] || blocked[cell + stepZ]))
                return false;

            bool alongX = lean >= 0, alongZ = lean <= 0;
            cell += (alongX ? stepX : 0) + (alongZ ? stepZ : 0);
            lean += (alongZ ? 2 * dx : 0) - (alongX ? 2 * dz : 0);
            if (blocked[cell])
                return false;
        }

        return true;
    }

    private void Draw(Bounds box, in Matrix4x4 world)
    {
        Vector2 centre = Vector3.Transform(box.Centre, world).Flat();
        // The box's x and z axes in the world, flattened; their lengths carry the object's scale.
        Vector2 sideX = new(world.M11, world.M13), sideZ = new(world.M31, world.M33);
        float scaleX = sideX.Length(), scaleZ = sideZ.Length();
        if (scaleX * scaleZ < 1e-6f)
            return;

        (sideX, sideZ) = (sideX / scaleX, sideZ / scaleZ);
        // Clearance is added after scaling, so it stays in world units: a side of 1 at scale 2
        // gives 1 + 0.35.
        float halfX = (box.Size.X * scaleX / 2) + Clearance, halfZ = (box.Size.Z * scaleZ / 2) + Clearance;
        // Half the upright rectangle around the turned footprint; it only picks candidates, which
        // the projections below then test by their centres.
        Vector2 extent = (Vector2.Abs(sideX) * halfX) + (Vector2.Abs(sideZ) * halfZ);
        foreach (int cell in CellsBetween(centre - extent, centre + extent))
        {
            Vector2 offset = CentreOf(cell) - centre;
            if (MathF.Abs(Vector2.Dot(offset, sideX)) < halfX && MathF.Abs(Vector2.Dot(offset, sideZ)) < halfZ)
                blocked[cell] = true;
        }
    }

    /// <summary>
    /// Floor, not a bare cast, which would round -0.4 to 0 and pull outside points into the grid.
    /// </summary>
    private (int X, int Z) Coordinates(Vector2 point) =>
        ((int)MathF.Floor((point.X - origin.X) / CellSize), (int)MathF.Floor((point.Y - origin.Y) / CellSize));

    private CellRange CellsBetween(Vector2 min, Vector2 max)
    {
        (int left, int near) = Coordinates(min);
        (int right, int far) = Coordinates(max);
        // Clamping drops cells off the grid; a rectangle wholly outside ends up with crossed
        // limits and yields nothing.
        return new CellRange(Math.Max(left, 0), Math.Min(right, Width - 1), Math.Max(near, 0), Math.Min(far, Depth - 1), Width);
    }

    /// <summary>A rectangle of cells that can be walked through without allocating.</summary>
    private struct CellRange(int left, int right, int near, int far, int width)
    {
        private readonly int firstColumn = left;
        /// <summary>
        /// Starts one column early because MoveNext advances before the first read.
        /// </summary>
        private int x = left - 1, z = near;

        public readonly int Current => (z * width) + x;

        public readonly CellRange GetEnumerator() => this;

        public bool MoveNext()
        {
            if (++x > right)
                (x, z) = (firstColumn, z + 1);
            return x <= right && z <= far;
        }
    }
}
