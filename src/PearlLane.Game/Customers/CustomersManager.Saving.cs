using PearlLane.Game.Core.Saving;
using PearlLane.Game.Customers.Orders;

namespace PearlLane.Game.Customers;

// A reloaded day goes on with the first customer who had not been served.
public sealed partial class CustomersManager
{
    private static readonly SavedValue<int> SavedIndex = new("CurrentIndexCustomer", isPossible: Possible.Count);
    private static readonly SavedValue<int> SavedSeed = new("CurrentSeed_ListCustomersOrder");
    /// <summary>Set once the day's last order is done: the day then loads with nobody to come.</summary>
    public static readonly SavedValue<bool> SavedCanGoHome = new("CanTriggerGoHome");
    private static readonly SavedValue<int> SavedAmountLeft = new("Amount_Customers_Who_Didnt_Order_Yet", isPossible: Possible.Count);

    /// <summary>One past the last customer who was served.</summary>
    public int IndexCustomerToSave { get; private set; }

    /// <summary>0 until the day's order has been drawn.</summary>
    public int CurrentSeed_ListCustomers { get; private set; }

    public void LoadCustomersData()
    {
        var ordersPerDay = OrdersManager.instance.MaxOrdersPerDay;
        CurrentIndexCustomer = IndexCustomerToSave = SavedIndex.Load(0);
        CurrentSeed_ListCustomers = SavedSeed.Load(0);
        CanTriggerGoHome = SavedCanGoHome.Load(false);
        Amount_Customers_Who_Didnt_Order_Yet = CurrentIndexCustomer == 0 ? ordersPerDay : SavedAmountLeft.Load(ordersPerDay);
    }

    public void SaveCustomersData()
    {
        // An order is counted a moment before its customer takes the cup. A save in between counts that customer too.
        var orders = OrdersManager.instance;
        var ordersLeft = orders.MaxOrdersPerDay - orders.CurrentIndexOrders;
        var aboutToBeServed = ordersLeft < Amount_Customers_Who_Didnt_Order_Yet ? GetFrontCustomer() : null;

        SavedIndex.Save(aboutToBeServed?.CustomerSpawnListIndex + 1 ?? IndexCustomerToSave);
        SavedSeed.Save(CurrentSeed_ListCustomers);
        SavedCanGoHome.Save(CanTriggerGoHome || ordersLeft == 0);
        SavedAmountLeft.Save(Amount_Customers_Who_Didnt_Order_Yet - (aboutToBeServed is null ? 0 : 1));
    }

    public void ResetCustomersData()
    {
        ResetCustomersData_ForRestartDay();
        SavedSeed.Save(0);
    }

    /// <summary>The seed stays, so that the same customers come again in the same order.</summary>
    public void ResetCustomersData_ForRestartDay()
    {
        SavedIndex.Save(0);
        SavedCanGoHome.Save(false);
        SavedSeed.Save(CurrentSeed_ListCustomers);
    }
}
