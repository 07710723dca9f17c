using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Tables;
using PearlLane.Game;

namespace PearlLane.Content.Props.Drinks;

/// <summary>The card on a store: its item's icon and name, and the count that the rules fill in. It is read looking along z.</summary>
public static class StockLabel
{
    private static readonly Vector2 SignSize = new(320, 128), CardSize = new(320, 162), CountSize = new(170, 60);
    private static readonly TextStyle Name = new(33, Palette.Ink);
    private static readonly TextStyle Number = new(40, Palette.Ink);

    /// <summary>
    /// On a card the name is read first, so it is the larger, and it runs the card's full width above the icon and the count, with room
    /// for two lines: a long name keeps nearly the size of the count.
    /// </summary>
    private static readonly TextStyle CardName = Name with { Size = 40 }, CardNumber = Number with { Size = 45 };

    /// <summary>Names keep this far from the card's rim.</summary>
    private static readonly Edges NameMargin = Edges.Around(10, 0);

    /// <summary>What comes back is the count. The cards of a <paramref name="row"/> write their names at one size.</summary>
    public static Label Card(Node parent, ItemType item, float width, Vector3 position, float lean = 0, SizeGroup? row = null)
    {
        var words = Dressed(parent.WorldScreen("Label", CardSize, width, position, new Vector3(lean, 0, 0)).Column("Words", gap: 0))
            .Padded(12, 6);
        words.Term(Catalogue.TermOf(item), CardName).Sized(Length.Fill, 92).Padded(NameMargin).Sharing(row);
        var line = words.Row("Count line", gap: 10).Filling();
        line.Picture("Icon", ItemIcons.Of(item), 58);
        return line.Text("Count", CardNumber).OneLine().Tall(Length.Fill);
    }

    /// <summary>
    /// A card without a count. A row of signs is given one <paramref name="textSize"/> at which every name of the row fits in every
    /// language, so that none is shrunk on its own; the name keeps clear of the card's rounded edge.
    /// </summary>
    public static void Sign(Node parent, ItemType item, float width, Vector3 position, float lean = 0, float textSize = 48) =>
        IconCard(parent, item, width, position, lean).Term(Catalogue.TermOf(item), Name with { Size = textSize }).Filling()
            .Padded(new Edges(Right: 8));

    /// <summary>A count alone, on a pill that hides with it.</summary>
    public static Label Count(Node parent, float width, Vector3 position = default, float yaw = 0)
    {
        var canvas = parent.WorldScreen("Count", CountSize, width, position, new Vector3(0, yaw, 0));
        var pill = canvas.Stack("Pill").Filling().Node;
        pill.Add(new Image { Colour = Palette.Cream, Radius = CountSize.Y / 2, BorderWidth = 4, BorderColour = Palette.Walnut });
        return pill.Add(new Label { Size = Number.Size * 0.95f, IsBold = true, Colour = Number.Colour, Wraps = false });
    }

    /// <summary>A count that stands on a pivot turned to the player, so that it grows upwards, clear of its thing, as the pivot is scaled.</summary>
    public static Label StandingCount(Node pivot, float width) =>
        Count(pivot, width, Vector3.UnitY * (width * CountSize.Y / CountSize.X / 2), yaw: 180);

    private static Box IconCard(Node parent, ItemType item, float width, Vector3 position, float lean)
    {
        var card = Dressed(parent.WorldScreen("Label", SignSize, width, position, new Vector3(lean, 0, 0)).Row("Card", gap: 2));
        card.Picture("Icon", ItemIcons.Of(item), 92);
        return card;
    }

    private static Box Dressed(Box card)
    {
        card.Filling().Padded(12, 8).Node.Add(new Image { Colour = Palette.Cream, Radius = 26, BorderWidth = 5, BorderColour = Palette.Walnut });
        return card;
    }
}
