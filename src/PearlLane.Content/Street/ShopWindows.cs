/*
 * Draws the pictures behind the neighbours' windows. The four shop displays each give Shelves a
 * count and a callback for one item, and Shelves paints the background, places the items on two
 * shelves and finishes with planks and glare. Callbacks draw around their own origin, with the
 * shelf at y = 0 and up as negative y. Curtains works alone and supplies the panes that Houses
 * uses.
 */
using PearlLane.Content.Shop.Art;

namespace PearlLane.Content.Street;

/// <summary>What the neighbours have in their windows. Each fills a sketch 100 units wide and 50 tall.</summary>
public static class ShopWindows
{
    private static readonly Colour[] Brights = [Palette.Peach, Palette.Taro, Palette.Butter, Palette.Berry, Palette.Jade, Palette.Sky];

    public static void Bakery(Sketch sketch) => Shelves(sketch, 6, (item, dice) =>
    {
        if (item % 2 == 0)
        {
            sketch.Box(Colour.Hex(0xD9964F), -6, -6.5f, 12, 6.5f, 3).Stroke(Palette.Cream, 0.7f, "M-3.5-3l1.5-2M-.7-3l1.5-2M2-3l1.5-2");
            return;
        }
        sketch.Box(dice.Pick(Brights).Lighter(0.2f), -5, -7, 10, 7, 0.8f).Box(Colour.White, -5.4f, -8.5f, 10.8f, 3, 1.5f)
            .Disc(Palette.Berry, 0, -9.6f, 1.3f);
    });

    public static void Florist(Sketch sketch) => Shelves(sketch, 6, (_, dice) =>
    {
        var petals = dice.Pick(Brights);
        sketch.Leaf(0, -4, 9, Palette.Leaf, -50).Leaf(0, -4, 9, Palette.Leaf, 50).Leaf(0, -4, 10, Palette.Leaf, 0)
            .Fill(Palette.Steel, "M-3.6-5.5H3.6L2.6 0H-2.6Z").Blossom(-3, -10, 3.4f, petals).Blossom(3, -11.5f, 3.6f, petals, 30);
    });

    public static void Bookshop(Sketch sketch) => Shelves(sketch, 24, (_, dice) =>
    {
        // Drawn once and kept, because the spine and its label both hang from it. Books are 3.4
        // wide on a pitch of 90 / 24 = 3.75, so neighbours don't touch.
        var height = dice.Range(9f, 14);
        sketch.Box(dice.Pick(Brights).Darker(0.1f), -1.7f, -height, 3.4f, height, 0.4f).Box(Palette.Cream, -1.1f, 2 - height, 2.2f, 2);
    });

    public static void Grocer(Sketch sketch) => Shelves(sketch, 5, (_, dice) =>
    {
        var fruit = dice.Pick([Palette.Berry, Palette.Butter, Palette.Leaf, Colour.Hex(0xF6A03B)]);
        // Odd fruits are lighter and sit 2.8 higher, which makes a zigzag heap from x -5.4 to 5.4.
        // The crate comes afterwards to hide the bottom of the lower row.
        for (var i = 0; i < 7; i++) sketch.Disc(fruit.Lighter(i % 2 * 0.2f), i * 1.8f - 5.4f, -6 - i % 2 * 2.8f, 2);
        sketch.Box(Palette.Wood, -7.5f, -5.5f, 15, 5.5f, 0.5f).Box(Palette.Cream, -2, -4, 4, 2.4f);
    });

    /// <summary>An upstairs window with its curtains tied back; unlike the others it is 100 units tall.</summary>
    public static void Curtains(Sketch sketch)
    {
        sketch.Gradient(Palette.Sky.Lighter(0.2f), Colour.Hex(0x6F93B5), 0, 0, 100, 100)
            .Fill(Colour.White.WithAlpha(0.2f), "M60 0H85L30 100H5Z");
        using var middle = sketch.At(50, 0);
        sketch.Mirrored(() => sketch.Fill(Palette.Cream, "M8 0H50V100H32Q34 80 42 64Q12 42 8 0Z"))
            .Box(Colour.White, -3, 0, 6, 100).Box(Colour.White, -50, 36, 100, 4);
    }

    private static void Shelves(Sketch sketch, int perShelf, Action<int, Dice> drawItem)
    {
        var dice = new Dice(perShelf);
        sketch.Gradient(Colour.Hex(0xFFEBC4), Colour.Hex(0xE8BE8E), 0, 0, 100, 50);
        for (var item = 0; item < 2 * perShelf; item++)
        {
            var (shelf, place) = Math.DivRem(item, perShelf);
            // With six per shelf, item 7 is place 1 on shelf 1 and lands at x 27.5, y 46, the top
            // of the lower plank. Disposing the spot at the end of each turn keeps the shifts from
            // adding up.
            using var spot = sketch.At(5 + (place + 0.5f) * 90 / perShelf, 25 + shelf * 21);
            // Adding the shelf staggers the rows. With an even count per shelf, the plain item
            // number would put a loaf under every loaf in the bakery.
            drawItem(place + shelf, dice);
        }
        sketch.Box(Palette.Walnut, 0, 25, 100, 1.4f).Box(Palette.Walnut, 0, 46, 100, 4)
            .Fill(Colour.White.WithAlpha(0.16f), "M30 0H48L22 50H4ZM53 0H58L32 50H27Z");
    }
}
