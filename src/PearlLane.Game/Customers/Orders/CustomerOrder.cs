using PearlLane.Game.Core.Data;

namespace PearlLane.Game.Customers.Orders;

/// <summary>What one customer asks for. There are spots to serve two drinks at most.</summary>
public sealed record CustomerOrder(List<Product_Menu_Item> List_MenuItems)
{
    public List<MenuType> MenuTypes() => List_MenuItems.ConvertAll(drink => drink.MenuType);
}
