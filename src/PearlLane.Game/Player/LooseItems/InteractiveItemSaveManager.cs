using PearlLane.Game.Core.Pools;
using PearlLane.Game.Core.Saving;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.Movement;

namespace PearlLane.Game.Player.LooseItems;

/// <summary>Keeps the jugs and packages that lie about the shop, or are in the hand, from one day to the next.</summary>
public sealed class InteractiveItemSaveManager : Component
{
    public const string Key_SaveData_InteractiveItems = "SaveData_InteractiveItems";
    public const string Key_SaveData_InteractiveItems_StartDay = "SaveData_InteractiveItems_StartDay";

    /// <summary>A held item is saved this far above the floor where the player stands, which is sure to be free and within reach.</summary>
    private const float HeldItemHeight = 0.1f;

    private static readonly SavedList<InteractiveItemData> Saved =
        new(Key_SaveData_InteractiveItems, Key_SaveData_InteractiveItems_StartDay);

    private readonly List<Base_InteractiveItem> lying = [];

    public static InteractiveItemSaveManager? instance { get; private set; }

    public required LostAndFound LostAndFound { get; init; }

    /// <summary>One record for each item, as it is now: it may have been knocked over or poured from since it was listed.</summary>
    public List<InteractiveItemData> List_InteractiveItem_ToSave
    {
        get
        {
            List<InteractiveItemData> records = [.. lying.Select(RecordOf)];
            if (GrabDropManager.instance.Held is { UniqueID.Length: > 0 } held)
            {
                var underfoot = PlayerMovement.instance.Node.Position with { Y = HeldItemHeight };
                records.Add(RecordOf(held) with { Position = underfoot, Rotation = Quaternion.Identity });
            }
            return records;
        }
    }

    public void AddBase_InteractiveItemToSaveList(Base_InteractiveItem item)
    {
        if (!lying.Contains(item)) lying.Add(item);
    }

    public void Remove_InteractiveItemFromSaveList(string UniqueIDToRemove) => lying.RemoveAll(item => item.UniqueID == UniqueIDToRemove);

    public void SaveData_InteractiveItems(bool isEndOfDay) => Saved.Save(List_InteractiveItem_ToSave, isEndOfDay);

    public void LoadSaveData_InteractiveItems()
    {
        foreach (var record in Saved.Load())
        {
            if (TryRestore(record) == Restoring.NoSuchItem)
            {
                Log.Error("LoadSaveData_DeliveryPackages_InScene() : ItemType not found! {Record}", record);
            }
        }
    }

    protected override void OnCreate() => instance = this;

    private static InteractiveItemData RecordOf(Base_InteractiveItem item)
    {
        var (amount, of) = (item as ILooseItem)?.Contents ?? default;
        return new InteractiveItemData(item.UniqueID, item.ItemType, item.Node.Position, item.Node.Rotation, amount, of);
    }

    private Restoring TryRestore(InteractiveItemData record)
    {
        var (pools, tag) = (PoolManager.instance, record.ItemType.ToString());
        if (!pools.HasPool(tag)) return Restoring.NoSuchItem;

        if (!Possible.Check(Key_SaveData_InteractiveItems, record.CurrentAmount, Possible.Count))
        {
            record = record with { CurrentAmount = 0 };
        }

        var place = LostAndFound.IsOnPremises(record.Position) ? record.Position : LostAndFound.PlaceToComeBack();
        var rotation = MathF.Abs(record.Rotation.Length() - 1) < 0.01f ? record.Rotation : Quaternion.Identity;
        if (pools.SpawnFromPool(tag, place, rotation) is not { } copy) return Restoring.NoSuchItem;
        if (copy.Find<Base_Grab>() is not { } item || item is not ILooseItem loose) return PutBack(Restoring.NoSuchItem);

        // A package of stock that is no longer sold says so itself, and is passed over like one on a shelf.
        if (!loose.TryRestore(record)) return PutBack(Restoring.Refused);

        item.OnDrop(hasBeenThrown: false, null, isDroppedInTrashCan: false, isLoadedFromData: true, isDroppedInContainer: false);

        // It may have been saved in mid-air, or on something that is no longer there.
        item.SetPhysicsIsEnabled(true);
        return Restoring.Done;

        Restoring PutBack(Restoring outcome)
        {
            pools.ReparentToPools(tag, copy);
            return outcome;
        }
    }

    private enum Restoring
    {
        Done,
        Refused,
        NoSuchItem,
    }
}
