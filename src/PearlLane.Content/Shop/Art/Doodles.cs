/*
 * Adds drawing methods to Sketch that Pictures and Signs chain together. Each shape is written as
 * a path about its own origin, and sketch.At moves, turns and scales the sketch to place it, until
 * the scope is disposed on return. The methods return the sketch they were given, so a chain
 * carries on in the caller's own units. Later strokes cover earlier ones, so the order within a
 * chain decides what is seen. Y grows downwards, so negative values lie above the origin.
 */
namespace PearlLane.Content.Shop.Art;

/// <summary>Small drawings that the shop's pictures and signs share, each centred on the point it is given.</summary>
public static class Doodles
{
    /// <summary>
    /// Spans y -10 to 9 about its origin, so a stamp at scale 0.6 stands about 11 units tall.
    /// </summary>
    public const string Heart = "M0 9C-15 0-11-10-5-10C-2.5-10-.6-8.5 0-6C.6-8.5 2.5-10 5-10C11-10 15 0 0 9Z";

    public static readonly Colour MilkTea = Colour.Hex(0xE3B98C);
    public static readonly Colour Blush = Colour.Hex(0xF58C8C);
    public static readonly Colour Butter = Colour.Hex(0xFFE29A);

    private static readonly Vector2[] Pearls =
        [new(-9, 21), new(-3, 22), new(3, 21.5f), new(9, 21), new(-6.5f, 15.5f), new(0.5f, 16), new(7.5f, 15), new(-11.5f, 11.5f)];

    /// <summary>A cup of pearl tea with its straw, 42 units wide and 66 tall at full size.</summary>
    public static Sketch Cup(this Sketch sketch, float x, float y, float scale, Colour tea, float tilt = 0)
    {
        const string Wall = "M-18-20L-13.5 22Q-13 26-9 26H9Q13 26 13.5 22L18-20Z";
        const string Straw = "M2-22L7-39";
        const string Lid = "M-18.5-24H18.5a2.5 2.5 0 0 1 0 5H-18.5a2.5 2.5 0 0 1 0-5Z";
        using var cup = sketch.At(x, y, tilt, scale);
        // Ink 7.4 wide under peach 4.6 wide leaves a 1.4 outline on both sides of the straw. The
        // white wall and, at the end, the lid cover its lower end, so the straw has to come first.
        sketch.Stroke(Palette.Ink, 7.4f, Straw).Stroke(Palette.Peach, 4.6f, Straw)
            .Stroke(Palette.Cream, 1.4f, "M2.8-29l2.7-1M4.4-34.5l2.7-1")
            .Fill(Colour.White, Wall).Fill(tea, "M-17-11Q-9-16 0-12T17-13L13.5 22Q13 26 9 26H-9Q-13 26-13.5 22Z");
        foreach (var pearl in Pearls)
        {
            sketch.Disc(Palette.Ink, pearl.X, pearl.Y, 2.5f).Disc(Colour.White.WithAlpha(0.6f), pearl.X - 0.8f, pearl.Y - 0.8f, 0.6f);
        }
        // Drawn while the cup's scope is still open, as the return value is worked out before
        // disposal. The wall's outline comes after the tea and pearls so that they do not cover
        // it.
        return sketch.Stroke(Colour.White.WithAlpha(0.6f), 1.6f, "M-13.5-7L-12.8-1").Stroke(Palette.Ink, 1.5f, Wall)
            .Inked(Palette.Cream, Lid);
    }

    /// <summary>Two eyes, a smile and rosy cheeks, 26 units wide at full size.</summary>
    public static Sketch Face(this Sketch sketch, float x, float y, float scale, bool isBeaming = false)
    {
        using var face = sketch.At(x, y, 0, scale);
        // Mirrored draws the action on both sides of x 0, so one cheek and one eye are enough
        // here.
        sketch.Mirrored(() =>
        {
            sketch.Oval(Blush.WithAlpha(0.75f), 10, 4, 3, 1.9f);
            if (isBeaming) sketch.Stroke(Palette.Ink, 1.3f, "M4.3 .6Q6.5-2.6 8.7 .6");
            else sketch.Oval(Palette.Ink, 6.5f, 0, 1.8f, 2.1f);
        });
        if (isBeaming) return sketch.Inked(Blush, "M-2.8 2.5H2.8Q2.6 6.5 0 6.5T-2.8 2.5Z", 1);
        // The glints sit 0.5 left of the eyes' centres at -6.5 and 6.5. Inside Mirrored, one of
        // them would move to the other side of its eye.
        return sketch.Disc(Colour.White, -7, -0.8f, 0.65f).Disc(Colour.White, 6, -0.8f, 0.65f)
            .Stroke(Palette.Ink, 1.1f, "M-2.4 2.4Q0 5.4 2.4 2.4");
    }

    public static Sketch Blossom(this Sketch sketch, float x, float y, float radius, Colour petals, float turn = 0)
    {
        // Petals and stamens share the same 72-degree steps, so a stamen lies along the middle of
        // each petal. At radius 10 the stamens end 4.5 from the centre, beyond the 2.6 disc.
        for (var petal = 0; petal < 5; petal++) sketch.Petal(x, y, radius, petals, turn + petal * 72);
        sketch.Disc(Blush, x, y, radius * 0.26f);
        for (var stamen = 0; stamen < 5; stamen++)
        {
            using var spoke = sketch.At(x, y, turn + stamen * 72, radius / 10);
            sketch.Stroke(Blush, 0.5f, "M0 0V-4.5").Disc(Colour.Hex(0xF5B942), 0, -4.5f, 0.8f);
        }
        return sketch;
    }

    /// <summary>
    /// The point given is the petal's base, not its middle. The path is 10 units long and points up
    /// at turn 0, hence length / 10 as the scale.
    /// </summary>
    public static Sketch Petal(this Sketch sketch, float x, float y, float length, Colour colour, float turn) =>
        sketch.Stamp(colour, "M0 0C-6-3-5-9-1.5-10L0-8.4L1.5-10C5-9 6-3 0 0Z", x, y, length / 10, turn);

    public static Sketch Leaf(this Sketch sketch, float x, float y, float length, Colour colour, float turn) =>
        sketch.Stamp(colour, "M0 0C-4-3-3-7 0-10C3-7 4-3 0 0Z", x, y, length / 10, turn);

    public static Sketch Sparkle(this Sketch sketch, float x, float y, float radius, Colour colour) =>
        sketch.Stamp(colour, "M0-10Q1.5-1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5-10 0Q-1.5-1.5 0-10Z", x, y, radius / 10);

    public static Sketch Stamp(this Sketch sketch, Colour colour, string path, float x, float y, float scale, float turn = 0)
    {
        using var stamp = sketch.At(x, y, turn, scale);
        return sketch.Fill(colour, path);
    }

    /// <summary>A filled shape with an ink line round it.</summary>
    public static Sketch Inked(this Sketch sketch, Colour colour, string path, float line = 1.5f) =>
        sketch.Fill(colour, path).Stroke(Palette.Ink, line, path);
}
