/*
 * Works out on the CPU where skinned vertices lie in the world, so that tests can measure a posed
 * figure. Both methods take the figure's skinned renderer, build one matrix per bone and blend
 * each corner between its two bones. They are lazy iterators: the pose is read when the result is
 * enumerated, not at the call, so enumerate after the scene has advanced.
 */
using PearlLane.Content.People;

namespace PearlLane.Tests.Content.People;

/// <summary>Where the vertices of a figure are, as the renderer poses them.</summary>
public static class PosedSkin
{
    /// <summary>Of the vertices whose two bones are both among <paramref name="bones"/>.</summary>
    public static IEnumerable<Vector3> Of(Node figure, params Bone[] bones)
    {
        // Renderers without bones are passed over; a figure with no skinned one throws.
        var skin = figure.FindAll<MeshRenderer>().First(renderer => renderer.Bones.Length > 0);
        // The bind pose comes first, taking a vertex into its bone's space, then the bone places
        // it in the world.
        var matrices = skin.Bones.Select((bone, i) => skin.BindPoses[i] * bone.WorldMatrix).ToArray();
        foreach (var part in skin.Model.Parts.ToArray())
        {
            var vertices = part.Mesh.Vertices;
            foreach (var corner in vertices.Where(corner => bones.Contains((Bone)corner.Bones.X) && bones.Contains((Bone)corner.Bones.Y)))
            {
                // Z is the second bone's share in 255ths: 0 follows X alone, 51 is a fifth of the
                // way to Y.
                var share = corner.Bones.Z / 255f;
                yield return Vector3.Lerp(Vector3.Transform(corner.Position, matrices[corner.Bones.X]),
                    Vector3.Transform(corner.Position, matrices[corner.Bones.Y]), share);
            }
        }
    }

    /// <summary>Of the triangles whose corners are all among <see cref="Of"/>'s, each as its three corners.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Node figure, params Bone[] bones)
    {
        var skin = figure.FindAll<MeshRenderer>().First(renderer => renderer.Bones.Length > 0);
        var matrices = skin.Bones.Select((bone, i) => skin.BindPoses[i] * bone.WorldMatrix).ToArray();
        foreach (var part in skin.Model.Parts.ToArray())
        {
            var (vertices, indices) = (part.Mesh.Vertices, part.Mesh.Indices);
            bool IsAmong(Vertex corner) => bones.Contains((Bone)corner.Bones.X) && bones.Contains((Bone)corner.Bones.Y);
            Vector3 Posed(Vertex corner) => Vector3.Lerp(Vector3.Transform(corner.Position, matrices[corner.Bones.X]),
                Vector3.Transform(corner.Position, matrices[corner.Bones.Y]), corner.Bones.Z / 255f);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
                // A triangle with even one corner outside the bones asked for is dropped, so the
                // surface ends short of the joint.
                if (IsAmong(a) && IsAmong(b) && IsAmong(c)) yield return (Posed(a), Posed(b), Posed(c));
            }
        }
    }
}
