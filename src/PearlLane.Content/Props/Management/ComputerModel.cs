using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Screens.Management;
using SkiaSharp;

namespace PearlLane.Content.Props.Management;

/// <summary>A taro monitor on a foot, with its keyboard and mouse. The player stands on the low-z side.</summary>
public static class ComputerModel
{
    public const float ScreenWidth = 0.48f;
    public const float ScreenHeight = 0.27f;

    private const float Chin = 0.04f;

    public static readonly Vector3 ScreenCentre = new(0, 0.3f, 0);
    public static readonly Vector3 ScreenTilt = new(14, 0, 0);

    private static readonly Paint Shell = Paint.Plastic(Palette.Taro);
    private static readonly Paint Trim = Paint.Plastic(Palette.Cream);
    private static readonly Material Wallpaper = new() { IsUnlit = true, BaseMap = new Texture(640, 360, PaintWallpaper) };
    private static readonly Material Welcome = new() { IsUnlit = true, BaseMap = new Texture(640, 360, PaintWelcome) };
    private static readonly Material Keys = new() { BaseMap = new Texture(512, 176, canvas => PaintKeys(new Pen(canvas))) };

    public static readonly Shape Body = Shape.Join(
        OnScreen(Monitor()),
        Shapes.Box(Shell, 0.17f, 0.012f, 0.14f, 0.005f).On(0, 0, 0.05f),
        Shapes.Box(Shell, 0.09f, 0.26f, 0.016f, 0.006f).Turned(-12, 0, 0).At(0, 0.135f, 0.07f),
        Keyboard().At(-0.05f, 0, -0.17f),
        Shapes.Extrude(Palette.Mint, Curves.RoundedRectangle(0.13f, 0.15f, 0.025f, 3), 0.003f).Turned(90, 0, 0).At(0.205f, 0.002f, -0.17f),
        Shapes.Sphere(Trim, 0.03f, 10).Scaled(0.95f, 0.7f, 1.5f).Turned(0, -12, 0).At(0.205f, 0.009f, -0.17f));

    public static readonly Shape Logo = OnScreen(Shapes.Panel(Paint.Of(Welcome), ScreenWidth, ScreenHeight).At(0, 0, -0.001f));

    private static Shape OnScreen(Shape shape) => shape.Turned(ScreenTilt.X, 0, 0).At(ScreenCentre);

    private static Shape Monitor() => Shape.Join(
        Shapes.Extrude(Shell, Curves.RoundedRectangle(ScreenWidth + 0.04f, ScreenHeight + 0.04f + Chin, 0.028f), 0.03f, 0.007f)
            .At(0, -Chin / 2, 0.018f),
        Shapes.Extrude(Trim, Curves.RoundedRectangle(ScreenWidth + 0.02f, ScreenHeight + 0.02f, 0.014f), 0.004f).At(0, 0, 0.003f),
        Shapes.Panel(Paint.Of(Wallpaper), ScreenWidth, ScreenHeight),
        Shapes.Sphere(Paint.Plastic(Palette.Ink), 0.006f, 6).Row(3, new Vector3(0.017f, 0, 0)).At(0, -ScreenHeight / 2 - 0.034f, 0.003f),
        Shapes.Box(Palette.Butter, 0.05f, 0.05f, 0.001f, 0).Turned(0, 0, -7).At(-0.19f, -ScreenHeight / 2 - 0.047f, 0.001f),
        Shapes.Box(Trim, 0.16f, 0.007f, 0.003f, 0).Row(4, new Vector3(0, 0.02f, 0)).At(0, 0.06f, 0.034f));

    private static Shape Keyboard() => Shape.Join(
        Shapes.Box(Shell, 0.33f, 0.014f, 0.122f, 0.005f),
        Shapes.Panel(Paint.Of(Keys), 0.314f, 0.108f).Turned(90, 0, 0).At(0, 0.0075f, 0)).Turned(-4, 0, 0).At(0, 0.009f, 0);

    private static void PaintWallpaper(SKCanvas canvas)
    {
        new Pen(canvas).Fill(Pen.Box(0, 0, 640, 360), TeaHills.Sky);
        TeaHills.Hills.Paint(canvas, SKRect.Create(0, 200, 640, 160));
    }

    private static void PaintWelcome(SKCanvas canvas)
    {
        PaintWallpaper(canvas);
        new Pen(canvas).Fill(Pen.Circle(320, 172, 118), Palette.Cream);
        Stickers.Cup.Paint(canvas, SKRect.Create(230, 80, 180, 180));
    }

    private static void PaintKeys(Pen pen)
    {
        const float Pitch = 42;
        pen.Fill(Pen.Box(0, 0, 512, 176), Palette.Taro.Darker(0.15f));
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 12; column++)
            {
                var width = (row, column) switch { (3, 3) => 6, (3, > 3 and < 9) => 0, _ => 1 };
                var colour = column is 0 or 11 ? Palette.Peach : width > 1 ? Palette.Mint : Palette.Cream;
                if (width > 0) pen.Fill(Pen.Box(7 + column * Pitch, 7 + row * Pitch, width * Pitch - 6, Pitch - 6, 9), colour);
            }
        }
    }
}
