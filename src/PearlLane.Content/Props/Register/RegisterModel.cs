using PearlLane.Content.Icons;
using PearlLane.Content.Props.Drinks.Models;
using SkiaSharp;

namespace PearlLane.Content.Props.Register;

/// <summary>The register's body, its monitor and the dish for the change. The player stands on the low-z side.</summary>
public static class RegisterModel
{
    public const float ScreenWidth = 0.5f;
    public const float ScreenHeight = 0.3125f;

    public static readonly Vector3 ScreenCentre = new(0, 0.307f, -0.135f);
    public static readonly Vector3 ScreenTilt = new(26, 0, 0);
    public static readonly Vector3 DishCentre = new(-0.385f, 0.004f, -0.18f);
    public static readonly Bounds Cabinet = new(new Vector3(-0.26f, 0.008f, -0.25f), new Vector3(0.26f, 0.115f, 0.14f));

    /// <summary>Where the plate of the stand sits on the back of the monitor, below its badge.</summary>
    private static readonly Vector3 MonitorBoss = new(0, -0.07f, 0.046f);

    /// <summary>How far the monitor's back stands behind its screen.</summary>
    private const float BackFace = 0.036f;

    private const float HingeRadius = 0.022f;

    public static readonly Paint Enamel = Paint.Plastic(Palette.Peach.Lighter(0.15f));
    public static readonly Paint Trim = Paint.Plastic(Palette.Cream);

    /// <summary>The monitor's back and its stand, in a soft grey that parts them from the body's enamel.</summary>
    private static readonly Paint Housing = Paint.Plastic(Colour.Lerp(Palette.Charcoal, Palette.Steel, 0.5f));

    private static readonly Material Standby = new() { IsUnlit = true, BaseMap = new Texture(512, 320, PaintStandby) };
    private static readonly Material Badge = new() { BaseMap = new Texture(256, 256, PaintBadge) };

    public static readonly Shape Body = Shape.Join(
        Shapes.Box(Enamel, Cabinet, 0.016f, steps: 2),
        Shapes.Box(Trim, Cabinet.Size.X + 0.012f, 0.016f, Cabinet.Size.Z + 0.012f, 0.006f).At(Cabinet.Centre with { Y = Cabinet.Min.Y + 0.008f }),
        Shapes.Cylinder(Paints.Rubber, 0.018f, 0.01f, sides: 8).On(0.21f, 0, Cabinet.Centre.Z).Row(2, new Vector3(0, 0, 0.3f)).Paired(),
        Stand(),
        Monitor().Turned(ScreenTilt.X, 0, 0).At(ScreenCentre),
        ReceiptPrinter().At(0.165f, Cabinet.Max.Y + 0.005f, 0.06f));

    public static readonly Shape Dish = Shape.Join(
        Shapes.Oblong(Paints.Wood, new Vector2(0.17f, 0.24f),
            [new(0.02f, -0.004f), new(0.028f, 0.01f), new(0.023f, 0.012f), new(0.016f, 0), new(0, 0)]),
        Shapes.Box(BarMats.Plum, 0.19f, 0.002f, 0.26f, 0).At(0, -0.0005f, 0));

    /// <summary>
    /// A slim grey neck rising from a foot on the body's top to a hinge, whose barrel holds the plate on the back of the monitor: the
    /// gap beside the neck parts the screen from the body, so that the till does not read as a box with its lid up.
    /// </summary>
    private static Shape Stand()
    {
        var tilt = Rotations.Euler(ScreenTilt);
        var hinge = ScreenCentre + tilt.Rotate(MonitorBoss + new Vector3(0, 0, HingeRadius));
        var neck = hinge.Y - Cabinet.Max.Y;
        return Shape.Join(
            Shapes.Box(Housing, 0.15f, 0.01f, 0.1f, 0.005f).At(0, Cabinet.Max.Y + 0.005f, hinge.Z),
            Shapes.Box(Housing, 0.075f, neck, 0.034f, 0.012f, steps: 2).At(0, Cabinet.Max.Y + neck / 2, hinge.Z),
            Shapes.Cylinder(Housing, HingeRadius, 0.12f, 0.004f, 16).Turned(0, 0, 90).At(hinge),
            Shapes.Cylinder(Paints.Brass, HingeRadius * 0.55f, 0.132f, 0.002f, 10).Turned(0, 0, 90).At(hinge));
    }

    /// <summary>
    /// The screen in its cream bezel, and behind it a smaller grey back with rounded edges, which carries a vent above the badge and
    /// the plate for the stand.
    /// </summary>
    private static Shape Monitor() => Shape.Join(
        Shapes.Box(Housing, 0.11f, 0.06f, 0.016f, 0.006f).At(MonitorBoss with { Z = MonitorBoss.Z - 0.004f }),
        Slab(Trim, 0.044f, 0.028f, 0.016f).At(0, 0, 0.01f),
        Slab(Paint.Plastic(Palette.Charcoal), 0.014f, 0.01f, 0.004f).At(0, 0, 0.0032f),
        Slab(Housing, -0.05f, 0.03f, 0.028f).At(0, 0, BackFace - 0.014f),
        Shapes.Panel(Paint.Of(Standby), ScreenWidth, ScreenHeight).At(0, 0, 0.0008f),
        Shapes.Sphere(Paint.Lit(Palette.Leaf.Lighter(0.3f)), 0.003f, 6).At(0.225f, -ScreenHeight / 2 - 0.0145f, 0.002f),
        Fittings.Vents(4, 0.14f).Turned(0, 180, 0).At(0, 0.092f, BackFace),
        Shapes.Extrude(Paint.Of(Badge), Curves.Arc(Vector2.Zero, 0.045f, 0, 345, 23), 0.004f).Turned(0, 180, 0).At(0, 0.01f, BackFace));

    private static Shape Slab(Paint paint, float margin, float corner, float depth) =>
        Shapes.Extrude(paint, Curves.RoundedRectangle(ScreenWidth + margin, ScreenHeight + margin, corner), depth, depth / 4);

    private static Shape ReceiptPrinter() => Shape.Join(
        Shapes.Box(Paint.Plastic(Palette.Mint), 0.11f, 0.06f, 0.11f, 0.018f, steps: 2).On(0, 0, 0),
        Shapes.Box(Paints.Rubber, 0.075f, 0.004f, 0.012f, 0).At(0, 0.06f, 0.015f),
        Shapes.Box(Colour.White, 0.06f, 0.06f, 0.001f, 0).Turned(14, 0, 0).At(0, 0.085f, 0.022f));

    private static void PaintStandby(SKCanvas canvas)
    {
        new Pen(canvas).Fill(Pen.Box(0, 0, 512, 320), Palette.Mint);
        DrinkIcons.Of(Game.MenuType.Classic_Milk_Tea).Paint(canvas, SKRect.Create(176, 75, 170, 170));
    }

    private static void PaintBadge(SKCanvas canvas) => Pen.Icon(CupModel.Badge).Paint(canvas, SKRect.Create(256, 256));
}
