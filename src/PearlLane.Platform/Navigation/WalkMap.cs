namespace PearlLane.Platform.Navigation;

/// <summary>A floor as a grid that knows how far each cell is from the nearest obstacle, and so serves walkers of any width.</summary>
public sealed class WalkMap
{
    internal const float CellSize = 0.08f;

    /// <summary>Clearance is not measured beyond this.</summary>
    private const float OpenSpace = 0.7f;

    private const float AnkleHeight = 0.12f;
    private const float HeadHeight = 1.7f;

    private readonly Vector3 origin;
    private readonly float[] clearance;
    private readonly PathSearch search;

    public WalkMap(Bounds area, IEnumerable<Bounds> obstacles)
    {
        origin = area.Min.Flat();
        (Columns, Rows) = ((int)(area.Size.X / CellSize) + 1, (int)(area.Size.Z / CellSize) + 1);
        clearance = new float[Columns * Rows];
        Array.Fill(clearance, OpenSpace);
        foreach (var obstacle in obstacles.Where(obstacle => obstacle.Max.Y > AnkleHeight && obstacle.Min.Y < HeadHeight)) Stamp(obstacle);
        search = new PathSearch(this);
    }

    internal int Columns { get; }
    internal int Rows { get; }

    /// <summary>
    /// The map of the solid colliders on <paramref name="mask"/> that have no body, as they stand now, and of any others.
    /// </summary>
    public static WalkMap Survey(Bounds area, Layer mask, params Bounds[] others) => new(area, App.Physics.Colliders
        .Where(collider => !collider.IsTrigger && collider.Body is null && (collider.Node.Layer & mask) != 0)
        .Select(collider => collider.Bounds)
        .Concat(others));

    public float ClearanceAt(Vector3 point) => clearance[CellAt(point)];

    public bool IsClear(Vector3 from, Vector3 to, float radius)
    {
        var steps = (int)((to - from).Flat().Length() / CellSize * 2) + 1;
        for (var i = 0; i <= steps; i++)
        {
            if (ClearanceAt(Vector3.Lerp(from, to, i / (float)steps)) < radius) return false;
        }
        return true;
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with the points to head for in turn. A goal that cannot be reached gives the way to the
    /// nearest place that can, and false; a start that is too close to something is first left by the shortest way.
    /// The way leads round the <paramref name="crowd"/> if it can, and through it if it must.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, float radius, List<Vector3> corners, ReadOnlySpan<Obstruction> crowd = default)
    {
        corners.Clear();
        var cells = search.Run(CellAt(from), CellAt(to), radius, crowd);
        var arrives = cells[^1] == CellAt(to);

        var standing = from.Flat();
        for (var i = 1; i < cells.Count; i++)
        {
            // Cutting a corner must not bring the walker nearer to anything than the path itself does.
            var room = Math.Min(radius + CellSize, Math.Min(ClearanceAt(standing), clearance[cells[i]]));
            var next = CentreOf(cells[i]);
            if (IsClear(standing, next, room) && !Obstruction.AnyBars(crowd, standing, next)) continue;
            corners.Add(standing = CentreOf(cells[i - 1]));
        }
        corners.Add(arrives ? to.Flat() : CentreOf(cells[^1]));
        return arrives;
    }

    internal float ClearanceOf(int cell) => clearance[cell];

    internal Vector3 CentreOf(int cell) => origin + new Vector3(cell % Columns, 0, cell / Columns) * CellSize;

    private int CellAt(Vector3 point)
    {
        var offset = Vector3.Round((point - origin) / CellSize);
        return Math.Clamp((int)offset.Z, 0, Rows - 1) * Columns + Math.Clamp((int)offset.X, 0, Columns - 1);
    }

    private void Stamp(Bounds obstacle)
    {
        var reach = obstacle.Grown(OpenSpace);
        var (first, last) = (CellAt(reach.Min), CellAt(reach.Max));
        for (var row = first / Columns; row <= last / Columns; row++)
        {
            for (var cell = row * Columns + first % Columns; cell <= row * Columns + last % Columns; cell++)
            {
                var centre = CentreOf(cell);
                clearance[cell] = Math.Min(clearance[cell], (Vector3.Clamp(centre, obstacle.Min, obstacle.Max) - centre).Flat().Length());
            }
        }
    }
}
