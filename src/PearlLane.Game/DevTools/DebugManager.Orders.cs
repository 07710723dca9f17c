/*
 * Plays the counter by itself for as long as the toggle is on. ToggleAutomaticChainsOrders starts
 * a routine that opens the register for a pending order, serves a fake cup and then waits for the
 * next order. The wait ends through ActionHasBeenTiggered_OnNewOrder, which a handler on the
 * current register raises. SkipCashRegister has to be on meanwhile, as it makes the register key
 * the order and close without clicks.
 */
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.DevTools;

// Orders that serve themselves.
public sealed partial class DebugManager
{
    private static readonly Wait Pause = Wait.Seconds(0.2f);
    private static readonly Vector3 OutOfSight = new(0, -40, 0);

    private Routine? automaticOrders;
    private CashRegisterManager? followedRegister;

    public bool isDoingAutomaticChainsOrders { get; private set; }
    public bool ActionHasBeenTiggered_OnNewOrder { get; private set; }

    /// <summary>Spare: nothing sets or reads it.</summary>
    public bool ActionHasBeenTiggered_OnCompletedOrder { get; private set; }

    /// <summary>Serves an empty cup, which the customer is made to accept.</summary>
    public void Debug_CompleteFakeOrder()
    {
        if (DebugTarget.FindOrdering<OrdersManager>() is not { } orders) return;
        if (PoolManager.instance.SpawnFromPool($"{ItemType.Cup}", OutOfSight, Quaternion.Identity)?.Get<Base_Grab>() is not { } cup) return;

        cup.DisableColliderOnly();
        // Raised for this one call, so that the check made while the cup is handed over sees it
        // and later servings do not.
        CustomerAcceptAnyOrder = true;
        orders.AddItemServed(cup);
        CustomerAcceptAnyOrder = false;
    }

    public void ToggleAutomaticChainsOrders()
    {
        // Both switches take the same new value, so turning the chain off also clears a
        // SkipCashRegister that was set by hand.
        SkipCashRegister = isDoingAutomaticChainsOrders = !isDoingAutomaticChainsOrders;
        ShowIsRunning(ButtonImage_TEST3, isDoingAutomaticChainsOrders);
        // Stops the earlier routine in either case, so two chains never serve side by side.
        automaticOrders?.Stop();
        if (isDoingAutomaticChainsOrders) automaticOrders = StartRoutine(AutomaticChainsOrders());
    }

    private IEnumerator<Wait> AutomaticChainsOrders()
    {
        Log.Information("DEBUG Automatic Chains Orders");
        ActionHasBeenTiggered_OnNewOrder = false;
        FollowRegister();
        while (true)
        {
            if (CashRegisterManager.instance is { NewCustomerOrderIsPending: true } register)
            {
                // A register that is opened on a paid order would stay open.
                if (!register.CustomerHasPaid) register.StartRoutine(register.UseCashRegister());
                // UseCashRegister gives up a frame before it starts the order, so the cup has to
                // come later than that.
                yield return Pause;
                Debug_CompleteFakeOrder();
                yield return Pause;
                Log.Information("Wait Until OnNewOrder....");
            }

            // Looks for a new register after every frame, because the one followed may be replaced
            // during the wait.
            for (; !ActionHasBeenTiggered_OnNewOrder; FollowRegister()) yield return Wait.Frame;
            Log.Information("OnNewOrder Triggered!");
            yield return Pause;
            // An order announced during the pause is not lost by this reset, as the next pass
            // looks at NewCustomerOrderIsPending itself.
            ActionHasBeenTiggered_OnNewOrder = false;
        }
    }

    /// <summary>Every day has a register of its own.</summary>
    private void FollowRegister()
    {
        // Keeps a register from getting a second handler, since this method runs again in every
        // frame of the wait.
        if (followedRegister == CashRegisterManager.instance) return;
        followedRegister = CashRegisterManager.instance;
        followedRegister?.Action_OnInitializeNewCustomerAndOrder += () => ActionHasBeenTiggered_OnNewOrder = true;
    }
}
