namespace Korva.Engine;

/// <summary>
/// Shortest routes over a <see cref="GroundGrid"/>. A route can only need to turn beside an obstacle's corner, so the
/// search leaps from one such cell to the next, by run lengths that are worked out once for each state of the ground.
/// </summary>
internal sealed class RouteSearch(GroundGrid grid)
{
    private const int None = -1;

    // For each cell and heading (+x, -x, +z, -z): n > 0 is a turning cell n steps on, n <= 0 is -n free steps to a wall.
    private readonly short[][] runs = [.. Enumerable.Range(0, 4).Select(_ => new short[grid.Blocked.Length])];
    private readonly Dictionary<int, (float Cost, int Parent, bool Done)> visited = [];
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<int> turns = [];
    private readonly int width = grid.Width;
    private int goal, goalX, goalZ;

    /// <summary>Must follow every change of the grid.</summary>
    public void Prepare()
    {
        MeasureRuns(runs[0], 1, width);
        MeasureRuns(runs[1], -1, width);
        MeasureRuns(runs[2], width, 1);
        MeasureRuns(runs[3], -width, 1);
    }

    /// <summary>The cells at which a taut route between two free cells turns, without its ends; null if there is no route.</summary>
    public int[]? Find(int start, int end)
    {
        (goal, goalX, goalZ) = (end, end % width, end / width);
        visited.Clear();
        open.Clear();
        visited[start] = (0, None, false);
        open.Enqueue(start, 0);
        while (open.TryDequeue(out int cell, out _))
        {
            if (cell == goal)
                return PullTaut();

            (float cost, int parent, bool done) = visited[cell];
            if (done)
                continue;
            visited[cell] = (cost, parent, true);
            Expand(cell, parent, cost);
        }

        return null;
    }

    private void MeasureRuns(short[] run, int step, int side)
    {
        ReadOnlySpan<bool> blocked = grid.Blocked;
        int order = step > 0 ? -1 : 1;
        for (int cell = step > 0 ? run.Length - 1 : 0; (uint)cell < (uint)run.Length; cell += order)
        {
            int next = cell + step;
            if (blocked[cell] || blocked[next])
                run[cell] = 0;
            else if ((blocked[cell + side] && !blocked[next + side]) || (blocked[cell - side] && !blocked[next - side]))
                run[cell] = 1;
            else
                run[cell] = (short)(run[next] + (run[next] > 0 ? 1 : -1));
        }
    }

    private void Expand(int cell, int parent, float cost)
    {
        int x = cell % width, z = cell / width;
        int cameX = parent == None ? 0 : Math.Sign(x - (parent % width)), cameZ = parent == None ? 0 : Math.Sign(z - (parent / width));
        for (int dz = -1; dz <= 1; dz++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                if ((dx == 0 && dz == 0) || dx * cameX < 0 || dz * cameZ < 0)
                    continue;

                int next = dx != 0 && dz != 0 ? LeapSlantwise(x, z, dx, dz) : LeapStraight(x, z, dx, dz);
                if (next == None)
                    continue;

                float total = cost + Distance(cell, next);
                if (!visited.TryGetValue(next, out var known) || (!known.Done && total < known.Cost))
                {
                    visited[next] = (total, cell, false);
                    open.Enqueue(next, total + Distance(next, goal));
                }
            }
        }
    }

    private int LeapStraight(int x, int z, int dx, int dz)
    {
        int cell = (z * width) + x;
        int run = runs[dx > 0 ? 0 : dx < 0 ? 1 : dz > 0 ? 2 : 3][cell];
        if (dx != 0 ? z == goalZ : x == goalX)
        {
            int ahead = ((goalX - x) * dx) + ((goalZ - z) * dz);
            if (ahead > 0 && ahead <= Math.Abs(run))
                return goal;
        }

        return run > 0 ? cell + (run * (dx + (dz * width))) : None;
    }

    private int LeapSlantwise(int x, int z, int dx, int dz)
    {
        ReadOnlySpan<bool> blocked = grid.Blocked;
        int stepZ = dz * width;
        for (int cell = (z * width) + x; !blocked[cell + dx] && !blocked[cell + stepZ] && !blocked[cell + dx + stepZ];)
        {
            (cell, x, z) = (cell + dx + stepZ, x + dx, z + dz);
            if (cell == goal || LeapStraight(x, z, dx, 0) != None || LeapStraight(x, z, 0, dz) != None)
                return cell;
        }

        return None;
    }

    private float Distance(int a, int b)
    {
        int dx = Math.Abs((a % width) - (b % width)), dz = Math.Abs((a / width) - (b / width));
        return Math.Max(dx, dz) + ((MathF.Sqrt(2) - 1) * Math.Min(dx, dz));
    }

    /// <summary>Walks the found route backwards and keeps only the turns that a straight line cannot skip.</summary>
    private int[] PullTaut()
    {
        turns.Clear();
        int anchor = goal;
        for (int cell = visited[goal].Parent; cell != None && visited[cell].Parent is var before and not None; cell = before)
        {
            if (!grid.Sees(anchor, before))
                turns.Add(anchor = cell);
        }

        turns.Reverse();
        return [.. turns];
    }
}
