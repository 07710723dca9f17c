/*
 * Keeps the list of delivery packages that a save records, and rebuilds them on load. OnStart
 * numbers the shown shelf spots, and LoadPlayerData later spawns a package for each record whose
 * stock is still sold, on its numbered spot if that is free and at the delivery spot otherwise.
 * The numbering must come first, or no record would find its shelf.
 */
using PearlLane.Game.Core.Data;
using PearlLane.Game.Core.Saving;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Management.Ordering;

namespace PearlLane.Game.Core;

// The packages on the stockroom's shelves.
public sealed partial class PlayerDataManager
{
    private static readonly SavedList<DeliveryPackageData> SavedPackages = new(
        "SaveData_DeliveryPackages", "SaveData_DeliveryPackages_StartDay", record => Possible.Count(record.SavedItemAmount));

    public List<Shelf_DropOff> List_AllShelves_DropOff { get; private set; } = [];

    /// <summary>
    /// What the next save writes: a package not listed here is left out, and one added twice is
    /// recorded twice, since adding does not check.
    /// </summary>
    public List<DeliveryPackage> List_DeliveryPackages_InSaveList { get; } = [];

    /// <summary>Numbers the spots in scene order.</summary>
    public void GetAllShelvesDropOffAndAssignIDs()
    {
        List_AllShelves_DropOff = [.. App.Scenes.Root.FindAll<Shelf_DropOff>().Where(shelf => shelf.Node.IsShown)];
        foreach (var (id, shelf) in List_AllShelves_DropOff.Index()) shelf.ShelfDropOffID = id;
    }

    public void AddDeliveryPackageToSaveList(DeliveryPackage package) => List_DeliveryPackages_InSaveList.Add(package);

    /// <summary>
    /// Does nothing if the package is not listed.
    /// </summary>
    public void RemoveDeliveryPackageToSaveList(DeliveryPackage package) => List_DeliveryPackages_InSaveList.Remove(package);

    public void SaveData_DeliveryPackagesOnShelves(bool isEndOfDay) => SavedPackages.Save(
        List_DeliveryPackages_InSaveList.Select(package =>
            new DeliveryPackageData(package.ItemTypeInDeliveryPackage, package.CurrentItemAmount, package.CurrentShelfDropOffID)),
        isEndOfDay);

    /// <summary>All in this frame, so that no save can come between a package's making and its listing.</summary>
    public void LoadSaveData_DeliveryPackages_InScene()
    {
        foreach (var record in SavedPackages.Load())
        {
            if (FindSavedPack(record.SavedItemType) is not { } pack) continue;
            // A spot that is taken, or whose number no longer exists, gives null, and the pack
            // then goes to the delivery spot so that the stock is not lost.
            var shelf = List_AllShelves_DropOff.Find(shelf => shelf.ShelfDropOffID == record.SavedShelfDropOffID && !shelf.isOccupied);
            // Both ways start from the shop item, so the saved amount is set afterwards, once for
            // either.
            var package = shelf is null ? DeliveryManager.instance.DropAtDeliverySpot(pack) : Shelve(pack, shelf);
            package.SetItemAmountFromSavedPackageData(record.SavedItemAmount);
        }
    }

    /// <summary>Null, with a line in the log, for something that is no longer sold.</summary>
    public ShopItem? FindSavedPack(ItemType type)
    {
        var pack = List_AllShopItems.Find(type);
        if (pack is null) Log.Warning("A saved pack of {Item} is passed over, since there is no such stock", type);
        return pack;
    }

    private static DeliveryPackage Shelve(ShopItem pack, Shelf_DropOff shelf)
    {
        var package = DeliveryPackage.Spawn(pack, Vector3.Zero, Quaternion.Identity);
        // Goes through the same OnDrop as other drops, flagged as loaded from data so that it can
        // be told from one by the player.
        shelf.ForceDropOff_DeliveryPackage(package);
        package.OnDrop(hasBeenThrown: false, shelf, isDroppedInTrashCan: false, isLoadedFromData: true, isDroppedInContainer: false);
        return package;
    }
}
