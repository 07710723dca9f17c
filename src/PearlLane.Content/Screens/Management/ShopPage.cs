/*
 * Fills the desktop's shop page with a scrolling grid of pack cards and, beside it, a cart with
 * its rows, its total and two buttons. Build makes one card for each item in the catalogue, then
 * the cart, and last adds the ShopManager that is given the cart's parts. Each card carries a
 * ShopItemEntry, which holds the pack and the parts that show it, and a button component that
 * points to that entry.
 */
using PearlLane.Content.Icons;
using PearlLane.Content.Props.Drinks;
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Tables;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Management.Ordering;

namespace PearlLane.Content.Screens.Management;

/// <summary>The stock packs for sale, and the cart beside them.</summary>
public static class ShopPage
{
    /// <summary>Few enough for a pack's name to stand on one line at the size of the cart's rows.</summary>
    private const int Columns = 5;

    private static readonly TextStyle Total = TextStyle.Heading;

    public static void Build(Node parent, ComputerDesktop desktop)
    {
        var page = desktop.Shop.Flowing(Flow.Row, 8);
        var packs = page.ScrollList("Packs", fades: true);

        // The padding is room for a card to swell under the pointer.
        var grid = packs.Content.Grid("Grid", Columns, 12).Wide(Length.Fill).Padded(10, 11);
        packs.Rows = grid;
        foreach (var pack in Catalogue.Stock.AllShopItems)
        {
            var card = Card(grid, pack);
            // The card is in the grid either way; one whose item needs licence D is also listed on
            // the desktop, which must therefore have the list ready before this runs.
            if (Stations.NeedsLicenceD(pack.ItemType)) desktop.LastLicencePacks.Add(card);
        }

        var cart = page.Column("Cart", 12).Sized(480, Length.Fill).AsWell(28).Padded(20);
        cart.Term("Computer_CART", TextStyle.Heading).Leading();
        var sheet = cart.Stack("Sheet").Filling().Backed(Colour.White, 20).Padded(new Edges(12, 6, 4, 6));
        var rows = sheet.ScrollList("Rows", gap: 0, fades: true);
        // Shares the stack with the rows rather than following them, so it takes no room from the
        // list.
        var hint = sheet.Column("Empty").Wide(Length.Fill).Padded(20);
        hint.Picture("Basket", ComputerIcons.Basket, 130);
        hint.Term("Computer_CART_EMPTY", TextStyle.Small with { Size = 28 });

        var sum = cart.Row("Sum").Wide(Length.Fill).Padded(8, 0);
        sum.Term("Computer_TOTAL", Total).Leading();
        var buttons = cart.Row("Buttons", 20).Wide(Length.Fill);
        // Looks the manager up at the press, since it is only added further down.
        buttons.Button("Clear cart", "Computer_CLEAR", Tone.White).Wide(170).Does(() => ShopManager.instance.OnClickButton_CLEAR());
        buttons.Button("Buy cart", "Computer_BUY", Tone.Main, Glyphs.Tick).Does(() => ShopManager.instance.OnClickButton_BUY());

        // Comes last because it takes parts built above; the sum's own label is made in here, and
        // so follows its caption in the row.
        parent.Child("Cart").Add(new SoundSource { IsPlaced = false }).Node.Add(new ShopManager
        {
            Parent_CartPanelList = rows.Content.Node,
            EmptyCartHint = hint.Node,
            Total_Text = sum.Text("Total", Total).OneLine(),
            ScrollRect_Content_Shop = packs,
            ScrollRect_Content_CartList = rows,
            Audio_Buy = ComputerSounds.Buy,
            Audio_Clear = ComputerSounds.Clear,
        });
    }

    private static Node Card(UiPart grid, ShopItem pack)
    {
        var card = grid.Key($"Pack {pack.ItemType}", Tone.White, 22).Flowing(Flow.Column, 0).Sized(Length.Fill, 200).Padded(8);
        // Only the name gets its text here; the icon, the amount and the price start out empty.
        var entry = card.Node.Add(new ShopItemEntry
        {
            ShopItemType = pack,
            Icon_Image = card.Picture("Icon", null, 80),
            Name_Text = card.Term(pack.ItemNameTranslation, TextStyle.Strong).Filling(),
            Amount_Text = card.Text("Amount", TextStyle.Small with { Size = 28 }).Floating(Anchor.TopRight, new Edges(Top: 6, Right: 12)),
            Price_Text = card.Plate("Tag", Palette.Mint.Lighter(0.3f), 15).Sized(Length.Fill, 44)
                .Text("Price", TextStyle.Strong with { Size = 30 }),
        });
        return card.Node.Add(new Button_ShopItem_AddToCart { ShopItemEntry = entry }).Node;
    }
}
