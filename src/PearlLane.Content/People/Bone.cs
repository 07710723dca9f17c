namespace PearlLane.Content.People;

/// <summary>
/// The bones of every figure. The face is a flip book: each feature has a bone to itself, shrunk to nothing while it is not shown.
/// </summary>
public enum Bone
{
    Pelvis, Chest, Head, Tail,
    LeftArm, LeftForearm, LeftHand, LeftThigh, LeftShin, LeftFoot,
    RightArm, RightForearm, RightHand, RightThigh, RightShin, RightFoot,
    OpenEyes, ShutEyes, GladEyes, CalmBrows, WorriedBrows, Smile, Grin, Frown, Pucker,
}
