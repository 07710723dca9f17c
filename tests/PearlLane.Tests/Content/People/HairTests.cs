using PearlLane.Content.Kit;
using PearlLane.Content.People;

namespace PearlLane.Tests.Content.People;

public sealed class HairTests
{
    /// <summary>Below this the bob's outline has its blunt ends, which are meant to be square.</summary>
    private const float AboveTheHem = -0.1f;

    /// <summary>In degrees. Locks that lay flat across the head, in few rows, made corners of nearly 30.</summary>
    private const float SharpestTurn = 18;

    /// <summary>In degrees, for a round tuft seen from behind a step away. An octagon's corners turn by 45.</summary>
    private const float SharpestTurnOfATuft = 25;

    /// <summary>
    /// Seen as the player sees them, each style is round: no corner of its outline turns sharply, as it does where a broad lock lies
    /// flat across the head, a long one bends in few steps or the cap rounds the crown in few rows. Some styles are seen as a whole,
    /// face on or from the side; others piece by piece, as the round tufts of a bald head are seen against it from behind.
    /// </summary>
    [Theory]
    [InlineData("Mei", 0, false)]
    [InlineData("Walter", 180, true)]
    [InlineData("Pedestrian 2", 90, false)]
    [InlineData("Pedestrian 2", 0, false)]
    public void A_style_has_a_round_outline(string name, float heading, bool byPiece)
    {
        var look = Everyone.Single(look => look.Name == name);
        var hair = Colour(look.HairColour);
        var (across, towards) = (Curves.Heading(-heading), Curves.Heading(90 - heading));
        List<List<Vector2>> pieces = [];
        foreach (var part in look.OnHead.Model.Parts)
        {
            var vertices = part.Mesh.Vertices;
            var chosen = vertices.Select(corner =>
                Vector3.Distance(Colour(corner.Colour), hair) < 40 && (byPiece || corner.Position.Y > AboveTheHem));
            var groups = byPiece ? MeshPieces.Of(part.Mesh) : new int[vertices.Length];

            // Of the separate pieces, those on the far side of the head are hidden by it.
            pieces.AddRange(vertices.Zip(chosen, groups).Where(corner => corner.Second).GroupBy(corner => corner.Third)
                .Select(group => group.Select(corner => corner.First.Position).ToList())
                .Where(piece => !byPiece || Vector2.Dot(new(piece.Average(p => p.X), piece.Average(p => p.Z)), towards) > 0)
                .Select(piece => piece.ConvertAll(p => new Vector2(Vector2.Dot(new(p.X, p.Z), across), p.Y))));
        }

        // A piece's outline goes all the way round, and once more over its first corner.
        var outlines = pieces.Select(piece => byPiece
            ? [.. UpperHull(piece), .. LowerHull(piece).Skip(1), .. UpperHull(piece).Skip(1).Take(1)]
            : UpperHull(piece)).Where(outline => outline.Count > 2);
        var sharpest = outlines.Max(outline =>
            Enumerable.Range(1, outline.Count - 2).Max(i => Turn(outline[i - 1], outline[i], outline[i + 1])));
        var allowed = byPiece ? SharpestTurnOfATuft : SharpestTurn;
        Assert.True(sharpest < allowed, $"an outline of {name}'s hair turns by {sharpest:0} degrees at a corner");
    }

    /// <summary>In degrees, between neighbouring faces of a curl. Eight sides in three rings, pole to pole, turned by 51.</summary>
    private const float SharpestTurnOfACurl = 32;

    /// <summary>
    /// Seen up close at the register, each round curl of a cloud of curls is round: no two neighbouring faces of it turn by much. The
    /// cloud itself is the one piece larger than a curl.
    /// </summary>
    [Fact]
    public void Curls_are_round_up_close()
    {
        var turns = TurnsOfHair("Amara", mesh =>
        {
            var pieces = MeshPieces.Of(mesh);
            var sizes = mesh.Vertices.Select((corner, i) => (corner.Position, Piece: pieces[i]))
                .GroupBy(corner => corner.Piece, corner => corner.Position)
                .ToDictionary(piece => piece.Key, piece => Vector3.Distance(piece.Aggregate(Vector3.Min), piece.Aggregate(Vector3.Max)));
            return triangle => triangle.All(i => sizes[pieces[i]] < 0.3f);
        });
        Assert.True(turns.Count > 0 && turns.Max() < SharpestTurnOfACurl, $"neighbours of a curl turn by {turns.Max():0} degrees");
    }

    /// <summary>In degrees. Locks of eight and ten sides across made faces that turned by 22 to 50 over the crown.</summary>
    private const float UsualTurnOverTheCrown = 24;

    /// <summary>Above this, in the head's space, is the crown, which the register's close views look down on.</summary>
    private const float Crown = 0.1f;

    /// <summary>
    /// Seen close up at the register, the locks over the crown of a bob are round: of the turns between neighbouring faces that look
    /// out from the head, nine in ten are gentle. Sharper ones are left where locks round off at their ends.
    /// </summary>
    [Fact]
    public void A_bob_is_round_over_the_crown_up_close()
    {
        var turns = TurnsOfHair("Mei", mesh => triangle =>
        {
            var corners = Array.ConvertAll(triangle, i => mesh.Vertices[i].Position);
            var facing = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Direction();
            var outwards = (corners[0] + corners[1] + corners[2]).Direction();
            return corners.All(corner => corner.Y > Crown) && Vector3.Dot(facing, outwards) > 0.5f;
        }).Order().ToList();
        var usual = turns[turns.Count * 9 / 10];
        Assert.True(usual < UsualTurnOverTheCrown, $"one in ten faces over the crown turns by {usual:0} degrees or more from the next");
    }

    /// <summary>The turns between neighbouring faces of someone's hair, of the triangles that are chosen in each part.</summary>
    private static List<float> TurnsOfHair(string name, Func<Mesh, Func<int[], bool>> chosen)
    {
        var look = Everyone.Single(look => look.Name == name);
        var hair = Colour(look.HairColour);
        return [.. look.OnHead.Model.Parts.ToArray().SelectMany(part =>
        {
            var (vertices, isChosen) = (part.Mesh.Vertices, chosen(part.Mesh));
            return Turns(part.Mesh.Indices.Chunk(3)
                .Where(triangle => triangle.All(i => Vector3.Distance(Colour(vertices[i].Colour), hair) < 40) && isChosen(triangle))
                .Select(triangle => Array.ConvertAll(triangle, i => vertices[i].Position)));
        })];
    }

    /// <summary>Passers-by are told apart by their place in the cast. One wears the bare cap that most customers' hair is built on.</summary>
    private static IEnumerable<Look> Everyone => Cast.Customers.Concat(
        Cast.Pedestrians.Select((look, i) => new Look($"{look.Name} {i + 1}", look.Skin, look.HairColour, _ => look.OnHead)
        {
            Outfit = look.Outfit,
        }));

    private static Vector3 Colour(Colour colour) => new Vector3(colour.R, colour.G, colour.B) * 255;

    private static Vector3 Colour(Byte4 colour) => new(colour.X, colour.Y, colour.Z);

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

    /// <summary>The bottom of the convex hull, from the rightmost point back to the leftmost.</summary>
    private static List<Vector2> LowerHull(IEnumerable<Vector2> points) =>
        [.. UpperHull(points.Select(point => -point)).Select(point => -point)];

    /// <summary>The turn between each pair of triangles that share an edge, in degrees.</summary>
    private static IEnumerable<float> Turns(IEnumerable<Vector3[]> triangles)
    {
        Dictionary<(Vector3, Vector3), Vector3> open = [];
        foreach (var corners in triangles)
        {
            var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            if (normal.Length() < 1e-10f) continue;
            normal = Vector3.Normalize(normal);
            for (var k = 0; k < 3; k++)
            {
                var (a, b) = (Vector3.Round(corners[k] * 1e4f), Vector3.Round(corners[(k + 1) % 3] * 1e4f));
                var edge = (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)) < 0 ? (a, b) : (b, a);
                if (!open.Remove(edge, out var other)) open[edge] = normal;
                else yield return MathF.Acos(Math.Clamp(Vector3.Dot(normal, other), -1, 1)) * 180 / MathF.PI;
            }
        }
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static float Turn(Vector2 before, Vector2 at, Vector2 after)
    {
        var (inward, outward) = (Vector2.Normalize(at - before), Vector2.Normalize(after - at));
        return MathF.Acos(Math.Clamp(Vector2.Dot(inward, outward), -1, 1)) * 180 / MathF.PI;
    }
}
