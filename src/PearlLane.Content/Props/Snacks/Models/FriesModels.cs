using PearlLane.Content.Icons;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Props.Snacks.Models;

/// <summary>Fries at each step on their way, and the basket that carries them, whose handle points along +z.</summary>
public static class FriesModels
{
    public const float BasketHeight = 0.085f;

    public static readonly Vector2 BasketSize = new(0.16f, 0.19f);

    private const float Thickness = 0.0095f;
    private const float Corner = 0.02f;

    private static readonly Paint Potato = Paint.Of(Doneness.Fries.Raw, 0.35f);
    private static readonly Paint Wire = Paint.Of(
        new Material { BaseMap = Sketch.Texture(64, 64, Weave, repeats: true), Blending = Blending.Cutout, IsTwoSided = true }, 0.6f);

    public static readonly Shape InBasket = Heap(34, 0.11f, 0.14f, 0.06f).At(0, 0.008f, 0);
    public static readonly Shape Pack = Heap(54, 0.105f, 0.25f, 0.055f);

    public static readonly Shape InBox = Shape.Many(18, i =>
    {
        var (across, row, length) = (i % 6 - 2.5f, i / 6 - 1, 0.098f + i * 7 % 5 * 0.006f);
        return Fry(length - row * 0.012f, i).Turned(-90, 0, 0).On(0, 0, 0).Turned(row * 3, i * 37 % 50, -across * 3.4f + i * 5 % 3 - 1)
            .At(across * 0.0092f, 0.006f, row * 0.009f);
    });

    /// <summary>A portion in its paper band.</summary>
    public static readonly Shape Frozen = Bundle(3);

    public static readonly Shape FrozenInPan = Bundle(2);

    public static readonly Shape Bag = Box(Paint.Plastic(Palette.Sky), 0.09f, 0.035f, 0.12f, 0.016f, 2).On(0, 0, 0)
        + Block(Colour.White, 0.094f, 0.004f, 0.014f).Row(2, new(0, 0, 0.128f)).At(0, 0.018f, 0)
        + CartonModels.Badge(SnackIcons.Fries, Palette.Cream, 0.028f).Turned(-90, 0, 0).At(0, 0.036f, 0);

    public static readonly Shape Basket = MakeBasket();

    private static Shape MakeBasket()
    {
        var core = BasketSize - new Vector2(2 * Corner);
        var (front, grip) =
            (new Vector3(0, BasketHeight, BasketSize.Y / 2), new Vector3(0, BasketHeight + 0.05f, BasketSize.Y / 2 + 0.04f));
        return Shape.Join(
            (Oblong(Wire, core, [new(Corner - 0.01f, 0.004f), new(Corner, BasketHeight)], 2)
                + Ground(Wire, Standing(core.X + 0.016f, 0, core.Y + 0.016f), 0.004f)).Mapped(0.017f),
            Hoop(Corner, BasketHeight),
            Hoop(Corner - 0.01f, 0.004f),
            Tube(Paints.Chrome, [front + new Vector3(0.03f, 0, 0), grip + new Vector3(0.012f, -0.006f, -0.024f), grip], 0.0035f, 5)
                .Paired(),
            Capsule(Paint.Plastic(Palette.Berry), 0.014f, 0.105f, 8).Turned(82, 0, 0).At(grip + new Vector3(0, 0.006f, 0.045f)));

        Shape Hoop(float radius, float height) => Oblong(Paints.Chrome, core, Curves.Arc(new(radius, height), 0.0038f, -90, 270, 4), 2);
    }

    private static void Weave(Sketch sketch) => sketch.Box(Palette.Steel, 0, 0, 100, 34).Box(Palette.Steel, 0, 0, 34, 100);

    /// <summary>Along z. No two neighbours are the same shade, which is what tells them apart in a heap.</summary>
    private static Shape Fry(float length, int index) =>
        Block(Potato with { Colour = Colour.Lerp(Colour.White, Colour.Hex(0xECD2B4), index * 3 % 4 / 3f) }, Thickness, Thickness, length);

    private static Shape Heap(int count, float width, float depth, float height)
    {
        var dice = new Dice(count);
        var mound = Lathe(Potato with { Colour = Colour.Hex(0xB88C5C) }, [new(1, 0), new(0.7f, 0.6f), new(0, 0.8f)], 8);
        return mound.Scaled(width * 0.52f, height * 0.85f, depth * 0.5f) + Shape.Many(count, i =>
        {
            var outwards = MathF.Sqrt((i + 0.5f) / count);
            var place = Curves.Heading(i * 137.5f) * outwards * new Vector2(width, depth) * 0.45f;
            return Fry(dice.Range(0.05f, 0.07f), i).Turned(dice.Range(-18f, 18), dice.Range(-42f, 42), dice.Range(0f, 90))
                .At(place.X, height * (1 - 0.55f * outwards * outwards) - dice.Range(0, 0.008f), place.Y);
        });
    }

    private static Shape Bundle(int layers) =>
        Shape.Many(layers * 4, i => Fry(0.092f, i + i / 4)
            .At((i % 4 - 1.5f) * 0.011f, 0.006f + i / 4 * 0.0105f, i * 7 % 5 * 0.003f - 0.006f))
            .Turned(0, 90, 0)
        + Block(Colour.Hex(0x6DB4E4), Standing(0.026f, layers * 0.0105f + 0.002f, 0.046f));
}
