/*
 * Runs the decorating screen from opening to closing and chooses the camera that shows the room.
 * OnCreate publishes the instance and collects the buttons, and OnStart puts the screen in its
 * closed state through ResetAll. StartCustomization and StopCustomization are routines that swap
 * the computer's desktop and this screen while the picture is black. One camera is picked by
 * raising its priority above the others, and isInCustomization tells SetCurrentCategory whether it
 * may do so.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.DevTools;
using PearlLane.Game.Player.Interaction;
using PearlLane.Platform.Cameras;

namespace PearlLane.Game.Management.Decorating;

/// <summary>The look of the shop, and the screen on which it is chosen while cameras show the room. Decorating costs nothing.</summary>
public sealed partial class CustomizationManager : Component
{
    private const int CameraPriority = 100;
    private const float FadeSeconds = 0.5f;
    private const float DebugStartDelay = 0.02f;

    /// <summary>
    /// Built from the same constant as the fades, so the screens are swapped when the fade to black
    /// has had its full time.
    /// </summary>
    private static readonly Wait Wait05sec = Wait.Seconds(FadeSeconds);

    public static CustomizationManager instance { get; private set; } = null!;

    /// <summary>A group on its node says whether it takes the pointer.</summary>
    public required Canvas Canvas_Customization { get; init; }

    public required VirtualCamera VCam_Default_Customization { get; init; }
    public required IReadOnlyList<VirtualCamera> List_VCam_Walls { get; init; }
    public required IReadOnlyList<VirtualCamera> List_VCam_Floor { get; init; }
    public required IReadOnlyList<VirtualCamera> List_VCam_Wall_Graphic_A { get; init; }
    public required IReadOnlyList<VirtualCamera> List_VCam_Wall_Graphic_B { get; init; }
    public required Node CameraControls { get; init; }
    public required Node Button_BUY { get; init; }
    public required Node Button_WATCH_AD { get; init; }

    public bool isInCustomization { get; private set; }
    /// <summary>
    /// Empty until ResetAll runs in OnStart. UpdateCurrentCameraActivated divides by its count, so
    /// a list put here must hold at least one camera.
    /// </summary>
    public IReadOnlyList<VirtualCamera> Current_List_VCams { get; private set; } = [];
    public int CurrentCameraIndex { get; private set; }

    /// <summary>
    /// It has no getter, yet it can stand in a chain of assignments, since C# passes on the
    /// assigned value without reading the property back.
    /// </summary>
    private bool TakesPointer { set => Canvas_Customization.Node.Get<Group>().BlocksPointer = value; }

    public IEnumerator<Wait> StartCustomization()
    {
        // Set before SetCurrentCategory is called below, which raises a camera only while this is
        // true.
        isInCustomization = true;
        GameManager.instance.HoldPlayer();
        OrdersManager.instance.SetOrdersListHUDisShowing(false);
        FadeManager.instance.FadeToBlack(FadeSeconds);
        yield return Wait05sec;

        // The computer's desktop fills the window, and would hide the room.
        ComputerManager.instance.SetCanvasMainIsEnabled(false);
        Canvas_Customization.Enabled = TakesPointer = true;
        SetCurrentCategory(Customization_Category.MainMenu);
        // Gives the menu and the camera one frame under the black before the picture returns.
        yield return Wait.Frame;
        FadeManager.instance.FadeToWhite(FadeSeconds);
    }

    public IEnumerator<Wait> StopCustomization()
    {
        // Both change before the fade: the screen no longer takes the pointer while it darkens,
        // and SetCurrentCategory(None) below finds the flag off and raises no camera.
        isInCustomization = TakesPointer = false;
        Log.Debug("StopCustomization");
        FadeManager.instance.FadeToBlack(FadeSeconds);
        yield return Wait05sec;

        FadeManager.instance.FadeToWhite(FadeSeconds);
        ComputerManager.instance.SetCanvasMainIsEnabled(true);
        ComputerManager.instance.SetCurrentCategory(Computer_Category.Main_Menu);
        SetCurrentCategory(Customization_Category.None);
        // Comes after SetCurrentCategory(None), which switches the camera controls on; ResetAll
        // switches them off again.
        ResetAll();
    }

    /// <summary>
    /// Serves as the starting state in OnStart and as the clean-up after each visit. It lowers the
    /// cameras of all four menus, whichever was open last.
    /// </summary>
    public void ResetAll()
    {
        Canvas_Customization.Enabled = false;
        Lower([.. List_VCam_Walls, .. List_VCam_Floor, .. List_VCam_Wall_Graphic_A, .. List_VCam_Wall_Graphic_B]);
        VCam_Default_Customization.Priority = 0;
        // The main menu brings no cameras of its own, so it needs this list to be filled when the
        // screen opens.
        Current_List_VCams = List_VCam_Walls;
        Button_BUY.SetActive(false);
        Button_WATCH_AD.SetActive(false);
        CameraControls.SetActive(false);
        foreach (var button in List_Button_Color_Customization_Walls) button.SetIsSelected(false);

        // Were it still on record as highlighted, the wall's colour would go unmarked at the next visit.
        Manage_Button_Color_SelectionState(null);
    }

    public void OnClickButton_Back()
    {
        AudioManager.instance.Click_Select2.Play();
        // Back goes up one level: from any other menu to the main menu, and from there out of the
        // screen.
        if (Current_Customization_Category == Customization_Category.MainMenu) StartRoutine(StopCustomization());
        else SetCurrentCategory(Customization_Category.MainMenu);
    }

    public void OnClickButton_Camera_LEFT() => StepCamera(-1);

    public void OnClickButton_Camera_RIGHT() => StepCamera(1);

    /// <summary>
    /// Wraps the index at both ends. With three cameras, a step left from 0 gives (-1 + 3) % 3 = 2,
    /// and a step right from 2 gives (3 + 3) % 3 = 0. The count is added first because % keeps the
    /// minus sign in C#.
    /// </summary>
    public void UpdateCurrentCameraActivated()
    {
        CurrentCameraIndex = (CurrentCameraIndex + Current_List_VCams.Count) % Current_List_VCams.Count;
        Lower(Current_List_VCams);
        Current_List_VCams[CurrentCameraIndex].Priority = CameraPriority;
    }

    public void OnClickButton_BUY() => PlayClick();

    public void OnClickButton_WATCH_AD() => PlayClick();

    public void OnClick_Button_Buy() => PlayClick();

    protected override void OnCreate()
    {
        instance = this;
        // Done here and not in OnStart, because ResetAll already walks the list of wall colours
        // there.
        CollectOptionButtons();
    }

    protected override void OnStart()
    {
        ResetAll();
        StartRoutine(OpenIfTheDeveloperAsks());
    }

    /// <summary>
    /// Takes off the handler that LoadCustomizationData added. Nothing happens if the player data
    /// is already gone or if nothing was loaded.
    /// </summary>
    protected override void OnDisable() =>
        PlayerDataManager.instance?.Action_OnUpdateLevel -= Update_Button_Category_Customization_IsUnlocked;

    private static void PlayClick() => AudioManager.instance.Click_Select.Play();

    private static void Lower(IEnumerable<VirtualCamera> cameras)
    {
        foreach (var camera in cameras) camera.Priority = 0;
    }

    private IEnumerator<Wait> OpenIfTheDeveloperAsks()
    {
        yield return Wait.Seconds(DebugStartDelay);
        // The pattern also fails when there is no DebugManager, so the routine ends there as well.
        if (DebugManager.instance is not { GoToCustomizationOnStart: true }) yield break;

        // The start of the day releases the player, which would take the cursor from a screen that was already open.
        while (!GameManager.instance.isShowingInGameUI_ControlsMobile) yield return Wait.Frame;
        SimpleInteractManager.instance.SetIsInteractionEnabled(false);
        StartRoutine(StartCustomization());
    }

    /// <summary>
    /// May leave the index one step outside the list; the call that follows brings it back into
    /// range.
    /// </summary>
    private void StepCamera(int step)
    {
        PlayClick();
        CurrentCameraIndex += step;
        UpdateCurrentCameraActivated();
    }
}
