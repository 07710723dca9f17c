/*
 * Builds each sprite once as a static field, layering shapes so that later ones hide the joins of
 * earlier ones; Framed lends both wall pictures one frame and takes only its colour and the scene
 * from them.
 */
using static PearlLane.Content.Kit.Pen;

namespace PearlLane.Content.Icons;

/// <summary>The pictures for cleaning and decorating.</summary>
public static class UpkeepIcons
{
    public static readonly Sprite Broom = Icon(pen => pen.Place(50, 50, 1.1f, 38, broom => broom
        .Shape(Box(45, -2, 10, 52, 5), Palette.Jade)
        .Shape("M33,58 H67 L76,90 Q50,99 24,90Z", Palette.Butter)
        .Ink("M39,92 L42,78 M50,94 V76 M61,92 L58,78")
        .Shape("M31,64 Q30,44 50,44 T69,64Z", Palette.Peach)));

    public static readonly Sprite Walls = Icon(pen => pen
        .Shape(Box(10, 12, 80, 76, 9), Palette.Peach.Lighter(0.5f), wall => wall
            .Fill(Box(0, 56, 100, 40), Palette.Mint)
            .Line("M26,60 V90 M42,60 V90 M58,60 V90 M74,60 V90", Palette.Jade, 2.5f)
            .Shape(Box(0, 51, 100, 8), Palette.Wood))
        .Shine("M20,23 H42"));

    /// <summary>
    /// Tiles meet at shared corners: the left joint runs through (42,20), (39,39), (37,58) and
    /// (34,82), and the right one mirrors it, so move a corner in each tile that touches it.
    /// </summary>
    public static readonly Sprite Floor = Icon(pen => pen
        .Shape("M28,24 H72 Q76,24 77,28 L94,74 Q96,80 89,80 H11 Q4,80 6,74 L23,28 Q24,24 28,24Z", Palette.Cream, floor => floor
            .Fill("M0,20 H42 L39,39 H0Z M58,20 H100 V39 H61Z", Palette.Peach)
            .Fill("M39,39 H61 L63,58 H37Z M0,58 H37 L34,82 H0Z M63,58 H100 V82 H66Z", Palette.Peach)));

    public static readonly Sprite WallArt1 = Framed(Palette.Wood, picture => picture
        .Fill(Box(0, 0, 100, 100), Palette.Sky)
        .Fill(Circle(62, 46, 7), Palette.Butter)
        .Fill("M10,80 Q36,40 56,70 Q68,56 90,78 V90 H10Z", Palette.Jade));

    public static readonly Sprite WallArt2 = Framed(Palette.Taro, picture => picture
        .Fill(Box(0, 0, 100, 100), Palette.Cream)
        .Fill("M50,74 C22,56 36,36 50,50 C64,36 78,56 50,74Z", Palette.Berry));

    /// <summary>For choosing no tint, or no picture.</summary>
    public static readonly Sprite Nothing = Icon(pen => pen.Line(Circle(50, 50, 38) + "M24,76 L76,24", Palette.Wood, 9));

    /// <summary>
    /// The frame starts at y 24 and hides the string's ends at 26. The scene is drawn in the icon's
    /// own units and cut to the picture, so only x 22 to 78 and y 34 to 82 of it show.
    /// </summary>
    private static Sprite Framed(Colour frame, Action<Pen> draw) => Icon(pen => pen
        .Ink("M30,26 L50,9 70,26")
        .Bead(50, 9, 4.5f, Palette.Ink)
        .Shape(Box(12, 24, 76, 68, 7), frame)
        .Shape(Box(22, 34, 56, 48, 2), Colour.White, draw));
}
