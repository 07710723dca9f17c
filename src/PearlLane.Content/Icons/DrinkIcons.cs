/*
 * Builds every drink from one cup recipe and keeps the finished sprites in a table by MenuType.
 * Drink adds a straw and hands over to Cup, which fills the outline with tea, lets the drink's own
 * contents paint over it, and sets the rim and a small flavour motif on top. Contents are painted
 * inside the cup's outline, so they may be wider than the cup.
 */
using PearlLane.Game;
using static PearlLane.Content.Kit.Pen;

namespace PearlLane.Content.Icons;

/// <summary>The twelve drinks. Each has its flavour beside the cup, so that none is told by colour alone.</summary>
public static class DrinkIcons
{
    private const string CupOutline = "M17,27 L24,88 Q25,96 33,96 H55 Q63,96 64,88 L71,27Z";
    private const string SugarStreaks = "M26,34 Q33,46 27,56 T32,76 M44,34 Q38,44 45,54 T43,72 M61,34 Q55,46 60,56 T56,76";

    /// <summary>
    /// Centres of the beads, four above three. Static fields are set in the order they are written,
    /// so this stands above the icons whose drawing loops over it.
    /// </summary>
    private static readonly (float X, float Y)[] Bottom = [(30, 79), (40, 78), (50, 79), (59, 78), (33, 89), (44, 88), (55, 89)];

    /// <summary>
    /// Layers are passed as the argument of Beads or Tapioca, so they are painted before the beads.
    /// Each fill runs to the bottom, and a lower one covers the rest: in the pudding drink, sugar
    /// from 65 and pudding from 68 leave a strip of sugar 3 high.
    /// </summary>
    private static readonly Dictionary<MenuType, Sprite> All = new()
    {
        [MenuType.Classic_Milk_Tea] = Drink(Flavours.MilkTea, Palette.Peach, pen => Motifs.Leaf(pen, Flavours.BlackTea), Tapioca),
        [MenuType.Taro_Milk_Tea] = Drink(Flavours.Taro, Palette.Taro.Darker(0.2f), Motifs.TaroRoot, Tapioca),
        [MenuType.Matcha_Milk_Tea] = Drink(Flavours.Matcha.Lighter(0.15f), Palette.Leaf, Motifs.MatchaBowl, Tapioca),
        [MenuType.Strawberry_Milk_Tea] = Drink(Colour.Hex(0xFBB0C0), Palette.Berry, Motifs.Strawberry, Tapioca),
        [MenuType.BrownSugar_Milk_Tea] = Drink(Colour.Hex(0xF8E6C8), Flavours.BrownSugar, Motifs.SugarLump, pen => Tapioca(pen
            .Line(SugarStreaks, Flavours.BrownSugar.Darker(0.15f), 5)
            .Fill(Below(74), Flavours.BrownSugar))),
        [MenuType.Chocolate_Milk_Tea] = Drink(Flavours.Chocolate.Lighter(0.17f), Palette.Sky, Motifs.ChocolateBar, Tapioca),
        [MenuType.Green_Milk_Tea] = Drink(Colour.Hex(0xCDEBD0), Palette.Jade, pen => Motifs.Leaf(pen, Palette.Leaf), Tapioca),
        [MenuType.Mango_Green_Tea] = Drink(Colour.Hex(0xFF9838), Palette.Butter, Motifs.Mango, pen => Beads(pen, Flavours.Pudding)),
        [MenuType.Lychee_Green_Tea] = Drink(Colour.Hex(0xD8D374), Palette.Berry.Lighter(0.3f), Motifs.Lychee, JellyCubes),
        [MenuType.Red_Beans_Milk_Tea] = Drink(Flavours.Milk, Flavours.RedBean, Motifs.Bean, pen => Beads(pen
            .Fill(Below(53), Flavours.RedBean.Lighter(0.25f))
            .Fill(Below(68), Flavours.Matcha), Flavours.RedBean.Darker(0.15f))),
        [MenuType.Cheese_Foam_Milk_Tea] = Drink(Flavours.MilkTea, Flavours.Cheese, Motifs.CheeseWedge, pen => pen
            .Fill("M0,0 H100 V48 H70 Q64,58 57,51 Q51,46 47,56 Q42,62 37,52 Q33,47 28,53 Q22,57 18,48 H0Z", Flavours.Milk)),
        [MenuType.Pudding_Milk_Tea] = Drink(Flavours.MilkTea, Palette.Mint.Darker(0.1f), Motifs.Pudding, pen => pen
            .Fill(Below(65), Flavours.BrownSugar)
            .Fill(Below(68), Flavours.Pudding)),
    };

    /// <summary>A classic milk tea as the sealer gives it back: sealed, and with no straw yet.</summary>
    public static readonly Sprite SealedMilkTea = Icon(pen => Cup(pen
            .Shape("M15,23 Q44,9 73,23 L71,29 H17Z", Palette.Peach.Lighter(0.35f))
            .Shape(Circle(44, 19, 5), Palette.Peach),
        Flavours.MilkTea, pen => Motifs.Leaf(pen, Flavours.BlackTea), Tapioca, Palette.Peach));

    /// <summary>
    /// Throws KeyNotFoundException for a drink with no entry, so a new MenuType needs one above.
    /// </summary>
    public static Sprite Of(MenuType drink) => All[drink];

    /// <summary>
    /// The straw is painted while the arguments are evaluated, before the cup, and the rim then
    /// covers its lower end at y 26.
    /// </summary>
    private static Sprite Drink(Colour tea, Colour straw, Action<Pen> flavour, Action<Pen> contents) =>
        Icon(pen => Cup(pen.Shape("M42,26 L47,3 57,5 52,26Z", straw), tea, flavour, contents, Colour.White));

    private static void Cup(Pen pen, Colour tea, Action<Pen> flavour, Action<Pen> contents, Colour rim) => pen
        .Shape(CupOutline, Flavours.Plastic, inside =>
        {
            // Tea first, then contents, then the shine, which would otherwise be hidden by a
            // layer.
            contents(inside.Fill(Below(35), tea));
            inside.Shine("M25,42 L27.5,64", 3.5f);
        })
        .Shape(Box(13, 21, 62, 8, 4), rim)
        .Place(75, 73, 0.45f, 8, flavour);

    /// <summary>
    /// A filled area with a wavy top, wider than the cup so that the outline trims it. The curve
    /// rises half its control height: Below(35) peaks at y 33 where x is 29, and t mirrors it to a
    /// dip of 37 at 59.
    /// </summary>
    private static string Below(float level) => $"M0,{level} H14 q15,-4 30,0 t30,0 H100 V100 H0Z";

    private static void Tapioca(Pen pen) => Beads(pen, Flavours.Tapioca);

    private static void Beads(Pen pen, Colour colour)
    {
        foreach (var (x, y) in Bottom) pen.Bead(x, y, 4.6f, colour);
    }

    private static void JellyCubes(Pen pen)
    {
        // Place puts the drawing's middle, (50, 50), at x and y. The box from 45 to 55 is centred
        // there, so these pairs are the cubes' centres.
        foreach (var (x, y, turn) in new[] { (33, 86, 10), (47, 87, -12), (38, 73, -20), (52, 72, 18), (46, 58, 35) })
        {
            pen.Place(x, y, 1, turn, cube => cube.Fill(Box(45, 45, 10, 10, 2.5f), Flavours.Milk));
        }
    }
}
