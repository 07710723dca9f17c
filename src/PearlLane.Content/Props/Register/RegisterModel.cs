using PearlLane.Content.Icons;
using PearlLane.Content.Props.Drinks.Models;
using SkiaSharp;

namespace PearlLane.Content.Props.Register;

/// <summary>The register's body, its monitor and the dish for the change. The player stands on the low-z side.</summary>
public static class RegisterModel
{
    public const float ScreenWidth = 0.5f;
    public const float ScreenHeight = 0.3125f;

    public static readonly Vector3 ScreenCentre = new(0, 0.295f, -0.135f);
    public static readonly Vector3 ScreenTilt = new(26, 0, 0);
    public static readonly Vector3 DishCentre = new(-0.385f, 0.004f, -0.18f);
    public static readonly Bounds Cabinet = new(new Vector3(-0.26f, 0.008f, -0.25f), new Vector3(0.26f, 0.115f, 0.14f));

    /// <summary>Where the stand holds the back of the monitor, below its badge.</summary>
    private static readonly Vector3 MonitorBoss = new(0, -0.075f, 0.045f);

    public static readonly Paint Enamel = Paint.Plastic(Palette.Peach.Lighter(0.15f));
    public static readonly Paint Trim = Paint.Plastic(Palette.Cream);

    private static readonly Material Standby = new() { IsUnlit = true, BaseMap = new Texture(512, 320, PaintStandby) };
    private static readonly Material Badge = new() { BaseMap = new Texture(256, 256, PaintBadge) };

    public static readonly Shape Body = Shape.Join(
        Shapes.Box(Enamel, Cabinet, 0.016f, steps: 2),
        Shapes.Box(Trim, 0.476f, 0.016f, 0.346f, 0.006f).At(Cabinet.Centre with { Y = Cabinet.Max.Y }),
        Shapes.Cylinder(Paints.Rubber, 0.018f, 0.01f, sides: 8).On(0.21f, 0, Cabinet.Centre.Z).Row(2, new Vector3(0, 0, 0.3f)).Paired(),
        Stand(),
        Monitor().Turned(ScreenTilt.X, 0, 0).At(ScreenCentre),
        ReceiptPrinter().At(0.165f, Cabinet.Max.Y + 0.005f, 0.06f));

    public static readonly Shape Dish = Shape.Join(
        Shapes.Oblong(Paints.Wood, new Vector2(0.17f, 0.24f),
            [new(0.02f, -0.004f), new(0.028f, 0.01f), new(0.023f, 0.012f), new(0.016f, 0), new(0, 0)]),
        Shapes.Box(BarMats.Plum, 0.19f, 0.002f, 0.26f, 0).At(0, -0.0005f, 0));

    /// <summary>A gooseneck from the middle of the body that comes square into a boss on the back of the monitor.</summary>
    private static Shape Stand()
    {
        var tilt = Rotations.Euler(ScreenTilt);
        var (boss, outward) = (ScreenCentre + tilt.Rotate(MonitorBoss), tilt.Rotate(Vector3.UnitZ));
        return Shape.Join(
            Shapes.Taper(Paints.Brass, 0.06f, 0.045f, 0.014f, 0.004f, 24).On(0, Cabinet.Max.Y + 0.005f, -0.04f),
            Shapes.Tube(Paints.Brass,
                Curves.Smooth([new(0, Cabinet.Max.Y + 0.005f, -0.04f), new(0, 0.16f, -0.045f), boss + outward * 0.05f, boss]), 0.016f, 12));
    }

    private static Shape Monitor() => Shape.Join(
        Shapes.Cylinder(Paints.Brass, 0.028f, 0.01f, 0.003f, 20).Turned(90, 0, 0).At(MonitorBoss with { Z = MonitorBoss.Z - 0.002f }),
        Slab(Trim, 0.044f, 0.028f, 0.024f).At(0, 0, 0.014f),
        Slab(Paint.Plastic(Palette.Charcoal), 0.014f, 0.01f, 0.004f).At(0, 0, 0.0032f),
        Slab(Enamel, -0.01f, 0.04f, 0.02f).At(0, 0, 0.028f),
        Shapes.Panel(Paint.Of(Standby), ScreenWidth, ScreenHeight).At(0, 0, 0.0008f),
        Shapes.Sphere(Paint.Lit(Palette.Leaf.Lighter(0.3f)), 0.003f, 6).At(0.225f, -ScreenHeight / 2 - 0.0145f, 0.002f),
        Shapes.Extrude(Paint.Of(Badge), Curves.Arc(Vector2.Zero, 0.085f, 0, 345, 23), 0.004f).Turned(0, 180, 0).At(0, 0.035f, 0.039f));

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
