using PearlLane.Platform.Animation;

namespace PearlLane.Content.People.Motion;

/// <summary>Clips for the upper body, played over whatever the legs are doing.</summary>
public static class Gestures
{
    public const float WaveSeconds = 1.3f;
    public const float FlinchSeconds = 0.75f;

    /// <summary>In metres: how thick a card or a few notes between the thumb and the fingers are, and so how far apart those are.</summary>
    public const float HeldThickness = 0.005f;

    /// <summary>
    /// A card or notes held out lie, in the space of the right hand, with their back on a plane through this point, across the
    /// palm's side of the fingers: their foot here, over the fingers' last joints, and their length out past the fingertips.
    /// </summary>
    public static readonly Vector3 HeldInHand = new(-0.014f, -0.112f, 0.01f);

    /// <summary>How they are turned in the hand: facing out from the palm, standing along the fingers.</summary>
    public static readonly Quaternion HeldTurnInHand = Rotations.Euler(0, 90, 180);

    public static Clip Wave(Rig rig)
    {
        static float Wag(float time) => float.SinPi(time * 5);
        return new Clip(WaveSeconds)
            .Move(rig.RightHand, time => new Vector3(0.2f + 0.16f * rig.Look.Girth + 0.025f * Wag(time), 0.53f, 0.13f))
            .Turn(rig.RightHand, time => PalmForward(1, 14, -12 - 20 * Wag(time - 0.05f)))
            .Turn(rig.Neck, (0, 0), (0.4f, -2, 0, 9), (WaveSeconds, 0, 0, 6));
    }

    /// <summary>Holds a card or notes out where they can be seen, pinched against the fingers, with a hopeful little bob.</summary>
    public static Clip Offer(Rig rig) => new Clip(2, loops: true)
        .Move(rig.RightHand, time => new Vector3(0.19f, 0.39f + 0.006f * float.SinPi(time), 0.29f))
        .Turn(rig.RightHand, _ => PalmForward(1, 26, 4))
        .Turn(rig[Bone.Chest], (0, 5, -9, 0))
        .Fingers(rig, 1, Bone.RightPinch);

    /// <summary>An open hand, palm up, across the counter.</summary>
    public static Clip Take(Rig rig) => new Clip(0)
        .Move(rig.RightHand, (0, 0.06f, 0.36f, 0.55f))
        .Turn(rig.RightHand, _ => Rotations.Euler(-95, 0, 0) * Rotations.Euler(0, 80, 0))
        .Turn(rig[Bone.Chest], (0, 20, -24, 0))
        .Turn(rig.Neck, (0, -16, 20, 0));

    /// <summary>
    /// A shake of the head, and then a puzzled wait with open hands. The elbows stay in, so that the hands keep near the body and clear
    /// of the register beside it.
    /// </summary>
    public static Clip Shrug(Rig rig)
    {
        var clip = new Clip(1.3f)
            .Turn(rig.Neck, (0, 0), (0.2f, 2, 13, 0), (0.45f, 2, -13, 0), (0.7f, 2, 10, 2), (0.95f, 2, -5, 6), (1.3f, 2, 0, 10));
        foreach (var side in Rig.Sides)
        {
            clip.Move(rig.Hand(side), (0, (0.1f * rig.Look.Girth + 0.12f) * side, 0.31f, 0.24f))
                .Turn(rig.Hand(side), _ => Rotations.Euler(-112, 24 * side, 0) * Rotations.Euler(0, 75 * side, 0));
        }
        return clip;
    }

    public static Clip Flinch(Rig rig)
    {
        var clip = new Clip(FlinchSeconds)
            .Turn(rig[Bone.Chest], (0, 0), (0.09f, -15, 8, 4), (0.35f, 9, 12, -2), (FlinchSeconds, 3, 4, 0))
            .Turn(rig.Neck, (0, 0), (0.12f, -14, 0, 6), (0.4f, 12, 12, -5), (FlinchSeconds, 4, 4, 0));
        foreach (var side in Rig.Sides)
        {
            clip.Move(rig.Hand(side), (0, 0.17f * side, 0.42f, 0.26f)).Turn(rig.Hand(side), _ => PalmForward(side, 20, -14 * side));
        }
        return clip;
    }

    /// <summary>Fingers up and the palm to the front, leaning forwards and tilted by so many degrees.</summary>
    private static Quaternion PalmForward(int side, float lean, float tilt) =>
        Rotations.Euler(lean, 0, 180 + tilt) * Rotations.Euler(0, 90 * side, 0);
}
