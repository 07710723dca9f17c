using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Core.SceneScripts;

namespace PearlLane.Content.People.Customers;

/// <summary>The bubble over a customer's head. It grows from its tail, and upwards as rows are added.</summary>
public sealed record SpeechBubble(Node Panel, Node Heading, Node Rows, LookAtCam Facing)
{
    private const float MetresWide = 0.42f;

    private static readonly Vector2 Size = new(448, 340);
    private static readonly Sprite Tail = Pen.Icon(pen => pen.Fill("M10,0 H90 Q66,22 54,70 Q50,82 46,70 Q34,22 10,0Z", Palette.Cream));

    public static SpeechBubble Build(Node parent, float height)
    {
        var pivot = parent.Child("Bubble", Vector3.UnitY * (height + 0.04f));
        var panel = pivot.Child("Panel").SetActive(false);
        var canvas = panel.WorldScreen("Canvas", Size, MetresWide, Vector3.UnitY * (MetresWide * Size.Y / Size.X / 2), new Vector3(0, 180, 0));
        var card = canvas.Column("Card", 6).Backed(Palette.Cream, 36, Theme.Lifted).Padded(24, 16).At(Anchor.Bottom, Edges.Around(0, 36));
        canvas.Picture("Tail", Tail, 48).At(Anchor.Bottom, Edges.Around(0, -10));

        var heading = card.Term("Customer_ORDER_IS_WRONG", TextStyle.Heading).Sized(360, 52).OneLine();
        return new SpeechBubble(panel, heading.Node, card.Column("Rows", 4).Node, pivot.Add(new LookAtCam()));
    }
}
