using PearlLane.Content.People;
using SkiaSharp;

namespace PearlLane.Tests.Content.People;

public sealed class PortraitTests
{
    private const int Size = 200;

    /// <summary>
    /// The ponytail is what tells the cashier apart, and it hangs behind her head: a portrait that shows her face on hides it, and
    /// would be the same picture without it. Her twin here is made alike in all that shows in a portrait, but for the ponytail.
    /// </summary>
    [Fact]
    public void The_cashiers_portrait_shows_her_ponytail()
    {
        var cashier = Cast.Cashier;
        var twin = new Look(cashier.Name, cashier.Skin, cashier.HairColour, _ => cashier.OnHead)
        {
            Outfit = cashier.Outfit,
            Girth = cashier.Girth,
            HasLashes = cashier.HasLashes,
            PortraitTurn = cashier.PortraitTurn,
        };
        var (with, without) = (Pixels(cashier), Pixels(twin));
        var changed = with.Zip(without).Count(pair => Distance(pair.First, pair.Second) > 40);
        Assert.True(changed > with.Length / 80, $"only {changed} of the portrait's {with.Length} pixels show the ponytail");
    }

    private static SKColor[] Pixels(Look look)
    {
        using var bitmap = new SKBitmap(Size, Size);
        using (var canvas = new SKCanvas(bitmap)) look.Portrait.Paint(canvas, SKRect.Create(Size, Size));
        return bitmap.Pixels;
    }

    private static float Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
