/*
 * Paints the wall pictures from back to front: the ground, then scenery, then the main figure,
 * with Doodles supplying the shared shapes. Most figures are drawn inside a sketch.At scope whose
 * origin lies within the figure, so numbers above that line are in picture units and those below
 * it are relative to the figure and turn with it. The scope lasts until the method ends, so
 * scenery has to come first. Some shapes run past the square, so a caller that paints a picture
 * into part of a sketch has to clip it, as Signs.Noticeboard does.
 */
namespace PearlLane.Content.Shop.Art;

/// <summary>The pictures that can hang on the shop's walls. Each fills a sketch 100 units square.</summary>
public static class Pictures
{
    private static readonly Colour Sky = Colour.Hex(0xBFE0F2);
    private static readonly Colour Rose = Colour.Hex(0xFBD3D6);
    /// <summary>
    /// A colour that shares its name with the Doodles method: in .Leaf(33, 82, 20, Leaf, -55) the
    /// first is the shape and the second this green.
    /// </summary>
    private static readonly Colour Leaf = Colour.Hex(0x6DB383);

    public static void TeaCup(Sketch sketch)
    {
        sketch.Clear(Palette.Peach.Lighter(0.35f));
        // A ray is 22 wide at 84 from its tip, about 15 degrees, so twelve of them at 30-degree
        // steps leave gaps as wide as themselves. From (50, 54) the furthest corner is about 74
        // away, so the rays reach past it.
        for (var ray = 0; ray < 12; ray++) sketch.Stamp(Palette.Peach.Lighter(0.52f), "M0 0L-11-84H11Z", 50, 54, 1, ray * 30);
        // The disc hides the point where the rays meet, and the leaves come before the cup so that
        // it stands in front of them.
        sketch.Disc(Palette.Cream, 50, 54, 35).Oval(Palette.Peach.WithAlpha(0.5f), 50, 85, 19, 2.6f)
            .Leaf(33, 82, 20, Leaf, -55).Leaf(34, 84, 14, Leaf.Lighter(0.3f), -92).Leaf(66, 83, 17, Leaf, 60)
            .Cup(50, 55, 1.12f, Doodles.MilkTea)
            .Sparkle(16, 20, 6, Colour.White).Sparkle(84, 28, 4.5f, Colour.White).Sparkle(88, 80, 3.5f, Colour.White);
    }

    public static void SmilingTea(Sketch sketch)
    {
        // Arms and legs are stroked before the cups, which then hide their inner ends: the left
        // cup's foot is at about y 81, while its legs start at 80. Moving a cup means moving its
        // limbs and its Face too, as these are placed in picture units.
        Dotted(sketch, Doodles.Butter).Oval(Palette.Wood.WithAlpha(0.6f), 50, 88, 32, 3)
            .Stroke(Palette.Ink, 1.6f, "M19 62Q11 59 10 50M81 63Q89 60 90 52M30 80v7h-3M40 80v7h3M62 80v7h-3M71 80v7h3")
            .Cup(33, 57, 0.92f, Palette.Taro.Lighter(0.2f), -5).Face(33, 56, 0.85f, isBeaming: true)
            .Cup(68, 60, 0.82f, Colour.Hex(0xB5D69A), 6).Face(68, 59, 0.76f)
            .Stamp(Doodles.Blush, Doodles.Heart, 55, 17, 0.62f, 10).Stamp(Palette.Peach, Doodles.Heart, 19, 22, 0.36f, -20);
    }

    public static void Butterfly(Sketch sketch)
    {
        sketch.Clear(Palette.Mint).Disc(Palette.Mint.Lighter(0.55f), 50, 48, 39)
            .Fill(Leaf.Lighter(0.25f), "M0 92Q25 82 50 92T100 88V100H0Z")
            .Blossom(12, 86, 7, Colour.White).Blossom(88, 84, 8, Rose, 20).Blossom(72, 93, 5, Colour.White, 40)
            .Sparkle(11, 13, 4, Colour.White).Sparkle(90, 12, 3, Colour.White);
        using var body = sketch.At(50, 49, -12);
        // One wing with its feeler is drawn and then mirrored. The lower wing comes first so that
        // the upper one overlaps it.
        sketch.Mirrored(() => sketch
            .Inked(Palette.Peach, "M1 2C14-2 29 4 27 17C25 30 6 29 1 8Z").Disc(Palette.Cream, 16, 14, 5).Disc(Doodles.Blush, 16, 14, 2.4f)
            .Inked(Palette.Taro, "M1-2C6-22 26-33 34-24C42-12 26 6 1 2Z")
            .Fill(Palette.Taro.Lighter(0.5f), "M6-3C11-15 22-23 27-18C31-11 20-2 6-3Z")
            .Disc(Doodles.Butter, 22, -14, 3.2f).Disc(Colour.White, 31.5f, -21, 1.4f).Disc(Colour.White, 32, -14, 1.4f)
            .Disc(Colour.White, 28, -7.5f, 1.4f).Stroke(Palette.Ink, 1.1f, "M1-14Q3-25 8-27").Disc(Palette.Ink, 8, -27, 1.6f));
        // The body follows the wings to cover their inner edges, which start at x 1 on either
        // side.
        sketch.Oval(Palette.Ink, 0, 5, 3, 14).Disc(Palette.Ink, 0, -11, 4.4f).Mirrored(() => sketch.Disc(Colour.White, 1.7f, -11.5f, 0.8f));
    }

    public static void Cat(Sketch sketch)
    {
        var (fur, stripe) = (Colour.Hex(0xF7BE7E), Colour.Hex(0xDE8F4E));
        // Stroked twice below, ink 9.5 wide under colour 6.5 wide, which leaves a 1.5 outline. It
        // is a constant so that both strokes keep to the same curve.
        const string Tail = "M20 34C38 36 40 20 33 13";
        Dotted(sketch, Palette.Mint).Box(Palette.Cream, 0, 86, 100, 14);
        using var cat = sketch.At(49, 52);
        // The order makes the cat hold its cup: tail, body, ears, head, then the cup, then the
        // paws over its sides. The head also hides the base of the ears, and the body the root of
        // the tail. The paws' paths are left open, so they are filled but get no ink line where
        // they meet the body.
        sketch.Oval(Palette.Wood.WithAlpha(0.5f), 0, 39, 30, 3).Stroke(Palette.Ink, 9.5f, Tail).Stroke(stripe, 6.5f, Tail)
            .Inked(fur, "M-17 0C-28 16-28 38-14 38H14C28 38 28 16 17 0Z")
            .Mirrored(() => sketch.Inked(fur, "M8-31Q17-41 23-40Q27-32 24-20Z").Fill(Doodles.Blush, "M14-30Q18-35 21.5-35.5Q23-31 22-26Z"))
            .Inked(fur, "M0-33C17-33 28-24 28-11C28 2 15 6 0 6S-28 2-28-11C-28-24-17-33 0-33Z")
            .Oval(Palette.Cream, 0, -4, 9, 6.5f).Stroke(stripe, 2.2f, "M0-31v7M-6-30.5l.7 5M6-30.5l-.7 5")
            .Mirrored(() => sketch.Stroke(Palette.Ink, 1.6f, "M8-12Q11.5-17 15-12").Oval(Doodles.Blush, 17, -6, 4, 2.4f)
                .Stroke(Palette.Ink, 1, "M0-7Q0-3.5 2.5-3.5T5-5M24-9l10-2M24-5l10 2"))
            .Inked(Doodles.Blush, "M-1.8-9H1.8L0-7Z", 0.9f).Cup(-3, 21, 0.58f, Palette.Taro.Lighter(0.15f), -3)
            .Inked(Palette.Cream, "M-19 15C-8 13-7 24-18 24M15 15C2 13 1 24 14 24")
            .Mirrored(() => sketch.Inked(Palette.Cream, "M9 38C8 30 23 30 22 38Z"))
            .Stamp(Doodles.Blush, Doodles.Heart, 37, -34, 0.5f, 15);
    }

    public static void MilkHeart(Sketch sketch)
    {
        var blue = Colour.Hex(0x8CC3E8);
        // The T commands carry on the first curve by reflecting it, so crests and troughs
        // alternate every 25 units along the milk's surface.
        Dotted(sketch, Rose).Fill(Colour.White, "M0 84Q12 76 25 84T50 84T75 84T100 84V100H0Z")
            .Stamp(Doodles.Blush, Doodles.Heart, 15, 30, 0.6f, -18).Stamp(Colour.White, Doodles.Heart, 86, 22, 0.5f, 15)
            .Stamp(Doodles.Blush, Doodles.Heart, 88, 56, 0.38f, 20).Oval(Sky, 50, 89, 28, 3);
        using var carton = sketch.At(50, 54, -3);
        // The side panel comes first, then the front, which runs from x -24 to 10. The heart and
        // the face are therefore centred on -7, the middle of the front and not of the carton.
        sketch.Inked(Sky, "M10-16L17-31L24-17V31L10 34Z").Inked(Colour.White, "M-24-16H10V34H-24Z")
            .Inked(blue, "M-24-16L-17-31H17L10-16Z").Inked(Colour.White, "M-17-31V-37H17V-31Z")
            .Inked(blue, "M-24 25Q-15 20-7 25T10 24V34H-24Z").Stroke(Palette.Ink, 1.5f, "M10-16L24-17")
            .Stamp(Colour.Hex(0xF47C8C), Doodles.Heart, -7, 5, 1.25f).Face(-7, 1.5f, 0.62f, isBeaming: true);
    }

    public static void Penguin(Sketch sketch)
    {
        var coat = Colour.Hex(0x4F5F86);
        var beak = Colour.Hex(0xF8B04E);
        // A fixed seed, so the flakes fall in the same places each time. They are drawn before the
        // bird and never cover it.
        var snow = new Dice(5);
        sketch.Clear(Sky).Fill(Colour.White.WithAlpha(0.55f), "M0 72L14 52L26 68L70 74L86 48L100 66V100H0Z")
            .Oval(Colour.White, 50, 100, 75, 20);
        for (var flake = 0; flake < 26; flake++) sketch.Disc(Colour.White, snow.Range(3f, 97), snow.Range(3f, 60), snow.Range(0.6f, 1.5f));
        using var bird = sketch.At(46, 52);
        // The beak comes after Face and covers its smile, so only the eyes and cheeks stay
        // visible. The last flipper follows the cup so that it lies across it, and its open path
        // leaves no ink line at the shoulder.
        sketch.Oval(Sky, 0, 38, 27, 3).Mirrored(() => sketch.Inked(beak, "M4 37C4 29 19 29 19 37Z"))
            .Inked(coat, "M-20-2C-30 0-37-6-38-12C-30-14-24-12-19-10Z")
            .Inked(coat, "M0-36C16-36 21-22 22-8C30 14 24 34 0 34S-30 14-22-8C-21-22-16-36 0-36Z")
            .Fill(Colour.White, "M0-21C6-32 18-26 17-10C23 12 19 31 0 31S-23 12-17-10C-18-26-6-32 0-21Z")
            .Face(0, -16, 1.15f).Inked(beak, "M-4.5-13.5Q0-17 4.5-13.5Q0-7-4.5-13.5Z", 1.1f)
            .Inked(Palette.Peach, "M-15 0L-17 17L-8 18L-6 2Z").Inked(Palette.Peach, "M-22-7Q0 0 22-7Q25-3 23.5 0Q0 8-23.5 0Q-25-3-22-7Z")
            .Cup(27, 12, 0.56f, Doodles.MilkTea, 10).Inked(coat, "M13 6C20 6 26 11 25 16C20 19 13 16 10 12");
    }

    public static void Strawberry(Sketch sketch)
    {
        for (var stripe = 0; stripe < 10; stripe++) sketch.Box(stripe % 2 == 0 ? Palette.Cream : Rose, stripe * 10, 0, 10, 100);
        sketch.Disc(Colour.White, 50, 51, 40).Leaf(17, 84, 15, Leaf, -50).Leaf(17, 84, 15, Leaf, 110).Blossom(17, 83, 10, Doodles.Butter)
            .Blossom(86, 17, 8, Doodles.Butter, 25);
        using var berry = sketch.At(50, 52, 8);
        // The stalk is ink 4.8 wide under green 2.2 wide, and the leaves drawn next cover its
        // lower end. The seed at x 0 stands alone in this chain, because Mirrored would draw it
        // twice in one place.
        sketch.Inked(Colour.Hex(0xF2626F), "M0-22C12-28 29-22 28-5C27 13 10 32 0 32S-27 13-28-5C-29-22-12-28 0-22Z")
            .Stroke(Colour.White.WithAlpha(0.55f), 2, "M-23-6Q-23-13-19-16").Stroke(Palette.Ink, 4.8f, "M0-24Q0-32 4-35")
            .Stroke(Leaf, 2.2f, "M0-24Q0-32 4-35")
            .Inked(Leaf, "M0-26Q10-32 19-25Q15-22 11-22Q15-18 14-13Q7-14 4-18Q3-13 0-11"
                + "Q-3-13-4-18Q-7-14-14-13Q-15-18-11-22Q-15-22-19-25Q-10-32 0-26Z")
            .Face(0, 0, 1.35f, isBeaming: true).Oval(Doodles.Butter, 0, 25, 0.9f, 1.5f);
        // The right half only: mirrored, these five become ten, kept clear of the face.
        Vector2[] seeds = [new(20, -7), new(21, 3), new(15, 13), new(5, 16), new(8, 22)];
        sketch.Mirrored(() => Array.ForEach(seeds, seed => sketch.Oval(Doodles.Butter, seed.X, seed.Y, 0.9f, 1.5f)));
    }

    public static void CherryBlossom(Sketch sketch)
    {
        var bark = Colour.Hex(0x7A5446);
        var pink = Colour.Hex(0xFBB9C8);
        // The hills come after the mountain to cover its foot, and the snow shares the mountain's
        // top edge from x 54 to 63, so the two paths have to change together.
        sketch.Gradient(Sky, Colour.Hex(0xFFE6DC), 0, 0, 100, 85).Disc(Palette.Cream, 68, 50, 20)
            .Fill(Palette.Taro.Lighter(0.3f), "M14 90Q42 78 54 62H63Q76 78 100 86V100H14Z")
            .Fill(Colour.White, "M54 62H63L69 69.5L64 68L61 72L57 68L53 72L52 68L47 70Z")
            .Fill(Palette.Mint, "M0 82Q20 76 45 87T100 84V100H0Z").Fill(Palette.Mint.Darker(0.1f), "M0 95Q40 86 100 96V100H0Z")
            .Stroke(bark, 4, "M-2 46Q16 42 30 30").Stroke(bark, 2.6f, "M30 30Q50 20 66 22M14 41Q26 46 32 56")
            .Stroke(bark, 1.5f, "M66 22Q78 22 88 13M28 31Q26 20 18 13M48 23Q52 32 50 38M50 22Q54 14 60 9")
            .Leaf(36, 27, 11, Leaf, 20).Leaf(70, 22, 10, Leaf, 130).Leaf(20, 45, 11, Leaf, 190);
        (float X, float Y, float Radius)[] flowers =
            [(27, 31, 11), (17, 13, 8), (33, 56, 9), (50, 37, 7.5f), (64, 21, 10), (8, 43, 7), (86, 14, 6.5f), (45, 18, 6)];
        // The index varies the flowers without chance: even ones are pink, odd ones paler. A
        // blossom repeats every 72 degrees, so flower 3, turned by 75, looks turned by only 3.
        foreach (var (index, (x, y, radius)) in flowers.Index())
        {
            sketch.Blossom(x, y, radius, index % 2 == 0 ? pink : pink.Lighter(0.6f), index * 25);
        }
        sketch.Disc(Doodles.Blush, 60, 9, 2).Petal(80, 42, 5, pink, 40).Petal(88, 62, 4.5f, pink, 130).Petal(18, 72, 5, pink, -60)
            .Petal(42, 74, 4, pink, 10);
    }

    private static Sketch Dotted(Sketch sketch, Colour ground)
    {
        sketch.Clear(ground);
        // Nine rows of eight, with odd rows shifted by half a gap. Dot 13 is column 5 of row 1, so
        // x is 70 + 7 + 1 = 78 and y is 12 + 3 = 15.
        for (var dot = 0; dot < 72; dot++) sketch.Disc(ground.Lighter(0.5f), dot % 8 * 14 + dot / 8 % 2 * 7 + 1, dot / 8 * 12 + 3, 1.8f);
        return sketch;
    }
}
