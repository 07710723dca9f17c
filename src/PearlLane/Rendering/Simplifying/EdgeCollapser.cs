namespace PearlLane.Rendering.Simplifying;

/// <summary>
/// Thins a mesh out by sliding corners onto their neighbours. It makes no new vertices, so every stage draws from the same ones and
/// keeps their baked light. Vertices in one place move together or not at all, which keeps seams shut.
/// </summary>
public sealed class EdgeCollapser
{
    /// <summary>Light and bones change along even a flat face, so a slide counts as an error of this share of its length.</summary>
    private const float ErrorOfSliding = 0.06f;

    /// <summary>A changed normal shades its whole triangle differently, and counts as this share of the triangle's size.</summary>
    private const float ErrorOfTurning = 0.1f;

    private const float LeastFacingCosine = 0.2f;

    private readonly IReadOnlyList<Vertex> vertices;
    private readonly int[] indices;
    private readonly bool[] isGone;

    /// <summary>For each entry of <see cref="indices"/>.</summary>
    private readonly Joint[] jointAt;

    private readonly List<Joint> joints;
    private readonly Dictionary<int, int> replacements = [];

    /// <param name="isPinned">Tells the places that must stay as they are.</param>
    public EdgeCollapser(IReadOnlyList<Vertex> vertices, int[] indices, Func<Vector3, bool> isPinned)
    {
        (this.vertices, this.indices, isGone) = (vertices, [.. indices], new bool[indices.Length / 3]);
        Dictionary<Vector3, Joint> byPlace = [];
        jointAt = Array.ConvertAll(indices, index => JointOf(vertices[index]));
        joints = [.. byPlace.Values.Where(joint => !isPinned(joint.Position))];

        HashSet<(int, int)> edges = [.. indices.Select((index, corner) => (index, indices[Next(corner)]))];
        for (var corner = 0; corner < indices.Length; corner++)
        {
            var (joint, next, last) = (jointAt[corner], jointAt[Next(corner)], jointAt[Next(Next(corner))]);
            isGone[corner / 3] = joint == next || next == last || last == joint;
            if (isGone[corner / 3]) continue;

            var facing = Facing(joint, next, last);
            joint.Corners.Add(corner);
            joint.Planes.Add(Through(joint, facing));
            if (edges.Contains((indices[Next(corner)], indices[corner]))) continue;

            // A rim, or the border of a colour, is held in place by a fence that stands along it.
            var fence = Through(joint, Vector3.Cross(facing, (next.Position - joint.Position).Direction()));
            joint.Planes.Add(fence);
            next.Planes.Add(fence);
        }

        Joint JointOf(in Vertex vertex)
        {
            var place = Welding.PlaceOf(vertex.Position);
            var joint = byPlace.TryGetValue(place, out var known) ? known : byPlace[place] = new Joint(vertex.Position);
            joint.Girth = Math.Max(joint.Girth, vertex.Finish.W * Vertex.CordStep);
            return joint;
        }
    }

    /// <summary>Goes on from the last call until no corner can move without straying further than this from the true surface.</summary>
    /// <param name="cordShare">How far the corners of a cord may stray, as a share of its radius; with 0 a cord stays as it is.</param>
    public int[] CollapseWithin(float error, float cordShare)
    {
        while (joints.RemoveAll(joint => TryCollapse(joint, joint.Girth > 0 ? Math.Min(error, joint.Girth * cordShare) : error)) > 0) { }
        return [.. indices.Where((_, corner) => !isGone[corner / 3])];
    }

    private static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    private static Plane Through(Joint joint, Vector3 normal) => new(normal, -Vector3.Dot(normal, joint.Position));

    private static Vector3 Facing(Joint a, Joint b, Joint c) =>
        Vector3.Cross((b.Position - a.Position).Direction(), (c.Position - a.Position).Direction()).Direction();

    private static float Stray(Joint from, Joint to)
    {
        var stray = Vector3.Distance(from.Position, to.Position) * ErrorOfSliding;
        foreach (var plane in from.Planes) stray = Math.Max(stray, Math.Abs(Plane.DotCoordinate(plane, to.Position)));
        return stray;
    }

    private bool TryCollapse(Joint joint, float error)
    {
        Joint? best = null;
        var least = error;
        foreach (var corner in joint.Corners)
        {
            foreach (var neighbour in (ReadOnlySpan<Joint>)[jointAt[Next(corner)], jointAt[Next(Next(corner))]])
            {
                if (Stray(joint, neighbour) is var stray && stray < least && CanSlide(joint, neighbour, error))
                {
                    (best, least) = (neighbour, stray);
                }
            }
        }
        if (best is not null) Slide(joint, best);
        return best is not null;
    }

    private bool CanSlide(Joint from, Joint to, float error)
    {
        FindReplacements(from, to);
        foreach (var corner in from.Corners)
        {
            var (next, last) = (jointAt[Next(corner)], jointAt[Next(Next(corner))]);
            if (next == to || last == to) continue;
            if (!replacements.TryGetValue(indices[corner], out var replacement)) return false;
            if (Vector3.Dot(Facing(from, next, last), Facing(to, next, last)) < LeastFacingCosine) return false;

            var size = MathF.Sqrt(Vector3.Cross(next.Position - to.Position, last.Position - to.Position).Length());
            var turn = Vector3.Distance(vertices[indices[corner]].Normal, vertices[replacement].Normal);
            if (size * turn * ErrorOfTurning > error) return false;
        }
        return true;
    }

    /// <summary>A vertex may only give way to one that it shares a triangle with, which is then of its own colour and face.</summary>
    private void FindReplacements(Joint from, Joint to)
    {
        replacements.Clear();
        foreach (var corner in from.Corners)
        {
            var other = jointAt[Next(corner)] == to ? Next(corner) : Next(Next(corner));
            if (jointAt[other] == to) replacements[indices[corner]] = indices[other];
        }
    }

    private void Slide(Joint from, Joint to)
    {
        FindReplacements(from, to);
        foreach (var corner in from.Corners)
        {
            var (next, last) = (Next(corner), Next(Next(corner)));
            isGone[corner / 3] = jointAt[next] == to || jointAt[last] == to;
            if (isGone[corner / 3])
            {
                jointAt[next].Corners.Remove(next);
                jointAt[last].Corners.Remove(last);
            }
            else
            {
                (indices[corner], jointAt[corner]) = (replacements[indices[corner]], to);
                to.Corners.Add(corner);
            }
        }
        to.Planes.AddRange(from.Planes);
    }

    /// <summary>A place where corners meet, with the planes of all the faces that it has come to stand for.</summary>
    private sealed class Joint(Vector3 position)
    {
        public Vector3 Position => position;

        /// <summary>The radius of the cord that it is on, or 0.</summary>
        public float Girth { get; set; }

        public List<int> Corners { get; } = [];
        public List<Plane> Planes { get; } = [];
    }
}
