/*
 * Builds the fixed tables of figures: customers, the cashier and passers-by. Each Look pairs skin
 * and hair colours with a function that joins the shapes worn on the head, and an Outfit whose
 * trimmings are joined with + in the same way. The tables are static fields, filled in the order
 * they are written, so the colours they use have to stand above them. ModelEveryone then reads the
 * Model of every look on worker threads and hands each caller the same task.
 */
using PearlLane.Content.People.Modelling;
using static PearlLane.Content.Kit.Palette;
using static PearlLane.Content.People.Modelling.Clothes;
using static PearlLane.Content.People.Modelling.Headwear;

namespace PearlLane.Content.People;

/// <summary>Everyone in the game. No two share a silhouette and a main colour.</summary>
public static class Cast
{
    /// <summary>
    /// Shared by Poppy, Finn, the cashier and the pedestrian in pink, so a change here reaches all
    /// four. Amara (0.3) and Ravi (0.66) set lengths of their own.
    /// </summary>
    private const float ShortSleeves = 0.4f;
    private const float Shorts = 0.42f;

    /// <summary>
    /// Skin tones. They are passed to the looks by value while the tables are being filled, so one
    /// moved below Customers would still hold its default there.
    /// </summary>
    private static readonly Colour Fair = Colour.Hex(0xFFDCC2), Light = Colour.Hex(0xF8CDA6), Golden = Colour.Hex(0xE9B486);
    private static readonly Colour Tan = Colour.Hex(0xD39A6A), Brown = Colour.Hex(0xB2774D), Deep = Colour.Hex(0x8E5B3C);

    /// <summary>
    /// Hair tones, which turn up elsewhere too: Ginger, lightened, colours Poppy's freckles, and
    /// Silver also colours Rosa's legs.
    /// </summary>
    private static readonly Colour Raven = Colour.Hex(0x2F2A36), Cocoa = Colour.Hex(0x452B20), Chestnut = Colour.Hex(0x7C4A2B);
    private static readonly Colour Ginger = Colour.Hex(0xD4692F), Blond = Colour.Hex(0xE9BE62), Silver = Colour.Hex(0xDAD6DC);

    /// <summary>
    /// Mostly cloth, but Denim is also the eye colour of Walter and Finn, Plum that of Luna, and
    /// Pink, darkened a little, her hair. A name declared here wins over the same name from the
    /// static imports above.
    /// </summary>
    private static readonly Colour Denim = Colour.Hex(0x5580B5), Navy = Colour.Hex(0x3B4A75), Mustard = Colour.Hex(0xF0B53F);
    private static readonly Colour Plum = Colour.Hex(0x8B5C9E), Teal = Colour.Hex(0x3E9C9A), Tangerine = Colour.Hex(0xF2854A);
    private static readonly Colour Pink = Colour.Hex(0xF5A3BE), Khaki = Colour.Hex(0xC2A878);

    /// <summary>
    /// A new entry has to keep the rule of the summary above, and sets its own voice pitch: they
    /// now run from 100 for Bruno to 290 for Poppy, with no two alike. Whatever an entry leaves
    /// out, such as Girth for Amara and Sari, keeps the default of Look.
    /// </summary>
    public static readonly Look[] Customers =
    [
        new("Mei", Light, Raven, hair => hair.Cap() + hair.Fringe() + hair.Hanging(-52, -0.02f) + Blossom(Cream, -52, 30, 0.055f))
        {
            // The skirt is set beside the trouser length, not instead of it: 0.2 is under half the
            // 0.42 of Shorts.
            Outfit = new(Mustard, Navy, Berry, ShirtCollar(Cream) + Buttons(Cream, 33) + Hem(Mustard, Waist + 2))
            {
                Skirt = Navy, TrouserLength = 0.2f,
            },
            VoicePitch = 250, LegLength = 0.63f, Girth = 0.94f, HasLashes = true, ShowsEars = false,
        },
        new("Theo", Brown, Cocoa, hair => hair.Tufts() + PeakedCap(Berry, Navy))
        {
            Outfit = new(Jade, Navy, Berry, Hood(Jade) + Hem(Jade.Darker(0.1f), Waist)),
            VoicePitch = 135, LegLength = 0.7f, Girth = 1.03f, BrowWeight = 3,
        },
        new("Poppy", Fair, Ginger, hair => hair.Cap() + hair.Parted() + Faces.Freckles(Ginger.Lighter(0.15f)))
        {
            // Denim is given twice, as the second outfit colour and to the bib, so both need
            // changing together to go on matching.
            Outfit = new(Cream, Denim, Mustard, Stripes(Berry) + Bib(Denim, Paints.Brass) + RoundNeck(Berry))
            {
                SleeveLength = ShortSleeves, TrouserLength = 0.84f,
            },
            Tail = hair => hair.Braids(Jade), VoicePitch = 290, LegLength = 0.6f, Girth = 0.93f,
            EyeColour = Leaf, HasLashes = true, Nose = 0.85f,
        },
        new("Walter", Fair, Silver, hair => hair.Horseshoe() + hair.Moustache() + Glasses(Walnut))
        {
            Outfit = new(Walnut, Charcoal.Lighter(0.2f), Ink, VeeNeck(Cream) + RoundNeck(Cream)
                + BowTie(Berry) + Buttons(Butter, 24, 2) + Hem(Walnut, Waist))
            {
                Sleeves = Cream,
            },
            VoicePitch = 105, LegLength = 0.61f, Girth = 1.14f, HeadShape = new(0.98f, 1.05f),
            EyeColour = Denim, Nose = 1.4f, MouthDrop = 6, BrowWeight = 4,
        },
        new("Amara", Deep, Cocoa.Darker(0.2f), hair => hair.Curls(0.05f, 0.082f) + Earrings(Paints.Brass))
        {
            Outfit = new(Tangerine, Tangerine, Teal, Beads(Paint.Plastic(Cream)) + RoundNeck(Tangerine) + Hem(Teal, Waist + 4, 0.03f))
            {
                // The skirt repeats the first two outfit colours and the neckline, which makes one
                // dress of them; recolour all four together.
                Skirt = Tangerine, SleeveLength = 0.3f, TrouserLength = 0.2f,
            },
            VoicePitch = 215, LegLength = 0.7f, HasLashes = true, Nose = 1.1f,
        },
        new("Kenji", Light, Raven, hair => hair.Swept() + Glasses(Charcoal))
        {
            Outfit = new(Navy, Navy.Darker(0.15f), Walnut, OpenFront(Colour.White, Navy.Lighter(0.12f))
                + ShirtCollar(Colour.White) + Tie(Berry) + Hem(Navy, Waist - 1)),
            VoicePitch = 125, LegLength = 0.74f, Girth = 0.98f, HeadShape = new(0.95f, 1.03f), BrowWeight = 2.8f,
        },
        new("Sari", Tan, Cocoa, hair => hair.Under(Headscarf(Taro, Cream), ScarfCovers))
        {
            Outfit = new(Teal, Cream, Plum, Buttons(Butter, 30) + Hem(Teal.Darker(0.12f), Waist + 3)) { Skirt = Teal },
            VoicePitch = 235, LegLength = 0.64f, HasLashes = true, ShowsEars = false,
        },
        new("Finn", Fair, Blond, hair => hair.Spiky() + hair.Nape())
        {
            Outfit = new(Berry, Denim.Darker(0.15f), Butter, Number(Cream, Berry) + RoundNeck(Cream) + Hem(Berry, Waist))
            {
                SleeveLength = ShortSleeves, TrouserLength = Shorts,
            },
            VoicePitch = 175, LegLength = 0.67f, Girth = 0.96f, EyeColour = Denim, BrowWeight = 2.8f,
        },
        new("Rosa", Golden, Silver, hair => hair.Cap() + hair.Parted() + hair.Bun(180, 76, 0.085f, Plum) + Glasses(Berry))
        {
            Outfit = new(Pink, Plum, Walnut, OpenFront(Cream, Pink.Darker(0.1f)) + Beads(Paint.Plastic(Jade)) + Hem(Pink, Waist + 2))
            {
                // The one look that sets Legs. There is no TrouserLength beside this skirt, unlike
                // Mei's, so the default holds.
                Skirt = Plum, Legs = Silver,
            },
            VoicePitch = 195, LegLength = 0.57f, Girth = 1.12f, HeadShape = new(1.04f, 0.98f), HasLashes = true, Nose = 1.15f,
        },
        new("Bruno", Golden, Chestnut,
            hair => hair.Cap() + hair.Sideburns() + hair.Beard() + hair.Moustache() + Beanie(Teal, Teal.Lighter(0.25f)))
        {
            Outfit = new(Cream, Ink.Lighter(0.15f), Mustard, Stripes(Navy) + Scarf(Tangerine) + Hem(Navy, Waist)),
            VoicePitch = 100, LegLength = 0.73f, Girth = 1.2f, HeadShape = new(1.03f, 1.02f),
            Nose = 1.35f, MouthDrop = 4, BrowWeight = 3.8f,
        },
        new("Luna", Light, Pink.Darker(0.04f),
            hair => hair.Cap() + hair.Fringe() + hair.Sideburns() + hair.Bun(95, 48, 0.078f, Sky).Paired())
        {
            Outfit = new(Plum, Charcoal, Sky, Star(Butter) + RoundNeck(Sky) + Hem(Sky, Waist)) { TrouserLength = 0.3f },
            VoicePitch = 270, LegLength = 0.62f, Girth = 0.92f, HeadShape = new(1.02f, 0.98f),
            EyeColour = Plum, HasLashes = true, Nose = 0.8f,
        },
        new("Ravi", Brown.Lighter(0.08f), Raven, hair => hair.Swept() + Headphones(Cream, Tangerine))
        {
            Outfit = new(Sky, Khaki, Tangerine, OpenFront(Butter, Sky.Darker(0.12f))
                + RoundNeck(Butter) + Satchel(Walnut) + Hem(Sky, Waist))
            {
                SleeveLength = 0.66f,
            },
            VoicePitch = 150, LegLength = 0.69f, ShowsEars = false, Nose = 1.15f, BrowWeight = 3.2f,
        },
    ];

    /// <summary>
    /// Kept out of Customers, so code that picks from that array cannot pick her, and ModelEveryone
    /// has to add her by name. Her ponytail goes through Tail, apart from the shapes on the head,
    /// as Poppy's braids do.
    /// </summary>
    public static readonly Look Cashier = new("Cashier", Golden, Chestnut, hair => hair.Tufts() + PeakedCap(Jade, Peach))
    {
        Outfit = new(Cream, Ink.Lighter(0.1f), Peach, Bib(Jade, Peach) + ShirtCollar(Peach)) { Skirt = Jade, SleeveLength = ShortSleeves },
        Tail = hair => hair.Ponytail(Peach),
        PortraitTurn = 40,
        VoicePitch = 225,
        LegLength = 0.68f,
        Girth = 0.96f,
        HasLashes = true,
    };

    /// <summary>
    /// These all carry the same name, so tell them apart by index or reference. The ponytail here
    /// is joined to the head shapes, since Passer takes no Tail.
    /// </summary>
    public static readonly Look[] Pedestrians =
    [
        Passer(Fair, Blond, hair => hair.Cap() + hair.Parted() + SunHat(Butter, Berry),
            new(Sky, Sky, Cream, Hem(Cream, Waist + 4)) { Skirt = Sky, TrouserLength = 0.2f }),
        Passer(Deep, Raven, hair => hair.Cap(), new(Mustard, Denim, Cream, Satchel(Ink)), legLength: 0.74f),
        Passer(Light, Chestnut, hair => hair.Cap() + hair.Parted(20) + Beret(Berry), new(Cream, Charcoal, Berry, Stripes(Navy))),
        Passer(Tan, Cocoa, hair => hair.Cap() + hair.Ponytail(Butter),
            new(Pink, Plum, Mint, Hem(Pink, Waist)) { SleeveLength = ShortSleeves }),
        Passer(Golden, Silver, hair => hair.Cap(44) + hair.Moustache(),
            new(Leaf, Khaki, Walnut, Scarf(Cream)), legLength: 0.62f, girth: 1.15f),
        Passer(Brown, Raven, hair => hair.Cap() + Beanie(Tangerine, Cream), new(Denim, Charcoal, Butter, Hood(Denim)), legLength: 0.7f),
    ];

    /// <summary>
    /// Null until the first call of ModelEveryone. The test and the store are not one atomic step,
    /// so "only once" holds for calls made from one thread. A failed task is kept as well: later
    /// callers get the same failure and nothing is tried again.
    /// </summary>
    private static Task? modelling;

    /// <summary>On workers, and only once. Begun under the menu, it is no part of the first day's load.</summary>
    public static Task ModelEveryone() =>
        modelling ??= Task.Run(() => Parallel.ForEach([.. Customers, Cashier, .. Pedestrians], look => _ = look.Model));

    /// <summary>
    /// Fixes the name and marks the look as distant, which no customer is. Leg length and girth
    /// fall back to 0.66 and 1, as for the first pedestrian, while the fifth passes 0.62 and 1.15.
    /// Lashes, eye colour and the like keep the defaults of Look unless a parameter is added for
    /// them.
    /// </summary>
    private static Look Passer(Colour skin, Colour hair, Func<Hair, Shape> onHead,
        Outfit outfit, float legLength = 0.66f, float girth = 1) =>
        new("Pedestrian", skin, hair, onHead) { Outfit = outfit, LegLength = legLength, Girth = girth, IsDistant = true };
}
