using PearlLane.Content.Icons;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Props.Snacks.Models;

/// <summary>Fries at each step on their way, and the basket that carries them, whose handle points along +z.</summary>
public static class FriesModels
{
    public const float BasketHeight = 0.085f;

    public static readonly Vector2 BasketSize = new(0.16f, 0.19f);

    private const float Thickness = 0.0072f;

    /// <summary>Frozen fries are packed side by side in their band, which wants them a little fatter.</summary>
    private const float Packed = 0.0095f;
    private const float Corner = 0.02f;

    private static readonly Paint Potato = Paint.Of(Doneness.Fries.Raw, 0.35f);

    /// <summary>Frozen fries are paler than fresh ones, and their frost shines.</summary>
    private static readonly Paint Frosted = new(Colour.Hex(0xFFE49A), Gloss: 0.6f);
    private static readonly Paint Wire = Paint.Of(
        new Material { BaseMap = Sketch.Texture(64, 64, Weave, repeats: true), Blending = Blending.Cutout, IsTwoSided = true }, 0.6f);

    public static readonly Shape InBasket = Heap(34, 0.11f, 0.14f, 0.06f).At(0, 0.008f, 0);

    /// <summary>The three portions that wait under the lamp, each heaped and turned its own way.</summary>
    public static readonly Shape[] Packs =
        [Heap(56, 0.115f, 0.24f, 0.055f, turn: -6), Heap(47, 0.1f, 0.21f, 0.048f, turn: 5), Heap(62, 0.12f, 0.235f, 0.062f, turn: 10)];

    /// <summary>Fries stood in a box, fanned out towards its rim; no two are the same length or lean.</summary>
    public static readonly Shape InBox = Shape.Many(26, i =>
    {
        var dice = new Dice(i + 11);
        var (row, across) = (i % 3 - 1, (i / 3 + i % 3 * 0.5f) / 8.5f * 2 - 1);
        var length = dice.Range(0.075f, 0.112f) - Math.Abs(row) * 0.01f;
        return Fry(length, i, Thickness * dice.Range(0.85f, 1.05f)).Turned(-90, 0, 0).On(0, 0, 0)
            .Turned(row * 4 + dice.Range(-5f, 5), dice.Range(0f, 90), -across * 9 + dice.Range(-4f, 4))
            .At(across * 0.028f, 0.006f, row * 0.0085f + dice.Range(-0.002f, 0.002f));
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
    private static Shape Fry(float length, int index, float thickness = Thickness) =>
        Stick(Potato, Colour.White, Colour.Hex(0xECD2B4), length, index, thickness);

    private static Shape FrozenFry(float length, int index) => Stick(Frosted, Frosted.Colour, Colour.Hex(0xFFF4D2), length, index, Packed);

    private static Shape Stick(Paint paint, Colour palest, Colour deepest, float length, int index, float thickness) =>
        Block(paint with { Colour = Colour.Lerp(palest, deepest, index * 3 % 4 / 3f) }, thickness, thickness, length);

    /// <summary>
    /// A heap of fries of mixed lengths that lie every way across one another, low at the edges, over a mound that fills the gaps
    /// between them. The count seeds its dice, so heaps of different counts differ.
    /// </summary>
    private static Shape Heap(int count, float width, float depth, float height, float turn = 0)
    {
        var dice = new Dice(count);
        var mound = Lathe(Potato with { Colour = Colour.Hex(0xB88C5C) }, [new(1, 0), new(0.72f, 0.55f), new(0, 0.75f)], 12);
        return (mound.Scaled(width * 0.4f, height * 0.85f, depth * 0.4f) + Shape.Many(count, i =>
        {
            var outwards = MathF.Sqrt((i + 0.5f) / count);
            var place = Curves.Heading(i * 137.5f) * outwards * new Vector2(width, depth) * 0.4f;
            var across = i % 4 == 0 && outwards < 0.7f;
            var (pitch, heading) = (dice.Range(-8f, 8), across ? dice.Range(65f, 115) : dice.Range(-40f, 40));
            return Fry(dice.Range(0.035f, 0.075f), i, Thickness * dice.Range(0.85f, 1.1f)).Turned(pitch, heading, dice.Range(0f, 90))
                .At(place.X, height * (1 - 0.7f * outwards * outwards) - dice.Range(0, 0.006f), place.Y);
        })).Turned(0, turn, 0);
    }

    /// <summary>Frozen fries packed in layers of four, none quite as long or as straight as the next.</summary>
    private static Shape Bundle(int layers) =>
        Shape.Many(layers * 4, i =>
            {
                var dice = new Dice(i + 5);
                return FrozenFry(dice.Range(0.078f, 0.094f), i + i / 4).Turned(dice.Range(-3f, 3), dice.Range(-4f, 4), 0)
                    .At((i % 4 - 1.5f) * 0.011f, 0.006f + i / 4 * 0.0105f, i * 7 % 5 * 0.003f - 0.006f);
            })
            .Turned(0, 90, 0)
        + Block(Colour.Hex(0x6DB4E4), Standing(0.026f, layers * 0.0105f + 0.002f, 0.046f));
}
