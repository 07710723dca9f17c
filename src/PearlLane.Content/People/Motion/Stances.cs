using PearlLane.Content.Shop;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.People.Motion;

/// <summary>Clips for the whole body: standing, walking and sitting.</summary>
public static class Stances
{
    /// <summary>How long it takes to step in beside a table and sit, or to get up and step out.</summary>
    public const float SittingSeconds = 0.9f;

    /// <summary>The share of a stride for which a foot is on the ground.</summary>
    private const float Planted = 0.56f;

    private const float SeatedHips = ShopPlan.SeatHeight + 0.08f;

    /// <summary>The pitch of a foot through a stride: heel down, flat, toe off, and forward again.</summary>
    private static readonly Curve FootRoll = new((0, -14), (0.1f, 0), (0.38f, 0), (0.62f, 34), (0.9f, -12), (1, -14));

    /// <summary>The ground covered by one turn of <see cref="Walk"/>, which is two steps.</summary>
    public static float Stride(Look look) => 1.28f * look.LegLength;

    /// <summary>The stout breathe slower, which also keeps a queue from swaying in step.</summary>
    public static Clip Stand(Rig rig) => Stand(rig, 6.5f * rig.Look.Girth);

    /// <summary>Little steps on the spot, for turning round.</summary>
    public static Clip Shuffle(Rig rig)
    {
        const float Length = 0.5f;
        var clip = Stand(rig, Length, sway: 0.4f);
        foreach (var side in Rig.Sides)
        {
            clip.Move(rig.Foot(side), time => StandingFoot(rig, side) + Vector3.UnitY * (0.05f * Math.Max(-side * Wave(time / Length), 0)));
        }
        return clip;
    }

    /// <summary>One second long. Played at the walker's speed over <see cref="Stride"/>, the planted foot keeps still.</summary>
    public static Clip Walk(Rig rig)
    {
        var stride = Stride(rig.Look);
        var clip = new Clip(1, loops: true)
            .Move(rig.Hips, time => new Vector3(0.012f * Wave(time), rig.Look.HipHeight - 0.019f - 0.017f * Wave(2 * time + 0.19f), 0))
            .Turn(rig[Bone.Pelvis], time => new Vector3(0, -7 * Wave(time + 0.25f), 1.5f * Wave(time)))
            .Turn(rig[Bone.Chest], time => new Vector3(3, 12 * Wave(time + 0.25f), -3.5f * Wave(time)))
            .Turn(rig.Neck, time => new Vector3(-2 + 1.2f * Wave(2 * time), -5 * Wave(time + 0.25f), 1.5f * Wave(time - 0.1f)))
            .Turn(rig[Bone.Tail], time => new Vector3(3 * Wave(2 * time), 6 * Wave(time - 0.15f), 5 * Wave(time - 0.2f)));
        foreach (var side in Rig.Sides)
        {
            float Phase(float time) => (time + (side > 0 ? 0 : 0.5f)) % 1;
            float Swing(float time) => -Wave(Phase(time) + 0.22f);

            clip.Move(rig.Foot(side), time => StandingFoot(rig, side) + Step(Phase(time), stride))
                .Turn(rig.Foot(side), time => new Vector3(FootRoll.At(Phase(time)).X, 4 * side, 0))
                .Move(rig.Hand(side), time => HangingHand(rig, side)
                    + new Vector3(0, 0.03f * Swing(time) * (Swing(time) + 0.7f), 0.13f * Swing(time)))
                .Turn(rig.Hand(side), time => new Vector3(-20 - 30 * Swing(time), -10 * side, 12 * side));
        }
        return clip;
    }

    /// <summary>Two small steps and a drop onto the seat.</summary>
    public static Clip SitDown(Rig rig) => Settle(rig, time => time / SittingSeconds);

    public static Clip StandUp(Rig rig) => Settle(rig, time => 1 - time / SittingSeconds);

    /// <summary>The chairs are a little high for them, so their feet swing.</summary>
    public static Clip Sit(Rig rig)
    {
        var length = 5 * rig.Look.LegLength;
        var clip = new Clip(length, loops: true)
            .Move(rig.Hips, (0, 0, SeatedHips, 0))
            .Turn(rig[Bone.Chest], time => new Vector3(2 + Wave(time / length), 0, 1.5f * Wave(time / length)))
            .Turn(rig.Neck, time => new Vector3(0, 7 * Wave(time / length + 0.2f), 4 * Wave(time / length)));
        foreach (var side in Rig.Sides)
        {
            clip.Move(rig.Foot(side), time => SeatedFoot(rig, side) + Vector3.UnitZ * (0.05f * side * Wave(2 * time / length)))
                .Turn(rig.Foot(side), time => new Vector3(6 - 10 * side * Wave(2 * time / length), 6 * side, 0))
                .Move(rig.Hand(side), (0, HandOnTable(side))).Turn(rig.Hand(side), _ => PalmDown(side));
        }
        return clip;
    }

    private static float Wave(float turns) => float.SinPi(2 * turns);

    private static Vector3 StandingFoot(Rig rig, int side) => new(rig.Look.HipJoint.X * side, Look.AnkleHeight, 0);

    /// <summary>
    /// Low and not far out, so that the thighs slope down to the knees: level thighs would lift the front of a skirt, which turns
    /// with them, up to the table's edge.
    /// </summary>
    private static Vector3 SeatedFoot(Rig rig, int side) =>
        new(0.1f * side, MathF.Max(SeatedHips - 0.75f * rig.Look.LegLength, Look.AnkleHeight + 0.01f), 0.36f * rig.Look.LegLength);

    private static Vector3 HangingHand(Rig rig, int side) => new((0.2f * rig.Look.Girth + 0.062f) * side, -0.012f, 0.03f);

    private static Vector3 HandOnTable(int side) => new(0.15f * side, ShopPlan.TableHeight - SeatedHips + 0.045f, 0.3f);

    private static Quaternion PalmDown(int side) => Rotations.Euler(-88, -22 * side, 0) * Rotations.Euler(0, -80 * side, 0);

    /// <summary>A planted foot moves back exactly as fast as the body goes forward, and the swing starts and ends at that speed.</summary>
    private static Vector3 Step(float phase, float stride)
    {
        var swing = Scalar.Progress(Planted, 1, phase);
        var ahead = Planted / 2 - phase + Scalar.SmoothStep(0, 1, swing);
        var onToes = 0.0018f * Math.Max(FootRoll.At(phase).X, 0);
        return new Vector3(0, onToes + 0.04f * float.SinPi(swing), stride * ahead);
    }

    private static Clip Stand(Rig rig, float length, float sway = 1)
    {
        float Sway(float time) => sway * Wave(time / length);
        float Breath(float time) => sway * sway * Wave(2 * time / length);

        var clip = new Clip(length, loops: true)
            .Move(rig.Hips, time => new Vector3(0.014f * Sway(time), rig.Look.HipHeight - 0.004f + 0.002f * Breath(time), 0))
            .Turn(rig[Bone.Pelvis], time => new Vector3(0, 0, 1.2f * Sway(time)))
            .Turn(rig[Bone.Chest], time => new Vector3(-1.2f * Breath(time), 2 * Sway(time), -2 * Sway(time)))
            .Turn(rig.Neck, time => new Vector3(Breath(time + 0.3f), 0, 3 * Sway(time - 0.8f)));
        foreach (var side in Rig.Sides)
        {
            clip.Move(rig.Foot(side), (0, StandingFoot(rig, side))).Turn(rig.Foot(side), (0, 0, 7 * side, 0))
                .Move(rig.Hand(side), time => HangingHand(rig, side) + Vector3.UnitY * (0.004f * Breath(time)))
                .Turn(rig.Hand(side), (0, -14, -12 * side, 12 * side));
        }
        return clip;
    }

    private static Clip Settle(Rig rig, Func<float, float> share)
    {
        float Lowered(float time) => Scalar.SmoothStep(0.35f, 1, share(time));

        var clip = new Clip(SittingSeconds)
            .Move(rig.Hips, time => Vector3.UnitY * float.Lerp(rig.Look.HipHeight - 0.015f, SeatedHips, Lowered(time)))
            .Turn(rig[Bone.Chest], time => Vector3.UnitX * (2 + 14 * float.SinPi(Lowered(time))));
        foreach (var side in Rig.Sides)
        {
            float Lift(float time) => 0.07f * float.SinPi(Scalar.Progress(0.17f + 0.15f * side, 0.5f + 0.15f * side, share(time)));

            clip.Move(rig.Foot(side), time =>
                    Vector3.Lerp(StandingFoot(rig, side), SeatedFoot(rig, side), Lowered(time)) + Vector3.UnitY * Lift(time))
                .Move(rig.Hand(side), time =>
                    Vector3.Lerp(HangingHand(rig, side), HandOnTable(side), Scalar.SmoothStep(0.1f, 0.8f, share(time))))
                .Turn(rig.Hand(side), time => Quaternion.Slerp(Quaternion.Identity, PalmDown(side), share(time)));
        }
        return clip;
    }
}
