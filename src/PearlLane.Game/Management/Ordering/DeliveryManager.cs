/*
 * Turns a paid cart into a row that counts down, and keeps a record of it until its packs arrive.
 * AddNewDeliveryEntry spawns and starts the row, then adds the record, and the row takes that
 * record out again on arrival. Only the records are saved, not the rows or the time left, so
 * loading builds new rows from them or delivers without a row. Rows that have arrived stay on the
 * page until Clear_ListDeliveryEntries_ThatHasArrived returns them to the pool.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Core.Saving;
using PearlLane.Game.DevTools;

namespace PearlLane.Game.Management.Ordering;

/// <summary>Keeps the deliveries from their purchase to their arrival, also across a save.</summary>
public sealed partial class DeliveryManager : Component
{
    private const float PlayTestDeliveryTime = 10;
    private const float OvernightDelay = 2;
    private const int IDs = 999999;

    private static readonly SavedList<PendingDeliveryData> Saved = new(
        "SaveData_PendingDeliveries", "SaveData_PendingDeliveries_StartDay", record => record.List_ItemType_ShopItems is not null);

    public static DeliveryManager instance { get; private set; } = null!;

    public required Node Parent_DeliveryEntry { get; init; }
    public required Node NoPendingDelivery { get; init; }

    /// <summary>In seconds.</summary>
    public float DefaultDeliveryTime { get; set; } = 15;

    public List<DeliveryEntry> List_CurrentDeliveryEntries { get; } = [];

    /// <summary>One record for each delivery that has not arrived.</summary>
    public List<PendingDeliveryData> List_PendingDeliveries_ToSave { get; } = [];

    /// <summary>The row whose video is running.</summary>
    public DeliveryEntry? CurrentDeliveryEntry_ForInstantDelivery { get; private set; }

    /// <summary>
    /// Read once for each new row, so a change does not touch countdowns already running. The
    /// default 15 with a multiplier of 0.5 gives 7.5 seconds, while the debug time is used as it
    /// is, without the multiplier.
    /// </summary>
    private float DeliveryTime => DebugManager.instance is { UseFastDelivery: true } debug
        ? debug.CustomFastDeliveryTime
        : DefaultDeliveryTime * GameBalanceManager.instance.DeliverySpeedMultiplier;

    public void Initialize()
    {
        Parent_DeliveryHasArrived.SetActive(false);
        Update_Display_NO_PENDING_DELIVERIES();
        if (PlayTestManager.instance is not null) DefaultDeliveryTime = PlayTestDeliveryTime;
    }

    public void Update_Display_NO_PENDING_DELIVERIES() => NoPendingDelivery.SetActive(List_CurrentDeliveryEntries.Count == 0);

    public void AddNewDeliveryEntry(IEnumerable<ShopItem> items)
    {
        var row = PoolManager.instance.SpawnRow<DeliveryEntry>(DeliveryEntry.Pool, Parent_DeliveryEntry)!;
        row.Initialize(items, DeliveryTime);
        List_CurrentDeliveryEntries.Add(row);
        // A row with no wait has delivered before it was listed, so the hint has to be worked out
        // again here.
        Update_Display_NO_PENDING_DELIVERIES();

        // With no time to wait it has arrived already, and a record would deliver it again.
        if (!row.hasArrived) Add_NewPendingDeliveryData_ToSaveList(row);
    }

    public void WatchRewardAD(DeliveryEntry row)
    {
        CurrentDeliveryEntry_ForInstantDelivery = row;
        RewardedVideo.TryShow(() =>
        {
            // The property is read when the reward comes, so the row clicked last is the one
            // delivered. It may have been destroyed in the meantime, and ForceDeliveryArrive
            // itself ignores a row that has arrived.
            if (CurrentDeliveryEntry_ForInstantDelivery is { IsDestroyed: false } watched) watched.ForceDeliveryArrive();
        });
    }

    public void Clear_ListDeliveryEntries_ThatHasArrived()
    {
        // This line and the next pick rows by the same flag, so returning a row must leave
        // hasArrived as it is. Initialize lowers it when the row is used again.
        PoolManager.instance.ReturnRows(DeliveryEntry.Pool, List_CurrentDeliveryEntries.FindAll(row => row.hasArrived));
        List_CurrentDeliveryEntries.RemoveAll(row => row.hasArrived);
        Update_Display_NO_PENDING_DELIVERIES();
        // The delivery page would now be empty, so the computer goes back to the shop.
        if (List_CurrentDeliveryEntries.Count == 0 && ComputerManager.instance.Current_Category == Computer_Category.Delivery)
        {
            ComputerManager.instance.SetCurrentCategory(Computer_Category.Shop);
        }
    }

    public void Add_NewPendingDeliveryData_ToSaveList(DeliveryEntry row) => List_PendingDeliveries_ToSave.Add(new PendingDeliveryData(
        row.DeliveryEntryID, GlobalVariablesManager.CurrentDayNumber, row.List_Order_ShopItems.ConvertAll(pack => pack.ItemType)));

    public void Remove_PendingDeliveryData_FromSaveList(DeliveryEntry row) =>
        List_PendingDeliveries_ToSave.RemoveAll(record => record.PendingDeliveryID == row.DeliveryEntryID);

    public void SaveData_PendingDeliveries(bool isEndOfDay) => Saved.Save(List_PendingDeliveries_ToSave, isEndOfDay);

    /// <summary>Today's deliveries start their count again, and those of an earlier day arrive at once.</summary>
    public void LoadSaveData_PendingDeliveries()
    {
        foreach (var record in Saved.Load())
        {
            // Item types for which no pack is found drop out. A record of three types with one
            // unknown delivers two packs, and a record with none left is skipped.
            List<ShopItem> packs = [.. record.List_ItemType_ShopItems.Select(PlayerDataManager.instance.FindSavedPack).OfType<ShopItem>()];
            if (packs.Count == 0) continue;
            // The saved number is not reused in either case, since it could match one already
            // drawn during this load. An overnight record keeps its old day, so if it is saved and
            // loaded again it still counts as overdue.
            if (record.DeliveryInitiatedDay == GlobalVariablesManager.CurrentDayNumber) AddNewDeliveryEntry(packs);
            else StartRoutine(DeliverOvernight(record with { PendingDeliveryID = DrawFreeID() }, packs));
        }
    }

    /// <summary>Records are removed by their number, so two alike would lose one of them from the save.</summary>
    internal int DrawFreeID()
    {
        var id = App.Random.Range(0, IDs);
        return List_PendingDeliveries_ToSave.Exists(record => record.PendingDeliveryID == id) ? DrawFreeID() : id;
    }

    protected override void OnCreate() => (instance, sound) = (this, Node.Get<SoundSource>());

    protected override void OnStart() => Initialize();

    private IEnumerator<Wait> DeliverOvernight(PendingDeliveryData record, List<ShopItem> packs)
    {
        // Listed during the short wait, so that a save made in these two seconds still holds the
        // packs.
        List_PendingDeliveries_ToSave.Add(record);
        yield return Wait.Seconds(OvernightDelay);
        DeliverPackage(packs);
        // Records are equal only if they hold the same list object, which is true here because
        // this is the very record added above.
        List_PendingDeliveries_ToSave.Remove(record);
    }
}
