using PearlLane.Content.People;

namespace PearlLane.Tests.Content.People;

public sealed class HairTests
{
    /// <summary>Below this the bob's outline has its blunt ends, which are meant to be square.</summary>
    private const float AboveTheHem = -0.1f;

    /// <summary>In degrees. Locks that lay flat across the head, in few rows, made corners of nearly 30.</summary>
    private const float SharpestTurn = 18;

    /// <summary>
    /// Seen face on over the register, the bob is round from one side of the head over the crown to the other: no corner of its
    /// outline turns sharply, as it does where a broad lock lies flat across the head or a long one bends in few steps.
    /// </summary>
    [Fact]
    public void The_bob_has_a_round_outline_seen_face_on()
    {
        var bob = Cast.Customers.Single(look => look.Name == "Mei");
        List<Vector2> points = [];
        foreach (var part in bob.OnHead.Model.Parts)
        {
            points.AddRange(part.Mesh.Vertices
                .Where(corner => corner.Colour.X < 100 && corner.Position.Y > AboveTheHem)
                .Select(corner => new Vector2(corner.Position.X, corner.Position.Y)));
        }

        var outline = UpperHull(points);
        var sharpest = Enumerable.Range(1, outline.Count - 2).Max(i => Turn(outline[i - 1], outline[i], outline[i + 1]));
        Assert.True(sharpest < SharpestTurn, $"the outline turns by {sharpest:0} degrees at a corner");
    }

    /// <summary>The top of the convex hull, from the leftmost point to the rightmost.</summary>
    private static List<Vector2> UpperHull(IEnumerable<Vector2> points)
    {
        List<Vector2> hull = [];
        foreach (var point in points.OrderBy(point => point.X).ThenBy(point => point.Y))
        {
            while (hull.Count >= 2 && Cross(hull[^2], hull[^1], point) >= 0) hull.RemoveAt(hull.Count - 1);
            hull.Add(point);
        }
        return hull;
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static float Turn(Vector2 before, Vector2 at, Vector2 after)
    {
        var (inward, outward) = (Vector2.Normalize(at - before), Vector2.Normalize(after - at));
        return MathF.Acos(Math.Clamp(Vector2.Dot(inward, outward), -1, 1)) * 180 / MathF.PI;
    }
}
