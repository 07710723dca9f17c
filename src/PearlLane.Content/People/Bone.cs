namespace PearlLane.Content.People;

/// <summary>
/// The bones of every figure. The face is a flip book: each feature has a bone to itself, shrunk to nothing while it is not shown.
/// So are the fingers of each hand: spread, closed round a cup, or pinching a card or notes against the thumb.
/// </summary>
public enum Bone
{
    Pelvis, Chest, Head, Tail,
    LeftArm, LeftForearm, LeftHand, LeftThigh, LeftShin, LeftFoot, LeftFingers, LeftClasp, LeftPinch,
    RightArm, RightForearm, RightHand, RightThigh, RightShin, RightFoot, RightFingers, RightClasp, RightPinch,
    OpenEyes, ShutEyes, GladEyes, CalmBrows, WorriedBrows, Smile, Grin, Frown, Pucker,
}
