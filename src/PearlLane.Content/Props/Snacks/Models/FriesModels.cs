using PearlLane.Content.Icons;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Props.Snacks.Models;

/// <summary>Fries at each step on their way, and the basket that carries them, whose handle points along +z.</summary>
public static class FriesModels
{
    public const float BasketHeight = 0.085f;

    public static readonly Vector2 BasketSize = new(0.16f, 0.19f);

    private const float Thickness = 0.0098f;

    /// <summary>Frozen fries are thinner, and packed side by side in their band with a little room between them.</summary>
    private const float Packed = 0.0074f, PackedSpacing = 0.0098f;
    private const float Corner = 0.02f;

    private static readonly Paint Potato = Paint.Of(Doneness.Fries.Raw, 0.35f);

    /// <summary>Frozen fries are paler than fresh ones, and their frost shines.</summary>
    private static readonly Paint Frosted = new(Colour.Hex(0xFCEBC0), Gloss: 0.6f);

    /// <summary>The soft white paper round a frozen portion, whose rounded edges tell it from a strip of tape.</summary>
    private static readonly Paint Wrapper = new(Colour.Hex(0xF6F8F8), Gloss: 0.25f);

    private static readonly Paint Wire = Paint.Of(
        new Material { BaseMap = Sketch.Texture(64, 64, Weave, repeats: true), Blending = Blending.Cutout, IsTwoSided = true }, 0.6f);

    /// <summary>Cut ends fry browner than the sides.</summary>
    private static readonly Colour Crisp = Colour.Hex(0xD89A5E);

    public static readonly Shape InBasket = Heap(30, 0.11f, 0.14f, 0.055f).At(0, 0.008f, 0);

    /// <summary>
    /// The three portions that wait under the lamp, each a low heap whose fries run across the player's view, so that their length
    /// shows, and turned a little its own way.
    /// </summary>
    public static readonly Shape[] Packs =
        [Heap(24, 0.115f, 0.09f, 0.036f, turn: 78), Heap(22, 0.11f, 0.085f, 0.033f, turn: 96), Heap(26, 0.12f, 0.095f, 0.038f, turn: 84)];

    /// <summary>Fries stood in a box, fanned out towards its rim; no two are the same length or lean.</summary>
    public static readonly Shape InBox = Shape.Many(26, i =>
    {
        var dice = new Dice(i + 11);
        var (row, across) = (i % 3 - 1, (i / 3 + i % 3 * 0.5f) / 8.5f * 2 - 1);
        var length = dice.Range(0.075f, 0.112f) - Math.Abs(row) * 0.01f;
        return Fry(length, i, Thickness * dice.Range(0.85f, 0.95f), hasUnderside: true).Turned(-90, 0, 0).On(0, 0, 0)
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

    /// <summary>
    /// Along z: a baton whose cut ends are browner, and whose edges catch the light as if rounded. No two neighbours are the same
    /// shade, which is what tells them apart in a heap. One lying in a heap shows no underside.
    /// </summary>
    private static Shape Fry(float length, int index, float thickness = Thickness, bool hasUnderside = false)
    {
        var shade = Colour.Lerp(Colour.White, Colour.Hex(0xF2E2C4), index * 3 % 4 / 3f);
        return Baton(Potato, shade, Colour.Lerp(shade, Crisp, 0.6f), length, thickness, hasUnderside);
    }

    /// <summary>Pale with frost, with whiter cut ends, and thin: packed side by side, each still shows as a baton of its own.</summary>
    private static Shape FrozenFry(float length, int index)
    {
        var shade = Colour.Lerp(Frosted.Colour, Colour.Hex(0xFFF7E2), index * 3 % 4 / 3f);
        return Baton(Frosted, shade, Colour.Lerp(shade, Colour.White, 0.6f), length, Packed, hasUnderside: true);
    }

    private static Shape Baton(Paint paint, Colour shade, Colour ends, float length, float thickness, bool hasUnderside)
    {
        var (half, tip) = (thickness / 2, Math.Min(length * 0.15f, thickness));
        float[] along = [-length / 2, tip - length / 2, length / 2 - tip, length / 2];
        var face = Grid(paint, 1, 3, (column, row) => new Vertex(
            new Vector3((column - 0.5f) * thickness, half, along[row]), Vector3.Normalize(new(column - 0.5f, 1, 0)), default));
        var cap = Panel(paint, thickness, thickness).At(0, 0, -length / 2);
        return Shape.Join(Shape.Many(hasUnderside ? 4 : 3, side => face.Turned(0, 0, side * 90 - 90)), cap, cap.Turned(0, 180, 0))
            .Coloured(point => Math.Abs(point.Z) > length / 2 - tip / 2 ? ends : shade);
    }

    /// <summary>
    /// A loose bundle of fries of mixed lengths over a mound that fills the gaps between them: they lie along its length on its
    /// slopes, low at the edges, and a few in the middle cross the others. The count seeds its dice, so heaps of different counts differ.
    /// </summary>
    private static Shape Heap(int count, float width, float depth, float height, float turn = 0)
    {
        var dice = new Dice(count);
        var reach = new Vector2(width, depth) * 0.4f;
        var mound = Lathe(
            Potato with { Colour = Colour.Hex(0xDCB878) }, [new(1, 0), new(0.72f, 0.55f), new(0.36f, 0.7f), new(0, 0.75f)], 12);
        return (mound.Scaled(reach.X, height * 0.85f, reach.Y) + Shape.Many(count, i =>
        {
            var outwards = MathF.Sqrt((i + 0.5f) / count);
            var place = Curves.Heading(i * 137.5f) * outwards * reach;
            var crossing = i % 8 == 3 && outwards < 0.75f;
            var heading = crossing ? dice.Range(20f, 45) * (i % 12 < 6 ? -1 : 1) : dice.Range(-9f, 9);

            // Each lies on the slope of the heap under its middle, rather than sticking out of it.
            var slope = -1.4f * height * place.Y / (reach.Y * reach.Y);
            var pitch = -MathF.Atan(slope) * 180 / MathF.PI * MathF.Cos(heading * MathF.PI / 180) + dice.Range(-4f, 4);
            return Fry(dice.Range(0.065f, 0.085f), i, Thickness * dice.Range(0.95f, 1.1f)).Turned(pitch, heading, dice.Range(-6f, 6))
                .At(place.X, height * (1 - 0.7f * outwards * outwards) - dice.Range(0.001f, 0.005f), place.Y);
        })).Turned(0, turn, 0);
    }

    /// <summary>Frozen fries packed in layers of four, none quite as long or as straight as the next.</summary>
    private static Shape Bundle(int layers) =>
        Shape.Many(layers * 4, i =>
            {
                var dice = new Dice(i + 5);
                return FrozenFry(dice.Range(0.078f, 0.094f), i + i / 4).Turned(dice.Range(-3f, 3), dice.Range(-4f, 4), 0)
                    .At((i % 4 - 1.5f) * PackedSpacing, 0.005f + i / 4 * PackedSpacing, i * 7 % 5 * 0.003f - 0.006f);
            })
            .Turned(0, 90, 0)
        + Box(Wrapper, Standing(0.028f, layers * PackedSpacing + 0.003f, 4 * PackedSpacing + 0.005f), 0.004f, 2);
}
