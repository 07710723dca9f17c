using PearlLane.Content.Icons;
using SkiaSharp;

namespace PearlLane.Content.Props.Drinks.Models;

/// <summary>The cup, its seal and its straw. The cup stands on the origin and shows its badge along z.</summary>
public static class CupModel
{
    public const float Height = 0.17f;
    public const float StrawLength = 0.25f;
    public const float StrawRadius = 0.011f;

    /// <summary>The share of the straw's picture, at its foot, that colours the inside of the bore; the stripes use the rest.</summary>
    private const float BoreStrip = 1 / 32f;

    private const float StripedPart = 1 - 2 * BoreStrip;

    /// <summary>How much the slanted foot of the straw rises for each metre across it.</summary>
    private const float StrawSlant = 1.3f;

    /// <summary>A glow that stands in for the light that passes through thin plastic, and keeps its whites white in any corner.</summary>
    public const float Sheen = 0.18f;

    private const int Sides = 20;

    /// <summary>Across the print on the seal, whose cream disc then reaches nearly to the rim.</summary>
    private const float PrintWidth = 0.1232f;

    public static readonly Vessel Wall = new(0, Height, 0.038f, 0.053f);

    /// <summary>The liquid keeps a little off the wall, and what presses into that gap is seen through the plastic.</summary>
    public static readonly Vessel Inside = new(0.004f, Height - 0.002f, Wall.BottomRadius - 0.0022f, Wall.TopRadius - 0.0028f);

    // What is see-through in a cup is drawn from the far wall to the near one, and after the labels that may stand behind it.
    private static readonly Material Behind = new() { Blending = Blending.Transparent, Order = 1 };
    public static readonly Material ClearLiquid = new() { Blending = Blending.Transparent, Order = 2 };
    public static readonly Material ClearContents = new() { Blending = Blending.Transparent, Order = 3 };
    private static readonly Material Front = new() { Blending = Blending.Transparent, Order = 4, BaseMap = new(768, 456, PaintWall) };

    private static readonly Material Film = new() { BaseMap = new(256, 256, PaintSeal) };
    private static readonly Material Stripes = new() { BaseMap = new(64, 256, PaintStripes) };
    private static readonly Paint Edge = new(Flavours.Plastic.WithAlpha(0.7f), Gloss: 1, Material: Behind);
    private static readonly Vector2[] Side = [new(Wall.BottomRadius, 0), new(Wall.TopRadius, Height)];

    public static readonly Shape Rim =
        Shapes.Torus(new Paint(Flavours.Plastic, Gloss: 0.9f, Glow: Sheen), Wall.TopRadius + 0.0006f, 0.0046f, Sides, 4);

    public static readonly Shape Cup = Shape.Join(
        Shapes.Lathe(Paint.Of(Front, gloss: 1) with { Glow = Sheen }, Side, Sides).Turned(0, 180, 0),
        Shapes.Lathe(Edge with { Colour = Edge.Colour.WithAlpha(0.2f) }, Side, Sides).InsideOut(),
        Shapes.Lathe(Edge, [new(Wall.BottomRadius, 0.0035f), new(0, 0.0035f)], Sides),
        Rim.At(0, Height - 0.001f, 0));

    /// <summary>
    /// What a preview of a cup draws: the outer wall alone, so that the ghost is seen through once from each side. The whole cup, its
    /// inside and its bottom ghosted over each other, reads as a solid cup standing there.
    /// </summary>
    public static readonly Shape Ghost = Shapes.Lathe(Edge, Side, Sides);

    /// <summary>The rim and the foot of a preview, drawn firmly so that its faint wall still shows a cup's shape.</summary>
    public static readonly Shape GhostEdges = Shape.Join(
        Rim.At(0, Height - 0.001f, 0), Shapes.Torus(Edge, Wall.BottomRadius, 0.003f, Sides, 4).At(0, 0.003f, 0));

    /// <summary>Stretched over the top of the rim, with its edge pressed into the rim's bead, so that the bead still rings it.</summary>
    public static readonly Shape Seal = Shapes
        .Lathe(
            Paint.Of(Film, gloss: 0.6f) with { Glow = Sheen / 2 }, [new(0.0552f, -0.0004f), new(0.054f, 0.0016f), new(0, 0.0016f)], Sides)
        .Changed(vertex => vertex with { Uv = new Vector2(0.5f - vertex.Position.X / PrintWidth, 0.5f + vertex.Position.Z / PrintWidth) })
        .At(0, Height, 0);

    /// <summary>
    /// Upright on the origin: a fat tube with a wide bore, whose foot is cut on the slant to stab through the seal. The point of the
    /// slant is on the origin's side of -x.
    /// </summary>
    public static readonly Shape Straw = StrawTube();

    /// <summary>Flattens whatever would poke through the plastic.</summary>
    public static Shape PressedIn(this Shape contents) => contents.Changed(vertex =>
    {
        var (flat, height) = (vertex.Position.Flat(), Math.Max(vertex.Position.Y, Inside.Bottom));
        return vertex with { Position = (flat.Direction() * Math.Min(flat.Length(), Wall.RadiusAt(height) - 0.0009f)) with { Y = height } };
    });

    /// <summary>The shop's badge, a smiling cup on a peach round, in the box of an icon.</summary>
    public static void Badge(Pen pen) => pen
        .Fill(Pen.Circle(50, 50, 49), Palette.Cream)
        .Fill(Pen.Circle(50, 50, 43), Palette.Peach)
        .Line("M53,34 L59,16", Palette.Ink, 5)
        .Shape("M31,34 H69 L64,78 Q63,81 60,81 H40 Q37,81 36,78Z", Palette.Cream)
        .Line("M28,34 H72", Palette.Ink, 5)
        .Fill(Pen.Circle(42, 48, 2.6f) + Pen.Circle(58, 48, 2.6f), Palette.Ink)
        .Ink("M46,53 Q50,58 54,53")
        .Fill(Pen.Circle(42, 74, 3.4f) + Pen.Circle(50, 74, 3.4f) + Pen.Circle(58, 74, 3.4f), Palette.Ink)
        .Fill(Pen.Circle(46, 67, 3.4f) + Pen.Circle(54, 67, 3.4f), Palette.Ink);

    private static void PaintWall(SKCanvas canvas)
    {
        canvas.Scale(1.5f);
        new Pen(canvas)
            .Fill(Pen.Box(0, 0, 512, 304), Flavours.Plastic.WithAlpha(0.05f))
            .Fill(Pen.Box(0, 20, 512, 3) + Pen.Box(0, 297, 512, 7), Colour.White.WithAlpha(0.4f))
            .Line("M190,48 V176 M190,196 V204 M446,48 V204", Colour.White.WithAlpha(0.6f), 8)
            .Line("M202,48 V120 M330,56 V250 M74,56 V250", Colour.White.WithAlpha(0.28f), 3.5f)
            .Place(256, 138, 0.66f, 0, Badge);
    }

    private static void PaintSeal(SKCanvas canvas) =>
        new Pen(canvas).Fill(Pen.Box(0, 0, 256, 256), Palette.Jade).Place(128, 128, 2.56f, 0, SealPrint);

    /// <summary>What is printed on the sealing film: the badge in a ring of dots, on a cream disc.</summary>
    public static void SealPrint(Pen pen)
    {
        pen.Fill(Pen.Circle(50, 50, 42.2f), Palette.Cream);
        for (var dot = 0; dot < 14; dot++)
        {
            var place = new Vector2(50) + Curves.Heading(dot * 360f / 14) * 34.8f;
            pen.Bead(place.X, place.Y, dot % 2 == 0 ? 3.5f : 2.35f, dot % 2 == 0 ? Palette.Ink : Palette.Taro);
        }
        pen.Place(50, 50, 0.625f, 0, Badge);
    }

    /// <summary>
    /// All of it is painted from the one picture, so that a pot of straws is drawn at once; the bore takes its dark strip.
    /// </summary>
    private static Shape StrawTube()
    {
        const float Bore = StrawRadius * 0.78f, Inside = 0.035f;
        var paint = Paint.Of(Stripes, gloss: 0.6f) with { Glow = Sheen };
        var tube = Shapes.Lathe(paint, [new(Bore, 0), new(StrawRadius, 0), new(StrawRadius, StrawLength), new(Bore, StrawLength)], 12)
            .Changed(vertex => vertex with { Uv = vertex.Uv with { Y = vertex.Uv.Y * StripedPart } });
        var bore = Shape.Join(
                Shapes.Lathe(paint, [new(Bore, StrawLength), new(Bore, StrawLength - Inside)], 12),
                Shapes.Lathe(paint, [new(Bore, Inside), new(Bore, 0)], 12))
            .Changed(vertex => vertex with { Uv = vertex.Uv with { Y = 1 - BoreStrip / 2 } });
        return (tube + bore).Warped(point => point with
        {
            Y = point.Y + StrawSlant * (point.X + StrawRadius) * (1 - point.Y / StrawLength),
        });
    }

    /// <summary>Broad bands that wind round the straw, one turn to a band, above a dark strip for the inside of the bore.</summary>
    private static void PaintStripes(SKCanvas canvas)
    {
        var pen = new Pen(canvas).Fill(Pen.Box(0, 0, 64, 256), Palette.Cream);
        for (var y = -64; y < 256; y += 64) pen.Fill($"M0,{y} l64,64 v30 l-64,-64Z", Palette.Berry);
        pen.Fill(Pen.Box(0, 256 * (1 - BoreStrip), 64, 256 * BoreStrip), Palette.Berry.Darker(0.35f));
    }
}
