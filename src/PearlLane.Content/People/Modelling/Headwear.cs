/*
 * Builds each wearable by adding simple solids, then scaling, turning and placing them. The
 * chained steps run in order, so a turn before At spins a piece about its own middle, while one
 * after it swings the piece about the head's centre. Headscarf lays out its cloth by angles round
 * the line of sight, and ScarfCovers runs the same sum backwards, so the two must change together.
 */
using static PearlLane.Content.People.Modelling.Faces;

namespace PearlLane.Content.People.Modelling;

/// <summary>Hats, glasses and trinkets, placed for a head centred on the origin.</summary>
public static class Headwear
{
    /// <summary>The headscarf's face opening: tilted up, this wide and high, and this many degrees from the line of sight.</summary>
    private const float ScarfTilt = 9, ScarfEdge = 56;

    /// <summary>
    /// Multiplies the sideways and upward parts of a direction, so before the tilt the 56 degree
    /// edge lies about 59 degrees out to the side and 54 above and below.
    /// </summary>
    private static readonly Vector2 ScarfWidth = new(1.12f, 0.92f);

    /// <summary>Open at the back above the strap, so that hair can be pulled through.</summary>
    public static Shape PeakedCap(Colour crown, Colour peak) =>
        Hair.Shell(crown, 30, 16, 0, 0.038f, gap: 28) + Peak(peak) + Sculpt.Blob(peak, 0.02f, 0.012f, 0.02f, 6).At(0, 0.242f, 0)
        + Skull.Spot(Palette.Cream, new(0, 49), new(11, 7.5f), 0.045f)
        + Shapes.Tube(peak, [.. Enumerable.Range(0, 9).Select(i => Skull.At(144 + i * 9, 2.5f, 0.04f))], 0.009f, 5);

    public static Shape Beanie(Colour wool, Colour trim) => (
        Shapes.Lathe(wool, Curves.Smooth([new Vector2(0.2f, 0), new(0.185f, 0.07f), new(0.115f, 0.15f), new(0, 0.18f)], 2), 18)
        + Shapes.Lathe(trim,
            Curves.Smooth([new Vector2(0.17f, -0.02f), new(0.212f, -0.014f), new(0.212f, 0.042f), new(0.18f, 0.058f)], 2), 18)
        + Shapes.Sphere(trim, 0.048f, 8).At(0, 0.205f, 0)).Scaled(1.02f, 1, 0.97f).At(0, 0.085f, 0).Turned(-14, 0, 0);

    public static Shape Beret(Colour felt) =>
        (Sculpt.Blob(felt, 0.225f, 0.075f, 0.215f, 16) + Shapes.Capsule(felt, 0.01f, 0.06f, 5).At(0, 0.08f, 0))
            .At(0, 0.185f, 0).Turned(-12, 0, 16);

    public static Shape SunHat(Colour straw, Colour ribbon) => (
        Shapes.Lathe(straw, [new(0.17f, 0), new(0.3f, -0.035f), new(0.308f, -0.028f), new(0.3f, -0.02f), new(0.196f, 0.016f),
            new(0.175f, 0.105f), new(0.145f, 0.14f), new(0.08f, 0.158f), new(0, 0.162f)], 20)
        + Shapes.Lathe(ribbon, [new(0.202f, 0.012f), new(0.191f, 0.058f)], 20)).At(0, 0.105f, 0).Turned(-16, 0, 0);

    /// <summary>Covers all but the face, and falls onto the shoulders.</summary>
    public static Shape Headscarf(Colour cloth, Colour trim)
    {
        // Rings round the line of sight, from the edge of the face to the back of the head.
        static Vector3 Wrap(float round, float fromNose, float lift)
        {
            var (ring, cone) = (Curves.Heading(round), Curves.Heading(fromNose));
            // The stretch changes the vector's length, and the arcsine below needs a length of
            // one.
            var towards = Rotations.Euler(ScarfTilt, 0, 0)
                .Rotate(new Vector3(ring.X * cone.Y * ScarfWidth.X, ring.Y * cone.Y * ScarfWidth.Y, cone.X)).Direction();
            return Skull.At(float.RadiansToDegrees(MathF.Atan2(towards.X, towards.Z)), float.RadiansToDegrees(MathF.Asin(towards.Y)), lift);
        }

        // The cloth's rings close to a point at 180 degrees. The trim runs from -90 to 270, so it
        // meets itself below the face, and at 55 degrees it overlaps the cloth's edge. The
        // shoulder piece sags only in front: 0.1 forwards drops 0.026.
        return Shapes.Surface(cloth, 7, 20, (u, v) => Wrap(360 * v, float.Lerp(ScarfEdge, 180, u), 0.02f + 0.014f * float.SinPi(u)))
            + Shapes.Tube(trim, [.. Enumerable.Range(0, 25).Select(i => Wrap(i * 15 - 90, 55, 0.006f))], 0.015f, 6)
            + Shapes.Lathe(cloth,
                Curves.Smooth([new Vector2(0.1f, -0.3f), new(0.185f, -0.28f), new(0.165f, -0.215f), new(0.09f, -0.15f)], 2), 16)
                .Scaled(1, 1, 0.88f).Warped(point => point with { Y = point.Y - 2.6f * Math.Max(point.Z, 0) * point.Z });
    }

    /// <summary>How far a place on the skull is inside the edge of the headscarf, in degrees from the line of sight.</summary>
    public static float ScarfCovers(Vector2 place)
    {
        var (round, up) = (Curves.Heading(place.X), Curves.Heading(place.Y));
        var towards = Rotations.Euler(-ScarfTilt, 0, 0).Rotate(new Vector3(round.Y * up.X, up.Y, round.X * up.X));
        // Dividing undoes the stretch, and Atan2 needs no unit length. A place 90 degrees round
        // and level gives 90 - 56 = 34, which is covered; zero is the edge, and a negative result
        // lies in the face opening.
        var across = new Vector2(towards.X / ScarfWidth.X, towards.Y / ScarfWidth.Y).Length();
        return float.RadiansToDegrees(MathF.Atan2(across, towards.Z)) - ScarfEdge;
    }

    public static Shape Glasses(Colour frame)
    {
        var paint = Paint.Plastic(frame);
        // The 14 degree turn puts the hoop's inner edge near x 0.026, z 0.204 and its outer edge
        // near x 0.138, z 0.176, where the bridge and the arm begin.
        var lens = Sculpt.Hoop(paint, 0.058f, 0.009f).Turned(0, 14, 0).At(0.082f, -0.016f, 0.19f);
        var arm = Shapes.Tube(paint, [new(0.138f, -0.005f, 0.176f), new(0.178f, 0, 0.12f), new(0.206f, 0, 0.02f)], 0.0045f, 4);
        return (lens + arm).Paired()
            + Shapes.Tube(paint, [new(-0.027f, -0.008f, 0.204f), new(0, 0, 0.207f), new(0.027f, -0.008f, 0.204f)], 0.0045f, 4);
    }

    /// <summary>
    /// Each cup is built lying flat, shell above pad; the -90 turn sends its top outwards, which
    /// leaves the pad against the ear.
    /// </summary>
    public static Shape Headphones(Colour shell, Colour pads) =>
        Shapes.Tube(Paint.Plastic(shell),
            [.. Curves.Arc(default, 0.25f, 0, 180, 10).Select(point => new Vector3(point.X, point.Y * 1.04f, -0.01f))], 0.016f, 5)
        + (Sculpt.Blob(pads, 0.074f, 0.03f, 0.066f, 10) + Sculpt.Blob(Paint.Plastic(shell), 0.058f, 0.036f, 0.052f, 10).At(0, 0.02f, 0))
            .Turned(0, 0, -90).At(0.212f, -0.03f, -0.005f).Paired();

    public static Shape Earrings(Paint paint) =>
        Sculpt.Hoop(paint, 0.024f, 0.008f, 10).Turned(0, 30, 0).At(0.208f, -0.098f, 0.01f).Paired();

    public static Shape Blossom(Colour petals, float round, float up, float lift) => Skull.Pin(
        (Sculpt.Blob(petals, 0.017f, 0.009f, 0.022f, 6).At(0, 0, 0.025f).Ring(5) + Shapes.Sphere(Palette.Butter, 0.014f, 6))
            .Turned(90, 0, 0), round, up, lift);

    /// <summary>
    /// The warp lowers the sides by the square of their distance from the middle, about 0.035 at
    /// the full 0.165.
    /// </summary>
    private static Shape Peak(Colour colour) =>
        Sculpt.Blob(colour, 0.165f, 0.017f, 0.15f, 24).Warped(point => point with { Y = point.Y - 1.3f * point.X * point.X })
            .Turned(-9, 0, 0).At(0, 0.118f, 0.17f);
}
