namespace PearlLane.Content.Props.Drinks.Models;

/// <summary>The sealing machine: a drawer that takes the cup in under a hot press, and printed film that runs from a roll on top.</summary>
public static class SealerModel
{
    public const float Width = 0.34f;
    public const float Face = -0.16f;
    public const float HeadBottom = 0.29f;
    public const float HeadTop = 0.47f;
    public const float PlateRadius = 0.05f;

    /// <summary>Where the cup stands while the drawer is out, and while it is in.</summary>
    public static readonly Vector3 Out = new(0, 0.05f, -0.245f), In = new(0, 0.05f, -0.04f);

    public static readonly Vector3 ButtonPlace = new(0.095f, 0.385f, Face - 0.005f);
    public static readonly Vector3 RollPlace = new(0, HeadTop + 0.085f, -0.02f);

    private static readonly Paint Shell = Paint.Plastic(Palette.Peach);
    private static readonly Material Film = new() { BaseMap = new(512, 160, PaintFilm) };

    public static readonly Shape Housing = Shape.Join(
        Fittings.Feet(0.26f, 0.38f).At(0, 0, -0.08f),
        Shapes.Box(Fittings.Enamel, new Bounds(new(-Width / 2, 0.012f, -0.32f), new(Width / 2, 0.04f, 0.16f)), 0.012f, 2),
        Shapes.Box(Fittings.Enamel, 0.06f, 0.3f, 0.29f, 0.018f, 2).On(Width / 2 - 0.036f, 0.02f, 0.01f).Paired(),
        Shapes.Box(Paints.Steel, 0.24f, 0.27f, 0.06f, 0).On(0, 0.03f, 0.11f),
        Shapes.Box(Shell, new Bounds(new(-Width / 2, HeadBottom, Face), new(Width / 2, HeadTop, 0.16f)), 0.026f, 3),
        Shapes.Box(Paints.Chrome, 0.01f, 0.008f, 0.38f, 0).At(0.06f, 0.042f, -0.11f).Paired(),
        Shapes.Box(Palette.Charcoal, 0.16f, 0.075f, 0.008f, 0.004f).At(-0.055f, 0.4f, Face - 0.001f),
        Fittings.Boss(Paints.Chrome, 0.037f, 0.006f).At(ButtonPlace with { Z = Face }),
        Fittings.Boss(Fittings.Enamel, 0.011f, 0.01f, 8).Row(3, new(0.045f, 0, 0)).At(-0.055f, 0.336f, Face),
        Fittings.Lamp(Palette.Butter).At(ButtonPlace.X, 0.326f, Face),
        Shapes.Extrude(Paints.Steel, [new(-0.05f, -0.09f), new(0.05f, -0.09f), .. Curves.Arc(default, 0.022f, 20, 160, 4)], 0.01f, 0.002f)
            .Turned(0, 90, 0).At(0.085f, 0, 0).Paired().At(RollPlace),
        Shapes.Box(new Paint(Palette.Cream, Gloss: 0.7f), 0.125f, 0.11f, 0.002f, 0).Turned(20, 0, 0)
            .At(RollPlace + new Vector3(0, -0.035f, -0.074f)));

    /// <summary>The drawer, about the place of the cup.</summary>
    public static readonly Shape Drawer = Shape.Join(
        Shapes.Box(Paints.Steel, 0.15f, 0.008f, 0.14f, 0.003f).At(0, -0.004f, 0),
        Shapes.Torus(Shell, 0.0585f, 0.012f, 18, 5).At(0, 0.14f, 0),
        Shapes.Cylinder(Paints.Chrome, 0.005f, 0.14f, 0, 6).On(0.064f, 0, 0).Paired());

    /// <summary>
    /// The hot plate, with its face at the origin: steel, and a little narrower than the seal, so that the film it presses shows round
    /// it on the rim rather than a lid of its own.
    /// </summary>
    public static readonly Shape Press = Shapes.Lathe(
        Paints.Steel, [new(0, 0), new(PlateRadius, 0), new(PlateRadius, 0.014f), new(0.02f, 0.024f), new(0.02f, 0.12f)], 14);

    public static readonly Shape Glow = Shapes.Torus(Paint.Lit(Colour.Hex(0xFF8A3C)), PlateRadius, 0.004f, 14, 4).At(0, 0.005f, 0);

    /// <summary>The film that the plate carries down, just under its face, lying as it will lie on the cup.</summary>
    public static readonly Shape FilmUnderPress = CupModel.Seal.At(0, -CupModel.Height - 0.0018f, 0);

    public static readonly Shape StartButton = Fittings.Boss(new Paint(Palette.Jade, Gloss: 0.7f, Glow: 0.35f), 0.029f, 0.015f);

    /// <summary>It turns about x.</summary>
    public static readonly Shape Roll = Shape.Join(
        Shapes.Lathe(Paint.Of(Film, gloss: 0.7f), [new(0.062f, -0.062f), new(0.062f, 0.062f)]),
        Shapes.Cylinder(Paint.Plastic(Palette.Jade), 0.072f, 0.007f, 0.002f).Row(2, new(0, 0.134f, 0)),
        Shapes.Cylinder(Paints.Chrome, 0.01f, 0.2f, 0.003f, 8)).Turned(0, 0, 90);

    private static void PaintFilm(SkiaSharp.SKCanvas canvas)
    {
        var pen = new Pen(canvas).Fill(Pen.Box(0, 0, 512, 160), Palette.Cream);
        for (var x = 64; x < 512; x += 128) pen.Place(x, 80, 1.1f, 90, CupModel.Badge);
    }
}
