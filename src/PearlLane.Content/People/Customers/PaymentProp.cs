using PearlLane.Content.People.Motion;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Register;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.People.Customers;

/// <summary>
/// A bank card, and a small fan of notes, pinched by their foot between the thumb and the fingers of the hand that the prop hangs
/// from.
/// </summary>
public static class PaymentProp
{
    private static readonly Colour NoteGreen = Colour.Hex(0x9CCB8F);

    public static readonly Shape Card = Shape.Join(
        Extrude(Paint.Plastic(Colour.Hex(0x5C7FDB)), Curves.RoundedRectangle(0.15f, 0.096f, 0.012f, 2), 0.004f),
        Box(Paints.Brass, 0.026f, 0.02f, 0.005f, 0).At(-0.042f, 0.012f, 0),
        Box(Palette.Cream, 0.022f, 0.006f, 0.005f, 0).Row(4, new(0.029f, 0, 0)).At(0, -0.018f, 0),
        Round(Palette.Peach, 0.012f, 0.005f).At(0.048f, 0.024f, 0));

    private static readonly Shape HeldCard = Card.Turned(0, 0, 8).At(0, 0.045f, -0.0025f);

    private static readonly Shape Notes = Shape.Many(3, i => Shape.Join(
        Box(NoteGreen.Lighter(0.35f), 0.08f, 0.16f, 0.001f, 0),
        Box(NoteGreen.Darker(0.06f * i), 0.066f, 0.146f, 0.0016f, 0),
        Round(NoteGreen.Lighter(0.55f), 0.024f, 0.0022f),
        Round(NoteGreen.Darker(0.35f), 0.013f, 0.0028f),
        Box(NoteGreen.Darker(0.35f), 0.04f, 0.008f, 0.0022f, 0).Row(2, new(0, 0.11f, 0)))
            .At(0, 0.07f, -0.001f - 0.0016f * i).Turned(0, 0, (i - 1) * 20));

    public static Node Build(Node parent)
    {
        var prop = parent.Child("Payment");

        // The prop is handed out in the pose of the grip, which is askew for the cup's sake: this finds the way back to the palm.
        var (gripPosition, gripRotation) = Holding.GripFor(Customer.CarryingPose, 1);
        var outOfGrip = Quaternion.Inverse(gripRotation);
        var palm = prop.Child("Palm", outOfGrip.Rotate(Gestures.HeldInHand - gripPosition));
        palm.LocalRotation = outOfGrip * Gestures.HeldTurnInHand;

        prop.Add(new CustomerPayment
        {
            Card_Payment = palm.Child("Card").Show(HeldCard).Add(new CreditCard()).Node,
            Dollar_Bills = palm.Child("Notes").Show(Notes).Add(new Dollar_Bill()).Node,
        });
        return prop;
    }

    private static Shape Round(Colour colour, float radius, float thickness) =>
        Cylinder(colour, radius, thickness, sides: 10).Turned(90, 0, 0);
}
