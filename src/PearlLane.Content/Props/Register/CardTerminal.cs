using PearlLane.Content.Kit;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Customers.Register;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.Props.Register;

/// <summary>The card terminal, which lies in its cradle beside the register and rises in front of the screen to be typed on.</summary>
public sealed class CardTerminal
{
    private const float FaceWidth = 0.092f;
    private const float FaceHeight = 0.166f;
    private const float LiftSeconds = 0.35f;
    private const float KeyHeight = 92;

    private static readonly Vector3 Cradle = new(0.37f, 0.055f, -0.17f);
    private static readonly Vector3 CradleAngles = new(66, 12, 0);
    private static readonly Colour Case = Colour.Hex(0x6A5A8E);
    private static readonly Colour Display = Colour.Hex(0xE3F3DF);
    private static readonly Colour Cancel = Colour.Hex(0xF7A0A0);
    private static readonly Colour Accept = Colour.Hex(0x93DDAE);

    private static readonly string[] Symbols =
        ["1", "2", "3", "4", "5", "6", "7", "8", "9", Button_CardTerminal.Point, "0", Button_CardTerminal.Reset];

    private static readonly Shape Stand = Shape.Join(
        Shapes.Box(RegisterModel.Trim, 0.095f, 0.02f, 0.15f, 0.008f).On(0, 0, 0),
        Shapes.Box(RegisterModel.Trim, 0.07f, 0.045f, 0.04f, 0.008f).On(0, 0.005f, 0.045f)).Turned(0, CradleAngles.Y, 0);

    private static readonly Shape Handset = Shape.Join(
        Shapes.Extrude(Paint.Plastic(Palette.Taro), Curves.RoundedRectangle(0.106f, 0.186f, 0.016f), 0.024f, 0.005f).At(0, 0, 0.015f),
        Shapes.Extrude(Case, Curves.RoundedRectangle(FaceWidth, FaceHeight, 0.008f), 0.002f).At(0, 0, 0.0035f),
        Relief(Display, 0.082f, 0.032f).At(0, 0.062f, 0),
        Shape.Many(Symbols.Length, i => Relief(ColourOf(Symbols[i]), 0.025f, 0.018f).At((i % 3 - 1) * 0.0285f, 0.031f - i / 3 * 0.022f, 0)),
        Relief(Accept, 0.082f, 0.018f).At(0, -0.066f, 0));

    /// <param name="raised">Where it is held to be typed on, in the register's space.</param>
    public CardTerminal(Node register, Vector3 raised, Vector3 raisedAngles)
    {
        register.Child("Cradle", Cradle with { Y = 0 }).ShowStatic(Stand);
        var handset = register.Child("Card terminal", Cradle, CradleAngles).Show(Handset);

        Animator = handset.Add(new Animator());
        var resting = Animator.State(Clip.Rest);
        var held = Animator.State(new Clip(0).Move(handset, _ => raised).Turn(handset, _ => raisedAngles));
        resting.To(held, LiftSeconds).When(CashRegisterManager.IsInUse);
        held.To(resting, LiftSeconds).Unless(CashRegisterManager.IsInUse);

        Face = handset.WorldScreen("Keypad", new Vector2(FaceWidth, FaceHeight) * 4600, FaceWidth);
        var face = Face.Column("Face", 20).Filling().Backed(Case, 36).Padded(22);
        var display = face.Plate("Display", Display, 20).Sized(Length.Fill, 144).Padded(20, 0);
        Entry = display.Text("Entry", TextStyle.Title with { Size = 76 }).Wide(Length.Fill).Aligned(Anchor.Right).OneLine();
        var keys = face.Grid("Keys", 3, 18).Wide(Length.Fill);
        foreach (var symbol in Symbols) Key(keys, symbol);
        Key(face, Button_CardTerminal.Confirm);
    }

    public Animator Animator { get; }
    public Canvas Face { get; }
    public Label Entry { get; }

    private static Colour ColourOf(string symbol) => symbol switch
    {
        Button_CardTerminal.Reset => Cancel,
        Button_CardTerminal.Confirm => Accept,
        _ => Palette.Cream,
    };

    /// <summary>A key or the display as it shows while the terminal is switched off.</summary>
    private static Shape Relief(Colour colour, float width, float height) => Shapes.Box(colour, width, height, 0.002f, 0).At(0, 0, 0.0018f);

    private static void Key(UiPart parent, string symbol)
    {
        var colour = ColourOf(symbol);
        var key = parent.Plate($"Key {symbol}", colour, 22).Sized(Length.Fill, KeyHeight);
        key.Shadow = new Shadow(Case.Darker(0.35f), Drop: 6);
        if (symbol.Length == 1) key.Text("Symbol", TextStyle.Title with { Size = 60 }, symbol);
        else key.Glyph(symbol == Button_CardTerminal.Reset ? Glyphs.Cross : Glyphs.Tick, 52);

        key.Node.Add(new Button { ShowsState = false });
        key.Node.Add(new Button_CardTerminal
        {
            ButtonSymbol = symbol,
            Image = key,
            PressedColor = Palette.Peach,
            HighlightedColor = symbol.Length == 1 ? Palette.Butter : colour.Lighter(0.35f),
        });
    }
}
