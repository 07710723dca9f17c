using PearlLane.Content.People.Modelling;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.People;

/// <summary>A figure in a scene: its skeleton and skin, and the handles that its clips move.</summary>
public sealed class Rig
{
    private const float ChestHeight = 0.16f;

    /// <summary>Left and right, each as the sign of x on that side.</summary>
    public static readonly int[] Sides = [-1, 1];

    /// <summary>The features of the face and the pages of each hand's fingers, each shrunk to nothing while it is not shown.</summary>
    private static readonly int[] Pages = Array.ConvertAll<Bone, int>(
        [.. Bodies.Features, Bone.LeftFingers, Bone.LeftClasp, Bone.LeftPinch, Bone.RightFingers, Bone.RightClasp, Bone.RightPinch],
        bone => (int)bone);

    private readonly Node[] bones = new Node[Enum.GetValues<Bone>().Length];

    public Rig(Node parent, Look look)
    {
        Look = look;
        Body = parent.Child("Body");
        Hips = Body.Child("Hips", new Vector3(0, look.HipHeight, 0));
        Add(Bone.Pelvis, Hips, default);
        Add(Bone.Chest, this[Bone.Pelvis], new Vector3(0, ChestHeight, 0));
        Neck = this[Bone.Chest].Child("Neck", new Vector3(0, Look.NeckHeight - ChestHeight, 0));
        Gaze = Neck.Child("Gaze");

        var head = Add(Bone.Head, Gaze, default);
        var middleOfHead = new Vector3(0, Look.HeadHeight - Look.NeckHeight, 0);
        Add(Bone.Tail, head, middleOfHead);
        for (var feature = Bone.OpenEyes; (int)feature < bones.Length; feature++) Add(feature, head, middleOfHead);

        (LeftHand, LeftFoot) = AddSide(Bone.LeftArm, Bone.LeftThigh, -1);
        (RightHand, RightFoot) = AddSide(Bone.RightArm, Bone.RightThigh, 1);
        (LeftGrip, RightGrip) = (this[Bone.LeftHand].Child("Bip01 L Hand"), this[Bone.RightHand].Child("Bip01 R Hand"));
        foreach (var bone in new[] { Bone.LeftFingers, Bone.LeftClasp, Bone.LeftPinch }) Add(bone, this[Bone.LeftHand], default);
        foreach (var bone in new[] { Bone.RightFingers, Bone.RightClasp, Bone.RightPinch }) Add(bone, this[Bone.RightHand], default);

        head.Name = "Bip01 Head";

        Body.Child("Skin").Add(new MeshRenderer { Model = look.Model, Bones = bones, Pages = Pages });
        Animator = Body.Add(new Animator());
    }

    public Look Look { get; }
    public Node Body { get; }
    public Animator Animator { get; }

    /// <summary>Carries the trunk and the hands' handles, and never turns, so that what is held stays level.</summary>
    public Node Hips { get; }

    public Node Neck { get; }

    /// <summary>Between the neck and the head, left free for looking at things.</summary>
    public Node Gaze { get; }

    // What a hand holds hangs here.
    public Node LeftGrip { get; }
    public Node RightGrip { get; }

    // Where the limbs reach to: the hands in the space of the hips, the feet in that of the body.
    public Node LeftHand { get; }
    public Node RightHand { get; }
    public Node LeftFoot { get; }
    public Node RightFoot { get; }

    public Node this[Bone bone] => bones[(int)bone];

    public Node Hand(int side) => side > 0 ? RightHand : LeftHand;

    /// <summary>The pages of the fingers of one hand: spread, closed round a cup, and pinching a card or notes.</summary>
    public Node[] Fingers(int side) => side > 0
        ? [this[Bone.RightFingers], this[Bone.RightClasp], this[Bone.RightPinch]]
        : [this[Bone.LeftFingers], this[Bone.LeftClasp], this[Bone.LeftPinch]];

    public Node Foot(int side) => side > 0 ? RightFoot : LeftFoot;

    private Node Add(Bone bone, Node parent, Vector3 position) => bones[(int)bone] = parent.Child(bone.ToString(), position);

    private (Node Hand, Node Foot) AddSide(Bone arm, Bone thigh, int side)
    {
        var mirror = new Vector3(side, 1, 1);
        var shoulder = Look.Shoulder * mirror - Vector3.UnitY * ChestHeight;
        return (
            AddLimb(arm, Add(arm, this[Bone.Chest], shoulder), Look.UpperArm, Look.Forearm,
                Hips, new Vector3(0.42f, -0.6f, -0.7f) * mirror),
            AddLimb(thigh, Add(thigh, this[Bone.Pelvis], Look.HipJoint * mirror), Look.LegLength / 2,
                Look.LegLength / 2, Body, new(0.06f * side, 0.3f, 1)));
    }

    private Node AddLimb(Bone first, Node upper, float upperLength, float lowerLength, Node space, Vector3 bend)
    {
        var middle = Add(first + 1, upper, -Vector3.UnitY * upperLength);
        var end = Add(first + 2, middle, -Vector3.UnitY * lowerLength);
        var handle = space.Child($"{end.Name} handle", space.ToLocal(end.Position));
        Body.Add(new LimbReach { Upper = upper, Middle = middle, End = end, Target = handle, Bend = bend });
        return handle;
    }
}
