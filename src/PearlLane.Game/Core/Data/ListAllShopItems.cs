namespace PearlLane.Game.Core.Data;

/// <summary>The table of every stock pack.</summary>
public sealed record ListAllShopItems(IReadOnlyList<ShopItem> AllShopItems)
{
    public ShopItem? Find(ItemType type) => AllShopItems.FirstOrDefault(pack => pack.ItemType == type);
}
