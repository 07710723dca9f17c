using PearlLane.Game.Core;
using PearlLane.Game.Player.Movement;
using PearlLane.Platform.Input;

namespace PearlLane.Game.DevTools;

/// <summary>The developer's switch board, with its menu and its keys. Only a developer's run has one.</summary>
public sealed partial class DebugManager : Component
{
    private const float StartDelay = 1;
    private const float FastTime = 10;
    private static readonly Vector3 TogglePlaceOnDesktop = new(770, -20, 0);
    private static readonly Colour RunningColour = new(1, 0.92156863f, 0.015686275f);

    private bool hasFreedCursor;

    public static DebugManager? instance { get; private set; }

    // A board without screens or keys is still good for its switches.
    public Node? DebugMenu { get; set; }
    public Node? SpawnTable { get; set; }
    public Node? Button_ToggleDebugMenu { get; set; }
    public Image? ButtonImage_TEST3 { get; set; }
    public Image? ButtonImage_TEST5 { get; set; }
    public InputAction? Tab_Action { get; init; }

    /// <summary>No key is bound to it: the board's keys are Tab, E and Space.</summary>
    public InputAction? BackQuote_Action { get; init; }

    public InputAction? E_Action { get; init; }
    public InputAction? Space_Action { get; init; }

    public bool showTable { get; private set; }
    public bool DebugMenuIsOpen { get; private set; }

    public static void Init() => instance = null;

    public void ShowTable() => showTable = !showTable;

    public void ToggleDebugMenu()
    {
        DebugMenuIsOpen = !DebugMenuIsOpen;
        DebugMenu?.SetActive(DebugMenuIsOpen);
    }

    public void OnPress_Button_Test5() => SetFastTime(true);

    public void OnRelease_Button_Test5() => SetFastTime(false);

    protected override void OnCreate()
    {
        if (!App.Scenes.KeepIfFirst(Node, instance)) return;
        instance = this;
        Tab_Action?.Started += OnTab;
        E_Action?.Started += OnE_Press;
        E_Action?.Canceled += OnE_Canceled;
        Space_Action?.Started += OnSpace;
    }

    protected override void OnStart()
    {
        if (App.Device.IsEditor && !ShowDebugMenuInEditor) DebugMenu?.SetActive(false);
        if (App.Device.IsEditor && ShowAdsInEditor && !App.Adverts.IsInitialized)
        {
            Log.Information("Starting the advert service, as ShowAdsInEditor asks");
            App.Adverts.Initialize();
        }
        if (GlobalVariablesManager.CurrentPlatform == Platform.PC) Button_ToggleDebugMenu?.LocalPosition = TogglePlaceOnDesktop;

        After(Wait.Seconds(StartDelay), () =>
        {
            if (App.Device.IsEditor && Force_MaxFramerate_InEditor) App.Display.FrameLimit = Forced_MaxFramerate_Value_InEditor;
        });
        if (DeliverOnStartGame) StartRoutine(DeliverInFirstDay());
    }

    /// <summary>A run that begins at the start screen reaches the shop only later, and the delivery waits for it.</summary>
    private IEnumerator<Wait> DeliverInFirstDay()
    {
        yield return Wait.Until(() => PlayerDataManager.instance is { IsDayOpen: true });
        yield return Wait.Seconds(StartDelay);
        Debug_DeliverPackage();
    }

    protected override void OnLateUpdate()
    {
        var isEmpty = List_All_ShopItems_For_Spawning_Table.Count == 0;
        if (showTable && isEmpty) Log.Error("List_All_ShopItems_For_Test is empty or null!");
        SpawnTable?.SetActive(showTable && !isEmpty);
        KeepCursorFree(showTable || DebugMenuIsOpen);
    }

    protected override void OnDestroy()
    {
        Tab_Action?.Started -= OnTab;
        E_Action?.Started -= OnE_Press;
        E_Action?.Canceled -= OnE_Canceled;
        Space_Action?.Started -= OnSpace;
    }

    private static void ShowIsRunning(Image? lamp, bool isRunning) => lamp?.Colour = isRunning ? RunningColour : Colour.Red;

    private void OnTab()
    {
        if (GlobalVariablesManager.IsMobile) return;
        ShowTable();
        if (GlobalVariablesManager.CurrentPlatform == Platform.PC) ToggleDebugMenu();
    }

    private void OnE_Press() => OnPress_Button_Test5();

    private void OnE_Canceled() => OnRelease_Button_Test5();

    /// <summary>A spare key.</summary>
    private void OnSpace() { }

    /// <summary>A stopped clock belongs to the pause menu.</summary>
    private void SetFastTime(bool isFast)
    {
        if (Clock.Scale > 0) Clock.Scale = isFast ? FastTime : 1;
        ShowIsRunning(ButtonImage_TEST5, Clock.Scale > 1);
    }

    /// <summary>The game goes on under the menu and may lock the cursor again at any time, hence the look in every frame.</summary>
    private void KeepCursorFree(bool isNeeded)
    {
        if (isNeeded && App.Input.Cursor == CursorMode.Locked)
        {
            (App.Input.Cursor, hasFreedCursor) = (CursorMode.Free, true);
            MouseLook.instance?.DebugForceStopMouseLook = true;
        }
        else if (!isNeeded && hasFreedCursor)
        {
            hasFreedCursor = false;
            MouseLook.instance?.DebugForceStopMouseLook = false;
            if (PlayerMovement.instance is not { canMove: false }) App.Input.Cursor = CursorMode.Locked;
        }
    }
}
