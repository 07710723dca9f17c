using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Customers.Register;

namespace PearlLane.Content.Screens.Register;

/// <summary>The register's two buttons that lie on the window itself: the way out, and the one over the customer's hand.</summary>
public sealed class RegisterOverlay
{
    private const float RingSize = 270;

    public RegisterOverlay(Node register)
    {
        Exit = register.Screen("Exit", Depth.Screen);
        Leave = Exit.Button("Leave register", "Register_EXIT", Tone.Plain, Glyphs.Back).Wide(214).Padded(18, 4).At(Anchor.BottomLeft, 22)
            .Does(() => CashRegisterManager.instance.OnClickButton_Exit());

        // A ring, so that the card or the notes show through it.
        TakePayment = register.Screen("Payment", Depth.Screen);
        var ring = TakePayment.Picture("Take payment", RegisterIcons.Ring, RingSize);
        ring.Node.Add(new Button()).Does(() => CashRegisterManager.instance.OnClickButton_TakePayment());
        var caption = ring.Stack("Caption").Floating(Anchor.Bottom, new Edges(Bottom: -40)).Backed(Tone.Main.Face, 34, Theme.Lifted);
        caption.Padded(30, 12).Term("Register_TAKE_PAYMENT", Tone.Main.Text).OneLine();

        // It looks like a button and hangs out of the ring, so it takes the ring's clicks too.
        caption.BlocksPointer = true;
        HandButton = ring.Node;
    }

    public Canvas Exit { get; }
    public Button Leave { get; }
    public Canvas TakePayment { get; }
    public Node HandButton { get; }
}
