namespace PearlLane.Platform.Navigation;

/// <summary>A* over the cells of a map, with buffers that are kept from one search to the next.</summary>
internal sealed class PathSearch(WalkMap map)
{
    /// <summary>A walker would rather keep this much more than its radius from things, and will go a little farther to do so.</summary>
    private const float ElbowRoom = 0.15f;

    private const float CostOfSqueezing = 1.6f;
    private const float CostOfJostling = 14;

    private readonly float[] cost = new float[map.Columns * map.Rows];
    private readonly int[] cameFrom = new int[map.Columns * map.Rows];
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<int> path = [];

    /// <summary>The cells from the start to the goal, or to the reachable cell nearest to it.</summary>
    public List<int> Run(int start, int goal, float radius, ReadOnlySpan<Obstruction> crowd)
    {
        Array.Fill(cost, float.MaxValue);
        open.Clear();
        cost[start] = 0;
        open.Enqueue(start, 0);

        var best = start;
        while (best != goal && open.TryDequeue(out var cell, out _))
        {
            if (Distance(cell, goal) < Distance(best, goal)) best = cell;
            Expand(cell, goal, radius, crowd);
        }

        path.Clear();
        for (var cell = best; cell != start; cell = cameFrom[cell]) path.Add(cell);
        path.Add(start);
        path.Reverse();
        return path;
    }

    private void Expand(int cell, int goal, float radius, ReadOnlySpan<Obstruction> crowd)
    {
        var (row, column) = Math.DivRem(cell, map.Columns);
        var narrowest = Math.Min(radius, map.ClearanceOf(cell));
        var toll = 1f;
        foreach (var obstruction in crowd)
        {
            if (obstruction.Covers(map.CentreOf(cell))) toll = CostOfJostling;
        }

        for (var z = Math.Max(row - 1, 0); z <= Math.Min(row + 1, map.Rows - 1); z++)
        {
            for (var x = Math.Max(column - 1, 0); x <= Math.Min(column + 1, map.Columns - 1); x++)
            {
                var next = z * map.Columns + x;
                var room = map.ClearanceOf(next);
                var total = cost[cell] + Distance(cell, next) * toll * (room < radius + ElbowRoom ? CostOfSqueezing : 1);
                if (room < narrowest || total >= cost[next]) continue;

                (cost[next], cameFrom[next]) = (total, cell);
                open.Enqueue(next, total + Distance(next, goal));
            }
        }
    }

    private float Distance(int from, int to) =>
        new Vector2(from % map.Columns - to % map.Columns, from / map.Columns - to / map.Columns).Length();
}
