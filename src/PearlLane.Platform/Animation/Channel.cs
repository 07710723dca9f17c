/*
 * Reads a node's position, rotation, scale or active flag into four numbers, blends two such
 * values and writes one back, so Animator handles a whole pose alike. Channels compare by value,
 * which lets SlotOf give tracks on the same node and aspect one shared slot.
 */
namespace PearlLane.Platform.Animation;

internal enum Aspect
{
    Position,
    Rotation,
    Scale,
    Shown,
}

/// <summary>One animated aspect of one node. Every aspect travels as four numbers, so that a whole pose is one array.</summary>
internal readonly record struct Channel(Node Node, Aspect Aspect)
{
    public Vector4 Read() => Aspect switch
    {
        Aspect.Position => Node.LocalPosition.AsVector4(),
        Aspect.Rotation => Node.LocalRotation.AsVector4(),
        Aspect.Scale => Node.LocalScale.AsVector4(),
        _ => Node.IsActive ? Vector4.One : Vector4.Zero,
    };

    public void Write(Vector4 value)
    {
        switch (Aspect)
        {
            case Aspect.Position: Node.LocalPosition = value.AsVector3(); break;
            case Aspect.Rotation: Node.LocalRotation = value.AsQuaternion(); break;
            case Aspect.Scale: Node.LocalScale = value.AsVector3(); break;
            // Fading from 0 to 1, a weight of 0.5 still leaves the node off; 0.6 shows it.
            default: Node.SetActive(value.X > 0.5f); break;
        }
    }

    public Vector4 Blend(Vector4 from, Vector4 to, float weight) => Aspect == Aspect.Rotation
        ? Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), weight).AsVector4()
        : Vector4.Lerp(from, to, weight);
}
