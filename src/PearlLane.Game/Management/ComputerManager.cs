/*
 * Opens and closes the computer's screen. InitializeComputer sets the closed state, the licence
 * rows and the first page; Computer.OnInteract then runs StartUseComputer, and OnClickButton_Close
 * runs StopUsingComputer. What the first takes away the second gives back: the player's control,
 * the orders list and the computer as something to interact with. isUsingComputerLaptop guards the
 * pair, set before the wait of entering and cleared after the wait of leaving.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.DevTools;
using PearlLane.Game.Frontend;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Management.Ordering;
using PearlLane.Platform.Cameras;

namespace PearlLane.Game.Management;

/// <summary>The shop's computer: sitting down at it and getting up again. Every other manager of this folder is one of its pages.</summary>
public sealed partial class ComputerManager : Component
{
    private const int CameraPriority = 100;
    private const float EnteringSeconds = 0.5f;

    private SoundSource sound = null!;

    public static ComputerManager instance { get; private set; } = null!;

    public event Action? Action_OnStartUsingComputer;
    public event Action? Action_OnStopUsingComputer;

    public required Computer Computer { get; init; }

    /// <summary>What the monitor shows while nobody is at it.</summary>
    public required Node ScreenComputerLogo { get; init; }

    public required VirtualCamera VirtualCamera_Screen { get; init; }
    public required Canvas Canvas_Main { get; init; }
    public required SoundClip Audio_Click_Select { get; init; }
    public required SoundClip Audio_Click_Select2 { get; init; }
    public required SoundClip Audio_Confirm { get; init; }
    public required SoundClip Audio_Error { get; init; }

    /// <summary>The stock rows that are for sale only with the last licence.</summary>
    public required List<Node> List_Shop_Items_License_D { get; init; }

    public Group CanvasGroup_Main { get; private set; } = null!;

    /// <summary>From entering the screen until a frame after leaving it.</summary>
    public bool isUsingComputerLaptop { get; private set; }

    /// <summary>
    /// True on the first day while the order index is still 0; StartUseComputer then refuses entry.
    /// </summary>
    public static bool IsBeforeFirstOrder => GlobalVariablesManager.IsFirstDay && OrdersManager.instance.CurrentIndexOrders == 0;

    public bool GetIsUsingComputerLaptop() => isUsingComputerLaptop;

    /// <summary>
    /// Call it once, with LicensesManager in place, since each call adds a subscription. The rows
    /// are also refreshed directly, because the event tells only of unlocks that come after
    /// subscribing.
    /// </summary>
    public void InitializeComputer()
    {
        SetScreenIsOpen(false);
        EventOnLicenseUnlocked_Update_Enabled_ShopItems();
        LicensesManager.instance.Action_OnLicenses_Unlocked += EventOnLicenseUnlocked_Update_Enabled_ShopItems;
        SetCurrentCategory(Computer_Category.Main_Menu);
    }

    public void EventOnLicenseUnlocked_Update_Enabled_ShopItems()
    {
        foreach (var row in List_Shop_Items_License_D) row.SetActive(LicensesManager.instance.GetLicense_IsOwned(LicenseType.License_D));
    }

    public IEnumerator<Wait> StartUseComputer()
    {
        // A null DebugManager also leads to the warning; only an existing one with
        // AlwaysSkipTutorial set lifts the block.
        if (IsBeforeFirstOrder && DebugManager.instance is not { AlwaysSkipTutorial: true })
        {
            GameManager.instance.ShowWarningPrompt("Warning_FINISH_TUTORIAL_FIRST");
            yield break;
        }
        if (isUsingComputerLaptop) yield break;

        AudioManager.instance.Click_Select2.Play();
        // Set before the first wait, so a second interaction during the half second of entering
        // stops at the check above.
        isUsingComputerLaptop = true;
        // The pages ignore the pointer until the wait below ends, so a click made while entering
        // presses nothing.
        CanvasGroup_Main.BlocksPointer = false;
        Computer.SetIsEnabled(false);
        GameManager.instance.HoldPlayer();
        OrdersManager.instance.SetOrdersListHUDisShowing(false);
        TidyPages();
        SetScreenIsOpen(true);
        Action_OnStartUsingComputer?.Invoke();
        // The interstitial runs as a routine of GameManager, so entering goes on without waiting
        // for it to end.
        if (Advertising.IsOnOrAskedFor) GameManager.instance.StartRoutine(GameManager.instance.ShowInterstitial());

        yield return Wait.Seconds(EnteringSeconds);
        CanvasGroup_Main.BlocksPointer = true;
    }

    public IEnumerator<Wait> StopUsingComputer()
    {
        GameManager.instance.ReleasePlayer();
        OrdersManager.instance.SetCanDo_OrdersListHUD_Animation_ToTRUE();
        OrdersManager.instance.SetOrdersListHUDisShowing(true);
        TidyPages();
        SetScreenIsOpen(false);
        // For this frame the computer stays disabled and the flag stays true, so the input that
        // closes the screen cannot open it again at once. Listeners of Action_OnStopUsingComputer
        // then find the flag already false.
        yield return Wait.Frame;

        Computer.SetIsEnabled(true);
        isUsingComputerLaptop = false;
        Action_OnStopUsingComputer?.Invoke();
    }

    public void OnClickButton_Close()
    {
        AudioManager.instance.Click_Select2.Play();
        StartRoutine(StopUsingComputer());
    }

    public void SetCanvasMainIsEnabled(bool isEnabled) => Canvas_Main.Enabled = isEnabled;

    protected override void OnCreate()
    {
        (instance, sound, CanvasGroup_Main) = (this, Computer.Node.Get<SoundSource>(), Canvas_Main.Node.Get<Group>());
        SetCanvasMainIsEnabled(false);
    }

    /// <summary>
    /// The null check lets this run when there is no licences manager to unsubscribe from.
    /// </summary>
    protected override void OnDisable() =>
        LicensesManager.instance?.Action_OnLicenses_Unlocked -= EventOnLicenseUnlocked_Update_Enabled_ShopItems;

    private static void TidyPages()
    {
        ShopManager.instance.ResetScrollView_Shop();
        DeliveryManager.instance.Clear_ListDeliveryEntries_ThatHasArrived();
    }

    /// <summary>
    /// Canvas and logo are opposites, and the camera's priority goes with the canvas: 100 while
    /// open, 0 while closed.
    /// </summary>
    private void SetScreenIsOpen(bool isOpen)
    {
        SetCanvasMainIsEnabled(isOpen);
        ScreenComputerLogo.SetActive(!isOpen);
        VirtualCamera_Screen.Priority = isOpen ? CameraPriority : 0;
    }
}
