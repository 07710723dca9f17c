using PearlLane.Content.Icons;
using PearlLane.Game;

namespace PearlLane.Content.Props.Drinks.Models;

/// <summary>The things that are carried to the cup. Each stands on the origin with its front, or its handle, along z.</summary>
public static class ToolModels
{
    public static readonly Vector3 JugMouth = new(0.034f, 0.228f, 0);
    public static readonly Vector3 BottleMouth = new(0, 0.235f, 0);
    public static readonly Vector3 ScoopLip = new(0, 0.004f, -0.065f);
    public static readonly Vector3 LadleBowl = new(0, 0.03f, 0);

    private static readonly Material JugLabel = Label(Palette.Sky, Cow);

    public static readonly Shape Jug = MakeJug();
    public static readonly Shape StrawberryBottle = SqueezeBottle(Colour.Hex(0xE5385A), Palette.Leaf, Motifs.Strawberry);
    public static readonly Shape ChocolateBottle = SqueezeBottle(Colour.Hex(0x55291A), Palette.Butter, Motifs.ChocolateBar);
    public static readonly Shape Scoop = MakeScoop();
    public static readonly Shape Ladle = MakeLadle();
    public static readonly Shape IceInScoop = Morsels.Portion(ItemType.Ice, 0.047f).Scaled(0.8f, 0.9f, 1.05f).At(0, 0.029f, 0);

    public static readonly Dictionary<ItemType, Shape> InLadle =
        Morsels.Toppings.ToDictionary(kind => kind, kind => Morsels.Portion(kind, 0.036f).At(LadleBowl));

    public static Shape BottleOf(ItemType liquid) => liquid switch
    {
        ItemType.Syrup_Strawberry => StrawberryBottle,
        ItemType.Syrup_Chocolate => ChocolateBottle,
        _ => Jug,
    };

    private static Material Label(Colour ground, Action<Pen> motif) =>
        new() { BaseMap = new(128, 128, canvas => new Pen(canvas).Fill(Pen.Box(0, 0, 128, 128), ground).Place(64, 64, 1, 0, motif)) };

    private static void Cow(Pen pen) => pen
        .Shape("M30,26 Q22,16 27,6 Q36,12 40,22Z M70,26 Q78,16 73,6 Q64,12 60,22Z", Palette.Butter)
        .Shape(Pen.Oval(15, 38, 14, 8) + Pen.Oval(85, 38, 14, 8), Palette.Ink)
        .Shape(Pen.Box(21, 19, 58, 66, 26), Flavours.Milk, inside => inside.Fill(Pen.Oval(71, 28, 17, 15), Palette.Ink))
        .Shape(Pen.Oval(50, 75, 32, 19), Palette.Peach)
        .Fill(Pen.Circle(37, 48, 4) + Pen.Circle(63, 48, 4) + Pen.Oval(39, 74, 3, 5) + Pen.Oval(61, 74, 3, 5), Palette.Ink);

    private static Shape MakeJug()
    {
        var (plastic, blue) = (new Paint(Flavours.Milk, Gloss: 0.5f), Paint.Plastic(Colour.Hex(0x5FA8DC)));
        var body = Shapes.Lathe(plastic,
            [
                new(0, 0), new(0.046f, 0), new(0.054f, 0.009f), new(0.054f, 0.113f),
                new(0.052f, 0.138f), new(0.045f, 0.162f), new(0.03f, 0.186f), new(0.021f, 0.204f),
            ]);

        // The neck leans away from the handle, so that the jug pours without being turned over.
        body = body.Warped(point => point with { X = point.X + JugMouth.X * Scalar.SmoothStep(0.115f, 0.21f, point.Y) });

        // The grip swells where the hand closes on it, so that the jug tipped over a cup, its handle seen flat, still has a solid one.
        Vector3[] grip =
            [new(0.02f, 0.187f, 0), new(-0.034f, 0.191f, 0), new(-0.077f, 0.165f, 0), new(-0.08f, 0.11f, 0), new(-0.048f, 0.076f, 0)];
        return Shape.Join(
            body,
            Shapes.Tube(plastic, Curves.Smooth(grip, 3), along => 0.0105f + 0.003f * MathF.Sin(MathF.PI * along), 8),
            Shapes.Lathe(blue, [new(0.02f, -0.028f), new(0.024f, -0.024f), new(0.024f, 0), new(0.018f, 0), new(0.018f, -0.01f)], 12)
                .At(JugMouth),
            Shapes.Lathe(plastic, [new(0.018f, -0.008f), new(0, -0.008f)], 12).At(JugMouth),
            Sleeve(JugLabel, 0.0546f, 0.024f, 0.112f));
    }

    public static Shape SqueezeBottle(Colour syrup, Colour cap, Action<Pen> motif) => Shape.Join(
        Shapes.Lathe(new Paint(syrup, Gloss: 0.75f),
            [new(0, 0), new(0.033f, 0), new(0.04f, 0.008f), new(0.04f, 0.135f), new(0.035f, 0.156f), new(0.022f, 0.17f)]),
        Shapes.Lathe(Paint.Plastic(cap),
            [
                new(0, 0.166f), new(0.026f, 0.166f), new(0.026f, 0.186f), new(0.022f, 0.19f),
                new(0.01f, 0.194f), new(0.004f, BottleMouth.Y), new(0, BottleMouth.Y),
            ], 12),
        Sleeve(Label(Palette.Cream, motif), 0.0406f, 0.04f, 0.112f));

    /// <summary>
    /// A band round a bottle with a square picture in front and its mirror image behind, so that a bottle that pours from the left,
    /// turned round, still shows its picture; the pictures' edge runs on round the sides.
    /// </summary>
    private static Shape Sleeve(Material label, float radius, float bottom, float top) =>
        Shapes.Lathe(Paint.Of(label, gloss: 0.3f), [new(radius, bottom), new(radius, top)])
            .Changed(vertex => vertex with
            {
                Uv = vertex.Uv with { X = 0.5f + FromPicture(vertex.Uv.X) * MathF.Tau * radius / (top - bottom) },
            })
            .Turned(0, 180, 0);

    /// <summary>How far round the band a point is from the middle of the nearer picture, as a share of the way round.</summary>
    private static float FromPicture(float around) => around switch
    {
        < 0.25f => -around,
        > 0.75f => 1 - around,
        _ => around - 0.5f,
    };

    private static Shape MakeScoop()
    {
        const float Radius = 0.042f;
        const float Heel = 0.055f;
        var trough = Shapes.Surface(Paints.Chrome, 10, 3, (u, v) =>
        {
            var (across, side) = (Curves.Heading(float.Lerp(165, 375, u)), MathF.Abs(2 * u - 1));
            return new Vector3(across.X * Radius, (1 + across.Y) * Radius, float.Lerp(Heel, ScoopLip.Z + 0.06f * side * side * side, v));
        });
        Vector3[] handle =
            [new(0, 0.034f, Heel), new(0, 0.037f, 0.075f), new(0, 0.042f, 0.13f), new(0, 0.045f, 0.162f), new(0, 0.046f, 0.168f)];
        return Shape.Join(
            trough, trough.InsideOut(),
            Shapes.Extrude(Paints.Chrome, Curves.Arc(new Vector2(0, Radius), Radius + 0.001f, 160, 380, 10), 0.006f, 0.002f).At(0, 0, Heel),
            Shapes.Tube(Paint.Plastic(Colour.Hex(0x6DB4E4)), handle, along => along < 1 ? 0.01f + 0.006f * along : 0.008f));
    }

    private static Shape MakeLadle()
    {
        var centre = new Vector2(0, 0.04f);
        Vector3[] shaft = [new(0, 0.031f, 0.037f), new(0, 0.046f, 0.056f), new(0, 0.066f, 0.12f)];
        Vector3[] handle =
            [new(0, 0.063f, 0.11f), new(0, 0.066f, 0.12f), new(0, 0.08f, 0.17f), new(0, 0.09f, 0.205f), new(0, 0.092f, 0.212f)];
        return Shape.Join(
            Shapes.Lathe(Paints.Chrome,
                [.. Curves.Arc(centre, 0.04f, -90, -10, 4), new(0.041f, 0.035f), .. Curves.Arc(centre, 0.038f, -8, -90, 4)], 14),
            Shapes.Tube(Paints.Chrome, Curves.Smooth(shaft, 2), 0.004f, 6),
            Shapes.Tube(Paints.Walnut, handle, along => along is > 0 and < 1 ? 0.008f + 0.004f * along : 0.006f));
    }
}
