namespace PearlLane.Content.Shop.Art;

/// <summary>Tiles, bricks and boards. Each fills a sketch 100 units square and repeats without a seam.</summary>
public static class WallPatterns
{
    /// <summary>Hand-glazed fan tiles, each row lapping the one below.</summary>
    public static void FanTiles(Sketch sketch)
    {
        const int Across = 6;
        const float Width = 100f / Across, Radius = Width / 2;
        Colour[] glazes = [Colour.Hex(0xA5D8C0), Colour.Hex(0xB7E1CD), Colour.Hex(0x98D0B8), Colour.Hex(0xC4E7D6), Colour.Hex(0xADDBC8)];
        for (var row = 0; row <= Across * 2 + 1; row++)
        {
            for (var column = 0; column <= Across; column++)
            {
                var seed = row % (Across * 2) * Across + column % Across;
                var glaze = new Dice(seed * seed * 31).Pick(glazes);
                using var tile = sketch.At((column + row % 2 * 0.5f) * Width, row * Radius);
                sketch.Disc(Palette.Cream, 0, 0, Radius + 0.3f).Disc(glaze.Darker(0.05f), 0, 0, Radius - 0.3f)
                    .Disc(glaze, 0, 0.2f, Radius - 1).Stroke(Colour.White.WithAlpha(0.35f), 0.7f, "M-5-3.5Q-3.8-5.6-1.5-6.1");
            }
        }
    }

    public static void MetroTiles(Sketch sketch) => Courses(sketch, 4, 8, Colour.Hex(0xCFCBC2), Colour.Hex(0xFCFAF5), 0.03f);

    /// <summary>
    /// One glazed border tile: a jade diamond with a peach heart, and quarter dots that meet into butter ones at the corners.
    /// </summary>
    public static void Frieze(Sketch sketch)
    {
        sketch.Clear(Colour.Hex(0xD9D2C6)).Box(Palette.Cream, 2, 2, 96, 96, 3)
            .Fill(Palette.Jade, "M50,14 L86,50 L50,86 L14,50Z").Fill(Palette.Cream, "M50,26 L74,50 L50,74 L26,50Z")
            .Disc(Palette.Peach, 50, 50, 11).Stroke(Colour.White.WithAlpha(0.5f), 2.2f, "M44,45 Q46,41 50,40");
        foreach (var (x, y) in new[] { (0f, 0f), (100f, 0f), (0f, 100f), (100f, 100f) }) sketch.Disc(Palette.Butter, x, y, 15);
    }

    public static void Bricks(Sketch sketch) => Courses(sketch, 5, 14, Colour.Hex(0xF8EDDD), Colour.Hex(0xEDB99E), 0.12f);

    public static void Paving(Sketch sketch) => Courses(sketch, 4, 6, Colour.Hex(0xCDBBA6), Colour.Hex(0xEEDFC9), 0.07f);

    public static void Cobbles(Sketch sketch) => Courses(sketch, 8, 12, Colour.Hex(0xABA4A6), Colour.Hex(0xC6BFC0), 0.09f);

    public static void KitchenTiles(Sketch sketch) => FloorPatterns.Tiles(sketch, 4, Colour.Hex(0xC2C4BA), (column, row, dice) =>
        sketch.Clear(((column + row) % 2 == 0 ? Colour.Hex(0xF3EEE3) : Colour.Hex(0xA9CDBD)).Darker(dice.Range(0, 0.03f))));

    public static void QuarryTiles(Sketch sketch) => FloorPatterns.Tiles(sketch, 4, Colour.Hex(0xEBD9C4), (_, _, dice) =>
        sketch.Clear(Colour.Hex(0xD9A283).Darker(dice.Range(0, 0.09f))));

    /// <summary>White upright boards, which take the colour of the wall they line.</summary>
    public static void Beadboard(Sketch sketch)
    {
        sketch.Clear(Colour.White);
        for (var board = 0; board < 4; board++)
        {
            sketch.Box(Colour.White.Darker(0.04f), board * 25, 0, 4, 100).Box(Colour.White.Darker(0.13f), board * 25 + 1.2f, 0, 1.6f, 100);
        }
    }

    /// <summary>One white half-round moulding with its shading. Modelled reeds this fine would shimmer.</summary>
    public static void Reeds(Sketch sketch)
    {
        var groove = Colour.Hex(0xD2BDB6);
        using var turned = sketch.At(0, 100, -90);
        sketch.Clear(Colour.White).Gradient(groove, Colour.White, 0, 0, 100, 22).Gradient(Colour.White, groove, 0, 55, 100, 45);
    }

    /// <summary>Green stone chipped with the shop's own colours, and deep enough for milk and clear plastic to show against it.</summary>
    public static void Terrazzo(Sketch sketch) => FloorPatterns.Chips(sketch.Clear(Colour.Hex(0x82AFAC)), new Dice(2), 100, 1100,
        [Palette.Cream, Palette.Mint, Palette.Jade.Darker(0.15f), Palette.Peach.Lighter(0.3f), Palette.Mint.Lighter(0.3f)]);

    /// <summary>A fine grain on white, which takes the colour of the wood it is used for.</summary>
    public static void Grain(Sketch sketch)
    {
        var dice = new Dice(3);
        sketch.Clear(Colour.White);
        for (var line = 0; line < 70; line++)
        {
            var (y, sway) = (dice.Range(1f, 99), dice.Range(-1.5f, 1.5f));
            sketch.Stroke(Colour.Hex(0x9A6A3A).WithAlpha(dice.Range(0.03f, 0.1f)), dice.Range(0.3f, line < 12 ? 5 : 1),
                $"M-50 {y}q25 {sway} 50 0t50 0t50 0t50 0");
        }
    }

    /// <summary>Rows of blocks, every other row shifted by half a block.</summary>
    private static void Courses(Sketch sketch, int across, int rows, Colour mortar, Colour block, float variety)
    {
        const float Joint = 0.35f;
        var (width, height) = (100f / across, 100f / rows);
        var dice = new Dice(rows);
        sketch.Clear(mortar);
        for (var i = 0; i < across * rows; i++)
        {
            var (row, column) = Math.DivRem(i, across);
            var tone = Colour.Lerp(block.Lighter(variety), block.Darker(variety / 2), dice.Range(0f, 1));
            for (var x = (column + row % 2 * 0.5f) * width; x > -width; x -= 100)
            {
                sketch.Box(tone, x + Joint, row * height + Joint, width - 2 * Joint, height - 2 * Joint, 0.8f);
            }
        }
    }
}
