namespace PearlLane.Platform.Graphics;

/// <summary>Draws a model at its node.</summary>
public sealed class MeshRenderer : Component
{
    public required Model Model { get; set; }

    /// <summary>It never moves, hides or changes its model, so it is merged with the room and takes part in the baked light.</summary>
    public bool IsStatic { get; init; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>Drawn in place of every material of the model.</summary>
    public Material? MaterialOverride { get; set; }

    /// <summary>Multiplies the colours of this copy alone.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The volume whose light it takes when it is not static. With none, it takes that of the volume it is in.</summary>
    public LightingVolume? Lighting { get; set; }

    /// <summary>The nodes that the vertices' bone indices name. The model is authored in the pose they have when created.</summary>
    public Node[] Bones { get; init; } = [];

    /// <summary>
    /// Those of the bones that are either shown or scaled to nothing, like the pages of a flip book: while one is put away, what hangs
    /// from it alone is not drawn. Every renderer of a model turns the same pages.
    /// </summary>
    public int[] Pages { get; init; } = [];

    /// <summary>For each bone, from the model's space into the bone's; followed by the bone's world matrix it poses a vertex.</summary>
    public Matrix4x4[] BindPoses { get; private set; } = [];

    public Bounds WorldBounds => Model.Bounds.Transformed(Node.WorldMatrix);

    protected internal override void OnCreate()
    {
        if (Bones.Length > 0) BindPoses = Array.ConvertAll(Bones, BindPose);
    }

    protected internal override void OnEnable() => App.Graphics.Renderers.Add(this);

    protected internal override void OnDisable() => App.Graphics.Renderers.Remove(this);

    private Matrix4x4 BindPose(Node bone)
    {
        Matrix4x4.Invert(bone.WorldMatrix, out var intoBone);
        return Node.WorldMatrix * intoBone;
    }
}
