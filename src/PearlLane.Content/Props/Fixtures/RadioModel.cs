/*
 * Models the radio out of a cabinet, a loudspeaker and a panel of controls, the last two built
 * round their own origins and then moved onto the front. RadioProp shows the finished Shape, fills
 * its collider from Body and hands Lamp to the game.
 */
using static PearlLane.Content.Kit.Joinery;

namespace PearlLane.Content.Props.Fixtures;

/// <summary>A round-shouldered table radio that stands on the origin and faces along z.</summary>
public static class RadioModel
{
    private const float Width = 0.36f;
    private const float Height = 0.21f;
    private const float Depth = 0.14f;
    private const float Feet = 0.016f;
    /// <summary>
    /// Half the cabinet's height above its feet: 0.016 + 0.105 = 0.121.
    /// </summary>
    private const float Middle = Feet + Height / 2;
    private const float Face = Depth / 2 + 0.006f;

    /// <summary>
    /// The bead on top is painted with this very material, so whatever the game does to it shows on
    /// the model. It must stay above Shape, because static fields are set in the order they are
    /// written and Cabinet reads it.
    /// </summary>
    public static readonly Material Lamp = new() { BaseColour = Palette.Charcoal };

    public static Shape Shape { get; } =
        Shape.Join(Cabinet(), Loudspeaker().At(-0.075f, Middle, Face), Controls().At(0.083f, Middle, Face));

    /// <summary>
    /// The cabinet and feet alone, up to 0.226. The strap rises to about 0.264 and the aerial to
    /// 0.456, so both stick out of it.
    /// </summary>
    public static Bounds Body { get; } = Standing(Width, Feet + Height, Depth);

    private static Shape Cabinet()
    {
        const float Top = Feet + Height;
        var strap = Curves.Smooth(
            [new Vector3(-0.1f, Top - 0.005f, 0), new(-0.08f, Top + 0.038f, 0), new(0.08f, Top + 0.038f, 0), new(0.1f, Top - 0.005f, 0)]);
        // Like the ends of the strap, the mast starts 5 mm below the top, so that no gap shows at
        // its foot.
        Vector3 mast = new(0.135f, Top - 0.005f, -0.035f), tip = new(0.23f, Top + 0.23f, -0.05f);
        return Shape.Join(
            Shapes.Box(Paint.Plastic(Palette.Berry), Width, Height, Depth, 0.04f, steps: 3).At(0, Middle, 0),
            Shapes.Extrude(Palette.Cream, Curves.RoundedRectangle(Width - 0.04f, Height - 0.04f, 0.028f), 0.03f, 0.004f)
                .At(0, Middle, Face - 0.015f),
            Shapes.Taper(Paints.Walnut, 0.009f, 0.015f, Feet + 0.006f, sides: 8).On(0.125f, 0, 0).Row(2, new(0, 0, 0.06f)).Paired(),
            Block(Palette.Ink, 0.2f, 0.007f, 0.002f).At(0, Middle, -Depth / 2).Row(5, new(0, 0.02f, 0)),
            Shapes.Tube(Paints.Walnut, strap, 0.008f),
            Shapes.Cylinder(Paints.Brass, 0.014f, 0.01f, 0.003f, 10).At(0.1f, Top, 0).Paired(),
            (Shapes.Sphere(Paint.Of(Lamp, gloss: 0.8f), 0.013f, 10) + Shapes.Torus(Paints.Brass, 0.015f, 0.007f, 12))
                .At(-0.135f, Top, 0.022f),
            Rod(Paints.Chrome, mast, tip, 0.004f, 0.002f).AsCord(0.003f),
            Shapes.Sphere(Paints.Chrome, 0.007f, 8).At(tip));
    }

    private static Shape Loudspeaker()
    {
        const float Radius = 0.066f;
        // Each bar is as long as the circle is wide at its height: 0.132 in the middle, about
        // 0.084 for the outermost at 0.051. That offset must stay below Radius, or the root has no
        // real value.
        var bars = Shape.Many(7, i =>
        {
            var y = (i - 3) * 0.017f;
            return Block(Palette.Cream, 2 * MathF.Sqrt(Radius * Radius - y * y), 0.007f, 0.005f).At(0, y, 0.002f);
        });
        return Shape.Join(Disc(Palette.Ink, Radius).At(0, 0, 0.001f), bars, Bezel(Radius, 0.011f, 24));
    }

    private static Shape Controls()
    {
        // Nine marks, 0.011 apart and centred, with the even ones twice as tall, so that both ends
        // of the scale are long.
        var ticks = Shape.Many(9, i => Print(Palette.Ink, 0.002f, i % 2 == 0 ? 0.02f : 0.01f).At((i - 4) * 0.011f, 0, 0.0025f));
        var dial = Shape.Join(
            Shapes.Extrude(Paints.Brass, Curves.RoundedRectangle(0.124f, 0.056f, 0.014f), 0.003f),
            Cutout(new Paint(Palette.Butter, Glow: 0.25f), Curves.RoundedRectangle(0.114f, 0.046f, 0.01f)).At(0, 0, 0.002f),
            ticks,
            Block(Palette.Berry, 0.004f, 0.04f, 0.003f).At(-0.016f, 0, 0.004f));
        var knob = Shapes.Taper(Paints.Walnut, 0.019f, 0.016f, 0.018f, 0.003f, 12).On(0, 0, 0)
            + Shapes.Cylinder(Paints.Brass, 0.008f, 0.04f, sides: 8);
        return Shape.Join(
            dial.At(0, 0.036f, 0),
            knob.Turned(90, 0, 0).At(0.042f, -0.038f, 0).Paired(),
            knob.Scaled(0.6f).Turned(90, 0, 0).At(0, -0.038f, 0));
    }

    private static Shape Bezel(float radius, float thickness, int sides) =>
        Shapes.Torus(Paints.Brass, radius, thickness, sides).Turned(90, 0, 0);
}
