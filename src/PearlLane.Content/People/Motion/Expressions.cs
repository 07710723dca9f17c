using PearlLane.Content.People.Modelling;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.People.Motion;

/// <summary>Clips that turn the pages of the face. They are cut between, never faded.</summary>
public static class Expressions
{
    private const float BlinkSeconds = 0.12f;

    /// <summary>Not quite nothing, which would leave the lighting no direction to work with.</summary>
    public const float Hidden = 0.001f;

    public static Clip Calm(Rig rig) => Blinking(rig, Bone.CalmBrows, Bone.Smile);

    public static Clip Puzzled(Rig rig) => Blinking(rig, Bone.WorriedBrows, Bone.Frown);

    public static Clip Delighted(Rig rig) =>
        Pages(rig, new Clip(1.8f), time => new Face(time is > 0.15f and < 1 ? Bone.GladEyes : Bone.OpenEyes, Bone.CalmBrows, Bone.Grin));

    public static Clip Wincing(Rig rig) => Pages(rig, new Clip(1.5f), time => time < Gestures.FlinchSeconds
        ? new Face(Bone.ShutEyes, Bone.WorriedBrows, Bone.Pucker)
        : new Face(Bone.OpenEyes, Bone.WorriedBrows, Bone.Frown));

    public static Clip Sipping(Rig rig) => Pages(rig, new Clip(Holding.SipSeconds + 0.4f), time => time switch
    {
        < Holding.SipBegins => new Face(Bone.OpenEyes, Bone.CalmBrows, Bone.Pucker),
        < Holding.SipEnds + 0.1f => new Face(Bone.ShutEyes, Bone.CalmBrows, Bone.Pucker),
        _ => new Face(Bone.GladEyes, Bone.CalmBrows, Bone.Smile),
    });

    /// <summary>Three blinks at uneven gaps, over a time that differs from one person to the next.</summary>
    private static Clip Blinking(Rig rig, Bone brows, Bone mouth)
    {
        var length = 13 * rig.Look.LegLength;
        return Pages(rig, new Clip(length, loops: true), time =>
        {
            bool Blinks(float share) => time - share * length is > 0 and < BlinkSeconds;
            return new Face(Blinks(0.3f) || Blinks(0.82f) || Blinks(0.86f) ? Bone.ShutEyes : Bone.OpenEyes, brows, mouth);
        });
    }

    private static Clip Pages(Rig rig, Clip clip, Func<float, Face> faceAt)
    {
        foreach (var feature in Bodies.Features) clip.Scale(rig[feature], time => new Vector3(faceAt(time).Shows(feature) ? 1 : Hidden));
        return clip;
    }

    private readonly record struct Face(Bone Eyes, Bone Brows, Bone Mouth)
    {
        public bool Shows(Bone feature) => feature == Eyes || feature == Brows || feature == Mouth;
    }
}
