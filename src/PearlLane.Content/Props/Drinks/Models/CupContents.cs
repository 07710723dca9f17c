using PearlLane.Game;

namespace PearlLane.Content.Props.Drinks.Models;

/// <summary>What lies and floats in a cup, in the cup's own space. It crowds the wall, since a milky drink hides the rest.</summary>
public static class CupContents
{
    /// <summary>What floats is modelled about a surface at this height, and then moved down so that the surface is at its origin.</summary>
    public const float FloatingHeight = 0.14f;

    private const int Streaks = 11;

    public static readonly Shape DryIce = Shape.Join(
        Tier(ItemType.Ice, 0.018f, 4), Tier(ItemType.Ice, 0.044f, 4), Tier(ItemType.Ice, 0.069f, 3)).PressedIn();

    public static readonly Shape FloatingIce = Floating(Tier(ItemType.Ice, FloatingHeight - 0.003f, 6, gap: 0.012f)
        + Morsels.Piece(ItemType.Ice, new Dice(1)).At(0, FloatingHeight, 0));

    public static readonly Shape FloatingMango = Floating(Tier(ItemType.Mango_Popping_Boba, FloatingHeight - 0.026f, 5, scatter: 0.008f));

    public static readonly Shape PuddingBand = Shapes
        .Surface(Morsels.PaintOf(ItemType.Pudding), 20, 2, (u, v) => OnWall(-360 * u, Math.Min(v * 2, 1) * PuddingTop(u), v < 1 ? 0.0012f : 0.036f))
        + Shapes.Surface(Morsels.Caramel, 20, 1, (u, v) => OnWall(-360 * u, PuddingTop(u) + v * 0.005f - 0.001f, 0.0009f));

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
            Tier(kind, size * 1.35f, around), Tier(kind, size * 3.05f, around), Morsels.Portion(kind, 0.023f).At(0, size * 2.2f, 0)).PressedIn();
    }

    private static Shape Lift(ItemType kind) => kind switch
    {
        ItemType.Pudding => PuddingBand,
        ItemType.Lychee_Jelly => Tier(kind, 0.062f, 6, scatter: 0.012f).PressedIn(),
        _ => Tier(kind, 0.049f, 8, scatter: 0.005f).PressedIn(),
    };

    /// <summary>A ring of pieces with their best side against the wall.</summary>
    private static Shape Tier(ItemType kind, float height, int count, float scatter = 0.001f, float? gap = null)
    {
        var dice = new Dice((int)kind + (int)(height * 1000));
        var start = dice.Range(0f, 360f);
        return Shape.Many(count, i =>
        {
            var y = height + dice.Range(-scatter, scatter);
            var outwards = CupModel.Wall.RadiusAt(y) - (gap ?? Morsels.RadiusOf(kind) * (kind == ItemType.Ice ? 1.15f : 0.56f));
            return Morsels.Piece(kind, dice).Turned(90, 0, 0).At(0, y, outwards).Turned(0, start + 360f * i / count + dice.Range(-scatter, scatter) * 1500, 0);
        });
    }

    private static Shape Floating(Shape pieces) => pieces.PressedIn().At(0, -FloatingHeight, 0);

    private static float PuddingTop(float around) => 0.056f + 0.004f * float.SinPi(around * 6);

    /// <summary>A run of syrup down the inside of the wall: thin at the top, pooling at the foot.</summary>
    private static Shape Streak(int index)
    {
        var dice = new Dice(index + 3);
        var (top, sway, width) = (dice.Range(0.1f, 0.15f), dice.Range(0f, 2f), dice.Range(5f, 9f));
        return Shapes.Surface(new Paint(Colour.White, Gloss: 0.7f), 1, 9, (u, v) =>
            {
                var half = width * (0.12f + MathF.Sqrt(1 - v)) * (1 + 0.3f * float.SinPi(v * 4 + sway)) + 8 * Math.Max(0, 1 - v * 3);
                var middle = 360f * index / Streaks + 7 * float.SinPi(v * 1.7f + sway);
                return OnWall(middle + (1 - 2 * u) * half, v * top, 0.0012f);
            })
            .Coloured(point => Colour.Lerp(Colour.Hex(0x5A2508), Colour.Hex(0x9A4E14), point.Y / top));
    }

    private static Vector3 OnWall(float degrees, float height, float gap)
    {
        var flat = Curves.Heading(degrees) * (CupModel.Wall.RadiusAt(height) - gap);
        return new Vector3(flat.X, Math.Max(height, CupModel.Inside.Bottom), flat.Y);
    }
}
