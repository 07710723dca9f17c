using System.Reflection;
using PearlLane.Content.Sounds;
using PearlLane.Content.Sounds.Music;

namespace PearlLane.Tests.Content.Sounds;

public sealed class ClipTests
{
    /// <summary>Recipes run only where there is a sound device, so nothing else would meet a wrong note name or a silent clip.</summary>
    [Fact]
    public void Every_clip_is_audible_and_neither_clips_nor_clicks()
    {
        var declared = typeof(SoundBank).Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(SoundBank).Namespace || type == typeof(Tunes))
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(field => field.GetValue(null));

        Assert.All(declared.Append(Speaker.At(100)).Append(Speaker.At(290)).SelectMany(ClipsIn), clip =>
        {
            var samples = clip.Render();
            Assert.InRange(samples.Max(MathF.Abs), 0.03f, 0.9f);
            Assert.InRange(samples.Average(), -0.002f, 0.002f);

            // One test for both kinds: a loop runs on smoothly into its start, and any other clip has silence at both ends.
            var steepest = samples.Skip(1).Zip(samples, (next, last) => MathF.Abs(next - last)).Max();
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepest * 0.6f);
        });
    }

    [Fact]
    public void Notation_shares_each_bar_among_its_marks_and_holds_across_bar_lines() => Assert.Equal(
        [new Mark("C5", 0, 0.5f), new Mark("E5", 0.75f, 0.75f), new Mark("G5", 1.5f, 0.5f)],
        Line.Read("C5 - . E5 | - G5"));

    private static IEnumerable<SoundClip> ClipsIn(object? holder) => holder switch
    {
        SoundClip clip => [clip],
        IEnumerable<SoundClip> clips => clips,
        ItemSounds or Speaker => holder.GetType().GetProperties().SelectMany(property => ClipsIn(property.GetValue(holder))),
        _ => [],
    };
}
