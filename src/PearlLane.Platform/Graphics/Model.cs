/*
 * Pairs each mesh with its material, and gathers the bounds afresh at each read, so a mesh
 * rewritten and marked changed is measured as it now stands.
 */
namespace PearlLane.Platform.Graphics;

public readonly record struct ModelPart(Mesh Mesh, Material Material);

/// <summary>One mesh for each material of a thing.</summary>
public sealed class Model(params ModelPart[] parts)
{
    public ReadOnlySpan<ModelPart> Parts => parts;

    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var part in parts) bounds = bounds.Enclosing(part.Mesh.Bounds);
            return bounds;
        }
    }
}
