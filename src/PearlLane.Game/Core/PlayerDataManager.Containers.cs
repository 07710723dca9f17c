/*
 * Saves how much the shop's shown stock containers hold and puts the amounts back on load. OnStart
 * numbers the containers, which must happen before LoadPlayerData asks for the records, because a
 * record finds its container by that number alone. SaveAllData writes the records inside its
 * single commit.
 */
using PearlLane.Game.Core.Saving;
using PearlLane.Game.Kitchen.Stock;

namespace PearlLane.Game.Core;

public sealed partial class PlayerDataManager
{
    private static readonly SavedList<ContainerItemData> SavedContainers = new(
        "SaveData_AllContainerItems",
        "SaveData_AllContainerItems_StartDay",
        record => Possible.Count(record.Container_ItemAmount) && Possible.Count(record.ObjectInsideContainer_ItemAmount));

    public List<ContainerItem> List_AllContainerItems { get; private set; } = [];

    /// <summary>Numbers the containers in scene order, so a new one must come last or old saves will not fit.</summary>
    public void GetAllContainerItemsAndAssignIDs()
    {
        List_AllContainerItems = [.. App.Scenes.Root.FindAll<ContainerItem>().Where(container => container.Node.IsShown)];
        foreach (var (id, container) in List_AllContainerItems.Index()) container.ContainerID = id;
    }

    public void SaveData_AllContainerItems(bool isEndOfDay) => SavedContainers.Save(
        List_AllContainerItems.Select(container =>
            new ContainerItemData(container.ContainerID, container.GetCurrentItemAmount(false), container.GetCurrentItemAmount(true))),
        isEndOfDay);

    public void LoadSaveData_AllContainerItems()
    {
        foreach (var record in SavedContainers.Load())
        {
            // A record whose number fits no container is passed over without an error, so its
            // stock is not restored.
            List_AllContainerItems.Find(container => container.ContainerID == record.ContainerID)
                ?.LoadSaved_ItemAmount(record.Container_ItemAmount, record.ObjectInsideContainer_ItemAmount);
        }
    }
}
