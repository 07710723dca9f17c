using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Core.SceneScripts;

namespace PearlLane.Content.People.Customers;

/// <summary>The bubble over a customer's head. It grows from its tail, and upwards as rows are added.</summary>
public sealed record SpeechBubble(Node Panel, Node Heading, Node Rows, LookAtCam Facing)
{
    private const float MetresWide = 0.54f;
    private const float Border = 5;
    private const float TailSize = 56;
    private const float TailRoom = 36;
    private const string TailLine = "M10,14 Q34,26 50,76 Q66,26 90,14";

    // For a bubble beside the head: from the corner of the card, out to the right and down.
    private const string LeaningTailLine = "M4,14 Q44,24 97,62 Q64,30 62,14";

    private static readonly Vector2 Size = new(448, 380);
    private static readonly Sprite Tail = TailOf(TailLine, 10);
    private static readonly Sprite LeaningTail = TailOf(LeaningTailLine, 4);

    public static SpeechBubble Build(Node parent, Node head, float height)
    {
        var pivot = parent.Child("Bubble", Vector3.UnitY * height);
        var panel = pivot.Child("Panel").SetActive(false);

        // Over everything in the room, as a bubble in a picture book is: a lamp that hangs in front of it would hide its words.
        panel.Add(new DrawInFront());
        var canvas = panel.WorldScreen("Canvas", Size, MetresWide,
            Vector3.UnitY * (MetresWide * Size.Y / Size.X / 2), new Vector3(0, 180, 0));
        var card = canvas.Column("Card", 6).Padded(18, 18).At(Anchor.Bottom, Edges.Around(0, TailRoom));
        card.Node.Add(new Image { Colour = Palette.Cream, Radius = 40, BorderWidth = Border, BorderColour = Palette.Ink });
        var tail = canvas.Picture("Tail", Tail, TailSize).At(Anchor.Bottom, Edges.Around(0, -9.7f));
        pivot.Add(new BubbleInView
        {
            Head = head,
            Panel = panel,
            Card = Box.Of(card.Node),
            Tail = tail,
            StraightTail = Tail,
            LeaningTail = LeaningTail,
            MetresPerPixel = MetresWide / Size.X,
            TailRoom = TailRoom,
        });

        var heading = card.Term("Customer_ORDER_IS_WRONG", TextStyle.Heading).Sized(360, 52).OneLine();
        return new SpeechBubble(panel, heading.Node, card.Column("Rows", 6).Wide(380).Node, pivot.Add(new LookAtCam()));
    }

    private static Sprite TailOf(string line, float start) => Pen.Icon(pen => pen
        .Fill($"{line} V0 H{start}Z", Palette.Cream)
        .Line(line, Palette.Ink, Border * 100 / TailSize));
}
