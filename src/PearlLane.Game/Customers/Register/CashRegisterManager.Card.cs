/*
 * Takes a card payment: the player types the total on the terminal as text, and confirming
 * compares it with the amount due. GoToMenuCardPayment opens the page, raises the terminal and
 * empties the entry. The keys then change the entry through SetEntry, which also redraws it. A
 * right entry starts EndTransaction_PaymentByCard, which books the sale and leaves for the waiting
 * page. The keys change nothing while canUseCardTerminal is false.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Screens;
using PearlLane.Platform.Animation;

namespace PearlLane.Game.Customers.Register;

// Typing the total on the card terminal.
public sealed partial class CashRegisterManager
{
    public const string IsInUse = "isInUse";

    private const string UntouchedEntry = "0.00";
    private const int LongestEntry = 6;
    private const float ApprovalSeconds = 0.5f;
    private const float ReceiptSeconds = 0.4f;
    private const float SwitchOffSeconds = 0.5f;

    private Tween? Tween_FlashColorRed;

    /// <summary>The card has been taken. The customer's own report of card or cash is drawn anew when the hand comes down.</summary>
    private bool isPayingAtTerminal;

    public required Group CanvasGroup_CardPaymentMenu { get; init; }
    public required Node CardPaymentMenu_PopupWaiting { get; init; }
    public required Node CardPaymentMenu_PopupPaymentReceived { get; init; }
    public required Label CurrentTotalCardPaymentOnScreen_Text { get; init; }
    public required Canvas Canvas_CardTerminal { get; init; }
    public required Label CurrentTotalOnCardTerminal_Text { get; init; }
    public required Animator CardTerminal_Animator { get; init; }
    public required SoundClip Audio_Confirm { get; init; }

    public string CurrentAmountString_OnCardTerminal { get; private set; } = UntouchedEntry;

    public bool canUseCardTerminal { get; private set; }

    /// <summary>
    /// The untouched 0.00 contains a point but does not count as having one, so the point key can
    /// still begin an entry.
    /// </summary>
    public bool hasDecimal => !IsEntryUntouched && CurrentAmountString_OnCardTerminal.Contains('.');

    private bool IsEntryUntouched => CurrentAmountString_OnCardTerminal == UntouchedEntry;

    /// <summary>
    /// The point counts as a character: 123.45 is full, and another key is refused.
    /// </summary>
    public bool CheckIfLimitOfCharactersIsReached() => CurrentAmountString_OnCardTerminal.Length >= LongestEntry;

    public void GoToMenuCardPayment()
    {
        Canvas_CardTerminal.Enabled = isPayingAtTerminal = true;
        ShowCardIsAccepted(false);
        CurrentTotalCardPaymentOnScreen_Text.Text = Money.Spaced(CurrentTotalAmount);
        ShowPage(CanvasGroup_CardPaymentMenu);
        RaiseCardTerminal();
        ResetCardTerminal();
    }

    public void ResetCardTerminal() => SetEntry(UntouchedEntry);

    public void OnClickButton_CardTerminal_Number(string number)
    {
        // The first digit replaces 0.00 and later ones are appended, so the keys 4, point, 5, 0
        // give 4, then 4., 4.5 and 4.50.
        if (PressKey()) SetEntry(IsEntryUntouched ? number : CurrentAmountString_OnCardTerminal + number);
    }

    public void OnClickButton_CardTerminal_Decimal()
    {
        // PressKey stands first, so a second point still sounds like a key press although the
        // entry stays as it is.
        if (PressKey() && !hasDecimal) SetEntry(IsEntryUntouched ? "0." : CurrentAmountString_OnCardTerminal + ".");
    }

    public void OnClickButton_CardTerminal_Reset()
    {
        speaker.PlayOnce(Audio_Click_Select2);
        if (canUseCardTerminal) ResetCardTerminal();
    }

    public void OnClickButton_CardTerminal_Confirm()
    {
        // Both are needed: the terminal must be in use and a card must have been taken for this
        // sale.
        if (canUseCardTerminal && isPayingAtTerminal) CheckIfCorrectAmountInputtedByPlayer();
    }

    public void UpdateTotalAmountOnCardTerminal()
    {
        CurrentTotalOnCardTerminal_Text.Text = Money.Spaced(CurrentAmountString_OnCardTerminal);
        CurrentTotalOnCardTerminal_Text.Node.Punch();
    }

    /// <summary>The entry is compared as text, so it needs both decimals.</summary>
    public void CheckIfCorrectAmountInputtedByPlayer()
    {
        if (CurrentAmountString_OnCardTerminal != Money.Plain(CurrentTotalAmount))
        {
            RefuseEntry();
            return;
        }

        speaker.PlayOnce(Audio_Click_Select);
        StartRoutine(EndTransaction_PaymentByCard());
    }

    /// <summary>Runs to its end whether or not the player stays.</summary>
    public IEnumerator<Wait> EndTransaction_PaymentByCard()
    {
        // Cleared before the first wait, so that confirming again during the approval cannot start
        // a second run of this routine.
        canUseCardTerminal = false;
        CardTerminal_Animator.Set(IsInUse, false);
        ShowCardIsAccepted(true);
        yield return Wait.Seconds(ApprovalSeconds);

        speaker.PlayOnce(Audio_Confirm);
        CompletePayment();
        yield return Wait.Seconds(ReceiptSeconds);

        GoToMenuWaitingForFood();
        // The player may have left the register during the waits above, so the orders are brought
        // up from here in that case.
        if (!isUsingCashRegister) ShowOrdersHud();
        yield return Wait.Seconds(SwitchOffSeconds);

        // The canvas stays on for half a second after the page has changed, so the terminal's
        // display does not go blank at once.
        Canvas_CardTerminal.Enabled = false;
    }

    private void RaiseCardTerminal()
    {
        VirtualCamera_Screen.Priority = CardTerminalPriority;
        // The animator is given the flag as it stands, so canUseCardTerminal has to be up to date
        // before this is called.
        CardTerminal_Animator.Set(IsInUse, canUseCardTerminal);
    }

    private void ShowCardIsAccepted(bool isAccepted)
    {
        CardPaymentMenu_PopupWaiting.SetActive(!isAccepted);
        CardPaymentMenu_PopupPaymentReceived.SetActive(isAccepted);
    }

    /// <summary>Sounds a digit's or the point's key, and tells whether it may change the entry.</summary>
    private bool PressKey()
    {
        // The length is tested before canUseCardTerminal, so a full entry sounds the error and
        // flashes even when the terminal is not in use.
        if (CheckIfLimitOfCharactersIsReached())
        {
            RefuseEntry();
            return false;
        }

        speaker.PlayOnce(Audio_Click_Select);
        return canUseCardTerminal;
    }

    private void SetEntry(string entry)
    {
        CurrentAmountString_OnCardTerminal = entry;
        UpdateTotalAmountOnCardTerminal();
    }

    private void RefuseEntry()
    {
        speaker.PlayOnce(Audio_Error);
        FlashTextInRed(CurrentTotalOnCardTerminal_Text);
    }

    /// <summary>
    /// The tween is built from the label of the first call and only restarted afterwards; a later
    /// call with another label would still flash the first.
    /// </summary>
    private void FlashTextInRed(Label text) => (Tween_FlashColorRed ??= text.PrepareRedFlash()).Restart();
}
