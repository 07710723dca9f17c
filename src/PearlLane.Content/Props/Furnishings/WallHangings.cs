using PearlLane.Content.Shop;
using PearlLane.Content.Shop.Art;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Props.Furnishings;

/// <summary>What is fixed to a wall at z = 0.</summary>
public static class WallHangings
{
    private const float ShelfDepth = 0.2f;

    /// <summary>A drawing pin's domed head, standing out along z.</summary>
    private static readonly Shape PinHead = Lathe(new Paint(Palette.Berry, Gloss: 0.8f),
        [new(0.0098f, 0), new(0.0102f, 0.003f), new(0.0082f, 0.0075f), new(0.0045f, 0.0102f), new(0, 0.011f)], 12).Turned(90, 0, 0);

    public static readonly Fixture Clock = new(Roundel(Finishes.Drawing(Signs.ClockFace, 256, 256), 0.2f, Paint.Plastic(Palette.Jade)));

    public static readonly Fixture Noticeboard = new(Shape.Join(
    [
        Print(Finishes.Drawing(Signs.Noticeboard, 1024, 768), 0.92f, 0.69f).At(0, 0, 0.012f),
        Frame(Paints.Wood, 0.92f, 0.69f, 0.04f, 0.05f, bevel: 0),
        .. Signs.NoticeboardPins.Select(pin => PinHead.At((pin.X / 100 - 0.5f) * 0.92f, (0.5f - pin.Y / 75) * 0.69f, 0.012f)),
    ]));

    public static readonly Fixture Aprons = new(Shape.Join(
        Box(Paints.Wood, 0.9f, 0.08f, 0.04f),
        Rod(Paints.Brass, default, new(0, 0.02f, 0.07f), 0.008f, 0.013f).Row(3, new(0.27f, 0, 0)),
        Apron(Palette.Peach).At(-0.27f, 0, 0.045f),
        Apron(Palette.Taro).At(0.27f, 0, 0.045f)));

    /// <summary>A board with its top at the origin and things spread evenly along it.</summary>
    public static Fixture Shelf(float length, params Shape[] things)
    {
        var bracket = Rod(Paints.Brass, new(0, -0.11f, 0), new(0, 0, 0.16f), 0.008f, sides: 4);
        var step = (length - 0.04f) / things.Length;
        var shape = Shape.Join(
        [
            Box(Paints.Wood, OnWall(length, -0.035f, 0, ShelfDepth)),
            bracket.At(length / 2 - 0.12f, -0.035f, 0).Paired(),
            .. things.Select((thing, i) => thing.At(((things.Length - 1) / 2f - i) * step, 0, ShelfDepth / 2 + 0.01f)),
        ]);
        return new Fixture(shape).Guard(OnWall(length, -0.035f, ShopPlan.Ceiling, ShelfDepth));
    }

    public static Shape Framed(Paint picture, float size, Paint frame)
    {
        var mount = size * 1.14f;
        return Print(picture, size, size).At(0, 0, 0.018f)
            + Print(Finishes.Trim, mount, mount).At(0, 0, 0.012f) + Moulding(frame, mount / 2, 0.02f + size * 0.025f);
    }

    /// <summary>
    /// A picture frame of four mitred lengths round a square hole <paramref name="inside"/> from its middle to each side, each
    /// <paramref name="bar"/> wide: a flat outer band, a step up to a rounded bead, and a lip down to the mount.
    /// </summary>
    private static Shape Moulding(Paint paint, float inside, float bar)
    {
        // Across the bar from its outer edge to the hole, and out from the wall.
        Vector2[] across =
        [
            new(bar, 0), new(bar, 0.022f), new(0.92f * bar, 0.027f), new(0.62f * bar, 0.027f), new(0.58f * bar, 0.032f),
            .. Curves.Arc(new(0.31f * bar, 0.032f), 0.27f * bar, 0, 180, 5), new(0, 0.03f), new(0, 0.012f),
        ];
        var profile = Curves.WithNormals(across, isClosed: false);
        return Shape.Join(Enumerable.Range(0, 4).Select(side =>
        {
            var (outward, along) = (Curves.Heading(side * 90 - 90), Curves.Heading(side * 90));
            return Grid(paint, 1, profile.Count - 1, (end, step) =>
            {
                var (point, normal) = profile[step];
                var corner = (outward + along * (end * 2 - 1)) * inside;
                var mitred = corner + (outward + along * (end * 2 - 1)) * point.X;
                return new Vertex(
                    new Vector3(mitred, point.Y), new Vector3(outward * normal.X, normal.Y), new Vector2(end, step / (profile.Count - 1f)));
            });
        }));
    }

    public static Shape Roundel(Paint face, float radius, Paint rim) =>
        Disc(face, radius).At(0, 0, 0.02f) + Torus(rim, radius, 0.05f, 24, 4).Turned(90, 0, 0).At(0, 0, 0.018f);

    private static Shape Apron(Colour cloth) => Shape.Join(
        Surface(cloth, 8, 4, (u, v) => new Vector3(
            (0.5f - u) * float.Lerp(0.2f, 0.42f, Math.Min(v * 2, 1)), -0.17f - v * 0.68f, 0.014f * v * float.CosPi(u * 4))),
        Rod(Palette.Cream, new(0, 0.02f, 0), new(0.09f, -0.18f, 0), 0.007f, sides: 4).Paired(),
        Rod(Palette.Cream, new(0.205f, -0.5f, 0.01f), new(0.225f, -0.92f, 0.01f), 0.006f, sides: 4).Paired(),
        Arch(cloth.Lighter(0.45f), 0.2f, 0.14f, 6).Turned(0, 0, 180).At(0, -0.56f, 0.014f),
        Disc(Finishes.Logo, 0.055f, 14).At(0, -0.3f, 0.008f));
}
