/*
 * Draws each page's picture once, into a static sprite that is shared from then on. Coordinates
 * lie on a square of about 100 by 100 with y running downwards. Later calls paint over earlier
 * ones, so the order of the calls is the order of depth, and a drawing nested in a shape is
 * trimmed to that shape.
 */
using static PearlLane.Content.Kit.Pen;

namespace PearlLane.Content.Icons;

/// <summary>The pictures of the computer's pages.</summary>
public static class ComputerIcons
{
    /// <summary>
    /// The rim comes last and spans y 44 to 56, so it hides the carton's foot at 48 and the leaf's
    /// at 46, and both seem to stand inside the basket.
    /// </summary>
    public static readonly Sprite Basket = Icon(pen => pen
        .Shape("M24,48 V22 L29,12 H43 L48,22 V48Z", Colour.White, carton => carton.Fill(Box(0, 28, 100, 10), Palette.Sky))
        .Ink("M24,22 H48")
        .Shape("M58,46 C46,26 60,10 82,12 C86,32 78,46 58,46Z", Palette.Leaf)
        .Ink("M58,46 L73,23")
        .Shape("M13,52 H87 L79,85 Q78,90 72,90 H28 Q22,90 21,85Z", Palette.Peach)
        .Line("M33,65 L35,80 M50,65 V80 M67,65 L65,80", Palette.Cream, 6)
        .Shape(Box(7, 44, 86, 12, 6), Palette.Berry)
        .Shine("M14,49 H30", 3));

    /// <summary>
    /// The three bars share a base line at y 80 (64 + 16, 56 + 24, 47 + 33); change a bar's top and
    /// height together to keep it.
    /// </summary>
    public static readonly Sprite Clipboard = Icon(pen => pen
        .Shape(Box(15, 12, 70, 82, 9), Palette.Wood)
        .Shape(Box(23, 22, 54, 64, 4), Colour.White)
        .Fill(Box(30, 64, 11, 16, 3), Palette.Peach)
        .Fill(Box(44.5f, 56, 11, 24, 3), Palette.Butter)
        .Fill(Box(59, 47, 11, 33, 3), Palette.Jade)
        .Line("M31,53 L42,44 49,47 63,35 M56,34 H64 V41", Palette.Berry, 3.5f)
        .Shape("M35,26 V18 Q35,13 42,13 Q43,5 50,5 T58,13 Q65,13 65,18 V26Z", Palette.Steel));

    /// <summary>
    /// The rod is one path stroked twice: steel 3.5 wide over ink 9 wide leaves an ink edge of 2.75
    /// on either side. Keep both paths the same.
    /// </summary>
    public static readonly Sprite Roller = Icon(pen => pen
        .Line("M76,24 H88 V48 L50,55 V66", Palette.Ink, 9)
        .Line("M76,24 H88 V48 L50,55 V66", Palette.Steel, 3.5f)
        .Shape(Box(42, 64, 16, 31, 6), Palette.Butter)
        .Shape("M18,9 H70 Q79,9 79,18 V30 Q79,39 70,39 H40 V44 a4,4 0 0 1 -8,0 V41 H26 V53 a5,5 0 0 1 -10,0 V39 Q9,38 9,30 V18 Q9,9 18,9Z",
            Palette.Taro)
        .Shine("M18,17 H46"));

    /// <summary>
    /// Drawn upright, then tilted as a whole by Place. The flame and fins come before the hull,
    /// which covers their inner ends.
    /// </summary>
    public static readonly Sprite Rocket = Icon(pen => pen.Place(50, 50, 1.05f, 40, rocket => rocket
        .Shape("M40,72 Q36,88 50,102 Q64,88 60,72Z", Palette.Butter)
        .Shape("M34,46 Q16,60 20,82 L38,70Z M66,46 Q84,60 80,82 L62,70Z", Palette.Berry)
        .Shape("M50,0 C74,20 72,52 63,74 H37 C28,52 26,20 50,0Z", Colour.White, hull => hull
            .Shape("M0,-9 H100 V16 Q50,28 0,16Z", Palette.Peach))
        .Shape(Circle(50, 42, 10), Palette.Sky)));

    /// <summary>
    /// The coin ends at y 29, just above the body's top at 30, and the slot is the short line at
    /// 39. The feet reach 91, so 7 units show below the body.
    /// </summary>
    public static readonly Sprite PiggyBank = Icon(pen => pen
        .Shape(Circle(46, 17, 12), Palette.Butter)
        .Ink("M46,12 V22 M13,56 C2,56 2,44 9,47")
        .Shape(Box(25, 72, 14, 19, 5) + Box(56, 72, 14, 19, 5), Palette.Peach)
        .Shape(Oval(48, 57, 36, 27), Palette.Peach.Lighter(0.25f))
        .Shape("M59,38 Q60,24 75,24 L73,42", Palette.Peach)
        .Shape(Box(79, 49, 15, 19, 7), Palette.Peach)
        .Line("M37,39 H53", Palette.Ink, 4)
        .Bead(69, 52, 3.5f, Palette.Ink)
        .Shine("M21,56 Q22,47 29,42"));

    /// <summary>
    /// The pan is drawn after the patty and handle, so its rim at y 54 overlaps the patty's last 3
    /// units. In the steam paths, t mirrors the curve before it, which makes the S bend.
    /// </summary>
    public static readonly Sprite HotPan = Icon(pen => pen
        .Shape("M22,72 Q16,86 27,92 Q27,86 32,84 Q34,94 42,96 Q50,93 51,84 Q56,86 56,92 Q67,86 61,72Z", Palette.Peach)
        .Shape(Box(68, 55, 28, 9, 4.5f), Palette.Walnut)
        .Shape(Box(20, 41, 44, 16, 8), Palette.Walnut.Darker(0.1f), patty => patty
            .Line("M32,52 l5,-6 M42,52 l5,-6 M52,52 l4,-5", Palette.Ink, 2.5f))
        .Shape("M8,54 H76 L72,67 Q70,73 63,73 H21 Q14,73 12,67Z", Palette.Steel)
        .Shine("M17,60 H34", 3)
        .Line("M22,33 q-5,-6 0,-11 t0,-11", Colour.White, 4)
        .Line("M66,33 q-5,-6 0,-11 t0,-11", Colour.White, 4)
        .Shape("M48,4 L34,22 H43 L40,36 54,17 H45Z", Palette.Butter));

    /// <summary>
    /// Limbs, body and head are painted in that order, each hiding the ends of the one before: the
    /// body starts at y 70 and the head reaches down to 74.
    /// </summary>
    public static readonly Sprite BigHead = Icon(pen => pen
        .Ink("M46,88 V96 M54,88 V96 M42,78 L34,84 M58,78 L66,84")
        .Shape(Box(41, 70, 18, 20, 6), Palette.Jade)
        .Shape(Oval(50, 39, 38, 35), Colour.Hex(0xFBD9BC), face => face
            .Shape("M0,0 H100 V42 Q66,36 58,20 Q40,38 0,40Z", Palette.Walnut)
            .Fill(Oval(27, 56, 6, 4) + Oval(73, 56, 6, 4), Palette.Peach))
        .Bead(36, 48, 4.5f, Palette.Ink).Bead(64, 48, 4.5f, Palette.Ink)
        .Ink("M43,57 Q50,65 57,57"));

    /// <summary>
    /// The stripe runs from y 60 to 80 and is trimmed by the body, which ends at 74. Wheels and
    /// hubs share centres, so move them together.
    /// </summary>
    public static readonly Sprite Van = Icon(pen => pen
        .Shape("M62,36 H77 Q81,36 83,40 L94,55 V70 Q94,74 90,74 H62Z", Palette.Peach)
        .Shape("M69,43 H77 L85,55 H69Z", Palette.Sky)
        .Shape(Box(6, 22, 56, 52, 6), Palette.Cream, body => body.Fill(Box(0, 60, 100, 20), Palette.Jade))
        .Bead(22, 42, 5, Palette.Ink).Bead(34, 42, 5, Palette.Ink).Bead(46, 42, 5, Palette.Ink)
        .Shape(Circle(25, 75, 10) + Circle(75, 75, 10), Palette.Charcoal)
        .Fill(Circle(25, 75, 4) + Circle(75, 75, 4), Palette.Cream));
}
