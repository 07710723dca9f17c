/*
 * Gives the kitchen's items their sprites, and sauces, ice creams and drinks a colour. Of is the
 * way in: it looks in Items, which starts with the fixed ingredients, and draws the others on
 * first request through MotifOf, SoftIce or Soda, storing the result there. The ice creams and
 * drinks take their tint from ColourOf, so an icon agrees with whatever else asks for that colour.
 */
using PearlLane.Game;
using static PearlLane.Content.Kit.Pen;

namespace PearlLane.Content.Icons;

// What the snack kitchen keeps in its stores, bottles and machines.
public static partial class SnackIcons
{
    private static readonly Colour Seed = Colour.Hex(0xFFF1C4);

    /// <summary>
    /// Filled on first use and not by a static initialiser, because it reads Fries, a static field
    /// in the other part of this partial class, and the order in which initialisers of different
    /// parts run is not fixed.
    /// </summary>
    private static Dictionary<ItemType, Sprite> Items => field ??= new()
    {
        [ItemType.Beef_Patty] = Icon(Patty),
        [ItemType.Bacon] = Icon(pen => pen.Place(42, 36, 0.85f, -25, Rasher).Place(58, 66, 0.85f, -25, Rasher)),
        [ItemType.Buns] = Icon(Buns),
        [ItemType.Cheese] = Icon(Motifs.CheeseWedge),
        [ItemType.Lettuce] = Icon(Lettuce),
        [ItemType.Tomato] = Icon(Tomato),
        [ItemType.Onion] = Icon(Onion),
        [ItemType.Pickle] = Icon(pen => pen.Place(50, 50, 1, 40, Pickle)),
        [ItemType.Packaging_Burger_Box] = Icon(BurgerBox),
        [ItemType.Fries] = Fries,
        [ItemType.FrozenFries] = Icon(FrozenFries),
        [ItemType.FriesBox] = Icon(pen => pen
            .Place(50, 32, 1.25f, 0, box => FriesBox(box.Shape("M20,44 Q50,22 80,44 L70,70 H30Z", Palette.Cream)))),
        [ItemType.Ice_Cream_Cone] = Icon(pen => pen.Place(50, 50, 1, 15, Cone)),
    };

    public static Sprite Of(ItemType item)
    {
        if (Items.TryGetValue(item, out var icon)) return icon;
        // The assignment also yields its value, so the new sprite is stored and returned at once,
        // and a second call gets the same one. An item with no arm throws before anything is
        // stored, so it throws again next time. A new ice cream or drink needs an arm in ColourOf
        // too, which otherwise falls back to Flavours.Ice without an error.
        return Items[item] = item switch
        {
            ItemType.SauceKetchup or ItemType.SauceMayo or ItemType.SauceMustard or ItemType.SauceBarbecue => Icon(MotifOf(item)),
            ItemType.Ice_Cream_Vanilla or ItemType.Ice_Cream_Chocolate or ItemType.Ice_Cream_Strawberry =>
                Icon(pen => SoftIce(pen, ColourOf(item))),
            ItemType.Cola or ItemType.Sparkling_Water or ItemType.Iced_Tea or ItemType.Lemonade => Icon(pen => Soda(pen, item)),
            _ => throw new KeyNotFoundException($"There is no icon for {item}."),
        };
    }

    /// <summary>The colour of a sauce, an ice cream or what a soda head gives, on screens and on props.</summary>
    public static Colour ColourOf(ItemType item) => item switch
    {
        ItemType.SauceKetchup => Colour.Hex(0xDC2F2A),
        ItemType.SauceMayo => Colour.Hex(0xFFF4D6),
        ItemType.SauceMustard => Colour.Hex(0xF5BE1E),
        ItemType.SauceBarbecue => Colour.Hex(0x74301C),
        ItemType.Ice_Cream_Vanilla => Colour.Hex(0xFFF0C8),
        ItemType.Ice_Cream_Chocolate => Colour.Hex(0x8E5636),
        ItemType.Ice_Cream_Strawberry => Colour.Hex(0xFF9DB4),
        ItemType.Cola => Colour.Hex(0x4E1A08),
        ItemType.Sparkling_Water => Colour.Hex(0xA8E2F0),
        ItemType.Iced_Tea => Colour.Hex(0xD9792A),
        ItemType.Lemonade => Colour.Hex(0xFCE25A),
        _ => Flavours.Ice,
    };

    /// <summary>
    /// Ketchup shares the tomato's drawing. Whatever is not one of the first three gets the flame,
    /// barbecue or not: nothing throws here as in Of. Each round bottom is half an ellipse whose
    /// radius is half the gap it spans, such as 30 for x 20 to 80.
    /// </summary>
    public static Action<Pen> MotifOf(ItemType sauce) => sauce switch
    {
        ItemType.SauceKetchup => Tomato,
        ItemType.SauceMayo => pen => pen
            .Shape("M50,12 C74,6 94,30 88,54 C86,80 64,92 44,88 C20,90 6,68 12,46 C14,26 30,16 50,12Z", Colour.White)
            .Shape(Circle(50, 52, 19), Flavours.Mango).Shine("M40,49 Q42,42 49,41"),
        ItemType.SauceMustard => pen => pen
            .Shape("M50,8 C62,30 80,44 80,64 A30,29 0 0 1 20,64 C20,44 38,30 50,8Z", ColourOf(sauce)).Shine("M32,62 Q32,74 42,80"),
        _ => pen => pen
            .Shape("M52,6 C56,28 82,36 82,64 A32,29 0 0 1 18,64 C18,50 24,42 30,36 L38,46 C38,30 42,16 52,6Z", Colour.Hex(0xF26A32))
            .Fill("M50,50 C56,60 66,64 66,74 A16,14 0 0 1 34,74 C34,64 46,60 50,50Z", Palette.Butter),
    };

    private static void Patty(Pen pen) => pen
        .Shape("M8,46 V58 C8,90 92,90 92,58 V46Z", Flavours.Chocolate)
        .Shape(Oval(50, 46, 42, 25), Colour.Hex(0xA8623A))
        .Line("M22,48 L46,29 M36,60 L68,32 M58,62 L79,43", Flavours.Tapioca.Lighter(0.1f), 5);

    /// <summary>
    /// Both edges and the stripe repeat one wave, at y 36, 64 and 50, which keeps the strip even in
    /// breadth.
    /// </summary>
    private static void Rasher(Pen pen) => pen.Shape(
        "M2,36 Q18,24 34,36 T66,36 T98,36 V64 Q82,52 66,64 T34,64 T2,64Z", Palette.Berry,
        inside => inside.Line("M2,50 Q18,38 34,50 T66,50 T98,50", Palette.Cream, 7));

    private static void Buns(Pen pen) => pen
        .Shape("M12,64 H88 Q88,86 70,86 H30 Q12,86 12,64Z", Bun)
        .Shape("M10,56 C10,6 90,6 90,56Z", Bun)
        .Line("M31,39 l3,-2 M48,29 h4 M65,37 l3,2 M48,44 h4", Palette.Cream, 3.5f);

    private static void Lettuce(Pen pen) => pen
        .Shape("M42,92 Q20,84 20,70 Q4,60 14,46 Q8,26 28,24 Q34,4 50,12 Q66,4 72,24 Q92,26 86,46 Q96,60 80,70 Q80,84 58,92Z",
            Colour.Hex(0x86C85A))
        .Line("M50,88 V28 M32,58 L50,74 68,58 M34,38 L50,54 66,38", Colour.Hex(0xE2F5B4), 4);

    private static void Tomato(Pen pen) => pen
        .Shape(Oval(50, 56, 41, 35), Colour.Hex(0xEE4A3C), inside => inside.Shine("M20,54 Q21,42 29,36", 5))
        .Shape("M50,32 L34,38 39,27 26,22 43,20 50,8 57,20 74,22 61,27 66,38Z", Palette.Leaf);

    private static void Onion(Pen pen) => pen
        .Shape("M43,7 H57 C56,28 88,32 88,60 C88,100 12,100 12,60 C12,32 44,28 43,7Z", Colour.Hex(0xB85AAA))
        .Line("M46,28 C24,50 26,72 40,85 M54,28 C76,50 74,72 60,85 M50,34 V85", Flavours.Taro.Lighter(0.6f), 3);

    private static void Pickle(Pen pen) => pen
        .Shape("M36,18 C36,-2 68,-2 68,18 Q76,50 68,82 C66,102 34,102 36,80 Q42,50 36,18Z", Colour.Hex(0x6E9E3A))
        .Line("M48,20 v1 M59,34 v1 M50,48 v1 M61,62 v1 M49,76 v1", Colour.Hex(0xC6D470), 6);

    private static void BurgerBox(Pen pen) => pen
        .Shape("M10,62 H90 L80,86 H20Z", Palette.Jade)
        .Shape("M10,58 L20,22 Q22,17 28,17 H72 Q78,17 80,22 L90,58Z", Palette.Mint)
        .Shape(Box(6, 55, 88, 10, 4), Palette.Cream).Shape(Circle(50, 36, 10), Palette.Peach);

    private static void FrozenFries(Pen pen)
    {
        foreach (var (x, y) in new[] { (22, 50), (36, 46), (50, 52), (64, 47) })
        {
            // The fry is modelled round (50,50), the point that Place sets down on x and y.
            pen.Place(x, y, 1, 12, fry => fry.Shape(Box(43, 12, 14, 76, 2), Seed));
        }
        pen.Shape(Circle(72, 70, 22), Palette.Sky).Line("M72,56 V84 M60,63 L84,77 M60,77 L84,63", Colour.White, 4);
    }

    private static void Cone(Pen pen) => pen
        .Shape("M27,36 L37,92 H63 L73,36Z", Bun, inside => inside
            .Line("M24,44 L68,88 M42,38 L74,70 M28,72 L48,92 M76,44 L32,88 M58,38 L26,70 M72,72 L52,92", Bun.Darker(0.2f), 2.5f))
        .Shape("M17,10 H83 V28 L73,38 H27 L17,28Z", Bun.Lighter(0.15f));

    /// <summary>
    /// At half size and centred on y 76, the cone's rim starts at 76 - 40 / 2 = 56; the lower roll
    /// of ice ends at 60 and so overlaps it by 4. Each roll's corner radius is half its height,
    /// which makes the ends round.
    /// </summary>
    private static void SoftIce(Pen pen, Colour flavour) => pen
        .Place(50, 76, 0.5f, 0, Cone)
        .Shape(Box(23, 41, 54, 19, 9.5f), flavour).Shape(Box(30, 27, 40, 17, 8.5f), flavour)
        .Shape("M38,28 Q36,16 46,13 Q52,10 52,3 Q66,14 62,28Z", flavour);

    private static void Soda(Pen pen, ItemType drink)
    {
        // The straw goes first so that the cup stands in front of its lower end. The drink is a
        // plain box, wider and deeper than the cup, cut to the cup's outline, with its surface at
        // y 33.
        pen.Line("M54,34 L62,6 H74", Palette.Berry, 6)
            .Shape("M24,22 L32,88 Q33,94 39,94 H61 Q67,94 68,88 L76,22Z", Flavours.Plastic, inside => inside
                .Fill(Box(20, 33, 60, 64), ColourOf(drink))
                .Line("M40,48 v0.1 M58,56 v0.1 M45,68 v0.1 M56,82 v0.1", Colour.White.WithAlpha(0.75f), 7));
        // Either trimming sits at the cup's left rim and is drawn last, over it. Cola and
        // sparkling water get none and differ only in colour.
        if (drink == ItemType.Iced_Tea) pen.Place(26, 26, 0.42f, -30, leaf => Motifs.Leaf(leaf, Palette.Leaf));
        if (drink == ItemType.Lemonade)
        {
            pen.Shape(Circle(25, 25, 16), ColourOf(drink)).Line("M25,14 V36 M15,20 L35,30 M15,30 L35,20", Seed, 2.5f);
        }
    }
}
