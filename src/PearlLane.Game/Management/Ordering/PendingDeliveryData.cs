namespace PearlLane.Game.Management.Ordering;

/// <summary>A delivery that is paid for and has not arrived, as it is saved.</summary>
/// <param name="DeliveryInitiatedDay">The day on which it was ordered, or last taken up again.</param>
/// <param name="List_ItemType_ShopItems">One entry for each pack.</param>
public readonly record struct PendingDeliveryData(int PendingDeliveryID, int DeliveryInitiatedDay, List<ItemType> List_ItemType_ShopItems);
