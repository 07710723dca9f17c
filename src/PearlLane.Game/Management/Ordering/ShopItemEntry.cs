/*
 * Fills one shop row from its pack at start and sends its clicks to the cart. If the pack's data
 * changes later, UpdateItemEntry must be called again.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Data;

namespace PearlLane.Game.Management.Ordering;

/// <summary>One stock pack on the shop page.</summary>
public sealed class ShopItemEntry : Component
{
    public required ShopItem ShopItemType { get; init; }
    public required Image Icon_Image { get; init; }
    public required Label Name_Text { get; init; }
    public required Label Amount_Text { get; init; }
    public required Label Price_Text { get; init; }

    public void UpdateItemEntry()
    {
        Amount_Text.Text = $"x {ShopItemType.ItemAmount}";
        Price_Text.Text = Money.Spaced(ShopItemType.PackPrice);
        Icon_Image.Sprite = ShopItemType.Icon_Sprite;
    }

    /// <summary>
    /// The limit on packs is checked by ShopManager, so the row need not know it.
    /// </summary>
    public void OnClickButton() => ShopManager.instance.AddToCart(ShopItemType);

    protected override void OnStart() => UpdateItemEntry();
}
