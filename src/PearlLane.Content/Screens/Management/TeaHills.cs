using PearlLane.Content.Screens.Kit;

namespace PearlLane.Content.Screens.Management;

/// <summary>The computer's wallpaper: terraces of tea under a taro sky.</summary>
public static class TeaHills
{
    public const float Width = 1280;
    public const float Height = 440;

    public static readonly Colour Sky = Colour.Hex(0xDDD1F3);

    /// <summary>Joins up with itself from side to side.</summary>
    public static readonly Sprite Hills = new(canvas => Paint(new Pen(canvas)), Width, Height);

    private const int Tiles = 3;

    private static readonly Sprite Cloud =
        Pen.Icon(pen => pen.Fill("M18 70a14 14 0 0 1 2-28 21 21 0 0 1 40-6 14 14 0 0 1 21 10 12 12 0 0 1 1 24Z",
            Colour.White.WithAlpha(0.7f)));

    public static void Build(UiPart parent)
    {
        var sky = parent.Plate("Wallpaper", Sky).Filling().Blocking();

        // The tiles overlap, or a seam would show between them.
        var land = sky.Row("Hills", -2).Floating(Anchor.Bottom);
        for (var i = 0; i < Tiles; i++) land.Picture("Hills", Hills, 0).Sized(Width, Height);
    }

    /// <summary>Puts the clouds into the room that the desktop's window takes, so that the window hides them whole or not at all.</summary>
    public static void Clouds(UiPart area)
    {
        area.Picture("Cloud", Cloud, 300).Floating(Anchor.TopLeft);
        area.Picture("Cloud", Cloud, 190).Floating(Anchor.Top, new Edges(Right: 360));
        area.Picture("Cloud", Cloud, 240).Floating(Anchor.TopRight, new Edges(Top: 100));
    }

    private static void Paint(Pen pen)
    {
        pen.Fill("M0 110C150 110 200 10 360 10S560 130 720 130 860 50 1000 50 1140 110 1280 110V440H0Z", Colour.Hex(0xCBBBEA));
        Terraces("M0 140C200 140 300 230 560 230S900 140 1280 140", Palette.Mint);
        Terraces("M0 310C260 310 380 230 640 230S1020 310 1280 310", Colour.Hex(0x9DD2B6));

        void Terraces(string ridge, Colour colour)
        {
            pen.Fill(ridge + "V440H0Z", colour);
            for (var row = 1; row <= 4; row++) pen.Place(50, 50 + row * 38, 1, 0, lower => lower.Line(ridge, colour.Darker(0.07f), 13));
        }
    }
}
