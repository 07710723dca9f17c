using PearlLane.Content.Icons;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Shop;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Props.Snacks.Models;

/// <summary>The vat, the hook beside it and the holding station, each about its own middle.</summary>
public static class FryerModel
{
    public const float OilLevel = 0.112f;
    public const float HookHeight = 0.05f;
    public const float WarmerFloor = 0.07f;
    public const float WarmerCanopy = 0.42f;

    /// <summary>How far apart the portions wait under the lamp, and how far out from the middle, and how high, the rim round them stands.</summary>
    public const float WarmerPlaces = 0.135f, WarmerRimInside = 0.208f, WarmerRimHeight = 0.016f;

    public static readonly Bounds VatSpace = Standing(0.29f, 0.14f, 0.33f);
    public static readonly Bounds WarmerSpace = Standing(0.46f, WarmerFloor, 0.4f);

    private static readonly Paint Enamel = Paint.Plastic(Palette.Butter);
    private static readonly Vector2 Core = new(0.2f, 0.24f);

    public static readonly Shape Vat = Shape.Join(
        Fittings.Feet(0.2f, 0.24f),
        Oblong(Enamel, Core, [new(0.03f, 0.014f), new(0.043f, 0.026f), new(0.043f, 0.126f)]),
        Oblong(Paints.Steel, Core, [new(0.043f, 0.126f), new(0.047f, 0.13f), new(0.044f, 0.14f), new(0.018f, 0.14f), new(0.014f, 0.05f)]),
        Ground(new Paint(Colour.Hex(0x7A4610), Glow: 0.1f), Standing(0.235f, 0, 0.275f), 0.06f),
        GrillModel.Knob().At(-0.05f, 0.07f, -0.163f),
        Fittings.Lamp(Colour.Hex(0xFF7A45)).Scaled(1.4f).At(0.01f, 0.07f, -0.163f),
        Fittings.Vents(3, 0.05f).At(0.065f, 0.07f, -0.163f));

    /// <summary>
    /// Deep golden oil over the dark floor of the vat, darkest in the middle, where it is deepest. It climbs the walls a little where
    /// it meets them and is brighter there, and its rows crowd there, so that the rim catches the light.
    /// </summary>
    public static readonly Shape Oil = Surface(
        new Paint(Colour.Hex(0xD8901C).WithAlpha(0.72f), Gloss: 0.85f, Glow: 0.06f), 8, 8, (u, v) =>
        {
            var (across, along) = (ToWalls(v), ToWalls(u));
            var climb = 0.004f * MathF.Pow(Math.Max(NearWall(across, along) - 0.85f, 0) / 0.15f, 2);
            return new Vector3(across * 0.1175f, OilLevel + climb, along * 0.1375f);
        }).Coloured(point => Colour.Lerp(
            Colour.Hex(0xB8700E), Colour.Hex(0xF4BC4C), MathF.Pow(NearWall(point.X / 0.1175f, point.Z / 0.1375f), 6))
        .WithAlpha(0.72f));

    /// <summary>A post with two prongs, over a tray for the drips.</summary>
    public static readonly Shape Hook = Shape.Join(
        Oblong(Paints.Steel, new(0.16f, 0.22f), [new(0.02f, 0), new(0.026f, 0.018f), new(0.021f, 0.018f), new(0.017f, 0.006f)], 2),
        Ground(Finishes.Seafoam, Standing(0.19f, 0, 0.25f), 0.007f),
        Box(Enamel, 0.17f, 0.165f, 0.024f, 0.01f, 2).On(0, 0, 0.122f),
        Tube(Paints.Chrome, [new(0.04f, 0.128f, 0.112f), new(0.04f, 0.128f, 0.086f), new(0.04f, 0.15f, 0.08f)], 0.005f, 5).Paired());

    public static readonly Shape Warmer = Shape.Join(
        Box(Enamel, Between(-0.23f, 0, -0.2f, 0.23f, WarmerFloor - 0.004f, 0.2f), 0.016f, 2),
        Ground(Finishes.Drawing(Perforations, 256, 192) with { Gloss = 0.5f }, Standing(0.42f, 0, 0.34f), WarmerFloor),
        Shape.Join(Rim(0.44f, 0.37f, WarmerFloor - 0.01f, WarmerFloor + WarmerRimHeight, 0.012f).Select(wall => Block(Paints.Steel, wall))),
        Box(Enamel, Between(-0.23f, 0, 0.18f, 0.23f, WarmerCanopy + 0.02f, 0.4f), 0.016f, 2),
        Box(Paint.Plastic(Palette.Berry), Between(-0.235f, WarmerCanopy, 0.02f, 0.235f, WarmerCanopy + 0.11f, 0.405f), 0.024f, 2),
        Lathe(Finishes.Bulb, [new(0, -0.03f), new(0.024f, -0.02f), new(0.032f, 0)], 8).Row(3, new(0.14f, 0, 0)).At(0, WarmerCanopy, 0.07f),
        CartonModels.Badge(SnackIcons.Fries, Palette.Cream, 0.08f).Turned(0, 180, 0).At(0, 0.24f, 0.178f));

    /// <summary>From -1 at one wall to 1 at the other, crowded towards both.</summary>
    private static float ToWalls(float share)
    {
        var middle = 2 * share - 1;
        return MathF.CopySign(1 - (1 - Math.Abs(middle)) * (1 - Math.Abs(middle)), middle);
    }

    private static float NearWall(float across, float along) => Math.Max(Math.Abs(across), Math.Abs(along));

    private static void Perforations(Sketch sketch)
    {
        sketch.Clear(Palette.Steel.Darker(0.12f));
        for (var i = 0; i < 12 * 9; i++) sketch.Disc(Palette.Steel.Darker(0.45f), 4.2f + i % 12 * 8.33f, 4.2f + i / 12 * 8.33f, 1.3f);
    }
}
