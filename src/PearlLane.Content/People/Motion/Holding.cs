using PearlLane.Content.People.Modelling;
using PearlLane.Content.Props.Drinks;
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

    /// <summary>
    /// In degrees: how far a cup leans in to the lips, and from where, round from straight ahead out to its hand's side; and how far
    /// the chest turns and leans to that side.
    /// </summary>
    private readonly record struct SipWay(float Tilt, float Aside, Vector3 Turn);

    /// <summary>The cup leans in from out to its hand's side, which keeps it clear of the other hand.</summary>
    private static readonly SipWay Alone = new(-20, 65, Vector3.Zero);

    /// <summary>
    /// With another cup on the table, the raised one comes from further round and leans further in, and the chest turns away:
    /// seen from the side of the cup on the table, the raised one would otherwise seem to sit on that cup's straw.
    /// </summary>
    private static readonly SipWay BesideAnother = new(-28, 112, new(0, 40, -8));

    /// <summary>In degrees, round the cup: a cup that is set down is held from behind, which reaches further onto the table.</summary>
    private const float SetDownTurn = 80;

    /// <summary>In degrees, forwards, as the lips meet the straw.</summary>
    private const float SipNod = 9;

    /// <summary>In degrees, for each time over its usual size that a head is made: a big head nods less.</summary>
    private const float BigHeadNod = -6;

    /// <summary>
    /// Well in from the table's edge, so that the hand round it is over the top too, and out to the side, clear of the cup in the other
    /// hand as that is raised.
    /// </summary>
    private static readonly Vector3 OnTable = new(0.18f, 0.205f, 0.5f);

    /// <summary>How much higher and further out the lips meet the straw for each time over its usual size that a head is made.</summary>
    private static readonly Vector3 BigHeadLips = new(0, 0.1f, 0.02f);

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

    /// <summary>Both hands' fingers spread, as they are unless a cup is held.</summary>
    public static Clip EmptyHanded(Rig rig)
    {
        var clip = new Clip(0);
        foreach (var side in Rig.Sides) clip.Fingers(rig, side, Bone.RightFingers);
        return clip;
    }

    /// <summary>High enough to clear a table as they sit down.</summary>
    public static Clip Carry(Rig rig, int side) =>
        new Clip(0).Cup(rig, side, _ => new Vector3(0.12f * side, 0.21f, 0.14f * rig.Look.Girth * rig.Look.Girth + 0.19f));

    public static Clip Nurse(Rig rig, int side) => new Clip(0).Cup(rig, side, _ => OnTableFor(side), _ => SetDown(side));

    /// <summary>A stoop to the flap of the tray station.</summary>
    public static Clip Discard(Rig rig) =>
        new Clip(0).Cup(rig, 1, _ => new Vector3(0.08f, 0.68f - rig.Look.HipHeight, 0.39f)).Turn(rig[Bone.Chest], (0, 20, -12, 0));

    /// <summary>
    /// From the cup's place on the table, to the right or the left, and back; the head bows to the straw, whose top meets the middle
    /// of the lips, and tips away from the hand after. Beside another cup on the table, the guest turns away from it to sip.
    /// </summary>
    public static Clip Sip(Rig rig, int side, bool isBesideAnother = false)
    {
        var way = isBesideAnother ? BesideAnother : Alone;
        var raised = new Curve((0, 0), (SipBegins, 1), (SipEnds, 1), (SipSeconds - 0.1f, 0));
        var nod = new Curve(
            (0, 0), (SipBegins, SipNod, 0, 0), (SipEnds, SipNod, 0, 0), (SipSeconds - 0.25f, -5, 0, 6 * side), (SipSeconds, -3, 0, 5 * side));
        var (neck, mouth) = (rig.Neck.LocalPosition, Vector3.UnitY * (Look.HeadHeight - Look.NeckHeight) + Faces.Lips(rig.Look));
        var lips = Vector3.UnitY * Look.NeckHeight + Rotations.Euler(SipNod, 0, 0).Rotate(mouth);
        var aside = Rotations.Euler(0, way.Aside * side, 0);
        var lean = aside * Rotations.Euler(way.Tilt, 0, 0) * Quaternion.Inverse(aside);
        var straw = lean.Rotate(Vector3.UnitY * (CupProp.StrawFootHeight + CupModel.StrawLength));

        // A big head grows from the neck, which carries its lips out of reach. They meet the straw higher and further out, and the
        // head sits back on the neck to bring them there.
        float Bigness() => rig[Bone.Head].LocalScale.Y - 1;
        Vector3 Lips() => lips + BigHeadLips * Bigness();
        Vector3 NeckShift() => Lips() - Rotations.Euler(SipNod + BigHeadNod * Bigness(), 0, 0).Rotate(mouth * (1 + Bigness()))
            - Vector3.UnitY * Look.NeckHeight;

        // The chest turns about its own foot and carries the lips round, and the cup follows them.
        var (chest, turn) = (rig[Bone.Chest].LocalPosition, Rotations.Euler(way.Turn with { Y = way.Turn.Y * side, Z = way.Turn.Z * side }));
        Quaternion Turned(float time) => Quaternion.Slerp(Quaternion.Identity, turn, raised.At(time).X);
        return new Clip(SipSeconds)
            .Cup(rig, side, time => Vector3.Lerp(OnTableFor(side), chest + turn.Rotate(Lips() - chest) - straw, raised.At(time).X),
                time => Quaternion.Slerp(SetDown(side), lean, raised.At(time).X))
            .Turn(rig[Bone.Chest], Turned)
            .Turn(rig.Neck, time => nod.At(time) + Vector3.UnitX * (BigHeadNod * Bigness() * raised.At(time).X))
            .Move(rig.Neck, time => neck + NeckShift() * raised.At(time).X);
    }

    private static Quaternion SetDown(int side) => Rotations.Euler(0, SetDownTurn * side, 0);

    private static Vector3 OnTableFor(int side) => OnTable with { X = OnTable.X * side };

    /// <summary>The middle of the floor of a cup in the hand, whose fingers close round it; it stands along the hand's z.</summary>
    public static Vector3 CupInHand(int side) => new(-0.08f * side, -0.05f, -0.075f);

    private static Clip Cup(this Clip clip, Rig rig, int side, Func<float, Vector3> position, Func<float, Quaternion>? lean = null)
    {
        Quaternion HandTurn(float time) =>
            (lean?.Invoke(time) ?? Quaternion.Identity) * Rotations.Euler(0, -18 * side, 0) * Quaternion.Inverse(CupTurnInHand);
        return clip.Move(rig.Hand(side), time => position(time) - HandTurn(time).Rotate(CupInHand(side))).Turn(rig.Hand(side), HandTurn)
            .Fingers(rig, side, Bone.RightClasp);
    }

    /// <summary>Shows the one page of a hand's fingers that is named by its bone on the right, and hides the others.</summary>
    public static Clip Fingers(this Clip clip, Rig rig, int side, Bone page)
    {
        var (shown, hidden) = (Vector3.One, new Vector3(Expressions.Hidden));
        foreach (var (index, fingers) in rig.Fingers(side).Index())
        {
            clip.Scale(fingers, (0, index == page - Bone.RightFingers ? shown : hidden));
        }
        return clip;
    }
}
