using PearlLane.Content.Icons;
using PearlLane.Content.Kit;
using SkiaSharp;

namespace PearlLane.Tests.Content.Icons;

public sealed class MotifTests
{
    /// <summary>
    /// The lychee sits beside the strawberry on the menu and the register, so it must not wear the strawberry's green crown; it is told
    /// by its red rind and the white flesh that shows where it is peeled.
    /// </summary>
    [Fact]
    public void The_lychee_is_not_taken_for_a_strawberry()
    {
        var (lychee, strawberry) = (Shares(Motifs.Lychee), Shares(Motifs.Strawberry));

        Assert.True(strawberry.Green > 0.05f, $"the strawberry's crown is {strawberry.Green:P0} of it");
        Assert.True(lychee.Green < 0.005f, $"the lychee is {lychee.Green:P0} green");
        Assert.True(lychee.Red > 0.25f, $"the lychee's rind is {lychee.Red:P0} of it");
        Assert.True(lychee.Pale > 0.1f, $"the lychee's flesh is {lychee.Pale:P0} of it");
    }

    /// <summary>
    /// A green disc in a dark green ring reads as a slice of kiwi beside a drink, so the matcha shows less green, in a bowl that is not
    /// green, with its bamboo whisk standing in it.
    /// </summary>
    [Fact]
    public void The_matcha_is_not_taken_for_a_kiwi()
    {
        var matcha = Shares(Motifs.MatchaBowl);

        Assert.True(matcha.Green < 0.3f, $"the matcha is {matcha.Green:P0} green");
        Assert.True(matcha.Bamboo > 0.08f, $"the whisk is {matcha.Bamboo:P0} of it");
    }

    /// <summary>How much of what is drawn is leafy green, red, pale, and the straw colour of bamboo.</summary>
    private static (float Green, float Red, float Pale, float Bamboo) Shares(Action<Pen> motif)
    {
        using var picture = Pictures.Paint(Pen.Icon(motif));
        var drawn = picture.Pixels.Where(pixel => pixel.Alpha > 200).ToArray();
        float Share(Func<SKColor, bool> kind) => drawn.Count(kind) / (float)drawn.Length;
        return (
            Share(pixel => pixel.Green > pixel.Red + 20 && pixel.Green > pixel.Blue + 20),
            Share(pixel => pixel.Red > pixel.Green + 60),
            Share(Pictures.IsPale),
            Share(pixel => pixel.Red > 190 && pixel.Green > 150 && pixel.Red > pixel.Blue + 50 && pixel.Green > pixel.Blue + 30));
    }
}
