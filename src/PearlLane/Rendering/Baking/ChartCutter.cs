/*
 * Cuts a mesh's large triangles into charts by growing a patch out from each seed and fitting a
 * rectangle round it. Cut takes seeds from the largest down, Grow gathers neighbours and marks
 * them in isTaken, and Fit makes one Chart that the whole patch shares. A triangle joins at most
 * one patch, so the order of seeds decides which face gets a bevel that two could claim. Small
 * triangles get a chart only when a patch reaches them.
 */
namespace PearlLane.Rendering.Baking;

/// <summary>
/// Finds the faces of a mesh that are too large to be lit at their corners alone, and gives each a chart. A face takes its narrow
/// bevels with it, which spares them charts and vertices of their own.
/// </summary>
public sealed class ChartCutter(Vertex[] vertices, int[] indices, BakeInput input)
{
    /// <summary>A triangle with no side longer than this many texels is lit at its corners.</summary>
    private const float SmallestCharted = 5;

    /// <summary>
    /// Cosines of the angle to the seed's facing: 0.999 allows about 2.6 degrees, the 0.6 for
    /// bevels about 53.
    /// </summary>
    private const float FlatCosine = 0.999f;
    private const float BevelCosine = 0.6f;
    private const float BevelDepth = 0.02f;

    private readonly Chart?[] chartOf = new Chart?[indices.Length / 3];
    private readonly bool[] isTaken = new bool[indices.Length / 3];
    private ILookup<Vector3, int>? trianglesAt;

    /// <summary>The chart of each triangle, or null for one that is lit at its corners.</summary>
    public Chart?[] Cut()
    {
        var large = Enumerable.Range(0, chartOf.Length).Where(triangle => LongestSide(triangle) > SmallestCharted * TexelSize(triangle));
        // The floor on area keeps out slivers, whose facing cannot be relied on for the patch's
        // plane and axes.
        foreach (var seed in large.Where(triangle => Area(triangle) > 1e-7f).OrderByDescending(Area))
        {
            if (isTaken[seed]) continue;
            var patch = Grow(seed);
            var chart = Fit(seed, patch);
            foreach (var triangle in patch) chartOf[triangle] = chart;
        }
        return chartOf;
    }

    /// <summary>
    /// The remainder lets callers run past the third corner: Side asks for corner 3 and gets 0, and
    /// Grow passes its running count.
    /// </summary>
    private Vertex Corner(int triangle, int corner) => vertices[indices[triangle * 3 + corner % 3]];

    private Vector3 Side(int triangle, int corner) => Corner(triangle, corner + 1).Position - Corner(triangle, corner).Position;

    private float LongestSide(int triangle) =>
        Math.Max(Side(triangle, 0).Length(), Math.Max(Side(triangle, 1).Length(), Side(triangle, 2).Length()));

    private Vector3 Cross(int triangle) => Vector3.Cross(Side(triangle, 0), Side(triangle, 1));

    private float Area(int triangle) => Cross(triangle).Length() / 2;

    private Vector3 Facing(int triangle) => Vector3.Normalize(Cross(triangle));

    private IEnumerable<Vertex> Corners(int triangle) => [Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2)];

    private float TexelSize(int triangle)
    {
        var centre = (Corner(triangle, 0).Position + Corner(triangle, 1).Position + Corner(triangle, 2).Position) / 3;
        // Looked up 0.05 in front of the face, so a wall between two zones takes the one it faces.
        return input.ZoneAt(centre + Cross(triangle).Direction() * 0.05f).TexelSize;
    }

    private List<int> Grow(int seed)
    {
        // Keyed by welded place, not by index, so triangles that meet without sharing vertices
        // still count as neighbours.
        trianglesAt ??= Enumerable.Range(0, indices.Length).ToLookup(i => Welding.PlaceOf(vertices[indices[i]].Position), i => i / 3);
        var plane = new Plane(Facing(seed), -Vector3.Dot(Facing(seed), Corner(seed, 0).Position));
        List<int> patch = [seed];
        isTaken[seed] = true;
        // The patch lengthens while it is walked. At i = 7 this looks at the second corner of the
        // third triangle.
        for (var i = 0; i < patch.Count * 3; i++)
        {
            foreach (var neighbour in trianglesAt[Welding.PlaceOf(Corner(patch[i / 3], i).Position)])
            {
                // Measured against the seed, not the last neighbour, so small bends cannot add up.
                // The negation also turns away a triangle of no area, whose facing is NaN.
                if (isTaken[neighbour] || !(Vector3.Dot(Facing(neighbour), plane.Normal) > BevelCosine)) continue;
                if (Corners(neighbour).Any(corner => Math.Abs(Plane.DotCoordinate(plane, corner.Position)) > BevelDepth)) continue;
                isTaken[neighbour] = true;
                patch.Add(neighbour);
            }
        }
        return patch;
    }

    private Chart Fit(int seed, List<int> patch)
    {
        var (normal, origin) = (Facing(seed), Corner(seed, 0).Position);
        var level = patch.FindAll(triangle => Vector3.Dot(Facing(triangle), normal) > FlatCosine);
        // A flat chart is measured by its level triangles alone, so bevels do not widen it.
        var isFlat = level.Sum(Area) > patch.Sum(Area) / 2 && Corners(seed).All(corner => Vector3.Dot(corner.Normal, normal) > FlatCosine);
        Vertex[] corners = [.. (isFlat ? level : patch).SelectMany(Corners)];

        // The smallest box wins, and the tiny extra term settles ties for the lower one: a 2 by 1
        // face scores 2.0001 lying and 2.0002 standing.
        var (across, along, extent) = Enumerable.Range(0, 3).Select(side => Measure(Side(seed, side).Direction()))
            .MinBy(fit => fit.Extent.Size.X * fit.Extent.Size.Y + fit.Extent.Size.Y * 1e-4f);
        // Keeps both sides above zero, since Chart divides by their lengths.
        var size = Vector3.Max(extent.Size, new Vector3(1e-4f));
        var texelSize = patch.Min(TexelSize);
        return new Chart
        {
            Corner = origin + across * extent.Min.X + along * extent.Min.Y,
            Across = across * size.X,
            Along = along * size.Y,
            Normal = normal,
            Width = Texels(size.X),
            Height = Texels(size.Y),
            Curve = isFlat ? [] : corners,
        };

        // Texels sit on both edges, hence one more than the gaps: length 1 at 0.25 gives 5. Fewer
        // than 2 would make Chart divide by zero.
        int Texels(float length) => Math.Clamp((int)MathF.Round(length / texelSize) + 1, 2, Chart.LongestSide);

        (Vector3 Across, Vector3 Along, Bounds Extent) Measure(Vector3 x)
        {
            var (y, box) = (Vector3.Cross(normal, x), Bounds.Empty);
            foreach (var corner in corners)
            {
                box = box.Enclosing(new Vector3(Vector3.Dot(corner.Position - origin, x), Vector3.Dot(corner.Position - origin, y), 0));
            }
            return (x, y, box);
        }
    }
}
