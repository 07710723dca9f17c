using PearlLane.Content.Scenes;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Customers.Register;

namespace PearlLane.Content.Screens.Register;

/// <summary>The pooled rows that show drinks, their ingredients and their faults.</summary>
public static class OrderRows
{
    private static readonly TextStyle Name = TextStyle.Strong with { Size = 26 };

    /// <summary>For the rows on the register's screen, read from its camera, and those of the computer's cart beside its packs.</summary>
    private static readonly TextStyle OnTheRegister = TextStyle.Strong with { Size = 30 };

    /// <summary>For the recipes, read on the register's screen from where the player stands to make them.</summary>
    internal static readonly TextStyle FromAcrossTheCounter = TextStyle.Strong with { Size = 50 };

    /// <summary>The names of the ingredients in the list of orders, and on the recipes, each read as one list.</summary>
    private static readonly SizeGroup HudIngredients = new(), RecipeIngredients = new();

    public static void AddPools(Node root)
    {
        var pools = root.Child("Order rows");
        pools.AddPool(OrderEntry.TouchScreenPool, 5, Keyed);
        pools.AddPool(OrderEntry.BubblePool, 2, Spoken);
        pools.AddPool(OrderEntryForPlayerHUD.Pool, 2, HudDrink);
        pools.AddPool(IngredientNeededEntryHUD.HudPool, 10, HudIngredient);
        pools.AddPool(RecipeItemEntry.Pool, 2, Recipe);
        pools.AddPool(IngredientNeededEntryHUD.RecipePool, 10, RecipeIngredient);
        pools.AddPool(OrderWrongItemCustomerEntry.Pool, 2, Fault);
    }

    private static Node Keyed(Node pool)
    {
        var row = Box.Of(pool).Row("Keyed", 10).Sized(Length.Fill, 70);
        return row.Node.Add(new OrderEntry
        {
            IconItem = row.Picture("Icon", null, 58),
            OrderName = row.Text("Name", OnTheRegister).Leading().Tall(Length.Fill),
            Price = row.Text("Price", OnTheRegister).OneLine(),
        }).Node;
    }

    private static Node Spoken(Node pool)
    {
        var row = Box.Of(pool).Row("Ordered", 6).Sized(Length.Fill, 76);
        return row.Node.Add(new OrderEntry
        {
            IconItem = row.Picture("Icon", null, 72),
            OrderName = row.Text("Name", OnTheRegister).Leading().Tall(Length.Fill),
        }).Node;
    }

    private static Node HudDrink(Node pool)
    {
        var card = Box.Of(pool).Column("Order", 8).Wide(Length.Fill).AsPanel(26).Padded(12);
        var title = card.Row("Drink", 8).Sized(Length.Fill, 84).Backed(Palette.Mint, 18).Padded(8, 4);
        return card.Node.Add(new OrderEntryForPlayerHUD
        {
            IconItem = title.Picture("Icon", null, 74),
            OrderName = title.Text("Name", TextStyle.Strong).Leading().Tall(Length.Fill),
            Parent_ListIngredientNeeded = card.Column("Ingredients", 2).Wide(Length.Fill).Padded(new Edges(Left: 20, Right: 6)).Node,
        }).Node;
    }

    private static Node HudIngredient(Node pool)
    {
        var line = Box.Of(pool).Row("Ingredient", 22).Sized(Length.Fill, 48);
        return line.Node.Add(new IngredientNeededEntryHUD
        {
            IngredientIcon = line.Picture("Icon", null, 46),
            IngredientName = line.Text("Name", Name).Leading().OneLine().Sharing(HudIngredients),
        }).Node;
    }

    /// <summary>
    /// A drink and what goes into it, read across the counter once the order is paid. Pictures and names share the height of the
    /// card, so that a lone drink is drawn as large as the screen allows, and the names on the lower cards of two drinks shrink
    /// along with their pictures.
    /// </summary>
    private static Node Recipe(Node pool)
    {
        var card = Box.Of(pool).Row("Recipe", 12).Filling().AsCard().Padded(10);
        var drink = card.Column("Drink", 0).Sized(300, Length.Fill).Backed(Theme.Well, 18).Padded(10, 4);
        return card.Node.Add(new RecipeItemEntry
        {
            Icon_MenuItem_Order_Recipe_Menu = drink.Picture("Icon", null, 0).Filling(),
            Item_Name_Text = RecipeName(drink),
            Parent_List_Ingredients = card.Row("Ingredients", 8).Filling().Node,
        }).Node;
    }

    /// <summary>
    /// One of the even columns of a recipe, whose names are drawn at one size over all the recipes: a long compound that is too
    /// wide for its column is broken at its joint, so that it does not make the short names beside it small.
    /// </summary>
    private static Node RecipeIngredient(Node pool)
    {
        var line = Box.Of(pool).Column("Ingredient", 0).Filling();
        var icon = line.Picture("Icon", null, 0).Filling();
        var name = RecipeName(line).Sharing(RecipeIngredients);
        return line.Node.Add(new IngredientNeededEntryHUD { IngredientIcon = icon, IngredientName = name }).Node;
    }

    /// <summary>Under its picture, and up to two lines tall; where the card is lower than that, it shrinks with the picture.</summary>
    private static Label RecipeName(UiPart column) =>
        column.Text("Name", FromAcrossTheCounter).Filling().AtMost(float.MaxValue, 2.6f * FromAcrossTheCounter.Size).Aligned(Anchor.Top);

    private static Node Fault(Node pool)
    {
        var row = Box.Of(pool).Row("Fault", 12).Sized(Length.Fill, 92).Backed(Theme.Well, 22).Padded(12, 4);
        var icon = row.Picture("Icon", null, 76);
        var words = row.Column("Words", 0).Filling();
        return row.Node.Add(new OrderWrongItemCustomerEntry
        {
            Icon_Item = icon,
            Icon_MissingGo = Mark(words, "Customer_MISSING", Glyphs.Plus, Theme.Pine),
            Icon_UnexpectedGo = Mark(words, "Customer_NOT_ORDERED", Glyphs.Cross, Theme.Brick),
            NameText = words.Text("Name", TextStyle.Heading).Leading().OneLine(),
        }).Node;
    }

    private static Node Mark(UiPart words, string term, Sprite glyph, Colour colour)
    {
        var mark = words.Row("Mark", 8).Wide(Length.Fill);
        mark.Plate("Badge", colour, 15).Sized(30, 30).Glyph(glyph, 20, Colour.White);
        mark.Term(term, TextStyle.Strong with { Colour = colour }).Leading().OneLine();
        return mark.Node;
    }
}
