using PearlLane.Game.Core;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.DevTools;
using PearlLane.Game.Frontend;
using PearlLane.Game.Frontend.Options;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Tutorials;
using PearlLane.Platform.Cameras;

namespace PearlLane.Game.Customers.Register;

/// <summary>Turns the order of the customer at the counter into a keyed, checked and paid sale.</summary>
public sealed partial class CashRegisterManager : Component
{
    private const int ScreenPriority = 100;
    private const int DrawerPriority = 200;
    private const int TakePaymentPriority = 300;
    private const int CardTerminalPriority = 400;
    private const float EnterSeconds = 0.4f;
    private const float LeaveSeconds = 0.5f;

    private SoundSource speaker = null!;

    /// <summary>The view is the register's. Unlike <see cref="isUsingCashRegister"/>, this ends the moment the player leaves.</summary>
    private bool hasTheView;

    public enum CashRegisterState
    {
        isInMainMenu,
        isInTakePaymentMenu,
        isInChangeDrawerMenu,
        isInWaitingForFood,
    }

    public static CashRegisterManager instance { get; private set; } = null!;

    // The order's cycle. The first and the last are raised every day, the rest on the first day only.
    public event Action? Action_OnInitializeNewCustomerAndOrder;
    public event Action? Action_UseCashRegister;
    public event Action? Action_OnGoToMainMenu;
    public event Action? Action_ClickOnButton_ItemOrCategory;
    public event Action? Action_ClickOnButton_ConfirmOrder;
    public event Action? Action_OnPaymentReceived;
    public event Action? Action_OnStopCashRegister;
    public event Action? Action_OnOrderCompleted_CashRegister_Delayed;

    public required CashRegister CashRegister { get; init; }
    public required VirtualCamera VirtualCamera_Screen { get; init; }
    public required VirtualCamera VirtualCamera_Drawer { get; init; }
    public required VirtualCamera VirtualCamera_TakePayment { get; init; }
    public required Canvas Canvas_Main { get; init; }

    /// <summary>Holds the button that leaves the register, which is offered whichever camera is showing.</summary>
    public required Canvas Canvas_Exit { get; init; }

    public required Button Button_Exit { get; init; }

    /// <summary>Stands above every button of the register, its drawer and its terminal.</summary>
    public required Group Canvas_CashRegister { get; init; }

    public IReadOnlyList<Node> ObjectsToHide { get; init; } = [];

    public required SoundClip Audio_Click_Select { get; init; }
    public required SoundClip Audio_Click_Select2 { get; init; }
    public required SoundClip Audio_Error { get; init; }

    public CashRegisterState CurrentCashRegisterState { get; private set; }

    public bool isUsingCashRegister { get; private set; }

    public bool GetIsUsingCashRegister() => isUsingCashRegister;

    private static bool SkipsRegister => DebugManager.instance is { SkipCashRegister: true };

    /// <summary>The lesson keys its drink on this tab, which it opens on, and only there.</summary>
    private const FoodCategory TaughtCategory = FoodCategory.Drinks;

    private static bool IsTeaching => Tutorial_CashRegister.instance is { BlockCashRegister_OtherButtons: true };

    public IEnumerator<Wait> UseCashRegister()
    {
        if (isUsingCashRegister || TutorialManager.instance is { BlockCashRegisterUse: true }) yield break;

        AudioManager.instance.Click_Select2.Play();
        RaiseOnFirstDay(Action_UseCashRegister);
        CashRegister.SetIsEnabled(false);
        isUsingCashRegister = true;

        // A popup or a pause in the frame that follows would take the player for free, and let them go when it closed.
        GameManager.instance.HoldPlayer();
        yield return Wait.Frame;

        SetButtonsAreUsable(false);
        After(Wait.Seconds(EnterSeconds), () => SetButtonsAreUsable(hasTheView));
        OrdersManager.instance.SetOrdersListHUDisShowing(false);
        CustomerOrderWindow.SetActive(NewCustomerOrderIsPending);
        Content_Items_Menu.Position = 1;

        Canvas_Exit.Enabled = hasTheView = true;
        ShowWhatTheLessonHoldsBack();
        VirtualCamera_Screen.Priority = ScreenPriority;
        if (CurrentCashRegisterState == CashRegisterState.isInTakePaymentMenu) ResumePayment();
        else if (CurrentCashRegisterState == CashRegisterState.isInChangeDrawerMenu) InitializeChangeDrawerScene();

        if (Advertising.IsOnOrAskedFor) GameManager.instance.StartRoutine(GameManager.instance.ShowInterstitial());
        if (SkipsRegister && CurrentCashRegisterState == CashRegisterState.isInMainMenu) OnClickButton_NewOrder();
    }

    public void OnClickButton_Exit()
    {
        if (!hasTheView || IsTeaching) return;
        speaker.PlayOnce(Audio_Click_Select);
        StartRoutine(StopUsingCashRegister());
    }

    /// <summary>The screen keeps its state, so the player comes back to the same step.</summary>
    public IEnumerator<Wait> StopUsingCashRegister()
    {
        RaiseOnFirstDay(Action_OnStopCashRegister);
        Canvas_Exit.Enabled = Canvas_TakePayment.Enabled = hasTheView = false;
        ResetCameras();
        SetButtonsAreUsable(false);
        SetAllChangeDrawersInteractionsAreEnabled(false);
        CardTerminal_Animator.Set(IsInUse, false);
        HideMismatch();
        GameManager.instance.ReleasePlayer();
        yield return Wait.Seconds(LeaveSeconds);

        ShowOrdersHud();
        isUsingCashRegister = false;
        CashRegister.SetIsEnabled(true);
    }

    /// <summary>Readies the register for the next customer.</summary>
    public void InitializeCashRegister()
    {
        ClearOrderList();
        ClearCustomerOrderBubbleList();
        (CurrentReceivedMoney, CurrentChangeToGive) = (0, 0);
        ResetChange();
        foreach (var node in ObjectsToHide) node.SetActive(false);
        ResetCameras();
        (canUseCardTerminal, isPayingAtTerminal) = (true, false);
        ShowDrawerContent(false);
        SetAllChangeDrawersInteractionsAreEnabled(false);
        GoToMainMenu();
        Canvas_TakePayment.Enabled = false;
        Event_OnUpdate_LicenseUnlocked();
        CustomerHasPaid = false;
        Content_Items_Menu.Position = 1;
    }

    public void CompleteCurrentOrder()
    {
        CurrentCustomerOrder.Clear();
        ClearAllOrdersExceptCustomerBubble();
        InitializeCashRegister();
        Action_OnOrderCompleted_CashRegister_Delayed?.Invoke();
    }

    public void SetCashRegisterIsEnabled(bool _isEnabled)
    {
        // Switched on under the player who is using it, it would stand outlined in its own view.
        CashRegister.SetIsEnabled(_isEnabled && !hasTheView);
        SetCanvasMainIsEnabled(_isEnabled);
    }

    public void SetCanvasMainIsEnabled(bool isEnabled) => Canvas_Main.Enabled = isEnabled;

    protected override void OnCreate()
    {
        instance = this;
        speaker = Node.Get<SoundSource>();
        OriginalColor_CurrentGivenChangeText = CurrentChangeGiven_Text.Colour;
        Canvas_Exit.Enabled = Canvas_TakePayment.Enabled = Canvas_CardTerminal.Enabled = false;
        List_Buttons_Menu_Items.AddRange(Parent_List_ProductItems.FindAll<Button_MenuItem>());
    }

    protected override void OnStart()
    {
        HideMismatch();
        SetButtonsAreUsable(false);
        SetCurrentFoodCategory(TaughtCategory);
        Base_OptionsManager.Current?.Action_OnChangeLanguage += Event_OnUpdateOptions_Language;
        LicensesManager.instance.Action_OnLicenses_Unlocked += Event_OnUpdate_LicenseUnlocked;
    }

    protected override void OnDisable()
    {
        Base_OptionsManager.Current?.Action_OnChangeLanguage -= Event_OnUpdateOptions_Language;
        LicensesManager.instance?.Action_OnLicenses_Unlocked -= Event_OnUpdate_LicenseUnlocked;
    }

    private static void RaiseOnFirstDay(Action? handlers)
    {
        if (GlobalVariablesManager.IsFirstDay) handlers?.Invoke();
    }

    private static void ShowOrdersHud()
    {
        OrdersManager.instance.SetCanDo_OrdersListHUD_Animation_ToTRUE();
        OrdersManager.instance.SetOrdersListHUDisShowing(true);
    }

    private void SetButtonsAreUsable(bool areUsable) => Canvas_CashRegister.Interactable = Canvas_CashRegister.BlocksPointer = areUsable;

    /// <summary>An order can be completed while the player stands frozen at the register, who must then keep its screen.</summary>
    private void ResetCameras()
    {
        VirtualCamera_Screen.Priority = hasTheView ? ScreenPriority : 0;
        VirtualCamera_Drawer.Priority = VirtualCamera_TakePayment.Priority = 0;
    }

    private void Event_OnUpdateOptions_Language()
    {
        foreach (var row in List_CurrentOrderCustomerBubble.Concat(List_CurrentOrderUI)) row.ConfigureAndRefreshParameters_With_MenuSO();
        foreach (var recipe in List_CurrentSpawned_OrderRecipeItemEntriesGo) recipe.Update_Ingredient_NameTranslation();
    }
}
