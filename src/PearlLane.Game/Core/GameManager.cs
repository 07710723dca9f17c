/*
 * Brings a freshly loaded game scene into play. Initialize hides the interface, then StartGame
 * places and freezes the player, and StartDay loads the save, sets up the register and computer,
 * and either begins a tutorial or opens the shop. PreparePlayerAndUI is the point where the player
 * gets control and customers start to come. CurrentGameState tells how the scene was reached, so
 * it is read before StartGame overwrites it. Debug settings can change the day, the tutorial, the
 * spawn and the waits.
 */
using PearlLane.Game.Core.Data;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.DevTools;
using PearlLane.Game.Frontend;
using PearlLane.Game.Frontend.Options;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Game.Management;
using PearlLane.Game.Player;
using PearlLane.Game.Player.Movement;
using PearlLane.Game.Tutorials;

namespace PearlLane.Game.Core;

/// <summary>Runs the game scene. Every day is a fresh load of it, which this starts from the save and ends with one.</summary>
public sealed partial class GameManager : Component
{
    private const float LandingSoundDelay = 3;
    private const float DayPopupDelay = 1;
    private const float DayPopupSeconds = 3;
    private const float OpeningDelay = 1;
    private const float FirstCustomerDelay = 2;

    /// <summary>
    /// Stays set after the routine has ended, which makes it the mark that the shop has been opened
    /// in this scene.
    /// </summary>
    private Routine? opening;

    public static GameManager instance { get; private set; } = null!;

    /// <summary>True locks every interactive item, false releases them.</summary>
    public event Action<bool>? Action_OnGlobal_Disable_AllInteractiveItems_Override;

    public required Node Player { get; init; }
    public required Node StartSpawn { get; init; }
    public required Node Popup_NewDayStart { get; init; }
    public required Label Popup_NewDayStart_DayText { get; init; }
    public Node? Popup_UnlockNewItem { get; init; }

    public GraphicsState GlobalVolume => App.Graphics;

    // The places that customers are sent to, set by whoever builds the customers.
    public Node BehindCounterDesk_LookAtTarget { get; set; } = null!;
    public Node CustomerExitDestination { get; set; } = null!;
    public Node CustomerLeaveFrontDeskDestination { get; set; } = null!;
    public List<Node> List_TrayDisposalStations { get; } = [];

    /// <summary>
    /// Needs the first day, no progress through its orders and a welcome tutorial in the scene.
    /// Without a DebugManager the last test passes, so only an explicit AlwaysSkipTutorial turns
    /// the tutorial off.
    /// </summary>
    private static bool IsTutorialDue =>
        GlobalVariablesManager.IsFirstDay && OrdersManager.instance.CurrentIndexOrders == 0
        && Tutorial_Welcome.instance is not null && DebugManager.instance is not { AlwaysSkipTutorial: true };

    /// <summary>
    /// Runs once for each load of the scene, started by Initialize when the scene was opened
    /// directly and by the loading overlay otherwise. The player stays frozen from here until
    /// PreparePlayerAndUI or a tutorial gives control back.
    /// </summary>
    public IEnumerator<Wait> StartGame()
    {
        SetUpAds();
        PlatformManager.instance.SetUp_Interface_ByPlatform();
        Base_OptionsManager.Current!.Initialize_For_InGame();
        if (GlobalVariablesManager.CurrentGameState != GameState.None) TeleportPlayerToStart();
        yield return Wait.Frame;

        StartRoutine(FadeManager.instance.FirstFadeToWhite());
        PlayerManager.instance.SetPlayerMovement(false);
        // Kept in a local because the state becomes InGame a few lines below.
        var cameFrom = GlobalVariablesManager.CurrentGameState;
        var staysWherePlaced = DebugManager.instance is { StartGameFromBeginning: false };
        // From the menu this places the player a second time, after the frame's wait. A next day
        // arrives as InGame and was placed once above. A scene opened directly is placed only
        // here, unless a DebugManager with StartGameFromBeginning off leaves the player where the
        // scene has them.
        if (cameFrom == GameState.Menu || (cameFrom == GameState.None && !staysWherePlaced)) TeleportPlayerToStart();
        if (cameFrom == GameState.None) yield return Wait.Frame;

        GlobalVariablesManager.CurrentGameState = GameState.InGame;
        if (DebugManager.instance is not { MuteRadio: true }) Radio.instance?.TurnOnRadio();
        // Runs beside this routine, so the three seconds before landing sounds are allowed do not
        // wait for the day's popup.
        StartRoutine(StartDay());
        yield return Wait.Seconds(LandingSoundDelay);
        PlayerMovement.instance.EnableCanPlayLandingAudio();
    }

    /// <summary>
    /// The save is loaded first, because the steps after it depend on the day number. A tutorial
    /// ends the routine early, so whatever a tutorial day needs as well, such as the register and
    /// the computer, must be set up before that test.
    /// </summary>
    public IEnumerator<Wait> StartDay()
    {
        PlayerDataManager.instance.LoadPlayerData();
        // Comes after the load, which would otherwise overwrite the forced number, and refreshes
        // the day's text to match it.
        if (DebugManager.instance is { ForceDayNumber: true } debug)
        {
            GlobalVariablesManager.CurrentDayNumber = debug.Debug_CustomDayNumber;
            PlayerDataManager.instance.Update_CurrentDay_Text();
        }
        Log.Information("Day {Day} begins", GlobalVariablesManager.CurrentDayNumber);
        yield return Wait.Frame;

        CashRegisterManager.instance.InitializeCashRegister();
        ComputerManager.instance.InitializeComputer();
        if (IsTutorialDue)
        {
            StartTutorial();
            yield break;
        }

        PreparePlayerAndUI();
        // These two exits skip only the day's popup; the shop is already opening by now.
        if (GlobalVariablesManager.IsFirstDay) yield break;
        if (GlobalVariablesManager.CurrentDayNumber == 0 && DebugManager.instance is { SkipShowDayStart: true }) yield break;

        yield return Wait.Seconds(DayPopupDelay);
        Popup_NewDayStart_DayText.Text = GetCorrect_CurrentDay_String();
        Popup_NewDayStart.SetActive(true);
        yield return Wait.Seconds(DayPopupSeconds);
        Popup_NewDayStart.SetActive(false);
    }

    /// <summary>
    /// Gives the player control and the HUD, then opens the shop. Later calls repeat the first two
    /// but leave the opening alone.
    /// </summary>
    public void PreparePlayerAndUI()
    {
        ReleasePlayer();
        SetCanvasInGameHUDInfos_IsShowing(true);

        // A forced welcome comes here twice, and the shop must open only once.
        opening ??= StartRoutine(StartOrdersAndCustomers());
    }

    public string GetCorrect_CurrentDay_String() =>
        $"{App.Localization.Translate("Interface_CURRENT_DAY")} {GlobalVariablesManager.CurrentDayNumber}";

    public void Set_isActive_GlobalOverride_DisableAllInteractiveItem(bool isActive) =>
        Action_OnGlobal_Disable_AllInteractiveItems_Override?.Invoke(isActive);

    /// <summary>
    /// The body and the head movement are off while the pose is set, so that neither works against
    /// the jump. Both end switched on, even if they were off before the call.
    /// </summary>
    public void TeleportPlayerToPositionAndRotation(Vector3 SpawnPosition, Quaternion SpawnRotation)
    {
        var body = Player.Get<CharacterBody>();
        body.Enabled = false;
        MouseLook.instance.SetPlayerHeadMovement(false);
        Player.SetPose(SpawnPosition, SpawnRotation);
        MouseLook.instance.SetPlayerHeadMovement(true);
        body.Enabled = true;
    }

    /// <summary>Missing entries go last.</summary>
    public void SortListIngredients_ByPriority(List<Ingredient?>? ingredients) =>
        ingredients?.Sort(static (a, b) => Priority(a).CompareTo(Priority(b)));

    protected override void OnCreate()
    {
        instance = this;
        // Takes the first camera whose PictureSize is 0; if there is none, MainCamera becomes
        // null.
        GlobalVariablesManager.MainCamera = App.Scenes.Root.FindAll<Camera>().FirstOrDefault(camera => camera.PictureSize == 0)?.Node;
    }

    /// <summary>
    /// Initialize reaches other managers through their static instances, so it waits a frame for
    /// them to be set.
    /// </summary>
    protected override void OnStart() => After(Wait.Frame, Initialize);

    /// <summary>
    /// Being a long, the value for a missing entry lies above every int, so even int.MaxValue sorts
    /// before it: priorities 5, missing, 2 become 2, 5, missing.
    /// </summary>
    private static long Priority(Ingredient? ingredient) => ingredient?.GetPriorityNumber_ForListing() ?? long.MaxValue;

    private static IEnumerator<Wait> StartOrdersAndCustomers()
    {
        // The mere presence of a DebugManager, whatever its settings, cuts the 1 + 2 seconds
        // before the first customer to two frames.
        var isHurried = DebugManager.instance is not null;
        yield return isHurried ? Wait.Frame : Wait.Seconds(OpeningDelay);
        yield return isHurried ? Wait.Frame : Wait.Seconds(FirstCustomerDelay);
        CustomersManager.instance.StartCustomerSpawningForTheDay();
    }

    /// <summary>
    /// Locks the interactive items before the first step begins. ForceTutorial changes only which
    /// step comes first, since this runs only when IsTutorialDue holds, and it readies the player
    /// and opens the shop here, because a later step does not pass through the welcome.
    /// </summary>
    private void StartTutorial()
    {
        Set_isActive_GlobalOverride_DisableAllInteractiveItem(true);
        var step = Tutorial_Steps.Tutorial_Welcome;
        if (DebugManager.instance is { ForceTutorial: true } debug)
        {
            PreparePlayerAndUI();
            step = debug.Debug_Tutorial_Step_ToForce;
        }

        Tutorial_Base? first = step switch
        {
            Tutorial_Steps.Tutorial_Welcome => Tutorial_Welcome.instance,
            Tutorial_Steps.Tutorial_CashRegister => Tutorial_CashRegister.instance,
            Tutorial_Steps.Tutorial_Classic_Milk_Tea => Tutorial_Classic_Milk_Tea.instance,
            _ => null,
        };
        // Nothing starts when the step has no case above or its tutorial is not in the scene.
        first?.StartTutorial();
    }

    /// <summary>
    /// Hides everything before it may start the game, so that nothing StartGame shows is hidden
    /// again.
    /// </summary>
    private void Initialize()
    {
        (Ads_CanShowInterstitial, Ads_CanShowInterstitial_Pause) = (true, true);
        SetCanvasInGameControls_IsShowing(false);
        SetCanvasInGameHUDInfos_IsShowing(false);
        Node[] hidden = [WarningPromptUI, Popup_GoHome, Popup_DayReport.Node, EndOfDay_PanelParent, Popup_NewDayStart];
        foreach (var node in hidden) node.SetActive(false);
        Popup_UnlockNewItem?.SetActive(false);

        // Otherwise the loading overlay starts the game when it is done.
        if (GlobalVariablesManager.CurrentGameState == GameState.None) StartRoutine(StartGame());
    }

    private void TeleportPlayerToStart() => TeleportPlayerToPositionAndRotation(StartSpawn.Position, StartSpawn.Rotation);
}
