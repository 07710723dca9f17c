using PearlLane.Game;

namespace PearlLane.Content.Props.Drinks.Models;

/// <summary>What lies and floats in a cup, in the cup's own space. It crowds the wall, since a milky drink hides the rest.</summary>
public static class CupContents
{
    /// <summary>What floats is modelled about a surface at this height, and then moved down so that the surface is at its origin.</summary>
    public const float FloatingHeight = 0.14f;

    private const int Streaks = 9;

    public static readonly Shape DryIce = Shape.Join(
        Tier(ItemType.Ice, 0.018f, 4), Tier(ItemType.Ice, 0.044f, 4, turn: 0.5f), Tier(ItemType.Ice, 0.069f, 3)).PressedIn();

    public static readonly Shape FloatingIce = Floating(Tier(ItemType.Ice, FloatingHeight - 0.004f, 7, scatter: 0.004f, gap: 0.0105f)
        + Morsels.Piece(ItemType.Ice, new Dice(1)).At(0, FloatingHeight, 0));

    public static readonly Shape FloatingMango = Floating(Tier(ItemType.Mango_Popping_Boba, FloatingHeight - 0.026f, 5, scatter: 0.008f));

    public static readonly Shape PuddingBand = Shape.Join(
        Band(Morsels.PaintOf(ItemType.Pudding), (u, v) => (float.Lerp(CupModel.Inside.Bottom, PuddingTop(u), v), 0.001f)),
        Band(Morsels.Caramel, (u, v) => (PuddingTop(u) + v * 0.006f, 0.001f)),
        Band(Morsels.Caramel, (u, v) => (PuddingTop(u) + 0.006f, float.Lerp(0.001f, 0.042f, v))));

    public static readonly Shape SugarStreaks = Shape.Many(Streaks, Streak);

    /// <summary>The heap on the floor of the cup.</summary>
    public static readonly Dictionary<ItemType, Shape> Settled = Morsels.Toppings.ToDictionary(kind => kind, Settle);

    /// <summary>The pieces that a liquid lifts off that heap.</summary>
    public static readonly Dictionary<ItemType, Shape> Lifted = Morsels.Toppings.ToDictionary(kind => kind, Lift);

    private static Shape Settle(ItemType kind)
    {
        if (kind == ItemType.Pudding) return Morsels.Flan(0.034f, 0.034f).At(0, CupModel.Inside.Bottom, 0);
        var size = Morsels.RadiusOf(kind);
        var around = (int)(MathF.PI * (CupModel.Wall.BottomRadius - size * 0.6f) / size);
        return Shape.Join(
            Tier(kind, size * 1.4f, around),
            Tier(kind, size * 3.1f, around, turn: 0.5f),
            Morsels.Portion(kind, 0.024f).At(0, size * 2.2f, 0)).PressedIn();
    }

    private static Shape Lift(ItemType kind) => kind switch
    {
        ItemType.Pudding => PuddingBand,
        ItemType.Lychee_Jelly => Tier(kind, 0.062f, 6, scatter: 0.012f).PressedIn(),
        _ => Tier(kind, 0.048f, 10, scatter: 0.0035f).PressedIn(),
    };

    /// <summary>A ring of pieces with their best side against the wall.</summary>
    private static Shape Tier(ItemType kind, float height, int count, float scatter = 0.001f, float? gap = null, float turn = 0)
    {
        var dice = new Dice((int)kind + (int)(height * 1000));
        return Shape.Many(count, i =>
        {
            var y = height + dice.Range(-scatter, scatter);
            var outwards = CupModel.Wall.RadiusAt(y) - (gap ?? Morsels.RadiusOf(kind) * (kind == ItemType.Ice ? 1.15f : 0.4f));
            return Morsels.Piece(kind, dice, tumble: 9).Turned(90, 0, 0).At(0, y, outwards)
                .Turned(0, 360 * (i + turn + dice.Range(-0.12f, 0.12f)) / count, 0);
        });
    }

    private static Shape Floating(Shape pieces) => pieces.PressedIn().At(0, -FloatingHeight, 0);

    /// <summary>A strip right round the cup, through the heights and the gaps from the wall that <paramref name="at"/> gives.</summary>
    private static Shape Band(Paint paint, Func<float, float, (float Height, float Gap)> at) =>
        Shapes.Surface(paint, 20, 1, (u, v) => OnWall(-360 * u, at(u, v).Height, at(u, v).Gap));

    private static float PuddingTop(float around) => 0.056f + 0.004f * float.SinPi(around * 6);

    /// <summary>
    /// A run of syrup down the inside of the wall, which melts into the drink at its edges and pools at its foot. Runs of unlike
    /// lengths, that wander as they thin and fade upwards, read as syrup clinging to the plastic rather than as stripes on the tea.
    /// </summary>
    private static Shape Streak(int index)
    {
        var dice = new Dice(index + 3);
        var (top, sway, width) = (dice.Range(0.09f, 0.155f), dice.Range(0f, 2f), dice.Range(8f, 13f));
        return Shapes.Surface(new Paint(Colour.White, Gloss: 0.4f, Material: CupModel.ClearContents), 3, 9, (u, v) =>
            {
                var half = width * (1 - v * v * 0.7f) * (1 + 0.35f * float.SinPi(v * 3.5f + sway)) + 16 * Math.Max(0, 1 - v * 3);
                var middle = 360f * index / Streaks + 13 * float.SinPi(v * 2.6f + sway);
                return OnWall(middle + (1 - 2 * u) * half, float.Lerp(CupModel.Inside.Bottom, top, v), 0.0012f);
            })
            .Changed(vertex => vertex with { Colour = Byte4.From(Syrup(vertex.Uv)) });
    }

    /// <summary>Dark where it pools, thinner and paler up the wall, and gone into the drink at its edges and its tip.</summary>
    private static Colour Syrup(Vector2 uv) => uv is { X: > 0 and < 1, Y: < 1 }
        ? Colour.Lerp(Colour.Hex(0x5E260A), Colour.Hex(0x8E4C1E), uv.Y).WithAlpha(float.Lerp(0.95f, 0.45f, uv.Y))
        : Colour.Hex(0xB0621E).WithAlpha(0);

    private static Vector3 OnWall(float degrees, float height, float gap)
    {
        var flat = Curves.Heading(degrees) * (CupModel.Wall.RadiusAt(height) - gap);
        return new Vector3(flat.X, height, flat.Y);
    }
}
