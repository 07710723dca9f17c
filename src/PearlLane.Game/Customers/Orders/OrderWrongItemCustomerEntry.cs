/*
 * Shows one faulty ingredient with its icon, its translated name and a marker for the kind of
 * fault. Initialize fills the row, and ShowName runs again on each language change while the row
 * is enabled.
 */
using PearlLane.Game.Core.Data;

namespace PearlLane.Game.Customers.Orders;

/// <summary>One fault in a customer's speech bubble: an ingredient that the drink lacks, or should not have.</summary>
public sealed class OrderWrongItemCustomerEntry : Component
{
    public const string Pool = "WrongItemCustomerEntry";

    public required Image Icon_Item { get; init; }
    public required Node Icon_MissingGo { get; init; }
    public required Node Icon_UnexpectedGo { get; init; }
    public required Label NameText { get; init; }
    public Node? Icon_Grill { get; init; }

    public Ingredient? IngredientSO { get; private set; }

    public Ingredient? GetIngredientSO() => IngredientSO;

    public void Initialize(Ingredient ingredientItem, bool isMissing)
    {
        IngredientSO = ingredientItem;
        // The two markers take opposite values, so a row shows one of them and not both.
        Icon_MissingGo.SetActive(isMissing);
        Icon_UnexpectedGo.SetActive(!isMissing);
        Icon_Item.Sprite = ingredientItem.Icon;
        Icon_Grill?.SetActive(false);
        ShowName();
    }

    protected override void OnEnable() => App.Localization.Changed += ShowName;

    /// <summary>
    /// Without this the event would go on calling, and holding on to, a disabled row.
    /// </summary>
    protected override void OnDisable() => App.Localization.Changed -= ShowName;

    /// <summary>
    /// The text is empty until Initialize has set an ingredient.
    /// </summary>
    private void ShowName() => NameText.Text = IngredientSO?.GetItemNameTranslation() ?? "";
}
