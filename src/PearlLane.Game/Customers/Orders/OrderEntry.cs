/*
 * Fills the labels and icon of a row from either a menu drink or a shop pack. Each Initialize
 * method stores its own source, clears the other and calls the matching refresh, and both
 * refreshes end in Show. The refreshes read the stored source again, so a row can be redrawn after
 * a language change without being initialized anew.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Data;

namespace PearlLane.Game.Customers.Orders;

/// <summary>A list row that shows one drink or one stock pack.</summary>
public class OrderEntry : Component
{
    /// <summary>The pool of the register's keyed rows, which the computer's cart shares.</summary>
    public const string TouchScreenPool = "Order Entry Touch Screen";

    public const string BubblePool = "Order Entry Customer Bubble";

    public required Label OrderName { get; init; }
    public Label? Price { get; init; }
    public Image? IconItem { get; init; }

    public Product_Menu_Item? ProductMenuItem { get; private set; }
    public ShopItem? ShopItemSO { get; private set; }

    public void Initialize_With_MenuItemSO(Product_Menu_Item ProductMenuItem)
    {
        (this.ProductMenuItem, ShopItemSO) = (ProductMenuItem, null);
        ConfigureAndRefreshParameters_With_MenuSO();
    }

    public void Initialize_With_ShopItemSO(ShopItem _ShopItemSO)
    {
        (ProductMenuItem, ShopItemSO) = (null, _ShopItemSO);
        ConfigureAndRefreshParameters_With_ShopItemSO();
    }

    /// <summary>
    /// Does nothing on a row that holds a pack, because ProductMenuItem is null there.
    /// </summary>
    public void ConfigureAndRefreshParameters_With_MenuSO()
    {
        if (ProductMenuItem is { } drink) Show(drink.GetItemNameTranslation(), drink.Icon, drink.Price);
    }

    public void ConfigureAndRefreshParameters_With_ShopItemSO()
    {
        if (ShopItemSO is { } pack) Show($"{pack.GetItemNameTranslation()} x {pack.ItemAmount}", pack.Icon_Sprite, pack.PackPrice);
    }

    private void Show(string name, Sprite? icon, float price)
    {
        OrderName.Text = name;
        // Rows built without an icon or a price label skip these assignments.
        IconItem?.Sprite = icon;
        Price?.Text = Money.Spaced(price);
    }
}
