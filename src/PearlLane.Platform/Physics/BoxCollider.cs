namespace PearlLane.Platform.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    /// <summary>A box that fills <paramref name="space"/>, given in its node's own space.</summary>
    public static BoxCollider Filling(Bounds space, bool isTrigger = false) =>
        new() { Centre = space.Centre, Size = space.Size, IsTrigger = isTrigger };

    private protected override (Vector3, float) Measure(Vector3 scale) => (Size * scale / 2, 0);
}
