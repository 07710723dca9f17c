/*
 * Makes the computer's geometry once, as static shapes: Body for the case, stand, keyboard, mouse
 * and cord, and Logo for the welcome picture, which ComputerProp shows on its own node. Private
 * methods make the pieces around their own origins and Body sets them in place, while OnScreen
 * gives the monitor and the logo one tilt and centre. The Paint methods draw the textures. Static
 * fields initialise from top to bottom, so the materials and the screen's placing must stay above
 * the shapes that read them.
 */
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Screens.Management;
using PearlLane.Content.Shop;
using SkiaSharp;

namespace PearlLane.Content.Props.Management;

/// <summary>A taro monitor on a foot, with its keyboard and mouse. The player stands on the low-z side.</summary>
public static class ComputerModel
{
    /// <summary>
    /// In the same 16:9 proportion as the 640 by 360 pictures shown on it, so changing one side
    /// alone would stretch them.
    /// </summary>
    public const float ScreenWidth = 0.48f;
    public const float ScreenHeight = 0.27f;

    private const float Chin = 0.04f;

    public static readonly Vector3 ScreenCentre = new(0, 0.3f, 0);
    /// <summary>
    /// OnScreen applies only the X angle, but ComputerProp aims its camera by all three, so a Y or
    /// Z angle here would turn the view without turning the monitor.
    /// </summary>
    public static readonly Vector3 ScreenTilt = new(14, 0, 0);

    private static readonly Paint Shell = Paint.Plastic(Palette.Taro);
    private static readonly Paint Trim = Paint.Plastic(Palette.Cream);
    private static readonly Material Wallpaper = new() { IsUnlit = true, BaseMap = new Texture(640, 360, PaintWallpaper) };
    private static readonly Material Welcome = new() { IsUnlit = true, BaseMap = new Texture(640, 360, PaintWelcome) };
    private static readonly Paint Note = Finishes.Drawing(PaintNote, 64, 64);
    private static readonly Material Keys = new() { BaseMap = new Texture(512, 176, canvas => PaintKeys(new Pen(canvas))) };

    /// <summary>
    /// The cord's first point is the nose of the mouse: 0.05 ahead of its place at a 12 degree turn
    /// gives x 0.205 + 0.010 and z -0.175 + 0.049. Move the mouse and that point together.
    /// </summary>
    public static readonly Shape Body = Shape.Join(
        OnScreen(Monitor()),
        Shapes.Box(Shell, 0.17f, 0.012f, 0.14f, 0.005f).On(0, 0, 0.05f),
        Shapes.Box(Shell, 0.09f, 0.26f, 0.016f, 0.006f).Turned(-12, 0, 0).At(0, 0.135f, 0.07f),
        Keyboard().At(-0.05f, 0, -0.17f),
        Shapes.Extrude(Palette.Mint, Curves.RoundedRectangle(0.13f, 0.15f, 0.025f, 3), 0.003f).Turned(90, 0, 0).At(0.205f, 0.002f, -0.17f),
        Mouse().Turned(0, -12, 0).At(0.205f, 0.004f, -0.175f),
        Shapes.Tube(Paint.Plastic(Palette.Taro.Darker(0.2f)), Curves.Smooth(
            new Vector3[]
            {
                new(0.215f, 0.009f, -0.126f), new(0.222f, 0.003f, -0.085f), new(0.16f, 0.003f, -0.045f), new(0.084f, 0.004f, 0.0f),
            }), 0.0025f, 6).AsCord(0.0025f));

    /// <summary>
    /// Lies 0.001 nearer the player than the wallpaper, measured before the tilt, so that the two
    /// panels do not share a plane and flicker.
    /// </summary>
    public static readonly Shape Logo = OnScreen(Shapes.Panel(Paint.Of(Welcome), ScreenWidth, ScreenHeight).At(0, 0, -0.001f));

    private static Shape OnScreen(Shape shape) => shape.Turned(ScreenTilt.X, 0, 0).At(ScreenCentre);

    /// <summary>
    /// The shell is 0.35 high and sits 0.02 low, which leaves a border of 0.02 above the screen and
    /// 0.06 below it, room for the dots and the note.
    /// </summary>
    private static Shape Monitor() => Shape.Join(
        Shapes.Extrude(Shell, Curves.RoundedRectangle(ScreenWidth + 0.04f, ScreenHeight + 0.04f + Chin, 0.028f), 0.03f, 0.007f)
            .At(0, -Chin / 2, 0.018f),
        Shapes.Extrude(Trim, Curves.RoundedRectangle(ScreenWidth + 0.02f, ScreenHeight + 0.02f, 0.014f), 0.004f).At(0, 0, 0.003f),
        Shapes.Panel(Paint.Of(Wallpaper), ScreenWidth, ScreenHeight),
        Shapes.Sphere(Paint.Plastic(Palette.Ink), 0.006f, 6).Row(3, new Vector3(0.017f, 0, 0)).At(0, -ScreenHeight / 2 - 0.034f, 0.003f),
        Shapes.Panel(Note, 0.044f, 0.044f).Turned(0, 0, -7).At(-0.19f, -ScreenHeight / 2 - 0.037f, 0.0005f),
        Shapes.Box(Trim, 0.16f, 0.007f, 0.003f, 0).Row(4, new Vector3(0, 0.02f, 0)).At(0, 0.06f, 0.034f));

    /// <summary>
    /// Lies along z with its buttons to +z: narrower there and low, rising to the palm behind, with its wheel in a slot between the
    /// buttons.
    /// </summary>
    private static Shape Mouse()
    {
        const float HalfWidth = 0.028f, HalfLength = 0.05f, Height = 0.03f, Skirt = 0.15f;
        // Keeps the arc's x values but takes each height from Top, so the dome and the seam follow
        // the same curve.
        var crown = Curves.Arc(new(0, Skirt), 1, 0, 90, 8).Select(point => point with { Y = Top(point.X) });
        var dome = Shapes.Lathe(Trim, [new(0, 0), new(1, 0), new(1, Skirt), .. crown], 32);

        // The seam between the buttons runs over the top from the wheel to the front.
        var seam = Enumerable.Range(0, 7).Select(i => Shaped(new Vector3(0, Top(0.5f + i * 0.08f) + 0.02f, 0.5f + i * 0.08f))).ToArray();
        // Height 1 is a little over the dome, where Top(0.3) is about 0.96, so the wheel stands
        // out of the surface.
        var wheelAt = Shaped(new Vector3(0, 1, 0.3f));
        return Shape.Join(
            dome.Warped(Shaped),
            Shapes.Tube(Paint.Plastic(Palette.Ink), seam, 0.0009f, 4),
            Shapes.Capsule(Paint.Plastic(Palette.Ink), 0.0045f, 0.022f, 8).Scaled(1, 0.5f, 1).Turned(90, 0, 0).At(wheelAt),
            Shapes.Cylinder(Paints.Steel, 0.0055f, 0.0035f, 0.001f, 14).Turned(0, 0, 90).At(wheelAt + new Vector3(0, 0.0012f, 0)));

        // Falls from 1 at the middle to Skirt at the rim. The Max stops rounding just past a reach
        // of 1 from giving the root of a negative number, which would be NaN.
        static float Top(float reach) => Skirt + (1 - Skirt) * MathF.Sqrt(Math.Max(1 - reach * reach, 0));

        // From a unit dome: narrower and lower towards the buttons at +z, highest over the palm.
        static Vector3 Shaped(Vector3 point) => new(
            point.X * HalfWidth * (1 - 0.12f * point.Z), point.Y * Height * (0.82f - 0.18f * point.Z), point.Z * HalfLength);
    }

    private static void PaintNote(Sketch sketch)
    {
        sketch.Clear(Palette.Butter).Box(Palette.Butter.Darker(0.08f), 0, 0, 64, 10);
        sketch.Stroke(Palette.Ink.WithAlpha(0.7f), 2.5f, "M10,24 q10,-4 20,0 t22,-1 M10,35 q9,-3 18,0 t16,1 M10,46 q6,-3 13,0");
        // The corner triangle has the shell's own colour, so the note looks folded up there; it
        // has to change with Shell.
        sketch.Fill(Palette.Taro, "M64,50 L64,64 L50,64 Z").Fill(Palette.Butter.Darker(0.18f), "M64,50 L50,64 L52,52 Z");
    }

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
        // Twelve columns and four rows of 42, less the gap of 6, end at 505 and 169, which leaves
        // the same margin of 7 on all sides of the 512 by 176 picture.
        const float Pitch = 42;
        pen.Fill(Pen.Box(0, 0, 512, 176), Palette.Taro.Darker(0.15f));
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 12; column++)
            {
                // The wide key starts at column 3 of the last row and covers columns 3 to 8, 6 *
                // 42 - 6 = 246 across; columns 4 to 8 get width 0 and are skipped below, or they
                // would be painted over it.
                var width = (row, column) switch { (3, 3) => 6, (3, > 3 and < 9) => 0, _ => 1 };
                var colour = column is 0 or 11 ? Palette.Peach : width > 1 ? Palette.Mint : Palette.Cream;
                if (width > 0) pen.Fill(Pen.Box(7 + column * Pitch, 7 + row * Pitch, width * Pitch - 6, Pitch - 6, 9), colour);
            }
        }
    }
}
