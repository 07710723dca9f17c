/*
 * Builds a round table, a chair and an upholstered bench as fixtures. The public methods join
 * simple solids into one shape, then describe the same piece again as plain boxes through Surface,
 * Solid and Guard. Nothing derives those boxes from the drawn shape, so a change of size has to be
 * made in both. The table and the chair are centred on the origin, while the bench has its back at
 * z = 0 and comes forward along z.
 */
using PearlLane.Content.Shop;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;
using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Props.Furnishings;

public static class Seating
{
    /// <summary>How wide a scatter cushion is at its fullest, where its sides bulge.</summary>
    public const float CushionWidth = 2 * (CushionHalfWidth + CushionBulge);

    private const float TopThickness = 0.035f;
    /// <summary>
    /// Half a cushion's side at its middle, and what is added towards the corners. The corners
    /// reach 0.165 + 0.02 = 0.185 from the centre line, which makes CushionWidth 0.37.
    /// </summary>
    private const float CushionHalfWidth = 0.165f, CushionBulge = 0.02f;

    /// <summary>
    /// The centrepiece must stand on its own origin. It is set down on the table top 0.11 in from
    /// the rim, on the side of positive x, not in the middle.
    /// </summary>
    public static Fixture Table(Shape centrepiece)
    {
        const float Radius = TablePlan.Radius, Underside = TableHeight - TopThickness;
        // The turned wooden edge ends in an open ring at Radius - 0.02, and the pale disc of that
        // same radius closes it. The two radii must change together, or a gap or an overlap will
        // show.
        var shape = Shape.Join(
            Disc(new Paint(Colour.Hex(0xFFFBF4), Gloss: 0.5f), Radius - 0.02f, 40).LaidFlat().At(0, TableHeight, 0),
            Lathe(Paints.Wood, [new(0, Underside), new(Radius - 0.02f, Underside), new(Radius, TableHeight - 0.012f),
                new(Radius - 0.02f, TableHeight)], 40),
            Lathe(Finishes.Shopfront, [new(0.2f, 0), new(0.195f, 0.018f), new(0.07f, 0.05f), new(0.03f, 0.11f),
                new(0.022f, Underside)], 24),
            centrepiece.At(Radius - 0.11f, TableHeight, 0));

        // Three overlapping boxes stand in for the round top.
        return new Fixture(shape).Surface(Slab(0.25f, 0.25f), Slab(0.32f, 0.15f), Slab(0.15f, 0.32f), Standing(0.1f, Underside, 0.1f));

        // Takes half-widths, not widths. The corners of all three slabs lie about 0.35 from the
        // middle: 0.25 by 0.25 gives 0.354, and 0.32 by 0.15 gives 0.353. They are 0.1 thick,
        // deeper than the drawn top.
        static Bounds Slab(float x, float z) => Between(-x, TableHeight - 0.1f, -z, x, TableHeight, z);
    }

    public static Fixture Chair(Colour cushion)
    {
        // The top of the wooden seat. The cushion fills the 0.035 from here up to SeatHeight, and
        // starts 0.004 lower, where the wood is still wider than it is, so that no gap shows
        // between them.
        const float Board = SeatHeight - 0.035f;
        // The hoop starts and ends on the seat board and leans back as it rises, from z = -0.1 to
        // -0.23. The upright rods end on it, so their upper ends must move with these points.
        var hoop = Curves.Smooth([new Vector3(-0.16f, Board, -0.1f), new(-0.195f, 0.66f, -0.17f), new(-0.13f, 0.81f, -0.215f),
            new(0, 0.85f, -0.23f), new(0.13f, 0.81f, -0.215f), new(0.195f, 0.66f, -0.17f), new(0.16f, Board, -0.1f)], 5);
        var shape = Shape.Join(
            Lathe(Paints.Wood, [new(0, Board - 0.03f), new(0.19f, Board - 0.03f), new(0.205f, Board - 0.008f), new(0.17f, Board)], 24),
            Lathe(cushion, [new(0.18f, Board - 0.004f), new(0.165f, SeatHeight - 0.008f), new(0, SeatHeight)], 24),
            Rod(Paints.Wood, new(0.165f, 0, 0.165f), new(0.115f, Board - 0.02f, 0.115f), 0.013f, 0.02f, 5).Ring(4),
            Tube(Paints.Wood, hoop, 0.016f, 5),
            Rod(Paints.Wood, new(0, Board, -0.185f), new(0, 0.85f, -0.23f), 0.011f, sides: 4),
            Rod(Paints.Wood, new(0.07f, Board, -0.17f), new(0.095f, 0.825f, -0.22f), 0.011f, sides: 4).Paired());
        // One box for the seat and all beneath it, and a thin one for the back, so that the space
        // above the seat stays open.
        return new Fixture(shape).Solid(Standing(0.36f, SeatHeight, 0.36f), Between(-0.18f, 0, -0.23f, 0.18f, 0.85f, -0.18f));
    }

    /// <summary>An upholstered bench against a wall, with scatter cushions at the given places along it.</summary>
    public static Fixture Bench(float length, params (float Along, Colour Colour)[] cushions)
    {
        const float Depth = 0.5f, Channel = 0.245f;
        var velvet = new Paint(Finishes.Blush, Gloss: 0.1f);
        // The rolls keep their width and only their spacing adapts. A bench 2 long gives 2 / 0.245
        // = 8.16, so 8 rolls, set (2 - 0.02) / 8 = 0.2475 apart.
        var channels = (int)MathF.Round(length / Channel);
        var roll = Flute(velvet, Channel / 2, 0.47f, 0.12f);
        // Row spreads its copies evenly about the place it is given, so three seat pads of a third
        // of the length fill the bench exactly. The rolls start 0.02 below the seat's top to hide
        // their open feet, and reach z = 0.11, the depth of the guard. Cushions turn by -8 and 8
        // degrees in alternation.
        var shape = Shape.Join(
            Block(Paints.Walnut, OnWall(length - 0.06f, 0, 0.08f, Depth - 0.08f)),
            Box(Finishes.Oak, OnWall(length, 0.08f, 0.33f, Depth - 0.02f), 0.012f).Mapped(1.2f),
            Box(velvet, length / 3, 0.115f, Depth, 0.04f, 2).On(0, SeatHeight - 0.115f, Depth / 2).Row(3, new(length / 3, 0, 0)),
            roll.At(0, SeatHeight - 0.02f, 0.05f).Row(channels, new((length - 0.02f) / channels, 0, 0)),
            Shape.Join(cushions.Select((cushion, i) =>
                Cushion(cushion.Colour).Turned(-20, i % 2 * 16 - 8, 0).At(cushion.Along, 0.6f, 0.2f))));
        return new Fixture(shape).Surface(OnWall(length, 0, SeatHeight, Depth)).Guard(OnWall(length, SeatHeight, Ceiling, 0.11f));
    }

    /// <summary>
    /// One padded channel of a bench's back: a half-round roll <paramref name="straight"/> high with a domed head, standing on its flat
    /// back with its front <paramref name="depth"/> out along z.
    /// </summary>
    private static Shape Flute(Paint paint, float halfWidth, float straight, float depth)
    {
        const float Upright = 0.3f;
        // Here u runs across the roll and v up it. The depth is centred, so z goes from -depth / 2
        // at the flat back to depth / 2 at the front.
        return Surface(paint, 12, 8, (u, v) =>
        {
            // The angle climbed over the head: 0 all the way up the straight part, then a quarter
            // turn. At v = 0.65 it is 45 degrees, and at v = 1 its cosine is 0, which draws the
            // whole row together into one point at the back.
            var up = v < Upright ? 0 : (v - Upright) / (1 - Upright) * MathF.PI / 2;
            var (across, ahead) = (-float.CosPi(u) * MathF.Cos(up), float.SinPi(u) * MathF.Cos(up));
            var height = v < Upright ? straight * v / Upright : straight + halfWidth * MathF.Sin(up);
            return new Vector3(across * halfWidth, height, (ahead - 0.5f) * depth);
        });
    }

    private static Shape Cushion(Colour colour) => Surface(colour, 10, 10, (u, v) =>
    {
        // Each side is pushed out by the square of the other coordinate, so its middle stays at
        // 0.165 and its corners reach 0.185. The thickness falls to 0 along the whole edge, where
        // this half meets the copy that Ring(2) turns to the back.
        var (x, y) = (-float.CosPi(u), -float.CosPi(v));
        return new Vector3(x * (CushionHalfWidth + CushionBulge * y * y), y * (CushionHalfWidth + CushionBulge * x * x),
            0.075f * float.SinPi(u) * float.SinPi(v));
    }).Ring(2);
}
