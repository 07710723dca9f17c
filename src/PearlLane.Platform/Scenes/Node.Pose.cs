/*
 * Gives a node its pose: local values are stored, while the world matrix and rotation are worked
 * out on demand and cached. A changed local value marks the node and those below it stale through
 * MarkMoved. Reading a cached world value calls RefreshPose, which brings the parent up to date on
 * the way. The world setters convert into the parent's space and go through the local ones, so
 * they mark the same nodes.
 */
namespace PearlLane.Platform.Scenes;

public sealed partial class Node
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isPoseStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>Euler angles in degrees; they read back from 0 up to 360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        // Undoes the parent's rotation first: under a parent turned 90 degrees about Y, a world
        // turn of 90 about Y is stored as no turn. Normalizing removes the rounding error of the
        // product.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The product of the local scales down to this node.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose has, so that a follower can skip a node that stood still.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return field;
        }
        private set;
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point)
    {
        // A point within 0.00001 of the node gives no usable direction, so the rotation stays as
        // it is.
        if (Vector3.DistanceSquared(point, Position) > 1e-10f) Rotation = Rotations.Facing(point - Position);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has no inside, so every point maps to its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>
    /// One zero axis in the divisor makes all three fall back, since dividing by it would give
    /// infinity or NaN. Otherwise (2, 2, 2) by (4, 1, 2) gives (0.5, 2, 1).
    /// </summary>
    private static Vector3 Divide(Vector3 scale, Vector3 by, Vector3 otherwise) => by.X * by.Y * by.Z == 0 ? otherwise : scale / by;

    private void MarkMoved()
    {
        // The walk can stop here: a node is refreshed only together with those above it, so
        // everything below a stale node is stale already.
        if (isPoseStale) return;
        isPoseStale = true;
        foreach (var child in children) child.MarkMoved();
    }

    private void RefreshPose()
    {
        if (!isPoseStale) return;
        // Cleared before the work, because the increment of PoseVersion below reads its getter,
        // which calls back here; with the flag still set that would never end.
        isPoseStale = false;

        // System.Numerics transforms row vectors, so the left factor acts first: scale, then
        // rotation, then position, then the parent.
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        PoseVersion++;
    }
}
