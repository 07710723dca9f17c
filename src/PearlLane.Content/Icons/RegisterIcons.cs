/*
 * Draws the pictures for paying from two drawings that each serve twice, at full size alone and
 * shrunk and turned in Payment, so an edit to either changes two sprites.
 */
using static PearlLane.Content.Kit.Pen;

namespace PearlLane.Content.Icons;

public static class RegisterIcons
{
    public static readonly Sprite Card = Icon(BankCard);
    public static readonly Sprite Cash = Icon(Note);
    public static readonly Sprite Payment = Icon(pen => pen.Place(43, 38, 0.8f, -14, Note).Place(58, 64, 0.76f, 9, BankCard));

    /// <summary>Marks a thing in the room as something to press.</summary>
    public static readonly Sprite Ring = Icon(pen => pen
        .Fill(Circle(50, 50, 45), Colour.White.WithAlpha(0.14f))
        .Line(Circle(50, 50, 45), Colour.White, 5.5f)
        .Line(Circle(50, 50, 45), Palette.Peach, 2.8f));

    /// <summary>
    /// The darker sweep runs to x 96 and y 80, just past the card's edges at 94 and 79, so that no
    /// lighter strip is left along them.
    /// </summary>
    private static void BankCard(Pen pen) => pen.Shape(Box(6, 21, 88, 58, 9), Palette.Taro, inside => inside
        .Fill("M50,80 Q62,44 96,40 V80Z", Palette.Taro.Darker(0.12f))
        .Shape(Box(17, 35, 19, 15, 4), Palette.Butter)
        .Line("M18,65 h11 m8,0 h11 m8,0 h11", Colour.White, 4));

    private static void Note(Pen pen) => pen
        .Shape(Box(5, 25, 90, 50, 6), Palette.Jade.Lighter(0.2f))
        .Fill(Circle(50, 50, 17) + Circle(19, 50, 4) + Circle(81, 50, 4), Palette.Cream)
        .Ink("M55,44 C46,38 41,48 50,50 S54,62 45,56 M50,39 V61");
}
