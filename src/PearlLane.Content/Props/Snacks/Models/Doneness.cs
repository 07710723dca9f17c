namespace PearlLane.Content.Props.Snacks.Models;

/// <summary>
/// The three looks of something that is cooked. Burnt food is charred near black and dusted with grey ash, so that it reads as spoilt
/// at a glance beside food that is done, which stays a warm brown.
/// </summary>
public sealed record Doneness(Material Raw, Material Perfect, Material Burnt)
{
    /// <summary>The grey of the ash that dusts burnt food, dull against the black.</summary>
    private static readonly Colour Ash = Colour.Hex(0x7A736C);

    public static readonly Doneness Patty = new(
        RawMince(Colour.Hex(0xCF4650), Colour.Hex(0xE97A82), Colour.Hex(0xA22E3A)),
        Drawn(Mince(Colour.Hex(0x8F4F2C), Colour.Hex(0xB8733E), Colour.Hex(0x4A2414))),
        Drawn(Charred(Mince(Colour.Hex(0x261E1B), Colour.Hex(0x3A302B), Colour.Hex(0x0C0908)))));

    public static readonly Doneness Crown = new(
        Drawn(Crust(Colour.Hex(0xF0BE74), Colour.Hex(0xF8DDA8), Palette.Cream)),
        Drawn(Crust(Colour.Hex(0xDC8A34), Colour.Hex(0xF2BC68), Palette.Cream)),
        Drawn(Charred(Crust(Colour.Hex(0x211915), Colour.Hex(0x382A21), Colour.Hex(0x6E6358)))));

    public static readonly Doneness Heel = new(
        Drawn(Crumb(Colour.Hex(0xF2C884), Colour.Hex(0xFFF1D4), Colour.Clear)),
        Drawn(Crumb(Colour.Hex(0xE5A04A), Colour.Hex(0xF8D690), Colour.Hex(0xBE7632))),
        Drawn(Charred(Crumb(Colour.Hex(0x1E1714), Colour.Hex(0x30251F), Colour.Hex(0x0C0908)))));

    public static readonly Doneness Bacon = new(
        Drawn(Rasher(Colour.Hex(0xE85A5E), Colour.Hex(0xFFE6D6), Colour.Hex(0xFFCDBC), Colour.Hex(0xB93A40)), isTwoSided: true),
        Drawn(Rasher(Colour.Hex(0xBE5536), Colour.Hex(0xF6D39E), Colour.Hex(0xEEBF88), Colour.Hex(0x8E3A26)), isTwoSided: true),
        Drawn(Charred(Rasher(Colour.Hex(0x2A1C18), Colour.Hex(0x463A33), Colour.Hex(0x3C312B), Colour.Hex(0x140E0C))), isTwoSided: true));

    public static readonly Doneness Fries = new(Plain(0xFFF0C2), Plain(0xFFD862), Plain(0x302723));

    /// <summary>Mapped from above, so that the rim of a picture colours the sides.</summary>
    public static Material Drawn(Action<Sketch> draw, bool isTwoSided = false) =>
        new() { BaseMap = Sketch.Texture(192, 192, draw), IsTwoSided = isTwoSided };

    /// <summary>Spreads marks evenly over a disc in the middle of a picture, each turned another way.</summary>
    public static void Sow(Sketch sketch, int count, float radius, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            var place = new Vector2(50) + Curves.Heading(i * 137.5f) * radius * MathF.Sqrt((i + 0.5f) / count);
            using var mark = sketch.At(place.X, place.Y, i * i * 37);
            draw(i);
        }
    }

    /// <summary>Takes what is drawn and dusts it with flecks of ash.</summary>
    private static Action<Sketch> Charred(Action<Sketch> draw) => sketch =>
    {
        draw(sketch);
        Sow(sketch, 54, 50, i => sketch.Oval(Ash.WithAlpha(0.5f + i % 3 * 0.1f), 0, 0, 1.2f + i % 4 * 0.5f, 0.8f));
    };

    private static Material Plain(uint colour) => new() { BaseColour = Colour.Hex(colour) };

    private static Action<Sketch> Mince(Colour meat, Colour fat, Colour sear) => sketch =>
    {
        sketch.Clear(meat);
        Sow(sketch, 220, 52, i => sketch.Stroke(i % 2 == 0 ? fat.WithAlpha(0.7f) : meat.Darker(0.16f), 1.7f, "M-2,0 Q0,-2 2,0"));
        Sear(sketch, sear);
    };

    /// <summary>Coarse lumps of lighter and darker meat, no two neighbours alike, and only a few flecks of fat: ground beef.</summary>
    private static Material RawMince(Colour meat, Colour light, Colour dark) => Drawn(sketch =>
    {
        var dice = new Dice(7);
        Colour[] shades = [light, dark, meat.Lighter(0.1f), meat.Darker(0.08f)];
        sketch.Clear(meat);
        Sow(sketch, 160, 52, i => sketch.Oval(dice.Pick(shades), 0, 0, dice.Range(2.6f, 5), dice.Range(1.8f, 2.8f)));
        Sow(sketch, 36, 46, _ => sketch.Disc(Colour.Hex(0xF6CFC6), 0, 0, 1.2f));
    });

    private static Action<Sketch> Crust(Colour top, Colour side, Colour seed) => sketch =>
    {
        sketch.Clear(side);
        for (var radius = 50; radius > 38; radius--) sketch.Disc(top.WithAlpha(0.25f), 50, 50, radius);
        Sow(sketch, 30, 41, _ => sketch.Oval(seed, 0, 0, 2.7f, 1.4f));
    };

    private static Action<Sketch> Crumb(Colour crust, Colour crumb, Colour sear) => sketch =>
    {
        sketch.Clear(crust).Disc(crumb, 50, 50, 44);
        Sow(sketch, 70, 41, i => sketch.Oval(crumb.Darker(0.08f), 0, 0, 1 + i % 3 * 0.5f, 0.9f));
        Sear(sketch, sear);
    };

    /// <summary>A rasher of streaky bacon: meat with two wavy stripes of fat and a darker rind along one edge.</summary>
    private static Action<Sketch> Rasher(Colour meat, Colour fat, Colour lean, Colour rind) => sketch => sketch.Clear(meat)
        .Stroke(fat, 17, "M-5,30 Q20,18 45,30 T105,26").Stroke(lean, 11, "M-5,68 Q25,80 55,68 T105,72").Box(rind, 0, 92, 100, 8);

    private static void Sear(Sketch sketch, Colour colour) =>
        sketch.Stroke(colour, 6, "M17,48 L48,17 M24,68 L68,24 M36,80 L80,36 M58,82 L82,58");
}
