/*
 * Makes the looping background sounds and sets them in the scene. Each clip is mixed from steady
 * beds and hums, and the outdoor two scatter cars or birds over the top. Build gives each clip a
 * child node with its own looping source. The lengths 7, 3, 43 and 29 share no factor, so the four
 * line up again only after 26,187 seconds, over seven hours.
 */
using PearlLane.Content.Shop;
using PearlLane.Game.Core.SceneScripts;
using static PearlLane.Content.Sounds.Kit.Envelopes;

namespace PearlLane.Content.Sounds;

/// <summary>What is heard when nothing happens. The loops differ in length, so that the whole is slow to repeat itself.</summary>
public static class Ambience
{
    public static readonly SoundClip Room = Clips.Loop("Room", 7, Loudness.Faint, take => take
        .Bed(170, 0.6f, 1, 0.1f).Bed(700, 0.5f, 0.25f, 0.15f).Hum(100, 0.12f));

    /// <summary>
    /// The second hum is slightly off twice the first, so the two drift against each other instead
    /// of locking together.
    /// </summary>
    public static readonly SoundClip Fridge = Clips.Loop("Fridge", 3, Loudness.Faint, take => take
        .Hum(100, 1).Hum(200.3f, 0.35f).Bed(1100, 2, 0.12f, 0.2f));

    public static readonly SoundClip Street = Clips.Loop("Street", 43, Loudness.Soft, take =>
    {
        take.Bed(190, 0.6f, 0.35f, 0.3f).Bed(900, 0.5f, 0.1f, 0.4f);
        take.Scatter(0, take.Length, 4, (time, _) => Car(take, time, take.Any(4, 7), take.Any(0.4f, 0.9f)));
        take.Scatter(0, take.Length, 6, (time, _) => Bird(take, time, take.Any(0.06f, 0.14f)));
    });

    /// <summary>
    /// More birds in a shorter loop than Street, and louder ones: gains of 0.2 to 0.7 against 0.06
    /// to 0.14.
    /// </summary>
    public static readonly SoundClip Yard = Clips.Loop("Yard", 29, Loudness.Soft, take =>
    {
        take.Bed(420, 0.6f, 0.2f, 0.5f).Bed(3200, 0.6f, 0.05f, 0.8f);
        take.Scatter(0, take.Length, 10, (time, _) => Bird(take, time, take.Any(0.2f, 0.7f)));
    });

    public static void Build(Node parent)
    {
        var node = parent.Child("Ambience");
        // Belongs to no one spot, so its position and distances are left at their defaults.
        Place(Room, default, 0.25f).IsPlaced = false;
        Place(Fridge, new Vector3(ShopPlan.FridgeX, 1.2f, ShopPlan.BackCounter.Max.Z), 0.4f, near: 0.8f, far: 4);
        Place(Street, ShopPlan.FrontDoor + new Vector3(0, 1.5f, -3), 0.7f, near: 4, far: 17);
        // A late source doesn't start by itself, so isLate goes together with the added
        // DelayAudioLoopStart.
        Place(Yard, ShopPlan.BigBin + new Vector3(1.5f, 3, 1), 0.6f, near: 3, far: 8, isLate: true).Node.Add(new DelayAudioLoopStart());

        SoundSource Place(SoundClip clip, Vector3 position, float volume, float near = 1, float far = 1, bool isLate = false) =>
            node.Child(clip.Name, position).Add(new SoundSource
            {
                Clip = clip,
                Group = SoundGroup.Ambience,
                Volume = volume,
                Near = near,
                Far = far,
                Loops = true,
                StartsByItself = !isLate,
            });
    }

    /// <summary>Tyres and an engine, which drop in pitch as they pass.</summary>
    private static void Car(Take take, float at, float seconds, float gain) => take
        .Noise(at, seconds, 820, 430, 0.8f, gain, t => Swell(t) * Swell(t))
        .Tone(at, seconds, take.Any(68, 80), 58, gain * 0.25f, t => Swell(t) * Swell(t), Wave.Buzz);

    /// <summary>One call, repeated a few times and closed with a falling one.</summary>
    private static void Bird(Take take, float at, float gain)
    {
        // Drawn once for each bird, so its calls share a pitch, a bend and a rhythm and vary only
        // slightly.
        var (hz, bend, gap) = (take.Any(2500, 4100), take.Any(0.7f, 1.4f), take.Any(0.08f, 0.19f));
        // The cast drops the fraction, so 4.8 gives four calls. A call lasts 0.6 of the gap and
        // the next starts at least 0.9 of it later, so they never overlap.
        for (var calls = (int)take.Any(2, 7); calls > 0; calls--, at += gap * take.Any(0.9f, 1.15f))
        {
            take.Tone(at, gap * 0.6f, hz, hz * bend * take.Any(0.96f, 1.04f), gain * take.Any(0.6f, 1), Swell);
        }
        take.Tone(at, 0.16f, hz * 1.25f, hz * 0.8f, gain, Swell);
    }
}
