/*
 * Builds clothes as shapes laid on one closed surface. TrunkPoint turns a flat place into a point
 * in metres, Trunk wraps it as a Form, and the garment methods draw on that or pin solid pieces to
 * it. Band goes the whole way round and Panel covers the middle of the front. Neck rings are
 * placed straight in metres instead, so they do not follow a change to TrunkPoint.
 */
namespace PearlLane.Content.People.Modelling;

/// <summary>
/// The trunk and what is worn on it, with the hip joints at the origin. Places on it are centimetres round from the middle of the
/// chest, and up from the hips.
/// </summary>
public static class Clothes
{
    public const float Seat = -9;
    /// <summary>
    /// OpenFront's edge line repeats this height as a plain 8, so change the two together.
    /// </summary>
    public const float Waist = 8;
    public const float Collar = 49;

    public static readonly Form Trunk = new(TrunkPoint, Seat, Collar);

    /// <summary>
    /// Five millimetres. Things worn over one another take growing multiples, as buttons at 2 stand
    /// clear of an open jacket's shirt at 1.
    /// </summary>
    private const float Layer = 0.005f;

    /// <summary>
    /// Closest together near the ends, where the girth changes fastest.
    /// </summary>
    private static readonly float[] Rings = [-8, -4, 3, 16, 28, 37, 43, 47];

    /// <summary>The trunk itself, between two heights.</summary>
    public static Shape Band(Paint paint, float from, float to, float lift = 0)
    {
        // A ring within 0.9 of either end is dropped, to avoid sliver rows: 36 to 39.5 keeps the
        // ring at 37, but 28 to 31.5 loses the one at 28 and has a single row.
        float[] heights = [from, .. Rings.Where(ring => ring > from + 0.9f && ring < to - 0.9f), to];
        var rows = heights.Length - 1;
        // v arrives as row / rows, so multiplying back can land just under a whole number, where a
        // bare cast would pick the wrong height.
        return Trunk.Sheet(paint, 16, rows, (u, v) => new Vector2(100 * u - 50, heights[(int)MathF.Round(v * rows)]), lift);
    }

    public static Shape Stripes(Colour colour) => Shape.Many(4, i => Band(colour, 12 + i * 8, 15.5f + i * 8, 0.002f));

    /// <summary>A rolled edge round the trunk.</summary>
    public static Shape Hem(Paint paint, float height, float thickness = 0.026f) => Shapes.Surface(paint, 16, 3, (u, v) =>
        Trunk.At(100 * u - 50, height + (v - 0.5f) * thickness * 160, float.SinPi(v) * thickness / 2 - 0.002f));

    public static Shape RoundNeck(Colour colour) => Shapes.Torus(colour, 0.074f, 0.036f, 10, 4).Turned(8, 0, 0).At(0, 0.476f, 0.008f);

    /// <summary>
    /// Only the fan is paired, not the neck ring. Its outline starts at 0.3, which leaves a narrow
    /// gap between the halves.
    /// </summary>
    public static Shape ShirtCollar(Colour colour) =>
        RoundNeck(colour) + Trunk.Fan(colour, new(8, 43.5f),
            [new(0.3f, 46.5f), new(2.5f, 41.5f), new(6.5f, 38.5f), new(12, 41), new(17, 44.5f), new(16, 47.5f)], 2.6f * Layer).Paired();

    /// <summary>What shows between the fronts of an open jacket, and their edges.</summary>
    public static Shape OpenFront(Colour shirt, Colour edge) =>
        Panel(shirt, Waist, 4.5f, 48, 9, Layer)
        + Shapes.Tube(edge, [.. new float[] { 7, 18, 30, 39, 44, 47.5f }.Select(y => Trunk.At(4.5f + (y - 8) / 40 * 5, y, 0.002f))],
            0.013f, 5).Paired();

    public static Shape VeeNeck(Colour shirt) => Panel(shirt, 27, 0.2f, 48, 13, Layer);

    public static Shape Buttons(Paint paint, float top, int count = 3) =>
        Shape.Many(count, i => Trunk.Spot(paint, new(0, top - i * 7), new(1.3f), 2 * Layer, 8));

    /// <summary>
    /// The two panels of the blade share a half width of 2.9 at height 25; the lower one shrinks to
    /// 0 for the point.
    /// </summary>
    public static Shape Tie(Colour colour) =>
        Trunk.Pin(Sculpt.Blob(colour, 0.02f, 0.02f, 0.014f, 6), 0, 43, 0.014f) + Panel(colour, 25, 2.9f, 42, 1.3f, 2.4f * Layer)
            + Panel(colour, 21.5f, 0, 25, 2.9f, 2.4f * Layer);

    public static Shape BowTie(Colour colour) => Trunk.Pin(
        Sculpt.Blob(colour, 0.03f, 0.024f, 0.014f, 6).At(0.032f, 0, 0).Paired()
            + Shapes.Sphere(colour.Darker(0.15f), 0.017f, 6), 0, 42, 0.02f);

    public static Shape Hood(Colour colour) =>
        Shapes.Torus(colour.Lighter(0.06f), 0.1f, 0.07f, 14, 5).Turned(16, 0, 0).At(0, 0.478f, -0.012f)
        + Sculpt.Blob(colour, 0.125f, 0.09f, 0.065f).At(0, 0.41f, -0.135f)
        + Trunk.Stroke(Palette.Cream, new(5, 43), new(4.6f, 36), new(4.8f, 29), 1.1f, 2 * Layer, 1).Paired()
        + Panel(colour.Darker(0.1f), 12, 11, 23, 7.5f, Layer);

    /// <summary>The bib and straps of dungarees or an apron.</summary>
    public static Shape Bib(Colour cloth, Paint studs) =>
        Panel(cloth, Waist - 2, 12.5f, 34, 9.5f, Layer) + Panel(cloth.Darker(0.12f), 18, 4.5f, 27, 5, 2 * Layer) + Shape.Join(
            Trunk.Stroke(cloth, new(7.6f, 32), new(11, 43), new(25, 47.4f), 3.2f, 1.4f * Layer, 1),
            Trunk.Stroke(cloth, new(45, Waist), new(41, 37), new(25, 47.4f), 3.2f, 1.4f * Layer, 1),
            Trunk.Spot(studs, new(7.3f, 31.5f), new(1.4f), 2.4f * Layer, 8)).Paired();

    public static Shape Scarf(Colour colour) =>
        Shapes.Torus(colour, 0.088f, 0.07f, 12, 5).Turned(8, 0, 0).At(0, 0.47f, 0.008f)
        + Sculpt.Strand(colour, t => Trunk.At(6 + t, 47 - 26 * t, 0.014f), _ => Vector3.UnitZ, 0.075f, 0.028f, 0.7f, 0.25f);

    /// <summary>
    /// Heights follow a parabola, from 38.5 at the middle bead to 38.5 + 0.55 * 9 = 43.45 at the
    /// end ones.
    /// </summary>
    public static Shape Beads(Paint paint) =>
        Shape.Many(7, i => Shapes.Sphere(paint, 0.0135f, 5).At(Trunk.At((i - 3) * 3.4f, 38.5f + 0.55f * (i - 3) * (i - 3), 0.012f)));

    /// <summary>A five-pointed star printed on the chest.</summary>
    public static Shape Star(Colour colour) => Trunk.Fan(
        colour, new(0, 28),
        [.. Enumerable.Range(0, 10).Select(i => new Vector2(0, 28) + Curves.Heading(90 + 36 * i) * (i % 2 == 0 ? 8 : 4.2f))], Layer);

    public static Shape Number(Colour disc, Colour figure) =>
        Trunk.Spot(disc, new(0, 28), new(7.5f), Layer, 20)
        + Trunk.Stroke(figure, new(3, 31.5f), new(0, 31.5f), new(-3.4f, 31.5f), 1.9f, 2 * Layer, 1)
        + Trunk.Stroke(figure, new(-2.7f, 31.5f), new(-0.4f, 27.6f), new(0.9f, 23), 1.9f, 2 * Layer, 1);

    /// <summary>A shoulder bag that hangs at the left hip.</summary>
    public static Shape Satchel(Colour leather) =>
        Trunk.Stroke(leather, new(22, 47), new(3, 33), new(-17, 9), 2.6f, 3 * Layer, 1)
        + Trunk.Stroke(leather, new(26, 47), new(48, 33), new(76, 9), 2.6f, 3 * Layer, 1)
        + Trunk.Pin(Shapes.Box(leather, 0.15f, 0.12f, 0.055f, 0.022f)
            + Shapes.Sphere(Paints.Brass, 0.011f, 5).At(0, 0.01f, 0.028f), -14, 5, 0.03f);

    /// <summary>
    /// Height runs ahead of v, at 0.625 of the way when v is 0.5, so rows crowd towards the top,
    /// where the trunk rounds in. Heights 8 to 48 give 1 + 6 = 7 rows.
    /// </summary>
    private static Shape Panel(Paint paint, float bottom, float bottomHalfWidth, float top, float topHalfWidth, float lift) =>
        Trunk.Sheet(paint, bottomHalfWidth + topHalfWidth > 12 ? 4 : 2, 1 + (int)((top - bottom) / 6), (u, v) =>
            new Vector2((2 * u - 1) * float.Lerp(bottomHalfWidth, topHalfWidth, v), float.Lerp(bottom, top, v * (1.5f - v / 2))), lift);

    private static Vector3 TrunkPoint(Vector2 place)
    {
        var fromMiddle = Math.Abs(2 * Scalar.Progress(Seat, Collar, place.Y) - 1);
        // The first factor is 0 at Seat and Collar, which closes the trunk there; the second
        // narrows it towards the shoulders. Girth is about 1.01 at height 8 and 0.72 at 42.
        var girth = MathF.Pow(1 - MathF.Pow(fromMiddle, 3.6f), 0.42f) * float.Lerp(1.03f, 0.88f, Scalar.SmoothStep(8, 42, place.Y));
        // A full turn is 100 units, so 25 is the side, and 50 and -50 meet at the back.
        var around = Curves.Heading(place.X * 3.6f);
        return new Vector3(0.182f * girth * around.Y, place.Y / 100, 0.145f * girth * around.X);
    }
}
