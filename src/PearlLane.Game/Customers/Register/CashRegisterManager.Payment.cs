/*
 * Carries a sale from the correct order to the booked payment. GoToMenuPayment has the customer
 * hold out a hand, and OnLateUpdate keeps the button over it. TakePayment works out the money
 * received and the change due, then hands over to the card terminal or the drawer. Both of those
 * end in CompletePayment, which books the total.
 */
using PearlLane.Game.Core;

namespace PearlLane.Game.Customers.Register;

// Taking what the customer holds out, and booking the sale.
public sealed partial class CashRegisterManager
{
    private const float HandRaiseSeconds = 0.3f;
    private const float TakeVolume = 0.5f;

    public required Group CanvasGroup_PaymentMenu { get; init; }
    public required Canvas Canvas_TakePayment { get; init; }
    public required Node Button_TakePaymentCustomerHand_RectTransform { get; init; }

    /// <summary>The customer turns to this to pay.</summary>
    public required Node RepereLookAtForCustomer { get; init; }

    public bool CurrentCustomerIsPayingByCard { get; private set; }
    public Node? CurrentCustomer_HandTransform { get; private set; }
    public float CurrentReceivedMoney { get; private set; }
    public bool CustomerHasPaid { get; private set; }

    public bool GetHasCustomerPaid() => CustomerHasPaid;

    /// <summary>A whole amount, up to 5, 10 or 20 over the total as that is larger.</summary>
    public static float SimulateCustomerPayment(float total)
    {
        // For a total of 12.50 the extra is drawn from 0 to 10: 3.20 makes 15.70, which is rounded
        // up to 16. Rounding can carry the result slightly past the limit, but not below the
        // total.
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
        // Comes last, because when the register is skipped it takes the payment at once and moves
        // on to a later page and state.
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
        // The canvas doubles as the guard: TakePayment switches it off first, so a second click
        // takes nothing.
        if (Canvas_TakePayment.Enabled) TakePayment(CurrentCustomerIsPayingByCard);
    }

    public void TakePayment(bool isPaidByCard)
    {
        Canvas_TakePayment.Enabled = false;
        speaker.PlayOnce(Audio_Change_DollarBill, TakeVolume);
        // Lowering the hand can change CurrentCustomerIsPayingByCard, so the choice below goes by
        // the parameter, which was read before.
        CurrentCustomer?.SetIsHandingOverMoney(false, RepereLookAtForCustomer);
        CurrentReceivedMoney = SimulateCustomerPayment(CurrentTotalAmount);
        // 16 received for 12.50 leaves 3.50 to give back.
        CurrentChangeToGive = Money.Sum(CurrentReceivedMoney, -CurrentTotalAmount);
        UpdateChangeAmount();
        if (isPaidByCard) GoToMenuCardPayment();
        else GoToMenuChange();
    }

    public void CompletePayment()
    {
        // A sale is booked once; further calls do nothing while CustomerHasPaid is set.
        if (CustomerHasPaid) return;
        BookPayment(CurrentTotalAmount);
        RaiseOnFirstDay(Action_OnPaymentReceived);
        ShowWhatTheLessonHoldsBack();
    }

    public void BookPayment(float total)
    {
        // No check for an earlier payment is made here; CompletePayment is the guarded way in.
        PlayerDataManager.instance.ReceivePayment(total);
        CustomerHasPaid = true;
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

        // The hand's place goes from the world to the screen and then into the canvas's own
        // coordinates, which the button is positioned in.
        var point = Canvas_TakePayment.Box.ScreenToLocal(camera.WorldToScreen(hand.Position).AsVector2());
        Button_TakePaymentCustomerHand_RectTransform.LocalPosition = new Vector3(point, 0);
    }

    private void ResumePayment()
    {
        // A card already taken leads back to the terminal, so the customer is not charged by a new
        // draw of card or cash.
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
