/*
 * Shares the drinks of the catalogue out among three boards, in catalogue order, and hangs them
 * side by side. Build makes a case for each board, lays a screen over it and fills that with rows
 * of two drinks, each drawn by Entry. Names, prices and icons are read once, while the boards are
 * built.
 */
using PearlLane.Content.Props.Furnishings;
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Tables;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Data;
using static PearlLane.Content.Kit.Joinery;

namespace PearlLane.Content.Shop;

/// <summary>The lit boards over the drink line, which show every drink with its name and price.</summary>
public static class MenuBoard
{
    private const int Boards = 3;
    private const float Width = 1.44f, Height = 0.9f, Gap = 0.12f;

    private static readonly Vector3 Middle = new(0.675f, 2.48f, ShopPlan.BackCounter.Max.Z - 0.11f);
    /// <summary>
    /// Must keep the proportions of the board: 800 / 500 and 1.44 / 0.9 are both 1.6.
    /// </summary>
    private static readonly Vector2 Size = new(800, 500);
    private static readonly Colour Slate = Colour.Hex(0x3D6B5E);
    private static readonly Colour[] Spots = [Palette.Peach.Lighter(0.4f), Palette.Mint, Palette.Butter.Lighter(0.3f)];
    private static readonly TextStyle NameStyle = new(32, Palette.Cream);
    private static readonly TextStyle PriceStyle = new(32, Palette.Butter);

    /// <summary>The boards lean forwards, to be read from the aisle below.</summary>
    private static readonly Vector3 Tilt = new(-10, 0, 0);

    /// <summary>
    /// Must stay below Slate, Middle and Tilt, which it reads as it is set. Only the shape leans;
    /// the guard stays upright, from the lower edge to the ceiling and back to the wall, 0.11
    /// behind the middle.
    /// </summary>
    private static readonly Fixture Case = new Fixture(
            (Frame(Paints.Wood, Width, Height, 0.04f, 0.06f) + Block(Slate, Width, Height, 0.02f).At(0, 0, 0.018f))
                .Turned(Rotations.Euler(Tilt)))
        .Guard(Between(-Width / 2, -Height / 2, -0.1f, Width / 2, ShopPlan.Ceiling - Middle.Y, 0.11f));

    public static void Build(Node parent)
    {
        // The number of drinks has to be a multiple of three, and not zero. Twelve give three
        // boards of four, but thirteen would give a fourth board, for which Spots has no colour.
        foreach (var (index, drinks) in Catalogue.Drinks.Chunk(Catalogue.Drinks.Count / Boards).Index())
        {
            // The middle board has index 1 and no shift; the others lie 1.56 to either side. The
            // node itself is not tilted, so the screen needs Tilt as well.
            var node = Case.Put(parent, "Menu board", new Place(Middle + Vector3.UnitX * (index - (Boards - 1) / 2f) * (Width + Gap), 0));
            Lamps.Strip.Put(node, "Strip light", 0, -Height / 2 - 0.03f, 0.15f, 180);
            var page = node.WorldScreen("Menu", Size, Width, angles: Tilt).Column("Drinks", 8).Filling().Padded(18).Backed(Slate);
            foreach (var pair in drinks.Chunk(2))
            {
                var row = page.Row("Pair", 18).Filling();
                foreach (var drink in pair) Entry(row, drink, Spots[index]);
            }
        }
    }

    private static void Entry(Box row, Product_Menu_Item drink, Colour spot)
    {
        var entry = row.Row(drink.MenuType.ToString(), 18).Filling();
        entry.Plate("Spot", spot, 70).Sized(140, 204).Picture("Icon", drink.Icon, 170).Floating(Anchor.Centre);
        var words = entry.Column("Words", 6).Wide(Length.Fill);
        words.Term(drink.ItemNameTranslation, NameStyle).Leading();
        words.Text("Price", PriceStyle, Money.Spaced(drink.Price)).Leading();
    }
}
