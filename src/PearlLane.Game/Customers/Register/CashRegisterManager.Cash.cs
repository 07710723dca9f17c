/*
 * Gives change in cash: GoToMenuChange opens the drawer, each click on a compartment adds its
 * value and sends a pooled bill or coin flying to the counted pile, and confirming closes the sale
 * when the change is right. TakePayment must have set the money received and the change due
 * beforehand. Each change to the sum given is followed by UpdateChangeAmount, which redraws the
 * amounts, the colour and the two signs. The pieces laid out are kept in a list so that
 * ResetChange can take them away again.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.DevTools;
using PearlLane.Platform.Animation;

namespace PearlLane.Game.Customers.Register;

// Counting change out of the drawer.
public sealed partial class CashRegisterManager
{
    public const string IsOpen = "isOpen";

    private const float BillRise = 0.08f;
    private const float CoinRise = 0.15f;
    private const float RiseSeconds = 0.15f;
    private const float FlightDelay = 0.2f;
    private const float SpinDelay = 0.3f;
    private const float FlightSeconds = 0.3f;
    private const float CoinLift = 0.001f;
    private const float LyingFlat = 90;
    private const float BlinkSeconds = 0.05f;

    private readonly List<Node> List_AllCurrentChangesGiven = [];
    /// <summary>
    /// The colour to go back to after green or red. It has to be recorded before UpdateChangeAmount
    /// first runs, since that paints the label with it.
    /// </summary>
    private Colour OriginalColor_CurrentGivenChangeText;

    public required Group CanvasGroup_DrawerMenu { get; init; }
    public required Label PaymentDrawerMenu_Total_Text { get; init; }
    public required Label ReceivedMoney_Text { get; init; }
    public required Label ChangeToGive_Text { get; init; }

    /// <summary>Turns pure green or pure red, so it needs a dark ground.</summary>
    public required Label CurrentChangeGiven_Text { get; init; }

    /// <summary>Beside the change given, the words that say it is more, or less, than the change due; the colour alone would not.</summary>
    public required Node ChangeTooMuch_Sign { get; init; }

    public required Node ChangeTooLittle_Sign { get; init; }

    public required Animator CashRegister_Animator { get; init; }
    public required Node CashRegisterDrawer_Content { get; init; }
    public required Canvas CanvasDrawer3D_Buttons { get; init; }
    public required IReadOnlyList<ChangeDrawer> List_ChangeDrawer { get; init; }
    public required IReadOnlyList<Node> List_TargetEnd_ChangeAnimation_DollarBills { get; init; }
    public required IReadOnlyList<Node> List_TargetEnd_ChangeAnimation_Coins { get; init; }

    public required SoundClip Audio_CashRegister_Open { get; init; }
    public required SoundClip Audio_CashRegister_Close { get; init; }
    public required SoundClip Audio_Change_DollarBill { get; init; }
    public required SoundClip Audio_Change_Coin { get; init; }
    public required SoundClip Audio_Change_Reset { get; init; }

    public float CurrentChangeToGive { get; private set; }
    public float CurrentChangeGiven { get; private set; }

    /// <summary>
    /// Built on first use, because the list of targets is set by the object initialiser, after the
    /// field initialisers have run.
    /// </summary>
    private ChangePile Bills => field ??= new ChangePile(List_TargetEnd_ChangeAnimation_DollarBills, lift: 0);

    private ChangePile Coins => field ??= new ChangePile(List_TargetEnd_ChangeAnimation_Coins, CoinLift);

    /// <summary>
    /// Both amounts are turned into cents first, so a tiny rounding difference between two floats
    /// does not make right change look wrong.
    /// </summary>
    private bool IsChangeRight => Money.Cents(CurrentChangeGiven) == Money.Cents(CurrentChangeToGive);

    /// <summary>
    /// 1 is already a bill and 0.25 is a coin. The answer decides the sound, the height of the rise
    /// and the pile a piece lands on.
    /// </summary>
    public static bool IsBill(float value) => value >= 1;

    /// <summary>
    /// The pool for a bill or coin has to be registered under exactly this text, or GiveChange
    /// finds no piece to show.
    /// </summary>
    public static string ChangePool(float value) => $"Change {Money.Plain(value)}";

    public void GoToMenuChange()
    {
        SetIsUsingRegisterDrawer(true);
        // The landing spots start over for each sale, before the first piece asks for one.
        Bills.Restart();
        Coins.Restart();
        ShowPage(CanvasGroup_DrawerMenu);
        // Set before the scene is initialised: when the register is skipped, that call confirms
        // the change at once, and confirming does nothing in another state.
        CurrentCashRegisterState = CashRegisterState.isInChangeDrawerMenu;
        VirtualCamera_TakePayment.Priority = 0;
        InitializeChangeDrawerScene();
    }

    public void InitializeChangeDrawerScene()
    {
        VirtualCamera_Drawer.Priority = DrawerPriority;
        SetAllChangeDrawersInteractionsAreEnabled(true);
        if (SkipsRegister) OnClickButton_ConfirmChangeGiven();
    }

    public void SetIsUsingRegisterDrawer(bool isUsingDrawer)
    {
        ShowDrawerContent(isUsingDrawer);
        CashRegister_Animator.Set(IsOpen, isUsingDrawer);
        speaker.PlayOnce(isUsingDrawer ? Audio_CashRegister_Open : Audio_CashRegister_Close);
    }

    public void SetAllChangeDrawersInteractionsAreEnabled(bool _Enabled)
    {
        foreach (var compartment in List_ChangeDrawer) compartment.SetIsEnabled(_Enabled);
    }

    public void GiveChange(float ChangeGivenValue, ChangeDrawer CurrentChangeDrawer)
    {
        var (from, isBill) = (CurrentChangeDrawer.Node, IsBill(ChangeGivenValue));
        if (PoolManager.instance.SpawnFromPool(ChangePool(ChangeGivenValue), from.Position, from.Rotation) is { } piece)
        {
            piece.LocalAngles = new Vector3(LyingFlat, 0, 0);
            // The moves follow on one another: the rise ends at 0.15 s, the flight runs from 0.2
            // to 0.5 s and the spin from 0.3 to 0.6 s. The spin ends at a random angle, so the
            // pieces do not lie in line.
            piece.MoveTo(from.Position + Vector3.UnitY * (isBill ? BillRise : CoinRise), RiseSeconds);
            piece.MoveTo(GetTarget_GiveChange_EndAnimation(ChangeGivenValue), FlightSeconds).Delayed(FlightDelay).Eased(Ease.Linear);
            piece.TurnLocalTo(Rotations.Euler(LyingFlat, 0, App.Random.Range(0f, 360f)), FlightSeconds).Delayed(SpinDelay);
            List_AllCurrentChangesGiven.Add(piece);
        }

        // Stands outside the block above, so the money counts even when the pool has no piece to
        // give.
        CurrentChangeGiven = Money.Sum(CurrentChangeGiven, ChangeGivenValue);
        speaker.PlayOnce(isBill ? Audio_Change_DollarBill : Audio_Change_Coin);
        UpdateChangeAmount();
    }

    public Vector3 GetTarget_GiveChange_EndAnimation(float ChangeGivenValue) => (IsBill(ChangeGivenValue) ? Bills : Coins).NextLanding();

    public void UpdateChangeAmount()
    {
        ReceivedMoney_Text.Text = Money.Tight(CurrentReceivedMoney);
        ChangeToGive_Text.Text = Money.Tight(CurrentChangeToGive);
        CurrentChangeGiven_Text.Text = Money.Tight(CurrentChangeGiven);

        // A red blink that is still fading would paint over the green.
        CurrentChangeGiven_Text.Node.StopTweens();
        CurrentChangeGiven_Text.Colour = IsChangeRight ? Colour.Green : OriginalColor_CurrentGivenChangeText;
        CurrentChangeGiven_Text.Node.Punch();

        // Nothing is said before the first bill or coin is counted out.
        var missedBy = CurrentChangeGiven > 0 ? Money.Cents(CurrentChangeGiven) - Money.Cents(CurrentChangeToGive) : 0;
        // With 3.50 due, 4.00 given is 50 cents over and shows the first sign; 3.00 is 50 under
        // and shows the second; 3.50 hides both.
        ChangeTooMuch_Sign.SetActive(missedBy > 0);
        ChangeTooLittle_Sign.SetActive(missedBy < 0);
    }

    public void OnClickButton_ResetChange()
    {
        speaker.PlayOnce(Audio_Click_Select);
        speaker.PlayOnce(Audio_Change_Reset);
        ResetChange();
    }

    public void ResetChange()
    {
        CurrentChangeGiven = 0;
        UpdateChangeAmount();
        // Stopping the tweens matters as much as hiding: a flight still under way would go on
        // moving a piece that the pool may hand out again.
        foreach (var piece in List_AllCurrentChangesGiven) piece.SetActive(false).StopTweens();
        List_AllCurrentChangesGiven.Clear();
    }

    public void OnClickButton_ConfirmChangeGiven()
    {
        if (CurrentCashRegisterState != CashRegisterState.isInChangeDrawerMenu) return;

        speaker.PlayOnce(Audio_Click_Select);
        // Only the first condition looks at the amount; the other two close the sale whatever has
        // been counted out.
        if (IsChangeRight || SkipsRegister || DebugManager.instance is { AutoGiveCorrectChangeOnConfirmOrder: true })
        {
            EndTransaction_PaymentByBills();
            return;
        }

        speaker.PlayOnce(Audio_Error);
        // Blinks to red and back in 0.05 s each way. The change given is kept, so the player can
        // add to it or reset it.
        CurrentChangeGiven_Text.TintTo(Colour.Red, BlinkSeconds)
            .Then(() => CurrentChangeGiven_Text.TintTo(OriginalColor_CurrentGivenChangeText, BlinkSeconds));
    }

    public void EndTransaction_PaymentByBills()
    {
        ResetChange();
        SetIsUsingRegisterDrawer(false);
        VirtualCamera_Drawer.Priority = 0;
        // Books the order's total, not the change counted out, so a sale closed with other change
        // still brings in the same sum.
        CompletePayment();
        GoToMenuWaitingForFood();
    }

    public void Debug_EndTransaction() => EndTransaction_PaymentByBills();

    private void ShowDrawerContent(bool isShown)
    {
        CanvasDrawer3D_Buttons.Enabled = isShown;
        CashRegisterDrawer_Content.SetActive(isShown);
    }
}
