/*
 * Builds the handset and its cradle, lays a keypad canvas over the modelled keys, and sets up the
 * animation that lifts the handset. The shapes are static; the constructor hangs them on nodes,
 * joins two animator states and then fills the canvas key by key. Model and canvas share one set
 * of measures in canvas units, so a change to a key's size or gap moves both together.
 * RegisterProp passes Animator, Face and Entry on to the CashRegisterManager.
 */
using PearlLane.Content.People.Customers;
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
    /// <summary>
    /// The depth of the key caps in metres, and also how far the shell and case are set back, so
    /// that a change here moves the body with the caps and does not bury them.
    /// </summary>
    private const float KeyTravel = 0.005f;

    // The keypad, in the units of its canvas, whose keys lie on the tops of the modelled ones.
    private const float UnitsAMetre = 4600;
    private const float KeyWidth = 112;
    private const float KeyHeight = 92;
    private const float DisplayHeight = 144;
    private const float Gap = 20;
    private const float Corner = 20;
    /// <summary>
    /// 3 * 112 + 2 * 20 = 376 units, out of the 423.2 that FaceWidth comes to at 4600 units a
    /// metre, which leaves 23.6 on each side.
    /// </summary>
    private const float FullWidth = 3 * KeyWidth + 2 * Gap;
    private const float FullHeight = DisplayHeight + 5 * (Gap + KeyHeight);

    /// <summary>Held square to the view, it would pass for a picture on the register's screen.</summary>
    private static readonly Quaternion Askew = Rotations.Euler(16, -9, -5);

    private static readonly Vector3 Cradle = new(0.37f, 0.055f, -0.17f);
    private static readonly Vector3 CradleAngles = new(66, 12, 0);
    private static readonly Paint Shell = Paint.Plastic(Palette.Taro);
    private static readonly Colour Case = Colour.Hex(0x6A5A8E);
    private static readonly Colour Display = Colour.Hex(0xE3F3DF);
    private static readonly Colour Cancel = Colour.Hex(0xF7A0A0);
    private static readonly Colour Accept = Colour.Hex(0x93DDAE);

    /// <summary>
    /// Read in rows of three, both by the modelled caps and by the canvas grid, so the order here
    /// is the layout: "0" has index 10, hence column 1 and row 3. Confirm is left out because it
    /// takes the whole of row 4.
    /// </summary>
    private static readonly string[] Symbols =
        ["1", "2", "3", "4", "5", "6", "7", "8", "9", Button_CardTerminal.Point, "0", Button_CardTerminal.Reset];

    private static readonly Shape Stand = Shape.Join(
        Shapes.Box(RegisterModel.Trim, 0.095f, 0.02f, 0.15f, 0.008f).On(0, 0, 0),
        Shapes.Box(RegisterModel.Trim, 0.07f, 0.045f, 0.04f, 0.008f).On(0, 0.005f, 0.045f)).Turned(0, CradleAngles.Y, 0);

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// Symbols, which would still be null, and below the paints and colours that it uses.
    /// </summary>
    private static readonly Shape Handset = Shape.Join(
        Shapes.Extrude(Shell, Curves.RoundedRectangle(0.106f, 0.182f, 0.016f), 0.028f, 0.005f).At(0, 0, KeyTravel + 0.015f),
        Shapes.Extrude(Case, Curves.RoundedRectangle(FaceWidth, FaceHeight, 0.008f), 0.002f).At(0, 0, KeyTravel + 0.001f),
        Cap(Display, FullWidth, DisplayHeight, 0, 0),
        Shape.Many(Symbols.Length, i => Cap(ColourOf(Symbols[i]), KeyWidth, KeyHeight, (i % 3 - 1) * (KeyWidth + Gap), RowTop(i / 3))),
        Cap(Accept, FullWidth, KeyHeight, 0, RowTop(4)),
        Shapes.Box(Shell, 0.094f, 0.03f, 0.036f, 0.012f, steps: 2).At(0, 0.086f, 0.026f));

    /// <summary>The customer's card, standing out of the slot in the top.</summary>
    private static readonly Shape Inserted = PaymentProp.Card.Scaled(0.5f).At(0, 0.108f, 0.02f);

    /// <param name="raised">Where it is held to be typed on, in the register's space.</param>
    public CardTerminal(Node register, Vector3 raised, Quaternion facing)
    {
        // Only the height is dropped: the stand rests at the register's foot, under the handset,
        // and its shape already carries the cradle's turn about y.
        register.Child("Cradle", Cradle with { Y = 0 }).ShowStatic(Stand);
        var handset = register.Child("Card terminal", Cradle, CradleAngles).Show(Handset);
        var card = handset.Child("Card").Show(Inserted).SetActive(false);

        Animator = handset.Add(new Animator());
        var resting = Animator.State(Clip.Rest);
        // The card is inactive at rest and shown by this state alone, so it comes and goes with
        // the lift.
        var held = Animator.State(new Clip(0).Move(handset, _ => raised).Turn(handset, _ => facing * Askew).Show(card));
        resting.To(held, LiftSeconds).When(CashRegisterManager.IsInUse);
        held.To(resting, LiftSeconds).Unless(CashRegisterManager.IsInUse);

        // The same 4600 units a metre by which Cap scales its shapes down; with another scale here
        // the plates would no longer cover the caps.
        Face = handset.WorldScreen("Keypad", new Vector2(FaceWidth, FaceHeight) * UnitsAMetre, FaceWidth);
        var face = Face.Column("Face", Gap).Wide(FullWidth);
        var display = face.Plate("Display", Display, Corner).Sized(Length.Fill, DisplayHeight).Padded(36, 0);
        Entry = display.Text("Entry", TextStyle.Title with { Size = 76 }).Wide(Length.Fill).Aligned(Anchor.Right).OneLine();
        var keys = face.Grid("Keys", 3, Gap).Wide(Length.Fill);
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

    /// <summary>
    /// Measured down from the display's top edge: row 0 starts at 144 + 20 = 164 and row 4 at 612,
    /// whose key ends at 704, which is FullHeight.
    /// </summary>
    private static float RowTop(int row) => DisplayHeight + Gap + row * (KeyHeight + Gap);

    /// <summary>
    /// Shapes a cap in canvas units, with top counted downwards, then scales it to metres. The
    /// first row of keys gets y = (704 - 92) / 2 - 164 = 142, measured from the middle of the face.
    /// </summary>
    private static Shape Cap(Colour colour, float width, float height, float x, float top) =>
        Shapes.Extrude(colour.Darker(0.12f), Curves.RoundedRectangle(width, height, Corner, 2), KeyTravel * UnitsAMetre)
            .At(x, (FullHeight - height) / 2 - top, 0).Scaled(1 / UnitsAMetre).At(0, 0, KeyTravel / 2 + 0.0003f);

    /// <summary>
    /// A symbol of one character is written out; a longer one gets a glyph, the cross for Reset and
    /// the tick for anything else, so a new long symbol would show a tick.
    /// </summary>
    private static void Key(UiPart parent, string symbol)
    {
        var colour = ColourOf(symbol);
        var key = parent.Plate($"Key {symbol}", colour, Corner).Sized(Length.Fill, KeyHeight);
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
