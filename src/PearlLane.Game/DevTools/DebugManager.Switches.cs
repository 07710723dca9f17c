/*
 * Holds the values by which a developer bends the game's rules during a run. They are plain
 * properties without checks, so setting one does nothing until some reader looks at it. When it is
 * read therefore matters: some are read once as the board starts, others each time they are
 * needed. Part of them are also written by the board's own actions.
 */
using PearlLane.Game.Core.Data;
using PearlLane.Game.Customers.Orders;

namespace PearlLane.Game.DevTools;

// The switches act only while the board exists, so every reader asks through the nullable instance.
public sealed partial class DebugManager
{
    public bool UseDebugLanguage { get; set; }
    public Languages Debug_Language { get; set; }
    public Platform Debug_ForcePlatform { get; set; }
    /// <summary>
    /// Read once, in OnStart: when off, a run in the editor begins with the menu hidden, though
    /// ToggleDebugMenu can still show it.
    /// </summary>
    public bool ShowDebugMenuInEditor { get; set; }
    /// <summary>
    /// Read once, in OnStart, where it starts the advert service only in the editor and only if
    /// that is not yet initialized.
    /// </summary>
    public bool ShowAdsInEditor { get; set; }
    public bool MuteRadio { get; set; }
    public bool Force_Realtime_QualitySetting { get; set; }
    public bool Force_MaxFramerate_InEditor { get; set; }
    /// <summary>
    /// Applied once, a second after OnStart, and only in the editor with
    /// Force_MaxFramerate_InEditor on; a later change leaves the frame limit as it was.
    /// </summary>
    public int Forced_MaxFramerate_Value_InEditor { get; set; } = 200;

    public bool StartGameFromBeginning { get; set; }
    public bool ForceDayNumber { get; set; }
    public int Debug_CustomDayNumber { get; set; } = 3;
    public bool ForceLevel { get; set; }
    public int Debug_CustomLevel { get; set; } = 4;
    public bool AlwaysSkipTutorial { get; set; }
    public bool ForceTutorial { get; set; }
    public Tutorial_Steps Debug_Tutorial_Step_ToForce { get; set; }
    public bool SkipShowDayStart { get; set; }
    public bool Dont_Save_OR_Load_Data { get; set; }
    public bool SaveOnly_CurrentOrder { get; set; }
    public bool GoToCustomizationOnStart { get; set; }

    public bool FastCooking { get; set; }
    public bool InstantFillCup { get; set; }

    /// <summary>
    /// Read afresh at each step of the sale, and overwritten by ToggleAutomaticChainsOrders.
    /// </summary>
    public bool SkipCashRegister { get; set; }
    public bool AutoConfirmCorrectOrder { get; set; }
    public bool AutoGiveCorrectChangeOnConfirmOrder { get; set; }
    public bool ForceCardPayment { get; set; }
    public bool ForceDollarBillPayment { get; set; }

    public bool ForceCustomSpawnTiming { get; set; }
    public float CustomerSpawningTimerMin { get; set; } = 5;
    public float CustomerSpawningTimerMax { get; set; } = 10;
    public bool FastSpeedCustomers { get; set; }
    public bool FastEatingCustomers { get; set; }
    public bool TeleportingCustomers { get; set; }
    public bool MuteCustomers { get; set; }
    /// <summary>
    /// Debug_CompleteFakeOrder turns this on around its serving and leaves it off afterwards.
    /// </summary>
    public bool CustomerAcceptAnyOrder { get; set; }

    public bool UseDebug_ListCustomerOrdersForTheDay { get; set; }
    public List<CustomerOrder> DebugList_CustomerOrdersForTheDay { get; set; } = [];
    public bool UseDebugOrder_OnlyThisDay { get; set; }
    public int OnlyDayDebugOrder { get; set; }
    public bool Force_MaxNumber_OfOrdersPerDay { get; set; }
    public int MaxNumberOfOrdersPerDay { get; set; } = 10;
    public bool Force_MaxNumber_Orders_TakenByCashier { get; set; }
    public int MaxNumberOrders_TakenByCashier { get; set; } = 2;

    public bool UnlockAllLicenses { get; set; }
    public bool UseFastDelivery { get; set; }
    public float CustomFastDeliveryTime { get; set; } = 3;
    /// <summary>
    /// Read once, in OnStart; the delivery then waits until a day is open and one second more.
    /// </summary>
    public bool DeliverOnStartGame { get; set; }
    public bool DeliveryDropInFrontOfPlayer { get; set; }
    /// <summary>
    /// What Debug_DeliverPackage sends, whether asked for by button or by DeliverOnStartGame.
    /// </summary>
    public List<ShopItem> List_Debug_ShopItems { get; set; } = [];
    /// <summary>
    /// While this is empty the spawn table stays hidden, and asking for it with ShowTable logs an
    /// error in every frame.
    /// </summary>
    public List<ShopItem> List_All_ShopItems_For_Spawning_Table { get; set; } = [];

    // Spare: nothing reads these.
    public bool InstantPreparation { get; set; }
    public bool UseDesktopStoreInEditor { get; set; }
    public bool isInTeleportMode { get; set; }
}
