/*
 * Checks that the random choice of a customer's sound clip can reach each clip of a list and gives
 * null for an empty one.
 */
using PearlLane.Content.Sounds;
using PearlLane.Game.Customers;

namespace PearlLane.Tests.Game.Customers;

public sealed class VoiceTests
{
    [Fact]
    public void Every_clip_of_each_voice_and_impact_list_is_heard_now_and_then_and_an_empty_list_is_silent()
    {
        using var play = Playtester.InScene(_ => { });
        var pack = Speaker.At(180).Pack;
        IReadOnlyList<SoundClip>[] lists =
        [
            pack.VoicesLines_Greeting.VoicesLines, pack.VoicesLines_Order_Thanks[0].VoicesLines,
            pack.VoicesLines_Order_Wrong[0].VoicesLines, pack.VoicesLines_GetHit.VoicesLines, CustomerSounds.Impacts,
            CustomerSounds.Impacts[..1],
        ];

        foreach (var clips in lists)
        {
            // Two hundred draws make a missed clip very unlikely in a short list. Comparing sets
            // ignores order and repeats, and a null drawn from a filled list would fail too.
            var drawn = Enumerable.Range(0, 200).Select(_ => Customer.RandomClip(clips)).ToHashSet();
            Assert.Equal(clips.ToHashSet<SoundClip?>(), drawn);
        }
        Assert.Null(Customer.RandomClip([]));
    }
}
