using PearlLane.Game.Core;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Frontend.Options;
using PearlLane.Game.Player;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Movement;
using PearlLane.Platform.Input;

namespace PearlLane.Game.Frontend;

/// <summary>The pause menu, which stops game time; so everything here moves in real time.</summary>
public sealed partial class PauseManager : Component
{
    private const float FadeSeconds = 0.2f;

    /// <summary>How the player stood when the menu opened. Whatever held them then still does when it closes.</summary>
    private (bool CouldMove, bool CouldInteract, CursorMode Cursor) before;

    public static PauseManager instance { get; private set; } = null!;

    public required Node CanvasPause { get; init; }
    public required Node PauseMenu { get; init; }
    public required Node Button_Pause { get; init; }

    /// <summary>Fades the pause button out of the view and the fingers while an advert or the review covers the window.</summary>
    public Group? Group_Button_Pause { get; init; }

    public required Node Button_Quit_To_Menu { get; init; }
    public required Node Button_Quit_To_Desktop { get; init; }
    public required Node Popup_Warning_RestartDay { get; init; }
    public required Group CanvasGroup_PauseMenu { get; init; }
    public required Node RectTransform_Window { get; init; }
    public required SoundClip Click_Select { get; init; }
    public required InputAction Action_Escape { get; init; }
    public SoundSource AudioSource { get; private set; } = null!;
    public bool isPauseMenuOpen { get; private set; }
    public bool isOptionsMenuOpen { get; set; }

    /// <summary>The desktop has no pause button.</summary>
    public void SetButtonPauseIsShowing(bool isShowing)
    {
        if (isShowing && GlobalVariablesManager.CurrentPlatform == Platform.PC) return;
        CanvasPause.SetActive(isShowing);
        Button_Pause.SetActive(isShowing);
    }

    public void SetButtonPauseIsCovered(bool isCovered) => Group_Button_Pause?.SetShown(!isCovered);

    public void OpenPauseMenu()
    {
        before = (PlayerMovement.instance.canMove, SimpleInteractManager.instance.isInteractionEnabled, App.Input.Cursor);
        PlayerManager.instance.SetPlayerMovement(false);
        SimpleInteractManager.instance.SetIsInteractionEnabled(false);
        (isPauseMenuOpen, Clock.Scale) = (true, 0);
        CamFXManager.instance.SetBlurIsEnabled(true);
        GameManager.instance.RefreshTouchControls();
        FadeInPauseMenu();
        Button_Pause.SetActive(false);
        if (!GlobalVariablesManager.IsMobile) MouseLook.instance.EnableCursorForUI(true);
    }

    public void ClosePauseMenu()
    {
        (isPauseMenuOpen, Clock.Scale) = (false, 1);
        CamFXManager.instance.SetBlurIsEnabled(false);
        GameManager.instance.RefreshTouchControls();
        if (GlobalVariablesManager.IsMobile) Button_Pause.SetActive(true);
        Popup_Warning_RestartDay.SetActive(false);
        FadeOutPauseMenu(FadeSeconds);

        if (!GameManager.instance.isShowingAPopup) GiveBackWhatWasTaken();

        // Shown controls mean free play to a level-up, whose popup would then release a player who is still at the register.
        if (PlayerMovement.instance.canMove) GameManager.instance.SetCanvasInGameControls_IsShowing(true);
    }

    /// <summary>
    /// For whoever is about to hold or release the player. The clock stops only after the frame in which the menu opens, so a screen
    /// can still come or go under it; it would hide the menu, or be undone when that closes.
    /// </summary>
    public void GiveWay()
    {
        if (isPauseMenuOpen && !isOptionsMenuOpen && !isLeaving) ClosePauseMenu();
    }

    public void FadeInPauseMenu()
    {
        PauseMenu.SetActive(true);
        CanvasPause.SetActive(true);
        Folding.Open(CanvasGroup_PauseMenu, RectTransform_Window, FadeSeconds);
    }

    public void FadeOutPauseMenu(float Duration) => Folding.Close(CanvasGroup_PauseMenu, RectTransform_Window, Duration, PauseMenu);

    public void ReturnFromOptionsMenu()
    {
        isOptionsMenuOpen = false;
        FadeInPauseMenu();
    }

    protected override void OnCreate()
    {
        (instance, AudioSource) = (this, Node.Get<SoundSource>());
        Action_Escape.Performed += OnEscape;
    }

    protected override void OnStart()
    {
        PauseMenu.SetActive(false);
        Button_Pause.SetActive(false);
        Button_Quit_To_Desktop.SetActive(!GlobalVariablesManager.IsMobile);
        Button_Quit_To_Menu.SetActive(true);
        Popup_Warning_RestartDay.SetActive(false);
    }

    protected override void OnDestroy() => Action_Escape.Performed -= OnEscape;

    private void OnEscape(Vector2 _)
    {
        if (GlobalVariablesManager.CurrentPlatform != Platform.PC || isLeaving || !IsRunning) return;

        // Both cover this menu, and both lift only by the clock that it stops.
        if (LoadingScreenManager.instance.isInLoadingScreen || FadeManager.instance.IsGoingBlack) return;

        if (isOptionsMenuOpen)
        {
            OptionsManager_PC.instance!.FadeOutOptionsMenu(FadeSeconds);
            ClosePauseMenu();
            isOptionsMenuOpen = false;
        }
        else if (isPauseMenuOpen)
        {
            OnClick_Button_Continue();
        }
        else if (!GameManager.instance.isShowingAPopup)
        {
            PlayClick();
            OpenPauseMenu();
        }
    }

    private void GiveBackWhatWasTaken()
    {
        if (before.CouldMove) PlayerManager.instance.SetPlayerMovement(true);
        else if (!PlayerMovement.instance.canMove) App.Input.Cursor = before.Cursor;
        if (before.CouldInteract) SimpleInteractManager.instance.SetIsInteractionEnabled(true);
    }

    private void PlayClick() => AudioSource.PlayOnce(Click_Select);
}
