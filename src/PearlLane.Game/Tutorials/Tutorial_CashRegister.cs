/*
 * Runs two chains of event handlers on the register, both begun by StartTutorial. The first goes
 * from the first customer's arrival through the menu, the drink, the confirmation and the payment
 * to leaving the register, where it starts the milk tea lesson. The second sleeps until the order
 * is completed, then points at the register for the next customer. Both share the arrow and
 * Advice, and the two block flags tell the register what it must refuse meanwhile. A handler that
 * failed to subscribe its successor would stop its chain there.
 */
using PearlLane.Game.Customers.Register;

namespace PearlLane.Game.Tutorials;

/// <summary>
/// Walks the player through the first order on the register, and points at it once more for the second. Each step is a handler that
/// removes itself, acts and subscribes the next.
/// </summary>
public sealed class Tutorial_CashRegister : Tutorial_Base
{
    private const float FirstHintDelay = 0.2f;

    public static Tutorial_CashRegister? instance { get; private set; }

    public required Node Arrow_CashRegister { get; init; }
    public required Node Tutorial_CashRegister_NewOrder { get; init; }

    /// <summary>The hint at the drink to key.</summary>
    public required Node Tutorial_CashRegister_BasicBurger { get; init; }

    public required Node Tutorial_CashRegister_ConfirmOrder { get; init; }

    /// <summary>The hint at the way out. It is not on the tutorial's canvas, which is hidden by then.</summary>
    public required Node Hint_Exit { get; init; }

    /// <summary>
    /// Goes up in StartTutorial and comes down at the first customer, together with the register
    /// being enabled.
    /// </summary>
    public bool BlockCashRegisterUse { get; private set; }

    /// <summary>The register takes one classic milk tea and nothing else, and cannot be left.</summary>
    public bool BlockCashRegister_OtherButtons { get; private set; }

    /// <summary>
    /// FirstDayAdvice passes this on only while the milk tea lesson's own advice is None.
    /// </summary>
    public Advice Advice { get; private set; }

    private static CashRegisterManager Register => CashRegisterManager.instance;

    public bool GetUseCashRegisterIsBlocked() => BlockCashRegisterUse;

    public bool GetCashRegister_OtherButtonsAreBlocked() => BlockCashRegister_OtherButtons;

    public override void StartTutorial()
    {
        // Both blocks go up together but come down apart: this one at the first customer, the
        // other only after payment.
        BlockCashRegisterUse = BlockCashRegister_OtherButtons = true;
        Register.SetCashRegisterIsEnabled(false);
        Advice = Advice.AwaitCustomer;
        Register.Action_OnInitializeNewCustomerAndOrder += OnEvent_CashRegister_InitializeNewCustomerAndOrder;
        // The second chain is armed at once and does not depend on how far the first has come.
        Register.Action_OnOrderCompleted_CashRegister_Delayed += Event_OnOrderCompleted_CashRegister_Delayed;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        base.OnStart();
        // The arrow is shown while the canvas is still hidden, so the base class hiding the canvas
        // is not enough for it.
        Arrow_CashRegister.SetActive(false);
    }

    private void OnEvent_CashRegister_InitializeNewCustomerAndOrder()
    {
        // The second customer raises this same event. Without the removal, the whole first-order
        // lesson would start over then.
        Register.Action_OnInitializeNewCustomerAndOrder -= OnEvent_CashRegister_InitializeNewCustomerAndOrder;
        Arrow_CashRegister.SetActive(true);
        (BlockCashRegisterUse, Advice) = (false, Advice.UseRegister);
        Register.SetCashRegisterIsEnabled(true);
        Register.Action_UseCashRegister += OnEvent_CashRegister_OnUseRegister;
    }

    private void OnEvent_CashRegister_OnUseRegister()
    {
        Register.Action_UseCashRegister -= OnEvent_CashRegister_OnUseRegister;
        // From here to the exit the hint panels do the talking, so the arrow goes and Advice is
        // None although the lesson is still running.
        StopPointing();
        After(Wait.Seconds(FirstHintDelay), Delayed_OnEvent_CashRegister_OnUseRegister);
    }

    private void Delayed_OnEvent_CashRegister_OnUseRegister()
    {
        Canvas_Tutorial?.SetActive(true);
        Tutorial_CashRegister_NewOrder.SetActive(true);
        // Subscribed only now, after the delay, so the step that hides the new-order hint cannot
        // run before the hint is up.
        Register.Action_OnGoToMainMenu += OnEvent_CashRegister_OnGoToMainMenu;
    }

    private void OnEvent_CashRegister_OnGoToMainMenu()
    {
        Register.Action_OnGoToMainMenu -= OnEvent_CashRegister_OnGoToMainMenu;
        Tutorial_CashRegister_NewOrder.SetActive(false);
        Tutorial_CashRegister_BasicBurger.SetActive(true);
        // The event does not say what was clicked, so whichever click raises it moves the lesson
        // on. The block on other buttons is still up at this step.
        Register.Action_ClickOnButton_ItemOrCategory += Event_CashRegister_OnClickOnButton_ItemOrCategory;
    }

    private void Event_CashRegister_OnClickOnButton_ItemOrCategory()
    {
        Register.Action_ClickOnButton_ItemOrCategory -= Event_CashRegister_OnClickOnButton_ItemOrCategory;
        Tutorial_CashRegister_ConfirmOrder.SetActive(true);
        Tutorial_CashRegister_BasicBurger.SetActive(false);
        Register.Action_ClickOnButton_ConfirmOrder += Event_CashRegister_OnClickOnButton_ConfirmOrder;
    }

    private void Event_CashRegister_OnClickOnButton_ConfirmOrder()
    {
        Register.Action_ClickOnButton_ConfirmOrder -= Event_CashRegister_OnClickOnButton_ConfirmOrder;
        Tutorial_CashRegister_ConfirmOrder.SetActive(false);
        // No panel belongs to the wait for payment, so the whole canvas goes, not just the last
        // hint.
        Canvas_Tutorial?.SetActive(false);
        Register.Action_OnPaymentReceived += Event_CashRegister_OnPaymentReceived;
    }

    private void Event_CashRegister_OnPaymentReceived()
    {
        Register.Action_OnPaymentReceived -= Event_CashRegister_OnPaymentReceived;
        // Lifted at payment and not at confirmation, so the block also covers the time in between.
        // It must be down before the exit hint makes sense.
        BlockCashRegister_OtherButtons = false;
        Hint_Exit.SetActive(true);
        Register.Action_OnStopCashRegister += Event_CashRegister_OnStopUseCashRegister;
    }

    private void Event_CashRegister_OnStopUseCashRegister()
    {
        Register.Action_OnStopCashRegister -= Event_CashRegister_OnStopUseCashRegister;
        Hint_Exit.SetActive(false);
        StopPointing();
        // The milk tea lesson sets its Advice in its late update, so until then FirstDayAdvice
        // still shows the None that was set just above. With no instance, the first chain simply
        // ends here.
        Tutorial_Classic_Milk_Tea.instance?.StartTutorial();
    }

    private void Event_OnOrderCompleted_CashRegister_Delayed()
    {
        Register.Action_OnOrderCompleted_CashRegister_Delayed -= Event_OnOrderCompleted_CashRegister_Delayed;
        // Shown only once the milk tea lesson has gone back to None, as FirstDayAdvice gives that
        // lesson precedence.
        Advice = Advice.ServeNextCustomer;
        Register.Action_OnInitializeNewCustomerAndOrder += Event_CashRegister_InitializeNewCustomerAndOrder_2ndTime;
    }

    private void Event_CashRegister_InitializeNewCustomerAndOrder_2ndTime()
    {
        Register.Action_OnInitializeNewCustomerAndOrder -= Event_CashRegister_InitializeNewCustomerAndOrder_2ndTime;
        Arrow_CashRegister.SetActive(true);
        // Subscribed before the check below, so that the direct call there removes this
        // subscription and the handler runs only once.
        Register.Action_UseCashRegister += Event_CashRegister_OnUseRegister_2ndTime;

        // A player who is waiting at the register already would be sent back to it all through the second order.
        if (Register.isUsingCashRegister) Event_CashRegister_OnUseRegister_2ndTime();
    }

    private void Event_CashRegister_OnUseRegister_2ndTime()
    {
        // The last link: it subscribes nothing further, so the register's lesson is over.
        Register.Action_UseCashRegister -= Event_CashRegister_OnUseRegister_2ndTime;
        StopPointing();
    }

    private void StopPointing()
    {
        Arrow_CashRegister.SetActive(false);
        Advice = Advice.None;
    }
}
