using static PearlLane.Content.Kit.Joinery;

namespace PearlLane.Content.Props.Furnishings;

/// <summary>Small leaves and flowers, each a drawing on a card that lies flat: rounder than a model, for two triangles.</summary>
public static class Sprigs
{
    private static readonly Material LeafCard = Card(sketch => sketch
        .Fill(Colour.White, "M50 2C66 18 96 40 96 68C96 96 62 104 50 88C38 104 4 96 4 68C4 40 34 18 50 2Z")
        .Fill(Colour.White.Darker(0.09f), "M50 2C66 18 96 40 96 68C96 96 62 104 50 88Z")
        .Stroke(Colour.White.Darker(0.16f), 3, "M50 86V20M50 72L26 56M50 72L74 56M50 52L36 38M50 52L64 38"));

    private static readonly Material FlowerCard = Card(sketch =>
    {
        for (var petal = 0; petal < 6; petal++)
        {
            using var spoke = sketch.At(50, 50, petal * 60);
            sketch.Oval(Colour.White.Darker(petal % 2 * 0.05f), 0, 28, 17, 21);
        }
        sketch.Disc(Palette.Butter.Darker(0.1f), 50, 50, 13);
    });

    private static readonly Material SprayCard = Card(sketch =>
    {
        for (var leaf = 0; leaf < 14; leaf++)
        {
            using var spoke = sketch.At(50, 50, leaf * Plants.GoldenAngle);
            sketch.Oval(Colour.White.Darker(leaf % 3 * 0.045f), 0, 37 - leaf * 2, 9.5f, 12.5f);
        }
    });

    /// <summary>Grows from the origin along z.</summary>
    public static Shape Leaf(Colour green, float length) => Lay(LeafCard, green, length).At(0, 0, length / 2);

    public static Shape Flower(Colour petals, float width) => Lay(FlowerCard, petals, width);

    /// <summary>A handful of leaves, to roughen the outline of a tree.</summary>
    public static Shape Spray(Colour leaves, float width) => Lay(SprayCard, leaves, width);

    private static Shape Lay(Material card, Colour colour, float size) => Print(new Paint(colour, Material: card), size, size).LaidFlat();

    private static Material Card(Action<Sketch> draw) =>
        new() { BaseMap = Sketch.Texture(128, 128, draw), Blending = Blending.Cutout, IsTwoSided = true };
}
