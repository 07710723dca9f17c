namespace PearlLane.Content.People;

/// <summary>
/// The bones of every figure. The face is a flip book: each feature has a bone to itself, shrunk to nothing while it is not shown.
/// So are the fingers of each hand: spread, or closed round a cup.
/// </summary>
public enum Bone
{
    Pelvis, Chest, Head, Tail,
    LeftArm, LeftForearm, LeftHand, LeftThigh, LeftShin, LeftFoot, LeftFingers, LeftClasp,
    RightArm, RightForearm, RightHand, RightThigh, RightShin, RightFoot, RightFingers, RightClasp,
    OpenEyes, ShutEyes, GladEyes, CalmBrows, WorriedBrows, Smile, Grin, Frown, Pucker,
}
