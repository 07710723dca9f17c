/*
 * Builds the lesson pictures once, when the class is initialised, as static sprites that others
 * share. Each is a chain of pen calls on a square of about 100 units, where later shapes cover
 * earlier ones, so the order of calls is the order of layers. LessonPopups puts several of them
 * into its tiles. Static fields are set from top to bottom, which matters wherever one reads
 * another.
 */
using PearlLane.Content.Screens.Kit;

namespace PearlLane.Content.Tutorials;

/// <summary>The pictures that only the first day needs.</summary>
public static class LessonIcons
{
    /// <summary>
    /// One path serves for both rims, the fill and the highlight, so they keep the same shape when
    /// it is edited.
    /// </summary>
    private const string ArrowOutline = "M39 11H61q7 0 7 7V42H81q10 1 4 9L56 86q-6 6-12 0L15 51q-6-8 4-9H32V18q0-7 7-7Z";

    /// <summary>
    /// Stays above the arrow, which reads it while static fields are being set; declared below, it
    /// would still be the default colour.
    /// </summary>
    private static readonly Colour Deep = Colour.Hex(0xFF9A2E);

    /// <summary>It points down. The white and ink rims keep it apart from any wall.</summary>
    public static readonly Sprite Arrow = Pen.Icon(pen => pen
        .Line(ArrowOutline, Colour.White, 15).Line(ArrowOutline, Palette.Ink, 8)
        .Fill(ArrowOutline, Deep)
        .Inside(ArrowOutline, inside => inside.Place(46, 44, 1, 0, lit => lit.Fill(ArrowOutline, LessonLook.Yellow)))
        .Shine("M39 19V32"));

    /// <summary>
    /// Only eyes, cheeks and mouth: whatever it lies on serves as the face and shows through the
    /// cheeks.
    /// </summary>
    public static readonly Sprite Smile = Pen.Icon(pen => pen
        .Fill(Pen.Circle(28, 42, 8) + Pen.Circle(72, 42, 8), Palette.Ink)
        .Fill(Pen.Circle(13, 57, 9) + Pen.Circle(87, 57, 9), Palette.Berry.WithAlpha(0.55f))
        .Line("M39 57q11 12 22 0", Palette.Ink, 6.5f));

    /// <summary>
    /// White, to be tinted, for each of a few sizes beyond the usual one, up to <see cref="RingSizes"/> times it: a ring that is drawn
    /// larger to go round a small thing keeps the same thin line.
    /// </summary>
    public static readonly Sprite[] Rings = [.. Enumerable.Range(0, RingSizes).Select(step => RingOf(1 + step))];

    /// <summary>
    /// Being a constant, it can stand below the array that counts with it. A static readonly field
    /// here would still be 0 at that point and leave the array empty.
    /// </summary>
    public const int RingSizes = 3;

    /// <summary>
    /// Dividing by the size cancels the later enlargement: at size 2 the lines are 4 and 2.25 wide,
    /// and drawn twice as large they come to 8 and 4.5 again.
    /// </summary>
    private static Sprite RingOf(float size) => Pen.Icon(pen => pen
        .Line(Pen.Circle(50, 50, 45), Palette.Ink.WithAlpha(0.75f), 8 / size).Line(Pen.Circle(50, 50, 45), Colour.White, 4.5f / size));

    public static readonly Sprite Scoop = Pen.Icon(pen => pen.Place(50, 50, 1, 40, tilted => tilted
        .Shape(Pen.Box(43, 58, 14, 42, 7), Palette.Sky)
        .Shape("M29 14Q50-2 71 14V48q0 16-21 16T29 48Z", Palette.Steel)
        .Shape("M38 18q12-7 24 0V46q0 9-12 9t-12-9Z", Palette.Steel.Lighter(0.55f))));

    public static readonly Sprite Ladle = Pen.Icon(pen => pen
        .Shape("M55 58L76 11q4-7 10-4t3 10L66 62Z", Palette.Wood)
        .Shape("M10 56H70q0 34-30 34T10 56Z", Palette.Steel)
        .Shape(Pen.Oval(40, 56, 30, 8), Palette.Steel.Lighter(0.55f))
        .Shine("M19 69q3 10 12 13"));

    /// <summary>
    /// The bottle ends at 66, the lower edge of the window (16 + 50), so it stands on that edge;
    /// move both together.
    /// </summary>
    public static readonly Sprite Fridge = Pen.Icon(pen => pen
        .Shape(Pen.Box(16, 7, 68, 86, 11), Palette.Mint)
        .Shape(Pen.Box(25, 16, 50, 50, 6), Palette.Sky.Lighter(0.5f))
        .Shape("M43 25h14v7l6 8V66H37V40l6-8Z", Colour.White)
        .Shape(Pen.Box(37, 46, 26, 11), Palette.Sky)
        .Ink("M32 76H68M32 83H68"));

    public static readonly Sprite Sealer = Pen.Icon(pen => pen
        .Shape(Pen.Box(36, 3, 28, 20, 6), Palette.Mint)
        .Shape(Pen.Box(24, 42, 52, 46), Palette.Steel.Lighter(0.4f))
        .Shape(Pen.Box(16, 18, 68, 29, 8), Palette.Peach)
        .Shape(Pen.Box(25, 27, 27, 12, 3), Palette.Cream)
        .Shape(Pen.Circle(69, 33, 6), Palette.Jade)
        .Shape("M37 56H63L59 86H41Z", Colour.Hex(0xE2BC93))
        .Bead(46, 80, 3, Palette.Ink).Bead(54, 80, 3, Palette.Ink).Bead(50, 74.5f, 3, Palette.Ink)
        .Shape(Pen.Box(16, 86, 68, 10, 4), Palette.Cream));

    /// <summary>
    /// The sealer's round button seen close up, so its peach and jade must match those above.
    /// </summary>
    public static readonly Sprite SealerButton = Pen.Icon(pen => pen
        .Shape(Pen.Box(10, 14, 80, 76, 16), Palette.Peach)
        .Shape(Pen.Circle(50, 52, 28), Palette.Cream)
        .Shape(Pen.Circle(50, 52, 20), Palette.Jade)
        .Shine("M39 49q2-8 10-9"));

    /// <summary>
    /// The mouse shrinks to 0.62 to leave the margin free for the four arrowheads.
    /// </summary>
    public static readonly Sprite Looking = Pen.Icon(pen => pen
        .Place(50, 50, 0.62f, 0, mouse => mouse
            .Fill(Pen.Box(22, 8, 56, 84, 26), Colour.White).Line(Pen.Box(22, 8, 56, 84, 26) + "M50 8v38M22 46h56", Palette.Ink, 7.5f))
        .Line("M42 13l8-8 8 8M42 87l8 8 8-8M19 42l-8 8 8 8M81 42l8 8-8 8", Theme.Coral, 6));

    public static readonly Sprite Dragging = Pen.Icon(pen => pen
        .Line("M22 17l-9 9 9 9M78 17l9 9-9 9M15 26H30M70 26H85", Theme.Coral, 6)
        .Fill(Pen.Circle(50, 26, 15), Theme.Coral.WithAlpha(0.35f))
        .Shape("M43 27q0-8 7-8t7 8V50l19 5q7 2 6 10l-4 26H43L26 68q-3-7 3-9 5-1 14 8Z", Colour.Hex(0xFFDDBF)));
}
