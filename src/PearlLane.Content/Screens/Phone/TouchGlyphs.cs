namespace PearlLane.Content.Screens.Phone;

/// <summary>The signs on the phone's controls: white inside an ink rim, so that they read on any wall and can be greyed.</summary>
public static class TouchGlyphs
{
    private const float Rim = 4;

    private const string Palm =
        "M30 56V24a7 7 0 0 1 14 0v-8a7 7 0 0 1 14 0v6a7 7 0 0 1 14 0v12a7 7 0 0 1 14 0v30q0 29-29 29-17 0-26-13L11 54a7.5 7.5 0 0 1 12-8Z";

    private const string Lids = "M5 50q45-56 90 0-45 56-90 0Z";

    public static readonly Sprite Hand = Pen.Icon(pen => pen
        .Fill(Palm, Colour.White).Line(Palm + "M44 24v22M58 22v24M72 34v14", Palette.Ink, Rim));

    public static readonly Sprite Swing = Pen.Icon(pen => Stroke(pen, "M16 80Q22 38 80 38M62 18l20 20-20 20"));

    private const string Skip = "M14 27l28 23-28 23ZM42 27l28 23-28 23Z";

    /// <summary>On to the radio's next station: two steps forward and a stop.</summary>
    public static readonly Sprite NextStation = Pen.Icon(pen =>
        Stroke(pen, "M79 28v44").Fill(Skip, Colour.White).Line(Skip, Palette.Ink, Rim));

    /// <summary>Switches the radio off and on.</summary>
    public static readonly Sprite Power = Pen.Icon(pen => Stroke(pen, "M67 32A28 28 0 1 1 33 32M50 14v34"));

    public static readonly Sprite Runner = Figure(66, 16, "M26 42l13-9 17 3 11 15h15M56 36L45 59l16 12-5 18M45 59l-8 16H18");

    public static readonly Sprite Croucher = Figure(52, 22, "M43 43L23 68l29-2-10 21h12M43 43l14 9h9M83 58v26M75 77l8 8 8-8");

    public static readonly Sprite Pause = Pen.Icon(pen => Stroke(pen, "M38 28v44M62 28v44", 11));

    public static readonly Sprite Eye =
        Pen.Icon(pen => pen.Fill(Lids, Colour.White).Line(Lids, Palette.Ink, Rim).Bead(50, 50, 15, Palette.Ink));

    public static readonly Sprite Compass = Ways(0);

    /// <summary>The compass without its arrow up, for the cabinet's game, which takes no push up.</summary>
    public static readonly Sprite Pad = Ways(1);

    private static Sprite Ways(int first) => Pen.Icon(pen =>
    {
        for (var way = first; way < 4; way++) pen.Place(50, 50, 1, 90 * way, turned => Stroke(turned, "M44 12l6-6 6 6", 3, 1.5f));
    });

    private static Sprite Figure(float headX, float headY, string limbs) => Pen.Icon(pen =>
        Stroke(pen, limbs).Fill(Pen.Circle(headX, headY, 9 + Rim), Palette.Ink).Fill(Pen.Circle(headX, headY, 9), Colour.White));

    private static Pen Stroke(Pen pen, string line, float width = 9, float rim = Rim) =>
        pen.Line(line, Palette.Ink, width + 2 * rim).Line(line, Colour.White, width);
}
