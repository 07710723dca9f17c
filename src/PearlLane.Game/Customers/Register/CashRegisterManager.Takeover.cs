namespace PearlLane.Game.Customers.Register;

// Handing the sale at the counter to the hired cashier.
public sealed partial class CashRegisterManager
{
    /// <summary>There is an order, the player is not at the register, and no card is in the middle of being approved.</summary>
    public bool CanBeTakenOver => NewCustomerOrderIsPending && !isUsingCashRegister && (canUseCardTerminal || CustomerHasPaid);

    private bool IsHandHeldOut => CurrentCashRegisterState == CashRegisterState.isInTakePaymentMenu && !isPayingAtTerminal;

    /// <summary>Undoes as much of a sale as the player had begun, so that the cashier can make it from the start.</summary>
    public void DropUnfinishedSale()
    {
        if (CurrentCashRegisterState == CashRegisterState.isInChangeDrawerMenu) SetIsUsingRegisterDrawer(false);
        else if (IsHandHeldOut) CurrentCustomer?.SetIsHandingOverMoney(false, RepereLookAtForCustomer);
        ResetChange();
        ClearOrderList();
        Canvas_CardTerminal.Enabled = isPayingAtTerminal = false;
        CurrentCashRegisterState = CashRegisterState.isInMainMenu;
        SetCustomerBubble_IsShowing(true);
        GoToCustomerWantsToOrderMenu();
    }
}
