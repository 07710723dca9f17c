using static PearlLane.Content.People.Modelling.Faces;

namespace PearlLane.Content.People.Modelling;

/// <summary>Hair styles, made of a close cap and a few fat locks. A lock's places are (round, up, lift) on the skull.</summary>
public sealed class Hair(Colour colour)
{
    // On the right side and down the middle.
    private static readonly Vector2[] SpikeRoots = [new(0, 34), new(30, 32), new(58, 30), new(24, 58), new(95, 52), new(180, 70)];

    private static readonly Vector2[] CurlRoots =
    [
        new(0, 38), new(32, 38), new(72, 14), new(72, 40), new(0, 66), new(70, 66),
        new(116, 12), new(128, 44), new(152, -12), new(180, 74), new(180, 22),
    ];

    /// <summary>
    /// One over the radius of the head, with the hair that lies on it. Broad locks that lie on the head follow it round across their
    /// width, or each would show as a flat plank in the outline of the head.
    /// </summary>
    private const float HeadCurvature = 1 / 0.22f;

    /// <summary>How much of a lock that hangs from the crown to the jaw lies over the head, and the share of its rows that it has.</summary>
    private const float Rounding = 0.68f, RoundingRows = 0.75f;

    /// <summary>The share of the way from the hem to the crown over which a shell tucks in at its hem.</summary>
    private const float TuckShare = 0.06f;

    private readonly Paint paint = new(colour, Gloss: 0.28f);
    private float coverLift;

    /// <summary>
    /// Once a style has a shell over the crown, or is worn under something that covers the head, how far each place on the skull, in
    /// degrees, is inside where it is hidden: negative where it shows.
    /// </summary>
    public Func<Vector2, float>? Covers { get; private set; }

    /// <summary>
    /// A shell over the crown, down to a hem at the brow, the ears and the nape, where it tucks in. A <paramref name="gap"/> lifts the
    /// hem by that many degrees in the middle of the back. Under a hat, it may stop after the rows that show, <paramref name="shown"/>.
    /// </summary>
    public static Shape Shell(Paint paint, float brow, float ear, float nape, float lift, int rows = 6, float gap = 0, int shown = 0) =>
        Shapes.Surface(paint, gap > 0 ? 32 : 20, shown > 0 ? shown : rows, (u, share) =>
        {
            var v = shown > 0 ? share * shown / rows : share;
            var round = 360 * u - 180;
            var hem = Hem(brow, ear, nape, gap, round);
            var tuck = 1 - Math.Min(v * rows, 1);

            // The tuck is a narrow band; above it the rows are even, or the top ones would turn the outline of the crown sharply.
            var up = tuck > 0 ? TuckShare * (1 - tuck) : float.Lerp(TuckShare, 1, (v * rows - 1) / (rows - 1));
            return Skull.At(round, float.Lerp(hem, 90, up), float.Lerp(lift + 0.012f * v * v, -0.006f, tuck * tuck));
        });

    /// <remarks>In rows enough that, seen from the side, the outline of the crown turns by no more than about 15° at any of them.</remarks>
    public Shape Cap(float brow = 36, int shown = 0) => Covering(brow, -2, -46, 0.022f, rows: 10, shown);

    /// <summary>Blunt locks straight down the brow.</summary>
    /// <remarks>Looked down on over the register, they take more sides and rows than most locks to round the crown.</remarks>
    public Shape Fringe() => Shape.Many(5, i =>
    {
        var round = (i - 2) * 23f;
        return Lock(new(round * 0.7f, 82, 0.016f), new(round, 48, 0.024f),
            new(round * 1.06f, 20 - Math.Abs(round) * 0.2f, 0.008f), 0.105f, 0.68f, 0.34f, bend: HeadCurvature, rows: 9, sides: 12);
    });

    /// <summary>Two curtains from a parting at <paramref name="parting"/> degrees.</summary>
    public Shape Parted(float parting = 0) => Shape.Many(2, i =>
    {
        var side = 2 * i - 1;
        var root = parting - side * 8;
        return Lock(new(root, 52, 0.016f), new((root + side * 78) / 2, 35, 0.024f), new(side * 74, -14, 0.006f), 0.095f, 0.4f, 0.7f)
            + Lock(new(root, 68, 0.018f), new(side * 66, 48, 0.028f), new(side * 96, 4, 0.012f), 0.12f, 0.45f);
    });

    /// <summary>Short pointed locks combed across the brow.</summary>
    public Shape Swept() => Cap() + Sideburns() + Shape.Join(
        Lock(new(48, 52, 0.008f), new(-8, 42, 0.03f), new(-62, 12, 0.01f), 0.115f, 0.4f, 0.85f),
        Lock(new(44, 50, 0.012f), new(14, 36, 0.028f), new(-16, 18, 0.012f), 0.08f, 0.4f, 0.85f),
        Lock(new(70, 66, 0.012f), new(-36, 58, 0.028f), new(-84, 22, 0.016f), 0.14f, 0.45f, 0.8f),
        Lock(new(36, 54, 0.008f), new(56, 34, 0.024f), new(68, 6, 0.008f), 0.09f, 0.4f, 0.85f)) + Nape();

    /// <summary>Points of hair down the back of the head, which is all that shows of someone at a table.</summary>
    public Shape Nape() => Shape.Many(3, i =>
        Lock(new(140 + i * 40, 60, 0.012f), new(140 + i * 40, 4, 0.02f),
            new(146 + i * 34, -54, 0.008f), 0.14f, 0.5f, 0.6f, 0.04f, rows: 8, bend: HeadCurvature));

    /// <summary>Locks all round the sides and back that hang to <paramref name="hem"/>; each degree is about 3 mm.</summary>
    /// <remarks>Their roots lie over the crown, which the register's close views look down on, so they take more sides.</remarks>
    public Shape Hanging(float hem, float curl = 0) => Shape.Many(8, i =>
    {
        var round = 76 + i * 208f / 7;
        return Lock(new(round, 84, 0.014f), new(round, (84 + hem) / 2, 0.026f), new(round, hem, curl),
            0.15f, 0.66f, 0.34f, 0.062f, rows: 11, hangs: true, bend: HeadCurvature, sides: 14);
    });

    public Shape Spiky() => Cap(30) + Sideburns() + Shape.Join(Mirrored(SpikeRoots).Select(root =>
    {
        var (foot, lean) = (Skull.At(root, -0.02f), Skull.NormalAt(root));
        var (bend, tip) = (foot + lean * 0.05f + Vector3.UnitY * 0.012f, foot + lean * 0.085f + new Vector3(0.02f, 0.065f, -0.015f));

        // Round across and bent in enough steps that, at arm's length, a spike shows no flat faces or edges, only its point.
        return Sculpt.Strand(
            paint, t => Sculpt.Bow(foot - lean * 0.03f, bend, tip, t), _ => Vector3.UnitZ, 0.12f, 0.1f, 0.35f, 0.8f, rows: 9, sides: 10)
            .Without(IsHidden);
    }));

    /// <summary>A cloud of round curls that stands <paramref name="height"/> off the head.</summary>
    /// <remarks>
    /// Each curl is round in enough sides to show no corners up close, and its rings go where its outline turns, seen edge on at the
    /// outline of the head. The lower half of one is buried in the cloud, so it is left off; low down, where a curl hangs over the hem,
    /// more of it shows.
    /// </remarks>
    public Shape Curls(float height, float size) => Covering(34, -4, -42, height) + Shape.Join(Mirrored(CurlRoots).Select(root =>
    {
        var isLow = root.Y < 20;
        var curl = Sculpt.Blob(Shade(root.X + root.Y), size, size * 0.8f, size, 12, isLow ? 5 : 3, buried: isLow ? 0.25f : 0.5f);
        return Skull.Pin(curl.Turned(90, 0, 0), root.X, root.Y, height * 0.55f).Without(IsHidden);
    }));

    /// <summary>What is left above the ears of a bald head.</summary>
    /// <remarks>
    /// Seen from behind, each tuft shows its round middle against the bald head, which takes many sides; it lies flat on the head, so
    /// its edge, seen from the side, takes few. Its underside is buried in the head, so it is left off below where its rim dips
    /// under the skin.
    /// </remarks>
    public Shape Horseshoe() => Shape.Join(new Vector2[] { new(80, 14), new(106, 10), new(128, -4), new(160, -12) }
        .Select(place => Skull.Pin(
            Sculpt.Blob(Shade(place.X), 0.066f, 0.036f, 0.07f, 24, 6, buried: 0.25f).Turned(90, 0, 0), place.X, place.Y))).Paired();

    public Shape Sideburns() =>
        Lock(new(70, 30, 0.006f), new(73, 6, 0.01f), new(71, -18, 0.002f), 0.055f, 0.4f, 0.6f, 0.03f, rows: 6).Paired();

    /// <summary>A few short locks that show under a hat, which hides the top rows of the cap.</summary>
    public Shape Tufts() => Cap(shown: 7) + Sideburns() + Shape.Many(3, i =>
        Lock(new(38 - i * 26, 50, 0), new(28 - i * 28, 32, 0.012f), new(14 - i * 31, 15, 0.006f), 0.085f, 0.5f, 0.85f, 0.03f, rows: 5));

    public Shape Bun(float round, float up, float radius, Colour band) => Skull.Pin(
        (Sculpt.Blob(paint, radius, radius * 0.9f, radius, 12).At(0, radius * 0.8f, 0)
            + Shapes.Torus(band, radius * 0.72f, 0.028f, 10, 4).At(0, 0.016f, 0))
            .Turned(90, 0, 0), round, up, 0.02f);

    /// <summary>Gathered low at the back, where it comes out under a cap's strap gap, and falls to the shoulders.</summary>
    public Shape Ponytail(Colour band) =>
        Sculpt.Sausage(paint, new(0, 0.05f, -0.16f), new(0, 0.05f, -0.29f), new(0.02f, -0.25f, -0.27f), 0.13f, 0.45f, sides: 12, rows: 16)
        + Skull.Pin(Sculpt.Hoop(band, 0.036f, 0.03f, 12), 180, 14, 0.05f);

    /// <remarks>Seen over the shoulder of the one in front in the queue, a braid's tail is round in enough sides.</remarks>
    public Shape Braids(Colour band) => Shape.Join(
        Shape.Many(3, i => Sculpt.Blob(Shade(i * 40), 0.05f - i * 0.005f, 0.054f, 0.048f - i * 0.005f)
            .At(0.185f + i * 0.006f, -0.11f - i * 0.066f, i * 0.04f - 0.035f)),
        Sculpt.Blob(band, 0.03f, 0.017f, 0.03f, 6).At(0.198f, -0.295f, 0.07f),
        Sculpt.Sausage(paint, new(0.198f, -0.28f, 0.066f), new(0.2f, -0.33f, 0.085f),
            new(0.205f, -0.385f, 0.1f), 0.058f, 0.4f, 8)).Paired();

    public Shape Moustache() =>
        Lock(new(-2, -20, 0.012f), new(13, -22.5f, 0.012f), new(31, -19, 0.008f), 0.046f, 0.35f, 0.7f, 0.034f).Paired();

    public Shape Beard() => Sculpt.Strand(
        paint, t => Skull.At(BeardLine(t)), t => Skull.NormalAt(BeardLine(t)), 0.1f, 0.06f, taper: 0.5f, rows: 12);

    private static float Hem(float brow, float ear, float nape, float gap, float round)
    {
        var away = Math.Abs(round);
        return float.Lerp(float.Lerp(brow, ear, Scalar.SmoothStep(35, 80, away)), nape, Scalar.SmoothStep(88, 118, away))
            + gap * Scalar.SmoothStep(144, 164, away);
    }

    /// <summary>Something worn over the head, which hides it where <paramref name="covers"/> says.</summary>
    public Shape Under(Shape wear, Func<Vector2, float> covers)
    {
        Covers = covers;
        return wear;
    }

    /// <summary>A shell without a gap, above whose tuck the head is hidden.</summary>
    private Shape Covering(float brow, float ear, float nape, float lift, int rows = 6, int shown = 0)
    {
        Covers = place => place.Y - float.Lerp(Hem(brow, ear, nape, 0, place.X), 90, TuckShare);
        coverLift = lift;
        return Shell(paint, brow, ear, nape, lift, rows, shown: shown);
    }

    /// <summary>Whether a point of a lock is buried in the head or, once there is a shell over the crown, under it.</summary>
    private bool IsHidden(Vector3 point)
    {
        // Places under a point are rough, the more so the further it stands off the head.
        const float Margin = 4, Rough = 0.9f;
        var place = PlaceUnder(point);
        return IsInside(point)
            || (Covers is { } covers && covers(place) > Margin && IsInside(point, Rough * coverLift));
    }

    /// <summary>Most of the rows of a hanging lock, for the part of it above the widest part of the head.</summary>
    private static float HangingRows(float share) => share < RoundingRows
        ? Rounding * share / RoundingRows
        : float.Lerp(Rounding, 1, Sculpt.EndsCrowded((share - RoundingRows) / (1 - RoundingRows)));

    private static IEnumerable<Vector2> Mirrored(Vector2[] places) =>
        places.Concat(places.Where(place => place.X is not (0 or 180)).Select(place => place with { X = -place.X }));

    private static Vector2 BeardLine(float t) => Sculpt.Bow(new(-80, 0, 0), new(0, -58, 0), new(80, 0, 0), t).AsVector2();

    /// <summary>Below the widest part of the head, hair falls straight instead of following the jaw.</summary>
    private static Vector3 Fall(Vector3 place) =>
        Skull.At(place.X, Math.Max(place.Y, -8), place.Z) + Vector3.UnitY * (Math.Min(place.Y + 8, 0) * 0.0032f);

    /// <summary>Neighbouring locks differ a little, which is what tells them apart in flat light.</summary>
    private Paint Shade(float round) => paint with { Colour = colour.Lighter(0.05f + 0.035f * MathF.Sin(round * 0.13f)) };

    private Shape Lock(
        Vector3 root, Vector3 middle, Vector3 tip, float width, float belly,
        float taper = 0.6f, float thickness = 0.05f, int rows = 6, bool hangs = false, float bend = 0, int sides = 0)
    {
        Vector3 Place(float t) => Sculpt.Bow(root, middle, tip, t);
        Vector3 Outward(float t) => Skull.NormalAt(new Vector2(Place(t).X, Math.Max(Place(t).Y, -8)));
        Vector3 Path(float t) => hangs ? Fall(Place(t)) : Skull.At(Place(t).AsVector2(), Place(t).Z);

        // Seen at arm's length over the register, a lock's edges would show as facets round anything fewer. Where a lock hangs, it
        // falls straight and wants few rows; they go where it rounds the head instead, which is the outline of the head.
        var spacing = hangs ? HangingRows : (Func<float, float>?)null;
        return Sculpt.Strand(
            Shade(middle.X), Path, Outward, width, thickness, belly, taper, rows, sides > 0 ? sides : width > 0.12f ? 10 : 8, bend, spacing)
            .Without(IsHidden);
    }
}
