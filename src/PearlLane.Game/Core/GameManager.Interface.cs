using PearlLane.Game.Frontend;
using PearlLane.Game.Player;
using PearlLane.Game.Player.Interaction;
using PearlLane.Platform.Saving;

namespace PearlLane.Game.Core;

// The switches of the controls and the HUD, and the warning toast.
public sealed partial class GameManager
{
    private const float ControlsOpacity = 0.6f;
    private const float RefusalSeconds = 4;
    private const float SaveTroubleSeconds = 8;
    private const float ToastOpenSeconds = 0.2f;
    private const float ToastCloseSeconds = 0.3f;

    private Routine? toast;
    private bool isUnderAService;

    public required Node Crosshair { get; init; }
    public required Group CanvasGroup_InGameUI_Controls { get; init; }
    public required Group CanvasGroup_InGameUI_HUDInfos { get; init; }
    public required Node WarningPromptUI { get; init; }
    public required Label WarningPrompt_Text { get; init; }

    /// <summary>The player is in free play, on any platform.</summary>
    public bool isShowingInGameUI_ControlsMobile { get; private set; }

    /// <summary>A modal popup is up, and the pause menu refuses to open.</summary>
    public bool isShowingAPopup { get; set; }

    public bool Get_isInGameUI_Showing() => isShowingInGameUI_ControlsMobile;

    public bool Get_isShowingAPopup() => isShowingAPopup;

    public void Set_isShowingAPopup(bool isShowing) => isShowingAPopup = isShowing;

    /// <summary>For a screen that takes the player over: freezes the player and hides the controls and the pause button.</summary>
    public void HoldPlayer()
    {
        PauseManager.instance.GiveWay();
        PlayerManager.instance.SetPlayerMovement(false);
        PauseManager.instance.SetButtonPauseIsShowing(false);
        SetCanvasInGameControls_IsShowing(false);
    }

    /// <summary>Gives back what <see cref="HoldPlayer"/> took, and switches interaction on.</summary>
    public void ReleasePlayer()
    {
        PauseManager.instance.GiveWay();
        PlayerManager.instance.SetPlayerMovement(true);
        SimpleInteractManager.instance.SetIsInteractionEnabled(true);
        PauseManager.instance.SetButtonPauseIsShowing(true);
        SetCanvasInGameControls_IsShowing(true);
    }

    public void SetCanvasInGameControls_IsShowing(bool isShowing)
    {
        isShowingInGameUI_ControlsMobile = isShowing;
        Crosshair.SetActive(isShowing);
        RefreshTouchControls();
    }

    /// <summary>
    /// A phone's controls show in free play, unless the pause menu or an advert or review over the whole window covers them: then
    /// they leave the view and the fingers, and come back as play left them. An advert or review takes the pause button too. The
    /// desktop never shows them.
    /// </summary>
    public void RefreshTouchControls()
    {
        isUnderAService = App.Adverts.IsShowing || App.Review.IsShowing;
        PauseManager.instance.SetButtonPauseIsCovered(isUnderAService);
        var isShown = isShowingInGameUI_ControlsMobile && GlobalVariablesManager.CurrentPlatform != Platform.PC
            && !PauseManager.instance.isPauseMenuOpen && !isUnderAService;
        CanvasGroup_InGameUI_Controls.SetShown(isShown);
        if (isShown) CanvasGroup_InGameUI_Controls.Alpha = ControlsOpacity;
    }

    public void SetCanvasInGameHUDInfos_IsShowing(bool isShowing) => CanvasGroup_InGameUI_HUDInfos.SetShown(isShowing);

    /// <summary>A new toast replaces the one that is showing.</summary>
    public void ShowWarningPrompt(string ScriptTermToShow, bool PlayErrorSound = true, float DisplayTime = RefusalSeconds)
    {
        if (PlayErrorSound) AudioManager.instance.Error.Play();
        toast?.Stop();
        toast = StartRoutine(Toast(App.Localization.Translate(ScriptTermToShow), DisplayTime));
    }

    protected override void OnUpdate()
    {
        // The services open and close their panels without telling the rules.
        if (isUnderAService != (App.Adverts.IsShowing || App.Review.IsShowing)) RefreshTouchControls();

        // Saves happen behind menus and loading screens, so the news waits until the player is back in the shop.
        if (!isShowingInGameUI_ControlsMobile) return;
        var term = App.Saves.TakeTrouble() switch
        {
            SaveTrouble.BackupUsed => "Warning_SAVE_BACKUP_USED",
            SaveTrouble.Lost => "Warning_SAVE_LOST",
            SaveTrouble.NotWritten => "Warning_SAVE_NOT_WRITTEN",
            _ => null,
        };
        if (term is not null) ShowWarningPrompt(term, DisplayTime: SaveTroubleSeconds);
    }

    private IEnumerator<Wait> Toast(string text, float seconds)
    {
        // The last toast may be closing, and would hide this one when it has.
        WarningPromptUI.StopTweens();
        WarningPromptUI.LocalScale = Vector3.Zero;
        WarningPrompt_Text.Text = text;
        WarningPromptUI.SetActive(true).ScaleTo(1, ToastOpenSeconds);
        yield return Wait.Seconds(seconds);
        WarningPromptUI.ScaleTo(0, ToastCloseSeconds).Then(() => WarningPromptUI.SetActive(false));
    }
}
