namespace PearlLane.Content.Props.Drinks.Models;

/// <summary>What the machines of the line have in common. A machine stands on the origin and faces the player along -z.</summary>
public static class Fittings
{
    public static readonly Paint Enamel = Paint.Plastic(Palette.Cream);

    /// <summary>Where a cup stands under a tap.</summary>
    public static readonly Vector3 CupPlace = new(0, 0.016f, -0.2f);

    /// <summary>Where a tap lets go of its stream.</summary>
    public static readonly Vector3 Spout = CupPlace with { Y = 0.245f };

    // Slots are drawn: modelled, they are thinner than a pixel from a step away and shimmer.
    private static readonly Material Slot = new()
    {
        BaseMap = Sketch.Texture(
            128, 32, sketch => sketch.Clear(Colour.White).Box(Palette.Charcoal.Lighter(0.15f), 7, 7, 86, 11, 5), repeats: true),
    };

    public static readonly Shape DripTray = Shape.Join(
        Shapes.Oblong(Paints.Steel, new(0.11f, 0.11f), [new(0.024f, 0), new(0.028f, 0.018f), new(0.022f, 0.018f), new(0.02f, 0.008f)], 2),
        Grille(Paints.Steel, 7, 0.148f, 0.148f).Turned(90, 90, 0).At(0, 0.0155f, 0)).At(CupPlace.Flat());

    public static Shape Feet(float width, float depth) =>
        Shapes.Lathe(Paints.Rubber, [new(0.012f, 0), new(0.017f, 0.016f)], 8).At(width / 2, 0, 0).Paired().Row(2, new(0, 0, depth));

    /// <summary>A round boss that stands out along -z from the origin.</summary>
    public static Shape Boss(Paint paint, float radius, float depth, int sides = 14) =>
        Shapes.Lathe(paint, [new(radius, 0), new(radius, depth * 0.6f), new(radius * 0.75f, depth), new(0, depth * 1.1f)], sides)
            .Turned(-90, 0, 0);

    /// <summary>
    /// A hinge's barrel along x about the origin, in three knuckles: the outer two belong to what stands still, the middle one to what
    /// swings.
    /// </summary>
    public static Shape Knuckles(float radius, float length, bool isMiddle)
    {
        var knuckle = Shapes.Cylinder(Paints.Chrome, radius, length / 3 - 0.001f, radius * 0.25f, 12).Turned(0, 0, 90);
        return isMiddle ? knuckle : knuckle.At(length / 3, 0, 0).Paired();
    }

    public static Shape Lamp(Colour colour) => Boss(Paint.Lit(colour), 0.007f, 0.005f, 8);

    public static Shape Vents(int count, float width) => Grille(Enamel, count, width * 1.15f, count * 0.013f).At(0, 0, -0.002f);

    /// <summary>A falling stream along z. It is lumpy and winds a little, so that spinning it looks like flow.</summary>
    public static Shape Stream(Colour colour, float length, float radius) => Shapes.Tube(
        new Paint(colour.WithAlpha(1), Gloss: 0.85f, Glow: 0.12f),
        [.. Enumerable.Range(0, 13).Select(i => new Vector3(Curves.Heading(i * 85) * radius * 0.028f * i, length * i / 12))],
        along => radius * (1 - 0.35f * along),
        sides: 6);

    /// <summary>Deepens a liquid that stands on the origin towards its bottom, as if the light came in from above.</summary>
    public static Shape Deepening(this Shape liquid, Colour colour, float depth) =>
        liquid.Coloured(point => Colour.Lerp(colour.Darker(0.3f), colour.Lighter(0.12f), point.Y / depth).WithAlpha(colour.A));

    private static Shape Grille(Paint paint, int slots, float width, float height) =>
        Shapes.Panel(paint with { Material = Slot }, width, height)
            .Changed(vertex => vertex with { Uv = vertex.Uv * new Vector2(1, slots) });
}
