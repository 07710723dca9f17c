using PearlLane.Content.Icons;
using PearlLane.Game;

namespace PearlLane.Content.Props.Drinks.Models;

/// <summary>Ice and the toppings, piece by piece. Each heap is tumbled by its own seeded dice, so it is the same in every run.</summary>
public static class Morsels
{
    /// <summary>The turn from one seed of a sunflower to the next, which packs a disc evenly.</summary>
    private const float GoldenAngle = 137.5f;

    public static readonly ItemType[] Toppings =
        [ItemType.Boba_Tapioca, ItemType.Mango_Popping_Boba, ItemType.Lychee_Jelly, ItemType.Red_Beans, ItemType.Pudding];

    public static readonly Paint Caramel = new(Colour.Hex(0xB8621B), Gloss: 0.9f);

    public static Paint PaintOf(ItemType kind) => kind switch
    {
        ItemType.Boba_Tapioca => new(Colour.Hex(0x35170B), Gloss: 0.8f),
        ItemType.Mango_Popping_Boba => new(Colour.Hex(0xFFB316), Gloss: 0.9f, Glow: 0.2f),
        ItemType.Lychee_Jelly => new(Colour.Hex(0xFFF4F0), Gloss: 0.8f, Glow: 0.22f),
        ItemType.Red_Beans => new(Colour.Hex(0x861F28), Gloss: 0.7f),
        ItemType.Pudding => new(Colour.Hex(0xFFD24A), Gloss: 0.7f, Glow: 0.18f),
        _ => new(Flavours.Ice.Lighter(0.1f).WithAlpha(0.62f), Gloss: 1, Glow: 0.2f, Material: CupModel.ClearContents),
    };

    /// <summary>About how far one piece reaches from its middle.</summary>
    public static float RadiusOf(ItemType kind) => kind switch
    {
        ItemType.Ice => 0.016f,
        ItemType.Pudding => 0.017f,
        ItemType.Lychee_Jelly => 0.011f,
        ItemType.Red_Beans => 0.008f,
        _ => 0.0098f,
    };

    /// <summary>One piece, with its best side upwards; a cube leans by up to <paramref name="tumble"/> degrees. Pudding comes as little flans.</summary>
    public static Shape Piece(ItemType kind, Dice dice, float tumble = 26, int sides = 10)
    {
        var (paint, radius) = (PaintOf(kind), RadiusOf(kind) * dice.Range(0.94f, 1.04f));
        if (kind != ItemType.Ice) paint = paint with { Colour = Colour.Lerp(paint.Colour, Caramel.Colour, dice.Range(0f, 0.09f)) };
        var piece = kind switch
        {
            ItemType.Boba_Tapioca or ItemType.Mango_Popping_Boba => Bead(paint, radius, sides),
            ItemType.Red_Beans => Bead(paint, radius, sides).Scaled(1.22f, 0.78f, 0.76f),
            ItemType.Pudding => Flan(radius * 1.05f, radius * 0.95f, Math.Max(sides, 12)).At(0, -radius * 0.4f, 0),
            _ => Shapes.Box(paint, radius * 1.6f, radius * 1.45f, radius * 1.6f, radius * 0.26f)
                .Turned(dice.Range(-tumble, tumble), 0, dice.Range(-tumble, tumble)),
        };
        return piece.Turned(0, dice.Range(0f, 360f), 0);
    }

    /// <summary>A portion: a round, slightly domed heap whose base is at the origin.</summary>
    public static Shape Portion(ItemType kind, float radius)
    {
        if (kind == ItemType.Pudding) return Flan(radius * 0.92f, radius * 0.75f).At(0, -0.008f, 0);

        var (dice, size) = (new Dice((int)kind), RadiusOf(kind));
        var count = (int)(radius * radius / (size * size) * 1.05f);
        return Shape.Many(count, i =>
        {
            var outwards = MathF.Sqrt(i / (count - 1f));
            var place = Curves.Heading(i * GoldenAngle) * outwards * (radius - size);
            return Piece(kind, dice).At(place.X, (1 - outwards * outwards) * size * 1.3f, place.Y);
        });
    }

    /// <summary>The top of a tubful, at the origin. The pieces are a little large, which reads better and takes fewer.</summary>
    public static Shape Tubful(ItemType kind, float width, float depth)
    {
        const float Enlarged = 1.45f;
        var (paint, dice, pitch) = (PaintOf(kind), new Dice((int)kind), RadiusOf(kind) * Enlarged * 2.05f);
        var (columns, rows) = ((int)(width / pitch), (int)(depth / pitch * 1.1f));
        var shade = kind switch
        {
            ItemType.Pudding => Caramel,
            ItemType.Ice => new Paint(Colour.Hex(0x6DB8E8), Glow: 0.15f),
            _ => paint with { Colour = paint.Colour.Darker(0.2f) },
        };
        return Shapes.Panel(shade, width, depth).Turned(90, 0, 0) + Shape.Many(columns * rows, i =>
        {
            var (row, column) = Math.DivRem(i, columns);
            var x = ((column + 0.3f + row % 2 * 0.4f + dice.Range(-0.1f, 0.1f)) / columns - 0.5f) * (width - 0.012f);
            var z = ((row + 0.5f + dice.Range(-0.1f, 0.1f)) / rows - 0.5f) * (depth - 0.012f);
            return Piece(kind, dice, sides: 7).WithoutUnderside().Scaled(Enlarged).At(x, dice.Range(0f, pitch * 0.33f), z);
        });
    }

    /// <summary>A turned-out pudding under its caramel, standing on the origin.</summary>
    public static Shape Flan(float radius, float height, int sides = 14) => Shape.Join(
        Shapes.Lathe(PaintOf(ItemType.Pudding), [new(0, 0), new(1, 0), new(0.98f, 0.2f), new(0.8f, 0.8f)], sides),
        Shapes.Lathe(Caramel, [new(0.8f, 0.8f), new(0.73f, 0.95f), new(0.6f, 1), new(0, 1)], sides)).Scaled(radius, height, radius);

    // A ball of two rings, set where they keep its outline round. Its amber middle makes it look as if light went into it,
    // and its normals lean towards that middle, or the sheen would draw a ragged white line round it.
    private static Shape Bead(Paint paint, float radius, int sides) =>
        Shapes.Lathe(paint, [new(0, -0.9f), new(1, -0.1f), new(0.8f, 0.62f), new(0, 1)], sides).Scaled(radius)
            .Changed(vertex => vertex with { Normal = (vertex.Position + Vector3.UnitY * radius * 0.55f).Direction() })
            .Coloured(point => point.Y > radius * 0.9f ? Colour.Lerp(paint.Colour, Caramel.Colour, 0.28f) : paint.Colour);
}
