/*
 * Paints floor squares that must join themselves when laid side by side. The stone floors go
 * through Tiles, which clips the sketch to one tile at a time and hands it to Chips or Marble; the
 * wooden ones place boards with Plank. Stone tiles stop short of the square's edges, while boards
 * that cross an edge are drawn again at the opposite one from the same seed. All chance comes from
 * Dice with fixed seeds, so a floor looks the same each time it is painted, and adding or
 * reordering rolls changes what follows them.
 */
namespace PearlLane.Content.Shop.Art;

/// <summary>The floors the shop can be laid with. Each fills a sketch 100 units square and repeats without a seam.</summary>
public static class FloorPatterns
{
    private const float Size = 100;

    private static readonly Colour Oak = Colour.Hex(0xDBB281);
    private static readonly Colour Honey = Colour.Hex(0xDDAE72);
    private static readonly Colour Cedar = Colour.Hex(0xBE8058);

    public static void WhiteStone(Sketch sketch) => Tiles(sketch, 4, Colour.Hex(0xCFC8BD), (_, _, dice) =>
        Chips(sketch.Clear(Colour.Hex(0xF4F0E8).Darker(dice.Range(0, 0.03f))), dice, Size / 4, 70,
            [Palette.Peach, Palette.Mint.Darker(0.1f), Palette.Taro, Palette.Wood, Colour.Hex(0xC9C3BA)]));

    /// <summary>Big white slabs with a small green stone set in at each corner.</summary>
    public static void WhiteMarble(Sketch sketch)
    {
        // Three slabs a side have four corners a side, so 16 insets are drawn. Those on the rim
        // are cut by the edge, and the copies opposite supply the rest.
        const int Slabs = 3;
        var grout = Colour.Hex(0xC9C4BE);
        Tiles(sketch, Slabs, grout, (_, _, dice) => Marble(sketch, dice, Size / Slabs, Colour.Hex(0xF6F3EF), Colour.Hex(0x9A9AA2)));
        for (var corner = 0; corner < (Slabs + 1) * (Slabs + 1); corner++)
        {
            // Whole-number division picks the row before Size makes the sum fractional: corner 5
            // gives column 1 and row 1, at 33.3 and 33.3. Insets come after Tiles so that they lie
            // over the joints.
            using var inset = sketch.At(corner % (Slabs + 1) * Size / Slabs, corner / (Slabs + 1) * Size / Slabs, 45);
            sketch.Box(grout, -2.8f, -2.8f, 5.6f, 5.6f).Box(Colour.Hex(0x6FA08C), -2.5f, -2.5f, 5, 5);
        }
    }

    public static void ChequeredMarble(Sketch sketch) => Tiles(sketch, 4, Colour.Hex(0xD8CFC4), (column, row, dice) =>
    {
        // The count of 4 has to stay even for the colours to alternate across the seam: column 3
        // is next to column 0 of the following square.
        var (stone, vein) = (column + row) % 2 == 0 ? (Colour.Hex(0xF7F0E6), Colour.Hex(0xB5A190)) : (Colour.Hex(0xE3AE9F), Colour.White);
        Marble(sketch, dice, Size / 4, stone, vein);
    });

    public static void BasketWeave(Sketch sketch)
    {
        const int Blocks = 4, Strips = 4;
        const float Block = Size / Blocks, Strip = Block / Strips;
        for (var block = 0; block < Blocks * Blocks; block++)
        {
            var (row, column) = Math.DivRem(block, Blocks);
            var isTurned = (row + column) % 2 == 1;
            var wood = Honey.Darker(isTurned ? 0.06f : 0);
            // Placed at the block's centre, so a quarter turn leaves it on the same 25-unit
            // square. Block 5 is row 1, column 1, so it is unturned, centred on 37.5 and 37.5,
            // with seeds 20 to 23.
            using var square = sketch.At((column + 0.5f) * Block, (row + 0.5f) * Block, isTurned ? 90 : 0);
            for (var strip = 0; strip < Strips; strip++)
            {
                Plank(sketch, block * Strips + strip, wood, -Block / 2, strip * Strip - Block / 2, Block, Strip);
            }
        }
    }

    /// <summary>A course of long boards, then a course of short ones centred on their joints.</summary>
    public static void EnglishBond(Sketch sketch)
    {
        const int Courses = 14;
        for (var course = 0; course < Courses; course++)
        {
            var boards = course % 2 == 0 ? 2 : 4;
            var length = Size / boards;
            var shift = course % 2 == 0 ? 0 : length / 2;
            // One board more than fits. In a short course they start at -12.5, 12.5, 37.5, 62.5
            // and 87.5; the first and last are both cut by the edge and share a seed through board
            // % boards, so they match. In a long course the extra board falls wholly outside.
            for (var board = 0; board <= boards; board++)
            {
                Plank(sketch, course * 4 + board % boards, Cedar, board * length - shift, course * Size / Courses, length, Size / Courses);
            }
        }
    }

    public static void Fishbone(Sketch sketch)
    {
        // Turned by 45 degrees, the bond repeats after one pair of boards across and after one board's length along.
        const int Length = 5, Spines = 3, Steps = Length * Spines;
        // In the turned sketch a step moves a pair straight down by width times the square root of
        // 2, which is 100 / 15, and a spine moves it across by 33.3. So 15 steps and 3 spines fill
        // exactly 100 units.
        var width = Size / Steps / MathF.Sqrt(2);
        using var turned = sketch.At(0, 0, 45);
        for (var spine = -1; spine <= Spines; spine++)
        {
            // Runs one board's length past both ends, as the outer loop runs one spine past both
            // sides, to fill the edges and corners.
            for (var step = -Length; step < Steps + Length; step++)
            {
                // Wraps spine and step so that pairs a whole square apart get the same boards:
                // spine -1 counts as 2, and step 17 as 2. Adding the period first avoids C#'s
                // negative remainders, and doubling leaves seed + 1 free for the second board.
                var seed = 2 * ((spine + Spines) % Spines * Steps + (step + Steps) % Steps);
                using var pair = sketch.At((step + spine * Length) * width, (step - spine * Length) * width);
                Plank(sketch, seed, Oak, 0, 0, Length * width, width);
                // Nested in the pair's scope: the second board starts one width down and, turned
                // by 90 degrees, runs down from under the start of the first, making an L.
                using var across = sketch.At(width, width, 90);
                Plank(sketch, seed + 1, Oak.Darker(0.045f), 0, 0, Length * width, width);
            }
        }
    }

    /// <summary>Lays square tiles, each painted by <paramref name="paint"/> from its own corner and cut to its edges.</summary>
    public static void Tiles(Sketch sketch, int count, Colour grout, Action<int, int, Dice> paint)
    {
        const float Joint = 0.18f;
        var size = Size / count;
        // One Dice serves all the tiles in row order, so a paint that rolls once more alters every
        // later tile.
        var dice = new Dice(count);
        sketch.Clear(grout);
        for (var tile = 0; tile < count * count; tile++)
        {
            var (row, column) = Math.DivRem(tile, count);
            using var corner = sketch.At(column * size, row * size);
            // Keeps a painter's Clear, and veins longer than the tile, off the grout. Neighbours
            // each give up 0.18, so joints are 0.36 wide, across the seam too.
            sketch.Clip(Joint, Joint, size - 2 * Joint, size - 2 * Joint);
            paint(column, row, dice);
        }
    }

    /// <summary>Scatters chips of coloured stone over a square, none of them across its edge.</summary>
    public static void Chips(Sketch sketch, Dice dice, float size, int count, Colour[] stones)
    {
        for (var i = 0; i < count; i++)
        {
            // Chips 0, 7, 14 and so on may reach a radius of 0.8, the others 0.35, which gives a
            // few large ones among many small.
            var radius = dice.Range(0.12f, i % 7 == 0 ? 0.8f : 0.35f);
            using var chip = sketch.At(dice.Range(radius, size - radius), dice.Range(radius, size - radius), dice.Range(0f, 180));
            sketch.Box(dice.Pick(stones).WithAlpha(0.7f), -radius, -radius * 0.7f, radius * 2, radius * 1.4f, radius * 0.45f);
        }
    }

    /// <summary>One board. The same seed gives the same board, so one cut by the sketch's edge meets itself on the other side.</summary>
    private static void Plank(Sketch sketch, int seed, Colour wood, float x, float y, float length, float width)
    {
        const float Joint = 0.09f;
        var dice = new Dice(seed * seed * 7919);
        var tone = Colour.Lerp(wood.Lighter(0.11f), wood.Darker(0.07f), dice.Range(0f, 1));
        sketch.Box(wood.Darker(0.2f), x, y, length, width).Box(tone, x + Joint, y + Joint, length - 2 * Joint, width - 2 * Joint);
        for (var grain = 0; grain < 6; grain++)
        {
            // The streak's length is at most 1 - from, so it ends within the board: starting at
            // 0.4, it covers between 0.3 and 0.6 of the length.
            var (from, across) = (dice.Range(0, 0.5f), y + dice.Range(0.1f, 0.85f) * width);
            var streak = wood.Darker(0.3f).WithAlpha(dice.Range(0.07f, 0.16f));
            sketch.Box(streak, x + from * length, across, dice.Range(0.3f, 1 - from) * length, dice.Range(0.1f, 0.3f));
        }
    }

    /// <summary>
    /// Needs a clip set by the caller, as Tiles does, because it clears the sketch and its veins
    /// overrun the slab.
    /// </summary>
    private static void Marble(Sketch sketch, Dice dice, float size, Colour stone, Colour vein)
    {
        sketch.Clear(stone.Darker(dice.Range(0, 0.025f)));
        using var slant = sketch.At(size / 2, size / 2, dice.Range(25f, 65) * dice.Pick([1, -1]));
        for (var i = 0; i < 6; i++)
        {
            // Sixteen steps of size / 8 carry a vein from -size to size about the centre. That is
            // further than the half diagonal of 0.71 size, so it crosses the slab at any slant.
            var course = $"M{-size} {dice.Range(-0.6f, 0.6f) * size}"
                + string.Concat(Enumerable.Range(0, 16).Select(_ => $"l{size / 8} {dice.Range(-0.06f, 0.06f) * size}"));
            // The same course is stroked three times, from broad and faint to fine and stronger,
            // which gives the vein a soft edge.
            sketch.Stroke(vein.WithAlpha(0.04f), 4, course).Stroke(vein.WithAlpha(0.07f), 1.2f, course)
                .Stroke(vein.WithAlpha(dice.Range(0.1f, 0.4f)), 0.2f, course);
        }
    }
}
