/*
 * Paints full-colour pictures, each from a callback that Pen.Icon receives, in coordinates centred
 * on 50, 50. Within a callback the order of calls is the order of layers, so what comes later
 * covers what came before. The private helpers at the end keep the set alike: Rimmed gives bodies
 * their ink edge, Face draws the same smile at any spot, and Mouse makes both click pictures from
 * one body.
 */
namespace PearlLane.Content.Screens.Kit;

/// <summary>Small coloured pictures with an ink rim, for badges and the HUD.</summary>
public static class Stickers
{
    /// <summary>
    /// Half of this falls outside the outline, so a shape needs a margin: the coin's radius of 42
    /// reaches 44.25.
    /// </summary>
    private const float Rim = 4.5f;

    public static readonly Sprite Coin = Pen.Icon(pen =>
    {
        pen.Rimmed(Pen.Circle(50, 50, 42), Palette.Butter);
        pen.Line(Pen.Circle(50, 50, 31), Theme.Gold, 4);
        pen.Line("M60 40c-3-7-20-7-20 2s21 6 21 16-19 10-22 2M50 28v44", Palette.Ink, 5.5f);
    });

    public static readonly Sprite Star = Pen.Icon(pen =>
    {
        pen.Rimmed("M45 11q5-8 10 0l10 20 23 4q8 2 3 9L75 60l3 24q0 9-8 6L50 79 30 90q-8 3-8-6l3-24L9 44q-5-7 3-9l23-4Z", Palette.Butter);
        pen.Face(50, 53);
    });

    public static readonly Sprite Sun = Pen.Icon(pen =>
    {
        // Eight steps of 45 degrees close the circle. The upright ray ends at y 13, short of the
        // disc, whose top is at 50 - 28 = 22.
        for (var ray = 0; ray < 8; ray++) pen.Place(50, 50, 1, 45 * ray, turned => turned.Line("M50 5v8", Theme.Gold, 8));
        pen.Rimmed(Pen.Circle(50, 50, 28), Palette.Butter);
        pen.Face(50, 49);
    });

    public static readonly Sprite Moon = Pen.Icon(pen =>
    {
        pen.Rimmed("M46 9A42 42 0 1 0 90 62 35 35 0 0 1 46 9Z", Palette.Taro);
        pen.Line("M24 55q5 6 11 1M38 71q6 4 11-1", Palette.Ink, 4);
        pen.Dot(25, 67, 4.5f, Palette.Peach);
        pen.Shape("M74 14q2 13 14 15-12 2-14 15-2-13-14-15 12-2 14-15Z", Palette.Butter);
    });

    public static readonly Sprite Warning = Pen.Icon(pen =>
    {
        pen.Rimmed("M42 14q8-12 16 0l35 61q6 13-8 13H15Q1 88 7 75Z", Palette.Butter);
        pen.Line("M50 36v22", Palette.Ink, 9);
        pen.Dot(50, 73, 5.5f, Palette.Ink);
    });

    public static readonly Sprite Customer = Pen.Icon(pen =>
    {
        pen.Rimmed("M16 92c0-38 68-38 68 0Z", Palette.Mint);
        pen.Dot(50, 38, 29, Colour.Hex(0xFBD9BC));
        pen.Fill("M21 38a29 29 0 0 1 58 0Q60 34 54 22 42 35 21 38Z", Palette.Walnut);
        // The head's rim waits until the hair is on, because the hair follows the same circle and
        // would cover the inner half of the line.
        pen.Line(Pen.Circle(50, 38, 29), Palette.Ink, Rim);
        pen.Face(50, 45);
    });

    public static readonly Sprite Parcel = Pen.Icon(pen =>
    {
        pen.Rimmed("M12 34l10-18h56l10 18v48q0 6-6 6H18q-6 0-6-6Z", Palette.Wood);
        pen.Rimmed("M43 16h14l3 18v22l-10-6-10 6V34Z", Palette.Cream);
        // The fold at y 34 comes after the tape so that it runs across it.
        pen.Line("M12 34h76M23 76h14", Palette.Ink, Rim);
    });

    public static readonly Sprite Receipt = Pen.Icon(pen =>
    {
        pen.Rimmed("M20 14q0-6 6-6h48q6 0 6 6v78l-10-7-10 7-10-7-10 7-10-7-10 7Z", Colour.White);
        pen.Line("M33 27h34M33 42h22", Palette.Wood, 6);
        pen.Line("M37 62l9 9 18-18", Palette.Jade, 7);
    });

    /// <summary>A shield with a keyhole: what the player tells the game stays with them.</summary>
    public static readonly Sprite Privacy = Pen.Icon(pen =>
    {
        pen.Rimmed("M47 9q3-1 6 0l29 10q5 2 5 7v19q0 32-35 47-2 1-4 0Q13 77 13 45V26q0-5 5-7Z", Palette.Mint);
        pen.Line("M50 19l26 9v17q0 24-26 37", Colour.White.WithAlpha(0.6f), 5);
        pen.Dot(50, 44, 10, Palette.Ink);
        // Starts at y 48, above the foot of the dot at 54, so that the two ink shapes join into
        // one keyhole.
        pen.Fill("M45 48h10l3 20q0 3-3 3H45q-3 0-3-3Z", Palette.Ink);
    });

    /// <summary>The shop's mascot: a smiling cup of milk tea.</summary>
    public static readonly Sprite Cup = Pen.Icon(pen =>
    {
        const string body = "M22 30h56l-6 56q-1 10-11 10H39q-10 0-11-10Z";
        pen.Shape("M51 28L58 3l10 3-6 22Z", Palette.Taro);
        pen.Shape(body, Colour.White, _ =>
        {
            // The tea is drawn wider than the cup, x 18 to 82 against 22 to 78, so that it meets
            // the walls without a gap.
            pen.Fill("M18 41q16-7 32 0t32 0v60H18Z", Colour.Hex(0xEFC9A0));
            pen.Line("M29.5 47l1 9", Colour.White.WithAlpha(0.7f), 3);
            foreach (var (x, y) in new[] { (38, 87), (50, 88), (62, 87), (34, 77), (44, 78), (56, 78), (66, 77) })
            {
                pen.Bead(x, y, 4.8f, Palette.Ink);
            }
        });
        // The lid covers y 23 to 33 and so hides the foot of the straw, which ends at 28.
        pen.Shape(Pen.Box(17, 23, 66, 10, 5), Palette.Peach);
        pen.Face(50, 56);
    });

    public static readonly Sprite Pearl = Pen.Icon(pen => pen.Bead(50, 50, 48, Palette.Ink));

    public static readonly Sprite LeftClick = Mouse("M50 8H46Q22 8 22 34V46H50Z");
    /// <summary>
    /// The left button mirrored about x 50: 46 becomes 54 and 22 becomes 78.
    /// </summary>
    public static readonly Sprite RightClick = Mouse("M50 8H54Q78 8 78 34V46H50Z");

    private static Sprite Mouse(string pressedButton) => Pen.Icon(pen =>
    {
        var body = Pen.Box(22, 8, 56, 84, 26);
        pen.Fill(body, Colour.White);
        // Clipped to the body, so the button's path need not match the rounded corner exactly. The
        // ink lines at x 50 and y 46 then cover its straight edges.
        pen.Inside(body, _ => pen.Fill(pressedButton, Theme.Coral));
        pen.Line(body + "M50 8v38M22 46h56", Palette.Ink, 6.5f);
    });

    /// <summary>
    /// Fills first, since a later fill would hide the inner half of the rim.
    /// </summary>
    private static void Rimmed(this Pen pen, string outline, Colour colour) => pen.Fill(outline, colour).Line(outline, Palette.Ink, Rim);

    private static void Dot(this Pen pen, float x, float y, float radius, Colour colour) => pen.Fill(Pen.Circle(x, y, radius), colour);

    /// <summary>
    /// Takes the middle of the face, from which all else is offset: at 50, 53 the eyes lie at x 40
    /// and 60, the cheeks at 34 and 66, and the mouth runs from 45.5 to 54.5.
    /// </summary>
    private static void Face(this Pen pen, float x, float y)
    {
        foreach (var side in (int[])[-1, 1])
        {
            pen.Dot(x + side * 16, y + 5, 4, Theme.Coral.WithAlpha(0.7f));
            pen.Dot(x + side * 10, y - 1, 3.2f, Palette.Ink);
        }
        pen.Line($"M{x - 4.5f} {y + 4}q4.5 5 9 0", Palette.Ink, 2.8f);
    }
}
