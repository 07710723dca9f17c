/*
 * Runs the flow of customers through a day. StartCustomerSpawningForTheDay fixes their order,
 * brings in the first and starts the routine that adds more at random intervals. An arriving
 * customer calls AddCustomerToLine, and a served one calls OnCompleteOrder, then
 * FrontCustomer_hasFinishedOrdering. Separate collections track who is in the shop, who is not yet
 * served and who stands in the queue. Going home is allowed when spawning has stopped and the shop
 * is empty, which is tested at the end of the routine and at each despawn.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.DevTools;
using PearlLane.Game.Kitchen.Cleaning;

namespace PearlLane.Game.Customers;

/// <summary>Brings the day's customers in, keeps the queue, and says when the day's work is done.</summary>
public sealed partial class CustomersManager : Component
{
    private const int SeedsBelow = 999;

    /// <summary>
    /// Kept unshuffled, because a shuffle has to start from the same sequence for a seed to give
    /// the same result.
    /// </summary>
    private readonly List<Node> List_AllAvailableCustomers_Original = [];
    /// <summary>
    /// Holds a customer from spawning until served, thus also while still on the way to the queue.
    /// </summary>
    private readonly List<Customer> List_CurrentCustomersSpawned_In_Line_Who_Didnt_Order_Yet = [];

    public static CustomersManager instance { get; private set; } = null!;

    /// <summary>Its children are the customers: more of them than can be in the shop at once.</summary>
    public required Node CustomerPoolParentAll { get; init; }

    public required IReadOnlyList<Node> List_CustomerSpawnPositions { get; init; }

    /// <summary>The front of the queue first.</summary>
    public required IReadOnlyList<WaitingLinePosition> List_WaitingLinePositions { get; init; }

    public float CustomerSpawningTimerMin { get; private set; } = 5;
    public float CustomerSpawningTimerMax { get; private set; } = 10;
    public int MaxCustomersInScene { get; private set; } = 3;

    /// <summary>In the order in which they come today.</summary>
    public List<Node> List_AllAvailableCustomers { get; private set; } = [];

    public Queue<Customer> Queue_CustomersInWaitingLine { get; } = [];
    public List<Customer> List_CurrentCustomersSpawned { get; } = [];
    public int CurrentIndexCustomer { get; private set; }
    public int Amount_Customers_Who_Didnt_Order_Yet { get; private set; }
    public bool wasLastOrderAndCustomer_ForSpawning { get; private set; }
    public bool CanTriggerGoHome { get; private set; }
    public int CurrentIndexNextAvailableWaitingLinePosition { get; }

    /// <summary>The same seed always gives the same order, which is how a reloaded day gets the same customers.</summary>
    public static void Shuffle<T>(IList<T> list, int seed) => list.Shuffle(new Dice(seed));

    public void StartCustomerSpawningForTheDay()
    {
        var day = GlobalVariablesManager.CurrentDayNumber;
        // Day 1 allows 4 customers at once, days 2 to 5 allow 5, and later days 6.
        MaxCustomersInScene = day switch { 1 => 4, < 6 => 5, _ => 6 };
        if (day >= 2)
        {
            // 0 means not drawn yet, so the draw starts at 1, and a seed loaded from a save is
            // kept. Day 1 skips this block and uses the order of the pool's children.
            if (CurrentSeed_ListCustomers == 0) CurrentSeed_ListCustomers = App.Random.Range(1, SeedsBelow);
            List_AllAvailableCustomers = [.. List_AllAvailableCustomers_Original];
            Shuffle(List_AllAvailableCustomers, CurrentSeed_ListCustomers);
        }

        if (CanTriggerGoHome)
        {
            GameManager.instance.SetCanGoHome();
            return;
        }
        // The first customer comes at once, since the routine begins with a wait.
        SpawnNewCustomer();
        StartRoutine(AutoSpawnCustomers());
    }

    public void SpawnNewCustomer()
    {
        // Starts over when the list is used up, which also covers a saved index one past the end:
        // with 20 customers, 20 becomes 0.
        if (CurrentIndexCustomer >= List_AllAvailableCustomers.Count) CurrentIndexCustomer = 0;
        var customer = List_AllAvailableCustomers[CurrentIndexCustomer].Get<Customer>();
        // The customer gets the number before it is raised: at 4, it keeps 4 and the next one gets
        // 5. OnCompleteOrder uses it to note where a reloaded day goes on.
        customer.CustomerSpawnListIndex = CurrentIndexCustomer++;

        var place = App.Random.Pick(List_CustomerSpawnPositions);
        customer.Node.SetPose(place.Position, place.Rotation);
        List_CurrentCustomersSpawned.Add(customer);
        List_CurrentCustomersSpawned_In_Line_Who_Didnt_Order_Yet.Add(customer);
        customer.StartRoutine(customer.Initialize());
    }

    public IEnumerator<Wait> AutoSpawnCustomers()
    {
        if (DebugManager.instance is { ForceCustomSpawnTiming: true } debug)
        {
            (CustomerSpawningTimerMin, CustomerSpawningTimerMax) = (debug.CustomerSpawningTimerMin, debug.CustomerSpawningTimerMax);
        }
        while (true)
        {
            yield return Wait.Seconds(App.Random.Range(CustomerSpawningTimerMin, CustomerSpawningTimerMax));
            // Enough have come when the unserved customers cover the orders left: with 3 left and
            // 3 unserved, spawning ends. A full shop merely skips this turn and waits again.
            if (List_CurrentCustomersSpawned_In_Line_Who_Didnt_Order_Yet.Count >= Amount_Customers_Who_Didnt_Order_Yet) break;
            if (List_CurrentCustomersSpawned.Count < MaxCustomersInScene) SpawnNewCustomer();
        }
        wasLastOrderAndCustomer_ForSpawning = true;
        AllowGoingHomeIfDone();
    }

    public void AddCustomerToLine(Customer customer)
    {
        Queue_CustomersInWaitingLine.Enqueue(customer);
        // The customer is already counted, so the first gets place 0. When the queue outgrows the
        // places, the extra customers share the last: with 5 places, the seventh gets place 4.
        var place = Math.Min(Queue_CustomersInWaitingLine.Count, List_WaitingLinePositions.Count) - 1;
        customer.UpdateWaitingLinePosition(List_WaitingLinePositions[place]);
    }

    public Customer? GetFrontCustomer() => Queue_CustomersInWaitingLine.TryPeek(out var front) ? front : null;

    public void FrontCustomer_hasFinishedOrdering()
    {
        if (Queue_CustomersInWaitingLine.TryDequeue(out _)) ReassignLinePositions();
    }

    public void ReassignLinePositions()
    {
        // Zip stops at the shorter side, so customers beyond the last place get no event and stay
        // where they were sent.
        foreach (var (customer, place) in Queue_CustomersInWaitingLine.Zip(List_WaitingLinePositions))
        {
            customer.UpdateWaitingLinePosition(place);
        }
    }

    /// <summary>The front customer has taken their drink, and the orders manager has already counted it.</summary>
    public void OnCompleteOrder()
    {
        // Peek throws on an empty queue, so this has to run while the customer is still in front.
        var served = Queue_CustomersInWaitingLine.Peek();
        IndexCustomerToSave = served.CustomerSpawnListIndex + 1;
        // Lowered together with the list below, since AutoSpawnCustomers compares the two.
        Amount_Customers_Who_Didnt_Order_Yet--;
        List_CurrentCustomersSpawned_In_Line_Who_Didnt_Order_Yet.Remove(served);
        Log.Information(
            "#CUSTOMERS MANAGER#OnCompleteOrder() Remove this customer from "
            + "List_CurrentCustomersSpawned_Who_Didnt_Order_Yet = {Customer:l}",
            $"{served.Node.Name} ({nameof(Customer)})");
        // This marks the day's orders as done, which is also saved; the call that allows going
        // home waits until the shop has emptied.
        if (OrdersManager.instance.CurrentIndexOrders == OrdersManager.instance.MaxOrdersPerDay) CanTriggerGoHome = true;
    }

    public void OnCustomerDespawn(Customer DespawnCustomer)
    {
        // Removed before the check below, which needs an empty list to succeed for the last
        // customer.
        List_CurrentCustomersSpawned.Remove(DespawnCustomer);
        CleaningManager.instance.AddRandomDirtinessLevel();
        AllowGoingHomeIfDone();
    }

    public int GetCurrentIndexCustomer() => CurrentIndexCustomer;

    public int GetCurrentIndexNextAvailableWaitingLinePosition() => CurrentIndexNextAvailableWaitingLinePosition;

    public Node GetNextAvailableWaitingLinePosition() => List_WaitingLinePositions[CurrentIndexNextAvailableWaitingLinePosition].Node;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        List_AllAvailableCustomers_Original.AddRange(CustomerPoolParentAll.Children.Where(child => child.Find<Customer>() is not null));
        List_AllAvailableCustomers = [.. List_AllAvailableCustomers_Original];
    }

    /// <summary>Either may come last: the end of spawning, or the last customer's leaving.</summary>
    private void AllowGoingHomeIfDone()
    {
        if (wasLastOrderAndCustomer_ForSpawning && List_CurrentCustomersSpawned.Count == 0) GameManager.instance.SetCanGoHome();
    }
}
