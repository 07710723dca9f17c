using PearlLane.Game.Core;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Customers.Orders;

namespace PearlLane.Game.Customers.Register;

// Taking what the customer holds out, booking the sale, and the recipes that follow it.
public sealed partial class CashRegisterManager
{
    private const float HandRaiseSeconds = 0.3f;
    private const float TakeVolume = 0.5f;

    private readonly List<RecipeItemEntry> List_CurrentSpawned_OrderRecipeItemEntriesGo = [];

    public required Group CanvasGroup_PaymentMenu { get; init; }
    public required Group CanvasGroup_WaitingForFoodMenu { get; init; }
    public required Node Parent_List_OrdersRecipe { get; init; }
    public required Canvas Canvas_TakePayment { get; init; }
    public required Node Button_TakePaymentCustomerHand_RectTransform { get; init; }

    /// <summary>The customer turns to this to pay.</summary>
    public required Node RepereLookAtForCustomer { get; init; }

    public bool CurrentCustomerIsPayingByCard { get; private set; }
    public Node? CurrentCustomer_HandTransform { get; private set; }
    public float CurrentReceivedMoney { get; private set; }
    public bool CustomerHasPaid { get; private set; }

    /// <summary>There is an order, the player is not at the register, and no card is in the middle of being approved.</summary>
    public bool CanBeTakenOver => NewCustomerOrderIsPending && !isUsingCashRegister && (canUseCardTerminal || CustomerHasPaid);

    private bool IsHandHeldOut => CurrentCashRegisterState == CashRegisterState.isInTakePaymentMenu && !isPayingAtTerminal;

    public bool GetHasCustomerPaid() => CustomerHasPaid;

    /// <summary>A whole amount, up to 5, 10 or 20 over the total as that is larger.</summary>
    public static float SimulateCustomerPayment(float total)
    {
        float mostExtra = total switch { <= 10 => 5, <= 20 => 10, _ => 20 };
        return MathF.Ceiling(total + App.Random.Range(0, mostExtra));
    }

    public void GoToMenuPayment()
    {
        ShowPage(CanvasGroup_PaymentMenu);
        SetCustomerBubble_IsShowing(false);
        VirtualCamera_Drawer.Priority = 0;
        CurrentCustomer?.SetIsHandingOverMoney(true, RepereLookAtForCustomer);
        CurrentCashRegisterState = CashRegisterState.isInTakePaymentMenu;
        ResumePayment();
    }

    /// <summary>The customer reports each raising and lowering of the hand; the button waits for the hand to arrive.</summary>
    public void SetCurrentCustomerPaymentInfos(bool _isPlayingByCard, Node CustomerHand)
    {
        (CurrentCustomerIsPayingByCard, CurrentCustomer_HandTransform) = (_isPlayingByCard, CustomerHand);
        Button_TakePaymentCustomerHand_RectTransform.SetActive(false);
        After(Wait.Seconds(HandRaiseSeconds), () => Button_TakePaymentCustomerHand_RectTransform.SetActive(true));
    }

    public void OnClickButton_TakePayment()
    {
        if (Canvas_TakePayment.Enabled) TakePayment(CurrentCustomerIsPayingByCard);
    }

    public void TakePayment(bool isPaidByCard)
    {
        Canvas_TakePayment.Enabled = false;
        speaker.PlayOnce(Audio_Change_DollarBill, TakeVolume);
        CurrentCustomer?.SetIsHandingOverMoney(false, RepereLookAtForCustomer);
        CurrentReceivedMoney = SimulateCustomerPayment(CurrentTotalAmount);
        CurrentChangeToGive = Money.Sum(CurrentReceivedMoney, -CurrentTotalAmount);
        UpdateChangeAmount();
        if (isPaidByCard) GoToMenuCardPayment();
        else GoToMenuChange();
    }

    public void CompletePayment()
    {
        if (CustomerHasPaid) return;
        BookPayment(CurrentTotalAmount);
        RaiseOnFirstDay(Action_OnPaymentReceived);
    }

    public void BookPayment(float total)
    {
        PlayerDataManager.instance.ReceivePayment(total);
        CustomerHasPaid = true;
    }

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

    public void GoToMenuWaitingForFood()
    {
        ShowPage(CanvasGroup_WaitingForFoodMenu);
        OrdersManager.instance.StartPreparingOrder();
        AddOrderRecipe_CashRegisterHUD();
        CurrentCashRegisterState = CashRegisterState.isInWaitingForFood;
        if (SkipsRegister) OnClickButton_Exit();
    }

    public void AddOrderRecipe_CashRegisterHUD()
    {
        foreach (var drink in OrdersManager.instance.CurrentCustomerOrder.List_MenuItems)
        {
            if (PoolManager.instance.SpawnRow<RecipeItemEntry>(RecipeItemEntry.Pool, Parent_List_OrdersRecipe) is not { } row) return;
            row.Initialize(drink);
            OrdersManager.instance.RecipeOf(drink).ForEach(row.AddIngredient);
            List_CurrentSpawned_OrderRecipeItemEntriesGo.Add(row);
        }
    }

    public void Debug_Payment(float Price)
    {
        SetTotal(Price);
        TakePayment(isPaidByCard: false);
    }

    // The camera is still gliding when the button appears, and the customer sways, so the button keeps to the hand.
    protected override void OnLateUpdate()
    {
        if (!Canvas_TakePayment.Enabled || CurrentCustomer_HandTransform is not { } hand) return;
        if (GlobalVariablesManager.MainCamera?.Find<Camera>() is not { } camera) return;

        var point = Canvas_TakePayment.Box.ScreenToLocal(camera.WorldToScreen(hand.Position).AsVector2());
        Button_TakePaymentCustomerHand_RectTransform.LocalPosition = new Vector3(point, 0);
    }

    private void ResumePayment()
    {
        if (isPayingAtTerminal)
        {
            RaiseCardTerminal();
            return;
        }

        VirtualCamera_TakePayment.Priority = TakePaymentPriority;
        if (SkipsRegister) TakePayment(isPaidByCard: false);
        else Canvas_TakePayment.Enabled = true;
    }
}
