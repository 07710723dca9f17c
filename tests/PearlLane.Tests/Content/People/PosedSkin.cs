using PearlLane.Content.People;

namespace PearlLane.Tests.Content.People;

/// <summary>Where the vertices of a figure are, as the renderer poses them.</summary>
public static class PosedSkin
{
    /// <summary>Of the vertices whose two bones are both among <paramref name="bones"/>.</summary>
    public static IEnumerable<Vector3> Of(Node figure, params Bone[] bones)
    {
        var skin = figure.FindAll<MeshRenderer>().First(renderer => renderer.Bones.Length > 0);
        var matrices = skin.Bones.Select((bone, i) => skin.BindPoses[i] * bone.WorldMatrix).ToArray();
        foreach (var part in skin.Model.Parts.ToArray())
        {
            var vertices = part.Mesh.Vertices;
            foreach (var corner in vertices.Where(corner => bones.Contains((Bone)corner.Bones.X) && bones.Contains((Bone)corner.Bones.Y)))
            {
                var share = corner.Bones.Z / 255f;
                yield return Vector3.Lerp(Vector3.Transform(corner.Position, matrices[corner.Bones.X]),
                    Vector3.Transform(corner.Position, matrices[corner.Bones.Y]), share);
            }
        }
    }
}
