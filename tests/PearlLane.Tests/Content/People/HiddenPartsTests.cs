using PearlLane.Content.People;
using PearlLane.Content.People.Modelling;

namespace PearlLane.Tests.Content.People;

public sealed class HiddenPartsTests
{
    /// <summary>
    /// What a head leaves off is under something: the skull is left open only under the hair, a tuft left open underneath has its
    /// rim buried in the head, and a lock or spike is cut off only where it is buried in the head or under the hair over the crown.
    /// So from the edge of each opening, straight out from the middle of the head, there is always
    /// another part of the head in the way. Curls are left open underneath too, but inside their cloud, and those that hang over the
    /// brow show their rims from below; so only their skull is checked.
    /// </summary>
    [Fact]
    public void A_head_is_open_only_where_something_covers_it()
    {
        Assert.All(Cast.Customers.Append(Cast.Cashier), look =>
        {
            var hairOpenings = look.Name != "Amara";
            var hair = new Vector3(look.HairColour.R, look.HairColour.G, look.HairColour.B) * 255;
            var head = Faces.Head(look).Model.Parts.ToArray();
            var onHead = look.OnHead.Model.Parts.ToArray();
            var meshes = head.Concat(onHead).Select(part => (part.Mesh, Pieces: MeshPieces.Of(part.Mesh))).ToArray();

            // The skull is the first piece of the head; of what is on it, the hair is what has its colour.
            var skull = (m: 0, Piece: meshes[0].Pieces[0]);
            var open = meshes.SelectMany((mesh, m) => OpenEdges(mesh.Mesh).Where(edge => m < head.Length
                ? (m, mesh.Pieces[edge.A]) == skull
                : hairOpenings && Vector3.Distance(Colour(mesh.Mesh.Vertices[edge.A].Colour), hair) < 40)
                .Select(edge => (Mesh: m, edge.A, edge.B)));

            foreach (var (m, a, b) in open)
            {
                var (vertices, piece) = (meshes[m].Mesh.Vertices, meshes[m].Pieces[a]);
                var middle = (vertices[a].Position + vertices[b].Position) / 2;

                // Slivers round the poles of round parts are no openings, and freckles are painted on the skin.
                var isPaint = m >= head.Length && Hits(meshes[skull.m].Mesh, middle, -Vector3.Normalize(middle), _ => true, PaintDepth);
                if (Vector3.Distance(vertices[a].Position, vertices[b].Position) < Sliver || isPaint) continue;
                // The skull is covered by what is on the head, not by what is painted on it.
                var covered = meshes.Select((mesh, n) => (mesh, n)).Where(other => m >= head.Length || other.n >= head.Length)
                    .Any(other => Hits(
                        other.mesh.Mesh, middle, Vector3.Normalize(middle), i => other.n != m || other.mesh.Pieces[i] != piece));
                Assert.True(covered, $"{look.Name}'s head shows an opening at {middle}");
            }
        });
    }

    private const float Sliver = 0.001f, PaintDepth = 0.004f;

    private static Vector3 Colour(Byte4 colour) => new(colour.X, colour.Y, colour.Z);

    /// <summary>The edges, by place, that only one triangle has.</summary>
    private static IEnumerable<(int A, int B)> OpenEdges(Mesh mesh)
    {
        Dictionary<(Vector3, Vector3), (int, int)> edges = [];
        HashSet<(Vector3, Vector3)> shared = [];
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            for (var k = 0; k < 3; k++)
            {
                var (a, b) = (triangle[k], triangle[(k + 1) % 3]);
                var (p, q) = (Vector3.Round(mesh.Vertices[a].Position * 1e4f), Vector3.Round(mesh.Vertices[b].Position * 1e4f));
                if (p == q) continue;
                var key = (p.X, p.Y, p.Z).CompareTo((q.X, q.Y, q.Z)) < 0 ? (p, q) : (q, p);
                if (!edges.TryAdd(key, (a, b))) shared.Add(key);
            }
        }
        return edges.Where(edge => !shared.Contains(edge.Key)).Select(edge => edge.Value);
    }

    /// <summary>
    /// Whether a ray from <paramref name="from"/> meets a triangle whose first corner is <paramref name="counted"/>, before
    /// <paramref name="reach"/>.
    /// </summary>
    private static bool Hits(Mesh mesh, Vector3 from, Vector3 along, Func<int, bool> counted, float reach = float.PositiveInfinity) =>
        mesh.Indices.Chunk(3).Any(triangle =>
        {
            if (!counted(triangle[0])) return false;
            var (a, b, c) = (mesh.Vertices[triangle[0]].Position, mesh.Vertices[triangle[1]].Position, mesh.Vertices[triangle[2]].Position);
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(along, ac);
            var determinant = Vector3.Dot(ab, p);
            if (Math.Abs(determinant) < 1e-12f) return false;
            var t = from - a;
            var u = Vector3.Dot(t, p) / determinant;
            var q = Vector3.Cross(t, ab);
            var v = Vector3.Dot(along, q) / determinant;
            var distance = Vector3.Dot(ac, q) / determinant;
            return u >= 0 && v >= 0 && u + v <= 1 && distance > 0 && distance < reach;
        });
}
