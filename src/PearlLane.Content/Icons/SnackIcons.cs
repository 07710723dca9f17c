/*
 * Draws the finished burger, fries and ice cream as static sprites, layered from back to front,
 * and shares Bun and FriesBox with the item icons in the other part of the class.
 */
using static PearlLane.Content.Kit.Pen;

namespace PearlLane.Content.Icons;

/// <summary>What the snack kitchen makes.</summary>
public static partial class SnackIcons
{
    /// <summary>
    /// Stands above the sprites because static fields are set in the order they are written, and
    /// their drawings read it.
    /// </summary>
    private static readonly Colour Bun = Colour.Hex(0xEDB060);

    public static readonly Sprite Burger = Icon(pen => pen
        .Shape("M14,70 H86 Q86,88 70,88 H30 Q14,88 14,70Z", Bun)
        .Shape(Box(10, 56, 80, 16, 8), Flavours.Chocolate)
        .Shape("M14,54 H86 L78,60 H66 L54,70 42,60 H20Z", Flavours.Cheese)
        .Shape("M12,44 H88 Q95,54 82,54 Q74,60 66,53 Q58,59 50,53 Q42,59 34,53 Q26,60 18,54 Q5,54 12,44Z", Palette.Leaf)
        .Shape("M12,45 C12,4 88,4 88,45Z", Bun)
        .Line("M33,31 l3,-2 M48,23 h4 M64,29 l3,2 M48,35 h4", Palette.Cream, 3.5f));

    public static readonly Sprite Fries = Icon(pen =>
    {
        foreach (var (x, y, turn) in new[] { (29, 44, -16), (71, 44, 16), (39, 34, -7), (61, 36, 8), (50, 31, 0) })
        {
            pen.Place(x, y, 1, turn, fry => fry.Shape(Box(44, 25, 12, 56, 2), Flavours.Cheese));
        }
        // Last, so that the box hides the fries' feet: the middle one ends at y 62, behind a lip
        // that dips to 56.
        FriesBox(pen);
    });

    public static readonly Sprite IceCream = Icon(pen => pen
        .Shape("M30,52 L47,93 Q50,98 53,93 L70,52Z", Bun, inside => inside
            .Line("M30,58 L60,84 M44,54 L66,72 M70,58 L40,84 M56,54 L34,72", Bun.Darker(0.2f), 2.5f))
        .Place(50, 33, 0.74f, 0, Motifs.Cloud));

    private static void FriesBox(Pen pen) =>
        pen.Shape("M18,44 Q50,68 82,44 L73,88 Q72,93 66,93 H34 Q28,93 27,88Z", Palette.Peach).Fill(Circle(50, 74, 9), Palette.Cream);
}
