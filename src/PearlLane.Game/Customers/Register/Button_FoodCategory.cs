/*
 * Passes its category to the register manager when clicked; the manager answers through
 * SetIsSelected, so the click itself does not change the tab's look.
 */
using PearlLane.Game.Core.Screens;

namespace PearlLane.Game.Customers.Register;

/// <summary>A tab of the register's menu.</summary>
public sealed class Button_FoodCategory : Button_Base
{
    private const float UnselectedAlpha = 0.3f;

    public required FoodCategory FoodCategory { get; init; }
    public required Node ImageSelected { get; init; }

    public override void OnClickButton() => CashRegisterManager.instance.OnClickButton_Category(FoodCategory);

    public void SetIsSelected(bool _isSelected)
    {
        ImageSelected.SetActive(_isSelected);
        Node.Get<Group>().Alpha = _isSelected ? 1 : UnselectedAlpha;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Starts dimmed, at alpha 0.3 with the marker hidden, until the manager selects a
        // category.
        SetIsSelected(false);
    }
}
