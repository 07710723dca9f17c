namespace PearlLane.Content.People.Modelling;

/// <summary>The head, centred on the origin and facing z. Places on it are degrees round from the nose, and up from its middle.</summary>
public static class Faces
{
    public static readonly Form Skull = new(SkullPoint, -90, 90);

    /// <summary>The half sizes of the skull.</summary>
    private const float Across = 0.198f, High = 0.19f, Deep = 0.182f;

    /// <summary>The height of one coat of paint over another.</summary>
    private const float Coat = 0.0012f;

    private static readonly Vector2 Eye = new(24.5f, -5);
    private static readonly Vector2 Pucker = new(0, -28);
    private static readonly Colour Line = Colour.Hex(0x38211C);
    private static readonly Colour Mouth = Colour.Hex(0x7A2A2E);
    private static readonly Colour Rose = Colour.Hex(0xF0606A);

    public static Shape Head(Look look)
    {
        var skin = look.SkinPaint;
        var warm = skin with { Colour = Colour.Lerp(look.Skin, Rose, 0.26f) };
        var (columns, rows) = look.IsDistant ? (14, 8) : (24, 12);
        var skull = Skull.Sheet(skin, columns, rows, (u, v) => new Vector2(Crowded(u) * 180, Crowded(v) * 90));
        if (look.HairCovers is { } covers) skull = skull.Without(point => IsUnder(point, covers));
        var (blush, cheekbone) = (skin with { Colour = Colour.Lerp(look.Skin, Rose, 0.36f) }, new Vector2(41, -22));
        var cheek = Skull.Spot(blush, cheekbone, new(15, 11), Coat, 10, look.Skin)
            + Skull.Spot(blush, cheekbone, new(7.5f, 5.5f), 1.3f * Coat, 10, Colour.Lerp(look.Skin, blush.Colour, 0.62f));
        var ear = Sculpt.Blob(skin, 0.036f, 0.044f, 0.022f) + Sculpt.Blob(warm, 0.02f, 0.028f, 0.01f, 6).At(0.002f, 0, 0.016f);
        var nose = Skull.Pin(Sculpt.Blob(warm, 0.021f, 0.016f, 0.017f, 12).Scaled(look.Nose), 0, -15, 0.002f);
        var sides = look.ShowsEars ? cheek + ear.Turned(0, 42, -8).At(Skull.At(88, -12, 0.01f)) : cheek;
        return skull + nose + sides.Paired();

        // The corners go where the face is.
        static float Crowded(float share) => (2 * share - 1) * (0.78f + 0.22f * MathF.Pow(2 * share - 1, 2));
    }

    /// <summary>The middle of the puckered mouth, from the middle of the head, stretched as the head is.</summary>
    public static Vector3 Lips(Look look) => Skull.At(Pucker - Vector2.UnitY * look.MouthDrop) * new Vector3(look.HeadShape, 1);

    public static Shape Feature(Look look, Bone feature)
    {
        var brows = Colour.Lerp(look.HairColour, Line, 0.35f);
        Vector2 Lip(float x, float y) => new(x, y - look.MouthDrop);
        return feature switch
        {
            Bone.OpenEyes => OpenEyes(look),
            Bone.ShutEyes => EyeLine(new(-8, -1), new(0, -4.5f), new(9, -1), 2.2f).Paired(),
            Bone.GladEyes => EyeLine(new(-8, -3), new(0, 3.5f), new(8, -3), 2.8f).Paired(),
            Bone.CalmBrows => Skull.Stroke(brows, new(16.5f, 14), new(24.5f, 16.5f), new(33.5f, 13.5f), look.BrowWeight, Coat).Paired(),
            Bone.WorriedBrows => Skull.Stroke(brows, new(14, 17.5f), new(23, 13.5f), new(33, 11), look.BrowWeight, Coat).Paired(),
            Bone.Smile => Skull.Stroke(Mouth.Darker(0.2f), Lip(-12.5f, -25), Lip(0, -31), Lip(12.5f, -25), 2.3f, Coat),
            Bone.Frown => Skull.Stroke(Mouth.Darker(0.2f), Lip(-8, -31), Lip(0, -27.5f), Lip(8, -31), 2.3f, Coat),
            Bone.Pucker => Skull.Spot(Mouth, Lip(Pucker.X, Pucker.Y), new(3.6f, 4), Coat, 10),
            _ => Grin(Lip(0, -24)),
        };
    }

    public static Shape Freckles(Colour colour) => Shape.Join(
        new Vector2[] { new(32, -21), new(38, -19), new(37, -24.5f), new(44, -22) }
            .Select(place => Skull.Spot(colour, place, new(0.95f), 2 * Coat, 6))).Paired();

    private static Shape OpenEyes(Look look)
    {
        var iris = Eye + new Vector2(-0.9f, 0.1f);
        var eye = Skull.Spot(new Paint(Colour.White, Glow: 0.22f), Eye, new(9.6f, 10.8f), Coat, 14)
            + Skull.Spot(Line, iris, new(7.9f, 10.1f), 2 * Coat, 14)
            + Skull.Spot(look.EyeColour, iris + new Vector2(0, -2.3f), new(6.2f, 6.8f), 3 * Coat, 10)
            + Skull.Spot(Line.Darker(0.4f), iris + new Vector2(0, 0.8f), new(4.9f, 6.1f), 4 * Coat, 10)
            + Skull.Sheet(Line, 1, 8, (u, v) =>
                Eye + Curves.Heading(5 + 165 * v) * (new Vector2(9.2f, 10) + Lid(v) * u * Vector2.One), 4 * Coat);
        if (look.HasLashes) eye += EyeLine(new(7, 7.2f), new(10.7f, 6.4f), new(13.7f, 8.3f), 2);

        // Both eyes catch the light on the same side.
        var glint = new Paint(Colour.White, Glow: 0.5f);
        return eye.Paired() + Shape.Many(2, side =>
        {
            var centre = iris with { X = iris.X * (2 * side - 1) };
            return Skull.Spot(glint, centre + new Vector2(2.6f, 3.8f), new(2.8f, 3), 5 * Coat, 8)
                + Skull.Spot(glint, centre + new Vector2(-2.8f, -4.4f), new(1.3f), 5 * Coat, 6);
        });

        static float Lid(float along) => 0.3f + 1.7f * MathF.Sqrt(Math.Max(float.SinPi(along), 0));
    }

    private static Shape EyeLine(Vector2 from, Vector2 through, Vector2 to, float width) =>
        Skull.Stroke(Line, Eye + from, Eye + through, Eye + to, width, 3.5f * Coat);

    private static Shape Grin(Vector2 lip)
    {
        return Skull.Fan(Mouth, lip - Vector2.UnitY * 5, [.. Curves.Arc(lip, 13.5f, 180, 360, 10), lip - Vector2.UnitY * 0.8f], Coat)
            + Skull.Spot(Rose.Lighter(0.15f), lip - Vector2.UnitY * 9.4f, new(7, 3.5f), 2 * Coat, 10)
            + Skull.Stroke(Colour.White, lip + new Vector2(-11, -1.6f), lip - Vector2.UnitY * 2.1f,
                lip + new Vector2(11, -1.6f), 2.2f, 2 * Coat);
    }

    /// <summary>Roughly the place on the skull under a point over it, round and up.</summary>
    public static Vector2 PlaceUnder(Vector3 point) =>
        new(Round(point), float.RadiansToDegrees(MathF.Atan2(point.Y / High, Flat(point).Length())));

    /// <summary>Whether a point is inside the skull, or as far under the surface that stands <paramref name="lift"/> off it.</summary>
    public static bool IsInside(Vector3 point, float lift = 0)
    {
        point -= lift * point.Direction();
        if (Math.Abs(point.Y) >= High) return false;
        var surface = SkullPoint(new(Round(point), Up(point)));
        return Flat(point).Length() < Flat(surface).Length();
    }

    /// <summary>Whether a point of the skull is a little above where the hair begins to hide it.</summary>
    private static bool IsUnder(Vector3 point, Func<Vector2, float> covers)
    {
        const float Margin = 2;
        return covers(new(Round(point), Up(point))) > Margin;
    }

    /// <summary>The place on the skull, round and up, at the height of a point and in its direction.</summary>
    private static float Round(Vector3 point) => float.RadiansToDegrees(MathF.Atan2(point.X / Across, point.Z / Deep));

    private static Vector2 Flat(Vector3 point) => new(point.X / Across, point.Z / Deep);

    private static float Up(Vector3 point) => float.RadiansToDegrees(MathF.Asin(Math.Clamp(point.Y / High, -1, 1)));

    private static Vector3 SkullPoint(Vector2 place)
    {
        var (around, rise) = (Curves.Heading(place.X), Curves.Heading(place.Y));
        var cheeks = 1 + 0.05f * MathF.Exp(-MathF.Pow((place.Y + 24) / 24, 2));
        var girth = MathF.Pow(Math.Max(rise.X, 0), 0.85f) * cheeks;
        return new Vector3(Across * girth * around.Y, High * rise.Y, Deep * girth * around.X);
    }
}
