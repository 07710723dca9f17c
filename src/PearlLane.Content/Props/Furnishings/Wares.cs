/*
 * Models crockery, jars, books, cartons, sacks and other small goods as bare shapes, for other
 * furnishings to place and repeat. Most are profiles turned about the y axis, given as points of
 * radius and height from the foot upwards, with prints laid a millimetre or so in front of them.
 * The methods keep no state, and share only the painted tea label and the helpers for labels,
 * round prints and handles. Sack goes furthest: it bends both its body and its printed mark
 * through one function, so that they stay together.
 */
using PearlLane.Content.Shop;
using PearlLane.Content.Shop.Art;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Props.Furnishings;

/// <summary>The small things on shelves and counters. Each stands on the origin and faces along z.</summary>
public static class Wares
{
    /// <summary>
    /// Drawn once and used by the jar, the caddy and the bottle alike. The drawing's coordinates
    /// run to 100 whatever the size in pixels, so the cream box from 5 to 95 leaves an even dark
    /// border. Label stretches it to the size asked for.
    /// </summary>
    private static readonly Paint TeaLabel = Finishes.Drawing(sketch => sketch.Clear(Palette.Walnut).Box(Palette.Cream, 5, 5, 90, 90, 8)
        .Leaf(50, 60, 46, Palette.Leaf.Darker(0.15f), 25).Leaf(48, 60, 32, Palette.Jade, -45)
        .Box(Palette.Ink, 22, 68, 56, 6, 3).Box(Palette.Walnut, 32, 80, 36, 4, 2), 64, 64);

    /// <summary>
    /// Stacks three bands: contents up to 0.66 of the height, pale glass above them, and a wooden
    /// lid 0.024 high. At the usual 0.2 they meet at 0.132 and 0.176. The height must stay above
    /// about 0.071, or the contents would reach past the foot of the lid.
    /// </summary>
    public static Shape Jar(Colour contents, float height = 0.2f)
    {
        const float Radius = 0.062f;
        var fill = height * 0.66f;
        return Shape.Join(
            Lathe(new Paint(contents, Gloss: 0.9f), [new(Radius, 0), new(Radius, fill)], 9),
            Lathe(new Paint(Colour.Hex(0xE6F2F0), Gloss: 0.9f), [new(Radius, fill), new(Radius - 0.005f, height - 0.024f)], 9),
            Lathe(Paints.Wood, [new(Radius - 0.005f, height - 0.024f), new(Radius - 0.005f, height), new(0, height)], 9),
            Label(0.056f, 0.05f).At(0, fill * 0.55f, Radius + 0.001f));
    }

    public static Shape Caddy(Colour enamel) => Shape.Join(
        Lathe(Paint.Plastic(enamel), [new(0.052f, 0), new(0.052f, 0.125f)], 8),
        Lathe(Paints.Brass, [new(0.052f, 0.125f), new(0.052f, 0.15f), new(0, 0.158f)], 8),
        Label(0.042f, 0.055f).At(0, 0.062f, 0.053f));

    /// <summary>
    /// The stopper starts 0.005 below the rim of the neck, so that no gap shows between the two.
    /// </summary>
    public static Shape Bottle(Colour syrup) => Shape.Join(
        Lathe(new Paint(syrup, Gloss: 0.9f), [new(0.04f, 0), new(0.04f, 0.15f), new(0.015f, 0.2f), new(0.014f, 0.25f)], 7),
        Lathe(Paints.Walnut, [new(0.016f, 0.245f), new(0.016f, 0.275f)], 5),
        Label(0.04f, 0.06f).At(0, 0.075f, 0.041f));

    /// <summary>
    /// The spout points along x and the handle the other way. The spout's first point lies inside
    /// the belly, which hides its open root, and it narrows from a radius of 0.02 there to 0.009 at
    /// the tip.
    /// </summary>
    public static Shape Teapot(Colour glaze)
    {
        var china = Paint.Plastic(glaze);
        return Shape.Join(
            Lathe(china, [new(0.045f, 0), new(0.078f, 0.03f), new(0.085f, 0.065f), new(0.07f, 0.105f), new(0, 0.135f)], 10),
            Sphere(Paints.Wood, 0.015f, 4).At(0, 0.143f, 0),
            Tube(china, [new(0.07f, 0.045f, 0), new(0.11f, 0.065f, 0), new(0.122f, 0.1f, 0), new(0.142f, 0.12f, 0)],
                t => 0.02f - 0.011f * t, 4),
            Handle(china, 0.036f).At(-0.084f, 0.07f, 0));
    }

    /// <summary>
    /// After the rim the profile drops straight to the axis at a height of 0.02. That single cone
    /// is the whole inside of the mug.
    /// </summary>
    public static Shape Mug(Colour glaze) =>
        Lathe(Paint.Plastic(glaze), [new(0.028f, 0), new(0.04f, 0.025f), new(0.042f, 0.08f), new(0, 0.02f)], 8)
        + Handle(Paint.Plastic(glaze), 0.022f).At(-0.042f, 0.045f, 0);

    /// <summary>
    /// The books stand side by side, centred on the origin, with 0.002 between them. Their heights
    /// repeat every three: 0.2, 0.182 and 0.164.
    /// </summary>
    public static Shape Books(params Colour[] covers) => Shape.Join(covers.Select((cover, i) =>
        (Block(cover, Standing(0.034f, 0.2f - i % 3 * 0.018f, 0.14f)) + Print(Palette.Cream, 0.022f, 0.04f).At(0, 0.12f, 0.071f))
        .At((i - (covers.Length - 1) / 2f) * 0.036f, 0, 0)));

    /// <summary>
    /// Plates are 0.024 high but only 0.018 apart, so they nest. Only the top one gets an inner
    /// face, whose edge must meet its rim: for five plates the rim is at 4 * 0.018 + 0.024 = 0.096,
    /// and the face starts at 5 * 0.018 + 0.006, which is the same.
    /// </summary>
    public static Shape Plates(Colour glaze, int count) =>
        Shape.Many(count, i => Lathe(Paint.Plastic(glaze), [new(0.07f, 0), new(0.1f, 0.024f)], 10).At(0, i * 0.018f, 0))
        + Lathe(Paint.Plastic(glaze), [new(0.1f, 0.006f), default], 10).At(0, count * 0.018f, 0);

    /// <summary>A beckoning cat, for luck.</summary>
    public static Shape LuckyCat()
    {
        var china = Paint.Plastic(Colour.White);
        // An ear, an eye, a cheek and a paw for one side, which Paired mirrors to the other. The
        // raised arm is kept out of this group, since it must appear only once.
        var oneSide = Shape.Join(
            Lathe(Paint.Plastic(Palette.Peach), [new(0.024f, 0), new(0, 0.042f)], 6).Turned(0, 0, -22).At(0.036f, 0.19f, 0),
            Sphere(Palette.Ink, 0.006f, 6).At(0.023f, 0.163f, 0.05f),
            Sphere(Palette.Berry.Lighter(0.4f), 0.01f, 6).At(0.036f, 0.147f, 0.04f),
            Sphere(china, 0.022f, 8).At(0.034f, 0.036f, 0.046f));
        return Shape.Join(
            Box(Palette.Berry, Standing(0.15f, 0.022f, 0.14f), 0.01f),
            Sphere(china, 0.062f).Scaled(1, 1.1f, 0.9f).At(0, 0.072f, 0),
            Sphere(china, 0.062f).Scaled(1.05f, 0.85f, 0.9f).At(0, 0.16f, 0),
            Torus(Palette.Berry, 0.044f, 0.014f, 12, 4).At(0, 0.118f, 0.002f),
            Sphere(Paints.Brass, 0.013f, 8).At(0, 0.105f, 0.054f),
            Sphere(Palette.Berry, 0.005f, 6).At(0, 0.152f, 0.056f),
            Capsule(china, 0.019f, 0.1f, 8).Turned(12, 0, 12).At(-0.07f, 0.145f, 0.02f),
            oneSide.Paired());
    }

    /// <summary>Rice cakes under a glass dome. They are seen from the counter at arm's length, so the round things are turned finely.</summary>
    public static Shape CakeStand()
    {
        // DomeFoot is the height at which the glass stops being a straight wall and starts to
        // curve. The crown is therefore at 0.13 + 0.132 = 0.262, and the brass knob at 0.274 is
        // sunk a little into it.
        const float DomeRadius = 0.132f, DomeFoot = 0.13f;
        const int Sides = 28;
        Colour[] flavours = [Palette.Berry.Lighter(0.5f), Palette.Leaf.Lighter(0.4f), Palette.Cream, Palette.Taro, Palette.Butter];
        // The first five cakes form a ring, 72 degrees apart, and the sixth sits on top in the
        // middle. With five flavours, i % 5 gives that one the first flavour again.
        var cakes = Shape.Many(6, i => Sphere(flavours[i % 5], 0.036f, 14).Scaled(1, 0.72f, 1)
            .At(i < 5 ? 0.07f : 0, i < 5 ? 0.113f : 0.14f, 0).Turned(0, i * 72, 0));

        // The dome's light follows the true sphere, so that its glint runs on smoothly over the crown.
        var centre = new Vector3(0, DomeFoot, 0);
        // The wall rises from the plate at 0.09 to DomeFoot, and a quarter circle closes it. Only
        // points above DomeFoot get the sphere's normal. On the wall below, it would tilt
        // downwards, so those points keep their own.
        var dome = Lathe(Paints.Glass, [new(DomeRadius, 0.09f), .. Curves.Arc(new(0, DomeFoot), DomeRadius, 0, 90, 8)], Sides)
            .Changed(vertex => vertex.Position.Y > DomeFoot ? vertex with { Normal = (vertex.Position - centre).Direction() } : vertex);
        return Shape.Join(
            Lathe(Paint.Plastic(Palette.Cream), [new(0.075f, 0), new(0.02f, 0.025f), new(0.02f, 0.06f), new(0.15f, 0.082f),
                new(0.15f, 0.09f), new(0, 0.09f)], Sides),
            cakes,
            dome,
            Sphere(Paints.Brass, 0.016f, 8).At(0, 0.274f, 0));
    }

    /// <summary>
    /// A shut carton: two top flaps that rise a little to the seam, tape along the seam and down both ends, a shipping label on the
    /// front, along z, the maker's round mark on the back, and this-way-up arrows on the back and the ends.
    /// </summary>
    public static Shape Carton(float width, float height, float depth, Colour label)
    {
        // Skin is both the thickness of the tape and how far the prints stand off the cardboard.
        // Without it they would share a plane with the box and flicker.
        const float Flap = 0.006f, Tape = 0.05f, TapeDrop = 0.075f, Skin = 0.0015f;
        var (kraft, tape) = (Finishes.Cardboard, new Paint(Palette.Mint, Gloss: 0.6f));
        // The body stops one flap short, so that the closed carton comes to the full height.
        var top = height - Flap;
        // Covers half the top, less 0.002. Two of them, centred a quarter of the depth either side
        // of the middle, leave a narrow seam for the tape to cover.
        var flap = Box(kraft, width - 0.006f, Flap, depth / 2 - 0.002f, 0.002f);
        var (front, end) = (depth / 2 + Skin, width / 2 + Skin);
        // The middle of the cream label, left of centre on the front. The coloured band and the
        // printed lines are placed from it, 0.0005 further out, so that they lie on the label and
        // move with it.
        var labelAt = new Vector3(-width * 0.18f, height * 0.42f, front);
        // Two arrows side by side, still at z = 0. Each use first moves them out to a face as if
        // it were the front, then turns them about the y axis. The turn carries the position round
        // too, so the move has to come first. The ends use the carton's depth for the sideways
        // step.
        var arrows = (Print(Palette.Ink, 0.008f, 0.045f) + Cutout(Palette.Ink, [new(-0.014f, 0.02f), new(0.014f, 0.02f), new(0, 0.04f)]))
            .Row(2, new(0.026f, 0, 0)).At(0, height * 0.62f, 0);
        return Shape.Join(
            Box(kraft, Standing(width, top, depth), 0.004f),
            flap.Turned(-1.6f, 0, 0).At(0, top + Flap / 2, depth / 4),
            flap.Turned(1.6f, 0, 0).At(0, top + Flap / 2, -depth / 4),
            Block(tape, width + 2 * Skin, Skin, Tape).At(0, height + 0.0012f, 0),
            Block(tape, Skin, TapeDrop, Tape).At(width / 2 + Skin / 2, height - TapeDrop / 2, 0).Paired(),
            Print(Palette.Cream, width * 0.38f, height * 0.3f).At(labelAt),
            Print(label, width * 0.38f, height * 0.07f).At(labelAt + new Vector3(0, height * 0.115f, 0.0005f)),
            Print(Palette.Ink.Lighter(0.35f), width * 0.26f, 0.006f).Row(3, new(0, -0.016f, 0))
                .At(labelAt + new Vector3(-width * 0.04f, -height * 0.045f, 0.0005f)),
            arrows.At(width * 0.3f, 0, front),
            arrows.At(-width * 0.3f, 0, front).Turned(0, 180, 0),
            arrows.At(depth * 0.3f, 0, end).Turned(0, 90, 0),
            arrows.At(depth * 0.3f, 0, end).Turned(0, -90, 0),
            Disc(Finishes.Logo, Math.Min(height, width) * 0.2f, 20).Turned(0, 180, 0).At(-width * 0.08f, height * 0.45f, -front));
    }

    /// <summary>A soft, full sack tied at the neck, with the mark printed on its front along z.</summary>
    public static Shape Sack(Colour cloth)
    {
        // The outline from the foot up to the tied neck at about 0.52, out again to the ruffled
        // top, and in to the axis. RadiusAt searches it as well, so the points must keep rising as
        // far as the mark reaches.
        var profile = Curves.Smooth(
            new Vector2[] { new(0.15f, 0), new(0.205f, 0.06f), new(0.215f, 0.22f), new(0.19f, 0.38f), new(0.11f, 0.47f), new(0.05f, 0.52f),
                new(0.06f, 0.56f), new(0.1f, 0.61f), new(0, 0.59f) }, 3);
        var body = Lathe(cloth, profile, 28).Warped(Slump);

        // The mark is printed on the cloth: each point of it is wrapped round the belly at its height.
        var mark = RoundPrint(Finishes.Logo, 0.09f).At(0, 0.21f, 0).Warped(point =>
        {
            var radius = RadiusAt(point.Y) + 0.003f;
            // The distance across the flat print becomes a distance round the belly, so dividing
            // by the radius gives an angle and the mark isn't stretched. Its edge, at x = 0.09 on
            // a radius of about 0.218, lands some 24 degrees round.
            var around = point.X / radius;
            return Slump(new Vector3(radius * MathF.Sin(around), point.Y, radius * MathF.Cos(around)));
        });
        // The flattening to 0.85 comes last and takes in body, tie and mark together, so the mark
        // keeps to the cloth.
        return Shape.Join(body, Torus(Palette.Walnut, 0.055f, 0.025f, 16, 6).At(0, 0.525f, 0), mark).Scaled(1, 1, 0.85f);

        float RadiusAt(float height)
        {
            // Finds the first point at or above the height and blends between it and the one
            // before. Above the topmost point there is none and the index would be -1, so the
            // height must stay within the sack. The mark needs only 0.12 to 0.3.
            var above = Array.FindIndex(profile, point => point.Y >= height);
            var (low, high) = (profile[Math.Max(above - 1, 0)], profile[above]);
            return float.Lerp(low.X, high.X, Scalar.Progress(low.Y, high.Y, height));
        }

        // Shallow folds run down from the neck, and the sack slumps forward a little under its own weight.
        static Vector3 Slump(Vector3 point)
        {
            // Five folds of at most 3 percent, absent below 0.1 and full from 0.45 up. The 5 must
            // stay a whole number, or the folds wouldn't meet where the angle jumps from 180 to
            // -180 degrees. The forward lean is 0 at the foot and greatest, 0.012, at a height of
            // 0.3.
            var fold = 1 + 0.03f * MathF.Sin(MathF.Atan2(point.Z, point.X) * 5) * Scalar.SmoothStep(0.1f, 0.45f, point.Y);
            return new Vector3(point.X * fold, point.Y, point.Z * fold + 0.012f * MathF.Sin(point.Y / 0.6f * MathF.PI));
        }
    }

    /// <summary>
    /// The profile goes up the outside, over the lip and down the inside to a floor at 0.03. The
    /// handle is first turned to arch upwards, then tipped 65 degrees forward about its ends, and
    /// only then lifted to the rim. Lifted earlier, it would swing about the pail's foot.
    /// </summary>
    public static Shape Pail(Paint paint) =>
        Lathe(paint, [new(0.11f, 0), new(0.14f, 0.25f), new(0.15f, 0.27f), new(0.132f, 0.27f), new(0.105f, 0.03f), new(0, 0.03f)], 32)
        + Handle(Paints.Steel, 0.145f, 0.005f).Turned(0, 0, -90).Turned(65, 0, 0).At(0, 0.25f, 0);

    /// <summary>
    /// The rim and the flat scale with the radius, but the height of 0.05 and the handle's reach of
    /// 0.18 beyond the rim do not. The handle starts just inside the rim, so that it joins the
    /// metal.
    /// </summary>
    public static Shape Pan(Paint paint, float radius) =>
        Lathe(paint, [new(0, 0), new(radius * 0.8f, 0), new(radius, 0.05f), new(radius * 0.8f, 0.01f), new(0, 0.01f)], 14)
        + Rod(Paints.Walnut, new(0, 0.04f, radius * 0.95f), new(0, 0.04f, radius + 0.18f), 0.012f);

    private static Shape Label(float width, float height) => Print(TeaLabel, width, height);

    /// <summary>A round print facing along z, cut into rings so that it can be bent onto something curved.</summary>
    private static Shape RoundPrint(Paint paint, float radius) =>
        Surface(paint, 24, 3, (u, v) => new Vector3(Curves.Heading(360 * u) * radius * v, 0))
            .Changed(vertex => vertex with { Normal = Vector3.UnitZ, Uv = (Vector2.One - vertex.Position.AsVector2() / radius) / 2 });

    /// <summary>
    /// An arc of 200 degrees bulging towards negative x. Being a little more than a half circle,
    /// its ends turn back towards the body it is placed against.
    /// </summary>
    private static Shape Handle(Paint paint, float radius, float thickness = 0.007f) =>
        Tube(paint, [.. Curves.Arc(default, radius, 80, 280, 4).Select(point => new Vector3(point, 0))], thickness, 3);
}
