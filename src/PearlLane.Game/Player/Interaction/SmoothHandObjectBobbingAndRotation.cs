/*
 * Each frame while something is held, the anchor is drawn towards a position and a rotation worked
 * out from its resting pose. FollowBody sets the position from the walk, with the bob as its
 * height, and FollowHead sets the rotation from the mouse. Both smooth twice, first the offset and
 * then the node, so the offsets have to be kept between frames. With an empty hand nothing is
 * updated and the anchor stays as it was.
 */
using PearlLane.Game.Player.Movement;

namespace PearlLane.Game.Player.Interaction;

/// <summary>On the hand's anchor: makes a held item bob with the walk and trail behind the body's motion and the head's turning.</summary>
public sealed class SmoothHandObjectBobbingAndRotation : Component
{
    /// <summary>A flick of the mouse must not swing the item across the view.</summary>
    private static readonly Vector2 MostTurnLag = new(16);

    /// <summary>
    /// The phase of the bob in radians, kept below a full turn.
    /// </summary>
    private float timer;
    private Vector3 initialPosition;
    private Vector3 initialRotation;
    private Vector2 currentRotationOffset;
    private Vector3 currentMotionOffset;

    /// <summary>
    /// In radians a second: 14 makes a little over two bobs a second.
    /// </summary>
    public float bobSpeed { get; init; } = 14;
    public float bobAmount { get; init; } = 0.05f;

    /// <summary>The height that the hand bobs around while walking.</summary>
    public required float midPoint { get; init; }

    public float smoothFactor { get; init; } = 8;
    public float rotationAmount { get; init; } = 5;
    public float rotationLagSpeed { get; init; } = 5;
    public float rotationSmoothFactor { get; init; } = 8;
    public float motionLagAmount { get; init; } = 0.05f;
    public float motionLagSpeed { get; init; } = 8;

    protected override void OnStart() => (initialPosition, initialRotation) = (Node.LocalPosition, Node.LocalAngles);

    protected override void OnUpdate()
    {
        if (!GrabDropManager.instance.isGrabbing || Clock.Delta == 0) return;
        FollowBody(PlayerMovement.instance);
        FollowHead(MouseLook.instance.GetInputVector() / FrameRate.TunedFrames);
    }

    private void FollowBody(PlayerMovement body)
    {
        // Standing still resets the phase, so the next walk starts its bob near midPoint.
        timer = body.isMoving ? (timer + bobSpeed * Clock.Delta) % MathF.Tau : 0;
        var height = body.isMoving ? midPoint + bobAmount * MathF.Sin(timer) : initialPosition.Y;

        // The motion is turned into the parent's space, in which LocalPosition is measured, so the
        // node needs a parent.
        var walk = Quaternion.Inverse(Node.Parent!.Rotation).Rotate(body.motion) / FrameRate.TunedFrames;
        // The minus sign makes the item trail: a step forward pushes it back.
        currentMotionOffset = Vector3.Lerp(currentMotionOffset, -walk.Flat() * motionLagAmount, FrameRate.Share(motionLagSpeed));

        var wanted = (initialPosition + currentMotionOffset) with { Y = height };
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, wanted, FrameRate.Share(smoothFactor));
    }

    private void FollowHead(Vector2 turn)
    {
        // Moving the mouse up or down tilts about X, and sideways turns about Y the opposite way.
        // With an amount of 5, a sideways turn of 2 gives -10, while 4 would give -20 and is held
        // at -16.
        var lag = Vector2.Clamp(new Vector2(turn.Y, -turn.X) * rotationAmount, -MostTurnLag, MostTurnLag);
        currentRotationOffset = Vector2.Lerp(currentRotationOffset, lag, FrameRate.Share(rotationLagSpeed));

        // The offset is added to the resting angles, not to the present ones, so it cannot build
        // up.
        var wanted = Rotations.Euler(initialRotation + new Vector3(currentRotationOffset, 0));
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, wanted, FrameRate.Share(rotationSmoothFactor));
    }
}
