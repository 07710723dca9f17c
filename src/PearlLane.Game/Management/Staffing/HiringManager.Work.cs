/*
 * Runs the cashier's shift at the register. Start_Staff_Cashier_Work ends any earlier shift,
 * subscribes to the register, the orders and the end of the day, and starts the loop. The loop
 * waits for a new order, lets Automatic_Staff_Cashier_Work take the money unless it is already
 * paid, and raises the count when the order is completed. The event handlers set flags that the
 * loop waits on and clears after each counted order. The shift ends at the quota, on a pending
 * firing, or through Stop_Staff_Cashier_Work.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Frontend;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Management.Staffing;

// The cashier's shift: one customer after another at the register.
public sealed partial class HiringManager
{
    private const float QuotaLeaveDelay = 0.5f;
    private const float NoticeSeconds = 1;
    private const float GreetingSeconds = 2;
    private const float AdvertSeconds = 0.5f;
    private const float OfferSeconds = 0.3f;
    private const float ReachSeconds = 0.2f;
    private const float TakeSeconds = 0.3f;
    private const float BookingSeconds = 0.5f;
    private const float ThanksSeconds = 1;

    private Routine? shift;
    private Routine? serving;
    /// <summary>
    /// Lets CountToSave take back an order that is counted but not booked. If order 7 raises the
    /// count from 3 to 4, a save gives 3 while the current index is still 7, and 4 once it has
    /// moved on. The smaller value is taken in case the count has dropped since.
    /// </summary>
    private (int Order, int CountBefore)? lastCompleted;
    private bool ActionHasBeenTiggered_OnNewOrder;
    private bool ActionHasBeenTiggered_OnCompletedOrder_Immediately_ByOrdersManager;

    public required Label Text_CurrentOrdersAmount_Taken_ByCashier { get; init; }
    public required SoundClip Audio_Buy { get; init; }

    public bool Staff_Cashier_IsBusy_And_Cant_Be_Fired { get; private set; }

    /// <summary>The register keeps the one record of this, whoever took the money.</summary>
    public bool CustomerHasAlreadyPaid => Register.CustomerHasPaid;

    private static CashRegisterManager Register => CashRegisterManager.instance;

    private static OrdersManager Orders => OrdersManager.instance;

    /// <summary>An order is counted a moment before the shop books it, and one that is not booked comes again after a load.</summary>
    public int CountToSave => lastCompleted is var (order, countBefore) && order == Orders.CurrentIndexOrders
        ? Math.Min(countBefore, CurrentOrdersAmount_Taken_ByCashier)
        : CurrentOrdersAmount_Taken_ByCashier;

    public void Start_Staff_Cashier_Work()
    {
        // Without this a second start would leave two loops running and each handler subscribed
        // twice.
        EndShift();
        Register.Action_OnInitializeNewCustomerAndOrder += OnNewOrder;
        Orders.Action_OnOrderCompleted_Immediately_ByOrdersManager += OnOrderCompleted;
        GameManager.instance.Action_CanGoHome += Staff_Cashier_CanGoHome;

        // The last one may still be on the way out.
        PutCashierAway();
        Staff_Cashier.StartWorking();
        Text_CurrentOrdersAmount_Taken_ByCashier.Node.SetActive(true);
        Update_Text_Amount_Taken_By_Staff_Cashier();
        shift = StartRoutine(Set_Up_Automatic_Staff_Cashier_Work());
    }

    public IEnumerator<Wait> Set_Up_Automatic_Staff_Cashier_Work()
    {
        // An order that is being handed over is still on the register, but is no longer anybody's work.
        if (Orders.IsCompleting) yield return Wait.Until(() => !Orders.IsCompleting);
        // A customer who came before the subscription raised no event here, so the flag is set
        // from the register's own state.
        ActionHasBeenTiggered_OnNewOrder = Register.NewCustomerOrderIsPending;

        // A count carried over from an earlier day goes on: at 3 of 5, two more orders are taken.
        // With the quota already reached, the cashier leaves after the short delay.
        while (CurrentOrdersAmount_Taken_ByCashier < MaxOrdersAmount_Taken_ByCashier)
        {
            CashRegister.instance.IsStaffed = true;
            yield return Wait.Until(() => ActionHasBeenTiggered_OnNewOrder && Register.CanBeTakenOver);
            // An order that the player has already charged is not charged again, but it still
            // counts towards the quota below. The routine is kept in serving so that EndShift can
            // stop it along with the loop.
            if (!CustomerHasAlreadyPaid) yield return Wait.For(serving = StartRoutine(Automatic_Staff_Cashier_Work()));
            // Looked at only after the serving routine has ended, so a firing does not break off a
            // payment halfway. The order just paid is then not counted.
            if (Firing_Staff_Cashier_isPending)
            {
                Force_Staff_Cashier_To_Leave(Staff_ReasonToLeave.Fired);
                yield break;
            }

            CashRegister.instance.IsStaffed = false;
            // The count rises when the order is completed, not when it is paid. Until then the
            // register is not marked as staffed.
            yield return Wait.Until(() => ActionHasBeenTiggered_OnCompletedOrder_Immediately_ByOrdersManager);
            CurrentOrdersAmount_Taken_ByCashier++;
            Update_Text_Amount_Taken_By_Staff_Cashier();
            ForgetOrderEvents();
        }

        yield return Wait.Seconds(QuotaLeaveDelay);
        Force_Staff_Cashier_To_Leave(Staff_ReasonToLeave.Finished_Quota);
    }

    /// <summary>Gives no change and earns no experience.</summary>
    public IEnumerator<Wait> Automatic_Staff_Cashier_Work()
    {
        // Taken once at the start, so the same customer offers the money and lowers the hand
        // again. There must be a current customer when this runs.
        var customer = Orders.CurrentCustomer!;
        Staff_Cashier_IsBusy_And_Cant_Be_Fired = true;
        Register.DropUnfinishedSale();
        yield return Wait.Seconds(NoticeSeconds);

        Staff_Cashier.GreetCustomer();
        yield return Wait.Seconds(GreetingSeconds);

        // Runs as GameManager's own routine and is not waited for, so EndShift does not stop it
        // and the service goes on after half a second.
        if (Advertising.IsOnOrAskedFor) GameManager.instance.StartRoutine(GameManager.instance.ShowInterstitial());
        yield return Wait.Seconds(AdvertSeconds);

        customer.SetIsHandingOverMoney(true, Staff_Cashier_Position);
        yield return Wait.Seconds(OfferSeconds);

        Staff_Cashier.SetIsTakingMoney(true);
        yield return Wait.Seconds(ReachSeconds);

        sound.PlayOnce(Audio_Buy);
        customer.SetIsHandingOverMoney(false, Staff_Cashier_Position);
        yield return Wait.Seconds(TakeSeconds);

        Staff_Cashier.SetIsTakingMoney(false);
        // Booked about 4.3 seconds into the service; a shift stopped before that has taken no
        // payment. The sum starts from 0, so an order without drinks books 0.
        Register.BookPayment(Orders.CurrentCustomerOrder.List_MenuItems.Select(drink => drink.Price).Aggregate(0f, Money.Sum));
        yield return Wait.Seconds(BookingSeconds);

        Staff_Cashier.ThankCustomer();
        Register.GoToMenuWaitingForFood();
        Register.SetCustomerBubble_IsShowing(false);
        Orders.canDoOrderListHUDAnimation = true;
        var isInFreePlay = GameManager.instance.isShowingInGameUI_ControlsMobile;
        // Outside free play only the flag above is set, and a list that is already showing is left
        // alone.
        if (isInFreePlay && !Orders.isCurrentOrderHUD_Showing) Orders.SetOrdersListHUDisShowing(true);
        yield return Wait.Seconds(ThanksSeconds);

        Staff_Cashier_IsBusy_And_Cant_Be_Fired = false;
    }

    public void Stop_Staff_Cashier_Work(Staff_ReasonToLeave reason)
    {
        // Read before EndShift, which clears shift. Without a running shift there is no cashier to
        // send off, and only the hiring page is refreshed.
        var wasWorking = shift is not null;
        EndShift();
        CashRegister.instance.IsStaffed = false;
        Text_CurrentOrdersAmount_Taken_ByCashier.Node.SetActive(false);
        if (wasWorking) Staff_Cashier.StopWorking(reason);
        else Update_Hiring_UI_Computer();
    }

    /// <summary>The hire and the count stay for tomorrow.</summary>
    public void Staff_Cashier_CanGoHome()
    {
        if (hasHired_Staff_Cashier) Stop_Staff_Cashier_Work(Staff_ReasonToLeave.EndOfDay);
    }

    public void Update_Text_Amount_Taken_By_Staff_Cashier() =>
        Text_CurrentOrdersAmount_Taken_ByCashier.Text = AmountText.Of(CurrentOrdersAmount_Taken_ByCashier, MaxOrdersAmount_Taken_ByCashier);

    private void OnNewOrder() => ActionHasBeenTiggered_OnNewOrder = true;

    private void OnOrderCompleted()
    {
        ActionHasBeenTiggered_OnCompletedOrder_Immediately_ByOrdersManager = true;
        // The loop has not raised the count for this order yet, so this is the count before it.
        lastCompleted = (Orders.CurrentIndexOrders, CurrentOrdersAmount_Taken_ByCashier);
    }

    private void ForgetOrderEvents() =>
        ActionHasBeenTiggered_OnNewOrder = ActionHasBeenTiggered_OnCompletedOrder_Immediately_ByOrdersManager = false;

    private void EndShift()
    {
        // Both are stopped, since the loop may be waiting for the serving routine. The nulls then
        // tell Stop_Staff_Cashier_Work that no shift is running.
        shift?.Stop();
        serving?.Stop();
        (shift, serving) = (null, null);
        StopListening();
    }

    private void StopListening()
    {
        // Removing a handler that was not added does nothing, so this may be called at any time,
        // and a manager that is null is skipped. A start still waiting for the player to leave the
        // computer is dropped too.
        ComputerManager.instance?.Action_OnStopUsingComputer -= Start_Staff_Cashier_Work;
        GameManager.instance?.Action_CanGoHome -= Staff_Cashier_CanGoHome;
        CashRegisterManager.instance?.Action_OnInitializeNewCustomerAndOrder -= OnNewOrder;
        OrdersManager.instance?.Action_OnOrderCompleted_Immediately_ByOrdersManager -= OnOrderCompleted;
    }
}
