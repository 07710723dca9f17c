using PearlLane.Content.Shop;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Props.Furnishings;

/// <summary>Greenery. Everything here stands on the origin.</summary>
public static class Plants
{
    /// <summary>The turn between one leaf and the next with which no leaf ever hides another.</summary>
    public const float GoldenAngle = 137.5f;

    private static readonly Colour[] Greens = [Palette.Leaf, Colour.Hex(0x62A874), Colour.Hex(0x9ACB80), Colour.Hex(0x74B87E)];
    private static readonly Colour[] Petals = [Palette.Berry.Lighter(0.3f), Palette.Butter, Colour.White, Palette.Taro, Palette.Peach];

    public static Shape Pot(Paint paint, float radius, float height, int sides = 8) =>
        Lathe(paint, [new(radius * 0.68f, 0), new(radius * 0.94f, height * 0.4f), new(radius, height)], sides)
        + Lathe(paint, [new(radius, height), new(0, height * 0.8f)], sides)
            .Coloured(point => point.Y < height ? Palette.Ink : Palette.Walnut);

    /// <summary>A tall, broad-leaved plant in a floor pot.</summary>
    public static Fixture Fig(Paint pot)
    {
        const int Leaves = 26;
        var leaves = Shape.Many(Leaves, i =>
        {
            var rise = i / (Leaves - 1f);
            return Leaf(Greens[i % 4], 0.36f - 0.08f * rise, 0.25f, 0.4f, 5).At(0, 0, 0.02f)
                .Turned(-35 - 42 * rise, i * GoldenAngle, 0).At(0, 0.72f + 0.9f * rise, 0);
        });
        var shape = Shape.Join(Pot(pot, 0.2f, 0.42f, 16), Rod(Palette.Walnut, new(0, 0.35f, 0), new(0, 1.63f, 0), 0.02f, 0.009f), leaves);
        return new Fixture(shape).Solid(Standing(0.4f, 0.42f, 0.4f)).Guard(Standing(0.4f, ShopPlan.Ceiling, 0.4f));
    }

    /// <summary>A rosette of leaves in a pot, about 0.25 m tall. It stands on worktops and tables, within a step of the eye.</summary>
    public static Shape Potted(Paint pot) => Pot(pot, 0.062f, 0.1f, 20) + Shape.Many(9, i =>
        Leaf(Greens[i % 4], 0.13f + i * 0.005f, 0.075f, 0.35f, 3).Turned(-38 - i * 5.5f, i * GoldenAngle, 0).At(0, 0.09f, 0));

    /// <summary>A pot whose vines spill forwards and hang down by up to <paramref name="drop"/>.</summary>
    public static Shape Trailing(Paint pot, float drop, float spread = 110)
    {
        const int Vines = 5;
        var dice = new Dice((int)(drop * 100));
        return Potted(pot).Scaled(1.2f) + Shape.Many(Vines, vine =>
        {
            var leaves = (int)(drop * dice.Range(0.5f, 1) / 0.04f) + 3;
            return Shape.Many(leaves, i => Sprigs.Leaf(dice.Pick(Greens), 0.075f)
                    .Turned(Math.Min(i * 28, 68), i % 2 * 90 - 45 + dice.Range(-15f, 15), 0)
                    .At(0, 0.15f - Math.Max(i - 1, 0) * 0.04f, 0.05f + Math.Min(i, 2) * 0.04f))
                .Turned(0, spread * ((vine + 0.5f) / Vines - 0.5f), 0);
        });
    }

    /// <summary>A trailing plant whose cords hang from the origin.</summary>
    public static Shape Hanging(Paint pot, float cord) =>
        Trailing(pot, 0.4f, 360).Scaled(1.3f).At(0, -cord, 0) + Disc(pot, 0.066f, 10).Turned(90, 0, 0).At(0, -cord, 0)
        + Rod(Palette.Wood, default, new(0.09f, 0.15f - cord, 0), 0.004f, sides: 3).Ring(3).AsCord(0.004f);

    /// <summary>A bud vase for a table.</summary>
    public static Shape Posy(Paint vase, Colour petals) =>
        Lathe(vase, [new(0.02f, 0), new(0.034f, 0.025f), new(0.03f, 0.055f), new(0.012f, 0.08f), new(0.015f, 0.1f)], 8) + Shape.Many(3, i =>
            (Rod(Palette.Leaf, default, new(0, 0.08f + i * 0.02f, 0), 0.002f, sides: 3)
                + Sprigs.Flower(petals, 0.06f).Turned(25, 0, 0).At(0, 0.08f + i * 0.02f, 0))
            .Turned(24 - i * 5, i * 120, 0).At(0, 0.085f, 0));

    /// <summary>A trough of flowers with its back at z = 0.</summary>
    public static Shape FlowerBox(float length)
    {
        const float Spacing = 0.2f;
        var clumps = (int)(length / Spacing);
        var dice = new Dice(clumps);
        var mound = Capsule(Greens[2], 0.095f, length - 0.02f, 6).Turned(0, 0, 90).At(0, 0.215f, 0.11f);
        return Box(Finishes.Trim, OnWall(length, 0, 0.2f, 0.22f), 0.015f) + mound + Shape.Many(clumps, i =>
        {
            var petals = dice.Pick(Petals);
            var leaves = Shape.Many(14, leaf => Sprigs.Leaf(dice.Pick(Greens), 0.1f).Turned(35, 0, 0)
                .At(0, 0, 0.1f).Turned(-20 - leaf * 5, leaf * GoldenAngle, 0));
            var blooms = Shape.Many(5, bloom => Sprigs.Flower(petals, 0.085f).Turned(20, 0, 0)
                .At(0, dice.Range(0.14f, 0.19f), 0).Turned(dice.Range(15f, 50), bloom * 72, 0));
            return (leaves + blooms).Turned(0, i * GoldenAngle, 0).At((i - (clumps - 1) / 2f) * Spacing, 0.2f, 0.11f);
        });
    }

    /// <summary>A ball of leaves, centred on the origin.</summary>
    public static Shape Bush(Colour leaves, float radius)
    {
        const int Sprays = 26;
        return Puff(leaves, radius * 0.95f, 7) + Shape.Many(Sprays, i =>
        {
            var height = 1 - 2 * (i + 0.5f) / Sprays;
            return Sprigs.Spray(leaves.Lighter(0.1f + height * 0.1f + i % 3 * 0.04f), radius * 1.05f).Turned(i % 2 * 36 - 18, i * 50, 0)
                .At(0, radius * 0.95f, 0).Turned(float.RadiansToDegrees(MathF.Acos(height)), i * GoldenAngle, 0);
        });
    }

    /// <summary>A smooth ball of foliage, lighter towards its top.</summary>
    public static Shape Puff(Colour leaves, float radius, int sides = 8) =>
        Sphere(leaves, radius, sides).Coloured(point =>
            Colour.Lerp(leaves.Darker(0.08f), leaves.Lighter(0.22f), point.Y / radius / 2 + 0.5f));

    /// <summary>A leaf that grows along z, creased down its middle and drooping at its tip.</summary>
    private static Shape Leaf(Colour green, float length, float width, float droop, int segments) =>
        Surface(new Paint(green, Gloss: 0.35f, Glow: 0.04f, Material: Finishes.Thin), 2, segments, (u, v) =>
        {
            var across = (0.5f - u) * width * MathF.Pow(MathF.Max(float.SinPi(v), 0), 0.7f);
            return new Vector3(across, MathF.Abs(across) * 0.35f - droop * length * v * v, v * length);
        });
}
