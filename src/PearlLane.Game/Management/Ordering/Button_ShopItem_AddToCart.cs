/*
 * Passes a click on the shop row's button to that row, which fills the cart.
 */
using PearlLane.Game.Core.Screens;

namespace PearlLane.Game.Management.Ordering;

public sealed class Button_ShopItem_AddToCart : Button_Base
{
    public required ShopItemEntry ShopItemEntry { get; init; }

    public override void OnClickButton() => ShopItemEntry.OnClickButton();
}
