using PearlLane.Game.Core.Data;
using PearlLane.Game.Core.Pools;

namespace PearlLane.Game.Customers.Orders;

/// <summary>One ingredient of a drink, in the orders HUD or in a recipe on the register.</summary>
public sealed class IngredientNeededEntryHUD : Component
{
    public const string HudPool = "Ingredient Needed Order";
    public const string RecipePool = "Recipe Ingredient Entry - Cash Register";

    public required Image IngredientIcon { get; init; }
    public Label? IngredientName { get; init; }

    public Ingredient? CurrentIngredientSO { get; private set; }

    /// <summary>Adds a line from a pool to a list. Every drink ends with a seal and a straw, so those get none.</summary>
    public static IngredientNeededEntryHUD? Add(Ingredient ingredient, string pool, Node list)
    {
        if (ingredient.ItemType is ItemType.Seal or ItemType.Straw) return null;
        var line = PoolManager.instance.SpawnRow<IngredientNeededEntryHUD>(pool, list);
        line?.Initialize(ingredient);
        return line;
    }

    public void Initialize(Ingredient IngredientSO)
    {
        CurrentIngredientSO = IngredientSO;
        SetIcon(IngredientSO.Icon);
        UpdateIngredientNameTranslation();
    }

    public void UpdateIngredientNameTranslation() => IngredientName?.Text = CurrentIngredientSO?.GetItemNameTranslation() ?? "";

    public void SetIcon(Sprite? icon) => (IngredientIcon.Enabled, IngredientIcon.Sprite) = (true, icon);

    public void HideIcon() => IngredientIcon.Enabled = false;

    public void SetIconSize(Vector3 IconSize) => IngredientIcon.Node.LocalScale = IconSize;
}
