/*
 * Shows a drink's icon, translated name and ingredient lines in a pooled row. Initialize has to
 * come first, then AddIngredient once for each ingredient. The lines come from a pool of their
 * own, and List_Ingredients keeps them so that they can be renamed or returned.
 */
using PearlLane.Game.Core.Data;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Customers.Orders;

namespace PearlLane.Game.Customers.Register;

/// <summary>The recipe of one ordered drink on the register's screen.</summary>
public sealed class RecipeItemEntry : Component
{
    public const string Pool = "Recipe Item Entry - Cash Register";

    public required Node Parent_List_Ingredients { get; init; }
    public required Image Icon_MenuItem_Order_Recipe_Menu { get; init; }
    public required Label Item_Name_Text { get; init; }

    public List<IngredientNeededEntryHUD> List_Ingredients { get; } = [];

    /// <summary>
    /// Null until Initialize runs, which leaves the name blank; kept so that the name can be looked
    /// up again when the language changes.
    /// </summary>
    public Product_Menu_Item? Current_Product_Menu_Item { get; private set; }

    public void Initialize(Product_Menu_Item drink)
    {
        Current_Product_Menu_Item = drink;
        Icon_MenuItem_Order_Recipe_Menu.Sprite = drink.Icon;
        Update_Ingredient_NameTranslation();
        // A reused row may still hold the lines of an earlier drink, which go back to their pool
        // here.
        ClearListIngredients();
    }

    public void AddIngredient(Ingredient IngredientSO)
    {
        if (IngredientNeededEntryHUD.Add(IngredientSO, IngredientNeededEntryHUD.RecipePool, Parent_List_Ingredients) is { } line)
        {
            List_Ingredients.Add(line);
        }
    }

    public void Update_Ingredient_NameTranslation()
    {
        foreach (var line in List_Ingredients) line.UpdateIngredientNameTranslation();
        Item_Name_Text.Text = Current_Product_Menu_Item?.GetItemNameTranslation() ?? "";
    }

    public void ClearListIngredients() => PoolManager.instance.ReturnRows(IngredientNeededEntryHUD.RecipePool, List_Ingredients);
}
