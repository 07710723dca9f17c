namespace PearlLane.Game.Core.Data;

/// <summary>One stock pack, sold on the shop computer and delivered as a package.</summary>
public sealed class ShopItem : NamedData
{
    public ItemType ItemType { get; init; }

    /// <summary>Units in one pack.</summary>
    public int ItemAmount { get; init; }

    /// <summary>The price of one unit.</summary>
    public float Price { get; init; }

    public Sprite? Icon_Sprite { get; init; }

    public float PackPrice => Price * ItemAmount;
}
