using PearlLane.Game.Core.Saving;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.DevTools;
using PearlLane.Game.Frontend;
using PearlLane.Game.Kitchen.Cleaning;
using PearlLane.Game.Management;
using PearlLane.Game.Management.Decorating;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Management.Ordering;
using PearlLane.Game.Management.Staffing;
using PearlLane.Game.Management.Upgrading;
using PearlLane.Game.Player.LooseItems;

namespace PearlLane.Game.Core;

// The order in which every manager is saved, loaded and reset for a new day.
public sealed partial class PlayerDataManager
{
    private const float StartingMoney = 80;

    public static readonly SavedValue<int> SavedDay = new("CurrentDay", isPossible: Possible.Ordinal);
    public static readonly SavedValue<bool> SavedCanContinue = new("hasPlayedEnoughForContinue");

    private static readonly SavedValue<float> SavedExp = new("CurrentShopExp", "CurrentShopExp_StartOfDay", Possible.Amount);
    private static readonly SavedValue<int> SavedLevel = new("CurrentShopLevel", "CurrentShopLevel_StartOfDay", Possible.Ordinal);
    private static readonly SavedValue<float> SavedMoney = new("CurrentMoney", "CurrentMoney_StartOfDay");
    private static readonly SavedValue<float> SavedEarned = new("CurrentMoneyEarned_ForTheDay", isPossible: Possible.Amount);
    private static readonly SavedValue<float> SavedSpent = new("CurrentMoneySpent_ForTheDay", isPossible: Possible.Amount);
    private static readonly SavedValue<float> SavedPaymentSpent = new("PaymentSpentBeforeServing", isPossible: Possible.Amount);

    /// <summary>
    /// Set by a restart and cleared by the next whole save. Until then the main keys hold the restart's reset beside the rest of the
    /// day so far, so a program that is killed in between comes back to the start-of-day copies.
    /// </summary>
    public static readonly SavedValue<bool> SavedRestartUnderway = new("isRestartingDay");

    /// <summary>
    /// From the load until the per-day reset. Before it the scene holds nothing worth saving, and after it a save would put this day's
    /// counts under the next one's number.
    /// </summary>
    public bool IsDayOpen { get; private set; }

    public bool Debug_Dont_Save_OR_Load_Data { get; private set; }

    public bool Debug_SaveOnly_CurrentOrder { get; private set; }

    public void LoadPlayerData()
    {
        GlobalVariablesManager.CurrentDayNumber = SavedDay.Load(1);
        CurrentShopExp = SavedExp.Load(0);
        CurrentShopLevel = SavedLevel.Load(1);
        CurrentMoneyToSave = CurrentMoney = SavedMoney.Load(StartingMoney);
        hasPlayedEnoughForContinue = SavedCanContinue.Load(false);
        if (DebugManager.instance is { ForceLevel: true } debug) CurrentShopLevel = debug.Debug_CustomLevel;

        Update_CurrentDay_Text();
        Update_EXP_Progress_And_Text(isLevelingUp: false);
        Update_Level_Text(isLevelingUp: false);
        UpdateMoneyText();

        LoadSaveData_AllContainerItems();
        LoadSaveData_DeliveryPackages_InScene();
        CleaningManager.instance.LoadDirtinessData();
        OrdersManager.instance.LoadOrdersData();
        CustomersManager.instance.LoadCustomersData();
        LicensesManager.instance.LoadLicensesData();
        UpgradesManager.instance?.LoadUpgradesData();
        BankManager.instance.LoadBankData();
        HiringManager.instance.LoadHiringData();
        CurrentMoneyEarned_ForTheDay = SavedEarned.Load(0);
        CurrentMoneySpent_ForTheDay = SavedSpent.Load(0);
        PaymentSpentBeforeServing = SavedPaymentSpent.Load(0);
        InteractiveItemSaveManager.instance?.LoadSaveData_InteractiveItems();
        DeliveryManager.instance.LoadSaveData_PendingDeliveries();
        CustomizationManager.instance.LoadCustomizationData();
        IsDayOpen = true;
    }

    /// <summary>One write, so that a kill leaves the whole of the old state or the whole of the new.</summary>
    public void SaveAllData(bool isEndOfDay)
    {
        if (!IsDayOpen || Debug_Dont_Save_OR_Load_Data || LoadingScreenManager.instance.isInLoadingScreen) return;

        // A first day with nothing sold keeps only the stock that is left, which a restart does not touch.
        if (GlobalVariablesManager.IsFirstDay && OrdersManager.instance.CurrentIndexOrders == 0)
        {
            ForgetRestart();
            return;
        }

        App.Saves.Commit(() =>
        {
            SavedDay.Save(GlobalVariablesManager.CurrentDayNumber);
            SaveProgress(withCopies: false);
            CleaningManager.instance.SaveDirtinessLevel(isEndOfDay);
            SaveData_AllContainerItems(isEndOfDay);
            SaveData_DeliveryPackagesOnShelves(isEndOfDay);
            LicensesManager.instance.SaveLicensesData(isEndOfDay);
            UpgradesManager.instance?.SaveUpgradesData(isEndOfDay);
            BankManager.instance.SaveBankData();
            HiringManager.instance.SaveHiringData(isEndOfDay);
            InteractiveItemSaveManager.instance?.SaveData_InteractiveItems(isEndOfDay);
            DeliveryManager.instance.SaveData_PendingDeliveries(isEndOfDay);
            CustomizationManager.instance.SaveCustomizationData(isEndOfDay);
            if (!Debug_SaveOnly_CurrentOrder) OrdersManager.instance.SaveOrdersData(isEndOfDay);

            if (isEndOfDay) SaveNextMorning();
            else SaveDaySoFar();
            ForgetRestart();
        });
    }

    private static void ForgetRestart()
    {
        if (SavedRestartUnderway.Load(false)) SavedRestartUnderway.Save(false);
    }

    /// <summary>The restarted day keeps its seed, so the same customers come again in the same order.</summary>
    public void ResetVariables_ForRestartDay() => App.Saves.Commit(() =>
    {
        ResetVariables_PerDay_To0(isRestart: true);
        SavedRestartUnderway.Save(true);
    });

    /// <summary>For a new day, which draws a seed of its own, even in a session in which a day has been restarted.</summary>
    public void ResetVariables_PerDay_To0() => ResetVariables_PerDay_To0(isRestart: false);

    private void ResetVariables_PerDay_To0(bool isRestart) => App.Saves.Commit(() =>
    {
        IsDayOpen = false;
        OrdersManager.instance.ResetOrdersData();
        BankManager.instance.ResetBankData();
        if (isRestart) CustomersManager.instance.ResetCustomersData_ForRestartDay();
        else CustomersManager.instance.ResetCustomersData();
        SavedEarned.Save(0);
        SavedSpent.Save(0);
        SavedPaymentSpent.Save(0);
    });

    protected override void OnQuit()
    {
        SaveAllData(isEndOfDay: false);
        if (App.Device.IsEditor) CustomizationManager.instance.ResetAll_Customizations_ToDefault();
        if (!Debug_Dont_Save_OR_Load_Data) return;

        Log.Information("DELETING FILE! Because Dont_Save_OR_Load_Data is enabled...");
        App.Saves.Delete();
    }

    protected override void OnBackground(bool isInBackground)
    {
        if (isInBackground && App.Device.IsPhone) SaveAllData(isEndOfDay: false);
    }

    private void ReadSaveSwitches()
    {
        if (DebugManager.instance is { Dont_Save_OR_Load_Data: true })
        {
            Log.Information("Dont_Save_OR_Load_Data is ENABLED, no data will be saved or loaded!");
            Debug_Dont_Save_OR_Load_Data = true;
        }
        else if (DebugManager.instance is { SaveOnly_CurrentOrder: true })
        {
            Log.Information("Debug_SaveOnly_CurrentOrder is ENABLED, Only the current order will be saved or loaded!");
            Debug_SaveOnly_CurrentOrder = true;
        }
    }

    private void SaveProgress(bool withCopies)
    {
        var (level, exp) = ProgressToSave;
        SavedExp.Save(exp, withCopies);
        SavedLevel.Save(level, withCopies);
        SavedMoney.Save(CurrentMoneyToSave, withCopies);
    }

    private void SaveNextMorning()
    {
        ResetVariables_PerDay_To0();
        SaveProgress(withCopies: true);
    }

    private void SaveDaySoFar()
    {
        CustomersManager.instance.SaveCustomersData();
        SavedEarned.Save(Money.Sum(CurrentMoneyEarned_ForTheDay, -unservedPayment));
        SavedSpent.Save(CurrentMoneySpent_ForTheDay);
        SavedPaymentSpent.Save(PaymentSpentBeforeServing);
    }
}
