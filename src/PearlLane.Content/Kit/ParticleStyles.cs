/*
 * Draws small pictures with Skia, wraps them in transparent, unlit materials and combines those
 * with colours, sizes and motion into particle styles. Picture does the wrapping; the drawing
 * lambdas work in a box of 100 by 100, as Pen does. Static fields initialise from top to bottom,
 * so a picture must stay above the styles that use it, and Steam above Dust, which copies it.
 */
using PearlLane.Platform.Particles;
using SkiaSharp;

namespace PearlLane.Content.Kit;

/// <summary>The game's kinds of particle. Vary one with <c>with</c>.</summary>
public static class ParticleStyles
{
    /// <summary>
    /// The side in pixels. Drawings are scaled to it, so a change alters their sharpness and not
    /// their layout.
    /// </summary>
    private const int PictureSize = 64;

    private static readonly Material Puff = Picture(canvas =>
    {
        // Without explicit positions the four stops are spaced evenly, so with a radius of 49 the
        // alpha is 190 at about 16 from the middle, 60 at about 33 and 0 at 49.
        SKColor[] fade = [SKColors.White, SKColors.White.WithAlpha(190), SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(0)];
        // The fade ends just inside the box's half width of 50, and Clamp carries the zero alpha
        // on into the corners, so no square edge shows when the whole canvas is painted.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(50, 50), 49, fade, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    /// <summary>A few soft lobes, so that a puff billows at its edge; the lower ones are a shade greyer, which gives it body.</summary>
    private static readonly Material Cloud = Picture(canvas =>
    {
        (float X, float Y, float Radius, byte Grey)[] lobes =
            [(50, 60, 30, 226), (31, 55, 21, 232), (69, 53, 22, 232), (42, 37, 21, 255), (61, 34, 19, 255), (50, 47, 24, 255)];
        // Order matters: later lobes are blended over earlier ones, so the greyest goes first and
        // the white ones end up on top.
        foreach (var (x, y, radius, grey) in lobes)
        {
            var tone = new SKColor(grey, grey, grey);
            SKColor[] fade = [tone.WithAlpha(170), tone.WithAlpha(100), tone.WithAlpha(0)];
            using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, fade, [0, 0.5f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            // The circle ends where its gradient reaches zero alpha, so a lobe has no visible rim.
            canvas.DrawCircle(x, y, radius, paint);
        }
    });

    /// <summary>
    /// The control points lie close to the middle, at 45 and 55, which pulls the sides inwards and
    /// leaves four thin points.
    /// </summary>
    private static readonly Material Star = Picture(canvas =>
        new Pen(canvas).Fill("M50,2 Q55,45 98,50 Q55,55 50,98 Q45,55 2,50 Q45,45 50,2Z", Colour.White));

    /// <summary>
    /// Each stem is 8 wide and ends flush with the right side of its head: 26 + 16 = 42 and 72 + 16
    /// = 88. Move a head and its stem must move too.
    /// </summary>
    private static readonly Material Note = Picture(canvas => new Pen(canvas)
        .Fill(Pen.Oval(26, 78, 16, 13), Colour.White)
        .Fill(Pen.Oval(72, 68, 16, 13), Colour.White)
        .Fill("M34,78 V18 L88,6 V68 H80 V26 L42,35 V78Z", Colour.White));

    /// <summary>
    /// The rim is stroked 7 wide on a radius of 42, so it reaches 45.5 and stays clear of the
    /// picture's edge at 50.
    /// </summary>
    private static readonly Material Bubble = Picture(canvas => new Pen(canvas)
        .Fill(Pen.Circle(50, 50, 42), Colour.White.WithAlpha(0.35f))
        .Line(Pen.Circle(50, 50, 42), Colour.White, 7)
        .Shine("M28,44 Q30,30 44,27", 8));

    /// <summary>
    /// Also the base of Dust, which keeps the Material and Sway set here and replaces the other
    /// values.
    /// </summary>
    public static readonly ParticleStyle Steam = new()
    {
        Material = Puff,
        Colours = [Colour.White.WithAlpha(0.28f)],
        Rate = 6,
        Life = 1.8f,
        StartSize = 0.04f,
        EndSize = 0.16f,
        Area = new(0.02f, 0, 0.02f),
        Velocity = new(0, 0.16f, 0),
        Scatter = 0.02f,
        Sway = 0.015f,
    };

    /// <summary>
    /// Dark grey where it leaves what burns, so that burning food reads at a glance, and paler and thinner as it rises, so that it
    /// reads as smoke over the grill rather than soot on the wall behind it.
    /// </summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Material = Cloud,
        Colours = [Colour.Hex(0x625C58).WithAlpha(0.75f), Colour.Hex(0x8E8884).WithAlpha(0.6f), Colour.Hex(0xBDB7B3).WithAlpha(0.45f)],
        Rate = 6,
        Life = 2.2f,
        StartSize = 0.05f,
        EndSize = 0.26f,
        Area = new(0.04f, 0, 0.04f),
        Velocity = new(0, 0.24f, 0),
        Scatter = 0.03f,
        Drag = 0.3f,
        Spin = 30,
        Sway = 0.03f,
    };

    /// <summary>Kicked up by the broom.</summary>
    public static readonly ParticleStyle Dust = Steam with
    {
        Colours = [Colour.White.WithAlpha(0.7f), Colour.Hex(0xA8917A).WithAlpha(0.6f)],
        Rate = 22,
        Life = 0.8f,
        StartSize = 0.08f,
        EndSize = 0.24f,
        Area = new(0.22f, 0, 0.08f),
        Velocity = new(0, 0.3f, 0),
        Scatter = 0.8f,
        Drag = 2,
    };

    public static readonly ParticleStyle Notes = new()
    {
        Material = Note,
        Colours = [Palette.Berry, Palette.Taro, Palette.Jade, Palette.Peach],
        Rate = 1.6f,
        Life = 2.4f,
        StartSize = 0.04f,
        EndSize = 0.075f,
        Area = new(0.08f, 0, 0.02f),
        Velocity = new(0, 0.17f, 0),
        Scatter = 0.04f,
        Spin = 14,
        Sway = 0.03f,
    };

    /// <summary>One burst, for something done well.</summary>
    public static readonly ParticleStyle Sparkles = new()
    {
        Material = Star,
        Colours = [Colour.White, Palette.Butter, Colour.Hex(0xFFC94D)],
        Burst = 20,
        Life = 1,
        StartSize = 0.09f,
        EndSize = 0.02f,
        Area = new(0.06f),
        Velocity = new(0, 0.6f, 0),
        Scatter = 1.1f,
        Acceleration = new(0, -0.5f, 0),
        Drag = 3,
        Spin = 120,
    };

    /// <summary>Drops of fat that jump from the grill.</summary>
    public static readonly ParticleStyle Sizzle = new()
    {
        Material = Puff,
        Colours = [Colour.White, Palette.Butter],
        Rate = 24,
        Life = 0.35f,
        StartSize = 0.012f,
        EndSize = 0.006f,
        Area = new(0.05f, 0, 0.05f),
        Velocity = new(0, 0.6f, 0),
        Scatter = 0.25f,
        Acceleration = new(0, -3, 0),
    };

    /// <summary>
    /// Bubbles start on a flat patch, since Area has no height, and grow almost fourfold while
    /// rising at only a quarter of Steam's velocity.
    /// </summary>
    public static readonly ParticleStyle Boiling = new()
    {
        Material = Bubble,
        Colours = [Palette.Butter, Palette.Cream],
        Rate = 40,
        Life = 0.45f,
        StartSize = 0.008f,
        EndSize = 0.03f,
        Area = new(0.09f, 0, 0.12f),
        Velocity = new(0, 0.04f, 0),
    };

    /// <summary>
    /// Each call makes a new texture and material, so results are kept in static fields and shared:
    /// Puff serves Steam, Dust and Sizzle.
    /// </summary>
    private static Material Picture(Action<SKCanvas> paint) => new()
    {
        BaseMap = new Texture(PictureSize, PictureSize, canvas =>
        {
            // Must come before the drawing, which counts in hundredths of the side: the factor is
            // 0.64, so the middle at 50 lands on pixel 32.
            canvas.Scale(PictureSize / 100f);
            paint(canvas);
        }),
        Blending = Blending.Transparent,
        IsUnlit = true,
    };
}
