/*
 * Keys its drink at the register manager when clicked, and takes its picture from that same drink
 * at start, so the icon shown and the drink that is keyed cannot differ.
 */
using PearlLane.Game.Core.Data;
using PearlLane.Game.Core.Screens;

namespace PearlLane.Game.Customers.Register;

/// <summary>The button that keys a drink.</summary>
public class Button_DrinkMenu : Button_Base
{
    public required Product_Menu_Item ProductMenuItem { get; init; }
    public required Image Icon_FoodMenu { get; init; }
    public required Label MenuNameText { get; init; }

    public override void OnClickButton() => CashRegisterManager.instance.OnClickButton_Drink(ProductMenuItem);

    public void ConfigureButton() => Icon_FoodMenu.Sprite = ProductMenuItem.Icon;

    protected override void OnStart() => ConfigureButton();
}
