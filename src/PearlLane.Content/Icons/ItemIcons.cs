/*
 * Maps ingredients and stock packs to sprites that are drawn once, when the table is built.
 * One-off items have a drawing method of their own, while syrups share a bottle and toppings share
 * a bowl, each varied by a colour and small drawings passed in. Of is the way in, and passes
 * whatever the table lacks on to SnackIcons.
 */
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Game;
using static PearlLane.Content.Kit.Pen;

namespace PearlLane.Content.Icons;

/// <summary>The icon of every ingredient and stock pack.</summary>
public static class ItemIcons
{
    /// <summary>
    /// An item left out here raises no error at this point; it goes to SnackIcons instead.
    /// </summary>
    private static readonly Dictionary<ItemType, Sprite> All = new()
    {
        [ItemType.Cup] = Icon(EmptyCup),
        [ItemType.Straw] = Icon(Straws),
        [ItemType.Seal] = Icon(Seal),
        [ItemType.Ice] = Icon(IceCubes),
        [ItemType.Milk] = Icon(MilkCarton),
        [ItemType.Milk_Jug] = Icon(MilkJug),
        [ItemType.Black_Tea] = Icon(Teapot),
        [ItemType.Green_Tea] = Icon(GreenLeaves),
        [ItemType.Taro_Base] = Icon(Motifs.TaroRoot),
        [ItemType.Matcha_Shot] = Icon(Motifs.MatchaBowl),
        [ItemType.Syrup_BrownSugar] = Syrup(Flavours.BrownSugar, Motifs.SugarLump),
        [ItemType.Syrup_Strawberry] = Syrup(Flavours.Strawberry.Lighter(0.3f), Motifs.Strawberry),
        [ItemType.Syrup_Chocolate] = Syrup(Flavours.Chocolate, Motifs.ChocolateBar),
        [ItemType.Syrup_Mango] = Syrup(Flavours.Mango.Lighter(0.15f), Motifs.Mango),
        [ItemType.Boba_Tapioca] = Bowl(Palette.Mint, pen => Pearl(pen, Flavours.Tapioca.Lighter(0.1f))),
        [ItemType.Mango_Popping_Boba] = Bowl(Palette.Sky, pen => Pearl(pen, Flavours.Mango), Motifs.Mango),
        [ItemType.Lychee_Jelly] = Bowl(Palette.Taro, pen => Motifs.Cube(pen, Colour.Hex(0xFFF1EC)), Motifs.Lychee),
        [ItemType.Red_Beans] = Bowl(Palette.Butter, Motifs.Bean),
        [ItemType.Cheese_Foam] = Icon(pen => pen.Place(46, 44, 0.92f, 0, Motifs.Cloud).Place(69, 73, 0.56f, 0, Motifs.CheeseWedge)),
        [ItemType.Pudding] = Icon(Motifs.Pudding),
    };

    /// <summary>
    /// GetValueOrDefault gives null for a missing item, and that null is what starts the fallback.
    /// </summary>
    public static Sprite Of(ItemType item) => All.GetValueOrDefault(item) ?? SnackIcons.Of(item);

    /// <summary>
    /// The flavour comes last and overlaps the bottle's lower right corner: 0.58 of 100 units
    /// around (66, 68) spans x 37 to 95.
    /// </summary>
    private static Sprite Syrup(Colour colour, Action<Pen> flavour) => Icon(pen => pen
        .Shape("M35,20 L38,5 H44 L47,20Z", Flavours.Milk)
        .Shape("M29,28 Q18,32 18,44 V86 Q18,94 26,94 H56 Q64,94 64,86 V44 Q64,32 53,28Z", colour, inside => inside.Shine("M27,45 V82"))
        .Shape(Box(27, 19, 28, 10, 3), Flavours.Milk)
        .Place(66, 68, 0.58f, 10, flavour));

    /// <summary>
    /// The piece is drawn at full size, about 100 units, and shrunk to 0.29 for each place in the
    /// heap. Without a flavour the bowl carries no motif, as for tapioca and red beans.
    /// </summary>
    private static Sprite Bowl(Colour glaze, Action<Pen> piece, Action<Pen>? flavour = null) => Icon(pen =>
    {
        (float X, float Y, float Turn)[] heap =
            [(50, 21, 0), (38, 35, -20), (62, 35, 20), (24, 50, -25), (76, 50, 25), (41, 52, 10), (59, 52, -10)];
        // The heap is listed from the top down, so lower pieces overlap those behind them.
        foreach (var (x, y, turn) in heap) pen.Place(x, y, 0.29f, turn, piece);
        // The bowl follows the heap so that its edge at y 57 hides the undersides of the lowest
        // pieces, which makes them lie in it.
        pen.Shape(Box(35, 83, 30, 10, 4), glaze.Darker(0.15f))
            .Shape("M8,57 H92 C90,76 76,88 50,88 C24,88 10,76 8,57Z", glaze, inside => inside.Shine("M19,66 Q23,75 32,78"));
        if (flavour is not null) pen.Place(77, 76, 0.42f, 10, flavour);
    });

    /// <summary>
    /// The bead and its ink outline use the same circle; change both radii together. In a bowl, 40
    /// shrinks to 11.6.
    /// </summary>
    private static void Pearl(Pen pen, Colour colour) => pen.Bead(50, 50, 40, colour).Ink(Circle(50, 50, 40));

    /// <summary>
    /// The shaded side runs out to x 90 and is trimmed at the cup's wall. The rim, y 10 to 20,
    /// covers the open top at 18.
    /// </summary>
    private static void EmptyCup(Pen pen) => pen
        .Shape("M22,18 L31,86 Q32,93 39,93 H61 Q68,93 69,86 L78,18Z", Flavours.Plastic, inside => inside
            .Fill("M64,18 L58,94 H90 V18Z", Flavours.Ice)
            .Line("M20,31 H80", Flavours.Ice.Darker(0.15f), 2)
            .Line("M34,40 L38,78", Colour.White, 5))
        .Shape(Box(17, 10, 66, 10, 5), Colour.White);

    private static void Straws(Pen pen) => pen
        .Place(40, 50, 0.95f, -14, straw => Straw(straw, Palette.Jade))
        .Place(57, 50, 0.98f, 22, straw => Straw(straw, Palette.Berry));

    private static void Straw(Pen pen, Colour stripe) => pen.Shape("M41,5 H59 V86 L41,96Z", Colour.White, inside =>
    {
        // Gives five stripes, at y 12, 33, 54, 75 and 96. Each slants from 7 below to 7 above its
        // y and starts and ends outside the straw, which is 41 to 59 wide, so the trimmed ends
        // look cut by its edges.
        for (var y = 12; y < 110; y += 21) inside.Line($"M35,{y + 7} L65,{y - 7}", stripe, 9);
    });

    /// <summary>The printed film as it lies on a cup, its print the same as in the shop, one edge lifting off.</summary>
    private static void Seal(Pen pen) => pen
        .Shape(Circle(48, 48, 43), Palette.Jade)
        .Place(48, 48, 0.86f, 0, CupModel.SealPrint)
        .Shine("M17,36 Q22,20 38,12", 5)
        .Shape("M64,88 Q86,92 95,72 Q90,62 80,60 Q84,76 64,88Z", Flavours.Plastic, curl => curl.Shine("M72,84 Q86,80 89,69", 3));

    private static void IceCubes(Pen pen)
    {
        // The upper cube is first, so the two lower ones stand in front of it.
        foreach (var (x, y, turn) in new[] { (51, 31, 8), (29, 66, -12), (71, 68, 14) })
        {
            // Cube returns the pen, so the white line is in the cube's own coordinates and shrinks
            // and turns with it.
            pen.Place(x, y, 0.56f, turn, cube => Motifs.Cube(cube, Flavours.Ice).Line("M25,46 V64", Colour.White, 7));
        }
    }

    /// <summary>
    /// The label band spans the full 100 units and takes its side edges from the jug. The drop is
    /// filled after it, or the band would cover it.
    /// </summary>
    private static void MilkJug(Pen pen) => pen
        .Shape("M36,17 V23 L22,38 Q19,41 19,46 V86 Q19,94 27,94 H73 Q81,94 81,86 V42 Q81,24 56,21 V17Z", Flavours.Milk, inside => inside
            .Fill("M0,58 Q30,50 50,58 T100,56 V84 H0Z", Colour.Hex(0x7DB9E8))
            .Fill("M48,60 C54,67 56,70 56,73 a8,7.5 0 0 1 -16,0 C40,70 42,67 48,60Z", Colour.White))
        .Shape(Box(62, 33, 10, 17, 5), Flavours.Ice)
        .Shape(Box(33, 7, 26, 11, 3), Colour.Hex(0x5C9FDB));

    /// <summary>The milk itself, as it goes into a drink; the jug is the pack that the fridge is stocked with.</summary>
    private static void MilkCarton(Pen pen) => pen
        .Shape("M63,40 L79,31 V85 L63,94Z", Flavours.Milk.Darker(0.12f), side => side
            .Fill("M63,58 L79,49 V71 L63,80Z", Colour.Hex(0x7DB9E8).Darker(0.15f)))
        .Shape("M45,24 L61,15 L79,31 L63,40Z", Flavours.Milk.Darker(0.06f))
        .Shape("M44,25 V16 L60,7 V16Z", Flavours.Milk)
        .Shape("M23,94 V40 L44,24 L63,40 V94Z", Flavours.Milk, front => front
            .Fill("M0,58 H63 V80 H0Z", Colour.Hex(0x7DB9E8))
            .Fill("M43,59 C49,66 51,69 51,72 a8,7.5 0 0 1 -16,0 C35,69 37,66 43,59Z", Colour.White)
            .Shine("M30,46 V54"));

    /// <summary>
    /// The handle is one path stroked twice, leaving 3 units of ink on either side of the wood.
    /// Spout and knob come before the body and lid, which hide where they join.
    /// </summary>
    private static void Teapot(Pen pen) => pen
        .Line("M74,42 C98,34 98,72 72,72", Palette.Ink, 10)
        .Line("M74,42 C98,34 98,72 72,72", Palette.Wood, 4)
        .Shape("M26,56 C16,54 20,38 5,36 C4,52 8,74 28,76Z", Flavours.BlackTea)
        .Shape(Circle(51, 19, 6), Palette.Wood)
        .Shape("M34,32 C12,46 16,78 36,88 H66 C86,78 90,46 68,32Z", Flavours.BlackTea, inside => inside
            .Place(53, 61, 0.36f, 0, leaf => Motifs.Leaf(leaf, Palette.Charcoal))
            .Shine("M34,44 Q28,51 28,60"))
        .Shape("M32,33 C36,20 66,20 70,33Z", Palette.Wood);

    private static void GreenLeaves(Pen pen) => pen
        .Place(33, 54, 0.66f, -66, leaf => Motifs.Leaf(leaf, Flavours.GreenTea))
        .Place(62, 49, 0.82f, -14, leaf => Motifs.Leaf(leaf, Palette.Leaf));
}
