/*
 * Draws the flavour pictures from fixed path data, on a field about 100 units each way with y
 * running down. Drawings such as Cloud return nothing, so they can be handed as they stand to Icon
 * for a whole picture or to Place for a part of a bigger one. Later shapes cover earlier ones, so
 * the order of calls in a chain decides what stands in front. TeaBowl, Cube and Pimples give the
 * pen back, which lets their callers go on drawing on top.
 */
using static PearlLane.Content.Kit.Pen;

namespace PearlLane.Content.Icons;

/// <summary>The fruits and sweets that stand for a flavour: alone, on a bottle's label or beside a drink.</summary>
public static class Motifs
{
    /// <summary>
    /// The dark half, the midrib and the roots of the side veins lie on one diagonal, where x + y =
    /// 100, so they must be moved together.
    /// </summary>
    public static void Leaf(Pen pen, Colour colour) => pen
        .Shape("M18,82 C4,42 38,12 88,12 C90,62 60,94 18,82Z", colour, inside => inside
            .Fill("M18,82 L88,12 100,100Z", colour.Darker(0.14f))
            .Line("M18,82 L70,30 M38,62 L36,42 M38,62 L58,65 M54,46 L53,31 M54,46 L69,48", colour.Lighter(0.55f), 4))
        .Ink("M18,82 L9,92");

    public static void TaroRoot(Pen pen) => pen
        .Shape("M30,52 C26,26 54,8 88,12 C98,44 88,74 60,78Z", Palette.Walnut, inside => inside
            .Line("M48,20 Q76,28 82,62 M68,12 Q86,22 91,40", Palette.Walnut.Darker(0.25f)))
        .Shape(Circle(41, 60, 32), Palette.Walnut)
        .Fill(Circle(41, 60, 27), Flavours.Taro.Lighter(0.15f))
        .Line("M30,48 l6,-3 M48,46 l5,4 M24,62 l3,5 M39,59 l6,1 M56,62 l-2,6 M36,75 l7,1", Flavours.Taro.Darker(0.35f), 3.5f);

    /// <summary>
    /// A dark tea bowl of frothed matcha with its bamboo whisk standing in it. The whisk and the bowl's colour keep it from being
    /// taken for a slice of green fruit when small.
    /// </summary>
    public static void MatchaBowl(Pen pen) => TeaBowl(pen)
        .Place(60, 36, 0.68f, 16, Whisk)
        .Inside("M0,56 H100 V100 H0Z", front => TeaBowl(front));

    private static readonly Colour Bamboo = Colour.Hex(0xE9CB8A);

    /// <summary>
    /// MatchaBowl draws this twice, the second time only below y 56, so that the front of the bowl
    /// hides the foot of the whisk. The body's top corners, x 6 and 94 at y 52, are also the ends
    /// of the tea's oval (50 ± 44); change them together.
    /// </summary>
    private static Pen TeaBowl(Pen pen) => pen
        .Shape(Box(36, 82, 28, 10, 4), Palette.Charcoal.Lighter(0.1f))
        .Shape("M6,52 C6,76 24,88 50,88 C76,88 94,76 94,52Z", Colour.Hex(0x5B4A5E), inside => inside.Shine("M17,66 Q21,76 31,80"))
        .Shape(Oval(50, 52, 44, 14), Flavours.Matcha, inside => inside
            .Line("M22,57 h.1 M34,61 h.1 M64,61 h.1 M78,56 h.1 M30,48 h.1", Flavours.Matcha.Lighter(0.5f), 5));

    /// <summary>Upright, with its handle up and its fan of fine tines spread below.</summary>
    private static void Whisk(Pen pen) => pen
        .Shape(Box(43, 4, 14, 44, 6), Bamboo, inside => inside.Line("M40,20 H60", Bamboo.Darker(0.25f), 3))
        .Shape("M43,44 C22,56 18,80 26,98 H74 C82,80 78,56 57,44Z", Bamboo.Lighter(0.2f), inside => inside
            .Line("M36,58 Q30,76 33,98 M44,52 Q42,76 43,98 M56,52 Q58,76 57,98 M64,58 Q70,76 67,98", Bamboo.Darker(0.3f), 3));

    public static void Strawberry(Pen pen) => pen
        .Shape("M50,94 C28,88 10,58 14,40 C18,20 38,22 50,25 C62,22 82,20 86,40 C90,58 72,88 50,94Z", Flavours.Strawberry)
        .Line("M30,50 v3 M50,52 v3 M70,50 v3 M39,66 v3 M61,66 v3 M50,79 v3", Palette.Butter.Lighter(0.4f), 5)
        .Shape("M50,18 L28,10 33,22 20,31 39,32 50,42 61,32 80,31 67,22 72,10Z", Palette.Leaf);

    public static void Mango(Pen pen) => pen
        .Shape("M56,20 C84,18 96,50 76,76 C62,94 30,96 14,84 C6,76 22,68 26,52 C30,34 40,21 56,20Z", Flavours.Mango, inside => inside
            .Fill(Circle(78, 26, 28), Colour.Hex(0xFB7C3C))
            .Shine("M46,36 Q38,44 36,56", 5))
        .Shape("M58,21 C48,4 26,4 14,16 C26,30 46,30 58,21Z", Palette.Leaf);

    /// <summary>A whole lychee behind one with its bumpy rind peeled back from the pale, glassy flesh. No leaf: that is the strawberry's.</summary>
    public static void Lychee(Pen pen) => pen
        .Line("M34,19 Q35,9 43,4", Palette.Walnut, 5)
        .Shape(Bumpy(36, 46, 27, 11) + "Z", LycheeRind, inside => Pimples(inside).Shine("M18,42 Q20,30 30,25", 5))
        .Shape(Circle(64, 52, 22), Colour.Hex(0xF6F3E9), inside => inside
            .Fill(Circle(71, 58, 21), Colour.Hex(0xE3E7D9))
            .Shine("M50,48 Q52,37 62,34", 5))
        .Shape(Bumpy(64, 64, 27, 7, from: 0, to: 180) + " L86,48 75,59 64,50 53,59 42,48Z", LycheeRind, inside =>
            Pimples(inside).Fill("M37,64 L42,48 53,59 64,50 75,59 86,48 91,64 Q64,76 37,64Z", LycheeRind.Lighter(0.6f)));

    private static readonly Colour LycheeRind = Colour.Hex(0xD3586F);

    /// <summary>The little raised points that make a lychee's rind rough.</summary>
    private static Pen Pimples(Pen pen)
    {
        // The grid spans x 6 to 99.5 and y 16 to 96, enough for both rinds; the shape it is drawn
        // inside trims the rest.
        for (var row = 0; row < 9; row++)
        {
            for (var column = 0; column < 9; column++)
            {
                // Odd rows move half a column to the right, so that the points stagger: row 1,
                // column 2 gives x = 6 + 22 + 5.5 = 33.5 and y = 26.
                var (x, y) = (6 + column * 11 + row % 2 * 5.5f, 16 + row * 10);
                pen.Line($"M{x - 3},{y + 1.5f} L{x},{y - 2} {x + 3},{y + 1.5f}", LycheeRind.Darker(0.25f), 2.2f);
            }
        }
        return pen;
    }

    /// <summary>An open outline with knobs on it, round a circle or along the arc between two angles, clockwise from the right.</summary>
    private static string Bumpy(float x, float y, float radius, int knobs, float from = 0, float to = 360)
    {
        var step = (to - from) / knobs;
        var outline = "";
        for (var i = 0; i <= knobs; i++)
        {
            // Each knob is a curve between two corners, pulled out by a middle point halfway
            // between them in angle and 9% farther from the centre. With 11 knobs on a full circle
            // a step is about 32.7 degrees, and the last corner falls back on the first. For i = 0
            // the middle goes unused.
            var (corner, middle) = (Point(from + i * step, radius), Point(from + (i - 0.5f) * step, radius * 1.09f));
            outline += i == 0 ? $"M{corner}" : $" Q{middle} {corner}";
        }
        return outline;

        string Point(float degrees, float distance) =>
            $"{x + distance * MathF.Cos(degrees * MathF.PI / 180)},{y + distance * MathF.Sin(degrees * MathF.PI / 180)}";
    }

    public static void ChocolateBar(Pen pen) => pen.Shape(Box(22, 8, 56, 84, 7), Flavours.Chocolate, inside =>
    {
        // Squares go at x 29 and 52, y 15 and 38. They end at y 57, and the wrapper's slanting top
        // is still at 57.3 over the far side of the right-hand one, so it covers none of them.
        for (var i = 0; i < 4; i++) inside.Fill(Box(29 + i % 2 * 23, 15 + i / 2 * 23, 19, 19, 3), Flavours.Chocolate.Lighter(0.25f));
        inside.Shape("M10,68 L90,54 V100 H10Z", Palette.Berry);
    });

    public static void SugarLump(Pen pen) => Cube(pen, Flavours.BrownSugar.Lighter(0.12f))
        .Line("M24,50 h.1 M37,62 h.1 M26,68 h.1 M64,60 h.1 M76,52 h.1 M72,70 h.1", Palette.Butter, 5);

    /// <summary>
    /// The three faces meet at (50,46): top lightened, right darkened, left in the plain colour.
    /// The fills overrun the outline and are trimmed to it.
    /// </summary>
    public static Pen Cube(Pen pen, Colour colour) => pen
        .Shape("M45,9 Q50,7 55,9 L84,24 Q88,26 88,31 V69 Q88,74 84,76 L55,91 Q50,93 45,91 L16,76 Q12,74 12,69 V31 Q12,26 16,24Z",
            colour, inside => inside
                .Fill("M50,46 L100,21 V0 H0 V21Z", colour.Lighter(0.5f))
                .Fill("M50,46 L100,21 V100 H50Z", colour.Darker(0.12f)));

    public static void Bean(Pen pen) => pen
        .Shape("M10,54 C8,26 34,20 50,27 C66,20 92,26 90,54 C88,84 12,84 10,54Z", Flavours.RedBean)
        .Line("M39,40 Q50,45 61,40", Palette.Cream, 7);

    /// <summary>
    /// The hole at (76,77) with radius 10 runs over the bottom edge on purpose and is cut off
    /// there.
    /// </summary>
    public static void CheeseWedge(Pen pen) => pen.Shape("M8,48 L62,16 Q86,22 92,44 V78 L8,84Z", Flavours.Cheese, inside => inside
        .Fill("M0,48 L100,44 V0 H0Z", Flavours.Cheese.Lighter(0.45f))
        .Fill(Circle(30, 65, 8) + Circle(58, 60, 5) + Circle(76, 77, 10) + Oval(60, 33, 9, 4), Flavours.Cheese.Darker(0.2f))
        .Ink("M8,48 L92,44"));

    public static void Pudding(Pen pen) => pen
        .Shape(Oval(50, 76, 45, 14), Flavours.Milk)
        .Shape("M18,72 L28,28 C32,16 68,16 72,28 L82,72 C74,85 26,85 18,72Z", Flavours.Pudding, inside => inside
            .Fill("M0,0 H100 V38 H72 Q66,50 60,41 Q52,37 49,48 Q43,55 39,43 Q34,38 0,42Z", Flavours.BrownSugar.Darker(0.12f))
            .Shine("M31,53 L28,67 M39,28 Q46,25 54,26"));

    public static void Cloud(Pen pen) => pen
        .Shape("M22,78 C2,76 2,50 20,47 C18,30 34,26 42,26 C50,24 54,18 52,10 C70,14 82,30 79,46 C98,48 99,76 78,78Z", Flavours.Milk)
        .Line("M22,49 Q42,56 62,46 M42,28 Q52,32 62,28", Flavours.Cheese.Lighter(0.2f), 3.5f);
}
