using PearlLane.Content.Kit;
using SkiaSharp;
using static PearlLane.Content.Screens.Kit.Pen;

namespace PearlLane.Content.Screens.Kit;

/// <summary>Small coloured pictures with an ink rim, for badges and the HUD.</summary>
public static class Stickers
{
    private const float Rim = 4.5f;

    public static readonly Sprite Coin = new(canvas =>
    {
        canvas.Rimmed(Circle(50, 50, 42), Palette.Butter);
        canvas.Stroke(Circle(50, 50, 31), Theme.Gold, 4);
        canvas.Stroke("M60 40c-3-7-20-7-20 2s21 6 21 16-19 10-22 2M50 28v44", Palette.Ink, 5.5f);
    });

    public static readonly Sprite Star = new(canvas =>
    {
        canvas.Rimmed("M45 11q5-8 10 0l10 20 23 4q8 2 3 9L75 60l3 24q0 9-8 6L50 79 30 90q-8 3-8-6l3-24L9 44q-5-7 3-9l23-4Z", Palette.Butter);
        canvas.Face(50, 53);
    });

    public static readonly Sprite Sun = new(canvas =>
    {
        for (var ray = 0; ray < 8; ray++)
        {
            canvas.Stroke("M50 5v8", Theme.Gold, 8);
            canvas.RotateDegrees(45, 50, 50);
        }
        canvas.Rimmed(Circle(50, 50, 28), Palette.Butter);
        canvas.Face(50, 49);
    });

    public static readonly Sprite Moon = new(canvas =>
    {
        canvas.Rimmed("M46 9A42 42 0 1 0 90 62 35 35 0 0 1 46 9Z", Palette.Taro);
        canvas.Stroke("M24 55q5 6 11 1M38 71q6 4 11-1", Palette.Ink, 4);
        canvas.Dot(25, 67, 4.5f, Palette.Peach);
        canvas.Sticker("M74 14q2 13 14 15-12 2-14 15-2-13-14-15 12-2 14-15Z", Palette.Butter, Theme.Gold, 3);
    });

    public static readonly Sprite Warning = new(canvas =>
    {
        canvas.Rimmed("M42 14q8-12 16 0l35 61q6 13-8 13H15Q1 88 7 75Z", Palette.Butter);
        canvas.Stroke("M50 36v22", Palette.Ink, 9);
        canvas.Dot(50, 73, 5.5f, Palette.Ink);
    });

    public static readonly Sprite Customer = new(canvas =>
    {
        canvas.Rimmed("M16 92c0-38 68-38 68 0Z", Palette.Mint);
        canvas.Dot(50, 38, 29, Colour.Hex(0xFBD9BC));
        canvas.Fill("M21 38a29 29 0 0 1 58 0Q60 34 54 22 42 35 21 38Z", Palette.Walnut);
        canvas.Stroke(Circle(50, 38, 29), Palette.Ink, Rim);
        canvas.Face(50, 45);
    });

    public static readonly Sprite Parcel = new(canvas =>
    {
        canvas.Rimmed("M12 34l10-18h56l10 18v48q0 6-6 6H18q-6 0-6-6Z", Palette.Wood);
        canvas.Rimmed("M43 16h14l3 18v22l-10-6-10 6V34Z", Palette.Cream);
        canvas.Stroke("M12 34h76M23 76h14", Palette.Ink, Rim);
    });

    public static readonly Sprite Receipt = new(canvas =>
    {
        canvas.Rimmed("M20 14q0-6 6-6h48q6 0 6 6v78l-10-7-10 7-10-7-10 7-10-7-10 7Z", Colour.White);
        canvas.Stroke("M33 27h34M33 42h22", Palette.Wood, 6);
        canvas.Stroke("M37 62l9 9 18-18", Palette.Jade, 7);
    });

    /// <summary>The shop's mascot: a smiling cup of milk tea.</summary>
    public static readonly Sprite Cup = new(canvas =>
    {
        const string body = "M22 30h56l-6 56q-1 10-11 10H39q-10 0-11-10Z";
        canvas.Sticker("M51 28L58 3l10 3-6 22Z", Palette.Taro, Palette.Ink, 3.6f);
        canvas.Fill(body, Colour.White);
        canvas.Inside(body, () =>
        {
            canvas.Fill("M18 41q16-7 32 0t32 0v60H18Z", Colour.Hex(0xEFC9A0));
            canvas.Stroke("M29.5 47l1 9", Colour.White.WithAlpha(0.7f), 3);
            foreach (var (x, y) in new[] { (38, 87), (50, 88), (62, 87), (34, 77), (44, 78), (56, 78), (66, 77) })
            {
                canvas.Dot(x, y, 4.8f, Palette.Ink);
                canvas.Dot(x - 1.5f, y - 1.6f, 1.2f, Palette.Wood);
            }
        });
        canvas.Stroke(body, Palette.Ink, 3.6f);
        canvas.Sticker(Rounded(17, 23, 66, 10, 5), Palette.Peach, Palette.Ink, 3.6f);
        canvas.Face(50, 56);
    });

    public static readonly Sprite LeftClick = Mouse("M50 8H46Q22 8 22 34V46H50Z");
    public static readonly Sprite RightClick = Mouse("M50 8H54Q78 8 78 34V46H50Z");

    private static Sprite Mouse(string pressedButton) => new(canvas =>
    {
        var body = Rounded(22, 8, 56, 84, 26);
        canvas.Fill(body, Colour.White);
        canvas.Inside(body, () => canvas.Fill(pressedButton, Theme.Coral));
        canvas.Stroke(body + "M50 8v38M22 46h56", Palette.Ink, 6.5f);
    });

    private static void Rimmed(this SKCanvas canvas, string outline, Colour colour) => canvas.Sticker(outline, colour, Palette.Ink, Rim);

    private static void Face(this SKCanvas canvas, float x, float y)
    {
        foreach (var side in (int[])[-1, 1])
        {
            canvas.Dot(x + side * 16, y + 5, 4, Theme.Coral.WithAlpha(0.7f));
            canvas.Dot(x + side * 10, y - 1, 3.2f, Palette.Ink);
        }
        canvas.Stroke($"M{x - 4.5f} {y + 4}q4.5 5 9 0", Palette.Ink, 2.8f);
    }
}
