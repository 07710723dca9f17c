using PearlLane.Content.Shop;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Props.Snacks.Models;

/// <summary>The burger's box and the fries' box, standing on the origin and facing +z.</summary>
public static class CartonModels
{
    public const float Width = 0.178f;
    public const float Floor = 0.004f;
    public const float LidHeight = 0.076f;

    public static readonly Vector3 Hinge = new(0, 0.056f, -Width / 2);

    private const float Corner = 0.03f;

    /// <summary>Where the tray's wall is folded, and its sides above it lean out a little further.</summary>
    private const float Crease = 0.02f;

    private static readonly Vector2 Core = new(Width - 2 * Corner);
    private static readonly Paint Card = new(Finishes.Seafoam, Gloss: 0.25f), Lining = Palette.Cream;
    private static readonly Bounds Flat = Standing(Core.X + 0.03f, 0, Core.Y + 0.03f);

    /// <summary>Card like the lid's: a fold round its wall, a lip rolled over at the rim and the shop's mark printed on the front.</summary>
    public static readonly Shape Tray = Shape.Join(
        Oblong(Card, Core,
        [
            new(Corner - 0.01f, 0), new(Corner - 0.0065f, Crease), new(Corner - 0.0045f, Crease + 0.0015f),
            new(Corner - 0.001f, Hinge.Y - 0.007f), new(Corner + 0.002f, Hinge.Y - 0.005f), new(Corner + 0.002f, Hinge.Y - 0.001f),
            new(Corner, Hinge.Y), new(Corner - 0.003f, Hinge.Y),
        ], 3),
        Disc(Finishes.Logo, 0.012f, 16).Turned(-7, 0, 0).At(0, 0.034f, Width / 2 - 0.0025f),
        Oblong(Lining, Core, [new(Corner - 0.003f, Hinge.Y), new(Corner - 0.012f, 0.002f), new(0, 0.002f)], 3),
        Ground(Lining, Flat, 0.002f),
        Ground(Card, Flat, 0.001f).InsideOut());

    private static readonly Shape Shell = Shape.Join(
        Oblong(Lining, Core, [new(Corner + 0.001f, 0), new(Corner, 0.012f)], 3),
        Oblong(Card, Core,
            [new(Corner, 0.012f), .. Curves.Arc(new(Corner - 0.02f, LidHeight - 0.014f), 0.014f, 8, 90, 4), new(0, LidHeight)], 3),
        Ground(Card, Standing(Core.X, 0, Core.Y), LidHeight),
        Disc(Finishes.Logo, 0.05f, 16).Turned(-90, 0, 0).At(0, LidHeight + 0.001f, 0));

    /// <summary>About its hinge.</summary>
    public static readonly Shape Lid = Shape.Join(
        Shell,
        Oblong(Lining, Core, [new(Corner - 0.001f, 0), new(Corner - 0.012f, LidHeight - 0.012f), new(0, LidHeight - 0.004f)], 3)
            .InsideOut(),
        Ground(Lining, Flat, LidHeight - 0.008f).InsideOut(),
        Box(Lining, 0.036f, 0.02f, 0.002f, 0).At(0, -0.002f, Width / 2 + 0.001f)).At(0, 0, Width / 2);

    public static readonly Shape BurgerBox = Tray + Lid.At(Hinge);

    /// <summary>Two boxes as they are stored, one over the other.</summary>
    public static readonly Shape NestedBoxes = Shell + Shell.At(0, 0.017f, 0);

    /// <summary>The checked paper on which a burger is built.</summary>
    public static readonly Shape Paper = Ground(Finishes.Drawing(Gingham, 128, 128), Standing(0.124f, 0, 0.124f), Floor - 0.0005f);

    /// <summary>Peach card with an ink band round its rim, in the shop's colours.</summary>
    public static readonly Shape FriesBox = Shape.Join(
        Sleeve(new Paint(Palette.Peach, Gloss: 0.3f), 0, 0.86f),
        Sleeve(new Paint(Palette.Ink, Gloss: 0.3f), 0.86f, 1),
        Sleeve(Lining, 0, 1).Scaled(0.98f, 1, 0.96f).InsideOut(),
        Ground(Lining, Standing(0.058f, 0, 0.028f), 0.002f).TwoSided(),
        Disc(Finishes.Logo, 0.021f, 12).Turned(7.5f, 0, 0).At(0, 0.032f, 0.0234f));

    /// <summary>The part of the box's wall between two shares of its height, whose top dips at the front and back.</summary>
    private static Shape Sleeve(Paint paint, float from, float to) => Surface(paint, 16, 1, (u, v) =>
    {
        var around = Curves.Heading(-360 * u);
        var (x, z, share) = (Squared(around.X), Squared(around.Y), float.Lerp(from, to, v));
        var top = 0.085f - z * (1 - x * x) * 0.024f;
        return new Vector3(x * float.Lerp(0.034f, 0.05f, share), share * top, z * float.Lerp(0.018f, 0.026f, share));
    });

    /// <summary>A round enamel sign that shows an icon and faces +z.</summary>
    public static Shape Badge(Sprite icon, Colour ground, float radius)
    {
        const int Pixels = 256, Margin = 40;
        var picture = new Texture(Pixels, Pixels, canvas =>
        {
            new Pen(canvas).Fill(Pen.Box(0, 0, Pixels, Pixels), ground);
            icon.Paint(canvas, new(Margin, Margin, Pixels - Margin, Pixels - Margin));
        });
        return Disc(Paint.Of(new Material { BaseMap = picture }, 0.4f), radius, 20);
    }

    private static float Squared(float round) => MathF.CopySign(MathF.Pow(MathF.Abs(round), 0.6f), round);

    private static void Gingham(Sketch sketch)
    {
        sketch.Clear(Palette.Cream);
        for (var at = 10; at < 100; at += 23)
        {
            sketch.Box(Palette.Berry.WithAlpha(0.5f), at, 0, 11, 100).Box(Palette.Berry.WithAlpha(0.5f), 0, at, 100, 11);
        }
    }
}
