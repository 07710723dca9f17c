/*
 * Builds three pages on the register's screen in its constructor and hands out their groups, the
 * portrait and two nodes as properties. It neither shows or hides a page nor fills the rows, so
 * that is left to whoever holds those properties. Its one button goes to the CashRegisterManager
 * instance, looked up at the click and not while building.
 */
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Customers.Register;
using static PearlLane.Content.Screens.Register.RegisterPage;

namespace PearlLane.Content.Screens.Register;

/// <summary>What the register shows over the entry page: the call to a new order, the customer's bubble, and a mismatch.</summary>
public sealed class OrderPrompts
{
    private const float PortraitSize = 112;

    public OrderPrompts(UiPart screen)
    {
        // The top padding of 186 + 2 * 22 = 230 keeps the call clear of the floating welcome,
        // which ends at 22 + 100 + 90 = 212.
        WantsToOrder = screen.Page("Wants to order").Blocking().Padded(new Edges(Margin, BubbleHeight + 2 * Margin, Margin, Margin));
        WantsToOrder.Picture("Awning", Awning.Of(AwningWidth), 0).Sized(AwningWidth, 96).Floating(Anchor.TopRight, Margin);
        WantsToOrder.Term("Register_WELCOME", Large).Sized(AwningWidth, 90).Floating(Anchor.TopRight, new Edges(0, Margin + 100, Margin));
        var call = WantsToOrder.Column("Call", 34).Filling().Backed(Palette.Mint, 32).Padded(50);
        call.Picture("Icon", Stickers.Receipt, 150);
        call.Term("Register_CUSTOMER_WANTS_TO_ORDER", TextStyle.Title);
        call.Button("New order", "Register_NEW_ORDER", Tone.Main with { Text = Tone.Main.Text with { Size = 52 } }).Sized(620, 130)
            .Does(() => CashRegisterManager.instance.OnClickButton_NewOrder());

        Bubble = screen.Page("Bubble").Padded(Margin);
        // Same corner and size as the entry page's box for no customer, so the bubble lies exactly
        // over it.
        var window = Bubble.Row("Order window", 14).Sized(SideWidth, BubbleHeight).At(Anchor.TopLeft).Backed(Tone.Taro.Face, 28).Padded(12);
        OrderWindow = window.Node;
        Portrait = window.Picture("Portrait", Stickers.Customer, PortraitSize);
        var speech = window.Stack("Speech").Filling().Backed(Colour.White, 22);
        var tail = speech.Plate("Tail", Colour.White, 4).Sized(24, 24).Floating(Anchor.Left, new Edges(Left: -10));
        tail.Node.LocalAngles = new Vector3(0, 0, 45);
        // Room for two of the bubble's rows of 76: the window's 186, less its padding of 24 and
        // the 8 here, leaves 154.
        OrderedRows = speech.Column("Rows", 0).Filling().Padded(8, 4).Node;

        // It covers the whole menu, so that nothing there shows round it, and leaves the order and the keyed list beside it to compare.
        Mismatch = screen.Page("Mismatch").Blocking().Padded(OrderEntryPage.MenuArea);
        var tray = Mismatch.Stack("Tray").Filling().AsWell(32);
        var card = tray.Window("Card", Stickers.Warning).At(Anchor.Centre, new Edges(Top: 40));
        card.Term("Register_WRONG_ORDER", TextStyle.Title with { Colour = Theme.Brick });
        card.Term("Register_ORDER_MISMATCH", TextStyle.Body with { Size = 32 });
    }

    public Group WantsToOrder { get; }
    public Group Bubble { get; }
    public Node OrderWindow { get; }
    public Image Portrait { get; }
    public Node OrderedRows { get; }
    public Group Mismatch { get; }

    /// <summary>
    /// Leaves the bubble's column free at the left: 1280 - 420 - 3 * 22 = 794, with one margin at
    /// either edge and one between.
    /// </summary>
    private static float AwningWidth => Size.X - SideWidth - 3 * Margin;
}
