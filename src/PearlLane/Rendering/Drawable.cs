using PearlLane.Rendering.Gpu;

namespace PearlLane.Rendering;

public enum Depth
{
    /// <summary>Over the world, though still sorted against itself.</summary>
    InFront,
    InWorld,
}

/// <summary>One mesh to draw on its own, as against the merged scenery.</summary>
public readonly record struct Drawable(Mesh Mesh, Material Material, Matrix4x4 World, Bounds Bounds)
{
    /// <summary>A skinned figure's limbs reach beyond the pose in which it was modelled.</summary>
    private const float LimbReach = 0.35f;

    public MeshRenderer? Owner { get; init; }
    public Depth Depth { get; init; } = Depth.InWorld;

    /// <summary>Stands in for the material's map.</summary>
    public GpuTexture? Picture { get; init; }

    /// <summary>For a camera's picture: from the world to its texture coordinates, before they are divided by w.</summary>
    public Matrix4x4? ToPicture { get; init; }

    /// <summary>How far what is drawn may stray from the mesh, in the mesh's own units.</summary>
    public float Error { get; init; }

    public bool IsSkinned => Owner is { Bones.Length: > 0 };

    /// <summary>The same, allowed to stray this far from its mesh in the world, whatever it is scaled by.</summary>
    public Drawable Straying(float metres) =>
        this with { Error = metres / Math.Max(World.X.Length(), Math.Max(World.Y.Length(), World.Z.Length())) };

    public static Drawable Of(MeshRenderer owner, ModelPart part) =>
        new(part.Mesh, owner.MaterialOverride ?? part.Material, owner.Node.WorldMatrix, BoundsOf(owner)) { Owner = owner };

    public static Bounds BoundsOf(MeshRenderer owner) => owner.WorldBounds.Grown(owner.Bones.Length > 0 ? LimbReach : 0);
}
