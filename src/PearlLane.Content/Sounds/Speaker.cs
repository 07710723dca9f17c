using System.Collections.Concurrent;
using PearlLane.Game.Core.Data;

namespace PearlLane.Content.Sounds;

/// <summary>One character's voice. It has no words, so the tune of each line carries its meaning in every language.</summary>
public sealed class Speaker
{
    private const float TailSeconds = 0.1f;

    private static readonly ConcurrentDictionary<float, Speaker> Cast = [];

    private readonly float hz;

    private Speaker(float hz) => this.hz = hz;

    public SoundClip[] Hello => field ??= Lines("he:2 yaa:7>4", "mo:0 ni:4 naa:7>5", "ya:5 hoo:2>5", "da:0 li:5 boo:4>7");
    public SoundClip[] Thanks => field ??= Lines("da:7 ni:9 yoo:5>2", "mi:4 naa:9>5", "wa:2>5 bi:9 duu:7>4", "ye:5 ma:7 lii:9>7");
    public SoundClip[] Puzzled => field ??= Lines("nu:2>0 nuu:-1>-4", "he:0 muu:-3>5", "wo:1 do:-1 baa:-2>-5", "mu:-1 nee:-3>3");
    public SoundClip[] Hit => field ??= Lines("huu:9>1", "wa:11>7 wu:5>2", "ye:7>13", "hoo:8>0");
    public SoundClip[] Fired => field ??= Lines("waa:4>9 no:0 buuu:-2>-6", "hoo:2>-3 de:-1 muuu:-3>-6");
    public SoundClip[] Finished => field ??= Lines("huu:7>0 da:2 li:4 doo:7>9", "ya:4 da:4 daaa:9>7");
    public SoundClip[] Goodbye => field ??= Lines("ba:7 naaa:4>3", "mi:2 yo:7 laaa:5>2");

    /// <summary>Its lines as a customer. Orders are given in a speech bubble, so those lists are empty.</summary>
    public CustomerVoicePack Pack => field ??= new CustomerVoicePack
    {
        VoicesLines_Greeting = new(Hello),
        VoicesLines_GetHit = new(Hit),
        VoicesLines_Order_Wrong = [new(Puzzled)],
        VoicesLines_Order_Thanks = [new(Thanks)],
    };

    /// <param name="hz">The resting pitch: about 100 for the deepest voice and 290 for the highest.</param>
    public static Speaker At(float hz) => Cast.GetOrAdd(hz, static hz => new Speaker(hz));

    private SoundClip[] Lines(params string[] lines) => Array.ConvertAll(lines, line =>
    {
        var syllables = Array.ConvertAll(line.Split(' '), Syllable.Parse);
        return Clips.Once($"{line} at {hz} Hz", syllables.Sum(syllable => syllable.Seconds) + TailSeconds, Loudness.Bold, take =>
        {
            var at = 0f;
            foreach (var syllable in syllables)
            {
                syllable.Say(take, at, hz);
                at += syllable.Seconds;
            }
        });
    });
}
