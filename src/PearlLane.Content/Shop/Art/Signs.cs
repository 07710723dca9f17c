/*
 * Paints the shop's signs with the shapes from Doodles, each method filling one sketch from back
 * to front. Symmetrical signs move the origin to their middle line, so that Mirrored reflects
 * about it, and ring-shaped ones turn a spoke about the centre. The noticeboard also reuses
 * Pictures, shrunk on to its notes. Notes and PinOnNote are shared by the painted board and
 * NoticeboardPins, so the painted shadows and the pin positions move together.
 */
namespace PearlLane.Content.Shop.Art;

/// <summary>The shop's own signs and notices. They are 100 units wide, and wordless but for its name.</summary>
public static class Signs
{
    private const string Name = "Pearl Lane";

    public static void Logo(Sketch sketch)
    {
        sketch.Clear(Palette.Peach).Disc(Palette.Cream, 50, 50, 42).Disc(Palette.Mint, 50, 40, 25);
        for (var pearl = 0; pearl < 32; pearl++)
        {
            // The float keeps the step at 11.25 degrees, where whole numbers would cut the first
            // to 11. At 46 from the centre the pearls lie on the peach rim, outside the cream disc
            // of radius 42.
            using var spoke = sketch.At(50, 50, pearl * 360f / 32);
            sketch.Disc(Palette.Cream, 0, 46, 1.5f);
        }
        sketch.Leaf(38, 59, 15, Palette.Jade, -58).Leaf(62, 59, 15, Palette.Jade, 58).Cup(50, 42, 0.72f, Doodles.MilkTea)
            .Face(50, 41, 0.66f)
            .Text(Palette.Ink, Name, 50, 76, 11.5f).Stamp(Doodles.Blush, Doodles.Heart, 50, 84, 0.28f);
    }

    /// <summary>The board over the shopfront, 12.5 units tall.</summary>
    public static void Fascia(Sketch sketch)
    {
        // The peach copy, 0.3 right and down, has to come first to read as a shadow under the ink.
        sketch.Clear(Palette.Cream).Text(Palette.Peach, Name, 50.3f, 9.9f, 10).Text(Palette.Ink, Name, 50, 9.6f, 10);
        using var middle = sketch.At(50, 7);
        sketch.Mirrored(() =>
            sketch.Cup(35, 0.4f, 0.15f, Palette.Taro, 10).Disc(Palette.Peach, 41.5f, 0, 1.2f).Disc(Palette.Jade, 45, 0, 0.8f));
    }

    /// <summary>The name in glowing tube, on nothing, 25 units tall.</summary>
    public static void Neon(Sketch sketch) => sketch
        .Text(Colour.Hex(0xE8705F), Name, 50.4f, 16.4f, 17).Text(Colour.Hex(0xFFF1DD), Name, 50, 16, 17)
        .Stroke(Colour.Hex(0xFFF1DD), 0.8f, "M14 21.5q4.5-2.4 9 0t9 0t9 0t9 0t9 0t9 0t9 0t9 0");

    public static void QueueMark(Sketch sketch)
    {
        sketch.Clear(Palette.Cream).Disc(Palette.Jade.Lighter(0.15f), 50, 50, 44);
        using var middle = sketch.At(50, 50);
        // An oval sole above a smaller heel, mirrored into a pair of footprints.
        sketch.Mirrored(() => sketch.Oval(Palette.Cream, 13, -9, 9, 15).Oval(Palette.Cream, 11.5f, 17, 7, 7.5f));
    }

    /// <summary>62.5 units tall.</summary>
    public static void Doormat(Sketch sketch) => sketch
        .Clear(Palette.Walnut).Box(Colour.Hex(0xC99A62), 4, 4, 92, 54.5f, 5).Stroke(Palette.Cream, 1, "M9 9H91V53.5H9Z")
        .Cup(50, 35, 0.55f, Palette.Cream).Stamp(Palette.Cream, Doodles.Heart, 24, 32, 0.6f)
        .Stamp(Palette.Cream, Doodles.Heart, 76, 32, 0.6f);

    public static void DeliveryMark(Sketch sketch)
    {
        sketch.Clear(Palette.Butter);
        // Slanted lines start 16 apart and move 110 left as they go down. Starts therefore have to
        // run well past 100: the last, at 208, is what reaches the bottom right corner. The box
        // then leaves a striped border 6 wide.
        for (var stripe = 0; stripe < 14; stripe++) sketch.Stroke(Palette.Walnut, 4.5f, $"M{stripe * 16} -5l-110 110");
        sketch.Box(Palette.Cream, 6, 6, 88, 88, 3);
    }

    public static void ClockFace(Sketch sketch)
    {
        sketch.Clear(Palette.Cream);
        for (var hour = 0; hour < 12; hour++)
        {
            using var spoke = sketch.At(50, 50, hour * 30);
            // The marks start below the centre and go round in 30-degree steps, so the larger
            // peach ones fall on the four quarters.
            sketch.Disc(hour % 3 == 0 ? Palette.Peach : Palette.Ink, 0, 39, hour % 3 == 0 ? 4.5f : 2.4f);
        }
        // The hands are fixed. The thick one points about 125 degrees from the top and the thin
        // one 53, which agree on about nine minutes past four.
        sketch.Stroke(Palette.Ink, 4.5f, "M50 50L67 62").Stroke(Palette.Ink, 3, "M50 50L74 32").Disc(Palette.Jade, 50, 50, 4.5f);
    }

    /// <summary>Where each note on the noticeboard has its top left corner, and how far it is turned.</summary>
    private static readonly (float X, float Y, float Turn)[] Notes =
        [(5, 6, -6), (38, 5, 3), (70, 5, 5), (8, 41, 4), (37, 41, -4), (69, 43, -3)];

    /// <summary>
    /// Where the noticeboard's pins go in, in the units of its picture; the heads are modelled, and stand on their shadows.
    /// </summary>
    public static IEnumerable<Vector2> NoticeboardPins => Notes.Select(note =>
        new Vector2(note.X, note.Y) + Vector2.Transform(PinOnNote, Matrix3x2.CreateRotation(note.Turn * MathF.PI / 180)));

    /// <summary>
    /// In a note's own units: the middle of its 25 width, just under the top edge. For the first
    /// note, turned by -6 degrees, NoticeboardPins gives about (17.6, 6.3).
    /// </summary>
    private static readonly Vector2 PinOnNote = new(12.5f, 1.6f);

    /// <summary>Snapshots and notes pinned to cork, 75 units tall.</summary>
    public static void Noticeboard(Sketch sketch)
    {
        // Serves the flecks first and the scribbles after, so changing the number of flecks also
        // changes the handwriting.
        var dice = new Dice(9);
        sketch.Clear(Colour.Hex(0xCFA06C));
        for (var fleck = 0; fleck < 300; fleck++)
        {
            sketch.Disc(Palette.Walnut.WithAlpha(0.25f), dice.Range(0f, 100), dice.Range(0f, 75), 0.45f);
        }
        (Colour Paper, Action<Sketch>? Picture)[] faces =
        [
            (Colour.White, Pictures.Penguin), (Palette.Butter, null), (Colour.White, Pictures.Butterfly),
            (Palette.Mint, null), (Colour.White, Pictures.MilkHeart), (Palette.Peach.Lighter(0.3f), null),
        ];
        // Zip stops at the shorter list, so a note added without a face would not be painted,
        // though NoticeboardPins would still give it a pin.
        foreach (var ((x, y, turn), (paper, picture)) in Notes.Zip(faces)) Pin(x, y, turn, paper, picture);

        void Pin(float x, float y, float turn, Colour paper, Action<Sketch>? picture)
        {
            using var note = sketch.At(x, y, turn);
            sketch.Box(Palette.Ink.WithAlpha(0.2f), 0.6f, 0.8f, 25, 29).Box(paper, 0, 0, 25, 29);
            // A plain note gets five lines, at y 7 to 25.8. One with a picture gets only the last,
            // as a caption below the picture, which ends at 23.
            for (var line = picture is null ? 0 : 4; line < 5; line++)
            {
                // A "t2 0" adds a wave 2 units long, so five of them end the line at x 4 + 2 + 10
                // = 16.
                var scribble = string.Concat(Enumerable.Repeat("t2 0", dice.Range(4, 8)));
                sketch.Stroke(Palette.Ink.WithAlpha(0.6f), 0.5f, $"M4 {7 + line * 4.7f}q1-1.2 2 0{scribble}");
            }
            // A block of its own, so that the scale and the clip end before the pin's shadow is
            // drawn in note units. At 0.21 the 100-unit picture is 21 wide, and the clip stops its
            // Clear from painting over the board.
            using (sketch.At(2, 2, 0, 0.21f))
            {
                sketch.Clip(0, 0, 100, 100);
                picture?.Invoke(sketch);
            }
            sketch.Disc(Palette.Ink.WithAlpha(0.08f), PinOnNote.X + 0.2f, PinOnNote.Y + 0.35f, 1.4f);
            sketch.Disc(Palette.Ink.WithAlpha(0.16f), PinOnNote.X + 0.1f, PinOnNote.Y + 0.2f, 1.05f);
        }
    }
}
