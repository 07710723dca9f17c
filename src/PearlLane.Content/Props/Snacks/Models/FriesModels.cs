using System.Runtime.CompilerServices;
using PearlLane.Content.Icons;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Props.Snacks.Models;

/// <summary>Fries at each step on their way, and the basket that carries them, whose handle points along +z.</summary>
public static class FriesModels
{
    public const float BasketHeight = 0.085f;

    public static readonly Vector2 BasketSize = new(0.16f, 0.19f);

    private const float Thickness = 0.0082f;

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

    /// <summary>Tipped in every which way, mostly along the basket, on its wire floor and clear of its walls.</summary>
    public static readonly Shape InBasket = Heap(32, new(0.13f, 0.16f), spread: 40).At(0, 0.006f, 0);

    /// <summary>
    /// The three portions that wait under the lamp, each a low heap whose fries run across the player's view, so that their length
    /// shows, and turned a little its own way. A few fries lean steeply on each; those at the ends lie near the warmer's rim, and a few
    /// of their fries lie with an end on it.
    /// </summary>
    public static readonly Shape[] Packs =
    [
        Heap(20, new(0.115f, 0.118f), spread: 9, turn: 78, rim: -RimAway, propped: 3),
        Heap(18, new(0.11f, 0.112f), spread: 9, turn: 96, propped: 3),
        Heap(22, new(0.12f, 0.122f), spread: 9, turn: 84, rim: RimAway, propped: 3),
    ];

    /// <summary>How far the rim of the warmer stands to the side of the middle of a portion at either end.</summary>
    private const float RimAway = FryerModel.WarmerRimInside - FryerModel.WarmerPlaces;

    /// <summary>How far past the rim's inside a fry that leans on it reaches, so that it lies on the rim's top rather than on its edge.</summary>
    private const float OverTheRim = 0.007f;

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
    /// Along z: a baton whose edges catch the light as if rounded, and whose cut ends are low, browner domes. No two neighbours are the
    /// same shade, which is what tells them apart in a heap. One lying in a heap shows no underside.
    /// </summary>
    private static Shape Fry(float length, int index, float thickness = Thickness, bool hasUnderside = false)
    {
        var shade = Colour.Lerp(Colour.White, Colour.Hex(0xEAD2A8), index * 3 % 4 / 3f);
        return Baton(Potato, shade, Colour.Lerp(shade, Crisp, 0.6f), length, thickness, hasUnderside);
    }

    /// <summary>Pale with frost, with whiter cut ends, and thin: packed side by side, each still shows as a baton of its own.</summary>
    private static Shape FrozenFry(float length, int index)
    {
        var shade = Colour.Lerp(Frosted.Colour, Colour.Hex(0xFFF7E2), index * 3 % 4 / 3f);
        return Baton(Frosted, shade, Colour.Lerp(shade, Colour.White, 0.6f), length, Packed, hasUnderside: true);
    }

    /// <summary>Each side is a strip that ends in a triangle to a point on the axis: 16 triangles, or 12 without the underside.</summary>
    private static Shape Baton(Paint paint, Colour shade, Colour ends, float length, float thickness, bool hasUnderside)
    {
        var (half, tip) = (thickness / 2, Math.Min(length * 0.15f, thickness * 0.45f));
        var body = length / 2 - tip;
        Vertex Rim(float x, float z, float bulge) => new(new(x, half, z), Vector3.Normalize(new(x / thickness, 1, bulge)), default);
        var side = Shape.From(paint, [
            Rim(-half, -body, 0), Rim(half, -body, 0), Rim(-half, body, 0), Rim(half, body, 0),
            Rim(-half, -body, -1), Rim(half, -body, -1), new(new(0, 0, -length / 2), -Vector3.UnitZ, default),
            Rim(-half, body, 1), Rim(half, body, 1), new(new(0, 0, length / 2), Vector3.UnitZ, default),
        ], [0, 1, 2, 1, 3, 2, 4, 5, 6, 7, 8, 9]);
        return Shape.Many(hasUnderside ? 4 : 3, i => side.Turned(0, 0, i * 90 - 90))
            .Coloured(point => Colour.Lerp(shade, ends, Math.Clamp((Math.Abs(point.Z) - body) / tip, 0, 1)));
    }

    /// <summary>How steeply a fry propped against the flank of a heap rises: more than any that lies on it.</summary>
    private const float Leaning = 0.8f;

    /// <summary>How little a fry rolls from where it fell: it goes a centimetre aside only to lie this many centimetres lower.</summary>
    private const float Rolling = 0.25f;

    /// <summary>
    /// Fries dropped one after another onto a floor of <paramref name="size"/>: each comes to rest on the floor or on the fries under
    /// it, tilted between what holds it up on either side of its middle, and rolls aside where it would lie much lower, so that they
    /// lie loosely one on another rather than through each other. Later ones fall nearer the middle, which stands highest. Most run
    /// along z, within <paramref name="spread"/> degrees of it, and a few near the top cross them. Where a rim stands
    /// <paramref name="rim"/> to the side of the middle, across the view once the heap is turned (to the right where it is positive), a
    /// few of the first fall with an end on it, and the rest pile on them. The last <paramref name="propped"/> are propped against the
    /// heap, turned any way. The count seeds the dice, so heaps differ.
    /// </summary>
    private static Shape Heap(int count, Vector2 size, float spread, float turn = 0, float rim = 0, int propped = 0)
    {
        var dice = new Dice(count);
        var (cos, sin) = (MathF.Cos(turn * MathF.PI / 180), MathF.Sin(turn * MathF.PI / 180));
        float Aside(Vector2 point) => MathF.Sign(rim) * (point.X * cos + point.Y * sin);
        // The floor reaches a little beyond the heap, out to the rim and over it.
        var floor = new Floor(size + new Vector2(0.06f), point => rim != 0 && Aside(point) >= Math.Abs(rim) ? FryerModel.WarmerRimHeight : 0);
        return Shape.Many(count, i =>
        {
            var (length, thickness) = (dice.Range(0.06f, 0.09f), Thickness * dice.Range(0.9f, 1.05f));
            var crosses = (count - i) % 4 == 1 && i > count / 2;
            var props = !crosses && i >= count - 1 - propped;
            var heading = crosses ? dice.Range(25f, 50) * (i % 8 < 4 ? -1 : 1)
                : props ? dice.Range(-70f, 70) + (i % 2 == 0 ? 0 : 180) : dice.Range(-spread, spread);
            var along = Curves.Heading(90 - heading);
            var room = Vector2.Max(size / 2 - Vector2.Abs(along) * length / 2 - new Vector2(thickness), Vector2.Zero);
            var fell = Curves.Heading(i * 137.5f) * MathF.Sqrt(dice.Range(0.05f, 1)) * (1 - 0.25f * i / count) * room;
            var leans = rim != 0 && i % 5 == 2 && i < count / 2;
            if (leans)
            {
                // Along the heap, with its far end just over the top of the rim.
                var reach = Math.Abs(rim) + OverTheRim - length / 2 * Math.Abs(Aside(along));
                fell.Y = (MathF.Sign(rim) * reach - fell.X * cos) / sin;
            }

            var (spot, rest, slope) = (props ? Propped(floor, size, along, length, thickness) : null) ?? Enumerable.Range(0, leans ? 1 : 10)
                .Select(j => j == 0 ? fell : new Vector2(dice.Range(-room.X, room.X), dice.Range(-room.Y, room.Y)))
                .Select(spot => floor.Rest(spot, along, length, thickness))
                .MinBy(lying => lying.Height + Rolling * Vector2.Distance(lying.Spot, fell));
            floor.Lay(spot, along, length, thickness, rest, slope);

            var pitch = -MathF.Atan(slope) * 180 / MathF.PI;
            return Fry(length, i, thickness).Turned(pitch, heading, dice.Range(-8f, 8)).At(spot.X, rest + thickness / 2, spot.Y);
        }).Turned(0, turn, 0);
    }

    /// <summary>
    /// A fry that rises towards the middle of a heap, its foot on the floor and its head on the heap: of the spots on the line to the
    /// middle, with its middle over the heap's floor, where it leans on what is under it with the least gap under its foot.
    /// </summary>
    private static (Vector2 Spot, float Height, float Slope)? Propped(Floor floor, Vector2 size, Vector2 along, float length, float thickness)
    {
        var leaning = Enumerable.Range(0, 24).Select(step => -along * step * 0.004f)
            .Where(spot => Math.Abs(spot.X) < size.X / 2 && Math.Abs(spot.Y) < size.Y / 2)
            .Select(spot => (Spot: spot, Lying: floor.Lean(spot, along, length, thickness, Leaning)))
            .Where(leaning => leaning.Lying.Gap > -0.002f).ToList();
        if (leaning.Count == 0) return null;
        var (at, (height, gap)) = leaning.MinBy(leaning => leaning.Lying.Gap);
        return (at, height + Math.Max(gap, 0), Leaning);
    }

    /// <summary>How high what lies on a floor stands, in cells a few millimetres across; it may have a ledge on it.</summary>
    private sealed class Floor(Vector2 size, Func<Vector2, float> ledge)
    {
        private const float Cell = 0.002f;

        private readonly float[,] tops = Cells((int)(size.X / Cell), (int)(size.Y / Cell), (column, row) =>
            ledge((new Vector2(column, row) + new Vector2(0.5f)) * Cell - size / 2));

        /// <summary>The cells under the baton at hand from its back to its front, each with how far along it it lies; one may come twice.</summary>
        private readonly List<(int Column, int Row, float S)> under = [];

        /// <summary>The top of the outline that wraps what is under the baton at hand, from its back to its front.</summary>
        private readonly List<(float S, float Top)> outline = [];

        /// <summary>
        /// Where a baton that falls at a spot comes to rest: on the two things under it, or the floor at an end, that hold it up on
        /// either side of its middle. It gives the height of its underside in the middle, and its slope, which is kept below 30 degrees.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public (Vector2 Spot, float Height, float Slope) Rest(Vector2 spot, Vector2 along, float length, float thickness)
        {
            Find(spot, along, length, thickness);
            outline.Clear();
            Wrap((-length / 2, 0));
            foreach (var (column, row, s) in under) Wrap((s, tops[column, row]));
            Wrap((length / 2, 0));

            // It lies along the outline where that passes its middle.
            var front = outline.FindIndex(point => point.S >= 0);
            var (back, ahead) = (outline[front - 1], outline[front]);
            var slope = Math.Clamp((ahead.Top - back.Top) / Math.Max(ahead.S - back.S, 1e-4f), -0.6f, 0.6f);
            return (spot, Math.Max(Math.Abs(slope) * length / 2, Clear(slope)), slope);

            void Wrap((float S, float Top) point)
            {
                while (outline.Count > 1 && (outline[^1].S - outline[^2].S) * (point.Top - outline[^2].Top)
                    >= (outline[^1].Top - outline[^2].Top) * (point.S - outline[^2].S)) outline.RemoveAt(outline.Count - 1);
                outline.Add(point);
            }
        }

        /// <summary>
        /// How high the middle of a baton that rises at a slope stands when its foot is on the floor, and how far above that it would
        /// have to stand to clear what is under it. Where that gap is well below nothing, what is under it does not reach it.
        /// </summary>
        public (float Height, float Gap) Lean(Vector2 spot, Vector2 along, float length, float thickness, float slope)
        {
            Find(spot, along, length, thickness);
            return (slope * length / 2, Clear(slope) - slope * length / 2);
        }

        /// <summary>How high the middle of the baton at hand must stand, at a slope, to clear what is under it.</summary>
        private float Clear(float slope)
        {
            var height = 0f;
            foreach (var (column, row, s) in under) height = Math.Max(height, tops[column, row] - slope * s);
            return height;
        }

        public void Lay(Vector2 spot, Vector2 along, float length, float thickness, float rest, float slope)
        {
            Find(spot, along, length, thickness);
            foreach (var (column, row, s) in under) tops[column, row] = Math.Max(tops[column, row], rest + slope * s + thickness);
        }

        private static float[,] Cells(int columns, int rows, Func<int, int, float> top)
        {
            var cells = new float[columns, rows];
            for (var column = 0; column < columns; column++)
                for (var row = 0; row < rows; row++) cells[column, row] = top(column, row);
            return cells;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void Find(Vector2 spot, Vector2 along, float length, float thickness)
        {
            under.Clear();
            var across = new Vector2(-along.Y, along.X);
            for (var s = Cell / 2 - length / 2; s < length / 2; s += Cell)
                for (var aside = Cell / 2 - thickness / 2; aside < thickness / 2; aside += Cell)
                {
                    var point = spot + along * s + across * aside + size / 2;
                    var (column, row) = ((int)(point.X / Cell), (int)(point.Y / Cell));
                    if (point.X >= 0 && point.Y >= 0 && column < tops.GetLength(0) && row < tops.GetLength(1)) under.Add((column, row, s));
                }
        }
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
