using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Game.Customers;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.People.Motion;

/// <summary>
/// Clips with a cup in the hand. They say where the cup is to be, in the space of the hips, and work back from that to the hand.
/// </summary>
public static class Holding
{
    public const float DiscardSeconds = 0.5f;
    public const float SipSeconds = 2.1f;

    /// <summary>The straw reaches the lips.</summary>
    public const float SipBegins = 0.5f;

    public const float SipEnds = 1.4f;

    private const float SipTilt = -20;

    private static readonly Vector3 OnTable = new(0.07f, 0.205f, 0.35f);
    private static readonly Vector3 Lips = new(0, 0.562f, 0.19f);

    /// <summary>The cup stands along the thumb's side of the hand, its badge towards the fingertips.</summary>
    private static readonly Quaternion CupTurnInHand = Rotations.Euler(90, 0, 0);

    /// <summary>The pose, in the hand, that a grip must have for a cup at <paramref name="pose"/> under it to sit in the fingers.</summary>
    public static (Vector3 Position, Quaternion Rotation) GripFor(CupPose pose, int side)
    {
        var rotation = CupTurnInHand * Quaternion.Inverse(Rotations.Euler(pose.Angles));
        return (CupInHand(side) - rotation.Rotate(pose.Position), rotation);
    }

    public static Clip Grip(Rig rig, CupPose pose)
    {
        var (position, rotation) = GripFor(pose, 1);
        return new Clip(0).Move(rig.RightGrip, (0, position)).Turn(rig.RightGrip, _ => rotation);
    }

    /// <summary>High enough to clear a table as they sit down.</summary>
    public static Clip Carry(Rig rig, int side) =>
        new Clip(0).Cup(rig, side, _ => new Vector3(0.12f * side, 0.21f, 0.14f * rig.Look.Girth * rig.Look.Girth + 0.19f), _ => 0);

    public static Clip Nurse(Rig rig, int side) => new Clip(0).Cup(rig, side, _ => OnTableFor(side), _ => 0);

    /// <summary>A stoop to the flap of the tray station.</summary>
    public static Clip Discard(Rig rig) =>
        new Clip(0).Cup(rig, 1, _ => new Vector3(0.08f, 0.68f - rig.Look.HipHeight, 0.39f), _ => 0).Turn(rig[Bone.Chest], (0, 20, -12, 0));

    /// <summary>From the cup's place on the table, to the right or the left, and back; the head tips away from the hand after.</summary>
    public static Clip Sip(Rig rig, int side)
    {
        var raised = new Curve((0, 0), (SipBegins, 1), (SipEnds, 1), (SipSeconds - 0.1f, 0));
        var atLips = Lips - Rotations.Euler(SipTilt, 0, 0).Rotate(Vector3.UnitY * CupModel.StrawLength);
        return new Clip(SipSeconds)
            .Cup(rig, side, time => Vector3.Lerp(OnTableFor(side), atLips, raised.At(time).X), time => SipTilt * raised.At(time).X)
            .Turn(rig[Bone.Chest], (0, 0))
            .Turn(
                rig.Neck,
                (0, 0), (SipBegins, 9, 0, 0), (SipEnds, 9, 0, 0), (SipSeconds - 0.25f, -5, 0, 6 * side), (SipSeconds, -3, 0, 5 * side));
    }

    private static Vector3 OnTableFor(int side) => OnTable with { X = OnTable.X * side };

    private static Vector3 CupInHand(int side) => new(-0.08f * side, -0.05f, -0.075f);

    private static Clip Cup(this Clip clip, Rig rig, int side, Func<float, Vector3> position, Func<float, float> tilt)
    {
        Quaternion HandTurn(float time) =>
            Rotations.Euler(tilt(time), 0, 0) * Rotations.Euler(0, -18 * side, 0) * Quaternion.Inverse(CupTurnInHand);
        return clip.Move(rig.Hand(side), time => position(time) - HandTurn(time).Rotate(CupInHand(side))).Turn(rig.Hand(side), HandTurn);
    }
}
